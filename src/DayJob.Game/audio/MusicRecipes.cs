namespace DayJob.Game.Audio;

/// <summary>
/// The four music loops, written as eight bars of chords, a bass line, an accompaniment, a tune and
/// light percussion. Each is rendered into a looping buffer, so the tails of the last bar ring on into
/// the first and the loop has no seam.
/// </summary>
static class MusicRecipes
{
    /// <summary>One loop's score: a chord per bar (its notes and bass root) and the song's feel.</summary>
    sealed record Score(float bpm, int[][] chords, int[] roots, uint seed);

    public static readonly Dictionary<string, Func<float[]>> all = new()
    {
        [Sounds.WorkMusic] = Work,
        [Sounds.HomeMusic] = Home,
        [Sounds.DateMusic] = Date,
        [Sounds.HobbyMusic] = Hobby,
    };

    static float H(int midi) => Synth.Hz(midi);

    /// <summary>Tone <paramref name="index"/> of a chord counted upward through the octaves.</summary>
    static int Tone(int[] chord, int index) => chord[index % chord.Length] + 12 * (index / chord.Length);

    static Synth Begin(Score score, out float beat) { beat = 60f / score.bpm; return new Synth(score.chords.Length * 4 * beat, loop: true, seed: score.seed); }

    /// <summary>A tune over two-bar phrases: (start in eighths, tone index, length in eighths); the last phrase lands on the root.</summary>
    static void Tune(Synth s, Score score, float beat, (int at, int tone, int len)[] phrase, (int at, int tone, int len)[] ending, Timbre timbre, float amp, int octave, float decay)
    {
        float eighth = beat / 2f;
        for (int bar = 0; bar < score.chords.Length; bar += 2)
        {
            var notes = bar + 2 >= score.chords.Length ? ending : phrase;
            foreach (var (at, tone, len) in notes)
            {
                int b = bar + at / 8;
                var chord = score.chords[Math.Min(b, score.chords.Length - 1)];
                s.Note(timbre, (bar * 8 + at) * eighth, H(Tone(chord, tone) + 12 * octave), len * eighth, amp, attack: 0.008f, decay: decay, release: 0.08f);
            }
        }
    }

    static float[] Work()
    {
        var score = new Score(118f,
            new[] { new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 60, 64, 69 }, new[] { 60, 65, 69 },
                    new[] { 60, 64, 67 }, new[] { 59, 62, 67 }, new[] { 60, 65, 69 }, new[] { 59, 62, 67 } },
            new[] { 48, 43, 45, 41, 48, 43, 41, 43 }, 11);
        var s = Begin(score, out float beat);
        for (int bar = 0; bar < score.chords.Length; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = score.chords[bar];
            int root = score.roots[bar];
            s.Kick(t0, 0.55f); s.Kick(t0 + 2 * beat, 0.5f);
            s.Clap(t0 + beat, 0.18f); s.Clap(t0 + 3 * beat, 0.18f);
            for (int e = 0; e < 8; e++) s.Shaker(t0 + e * beat / 2f, e % 2 == 1 ? 0.12f : 0.06f);
            int[] bass = { 0, 0, 12, 0, 7, 0, 12, 7 };
            for (int e = 0; e < 8; e++) s.Note(Timbre.Soft, t0 + e * beat / 2f, H(root - 12 + bass[e] + 12), beat * 0.42f, 0.32f, attack: 0.005f, decay: 5f);
            int[] arp = { 0, 1, 2, 3, 2, 1, 2, 1 };
            for (int e = 0; e < 8; e++) s.Pluck(t0 + e * beat / 2f, H(Tone(chord, arp[e])), beat * 0.9f, 0.22f, 0.994f);
        }
        Tune(s, score, beat,
            new[] { (0, 4, 2), (2, 5, 1), (3, 4, 1), (4, 3, 2), (6, 4, 2), (8, 5, 3), (11, 4, 1), (12, 3, 2), (14, 2, 2) },
            new[] { (0, 4, 2), (2, 5, 1), (3, 6, 1), (4, 5, 2), (6, 4, 2), (8, 3, 2), (10, 4, 2), (12, 3, 4) },
            Timbre.Marimba, 0.3f, 0, 3.5f);
        s.Echo(beat * 0.75f, 0.22f);
        return s.Finish(0.6f, 8000f);
    }

    static float[] Home()
    {
        var score = new Score(88f,
            new[] { new[] { 57, 60, 64, 65 }, new[] { 57, 60, 64, 67 }, new[] { 57, 60, 62, 65 }, new[] { 58, 62, 65, 69 },
                    new[] { 57, 60, 64, 65 }, new[] { 57, 60, 64, 67 }, new[] { 57, 60, 62, 65 }, new[] { 55, 58, 62, 65 } },
            new[] { 41, 45, 38, 46, 41, 45, 38, 36 }, 23);
        var s = Begin(score, out float beat);
        for (int bar = 0; bar < score.chords.Length; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = score.chords[bar];
            int root = score.roots[bar];
            // Soft chords on the beat, like a slow hand on an electric piano.
            foreach (var n in chord) { s.Note(Timbre.Keys, t0, H(n), beat * 1.9f, 0.13f, decay: 1.2f); s.Note(Timbre.Keys, t0 + 2.5f * beat, H(n), beat * 1.4f, 0.09f, decay: 1.5f); }
            s.Note(Timbre.Warm, t0, H(root), beat * 1.8f, 0.35f, decay: 1.2f);
            s.Note(Timbre.Warm, t0 + 2f * beat, H(root + 7), beat * 1.6f, 0.28f, decay: 1.4f);
            s.Kick(t0, 0.3f);
            for (int e = 0; e < 8; e++) s.Noise(t0 + e * beat / 2f, 0.09f, e % 2 == 1 ? 0.08f : 0.04f, 5000f, 4000f, q: 0.8f, attack: 0.01f, decay: 30f, highPass: true);
            s.Block(t0 + 3.5f * beat, 0.08f);
        }
        Tune(s, score, beat,
            new[] { (1, 4, 3), (4, 5, 2), (6, 6, 2), (8, 5, 4), (13, 4, 3) },
            new[] { (1, 6, 3), (4, 5, 2), (6, 4, 2), (8, 4, 6) },
            Timbre.Flute, 0.22f, 0, 1.2f);
        s.Echo(beat, 0.25f);
        return s.Finish(0.58f, 6500f);
    }

    static float[] Date()
    {
        var score = new Score(78f,
            new[] { new[] { 62, 66, 69, 73 }, new[] { 59, 62, 66, 69 }, new[] { 59, 62, 66, 67 }, new[] { 61, 64, 67, 69 },
                    new[] { 62, 66, 69, 73 }, new[] { 59, 62, 66, 69 }, new[] { 59, 62, 66, 67 }, new[] { 61, 64, 69, 73 } },
            new[] { 38, 35, 43, 45, 38, 35, 43, 45 }, 37);
        var s = Begin(score, out float beat);
        for (int bar = 0; bar < score.chords.Length; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = score.chords[bar];
            int root = score.roots[bar];
            foreach (var n in chord) s.Note(Timbre.Warm, t0, H(n - 12), 4 * beat, 0.07f, attack: 0.6f, release: 0.8f);
            s.Note(Timbre.Warm, t0, H(root), 4 * beat, 0.3f, attack: 0.02f, decay: 0.6f, release: 0.5f);
            int[] arp = { 0, 1, 2, 3, 4, 3, 2, 1 };
            for (int e = 0; e < 8; e++) s.Pluck(t0 + e * beat / 2f, H(Tone(chord, arp[e])), beat * 1.4f, 0.16f, 0.997f);
            s.Kick(t0, 0.25f);
            s.Shaker(t0 + beat, 0.05f); s.Shaker(t0 + 3 * beat, 0.05f);
        }
        Tune(s, score, beat,
            new[] { (0, 6, 3), (3, 5, 1), (4, 4, 4), (8, 5, 3), (11, 6, 1), (12, 7, 4) },
            new[] { (0, 6, 3), (3, 5, 1), (4, 4, 2), (6, 5, 2), (8, 4, 8) },
            Timbre.Bell, 0.17f, 0, 1.4f);
        s.Echo(beat * 1.5f, 0.3f);
        return s.Finish(0.55f, 6500f);
    }

    static float[] Hobby()
    {
        var score = new Score(126f,
            new[] { new[] { 59, 62, 67 }, new[] { 59, 64, 67 }, new[] { 60, 64, 67 }, new[] { 62, 66, 69 },
                    new[] { 59, 62, 67 }, new[] { 59, 64, 67 }, new[] { 60, 64, 67 }, new[] { 62, 66, 69 } },
            new[] { 43, 40, 48, 50, 43, 40, 48, 50 }, 53);
        var s = Begin(score, out float beat);
        for (int bar = 0; bar < score.chords.Length; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = score.chords[bar];
            int root = score.roots[bar];
            s.Kick(t0, 0.5f); s.Kick(t0 + 2 * beat, 0.45f);
            for (int e = 0; e < 8; e++) if (e % 2 == 1) s.Block(t0 + e * beat / 2f, 0.12f);
            s.Clap(t0 + 3 * beat, 0.12f);
            int[] bass = { 0, 7, 12, 7, 0, 7, 12, 14 };
            for (int e = 0; e < 8; e++) s.Note(Timbre.Soft, t0 + e * beat / 2f, H(root - 12 + bass[e]), beat * 0.3f, 0.34f, attack: 0.004f, decay: 7f);
            foreach (var n in chord) { s.Note(Timbre.Keys, t0 + beat, H(n), beat * 0.4f, 0.1f, decay: 6f); s.Note(Timbre.Keys, t0 + 3 * beat, H(n), beat * 0.4f, 0.1f, decay: 6f); }
        }
        Tune(s, score, beat,
            new[] { (0, 3, 1), (1, 4, 1), (2, 5, 2), (4, 4, 1), (5, 3, 1), (6, 4, 2), (8, 5, 1), (9, 6, 1), (10, 5, 1), (11, 4, 1), (12, 3, 2), (14, 2, 2) },
            new[] { (0, 3, 1), (1, 4, 1), (2, 5, 2), (4, 6, 2), (6, 5, 2), (8, 4, 2), (10, 2, 2), (12, 3, 4) },
            Timbre.Marimba, 0.28f, 0, 5f);
        s.Echo(beat * 0.5f, 0.18f, 2);
        return s.Finish(0.6f, 8000f);
    }
}
