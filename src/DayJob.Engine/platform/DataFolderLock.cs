namespace DayJob.Engine;

/// <summary>
/// One running copy per data folder: an advisory lock on <c>dayjob.lock</c>, held for the whole run.
/// The system drops it when the process ends, however it ends, so a crash never leaves the folder locked.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "dayjob.lock";

    readonly FileStream stream;
    public readonly string path;

    DataFolderLock(FileStream stream, string path)
    {
        this.stream = stream;
        this.path = path;
    }

    /// <summary>The lock, or null when another copy of the game holds it.</summary>
    /// <exception cref="DataFolderException">The lock file cannot be made or is not a plain file.</exception>
    public static DataFolderLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, FileName);
        var kind = PrivateFile.Kind(path);
        if (kind is not (EntryKind.File or EntryKind.Missing))
            throw new DataFolderException(path, $"Cannot lock the data folder: {path} is {PrivateFile.Describe(kind)}; remove it and start again.");
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateFile.ownerOnly;
        try
        {
            return new DataFolderLock(new FileStream(path, options), path);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(path, $"Cannot lock the data folder with {path}: {e.Message}", e);
        }
    }

    /// <summary>
    /// The lock file at the folder's path is still the one held: false once the folder or the file was
    /// deleted or replaced (on Linux by device and inode; elsewhere only whether it is there).
    /// </summary>
    public bool IsStillInPlace()
    {
        if (PrivateFile.Kind(path) != EntryKind.File) return false;
        var held = UnixFileType.Identity(stream.SafeFileHandle);
        return held is null || UnixFileType.Identity(path, followLinks: false) == held;
    }

    /// <summary>The lock is taken (EWOULDBLOCK on Unix, a sharing violation on Windows).</summary>
    static bool IsHeldElsewhere(IOException e)
    {
        int code = e.HResult & 0xFFFF;
        return code is 32 or 33 or 11 or 35;
    }

    public void Dispose() => stream.Dispose();
}
