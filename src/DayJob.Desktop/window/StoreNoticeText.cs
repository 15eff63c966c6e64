using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Desktop.Window;

/// <summary>The save notices in the player's language, from the same facts the store's own log line is made of.</summary>
public static class StoreNoticeText
{
    /// <summary>The notice for how the save was opened, or null when the last save loaded as it should.</summary>
    public static string? For(SaveLoadReport report)
    {
        if (!report.hasProblem) return null;
        var main = report.copyUsed switch
        {
            SaveCopy.Backup => Strings.Get(report.quarantined.Any(q => Path.GetFileName(q.file) == FileSavedStateStore.saveFileName)
                ? "save notice backup unreadable" : "save notice backup missing"),
            SaveCopy.Defaults when report.createdKey => Strings.Get("save notice key"),
            SaveCopy.Defaults => Strings.Get("save notice unreadable"),
            _ => Strings.Get("save notice set aside"),
        };
        if (report.quarantined.Count == 0) return main;
        var kept = Strings.Compose(report.quarantined.Count == 1 ? "save notice kept one" : "save notice kept many",
            [string.Join(", ", report.quarantined.Select(q => Path.GetFileName(q.keptAs)))]);
        return main + " " + kept;
    }

    public static string WriteFailed => Strings.Get("save notice write failed");

    /// <summary>While saving fails: why, in the player's language, whole and in short; null while it works.</summary>
    internal static StoreNotice.Lasting? WhileSavingFails(ISavedStateStore store) => store.writeProblem is null ? null
        : store is FileSavedStateStore { folderLost: not null }
            ? new(Strings.Get("save notice folder lost"), Strings.Get("save notice folder lost short"))
            : new(WriteFailed, Strings.Get("save notice write failed short"));
}
