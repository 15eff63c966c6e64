using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.CheckIn;

/// <summary>
/// A date stored ahead of now. Up to a day ahead, the clock was put back a little: the later moment
/// stands for the check-in, so putting the clock back and forward again gives nothing. Further ahead
/// (the clock was set a year forward once, then back) it becomes now, instead of blocking the check-in
/// until it comes. The interstitial pacing counts from now either way.
/// </summary>
public sealed class FutureDateTests
{
    public static TheoryData<string, double> Ahead => new()
    {
        { "an hour", 1 },
        { "a day", 24 },
        { "a year", 24 * 365 },
        { "to the end of time", -1 },
    };

    static string Stored(DateTime now, double hoursAhead)
        => SerializedDate.Write(hoursAhead < 0 ? DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc) : now.AddHours(hoursAhead));

    [Theory]
    [MemberData(nameof(Ahead))]
    public void The_check_in_comes_a_day_after_the_later_moment_or_a_day_from_now(string what, double hoursAhead)
    {
        using var f = new HomeFixture();
        SavedState.SetString(SaveKeys.DateString, Stored(f.clock.Now, hoursAhead));
        var h = f.Start();
        Assert.False(h.scene.layers.IsShown(h.checkIn.popup), what);
        bool stands = hoursAhead is >= 0 and <= 24;
        var from = SerializedDate.Universal(stands ? f.clock.Now.AddHours(hoursAhead) : f.clock.Now);
        Assert.True(SerializedDate.TryRead(SavedState.GetString(SaveKeys.DateString), out var stored));
        Assert.Equal(from, stored);

        f.clock.Now = from.ToLocalTime().AddHours(23);
        h = f.Start();
        Assert.False(h.scene.layers.IsShown(h.checkIn.popup), what);
        f.clock.Advance(TimeSpan.FromHours(2));
        h = f.Start();
        Assert.True(h.scene.layers.IsShown(h.checkIn.popup), what);
    }

    /// <summary>
    /// The clock put back a day and forward again, every hour: no check-in comes from it, only the one
    /// a real day later.
    /// </summary>
    [Fact]
    public void Putting_the_clock_back_a_day_and_forward_again_gives_no_check_in()
    {
        using var f = new HomeFixture();
        var start = f.clock.Now;
        int opened = 0;
        for (int hour = 1; hour <= 30; hour++)
        {
            foreach (var now in new[] { start.AddHours(hour - 24), start.AddHours(hour) })
            {
                f.clock.Now = now;
                var h = f.Start();
                if (!h.scene.layers.IsShown(h.checkIn.popup)) continue;
                opened++;
                h.checkIn.ClaimDailyCash();
            }
        }
        Assert.Equal(1, opened);
    }

    [Theory]
    [MemberData(nameof(Ahead))]
    public void The_interstitial_pacing_counts_from_now(string what, double hoursAhead)
    {
        using var rig = new AdsRig(beforeStart: () => SavedState.SetString(SaveKeys.DateString, Stored(AdsRig.Start, hoursAhead)));
        rig.Frame();
        Assert.Equal(SerializedDate.Universal(rig.clock.Now), rig.ads.interstitialShownAt);
        rig.Run(29f);
        Assert.False(rig.ads.IsTimeToShowInterstitial(), what);
        rig.Run(1.5f);
        Assert.True(rig.ads.IsTimeToShowInterstitial(), what);
    }

    /// <summary>The clock put back while the game runs: the pacing starts again from now, not from the later moment.</summary>
    [Fact]
    public void A_clock_put_back_during_play_paces_from_now()
    {
        using var rig = new AdsRig();
        rig.Frame();
        rig.clock.Advance(TimeSpan.FromDays(-30));
        Assert.False(rig.ads.IsTimeToShowInterstitial());
        Assert.Equal(SerializedDate.Write(rig.clock.Now), SavedState.GetString(SaveKeys.DateString));
        rig.Run(31f);
        Assert.True(rig.ads.IsTimeToShowInterstitial());
    }
}
