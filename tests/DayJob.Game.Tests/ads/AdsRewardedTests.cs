using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AdsRewardedTests
{
    /// <summary>The sixteen placements in dispatch order: request, flag, reward, whether the day timer pauses.</summary>
    public static readonly (string request, Action<AdController> ask, Action<AdController, bool> flag, string reward, bool pauses)[] Placements =
    {
        ("TripleSalary", a => a.ShowVideoAdForTripleSalary(), (a, v) => a.showingRewardedForTripleSalary = v, "AddTripleSalary", true),
        ("TripleBonus", a => a.ShowVideoAdForTripleBonus(), (a, v) => a.showingRewardedForTripleBonus = v, "AddTripleBonus", true),
        ("CarUnlock", a => a.ShowVideoAdForCarUnlock(), (a, v) => a.showingRewardedForCarUnlock = v, "ClaimNewCar", true),
        ("Money", a => a.ShowVideoAdForMoney(), (a, v) => a.showingRewardedForMoney = v, "AddFreeMoney", false),
        ("PremiumAnswer", a => a.ShowVideoAdForPremiumAnswer(), (a, v) => a.showingRewardedForPremiumAnswer = v, "GivePremiumAnswer", true),
        ("SpecialGig", a => a.ShowVideoAdForSpecialGig(), (a, v) => a.showingRewardedForSpecialGig = v, "LoadSpecialGig", false),
        ("DoubleSpecialGigSalary", a => a.ShowVideoAdForDoubleSpecialGigSalary(), (a, v) => a.showingRewardedForDoubleSpecialGigSalary = v, "AddDoubleSpecialGigSalary", true),
        ("DoubleTradingEarnings", a => a.ShowVideoAdForDoubleTradingEarnings(), (a, v) => a.showingRewardedForDoubleTradingEarnings = v, "AddDoubleTradingEarnings", false),
        ("FoundMoney", a => a.ShowVideoAdForFoundMoney(), (a, v) => a.showingRewardedForFoundMoney = v, "ClosePetSceneAndTakeMoney", false),
        ("FreeBed", a => a.ShowVideoAdForFreeBedUpgrade(), (a, v) => a.showingRewardedForFreeBed = v, "UpgradeBed(true)", false),
        ("Restaurant", a => a.ShowVideoAdForPremiumRestaurant(), (a, v) => a.showingRewardedForRestaurant = v, "EnableIceCup", false),
        ("Club", a => a.ShowVideoAdForPremiumClub(), (a, v) => a.showingRewardedForClub = v, "DanceDance", false),
        ("Movies", a => a.ShowVideoAdForPremiumMovies(), (a, v) => a.showingRewardedForMovies = v, "ComplimentHer", false),
        ("Car", a => a.ShowVideoAdForPremiumCar(), (a, v) => a.showingRewardedForCar = v, "GiveRoses", false),
        ("BusinessValue", a => a.ShowVideoAdForBusinessValue(), (a, v) => a.showingRewardedForBusinessValue = v, "AddBonusBusinessValue", false),
        ("CustomerDate", a => a.ShowVideoAdForCustomerDate(), (a, v) => a.showingRewardedForCustomerDate = v, "SetDatingCustomer", false),
    };

    public static TheoryData<int> PlacementIndices()
    {
        var d = new TheoryData<int>();
        for (int i = 0; i < Placements.Length; i++) d.Add(i);
        return d;
    }

    [Theory, MemberData(nameof(PlacementIndices))]
    public void Each_request_rewards_its_own_operation_once(int index)
    {
        using var rig = new AdsRig(AdMode.Instant) { workDayExists = true };
        rig.StartAndLoad();
        var p = Placements[index];
        rig.mustCount = null;

        p.ask(rig.ads);
        // Only the pausing placements stop the day timer before the video.
        Assert.Equal(p.pauses ? false : null, rig.mustCount);
        rig.Run(0.2f);

        Assert.Equal(new[] { p.reward }, rig.rewards);
        Assert.Equal(1, SavedState.GetInt("RVWatched"));
        Assert.True(rig.mustCount);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory, MemberData(nameof(PlacementIndices))]
    public void Dispatch_takes_the_first_set_flag_in_order(int first)
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        for (int i = first; i < Placements.Length; i++) Placements[i].flag(rig.ads, true);

        rig.ads.OnRewardedVideoReceivedRewardEvent(rig.settings.rewardedVideoAdUnit, "Reward", 1);

        Assert.Equal(new[] { Placements[first].reward }, rig.rewards);
    }

    [Fact]
    public void Reward_with_no_flag_set_runs_nothing_but_still_counts()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        rig.ads.OnRewardedVideoReceivedRewardEvent(rig.settings.rewardedVideoAdUnit, "Reward", 1);
        Assert.Empty(rig.rewards);
        Assert.Equal(1, rig.ads.numberOfRewardedVideosWatched);
    }

    [Fact]
    public void A_new_request_clears_the_earlier_placement()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        rig.ads.ShowVideoAdForPremiumMovies();
        rig.Run(0.2f);
        rig.ads.ShowVideoAdForBusinessValue();
        rig.Run(0.2f);

        Assert.Equal(new[] { "ComplimentHer", "AddBonusBusinessValue" }, rig.rewards);
        Assert.False(rig.ads.showingRewardedForMovies);
        Assert.True(rig.ads.showingRewardedForBusinessValue); // the last flag stays set
    }

    [Fact]
    public void Nothing_ready_changes_no_flag_shows_the_pop_up_once_and_frees_the_special_answers()
    {
        using var rig = new AdsRig(AdMode.None) { workDayExists = true };
        rig.StartAndLoad();
        rig.mustCount = null;

        rig.ads.ShowVideoAdForPremiumAnswer();
        rig.Frame();

        Assert.False(rig.ads.showingRewardedForPremiumAnswer);
        Assert.Null(rig.mustCount); // the day timer was not stopped
        Assert.Equal(1, rig.Count("NoRVPopup"));
        Assert.Equal(AdController.NoRVPopupPosition, rig.host.allObjects.First(o => o.name == "NoRVPopup").transform.position);
        Assert.Equal(new[] { "CanAnswerSpecialAgain" }, rig.workCalls);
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
        int failures() => rig.mediation.lastEvents.Count(e => e.StartsWith("rewarded load failed"));
        Assert.Equal(1, failures());
        Assert.Equal("rewarded load failed (no fill)", rig.mediation.lastEvents.Last(e => e.StartsWith("rewarded")));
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

        rig.ads.ShowVideoAdForTripleSalary();
        Assert.False(rig.mustCount);
        rig.Run(2f);
        Assert.True(rig.mediation.isShowingRewarded);
        rig.mediation.CloseAd();
        rig.Frame();

        Assert.Empty(rig.rewards);
        Assert.Equal(0, rig.ads.numberOfRewardedVideosWatched);
        Assert.True(rig.mustCount);
        Assert.Contains("canAnswerSpecial", rig.workCalls);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.ads.showingRewardedForTripleSalary); // remembered, never paid
        Assert.False(rig.mediation.isShowingCard);
    }

    [Fact]
    public void A_video_watched_to_the_end_rewards_on_unscaled_time()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        rig.ads.ShowVideoAdForMoney();
        rig.Run(4.5f);
        Assert.Equal(0f, Time.timeScale); // the game stands still under the card
        Assert.Empty(rig.rewards);
        rig.Run(1f);
        Assert.Equal(new[] { "AddFreeMoney" }, rig.rewards);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Pacing_restarts_when_a_video_shows_at_its_reward_and_when_it_closes()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        rig.ads.ShowVideoAdForMoney();
        rig.Frame();
        var displayed = rig.ads.interstitialShownAt;
        Assert.Equal(rig.clock.Now, displayed);
        Assert.Equal(AdController.WriteDate(displayed), SavedState.GetString("DateString"));
        rig.Run(5f);
        Assert.True(rig.ads.interstitialShownAt >= displayed.AddSeconds(4.9));
        Assert.Equal(AdController.WriteDate(rig.ads.interstitialShownAt), SavedState.GetString("DateString"));
    }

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
        using var rig = new AdsRig(AdMode.Instant, beforeStart: () => SavedState.SetInt("RVWatched", before));
        rig.StartAndLoad();
        rig.ads.ShowVideoAdForMoney();
        rig.Run(0.2f);

        Assert.Equal(before + 1, SavedState.GetInt("RVWatched"));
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
        using var rig = new AdsRig(AdMode.Ready, beforeStart: () => SavedState.SetInt("RVClicked", before));
        rig.StartAndLoad();
        rig.ads.ShowVideoAdForMoney();
        rig.Frame();
        rig.mediation.ClickAd();

        Assert.Equal(before + 1, SavedState.GetInt("RVClicked"));
        var social = rig.Social.Where(n => n.StartsWith("click_reward")).ToArray();
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, social);
        Assert.Equal(expected is null ? 0 : 1, rig.Attribution.Count(t => t.StartsWith("cr")));
    }
}
