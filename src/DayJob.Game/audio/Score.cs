namespace DayJob.Game.Audio;

/// <summary>
/// A piece of music as timed voices on stems (layers the mixer can bring in one by one), rendered by
/// <see cref="LoopRenderer"/> into seamless looping stereo. Times are in seconds from the loop's start;
/// the helpers count in bars and beats.
/// </summary>
public sealed class Score
{
    public readonly record struct Voice(float at, int stem, float pan, Action<Synth> play);

    public readonly float bpm;
    public readonly int bars;
    /// <summary>Each stem's length in bars; a stem shorter than the piece repeats within it.</summary>
    public readonly int[] stemBars;
    public readonly uint seed;
    readonly List<Voice> voices = new();

    /// <summary>The room the piece plays in: a ping-pong echo of this many beats and its feedback, and a gentle top.</summary>
    public float echoBeats = 0.75f, echoFeedback = 0.3f, echoSend = 0.25f, cutoffHz = 8500f;

    public Score(float bpm, int bars, uint seed, params int[] stemBars)
    {
        this.bpm = bpm;
        this.bars = bars;
        this.seed = seed;
        this.stemBars = stemBars.Length == 0 ? new[] { bars } : stemBars;
        foreach (var b in this.stemBars)
            if (b <= 0 || bars % b != 0) throw new ArgumentException($"a stem of {b} bars does not divide {bars}");
    }

    public float beat => 60f / bpm;
    public float bar => 4f * beat;
    public float seconds => bars * bar;
    public int stems => stemBars.Length;
    public IReadOnlyList<Voice> all => voices;

    /// <summary>The time of a beat (counted from 0, fractions allowed) in a bar.</summary>
    public float At(int barIndex, float beatInBar) => barIndex * bar + beatInBar * beat;

    /// <summary>A voice on a stem at a place in the stereo field; <paramref name="play"/> writes it at <paramref name="at"/>.</summary>
    public void Add(int stem, float pan, float at, Action<Synth> play)
    {
        float length = stemBars[stem] * bar;
        if (at < 0f || at >= length) throw new ArgumentOutOfRangeException(nameof(at), $"{at:F2} s is outside stem {stem}'s {length:F2} s");
        voices.Add(new Voice(at, stem, pan, play));
    }

    public static float Hz(int midi) => Synth.Hz(midi);

    // ---- Harmony

    static readonly Dictionary<string, int[]> qualities = new()
    {
        [""] = new[] { 0, 4, 7 }, ["m"] = new[] { 0, 3, 7 }, ["7"] = new[] { 0, 4, 7, 10 },
        ["maj7"] = new[] { 0, 4, 7, 11 }, ["m7"] = new[] { 0, 3, 7, 10 }, ["sus4"] = new[] { 0, 5, 7 },
        ["7sus4"] = new[] { 0, 5, 7, 10 }, ["9"] = new[] { 0, 4, 10, 14 }, ["m9"] = new[] { 0, 3, 10, 14 },
        ["maj9"] = new[] { 0, 4, 11, 14 }, ["6"] = new[] { 0, 4, 7, 9 }, ["m6"] = new[] { 0, 3, 7, 9 },
        ["add9"] = new[] { 0, 4, 7, 14 }, ["m7b5"] = new[] { 0, 3, 6, 10 }, ["dim"] = new[] { 0, 3, 6, 9 },
    };

    /// <summary>A chord symbol ("C", "F#m7", "Bbmaj9", "G7sus4", "C/E" for another bass) as its root (MIDI, octave 3), tones and bass.</summary>
    public static (int root, int[] tones, int bass) Chord(string symbol)
    {
        string main = symbol, bassName = "";
        int slash = symbol.IndexOf('/');
        if (slash > 0) { main = symbol[..slash]; bassName = symbol[(slash + 1)..]; }
        int root = PitchClass(main, out int used);
        var tones = qualities.TryGetValue(main[used..], out var q) ? q : throw new ArgumentException($"unknown chord {symbol}");
        int bass = bassName.Length > 0 ? PitchClass(bassName, out _) : root;
        return (48 + root, tones.Select(t => 48 + root + t).ToArray(), 36 + bass);
    }

    static int PitchClass(string name, out int used)
    {
        int pc = "C D EF G A B".IndexOf(char.ToUpperInvariant(name[0]));
        if (pc < 0) throw new ArgumentException($"unknown note {name}");
        used = 1;
        if (name.Length > 1 && name[1] == '#') { pc++; used = 2; }
        else if (name.Length > 1 && name[1] == 'b') { pc--; used = 2; }
        return (pc + 12) % 12;
    }

    /// <summary>
    /// Voices a run of chords between <paramref name="low"/> and <paramref name="high"/> so each moves
    /// as little as it can from the last (the smoothest inversion wins): the hand of a keyboard player.
    /// </summary>
    public static int[][] Lead(IEnumerable<string> symbols, int low, int high)
    {
        var result = new List<int[]>();
        int[]? last = null;
        foreach (var symbol in symbols)
        {
            var chord = Chord(symbol);
            // The chord's pitch classes in close order up from the root, so every inversion stays within an octave.
            var tones = chord.tones.Select(t => ((t % 12) + 12) % 12).Distinct()
                .OrderBy(pc => (pc - chord.root % 12 + 12) % 12).ToArray();
            int[]? best = null;
            float bestCost = float.MaxValue;
            for (int inversion = 0; inversion < tones.Length; inversion++)
                for (int bottom = low; bottom < low + 12; bottom++)
                {
                    if ((bottom % 12) != tones[inversion]) continue;
                    var v = new int[tones.Length];
                    v[0] = bottom;
                    for (int k = 1; k < tones.Length; k++)
                    {
                        int pc = tones[(inversion + k) % tones.Length];
                        int n = v[k - 1] + 1;
                        while (n % 12 != pc) n++;
                        v[k] = n;
                    }
                    if (v[^1] > high) continue;
                    float cost = last is null ? MathF.Abs(v.Average(x => (float)x) - (low + high) / 2f)
                        : v.Zip(last.Length == v.Length ? last : Resize(last, v.Length), (a, b) => (float)Math.Abs(a - b)).Sum();
                    if (cost < bestCost) { bestCost = cost; best = v; }
                }
            last = best ?? throw new ArgumentException($"{symbol} does not fit between {low} and {high}");
            result.Add(last);
        }
        return result.ToArray();
    }

    static int[] Resize(int[] v, int n) => Enumerable.Range(0, n).Select(i => v[Math.Min(i * v.Length / n, v.Length - 1)]).ToArray();

    // ---- Rhythm and tune

    /// <summary>The sixteenths of a bar a pattern hits ("x" full, "o" soft, anything else a rest): 16 characters.</summary>
    public static IEnumerable<(int step, float weight)> Hits(string pattern)
    {
        for (int i = 0; i < pattern.Length; i++)
            if (pattern[i] is 'x' or 'X' or 'o') yield return (i, pattern[i] == 'o' ? 0.55f : pattern[i] == 'X' ? 1.25f : 1f);
    }

    /// <summary>
    /// A tune written as notes and lengths in eighths: "E5:2 G5:1 A5:1 -:2 C6:4" ("-" rests). Gives
    /// (start in beats, MIDI note, length in beats) from the phrase's start.
    /// </summary>
    public static IEnumerable<(float at, int note, float beats)> Tune(string notes)
    {
        float at = 0f;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            int colon = token.IndexOf(':');
            float eighths = float.Parse(token[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            string name = token[..colon];
            if (name != "-") yield return (at, Midi(name), eighths / 2f);
            at += eighths / 2f;
        }
    }

    /// <summary>"C4" is 60, "F#5" 78, "Bb3" 58.</summary>
    public static int Midi(string name)
    {
        int pc = PitchClass(name, out int used);
        int octave = int.Parse(name[used..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + pc;
    }
}
