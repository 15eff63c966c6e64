namespace DayJob.Engine;

/// <summary>
/// Room on the disk that holds the save. The save comes first: what the game keeps only for its own
/// sake (baked fonts, the analytics journal) is written only while this much stays free after it.
/// </summary>
public static class DiskSpace
{
    /// <summary>Free space kept for the save, its backup and its temporary copy (a save is a few kilobytes).</summary>
    public const long ReserveBytes = 1024 * 1024;

    /// <summary>Bytes free for this user on the disk of <paramref name="folder"/>, or null when it cannot be told.</summary>
    public static long? Available(string folder)
    {
        try
        {
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether <paramref name="bytes"/> more may be written in <paramref name="folder"/> and still leave the reserve.</summary>
    public static bool Leaves(string folder, long bytes) => Available(folder) is not { } free || free - bytes >= ReserveBytes;

    /// <summary>The error a full disk gives (ENOSPC, or quota; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on Windows).</summary>
    public static bool IsFull(Exception e)
    {
        if (e is not IOException) return false;
        int code = e.HResult & 0xFFFF;
        return OperatingSystem.IsWindows() ? code is 112 or 39 : code is 28 or 122 /* EDQUOT */ or 69 /* EDQUOT on macOS */;
    }
}
