/*
 * Lets tests run the home scene without a real ad service. HomeFixture installs a RecordingHomeAds
 * through the static HomeHooks, makes a host that knows the home and work scenes, and seeds saved
 * state. A test sets further keys, calls Start to load the scene, runs frames, and then reads the
 * recorder's lists or the saved values. Because the hooks are static, the fixture resets them both
 * before use and on Dispose.
 */
using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>Records what the home asks of the ad service.</summary>
sealed class RecordingHomeAds : IHomeAds
{
    /// <summary>
    /// Holds method names only; economy, social and rewarded events go to their own lists, so Count
    /// does not see them.
    /// </summary>
    public readonly List<string> calls = new();
    public readonly List<(int level, string balance, string currency, int amount, string source, string context)> economy = new();
    public readonly List<(string name, IReadOnlyDictionary<string, string> parameters)> social = new();
    public readonly List<(string placement, string item, int amount)> rewarded = new();
    /// <summary>
    /// SPECIALJOB_FREQUENCY reads this on each access, so a test can change it while the scene
    /// runs.
    /// </summary>
    public int frequency = 5;

    public int Count(string call) => calls.Count(c => c == call);

    public void ShowVideoAdForSpecialGig() => calls.Add(nameof(ShowVideoAdForSpecialGig));
    public void ShowVideoAdForFreeBedUpgrade() => calls.Add(nameof(ShowVideoAdForFreeBedUpgrade));
    public void ShowVideoAdForMoney() => calls.Add(nameof(ShowVideoAdForMoney));
    public void ShowVideoAdForFoundMoney() => calls.Add(nameof(ShowVideoAdForFoundMoney));
    public void ShowVideoAdForDoubleTradingEarnings() => calls.Add(nameof(ShowVideoAdForDoubleTradingEarnings));
    public int SPECIALJOB_FREQUENCY => frequency;
    public void CheckGDPRExclamation() => calls.Add(nameof(CheckGDPRExclamation));
    public void CheckLanguage(Text text) => calls.Add(nameof(CheckLanguage));
    public void RecordLevelStart() => calls.Add(nameof(RecordLevelStart));
    public void RecordGameEconomy(int level, string balance, string currency, int amount, string source, string context)
        => economy.Add((level, balance, currency, amount, source, context));
    /// <summary>
    /// The interstitial flag is not recorded, so a test cannot assert on it through this list.
    /// </summary>
    public void RecordWatchedRewarded(string placement, bool interstitial, string item, int amount) => rewarded.Add((placement, item, amount));
    public void TrackFreeBed() => calls.Add(nameof(TrackFreeBed));
    public void TrackSpecialGig() => calls.Add(nameof(TrackSpecialGig));
    public void TrackLevelAchieved10() => calls.Add(nameof(TrackLevelAchieved10));
    public void LevelAchieved10() => calls.Add(nameof(LevelAchieved10));
    public void TrackLevelAchieved20() => calls.Add(nameof(TrackLevelAchieved20));
    public void LevelAchieved20() => calls.Add(nameof(LevelAchieved20));
    public void TrackCompletedAllLevels() => calls.Add(nameof(TrackCompletedAllLevels));
    public void AllLevelsCleared() => calls.Add(nameof(AllLevelsCleared));
    public void TrackD3Retained() => calls.Add(nameof(TrackD3Retained));
    public void Day3Retained() => calls.Add(nameof(Day3Retained));
    public void TrackD7Retained() => calls.Add(nameof(TrackD7Retained));
    public void Day7Retained() => calls.Add(nameof(Day7Retained));
    public bool crossPromoExists => true;
    /// <summary>
    /// Only the fact of the call is kept; position, size and rotation are dropped.
    /// </summary>
    public void ShowCrossPromoSquare(float xPercent, float yPercent, float widthPercent, float heightPercent, float rotation) => calls.Add(nameof(ShowCrossPromoSquare));
    public void HideCrossPromoSquare() => calls.Add(nameof(HideCrossPromoSquare));
    public bool socialInitialized => true;
    /// <summary>
    /// Neither callback is invoked, so nothing that waits for them will run; socialInitialized
    /// already answers true.
    /// </summary>
    public void InitSocial(Action onInitComplete, Action<bool> onHideUnity) => calls.Add(nameof(InitSocial));
    public void SocialActivateApp() => calls.Add(nameof(SocialActivateApp));
    public void SocialLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => social.Add((eventName, parameters));
}

/// <summary>
/// A fresh engine with the home scene registered, a hand-moved clock and a recording ad service.
/// By default the daily check-in was seen a moment ago, so its popup stays shut.
/// </summary>
sealed class HomeFixture : IDisposable
{
    public readonly EngineHost host;
    public readonly ManualClock clock = new(new DateTime(2026, 3, 2, 18, 0, 0, DateTimeKind.Local));
    public readonly RecordingHomeAds ads = new();
    /// <summary>
    /// Collects the objects handed to the pulse hook, in call order, in place of pulsing them.
    /// </summary>
    public readonly List<GameObject> pulsed = new();
    public int workLoads;
    public const float Frame = 1f / 60f;

    public HomeFixture(bool checkInSeen = true)
    {
        // Clears what an earlier test left behind and must precede the assignments below, which it
        // would otherwise undo.
        HomeHooks.Reset();
        HomeHooks.ads = ads;
        HomeHooks.startPulse = pulsed.Add;
        host = new EngineHost(new EngineServices { clock = clock });
        host.RegisterScene(SceneIndex.Home, SceneTable.Builders[SceneIndex.Home]);
        // Loading the work scene only raises the counter, so a test can see that the home left for
        // work without building that scene.
        host.RegisterScene(SceneIndex.Work, () => workLoads++);
        if (checkInSeen)
        {
            SetInt(HomeKeys.ShowDailyForFirstTime, 1);
            // The stored moment equals the clock's current time, so no time has passed since the
            // check-in when the scene starts.
            SavedState.SetString(HomeKeys.DateString, SerializedDate.Write(clock.Now));
        }
    }

    /// <summary>
    /// Returns the fixture so that calls chain before Start. The type of the value picks the
    /// overload: Set(key, 1) stores an int and Set(key, 1f) a float, so the literal must match how
    /// the game reads the key.
    /// </summary>
    public HomeFixture Set(string key, int value) { SetInt(key, value); return this; }
    public HomeFixture Set(string key, float value) { SavedState.SetFloat(key, value); return this; }
    static void SetInt(string key, int value) => SavedState.SetInt(key, value);

    public int Int(string key, int fallback = 0) => SavedState.GetInt(key, fallback);
    public float Float(string key, float fallback = 0f) => SavedState.GetFloat(key, fallback);

    /// <summary>Loads the home scene and runs its first frame.</summary>
    public HomeBaseController Start()
    {
        // Values must be seeded before this point if the scene is to find them while it is being
        // built.
        host.LoadSceneImmediately(SceneIndex.Home);
        host.Tick(Frame);
        // A null slot here means the scene did not leave a controller behind, and the test stops
        // with a clear message.
        return HomeBaseController.homeBaseInstance ?? throw new InvalidOperationException("no home controller");
    }

    public void Run(float seconds)
    {
        // Part frames round up: Run(0.02f) ticks twice. Only the host is ticked, so a test that
        // needs the local time to pass must move clock itself.
        for (float t = 0; t < seconds; t += Frame) host.Tick(Frame);
    }

    public void Dispose()
    {
        // The host is torn down while the recorder is still hooked up, so late calls reach it and
        // not a reset hook.
        host.Dispose();
        HomeHooks.Reset();
    }
}
