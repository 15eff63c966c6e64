using System.Diagnostics;

namespace DayJob.Desktop.Tests;

/// <summary>The stand-in's library, built once per test run, and where its driver lives.</summary>
static class PadStandIn
{
    static readonly Lazy<string?> built = new(BuildOnce);

    /// <summary>The folder of the shared tool (its C source and driver), found beside the repository.</summary>
    public static string? toolFolder { get; private set; }
    public static string library => Path.Combine(Path.GetTempPath(), $"dayjob-fakepad-{Environment.ProcessId}.so");

    /// <summary>Null when the library is ready; otherwise why not.</summary>
    public static string? Build() => built.Value;

    static string? BuildOnce()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "shared", "tools", "fakepad");
            if (File.Exists(Path.Combine(candidate, "fakepad.c")) && File.Exists(Path.Combine(candidate, "pad.py"))) { toolFolder = candidate; break; }
        }
        if (toolFolder is null) return "No gamepad stand-in: shared/tools/fakepad is not beside the repository.";
        try
        {
            var cc = Process.Start(new ProcessStartInfo("cc", ["-shared", "-fPIC", "-O2", "-o", library, Path.Combine(toolFolder, "fakepad.c"), "-ldl"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            string errors = cc.StandardError.ReadToEnd();
            cc.WaitForExit();
            return cc.ExitCode == 0 ? null : $"The gamepad stand-in did not build with cc: {errors.Trim()}";
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return $"The gamepad stand-in cannot be built here (no C compiler: {e.Message}).";
        }
    }
}
