/*
 * Checks when the ad controller allows an interstitial and what showing one does to the time
 * scale, the pacing, the saved counters and the records sent. Each test builds an AdsRig; state
 * that must exist at start-up goes in through beforeStart, and the AdMode decides how the test
 * mediation behaves. Frame and Run move the rig's time, so the 30 second interval is tested
 * without real waiting.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AdsInterstitialTests
{
    [Theory]
    [InlineData(29.0, false)]
    [InlineData(30.0, false)] // strictly more than the interval
    [InlineData(30.001, true)]
    [InlineData(120.0, true)]
    public void Pacing_is_strict(double secondsAgo, bool expected)
    {
        using var rig = new AdsRig();
        rig.Frame();
        // The last showing is set back while the clock stays put, so the gap is exact; at 30.0 the
        // answer is still no.
        rig.ads.interstitialShownAt = SerializedDate.Universal(rig.clock.Now).AddSeconds(-secondsAgo);
        Assert.Equal(expected, rig.ads.IsTimeToShowInterstitial());
        Assert.Equal(!expected, rig.log.Contains("ADS: Not showing interstitial: waiting from pervious ad"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    public void Triplet_must_reach_the_minimum(int triplet, bool expected)
    {
        // Saved before the controller starts; the lowest value accepted is 2.
        using var rig = new AdsRig(beforeStart: () => SavedState.SetInt("Triplet", triplet));
        Assert.Equal(expected, rig.ads.MinimumLevelForInterstitial());
    }

    [Fact]
    public void A_first_launch_saves_the_moment_and_waits_a_full_interval()
    {
        using var rig = new AdsRig();
        rig.Frame();
        // With nothing saved, the launch itself counts as the last showing, so the first
        // interstitial is refused at 29 s and allowed at 30.5 s.
        Assert.Equal(AdController.WriteDate(rig.clock.Now), SavedState.GetString("DateString"));
        rig.Run(29f);
        Assert.False(rig.ads.IsTimeToShowInterstitial());
        rig.Run(1.5f);
        Assert.True(rig.ads.IsTimeToShowInterstitial());
    }

    [Fact]
    public void A_saved_moment_carries_the_pacing_over_a_restart()
    {
        // 100 s is past the 30 s interval, so the restored moment allows an ad on the first frame;
        // a moment reset at start would refuse it.
        using var rig = new AdsRig(beforeStart: () => SavedState.SetString("DateString", AdController.WriteDate(AdsRig.Start.AddSeconds(-100))));
        rig.Frame();
        Assert.Equal(SerializedDate.Universal(AdsRig.Start.AddSeconds(-100)), rig.ads.interstitialShownAt);
        Assert.True(rig.ads.IsTimeToShowInterstitial());
    }

    [Fact]
    public void An_unreadable_saved_moment_counts_as_now()
    {
        using var rig = new AdsRig(beforeStart: () => SavedState.SetString("DateString", "yesterday"));
        rig.Frame();
        Assert.False(rig.ads.IsTimeToShowInterstitial());
        // The replacement is saved too, so the unreadable text is gone at the next start.
        Assert.Equal(AdController.WriteDate(rig.ads.interstitialShownAt), SavedState.GetString("DateString"));
    }

    [Fact]
    public void Serialized_dates_round_trip()
    {
        // The extra ticks give a part below one second, which a format of whole seconds would
        // lose.
        var moment = new DateTime(2026, 3, 1, 18, 30, 15, DateTimeKind.Local).AddTicks(1234567);
        Assert.True(AdController.TryReadDate(AdController.WriteDate(moment), out var back));
        Assert.Equal(moment.ToUniversalTime(), back);
        // Comparing two DateTime values ignores their kind, so the kind needs a check of its own.
        Assert.Equal(DateTimeKind.Utc, back.Kind);
    }

    [Fact]
    public void The_game_stands_still_under_the_interstitial_and_pacing_restarts_when_it_closes()
    {
        using var rig = new AdsRig(AdMode.Ready) { workDayExists = true };
        rig.StartAndLoad();
        Assert.True(rig.mediation.IsInterstitialReady(rig.settings.interstitialAdUnit));

        rig.ads.ShowInterstitial();
        // Frozen and counted at the call itself, before the ad is displayed.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, SavedState.GetInt("InterWatched"));
        rig.Frame();
        // Displayed: the handler resumes the day, then the card covers the game and it stands still again.
        Assert.True(rig.mustCount);
        Assert.Single(rig.sink.Named("interstitial_video"));
        Assert.Equal(0f, Time.timeScale);
        Assert.True(rig.ads.isShowingFullScreenAd);
        Assert.True(rig.mediation.isShowingInterstitial);

        // No skip before three seconds; then the skip closes it.
        rig.mediation.SkipInterstitial();
        Assert.True(rig.mediation.isShowingInterstitial);
        rig.Run(3f);
        rig.mediation.SkipInterstitial();
        Assert.False(rig.mediation.isShowingInterstitial);
        Assert.Equal(1f, Time.timeScale);
        // Pacing runs from the close, not from the showing 3 s earlier.
        Assert.Equal(SerializedDate.Universal(rig.clock.Now), rig.ads.interstitialShownAt);

        var records = rig.sink.Named("interstitial_video").Select(e => (bool)e.Param("is_ad_view_fail")!.Value.value).ToArray();
        // One record from the display and one from the close, neither marked as failed.
        Assert.Equal(new[] { false, false }, records);
    }

    [Fact]
    public void Instant_interstitial_runs_its_whole_sequence_and_nothing_stays_frozen()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        rig.ads.ShowInterstitial();
        // The call freezes the game, and the next frame displays and closes the ad, which lets it
        // run again.
        Assert.Equal(0f, Time.timeScale);
        rig.Frame();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(2, rig.sink.Named("interstitial_video").Count());
        Assert.Equal(new[] { "interstitial displayed", "interstitial hidden" },
            rig.mediation.lastEvents.Where(e => e.StartsWith("interstitial d") || e.StartsWith("interstitial h")));
    }

    [Fact]
    public void No_interstitial_ready_does_nothing()
    {
        using var rig = new AdsRig(AdMode.None);
        rig.StartAndLoad();
        rig.ads.ShowInterstitial();
        Assert.Equal(1f, Time.timeScale);
        // A missing key, not a zero, shows that nothing was counted.
        Assert.False(rig.store.HasKey("InterWatched"));
    }

    [Fact]
    public void Delayed_interstitial_waits_its_time()
    {
        using var rig = new AdsRig(AdMode.Instant);
        rig.StartAndLoad();
        rig.ads.ShowInterstitial(1f);
        rig.Run(0.9f);
        Assert.Equal(0, rig.ads.numberOfInterVideosWatched);
        rig.Run(0.2f);
        Assert.Equal(1, rig.ads.numberOfInterVideosWatched);
    }

    [Fact]
    public void A_rewarded_video_shortly_before_an_answer_holds_the_next_interstitial_back()
    {
        // The last showing is an hour old, so pacing is open and the rewarded video is what closes
        // it; 10 s later the 30 s interval has not passed again.
        using var rig = new AdsRig(AdMode.Instant, beforeStart: () => SavedState.SetString("DateString", AdController.WriteDate(AdsRig.Start.AddHours(-1))));
        rig.StartAndLoad();
        Assert.True(rig.ads.IsTimeToShowInterstitial());
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Run(10f);
        Assert.False(rig.ads.IsTimeToShowInterstitial());
    }

    public static TheoryData<int, string?> InterMilestones => new()
    {
        { 9, "watch_inter_10" },
        { 10, null },
        { 24, "watch_inter_25" },
        { 25, null },
    };

    [Theory, MemberData(nameof(InterMilestones))]
    public void Interstitial_milestones_are_sent_exactly_at_ten_and_twenty_five(int before, string? expected)
    {
        // The showing adds one to the saved count: 9 becomes 10 and sends the milestone, 10
        // becomes 11 and sends none.
        using var rig = new AdsRig(AdMode.Instant, beforeStart: () => SavedState.SetInt("InterWatched", before));
        rig.StartAndLoad();
        rig.ads.ShowInterstitial();
        rig.Frame();
        Assert.Equal(before + 1, SavedState.GetInt("InterWatched"));
        Assert.Equal(expected is null ? Array.Empty<string>() : new[] { expected }, rig.Social.Where(n => n.StartsWith("watch_inter")));
        Assert.Equal(expected is null ? 0 : 1, rig.Attribution.Count(t => t.StartsWith("wi")));
    }

    [Fact]
    public void The_banner_shows_once_ads_load_and_only_when_switched_on()
    {
        using var on = new AdsRig(AdMode.Ready);
        on.StartAndLoad();
        Assert.True(on.mediation.isBannerShown);
        Assert.NotNull(on.ads.crossPromo);
        // Disposed here so that the two rigs do not live at once; the using disposes it again when
        // the test ends, so Dispose must bear a second call.
        on.Dispose();

        var path = Path.Combine(Path.GetTempPath(), "dayjob-banner-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(path);
        try
        {
            File.WriteAllText(Path.Combine(path, "remote-config.json"), "{\"banner_ads\": 0}");
            // Declared inside the try, so it is disposed before the finally block deletes its
            // folder.
            using var off = new AdsRig(AdMode.Ready, dataPath: path);
            off.StartAndLoad();
            Assert.Equal(0, off.ads.SHOWING_BANNER_AD);
            Assert.False(off.mediation.isBannerShown);
        }
        finally { Directory.Delete(path, true); }
    }

    [Fact]
    public void Ads_wait_for_the_consent_screen_where_consent_applies()
    {
        using var rig = new AdsRig(AdMode.Instant, consentApplies: true);
        rig.Run(5f);
        Assert.False(rig.mediation.IsRewardedAdReady(rig.settings.rewardedVideoAdUnit));
        // The answer is saved while the game runs, and the rewarded ad must be ready within 1.5 s
        // of it, with no restart.
        SavedState.SetInt("DidShowGDPR", 1);
        rig.Run(1.5f);
        Assert.True(rig.mediation.IsRewardedAdReady(rig.settings.rewardedVideoAdUnit));
    }
}
