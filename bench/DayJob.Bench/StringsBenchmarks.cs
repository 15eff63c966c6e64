/*
 * Times parsing the string table, looking up one text and gathering the codepoints a font needs.
 * Setup reads the file once, keeping disk access out of the timings.
 */
using BenchmarkDotNet.Attributes;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Bench;

/// <summary>The string table is parsed once per run and every text the game shows is one lookup.</summary>
[MemoryDiagnoser]
public class StringsBenchmarks
{
    string table = "";
    EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        table = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Strings.tsv"));
        host = new EngineHost(new EngineServices { language = SystemLanguage.Japanese });
        // Made after the host sets the language; any first-use loading happens here, not inside
        // Lookup's timing.
        Strings.Get("pause title");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// Parses for Russian whatever the host's language; returning the count keeps the work from
    /// being optimised away.
    /// </summary>
    [Benchmark]
    public int ParseShippedTable() => StringTable.Parse(table, SystemLanguage.Russian).strings.Count;

    [Benchmark]
    public string Lookup() => Strings.Get("save problem write failed");

    [Benchmark]
    public int CodepointsToBake() => FontCatalog.Codepoints(table, SystemLanguage.Japanese).Length;
}
