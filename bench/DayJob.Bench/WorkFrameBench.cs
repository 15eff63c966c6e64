using BenchmarkDotNet.Attributes;
using DayJob.Engine;
using DayJob.Game.Work;

namespace DayJob.Bench;

/// <summary>
/// One frame of the work day's game logic with the queue waiting at the counter: customers idling
/// with their clips, the arms, the HUD's bars and bubbles, the offer bubble drifting. Goal: under
/// 0.3 ms a frame (drawing not included).
/// </summary>
[MemoryDiagnoser]
public class WorkFrameBench
{
    EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchGame.AtTheCounter();
        if (EngineHost.current?.Get<WorkDayController>()?.queue.activeCustomer is null)
            throw new InvalidOperationException("The queue did not reach the counter.");
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void WorkFrame() => host.Tick(1f / 60f);
}
