"""The memory report's reading of a process's memory map and of /usr/bin/time."""
import unittest

import memory_report as report

SMAPS = """\
55d0a0000000-55d0a2000000 rw-p 00000000 00:00 0                          [heap]
Size:              32768 kB
Rss:               30000 kB
Pss:               30000 kB
7f0000000000-7f0003000000 r-xp 00000000 08:01 123                        /usr/lib/x86_64-linux-gnu/libLLVM-15.so.1
Rss:               54000 kB
Pss:                1000 kB
7f0003000000-7f0003100000 rw-p 00000000 00:00 0 
Rss:                 700 kB
7f0003100000-7f0003200000 r-xp 00000000 08:01 124                        /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so
Rss:                8000 kB
7f0003200000-7f0003300000 r-xp 00000000 08:01 125                        /opt/game/DayJob.r2r.dll
Rss:               10000 kB
7f0003300000-7f0003400000 rw-s 00000000 00:01 126                        /memfd:doublemapper (deleted)
Rss:                5000 kB
7f0003400000-7f0003500000 r-xp 00000000 08:01 127                        /opt/game/libcoreclr.so
Rss:                6000 kB
7f0003500000-7f0003600000 r-xp 00000000 08:01 128                        /usr/lib/x86_64-linux-gnu/libcrypto.so.3
Rss:                3500 kB
7f0003600000-7f0003700000 rw-s 00000000 00:01 129                        /SYSV00000000 (deleted)
Rss:                2000 kB
7ffd00000000-7ffd00100000 rw-p 00000000 00:00 0                          [stack]
Rss:                 100 kB
7ffd00100000-7ffd00101000 r--p 00000000 00:00 0                          [vvar]
Rss:                   0 kB
"""


class ReadingTest(unittest.TestCase):
    def test_each_mapping_counts_its_resident_size_to_its_owner(self):
        totals = report.summarise(SMAPS)
        expected = {  # what a reader of the table should see, whatever the other columns say
            "native heap": 30000, "GL shader compiler (LLVM)": 54000, "GL driver": 8000,
            ".NET code": 16000, "JIT output": 5000, "X shared picture": 2000, "stacks": 100,
            "anonymous": 700, "other files": 3500,
        }
        self.assertEqual(totals, expected)

    def test_peak_is_read_from_time_and_missing_when_it_did_not_say(self):
        cases = [
            ("\tCommand being timed: \"DayJob\"\n\tMaximum resident set size (kbytes): 165208\n", 165208),
            ("Command terminated by signal 9\n", None),
        ]
        for text, expected in cases:
            with self.subTest(text=text):
                self.assertEqual(report.peak_kib(text), expected)

    def test_the_table_gives_medians_in_mib(self):
        runs = [dict.fromkeys(["peak (max RSS)"] + report.ORDER, kib) for kib in (1024 * 150, 1024 * 160, 1024 * 999)]
        text = report.table({("after", "sound"): runs}, ["after"], ["sound", "silent"])
        lines = text.splitlines()
        self.assertIn("after sound", lines[0])
        self.assertNotIn("silent", lines[0])  # no runs, no column
        self.assertTrue(lines[1].startswith("peak (max RSS)"))
        self.assertTrue(lines[1].rstrip().endswith("160.0"))


if __name__ == "__main__":
    unittest.main()
