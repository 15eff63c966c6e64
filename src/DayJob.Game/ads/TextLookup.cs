namespace DayJob.Game;

/// <summary>
/// The string-table lookup the ad service's content uses. <see cref="lookup"/> is the table's
/// <c>Strings.Get</c> once it is wired; a key it does not know (it returns the key or nothing)
/// shows the English text given here.
/// </summary>
public static class TextLookup
{
    public static Func<string, string> lookup = key => key;

    public static string Get(string key, string english)
    {
        string found = lookup(key);
        return string.IsNullOrEmpty(found) || found == key ? english : found;
    }
}
