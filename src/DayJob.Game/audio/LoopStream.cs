namespace DayJob.Game.Audio;

/// <summary>
/// A <see cref="Score"/> rendered as it plays: each stem's voices are written a block at a time
/// (a voice carries its state from one block to the next), run through the room (a ping-pong echo
/// and a gentle top) and stored as 16-bit samples in a ring about a second long that the mixer reads
/// from. Pass follows pass with no seam: what rings past a pass's end goes on into the next, and the
/// stream starts a few seconds before its first pass, so even the first is heard as every later one.
/// A minute of stereo music costs a second of samples, not a minute.
/// </summary>
public sealed class LoopStream
{
    const int Rate = Synth.Rate;
    /// <summary>Frames written at a time.</summary>
    public const int Block = 1024;
    /// <summary>How far ahead of the mixer the ring holds music: about a second.</summary>
    public const int RingFrames = 44 * Block;
    /// <summary>What the stream renders before its first pass, so the last pass's tails and echoes are in it.</summary>
    const int Lead = 8 * Rate / Block * Block;
    /// <summary>16-bit samples keep the render at this share of full scale; the loop's gain sets the level.</summary>
    public const float StoreScale = 0.5f;

    readonly Stem[] stems;
    long position = -Lead;

    /// <summary>What the mixer plays: the rings, the loop's gain and beat.</summary>
    public readonly RenderedLoop loop;

    public LoopStream(Score score, LoopLevels levels) : this(score, levels, ring: true) { }

    LoopStream(Score score, LoopLevels levels, bool ring)
    {
        stems = Stem.All(score, levels.stemGains);
        var rings = stems.Select(_ => new short[ring ? RingFrames * 2 : 0]).ToArray();
        loop = new RenderedLoop(rings, levels.gain, (int)MathF.Round(score.beat * Rate), stems.Max(s => s.frames), streamed: true);
        loop.Wrote(0);
    }

    /// <summary>Renders until the ring is full ahead of the mixer; returns whether it wrote anything.</summary>
    public bool Fill()
    {
        long limit = loop.heard + RingFrames;
        bool any = false;
        while (position + Block <= limit)
        {
            long at = position;
            Advance();
            if (at >= 0)
                for (int s = 0; s < stems.Length; s++)
                    // Blocks tile the ring: a block never wraps.
                    stems[s].output.CopyTo(loop.stems[s], at % RingFrames * 2);
            loop.Wrote(Math.Max(0, position));
            any = true;
        }
        return any;
    }

    /// <summary>Renders the next block of every stem into its <see cref="Stem.output"/>.</summary>
    void Advance()
    {
        foreach (var stem in stems) stem.Write(position);
        position += Block;
    }

    /// <summary>
    /// The levels a score is played at, learned in one pass: the upper layers' gain, so the first
    /// alone sits <see cref="LoopRenderer.FirstLayerUnder"/> under all of them together, and the
    /// loop's gain to <paramref name="lufs"/>. <paramref name="between"/> is called every few blocks
    /// (a playing loop's ring can be topped up meanwhile).
    /// </summary>
    public static LoopLevels Measure(Score score, float lufs, Action? between = null)
    {
        var meter = new LayerLoudness();
        var stream = new LoopStream(score, LoopLevels.Unlevelled(score.stems), ring: false);
        var stems = stream.stems;
        long frames = stream.loop.frames;
        int blocks = 0;
        while (stream.position < frames)
        {
            long at = stream.position;
            stream.Advance();
            if (at >= 0)
                for (int i = 0; i < Block && at + i < frames; i++)
                {
                    float firstLeft = stems[0].output[i * 2], firstRight = stems[0].output[i * 2 + 1], restLeft = 0f, restRight = 0f;
                    for (int s = 1; s < stems.Length; s++) { restLeft += stems[s].output[i * 2]; restRight += stems[s].output[i * 2 + 1]; }
                    const float scale = 1f / short.MaxValue;
                    meter.Add(firstLeft * scale, firstRight * scale, restLeft * scale, restRight * scale);
                }
            if (++blocks % 16 == 0) between?.Invoke();
        }
        var gains = new float[score.stems];
        gains[0] = 1f;
        if (score.stems > 1)
        {
            static double Power(float l) => Math.Pow(10, (l + 0.691) / 10);
            double first = Power(meter.Integrated(0f)), all = Power(meter.Integrated(1f));
            double rest = Math.Max(all - first, first * 1e-3);
            double wanted = first * (Math.Pow(10, LoopRenderer.FirstLayerUnder / 10) - 1);
            float upper = (float)Math.Sqrt(wanted / rest);
            for (int s = 1; s < gains.Length; s++) gains[s] = upper;
        }
        float measured = meter.Integrated(score.stems > 1 ? gains[1] : 0f);
        return new LoopLevels(gains, float.IsFinite(measured) ? Loudness.Gain(lufs - measured) : 1f);
    }

    /// <summary>Every stem of one whole pass, as the mixer would hear it from the ring (for files, tests and the bench).</summary>
    public static short[][] Whole(Score score, LoopLevels levels)
    {
        var stream = new LoopStream(score, levels, ring: false);
        var whole = stream.stems.Select(s => new short[s.frames * 2]).ToArray();
        long frames = stream.loop.frames;
        while (stream.position < frames)
        {
            long at = stream.position;
            stream.Advance();
            for (int s = 0; s < whole.Length; s++)
            {
                int from = (int)Math.Max(0, -at), until = (int)Math.Min(Block, whole[s].Length / 2 - at);
                if (until > from) stream.stems[s].output.AsSpan(from * 2, (until - from) * 2).CopyTo(whole[s].AsSpan((int)(at + from) * 2));
            }
        }
        return whole;
    }

    /// <summary>One stem: its voices in order, the noise each draws from, its synth, its room and where it is.</summary>
    sealed class Stem
    {
        readonly Score score;
        readonly List<Score.Voice> voices;
        readonly uint[] noiseBefore;
        readonly Synth synth = new(Block, stereo: true, streaming: true);
        readonly Room room;
        readonly float gain;
        public readonly int frames;
        /// <summary>The last block written, as interleaved 16-bit left and right.</summary>
        public readonly short[] output = new short[Block * 2];
        int next, pass;

        Stem(Score score, int stem, List<Score.Voice> voices, uint[] noiseBefore, float gain)
        {
            this.score = score;
            this.voices = voices;
            this.noiseBefore = noiseBefore;
            this.gain = gain;
            frames = (int)MathF.Round(score.stemBars[stem] * score.bar * Rate);
            room = new Room(score);
            // The stream starts a lead before the first pass, with the voices that start in it.
            pass = -(Lead + frames - 1) / frames;
            next = 0;
            if (voices.Count == 0) return;
            while ((long)pass * frames + (long)(voices[next].at * Rate) < -Lead)
                if (++next == voices.Count) { next = 0; pass++; }
        }

        public static Stem[] All(Score score, float[] gains)
        {
            // Every stem draws its noise from one generator, stem after stem and voice after voice:
            // where it stands before each voice is learned once, so every pass draws the same noise.
            var counting = Synth.Counting(score.seed);
            var stems = new Stem[score.stems];
            for (int s = 0; s < score.stems; s++)
            {
                var voices = score.all.Where(v => v.stem == s).OrderBy(v => v.at).ToList();
                var noise = new uint[voices.Count];
                for (int v = 0; v < voices.Count; v++)
                {
                    noise[v] = counting.noise;
                    voices[v].play(counting);
                }
                stems[s] = new Stem(score, s, voices, noise, gains[s]);
            }
            return stems;
        }

        /// <summary>Writes the block that starts at <paramref name="origin"/> into <see cref="output"/>.</summary>
        public void Write(long origin)
        {
            Array.Clear(synth.data);
            Array.Clear(synth.right!);
            synth.origin = origin;
            long end = origin + Block;
            while (voices.Count > 0 && (long)pass * frames + (long)(voices[next].at * Rate) < end)
            {
                var voice = voices[next];
                synth.offset = (long)pass * frames;
                synth.pan = voice.pan;
                synth.noise = noiseBefore[next];
                voice.play(synth);
                if (++next == voices.Count) { next = 0; pass++; }
            }
            synth.WriteBlock();
            room.Run(synth, gain, output);
        }
    }

    /// <summary>The room every stem of a piece plays in, run sample by sample so it goes on from block to block.</summary>
    sealed class Room(Score score)
    {
        readonly float[] left = new float[Math.Max(1, (int)(score.echoBeats * score.beat * Rate))];
        readonly float[] right = new float[Math.Max(1, (int)(score.echoBeats * score.beat * Rate))];
        readonly float top = 1f - MathF.Exp(-2f * MathF.PI * score.cutoffHz / Rate);
        int at;
        float lowLeft, lowRight;

        public void Run(Synth synth, float gain, short[] output)
        {
            float send = score.echoSend, feedback = score.echoFeedback;
            for (int i = 0; i < Block; i++)
            {
                float l = synth.data[i], r = synth.right![i];
                // Ping-pong: the middle goes out on the left, and each echo crosses to the other side.
                float echoLeft = left[at], echoRight = right[at];
                left[at] = (l + r) * 0.5f * send + echoRight * feedback;
                right[at] = echoLeft * feedback;
                if (++at == left.Length) at = 0;
                lowLeft += top * (l + echoLeft - lowLeft);
                lowRight += top * (r + echoRight - lowRight);
                output[i * 2] = Store(lowLeft, gain);
                output[i * 2 + 1] = Store(lowRight, gain);
            }
        }

        static short Store(float value, float gain)
        {
            int stored = Math.Clamp((int)MathF.Round(value * StoreScale * short.MaxValue), -short.MaxValue, short.MaxValue);
            return gain == 1f ? (short)stored : (short)Math.Clamp(MathF.Round(stored * gain), -short.MaxValue, short.MaxValue);
        }
    }
}

/// <summary>The levels a loop plays at: each stem's gain (the first 1) and the whole loop's.</summary>
public sealed record LoopLevels(float[] stemGains, float gain)
{
    public static LoopLevels Unlevelled(int stems) => new(Enumerable.Repeat(1f, stems).ToArray(), 1f);
}
