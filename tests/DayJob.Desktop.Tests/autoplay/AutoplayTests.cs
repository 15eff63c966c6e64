/*
 * Drives the autoplay through the command line entry and judges it by exit code, printed lines,
 * log and save. Run calls the entry inside the test process, and Save calls it again with
 * --dump-save to read the state back as JSON. Runs within one test share a data folder, so a later
 * run continues the earlier career. The last two tests cover the option parsing: combinations that
 * are refused, and the settings that autoplay implies.
 */
using System.Text.Json;
using DayJob.Desktop.Autoplay;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Tests.CommandLine;
using DayJob.Engine;
using DayJob.Game.Home.Pets;
using DayJob.Game.Home.Room;

namespace DayJob.Desktop.Tests.Autoplay;

/// <summary>The headless player through the program's own entry: it must play real days without a fault.</summary>
public sealed class AutoplayTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-autoplay-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static (int exit, string stdout, string stderr) Run(params string[] args) => CliRunner.Run(args);

    Dictionary<string, JsonElement> Save()
    {
        var (exit, stdout, stderr) = Run("--dump-save", "--data-dir", folder);
        Assert.True(exit == 0, stderr);
        using var doc = JsonDocument.Parse(stdout);
        // Clone detaches the values from the document, which is disposed on return; without it,
        // reading them later would throw.
        return doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
    }

    /// <summary>
    /// A key missing from the save counts as 0. An object holding a "value" is unwrapped first, and
    /// a number stored as text is parsed with the invariant culture, so the result does not depend
    /// on the machine's locale.
    /// </summary>
    static double Number(Dictionary<string, JsonElement> save, string key)
    {
        if (!save.TryGetValue(key, out var e)) return 0;
        var v = e.ValueKind == JsonValueKind.Object && e.TryGetProperty("value", out var inner) ? inner : e;
        return v.ValueKind == JsonValueKind.Number ? v.GetDouble() : double.Parse(v.GetString()!, System.Globalization.CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("yes", 7, 4)]
    [InlineData("random", 11, 4)]
    [InlineData("spender", 12, 3)]
    public void Plays_the_days_asked_for_without_a_fault(string policy, int seed, int days)
    {
        // Instant ads and no consent prompt keep the run from depending on either; the seed makes
        // the random choices repeatable.
        var (exit, stdout, stderr) = Run("--autoplay", policy, "--days", $"{days}", "--seed", $"{seed}",
            "--ads", "instant", "--consent", "none", "--data-dir", folder);
        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
        var lines = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(days, lines.Count(l => l.StartsWith("day ", StringComparison.Ordinal)));
        // The closing line carries the verdict, so a run that stops early fails here even if its
        // day lines add up.
        Assert.Contains("; ok", lines[^1]);
        Assert.DoesNotContain("ERROR", File.ReadAllText(Path.Combine(folder, "log.txt")));

        var save = Save();
        Assert.Equal(days, Number(save, "OverallLevel"));
        SaveInvariants.Hold(save, $"{policy} seed {seed}");

        // A second run continues from the save: the level grows by exactly the days asked again.
        (exit, stdout, stderr) = Run("--autoplay", policy, "--days", "1", "--seed", $"{seed + 1}",
            "--ads", "instant", "--consent", "none", "--data-dir", folder);
        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
        // For the first row the level goes from 4 to 5, which shows that the second run loaded the
        // save instead of starting over.
        Assert.Equal(days + 1, Number(Save(), "OverallLevel"));
    }

    [Fact]
    public void The_home_is_played_once_it_has_settled_the_first_check_in_is_claimed_and_the_spender_shops()
    {
        var (exit, stdout, stderr) = Run("--autoplay", "spender", "--days", "3", "--seed", "5",
            "--ads", "instant", "--consent", "none", "--data-dir", folder);
        Assert.True(exit == 0, $"exit {exit}\n{stdout}\n{stderr}");
        var save = Save();
        Assert.Equal(1, Number(save, "ClaimedD1"));
        // Purchases show up in two forms: a room item stores an index, where 0 is nothing bought,
        // and a pet stores 1 once unlocked. A sum above 0 therefore means at least one purchase.
        int bought = RoomItem.all.Sum(i => (int)Number(save, i.indexKey)) + Pet.all.Count(p => Number(save, p.unlockedKey) == 1);
        Assert.True(bought > 0, $"the spender bought nothing\n{stdout}");
    }

    /// <summary>
    /// A policy outside the list, a count of zero days, a time limit and a screenshot each clash
    /// with autoplay, and must end as usage errors.
    /// </summary>
    [Theory]
    [InlineData("--autoplay maybe")]
    [InlineData("--autoplay yes --days 0")]
    [InlineData("--autoplay yes --seconds 3")]
    [InlineData("--autoplay yes --screenshot x.png")]
    public void Refuses_what_it_cannot_play(string args)
        => Assert.Equal(Cli.ExitUsage, Run(args.Split(' ')).exit);

    [Fact]
    public void Autoplay_runs_headless_with_its_policy()
    {
        var o = Cli.TryParse(["--autoplay", "spender", "--days", "9"], out var errors);
        Assert.Empty(errors);
        // No --headless was given: choosing a policy turns it on.
        Assert.Equal((true, (AutoPolicy?)AutoPolicy.Spender, 9), (o!.headless, o.autoplay, o.days));
    }
}
