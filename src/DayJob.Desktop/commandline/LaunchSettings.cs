namespace DayJob.Desktop.CommandLine;

/// <summary>The launch settings the running game reads (ad behaviour and the rest of the command line).</summary>
public static class LaunchSettings
{
    public static LaunchOptions current { get; internal set; } = new();
}
