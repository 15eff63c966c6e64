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

    /// <summary>
    /// A text of several paragraphs: a table cell holds no line break, so each paragraph is its own row,
    /// "<paramref name="key"/> p1", "p2", ...; the English stands whole unless every paragraph has its row.
    /// A single paragraph is looked up under the key itself.
    /// </summary>
    public static string Paragraphs(string key, string english)
    {
        var parts = english.Split("\n\n");
        if (parts.Length == 1) return Get(key, english);
        _ = Strings.Instance;
        var found = new string[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!Strings.strings.TryGetValue($"{key} p{i + 1}", out var text) || string.IsNullOrEmpty(text)) return english;
            found[i] = text;
        }
        return string.Join("\n\n", found);
    }
}
