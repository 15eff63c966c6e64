using System.Runtime.InteropServices;

namespace DayJob.Engine;

/// <summary>
/// Where the game keeps what it can make again (baked fonts): the platform's per-user cache folder,
/// so a backup of the data folder does not copy it. With <c>--data-dir DIR</c> it is <c>DIR/cache</c>,
/// so tests and tools stay inside the folder they name. Owner-only like the data, and never a link.
/// </summary>
public static class CacheFolder
{
    /// <summary>The cache's name inside a data folder given on the command line.</summary>
    public const string NameInDataFolder = "cache";

    /// <summary>The folder to use; nothing is created.</summary>
    public static string Resolve(string appName, string? dataFolderOverride)
    {
        if (dataFolderOverride is not null) return Path.Combine(DataFolder.Resolve(appName, dataFolderOverride), NameInDataFolder);
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (string.IsNullOrEmpty(local))
                throw new DataFolderException("", "Cannot find the local application data folder (%LOCALAPPDATA%); pass --data-dir.");
            return Path.Combine(local, appName, "Cache");
        }
        var platform = OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        var home = Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return DefaultUnixPath(appName, platform, Environment.GetEnvironmentVariable, home);
    }

    /// <summary>The Unix rule on its own; a relative <c>XDG_CACHE_HOME</c> is ignored, as the base-directory convention asks.</summary>
    internal static string DefaultUnixPath(string appName, OSPlatform platform, Func<string, string?> environment, string? home)
    {
        if (platform == OSPlatform.OSX) return Path.Combine(RequireHome(home), "Library", "Caches", appName);
        var xdg = environment("XDG_CACHE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, appName);
        return Path.Combine(RequireHome(home), ".cache", appName);
    }

    static string RequireHome(string? home)
        => string.IsNullOrEmpty(home)
            ? throw new DataFolderException("", "Cannot find the home folder (HOME is not set); pass --data-dir.")
            : home;

    /// <summary>
    /// Makes <paramref name="path"/> ready to hold the cache: created owner-only when missing (whatever the
    /// umask), refused when it is a link, not a folder or another user's. One of ours that others could
    /// write to is made owner-only and emptied, since anything in it may have been planted.
    /// </summary>
    /// <returns>Null when the folder can be used, else why not.</returns>
    public static string? Prepare(string path)
    {
        try
        {
            switch (PrivateFile.Kind(path))
            {
                case EntryKind.Missing:
                    DataFolder.CreateOwnerOnly(path);
                    break;
                case EntryKind.Folder: break;
                case var kind: return $"{path} is {PrivateFile.Describe(kind)}, not a folder of the game's";
            }
            if (PrivateFile.Kind(path) != EntryKind.Folder) return $"{path} changed while it was made";
            if (OperatingSystem.IsWindows()) return null;
            if (UnixFileType.Owner(path) is { } owner && UnixFileType.CurrentUser() is { } me && owner != me)
                return $"{path} belongs to another user (user id {owner})";
            if ((File.GetUnixFileMode(path) & ~DataFolder.folderMode) != 0)
            {
                File.SetUnixFileMode(path, DataFolder.folderMode);
                Empty(path);
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{path} cannot be used: {e.Message}";
        }
    }

    /// <summary>Removes every file and link in the folder (links themselves, never what they point to); returns the bytes freed.</summary>
    public static long Empty(string path)
    {
        long freed = 0;
        if (PrivateFile.Kind(path) != EntryKind.Folder) return 0;
        foreach (var entry in Directory.EnumerateFileSystemEntries(path))
        {
            try
            {
                switch (PrivateFile.Kind(entry))
                {
                    case EntryKind.File:
                        long length = new FileInfo(entry).Length;
                        File.Delete(entry);
                        freed += length;
                        break;
                    case EntryKind.Link or EntryKind.Other:
                        File.Delete(entry);
                        break;
                    case EntryKind.Folder:
                        freed += Empty(entry);
                        Directory.Delete(entry);
                        break;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return freed;
    }
}
