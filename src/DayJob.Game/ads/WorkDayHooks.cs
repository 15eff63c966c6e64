using DayJob.Engine;
using DayJob.Game.Work;

namespace DayJob.Game.Ads;

/// <summary>
/// How the ad service reaches the work day's controller: each hook finds the live controller through
/// the host at the moment it runs. One set per host (<see cref="Core.GameServices"/>); tests swap them.
/// </summary>
public sealed class WorkDayHooks
{
    /// <summary>The work day exists: the host holds a live work-day controller.</summary>
    public Func<bool> exists = Exists;
    /// <summary>Sets the day timer's <c>mustCount</c>.</summary>
    public Action<bool> setMustCount = SetMustCount;
    /// <summary>Sets <c>canAnswerSpecial</c> (re-enables the special answer buttons).</summary>
    public Action setCanAnswerSpecial = SetCanAnswerSpecial;
    public Action CanAnswerSpecialAgain = SetCanAnswerSpecial;
    public Action DisableHUDforGDPR = () => Work?.HideHudForConsent();
    public Action EnableHUDforGDPR = () => Work?.ShowHudAfterConsent();

    static WorkDayController? Work => EngineHost.current?.Get<WorkDayController>();
    static bool Exists() => Work is not null;
    static void SetMustCount(bool value) { if (Work is { } g) g.dayTimerRunning = value; }
    static void SetCanAnswerSpecial() => Work?.specials.CanAnswerAgain();
}
