namespace DayJob.Desktop.Tests.App;

/// <summary>
/// The real game, autoplaying, killed at random moments: every restart must open the save it left
/// (never a damaged or lost copy), <c>--dump-save</c> must read it, no finished day may be lost, and
/// a last autoplay must carry on from it.
/// </summary>
[Trait("Category", "Slow")]
public sealed class GameKillLoopTests
{
    const int kills = 50;
    const int seed = 20261223;

    [Fact]
    public void A_game_killed_at_any_moment_restarts_from_its_save_and_plays_on()
    {
        int lanes = Math.Clamp(Environment.ProcessorCount / 2, 2, 10);
        var folders = Enumerable.Range(0, lanes).Select(_ => Directory.CreateTempSubdirectory("dayjob-kill-").FullName).ToArray();
        try
        {
            var hits = new int[lanes];
            var failures = new string?[lanes];
            Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes }, lane =>
            {
                try { hits[lane] = RunLane(folders[lane], lane, (kills + lanes - 1) / lanes); }
                catch (Exception e) { failures[lane] = e.Message; }
            });
            var failed = failures.Where(f => f is not null).ToList();
            Assert.True(failed.Count == 0, string.Join("\n\n", failed));
            Assert.True(hits.Sum() >= kills, $"only {hits.Sum()} kills hit a running game");
        }
        finally
        {
            foreach (var f in folders) Directory.Delete(f, recursive: true);
        }
    }

    /// <summary>Kills one folder's game <paramref name="rounds"/> times; returns how many kills hit it running.</summary>
    static int RunLane(string folder, int lane, int rounds)
    {
        var random = new System.Random(seed + lane);
        double level = 0;
        bool saved = false;
        int hits = 0;
        for (int round = 0; round < rounds; round++)
        {
            string where = $"lane {lane} (seed {seed + lane}), round {round}";
            // From a kill during start-up to one a few days in (more days than any machine plays in the time);
            // the store writes every frame that changed it.
            var after = TimeSpan.FromMilliseconds(random.Next(150, 5000));
            var r = GameProcess.Run(Autoplay(folder, days: 1000, seed: seed + 100 * lane + round), killAfter: after);
            Assert.True(r.killed || r.exit == 0, $"{where}: exit {r.exit}\n{Tail(r.stdout)}\n{Tail(r.stderr)}");
            if (r.killed) hits++;
            // A restart after the first save must open that save's main copy, nothing older and nothing damaged.
            var opened = r.stderr.Split('\n').FirstOrDefault(l => l.Contains("Save: ", StringComparison.Ordinal));
            if (opened is not null && saved)
                Assert.True(opened.Contains("loaded save.dat (", StringComparison.Ordinal), $"{where}: {opened}");
            Assert.DoesNotContain(r.stderr.Split('\n'), l => l.Contains("unusable", StringComparison.Ordinal));
            Assert.Empty(Directory.GetFiles(folder, "*.corrupt-*"));

            var save = SaveInvariants.Dump(folder);
            SaveInvariants.Hold(save, where);
            saved |= save.Count > 0;
            double now = SaveInvariants.Number(save, "OverallLevel");
            Assert.True(now >= level, $"{where}: OverallLevel went back from {level} to {now}");
            level = now;
        }

        // The game carries on from whatever the last kill left: exactly one more day.
        var last = GameProcess.Run(Autoplay(folder, days: 1, seed: seed + lane), limit: TimeSpan.FromMinutes(3));
        Assert.True(last.exit == 0, $"lane {lane}, last run: exit {last.exit}\n{Tail(last.stdout)}\n{Tail(last.stderr)}");
        Assert.Equal(level + 1, SaveInvariants.Number(SaveInvariants.Dump(folder), "OverallLevel"));
        return hits;
    }

    static string[] Autoplay(string folder, int days, int seed)
        => ["--autoplay", "random", "--days", $"{days}", "--seed", $"{seed}", "--ads", "instant", "--consent", "none", "--data-dir", folder];

    static string Tail(string text) => string.Join("\n", text.Split('\n').TakeLast(6));
}
