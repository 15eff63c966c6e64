#!/usr/bin/env python3
"""What the game costs a player's machine, side by side with a bare window of the same settings.

Runs, in alternating rounds, a bare raylib window (bench/BareWindow: resizable, vsync, 60 frames a
second, clear only) and the game in each scene, in a window under Xvfb, pinned with taskset, and
reports medians over the rounds of:
  - CPU-seconds per second: utime + stime of the process (all its threads, the GL rasteriser's
    among them) from /proc, between --from and --to seconds after launch;
  - frames drawn per second, the p99 of the loop's frame interval and the frames over 20 ms, from the
    program's own --frame-stats record over the same seconds;
  - bytes allocated per frame (every thread's, and the main thread's alone) over those seconds;
  - resident memory: the peak (VmHWM) over the first 10 s, the resident size at the end, and for the
    paused scene its growth from just before the card showed to the end;
  - what other processes took of the measuring cores over those seconds ("others"). Each run waits
    first (up to 30 s) for those cores to be idle, since other measurements may share them.

Scenes:
  work1   the first work day from a fresh folder: the tutorial waits on the first answer
  work4   day 4 (a save the autoplay played three days into), answered with Y every 2 s
  home    day 4's home at rest (a normal launch: the start-up scene, then the home)
  paused  the same home behind the pause card, shown at 7.5 s of game time (the home is up by then)
  hidden  the same home with its window unmapped (xdotool windowunmap) 7.5 s after launch

Usage:
  tools/cpu-compare.py [--program NAME=PATH ...] [--scenes work1,home,...] [--rounds 5]
                       [--cores 12,13] [--xvfb-core 14] [--from 8] [--to 28] [--keep DIR]

PATH is a published game (the DayJob executable or its folder) or a DayJob.dll; several --program
options are measured in the same rounds, alternating, so a change can be set beside the build before
it. Without one, this tree is published (Release, linux-x64) into a scratch folder first. The bare
window is published from bench/BareWindow the same way (or given with --bare PATH).
Needs Xvfb, xdotool and taskset.
"""

import argparse
import os
import shutil
import signal
import statistics
import subprocess
import sys
import tempfile
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
CLK_TCK = os.sysconf("SC_CLK_TCK")
SCREEN = (1280, 1024)
SCENES = ["work1", "work4", "home", "paused", "hidden"]
PAUSE_AT = 7.5
UNMAP_AT = 7.5


def log(*a):
    print(*a, file=sys.stderr, flush=True)


def publish(project, out):
    log(f"publishing {os.path.relpath(project, ROOT)} into {out}")
    subprocess.run(["taskset", "-c", "0-11", "dotnet", "publish", project, "-c", "Release", "-r", "linux-x64",
                    "-o", out, "-v", "q", "-nologo"], check=True, stdout=subprocess.DEVNULL)
    return out


def command_for(path, name):
    """The argv that starts a published program (a folder or an executable) or a dll."""
    if os.path.isdir(path):
        path = os.path.join(path, name)
    if path.endswith(".dll"):
        return ["dotnet", path]
    return [path]


def free_display():
    for n in range(120, 400):
        if not os.path.exists(f"/tmp/.X{n}-lock") and not os.path.exists(f"/tmp/.X11-unix/X{n}"):
            return f":{n}"
    raise SystemExit("no free X display")


def read_cpu(pid):
    with open(f"/proc/{pid}/stat") as f:
        fields = f.read().rsplit(")", 1)[1].split()
    # utime and stime are fields 14 and 15 of the line; the split starts at field 3.
    return (int(fields[11]) + int(fields[12])) / CLK_TCK


def cores_busy(cores):
    """Busy jiffies (all but idle and iowait) of the given CPUs so far, from /proc/stat."""
    want = {f"cpu{c}" for c in cores}
    total = 0
    with open("/proc/stat") as f:
        for line in f:
            parts = line.split()
            if parts and parts[0] in want:
                v = [int(x) for x in parts[1:]]
                total += sum(v) - v[3] - v[4]
    return total


def wait_for_quiet(cores, limit=30.0):
    """Waits until the measuring cores are nearly idle (another measurement may be running on them); returns the seconds waited."""
    started = time.monotonic()
    while time.monotonic() - started < limit:
        before = cores_busy(cores)
        time.sleep(1.0)
        if (cores_busy(cores) - before) / CLK_TCK < 0.1 * len(cores):
            break
    return time.monotonic() - started - 1.0


def read_status(pid, key):
    with open(f"/proc/{pid}/status") as f:
        for line in f:
            if line.startswith(key + ":"):
                return int(line.split()[1])
    return 0


def read_frames(path):
    rows = []
    with open(path) as f:
        for line in f:
            if line.startswith("#") or not line.strip():
                continue
            end, drawn, inp, main, every = line.split()
            rows.append((float(end), int(drawn), int(inp), int(main), int(every)))
    return rows


def percentile(values, p):
    if not values:
        return float("nan")
    s = sorted(values)
    k = (len(s) - 1) * p
    lo = int(k)
    hi = min(lo + 1, len(s) - 1)
    return s[lo] + (s[hi] - s[lo]) * (k - lo)


def frame_figures(rows, launched, t0, t1):
    inside = [r for r in rows if t0 <= r[0] - launched <= t1]
    if len(inside) < 2:
        return {}
    intervals = [(b[0] - a[0]) * 1000.0 for a, b in zip(inside, inside[1:])]
    span = inside[-1][0] - inside[0][0]
    passes = len(inside) - 1
    drawn = sum(1 for r in inside[1:] if r[1] != 0)
    return {
        "passes/s": passes / span,
        "drawn/s": drawn / span,
        "p99 ms": percentile(intervals, 0.99),
        ">20 ms": sum(1 for i in intervals if i > 20.0),
        "B/frame": (inside[-1][4] - inside[0][4]) / passes,
        "main B/frame": (inside[-1][3] - inside[0][3]) / passes,
    }


def game_args(scene, folder):
    base = ["--data-dir", folder, "--consent", "none", "--ads", "none"]
    if scene == "work1":
        return base + ["--scene", "2", "--seed", "7"]
    if scene == "work4":
        calls = []
        for t in range(4, 40, 2):
            calls += ["--call", f"key:Y@{t}"]
        return base + ["--scene", "2", "--seed", "7"] + calls
    if scene == "paused":
        return base + ["--pause-at", str(PAUSE_AT)]
    return base


def run_once(argv, env, cores, t0, t1, stats_file, unmap=False, mark_at=None):
    """Starts argv, samples it, stops it with SIGTERM after t1 seconds; returns the figures."""
    if os.path.exists(stats_file):
        os.remove(stats_file)
    core_list = [int(c) for c in cores.split(",")]
    waited = wait_for_quiet(core_list)
    if waited > 1.0:
        log(f"waited {waited:.0f} s for cores {cores} to be free")
    launched = time.monotonic()
    p = subprocess.Popen(["taskset", "-c", cores] + argv, env=env, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE)
    cpu0 = cpu1 = None
    peak10 = 0
    rss_mark = None
    unmapped = not unmap
    try:
        while True:
            now = time.monotonic() - launched
            if p.poll() is not None:
                raise RuntimeError(f"{argv[0]} ended early (exit {p.returncode}): {p.stderr.read().decode()[-400:]}")
            if not unmapped and now >= UNMAP_AT:
                ids = subprocess.run(["xdotool", "search", "--pid", str(p.pid)], env=env, capture_output=True, text=True).stdout.split()
                for w in ids:
                    subprocess.run(["xdotool", "windowunmap", w], env=env, capture_output=True)
                unmapped = bool(ids)
            if now <= 10.0:
                peak10 = max(peak10, read_status(p.pid, "VmHWM"))
            if mark_at is not None and rss_mark is None and now >= mark_at:
                rss_mark = read_status(p.pid, "VmRSS")
            if cpu0 is None and now >= t0:
                cpu0 = (read_cpu(p.pid), now)
                busy0 = cores_busy(core_list)
            if now >= t1:
                cpu1 = (read_cpu(p.pid), now)
                busy1 = cores_busy(core_list)
                rss_end = read_status(p.pid, "VmRSS")
                hwm = read_status(p.pid, "VmHWM")
                break
            time.sleep(0.05)
    finally:
        if p.poll() is None:
            p.send_signal(signal.SIGTERM)
            try:
                p.wait(20)
            except subprocess.TimeoutExpired:
                p.kill()
                p.wait()
    span = cpu1[1] - cpu0[1]
    figures = {"CPU-s/s": (cpu1[0] - cpu0[0]) / span,
               # What else ran on the measuring cores meanwhile (Xvfb is pinned elsewhere): a busy
               # neighbour there shows here, and that round's frame figures mean little.
               "others CPU-s/s": max(0.0, (busy1 - busy0) / CLK_TCK / span - (cpu1[0] - cpu0[0]) / span),
               "peak MB 10 s": peak10 / 1024.0, "peak MB": hwm / 1024.0, "RSS MB end": rss_end / 1024.0}
    if rss_mark is not None:
        figures["RSS step MB"] = (rss_end - rss_mark) / 1024.0
    if os.path.exists(stats_file):
        figures.update(frame_figures(read_frames(stats_file), launched, t0, t1))
    return figures


def main():
    ap = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    ap.add_argument("--program", action="append", default=[], help="NAME=PATH of a published game or a DayJob.dll (repeatable)")
    ap.add_argument("--bare", help="the bare window (a published BareWindow or its dll); default: publish bench/BareWindow")
    ap.add_argument("--scenes", default=",".join(SCENES))
    ap.add_argument("--rounds", type=int, default=5)
    ap.add_argument("--cores", default="12,13")
    ap.add_argument("--xvfb-core", default="14")
    ap.add_argument("--from", dest="t0", type=float, default=8.0)
    ap.add_argument("--to", dest="t1", type=float, default=28.0)
    ap.add_argument("--keep", help="keep the scratch folder (saves, frame records) here")
    a = ap.parse_args()
    scenes = [s for s in a.scenes.split(",") if s]
    for s in scenes:
        if s not in SCENES:
            raise SystemExit(f"unknown scene {s}; choose from {','.join(SCENES)}")
    for tool in ("Xvfb", "xdotool", "taskset"):
        if shutil.which(tool) is None:
            raise SystemExit(f"needs {tool}")

    scratch = a.keep or tempfile.mkdtemp(prefix="dayjob-cpu-")
    os.makedirs(scratch, exist_ok=True)
    programs = []
    for spec in a.program:
        name, _, path = spec.partition("=")
        if not path:
            name, path = os.path.basename(spec.rstrip("/")), spec
        programs.append((name, command_for(os.path.abspath(path), "DayJob")))
    if not programs:
        programs.append(("game", command_for(publish(os.path.join(ROOT, "src/DayJob.Desktop"), os.path.join(scratch, "game")), "DayJob")))
    bare = command_for(os.path.abspath(a.bare) if a.bare else publish(os.path.join(ROOT, "bench/BareWindow"), os.path.join(scratch, "bare")), "BareWindow")

    display = free_display()
    xvfb = subprocess.Popen(["taskset", "-c", a.xvfb_core, "Xvfb", display, "-screen", "0", f"{SCREEN[0]}x{SCREEN[1]}x24", "-nolisten", "tcp"],
                            stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    env = dict(os.environ, DISPLAY=display)
    env.pop("DAYJOB_AUTOPLAY_TRACE", None)
    try:
        for _ in range(100):
            if os.path.exists(f"/tmp/.X11-unix/X{display[1:]}"):
                break
            time.sleep(0.05)
        # Day 4's save, played by each program's own autoplay (saves are per build: a newer one may differ).
        saves = {}
        for name, argv in programs:
            folder = os.path.join(scratch, f"save-{name}")
            if not os.path.exists(os.path.join(folder, "save.dat")):
                subprocess.run(argv + ["--autoplay", "yes", "--days", "3", "--ads", "none", "--consent", "none", "--data-dir", folder],
                               env=env, check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
            saves[name] = folder
        # The game's window on this screen: 0.9 of its height, the game's aspect.
        h = min(960, int(SCREEN[1] * 0.9))
        w = round(h * 540 / 960)

        results = {}  # (name, scene) -> list of figures
        for round_no in range(a.rounds):
            runs = [("bare", None)] + [(name, s) for s in scenes for name, _ in programs]
            for name, scene in runs:
                stats = os.path.join(scratch, "frames.txt")
                if scene is None:
                    argv = bare + [str(w), str(h), "--frame-stats", stats]
                    fig = run_once(argv, env, a.cores, a.t0, a.t1, stats)
                else:
                    folder = os.path.join(scratch, "run")
                    shutil.rmtree(folder, ignore_errors=True)
                    if scene != "work1":
                        shutil.copytree(saves[name], folder, ignore=shutil.ignore_patterns("*.log", "player-settings.json", "analytics.jsonl"))
                    argv = dict(programs)[name] + game_args(scene, folder) + ["--frame-stats", stats]
                    fig = run_once(argv, env, a.cores, a.t0, a.t1, stats, unmap=scene == "hidden",
                                   mark_at=PAUSE_AT if scene == "paused" else None)
                key = (name, scene or "bare window")
                results.setdefault(key, []).append(fig)
                log(f"round {round_no + 1}: {key[0]:>8} {key[1]:<11} " + ", ".join(f"{k} {v:.3f}" for k, v in fig.items()))
    finally:
        xvfb.terminate()
        xvfb.wait()
        if not a.keep:
            shutil.rmtree(scratch, ignore_errors=True)

    columns = ["CPU-s/s", "ratio", "others CPU-s/s", "drawn/s", "p99 ms", ">20 ms", "B/frame", "main B/frame", "peak MB 10 s", "RSS MB end", "RSS step MB"]
    bare_cpu = statistics.median(f["CPU-s/s"] for f in results[("bare", "bare window")])
    print(f"medians of {a.rounds} alternating rounds, {a.t0:g}-{a.t1:g} s after launch, cores {a.cores}, window {w}x{h}")
    print("| program | scene | " + " | ".join(columns) + " |")
    print("|---|---|" + "---|" * len(columns))
    for (name, scene), figs in results.items():
        cells = []
        for c in columns:
            if c == "ratio":
                cells.append(f"{statistics.median(f['CPU-s/s'] for f in figs) / bare_cpu:.2f}x")
                continue
            vals = [f[c] for f in figs if c in f]
            if not vals:
                cells.append("")
                continue
            m = statistics.median(vals)
            cells.append(f"{m:.0f}" if c in (">20 ms", "B/frame", "main B/frame") else f"{m:.3f}" if "CPU" in c else f"{m:.1f}")
        print(f"| {name} | {scene} | " + " | ".join(cells) + " |")


if __name__ == "__main__":
    main()
