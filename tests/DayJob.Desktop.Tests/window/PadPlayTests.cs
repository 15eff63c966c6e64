using System.Diagnostics;
using System.Text;
using System.Text.Json;
using DayJob.Game.Core;

namespace DayJob.Desktop.Tests.Window;

/// <summary>
/// A fresh game played in a real window with a gamepad alone, through the stand-in the unmodified window
/// library takes for an Xbox-style pad: A and B through the tour, a work day, its payday and the home's
/// check-in; then the pad is pulled out and the game pauses.
/// </summary>
public sealed class PadPlayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-padplay-").FullName;
    readonly StringBuilder output = new();
    readonly List<string> pressed = new();
    Process? driver, game;

    string data => Path.Combine(folder, "data");
    string control => Path.Combine(folder, "ctl");

    public void Dispose()
    {
        foreach (var p in new[] { game, driver })
            if (p is { HasExited: false }) p.Kill(entireProcessTree: true);
        Directory.Delete(folder, recursive: true);
    }

    [PadStandInFact]
    [Trait("Category", "Slow")]
    public void A_fresh_game_plays_with_A_and_B_alone_through_the_tour_a_work_day_the_payday_and_the_check_in()
    {
        Start();
        // The tour: A goes on at each of its steps; the game takes one a second.
        for (int i = 0; i < 30 && Count("ftue_flow") < 8; i++) Press("A", 1.15);
        Assert.True(Count("ftue_flow") == 8, $"the tour ended after {Report()}");

        // The day: A says yes and B says no to each customer, until the day is over.
        for (int i = 0; i < 120 && Count("level_complete") == 0; i++) Press(i % 2 == 0 ? "A" : "B", 1.6);
        Assert.True(Count("level_complete") == 1, $"the work day ended after {Report()}");
        Assert.True(Count("question_complete") >= 5, $"customers were answered: {Report()}");

        // The end of the day: B declines the payday's video (and any offer after it) until the home opens
        // and its check-in shows (the home notes that it showed it).
        for (int i = 0; i < 20 && Saved(SaveKeys.ShowDailyForFirstTime) != 1; i++) Press("B", 1.5);
        Assert.True(Saved(SaveKeys.ShowDailyForFirstTime) == 1, $"the home's check-in showed after {Report()}");

        // A claims it.
        Thread.Sleep(1500);
        for (int i = 0; i < 3 && Saved(SaveKeys.ClaimedD1) != 1; i++) Press("A", 2);
        Assert.True(Saved(SaveKeys.ClaimedD1) == 1, $"the check-in was claimed after {Report()}");
        Assert.Equal(1, Saved(SaveKeys.Tutorial));
        Assert.Equal(0, Count("rewarded_video")); // every offer was declined: no video was shown

        // Pulled out, the pad pauses the game as losing the focus does.
        Tell("unplug");
        Thread.Sleep(1500);
        Assert.Contains("The gamepad was unplugged: paused.", File.ReadAllText(Path.Combine(data, "log.txt")));
        Assert.False(game!.HasExited, Report());
    }

    void Start()
    {
        var driverStart = new ProcessStartInfo("python3", [Path.Combine(PadStandIn.toolFolder!, "pad.py")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        driverStart.Environment["FAKEPAD_DIR"] = Path.Combine(folder, "input");
        driverStart.Environment["FAKEPAD_CTL"] = control;
        driver = Process.Start(driverStart)!;
        driver.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine("pad: " + e.Data); };
        driver.BeginOutputReadLine();
        // The window library watches the pad's folder from its start: the driver must have made it first,
        // or the pad's arrival is never seen.
        for (int i = 0; i < 200 && !File.Exists(control); i++) Thread.Sleep(50);
        Assert.True(File.Exists(control), "the pad's driver never started: " + output);

        var start = GameProcess.StartInfo(["--data-dir", data, "--windowed", "--ads", "instant", "--consent", "none", "--mute"]);
        start.Environment["LD_PRELOAD"] = PadStandIn.library;
        start.Environment["FAKEPAD_DIR"] = Path.Combine(folder, "input");
        game = Process.Start(start)!;
        game.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (output) output.AppendLine(e.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!Log().Contains("First frame drawn") && DateTime.UtcNow < deadline && !game.HasExited) Thread.Sleep(200);
        Assert.True(Log().Contains("First frame drawn"), "the window never showed: " + output);
        Plug();
        Thread.Sleep(1500);
    }

    /// <summary>Plugs the pad in; the driver waits a few seconds for the game to open it, so a busy start is tried again.</summary>
    void Plug()
    {
        for (int attempt = 0; attempt < 6; attempt++)
        {
            int seen = DriverLines();
            Tell("plug");
            for (int i = 0; i < 100 && DriverLines() == seen; i++) Thread.Sleep(100);
            lock (output)
                if (output.ToString().Split('\n').Last(l => l.StartsWith("pad: ")).EndsWith(" plugged")) return;
            Tell("unplug");
            Thread.Sleep(1000);
        }
        Assert.Fail("the game never opened the pad: " + Report());
    }

    int DriverLines()
    {
        lock (output) return output.ToString().Split('\n').Count(l => l.StartsWith("pad: "));
    }

    /// <summary>A press of a pad button as the driver makes it (120 ms), then a wait.</summary>
    void Press(string button, double secondsAfter)
    {
        Assert.False(game!.HasExited, "the game ended: " + Report());
        Tell("press " + button);
        pressed.Add(button);
        Thread.Sleep(TimeSpan.FromSeconds(secondsAfter));
    }

    void Tell(string command) => File.WriteAllText(control, command + "\n");

    string Log() => File.Exists(Path.Combine(data, "log.txt")) ? File.ReadAllText(Path.Combine(data, "log.txt")) : "";

    int Count(string analyticsEvent)
    {
        var path = Path.Combine(data, "analytics.jsonl");
        if (!File.Exists(path)) return 0;
        return File.ReadLines(path).Count(l => l.Contains($"\"event\":\"{analyticsEvent}\""));
    }

    int Saved(string key)
    {
        var dump = GameProcess.Run(["--data-dir", data, "--dump-save"]);
        if (dump.exit != 0) return -1;
        using var save = JsonDocument.Parse(dump.stdout);
        return save.RootElement.TryGetProperty(key, out var entry) ? entry.GetProperty("value").GetInt32() : 0;
    }

    string Report()
    {
        lock (output)
            return $"{pressed.Count} presses ({string.Join(" ", pressed)}); tour steps {Count("ftue_flow")}, answers {Count("question_complete")}; output:\n{output}";
    }
}
