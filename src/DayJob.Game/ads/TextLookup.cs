namespace DayJob.Game;

/// <summary>
/// Texts of the ad service's content: the string table's text in the player's language, or the
/// English given here while the table has no row for the key (no error is logged for those).
/// </summary>
public static class TextLookup
{
    public static string Get(string key, string english)
    {
        _ = Strings.Instance;
        return Strings.strings.TryGetValue(key, out var found) && !string.IsNullOrEmpty(found) ? found : english;
    }
}
