using System.Text.RegularExpressions;
using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// Switches the player's language while the game runs: every text on screen (shown or hidden) that
/// is a row of the table, whole or as a pattern with its numbers, is written again in the new language.
/// Texts the scene refreshes itself (counters, timers) follow on their next refresh.
/// </summary>
public static class LanguageSwitch
{
    /// <summary>Raised after the texts were rewritten, for what draws texts of its own.</summary>
    public static event Action<SystemLanguage>? switched;

    public static void To(SystemLanguage language)
    {
        var host = EngineHost.current ?? throw new InvalidOperationException("No game is running.");
        var old = Strings.strings;
        var texts = new List<(Text text, string key, string[] values)>();
        foreach (var go in host.allObjects)
            foreach (Text t in go.GetComponents<Text>())
                if (!string.IsNullOrEmpty(t.text) && Find(old, t.text) is { } found) texts.Add((t, found.key, found.values));
        host.services.language = language;
        Strings.Instance.ParseStringsFile();
        foreach (var (t, key, values) in texts)
            t.text = values.Length == 0 ? Strings.Get(key) : Strings.Format(key, values);
        foreach (var go in host.allObjects)
            foreach (var l in go.GetComponents<LocalizeText>())
                if (!string.IsNullOrEmpty(l.keyword)) { l.Localize(); l.SwitchMat(); }
        switched?.Invoke(language);
    }

    /// <summary>The row a shown text came from, with the values its pattern was filled with.</summary>
    public static (string key, string[] values)? Find(IReadOnlyDictionary<string, string> table, string shown)
    {
        foreach (var (key, text) in table)
            if (text == shown) return (key, Array.Empty<string>());
        (string key, string[] values)? best = null;
        int bestLength = -1;
        foreach (var (key, text) in table)
        {
            if (!text.Contains("{0}") || text.Length <= bestLength) continue;
            var m = Pattern(text).Match(shown);
            if (!m.Success) continue;
            best = (key, m.Groups.Cast<Group>().Skip(1).Select(g => g.Value).ToArray());
            bestLength = text.Length;
        }
        return best;
    }

    static readonly Dictionary<string, Regex> patterns = new(StringComparer.Ordinal);

    static Regex Pattern(string cell)
    {
        lock (patterns)
        {
            if (patterns.TryGetValue(cell, out var r)) return r;
            var body = Regex.Replace(Regex.Escape(cell), @"\\\{\d\}", "(.+?)");
            return patterns[cell] = new Regex("^" + body + "$", RegexOptions.Singleline | RegexOptions.CultureInvariant);
        }
    }
}
