/*
 * Puts the ad service on a test engine and turns its calls to the game into lists and flags that a
 * test can read. The constructor works in a fixed order: services and host, settings and hooks,
 * the caller's beforeStart, and last the ad service itself. After that a test moves time with Run
 * or Frame, which advance the clock and the engine together, and disposes the rig to end the host.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;

namespace DayJob.TestSupport;

/// <summary>
/// A host with the ad service built as the start-up scene builds it, a hand-moved clock that follows
/// the frames, and recording hooks for the work day, the home scene and every reward operation.
/// </summary>
sealed class AdsRig : IDisposable
{
    public readonly EngineHost host;
    public readonly ManualClock clock;
    public readonly MemoryLog log;
    public readonly MemorySavedStateStore store;
    public readonly AdSettings settings;
    public readonly MemoryAnalyticsSink sink = new();
    public readonly RecordingWebOpener opener = new();
    /// <summary>
    /// Stays null, as does mediation, when the rig is made with buildAds false.
    /// </summary>
    public AdController ads = null!;
    public LocalAdMediation mediation = null!;
    public GDPR? consent;

    public readonly List<string> rewards = new();
    public readonly List<string> workCalls = new();
    /// <summary>
    /// Null until the work day is first told to count or not, so "never called" differs from
    /// "called with false".
    /// </summary>
    public bool? mustCount;
    /// <summary>
    /// The hook reads this at each call, so a test can make the work day appear or vanish midway.
    /// </summary>
    public bool workDayExists;
    public bool homeExists { get; set; }

    public static readonly DateTime Start = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Local);

    public AdsRig(AdMode mode = AdMode.Instant, bool consentApplies = false, Action? beforeStart = null,
        string dataPath = "", bool withConsentScreen = false, MemorySavedStateStore? store = null, bool buildAds = true, bool dev = false)
    {
        settings = new AdSettings { mode = mode, consentApplies = consentApplies, loadSeconds = 1f, rewardedSeconds = 5f };
        clock = new ManualClock(Start);
        log = new MemoryLog();
        // Passing in a store lets saved state carry over from one rig to another; otherwise the
        // rig starts with a new one.
        this.store = store ?? new MemorySavedStateStore();
        host = new EngineHost(new EngineServices { clock = clock, log = log, store = this.store, dataPath = dataPath, webOpener = opener, isDevelopmentBuild = dev });
        GameServices.current.adSettings = settings;
        HookScenes();
        beforeStart?.Invoke();
        if (!buildAds) return;
        host.Build(() =>
        {
            ads = AdServiceContent.Build(settings);
            ads.analyticsSink = sink;
            mediation = (LocalAdMediation)ads.mediation!;
            if (withConsentScreen) consent = ConsentScreenContent.Build(ads, settings);
        });
    }

    void HookScenes()
    {
        GameServices.current.workDay.exists = () => workDayExists;
        // Keeps the latest value for a quick check and also logs the call, so its order among the
        // other calls can be tested.
        GameServices.current.workDay.setMustCount = v => { mustCount = v; workCalls.Add(v ? "mustCount on" : "mustCount off"); };
        GameServices.current.workDay.setCanAnswerSpecial = () => workCalls.Add("canAnswerSpecial");
        GameServices.current.workDay.CanAnswerSpecialAgain = () => workCalls.Add("CanAnswerSpecialAgain");
        GameServices.current.workDay.DisableHUDforGDPR = () => workCalls.Add("work DisableHUDforGDPR");
        GameServices.current.workDay.EnableHUDforGDPR = () => workCalls.Add("work EnableHUDforGDPR");
        GameServices.current.homeScene.exists = () => homeExists;
        GameServices.current.homeScene.DisableHUDforGDPR = () => workCalls.Add("home DisableHUDforGDPR");
        GameServices.current.homeScene.EnableHUDforGDPR = () => workCalls.Add("home EnableHUDforGDPR");
        GameServices.current.homeScene.ShowCrossPromoSquare = p => workCalls.Add($"home ShowCrossPromoSquare {p}");

        // A reward is recorded by its placement's name, not paid to a scene.
        GameServices.current.payReward = (placement, _) => rewards.Add(placement.name);
    }

    /// <summary>Runs frames of <paramref name="dt"/> real seconds; the local clock moves with them.</summary>
    public void Run(float seconds, float dt = 0.05f)
    {
        // Rounds because a float division can land just under a whole number, and cutting it off
        // would lose a frame. 0.5 seconds at 0.05 gives 10 frames, while 0.02 seconds gives none.
        int frames = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < frames; i++) Frame(dt);
    }

    public void Frame(float dt = 0.05f)
    {
        // The clock moves first, so code run by the tick already sees the new time.
        clock.Advance(TimeSpan.FromSeconds(dt));
        host.Tick(dt);
    }

    /// <summary>Brings the service up and lets the first adverts load.</summary>
    public void StartAndLoad() => Run(settings.mode == AdMode.Ready ? 1.5f : 0.5f);

    /// <summary>
    /// Destroyed objects are left out, and the name must match exactly.
    /// </summary>
    public int Count(string objectName) => host.allObjects.Count(o => !o.isDestroyed && o.name == objectName);

    public IEnumerable<string> Social => sink.Names(AnalyticsSinkKind.Social);
    public IEnumerable<string> Attribution => sink.Names(AnalyticsSinkKind.Attribution);

    public void Dispose()
    {
        host.Dispose();
    }
}
