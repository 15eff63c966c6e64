/*
 * Follows a rewarded video from request to payment. ShowRewarded makes the placement pending,
 * stops the day timer for the placements that ask for it and freezes the game; the reward event
 * pays the pending placement and clears it, and closing lets time run again. An early close pays
 * nothing and keeps the placement pending until another request replaces it. The remaining cases
 * cover a missing video, the retry after a failed load, the pacing date and the events sent at the
 * fifth and fifteenth watch or click. Instant mode finishes within 0.2 seconds, while Ready mode
 * plays the five-second card.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AdsRewardedTests
{
    /// <summary>Every placement: whether it stops the day timer while its video plays.</summary>
    public static readonly TheoryData<string, bool> Placements = new()
    {
        { "TripleSalary", true }, { "TripleBonus", true }, { "CarUnlock", true }, { "Money", false },
        { "PremiumAnswer", true }, { "SpecialGig", false }, { "DoubleSpecialGigSalary", true }, { "DoubleTradingEarnings", false },
        { "FoundMoney", false }, { "FreeBed", false }, { "Restaurant", false }, { "Club", false },
        { "Movies", false }, { "Car", false }, { "BusinessValue", false }, { "CustomerDate", false },
    };

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so a stale row fails at once.
    /// </summary>
    static RewardedPlacement Named(string name) => RewardedPlacement.all.Single(p => p.name == name);

    [Fact]
    public void The_table_has_each_placement_once()
    {
        // Sorting both sides ignores the order of the tables, but a placement that is missing,
        // added or doubled on either side still fails.
        Assert.Equal(Placements.Select(row => (string)row[0]).Order(), RewardedPlacement.all.Select(p => p.name).Order());
    }

    [Theory, MemberData(nameof(Placements))]
    public void Each_placement_pays_once_however_often_its_reward_event_comes(string name, bool pausesDayTimer)
    {
        using var rig = new AdsRig(AdMode.Instant) { workDayExists = true };
        rig.StartAndLoad();
        var placement = Named(name);
        Assert.Equal(pausesDayTimer, placement.pausesDayTimer);
        // Clearing the flag gives it a third state: null means untouched, false stopped and true
        // running. Without it, a timer left alone could not be told from one that was set.
        rig.mustCount = null;

        rig.ads.ShowRewarded(placement);
        // Only the pausing placements stop the day timer before the video.
        Assert.Equal(pausesDayTimer ? false : null, rig.mustCount);
        Assert.Same(placement, rig.ads.pendingPlacement);
        rig.Run(0.2f);
        Assert.Equal(new[] { name }, rig.rewards);
        Assert.Null(rig.ads.pendingPlacement);

        // The same event again, late or repeated by the service: counted as watched, paid for nothing.
        rig.ads.OnRewardedVideoReceivedRewardEvent(rig.settings.rewardedVideoAdUnit, "Reward", 1);
        Assert.Equal(new[] { name }, rig.rewards);
        // Both events count as watched, although only the first found a pending placement to pay.
        Assert.Equal(2, SavedState.GetInt("RVWatched"));
        // This holds for the placements that did not stop the timer too: the end of a video sets
        // it running in each case.
        Assert.True(rig.mustCount);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_second_reward_event_after_one_free_money_request_pays_nothing()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Run(0.2f);
        rig.ads.OnRewardedVideoReceivedRewardEvent(rig.settings.rewardedVideoAdUnit, "Reward", 1);
        Assert.Equal(new[] { "Money" }, rig.rewards);
    }

    [Fact]
    public void Reward_with_nothing_pending_runs_nothing_but_still_counts()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        rig.ads.OnRewardedVideoReceivedRewardEvent(rig.settings.rewardedVideoAdUnit, "Reward", 1);
        Assert.Empty(rig.rewards);
        // The count does not depend on a pending placement, only on the event itself.
        Assert.Equal(1, rig.ads.numberOfRewardedVideosWatched);
    }

    [Fact]
    public void A_new_request_replaces_the_pending_placement()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Movies);
        rig.Run(2f);
        rig.mediation.CloseAd(); // closed early: Movies stays pending, unpaid
        // The wait leaves room for the next video to load. With nothing ready, the second request
        // would be turned down instead of replacing Movies.
        rig.Run(1.5f);
        Assert.Same(RewardedPlacement.Movies, rig.ads.pendingPlacement);

        rig.ads.ShowRewarded(RewardedPlacement.BusinessValue);
        Assert.Same(RewardedPlacement.BusinessValue, rig.ads.pendingPlacement);
        // The run outlasts the five-second card, so the second video pays. Movies does not appear
        // among the rewards, because its request was overwritten.
        rig.Run(5.5f);
        Assert.Equal(new[] { "BusinessValue" }, rig.rewards);
    }

    [Fact]
    public void Nothing_ready_changes_no_flag_shows_the_pop_up_once_and_frees_the_special_answers()
    {
        using var rig = new AdsRig(AdMode.None) { workDayExists = true };
        rig.StartAndLoad();
        rig.mustCount = null;

        // PremiumAnswer is a placement that stops the day timer, so an untouched timer shows that
        // availability is checked before anything is changed.
        rig.ads.ShowRewarded(RewardedPlacement.PremiumAnswer);
        rig.Frame();

        Assert.Null(rig.ads.pendingPlacement);
        Assert.Null(rig.mustCount); // the day timer was not stopped
        Assert.Equal(1, rig.Count("NoRVPopup"));
        Assert.Equal(AdController.NoRVPopupPosition, rig.host.allObjects.First(o => o.name == "NoRVPopup").transform.position);
        Assert.Equal(new[] { "CanAnswerSpecialAgain" }, rig.workCalls);
        // The key itself must be absent; a counter written as 0 would also fail here.
        Assert.False(rig.store.HasKey("RVWatched"));
        Assert.False(rig.mediation.isShowingCard);

        // The pop-up removes itself.
        rig.Run(3f);
        Assert.Equal(0, rig.Count("NoRVPopup"));
    }

    [Fact]
    public void A_failed_load_is_retried_half_a_second_later()
    {
        using var rig = new AdsRig(AdMode.None);
        rig.Run(0.5f); // initialised, loads asked
        rig.Run(1.0f); // first load fails
        // Counts by the start of the event text, so the reason in brackets does not matter.
        int failures() => rig.mediation.lastEvents.Count(e => e.StartsWith("rewarded load failed"));
        Assert.Equal(1, failures());
        Assert.Equal("rewarded load failed (no fill)", rig.mediation.lastEvents.Last(e => e.StartsWith("rewarded")));
        // The first load has failed by 1.5 seconds. At 2.1 the half-second delay is over and a new
        // load is under way, and by 3.1 that one has failed as well.
        rig.Run(0.6f);
        Assert.Equal("rewarded loading", rig.mediation.lastEvents.Last(e => e.StartsWith("rewarded")));
        rig.Run(1.0f);
        Assert.Equal(2, failures());
    }

    [Fact]
    public void A_video_closed_early_rewards_nothing_but_resumes_the_day()
    {
        using var rig = new AdsRig(AdMode.Ready) { workDayExists = true };
        rig.StartAndLoad();
        Assert.True(rig.ads.CheckIncentivizedAvailable());

        rig.ads.ShowRewarded(RewardedPlacement.TripleSalary);
        Assert.False(rig.mustCount);
        rig.Run(2f);
        Assert.True(rig.mediation.isShowingRewarded);
        // Three seconds remain on the card at this point, so no reward event has come. The day
        // timer must be restarted by the close, not by the reward.
        rig.mediation.CloseAd();
        rig.Frame();

        Assert.Empty(rig.rewards);
        Assert.Equal(0, rig.ads.numberOfRewardedVideosWatched);
        Assert.True(rig.mustCount);
        Assert.Contains("canAnswerSpecial", rig.workCalls);
        Assert.Equal(1f, Time.timeScale);
        Assert.Same(RewardedPlacement.TripleSalary, rig.ads.pendingPlacement); // remembered, never paid
        Assert.False(rig.mediation.isShowingCard);
    }

    [Fact]
    public void A_video_watched_to_the_end_rewards_on_unscaled_time()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        // The time scale is 0 while the card is up, so a countdown on scaled time would never
        // finish. At 4.5 seconds nothing is paid yet; at 5.5 the five seconds are over.
        rig.Run(4.5f);
        Assert.Equal(0f, Time.timeScale); // the game stands still under the card
        Assert.Empty(rig.rewards);
        rig.Run(1f);
        Assert.Equal(new[] { "Money" }, rig.rewards);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Pacing_restarts_when_a_video_shows_at_its_reward_and_when_it_closes()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Frame();
        // The date is kept in a local because the reward and the close overwrite the field later.
        var displayed = rig.ads.interstitialShownAt;
        Assert.Equal(SerializedDate.Universal(rig.clock.Now), displayed);
        Assert.Equal(AdController.WriteDate(displayed), SavedState.GetString("DateString"));
        rig.Run(5f);
        // The video lasts five seconds, and the margin of 0.1 allows for the steps in which time
        // advances. The saved string must follow the field, so that the pacing survives a restart.
        Assert.True(rig.ads.interstitialShownAt >= displayed.AddSeconds(4.9));
        Assert.Equal(AdController.WriteDate(rig.ads.interstitialShownAt), SavedState.GetString("DateString"));
    }

    /// <summary>
    /// Each number is the count before the watch. From 4 the fifth watch is reached and from 14 the
    /// fifteenth; 5, 15 and 29 lead to 6, 16 and 30, which send nothing.
    /// </summary>
    public static TheoryData<int, string?> WatchMilestones => new()
    {
        { 4, "watch_rewarded_5" },
        { 5, null },
        { 14, "watch_rewarded_15" },
        { 15, null },
        { 29, null },
    };

    [Theory, MemberData(nameof(WatchMilestones))]
    public void Rewarded_milestones_are_sent_exactly_at_five_and_fifteen(int before, string? expected)
    {
        // The counter is saved before the start because the service loads it then.
        using var rig = new AdsRig(AdMode.Instant, beforeStart: () => SavedState.SetInt("RVWatched", before));
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Run(0.2f);

        Assert.Equal(before + 1, SavedState.GetInt("RVWatched"));
        // Other social events are sent during the start as well, so only those with the
        // milestone's prefix are compared.
        var social = rig.Social.Where(n => n.StartsWith("watch_rewarded")).ToArray();
        var tokens = rig.Attribution.ToArray();
        if (expected is null)
        {
            Assert.Empty(social);
            Assert.DoesNotContain(rig.settings.tokenWatchRewarded5, tokens);
            Assert.DoesNotContain(rig.settings.tokenWatchRewarded15, tokens);
        }
        else
        {
            Assert.Equal(new[] { expected }, social);
            // The filter on "wr" picks out the watch tokens. Comparing whole arrays also rules out
            // a second token or the one for the other milestone.
            Assert.Equal(new[] { expected == "watch_rewarded_5" ? rig.settings.tokenWatchRewarded5 : rig.settings.tokenWatchRewarded15 },
                tokens.Where(t => t.StartsWith("wr")));
        }
    }

    public static TheoryData<int, string?> ClickMilestones => new()
    {
        { 4, "click_reward_5" },
        { 5, null },
        { 14, "click_reward_15" },
        { 15, null },
    };

    [Theory, MemberData(nameof(ClickMilestones))]
    public void Click_milestones_are_sent_exactly_at_five_and_fifteen(int before, string? expected)
    {
        // Ready mode keeps the card on screen, so there is still an ad to click one frame after
        // the request.
        using var rig = new AdsRig(AdMode.Ready, beforeStart: () => SavedState.SetInt("RVClicked", before));
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Frame();
        rig.mediation.ClickAd();

        Assert.Equal(before + 1, SavedState.GetInt("RVClicked"));
        var social = rig.Social.Where(n => n.StartsWith("click_reward")).ToArray();
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, social);
        // Each milestone goes to two services, so a social event must be matched by exactly one
        // click token, and no event by none.
        Assert.Equal(expected is null ? 0 : 1, rig.Attribution.Count(t => t.StartsWith("cr")));
    }
}
