namespace DayJob.Game;

/// <summary>
/// How the ad service reaches the work day's controller: each hook goes through the controller's
/// static instance slot at the moment it runs. Tests swap them; <see cref="Reset"/> puts them back.
/// </summary>
public static class WorkDayHooks
{
    /// <summary>The work day exists: its slot holds a live controller of the current scene.</summary>
    public static Func<bool> exists = Exists;
    /// <summary>Sets the day timer's <c>mustCount</c>.</summary>
    public static Action<bool> setMustCount = SetMustCount;
    /// <summary>Sets <c>canAnswerSpecial</c> (re-enables the special answer buttons).</summary>
    public static Action setCanAnswerSpecial = SetCanAnswerSpecial;
    public static Action CanAnswerSpecialAgain = SetCanAnswerSpecial;
    public static Action DisableHUDforGDPR = () => Work?.DisableHUDforGDPR();
    public static Action EnableHUDforGDPR = () => Work?.EnableHUDforGDPR();

    static GameController? Work => GameController.gameCInstance is { isDestroyed: false } g ? g : null;
    static bool Exists() => Work is not null;
    static void SetMustCount(bool value) { if (Work is { } g) g.mustCount = value; }
    static void SetCanAnswerSpecial() => Work?.CanAnswerSpecialAgain();

    public static void Reset()
    {
        exists = Exists;
        setMustCount = SetMustCount;
        setCanAnswerSpecial = SetCanAnswerSpecial;
        CanAnswerSpecialAgain = SetCanAnswerSpecial;
        DisableHUDforGDPR = () => Work?.DisableHUDforGDPR();
        EnableHUDforGDPR = () => Work?.EnableHUDforGDPR();
    }
}
