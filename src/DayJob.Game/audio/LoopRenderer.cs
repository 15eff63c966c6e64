namespace DayJob.Game.Audio;

/// <summary>
/// A music loop as the mixer plays it: stems of interleaved stereo 16-bit samples (the first always
/// heard, the others brought in as the music fills out), the gain that takes them to the game's music
/// loudness, and the length of a beat, so a sting can land on one.
/// </summary>
public sealed record RenderedLoop(short[][] stems, float gain, int beatSamples)
{
    /// <summary>Frames (stereo sample pairs) in the whole loop: the longest stem (worked out once: the mixer asks every frame).</summary>
    public int frames { get; } = stems.Max(s => s.Length) / 2;
    public long bytes => stems.Sum(s => (long)s.Length * sizeof(short));
}

/// <summary>
/// Renders a <see cref="Score"/> a couple of seconds at a time through a small window, so a minute of
/// stereo music never needs a minute of floating-point buffers: each stretch gets the voices that start
/// in it, then runs through the room (a ping-pong echo and a gentle top) into the stem's 16-bit
/// samples. What rings on past the end (tails, echoes) is added into the start: the loop has no seam
/// by construction.
/// </summary>
public static class LoopRenderer
{
    const int Rate = Synth.Rate;
    const int Stretch = Rate * 2;
    /// <summary>The longest a voice may ring past its start, and how long the echo is let die away.</summary>
    const int Tail = Rate * 6;
    /// <summary>16-bit samples keep the render at this share of full scale; the loop's gain sets the level.</summary>
    public const float StoreScale = 0.5f;

    /// <summary>A layered loop's first layer alone is this much under the whole: the music builds, it does not jump.</summary>
    public const float FirstLayerUnder = 2.5f;

    public static RenderedLoop Render(Score score, float lufs)
    {
        var stems = new short[score.stems][];
        var synth = new Synth(Stretch + Tail, stereo: true, score.seed);
        for (int stem = 0; stem < score.stems; stem++)
            stems[stem] = RenderStem(score, stem, synth);
        if (stems.Length > 1) Balance(stems);
        float measured = Measure(stems);
        float gain = float.IsFinite(measured) ? Loudness.Gain(lufs - measured) : 1f;
        return new RenderedLoop(stems, gain, (int)MathF.Round(score.beat * Rate));
    }

    static short[] RenderStem(Score score, int stem, Synth synth)
    {
        int length = (int)MathF.Round(score.stemBars[stem] * score.bar * Rate);
        var output = new short[length * 2];
        var voices = score.all.Where(v => v.stem == stem).OrderBy(v => v.at).ToList();
        var room = new Room(score);
        Array.Clear(synth.data);
        Array.Clear(synth.right!);
        int next = 0;
        for (int origin = 0; origin < length + Tail; origin += Stretch)
        {
            synth.origin = origin;
            int end = origin + Stretch;
            while (next < voices.Count && voices[next].at * Rate < Math.Min(end, length))
            {
                synth.pan = voices[next].pan;
                voices[next].play(synth);
                next++;
            }
            room.Run(synth, Stretch, origin, output, length);
            // Slide the window on: what rang past this stretch becomes the start of the next.
            Array.Copy(synth.data, Stretch, synth.data, 0, Tail);
            Array.Copy(synth.right!, Stretch, synth.right!, 0, Tail);
            Array.Clear(synth.data, Tail, Stretch);
            Array.Clear(synth.right!, Tail, Stretch);
        }
        return output;
    }

    /// <summary>The room every stem of a piece plays in, run sample by sample so it can go on across stretches.</summary>
    sealed class Room(Score score)
    {
        readonly float[] left = new float[Math.Max(1, (int)(score.echoBeats * score.beat * Rate))];
        readonly float[] right = new float[Math.Max(1, (int)(score.echoBeats * score.beat * Rate))];
        readonly float top = 1f - MathF.Exp(-2f * MathF.PI * score.cutoffHz / Rate);
        int at;
        float lowLeft, lowRight;

        public void Run(Synth synth, int count, int origin, short[] output, int length)
        {
            float send = score.echoSend, feedback = score.echoFeedback;
            for (int i = 0; i < count; i++)
            {
                float l = synth.data[i], r = synth.right![i];
                // Ping-pong: the middle goes out on the left, and each echo crosses to the other side.
                float echoLeft = left[at], echoRight = right[at];
                left[at] = (l + r) * 0.5f * send + echoRight * feedback;
                right[at] = echoLeft * feedback;
                if (++at == left.Length) at = 0;
                lowLeft += top * (l + echoLeft - lowLeft);
                lowRight += top * (r + echoRight - lowRight);
                int frame = (origin + i) % length;
                Store(output, frame * 2, lowLeft);
                Store(output, frame * 2 + 1, lowRight);
            }
        }

        static void Store(short[] output, int index, float value)
        {
            int sum = output[index] + (int)MathF.Round(value * StoreScale * short.MaxValue);
            output[index] = (short)Math.Clamp(sum, -short.MaxValue, short.MaxValue);
        }
    }

    /// <summary>
    /// Sets the upper layers' level so the first alone sits <see cref="FirstLayerUnder"/> under all of
    /// them together (taking the layers' powers to add, as unrelated parts nearly do).
    /// </summary>
    static void Balance(short[][] stems)
    {
        static double Power(float lufs) => Math.Pow(10, (lufs + 0.691) / 10);
        double first = Power(Measure(stems[..1])), all = Power(Measure(stems));
        double rest = Math.Max(all - first, first * 1e-3);
        double wanted = first * (Math.Pow(10, FirstLayerUnder / 10) - 1);
        float gain = (float)Math.Sqrt(wanted / rest);
        foreach (var stem in stems.Skip(1))
            for (int i = 0; i < stem.Length; i++)
                stem[i] = (short)Math.Clamp(MathF.Round(stem[i] * gain), -short.MaxValue, short.MaxValue);
    }

    /// <summary>The loudness of all stems together (shorter ones repeating), as stored.</summary>
    public static float Measure(short[][] stems)
    {
        var meter = new Loudness();
        int frames = stems.Max(s => s.Length) / 2;
        const float scale = 1f / short.MaxValue;
        for (int f = 0; f < frames; f++)
        {
            float l = 0f, r = 0f;
            foreach (var s in stems)
            {
                int at = f % (s.Length / 2) * 2;
                l += s[at] * scale;
                r += s[at + 1] * scale;
            }
            meter.Add(l, r);
        }
        return meter.integrated;
    }
}
