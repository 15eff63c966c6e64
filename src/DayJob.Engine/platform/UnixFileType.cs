using System.Runtime.InteropServices;

namespace DayJob.Engine;

/// <summary>Which file an entry is: the device it lives on and its number there.</summary>
public readonly record struct FileIdentity(ulong device, ulong inode);

/// <summary>
/// The facts about a Unix entry that .NET does not give: its owner, whether it is a regular file (not
/// a pipe or a device), and which file it is. Read with statx on Linux; elsewhere the answers are unknown.
/// </summary>
internal static unsafe partial class UnixFileType
{
    const int AT_FDCWD = -100;
    const int AT_SYMLINK_NOFOLLOW = 0x100;
    const int AT_EMPTY_PATH = 0x1000;
    const uint STATX_TYPE = 0x1, STATX_MODE = 0x2, STATX_UID = 0x8, STATX_INO = 0x100;
    const int S_IFMT = 0xF000, S_IFREG = 0x8000;

    /// <summary>True for a regular file, and whenever the type cannot be told.</summary>
    public static bool IsRegular(string path)
        => !Stat(path, followLinks: false, out _, out var mode) || (mode & S_IFMT) == S_IFREG;

    /// <summary>The owner's user id, or null when it cannot be told.</summary>
    public static uint? Owner(string path) => Stat(path, followLinks: true, out var uid, out _) ? uid : null;

    /// <summary>The effective user id of this process, or null off Unix.</summary>
    public static uint? CurrentUser() => OperatingSystem.IsWindows() ? null : geteuid();

    /// <summary>The file at <paramref name="path"/> (a link itself unless <paramref name="followLinks"/>), or null when there is none or it cannot be told.</summary>
    public static FileIdentity? Identity(string path, bool followLinks)
    {
        if (!OperatingSystem.IsLinux()) return null;
        byte* buffer = stackalloc byte[256];
        return StatX(AT_FDCWD, path, followLinks ? 0 : AT_SYMLINK_NOFOLLOW, buffer) ? IdentityIn(buffer) : null;
    }

    /// <summary>The file an open handle refers to, wherever its name now is.</summary>
    public static FileIdentity? Identity(Microsoft.Win32.SafeHandles.SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux() || handle.IsInvalid || handle.IsClosed) return null;
        byte* buffer = stackalloc byte[256];
        bool added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            return StatX((int)handle.DangerousGetHandle(), "", AT_EMPTY_PATH, buffer) ? IdentityIn(buffer) : null;
        }
        finally
        {
            if (added) handle.DangerousRelease();
        }
    }

    // stx_ino at 32, stx_dev_major and stx_dev_minor at 136 and 140.
    static FileIdentity IdentityIn(byte* buffer)
        => new(((ulong)*(uint*)(buffer + 136) << 32) | *(uint*)(buffer + 140), *(ulong*)(buffer + 32));

    static bool StatX(int dirfd, string path, int flags, byte* buffer)
    {
        try
        {
            return statx(dirfd, path, flags, STATX_TYPE | STATX_INO, buffer) == 0;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    static bool Stat(string path, bool followLinks, out uint uid, out int mode)
    {
        uid = 0;
        mode = 0;
        if (!OperatingSystem.IsLinux()) return false;
        // struct statx: stx_uid at 20, stx_mode (16 bits) at 28; 256 bytes in all.
        byte* buffer = stackalloc byte[256];
        try
        {
            if (statx(AT_FDCWD, path, followLinks ? 0 : AT_SYMLINK_NOFOLLOW, STATX_TYPE | STATX_MODE | STATX_UID, buffer) != 0) return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false; // a C library older than statx
        }
        uid = *(uint*)(buffer + 20);
        mode = *(ushort*)(buffer + 28);
        return true;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "geteuid")]
    private static partial uint geteuid();
}
