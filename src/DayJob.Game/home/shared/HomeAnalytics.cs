using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Home.Shared;

/// <summary>The home's analytics records: the economy record and its three social-logger events.</summary>
public static class HomeAnalytics
{
    static IHomeAds Ads => HomeScene.ads;

    /// <summary>
    /// An amount of cash gained (negative: spent) with its source ("consumed", "earned") and context;
    /// the record carries the saved level and balance as they stand. The work day's income uses it too.
    /// </summary>
    public static void TrackEconomy(int amount, string source, string context)
    {
        int level = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        float balance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f);
        Ads.RecordGameEconomy(level, balance, "cash", amount, source, context);
    }

    public static void LogWatchedVideo(string placement, string currentDay)
        => Ads.SocialLogEvent("Watched_RV", new Dictionary<string, string> { ["placement_name"] = placement, ["current_day"] = currentDay });

    public static void LogRoomUpgrade(string upgrade, string level)
        => Ads.SocialLogEvent("Room_Upgrade", new Dictionary<string, string> { ["upgrade_name"] = upgrade, ["level"] = level });

    public static void LogTradingLevel(string name)
        => Ads.SocialLogEvent("OverallTradingLevel", new Dictionary<string, string> { ["Name"] = name });
}
