namespace DayJob.Engine.Tests;

/// <summary>A time source moved by hand: the store's pauses between failed writes pass only when a test says so.</summary>
public sealed class TestTime : TimeProvider
{
    long ticks;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => ticks;
    public void Advance(TimeSpan span) => ticks += span.Ticks;
}
