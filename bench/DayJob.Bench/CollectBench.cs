using BenchmarkDotNet.Attributes;
using DayJob.Desktop.Rendering;
using DayJob.Engine;

namespace DayJob.Bench;

/// <summary>
/// The renderer's walk over a running work day (what is drawn, the merged shelves checked, the
/// cameras), without GL. Goal: no garbage per frame.
/// </summary>
[MemoryDiagnoser]
public class CollectBench
{
    EngineHost host = null!;
    FrameCollector collector = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.AtTheCounter();
        collector = SceneRenderer.NewCollector();
        for (int i = 0; i < 3; i++) collector.Collect(host); // the first walk bakes
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public int Collect()
    {
        collector.Collect(host);
        return collector.meshes.Count + collector.statics.chunks.Count + Camera.enabledCameras.Count;
    }
}
