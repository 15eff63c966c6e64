using DayJob.Engine;

namespace DayJob.Desktop.App;

/// <summary>Log lines on the console's error stream (standard output stays free for --dump-save).</summary>
public sealed class ConsoleLog(LogLevel minimum = LogLevel.Info) : ILogSink
{
    public void Write(in LogEntry entry)
    {
        if (entry.level < minimum) return;
        Console.Error.WriteLine($"{FileLog.Level(entry.level)} {entry.message}");
    }
}
