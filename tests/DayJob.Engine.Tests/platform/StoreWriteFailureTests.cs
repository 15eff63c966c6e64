/*
 * Checks what a file store does when saving goes wrong: it keeps the newest values in memory,
 * stays dirty, reports the problem and writes everything once it can. Failures are made in three
 * ways: a folder that really refuses files, an exception thrown from the faultAt hook at a named
 * step, and a pretended full disk that clears as spaceReleasers are called. Stored reads the disk
 * through a separate store, so values held only in memory cannot pass for saved ones. The host is
 * created before the store and supplies the log that the warnings are read from.
 */
namespace DayJob.Engine.Tests;

public class StoreWriteFailureTests
{
    /// <summary>
    /// Makes the folder refuse new files. A privileged user ignores folder modes, so there a directory
    /// also takes the temp file's name, which no process can open as a file.
    /// </summary>
    static void MakeUnwritable(StoreTestFolder folder)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(folder.path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            var probe = folder.File("probe");
            // The probe finds out whether the mode is enforced. If the write is refused, the
            // folder is ready and the method returns; if it succeeds, the probe is removed and the
            // directory below does the blocking.
            try
            {
                File.WriteAllBytes(probe, []);
                File.Delete(probe);
            }
            catch (UnauthorizedAccessException)
            {
                return;
            }
        }
        Directory.CreateDirectory(folder.temp);
    }

    static void MakeWritable(StoreTestFolder folder)
    {
        // The mode comes first, because removing the blocking directory needs write permission on
        // its parent.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(folder.path, DataFolder.folderMode);
        if (Directory.Exists(folder.temp)) Directory.Delete(folder.temp);
    }

    static int Stored(StoreTestFolder folder)
    {
        using var store = FileSavedStateStore.OpenReadOnly(folder.path);
        return store.Entries["A"].intValue;
    }

    [Fact]
    public void An_unwritable_folder_keeps_the_game_on_memory_says_so_once_and_saves_when_it_can_again()
    {
        using var folder = new StoreTestFolder();
        var log = new MemoryLog();
        using var host = new EngineHost(new EngineServices { log = log });
        using var store = FileSavedStateStore.Open(folder.path);
        var time = new TestTime();
        // A test clock lets the minutes between attempts pass without waiting.
        store.time = time;
        var told = new List<string>();
        store.WriteFailed += told.Add;
        // One good save comes first, so there is a generation 1 file that the failures must leave
        // intact.
        store.Set("A", SavedValue.Of(1));
        store.Flush();

        MakeUnwritable(folder);
        store.Set("A", SavedValue.Of(2));
        store.Flush();
        store.Set("A", SavedValue.Of(3));
        time.Advance(TimeSpan.FromMinutes(1));
        store.Flush();
        time.Advance(TimeSpan.FromMinutes(1));
        store.Flush();

        Assert.True(store.isDirty);
        Assert.Equal(3, store.Entries["A"].intValue);
        // All three flushes tried and failed: one right after A = 2, and one after each minute's
        // advance with A = 3.
        Assert.Equal(3, store.consecutiveFailures);
        Assert.NotNull(store.lastWriteError);
        Assert.NotNull(store.writeProblem);
        Assert.Equal(store.writeProblem, ((ISavedStateStore)store).writeProblem);
        // Three failures in a row raise the event once and log one warning, so the player is not
        // told again on each retry.
        Assert.Equal([store.writeProblem!], told);
        Assert.Single(log.Messages(LogLevel.Warning));
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Equal(1UL, store.generation);

        MakeWritable(folder);
        // Making the folder writable saves nothing by itself; the disk still holds the value from
        // before the failures.
        Assert.Equal(1, Stored(folder));
        time.Advance(TimeSpan.FromMinutes(1));
        store.Flush();
        Assert.False(store.isDirty);
        Assert.Null(store.writeProblem);
        // Not compared with exactly 2, because failed attempts may have used up numbers.
        Assert.True(store.generation > 1);
        Assert.Equal(3, Stored(folder));
        Assert.Contains(log.Messages(LogLevel.Info), m => m.Contains("works again", StringComparison.Ordinal));

        // A new run of failures is told again.
        MakeUnwritable(folder);
        store.Set("A", SavedValue.Of(4));
        store.Flush();
        Assert.Equal(2, told.Count);
        MakeWritable(folder);
    }

    [Theory]
    [InlineData("write")]
    [InlineData("fsync")]
    [InlineData("replace")]
    [InlineData("folder")]
    public void A_write_that_fails_at_any_step_leaves_a_good_file_and_the_next_flush_rewrites_it_whole(string step)
    {
        using var folder = new StoreTestFolder();
        using var host = new EngineHost();
        using var store = FileSavedStateStore.Open(folder.path);
        store.Set("A", SavedValue.Of(1));
        store.Flush();

        var steps = new List<string>();
        bool broken = true;
        // The hook hears the name of each step as it is reached. It records the name before
        // throwing, so the failing step is also in the list.
        store.faultAt = s =>
        {
            steps.Add(s);
            if (broken && s == step) throw new IOException($"injected failure at {s}");
        };
        store.Set("A", SavedValue.Of(2));
        store.Flush();

        Assert.True(store.isDirty);
        // The failing step being last shows that no later step ran: a failure at "fsync" leaves
        // "write", "fsync".
        Assert.Equal(step, steps[^1]);
        Assert.False(File.Exists(folder.temp));
        // The file on disk is whole: the old state, or the new one when only the folder flush failed.
        Assert.Equal(step == "folder" ? 2 : 1, Stored(folder));

        broken = false;
        steps.Clear();
        store.Set("A", SavedValue.Of(3));
        // No time is given to pass since the failure, and all four steps must run again, including
        // those that succeeded before.
        store.FlushFinal();

        Assert.False(store.isDirty);
        Assert.Equal(["write", "fsync", "replace", "folder"], steps);
        Assert.Equal(3, Stored(folder));
        using var reopened = FileSavedStateStore.Open(folder.path);
        Assert.Equal(store.generation, reopened.generation);
        // The first save took 1 and the failed attempt 2, so this one is at least 3.
        Assert.True(reopened.generation >= 3, "a failed attempt's number is never reused");
    }

    /// <summary>
    /// A full disk: what the game keeps for itself is dropped in order, each only if the write still
    /// finds no room, and the save goes through in the same flush; with nothing left to drop it fails as any write.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "cache" })]
    [InlineData(1, new[] { "cache", "journal" })]
    [InlineData(9, new[] { "cache", "journal" })]
    public void A_full_disk_drops_the_game_s_own_files_before_the_save_fails(int fullUntilDropped, string[] dropped)
    {
        using var folder = new StoreTestFolder();
        var log = new MemoryLog();
        using var host = new EngineHost(new EngineServices { log = log });
        using var store = FileSavedStateStore.Open(folder.path);
        var asked = new List<string>();
        int drops = 0;
        // This one frees 0 bytes and does not count as a drop. It is asked first, yet the store
        // must go on to the next and log no warning for it.
        store.spaceReleasers.Add(("nothing", () => { asked.Add("nothing"); return 0; }));
        store.spaceReleasers.Add(("cache", () => { asked.Add("cache"); drops++; return 4096; }));
        store.spaceReleasers.Add(("journal", () => { asked.Add("journal"); drops++; return 2048; }));
        store.faultAt = step =>
        {
            // With 0 the write fails once and passes after the cache is dropped (drops = 1). With
            // 1 it needs the journal too (drops = 2). With 9 it never passes, since drops cannot
            // exceed 2.
            if (step == "write" && drops <= fullUntilDropped) throw new IOException("No space left on device", 28);
        };
        store.Set("A", SavedValue.Of(1));
        store.Flush();

        Assert.Equal(["nothing", .. dropped], asked);
        // Two releasers raise the count, so a limit below 2 can be overcome and the save goes
        // through.
        bool saved = fullUntilDropped < 2;
        Assert.Equal(!saved, store.isDirty);
        Assert.Equal(saved ? null : "No space left on device", store.lastWriteError?.Message);
        Assert.Equal(dropped.Length, log.Messages(LogLevel.Warning).Count(m => m.StartsWith("The disk is full:", StringComparison.Ordinal)));
        if (saved) Assert.Equal(1, Stored(folder));
    }
}
