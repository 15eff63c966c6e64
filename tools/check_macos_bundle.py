#!/usr/bin/env python3
"""Checks a macOS application bundle, as a folder or inside the zip a player downloads, before it ships.

    tools/check_macos_bundle.py DayJob-1.0.0-osx-arm64.zip      (or path/to/DayJob.app)

It refuses (exit 1, one line per fault) when:
  - Contents/Info.plist does not parse or lacks a key the Finder needs;
  - the executable it names is missing or not executable, or the icon it names is missing;
  - any Mach-O image asks for a newer macOS than LSMinimumSystemVersion (the loader would refuse it
    on the older systems the bundle claims), has no arm64 code, or carries no code signature
    (Apple silicon does not run unsigned code);
  - the game's content is not under Contents/Resources.
We cannot run macOS here, so this reads the images' load commands instead of loading them.
"""
import plistlib
import stat
import struct
import sys
import zipfile
from pathlib import Path

MH_MAGIC_64 = 0xFEEDFACF
FAT_MAGIC = 0xCAFEBABE
CPU_TYPE_ARM64 = 0x0100000C
MH_EXECUTE = 2
LC_VERSION_MIN_MACOSX = 0x24
LC_BUILD_VERSION = 0x32
LC_CODE_SIGNATURE = 0x1D
PLATFORM_MACOS = 1
REQUIRED_KEYS = ("CFBundleExecutable", "CFBundleIdentifier", "CFBundlePackageType", "CFBundleShortVersionString",
                 "CFBundleVersion", "CFBundleIconFile", "LSMinimumSystemVersion")


def version_text(packed):
    """A version packed as xxxx.yy.zz in 32 bits, as load commands store it."""
    return f"{packed >> 16}.{(packed >> 8) & 0xFF}" + (f".{packed & 0xFF}" if packed & 0xFF else "")


def version_tuple(text):
    return tuple(int(p) for p in text.split("."))


def slices(data):
    """(cpu type, the thin image's bytes) for each architecture of a Mach-O file; empty when not Mach-O."""
    if len(data) < 8:
        return []
    if struct.unpack_from("<I", data)[0] == MH_MAGIC_64:
        return [(struct.unpack_from("<i", data, 4)[0], data)]
    if struct.unpack_from(">I", data)[0] == FAT_MAGIC:
        count = struct.unpack_from(">I", data, 4)[0]
        out = []
        for i in range(count):
            cpu, _, offset, size, _ = struct.unpack_from(">iiIII", data, 8 + 20 * i)
            out.append((cpu, data[offset:offset + size]))
        return out
    return []


def read_image(image):
    """The file type, the newest macOS the image asks for (packed, or None) and whether it is signed."""
    file_type, ncmds = struct.unpack_from("<II", image, 12)
    offset, minimum, signed = 32, None, False
    for _ in range(ncmds):
        cmd, size = struct.unpack_from("<II", image, offset)
        if cmd == LC_BUILD_VERSION and struct.unpack_from("<I", image, offset + 8)[0] == PLATFORM_MACOS:
            minimum = max(minimum or 0, struct.unpack_from("<I", image, offset + 12)[0])
        elif cmd == LC_VERSION_MIN_MACOSX:
            minimum = max(minimum or 0, struct.unpack_from("<I", image, offset + 8)[0])
        elif cmd == LC_CODE_SIGNATURE:
            signed = True
        offset += size
    return file_type, minimum, signed


def files_of(target):
    """{path inside the .app: (mode or None, bytes)} for a bundle folder or the one bundle in a zip."""
    target = Path(target)
    if target.is_dir():
        return {p.relative_to(target).as_posix(): (stat.S_IMODE(p.stat().st_mode), p.read_bytes())
                for p in target.rglob("*") if p.is_file()}
    with zipfile.ZipFile(target) as z:
        apps = {n.split(".app/")[0] + ".app/" for n in z.namelist() if ".app/" in n}
        if len(apps) != 1:
            raise SystemExit(f"{target}: expected one .app bundle in the zip, found {len(apps)}")
        root = apps.pop()
        out = {}
        for info in z.infolist():
            if info.filename.startswith(root) and not info.is_dir():
                mode = (info.external_attr >> 16) & 0o7777
                out[info.filename[len(root):]] = (mode if info.create_system == 3 else None, z.read(info))
        return out


def check(target):
    """The faults of the bundle at target, as sentences; empty when it is right."""
    files = files_of(target)
    faults = []
    if "Contents/Info.plist" not in files:
        return ["Contents/Info.plist is missing"]
    try:
        plist = plistlib.loads(files["Contents/Info.plist"][1])
    except Exception as e:  # plistlib raises several kinds on bad input
        return [f"Contents/Info.plist does not parse: {e}"]
    missing = [k for k in REQUIRED_KEYS if not isinstance(plist.get(k), str) or not plist[k]]
    if missing:
        return [f"Contents/Info.plist lacks {', '.join(missing)}"]
    if plist["CFBundlePackageType"] != "APPL":
        faults.append(f"CFBundlePackageType is {plist['CFBundlePackageType']}, not APPL")
    try:
        claimed = version_tuple(plist["LSMinimumSystemVersion"])
    except ValueError:
        return faults + [f"LSMinimumSystemVersion '{plist['LSMinimumSystemVersion']}' is not a version"]

    icon = plist["CFBundleIconFile"]
    icon = icon if icon.endswith(".icns") else icon + ".icns"
    if f"Contents/Resources/{icon}" not in files:
        faults.append(f"the icon Contents/Resources/{icon} is missing")
    if not any(p.startswith("Contents/Resources/data/") for p in files):
        faults.append("the game's content is not under Contents/Resources/data")
    if any(p.startswith("Contents/MacOS/data/") for p in files):
        faults.append("content sits in Contents/MacOS/data, where code signing expects only code")

    executable = f"Contents/MacOS/{plist['CFBundleExecutable']}"
    if executable not in files:
        faults.append(f"the executable {executable} is missing")
    for path, (mode, data) in sorted(files.items()):
        images = slices(data)
        if not images:
            continue
        if mode is not None and mode & 0o444 != 0o444:
            faults.append(f"{path} is not readable by everyone (mode {mode:o})")
        arm = [image for cpu, image in images if cpu == CPU_TYPE_ARM64]
        if not arm:
            faults.append(f"{path} has no arm64 code")
            continue
        file_type, minimum, signed = read_image(arm[0])
        if minimum is not None and version_tuple(version_text(minimum)) > claimed:
            faults.append(f"{path} needs macOS {version_text(minimum)}, newer than LSMinimumSystemVersion "
                          f"{plist['LSMinimumSystemVersion']}")
        if not signed:
            faults.append(f"{path} has no code signature")
        if (file_type == MH_EXECUTE or path == executable) and mode is not None and mode & 0o111 != 0o111:
            faults.append(f"{path} is not executable (mode {mode:o})")
    return faults


def main(argv):
    if len(argv) != 2:
        print("usage: tools/check_macos_bundle.py BUNDLE.zip|BUNDLE.app", file=sys.stderr)
        return 2
    faults = check(argv[1])
    for fault in faults:
        print(f"{argv[1]}: {fault}", file=sys.stderr)
    if not faults:
        print(f"{argv[1]}: the bundle is right (every image within LSMinimumSystemVersion, signed, executables executable)")
    return 1 if faults else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
