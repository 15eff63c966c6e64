using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// Switches the player's language while the game runs: the new language's column is loaded and
/// every keyed text (shown or hidden) is written again from its key and arguments; free texts stay as
/// they are, and texts the scene refreshes itself (counters, timers) follow on their next refresh.
/// </summary>
public static class LanguageSwitch
{
    /// <summary>Raised after the texts were rewritten, for what draws texts of its own.</summary>
    public static event Action<SystemLanguage>? switched;

    public static void To(SystemLanguage language)
    {
        var host = EngineHost.current ?? throw new InvalidOperationException("No game is running.");
        host.services.language = language;
        Strings.Instance.ParseStringsFile();
        foreach (var go in host.allObjects)
        {
            foreach (var text in go.GetComponents<Text>()) text.Rewrite();
            foreach (var localized in go.GetComponents<LocalizeText>()) localized.SwitchMat();
        }
        switched?.Invoke(language);
    }
}
