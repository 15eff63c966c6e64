#!/usr/bin/env python3
"""Where the windowed game's resident memory goes.

Plays the work day (`--scene 2`) for a few seconds in a window under Xvfb, pinned with taskset, from a
fresh data folder, with a sound device (a private PulseAudio with a null sink) and without one, in
alternating rounds. For each run it takes the peak resident memory (`/usr/bin/time -v`'s maximum RSS)
and, at a moment of steady play, the process's memory map (`/proc/PID/smaps`) summed by owner: the
GL driver's shader compiler and rasteriser, the native heap, anonymous memory (the managed heap,
thread stacks, big native blocks), the runtime's and the game's code, the JIT's output. Prints the
medians in MiB.

    tools/memory_report.py --program before=/tmp/before --program after=/tmp/after --rounds 5

PATH is a published game (its folder or its DayJob executable) or a DayJob.dll; without one, this tree
is published (Release, linux-x64) into a scratch folder first. Needs Xvfb, taskset, /usr/bin/time and,
for the runs with sound, pulseaudio and pactl.
"""
import argparse
import importlib.util
import os
import re
import shutil
import statistics
import subprocess
import sys
import tempfile
import time

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.dirname(HERE)
MIB = 1024.0

# First match wins; a mapping matching none is "other files" (when named) or "anonymous".
GROUPS = [
    ("GL shader compiler (LLVM)", re.compile(r"/libLLVM[^/]*\.so")),
    ("GL driver", re.compile(r"/dri/|/libgallium|/libglapi|/libGL|/libEGL|/libGLX|/libGLdispatch")),
    ("native heap", re.compile(r"^\[heap\]$")),
    ("JIT output", re.compile(r"^/memfd:doublemapper")),
    (".NET code", re.compile(r"/(libcoreclr|libclrjit|libhostfxr|libhostpolicy|libSystem\.[^/]*)\.so|\.dll$")),
    ("X shared picture", re.compile(r"^/SYSV")),
    ("stacks", re.compile(r"^\[stack")),
]
OTHER_FILES = "other files"
ANONYMOUS = "anonymous"
ORDER = [name for name, _ in GROUPS] + [ANONYMOUS, OTHER_FILES]

MAPPING = re.compile(r"^[0-9a-f]+-[0-9a-f]+ \S+ \S+ \S+ \S+\s*(.*)$")


def group_of(name):
    name = name.removesuffix(" (deleted)")
    for group, pattern in GROUPS:
        if pattern.search(name):
            return group
    return OTHER_FILES if name and not name.startswith("[") else ANONYMOUS


def summarise(smaps_text):
    """Resident KiB by group from the text of /proc/PID/smaps."""
    totals = dict.fromkeys(ORDER, 0)
    group = None
    for line in smaps_text.splitlines():
        m = MAPPING.match(line)
        if m:
            group = group_of(m.group(1).strip())
        elif group is not None and line.startswith("Rss:"):
            totals[group] += int(line.split()[1])
    return totals


def peak_kib(time_v_text):
    """`/usr/bin/time -v`'s maximum resident set size, in KiB; None when it did not say."""
    m = re.search(r"Maximum resident set size \(kbytes\): (\d+)", time_v_text)
    return int(m.group(1)) if m else None


def medians(runs):
    """The median of each figure over runs (dicts of the same keys), in MiB."""
    return {key: statistics.median(r[key] for r in runs) / MIB for key in runs[0]}


def table(results, programs, modes):
    rows = ["peak (max RSS)"] + ORDER
    columns = [(name, mode) for name in programs for mode in modes if results.get((name, mode))]
    head = f"{'MiB, median':<28}" + "".join(f"{name + ' ' + mode:>20}" for name, mode in columns)
    lines = [head]
    figures = {c: medians(results[c]) for c in columns}
    for row in rows:
        lines.append(f"{row:<28}" + "".join(f"{figures[c][row]:>20.1f}" for c in columns))
    return "\n".join(lines)


def load_cpu_compare():
    spec = importlib.util.spec_from_file_location("cpu_compare", os.path.join(HERE, "cpu-compare.py"))
    module = importlib.util.module_from_spec(spec)
    spec.loader.exec_module(module)
    return module


def game_pid(parent):
    """The game under /usr/bin/time (its one child), once it has started."""
    for _ in range(200):
        try:
            with open(f"/proc/{parent}/task/{parent}/children") as f:
                kids = f.read().split()
            if kids:
                return int(kids[0])
        except OSError:
            return None
        time.sleep(0.01)
    return None


def run_once(argv, env, cores, seconds, snapshot_at, scratch):
    folder = os.path.join(scratch, "run")
    shutil.rmtree(folder, ignore_errors=True)
    report = os.path.join(scratch, "time.txt")
    cmd = ["taskset", "-c", cores, "/usr/bin/time", "-v", "-o", report] + argv + [
        "--data-dir", folder, "--scene", "2", "--seconds", str(seconds)]
    started = time.monotonic()
    proc = subprocess.Popen(cmd, env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    pid = game_pid(proc.pid)
    smaps = ""
    time.sleep(max(0.0, snapshot_at - (time.monotonic() - started)))
    if pid is not None:
        try:
            with open(f"/proc/{pid}/smaps") as f:
                smaps = f.read()
        except OSError:
            pass
    proc.wait()
    with open(report) as f:
        peak = peak_kib(f.read())
    if peak is None or not smaps:
        raise SystemExit(f"the game did not run through (exit {proc.returncode}): {' '.join(cmd)}")
    figures = {"peak (max RSS)": peak}
    figures.update(summarise(smaps))
    return figures


def start_sound_server(runtime_dir):
    """A private PulseAudio with a null sink; the environment that reaches it."""
    os.makedirs(runtime_dir, mode=0o700, exist_ok=True)
    env = dict(os.environ, XDG_RUNTIME_DIR=runtime_dir, PULSE_SERVER=f"unix:{runtime_dir}/pulse/native")
    subprocess.run(["pulseaudio", "-D", "--exit-idle-time=-1", "--system=false", "-n",
                    "--load=module-native-protocol-unix", "--load=module-null-sink sink_name=memory_report"],
                   env=env, check=True, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    for _ in range(50):
        if subprocess.run(["pactl", "info"], env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL).returncode == 0:
            return env
        time.sleep(0.1)
    raise SystemExit("the private sound server did not start")


def main():
    ap = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    ap.add_argument("--program", action="append", default=[], help="NAME=PATH of a published game or a DayJob.dll (repeatable)")
    ap.add_argument("--rounds", type=int, default=5)
    ap.add_argument("--seconds", type=float, default=10, help="how long each run plays")
    ap.add_argument("--snapshot-at", type=float, default=8, help="when the memory map is read, seconds after launch")
    ap.add_argument("--sound", choices=["both", "yes", "no"], default="both")
    ap.add_argument("--cores", default="12,13")
    ap.add_argument("--xvfb-core", default="14")
    a = ap.parse_args()
    for tool in ["Xvfb", "taskset"] + (["pulseaudio", "pactl"] if a.sound != "no" else []):
        if shutil.which(tool) is None:
            raise SystemExit(f"{tool} is needed")
    if not os.path.exists("/usr/bin/time"):
        raise SystemExit("/usr/bin/time is needed (Debian's package time)")

    compare = load_cpu_compare()
    scratch = tempfile.mkdtemp(prefix="dayjob-memory-")
    programs = []
    for spec in a.program:
        name, _, path = spec.partition("=")
        if not path:
            name, path = os.path.basename(spec.rstrip("/")), spec
        programs.append((name, compare.command_for(os.path.abspath(path), "DayJob")))
    if not programs:
        out = compare.publish(os.path.join(ROOT, "src/DayJob.Desktop"), os.path.join(scratch, "game"))
        programs.append(("game", compare.command_for(out, "DayJob")))
    modes = {"both": ["sound", "silent"], "yes": ["sound"], "no": ["silent"]}[a.sound]

    display = compare.free_display()
    screen = compare.SCREEN
    xvfb = subprocess.Popen(["taskset", "-c", a.xvfb_core, "Xvfb", display, "-screen", "0", f"{screen[0]}x{screen[1]}x24", "-nolisten", "tcp"],
                            stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    sound_env = None
    try:
        for _ in range(100):
            if os.path.exists(f"/tmp/.X11-unix/X{display[1:]}"):
                break
            time.sleep(0.05)
        silent_env = dict(os.environ, DISPLAY=display, PULSE_SERVER=f"unix:{scratch}/no-sound-server")
        if "sound" in modes:
            sound_env = start_sound_server(os.path.join(scratch, "pulse"))
            sound_env["DISPLAY"] = display
        results = {}
        for round_no in range(a.rounds):
            for name, argv in programs:
                for mode in modes:
                    env = sound_env if mode == "sound" else silent_env
                    fig = run_once(argv, env, a.cores, a.seconds, a.snapshot_at, scratch)
                    results.setdefault((name, mode), []).append(fig)
                    compare.log(f"round {round_no + 1} {name} {mode}: peak {fig['peak (max RSS)'] / MIB:.1f} MiB")
        print(table(results, [n for n, _ in programs], modes))
    finally:
        if sound_env is not None:
            subprocess.run(["pulseaudio", "--kill"], env=sound_env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        xvfb.terminate()
        xvfb.wait()
        shutil.rmtree(scratch, ignore_errors=True)


if __name__ == "__main__":
    sys.exit(main())
