using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>
/// A local clock that starts at the wall-clock time of launch and then runs with the game's
/// unscaled time, so a headless run that races through frames sees the hours pass as a player would.
/// </summary>
public sealed class LaunchClock(DateTime start, Func<double> unscaledSeconds) : ILocalClock
{
    public DateTime Now => start + TimeSpan.FromSeconds(unscaledSeconds());
}
