using BenchmarkDotNet.Attributes;
using DayJob.Engine;

namespace DayJob.Bench;

/// <summary>
/// One engine frame of a busy scene: 500 behaviours with a trivial Update, 200 running tweens and
/// 100 pending delayed calls (and, as a variant, 100 routines resuming every frame). Goal: well under
/// 0.25 ms a frame and no per-frame garbage.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBench
{
    sealed class Spinner : Behaviour
    {
        public int frames;
        protected internal override void Update() => frames++;
        public void Later() => frames--;

        public IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                frames++;
                yield return Wait.NextFrame;
            }
        }
    }

    [Params(false, true)]
    public bool withRoutines;

    EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = new EngineHost();
        host.Build(() =>
        {
            for (int i = 0; i < 500; i++)
            {
                var go = new GameObject($"spinner {i}");
                var s = go.AddComponent<Spinner>();
                // Long enough that nothing finishes while the benchmark runs.
                if (i < 200)
                {
                    if (i % 4 == 0) Tween.MoveX(go, 10f, 1e6f).SetEase(Ease.OutBack);
                    else if (i % 4 == 1) Tween.Scale(go, 2f, 1e6f).SetEase(Ease.InOutSine);
                    else if (i % 4 == 2) Tween.Rotate(go, new Vector3(0, 90, 0), 1e6f);
                    else Tween.Value(go, 0f, 1f, 1e6f, v => s.frames += (int)v);
                }
                if (i < 100) s.Invoke(s.Later, 1e6f);
                if (withRoutines && i >= 100 && i < 200) s.StartCoroutine(s.EveryFrame());
            }
        });
        host.Tick(1f / 60f); // the starts
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    [Benchmark]
    public void Frame()
    {
        host.MakeCurrent();
        host.Tick(1f / 60f);
    }
}
