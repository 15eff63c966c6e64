/*
 * Checks what the ad service sends to its three analytics channels: events with typed parameters,
 * social events with a name, and bare attribution tokens. A recording sink in the rig keeps what
 * is sent, and the tables here pair each call with the event it must produce. Starting the rig can
 * record events of its own, so cases that look at single calls clear the sink first. The other
 * cases cover where values come from, which parameters are left out, and the switch that silences
 * the sinks while the counters go on.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AnalyticsCatalogueTests
{
    /// <summary>
    /// These are the type names returned by JsonLinesAnalyticsSink.TypeName, against which the
    /// table is compared.
    /// </summary>
    const string T = "text", I = "int", B = "bool", F = "float";

    /// <summary>Each operation of the events service and the parameters it must send, in order, with types.</summary>
    public static readonly (string name, Action<AdController> send, string evt, (string, string)[] ps)[] Catalogue =
    {
        ("level_start", a => a.RecordLevelStart(), "level_start", new[] { ("level_id", I) }),
        ("level_complete", a => a.RecordLevelComplete(93.9f), "level_complete", new[] { ("level_id", I), ("completion_duration", I) }),
        ("ftue_flow", a => a.RecordTutorialStep(3, "answer", true, 4.7f), "ftue_flow",
            new[] { ("ftue_name", T), ("ftue_version", I), ("ftue_step", I), ("ftue_step_name", T), ("ftue_complete_flag", B), ("ftue_duration", I) }),
        ("ab_cohort", a => a.RecordGroupTracking(), "ab_cohort", new[] { ("ab_experiment_name", T) }),
        ("rewarded_video", a => a.RecordWatchedRewarded("Triple_Salary", false, "Money", 300f), "rewarded_video",
            new[] { ("video_reason", T), ("is_ad_view_fail", B), ("resource_name", T), ("resource_quantity", F), ("level_id", I) }),
        ("interstitial_video", a => a.RecordWatchedInterstitial("Interstitial_During_Gameplay", true), "interstitial_video",
            new[] { ("video_reason", T), ("is_ad_view_fail", B), ("level_id", I) }),
        ("game_open_balance", a => a.RecordGameOpenBalance(), "game_open_balance", new[] { ("level_id", I), ("balance_sc", F), ("balance_hc", I) }),
        ("question_complete", a => a.RecordQuestionComplete(4, 1234.5f, 2, "A", "Sure!", false), "question_complete",
            new[] { ("level_id", I), ("balance_sc", T), ("customer_number", I), ("answer_option", T), ("answer_text", T), ("is_premium_event", B) }),
        ("game_economy", a => a.RecordGameEconomy(4, 300f, "cash", 25, "question_answer", "Shop"), "game_economy",
            new[] { ("level_id", I), ("balance_sc", T), ("resource_name", T), ("resource_quantity", I), ("source_type", T), ("source_context", T) }),
        ("adjustAttribution", a => a.RecordAttribution("Organic", "g", "c", "cr", "Organic", "tn", "tt"), "adjustAttribution",
            new[] { ("acquisitionChannel", T), ("adjAttrAdgroup", T), ("adjAttrCampaign", T), ("adjAttrCreative", T), ("adjAttrNetwork", T), ("adjAttrTrackerName", T), ("adjAttrTrackerToken", T) }),
    };

    /// <summary>
    /// Only the names go to the theory, and the test finds the row again with Single. A new row
    /// therefore needs a name of its own.
    /// </summary>
    public static TheoryData<string> CatalogueNames()
    {
        var d = new TheoryData<string>();
        foreach (var c in Catalogue) d.Add(c.name);
        return d;
    }

    [Theory, MemberData(nameof(CatalogueNames))]
    public void Each_event_carries_its_parameters_in_order_with_their_types(string name)
    {
        using var rig = new AdsRig();
        rig.sink.events.Clear();
        var c = Catalogue.Single(x => x.name == name);
        c.send(rig.ads);
        // One call must give exactly one event, so a copy sent to another sink would fail here as
        // well.
        var e = Assert.Single(rig.sink.events);
        Assert.Equal(AnalyticsSinkKind.Events, e.sink);
        Assert.Equal(c.evt, e.name);
        // The sequences are compared element by element: a swapped pair, a missing parameter or a
        // float in place of an int fails.
        Assert.Equal(c.ps, e.parameters.Select(p => (p.name, JsonLinesAnalyticsSink.TypeName(p.type))));
    }

    [Fact]
    public void Values_come_from_their_sources()
    {
        // The values are saved before the start and differ from each other, so a balance read from
        // the wrong key would show up.
        using var rig = new AdsRig(beforeStart: () =>
        {
            SavedState.SetInt("OverallLevel", 12);
            SavedState.SetFloat("TotalBalance", 4321.5f);
            SavedState.SetInt("OverallHappiness", 77);
        });
        rig.sink.events.Clear();
        rig.ads.RecordGameOpenBalance();
        rig.ads.RecordTutorialStep(3, "answer", true, 4.7f);
        rig.ads.RecordQuestionComplete(4, 1234.5f, 2, "B", "No way", true);
        var open = rig.sink.events[0].parameters.Select(p => p.value).ToArray();
        // The level, the money and the happiness arrive in this order; balance_hc carries the
        // happiness.
        Assert.Equal(new object[] { 12, 4321.5f, 77 }, open);
        var ftue = rig.sink.events[1].parameters.Select(p => p.value).ToArray();
        // The name "main" and the version 1 come from the service, not from the caller. The
        // duration of 4.7 is cut to 4, not rounded to 5.
        Assert.Equal(new object[] { "main", 1, 3, "answer", true, 4 }, ftue);
        // This event sends the balance as text, unlike game_open_balance, which sends a float.
        Assert.Equal("1234.5", rig.sink.events[2].Param("balance_sc")!.Value.value);
    }

    /// <summary>
    /// The test for zero is made before the duration is cut to an int. So 0.4 still sends a
    /// completion_duration, with the value 0, while 0 and -3 send only the level. 59.99 is sent as
    /// 59.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-3f, 1)]
    [InlineData(0.4f, 2)]
    [InlineData(59.99f, 2)]
    public void Level_complete_carries_a_duration_only_above_zero(float duration, int count)
    {
        using var rig = new AdsRig();
        rig.sink.events.Clear();
        rig.ads.RecordLevelComplete(duration);
        var e = Assert.Single(rig.sink.events);
        Assert.Equal(count, e.parameters.Count);
        if (count == 2) Assert.Equal((int)duration, e.Param("completion_duration")!.Value.value);
    }

    [Fact]
    public void An_attribution_with_only_a_network_carries_the_channel_and_the_network()
    {
        using var rig = new AdsRig();
        rig.sink.events.Clear();
        // Only the network is given, and it also serves to fill the channel. The fields without a
        // value are left out of the event, not sent empty.
        rig.ads.OnAttributionChanged(new AttributionInfo("Organic"));
        var e = Assert.Single(rig.sink.events);
        Assert.Equal(new[] { "acquisitionChannel", "adjAttrNetwork" }, e.parameters.Select(p => p.name));
    }

    [Fact]
    public void A_fresh_install_opens_with_zero_balances()
    {
        using var rig = new AdsRig();
        // The opening events are not sent at once; after 4.1 seconds they must all have gone out,
        // each of them once.
        rig.Run(4.1f);
        var e = Assert.Single(rig.sink.Named("game_open_balance"));
        Assert.Equal(new object[] { 0, 0f, 0 }, e.parameters.Select(p => p.value).ToArray());
        // Without a remote configuration the group keeps its default "EMPTY", and it is reported
        // twice, as a cohort event and as a social one.
        Assert.Equal("EMPTY", Assert.Single(rig.sink.Named("ab_cohort")).Param("ab_experiment_name")!.Value.value);
        Assert.Equal("EMPTY", Assert.Single(rig.sink.Named("Experiment_Group")).Param("Name")!.Value.value);
    }

    public static readonly (Action<AdController> send, string evt)[] SocialMilestones =
    {
        (a => a.WatchedInter10(""), "watch_inter_10"), (a => a.WatchedInter25(""), "watch_inter_25"),
        (a => a.WatchedRewarded5(""), "watch_rewarded_5"), (a => a.WatchedRewarded15(""), "watch_rewarded_15"),
        (a => a.ClickRewarded5(""), "click_reward_5"), (a => a.ClickRewarded15(""), "click_reward_15"),
        (a => a.Day3Retained(""), "d3_retained"), (a => a.Day7Retained(""), "d7_retained"),
        (a => a.LevelAchieved10(""), "level_achieved_10"), (a => a.LevelAchieved20(""), "level_achieved_20"),
        (a => a.AllLevelsCleared(""), "completed_all_levels"), (a => a.LogExperimentGroup("X"), "Experiment_Group"),
    };

    [Fact]
    public void Social_events_carry_one_name_parameter()
    {
        using var rig = new AdsRig();
        rig.sink.events.Clear();
        // The table's order is the order of sending, which the comparison below relies on.
        foreach (var (send, _) in SocialMilestones) send(rig.ads);
        Assert.Equal(SocialMilestones.Select(m => m.evt), rig.Social);
        // Most calls pass an empty text, and the parameter must be there all the same.
        Assert.All(rig.sink.events, e => Assert.Equal(("Name", AnalyticsParamType.Text), (Assert.Single(e.parameters).name, e.parameters[0].type)));
    }

    [Fact]
    public void Attribution_events_are_their_sixteen_tokens()
    {
        using var rig = new AdsRig();
        rig.sink.events.Clear();
        var a = rig.ads;
        Action[] all =
        {
            a.TrackWatchInter10, a.TrackWatchInter25, a.TrackWatchRewarded5, a.TrackWatchRewarded15, a.TrackClickRewarded5,
            a.TrackClickRewarded15, a.TrackD3Retained, a.TrackD7Retained, a.TrackLevelAchieved10, a.TrackLevelAchieved20,
            a.TrackCompletedAllLevels, a.TrackLineCutterPremium, a.TrackSpecialGig, a.TrackTripleBonus, a.TrackFreeBed, a.TrackFirstCar,
        };
        foreach (var t in all) t();
        var tokens = rig.Attribution.ToArray();
        // A token used for two events would lower this count below 16.
        Assert.Equal(16, tokens.Distinct().Count());
        Assert.All(tokens, t => Assert.Matches("^[a-z0-9]{6}$", t));
        // An attribution event is nothing but its token, so it has no parameters.
        Assert.All(rig.sink.events, e => Assert.Empty(e.parameters));
    }

    [Fact]
    public void Nothing_reaches_any_sink_while_analytics_is_switched_off()
    {
        using var rig = new AdsRig(AdMode.Instant, beforeStart: () =>
        {
            // A stored 1 means switched off. The counters start at 4 and 9, so the next video and
            // the next interstitial reach the milestones of 5 and 10, where events would otherwise
            // be sent.
            SavedState.SetInt("Analytics", 1);
            SavedState.SetInt("RVWatched", 4);
            SavedState.SetInt("InterWatched", 9);
        });
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Run(0.2f);
        rig.ads.ShowInterstitial();
        rig.Run(4.5f);
        foreach (var c in Catalogue) c.send(rig.ads);
        foreach (var (send, _) in SocialMilestones) send(rig.ads);
        rig.ads.TrackFirstCar();
        // The hub is called directly as well, because the scenes reach the sinks without going
        // through the ad service.
        AnalyticsHub.LogAppEvent("Watched_RV", ("Name", "a scene's own event"));

        // The counters advance although nothing is sent, so the switch affects reporting and not
        // the saved progress.
        Assert.Equal(5, SavedState.GetInt("RVWatched"));
        Assert.Equal(10, SavedState.GetInt("InterWatched"));
        Assert.Empty(rig.sink.events);
    }

    [Fact]
    public void The_scenes_own_social_events_go_through_the_hub()
    {
        using var rig = new AdsRig();
        rig.sink.events.Clear();
        // Events from the scenes may carry several parameters, and their order is kept.
        AnalyticsHub.LogAppEvent("Watched_RV", ("Name", "Triple"), ("Day", "3"));
        var e = Assert.Single(rig.sink.events);
        Assert.Equal(AnalyticsSinkKind.Social, e.sink);
        Assert.Equal(new[] { "Name", "Day" }, e.parameters.Select(p => p.name));
    }
}
