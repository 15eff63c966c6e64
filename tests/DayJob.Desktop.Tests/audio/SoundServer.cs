using System.Diagnostics;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>
/// A PulseAudio server with a null sink to record the game from: the one the environment points at
/// (CI starts it), or else a private user-mode daemon started here and stopped when the tests end.
/// <see cref="why"/> says what is missing where none can be had.
/// </summary>
static class SoundServer
{
    public const string SinkName = "dayjob_audible";
    static readonly Lazy<string?> problem = new(Find);
    static string? privateRuntime;

    /// <summary>Null when a server with our sink is reachable, else the reason there is none.</summary>
    public static string? why => problem.Value;

    /// <summary>The environment a child process needs to reach the server.</summary>
    public static void Apply(ProcessStartInfo start)
    {
        if (privateRuntime is null) return;
        start.Environment["XDG_RUNTIME_DIR"] = privateRuntime;
        start.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(privateRuntime, "pulse", "native");
    }

    public static (int exit, string output) Tool(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        Apply(start);
        try
        {
            using var p = Process.Start(start)!;
            var output = p.StandardOutput.ReadToEndAsync();
            var error = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(30_000)) { p.Kill(entireProcessTree: true); return (-1, $"{file} timed out"); }
            return (p.ExitCode, output.Result + error.Result);
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return (-1, $"{file}: {e.Message}");
        }
    }

    static bool OnPath(string name)
        => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(d => File.Exists(Path.Combine(d, name)));

    static string? Find()
    {
        if (!OperatingSystem.IsLinux()) return "the recording check runs on Linux with PulseAudio";
        foreach (var tool in new[] { "pactl", "parec", "sox" })
            if (!OnPath(tool)) return $"{tool} is not installed (apt-get install pulseaudio pulseaudio-utils sox)";
        if (Tool("pactl", "info").exit != 0)
        {
            if (!OnPath("pulseaudio")) return "no PulseAudio server is reachable and pulseaudio is not installed";
            privateRuntime = Directory.CreateTempSubdirectory("dayjob-pulse-").FullName;
            var (exit, output) = Tool("pulseaudio", "-D", "--exit-idle-time=-1", "--system=false", "-n",
                "--load=module-native-protocol-unix", $"--load=module-null-sink sink_name={SinkName}");
            if (exit != 0 || !WaitFor(() => Tool("pactl", "info").exit == 0))
                return $"a PulseAudio daemon could not start here: {output.Trim()}";
            AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        }
        if (!Tool("pactl", "list", "short", "sinks").output.Contains(SinkName))
        {
            var (exit, output) = Tool("pactl", "load-module", "module-null-sink", $"sink_name={SinkName}");
            if (exit != 0) return $"the null sink could not be made: {output.Trim()}";
        }
        var set = Tool("pactl", "set-default-sink", SinkName);
        return set.exit == 0 ? null : $"the null sink could not be made the default: {set.output.Trim()}";
    }

    static bool WaitFor(Func<bool> ready)
    {
        for (int i = 0; i < 50; i++)
        {
            if (ready()) return true;
            Thread.Sleep(100);
        }
        return false;
    }

    static void Stop()
    {
        if (privateRuntime is null) return;
        Tool("pulseaudio", "--kill");
        try { Directory.Delete(privateRuntime, recursive: true); } catch (IOException) { }
    }
}

/// <summary>A test that records the game from a real sound server: skipped, with the reason, where none can be had.</summary>
public sealed class SoundServerFactAttribute : FactAttribute
{
    public SoundServerFactAttribute()
    {
        if (!DayJob.Desktop.App.DisplayCheck.HasDisplay(out var display))
            Skip = $"No display ({display}): run the suite under xvfb-run -a dotnet test.";
        else if (SoundServer.why is { } why)
            Skip = $"No sound server to record from: {why}.";
    }
}
