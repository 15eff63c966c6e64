/*
 * Turns each message into text and writes it to the current host's log, stamped with the host's
 * time, or to standard error when there is no host.
 */
namespace DayJob.Engine;

/// <summary>The game's debug log. Error lines are what the soak tests count as failures.</summary>
public static class Debug
{
    public static bool isDebugBuild => EngineHost.current?.services.isDevelopmentBuild ?? false;

    public static void Log(object? message) => Write(LogLevel.Info, message?.ToString() ?? "null");
    public static void LogWarning(object? message) => Write(LogLevel.Warning, message?.ToString() ?? "null");
    public static void LogError(object? message) => Write(LogLevel.Error, message?.ToString() ?? "null");
    /// <summary>
    /// The full text keeps the exception's type, stack trace and inner exceptions, which its
    /// message alone would lose.
    /// </summary>
    public static void LogException(Exception e) => Write(LogLevel.Error, e.ToString());

    static void Write(LogLevel level, string text)
    {
        // Read once, so the null check and the write below use the same host.
        var host = EngineHost.current;
        if (host is null)
        {
            Console.Error.WriteLine($"[{level}] {text}");
            return;
        }
        host.services.log.Write(new LogEntry(level, text, host.time));
    }
}
