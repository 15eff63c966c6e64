using DayJob.Engine;

namespace DayJob.Game;

/// <summary>Loads a font asset by name from the game's resources (<c>Resources.LoadFont</c> once wired).</summary>
public static class FontLookup
{
    public static Func<string, FontAsset> load = name => new FontAsset(name);
}
