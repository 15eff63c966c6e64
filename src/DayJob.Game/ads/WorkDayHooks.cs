namespace DayJob.Game;

/// <summary>
/// How the ad service reaches the work day's controller. Each hook goes through the controller's
/// static instance slot at the moment it runs; the work scene fills them (until then the work day
/// never exists and every hook does nothing).
/// </summary>
public static class WorkDayHooks
{
    /// <summary>The work day exists: its slot holds a live controller of the current scene.</summary>
    public static Func<bool> exists = () => false;
    /// <summary>Sets the day timer's <c>mustCount</c>.</summary>
    public static Action<bool> setMustCount = _ => { };
    /// <summary>Sets <c>canAnswerSpecial</c> (re-enables the special answer buttons).</summary>
    public static Action setCanAnswerSpecial = () => { };
    public static Action CanAnswerSpecialAgain = () => { };
    public static Action DisableHUDforGDPR = () => { };
    public static Action EnableHUDforGDPR = () => { };

    public static void Reset()
    {
        exists = () => false;
        setMustCount = _ => { };
        setCanAnswerSpecial = () => { };
        CanAnswerSpecialAgain = () => { };
        DisableHUDforGDPR = () => { };
        EnableHUDforGDPR = () => { };
    }
}
