namespace DayJob.Game.Audio;

/// <summary>
/// Every sound of the game by name, made on demand from its recipe (mono, <see cref="Synth.Rate"/> Hz,
/// samples between −1 and 1). Nothing is shipped: the sounds are ours, written as code.
/// </summary>
public static class SoundBook
{
    public static int sampleRate => Synth.Rate;

    public static bool IsMusic(string name) => MusicRecipes.all.ContainsKey(name);

    public static IEnumerable<string> names => EffectRecipes.all.Keys.Concat(MusicRecipes.all.Keys);

    /// <summary>Renders one sound; an unknown name gives null.</summary>
    public static float[]? Render(string name)
        => EffectRecipes.all.TryGetValue(name, out var effect) ? effect()
         : MusicRecipes.all.TryGetValue(name, out var music) ? music()
         : null;
}
