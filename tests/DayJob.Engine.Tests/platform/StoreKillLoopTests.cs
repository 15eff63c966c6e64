using System.Diagnostics;
using DayJob.StoreChild;

namespace DayJob.Engine.Tests;

/// <summary>
/// A child process writes the store as fast as it can and prints every generation once its flush
/// returned; it is killed at random moments. Whatever moment the kill hit, the store must open from
/// its main file, at a generation no older than the last one printed, holding exactly the state of
/// that generation.
/// </summary>
[Trait("Category", "Slow")]
public class StoreKillLoopTests
{
    const int kills = 240;
    const int seed = 20261223;

    static readonly string childDll = Path.Combine(AppContext.BaseDirectory, "DayJob.StoreChild.dll");

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_a_whole_save_at_least_as_new_as_it_reported()
    {
        Assert.True(File.Exists(childDll), $"missing {childDll}");
        // Independent folders side by side: most of a round is the child starting, which overlaps well.
        int lanes = Math.Clamp(Environment.ProcessorCount, 2, 8);
        var folders = Enumerable.Range(0, lanes).Select(_ => new StoreTestFolder()).ToArray();
        try
        {
            var results = new (int kills, int midWrite)[lanes];
            Parallel.For(0, lanes, new ParallelOptions { MaxDegreeOfParallelism = lanes },
                lane => results[lane] = RunLane(folders[lane], new System.Random(seed + lane), (kills + lanes - 1) / lanes, lane));
            int total = results.Sum(r => r.kills), midWrite = results.Sum(r => r.midWrite);
            Assert.True(total >= 200, $"only {total} kills hit a running writer");
            // The loop only proves something if many kills cut a write short (a half-made temp file was left).
            Assert.True(midWrite >= total / 10, $"only {midWrite} of {total} kills landed inside a write");
        }
        finally
        {
            foreach (var f in folders) f.Dispose();
        }
    }

    /// <summary>Returns how many kills landed while the writer was running, and how many inside a write.</summary>
    static (int kills, int midWrite) RunLane(StoreTestFolder folder, System.Random random, int rounds, int lane)
    {
        ulong reported = 0;
        int hits = 0, midWrite = 0;
        for (int round = 0; round < rounds; round++)
        {
            var where = $"lane {lane} (seed {seed + lane}), round {round}";
            // Some kills land while the child starts, opens and makes its key; most mid-flush.
            int linesBeforeKill = random.Next(-2, 25);
            int extraMicroseconds = random.Next(0, 1500);
            var (last, killedRunning, stderr) = RunChildAndKill(folder.path, linesBeforeKill, extraMicroseconds, random);
            Assert.True(killedRunning, $"{where}: the writer ended by itself: {stderr}");
            hits++;
            if (last > reported) reported = last;

            using var store = FileSavedStateStore.Open(folder.path);
            var report = store.loadReport;
            Assert.True(report.quarantined.Count == 0, $"{where}: {string.Join("; ", report.LogLines())}");
            if (report.removedStaleTemp) midWrite++;
            if (reported > 0) Assert.Equal(SaveCopy.Main, report.copyUsed);
            Assert.True(store.generation >= reported, $"{where}: opened generation {store.generation}, {reported} was reported");
            if (store.generation > 0) AssertWholeState(store, where);
        }
        return (hits, midWrite);
    }

    static void AssertWholeState(FileSavedStateStore store, string where)
    {
        int generation = (int)store.generation;
        Assert.True(store.Entries.Count == 1 + 3 * Program.keyCount, $"{where}: {store.Entries.Count} keys");
        Assert.Equal(generation, store.Entries["Generation"].intValue);
        for (int i = 0; i < Program.keyCount; i++)
        {
            Assert.Equal(Expected.Int(generation, i), store.Entries[$"Int{i:D2}"].intValue);
            Assert.Equal(Expected.Float(generation, i), store.Entries[$"Float{i:D2}"].floatValue);
            Assert.Equal(Expected.Text(generation, i), store.Entries[$"Text{i:D2}"].stringValue);
        }
    }

    static (ulong last, bool killedRunning, string stderr) RunChildAndKill(string folder, int linesBeforeKill, int extraMicroseconds, System.Random random)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(childDll);
        start.ArgumentList.Add(folder);
        start.Environment["DOTNET_TieredPGO"] = "0";

        ulong last = 0;
        int lines = 0;
        using var enough = new ManualResetEventSlim(linesBeforeKill <= 0);
        using var child = new Process { StartInfo = start };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            // A line cut by the kill reads as a smaller number, which only weakens the check.
            if (ulong.TryParse(e.Data, out var g)) Volatile.Write(ref last, Math.Max(Volatile.Read(ref last), g));
            if (Interlocked.Increment(ref lines) >= linesBeforeKill) enough.Set();
        };
        var stderr = new System.Text.StringBuilder();
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        if (linesBeforeKill <= 0) Thread.Sleep(random.Next(0, 60));
        else enough.Wait(TimeSpan.FromSeconds(20));
        SpinFor(extraMicroseconds);

        bool running = !child.HasExited;
        if (running)
        {
            try { child.Kill(); }
            catch (InvalidOperationException) { running = false; }
        }
        child.WaitForExit();
        lock (stderr) return (Volatile.Read(ref last), running, stderr.ToString());
    }

    static void SpinFor(int microseconds)
    {
        var until = Stopwatch.GetTimestamp() + microseconds * Stopwatch.Frequency / 1_000_000;
        while (Stopwatch.GetTimestamp() < until) Thread.SpinWait(20);
    }
}
