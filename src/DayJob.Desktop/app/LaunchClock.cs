using DayJob.Engine;

namespace DayJob.Desktop.App;

/// <summary>
/// A local clock that starts at the wall-clock time of launch and then runs with the game's
/// unscaled time, so a headless run that races through frames sees the hours pass as a player would.
/// </summary>
public sealed class LaunchClock(DateTime start, Func<double> unscaledSeconds) : ILocalClock
{
    /// <summary>Stops at the last moment a date can hold instead of running past it.</summary>
    public DateTime Now
    {
        get
        {
            double seconds = Math.Max(0, unscaledSeconds());
            double left = (DateTime.MaxValue - start).TotalSeconds;
            return seconds >= left ? DateTime.SpecifyKind(DateTime.MaxValue, start.Kind) : start + TimeSpan.FromSeconds(seconds);
        }
    }
}
