using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The services the life-event scenes use from the rest of the game: text lookup, the font check,
/// the ad service's videos and interstitials, and the social logger.
/// </summary>
public static class LifeEventServices
{
    public static Action<GameObject> checkLanguage = _ => { };
    public static Func<bool> interstitialDue = () => false;
    public static Action<float> showInterstitial = _ => { };
    public static Action<DateSettings> showPremiumVideo = _ => { };
    public static Action<string, bool, string, int> recordWatchedRewarded = (_, _, _, _) => { };
    public static Action<string, (string, string)[]> logSocial = (_, _) => { };
    public static Action startSocialLogger = () => { };
    /// <summary>The social logger's standard achieved-level event, with the level as "Name".</summary>
    public static Action<string> logAchievedLevel = _ => { };

    public static string Localize(string key) => Strings.Get(key);
    public static void CheckLanguage(GameObject go) => checkLanguage(go);
    public static void StartSocialLogger() => startSocialLogger();

    public static void ShowInterstitialIfDue(float wait)
    {
        if (interstitialDue()) showInterstitial(wait);
    }

    public static void ShowVideoAdForPremium(DateSettings date) => showPremiumVideo(date);

    public static void RecordWatchedRewarded(string reason, bool skipped, string resource, int amount)
        => recordWatchedRewarded(reason, skipped, resource, amount);

    public static void LogSocial(string name, params (string, string)[] parameters) => logSocial(name, parameters);
}
