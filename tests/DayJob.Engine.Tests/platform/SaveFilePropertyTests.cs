/*
 * Throws generated saves and damaged files at FileSavedStateStore and SaveFormat and checks that
 * what comes back is either intact or properly set aside. The first test writes and reopens random
 * entries; the next two damage the files on disk, starting from the copies TwoCopies prepares. The
 * last two build plaintexts, valid and malformed, and encrypt them with Seal so that they get past
 * the authentication and reach the parser. A sample fails by returning false or by letting an
 * unexpected exception out. Samples that share a folder rewrite its files before opening the
 * store.
 */
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace DayJob.Engine.Tests;

/// <summary>
/// Whatever bytes sit in the save file, opening it either loads them or sets the file aside and says
/// which copy was used instead; the reader never throws anything else. A good save reads back whole.
/// </summary>
public class SaveFilePropertyTests
{
    /// <summary>
    /// Replaces what it cannot encode with U+FFFD instead of throwing, which makes it the model for
    /// what string values look like after a save.
    /// </summary>
    static readonly UTF8Encoding lenientUtf8 = new(false, false);

    /// <summary>
    /// Covers the whole UTF-16 range, so unpaired surrogates turn up in keys and values.
    /// </summary>
    static readonly Gen<char> anyChar = Gen.Char[char.MinValue, char.MaxValue];

    /// <summary>
    /// Length 0 is included, so the empty key has to be storable too.
    /// </summary>
    static readonly Gen<string> keys = Gen.String[anyChar, 0, 12];

    /// <summary>
    /// Floats are made from random bit patterns, which brings in NaNs with different payloads,
    /// infinities and negative zero. This is why SameAfterDisk compares float bits: NaN == NaN is
    /// false, and 0 == -0 is true.
    /// </summary>
    static readonly Gen<SavedValue> values = Gen.OneOf(
        Gen.Int.Select(SavedValue.Of),
        Gen.Int.Select(bits => SavedValue.Of(BitConverter.Int32BitsToSingle(bits))),
        Gen.String[anyChar, 0, 40].Select(SavedValue.Of));

    static readonly Gen<Dictionary<string, SavedValue>> saves = Gen.Dictionary(keys, values)[0, 12];

    /// <summary>What a value is after the disk: lone surrogates become U+FFFD, everything else stays.</summary>
    static bool SameAfterDisk(SavedValue written, SavedValue read) => written.type == read.type && written.type switch
    {
        SavedType.Int => written.intValue == read.intValue,
        SavedType.Float => BitConverter.SingleToInt32Bits(written.floatValue) == BitConverter.SingleToInt32Bits(read.floatValue),
        _ => lenientUtf8.GetString(lenientUtf8.GetBytes(written.stringValue!)) == read.stringValue,
    };

    /// <summary>
    /// Equal counts plus every written key being found means there are no extra entries either.
    /// </summary>
    static bool SameEntries(IReadOnlyDictionary<string, SavedValue> written, IReadOnlyDictionary<string, SavedValue> read)
        => written.Count == read.Count && written.All(e => read.TryGetValue(e.Key, out var v) && SameAfterDisk(e.Value, v));

    /// <summary>
    /// Goes through a full open, set, flush and close. Entries already in the folder are loaded
    /// first, so a second call adds to or overwrites the earlier ones.
    /// </summary>
    static void Write(string folder, IReadOnlyDictionary<string, SavedValue> entries)
    {
        using var store = FileSavedStateStore.Open(folder);
        foreach (var (k, v) in entries) store.Set(k, v);
        store.Flush();
    }

    /// <summary>
    /// Throws on a lone surrogate where lenientUtf8 would replace it.
    /// </summary>
    static readonly UTF8Encoding strictUtf8 = new(false, true);

    static bool Writable(string key)
    {
        try { strictUtf8.GetByteCount(key); return true; }
        catch (EncoderFallbackException) { return false; }
    }

    // A key with a lone surrogate has no UTF-8 form: the store refuses it rather than save it under another name.
    [Fact]
    public void A_written_save_opens_with_every_entry()
    {
        saves.Sample(entries =>
        {
            using var folder = new StoreTestFolder();
            // The expected content is worked out apart from the store, so a key that the store
            // wrongly accepts or drops shows up as a difference.
            var kept = entries.Where(e => Writable(e.Key)).ToDictionary();
            using (var writer = FileSavedStateStore.Open(folder.path))
            {
                foreach (var (k, v) in entries)
                {
                    // A refusal has two parts: the ArgumentException, and no trace of the key left
                    // in the store.
                    if (Writable(k)) writer.Set(k, v);
                    else if (!Throws<ArgumentException>(() => writer.Set(k, v)) || writer.HasKey(k)) return false;
                }
                writer.Flush();
            }
            using var store = FileSavedStateStore.Open(folder.path);
            // With nothing kept there is no save to load, hence None. Otherwise the main copy must
            // be the one used, with nothing set aside.
            return store.loadReport.copyUsed == (kept.Count == 0 ? SaveCopy.None : SaveCopy.Main)
                && store.loadReport.quarantined.Count == 0
                && SameEntries(kept, store.Entries);
        }, iter: 60, threads: 1);
    }

    /// <summary>
    /// Other exception types are not caught, so they fail the sample instead of counting as false.
    /// </summary>
    static bool Throws<E>(Action action) where E : Exception
    {
        try { action(); return false; }
        catch (E) { return true; }
    }

    // ------------------------------------------------------------------ damaged files

    /// <summary>A folder with a key, a backup holding one entry and a main save holding another.</summary>
    sealed class TwoCopies : IDisposable
    {
        public readonly StoreTestFolder folder = new();
        public readonly byte[] key, main, backup;

        /// <summary>
        /// The second write turns the first save into the backup. Main then holds Stage = 2 and
        /// Name, the backup Stage = 1, so the value of Stage tells which copy was loaded. The bytes
        /// are kept in memory so that samples can put a good file back.
        /// </summary>
        public TwoCopies()
        {
            Write(folder.path, new Dictionary<string, SavedValue> { ["Stage"] = SavedValue.Of(1) });
            Write(folder.path, new Dictionary<string, SavedValue> { ["Stage"] = SavedValue.Of(2), ["Name"] = SavedValue.Of("Jo") });
            key = File.ReadAllBytes(folder.key);
            main = File.ReadAllBytes(folder.save);
            backup = File.ReadAllBytes(folder.backup);
        }

        public void Dispose() => folder.Dispose();
    }

    enum Damage { Flip, SetByte, Cut, Insert, Drop, Random, Empty }

    /// <summary>
    /// Works on a copy, so the input array stays whole. "at" is reduced to a position in the file
    /// and b depends on the case: for Flip b = 10 picks bit 10 % 8 = 2 and toggles 0x04, for Random
    /// it is the length. On an empty file the guarded cases match nothing and the file stays empty.
    /// </summary>
    static byte[] Apply(byte[] file, Damage damage, int at, byte b)
    {
        var list = file.ToList();
        int i = list.Count == 0 ? 0 : at % list.Count;
        switch (damage)
        {
            case Damage.Flip when list.Count > 0: list[i] ^= (byte)(1 << (b % 8)); break;
            case Damage.SetByte when list.Count > 0: list[i] = b; break;
            case Damage.Cut: list.RemoveRange(i, list.Count - i); break;
            // The modulus is one larger than for the other cases, so a byte can also be added
            // after the last one.
            case Damage.Insert: list.Insert(at % (list.Count + 1), b); break;
            case Damage.Drop when list.Count > 0: list.RemoveAt(i); break;
            case Damage.Random: return RandomBytes(at, b);
            case Damage.Empty: return [];
        }
        return list.ToArray();
    }

    /// <summary>
    /// The content depends on the seed and length alone, so a failing sample can be replayed and
    /// shrunk.
    /// </summary>
    static byte[] RandomBytes(int seed, int length)
    {
        var bytes = new byte[length];
        new System.Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Up to four steps are combined. They can cancel out, such as flipping the same bit twice, so
    /// a "damaged" file may still be good.
    /// </summary>
    static readonly Gen<(Damage, int, byte)[]> damages =
        Gen.Select(Gen.Enum<Damage>(), Gen.Int[0, int.MaxValue], Gen.Byte).Array[1, 4];

    /// <summary>
    /// Applies the steps in order, each to the result of the one before.
    /// </summary>
    static byte[] Damaged(byte[] file, (Damage, int, byte)[] steps) => steps.Aggregate(file, (f, s) => Apply(f, s.Item1, s.Item2, s.Item3));

    /// <summary>The file that was set aside for <paramref name="name"/>, with its bytes unchanged.</summary>
    static bool KeptAside(FileSavedStateStore store, string name, byte[] bytes)
        => store.loadReport.quarantined.SingleOrDefault(q => Path.GetFileName(q.file) == name) is { keptAs: var kept }
           && File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().SequenceEqual(bytes);

    [Fact]
    public void A_damaged_main_save_loads_or_is_kept_aside_for_the_backup()
    {
        using var copies = new TwoCopies();
        damages.Sample(steps =>
        {
            var bad = Damaged(copies.main, steps);
            File.WriteAllBytes(copies.folder.save, bad);
            // Opening the store may move or replace files, so both copies are written anew for
            // each sample and earlier set-aside files are removed.
            File.WriteAllBytes(copies.folder.backup, copies.backup);
            foreach (var extra in Directory.GetFiles(copies.folder.path, "*.corrupt-*")) File.Delete(extra);

            bool readable;
            try
            {
                // The read-only open decides which outcome to expect. It has to come before Open,
                // which moves an unreadable save away, and it must name the main save in its
                // exception even though a good backup lies beside it.
                using var look = FileSavedStateStore.OpenReadOnly(copies.folder.path);
                readable = true;
            }
            catch (SaveUnreadableException e)
            {
                if (e.path != copies.folder.save) return false;
                readable = false;
            }

            // A damage that makes the version field read as a later format's is damage all the same: the
            // copy fails its check, and the good backup is there to play from.
            using var store = FileSavedStateStore.Open(copies.folder.path);
            var report = store.loadReport;
            if (readable) return report.copyUsed == SaveCopy.Main && report.quarantined.Count == 0;
            // Falling back means the backup's single entry, Stage = 1, is in use, the bad bytes
            // are kept unchanged and there is a message for the player.
            return report.copyUsed == SaveCopy.Backup
                && store.Entries.Count == 1 && store.Entries["Stage"].intValue == 1
                && KeptAside(store, FileSavedStateStore.saveFileName, bad)
                && report.message is not null;
        }, iter: 150, threads: 1);
    }

    [Fact]
    public void Random_bytes_in_both_copies_start_a_new_game_and_keep_both_files()
    {
        using var copies = new TwoCopies();
        // Lengths start at 0, so an empty file is among the cases. The key file stays good, which
        // leaves the two copies as the cause of failure.
        var gen = Gen.Select(Gen.Byte.Array[0, 200], Gen.Byte.Array[0, 200]);
        gen.Sample(t =>
        {
            var (main, backup) = t;
            File.WriteAllBytes(copies.folder.save, main);
            File.WriteAllBytes(copies.folder.backup, backup);
            using var store = FileSavedStateStore.Open(copies.folder.path);
            // A new game writes over neither file: both wait aside under their new names.
            return store.loadReport.copyUsed == SaveCopy.Defaults && store.Entries.Count == 0
                && KeptAside(store, FileSavedStateStore.saveFileName, main)
                && KeptAside(store, FileSavedStateStore.backupFileName, backup)
                && !File.Exists(copies.folder.save) && !File.Exists(copies.folder.backup);
        }, iter: 100, threads: 1);
    }

    // ------------------------------------------------------------------ the decrypted content

    // Damage under the encryption only reaches the parser when the file is sealed again with the
    // right key; these build such files entry by entry, the length prefixes in any form.

    /// <summary>A 7-bit length prefix: minimal, padded with zero groups, or carrying bits past 32.</summary>
    static byte[] Length(ulong value, int groups)
    {
        // Writes seven bits per byte, lowest group first. 300 with one group gives AC 02; 5 with
        // three groups gives 85 80 00. The do loop makes zero a single byte 00.
        var bytes = new List<byte>();
        do
        {
            bytes.Add((byte)(value & 0x7F));
            value >>= 7;
        } while (value != 0 || bytes.Count < groups);
        // The high bit means that another byte follows, so it is set on all but the last.
        for (int i = 0; i < bytes.Count - 1; i++) bytes[i] |= 0x80;
        return bytes.ToArray();
    }

    /// <summary>
    /// Four in five lengths are minimal. The rest ask for 1 to 6 groups and may have bit 32 set: 5
    /// then becomes 85 80 80 80 10, which a reader that dropped the high bits would take for 5.
    /// </summary>
    static readonly Gen<Func<int, byte[]>> lengthForms = Gen.Frequency(
        (4, Gen.Const<Func<int, byte[]>>(() => n => Length((ulong)n, 1))),
        (1, Gen.Select(Gen.Int[1, 6], Gen.Bool).Select(t => (Func<int, byte[]>)(n => Length((ulong)n + (t.Item2 ? 1UL << 32 : 0), t.Item1)))));

    /// <summary>
    /// The raw byte arrays may be invalid UTF-8, which the strings run through lenientUtf8 never
    /// are.
    /// </summary>
    static readonly Gen<byte[]> textBytes = Gen.OneOf(
        Gen.String[anyChar, 0, 10].Select(s => lenientUtf8.GetBytes(s)),
        Gen.Byte.Array[0, 10]);

    /// <summary>One entry: key, type and value, the lengths written in a generated form.</summary>
    static readonly Gen<byte[]> entryBytes =
        from key in textBytes
        from keyLength in lengthForms
        from type in Gen.Frequency((6, Gen.Byte[1, 3]), (1, Gen.Byte))
        from number in Gen.Int
        from text in textBytes
        from textLength in lengthForms
        select type == 3
            ? [.. keyLength(key.Length), .. key, type, .. textLength(text.Length), .. text]
            : (byte[])[.. keyLength(key.Length), .. key, type, .. BitConverter.GetBytes(number)];

    /// <summary>
    /// Mostly a true entry count followed by the entries. A shifted count claims too many or too
    /// few, and for an empty list a shift of -1 wraps to 4294967295. A tail leaves bytes after the
    /// last entry, and the raw arrays may be too short to hold even the count.
    /// </summary>
    static readonly Gen<byte[]> plaintexts = Gen.OneOf(
        from entries in entryBytes.Array[0, 6]
        from countShift in Gen.Frequency((5, Gen.Const(0)), (1, Gen.Int[-2, 2]))
        from tail in Gen.Frequency((5, Gen.Const(Array.Empty<byte>())), (1, Gen.Byte.Array[1, 4]))
        select (byte[])[.. BitConverter.GetBytes((uint)(entries.Length + countShift)), .. entries.SelectMany(e => e), .. tail],
        Gen.Byte.Array[0, 60]);

    /// <summary>
    /// Lays the file out as header (magic, version, generation), nonce, ciphertext and tag. The
    /// offsets must agree with SaveFormat, or Decode would reject the file before its content is
    /// looked at.
    /// </summary>
    static byte[] Seal(AesGcm aes, ulong generation, ReadOnlySpan<byte> plain)
    {
        var file = new byte[SaveFormat.overhead + plain.Length];
        "DJSV"u8.CopyTo(file);
        BitConverter.TryWriteBytes(file.AsSpan(4), (uint)SaveFormat.version);
        BitConverter.TryWriteBytes(file.AsSpan(8), generation);
        var nonce = file.AsSpan(SaveFormat.headerSize, SaveFormat.nonceSize);
        // AES-GCM needs a fresh nonce for each encryption under the same key, and the key here is
        // reused over many samples.
        RandomNumberGenerator.Fill(nonce);
        // The header goes in as associated data: it stays readable, but the tag covers it, so a
        // changed version or generation makes decryption fail.
        aes.Encrypt(nonce, plain, file.AsSpan(SaveFormat.headerSize + SaveFormat.nonceSize, plain.Length),
            file.AsSpan(file.Length - SaveFormat.tagSize), file.AsSpan(0, SaveFormat.headerSize));
        return file;
    }

    /// <summary>
    /// Reverses Seal with the same offsets and header. Decrypt throws if the tag does not match, so
    /// this also confirms that the file was made under the given key.
    /// </summary>
    static byte[] Unseal(AesGcm aes, byte[] file)
    {
        var plain = new byte[file.Length - SaveFormat.overhead];
        aes.Decrypt(file.AsSpan(SaveFormat.headerSize, SaveFormat.nonceSize),
            file.AsSpan(SaveFormat.headerSize + SaveFormat.nonceSize, plain.Length),
            file.AsSpan(file.Length - SaveFormat.tagSize), plain, file.AsSpan(0, SaveFormat.headerSize));
        return plain;
    }

    [Fact]
    public void Sealed_content_parses_only_in_the_form_the_store_writes()
    {
        using var aes = new AesGcm(RandomNumberGenerator.GetBytes(SaveFormat.keySize), SaveFormat.tagSize);
        plaintexts.Sample(plain =>
        {
            var entries = SaveFormat.Decode(aes, Seal(aes, 5, plain), out var generation, out var problem);
            // A refusal must be complete: no entries, a stated problem and a generation of 0, not
            // the 5 from the header.
            if (entries is null) return problem is not null && generation == 0;
            // Accepted content is exactly what writing those entries gives: no second spelling of a file.
            var again = Unseal(aes, SaveFormat.Encode(aes, 6, entries, entries.Count));
            return problem is null && generation == 5 && again.AsSpan().SequenceEqual(plain);
        }, iter: 3000, threads: 1); // one AesGcm is not to be shared between threads
    }

    [Fact]
    public void Sealed_content_in_the_folder_loads_or_starts_a_new_game()
    {
        using var copies = new TwoCopies();
        // Uses the folder's own key, so the store can open what Seal makes.
        using var aes = new AesGcm(copies.key, SaveFormat.tagSize);
        plaintexts.Sample(plain =>
        {
            var file = Seal(aes, 9, plain);
            // Without a backup there is nothing to fall back on, so unreadable content has to end
            // in Defaults.
            File.Delete(copies.folder.backup);
            File.WriteAllBytes(copies.folder.save, file);
            foreach (var extra in Directory.GetFiles(copies.folder.path, "*.corrupt-*")) File.Delete(extra);
            // Decode predicts the outcome, and the store has to agree with it. Generation 9 is
            // found in no other file here, so seeing it proves that this one was loaded.
            bool parses = SaveFormat.Decode(aes, file, out _, out _) is not null;
            using var store = FileSavedStateStore.Open(copies.folder.path);
            return parses
                ? store.loadReport.copyUsed == SaveCopy.Main && store.generation == 9
                : store.loadReport.copyUsed == SaveCopy.Defaults && KeptAside(store, FileSavedStateStore.saveFileName, file);
        }, iter: 100, threads: 1);
    }
}
