using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>Loads a font asset by name from the game's resources.</summary>
public static class FontLookup
{
    public static FontAsset load(string name) => Resources.LoadFont(name) ?? new FontAsset(name);
}
