/*
 * Checks that an interstitial requested while a rewarded video covers the game is dropped. The
 * time scale stays at 0, no interstitial is counted, and the reward and normal speed still arrive
 * when the video ends.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

public class AdsOneAtATimeTests
{
    [Fact]
    public void An_interstitial_due_during_a_rewarded_video_is_skipped_and_the_game_stays_covered()
    {
        using var rig = new AdsRig(AdMode.Ready);
        rig.StartAndLoad();
        rig.ads.ShowRewarded(RewardedPlacement.Money);
        rig.Run(1f);
        Assert.Equal(0f, Time.timeScale);
        rig.ads.ShowInterstitial();
        rig.Run(0.5f);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(0, rig.ads.numberOfInterVideosWatched);
        rig.Run(4f);
        Assert.Equal(new[] { "Money" }, rig.rewards);
        Assert.Equal(1f, Time.timeScale);
    }
}
