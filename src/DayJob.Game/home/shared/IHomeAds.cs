using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// What the home scene asks of the ad service: rewarded videos, analytics records, the font check,
/// the cross-promotion square and the social app-events logger. The ad service implements it.
/// </summary>
public interface IHomeAds
{
    /// <summary>Asks for a rewarded video; its reward comes back through a public operation of HomeBaseController.</summary>
    void ShowRewarded(RewardedPlacement placement);

    int SPECIALJOB_FREQUENCY { get; }

    void CheckGDPRExclamation();
    void CheckLanguage(Text text);

    // Consent and the developer's tools.
    /// <summary>The mediation is started and reports that the player must be asked for consent.</summary>
    bool consentApplies { get; }
    /// <summary>Opens the consent screen at its settings page, where consent applies.</summary>
    void EnableGdpr();
    /// <summary>The ad-mediation service's own debugging screen.</summary>
    void ShowDebugger();
    /// <summary>The analytics user id of this installation.</summary>
    string GetUserID();

    // Analytics.
    void RecordLevelStart();
    void RecordGameEconomy(int level, float balance, string currency, int amount, string source, string context);
    void RecordWatchedRewarded(string placement, bool interstitial, string item, int amount);
    void TrackFreeBed();
    void TrackSpecialGig();
    void TrackLevelAchieved10();
    void LevelAchieved10();
    void TrackLevelAchieved20();
    void LevelAchieved20();
    void TrackCompletedAllLevels();
    void AllLevelsCleared();
    void TrackD3Retained();
    void Day3Retained();
    void TrackD7Retained();
    void Day7Retained();

    // Cross-promotion square: position and size in percent of the screen.
    bool crossPromoExists { get; }
    /// <summary>Whether the square is on screen now (anything may have hidden it).</summary>
    bool crossPromoShown => false;
    void ShowCrossPromoSquare(float xPercent, float yPercent, float widthPercent, float heightPercent, float rotation);
    void HideCrossPromoSquare();

    // Social app-events logger.
    bool socialInitialized { get; }
    void InitSocial(Action onInitComplete, Action<bool> onGameShown);
    void SocialActivateApp();
    void SocialLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}

/// <summary>The home without an ad service: no videos, no records, the remote defaults.</summary>
public class NoHomeAds : IHomeAds
{
    public void ShowRewarded(RewardedPlacement placement) { }
    public int SPECIALJOB_FREQUENCY => 5;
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
    // Open to a stand-in that starts the social logger late.
    public virtual bool socialInitialized => false;
    public virtual void InitSocial(Action onInitComplete, Action<bool> onGameShown) { }
    public virtual void SocialActivateApp() { }
    public void SocialLogEvent(string eventName, IReadOnlyDictionary<string, string> parameters) { }
}
