using BenchmarkDotNet.Attributes;
using DayJob.Engine;

namespace DayJob.Bench;

/// <summary>
/// One end-of-frame save of a store the size of a long-played game (~200 keys): encrypt, write the
/// temp file, flush it to the device, replace the save keeping the backup, flush the folder.
/// </summary>
[MemoryDiagnoser]
public class StoreFlushBench
{
    string folder = "";
    FileSavedStateStore store = null!;
    int counter;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "dayjob-bench-" + Guid.NewGuid().ToString("N"));
        store = FileSavedStateStore.Open(folder);
        for (int i = 0; i < 120; i++) store.Set($"IntKey{i:D3}", SavedValue.Of(i * 37));
        for (int i = 0; i < 70; i++) store.Set($"FloatKey{i:D3}", SavedValue.Of(i * 12.5f));
        for (int i = 0; i < 10; i++) store.Set($"TextKey{i:D3}", SavedValue.Of("638700000000000000"));
        store.Flush();
    }

    [Benchmark]
    public void FlushAfterOneWrite()
    {
        store.Set("TotalBalance", SavedValue.Of((float)++counter));
        store.Flush();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        store.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
