using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Work.Specials;

namespace DayJob.Game.Tests.Work.Specials;

/// <summary>
/// The special figures on a stage of their own: a host, a counter that records what the figures do to
/// it, the ad service when a test wants it, placing templates, and running time.
/// </summary>
public abstract class SpecialFixture : IDisposable
{
    protected readonly EngineHost host = new();
    protected readonly RecordingCounter counter = new();

    /// <summary>What the figures did to the counter as they came in.</summary>
    protected IReadOnlyList<string> calls => counter.calls;

    protected SpecialFixture(int seed = 7) => Random.InitState(seed);

    /// <summary>A counter that keeps what it is asked, in order; the robber's, the alien's and the line-cutter's.</summary>
    protected sealed class RecordingCounter : ICounter
    {
        public readonly List<string> calls = new();
        public bool held;
        public int business { get; set; }
        public void HoldForSpecial() => held = true;
        public void PushActiveCustomer() => calls.Add(nameof(PushActiveCustomer));
        public void ScareOtherCustomers() => calls.Add(nameof(ScareOtherCustomers));
        public void AnnoyOtherCustomers() => calls.Add(nameof(AnnoyOtherCustomers));
    }

    public void Dispose()
    {
        if (EngineHost.current!.Get<AdController>()?.gameObject is { } ads) EngineObject.Destroy(ads);
        host.Dispose();
    }

    /// <summary>The real ad service, with a video ready at once and held on screen until looked at.</summary>
    protected AdController AddAdService()
    {
        GameServices.current.adSettings = new AdSettings { mode = AdMode.Ready, consentApplies = false, loadSeconds = 0f, rewardedSeconds = 30f };
        var ads = host.Build(() => new GameObject("AdController").AddComponent<AdController>());
        RunFor(0.1f);
        return ads;
    }

    protected GameObject Place(Template template, Vector3 position, float yaw = 0f)
        => host.Build(() => EngineObject.Instantiate(template, position, Quaternion.Euler(0f, yaw, 0f)));

    /// <summary>Runs whole frames of 1/60 s, as many as come nearest to <paramref name="seconds"/>.</summary>
    protected void RunFor(float seconds)
    {
        for (int i = (int)MathF.Round(seconds * 60f); i > 0; i--) host.Tick(1f / 60f);
    }

    protected static Animator AnimOf(GameObject go) => go.GetComponent<Animator>()!;

    protected static GameObject? Live(string name)
        => GameObject.Find(name) is { isDestroyed: false } go ? go : null;

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f)
        => Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    protected static void NearYaw(float expected, Transform t)
        => Assert.True(MathF.Abs(Mathf.DeltaAngle(expected, t.eulerAngles.y)) < 0.5f, $"expected yaw {expected}, got {t.eulerAngles.y}");
}
