using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// What the life-event scenes ask of the ad service and the social logger, in one place: the font
/// check, the interstitial after an ending, the premium video's analytics and the scenes' own events.
/// </summary>
public static class LifeEventServices
{
    /// <summary>The social logger's standard event for a finished level.</summary>
    public const string AchievedLevelEvent = "level_achieved";

    /// <summary>The live ad service, if there is one.</summary>
    public static AdController? Ads => EngineHost.current?.Get<AdController>();

    public static void CheckLanguage(GameObject go) => Ads?.CheckLanguage(go);

    public static bool InterstitialDue() => Ads is { } a && a.IsTimeToShowInterstitial() && a.MinimumLevelForInterstitial();

    public static void ShowInterstitialIfDue(float wait)
    {
        if (InterstitialDue()) Ads!.ShowInterstitial(wait);
    }

    public static void RecordWatchedRewarded(string reason, bool failed, string resource, int amount)
        => Ads?.RecordWatchedRewarded(reason, failed, resource, amount);

    public static void LogSocial(string name, params (string, string)[] parameters) => AnalyticsHub.LogAppEvent(name, parameters);

    public static void LogAchievedLevel(string level) => AnalyticsHub.LogAppEvent(AchievedLevelEvent, ("Name", level));
}
