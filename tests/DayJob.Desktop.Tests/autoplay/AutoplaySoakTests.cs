namespace DayJob.Desktop.Tests.Autoplay;

/// <summary>
/// Long autoplay runs of the built program, side by side in child processes: each must play every day
/// asked for without a fault and leave a sound save.
/// </summary>
[Trait("Category", "Slow")]
public sealed class AutoplaySoakTests
{
    [Fact]
    public void Sixty_random_days_on_three_seeds_and_thirty_yes_days_leave_a_sound_save()
    {
        var days = PlayAll([("random", 1, 60, "instant"), ("random", 2, 60, "instant"), ("random", 3, 60, "instant"), ("yes", 4, 30, "instant")]);
        // Between them the runs went through every date and both hobbies after work, not only home.
        var after = days.Select(l => l[(l.LastIndexOf(" then ", StringComparison.Ordinal) + 6)..]).ToHashSet();
        foreach (var scene in new[] { "home", "club date", "restaurant date", "cinema date", "car date", "floor cleaning", "shelf sorting" })
            Assert.True(after.Contains(scene), $"no day was followed by {scene}: {string.Join(", ", after)}");
    }

    /// <summary>The other policies and ad modes, and a long career; set DAYJOB_SOAK=1 to play them.</summary>
    [AutoplaySoakTheory]
    [InlineData("no", 5, 30, "ready")]
    [InlineData("spender", 6, 30, "none")]
    [InlineData("spender", 8, 30, "instant")]
    [InlineData("random", 7, 30, "ready")]
    [InlineData("random", 9, 200, "instant")]
    public void Soak(string policy, int seed, int days, string ads) => PlayAll([(policy, seed, days, ads)]);

    /// <summary>Plays the runs side by side; returns every day line they printed.</summary>
    static List<string> PlayAll((string policy, int seed, int days, string ads)[] runs)
    {
        var folders = runs.Select(_ => Directory.CreateTempSubdirectory("dayjob-soak-").FullName).ToArray();
        try
        {
            var failures = new string?[runs.Length];
            var days = new string[runs.Length][];
            Parallel.For(0, runs.Length, new ParallelOptions { MaxDegreeOfParallelism = runs.Length }, i =>
            {
                try { days[i] = Play(runs[i], folders[i]); }
                catch (Exception e) { failures[i] = e.Message; }
            });
            var failed = failures.Where(f => f is not null).ToList();
            Assert.True(failed.Count == 0, string.Join("\n\n", failed));
            return days.SelectMany(d => d).ToList();
        }
        finally
        {
            foreach (var f in folders) Directory.Delete(f, recursive: true);
        }
    }

    static string[] Play((string policy, int seed, int days, string ads) run, string folder)
    {
        var (policy, seed, days, ads) = run;
        string where = $"{policy} seed {seed}, {days} days, ads {ads}";
        var r = GameProcess.Run(["--autoplay", policy, "--days", $"{days}", "--seed", $"{seed}", "--ads", ads, "--consent", "none", "--data-dir", folder],
            limit: TimeSpan.FromMinutes(10));
        var lines = r.stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.True(r.exit == 0 && lines.Length > 0 && lines[^1].EndsWith("; ok", StringComparison.Ordinal),
            $"{where}: exit {r.exit}\n{string.Join("\n", lines.TakeLast(5))}");
        var dayLines = lines.Where(l => l.StartsWith("day ", StringComparison.Ordinal)).ToArray();
        Assert.True(dayLines.Length == days, $"{where}: {dayLines.Length} day lines");
        SaveInvariants.LogIsClean(folder, where);

        var save = SaveInvariants.Dump(folder);
        Assert.True(SaveInvariants.Number(save, "OverallLevel") == days, $"{where}: OverallLevel {SaveInvariants.Number(save, "OverallLevel")}");
        SaveInvariants.Hold(save, where);
        return dayLines;
    }
}
