using DayJob.Engine;

namespace DayJob.Game.Audio;

/// <summary>
/// Every sound of the game by name, made on demand from its recipe at <see cref="Synth.Rate"/> Hz:
/// an effect as mono samples between −1 and 1, levelled by its loudness against its music; a music
/// loop as stereo 16-bit stems with the gain that takes it to its <see cref="LoopLoudness"/>, whole or
/// streamed as it plays. Nothing is shipped: the sounds are ours, written as code.
/// </summary>
public static class SoundBook
{
    public static int sampleRate => Synth.Rate;

    /// <summary>A loop's loudness at full music volume (LUFS): at the default volumes the music is heard about 6 dB under it.</summary>
    public const float MusicLoudness = -11.5f;

    /// <summary>
    /// The loudness a loop is made to: the work day's sits 2.5 dB lower, since its answers sound over
    /// it every few seconds and the day as a whole should land where the quieter scenes do.
    /// </summary>
    public static float LoopLoudness(string loop) => loop == Sounds.WorkMusic ? MusicLoudness - 2.5f : MusicLoudness;

    /// <summary>No effect's sample goes above this (−0.3 dBFS as made, −2 dBFS at the default effects volume).</summary>
    public const float EffectCeiling = 0.97f;

    public static bool IsMusic(string name) => MusicRecipes.all.ContainsKey(name);

    public static IEnumerable<string> names => EffectRecipes.all.Keys.Concat(MusicRecipes.all.Keys);

    /// <summary>
    /// The loudness an effect is set to as made: its music's loudness as heard at the default
    /// volumes, plus the effect's place above it, taken back through the default effects volume.
    /// </summary>
    public static float EffectLoudness(string effect)
    {
        var defaults = new AudioMix();
        var style = EffectStyle.Of(effect);
        return LoopLoudness(style.music) + Loudness.Decibels(defaults.musicGain) + style.overMusic - Loudness.Decibels(defaults.effectsGain);
    }

    /// <summary>One effect, levelled; an unknown name (or a loop's) gives null.</summary>
    public static float[]? RenderEffect(string name)
    {
        if (!EffectRecipes.all.TryGetValue(name, out var recipe)) return null;
        var samples = recipe();
        Loudness.Level(samples, EffectLoudness(name), EffectCeiling);
        return samples;
    }

    /// <summary>
    /// The levels a loop plays at, from one pass of its meter (<paramref name="between"/> is called
    /// every few blocks meanwhile); an unknown name (or an effect's) gives null.
    /// </summary>
    public static LoopLevels? MusicLevels(string name, Action? between = null)
        => MusicRecipes.all.TryGetValue(name, out var score) ? LoopStream.Measure(score(), LoopLoudness(name), between) : null;

    /// <summary>A loop as a stream at its levels, from its first pass; an unknown name (or an effect's) gives null.</summary>
    public static LoopStream? StreamMusic(string name, LoopLevels levels)
        => MusicRecipes.all.TryGetValue(name, out var score) ? new LoopStream(score(), levels) : null;

    /// <summary>One whole music loop; an unknown name (or an effect's) gives null.</summary>
    public static RenderedLoop? RenderMusic(string name)
        => MusicRecipes.all.TryGetValue(name, out var score) ? LoopRenderer.Render(score(), LoopLoudness(name)) : null;
}
