using DayJob.Engine;

namespace DayJob.Desktop.App;

/// <summary>Hands every log line to whoever listens (the autoplay watches for errors).</summary>
public sealed class LogWatch : ILogSink
{
    public Action<LogEntry>? listener;

    public void Write(in LogEntry entry) => listener?.Invoke(entry);
}
