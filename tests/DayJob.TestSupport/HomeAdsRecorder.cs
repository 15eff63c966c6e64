/*
 * Stands in for the ad service in home tests: it shows nothing and sends nothing, and only notes
 * what was asked. Most requests add their method name to one list in call order, while economy
 * events, social events and watched rewards go to typed lists that keep their values. The
 * questions the home asks are answered from public fields, which a test can set, or by fixed
 * values.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Home.Shared;

namespace DayJob.TestSupport;

/// <summary>Records what the home asks of the ad service.</summary>
sealed class HomeAdsRecorder : IHomeAds
{
    /// <summary>
    /// Repeats are kept, so both the order and the number of calls can be checked.
    /// </summary>
    public readonly List<string> calls = new();
    /// <summary>
    /// These calls leave no entry in the calls list; counting them by method name there gives 0.
    /// </summary>
    public readonly List<(int level, float balance, string currency, int amount, string source, string context)> economy = new();
    public readonly List<(string name, IReadOnlyDictionary<string, string> parameters)> social = new();
    public readonly List<(string placement, string item, int amount)> rewarded = new();
    public int frequency = 5;
    public bool consent;
    public string userId = "user-1";

    /// <summary>
    /// Matches the whole entry, so a rewarded video is counted with the text that Video builds, not
    /// with "ShowRewarded".
    /// </summary>
    public int Count(string call) => calls.Count(c => c == call);

    /// <summary>
    /// Only the request is noted: no video runs and no reward is paid from here.
    /// </summary>
    public void ShowRewarded(RewardedPlacement placement) => calls.Add(Video(placement));
    /// <summary>How a request for <paramref name="placement"/>'s video reads in <see cref="calls"/>.</summary>
    public static string Video(RewardedPlacement placement) => $"video {placement.name}";
    public int SPECIALJOB_FREQUENCY => frequency;
    public void CheckGDPRExclamation() => calls.Add(nameof(CheckGDPRExclamation));
    /// <summary>
    /// The text object is dropped, so a test can tell that a check was asked for but not on which
    /// text.
    /// </summary>
    public void CheckLanguage(Text text) => calls.Add(nameof(CheckLanguage));
    public bool consentApplies => consent;
    public void EnableGdpr() => calls.Add(nameof(EnableGdpr));
    public void ShowDebugger() => calls.Add(nameof(ShowDebugger));
    public string GetUserID() => userId;
    public void RecordLevelStart() => calls.Add(nameof(RecordLevelStart));
    public void RecordGameEconomy(int level, float balance, string currency, int amount, string source, string context)
        => economy.Add((level, balance, currency, amount, source, context));
    /// <summary>
    /// The interstitial flag is not kept.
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
    /// Position, size and rotation are dropped; only the request is noted.
    /// </summary>
    public void ShowCrossPromoSquare(float xPercent, float yPercent, float widthPercent, float heightPercent, float rotation) => calls.Add(nameof(ShowCrossPromoSquare));
    public void HideCrossPromoSquare() => calls.Add(nameof(HideCrossPromoSquare));
    public bool socialInitialized => true;
    /// <summary>
    /// Neither callback is ever invoked, so whatever the caller leaves to them does not happen
    /// under this recorder.
    /// </summary>
    public void InitSocial(Action onInitComplete, Action<bool> onGameShown) => calls.Add(nameof(InitSocial));
    public void SocialActivateApp() => calls.Add(nameof(SocialActivateApp));
    /// <summary>
    /// Holds the caller's own dictionary, not a copy, so a later change to it would show in the
    /// record.
    /// </summary>
    public void SocialLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) => social.Add((eventName, parameters));
}
