namespace DayJob.Desktop.Tests;

/// <summary>
/// A table of hostile-desktop cases that needs something of the machine: a display for a window, a
/// small disk (a tmpfs that can be mounted: root, or a container that allows it), or faketime to move
/// the clock. Without it the table is skipped and says why.
/// </summary>
public sealed class HostileTheoryAttribute : TheoryAttribute
{
    public const string Display = "display", SmallDisk = "small disk", Faketime = "faketime";

    public HostileTheoryAttribute(params string[] needs)
    {
        var missing = new List<string>();
        foreach (var need in needs)
        {
            string? why = need switch
            {
                Display => DayJob.Desktop.App.DisplayCheck.HasDisplay(out var d) ? null : $"no display ({d}): run the suite under xvfb-run -a",
                SmallDisk => Tests.SmallDisk.CannotMount,
                Faketime => FaketimeLibrary is null ? "libfaketime is not installed (apt-get install faketime)" : null,
                _ => $"unknown need {need}",
            };
            if (why is not null) missing.Add(why);
        }
        if (missing.Count > 0) Skip = string.Join("; ", missing) + ".";
    }

    /// <summary>The library that moves a program's clock (LD_PRELOAD), or null when it is not installed.</summary>
    public static string? FaketimeLibrary => faketime.Value;

    static readonly Lazy<string?> faketime = new(() => OperatingSystem.IsLinux() && Directory.Exists("/usr/lib")
        ? Directory.EnumerateFiles("/usr/lib", "libfaketime.so.1", new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true }).FirstOrDefault()
        : null);
}
