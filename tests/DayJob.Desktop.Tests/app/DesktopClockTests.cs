using DayJob.Desktop.App;
using DayJob.Engine;

namespace DayJob.Desktop.Tests.App;

public sealed class DesktopClockTests
{
    /// <summary>A headless run's clock follows unscaled game time, so a frozen game (time scale 0) still sees the hours pass.</summary>
    [Theory]
    [InlineData(1f, 120, 2.0)]
    [InlineData(0f, 120, 2.0)]
    [InlineData(0.5f, 60, 1.0)]
    public void Launch_clock_runs_with_unscaled_time(float timeScale, int frames, double seconds)
    {
        using var host = new EngineHost();
        var start = new DateTime(2026, 3, 1, 23, 59, 59);
        var clock = new LaunchClock(start, () => host.unscaledGameTime);
        Time.timeScale = timeScale;
        for (int i = 0; i < frames; i++) host.Tick(1f / 60f);
        Assert.Equal(seconds, (clock.Now - start).TotalSeconds, 3);
    }
}
