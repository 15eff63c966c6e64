using System.Runtime.InteropServices;

namespace DayJob.Engine;

/// <summary>
/// Makes a rename durable on Unix: the new directory entry only survives a power cut once the folder
/// itself has been flushed. Windows has no such step (its replace is journaled by the file system).
/// </summary>
internal static partial class SaveFolderSync
{
    const int EINTR = 4;
    const int EINVAL = 22;
    const int ENOTSUP_LINUX = 95;
    const int ENOTSUP_MAC = 45;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd;
        do fd = open(folder, 0 /* O_RDONLY */);
        while (fd < 0 && Marshal.GetLastPInvokeError() == EINTR);
        if (fd < 0) throw Error("open", folder, Marshal.GetLastPInvokeError());
        try
        {
            if (fsync(fd) != 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                // Some file systems cannot flush a folder at all; there is nothing more to do on them.
                if (errno is EINVAL or ENOTSUP_LINUX or ENOTSUP_MAC) return;
                throw Error("fsync", folder, errno);
            }
        }
        finally
        {
            close(fd);
        }
    }

    static IOException Error(string call, string folder, int errno)
        => new($"{call} of the folder {folder} failed: {Marshal.GetPInvokeErrorMessage(errno)} (errno {errno})", errno);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int close(int fd);
}
