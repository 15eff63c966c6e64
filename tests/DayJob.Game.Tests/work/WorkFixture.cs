using DayJob.Desktop.Autoplay;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Figures;
using DayJob.Game.Work;
using DayJob.Game.Work.EndOfDay;

namespace DayJob.Game.Tests.Work;

/// <summary>Records what the work day asks of the ad service and the social logger.</summary>
public sealed class RecordingWorkdayAds : IWorkdayAds
{
    /// <summary>0 gives ordinary days only; tests of special days set 1 or 4.</summary>
    public int premiumFrequency = 0;
    public bool interstitialDue;
    public readonly List<(int day, string value, int customer, string option, string text, bool premium)> questions = new();
    public readonly List<(int day, string value, string resource, int amount, string source, string context)> economy = new();
    public readonly List<(string name, IReadOnlyDictionary<string, string> parameters)> events = new();
    public readonly List<float> interstitials = new();
    public int consentChecks;
    public readonly List<Text> languageChecks = new();

    public int PREMIUM_FREQUENCY => premiumFrequency;
    public void CheckGDPRExclamation() => consentChecks++;
    public void CheckLanguage(Text text) => languageChecks.Add(text);
    public void RecordQuestionComplete(int currentDay, string currentBusinessValue, int customerNumber, string answerOption, string answerText, bool isPremiumEvent)
        => questions.Add((currentDay, currentBusinessValue, customerNumber, answerOption, answerText, isPremiumEvent));
    public void RecordGameEconomy(int currentDay, string currentBusinessValue, string resourceName, int valueGained, string sourceType, string sourceContext)
        => economy.Add((currentDay, currentBusinessValue, resourceName, valueGained, sourceType, sourceContext));
    public bool IsTimeToShowInterstitial() => interstitialDue;
    public bool MinimumLevelForInterstitial() => interstitialDue;
    public void ShowInterstitial(float waitTime) => interstitials.Add(waitTime);
    public bool socialLoggerInitialized => true;
    public void InitSocialLogger(Action<bool> onInit, Action<bool> onHideGame) { }
    public void ActivateSocialLogger() { }
    public void LogAppEvent(string name, IReadOnlyDictionary<string, string> parameters) => events.Add((name, parameters));

    public readonly List<string> videos = new();
    public readonly List<(string placement, int flag, string resource, float amount)> rewarded = new();
    public readonly List<float> levelsCompleted = new();
    public int tripleBonusTracks;
    public readonly List<(int amount, string source, string context)> purchases = new();
    public readonly List<string> achievedLevels = new();

    public void ShowRewarded(RewardedPlacement placement) => videos.Add(placement.name);
    public void RecordWatchedRewarded(string placementName, int receivedReward, string resourceName, float quantity)
        => rewarded.Add((placementName, receivedReward, resourceName, quantity));
    public void RecordLevelComplete(float duration) => levelsCompleted.Add(duration);
    public void TrackTripleBonus() => tripleBonusTracks++;
    public void TrackGameEconomyPurchase(int amountGained, string source, string context) => purchases.Add((amountGained, source, context));
    public void LogAchievedLevel(IReadOnlyDictionary<string, string> parameters) => achievedLevels.Add(parameters["Name"]);
    public int lineCutterPremiumTracks;
    public void TrackLineCutterPremium() => lineCutterPremiumTracks++;

    public readonly List<(int step, string name, bool last, float duration)> tutorialSteps = new();
    public int firstCarTracks;
    public void TrackFirstCar() => firstCarTracks++;
    public void RecordTutorialStep(int step, string stepName, bool lastStep, float duration) => tutorialSteps.Add((step, stepName, lastStep, duration));

    public IEnumerable<string> Names(string eventName)
        => events.Where(e => e.name == eventName).Select(e => e.parameters["Name"]);
}

/// <summary>
/// A fresh host with the work scene registered and a recording ad service (or, with <c>realAds</c>, the
/// game's own link to the ad service). The first day's tutorial counts as seen unless <c>tutorial</c>
/// is set, so a test of the queue is not stopped by it.
/// </summary>
public sealed class WorkFixture : IDisposable
{
    public const float Frame = 1f / 60f;
    public readonly EngineHost host = new();
    public readonly RecordingWorkdayAds ads = new();

    public WorkFixture(bool tutorial = false, bool realAds = false)
    {
        if (!realAds) GameServices.current.workdayAds = ads;
        host.RegisterScene(SceneIndex.Work, WorkScene.Build);
        if (!tutorial) SavedState.SetInt(SaveKeys.Tutorial, 1);
    }

    public MemoryLog log => (MemoryLog)host.services.log;

    /// <summary>Loads the work scene and runs its first frame (the day's set-up).</summary>
    public WorkDayController Load()
    {
        host.LoadSceneImmediately(SceneIndex.Work);
        host.Tick(Frame);
        return EngineHost.current!.Get<WorkDayController>() ?? throw new InvalidOperationException("no work day");
    }

    public void Run(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Frame);
        for (int i = 0; i < frames; i++) host.Tick(Frame);
    }

    /// <summary>
    /// Runs frames in game time until <paramref name="condition"/> holds, at most <paramref name="limit"/> seconds;
    /// fails naming <paramref name="what"/> when it never does. Returns the seconds it took.
    /// </summary>
    public float RunUntil(Func<bool> condition, string what, float limit = 30f)
    {
        float waited = 0f;
        while (!condition())
        {
            if (waited > limit) Assert.Fail($"{what}: not within {limit} s of game time");
            host.Tick(Frame);
            waited += Frame;
        }
        return waited;
    }

    /// <summary>
    /// Starts the end of the day as the last walk does and runs it, through the progression screen's
    /// tweens and delayed calls, until the promotion check has run.
    /// </summary>
    public void ConcludeToPromotionCheck(WorkDayController gc)
    {
        bool reached = false;
        void Seen(string step) => reached |= step == nameof(EndOfDayFlow.CheckForPromotion);
        gc.endOfDay.step += Seen;
        gc.endOfDay.ConcludeDay();
        RunUntil(() => reached, "the promotion check");
        gc.endOfDay.step -= Seen;
    }

    /// <summary>From the start of the day: the first walk (1 s) and the first set-up 2.05 s later.</summary>
    public void RunToFirstCustomer() => Run(1f + 2.05f + 0.05f);

    /// <summary>The answer buttons stand at rest in the middle and a finger can reach them.</summary>
    public static bool Asked(WorkDayController gc)
        => AtRest(gc.queue.view.yesButton) && AtRest(gc.queue.view.noButton) && Hand.ScreenPointOf(gc.queue.view.yesButton) is not null;

    static bool AtRest(GameObject? button) => button is not null && MathF.Abs(button.transform.position.x) < 1e-3f;

    /// <summary>
    /// Taps an answer button once it has slid in, then lets the turn run to the next customer's set-up
    /// (2 s to the walk, 2.05 s to the set-up after it).
    /// </summary>
    public void AnswerAndAdvance(WorkDayController gc, bool yes)
    {
        RunUntil(() => Asked(gc) && gc.queue.canAnswer, "the question to answer");
        Tap(yes ? gc.queue.view.yesButton! : gc.queue.view.noButton!);
        Run(0.5f + 2f + 2.05f - 2 * Frame);
    }

    /// <summary>
    /// Plays the day's five answers, choosing by <paramref name="choose"/>, then takes the end-of-day
    /// screens through the finger without videos; returns how often each end-of-day step ran.
    /// </summary>
    public Dictionary<string, int> PlayDayDecliningVideos(WorkDayController gc, Func<WorkDayController, bool> choose)
    {
        var steps = new Dictionary<string, int>();
        gc.endOfDay.step += name => steps[name] = steps.GetValueOrDefault(name) + 1;
        RunToFirstCustomer();
        for (int i = 0; i < 5; i++) AnswerAndAdvance(gc, choose(gc));
        RunUntil(() =>
        {
            if (!ReferenceEquals(gc, EngineHost.current?.Get<WorkDayController>())) return true;
            var shown = new[] { gc.endOfDay.view.payday.noThanksButton, gc.endOfDay.view.promotion.noThanksButton, gc.cars.view.noThanksButton }
                .FirstOrDefault(b => Hand.ScreenPointOf(b) is not null);
            if (shown is not null) Tap(shown);
            return false;
        }, "the close of the day", limit: 60f);
        return steps;
    }

    /// <summary>
    /// Taps an object as a finger would: down and up at the screen point where the ray through its
    /// collider's centre meets that collider first (the autoplay's hand finds the point).
    /// </summary>
    public void Tap(GameObject target)
    {
        var p = Hand.ScreenPointOf(target) ?? throw new Xunit.Sdk.XunitException($"no finger reaches {Hand.Describe(target)}");
        host.input.PointerDown(p);
        host.Tick(Frame);
        host.input.PointerUp(p);
        host.Tick(Frame);
    }

    /// <summary>A finger on the spot where <paramref name="target"/> shows, whatever lies in front of it.</summary>
    public void TapSpotOf(GameObject target)
    {
        var gc = EngineHost.current!.Get<WorkDayController>()!;
        var box = target.GetComponent<BoxCollider>()!;
        var s = gc.hudCamera!.WorldToScreenPoint(target.transform.TransformPoint(box.center));
        host.input.PointerDown(new Vector2(s.x, s.y));
        host.Tick(Frame);
        host.input.PointerUp(new Vector2(s.x, s.y));
        host.Tick(Frame);
    }

    /// <summary>Waits until a finger can reach <paramref name="target"/>, then taps it.</summary>
    public void TapWhenShown(GameObject? target, float limit = 30f)
    {
        Assert.NotNull(target);
        RunUntil(() => Hand.ScreenPointOf(target) is not null, "a finger on " + target.name, limit);
        Tap(target);
    }

    /// <summary>A key pressed and released, and the frame that reads it.</summary>
    public void Key(KeyCode key)
    {
        host.input.PressKey(key);
        host.Tick(Frame);
    }

    public static void Save(params (string key, object value)[] entries)
    {
        foreach (var (key, value) in entries)
        {
            switch (value)
            {
                case int i: SavedState.SetInt(key, i); break;
                case float f: SavedState.SetFloat(key, f); break;
                case string s: SavedState.SetString(key, s); break;
            }
        }
    }

    public static TriggerRecorder Triggers(CustomerController c) => (TriggerRecorder)c.anim;
    public static TriggerRecorder Triggers(PlayerArms f) => (TriggerRecorder)f.anim;

    /// <summary>Game code runs guarded: an exception becomes an error line, so a day with one must fail its test.</summary>
    public void Dispose()
    {
        var errors = log.Messages(LogLevel.Error).ToList();
        host.Dispose();
        Assert.Empty(errors);
    }
}
