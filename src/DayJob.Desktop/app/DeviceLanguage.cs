using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Settings;

namespace DayJob.Desktop.App;

/// <summary>
/// The language to play in when the player has chosen none: the first of the system's preferred
/// languages the game is translated into, else English. Windows and macOS say it through their own
/// settings (a game started from Explorer or the Finder has no locale variables); Linux through the
/// locale variables (LC_ALL, LC_MESSAGES, LANG, then the LANGUAGE list).
/// </summary>
public static class DeviceLanguage
{
    /// <summary>
    /// Keys ignore case, and several codes may share a language, as nb, nn and no do for Norwegian.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> byCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["zh"] = SystemLanguage.Chinese, ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch, ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese, ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German, ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian, ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian, ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian, ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian, ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese, ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian,
        ["sh"] = SystemLanguage.SerboCroatian, ["sr"] = SystemLanguage.SerboCroatian, ["hr"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak, ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish, ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian, ["vi"] = SystemLanguage.Vietnamese, ["hi"] = SystemLanguage.Hindi,
    };

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static SystemLanguage Detect()
    {
        IEnumerable<string> preferred = OperatingSystem.IsWindows() ? WindowsLanguages.Preferred()
            // A Mac game started from a terminal has the variables too, but the system's setting is the player's choice.
            : OperatingSystem.IsMacOS() ? MacLanguages.Preferred().Concat(FromEnvironment(Environment.GetEnvironmentVariable))
            : FromEnvironment(Environment.GetEnvironmentVariable);
        return Choose(preferred);
    }

    /// <summary>The first of the preferred languages (tags, locales or names, best first) the game is translated into; English otherwise.</summary>
    public static SystemLanguage Choose(IEnumerable<string> preferred)
    {
        foreach (var tag in preferred)
            if (FromLocale(tag) is { } language && Translated(language) is { } translated) return translated;
        return SystemLanguage.English;
    }

    /// <summary>The language as the string table has a column for it (both Chinese scripts read one), or null when it has none.</summary>
    public static SystemLanguage? Translated(SystemLanguage language)
    {
        var column = StringTable.UnifyChineseLanguageDesignations(language);
        return GameSettings.languages.Contains(column) ? column : null;
    }

    /// <summary>The locale variables' languages in the order the C library weighs them, LANGUAGE's list last.</summary>
    public static IEnumerable<string> FromEnvironment(Func<string, string?> env)
    {
        foreach (var name in LocaleVariables)
            if (env(name) is { Length: > 0 } value) yield return value;
        foreach (var entry in (env("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries))
            yield return entry;
    }

    /// <summary>"ru_RU.UTF-8", "ru-RU" or "zh-Hant-TW" → the language; null for C/POSIX or unknown codes.</summary>
    public static SystemLanguage? FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        // Only the first entry of a colon-separated list counts: "fr:de" gives French, and "xx:de"
        // gives null rather than German.
        var first = locale.Split(':')[0];
        // Drops the encoding and modifier, so "sr_RS.UTF-8@latin" becomes "sr_RS".
        var tag = first.Split('.', '@')[0];
        var parts = tag.Split('_', '-');
        // Rejects "C", "POSIX" and an empty first entry by length; a three-letter code passes here
        // but finds no key in the table.
        if (parts[0].Length is < 2 or > 3) return null;
        // Chinese needs its second part, a region or script: "zh_HK" and "zh-Hant" are
        // traditional, any other such as "zh_CN" is simplified, and a bare "zh" falls through to
        // the table's plain Chinese.
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase) && parts.Length > 1)
            return parts[1].ToUpperInvariant() is "TW" or "HK" or "MO" or "HANT" ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
        return byCode.TryGetValue(parts[0], out var l) ? l : null;
    }
}
