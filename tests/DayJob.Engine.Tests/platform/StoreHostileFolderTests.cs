namespace DayJob.Engine.Tests;

/// <summary>
/// The data folder as an unlucky or hostile desktop leaves it: a second copy, files that cannot be
/// read, folders and links where save files go, a folder others can write to, a newer save.
/// </summary>
public class StoreHostileFolderTests
{
    static bool IsRoot => !OperatingSystem.IsWindows() && Environment.UserName == "root";

    /// <summary>Two saves: the main file holds stage 2, the backup stage 1.</summary>
    static void MakeTwoSaves(StoreTestFolder folder)
    {
        using var store = FileSavedStateStore.Open(folder.path);
        store.Set("Stage", SavedValue.Of(1));
        store.Flush();
        store.Set("Stage", SavedValue.Of(2));
        store.Flush();
    }

    /// <summary>Every name in the folder with its bytes (folders and links as a marker), to show nothing changed.</summary>
    static Dictionary<string, string> Snapshot(StoreTestFolder folder)
        => folder.Names().ToDictionary(n => n, n => PrivateFile.Kind(folder.File(n)) switch
        {
            _ when n == DataFolderLock.FileName => "the lock (held, so not read)",
            EntryKind.File => Convert.ToHexString(File.ReadAllBytes(folder.File(n))),
            var kind => kind.ToString(),
        });

    [Fact]
    public void One_copy_holds_the_folder_lock_until_it_lets_go()
    {
        using var folder = new StoreTestFolder();
        Directory.CreateDirectory(folder.path);
        using (var first = DataFolderLock.TryAcquire(folder.path))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder.path));
            // Reading the save needs no lock.
            using var look = FileSavedStateStore.OpenReadOnly(folder.path);
        }
        using var again = DataFolderLock.TryAcquire(folder.path);
        Assert.NotNull(again);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(PrivateFile.ownerOnly, File.GetUnixFileMode(folder.File(DataFolderLock.FileName)));
    }

    public static TheoryData<string, string> UnreadableCases => new()
    {
        { FileSavedStateStore.saveFileName, "permission" },
        { FileSavedStateStore.saveFileName, "io" },
        { FileSavedStateStore.backupFileName, "permission" },
        { FileSavedStateStore.backupFileName, "io" },
        { FileSavedStateStore.keyFileName, "permission" },
        { FileSavedStateStore.keyFileName, "io" },
    };

    /// <summary>Permission denied or an I/O error is not damage: opening stops, naming the file and the cause, and renames nothing.</summary>
    [Theory]
    [MemberData(nameof(UnreadableCases))]
    public void A_file_that_cannot_be_read_stops_the_opening_and_nothing_is_renamed(string name, string cause)
    {
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        var before = Snapshot(folder);
        var path = folder.File(name);
        Exception fault = cause == "permission"
            ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
            : new IOException("Input/output error");
        var e = Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(folder.path, heldLock: null, readFault: p => p == path ? fault : null));
        Assert.Contains(path, e.Message);
        Assert.Contains(fault.Message, e.Message);
        Assert.Equal(before, Snapshot(folder));
        using var store = FileSavedStateStore.Open(folder.path);
        Assert.Equal(2, store.Entries["Stage"].intValue);
    }

    /// <summary>The same with the real thing, where the system enforces modes (not for root).</summary>
    [Fact]
    public void A_save_the_user_may_not_read_is_named_and_kept()
    {
        if (OperatingSystem.IsWindows() || IsRoot) return;
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        File.SetUnixFileMode(folder.save, UnixFileMode.None);
        try
        {
            var e = Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(folder.path));
            Assert.Contains(folder.save, e.Message);
            Assert.Empty(Directory.GetFiles(folder.path, "*.corrupt-*"));
        }
        finally
        {
            File.SetUnixFileMode(folder.save, PrivateFile.ownerOnly);
        }
    }

    public static TheoryData<string, string, SaveCopy, int> InTheWayCases => new()
    {
        { FileSavedStateStore.saveFileName, "folder", SaveCopy.Backup, 1 },
        { FileSavedStateStore.backupFileName, "folder", SaveCopy.Main, 2 },
        { FileSavedStateStore.tempFileName, "folder", SaveCopy.Main, 2 },
        { FileSavedStateStore.saveFileName, "link", SaveCopy.Backup, 1 },
        { FileSavedStateStore.tempFileName, "link", SaveCopy.Main, 2 },
        { FileSavedStateStore.tempFileName, "pipe", SaveCopy.Main, 2 },
    };

    /// <summary>Something other than a file where a save file goes is moved aside, kept and reported; saving then works.</summary>
    [Theory]
    [MemberData(nameof(InTheWayCases))]
    public void Something_other_than_a_file_at_a_save_name_is_moved_aside_and_saving_works(string name, string what, SaveCopy copy, int stage)
    {
        if (OperatingSystem.IsWindows() && what != "folder") return;
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        var path = folder.File(name);
        var victim = folder.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        if (File.Exists(path)) File.Delete(path);
        switch (what)
        {
            case "folder": Directory.CreateDirectory(Path.Combine(path, "inside")); break;
            case "link": File.CreateSymbolicLink(path, victim); break;
            case "pipe":
                using (var p = System.Diagnostics.Process.Start("mkfifo", path)) p.WaitForExit();
                break;
        }

        using var store = FileSavedStateStore.Open(folder.path);
        var report = store.loadReport;
        Assert.Equal(copy, report.copyUsed);
        Assert.Equal(stage, store.Entries["Stage"].intValue);
        var moved = Assert.Single(report.quarantined);
        Assert.Equal(path, moved.file);
        Assert.Contains(what == "pipe" ? "not a regular file" : "a " + what, moved.reason);
        Assert.NotEqual(EntryKind.Missing, PrivateFile.Kind(moved.keptAs));       // kept, not deleted
        Assert.Contains(report.LogLines(), l => l.Contains(name) && l.Contains(Path.GetFileName(moved.keptAs)));

        store.Set("Stage", SavedValue.Of(3));
        store.Flush();
        Assert.False(store.isDirty);
        Assert.Equal("keep me", File.ReadAllText(victim));
        using var reopened = FileSavedStateStore.OpenReadOnly(folder.path);
        Assert.Equal(3, reopened.Entries["Stage"].intValue);
    }

    /// <summary>A write that keeps failing is tried again after 0.25 s, 0.5 s, 1 s and so on, not every frame; the last write of a run is tried at once.</summary>
    [Fact]
    public void Failed_writes_are_retried_with_growing_pauses()
    {
        using var folder = new StoreTestFolder();
        using var host = new EngineHost();
        using var store = FileSavedStateStore.Open(folder.path);
        var time = new TestTime();
        store.time = time;
        var attempts = new List<double>();
        double now = 0;
        store.faultAt = step =>
        {
            if (step != "write") return;
            attempts.Add(now);
            throw new IOException("No space left on device");
        };
        // Sixty seconds of frames that each change something.
        for (int frame = 0; frame < 3600; frame++)
        {
            store.Set("Frame", SavedValue.Of(frame));
            store.Flush();
            time.Advance(TimeSpan.FromSeconds(1.0 / 60));
            now += 1.0 / 60;
        }
        Assert.InRange(attempts.Count, 6, 10);
        var gaps = attempts.Zip(attempts.Skip(1), (a, b) => b - a).ToArray();
        for (int i = 1; i < gaps.Length; i++) Assert.True(gaps[i] >= gaps[i - 1] - 1e-9, $"pauses {string.Join(", ", gaps)}");
        Assert.True(gaps[^1] <= 30 + 0.05);

        int before = attempts.Count;
        store.FlushFinal();
        Assert.Equal(before + 1, attempts.Count);
        Assert.True(store.isDirty);
    }

    /// <summary>A link planted at the temporary name during a run is never written through.</summary>
    [Fact]
    public void The_temporary_file_is_made_new_and_never_through_a_link()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new StoreTestFolder();
        using var store = FileSavedStateStore.Open(folder.path);
        var victim = folder.File("victim.txt");
        File.WriteAllText(victim, "keep me");
        File.CreateSymbolicLink(folder.temp, victim);
        store.Set("A", SavedValue.Of(1));
        store.Flush();
        Assert.False(store.isDirty);
        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(PrivateFile.ownerOnly, File.GetUnixFileMode(folder.save));
    }

    public static TheoryData<string, string> UnsafeFolderCases => new()
    {
        { "group may write", "770" },
        { "anyone may write", "707" },
        { "wide open", "777" },
        { "another user's", "chown" },
    };

    [Theory]
    [MemberData(nameof(UnsafeFolderCases))]
    public void A_folder_others_can_write_to_or_that_is_not_ours_is_refused(string what, string change)
    {
        if (OperatingSystem.IsWindows()) return;
        if (change == "chown" && !IsRoot) return; // only root can give a folder away
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        var before = Snapshot(folder);
        if (change == "chown")
        {
            using var p = System.Diagnostics.Process.Start("chown", ["12345", folder.path]);
            p.WaitForExit();
        }
        else File.SetUnixFileMode(folder.path, (UnixFileMode)Convert.ToInt32(change, 8));

        var e = Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(folder.path));
        Assert.True(e.Message.Contains(folder.path) && e.Message.Contains(change == "chown" ? "belongs to another user" : "can be written by other users"),
            $"{what}: {e.Message}");
        Assert.Equal(before, Snapshot(folder));
    }

    [Fact]
    public void A_folder_the_game_makes_is_its_owners_alone()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new StoreTestFolder();
        using var store = FileSavedStateStore.Open(folder.path);
        Assert.Equal(DataFolder.folderMode, File.GetUnixFileMode(folder.path));
        DataFolder.CheckPrivate(folder.path);
    }

    /// <summary>With a folder where the key goes nothing is set aside; once it is gone, the saves without their key are.</summary>
    [Fact]
    public void A_folder_at_the_key_stops_the_opening_before_anything_is_set_aside()
    {
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        File.Delete(folder.key);
        Directory.CreateDirectory(folder.key);
        Directory.CreateDirectory(folder.temp);        // moved aside first, and put back when opening fails
        var before = Snapshot(folder);

        var e = Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(folder.path));
        Assert.Contains("Cannot make the save key", e.Message);
        Assert.Contains("a folder", e.Message);
        Assert.Equal(before, Snapshot(folder));

        Directory.Delete(folder.key);
        Directory.Delete(folder.temp);
        using var store = FileSavedStateStore.Open(folder.path);
        Assert.Equal(SaveCopy.Defaults, store.loadReport.copyUsed);
        Assert.True(store.loadReport.createdKey);
        Assert.Equal(2, store.loadReport.quarantined.Count);
        Assert.All(store.loadReport.quarantined, q => Assert.Contains("key file save.key is missing", q.reason));
        Assert.Contains("key is missing or damaged", store.loadReport.message);
    }

    public static TheoryData<string> ReplacedFolderCases => new() { "folder renamed", "folder deleted", "key replaced", "lock removed" };

    /// <summary>
    /// The folder (or its lock or key) changed under a running copy, and a second copy may have made it
    /// anew: the first writes nothing more there, not even under its own key, and says why for good.
    /// </summary>
    [Theory]
    [MemberData(nameof(ReplacedFolderCases))]
    public void A_copy_whose_folder_was_replaced_under_it_writes_nothing_more_there(string what)
    {
        if (OperatingSystem.IsWindows()) return; // an open lock keeps Windows from moving or deleting the folder
        using var folder = new StoreTestFolder();
        Directory.CreateDirectory(folder.path);
        using var held = DataFolderLock.TryAcquire(folder.path)!;
        using var store = FileSavedStateStore.Open(folder.path, held);
        string? told = null;
        store.WriteFailed += m => told = m;
        store.Set("Stage", SavedValue.Of(1));
        store.Flush();
        Assert.False(store.isDirty);

        var moved = folder.path + ".moved";
        switch (what)
        {
            case "folder renamed": Directory.Move(folder.path, moved); break;
            case "folder deleted": Directory.Delete(folder.path, recursive: true); break;
            case "key replaced": File.WriteAllBytes(folder.key, new byte[SaveFormat.keySize]); break;
            case "lock removed": File.Delete(folder.File(DataFolderLock.FileName)); break;
        }
        if (what.StartsWith("folder", StringComparison.Ordinal))
        {
            // A second launch makes the folder anew, with its own lock and key, and saves there.
            using var secondLock = DataFolderLock.TryAcquire(DataFolder.Ensure(folder.path));
            Assert.NotNull(secondLock);
            using var second = FileSavedStateStore.Open(folder.path, secondLock);
            second.Set("Stage", SavedValue.Of(50));
            second.Flush();
        }
        var before = Snapshot(folder);

        store.Set("Stage", SavedValue.Of(2));
        store.Flush();
        store.Set("Stage", SavedValue.Of(3));
        store.FlushFinal();

        Assert.NotNull(store.folderLost);
        Assert.True(store.isDirty);
        Assert.Contains("moved or deleted", told);
        Assert.Equal(told, store.writeProblem);
        Assert.Equal(before, Snapshot(folder));
        if (what == "folder renamed")
        {
            using var kept = FileSavedStateStore.OpenReadOnly(moved);
            Assert.Equal(1, kept.Entries["Stage"].intValue);
            Directory.Delete(moved, recursive: true);
        }
    }

    public enum Newer { Genuine, GenuineKeyMissing, FailsCheckNothingElse }

    /// <summary>
    /// A save a later version wrote (its header names that version and its check passes) is refused and
    /// left exactly as it is; so is one that cannot be checked (no key) or that is all there is to read.
    /// </summary>
    [Theory]
    [InlineData(Newer.Genuine)]
    [InlineData(Newer.GenuineKeyMissing)]
    [InlineData(Newer.FailsCheckNothingElse)]
    public void A_save_from_a_newer_version_is_refused_and_left_untouched(Newer what)
    {
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        var bytes = File.ReadAllBytes(folder.save);
        if (what == Newer.FailsCheckNothingElse)
        {
            BitConverter.TryWriteBytes(bytes.AsSpan(4), (uint)(SaveFormat.version + 1));
            File.WriteAllText(folder.backup, "not a save");
        }
        else
        {
            using var aes = new System.Security.Cryptography.AesGcm(File.ReadAllBytes(folder.key), SaveFormat.tagSize);
            var entries = new SortedDictionary<string, SavedValue>(StringComparer.Ordinal) { ["Stage"] = SavedValue.Of(7) };
            bytes = SaveFormat.Encode(aes, 9, entries, entries.Count, SaveFormat.version + 1);
        }
        File.WriteAllBytes(folder.save, bytes);
        if (what == Newer.GenuineKeyMissing) File.Delete(folder.key);
        var before = Snapshot(folder);

        var e = Assert.Throws<DataFolderException>(() => FileSavedStateStore.Open(folder.path));
        Assert.Contains("this save is from a newer DayJob", e.Message);
        Assert.Contains(folder.save, e.Message);
        Assert.Equal(before, Snapshot(folder));
        if (what == Newer.Genuine)
        {
            var look = Assert.Throws<SaveUnreadableException>(() => FileSavedStateStore.OpenReadOnly(folder.path));
            Assert.Contains("this save is from a newer DayJob", look.reason);
        }
    }

    /// <summary>Writes past the caps are refused in memory, so the file never becomes one that reads as damaged.</summary>
    [Fact]
    public void The_store_refuses_writes_past_its_caps()
    {
        using var folder = new StoreTestFolder();
        using var store = FileSavedStateStore.Open(folder.path);
        Assert.Throws<ArgumentException>(() => store.Set(new string('k', SaveFormat.maxKeyBytes + 1), SavedValue.Of(1)));
        Assert.Throws<ArgumentException>(() => store.Set("Text", SavedValue.Of(new string('é', SaveFormat.maxStringBytes / 2 + 1))));
        store.Set("Text", SavedValue.Of(new string('x', SaveFormat.maxStringBytes)));
        for (int i = 1; i < SaveFormat.maxEntries; i++) store.Set($"k{i}", SavedValue.Of(i));
        Assert.Throws<InvalidOperationException>(() => store.Set("one more", SavedValue.Of(1)));
        store.Set("k1", SavedValue.Of(-1));
        store.Flush();
        Assert.False(store.isDirty);
        using var reopened = FileSavedStateStore.OpenReadOnly(folder.path);
        Assert.Equal(SaveFormat.maxEntries, reopened.Entries.Count);
    }
}
