using DayJob.Engine;
using DayJob.Game.Home;
using DayJob.Game.Work;

namespace DayJob.Game.Toolkit;

/// <summary>
/// What buttons need to know of the scenes around them: how long the home scene's current touch has
/// been held, and how to let the work day take answers again. One set per host (<see cref="Core.GameServices"/>); tests swap these.
/// </summary>
public sealed class ButtonContext
{
    public Func<float> homeTouchTime = HomeTouchTime;
    public Action allowWorkdayAnswer = AllowWorkdayAnswer;

    static float HomeTouchTime() => EngineHost.current?.Get<HomeBaseController>()?.touchTime ?? 0f;

    static void AllowWorkdayAnswer()
    {
        if (EngineHost.current?.Get<WorkDayController>() is { } g) g.queue.canAnswer = true;
    }
}
