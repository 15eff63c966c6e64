namespace DayJob.Game.Audio;

/// <summary>
/// The players every piece is written for, writing into a <see cref="Score"/> bar by bar: a bass that
/// walks to the next chord, keys that comp or hold, a picked guitar, drums from sixteen-step patterns,
/// and a tune. Each plays a little ahead or behind and a little harder or softer from note to note (a
/// fixed hash, so a loop is the same every time it is made), which is what makes it groove.
/// </summary>
sealed class Band(Score score)
{
    public readonly Score score = score;
    /// <summary>How late the off sixteenths fall, as a share of a sixteenth (0 straight, 0.33 a lazy swing).</summary>
    public float swing;

    float Sixteenth => score.beat / 4f;

    /// <summary>Where step <paramref name="step"/> (sixteenths) of a bar falls, swung and nudged a few milliseconds.</summary>
    public float Time(int bar, float step, float nudge = 0.004f)
    {
        float t = bar * score.bar + step * Sixteenth;
        if ((int)step % 2 == 1 && step == MathF.Floor(step)) t += swing * Sixteenth;
        return MathF.Max(0f, t + nudge * Jitter(bar * 31 + (int)(step * 4f)));
    }

    /// <summary>A fixed hash of a place in the piece, between −1 and 1.</summary>
    public float Jitter(int place)
    {
        uint h = (uint)place * 2654435761u ^ score.seed * 40503u;
        h ^= h >> 15; h *= 2246822519u; h ^= h >> 13;
        return (h & 0xFFFF) / 32767.5f - 1f;
    }

    float Vary(float amp, int place, float amount = 0.1f) => amp * (1f + amount * Jitter(place + 7919));

    /// <summary>The chord sounding at a sixteenth of a bar whose chords split it evenly ("Em7 A7": two halves).</summary>
    public static string ChordAt(string bar, int step)
    {
        var parts = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return parts[Math.Min(parts.Length - 1, step * parts.Length / 16)];
    }

    // ---- Bass

    /// <summary>
    /// A bar of bass from a sixteen-step pattern: R root, O its octave, F fifth, T third, A a step
    /// into the next bar's root; a note lasts to the next (or <paramref name="held"/> of that).
    /// </summary>
    public void Bass(int stem, int bar, string chords, string nextChords, string pattern, Timbre timbre, float amp, float held = 0.85f, float decay = 3f)
    {
        var hits = Enumerable.Range(0, pattern.Length).Where(i => "ROFTAorfta".Contains(pattern[i]))
            .Select(i => (step: i, weight: char.IsLower(pattern[i]) ? 0.6f : 1f)).ToList();
        for (int h = 0; h < hits.Count; h++)
        {
            var (step, weight) = hits[h];
            int next = h + 1 < hits.Count ? hits[h + 1].step : 16;
            var (_, tones, root) = Score.Chord(ChordAt(chords, step));
            int nextRoot = Score.Chord(ChordAt(nextChords, 0)).bass;
            int note = Role(char.ToUpperInvariant(pattern[step]), root, tones, nextRoot);
            float at = Time(bar, step);
            float length = (next - step) * Sixteenth * held;
            score.Add(stem, 0f, at, s => s.Note(timbre, at, Score.Hz(note), length, Vary(amp * weight, bar * 16 + step), attack: 0.004f, decay: decay, release: 0.04f));
        }
    }

    static int Role(char role, int root, int[] tones, int nextRoot)
    {
        int third = tones[1] - tones[0];
        switch (role)
        {
            case 'O': return root + 12;
            case 'F': return root + 7;
            case 'T': return root + third;
            case 'A':
                // A step into the next root: from below when it climbs, from above when it falls, the fifth when it stays.
                int a = nextRoot == root ? root + 7 : nextRoot > root ? nextRoot - 1 : nextRoot + 2;
                while (a < root - 7) a += 12;
                while (a > root + 12) a -= 12;
                return a;
            default: return root;
        }
    }

    // ---- Keys, pads, guitar

    /// <summary>Chords on the hits of a pattern, voiced by the hand that leads them (<see cref="Score.Lead"/>).</summary>
    public void Comp(int stem, float pan, int bar, string chords, int[][] voicings, string pattern, Timbre timbre, float amp, float held = 0.7f, float decay = 4f, float spread = 0.25f)
    {
        var hits = Score.Hits(pattern).ToList();
        var parts = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int h = 0; h < hits.Count; h++)
        {
            var (step, weight) = hits[h];
            int next = h + 1 < hits.Count ? hits[h + 1].step : 16;
            var voicing = voicings[Math.Min(parts.Length - 1, step * parts.Length / 16)];
            float length = (next - step) * Sixteenth * held + 0.05f;
            for (int k = 0; k < voicing.Length; k++)
            {
                int note = voicing[k];
                // A rolled hand: the low notes a touch first; the voicing spread across the field.
                float at = Time(bar, step) + k * 0.006f;
                float p = pan + spread * (voicing.Length == 1 ? 0f : (2f * k / (voicing.Length - 1) - 1f));
                score.Add(stem, p, at, s => s.Note(timbre, at, Score.Hz(note), length, Vary(amp * weight, bar * 64 + step * 4 + k), decay: decay, release: 0.08f));
            }
        }
    }

    /// <summary>A chord held for the whole bar (or each half), swelling in: strings or a soft organ, wide across the field.</summary>
    public void Pad(int stem, int bar, string chords, int[][] voicings, Timbre timbre, float amp, float attack = 0.5f, float width = 0.7f)
    {
        var parts = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float part = score.bar / parts.Length;
        for (int c = 0; c < parts.Length; c++)
        {
            var voicing = voicings[c];
            for (int k = 0; k < voicing.Length; k++)
            {
                int note = voicing[k];
                float at = bar * score.bar + c * part;
                float p = (k % 2 == 0 ? -1f : 1f) * width * (0.5f + 0.5f * k / Math.Max(1, voicing.Length - 1));
                score.Add(stem, p, at, s => s.Note(timbre, at, Score.Hz(note), part + 0.35f, amp, attack: attack, release: 0.45f, vibrato: 0.003f, vibratoRate: 4.5f + k * 0.4f));
            }
        }
    }

    /// <summary>Picked chord tones, one per hit: <paramref name="order"/> counts up the voicing and past it an octave at a time.</summary>
    public void Pick(int stem, float pan, int bar, string chords, int[][] voicings, string pattern, int[] order, float amp, float ring = 1.2f, float damping = 0.996f)
    {
        var parts = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int i = 0;
        foreach (var (step, weight) in Score.Hits(pattern))
        {
            var voicing = voicings[Math.Min(parts.Length - 1, step * parts.Length / 16)];
            int index = order[i++ % order.Length];
            int note = voicing[index % voicing.Length] + 12 * (index / voicing.Length);
            float at = Time(bar, step);
            float length = ring * score.beat;
            score.Add(stem, pan + 0.15f * Jitter(bar * 16 + step), at, s => s.Pluck(at, Score.Hz(note), length, Vary(amp * weight, bar * 16 + step), damping));
        }
    }

    // ---- Drums

    public enum Drum { Kick, Snare, Clap, Hat, Shaker, Brush, Rim, CongaLow, CongaHigh }

    /// <summary>A drum on the hits of a sixteen-step pattern.</summary>
    public void Drums(int stem, float pan, int bar, Drum drum, string pattern, float amp)
    {
        foreach (var (step, weight) in Score.Hits(pattern))
        {
            float at = Time(bar, step, drum == Drum.Kick ? 0.002f : 0.005f);
            float a = Vary(amp * weight, bar * 16 + step + (int)drum * 1000, 0.15f);
            Action<Synth> play = drum switch
            {
                Drum.Kick => s => s.Kick(at, a),
                Drum.Snare => s => s.Snare(at, a),
                Drum.Clap => s => s.Clap(at, a),
                Drum.Hat => s => s.Hat(at, a),
                Drum.Shaker => s => s.Shaker(at, a),
                Drum.Brush => s => s.Brush(at, a),
                Drum.Rim => s => s.Rim(at, a),
                Drum.CongaLow => s => s.Conga(at, 180f, a),
                _ => s => s.Conga(at, 260f, a),
            };
            score.Add(stem, pan, at, play);
        }
    }

    // ---- Tune

    /// <summary>
    /// A phrase starting at a bar, written for <see cref="Score.Tune"/>, with every bar of it filled
    /// (eight eighths each): a mistake in the writing is caught when the piece is made.
    /// </summary>
    public void Melody(int stem, float pan, int bar, string[] bars, Timbre timbre, float amp, float legato = 0.92f,
        float attack = 0.02f, float decay = 1.2f, float vibrato = 0.006f, int transpose = 0)
    {
        for (int b = 0; b < bars.Length; b++)
        {
            float total = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Sum(t => float.Parse(t[(t.IndexOf(':') + 1)..], System.Globalization.CultureInfo.InvariantCulture));
            if (MathF.Abs(total - 8f) > 1e-3f) throw new ArgumentException($"bar {bar + b} of a tune holds {total} eighths: '{bars[b]}'");
            foreach (var (at, note, beats) in Score.Tune(bars[b]))
            {
                float t = Time(bar + b, at * 4f, 0.008f);
                float length = beats * score.beat * legato;
                int n = note + transpose;
                float a = Vary(amp, (bar + b) * 32 + (int)(at * 4f), 0.08f);
                score.Add(stem, pan, t, s => s.Note(timbre, t, Score.Hz(n), length, a, attack: attack, decay: decay, release: 0.07f, vibrato: vibrato, vibratoRate: 5.2f));
            }
        }
    }
}
