namespace DayJob.Engine;

/// <summary>Which copy of the save the game started from.</summary>
public enum SaveCopy
{
    /// <summary>No save existed: a new player.</summary>
    None,
    /// <summary>The main file, <c>save.dat</c>.</summary>
    Main,
    /// <summary>The previous copy, <c>save.dat.bak</c>, because the main file was missing or unreadable.</summary>
    Backup,
    /// <summary>A save existed but no copy could be read: the game started from the defaults.</summary>
    Defaults,
}

/// <summary>A file that could not be used and was set aside under a new name, never deleted.</summary>
public readonly record struct QuarantinedFile(string file, string keptAs, string reason);

/// <summary>
/// What happened when the store was opened, for the log and for a notice on screen.
/// </summary>
public sealed class SaveLoadReport
{
    public required SaveCopy copyUsed { get; init; }
    public required string folder { get; init; }
    /// <summary>Generation of the copy that was loaded (0 when none was).</summary>
    public required ulong generation { get; init; }
    public IReadOnlyList<QuarantinedFile> quarantined { get; init; } = [];
    /// <summary>A half-written <c>save.dat.tmp</c> from an interrupted write was removed.</summary>
    public bool removedStaleTemp { get; init; }
    /// <summary>A new save key was made (first start, or the old key was missing or damaged).</summary>
    public bool createdKey { get; init; }

    /// <summary>True when the player should be told something: the progress shown is not simply the last save.</summary>
    public bool hasProblem => copyUsed is SaveCopy.Backup or SaveCopy.Defaults || quarantined.Count > 0;

    /// <summary>A sentence for the player, or null when the last save loaded as it should.</summary>
    public string? message
    {
        get
        {
            if (!hasProblem) return null;
            var kept = quarantined.Count == 0
                ? ""
                : " The unreadable " + (quarantined.Count == 1 ? "file was" : "files were") + " kept as "
                  + string.Join(", ", quarantined.Select(q => Path.GetFileName(q.keptAs))) + ".";
            return copyUsed switch
            {
                SaveCopy.Backup => (quarantined.Any(q => Path.GetFileName(q.file) == FileSavedStateStore.saveFileName)
                                       ? "Your last save could not be read"
                                       : "Your last save was missing")
                                   + ", so the game continued from the backup copy; the most recent progress may be missing." + kept,
                SaveCopy.Defaults when createdKey
                    => "Your saved progress could not be opened because its key is missing or damaged, so a new game was started." + kept,
                SaveCopy.Defaults => "Your saved progress could not be read, so a new game was started." + kept,
                _ => "Some save files could not be read and were set aside." + kept,
            };
        }
    }

    /// <summary>Writes <see cref="LogLines"/> to the game's log: warnings when something was set aside.</summary>
    public void WriteToLog()
    {
        foreach (var line in LogLines())
        {
            if (hasProblem) Debug.LogWarning(line);
            else Debug.Log(line);
        }
    }

    /// <summary>The lines for the log: what was loaded, and every file set aside and why.</summary>
    public IEnumerable<string> LogLines()
    {
        yield return copyUsed switch
        {
            SaveCopy.None => $"Save: none in {folder}, starting fresh.",
            SaveCopy.Main => $"Save: loaded save.dat (generation {generation}) from {folder}.",
            SaveCopy.Backup => $"Save: loaded the backup save.dat.bak (generation {generation}) from {folder}.",
            _ => $"Save: no copy in {folder} could be read, starting from the defaults.",
        };
        if (removedStaleTemp) yield return "Save: removed a half-written save.dat.tmp left by an interrupted write.";
        foreach (var q in quarantined)
            yield return $"Save: {Path.GetFileName(q.file)} is unusable ({q.reason}); kept as {Path.GetFileName(q.keptAs)}.";
    }
}
