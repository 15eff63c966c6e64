namespace DayJob.Game.Ads;

/// <summary>Keeps the events in memory (tests, and runs without a data folder).</summary>
public sealed class MemoryAnalyticsSink : IAnalyticsSink
{
    public readonly List<AnalyticsEvent> events = new();
    public void Record(AnalyticsEvent e) => events.Add(e);
    public IEnumerable<AnalyticsEvent> Named(string name) => events.Where(e => e.name == name);
    public IEnumerable<string> Names(AnalyticsSinkKind sink) => events.Where(e => e.sink == sink).Select(e => e.name);
}
