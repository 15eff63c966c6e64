/*
 * Puts the ad service on a simulated host so tests can step time by hand and read back what it
 * did. The constructor clears the static slots, sets the settings, builds the host, installs the
 * hooks and only then builds the service. Tests then move time with Run or Frame and look at
 * rewards, workCalls, the log and the sink. The hooks and instance slots are static and shared by
 * every rig, so a rig must be disposed before the next one is made.
 */
using DayJob.Engine;

namespace DayJob.Game.Tests;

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
    public AdController ads = null!;
    public LocalAdMediation mediation = null!;
    public GDPR? consent;

    public readonly List<string> rewards = new();
    public readonly List<string> workCalls = new();
    /// <summary>
    /// Stays null until the service first calls setMustCount, so a test can tell "never called"
    /// from "switched off".
    /// </summary>
    public bool? mustCount;
    /// <summary>
    /// The hook reads this at call time, so a test can flip it in the middle of a run.
    /// </summary>
    public bool workDayExists;
    public bool homeExists { get; set; }

    public static readonly DateTime Start = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Local);

    public AdsRig(AdMode mode = AdMode.Instant, bool consentApplies = false, Action? beforeStart = null,
        string dataPath = "", bool withConsentScreen = false, MemorySavedStateStore? store = null, bool buildAds = true)
    {
        // Has to come first: a later reset would wipe the hooks installed below.
        ResetStatics();
        // The one-second load fits inside the 1.5 s that StartAndLoad runs in Ready mode.
        settings = new AdSettings { mode = mode, consentApplies = consentApplies, loadSeconds = 1f, rewardedSeconds = 5f };
        AdSettings.current = settings;
        clock = new ManualClock(Start);
        log = new MemoryLog();
        // Handing in the store of an earlier rig lets a test start again on the same saved state.
        this.store = store ?? new MemorySavedStateStore();
        host = new EngineHost(new EngineServices { clock = clock, log = log, store = this.store, dataPath = dataPath, webOpener = opener });
        HookScenes();
        // Runs with the host and hooks in place but before the service exists, so a test can seed
        // state or swap a hook here.
        beforeStart?.Invoke();
        // With buildAds false, ads and mediation stay null although their types say otherwise.
        if (!buildAds) return;
        host.Build(() =>
        {
            ads = AdServiceContent.Build(settings);
            ads.analyticsSink = sink;
            // The cast throws if the build returns any other kind of mediation, so the rig depends
            // on the local one being chosen.
            mediation = (LocalAdMediation)ads.mediation!;
            if (withConsentScreen) consent = ConsentScreenContent.Build(ads, settings);
        });
    }

    /// <summary>
    /// Leaves AdSettings.current alone; the constructor and Dispose each set that themselves.
    /// </summary>
    public static void ResetStatics()
    {
        WorkDayHooks.Reset();
        HomeSceneLink.Reset();
        HomeHooks.Reset();
        RewardTargets.Reset();
        CrossPromoWidget.Shutdown();
        AdController.adControllerInstance = null;
        GDPR.gdprInstance = null;
        AnalyticsHub.sink = null;
    }

    void HookScenes()
    {
        WorkDayHooks.exists = () => workDayExists;
        // Keeps the latest value in mustCount and the order of switches in workCalls, so tests can
        // check either.
        WorkDayHooks.setMustCount = v => { mustCount = v; workCalls.Add(v ? "mustCount on" : "mustCount off"); };
        WorkDayHooks.setCanAnswerSpecial = () => workCalls.Add("canAnswerSpecial");
        WorkDayHooks.CanAnswerSpecialAgain = () => workCalls.Add("CanAnswerSpecialAgain");
        WorkDayHooks.DisableHUDforGDPR = () => workCalls.Add("work DisableHUDforGDPR");
        WorkDayHooks.EnableHUDforGDPR = () => workCalls.Add("work EnableHUDforGDPR");
        HomeSceneLink.exists = () => homeExists;
        HomeSceneLink.DisableHUDforGDPR = () => workCalls.Add("home DisableHUDforGDPR");
        HomeSceneLink.EnableHUDforGDPR = () => workCalls.Add("home EnableHUDforGDPR");
        HomeSceneLink.ShowCrossPromoSquare = p => workCalls.Add($"home ShowCrossPromoSquare {p}");

        RewardTargets.AddTripleSalary = () => rewards.Add("AddTripleSalary");
        RewardTargets.AddTripleBonus = () => rewards.Add("AddTripleBonus");
        RewardTargets.ClaimNewCar = () => rewards.Add("ClaimNewCar");
        RewardTargets.AddFreeMoney = () => rewards.Add("AddFreeMoney");
        RewardTargets.GivePremiumAnswer = () => rewards.Add("GivePremiumAnswer");
        RewardTargets.LoadSpecialGig = () => rewards.Add("LoadSpecialGig");
        RewardTargets.AddDoubleSpecialGigSalary = () => rewards.Add("AddDoubleSpecialGigSalary");
        RewardTargets.AddDoubleTradingEarnings = () => rewards.Add("AddDoubleTradingEarnings");
        RewardTargets.ClosePetSceneAndTakeMoney = () => rewards.Add("ClosePetSceneAndTakeMoney");
        // The one reward logged under a text that differs from its hook's name; assertions must
        // look for "UpgradeBed(true)".
        RewardTargets.UpgradeBedFree = () => rewards.Add("UpgradeBed(true)");
        RewardTargets.EnableIceCup = () => rewards.Add("EnableIceCup");
        RewardTargets.DanceDance = () => rewards.Add("DanceDance");
        RewardTargets.ComplimentHer = () => rewards.Add("ComplimentHer");
        RewardTargets.GiveRoses = () => rewards.Add("GiveRoses");
        RewardTargets.AddBonusBusinessValue = () => rewards.Add("AddBonusBusinessValue");
        RewardTargets.SetDatingCustomer = () => rewards.Add("SetDatingCustomer");
    }

    /// <summary>Runs frames of <paramref name="dt"/> real seconds; the local clock moves with them.</summary>
    public void Run(float seconds, float dt = 0.05f)
    {
        // Rounds to whole frames, so Run(1.5f) is 30 frames at 0.05, and a quotient just under a
        // whole number does not lose its last frame.
        int frames = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < frames; i++) Frame(dt);
    }

    public void Frame(float dt = 0.05f)
    {
        // The clock moves before the tick, so code run in the frame already sees the time at the
        // frame's end.
        clock.Advance(TimeSpan.FromSeconds(dt));
        host.Tick(dt);
    }

    /// <summary>Brings the service up and lets the first adverts load.</summary>
    public void StartAndLoad() => Run(settings.mode == AdMode.Ready ? 1.5f : 0.5f);

    /// <summary>
    /// Matches the exact name and skips objects that are destroyed but still listed.
    /// </summary>
    public int Count(string objectName) => host.allObjects.Count(o => !o.isDestroyed && o.name == objectName);

    public IEnumerable<string> Social => sink.Names(AnalyticsSinkKind.Social);
    public IEnumerable<string> Attribution => sink.Names(AnalyticsSinkKind.Attribution);

    public void Dispose()
    {
        // The host goes first, while the hooks and instance slots are still there for anything its
        // teardown calls.
        host.Dispose();
        ResetStatics();
        // Fresh settings keep this rig's mode and timings from reaching the next test.
        AdSettings.current = new AdSettings();
    }
}
