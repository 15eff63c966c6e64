"""The sound report's meter against the standard's own reference points."""
import math
import unittest

try:
    import numpy as np
except ImportError:  # the report needs numpy; without it there is nothing to check
    np = None

if np is not None:
    import sound_report as report


@unittest.skipIf(np is None, "numpy is not installed (python3-numpy)")
class MeterTest(unittest.TestCase):
    rate = 44100

    def tone(self, amplitude, seconds, freq=997.0):
        t = np.arange(int(seconds * self.rate)) / self.rate
        return amplitude * np.sin(2 * math.pi * freq * t)

    def test_a_tone_reads_as_the_standard_says(self):
        cases = [  # amplitude, on both speakers, LUFS
            (1.0, False, -3.01), (0.5, False, -9.03), (0.1, True, -20.0),
        ]
        for amplitude, both, expected in cases:
            x = self.tone(amplitude, 3)
            channels = [x, x] if both else [x]
            with self.subTest(amplitude=amplitude, both=both):
                self.assertAlmostEqual(report.integrated_loudness(channels, self.rate), expected, delta=0.05)

    def test_quiet_stretches_fall_under_the_gates(self):
        loud, quiet = self.tone(0.1, 3), self.tone(0.00316, 3)
        x = np.concatenate([loud, quiet, np.zeros(self.rate * 3)])
        self.assertAlmostEqual(report.integrated_loudness([x, x], self.rate), -20.2, delta=0.15)

    def test_the_true_peak_finds_what_falls_between_samples(self):
        # A tone at a quarter of the rate, sampled 45 degrees off its crests, peaks 3 dB over its samples.
        n = np.arange(4410)
        x = 0.5 * np.sin(2 * math.pi * n / 4 + math.pi / 4)
        self.assertAlmostEqual(20 * math.log10(np.abs(x).max()), -9.03, delta=0.01)
        self.assertAlmostEqual(report.true_peak([x], self.rate), -6.02, delta=0.2)

    def test_a_loop_is_found_at_its_length_not_at_a_multiple(self):
        rng = np.random.default_rng(7)
        bar = rng.standard_normal(int(self.rate * 7.3)) * np.repeat(rng.random(73), int(self.rate * 0.1))
        x = np.tile(bar, 6)
        period, correlation = report.repeat_period([x], self.rate)
        self.assertAlmostEqual(period, 7.3, delta=0.02)
        self.assertGreater(correlation, 0.95)


if __name__ == "__main__":
    unittest.main()
