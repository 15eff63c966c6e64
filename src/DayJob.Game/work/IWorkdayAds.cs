using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Work;

/// <summary>
/// What the work day asks of the ad service and the social app-events logger. The work day never
/// talks to those services directly, so a day plays the same with the real service, a recording
/// one in tests, or none at all.
/// </summary>
public interface IWorkdayAds
{
    /// <summary>Remote "premium_frequency": which days bring special customers (1 or 4 are known).</summary>
    int PREMIUM_FREQUENCY { get; }

    /// <summary>Shows or hides the consent reminder mark.</summary>
    void CheckGDPRExclamation();

    /// <summary>Font check after a looked-up text was written into an element.</summary>
    void CheckLanguage(Text text);

    void RecordQuestionComplete(int currentDay, string currentBusinessValue, int customerNumber, string answerOption, string answerText, bool isPremiumEvent);
    void RecordGameEconomy(int currentDay, string currentBusinessValue, string resourceName, int valueGained, string sourceType, string sourceContext);

    bool IsTimeToShowInterstitial();
    bool MinimumLevelForInterstitial();
    void ShowInterstitial(float waitTime);

    /// <summary>
    /// Asks for a rewarded video; its reward comes back through the controller's reward operation. With
    /// none to show, the special buttons take taps again.
    /// </summary>
    void ShowRewarded(RewardedPlacement placement);

    void RecordWatchedRewarded(string placementName, int receivedReward, string resourceName, float quantity);
    void RecordLevelComplete(float duration);
    /// <summary>Attribution event of a watched triple bonus.</summary>
    void TrackTripleBonus();
    /// <summary>Economy record of money earned or spent (the home controller's class-wide record).</summary>
    void TrackGameEconomyPurchase(int amountGained, string source, string context);

    /// <summary>Social app-events logger: started already?</summary>
    bool socialLoggerInitialized { get; }
    /// <summary>Starts the logger; <paramref name="onInit"/> gets whether it succeeded, <paramref name="onHideGame"/> whether the game is shown.</summary>
    void InitSocialLogger(Action<bool> onInit, Action<bool> onHideGame);
    void ActivateSocialLogger();
    void LogAppEvent(string name, IReadOnlyDictionary<string, string> parameters);
    /// <summary>The logger's standard achieved-level event.</summary>
    void LogAchievedLevel(IReadOnlyDictionary<string, string> parameters);

    // Cars and the tutorial.
    /// <summary>Attribution event of the first car claimed.</summary>
    void TrackFirstCar();
    void RecordTutorialStep(int step, string stepName, bool lastStep, float duration);
    // Special customers and events.
    /// <summary>Attribution event of the line-cutter's premium answer.</summary>
    void TrackLineCutterPremium();
}

/// <summary>No ads, no analytics: every question says "not now".</summary>
public sealed class NoWorkdayAds : IWorkdayAds
{
    public int PREMIUM_FREQUENCY => 1;
    public void CheckGDPRExclamation() { }
    public void CheckLanguage(Text text) { }
    public void RecordQuestionComplete(int currentDay, string currentBusinessValue, int customerNumber, string answerOption, string answerText, bool isPremiumEvent) { }
    public void RecordGameEconomy(int currentDay, string currentBusinessValue, string resourceName, int valueGained, string sourceType, string sourceContext) { }
    public bool IsTimeToShowInterstitial() => false;
    public bool MinimumLevelForInterstitial() => false;
    public void ShowInterstitial(float waitTime) { }
    public void ShowRewarded(RewardedPlacement placement) => EngineHost.current?.Get<WorkDayController>()?.specials.CanAnswerAgain();
    public void RecordWatchedRewarded(string placementName, int receivedReward, string resourceName, float quantity) { }
    public void RecordLevelComplete(float duration) { }
    public void TrackTripleBonus() { }
    public void TrackGameEconomyPurchase(int amountGained, string source, string context) { }
    public bool socialLoggerInitialized => true;
    public void InitSocialLogger(Action<bool> onInit, Action<bool> onHideGame) { }
    public void ActivateSocialLogger() { }
    public void LogAppEvent(string name, IReadOnlyDictionary<string, string> parameters) { }
    public void LogAchievedLevel(IReadOnlyDictionary<string, string> parameters) { }
    public void TrackFirstCar() { }
    public void RecordTutorialStep(int step, string stepName, bool lastStep, float duration) { }
    public void TrackLineCutterPremium() { }
}
