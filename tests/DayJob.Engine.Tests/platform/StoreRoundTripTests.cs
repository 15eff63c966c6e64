/*
 * Checks that values put into a file-backed store come back unchanged after the folder is opened
 * again, and that the JSON dump of a store shows the same values. The disk tests each work in a
 * StoreTestFolder of their own: values go through Set into memory, reach the file on a Flush or a
 * host tick, and are then read by a second store or by the dump. The samples table and AssertSame
 * together make the comparison exact to the bit. The main dump test needs no folder, since it
 * feeds a memory store's entries straight to SaveDump.
 */
using System.Text.Json;

namespace DayJob.Engine.Tests;

public class StoreRoundTripTests
{
    /// <summary>
    /// Keys here must be distinct and must not be "Changed", because the reopen test expects
    /// exactly one entry per sample plus that one. The values sit at the edges where a lossy format
    /// would show: both zeros, the smallest and largest floats, a NaN with its own payload bits, a
    /// nul inside a text, and an empty key. TextLong repeats ten ASCII digits, one byte each in
    /// UTF-8, so its length is the limit rounded down to a multiple of ten.
    /// </summary>
    static readonly (string key, SavedValue value)[] samples =
    [
        ("IntZero", SavedValue.Of(0)),
        ("IntMin", SavedValue.Of(int.MinValue)),
        ("IntMax", SavedValue.Of(int.MaxValue)),
        ("IntMinusOne", SavedValue.Of(-1)),
        ("FloatZero", SavedValue.Of(0f)),
        ("FloatNegativeZero", SavedValue.Of(-0f)),
        ("FloatMoney", SavedValue.Of(1234.5f)),
        ("FloatTiny", SavedValue.Of(float.Epsilon)),
        ("FloatMax", SavedValue.Of(float.MaxValue)),
        ("FloatNaN", SavedValue.Of(float.NaN)),
        ("FloatNaNPayload", SavedValue.Of(BitConverter.Int32BitsToSingle(0x7FC0_1234))),
        ("FloatInfinity", SavedValue.Of(float.PositiveInfinity)),
        ("FloatMinusInfinity", SavedValue.Of(float.NegativeInfinity)),
        ("TextEmpty", SavedValue.Of("")),
        ("TextUnicode", SavedValue.Of("Grüße, 日本語, مرحبا, 🎉👩‍👩‍👧")),
        ("TextControl", SavedValue.Of("tab\tline\nquote\" nul\0 end")),
        ("TextLong", SavedValue.Of(string.Concat(Enumerable.Repeat("0123456789", SaveFormat.maxStringBytes / 10)))),
        ("", SavedValue.Of(7)),
        ("ключ 🔑", SavedValue.Of("unicode key")),
    ];

    /// <summary>
    /// The type is compared first because it decides which of the value fields is meaningful; the
    /// key goes into the messages so a failure names its sample.
    /// </summary>
    static void AssertSame(SavedValue expected, SavedValue actual, string key)
    {
        Assert.True(expected.type == actual.type, $"{key}: type {actual.type}, expected {expected.type}");
        switch (expected.type)
        {
            case SavedType.Int: Assert.Equal(expected.intValue, actual.intValue); break;
            case SavedType.Float:
                // Comparing with == would be wrong both ways: 0f == -0f is true although their
                // bits are 0x00000000 and 0x80000000, and NaN == NaN is false. The raw bits also
                // show whether the payload 0x7FC01234 was replaced by another NaN.
                Assert.True(BitConverter.SingleToInt32Bits(expected.floatValue) == BitConverter.SingleToInt32Bits(actual.floatValue),
                    $"{key}: {actual.floatValue} has other bits than {expected.floatValue}");
                break;
            default: Assert.Equal(expected.stringValue, actual.stringValue); break;
        }
    }

    [Fact]
    public void Every_kind_of_value_comes_back_bit_for_bit_after_a_reopen()
    {
        using var folder = new StoreTestFolder();
        using (var store = FileSavedStateStore.Open(folder.path))
        {
            foreach (var (key, value) in samples) store.Set(key, value);
            // The same key is set twice with different types. The later value must replace the
            // earlier one, type included, and leave a single entry.
            store.Set("Changed", SavedValue.Of(1));
            store.Set("Changed", SavedValue.Of("now a text"));
            store.Flush();
            // Being clean before the block ends shows that Flush did the write, so the result does
            // not rest on what Dispose does.
            Assert.False(store.isDirty);
        }

        using var reopened = FileSavedStateStore.Open(folder.path);
        Assert.Equal(SaveCopy.Main, reopened.loadReport.copyUsed);
        Assert.Null(reopened.loadReport.message);
        // The extra one is "Changed", which counts once although it was set twice.
        Assert.Equal(samples.Length + 1, reopened.Entries.Count);
        foreach (var (key, value) in samples)
        {
            Assert.True(reopened.TryGet(key, out var back), key);
            AssertSame(value, back, key);
        }
        Assert.Equal("now a text", reopened.Entries["Changed"].stringValue);
        // Entries must enumerate its keys in ordinal order, whatever order they were set in.
        Assert.Equal(reopened.Entries.Keys.Order(StringComparer.Ordinal), reopened.Entries.Keys);
    }

    [Fact]
    public void A_fresh_folder_has_no_keys_and_gets_an_owner_only_key_and_save()
    {
        using var folder = new StoreTestFolder();
        using var store = FileSavedStateStore.Open(folder.path);
        Assert.Equal(SaveCopy.None, store.loadReport.copyUsed);
        Assert.True(store.loadReport.createdKey);
        Assert.False(store.loadReport.hasProblem);
        Assert.Empty(store.Entries);
        Assert.False(store.HasKey("TotalBalance"));
        // Opening creates the key file but writes no save, so the generation is still 0.
        Assert.Equal(0UL, store.generation);
        ISavedStateStore asService = store;
        // The interface must hand out the very same report object, while a memory store, which
        // loads no file, reports null.
        Assert.Same(store.loadReport, asService.loadReport);
        Assert.Null(((ISavedStateStore)new MemorySavedStateStore()).loadReport);
        // Nothing has been set yet, so the 32-byte key must come from Open itself.
        Assert.Equal(32, File.ReadAllBytes(folder.key).Length);

        store.Set("TotalBalance", SavedValue.Of(10f));
        store.Flush();
        // The first write has no earlier save to keep, so no backup appears beside the two files.
        Assert.Equal(["save.dat", "save.key"], folder.Names());
        // Unix file modes cannot be read on Windows, where GetUnixFileMode throws.
        if (!OperatingSystem.IsWindows())
        {
            const UnixFileMode owner = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            // A folder needs the execute bit to be entered, so it gets 0700 while the files get
            // 0600.
            Assert.Equal(owner | UnixFileMode.UserExecute, File.GetUnixFileMode(folder.path));
            Assert.Equal(owner, File.GetUnixFileMode(folder.key));
            Assert.Equal(owner, File.GetUnixFileMode(folder.save));
        }
    }

    [Fact]
    public void A_key_readable_by_others_is_made_owner_only_again()
    {
        if (OperatingSystem.IsWindows()) return;
        using var folder = new StoreTestFolder();
        // The first open only creates the key. Its mode is then widened to 0644, and the second
        // open has to bring it back to 0600.
        FileSavedStateStore.Open(folder.path).Dispose();
        File.SetUnixFileMode(folder.key, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        FileSavedStateStore.Open(folder.path).Dispose();
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.key));
    }

    [Fact]
    public void Each_flush_that_wrote_raises_the_generation_and_keeps_the_previous_copy_as_backup()
    {
        using var folder = new StoreTestFolder();
        using var store = FileSavedStateStore.Open(folder.path);
        store.Set("A", SavedValue.Of(1));
        store.Flush();
        store.Flush(); // nothing changed: no write
        store.Set("A", SavedValue.Of(1)); // same value: still nothing to write
        Assert.False(store.isDirty);
        Assert.Equal(1UL, store.generation);
        store.Set("A", SavedValue.Of(2));
        store.Flush();
        Assert.Equal(2UL, store.generation);
        // The second write turned the generation 1 file into the backup, so save.dat now holds A =
        // 2 and save.dat.bak holds A = 1.
        Assert.Equal(["save.dat", "save.dat.bak", "save.key"], folder.Names());

        // With the main file gone, only the backup can answer, so the new store must report
        // generation 1 and A = 1 although the first store still holds 2 in memory.
        File.Delete(folder.save);
        using var fromBackup = FileSavedStateStore.Open(folder.path);
        Assert.Equal(SaveCopy.Backup, fromBackup.loadReport.copyUsed);
        Assert.StartsWith("Your last save was missing", fromBackup.loadReport.message);
        Assert.Equal(1UL, fromBackup.generation);
        Assert.Equal(1, fromBackup.Entries["A"].intValue);
    }

    [Fact]
    public void A_host_writes_the_frame_s_changes_at_the_end_of_the_frame()
    {
        using var folder = new StoreTestFolder();
        var store = FileSavedStateStore.Open(folder.path);
        // The store is handed over as a service, which is how the static SavedState calls below
        // reach it.
        using (var host = new EngineHost(new EngineServices { store = store }))
        {
            SavedState.SetFloat("TotalBalance", 250.5f);
            SavedState.SetString("DateString", "638000000000000000");
            Assert.Equal(250.5f, SavedState.GetFloat("TotalBalance"));
            // Setting a value changes memory only; no file may exist before the frame ends.
            Assert.False(File.Exists(folder.save));
            host.Tick(1 / 60f);
            // Checked while the host is still alive, so the write is owed to Tick and not to
            // closing the host.
            Assert.False(store.isDirty);
        }
        store.Dispose();

        using var reopened = FileSavedStateStore.Open(folder.path);
        Assert.Equal(250.5f, reopened.Entries["TotalBalance"].floatValue);
        Assert.Equal("638000000000000000", reopened.Entries["DateString"].stringValue);
    }

    [Fact]
    public void The_dump_lists_every_key_in_order_with_its_type_and_a_value_that_reads_back()
    {
        // Keys are set with "b" before "a", so the sorted names below cannot come from insertion
        // order.
        var store = new MemorySavedStateStore();
        store.Set("b", SavedValue.Of(0.1f));
        store.Set("a", SavedValue.Of(-3));
        store.Set("c", SavedValue.Of("Grüße \"x\""));
        store.Set("d", SavedValue.Of(float.NaN));
        store.Set("e", SavedValue.Of(float.NegativeInfinity));
        store.Set("f", SavedValue.Of(-0f));
        store.Set("g", SavedValue.Of(3.4028235E+38f));

        var json = SaveDump.ToJson(store.Entries);

        using var doc = JsonDocument.Parse(json);
        var props = doc.RootElement.EnumerateObject().ToArray();
        Assert.Equal(["a", "b", "c", "d", "e", "f", "g"], props.Select(p => p.Name));
        Assert.Equal(["int", "float", "string", "float", "float", "float", "float"], props.Select(p => p.Value.GetProperty("type").GetString()));
        Assert.Equal(-3, props[0].Value.GetProperty("value").GetInt32());
        // The raw text must be the shortest that reads back as the same float. Widening 0.1f to a
        // double first would print 0.10000000149011612.
        Assert.Equal("0.1", props[1].Value.GetProperty("value").GetRawText());
        Assert.Equal(0.1f, props[1].Value.GetProperty("value").GetSingle());
        Assert.Equal("Grüße \"x\"", props[2].Value.GetProperty("value").GetString());
        // JSON has no number for NaN or the infinities, so they are written as quoted strings; the
        // type field still says float.
        Assert.Equal("\"NaN\"", props[3].Value.GetProperty("value").GetRawText());
        Assert.Equal("\"-Infinity\"", props[4].Value.GetProperty("value").GetRawText());
        Assert.Equal("-0", props[5].Value.GetProperty("value").GetRawText());
        Assert.Equal(float.MaxValue, props[6].Value.GetProperty("value").GetSingle());
        Assert.Contains("Grüße", json);
        Assert.Equal("{}", SaveDump.ToJson(new MemorySavedStateStore().Entries));
    }

    [Fact]
    public void The_dump_of_a_folder_reads_its_save()
    {
        using var folder = new StoreTestFolder();
        using (var store = FileSavedStateStore.Open(folder.path))
        {
            store.Set("OverallLevel", SavedValue.Of(4));
            store.Flush();
        }
        // The writing store is closed by now, so the dump gets its values from the folder alone.
        using var doc = JsonDocument.Parse(SaveDump.FromFolder(folder.path));
        Assert.Equal(4, doc.RootElement.GetProperty("OverallLevel").GetProperty("value").GetInt32());
    }
}
