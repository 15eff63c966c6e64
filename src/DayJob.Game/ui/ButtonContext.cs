namespace DayJob.Game;

/// <summary>
/// What buttons need to know of the scenes around them: how long the home scene's current touch has
/// been held, and how to let the work day take answers again. Tests swap these; <see cref="Reset"/>
/// puts the game's own back.
/// </summary>
public static class ButtonContext
{
    public static Func<float> homeTouchTime = HomeTouchTime;
    public static Action allowWorkdayAnswer = AllowWorkdayAnswer;

    static float HomeTouchTime() => HomeBaseController.homeBaseInstance?.touchTime ?? 0f;

    static void AllowWorkdayAnswer()
    {
        if (GameController.gameCInstance is { } g) g.canAnswer = true;
    }

    public static void Reset()
    {
        homeTouchTime = HomeTouchTime;
        allowWorkdayAnswer = AllowWorkdayAnswer;
    }
}
