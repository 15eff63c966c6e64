using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// The player's language while one game runs: switching it loads the new language's column and
/// writes every keyed text again (shown or hidden) from its key and arguments; free texts stay as
/// they are, and texts the scene refreshes itself (counters, timers) follow on their next refresh.
/// Then <see cref="switched"/> tells what draws or keeps texts of its own.
/// </summary>
public sealed class LanguageSwitch
{
    EngineHost? host;

    /// <summary>Raised after the texts were written again, with the new language.</summary>
    public event Action<SystemLanguage>? switched;

    /// <summary>The switch of <paramref name="host"/>: one per running game.</summary>
    public static LanguageSwitch Of(EngineHost host)
    {
        var found = host.Attached<LanguageSwitch>();
        found.host ??= host;
        return found;
    }

    public void To(SystemLanguage language)
    {
        var game = host ?? throw new InvalidOperationException("A language switch is reached through LanguageSwitch.Of(host).");
        if (language == Strings.language && language == game.services.language) return;
        game.services.language = language;
        Strings.Instance.ParseStringsFile();
        foreach (var go in game.allObjects)
        {
            foreach (var text in go.GetComponents<Text>()) text.Rewrite();
            foreach (var localized in go.GetComponents<LocalizeText>()) localized.SwitchMat();
        }
        switched?.Invoke(language);
    }
}
