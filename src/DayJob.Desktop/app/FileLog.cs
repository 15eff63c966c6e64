using System.Globalization;
using System.Runtime.InteropServices;
using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Desktop.App;

/// <summary>
/// Appends log lines to log.txt in the data folder (owner-only; a link there is refused, never
/// written through); the previous launch's log is kept as log.old.txt.
/// </summary>
public sealed class FileLog : ILogSink, IDisposable
{
    readonly StreamWriter writer;

    /// <exception cref="IOException">log.txt is a link or something else than a plain file, or cannot be opened.</exception>
    public FileLog(string folder)
    {
        var path = Path.Combine(folder, "log.txt");
        var old = Path.Combine(folder, "log.old.txt");
        PrivateFile.RequirePlainOrMissing(path);
        try { if (File.Exists(path)) File.Move(path, old, overwrite: true); }
        catch (IOException) { } // then we append
        writer = new StreamWriter(PrivateFile.OpenAppend(path)) { AutoFlush = true };
        // The first line says which build wrote the log, so a player's log can be matched to a release.
        Write(new LogEntry(LogLevel.Info, $"{GameInfo.Name} {GameInfo.version} ({RuntimeInformation.RuntimeIdentifier}, {RuntimeInformation.FrameworkDescription})", 0f));
    }

    /// <summary>A log on a stream of the caller's (tests give it a device that is always full).</summary>
    internal FileLog(Stream stream) => writer = new StreamWriter(stream) { AutoFlush = true };

    public void Write(in LogEntry entry)
    {
        try
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {Level(entry.level)} [{entry.time,8:F2}] {entry.message}"));
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { } // a full disk must not stop the game
    }

    internal static string Level(LogLevel l) => l switch { LogLevel.Warning => "WARN ", LogLevel.Error => "ERROR", _ => "INFO " };

    /// <summary>Never throws: a disk that is full at exit loses at most the log's last buffered line.</summary>
    public void Dispose()
    {
        try { writer.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException) { }
    }
}
