using System.Security.Cryptography;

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
    /// recovering from anything an interrupted or damaged save left behind.
    /// </summary>
    /// <exception cref="DataFolderException">The folder cannot be created, the key cannot be read or
    /// made, or a bad file cannot be set aside.</exception>
    public static FileSavedStateStore Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        DataFolder.Ensure(folder);
        var savePath = Path.Combine(folder, saveFileName);
        var backupPath = Path.Combine(folder, backupFileName);
        var keyPath = Path.Combine(folder, keyFileName);
        var quarantined = new List<QuarantinedFile>();

        bool removedStaleTemp = RemoveIfPresent(Path.Combine(folder, tempFileName));
        RemoveIfPresent(Path.Combine(folder, keyTempFileName));

        var key = ReadKey(keyPath, out var keyProblem);
        bool createdKey = false;
        if (key is null)
        {
            if (keyProblem is not null) quarantined.Add(Quarantine(keyPath, keyProblem));
            var reason = keyProblem is null ? "its key file save.key is missing" : "its key file save.key is damaged";
            foreach (var path in new[] { savePath, backupPath })
                if (File.Exists(path)) quarantined.Add(Quarantine(path, reason));
            key = CreateKey(folder, keyPath);
            createdKey = true;
        }

        using var probe = new AesGcm(key, SaveFormat.tagSize);
        var copy = SaveCopy.None;
        SortedDictionary<string, SavedValue>? entries = null;
        ulong generation = 0;
        foreach (var (path, which) in new[] { (savePath, SaveCopy.Main), (backupPath, SaveCopy.Backup) })
        {
            if (!File.Exists(path)) continue;
            entries = TryLoad(probe, path, out generation, out var problem);
            if (entries is not null) { copy = which; break; }
            quarantined.Add(Quarantine(path, problem!));
        }
        if (entries is null && quarantined.Count > 0) copy = SaveCopy.Defaults;

        var report = new SaveLoadReport
        {
            copyUsed = copy,
            folder = folder,
            generation = generation,
            quarantined = quarantined,
            removedStaleTemp = removedStaleTemp,
            createdKey = createdKey,
        };
        return new FileSavedStateStore(folder, key, entries ?? new(StringComparer.Ordinal), generation, false, report);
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
            key = ReadKey(keyPath, out keyProblem);
        }
        catch (DataFolderException e)
        {
            throw new SaveUnreadableException(keyPath, e.Message);
        }
        if (key is null) throw new SaveUnreadableException(keyPath, keyProblem ?? "the key file is missing");

        using var probe = new AesGcm(key, SaveFormat.tagSize);
        var entries = TryLoad(probe, path, out var generation, out var problem)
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
    public void Flush()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (isReadOnly) throw new InvalidOperationException($"The save in {folder} was opened read-only.");
        if (!isDirty) return;

        // A failed attempt may still have put its file in place, so every attempt takes a new number.
        var next = ++lastAttemptedGeneration;
        var data = SaveFormat.Encode(aes, next, values, values.Count);
        // Only the first failure of a run waits and retries: a lock that stays must not stall every frame.
        int retries = consecutiveFailures == 0 && OperatingSystem.IsWindows() ? sharingRetryDelaysMs.Length : 0;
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

    void WriteReplacing(byte[] data)
    {
        var tmp = TempPath;
        try
        {
            faultAt?.Invoke("write");
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = ownerOnly;
            using (var stream = new FileStream(tmp, options))
            {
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
        if (writeProblem is not null) return;
        writeProblem = "Your progress cannot be saved right now. The game keeps it and saves again as soon as it can.";
        Debug.LogWarning($"Saving to {folder} failed ({e.Message}); progress is kept in memory and saving is retried.");
        WriteFailed?.Invoke(writeProblem);
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        aes.Dispose();
        CryptographicOperations.ZeroMemory(key);
    }

    static SortedDictionary<string, SavedValue>? TryLoad(AesGcm aes, string path, out ulong generation, out string? problem)
    {
        generation = 0;
        byte[] bytes;
        try
        {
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
    static byte[]? ReadKey(string keyPath, out string? problem)
    {
        problem = null;
        if (!File.Exists(keyPath)) return null;
        byte[] bytes;
        try
        {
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

    /// <summary>Makes a new key: written beside, flushed, then moved into place, so a crash never leaves half a key.</summary>
    static byte[] CreateKey(string folder, string keyPath)
    {
        var key = RandomNumberGenerator.GetBytes(SaveFormat.keySize);
        var tmp = Path.Combine(folder, keyTempFileName);
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = ownerOnly;
            using (var stream = new FileStream(tmp, options))
            {
                stream.Write(key);
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, keyPath);
            SaveFolderSync.Flush(folder);
            return key;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            RemoveIfPresent(tmp, quiet: true);
            throw new DataFolderException(folder, $"Cannot create the save key in {folder}: {e.Message}", e);
        }
    }

    /// <summary>Renames a bad file to <c>name.corrupt-&lt;utc time&gt;</c> beside it, never over another.</summary>
    static QuarantinedFile Quarantine(string path, string reason)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (int n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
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
            if (!File.Exists(path)) return false;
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
