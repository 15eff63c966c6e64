namespace DayJob.Game;

/// <summary>
/// What buttons need to know of the scenes around them, filled in by those scenes' controllers:
/// how long the home scene's current touch has been held, and how to let the work day take answers again.
/// </summary>
public static class ButtonContext
{
    public static Func<float> homeTouchTime = () => 0f;
    public static Action allowWorkdayAnswer = () => { };
}
