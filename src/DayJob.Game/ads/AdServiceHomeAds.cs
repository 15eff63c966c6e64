/*
 * Forwards the home scene's ad, consent, tracking and cross-promotion requests to the ad
 * controller of the current host. It holds no state: the controller is looked up again on each
 * call, and without one the void calls do nothing while the queries return fixed fallbacks. Social
 * events take another path, straight to AnalyticsHub, which drops them while the player has
 * analytics switched off.
 */
using DayJob.Engine;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Ads;

/// <summary>The home's view of the ad service: every call goes to the live <see cref="AdController"/>, if any.</summary>
public sealed class AdServiceHomeAds : IHomeAds
{
    /// <summary>
    /// Not cached, so a change of host takes effect at the next call; null when there is no current
    /// host.
    /// </summary>
    static AdController? A => EngineHost.current?.Get<AdController>();

    public void ShowRewarded(RewardedPlacement placement) => A?.ShowRewarded(placement);

    public int SPECIALJOB_FREQUENCY => A?.SPECIALJOB_FREQUENCY ?? 5;

    public void CheckGDPRExclamation() => A?.CheckGDPRExclamation();
    /// <summary>
    /// The argument is evaluated only when a controller exists, so a null text goes unnoticed
    /// without one.
    /// </summary>
    public void CheckLanguage(Text text) => A?.CheckLanguage(text.gameObject);

    /// <summary>
    /// Each read runs the controller's check; without a controller the answer is that consent does
    /// not apply.
    /// </summary>
    public bool consentApplies => A?.CheckConsentDialogState() ?? false;
    public void EnableGdpr() => A?.EnableGdpr();
    public void ShowDebugger() => A?.ShowDebugger();
    public string GetUserID() => A?.GetUserID() ?? "";

    public void RecordLevelStart() => A?.RecordLevelStart();
    public void RecordGameEconomy(int level, float balance, string currency, int amount, string source, string context)
        => A?.RecordGameEconomy(level, balance, currency, amount, source, context);
    public void RecordWatchedRewarded(string placement, bool interstitial, string item, int amount)
        => A?.RecordWatchedRewarded(placement, interstitial, item, amount);
    public void TrackFreeBed() => A?.TrackFreeBed();
    public void TrackSpecialGig() => A?.TrackSpecialGig();
    public void TrackLevelAchieved10() => A?.TrackLevelAchieved10();
    public void LevelAchieved10() => A?.LevelAchieved10("");
    public void TrackLevelAchieved20() => A?.TrackLevelAchieved20();
    public void LevelAchieved20() => A?.LevelAchieved20("");
    public void TrackCompletedAllLevels() => A?.TrackCompletedAllLevels();
    public void AllLevelsCleared() => A?.AllLevelsCleared("");
    public void TrackD3Retained() => A?.TrackD3Retained();
    public void Day3Retained() => A?.Day3Retained("");
    public void TrackD7Retained() => A?.TrackD7Retained();
    public void Day7Retained() => A?.Day7Retained("");

    public bool crossPromoExists => A?.crossPromo is not null;
    /// <summary>
    /// The pattern also fails on a missing controller or a widget not yet started, so both read as
    /// not shown.
    /// </summary>
    public bool crossPromoShown => A?.crossPromo is { isShown: true };
    public void ShowCrossPromoSquare(float xPercent, float yPercent, float widthPercent, float heightPercent, float rotation)
        => A?.crossPromo?.ShowAd(xPercent, yPercent, widthPercent, heightPercent, rotation);
    public void HideCrossPromoSquare() => A?.crossPromo?.HideAd();

    // The local social logger starts with the ad service and never covers the game.
    public bool socialInitialized => true;
    /// <summary>
    /// Completes before returning, so the caller must be ready for the callback when it calls;
    /// onGameShown is never invoked.
    /// </summary>
    public void InitSocial(Action onInitComplete, Action<bool> onGameShown) => onInitComplete();
    public void SocialActivateApp() { }
    public void SocialLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
        => AnalyticsHub.LogAppEvent(eventName, parameters.Select(p => (p.Key, p.Value)).ToArray());
}
