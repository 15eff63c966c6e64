namespace DayJob.Engine;

public enum LogLevel { Info, Warning, Error }

public readonly record struct LogEntry(LogLevel level, string message, double time);

public interface ILogSink
{
    void Write(in LogEntry entry);
}

/// <summary>Keeps every line in memory; tests read it.</summary>
public sealed class MemoryLog : ILogSink
{
    public readonly List<LogEntry> entries = new();
    public void Write(in LogEntry entry) => entries.Add(entry);
    public IEnumerable<string> Messages(LogLevel level) => entries.Where(e => e.level == level).Select(e => e.message);
    public bool Contains(string fragment) => entries.Any(e => e.message.Contains(fragment, StringComparison.Ordinal));
}

/// <summary>Fans a line out to several sinks (memory, console, file).</summary>
public sealed class TeeLog(params ILogSink[] sinks) : ILogSink
{
    public void Write(in LogEntry entry)
    {
        foreach (var s in sinks) s.Write(entry);
    }
}
