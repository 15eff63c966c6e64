using System.Globalization;
using System.Runtime.InteropServices;
using DayJob.Game;
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>Appends log lines to log.txt in the data folder; the previous launch's log is kept as log.old.txt.</summary>
public sealed class FileLog : ILogSink, IDisposable
{
    readonly StreamWriter writer;

    public FileLog(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        var old = Path.Combine(folder, "log.old.txt");
        try { if (File.Exists(path)) File.Move(path, old, overwrite: true); }
        catch (IOException) { } // another copy may hold it; then we append
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        // The first line says which build wrote the log, so a player's log can be matched to a release.
        Write(new LogEntry(LogLevel.Info, $"{GameInfo.Name} {GameInfo.version} ({RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription})", 0f));
    }

    public void Write(in LogEntry entry)
    {
        try
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {Level(entry.level)} [{entry.time,8:F2}] {entry.message}"));
        }
        catch (IOException) { } // a full disk must not stop the game
    }

    internal static string Level(LogLevel l) => l switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", _ => "INFO " };

    public void Dispose() => writer.Dispose();
}
