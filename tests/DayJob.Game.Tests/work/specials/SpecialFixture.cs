using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Figures;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work.Specials;

/// <summary>
/// A work day in miniature for the special figures: a host, the work day and ad service they call
/// (whose calls are recorded), placing templates, and running time.
/// </summary>
public abstract class SpecialFixture : IDisposable
{
    protected readonly EngineHost host = new();
    protected readonly GameController game;

    /// <summary>The customer at the counter and one waiting behind, for the figures to push, scare or annoy.</summary>
    protected readonly CustomerController front, queued;

    protected SpecialFixture(int seed = 7)
    {
        Random.InitState(seed);
        (game, front, queued) = host.Build(() =>
        {
            var g = new GameObject("GameController").AddComponent<GameController>();
            var a = new GameObject("Front").AddComponent<CustomerController>();
            var b = new GameObject("Queued").AddComponent<CustomerController>();
            g.activeCustomer = a;
            g.customersInScene = new[] { a, b };
            g.activeCustomerCounter = 1;
            // Only the controller's slot and operations are wanted here, not a day of its own.
            g.enabled = false;
            return (g, a, b);
        });
    }

    static readonly string[] ScaredTriggers = { "Scared", "Shaking", "Begging1", "Begging2" };

    /// <summary>What the work day was asked to do, read off its customers: pushed, scared or annoyed.</summary>
    protected IReadOnlyList<string> calls
    {
        get
        {
            var said = new List<string>();
            var frontFired = ((TriggerRecorder)front.anim).fired;
            var queuedFired = ((TriggerRecorder)queued.anim).fired;
            if (frontFired.Contains("Bumped")) said.Add("PushActiveCustomer");
            else if (queuedFired.Any(ScaredTriggers.Contains)) said.Add("ScareOtherCustomers");
            if (queued.iAmAngry) said.Add("AnnoyOtherCustomers");
            return said;
        }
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
