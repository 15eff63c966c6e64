namespace DayJob.Desktop;

/// <summary>Where the save, its key, the log and the player settings live.</summary>
public static class DataFolder
{
    public const string AppName = "DayJob";

    /// <summary>The platform's per-user data folder for the game ($XDG_DATA_HOME/DayJob on Linux).</summary>
    public static string DefaultPath()
    {
        if (OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Application Support", AppName);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, AppName);
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), AppName);
    }

    /// <summary>Creates the folder (owner-only on Unix) and checks it takes files; null and a reason when it cannot.</summary>
    public static string? Prepare(string path, out string? problem)
    {
        problem = null;
        try
        {
            var full = Path.GetFullPath(path);
            if (File.Exists(full)) { problem = "a file of that name is in the way"; return null; }
            if (!Directory.Exists(full))
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(full);
                else Directory.CreateDirectory(full, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            // A folder we cannot write to is as good as none: find out now, not at the first save.
            var probe = Path.Combine(full, $".probe-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return full;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }
}
