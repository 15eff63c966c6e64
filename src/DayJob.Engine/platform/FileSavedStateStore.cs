using System.Security.Cryptography;
using System.Text;

namespace DayJob.Engine;

/// <summary>
/// The saved-state store on disk: one encrypted file in the data folder, replaced whole on every flush.
/// <list type="bullet">
/// <item>Memory is the truth. A write is what the next read returns and marks the store dirty;
/// <see cref="Flush"/> writes everything at once.</item>
/// <item>A flush writes <c>save.dat.tmp</c> beside the save, flushes it to the device, replaces
/// <c>save.dat</c> with it keeping the old one as <c>save.dat.bak</c> (a plain move the first time),
/// then flushes the folder. A crash at any moment leaves the old or the new file, never a torn one.</item>
/// <item>A flush that fails leaves the game running from memory and the store dirty; the next flush
/// writes a fresh file from memory (a file whose device flush failed is never flushed again). The
/// failure is reported once per run of failures: <see cref="WriteFailed"/>, <see cref="writeProblem"/>
/// and a warning in the log.</item>
/// <item>Opening tries <c>save.dat</c>, then <c>save.dat.bak</c>, then the defaults. A file that fails
/// is renamed <c>*.corrupt-&lt;utc time&gt;</c> and kept; <see cref="loadReport"/> says what happened.</item>
/// <item>The key is 32 random bytes in <c>save.key</c>, owner-only. A save without its key is set aside,
/// never overwritten under a new key.</item>
/// </list>
/// The file layout is described in <see cref="SaveFormat"/>. Main thread only.
/// </summary>
public sealed class FileSavedStateStore : ISavedStateStore, IDisposable
{
    public const string saveFileName = "save.dat";
    public const string backupFileName = "save.dat.bak";
    public const string tempFileName = "save.dat.tmp";
    public const string keyFileName = "save.key";
    const string keyTempFileName = "save.key.tmp";

    const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Waits before each retry of a write that another program blocked.</summary>
    static readonly int[] sharingRetryDelaysMs = [5, 15, 40];

    readonly SortedDictionary<string, SavedValue> values;
    readonly AesGcm aes;
    readonly byte[] key;
    ulong lastAttemptedGeneration;
    bool disposed;

    public readonly string folder;
    public bool isReadOnly { get; }
    public SaveLoadReport loadReport { get; }

    /// <summary>Generation of the last copy loaded or written to disk in full.</summary>
    public ulong generation { get; private set; }

    public bool isDirty { get; private set; }
    public IReadOnlyDictionary<string, SavedValue> Entries => values;

    /// <summary>A sentence for the player while saving fails; null while it works.</summary>
    public string? writeProblem { get; private set; }

    /// <summary>The error of the last failed flush; null after a flush that worked.</summary>
    public Exception? lastWriteError { get; private set; }

    /// <summary>Flushes that failed since the last one that worked.</summary>
    public int consecutiveFailures { get; private set; }

    /// <summary>Raised once when saving starts failing (with the player's sentence), not again until it has worked.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>
    /// Set, for good, once the data folder, its lock or its key is no longer what this copy opened (the
    /// folder was moved or deleted under it): the store writes nothing more and says why here.
    /// </summary>
    public string? folderLost { get; private set; }

    SaveFolderGuard? guard;

    /// <summary>
    /// What the game can give back when the disk is full, in order: each frees what it can and returns
    /// the bytes freed. A write that finds the disk full drops them one by one, retrying after each,
    /// before it counts as failed: the save's space comes first.
    /// </summary>
    public readonly List<(string what, Func<long> free)> spaceReleasers = new();

    /// <summary>Tests break a write at a named step: "write", "fsync", "replace", "folder".</summary>
    internal Action<string>? faultAt;

    string SavePath => Path.Combine(folder, saveFileName);
    string BackupPath => Path.Combine(folder, backupFileName);
    string TempPath => Path.Combine(folder, tempFileName);

    FileSavedStateStore(string folder, byte[] key, SortedDictionary<string, SavedValue> values, ulong generation,
        bool isReadOnly, SaveLoadReport report)
    {
        this.folder = folder;
        this.key = key;
        this.values = values;
        this.generation = generation;
        lastAttemptedGeneration = generation;
        this.isReadOnly = isReadOnly;
        loadReport = report;
        aes = new AesGcm(key, SaveFormat.tagSize);
    }

    /// <summary>
    /// Opens the store in a data folder for play, creating the folder and the key when needed, and
    /// recovering from anything an interrupted or damaged save left behind. Only a file that was read
    /// and failed to decode is set aside; when opening fails, every rename it made is undone.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be created or is not private, a save or
    /// the key cannot be read, the save is from a newer version, the key cannot be made, or a bad
    /// file cannot be set aside.</exception>
    /// <param name="heldLock">The folder's lock this copy holds, checked before every write to be still in place.</param>
    public static FileSavedStateStore Open(string folder, DataFolderLock? heldLock = null) => Open(folder, heldLock, readFault: null);

    /// <param name="heldLock">The folder's lock this copy holds, checked before every write to be still in place.</param>
    /// <param name="readFault">Tests stand in for a disk that refuses a read: the exception to throw for a path, or null.</param>
    internal static FileSavedStateStore Open(string folder, DataFolderLock? heldLock, Func<string, Exception?>? readFault)
    {
        folder = Path.GetFullPath(folder);
        DataFolder.Ensure(folder);
        DataFolder.CheckPrivate(folder);
        var savePath = Path.Combine(folder, saveFileName);
        var backupPath = Path.Combine(folder, backupFileName);
        var tempPath = Path.Combine(folder, tempFileName);
        var keyPath = Path.Combine(folder, keyFileName);
        var keyTemp = Path.Combine(folder, keyTempFileName);
        var quarantined = new List<QuarantinedFile>();
        bool keyPlaced = false;
        try
        {
            // A folder, link or device where a save file goes would block every save: it moves aside, kept.
            foreach (var path in new[] { savePath, backupPath, tempPath })
            {
                var kind = PrivateFile.Kind(path);
                if (kind is not (EntryKind.File or EntryKind.Missing))
                    quarantined.Add(Quarantine(path, $"{PrivateFile.Describe(kind)}, not a save file"));
            }
            bool removedStaleTemp = RemoveIfPresent(tempPath);
            RemoveIfPresent(keyTemp);

            var key = ReadKey(keyPath, readFault, out var keyProblem);
            // Everything is read before anything is judged: a file that cannot be read stops the game untouched.
            var main = ReadSave(savePath, readFault, out var mainTooLarge);
            var backup = ReadSave(backupPath, readFault, out var backupTooLarge);
            RefuseNewerVersion(key, (savePath, main), (backupPath, backup));

            bool createdKey = false;
            if (key is null)
            {
                var keyKind = PrivateFile.Kind(keyPath);
                if (keyKind is not (EntryKind.File or EntryKind.Missing))
                    throw new DataFolderException(keyPath,
                        $"Cannot make the save key: {keyPath} is {PrivateFile.Describe(keyKind)}. Nothing was changed; remove it and start again.");
                // The new key is made beside first, so nothing is set aside unless it can be made at all.
                var fresh = WriteKeyBeside(folder, keyTemp);
                try
                {
                    if (keyProblem is not null) quarantined.Add(Quarantine(keyPath, keyProblem));
                    var reason = keyProblem is null ? "its key file save.key is missing" : "its key file save.key is damaged";
                    if (main is not null) { quarantined.Add(Quarantine(savePath, reason)); main = null; }
                    if (backup is not null) { quarantined.Add(Quarantine(backupPath, reason)); backup = null; }
                    PlaceKey(folder, keyTemp, keyPath);
                    keyPlaced = true;
                }
                catch
                {
                    CryptographicOperations.ZeroMemory(fresh);
                    throw;
                }
                key = fresh;
                createdKey = true;
            }

            using var probe = new AesGcm(key, SaveFormat.tagSize);
            var copy = SaveCopy.None;
            SortedDictionary<string, SavedValue>? entries = null;
            ulong generation = 0;
            foreach (var (path, bytes, which, tooLarge) in new[] { (savePath, main, SaveCopy.Main, mainTooLarge), (backupPath, backup, SaveCopy.Backup, backupTooLarge) })
            {
                if (bytes is null) continue;
                string? problem = tooLarge is { } length ? $"too large ({length} bytes; a save is at most {SaveFormat.maxFileSize})" : null;
                var decoded = problem is null ? SaveFormat.Decode(probe, bytes, out _, out problem) : null;
                // A damaged backup beside a good main is kept too: the next save would replace it unseen.
                if (decoded is null) quarantined.Add(Quarantine(path, problem!));
                else if (entries is null) (entries, generation, copy) = (decoded, SaveFormat.Generation(bytes), which);
            }
            if (entries is null && quarantined.Any(q => q.file == savePath || q.file == backupPath || q.file == keyPath)) copy = SaveCopy.Defaults;

            var report = new SaveLoadReport
            {
                copyUsed = copy,
                folder = folder,
                generation = generation,
                quarantined = quarantined,
                removedStaleTemp = removedStaleTemp,
                createdKey = createdKey,
            };
            return new FileSavedStateStore(folder, key, entries ?? new(StringComparer.Ordinal), generation, false, report)
            {
                guard = new SaveFolderGuard(folder, keyPath, key, heldLock),
            };
        }
        catch (DataFolderException)
        {
            Undo(quarantined, keyPlaced ? keyPath : null, keyTemp);
            throw;
        }
    }

    /// <summary>
    /// Stops the opening, leaving every file as it is, when a save is from a later version: its header says
    /// so and its check passes, or nothing here can be read to play from instead (a missing key, no other
    /// copy). A copy whose header names a later version but which fails its check is damage like any
    /// other and goes the usual way.
    /// </summary>
    static void RefuseNewerVersion(byte[]? key, params (string path, byte[]? bytes)[] copies)
    {
        var newer = copies.Where(c => c.bytes is not null && SaveFormat.IsFromNewerVersion(c.bytes, out _)).ToList();
        if (newer.Count == 0) return;
        bool refuse;
        (string path, byte[]? bytes) named = newer[0];
        if (key is null) refuse = true;
        else
        {
            using var probe = new AesGcm(key, SaveFormat.tagSize);
            var genuine = newer.Where(c => SaveFormat.Authenticates(probe, c.bytes)).ToList();
            if (genuine.Count > 0) named = genuine[0];
            refuse = genuine.Count > 0 || !copies.Any(c => c.bytes is not null && !newer.Contains(c)
                                                          && SaveFormat.Decode(probe, c.bytes, out _, out _) is not null);
        }
        if (!refuse) return;
        SaveFormat.IsFromNewerVersion(named.bytes, out var fileVersion);
        throw new DataFolderException(named.path,
            $"Cannot open {named.path}: this save is from a newer DayJob (format version {fileVersion}; this one reads {SaveFormat.version}). It was left untouched; play it with the newer version.");
    }

    /// <summary>Puts every file set aside back under its name, and removes a key made for the saves set aside.</summary>
    static void Undo(List<QuarantinedFile> renamed, string? placedKey, string keyTemp)
    {
        try { if (PrivateFile.Kind(keyTemp) == EntryKind.File) File.Delete(keyTemp); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        if (placedKey is not null)
        {
            try { File.Delete(placedKey); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        for (int i = renamed.Count - 1; i >= 0; i--)
        {
            try { PrivateFile.Move(renamed[i].keptAs, renamed[i].file); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Save: could not put {renamed[i].keptAs} back as {Path.GetFileName(renamed[i].file)}: {e.Message}");
            }
        }
    }

    /// <summary>The bytes of a save file, or null when there is none. A file too large to be a save is not
    /// read (no bytes, and its length in <paramref name="tooLarge"/>): it is damaged. One that cannot be
    /// read stops the opening, naming the file and the cause.</summary>
    static byte[]? ReadSave(string path, Func<string, Exception?>? readFault, out long? tooLarge)
    {
        tooLarge = null;
        if (PrivateFile.Kind(path) != EntryKind.File) return null;
        try
        {
            if (readFault?.Invoke(path) is { } fault) throw fault;
            var length = new FileInfo(path).Length;
            if (length > SaveFormat.maxFileSize) { tooLarge = length; return []; }
            return File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(path,
                $"Cannot read the save {path}: {e.Message} Nothing was changed; fix the file's access (is it owned by another user?) and start again.", e);
        }
    }

    /// <summary>
    /// Opens a save only to look at it: nothing is created, renamed or removed. The main file is used,
    /// or the backup when there is no main file; a folder without a save gives an empty store.
    /// </summary>
    /// <exception cref="SaveUnreadableException">The key is missing or damaged while a save exists, or
    /// the file to be read is damaged; the exception names the file.</exception>
    public static FileSavedStateStore OpenReadOnly(string folder)
    {
        folder = Path.GetFullPath(folder);
        var savePath = Path.Combine(folder, saveFileName);
        var backupPath = Path.Combine(folder, backupFileName);
        var keyPath = Path.Combine(folder, keyFileName);
        var path = File.Exists(savePath) ? savePath : File.Exists(backupPath) ? backupPath : null;
        var empty = new SaveLoadReport { copyUsed = SaveCopy.None, folder = folder, generation = 0 };
        if (path is null)
            return new FileSavedStateStore(folder, new byte[SaveFormat.keySize], new(StringComparer.Ordinal), 0, true, empty);

        byte[]? key;
        string? keyProblem;
        try
        {
            key = ReadKey(keyPath, null, out keyProblem);
        }
        catch (DataFolderException e)
        {
            throw new SaveUnreadableException(keyPath, e.Message);
        }
        if (key is null) throw new SaveUnreadableException(keyPath, keyProblem ?? "the key file is missing");

        using var probe = new AesGcm(key, SaveFormat.tagSize);
        var entries = TryLoad(probe, path, null, out var generation, out var problem)
                      ?? throw new SaveUnreadableException(path, problem!);
        var report = new SaveLoadReport
        {
            copyUsed = path == savePath ? SaveCopy.Main : SaveCopy.Backup,
            folder = folder,
            generation = generation,
        };
        return new FileSavedStateStore(folder, key, entries, generation, true, report);
    }

    public bool TryGet(string key, out SavedValue value) => values.TryGetValue(key, out value);
    public bool HasKey(string key) => values.ContainsKey(key);

    public void Set(string key, SavedValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The file holds keys as UTF-8, where a lone surrogate turns into U+FFFD: the value would come
        // back under another key, or two keys would collide and the whole save read as corrupt.
        if (HasLoneSurrogate(key))
            throw new ArgumentException($"The saved-state key '{key}' holds a lone surrogate and cannot be written to the save.", nameof(key));
        if (isReadOnly) throw new InvalidOperationException($"The save in {folder} was opened read-only.");
        // Past the caps the file would read as damaged at the next start: refused here instead.
        if (Encoding.UTF8.GetByteCount(key) > SaveFormat.maxKeyBytes)
            throw new ArgumentException($"The saved-state key '{key[..Math.Min(key.Length, 40)]}…' is longer than {SaveFormat.maxKeyBytes} bytes.", nameof(key));
        if (value.type == SavedType.String && Encoding.UTF8.GetByteCount(value.stringValue ?? "") > SaveFormat.maxStringBytes)
            throw new ArgumentException($"The saved text under '{key}' is longer than {SaveFormat.maxStringBytes} bytes.", nameof(value));
        if (values.Count >= SaveFormat.maxEntries && !values.ContainsKey(key))
            throw new InvalidOperationException($"The save holds {SaveFormat.maxEntries} entries, as many as it may; '{key}' cannot be added.");
        if (values.TryGetValue(key, out var old) && SameValue(old, value)) return;
        values[key] = value;
        isDirty = true;
    }

    static bool HasLoneSurrogate(string text)
    {
        int first = text.AsSpan().IndexOfAnyInRange('\uD800', '\uDFFF');
        if (first < 0) return false;
        for (int i = first; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) { i++; continue; }
            if (char.IsSurrogate(text[i])) return true;
        }
        return false;
    }

    /// <summary>Same type and same bits: writing 0 over -0, or one NaN over another, is still a change.</summary>
    static bool SameValue(SavedValue a, SavedValue b) => a.type == b.type && a.type switch
    {
        SavedType.Int => a.intValue == b.intValue,
        SavedType.Float => BitConverter.SingleToInt32Bits(a.floatValue) == BitConverter.SingleToInt32Bits(b.floatValue),
        _ => string.Equals(a.stringValue, b.stringValue, StringComparison.Ordinal),
    };

    /// <summary>
    /// Writes the whole store to disk if anything changed. Never throws for a disk that refuses the
    /// write: the store stays dirty and the next flush tries again with a full rewrite.
    /// </summary>
    public void Flush() => Flush(waitOut: true);

    /// <summary>The last write of a run: tried now even while failed writes are being spaced out.</summary>
    public void FlushFinal() => Flush(waitOut: false);

    /// <summary>Where the pauses between failed writes are measured; tests move it by hand.</summary>
    public TimeProvider time { get; set; } = TimeProvider.System;

    /// <summary>After a failed write the next waits 0.25 s, then twice as long each time, at most 30 s.</summary>
    public static TimeSpan RetryPause(int failures)
        => TimeSpan.FromSeconds(Math.Min(30.0, 0.25 * Math.Pow(2, Math.Min(failures, 20) - 1)));

    long nextAttemptAt;

    void Flush(bool waitOut)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (isReadOnly) throw new InvalidOperationException($"The save in {folder} was opened read-only.");
        if (!isDirty) return;
        // A disk that refused the last write is not asked again every frame.
        if (waitOut && consecutiveFailures > 0 && time.GetTimestamp() < nextAttemptAt) return;

        if (folderLost is null && guard?.Check() is { } changed)
        {
            folderLost = changed;
            writeProblem = null; // the player is told this in place of any earlier failure
            Debug.LogWarning($"Saving stopped: {changed}. Nothing more is written there; progress is kept in memory until the game closes.");
        }
        if (folderLost is not null)
        {
            Failed(new IOException($"Saving stopped: {folderLost}."));
            return;
        }

        // A failed attempt may still have put its file in place, so every attempt takes a new number.
        var next = ++lastAttemptedGeneration;
        var data = SaveFormat.Encode(aes, next, values, values.Count);
        // Only the first failure of a run waits and retries: a lock that stays must not stall every frame.
        int retries = consecutiveFailures == 0 && OperatingSystem.IsWindows() ? sharingRetryDelaysMs.Length : 0;
        int released = 0;
        for (int attempt = 0; ; attempt++)
        {
            try
            {
                WriteReplacing(data);
                break;
            }
            catch (Exception e) when (attempt < retries && IsSharingViolation(e))
            {
                Thread.Sleep(sharingRetryDelaysMs[attempt]);
            }
            catch (Exception e) when (DiskSpace.IsFull(e) && MakeRoom(ref released))
            {
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Failed(e);
                return;
            }
        }

        generation = next;
        isDirty = false;
        lastWriteError = null;
        if (writeProblem is not null)
        {
            Debug.Log($"Saving to {folder} works again after {consecutiveFailures} failed attempts.");
            writeProblem = null;
        }
        consecutiveFailures = 0;
    }

    /// <summary>Drops the next thing that frees space; false when nothing is left to drop.</summary>
    bool MakeRoom(ref int next)
    {
        while (next < spaceReleasers.Count)
        {
            var (what, free) = spaceReleasers[next++];
            long freed;
            try { freed = free(); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { continue; }
            if (freed <= 0) continue;
            Debug.LogWarning($"The disk is full: {what} ({freed / 1024} KB) was dropped to make room for the save.");
            return true;
        }
        return false;
    }

    void WriteReplacing(byte[] data)
    {
        var tmp = TempPath;
        try
        {
            faultAt?.Invoke("write");
            // Created new (O_CREAT|O_EXCL): whatever sits at the name, a link included, is never written through.
            RemoveIfPresent(tmp, quiet: true);
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = ownerOnly;
            using (var stream = new FileStream(tmp, options))
            {
                if (PrivateFile.Kind(tmp) != EntryKind.File) throw new IOException($"{tmp} changed under the game while it was written.");
                stream.Write(data);
                faultAt?.Invoke("fsync");
                stream.Flush(flushToDisk: true);
            }
            faultAt?.Invoke("replace");
            if (File.Exists(SavePath)) File.Replace(tmp, SavePath, BackupPath, ignoreMetadataErrors: true);
            else File.Move(tmp, SavePath);
        }
        catch
        {
            // The half-made file goes; the next attempt writes a new one from memory.
            RemoveIfPresent(tmp, quiet: true);
            throw;
        }
        faultAt?.Invoke("folder");
        SaveFolderSync.Flush(folder);
    }

    /// <summary>Another program (a virus scanner, a backup tool) has one of the files open for a moment.</summary>
    static bool IsSharingViolation(Exception e)
    {
        if (e is UnauthorizedAccessException) return true;
        int code = e.HResult & 0xFFFF;
        // Sharing and lock violations, and the replace's own "could not remove / move" codes.
        return e is IOException && code is 32 or 33 or 1175 or 1176;
    }

    void Failed(Exception e)
    {
        consecutiveFailures++;
        lastWriteError = e;
        nextAttemptAt = time.GetTimestamp() + (long)(RetryPause(consecutiveFailures).TotalSeconds * time.TimestampFrequency);
        if (writeProblem is not null) return;
        if (folderLost is not null)
            writeProblem = "The game's save folder was moved or deleted while it was running, so your progress is no longer saved. It is kept only until you close the game.";
        else
        {
            writeProblem = "Your progress cannot be saved right now. The game keeps it and saves again as soon as it can.";
            Debug.LogWarning($"Saving to {folder} failed ({e.Message}); progress is kept in memory and saving is retried.");
        }
        WriteFailed?.Invoke(writeProblem);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        aes.Dispose();
        CryptographicOperations.ZeroMemory(key);
    }

    static SortedDictionary<string, SavedValue>? TryLoad(AesGcm aes, string path, Func<string, Exception?>? readFault, out ulong generation, out string? problem)
    {
        generation = 0;
        byte[] bytes;
        try
        {
            if (readFault?.Invoke(path) is { } fault) throw fault;
            var length = new FileInfo(path).Length;
            if (length > SaveFormat.maxFileSize) { problem = $"too large ({length} bytes)"; return null; }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot be read: {e.Message}";
            return null;
        }
        return SaveFormat.Decode(aes, bytes, out generation, out problem);
    }

    /// <summary>The key, or null when it is missing (problem null) or damaged (problem set).</summary>
    static byte[]? ReadKey(string keyPath, Func<string, Exception?>? readFault, out string? problem)
    {
        problem = null;
        if (PrivateFile.Kind(keyPath) != EntryKind.File) return null;
        byte[] bytes;
        try
        {
            if (readFault?.Invoke(keyPath) is { } fault) throw fault;
            bytes = File.ReadAllBytes(keyPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(keyPath, $"Cannot read the save key {keyPath}: {e.Message}", e);
        }
        if (bytes.Length != SaveFormat.keySize)
        {
            CryptographicOperations.ZeroMemory(bytes);
            problem = $"the key file is damaged ({bytes.Length} bytes instead of {SaveFormat.keySize})";
            return null;
        }
        TightenKeyMode(keyPath);
        return bytes;
    }

    /// <summary>A key copied in by hand may be readable by others; it is made owner-only again.</summary>
    static void TightenKeyMode(string keyPath)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            if ((File.GetUnixFileMode(keyPath) & ~ownerOnly) != 0) File.SetUnixFileMode(keyPath, ownerOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"The save key {keyPath} is readable by others and its mode could not be changed: {e.Message}");
        }
    }

    /// <summary>A new key written beside the key's place and flushed: proof that it can be made, before anything moves.</summary>
    static byte[] WriteKeyBeside(string folder, string tmp)
    {
        var key = RandomNumberGenerator.GetBytes(SaveFormat.keySize);
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = ownerOnly;
            using (var stream = new FileStream(tmp, options))
            {
                stream.Write(key);
                stream.Flush(flushToDisk: true);
            }
            return key;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CryptographicOperations.ZeroMemory(key);
            RemoveIfPresent(tmp, quiet: true);
            throw new DataFolderException(folder, $"Cannot create the save key in {folder}: {e.Message} Nothing was changed.", e);
        }
    }

    /// <summary>Moves the new key into place, so a crash never leaves half a key.</summary>
    static void PlaceKey(string folder, string tmp, string keyPath)
    {
        try
        {
            File.Move(tmp, keyPath);
            SaveFolderSync.Flush(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(folder, $"Cannot create the save key in {folder}: {e.Message} Nothing was changed.", e);
        }
    }

    /// <summary>Renames a bad file to <c>name.corrupt-&lt;utc time&gt;</c> beside it, never over another.</summary>
    static QuarantinedFile Quarantine(string path, string reason)
    {
        string target;
        try
        {
            target = PrivateFile.SetAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Going on would overwrite the file on the next save; better not to start.
            throw new DataFolderException(path, $"Cannot set aside the unusable file {path} ({reason}): {e.Message}", e);
        }
        return new QuarantinedFile(path, target, reason);
    }

    static bool RemoveIfPresent(string path, bool quiet = false)
    {
        try
        {
            if (PrivateFile.Kind(path) is not (EntryKind.File or EntryKind.Link)) return false;
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (quiet && e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(path, $"Cannot remove the leftover file {path}: {e.Message}", e);
        }
    }
}
