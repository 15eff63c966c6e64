using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>
/// The game heard on a real sound server: a windowed work day recorded from the null sink's monitor
/// is not silent, and the same day with <c>--mute</c> is.
/// </summary>
public sealed class SoundAudibleTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-audible-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The loudest sample and the RMS level of what the sink played during a 20 s work day.</summary>
    (double max, double rms, string log) RecordWorkDay(string name, params string[] extra)
    {
        var raw = Path.Combine(folder, name + ".raw");
        var rec = new ProcessStartInfo("parec")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-d", SoundServer.SinkName + ".monitor", "--format=s16le", "--rate=44100", "--channels=1", "--latency-msec=50" })
            rec.ArgumentList.Add(a);
        SoundServer.Apply(rec);
        using var recorder = Process.Start(rec)!;
        using var file = File.Create(raw);
        var copying = recorder.StandardOutput.BaseStream.CopyToAsync(file);

        var data = Path.Combine(folder, name);
        var game = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "DayJob.dll"), "--scene", "2", "--seconds", "20", "--windowed", "--data-dir", data }.Concat(extra))
            game.ArgumentList.Add(a);
        SoundServer.Apply(game);
        using (var p = Process.Start(game)!)
        {
            var output = p.StandardOutput.ReadToEndAsync();
            var error = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(120_000)) p.Kill(entireProcessTree: true);
            p.WaitForExit();
            Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}\n{output.Result}\n{error.Result}");
        }
        recorder.Kill();
        recorder.WaitForExit();
        try { copying.Wait(5000); } catch (AggregateException) { }
        file.Dispose();
        Assert.True(new FileInfo(raw).Length > 44100 * 2 * 10, "parec recorded less than 10 s");

        var (_, stat) = SoundServer.Tool("sox", "-t", "raw", "-r", "44100", "-e", "signed", "-b", "16", "-c", "1", raw, "-n", "stat");
        double Field(string label)
        {
            var m = Regex.Match(stat, label + @"\s*amplitude:\s*(-?[0-9.]+)");
            Assert.True(m.Success, stat);
            return double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        }
        return (Field("Maximum"), Field("RMS"), File.ReadAllText(Path.Combine(data, "log.txt")));
    }

    [SoundServerFact]
    public void A_work_day_in_a_window_is_heard_and_with_mute_it_is_silent()
    {
        var (max, rms, log) = RecordWorkDay("playing");
        Assert.Contains("Sound ready", log);
        Assert.True(rms > 0.005 && max > 0.05, $"recorded max {max}, RMS {rms}: the work day was silent\n{log}");

        var (mutedMax, mutedRms, mutedLog) = RecordWorkDay("muted", "--mute");
        Assert.Contains("Sound ready", mutedLog);
        Assert.True(mutedMax < 0.001, $"recorded max {mutedMax}, RMS {mutedRms} with --mute");
        // The one silent run left the player's own sound settings as they were: not muted.
        Assert.Contains("\"muted\": false", File.ReadAllText(Path.Combine(folder, "muted", "player-settings.json")));
    }
}
