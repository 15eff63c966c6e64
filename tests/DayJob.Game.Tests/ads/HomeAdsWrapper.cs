/*
 * An ad service that does nothing, meant as a base for test doubles that care only about the
 * social start-up. Its methods have empty bodies and its flags are false; the special job
 * frequency alone is passed on from a real NoHomeAds. A derived class overrides the three virtual
 * members to report itself initialised, catch the callbacks or notice the activation.
 */
using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>The no-op ad service with the social logger's members open to override.</summary>
class NoHomeAdsWrapper : IHomeAds
{
    readonly NoHomeAds inner = new();
    public void ShowVideoAdForSpecialGig() { }
    public void ShowVideoAdForFreeBedUpgrade() { }
    public void ShowVideoAdForMoney() { }
    public void ShowVideoAdForFoundMoney() { }
    public void ShowVideoAdForDoubleTradingEarnings() { }
    public int SPECIALJOB_FREQUENCY => inner.SPECIALJOB_FREQUENCY;
    public void CheckGDPRExclamation() { }
    public void CheckLanguage(Text text) { }
    public bool consentApplies => false;
    public void EnableGdpr() { }
    public void ShowDebugger() { }
    public string GetUserID() => "";
    public void RecordLevelStart() { }
    public void RecordGameEconomy(int level, float balance, string currency, int amount, string source, string context) { }
    public void RecordWatchedRewarded(string placement, bool interstitial, string item, int amount) { }
    public void TrackFreeBed() { }
    public void TrackSpecialGig() { }
    public void TrackLevelAchieved10() { }
    public void LevelAchieved10() { }
    public void TrackLevelAchieved20() { }
    public void LevelAchieved20() { }
    public void TrackCompletedAllLevels() { }
    public void AllLevelsCleared() { }
    public void TrackD3Retained() { }
    public void Day3Retained() { }
    public void TrackD7Retained() { }
    public void Day7Retained() { }
    public bool crossPromoExists => false;
    public void ShowCrossPromoSquare(float xPercent, float yPercent, float widthPercent, float heightPercent, float rotation) { }
    public void HideCrossPromoSquare() { }
    /// <summary>
    /// Stays false even after InitSocial, since the base keeps no state; a double that completes
    /// its start-up has to override both.
    /// </summary>
    public virtual bool socialInitialized => false;
    /// <summary>
    /// Drops both callbacks, so an override must invoke onInitComplete itself if the test needs the
    /// start-up to finish.
    /// </summary>
    public virtual void InitSocial(Action onInitComplete, Action<bool> onGameShown) { }
    public virtual void SocialActivateApp() { }
    public void SocialLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }
}
