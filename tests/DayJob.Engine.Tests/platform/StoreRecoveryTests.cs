/*
 * Damages a save folder in one known way, opens it and checks which copy the store falls back to
 * and what becomes of the bad files. Each test builds on the same two saves, so the stage read
 * back tells which file it came from: 2 from the main file, 1 from the backup, none from defaults.
 * A writing open repairs the folder by setting unreadable files aside under new names, and must
 * then be able to save again. A read-only open of the same folder may only report the problem, so
 * those tests compare the folder before and after.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace DayJob.Engine.Tests;

public class StoreRecoveryTests
{
    /// <summary>
    /// Every value needs its own case in Apply: the switch there has no default, so a forgotten one
    /// would leave the folder intact without any error.
    /// </summary>
    public enum Damage
    {
        TruncatedMain, TruncatedToHeader, FlippedCiphertextByte, FlippedGenerationByte, FlippedTagByte, WrongMagic, WrongVersion,
        EmptyMain, GarbageMain, MainAndBackupDamaged, MainMissing, StaleTemp, WrongKey, MissingKey, DamagedKey,
        FlippedVersionByte, FlippedBackupVersionByte, DamagedBackup, TooManyEntries, TooLongText, TooLongKey,
    }

    /// <summary>Two saves: the main file holds stage 2, the backup stage 1.</summary>
    static void MakeTwoSaves(StoreTestFolder folder)
    {
        // The store is disposed when the method returns, so callers change the files only after
        // the writer has let go of them. Two flushes are needed because the backup is the main
        // file of the save before: generation 1 ends up there and generation 2 in the main file.
        using var store = FileSavedStateStore.Open(folder.path);
        store.Set("Stage", SavedValue.Of(1));
        store.Set("Name", SavedValue.Of("first"));
        store.Flush();
        store.Set("Stage", SavedValue.Of(2));
        store.Set("Name", SavedValue.Of("second"));
        store.Flush();
    }

    /// <summary>
    /// Changes bytes in place and keeps the file's length, so a case built on this tests the
    /// content checks and not the length checks.
    /// </summary>
    static void Edit(string path, Action<byte[]> change)
    {
        var bytes = File.ReadAllBytes(path);
        change(bytes);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Rewrites the main file under the folder's own key, well formed but past the caps.</summary>
    static void Craft(StoreTestFolder folder, IEnumerable<KeyValuePair<string, SavedValue>> entries)
    {
        // Goes around the store because its Set refuses entries past the caps. The file is
        // encrypted under the right key and its tag matches, so only the reader's own cap checks
        // can reject it. Generation 3 also makes it newer than both real saves, yet the backup
        // must win.
        var sorted = new SortedDictionary<string, SavedValue>(entries.ToDictionary(), StringComparer.Ordinal);
        using var aes = new AesGcm(File.ReadAllBytes(folder.key), SaveFormat.tagSize);
        File.WriteAllBytes(folder.save, SaveFormat.Encode(aes, 3, sorted, sorted.Count));
    }

    /// <summary>
    /// Run this after MakeTwoSaves, since most cases edit or delete files that must already exist.
    /// The fixed offsets follow the save layout: magic from byte 0, version from 4, generation from
    /// 8, encrypted content at 30, tag at the very end. A change to that layout has to be carried
    /// over here, or a case will damage a different field than its name says.
    /// </summary>
    static void Apply(Damage damage, StoreTestFolder folder)
    {
        switch (damage)
        {
            // The version field's second byte: 1 becomes 513.
            case Damage.FlippedVersionByte: Edit(folder.save, b => b[5] ^= 0x02); break;
            case Damage.FlippedBackupVersionByte: Edit(folder.backup, b => b[5] ^= 0x02); break;
            case Damage.DamagedBackup: Edit(folder.backup, b => b[30] ^= 0x01); break;
            case Damage.TooManyEntries:
                // The range starts at 0 and has maxEntries + 1 items, one more than allowed; the
                // index in each key keeps them distinct, as ToDictionary in Craft throws on
                // duplicates.
                Craft(folder, Enumerable.Range(0, SaveFormat.maxEntries + 1).Select(i => KeyValuePair.Create($"k{i:D5}", SavedValue.Of(i))));
                break;
            case Damage.TooLongText: Craft(folder, [KeyValuePair.Create("Stage", SavedValue.Of(new string('x', SaveFormat.maxStringBytes + 1)))]); break;
            case Damage.TooLongKey: Craft(folder, [KeyValuePair.Create(new string('k', SaveFormat.maxKeyBytes + 1), SavedValue.Of(1))]); break;
            case Damage.TruncatedMain: File.WriteAllBytes(folder.save, File.ReadAllBytes(folder.save)[..^5]); break;
            case Damage.TruncatedToHeader: File.WriteAllBytes(folder.save, File.ReadAllBytes(folder.save)[..20]); break;
            case Damage.FlippedCiphertextByte: Edit(folder.save, b => b[30] ^= 0x01); break;
            // The generation is stored unencrypted in the header and any number there looks
            // plausible, so this is caught only if the check covers the header too.
            case Damage.FlippedGenerationByte: Edit(folder.save, b => b[8] ^= 0x01); break;
            case Damage.FlippedTagByte: Edit(folder.save, b => b[^1] ^= 0x80); break;
            case Damage.WrongMagic: Edit(folder.save, b => b[0] = (byte)'X'); break;
            case Damage.WrongVersion: Edit(folder.save, b => b[4] = 0); break;
            case Damage.EmptyMain: File.WriteAllBytes(folder.save, []); break;
            case Damage.GarbageMain: File.WriteAllBytes(folder.save, RandomNumberGenerator.GetBytes(300)); break;
            case Damage.MainAndBackupDamaged:
                Edit(folder.save, b => b[30] ^= 0x01);
                File.WriteAllText(folder.backup, "not a save");
                break;
            case Damage.MainMissing: File.Delete(folder.save); break;
            case Damage.StaleTemp: File.WriteAllBytes(folder.temp, RandomNumberGenerator.GetBytes(50)); break;
            // Has the length of a real key, so the file itself passes and stays in place; both
            // saves then fail their check. DamagedKey is one byte short, so there the key file is
            // set aside as well.
            case Damage.WrongKey: File.WriteAllBytes(folder.key, RandomNumberGenerator.GetBytes(32)); break;
            case Damage.MissingKey: File.Delete(folder.key); break;
            case Damage.DamagedKey: File.WriteAllBytes(folder.key, RandomNumberGenerator.GetBytes(31)); break;
        }
    }

    /// <summary>
    /// A null stage means the entry is absent because the store started from defaults.
    /// FlippedVersionByte looks like a save from a later version, but it fails its check and the
    /// backup is readable, so it counts as damage instead of stopping the opening.
    /// </summary>
    [Theory]
    //          damage                              copy used          stage  files set aside
    [InlineData(Damage.TruncatedMain,               SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.TruncatedToHeader,           SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.FlippedCiphertextByte,       SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.FlippedGenerationByte,       SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.FlippedTagByte,              SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.WrongMagic,                  SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.WrongVersion,                SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.EmptyMain,                   SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.GarbageMain,                 SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.MainAndBackupDamaged,        SaveCopy.Defaults, null,  "save.dat", "save.dat.bak")]
    [InlineData(Damage.MainMissing,                 SaveCopy.Backup,   1)]
    [InlineData(Damage.StaleTemp,                   SaveCopy.Main,     2)]
    [InlineData(Damage.WrongKey,                    SaveCopy.Defaults, null,  "save.dat", "save.dat.bak")]
    [InlineData(Damage.MissingKey,                  SaveCopy.Defaults, null,  "save.dat", "save.dat.bak")]
    [InlineData(Damage.DamagedKey,                  SaveCopy.Defaults, null,  "save.key", "save.dat", "save.dat.bak")]
    [InlineData(Damage.FlippedVersionByte,          SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.FlippedBackupVersionByte,    SaveCopy.Main,     2,     "save.dat.bak")]
    [InlineData(Damage.DamagedBackup,               SaveCopy.Main,     2,     "save.dat.bak")]
    [InlineData(Damage.TooManyEntries,              SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.TooLongText,                 SaveCopy.Backup,   1,     "save.dat")]
    [InlineData(Damage.TooLongKey,                  SaveCopy.Backup,   1,     "save.dat")]
    public void Opening_a_damaged_folder_uses_the_best_copy_and_keeps_every_bad_file(
        Damage damage, SaveCopy expectedCopy, int? expectedStage, params string[] setAside)
    {
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        Apply(damage, folder);
        // Read after the damage and before the opening, because opening renames these files.
        var badBytes = setAside.ToDictionary(name => name, name => File.ReadAllBytes(folder.File(name)));

        using (var store = FileSavedStateStore.Open(folder.path))
        {
            var report = store.loadReport;
            Assert.Equal(expectedCopy, report.copyUsed);
            Assert.Equal(expectedStage, store.TryGet("Stage", out var stage) ? stage.intValue : null);
            // StaleTemp is the one row that expects no message: a leftover temporary file is
            // removed without telling the player, as nothing was lost.
            Assert.Equal(expectedCopy != SaveCopy.Main || setAside.Length > 0, report.message is not null);
            Assert.Equal(damage == Damage.StaleTemp, report.removedStaleTemp);
            Assert.False(File.Exists(folder.temp));
            Assert.True(File.Exists(folder.key));

            // Both sides are sorted, so the order in which files are set aside is not part of the
            // contract.
            Assert.Equal(setAside.Order(), report.quarantined.Select(q => Path.GetFileName(q.file)).Order());
            foreach (var q in report.quarantined)
            {
                var name = Path.GetFileName(q.file);
                Assert.Matches(new Regex($"^{Regex.Escape(name)}\\.corrupt-\\d{{8}}T\\d{{6}}Z$"), Path.GetFileName(q.keptAs));
                // Equal bytes show that the bad file was kept as it was, not rewritten or cut.
                Assert.Equal(badBytes[name], File.ReadAllBytes(q.keptAs));
                Assert.Contains(Path.GetFileName(q.keptAs), report.message);
                Assert.Contains(report.LogLines(), line => line.Contains(q.reason, StringComparison.Ordinal));
            }
            // WrongKey is left out on purpose: a key of the right length that opens nothing looks
            // the same as two damaged saves, so no key is made and the message must not mention
            // one.
            bool keyLost = damage is Damage.MissingKey or Damage.DamagedKey;
            Assert.Equal(keyLost, report.createdKey);
            if (report.message is not null) Assert.Equal(keyLost, report.message.Contains("key", StringComparison.Ordinal));

            // The game goes on and its next save is a good one, beside the files set aside.
            store.Set("Stage", SavedValue.Of(3));
            store.Flush();
            // Flush does not throw when a write fails; the store just stays dirty, so this is what
            // proves the save was written.
            Assert.False(store.isDirty);
        }

        // The second opening must find nothing more to repair, and the single match per name below
        // shows that it neither removed nor repeated what the first one set aside.
        using var again = FileSavedStateStore.Open(folder.path);
        Assert.Equal(SaveCopy.Main, again.loadReport.copyUsed);
        Assert.Empty(again.loadReport.quarantined);
        Assert.Equal(3, again.Entries["Stage"].intValue);
        foreach (var name in setAside)
            Assert.Single(folder.Names(), n => n.StartsWith(name + ".corrupt-", StringComparison.Ordinal));
    }

    [Fact]
    public void The_generation_goes_on_from_the_backup_after_the_main_file_was_set_aside()
    {
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        Apply(Damage.FlippedCiphertextByte, folder);
        using var store = FileSavedStateStore.Open(folder.path);
        // The damaged main file held generation 2, but counting resumes from the copy that was
        // loaded, so the next save is 2 again and not 3.
        Assert.Equal(1UL, store.generation);
        store.Set("Stage", SavedValue.Of(5));
        store.Flush();
        Assert.Equal(2UL, store.generation);
        using (var main = FileSavedStateStore.OpenReadOnly(folder.path))
            Assert.Equal(5, main.Entries["Stage"].intValue);

        // The first save after the main file went is a plain move: the backup stays the older copy.
        File.Delete(folder.save);
        // With the main file gone a read-only open falls back to the backup. Had the flush put
        // anything else there, stage 1 would be lost.
        using var backup = FileSavedStateStore.OpenReadOnly(folder.path);
        Assert.Equal(1, backup.Entries["Stage"].intValue);
    }

    /// <summary>
    /// Unlike a writing open, this one does not fall back to the good backup when the main file is
    /// damaged: it throws. For MissingKey the reported path is that of a file that does not exist.
    /// </summary>
    [Theory]
    [InlineData(Damage.FlippedCiphertextByte, "save.dat")]
    [InlineData(Damage.WrongVersion, "save.dat")]
    [InlineData(Damage.MissingKey, "save.key")]
    [InlineData(Damage.DamagedKey, "save.key")]
    public void A_read_only_open_names_the_bad_file_and_changes_nothing(Damage damage, string badFile)
    {
        using var folder = new StoreTestFolder();
        MakeTwoSaves(folder);
        Apply(damage, folder);
        var before = folder.Names().ToDictionary(n => n, n => File.ReadAllBytes(folder.File(n)));

        var e = Assert.Throws<SaveUnreadableException>(() => FileSavedStateStore.OpenReadOnly(folder.path));

        Assert.Equal(folder.File(badFile), e.path);
        Assert.Contains(badFile, e.Message);
        // Comparing the names also catches added files, such as a new key, which the byte
        // comparison after it would miss.
        Assert.Equal(before.Keys, folder.Names());
        foreach (var (name, bytes) in before) Assert.Equal(bytes, File.ReadAllBytes(folder.File(name)));
    }

    [Fact]
    public void A_read_only_open_reads_the_save_and_refuses_to_write()
    {
        using var folder = new StoreTestFolder();
        // The test folder does not exist on disk yet. A read-only open treats that as an empty
        // store and must not create the folder.
        using (var empty = FileSavedStateStore.OpenReadOnly(folder.path))
            Assert.Empty(empty.Entries);
        Assert.False(Directory.Exists(folder.path));

        MakeTwoSaves(folder);
        using var store = FileSavedStateStore.OpenReadOnly(folder.path);
        Assert.Equal(2, store.Entries["Stage"].intValue);
        Assert.Equal(2UL, store.generation);
        // Set is refused already in memory, so a read-only store cannot hold changes that would
        // never reach the disk. Flush throws too, even with nothing to write.
        Assert.Throws<InvalidOperationException>(() => store.Set("Stage", SavedValue.Of(9)));
        Assert.Throws<InvalidOperationException>(store.Flush);
    }
}
