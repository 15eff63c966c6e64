"""The bundle check against small hand-made bundles: run with python3 -m unittest discover tools."""
import plistlib
import struct
import tempfile
import unittest
import zipfile
from pathlib import Path

import check_macos_bundle as bundle


def macho(minos="12.0", file_type=bundle.MH_EXECUTE, signed=True, cpu=bundle.CPU_TYPE_ARM64):
    major, minor = (int(p) for p in minos.split("."))
    commands = struct.pack("<IIIIII", bundle.LC_BUILD_VERSION, 24, bundle.PLATFORM_MACOS, major << 16 | minor << 8, 0, 0)
    if signed:
        commands += struct.pack("<IIII", bundle.LC_CODE_SIGNATURE, 16, 0, 0)
    ncmds = 2 if signed else 1
    return struct.pack("<IiiIIIII", bundle.MH_MAGIC_64, cpu, 0, file_type, ncmds, len(commands), 0, 0) + commands


def plist(**changes):
    keys = {"CFBundleExecutable": "DayJob", "CFBundleIdentifier": "game.dayjob.desktop", "CFBundlePackageType": "APPL",
            "CFBundleShortVersionString": "1.0.0", "CFBundleVersion": "1.0.0", "CFBundleIconFile": "DayJob",
            "LSMinimumSystemVersion": "15.0"}
    keys.update(changes)
    return plistlib.dumps({k: v for k, v in keys.items() if v is not None})


def good_files():
    """{path in the .app: (mode, bytes)} of a bundle the check passes."""
    return {
        "Contents/Info.plist": (0o644, plist()),
        "Contents/MacOS/DayJob": (0o755, macho("12.0")),
        "Contents/MacOS/libraylib.dylib": (0o644, macho("15.0", file_type=6)),
        "Contents/Resources/DayJob.icns": (0o644, b"icns"),
        "Contents/Resources/data/Strings.tsv": (0o644, b"id\tEnglish"),
    }


def zipped(folder, files):
    path = Path(folder) / "DayJob-1.0.0-osx-arm64.zip"
    with zipfile.ZipFile(path, "w") as z:
        for name, (mode, data) in files.items():
            info = zipfile.ZipInfo("DayJob-1.0.0-osx-arm64/DayJob.app/" + name)
            info.create_system = 3
            info.external_attr = (0o100000 | mode) << 16
            z.writestr(info, data)
    return path


class BundleCheck(unittest.TestCase):
    def faults(self, changes=None):
        """The check's faults for the good bundle with some files replaced (or, given None, left out)."""
        files = good_files()
        for path, value in (changes or {}).items():
            if value is None:
                files.pop(path)
            else:
                files[path] = value
        with tempfile.TemporaryDirectory() as folder:
            return bundle.check(zipped(folder, files))

    def test_a_right_bundle_passes(self):
        self.assertEqual([], self.faults())

    def test_each_fault_is_named(self):
        cases = [
            ("an image newer than the plist claims", {"Contents/Info.plist": (0o644, plist(LSMinimumSystemVersion="12.0"))},
             "libraylib.dylib needs macOS 15.0, newer than LSMinimumSystemVersion 12.0"),
            ("a plist that does not parse", {"Contents/Info.plist": (0o644, b"<plist><dict><key>")}, "does not parse"),
            ("a plist without its minimum", {"Contents/Info.plist": (0o644, plist(LSMinimumSystemVersion=None))},
             "lacks LSMinimumSystemVersion"),
            ("an executable without its bits", {"Contents/MacOS/DayJob": (0o644, macho())}, "DayJob is not executable"),
            ("an unsigned library", {"Contents/MacOS/libraylib.dylib": (0o644, macho("12.0", 6, signed=False))},
             "has no code signature"),
            ("an Intel-only library", {"Contents/MacOS/libraylib.dylib": (0o644, macho("12.0", 6, cpu=0x01000007))},
             "has no arm64 code"),
            ("content beside the code", {"Contents/MacOS/data/Strings.tsv": (0o644, b"x"),
                                         "Contents/Resources/data/Strings.tsv": None}, "Contents/MacOS/data"),
            ("a missing icon", {"Contents/Resources/DayJob.icns": None}, "DayJob.icns is missing"),
        ]
        for what, changes, expected in cases:
            with self.subTest(what):
                faults = self.faults(changes)
                self.assertTrue(any(expected in f for f in faults), faults)

    def test_a_fat_image_is_read_by_its_arm64_slice(self):
        intel, arm = macho("10.13", cpu=0x01000007), macho("16.0")
        header = struct.pack(">II", bundle.FAT_MAGIC, 2)
        offset = 8 + 2 * 20
        header += struct.pack(">iiIII", 0x01000007, 0, offset, len(intel), 0)
        header += struct.pack(">iiIII", bundle.CPU_TYPE_ARM64, 0, offset + len(intel), len(arm), 0)
        faults = self.faults({"Contents/MacOS/DayJob": (0o755, header + intel + arm)})
        self.assertEqual(["Contents/MacOS/DayJob needs macOS 16.0, newer than LSMinimumSystemVersion 15.0"], faults)


if __name__ == "__main__":
    unittest.main()
