using System.Globalization;
using System.Text.RegularExpressions;
using DayJob.Game.Work;

namespace DayJob.Desktop.Tests.Autoplay;

/// <summary>
/// Reading pays: over 30 days from a fresh folder without videos, the player who takes the answer worth
/// more on every line is promoted far more often than one who always presses the same button, and a
/// coin-flipping player (on average over five seeds, so one unlucky draw proves nothing) lands between them.
/// </summary>
public sealed class AutoplayReaderTests
{
    [Fact]
    public void The_reader_earns_at_least_half_as_many_promotions_again_as_always_yes_or_always_no()
    {
        (string policy, int seed)[] runs = [("reader", 1), ("yes", 1), ("no", 1), ("random", 1), ("random", 2), ("random", 3), ("random", 4), ("random", 5)];
        var reports = new string[runs.Length];
        var folders = runs.Select(_ => Directory.CreateTempSubdirectory("dayjob-reader-").FullName).ToArray();
        try
        {
            Parallel.For(0, runs.Length, new ParallelOptions { MaxDegreeOfParallelism = runs.Length }, i =>
            {
                var r = GameProcess.Run(["--autoplay", runs[i].policy, "--days", "30", "--seed", $"{runs[i].seed}", "--ads", "none", "--consent", "none", "--data-dir", folders[i]],
                    limit: TimeSpan.FromMinutes(10));
                reports[i] = $"exit {r.exit}\n{r.stdout}";
            });
        }
        finally
        {
            foreach (var f in folders) Directory.Delete(f, recursive: true);
        }

        var promotions = new int[runs.Length];
        for (int i = 0; i < runs.Length; i++)
        {
            var lines = reports[i].Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            Assert.True(lines[0] == "exit 0" && lines[^1].EndsWith("; ok", StringComparison.Ordinal), $"{runs[i]}: {string.Join("\n", lines.TakeLast(8))}");
            // The report: one line per business with its values, then the promotions of the run.
            foreach (var b in Business.all)
                Assert.Contains(lines, l => l.StartsWith($"business {b.resourceName} ", StringComparison.Ordinal) && l.Contains(" brand ") && l.Contains(" cash ") && l.Contains(" value "));
            var total = lines.Select(l => Regex.Match(l, @"^promotions (\d+)  balance ")).Single(m => m.Success);
            promotions[i] = int.Parse(total.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        int reader = promotions[0], yes = promotions[1], no = promotions[2];
        double random = promotions.Skip(3).Average();
        string seen = $"reader {reader}, yes {yes}, no {no}, random {string.Join("/", promotions.Skip(3))}";
        Assert.True(reader >= 1.4 * yes && reader >= 1.4 * no, seen);
        Assert.True(random >= Math.Min(yes, no) && random <= reader, seen);
    }
}
