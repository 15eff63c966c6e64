using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Bench;

/// <summary>
/// The hitch of opening the work scene: building it and its first two frames (the stage and the
/// customers), and the renderer's first walk over it (which merges the shop's shelves).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 15)]
public class WorkLoadBench
{
    EngineHost host = null!;
    FrameCollector collector = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.New();
        collector = SceneRenderer.NewCollector();
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int LoadWorkScene()
    {
        host.LoadSceneImmediately(SceneIndex.Work);
        // The day's stage and customers are set up in the first frames.
        host.Tick(1f / 60f);
        host.Tick(1f / 60f);
        collector.Collect(host);
        collector.statics.discarded.Clear();
        return host.allObjects.Count;
    }
}
