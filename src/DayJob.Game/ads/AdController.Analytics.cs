/*
 * Turns moments of play into analytics messages along three routes into AnalyticsHub: named events
 * with typed parameters through Event, app events with a single Name value through Social, and
 * bare attribution tokens through Track. The public methods only shape and send; they hold no
 * counters and no once-only guard, so a caller that repeats a call sends the message again.
 * Milestones such as the tenth interstitial are therefore decided in the ad handlers, which call
 * the app-event method and its attribution twin one after the other. Events that take no day
 * argument read the level from the save at the moment of sending.
 */
using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Ads;

/// <summary>What the attribution service reports about how the game was installed.</summary>
public sealed record AttributionInfo(string network, string adgroup = "", string campaign = "", string creative = "", string trackerName = "", string trackerToken = "");

public sealed partial class AdController
{
    string userId = "";
    /// <summary>
    /// Set by the first InitSocialLogger call, so that a repeated call returns at once.
    /// </summary>
    bool socialLoggerReady;

    /// <summary>The analytics user id (shown by the home debug screen).</summary>
    public string GetUserID() => userId;

    // ------------------------------------------------------------------ start-up of the sinks

    void InitSocialLogger()
    {
        // The local logger starts at once; a real one would call back on completion.
        if (socialLoggerReady) return;
        socialLoggerReady = true;
    }

    /// <summary>The social logger's hide/show callback: the game stands still while it is covered.</summary>
    public void OnGameHiddenOrShown(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    /// <summary>The local attribution service reports one organic attribution per installation.</summary>
    void InitAttribution(bool freshInstall)
    {
        // Logs the length of the token rather than its text, which is enough to see whether a
        // token was configured.
        Debug.Log($"Attribution started (app token {settings.attributionAppToken.Length} characters, production)");
        // Only a fresh install reports here, which keeps later launches from sending the organic
        // attribution again.
        if (freshInstall) OnAttributionChanged(new AttributionInfo("Organic", trackerName: "Organic"));
    }

    /// <summary>
    /// The network is passed twice, as the acquisition channel and as the network, because
    /// RecordAttribution sends the two under separate keys.
    /// </summary>
    public void OnAttributionChanged(AttributionInfo attribution)
        => RecordAttribution(attribution.network, attribution.adgroup, attribution.campaign, attribution.creative,
            attribution.network, attribution.trackerName, attribution.trackerToken);

    // ------------------------------------------------------------------ analytics event service

    static int OverallLevel() => SavedState.GetInt(SaveKeys.OverallLevel, 0);

    /// <summary>
    /// The single way into the Events sink for the Record methods below; parameters go out in the
    /// order given.
    /// </summary>
    static void Event(string name, params AnalyticsParam[] ps) => AnalyticsHub.Send(AnalyticsSinkKind.Events, name, ps);

    /// <summary>
    /// The level is read from the save, 0 when none is stored, so the save must already hold the
    /// level being started.
    /// </summary>
    public void RecordLevelStart() => Event("level_start", AnalyticsParam.Int("level_id", OverallLevel()));

    /// <summary>
    /// Reports whatever level the save holds at the call, so a caller that raises the saved level
    /// first would have the next level reported as completed.
    /// </summary>
    public void RecordLevelComplete(float duration)
    {
        var ps = new List<AnalyticsParam> { AnalyticsParam.Int("level_id", OverallLevel()) };
        // A zero, negative or NaN duration fails this test and the parameter is left out, not sent
        // as 0. A duration of 0.4 passes and is truncated to 0, while 93.7 is sent as 93.
        if (duration > 0f) ps.Add(AnalyticsParam.Int("completion_duration", Truncate(duration)));
        Event("level_complete", ps.ToArray());
    }

    /// <summary>
    /// Unlike RecordLevelComplete, this sends the duration in every case: 12.9 becomes 12, and NaN
    /// or infinity becomes 0 through Truncate. The caller decides which step is the last, as
    /// nothing here tracks the progress of the tutorial.
    /// </summary>
    public void RecordTutorialStep(int step, string stepName, bool lastStep, float duration)
        => Event("ftue_flow",
            AnalyticsParam.Text("ftue_name", "main"),
            AnalyticsParam.Int("ftue_version", 1),
            AnalyticsParam.Int("ftue_step", step),
            AnalyticsParam.Text("ftue_step_name", stepName),
            AnalyticsParam.Bool("ftue_complete_flag", lastStep),
            AnalyticsParam.Int("ftue_duration", Truncate(duration)));

    /// <summary>
    /// Uses the same constant as LogGroup, so both routes name the same experiment group.
    /// </summary>
    public void RecordGroupTracking() => Event("ab_cohort", AnalyticsParam.Text("ab_experiment_name", EXPERIMENT_GROUP));

    /// <summary>
    /// The quantity is sent as a float, whereas RecordGameEconomy sends the same resource_quantity
    /// key as an integer.
    /// </summary>
    public void RecordWatchedRewarded(string placementName, bool receivedReward, string resourceName, float quantity)
        => Event("rewarded_video",
            AnalyticsParam.Text("video_reason", placementName),
            AnalyticsParam.Bool("is_ad_view_fail", receivedReward),
            AnalyticsParam.Text("resource_name", resourceName),
            AnalyticsParam.Float("resource_quantity", quantity),
            AnalyticsParam.Int("level_id", OverallLevel()));

    /// <summary>
    /// The flag is sent unchanged as is_ad_view_fail. The interstitial handlers pass true when the
    /// display failed and false when the ad was shown or dismissed, so true means a failed view
    /// here.
    /// </summary>
    public void RecordWatchedInterstitial(string placementName, bool receivedReward)
        => Event("interstitial_video",
            AnalyticsParam.Text("video_reason", placementName),
            AnalyticsParam.Bool("is_ad_view_fail", receivedReward),
            AnalyticsParam.Int("level_id", OverallLevel()));

    /// <summary>
    /// Both balances come from the save, so unsaved changes are not seen. Here balance_sc is a
    /// float parameter, while RecordQuestionComplete and RecordGameEconomy send that key as text.
    /// </summary>
    public void RecordGameOpenBalance()
        => Event("game_open_balance",
            AnalyticsParam.Int("level_id", OverallLevel()),
            AnalyticsParam.Float("balance_sc", SavedState.GetFloat(SaveKeys.TotalBalance, 0f)),
            AnalyticsParam.Int("balance_hc", SavedState.GetInt(SaveKeys.OverallHappiness, 0)));

    /// <summary>
    /// The day and business value come from the caller, not from the save. DecimalText writes the
    /// balance the same way in every device culture: 12.5 gives "12.5", and 1234567.75 is rounded
    /// to "1234568". From ten million on, G7 switches to exponent form, so 10000000 gives "1E+07".
    /// </summary>
    public void RecordQuestionComplete(int currentDay, float currentBusinessValue, int customerNumber, string answerOption, string answerText, bool isPremiumEvent)
        => Event("question_complete",
            AnalyticsParam.Int("level_id", currentDay),
            AnalyticsParam.Text("balance_sc", DecimalText(currentBusinessValue)),
            AnalyticsParam.Int("customer_number", customerNumber),
            AnalyticsParam.Text("answer_option", answerOption),
            AnalyticsParam.Text("answer_text", answerText),
            AnalyticsParam.Bool("is_premium_event", isPremiumEvent));

    /// <summary>
    /// Pairs one gain with the balance the caller passes; the method does not add valueGained to
    /// it, so the caller chooses whether the balance is from before or after the gain.
    /// </summary>
    public void RecordGameEconomy(int currentDay, float currentBusinessValue, string resourceName, int valueGained, string sourceType, string sourceContext)
        => Event("game_economy",
            AnalyticsParam.Int("level_id", currentDay),
            AnalyticsParam.Text("balance_sc", DecimalText(currentBusinessValue)),
            AnalyticsParam.Text("resource_name", resourceName),
            AnalyticsParam.Int("resource_quantity", valueGained),
            AnalyticsParam.Text("source_type", sourceType),
            AnalyticsParam.Text("source_context", sourceContext));

    /// <summary>
    /// Sends the channel in every case, with null turned into empty text, and the other details
    /// only when they have a value. The organic install carries just a network and a tracker name,
    /// so its event has three parameters: acquisitionChannel, adjAttrNetwork and
    /// adjAttrTrackerName.
    /// </summary>
    public void RecordAttribution(string acquisitionChannel, string adgroup, string campaign, string creative, string network, string trackerName, string trackerToken)
    {
        var ps = new List<AnalyticsParam> { AnalyticsParam.Text("acquisitionChannel", acquisitionChannel ?? "") };
        AddIfSet("adjAttrAdgroup", adgroup);
        AddIfSet("adjAttrCampaign", campaign);
        AddIfSet("adjAttrCreative", creative);
        AddIfSet("adjAttrNetwork", network);
        AddIfSet("adjAttrTrackerName", trackerName);
        AddIfSet("adjAttrTrackerToken", trackerToken);
        Event("adjustAttribution", ps.ToArray());

        // Appends to the captured ps list, so each call has to come before the ToArray that takes
        // the final copy.
        void AddIfSet(string name, string? value)
        {
            if (!string.IsNullOrEmpty(value)) ps.Add(AnalyticsParam.Text(name, value));
        }
    }

    /// <summary>A float duration as whole seconds, truncated toward zero.</summary>
    static int Truncate(float seconds) => float.IsFinite(seconds) ? (int)Math.Clamp(Math.Truncate((double)seconds), int.MinValue, int.MaxValue) : 0;

    /// <summary>The general text form of a float: at most 7 significant digits, no grouping, no trailing zeros.</summary>
    public static string DecimalText(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    // ------------------------------------------------------------------ social app-events logger

    static void Social(string eventName, string name) => AnalyticsHub.LogAppEvent(eventName, ("Name", name ?? ""));

    public void LogGroup() => LogExperimentGroup(EXPERIMENT_GROUP);
    /// <summary>
    /// Takes the group as an argument, so a group other than the built-in constant can be logged;
    /// Social turns a null name into empty text.
    /// </summary>
    public void LogExperimentGroup(string name) => Social("Experiment_Group", name);
    /// <summary>
    /// Called by ShowInterstitial when the running count is exactly 10, together with
    /// TrackWatchInter10.
    /// </summary>
    public void WatchedInter10(string name) => Social("watch_inter_10", name);
    public void WatchedInter25(string name) => Social("watch_inter_25", name);
    /// <summary>
    /// Called when the count of paid-out reward events reaches 5, not when a video merely starts.
    /// </summary>
    public void WatchedRewarded5(string name) => Social("watch_rewarded_5", name);
    public void WatchedRewarded15(string name) => Social("watch_rewarded_15", name);
    /// <summary>
    /// Counts clicks on the video itself, as OnRewardedVideoClickedEvent raises the counter behind
    /// it.
    /// </summary>
    public void ClickRewarded5(string name) => Social("click_reward_5", name);
    public void ClickRewarded15(string name) => Social("click_reward_15", name);
    public void Day3Retained(string name) => Social("d3_retained", name);
    public void Day7Retained(string name) => Social("d7_retained", name);
    public void LevelAchieved10(string name) => Social("level_achieved_10", name);
    public void LevelAchieved20(string name) => Social("level_achieved_20", name);
    public void AllLevelsCleared(string name) => Social("completed_all_levels", name);

    // ------------------------------------------------------------------ attribution events

    static void Track(string token) => AnalyticsHub.Send(AnalyticsSinkKind.Attribution, token);

    /// <summary>
    /// Each Track method sends a token from settings as the whole message, with no parameters, so
    /// settings must be in place before the first call.
    /// </summary>
    public void TrackWatchInter10() => Track(settings.tokenWatchInter10);
    public void TrackWatchInter25() => Track(settings.tokenWatchInter25);
    public void TrackWatchRewarded5() => Track(settings.tokenWatchRewarded5);
    public void TrackWatchRewarded15() => Track(settings.tokenWatchRewarded15);
    public void TrackClickRewarded5() => Track(settings.tokenClickRewarded5);
    public void TrackClickRewarded15() => Track(settings.tokenClickRewarded15);
    public void TrackD3Retained() => Track(settings.tokenD3Retained);
    public void TrackD7Retained() => Track(settings.tokenD7Retained);
    public void TrackLevelAchieved10() => Track(settings.tokenLevelAchieved10);
    public void TrackLevelAchieved20() => Track(settings.tokenLevelAchieved20);
    public void TrackCompletedAllLevels() => Track(settings.tokenCompletedAllLevels);
    public void TrackLineCutterPremium() => Track(settings.tokenLineCutterPremium);
    public void TrackSpecialGig() => Track(settings.tokenSpecialGig);
    public void TrackTripleBonus() => Track(settings.tokenTripleBonus);
    public void TrackFreeBed() => Track(settings.tokenFreeBed);
    public void TrackFirstCar() => Track(settings.tokenFirstCar);
}
