using DayJob.Game.Core;

namespace DayJob.Game.Work;

/// <summary>The work day's own app events: each question started and finished, each video watched.</summary>
public static class WorkAnalytics
{
    static IWorkdayAds ads => GameServices.current.workdayAds;

    /// <summary>A question came to the counter; reported under the saved business, gig or not.</summary>
    public static void QuestionStarted(int business, int line) => Question(business, "_Question_Started", line);

    public static void QuestionFinished(int business, int line) => Question(business, "_Question_Finished", line);

    static void Question(int business, string suffix, int line)
    {
        if (Business.At(business) is not { } b) return;
        ads.LogAppEvent(b.analyticsCode + suffix, new Dictionary<string, string> { ["Name"] = WorkFormat.Int(line) });
    }

    /// <summary>A rewarded video of the work day paid its reward.</summary>
    public static void WatchedVideo(string placement, int daysCompleted)
        => ads.LogAppEvent("Watched_RV", new Dictionary<string, string> { ["placement_name"] = placement, ["current_day"] = WorkFormat.Int(daysCompleted) });
}
