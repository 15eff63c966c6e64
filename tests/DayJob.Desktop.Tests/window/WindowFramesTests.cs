using System.Diagnostics;
using DayJob.Desktop.Window;
using DayJob.Game.Core;

namespace DayJob.Desktop.Tests.Window;

/// <summary>
/// What the window's loop draws, read from its own record of every pass (--frame-stats): a picture
/// nobody sees or that would not change is not drawn again, and input is drawn in the pass it arrives.
/// </summary>
public sealed class WindowFramesTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-frames-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    readonly record struct Pass(double end, FrameStats.Drawn drawn, bool input);

    /// <summary>Runs the game in a window with a frame record; <paramref name="meanwhile"/> gets its window once it shows.</summary>
    List<Pass> Play(string[] args, Action<ulong>? meanwhile = null)
    {
        var record = Path.Combine(folder, "frames.txt");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "DayJob.dll"), "--data-dir", Path.Combine(folder, "data"), "--mute", "--frame-stats", record })
            start.ArgumentList.Add(a);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            if (meanwhile is not null)
            {
                var deadline = DateTime.UtcNow.AddSeconds(60);
                ulong window = 0;
                while (window == 0 && DateTime.UtcNow < deadline && !game.HasExited) { Thread.Sleep(100); window = X11Window.Find(GameInfo.Name); }
                Assert.True(window != 0, "the game's window never showed");
                meanwhile(window);
            }
            Assert.True(game.WaitForExit(120_000), "the game did not end");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        Assert.True(game.ExitCode == 0, $"exit {game.ExitCode}\n{output.Result}{errors.Result}");
        return File.ReadLines(record).Where(l => !l.StartsWith('#')).Select(l => l.Split(' ')).Select(f =>
            new Pass(double.Parse(f[0], System.Globalization.CultureInfo.InvariantCulture), (FrameStats.Drawn)int.Parse(f[1]), f[2] == "1")).ToList();
    }

    /// <summary>The passes of the last <paramref name="seconds"/> before the run's final pass (which always draws, for a screenshot).</summary>
    static List<Pass> Tail(List<Pass> passes, double seconds)
    {
        var last = passes[^1].end;
        return passes.Take(passes.Count - 1).Where(p => p.end >= last - seconds).ToList();
    }

    [RenderDisplayFact]
    public void Behind_the_pause_card_the_scene_is_drawn_once_and_only_the_card_again_at_a_low_rate()
    {
        var passes = Play(["--scene", "1", "--pause-at", "1.5", "--seconds", "5"]);
        // The scene froze at the card: from the first pass behind it on, no whole frame is drawn again.
        int firstCard = passes.FindIndex(p => p.drawn == FrameStats.Drawn.Overlay);
        Assert.True(firstCard > 0, "the card was never drawn over the kept scene");
        var behind = passes.Skip(firstCard).Take(passes.Count - firstCard - 1).ToList();
        Assert.DoesNotContain(behind, p => p.drawn == FrameStats.Drawn.Full);
        Assert.True(behind.Count > 60, $"only {behind.Count} passes behind the card");
        // The loop goes on at its rate (it answers the mouse and keys) but draws a few times a second.
        Assert.InRange(behind.Count(p => p.drawn != FrameStats.Drawn.None), 1, behind.Count / 10);
    }

    [RenderDisplayFact]
    public void A_window_taken_off_the_screen_draws_nothing_until_it_shows_again()
    {
        var passes = Play(["--scene", "1", "--seconds", "6"], window =>
        {
            Thread.Sleep(2500);
            X11Window.Unmap(window);
        });
        var hidden = Tail(passes, 2.0);
        Assert.True(hidden.Count > 30, $"only {hidden.Count} passes after the window went");
        Assert.All(hidden, p => Assert.Equal(FrameStats.Drawn.None, p.drawn));
    }

    [RenderDisplayFact]
    public void At_rest_unchanged_frames_are_kept_and_input_is_drawn_in_the_pass_it_arrives()
    {
        // Tab moves the focus ring among the home's buttons; between the taps the home is at rest.
        var passes = Play(["--scene", "1", "--seconds", "6", "--call", "key:Tab@3", "--call", "key:Tab@4", "--call", "key:Tab@5"]);
        var withInput = passes.Where(p => p.input).ToList();
        Assert.Equal(3, withInput.Count);
        Assert.All(withInput, p => Assert.Equal(FrameStats.Drawn.Full, p.drawn));
        // Unchanged frames were not drawn: the test means something only if the home rested at all.
        Assert.Contains(Tail(passes, 3.5), p => p.drawn == FrameStats.Drawn.None);
    }
}
