namespace DayJob.Game.Audio;

/// <summary>
/// A music loop as the mixer plays it: stems of interleaved stereo 16-bit samples (the first always
/// heard, the others brought in as the music fills out), the gain that takes them to the game's music
/// loudness, and the length of a beat, so a sting can land on one. A whole loop holds every sample of
/// a pass; a streamed one (<see cref="LoopStream"/>) holds a ring of the next second, filled as it
/// plays: the mixer plays only what has been written and says how far it has heard.
/// </summary>
public sealed class RenderedLoop
{
    public readonly short[][] stems;
    public readonly float gain;
    public readonly int beatSamples;
    /// <summary>Frames (stereo sample pairs) in one pass of the loop: for a whole loop, its longest stem.</summary>
    public readonly int frames;
    /// <summary>The stems are rings the stream writes ahead of the mixer.</summary>
    public readonly bool streamed;
    long writtenFrames = long.MaxValue, heardFrames;

    public RenderedLoop(short[][] stems, float gain, int beatSamples)
        : this(stems, gain, beatSamples, stems.Max(s => s.Length) / 2, streamed: false) { }

    public RenderedLoop(short[][] stems, float gain, int beatSamples, int frames, bool streamed)
    {
        this.stems = stems;
        this.gain = gain;
        this.beatSamples = beatSamples;
        this.frames = frames;
        this.streamed = streamed;
    }

    public long bytes => stems.Sum(s => (long)s.Length * sizeof(short));

    /// <summary>Frames from the start that may be played (every one, for a whole loop).</summary>
    public long written => Volatile.Read(ref writtenFrames);

    public void Wrote(long frames) => Volatile.Write(ref writtenFrames, frames);

    /// <summary>Frames from the start the mixer has played: the ring is free behind them.</summary>
    public long heard
    {
        get => Volatile.Read(ref heardFrames);
        set => Volatile.Write(ref heardFrames, value);
    }
}

/// <summary>
/// Renders a <see cref="Score"/> into a whole loop of seamless stereo (for the sound files, the tests
/// and the bench; the game streams it): a pass of the stream, levelled by a pass of the meter.
/// </summary>
public static class LoopRenderer
{
    /// <summary>16-bit samples keep the render at this share of full scale; the loop's gain sets the level.</summary>
    public const float StoreScale = LoopStream.StoreScale;

    /// <summary>A layered loop's first layer alone is this much under the whole: the music builds, it does not jump.</summary>
    public const float FirstLayerUnder = 2.5f;

    public static RenderedLoop Render(Score score, float lufs)
    {
        var levels = LoopStream.Measure(score, lufs);
        return new RenderedLoop(LoopStream.Whole(score, levels), levels.gain, (int)MathF.Round(score.beat * Synth.Rate));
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
