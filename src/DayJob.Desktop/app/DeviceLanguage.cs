/*
 * Picks a SystemLanguage from the locale variables. Detect tries them in a fixed order and hands
 * each value to FromLocale, which cuts it down to a language code and looks that up in a table. A
 * null from FromLocale means "try the next variable", and English is the answer when none gives a
 * language.
 */
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>The device's language from the locale environment (LC_ALL, LC_MESSAGES, LANG, LANGUAGE).</summary>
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

    /// <summary>
    /// Tests can pass their own env lookup; null reads the process environment.
    /// </summary>
    public static SystemLanguage Detect(Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        // A set but unusable value doesn't end the search: with LC_ALL=C and LANG=fr_FR.UTF-8 the
        // result is French.
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE" })
            if (FromLocale(env(name)) is { } l) return l;
        return SystemLanguage.English;
    }

    /// <summary>"ru_RU.UTF-8" → Russian, "zh_TW" → ChineseTraditional; null for C/POSIX or unknown codes.</summary>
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
