using static DayJob.Game.Audio.Band;

namespace DayJob.Game.Audio;

/// <summary>
/// The four pieces, each over a minute before it repeats, in sections (A, a varied A, B, a break or a
/// fill) with voice-led chords, a bass that walks to the next chord, drums with a groove and tunes
/// with a shape; each scene has instruments of its own. The work day's piece comes in three layers:
/// the band's floor (bass, keys, kick and hats), the hand percussion, and the tune with its guitar.
/// </summary>
static class MusicRecipes
{
    public static readonly Dictionary<string, Func<Score>> all = new()
    {
        [Sounds.WorkMusic] = Work,
        [Sounds.HomeMusic] = Home,
        [Sounds.DateMusic] = Date,
        [Sounds.HobbyMusic] = Hobby,
    };

    /// <summary>Bars of a piece, section by section: the chords of each bar ("Em7 A7" splits it).</summary>
    static string[] Bars(params string[][] sections) => sections.SelectMany(s => s).ToArray();

    static string Next(string[] chords, int bar) => chords[(bar + 1) % chords.Length];

    // ------------------------------------------------------------------ the work day

    /// <summary>
    /// The counter: C major at 116, bright and busy. A, a varied A, B (half-time, strings), a break
    /// (bass and kick out, then building back with a fill) and a short A to close; electric piano, a
    /// plucky bass, a flute tune and a picked guitar in the tune's layer.
    /// </summary>
    static Score Work()
    {
        const int Core = 0, Percussion = 1, Tune = 2;
        var score = new Score(116f, 32, 11, 32, 8, 32) { echoBeats = 0.75f, echoFeedback = 0.28f, echoSend = 0.22f };
        var band = new Band(score) { swing = 0.08f };
        string[] a = { "C", "Am7", "Dm7", "G7sus4", "C", "Am7", "Fmaj7", "G7" };
        string[] a2 = { "C", "Am7", "Dm7", "G7sus4", "Em7", "Am7", "Fmaj7", "G7sus4 G7" };
        string[] b = { "Fmaj7", "G", "Em7", "Am7", "Fmaj7", "G", "Am7", "G7sus4" };
        string[] brk = { "Fmaj7", "Fmaj7", "Dm7", "G7sus4" };
        string[] a3 = { "C", "Am7", "Fmaj7", "G7" };
        var chords = Bars(a, a2, b, brk, a3);
        var keys = Voicings(chords, 55, 72);
        var high = Voicings(chords, 64, 81);

        for (int bar = 0; bar < 32; bar++)
        {
            string c = chords[bar], next = Next(chords, bar);
            bool inB = bar is >= 16 and < 24, inBreak = bar is >= 24 and < 28, quiet = bar is 24 or 25;
            bool fill = bar is 7 or 15 or 23 or 27;
            // The floor: bass and keys.
            if (!quiet)
                band.Bass(Core, bar, c, next, inB ? "R.......F.....A." : bar >= 8 ? "R..r..R.F...o.A." : "R.....R.F.....A.", Timbre.Soft, 0.36f, decay: 4f);
            if (inB || inBreak)
            {
                band.Comp(Core, 0f, bar, c, keys[bar], quiet ? "x..............." : "x.......x.......", Timbre.Keys, 0.085f, held: 0.95f, decay: 1.2f);
                band.Pad(Core, bar, c, high[bar], Timbre.Warm, inBreak ? 0.035f : 0.03f, attack: 0.6f);
            }
            else
                band.Comp(Core, 0f, bar, c, keys[bar], bar >= 8 ? "..x..x..x...x.x." : "..x...x...x...x.", Timbre.Keys, 0.09f, held: 0.55f, decay: 5f);
            // Kick and hats.
            if (!quiet)
            {
                band.Drums(Core, 0f, bar, Drum.Kick, inB ? "x.......x......." : fill ? "x.....x.x...x.x." : "x.....x.x.......", 0.3f);
                band.Drums(Core, 0.35f, bar, Drum.Hat, inB ? "o.o.o.o.o.o.o.o." : "..x...x...x...x.", 0.1f);
            }
            if (fill) band.Drums(Core, -0.15f, bar, Drum.Snare, bar == 27 ? "....o.o.o.oxoxXX" : "............o.xx", 0.2f);

            // The tune's layer: the flute, and the picked guitar in the varied passes.
            if (bar is >= 8 and < 16 || bar >= 24)
                band.Pick(Tune, -0.45f, bar, c, keys[bar], "x.x.x.x.x.x.x.x.", new[] { 0, 2, 1, 3, 2, 1, 2, 3 }, 0.14f, ring: 0.9f);
        }

        band.Melody(Tune, 0.1f, 0, new[]
        {
            "E5:2 G5:1 A5:1 G5:2 E5:2", "D5:1 E5:1 C5:4 -:2", "F5:2 E5:1 D5:1 C5:2 D5:2", "C5:1 D5:1 G4:4 -:2",
            "E5:2 G5:1 A5:1 G5:2 C6:2", "B5:1 A5:1 G5:2 E5:2 -:2", "A5:2 G5:1 F5:1 E5:2 F5:2", "D5:4 -:2 G4:1 B4:1",
            "E5:2 G5:1 A5:1 G5:1 E5:1 C5:2", "E5:1 D5:1 C5:4 -:2", "F5:2 A5:1 F5:1 E5:2 D5:2", "C5:1 D5:1 G5:4 -:2",
            "B5:2 G5:1 E5:1 G5:2 B5:2", "C6:3 B5:1 A5:2 E5:2", "F5:2 A5:2 C6:2 A5:2", "G5:6 -:2",
            "A5:4 C6:2 A5:2", "B5:4 D6:2 B5:2", "G5:6 E5:2", "A5:6 -:2",
            "C6:3 B5:1 A5:2 G5:2", "B5:3 A5:1 G5:2 D5:2", "E5:4 C6:2 B5:2", "A5:4 G5:4",
            "-:8", "-:8", "F5:1 E5:1 D5:2 -:4", "G4:1 A4:1 B4:1 C5:1 D5:2 G5:2",
            "E5:2 G5:1 A5:1 G5:2 E5:2", "C5:2 D5:1 E5:1 A5:4", "A5:2 G5:1 F5:1 E5:2 D5:2", "D5:2 E5:1 D5:1 B4:2 G4:2",
        }, Timbre.Flute, 0.2f, attack: 0.03f, decay: 0.8f);

        // Hand percussion, eight bars that go round under the changing floor.
        for (int bar = 0; bar < 8; bar++)
        {
            band.Drums(Percussion, 0f, bar, Drum.Clap, "....x.......x...", 0.16f);
            band.Drums(Percussion, -0.4f, bar, Drum.Shaker, "oxoxoxoxoxoxoxox", 0.06f);
            band.Drums(Percussion, 0.45f, bar, Drum.CongaHigh, bar % 2 == 0 ? "...x..x......x.." : "...x..x...x..x.x", 0.14f);
            band.Drums(Percussion, 0.3f, bar, Drum.CongaLow, "x.........x.....", 0.16f);
        }
        return score;
    }

    // ------------------------------------------------------------------ home

    /// <summary>
    /// The evening: F major at 84, laid back and swung, with seventh and ninth chords on an electric
    /// piano, a round bass, brushes, vibes for the tune and a flute taking the B section.
    /// </summary>
    static Score Home()
    {
        var score = new Score(84f, 24, 23) { echoBeats = 1f, echoFeedback = 0.3f, echoSend = 0.25f, cutoffHz = 7500f };
        var band = new Band(score) { swing = 0.3f };
        string[] a = { "Fmaj7", "Em7 A7", "Dm9", "Gm7 C9", "Fmaj7", "Em7 A7", "Dm9", "Bbmaj7 C9" };
        string[] b = { "Bbmaj7", "Am7", "Gm7", "C9", "Bbmaj7", "Am7 D7", "Gm7", "C7sus4" };
        string[] a2 = { "Fmaj7", "Em7 A7", "Dm9", "Gm7 C9", "Bbmaj7", "C7sus4" };
        string[] brk = { "Dm9", "Gm7 C9" };
        var chords = Bars(a, b, a2, brk);
        var keys = Voicings(chords, 53, 70);

        for (int bar = 0; bar < 24; bar++)
        {
            string c = chords[bar], next = Next(chords, bar);
            bool inB = bar is >= 8 and < 16, quiet = bar == 22;
            band.Bass(0, bar, c, next, c.Contains(' ') ? "R.......R.....A." : inB ? "R.....F...R...A." : "R.......F..r..A.", Timbre.Warm, 0.3f, held: 0.9f, decay: 2f);
            band.Comp(0, 0f, bar, c, keys[bar], c.Contains(' ') ? "x.....x.x.....x." : inB ? "x.....x...x....." : "x......x..x.....", Timbre.Keys, 0.11f, held: 0.9f, decay: 1.6f, spread: 0.4f);
            if (!quiet)
            {
                band.Drums(0, 0f, bar, Drum.Kick, bar % 4 == 3 ? "x......x..x...x." : "x......x..x.....", 0.24f);
                band.Drums(0, -0.1f, bar, Drum.Brush, "....x.......x...", 0.14f);
                band.Drums(0, 0.4f, bar, Drum.Shaker, inB ? "o.o.o.o.o.o.o.oo" : "o.o.o.o.o.o.o.o.", 0.05f);
            }
            if (bar is 7 or 15 or 23) band.Drums(0, 0.2f, bar, Drum.Rim, "..........o.o.x.", 0.1f);
        }
        var vibes = new[]
        {
            "-:1 A5:2 C6:1 E6:3 -:1", "D6:2 C6:1 A5:3 -:2", "-:1 F5:1 A5:2 E6:3 -:1", "D6:2 Bb5:2 A5:2 G5:2",
            "-:1 A5:2 C6:1 E6:2 F6:2", "E6:2 D6:1 C#6:1 A5:4", "-:2 F5:1 A5:1 C6:2 D6:2", "C6:4 -:2 G5:1 A5:1",
        };
        band.Melody(0, 0.25f, 0, vibes, Timbre.Bell, 0.13f, legato: 1f, attack: 0.004f, decay: 2.2f, vibrato: 0f);
        band.Melody(0, -0.15f, 8, new[]
        {
            "D6:3 C6:1 D6:2 F6:2", "E6:6 C6:2", "D6:3 C6:1 Bb5:2 A5:2", "G5:6 -:2",
            "F5:2 A5:2 D6:2 C6:2", "C6:3 A5:1 F#5:2 A5:2", "Bb5:4 A5:2 G5:2", "F5:2 G5:2 Bb5:2 C6:2",
        }, Timbre.Flute, 0.15f, attack: 0.05f, decay: 0.4f, transpose: -12);
        band.Melody(0, 0.25f, 16, new[]
        {
            "-:1 A5:2 C6:1 E6:2 G6:2", "F6:2 E6:1 D6:1 C#6:2 A5:2", "-:1 F5:1 A5:2 E6:2 D6:2", "D6:2 Bb5:1 A5:1 G5:4",
            "F5:2 A5:2 C6:2 D6:2", "C6:8", "-:8", "-:4 G5:1 A5:1 C6:2",
        }, Timbre.Bell, 0.13f, legato: 1f, attack: 0.004f, decay: 2.2f, vibrato: 0f);
        return score;
    }

    // ------------------------------------------------------------------ a date

    /// <summary>
    /// Candlelight: D major at 74, a nylon guitar picking through the chords, strings under it, a
    /// flute tune, a soft brush and shaker; the B section lifts, the last A settles home.
    /// </summary>
    static Score Date()
    {
        var score = new Score(74f, 20, 37) { echoBeats = 1.5f, echoFeedback = 0.32f, echoSend = 0.3f, cutoffHz = 7000f };
        var band = new Band(score) { swing = 0.12f };
        string[] a = { "Dmaj7", "Bm7", "Gmaj7", "A7sus4 A7", "Dmaj7", "F#m7", "Gmaj7", "Em7 A7" };
        string[] b = { "Gmaj7", "A", "F#m7", "Bm7", "Em7", "F#m7", "Gmaj7", "A7sus4" };
        string[] a2 = { "Dmaj7", "Bm7", "Gmaj7 A7", "Dmaj7" };
        var chords = Bars(a, b, a2);
        var guitar = Voicings(chords, 50, 67);
        var strings = Voicings(chords, 57, 76);

        for (int bar = 0; bar < 20; bar++)
        {
            string c = chords[bar], next = Next(chords, bar);
            bool inB = bar is >= 8 and < 16;
            band.Bass(0, bar, c, next, c.Contains(' ') ? "R.......R......." : inB ? "R.......F.....A." : "R...........F...", Timbre.Warm, 0.4f, held: 0.95f, decay: 1.2f);
            band.Pick(0, -0.35f, bar, c, guitar[bar], inB ? "x.x.x.x.x.x.x.x." : "x.x.x.x.x.x.x.x.",
                inB ? new[] { 0, 1, 2, 3, 4, 3, 2, 1 } : new[] { 0, 2, 1, 3, 2, 4, 3, 2 }, 0.16f, ring: 1.6f, damping: 0.997f);
            band.Pad(0, bar, c, strings[bar], Timbre.Warm, inB ? 0.05f : 0.038f, attack: 0.8f, width: 0.8f);
            band.Drums(0, 0f, bar, Drum.Kick, inB ? "x.......x......." : "x...............", 0.18f);
            band.Drums(0, 0.1f, bar, Drum.Brush, "....x.......x...", 0.09f);
            band.Drums(0, 0.45f, bar, Drum.Shaker, "..o...o...o...o.", 0.045f);
            if (bar is 7 or 15) band.Drums(0, 0.2f, bar, Drum.CongaHigh, "..........x.x.x.", 0.1f);
        }
        band.Melody(0, 0.1f, 0, new[]
        {
            "F#5:3 E5:1 D5:2 A4:2", "B4:2 D5:2 F#5:4", "G5:3 F#5:1 E5:2 D5:2", "E5:6 -:2",
            "F#5:3 E5:1 D5:2 A5:2", "A5:3 F#5:1 E5:2 C#5:2", "D5:2 E5:2 F#5:2 B5:2", "A5:4 G5:2 E5:2",
            "B5:4 A5:2 G5:2", "A5:4 E5:4", "F#5:3 E5:1 F#5:2 A5:2", "D5:6 -:2",
            "G5:3 F#5:1 E5:2 B4:2", "C#5:2 E5:2 A5:4", "B5:3 A5:1 G5:2 F#5:2", "E5:4 -:2 A4:2",
            "F#5:3 E5:1 D5:2 F#5:2", "B5:4 A5:2 F#5:2", "G5:2 F#5:2 E5:2 C#5:2", "D5:8",
        }, Timbre.Flute, 0.17f, attack: 0.06f, decay: 0.35f, vibrato: 0.009f);
        // A bell answers the tune at the start of each section.
        foreach (var (bar, note) in new[] { (0, "A5"), (8, "D6"), (16, "F#5") })
        {
            float at = band.Time(bar, 0f);
            int n = Score.Midi(note);
            score.Add(0, 0.5f, at, s => s.Note(Timbre.Bell, at, Score.Hz(n), 2.5f, 0.06f, decay: 1.5f));
        }
        return score;
    }

    // ------------------------------------------------------------------ a hobby

    /// <summary>
    /// Busy hands: G major at 122, light and bouncy: a hopping bass, keys on the off-beats, a harp-like
    /// picked tune, a soft shaker for the pulse (never a woodblock), glockenspiel for the B section.
    /// </summary>
    static Score Hobby()
    {
        var score = new Score(122f, 32, 53) { echoBeats = 0.5f, echoFeedback = 0.22f, echoSend = 0.18f, cutoffHz = 8000f };
        var band = new Band(score) { swing = 0.12f };
        string[] a = { "G", "Em7", "C", "D7sus4 D", "G", "Em7", "Am7", "D7" };
        string[] a2 = { "G", "Em7", "C", "D", "Bm7", "Em7", "Am7", "D7sus4 D7" };
        string[] b = { "C", "D", "Bm7", "Em7", "Am7", "D", "Em7", "Am7 D7" };
        string[] brk = { "C", "D7sus4" };
        string[] a3 = { "G", "Em7", "C", "D", "Am7 D7", "G" };
        var chords = Bars(a, a2, b, brk, a3);
        var keys = Voicings(chords, 59, 76);

        for (int bar = 0; bar < 32; bar++)
        {
            string c = chords[bar], next = Next(chords, bar);
            bool inB = bar is >= 16 and < 24, inBreak = bar is 24 or 25;
            band.Bass(0, bar, c, next, inB ? "R...R...F...R.A." : bar == 24 ? "R..............." : bar == 25 ? "........R...F.A." : "R...o...F...o.A.",
                Timbre.Soft, 0.21f, held: bar == 24 ? 0.95f : 0.5f, decay: bar == 24 ? 1.5f : 6f);
            band.Comp(0, 0.2f, bar, c, keys[bar], inBreak ? "x.......x......." : "..x...x...x...x.", Timbre.Keys, 0.11f, held: inBreak ? 0.9f : 0.35f, decay: inBreak ? 1.5f : 8f, spread: 0.3f);
            if (inBreak)
            {
                // The break: the drums stop but the shaker and a picked arpeggio carry the pulse across.
                band.Drums(0, -0.35f, bar, Drum.Shaker, "x.o.x.o.x.o.x.o.", 0.04f);
                band.Pick(0, 0.35f, bar, c, keys[bar], "x.x.x.x.x.x.x.x.", new[] { 0, 1, 2, 3, 2, 1, 2, 3 }, 0.2f, ring: 1.4f);
            }
            else
            {
                band.Drums(0, 0f, bar, Drum.Kick, inB ? "x.....x...x....." : "x.......x.......", 0.14f);
                band.Drums(0, 0f, bar, Drum.Clap, "....x.......x...", 0.1f);
                band.Drums(0, -0.35f, bar, Drum.Shaker, "x.o.x.o.x.o.x.o.", 0.05f);
                if (bar % 8 == 7) band.Drums(0, 0.3f, bar, Drum.Rim, "..........o.o.x.", 0.09f);
            }
        }
        PluckTune(band, 0, new[]
        {
            "D5:1 G5:1 B5:2 A5:1 G5:1 D5:2", "E5:1 G5:1 B5:2 G5:2 -:2", "C6:1 B5:1 A5:2 G5:1 E5:1 G5:2", "A5:4 F#5:2 -:2",
            "D5:1 G5:1 B5:2 D6:2 B5:2", "C6:1 B5:1 G5:2 E5:2 -:2", "A5:1 B5:1 C6:2 E6:2 C6:2", "B5:2 A5:2 F#5:2 D5:2",
            "G5:2 B5:1 D6:1 B5:2 G5:2", "E5:2 G5:1 B5:1 G5:4", "E5:1 G5:1 C6:2 B5:1 A5:1 G5:2", "F#5:2 A5:2 D6:4",
            "D6:2 B5:2 F#5:2 B5:2", "G5:3 F#5:1 E5:4", "C6:2 B5:2 A5:2 E5:2", "G5:2 A5:2 F#5:4",
        });
        band.Melody(0, 0.3f, 16, new[]
        {
            "E5:4 G5:4", "F#5:4 A5:4", "B5:6 A5:2", "G5:8", "A5:4 C6:4", "B5:4 A5:2 F#5:2", "G5:6 B5:2", "A5:4 F#5:4",
        }, Timbre.Bell, 0.1f, legato: 1f, attack: 0.003f, decay: 3f, vibrato: 0f);
        band.Melody(0, 0.1f, 24, new[] { "-:8", "-:4 D5:1 E5:1 F#5:1 A5:1" }, Timbre.Keys, 0.12f, legato: 0.8f, decay: 4f, vibrato: 0f);
        PluckTune(band, 26, new[]
        {
            "B5:2 A5:1 G5:1 D5:2 G5:2", "B5:2 G5:2 E5:4", "C6:1 B5:1 A5:2 G5:2 E5:2", "F#5:2 A5:2 D6:4", "C6:2 A5:2 F#5:2 A5:2", "G5:4 -:4",
        });
        return score;
    }

    /// <summary>A tune on the picked harp: each note plucked, ringing a little past its length.</summary>
    static void PluckTune(Band band, int bar, string[] bars)
    {
        var score = band.score;
        for (int b = 0; b < bars.Length; b++)
            foreach (var (at, note, beats) in Score.Tune(bars[b]))
            {
                float t = band.Time(bar + b, at * 4f, 0.006f);
                float length = MathF.Min(beats * score.beat + 0.3f, 1.5f);
                score.Add(0, -0.1f, t, s => s.Pluck(t, Score.Hz(note), length, 0.38f, 0.997f));
            }
    }

    /// <summary>Each bar's chords voiced smoothly from the last, between two notes: per bar, one voicing per chord in it.</summary>
    static int[][][] Voicings(string[] bars, int low, int high)
    {
        var flat = Score.Lead(bars.SelectMany(b => b.Split(' ', StringSplitOptions.RemoveEmptyEntries)), low, high);
        var result = new int[bars.Length][][];
        int i = 0;
        for (int b = 0; b < bars.Length; b++)
        {
            int n = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            result[b] = flat.Skip(i).Take(n).ToArray();
            i += n;
        }
        return result;
    }
}
