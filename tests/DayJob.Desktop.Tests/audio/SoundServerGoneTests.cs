/*
 * Plays the built game against a private PulseAudio daemon and kills that daemon under it. Apply
 * points both the daemon and the game at one temporary runtime folder, which also holds the
 * daemon's pid file and the game's data. The test starts the daemon, launches the game, polls its
 * log until the sound is ready, calls KillDaemon and then waits for the game to exit by itself.
 * Dispose kills a daemon still running before it removes the folder, so a failed assertion leaves
 * none behind.
 */
using System.Diagnostics;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>
/// The sound server dies under a playing game (a private daemon, killed once the sound is ready):
/// the game plays on silently, says so, and exits when its time is up instead of waiting on the
/// device for good.
/// </summary>
public sealed class SoundServerGoneTests : IDisposable
{
    readonly string runtime = Directory.CreateTempSubdirectory("dayjob-gone-").FullName;

    public void Dispose()
    {
        KillDaemon();
        try { Directory.Delete(runtime, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// The daemon and the game must get the same two variables: the socket one creates is the
    /// socket the other connects to.
    /// </summary>
    void Apply(ProcessStartInfo start)
    {
        start.Environment["XDG_RUNTIME_DIR"] = runtime;
        start.Environment["PULSE_SERVER"] = "unix:" + Path.Combine(runtime, "pulse", "native");
    }

    (int exit, string output) Run(string file, params string[] args)
    {
        var start = new ProcessStartInfo(file) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        Apply(start);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(30_000)) p.Kill(entireProcessTree: true);
        // ExitCode throws while the process is still running, so a killed run is waited for as
        // well.
        p.WaitForExit();
        return (p.ExitCode, output.Result + error.Result);
    }

    void KillDaemon()
    {
        // With -D the daemon outlives the command that started it, so its process is found through
        // the pid file. A missing file or unreadable number means there is nothing to kill, and a
        // stale pid, as on the call from Dispose after the test's own, ends in the catch below.
        var pidFile = Path.Combine(runtime, "pulse", "pid");
        if (!File.Exists(pidFile) || !int.TryParse(File.ReadAllText(pidFile).Trim(), out var pid)) return;
        try { using var daemon = Process.GetProcessById(pid); daemon.Kill(); daemon.WaitForExit(5000); }
        catch (ArgumentException) { } // already gone
        catch (InvalidOperationException) { }
    }

    [SoundServerFact]
    public void A_game_whose_sound_server_dies_plays_on_silently_and_exits_when_its_time_is_up()
    {
        var started = Run("pulseaudio", "-D", "--exit-idle-time=-1", "--system=false", "-n",
            "--load=module-native-protocol-unix", $"--load=module-null-sink sink_name={SoundServer.SinkName}");
        Assert.True(started.exit == 0, $"a private PulseAudio daemon could not start: {started.output}");

        var data = Path.Combine(runtime, "data");
        var log = Path.Combine(data, "log.txt");
        var game = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "DayJob.dll"), "--scene", "2", "--seconds", "12", "--windowed", "--data-dir", data })
            game.ArgumentList.Add(a);
        Apply(game);
        using var p = Process.Start(game)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var error = p.StandardError.ReadToEndAsync();
        // The game still has the log open for writing, so it is opened with shared access; a log
        // not yet created reads as empty text.
        string Log() { try { using var s = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite); return new StreamReader(s).ReadToEnd(); } catch (IOException) { return ""; } }
        var clock = Stopwatch.StartNew();
        while (!Log().Contains("Sound ready") && !p.HasExited && clock.Elapsed < TimeSpan.FromSeconds(60)) Thread.Sleep(100);
        Assert.Contains("Sound ready", Log());
        KillDaemon();

        // The game was asked for 12 seconds, so 60 leaves ample room and only a hang reaches the
        // limit.
        bool exited = p.WaitForExit(60_000);
        if (!exited) p.Kill(entireProcessTree: true);
        p.WaitForExit();
        Assert.True(exited, $"the game did not exit after its sound server died\n{Log()}");
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{output.Result}\n{error.Result}");
        Assert.Contains("stopped taking sound", Log());
    }
}
