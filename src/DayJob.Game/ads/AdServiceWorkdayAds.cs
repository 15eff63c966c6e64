/*
 * Adapts the work day's ad and analytics calls to the ad controller's signatures, turning number
 * texts into floats and a reward count into a flag. The controller is looked up on each call, and
 * most calls lapse when it is absent. Rewarded videos instead release the special buttons, while
 * economy purchases, social events and achieved levels go to other services and need no
 * controller.
 */
using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.LifeEvents;
using DayJob.Game.Work;

namespace DayJob.Game.Ads;

/// <summary>The work day's view of the ad service: every call goes to the live <see cref="AdController"/>, if any.</summary>
public sealed class AdServiceWorkdayAds : IWorkdayAds
{
    static AdController? A => EngineHost.current?.Get<AdController>();

    /// <summary>
    /// Reads with a decimal point whatever the player's locale: "12.5" gives 12.5. Null, empty or
    /// other text gives 0, as does "1,234", because this style allows no thousands separators.
    /// </summary>
    static float Number(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;

    public int PREMIUM_FREQUENCY => A?.PREMIUM_FREQUENCY ?? 1;
    public void CheckGDPRExclamation() => A?.CheckGDPRExclamation();
    public void CheckLanguage(Text text) => A?.CheckLanguage(text.gameObject);

    /// <summary>
    /// A business value that cannot be parsed is passed on as 0; the event is still recorded.
    /// </summary>
    public void RecordQuestionComplete(int currentDay, string currentBusinessValue, int customerNumber, string answerOption, string answerText, bool isPremiumEvent)
        => A?.RecordQuestionComplete(currentDay, Number(currentBusinessValue), customerNumber, answerOption, answerText, isPremiumEvent);

    public void RecordGameEconomy(int currentDay, string currentBusinessValue, string resourceName, int valueGained, string sourceType, string sourceContext)
        => A?.RecordGameEconomy(currentDay, Number(currentBusinessValue), resourceName, valueGained, sourceType, sourceContext);

    /// <summary>
    /// False without a controller, so a caller that asks first never waits for an advert that
    /// cannot come.
    /// </summary>
    public bool IsTimeToShowInterstitial() => A?.IsTimeToShowInterstitial() ?? false;
    public bool MinimumLevelForInterstitial() => A?.MinimumLevelForInterstitial() ?? false;
    public void ShowInterstitial(float waitTime) => A?.ShowInterstitial(waitTime);

    /// <summary>
    /// In the fallback the buttons are released before this method returns, and no reward is
    /// reported.
    /// </summary>
    public void ShowRewarded(RewardedPlacement placement)
    {
        // Without an ad service no video can come, so the special buttons must not stay locked.
        if (A is { } a) a.ShowRewarded(placement);
        else EngineHost.current?.Get<WorkDayController>()?.specials.CanAnswerAgain();
    }

    /// <summary>
    /// Any count but 0 becomes true, so 1 and 3 are recorded alike.
    /// </summary>
    public void RecordWatchedRewarded(string placementName, int receivedReward, string resourceName, float quantity)
        => A?.RecordWatchedRewarded(placementName, receivedReward != 0, resourceName, quantity);
    public void RecordLevelComplete(float duration) => A?.RecordLevelComplete(duration);
    public void TrackTripleBonus() => A?.TrackTripleBonus();
    public void TrackGameEconomyPurchase(int amountGained, string source, string context)
        => HomeAnalytics.TrackEconomy(amountGained, source, context);

    // The local social logger starts with the ad service and never covers the game.
    public bool socialLoggerInitialized => true;
    /// <summary>
    /// Reports success before returning, so the caller's state must be set up first; onHideGame is
    /// never invoked.
    /// </summary>
    public void InitSocialLogger(Action<bool> onInit, Action<bool> onHideGame) => onInit(true);
    public void ActivateSocialLogger() { }
    public void LogAppEvent(string name, IReadOnlyDictionary<string, string> parameters)
        => AnalyticsHub.LogAppEvent(name, parameters.Select(p => (p.Key, p.Value)).ToArray());
    /// <summary>
    /// Only the "Name" entry is used and the others are dropped; a missing one logs an empty name.
    /// </summary>
    public void LogAchievedLevel(IReadOnlyDictionary<string, string> parameters)
        => LifeEventServices.LogAchievedLevel(parameters.TryGetValue("Name", out var n) ? n : "");

    public void TrackFirstCar() => A?.TrackFirstCar();
    public void RecordTutorialStep(int step, string stepName, bool lastStep, float duration) => A?.RecordTutorialStep(step, stepName, lastStep, duration);
    public void TrackLineCutterPremium() => A?.TrackLineCutterPremium();
}
