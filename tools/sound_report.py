#!/usr/bin/env python3
"""Measures the game's sound: what a player hears from a real window, and every effect against its music.

  sound_report.py scenes GAME.dll [--seconds S] [--out DIR]
      Plays each scene (consent, a work day answered every 6 s and one at rest, home, a date, a hobby)
      in a window under Xvfb, each into a
      PulseAudio null sink of its own, records the sink's monitor with parec (16-bit stereo, 44.1 kHz)
      and prints per scene: integrated loudness, the loudest 0.4 s, the true peak, the music's repeat
      period, the spectral centre and the stereo correlation. A sound server is used when one is
      reachable; otherwise a private user-mode daemon is started and stopped again.

  sound_report.py effects DIR
      Reads what `DayJob --render-sounds DIR` wrote (every sound as heard at the default volumes) and
      prints every effect's loudness against the loop it is heard over, and each loop's figures (a
      layered loop also with its first layer, then its first two, ... as `music_work.1`, `.2`).

Loudness is measured by the standard gating (ITU-R BS.1770-4, EBU R128): K-weighting, 400 ms blocks
every 100 ms, an absolute gate at -70 LUFS and a relative gate 10 LU under the gated mean. The loudest
0.4 s is the highest momentary loudness (a 400 ms block, every 10 ms). The true peak is the highest
sample after 4x oversampling. The repeat period is the lag of the highest peak, between 5 and 150 s,
of the autocorrelation of the music's envelope (the log energy in four bands, every 6 ms); of peaks
within 0.02 of the highest, the shortest lag (a loop matches itself at every multiple of its length).

An effect's figure "against the music" is its integrated loudness (the effect with 0.4 s of silence on
either side, so a short one is one block's worth) minus the integrated loudness of the loop it is heard
over, both as heard at the default volumes and with no ducking.

Needs numpy (Debian: python3-numpy).
"""
import argparse
import concurrent.futures
import math
import os
import shutil
import subprocess
import sys
import tempfile
import time
import wave

try:
    import numpy as np
except ImportError:  # pragma: no cover - said once, clearly
    np = None

RATE = 44100


# ---------------------------------------------------------------- the meter

def _biquad_impulse(b, a, n):
    """The impulse response of one biquad, n samples long."""
    out = [0.0] * n
    x1 = x2 = y1 = y2 = 0.0
    for i in range(n):
        x0 = 1.0 if i == 0 else 0.0
        y0 = b[0] * x0 + b[1] * x1 + b[2] * x2 - a[1] * y1 - a[2] * y2
        out[i] = y0
        x2, x1, y2, y1 = x1, x0, y1, y0
    return out


def k_weighting_coefficients(rate):
    """The two stages of the K filter (a high shelf, then a high pass) at any sample rate."""
    f0, gain, q = 1681.974450955533, 3.999843853973347, 0.7071752369554196
    k = math.tan(math.pi * f0 / rate)
    vh = 10 ** (gain / 20)
    vb = vh ** 0.4996667741545416
    a0 = 1 + k / q + k * k
    shelf = ([(vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0],
             [1.0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0])
    f0, q = 38.13547087602444, 0.5003270373238773
    k = math.tan(math.pi * f0 / rate)
    a0 = 1 + k / q + k * k
    high = ([1.0, -2.0, 1.0], [1.0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0])
    return shelf, high


_k_cache = {}


def _k_impulse(rate):
    if rate not in _k_cache:
        (b1, a1), (b2, a2) = k_weighting_coefficients(rate)
        n = 1 << 15
        h1 = np.array(_biquad_impulse(b1, a1, n))
        h2 = np.array(_biquad_impulse(b2, a2, n))
        _k_cache[rate] = fft_convolve(h1, h2)[:n]
    return _k_cache[rate]


def fft_convolve(x, h):
    """Linear convolution by overlap-add FFTs: the full result, len(x) + len(h) - 1."""
    x = np.asarray(x, dtype=np.float64)
    h = np.asarray(h, dtype=np.float64)
    block = 1 << max(16, int(math.ceil(math.log2(len(h)))) + 2)
    size = block + len(h) - 1
    nfft = 1 << int(math.ceil(math.log2(size)))
    H = np.fft.rfft(h, nfft)
    out = np.zeros(len(x) + len(h) - 1)
    for start in range(0, len(x), block):
        seg = x[start:start + block]
        y = np.fft.irfft(np.fft.rfft(seg, nfft) * H, nfft)[:len(seg) + len(h) - 1]
        out[start:start + len(y)] += y
    return out


def k_weighted(channels, rate=RATE):
    """Each channel (an array of samples between -1 and 1) through the K filter."""
    h = _k_impulse(rate)
    return [fft_convolve(c, h)[:len(c)] for c in channels]


def block_powers(weighted, rate=RATE, length=0.4, step=0.1):
    """The mean square of each block, summed over the channels (left and right weigh 1)."""
    n = int(round(length * rate))
    hop = int(round(step * rate))
    total = None
    for c in weighted:
        if len(c) < n:
            c = np.concatenate([c, np.zeros(n - len(c))])
        cum = np.concatenate([[0.0], np.cumsum(c * c)])
        starts = np.arange(0, len(c) - n + 1, hop)
        p = (cum[starts + n] - cum[starts]) / n
        total = p if total is None else total + p
    return total


def lufs(power):
    return -0.691 + 10 * math.log10(power) if power > 0 else float("-inf")


def integrated_loudness(channels, rate=RATE):
    """Gated integrated loudness in LUFS."""
    p = block_powers(k_weighted(channels, rate), rate)
    loud = -0.691 + 10 * np.log10(np.maximum(p, 1e-30))
    kept = p[loud > -70]
    if len(kept) == 0:
        return float("-inf")
    gate = lufs(kept.mean()) - 10
    kept = p[(loud > -70) & (loud > gate)]
    return lufs(kept.mean()) if len(kept) else float("-inf")


def loudest_momentary(channels, rate=RATE):
    """The highest 400 ms loudness, sliding every 10 ms."""
    p = block_powers(k_weighted(channels, rate), rate, step=0.01)
    return lufs(p.max())


def true_peak(channels, rate=RATE, factor=4):
    """The highest absolute sample after oversampling, in dBTP."""
    taps = 24 * factor
    n = np.arange(-taps, taps + 1)
    cutoff = 0.5 / factor * 0.95
    h = 2 * cutoff * np.sinc(2 * cutoff * n) * np.kaiser(len(n), 8.0) * factor
    top = 0.0
    for c in channels:
        up = np.zeros(len(c) * factor)
        up[::factor] = c
        y = fft_convolve(up, h)
        top = max(top, float(np.abs(y).max()), float(np.abs(c).max()))
    return 20 * math.log10(top) if top > 0 else float("-inf")


def band_envelope(channels, rate=RATE, hop=256):
    """Log energy in four bands every hop samples (mono sum): the envelope the repeat is found in."""
    mono = sum(channels) / len(channels)
    win = 1024
    frames = (len(mono) - win) // hop
    if frames < 10:
        return np.zeros((4, 0)), hop / rate
    idx = np.arange(win)[None, :] + hop * np.arange(frames)[:, None]
    spec = np.abs(np.fft.rfft(mono[idx] * np.hanning(win), axis=1)) ** 2
    freqs = np.fft.rfftfreq(win, 1 / rate)
    edges = [0, 200, 800, 3000, rate / 2 + 1]
    bands = [np.log10(spec[:, (freqs >= lo) & (freqs < hi)].sum(axis=1) + 1e-10) for lo, hi in zip(edges, edges[1:])]
    return np.array(bands), hop / rate


def repeat_period(channels, rate=RATE, shortest=5.0, longest=150.0):
    """(lag in seconds, correlation) of the highest autocorrelation peak of the envelope, or (None, 0)."""
    env, frame = band_envelope(channels, rate)
    n = env.shape[1]
    lo, hi = int(shortest / frame), min(int(longest / frame), n - int(5.0 / frame))
    if hi <= lo + 2:
        return None, 0.0
    r = np.zeros(n)
    for band in env:
        z = band - band.mean()
        sd = z.std()
        if sd < 1e-9:
            continue
        z = z / sd
        nfft = 1 << int(math.ceil(math.log2(2 * n)))
        F = np.fft.rfft(z, nfft)
        ac = np.fft.irfft(F * np.conj(F), nfft)[:n]
        r += ac / (n - np.arange(n))
    r /= len(env)
    seg = r[lo:hi + 1]
    peaks = [i for i in range(1, len(seg) - 1) if seg[i] >= seg[i - 1] and seg[i] >= seg[i + 1]]
    if not peaks:
        return None, 0.0
    # A loop that repeats every P also matches itself at 2P, 3P, ...: of peaks as high as the
    # highest (within 0.02), the shortest lag is the period.
    top = max(seg[i] for i in peaks)
    best = min(i for i in peaks if seg[i] >= top - 0.02)
    return (lo + best) * frame, float(seg[best])


def spectral_centre(channels, rate=RATE):
    """The power-weighted mean frequency of the whole sound."""
    mono = sum(channels) / len(channels)
    win = 4096
    frames = len(mono) // win
    if frames == 0:
        return 0.0
    spec = (np.abs(np.fft.rfft(mono[:frames * win].reshape(frames, win) * np.hanning(win), axis=1)) ** 2).sum(axis=0)
    freqs = np.fft.rfftfreq(win, 1 / rate)
    return float((spec * freqs).sum() / max(spec.sum(), 1e-30))


def stereo_correlation(channels):
    """Pearson correlation of left and right: 1 is mono, 0 unrelated."""
    if len(channels) < 2:
        return 1.0
    l, r = channels[0], channels[1]
    d = math.sqrt(float((l * l).sum()) * float((r * r).sum()))
    return float((l * r).sum()) / d if d > 0 else 1.0


# ---------------------------------------------------------------- files

def read_wave(path):
    """The channels of a 16-bit PCM WAV file as float arrays between -1 and 1."""
    with wave.open(path, "rb") as w:
        assert w.getsampwidth() == 2, path
        data = np.frombuffer(w.readframes(w.getnframes()), dtype="<i2").astype(np.float64) / 32767
        ch = w.getnchannels()
        rate = w.getframerate()
    return [data[i::ch] for i in range(ch)], rate


def read_raw_stereo(path):
    data = np.frombuffer(open(path, "rb").read(), dtype="<i2").astype(np.float64) / 32767
    data = data[:len(data) // 2 * 2]
    return [data[0::2], data[1::2]]


def as_stereo(channels):
    """A mono sound as two speakers hear it (the same on both); stereo as it is."""
    return channels if len(channels) == 2 else [channels[0], channels[0]]


# ---------------------------------------------------------------- effects against their music

def effects_table(folder):
    rows = [line.rstrip("\n").split("\t") for line in open(os.path.join(folder, "sounds.tsv"))][1:]
    music = {}
    lines = ["| loop | seconds | integrated LUFS | loudest 0.4 s | true peak dBTP | repeat s | centre Hz | L/R correlation |",
             "| --- | ---: | ---: | ---: | ---: | ---: | ---: | ---: |"]
    for name, kind, _, file in rows:
        if kind not in ("music", "layers"):
            continue
        ch, rate = read_wave(os.path.join(folder, file))
        ch = as_stereo(ch)
        level = integrated_loudness(ch, rate)
        if kind == "music":
            music[name] = level
        tiled = [np.tile(c, 3) for c in ch]
        period, corr = repeat_period(tiled, rate)
        lines.append(f"| {name} | {len(ch[0]) / rate:.1f} | {level:.1f} | {loudest_momentary(ch, rate):.1f} | "
                     f"{true_peak(ch, rate):.1f} | {fmt(period)} ({corr:.2f}) | {spectral_centre(ch, rate):.0f} | {stereo_correlation(ch):.2f} |")
    lines += ["", "| effect | heard over | seconds | LUFS | against the music dB | true peak dBTP |",
              "| --- | --- | ---: | ---: | ---: | ---: |"]
    for name, kind, under, file in rows:
        if kind != "effect":
            continue
        ch, rate = read_wave(os.path.join(folder, file))
        ch = as_stereo(ch)
        pad = np.zeros(int(0.4 * rate))
        padded = [np.concatenate([pad, c, pad]) for c in ch]
        level = integrated_loudness(padded, rate)
        lines.append(f"| {name} | {under} | {len(ch[0]) / rate:.2f} | {level:.1f} | {level - music[under]:+.1f} | {true_peak(ch, rate):.1f} |")
    return "\n".join(lines)


def fmt(v):
    return "-" if v is None else f"{v:.1f}"


# ---------------------------------------------------------------- scenes from a real window

SCENES = [
    # name, arguments, development calls (key taps in game time)
    ("consent", ["--scene", "0", "--consent", "applies"], []),
    ("work day", ["--scene", "2", "--consent", "none"], "answers"),
    # The same day with nobody answering: the first customer waits, and what is heard is the music.
    ("work day at rest", ["--scene", "2", "--consent", "none"], []),
    ("home", ["--scene", "1", "--consent", "none"], []),
    ("date", ["--scene", "6", "--consent", "none"], []),
    ("hobby", ["--scene", "4", "--consent", "none"], []),
]


class SoundServer:
    """The reachable PulseAudio server, or a private daemon started for this report."""

    def __init__(self, scratch):
        self.env = dict(os.environ)
        self.private = None
        if subprocess.run(["pactl", "info"], capture_output=True).returncode != 0:
            self.private = os.path.join(scratch, "pulse")
            os.makedirs(self.private, mode=0o700, exist_ok=True)
            self.env["XDG_RUNTIME_DIR"] = self.private
            self.env["PULSE_SERVER"] = "unix:" + os.path.join(self.private, "pulse", "native")
            subprocess.run(["pulseaudio", "-D", "--exit-idle-time=-1", "--system=false", "-n",
                            "--load=module-native-protocol-unix"], env=self.env, check=True)
            for _ in range(50):
                if self.run("pactl", "info").returncode == 0:
                    break
                time.sleep(0.1)

    def run(self, *args):
        return subprocess.run(list(args), env=self.env, capture_output=True, text=True)

    def add_sink(self, name):
        out = self.run("pactl", "load-module", "module-null-sink", f"sink_name={name}", "rate=44100", "channels=2")
        if out.returncode != 0:
            raise RuntimeError(f"the null sink {name} could not be made: {out.stderr.strip()}")
        return out.stdout.strip()

    def close(self):
        if self.private:
            self.run("pulseaudio", "--kill")


def answer_calls(seconds):
    """Key taps as a player answers: yes and no in turn every 6 s, and Enter for the popups."""
    calls = []
    t, k = 9.0, 0
    while t < seconds - 2:
        calls += ["--call", f"key:{'Y' if k % 3 != 2 else 'N'}@{t:.1f}", "--call", f"key:Return@{t + 3:.1f}"]
        t += 6.0
        k += 1
    return calls


def record_scene(server, game, name, args, calls, seconds, scratch):
    sink = sink_name(name)
    module = server.add_sink(sink)
    raw = os.path.join(scratch, sink + ".raw")
    data = os.path.join(scratch, sink + "-data")
    try:
        with open(raw, "wb") as out:
            rec = subprocess.Popen(["parec", "-d", sink + ".monitor", "--format=s16le", "--rate=44100", "--channels=2",
                                    "--latency-msec=50"], stdout=out, env=server.env)
            env = dict(server.env, PULSE_SINK=sink)
            extra = answer_calls(seconds) if calls == "answers" else list(calls)
            cmd = ["xvfb-run", "-a", "-s", "-screen 0 1280x1024x24", "dotnet", game, "--windowed", "--seconds", str(seconds),
                   "--data-dir", data, "--ads", "instant"] + args + extra
            game_run = subprocess.run(cmd, env=env, capture_output=True, text=True, timeout=seconds + 180)
            rec.terminate()
            rec.wait()
        if game_run.returncode != 0:
            raise RuntimeError(f"{name}: the game exited {game_run.returncode}: {game_run.stderr[-2000:]}")
        log = open(os.path.join(data, "log.txt")).read() if os.path.exists(os.path.join(data, "log.txt")) else ""
        return raw, log
    finally:
        server.run("pactl", "unload-module", module)


def scene_figures(raw):
    ch = read_raw_stereo(raw)
    mono = np.abs(ch[0]) + np.abs(ch[1])
    sound = np.nonzero(mono > 2e-3)[0]
    if len(sound) == 0:
        return None
    # From the first sound on, past the music's fade in, up to a moment before the window closed.
    start, end = sound[0] + 2 * RATE, len(mono) - RATE
    ch = [c[start:end] for c in ch]
    period, corr = repeat_period(ch)
    return {
        "seconds": len(ch[0]) / RATE,
        "integrated": integrated_loudness(ch),
        "loudest": loudest_momentary(ch),
        "peak": true_peak(ch),
        "period": period, "corr": corr,
        "centre": spectral_centre(ch),
        "stereo": stereo_correlation(ch),
    }


def sink_name(scene):
    return "report_" + "".join(c for c in scene if c.isalnum())


def scenes_table(game, seconds, scratch, only=None, again=False):
    chosen = [s for s in SCENES if only is None or s[0] in only]
    if again:
        results = {s[0]: (os.path.join(scratch, sink_name(s[0]) + ".raw"), "") for s in chosen}
    else:
        server = SoundServer(scratch)
        try:
            with concurrent.futures.ThreadPoolExecutor(len(chosen)) as pool:
                jobs = {s[0]: pool.submit(record_scene, server, game, s[0], s[1], s[2], seconds, scratch) for s in chosen}
                results = {n: j.result() for n, j in jobs.items()}
        finally:
            server.close()
    lines = ["| scene | recorded s | integrated LUFS | loudest 0.4 s LUFS | true peak dBTP | repeat period s (r) | centre Hz | L/R correlation |",
             "| --- | ---: | ---: | ---: | ---: | ---: | ---: | ---: |"]
    for name, (raw, log) in results.items():
        f = scene_figures(raw)
        if f is None:
            lines.append(f"| {name} | silent | | | | | | |")
            continue
        lines.append(f"| {name} | {f['seconds']:.0f} | {f['integrated']:.1f} | {f['loudest']:.1f} | {f['peak']:.1f} | "
                     f"{fmt(f['period'])} ({f['corr']:.2f}) | {f['centre']:.0f} | {f['stereo']:.2f} |")
    return "\n".join(lines)


def main(argv=None):
    if np is None:
        sys.exit("sound_report.py needs numpy: apt-get install python3-numpy (then run it with /usr/bin/python3).")
    p = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    sub = p.add_subparsers(dest="what", required=True)
    s = sub.add_parser("scenes")
    s.add_argument("game", help="the built DayJob.dll")
    s.add_argument("--seconds", type=float, default=240)
    s.add_argument("--only", nargs="*", help="scene names to play (default: all)")
    s.add_argument("--keep", help="keep the recordings in this folder")
    s.add_argument("--again", action="store_true", help="measure the recordings kept in --keep again, playing nothing")
    e = sub.add_parser("effects")
    e.add_argument("folder", help="what --render-sounds wrote")
    a = p.parse_args(argv)
    if a.what == "effects":
        print(effects_table(a.folder))
        return
    for tool in ("xvfb-run", "pactl", "parec", "pulseaudio"):
        if shutil.which(tool) is None:
            sys.exit(f"sound_report.py needs {tool} (apt-get install xvfb pulseaudio pulseaudio-utils).")
    scratch = a.keep or tempfile.mkdtemp(prefix="sound-report-")
    os.makedirs(scratch, exist_ok=True)
    try:
        print(scenes_table(os.path.abspath(a.game), a.seconds, scratch, a.only, a.again and a.keep is not None))
    finally:
        if not a.keep:
            shutil.rmtree(scratch, ignore_errors=True)


if __name__ == "__main__":
    main()
