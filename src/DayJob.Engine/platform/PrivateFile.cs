using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace DayJob.Engine;

/// <summary>What a name in the data folder is, without following a link.</summary>
public enum EntryKind { Missing, File, Folder, Link, Other }

/// <summary>
/// The data folder's own files (log, journal, settings, ids): readable by the owner only, and never
/// written through a link someone planted in the folder.
/// </summary>
public static partial class PrivateFile
{
    public const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>The kind of entry at <paramref name="path"/>; a link is reported as a link, whatever it points to.</summary>
    public static EntryKind Kind(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null) return EntryKind.Link;
        if (Directory.Exists(path)) return EntryKind.Folder;
        if (!info.Exists) return EntryKind.Missing;
        if (OperatingSystem.IsWindows()) return EntryKind.File;
        return UnixFileType.IsRegular(path) ? EntryKind.File : EntryKind.Other;
    }

    /// <summary>Words for a kind, for messages: "a folder", "a link".</summary>
    public static string Describe(EntryKind kind) => kind switch
    {
        EntryKind.Folder => "a folder",
        EntryKind.Link => "a link",
        EntryKind.Other => "not a regular file",
        EntryKind.Missing => "missing",
        _ => "a file",
    };

    /// <summary>Throws when something other than a plain file (or nothing) is at <paramref name="path"/>.</summary>
    public static void RequirePlainOrMissing(string path)
    {
        var kind = Kind(path);
        if (kind is EntryKind.File or EntryKind.Missing) return;
        throw new IOException($"{path} is {Describe(kind)}; the game only writes plain files of its own there.");
    }

    /// <summary>
    /// Opens a file for appending, creating it owner-only; a link there is refused rather than
    /// followed (O_NOFOLLOW on Unix), and an existing file readable by others is made owner-only.
    /// </summary>
    public static FileStream OpenAppend(string path)
    {
        RequirePlainOrMissing(path);
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the check above stands alone: open(2)'s variadic mode is not portable to call.
            var managed = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
            if (!OperatingSystem.IsWindows()) managed.UnixCreateMode = ownerOnly;
            return new FileStream(path, managed);
        }

        var flags = UnixOpenFlags.Current;
        int fd;
        do fd = open(path, flags.writeOnly | flags.append | flags.create | flags.noFollow | flags.closeOnExec | flags.nonBlock, 0b110_000_000);
        while (fd < 0 && Marshal.GetLastPInvokeError() == 4 /* EINTR */);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno == flags.loopErrno) throw new IOException($"{path} is a link; the game does not write through links.");
            if (errno is 13 or 1) throw new UnauthorizedAccessException($"Cannot open {path}: {Marshal.GetPInvokeErrorMessage(errno)}.");
            throw new IOException($"Cannot open {path}: {Marshal.GetPInvokeErrorMessage(errno)} (errno {errno}).", errno);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            if ((File.GetUnixFileMode(handle) & ~ownerOnly) != 0) File.SetUnixFileMode(handle, ownerOnly);
            var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
            stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Replaces a small file whole: a new owner-only file beside it (created new, so never through
    /// a link), then moved over it. A link at the target itself is refused.
    /// </summary>
    public static void WriteAllText(string path, string text)
    {
        RequirePlainOrMissing(path);
        var tmp = path + ".tmp";
        if (Kind(tmp) is EntryKind.File or EntryKind.Link) File.Delete(tmp);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = ownerOnly;
        try
        {
            using (var stream = new FileStream(tmp, options))
            using (var writer = new StreamWriter(stream))
                writer.Write(text);
            File.Move(tmp, path, overwrite: true);
        }
        catch
        {
            try { if (Kind(tmp) == EntryKind.File) File.Delete(tmp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }

    /// <summary>
    /// The bytes of a small file the player may edit (settings, remote configuration): at most
    /// <paramref name="maxBytes"/>, even if it grows while being read, so a huge one is never read into memory.
    /// </summary>
    /// <exception cref="IOException">It is not a plain file, is larger, or cannot be read.</exception>
    public static byte[] ReadLimited(string path, int maxBytes)
    {
        if (Kind(path) != EntryKind.File) throw new IOException("it is not a plain file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1, FileOptions.None);
        if (stream.Length > maxBytes) throw new IOException($"it is larger than {Size(maxBytes)}");
        var buffer = new byte[maxBytes + 1];
        int total = 0, read;
        while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0) total += read;
        if (total > maxBytes) throw new IOException($"it is larger than {Size(maxBytes)}");
        return buffer[..total];
    }

    static string Size(int bytes) => bytes >= 1024 * 1024 ? $"{bytes / 1024 / 1024} MB" : $"{bytes / 1024} KB";

    /// <summary>
    /// Renames a file the game could not use to <c>name.corrupt-&lt;utc time&gt;</c> beside it, never over
    /// another, so the next write does not replace it unseen; returns the new name.
    /// </summary>
    public static string SetAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{path}.corrupt-{stamp}";
        for (int n = 2; Kind(target) != EntryKind.Missing; n++) target = $"{path}.corrupt-{stamp}-{n}";
        Move(path, target);
        return target;
    }

    /// <summary>Renames any entry (file, folder or link itself) to a name that must not exist yet.</summary>
    public static void Move(string from, string to)
    {
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(from)) Directory.Move(from, to);
            else File.Move(from, to);
            return;
        }
        if (Kind(to) != EntryKind.Missing) throw new IOException($"{to} already exists.");
        if (rename(from, to) != 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            if (errno is 13 or 1) throw new UnauthorizedAccessException($"Cannot rename {from}: {Marshal.GetPInvokeErrorMessage(errno)}.");
            throw new IOException($"Cannot rename {from} to {to}: {Marshal.GetPInvokeErrorMessage(errno)} (errno {errno}).", errno);
        }
    }

    /// <summary>The Linux open(2) flags; O_NOFOLLOW differs on ARM.</summary>
    readonly record struct UnixOpenFlags(int writeOnly, int append, int create, int noFollow, int closeOnExec, int nonBlock, int loopErrno)
    {
        public static UnixOpenFlags Current => new(0x1, 0x400, 0x40,
            RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000, 0x80000, 0x800, 40);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string from, string to);
}
