using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>
/// Opens the saved-state store of a data folder. The one place that picks the store, so the
/// encrypted file store drops in here.
/// </summary>
public static class SaveStoreFactory
{
    public static ISavedStateStore Open(string dataFolder, ILogSink log)
    {
        // Until the file store lands, progress lives for the session only.
        log.Write(new LogEntry(LogLevel.Warning, "Saved state is kept in memory for this session only.", 0));
        return new MemorySavedStateStore();
    }
}
