using System.Diagnostics;
using DayJob.Game.Audio;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>
/// The game heard on a real sound server: a windowed work day recorded in stereo from the null sink's
/// monitor is heard at the loudness it is mixed to, wide, and under full scale; the same day with
/// <c>--mute</c> is silent.
/// </summary>
public sealed class SoundAudibleTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-audible-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    sealed record Heard(float[] left, float[] right, string log)
    {
        public float max => Math.Max(left.Max(MathF.Abs), right.Max(MathF.Abs));
    }

    /// <summary>What the sink played during a 20 s work day, left and right.</summary>
    Heard RecordWorkDay(string name, params string[] extra)
    {
        var raw = Path.Combine(folder, name + ".raw");
        var rec = new ProcessStartInfo("parec")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in new[] { "-d", SoundServer.SinkName + ".monitor", "--format=s16le", "--rate=44100", "--channels=2", "--latency-msec=50" })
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
        Assert.True(new FileInfo(raw).Length > 44100 * 4 * 10, "parec recorded less than 10 s");

        var bytes = File.ReadAllBytes(raw);
        int frames = bytes.Length / 4;
        var left = new float[frames];
        var right = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            left[f] = BitConverter.ToInt16(bytes, f * 4) / 32767f;
            right[f] = BitConverter.ToInt16(bytes, f * 4 + 2) / 32767f;
        }
        return new Heard(left, right, File.ReadAllText(Path.Combine(data, "log.txt")));
    }

    [SoundServerFact]
    public void A_work_day_in_a_window_is_heard_at_its_loudness_in_stereo_under_full_scale_and_with_mute_it_is_silent()
    {
        var heard = RecordWorkDay("playing");
        Assert.Contains("Sound ready", heard.log);
        // From the first sound on (the music fades in as soon as its loop is made).
        int start = Math.Max(0, Array.FindIndex(heard.left, v => MathF.Abs(v) > 0.002f)) + Synth.Rate;
        var meter = new Loudness();
        double lr = 0, ll = 0, rr = 0;
        for (int f = start; f < heard.left.Length; f++)
        {
            float l = heard.left[f], r = heard.right[f];
            meter.Add(l, r);
            lr += l * r; ll += l * l; rr += r * r;
        }
        Assert.True(heard.left.Length - start > Synth.Rate * 8, $"only {(heard.left.Length - start) / (float)Synth.Rate:F1} s of sound\n{heard.log}");
        // The day's first bars are the work music's sparse opening on its first layer alone (−22.7 LUFS
        // over the whole loop at these volumes, the answers to come 6–10 dB over it); the game before
        // its sound was mixed by loudness measured −27 here.
        Assert.InRange(meter.integrated, -26f, -15f);
        Assert.InRange(heard.max, 0.05f, 0.89f); // under −1 dBFS
        Assert.InRange(lr / Math.Sqrt(ll * rr), 0.6, 0.995); // two sides, mostly the same music

        var muted = RecordWorkDay("muted", "--mute");
        Assert.Contains("Sound ready", muted.log);
        Assert.True(muted.max < 0.001f, $"recorded max {muted.max} with --mute");
        // The one silent run left the player's own sound settings as they were: not muted.
        Assert.Contains("\"muted\": false", File.ReadAllText(Path.Combine(folder, "muted", "player-settings.json")));
    }
}
