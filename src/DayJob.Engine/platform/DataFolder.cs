using System.Runtime.InteropServices;

namespace DayJob.Engine;

/// <summary>
/// Where the save, its backup, the key, the analytics journal and the log live: the per-user data
/// folder of the operating system (a folder named after the application), or the folder given with <c>--data-dir</c>.
/// </summary>
public static class DataFolder
{
    /// <summary>Owner only: the folder holds the save key.</summary>
    public const UnixFileMode folderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>The folder to use: the override when one is given, else the platform default for <paramref name="appName"/>. Nothing is created.</summary>
    public static string Resolve(string appName, string? overridePath)
    {
        if (overridePath is null) return DefaultPath(appName);
        if (string.IsNullOrWhiteSpace(overridePath))
            throw new DataFolderException(overridePath, "The data folder given is empty.");
        try
        {
            return Path.GetFullPath(overridePath);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException(overridePath, $"The data folder '{overridePath}' is not a usable path: {e.Message}", e);
        }
    }

    /// <summary>Resolves the folder and makes sure it exists.</summary>
    public static string Prepare(string appName, string? overridePath) => Ensure(Resolve(appName, overridePath));

    /// <summary>The platform's per-user data folder for the application.</summary>
    public static string DefaultPath(string appName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        if (OperatingSystem.IsWindows())
        {
            var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
            if (string.IsNullOrEmpty(local))
                throw new DataFolderException("", "Cannot find the local application data folder (%LOCALAPPDATA%); pass --data-dir.");
            return Path.Combine(local, appName);
        }
        var platform = OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        return DefaultUnixPath(appName, platform, Environment.GetEnvironmentVariable, HomeFolder());
    }

    /// <summary>
    /// The Unix rule on its own, so it can be checked for every platform anywhere. A relative
    /// <c>XDG_DATA_HOME</c> is ignored, as the base-directory convention asks.
    /// </summary>
    internal static string DefaultUnixPath(string appName, OSPlatform platform, Func<string, string?> environment, string? home)
    {
        if (platform == OSPlatform.OSX)
            return Path.Combine(RequireHome(home), "Library", "Application Support", appName);
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, appName);
        return Path.Combine(RequireHome(home), ".local", "share", appName);
    }

    static string? HomeFolder()
    {
        var home = Environment.GetEnvironmentVariable("HOME");
        if (!string.IsNullOrEmpty(home)) return home;
        var profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return string.IsNullOrEmpty(profile) ? null : profile;
    }

    static string RequireHome(string? home)
        => string.IsNullOrEmpty(home)
            ? throw new DataFolderException("", "Cannot find the home folder (HOME is not set); pass --data-dir.")
            : home;

    /// <summary>
    /// Creates the folder (owner-only on Unix) with its parents when it does not exist. An existing
    /// folder is used as it is.
    /// </summary>
    public static string Ensure(string path)
    {
        try
        {
            if (File.Exists(path))
                throw new DataFolderException(path, $"Cannot use '{path}' as the data folder: it is a file.");
            if (!Directory.Exists(path)) CreateOwnerOnly(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new DataFolderException(path, $"Cannot create the data folder '{path}': {e.Message}", e);
        }
    }

    /// <summary>
    /// Creates the folder and every missing parent owner-only (0700), whatever the umask: .NET gives the
    /// parents it makes the umask's mode, which under umask 000 lets anyone write there.
    /// </summary>
    internal static void CreateOwnerOnly(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        var missing = new Stack<string>();
        for (string? level = Path.GetFullPath(path); !string.IsNullOrEmpty(level) && !Directory.Exists(level); level = Path.GetDirectoryName(level))
            missing.Push(level);
        while (missing.TryPop(out var level)) Directory.CreateDirectory(level, folderMode);
    }

    /// <summary>
    /// Refuses a folder that someone else could plant files in: one that belongs to another user, or
    /// that its group or everyone may write to. A folder the game made itself is owner-only already.
    /// </summary>
    public static void CheckPrivate(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        UnixFileMode mode;
        try
        {
            mode = File.GetUnixFileMode(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException(path, $"Cannot check the data folder '{path}': {e.Message}", e);
        }
        if (UnixFileType.Owner(path) is { } owner && UnixFileType.CurrentUser() is { } me && owner != me)
            throw new DataFolderException(path,
                $"The data folder '{path}' belongs to another user (user id {owner}, you are {me}); the game keeps your progress only in a folder of your own.");
        if ((mode & (UnixFileMode.GroupWrite | UnixFileMode.OtherWrite)) != 0)
            throw new DataFolderException(path,
                $"The data folder '{path}' can be written by other users; make it yours alone (chmod 700 '{path}') or choose another.");
    }
}
