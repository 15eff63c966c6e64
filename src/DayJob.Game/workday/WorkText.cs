namespace DayJob.Game;

/// <summary>
/// Looks up the player-facing texts of the work day by key. The game's string table replaces
/// <see cref="lookup"/> when it is up; until then the work scene installs its own English texts.
/// </summary>
public static class WorkText
{
    static readonly Func<string, string> KeyItself = key => key;

    public static Func<string, string> lookup = KeyItself;

    public static bool usesFallback => lookup == KeyItself;

    public static string Get(string key) => lookup(key);
}
