/*
 * Times wiping and measuring one shared floor surface, with a copy into a byte array standing in
 * for the texture upload, so no window is needed. Setup builds the plane and cleans a strip across
 * it first, giving the counting pair a partly clean mask. Grouping by category lets each pair have
 * its own baseline.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using DayJob.Engine;
using DayJob.Game.Hobbies;

namespace DayJob.Bench;

/// <summary>
/// The floor mask's two hot paths against the naive forms: a wipe that re-uploads only its
/// rectangle versus the whole 1024² mask, and the kept clean count versus counting every cell.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class FloorMaskBench
{
    EngineHost host = null!;
    BlendSurface surface = null!;
    byte[] upload = null!;
    int step;

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost();
        surface = host.Build(() =>
        {
            var go = new GameObject("Floor");
            go.transform.localScale = new Vector3(6, 1, 10);
            go.AddComponent<MeshRenderer>().primitive = PrimitiveType.Plane;
            return go.AddComponent<BlendSurface>();
        });
        // Four bytes for each of 1024² pixels, 4,194,304 in all, allocated once so the copies add
        // no garbage to the figures.
        upload = new byte[1024 * 1024 * 4];
        for (int i = 0; i < 200; i++) surface.CleanAt(i / 200f, 0.5f, 0.3f);
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// Moves each wipe along by 1/97 and wraps: step 96 gives 96/97, step 97 gives 0 again.
    /// </summary>
    float NextX() => (step++ % 97) / 97f;

    [Benchmark(Baseline = true), BenchmarkCategory("wipe")]
    public void WipeWithFullUpload()
    {
        surface.CleanAt(NextX(), 0.3f, 0.3f);
        var tex = surface.blendTexture!;
        // The rectangle is discarded because this baseline copies the whole texture regardless.
        tex.TakePendingUpload(out _);
        tex.CopyRect(new RectInt(0, 0, tex.width, tex.height), upload);
    }

    [Benchmark, BenchmarkCategory("wipe")]
    public void WipeWithRectUpload()
    {
        surface.CleanAt(NextX(), 0.3f, 0.3f);
        var tex = surface.blendTexture!;
        if (tex.TakePendingUpload(out var rect)) tex.CopyRect(rect, upload);
    }

    [Benchmark(Baseline = true), BenchmarkCategory("percentage")]
    public long PercentageByFullCount() => surface.CountCleanCells();

    [Benchmark, BenchmarkCategory("percentage")]
    public float PercentageKept() => surface.CleanShare();
}
