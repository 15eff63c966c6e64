using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

/// <summary>
/// A date stored ahead of now (the clock was set a year forward once, then back) becomes now, for
/// the daily check-in and for the interstitial pacing alike, instead of blocking both until it comes.
/// </summary>
public sealed class FutureDateTests
{
    public static TheoryData<string, double> Ahead => new()
    {
        { "an hour", 1 },
        { "a year", 24 * 365 },
        { "to the end of time", -1 },
    };

    static string Stored(DateTime now, double hoursAhead)
        => SerializedDate.Write(hoursAhead < 0 ? DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Local) : now.AddHours(hoursAhead));

    [Theory]
    [MemberData(nameof(Ahead))]
    public void The_check_in_counts_from_now_and_comes_a_day_later(string what, double hoursAhead)
    {
        using var f = new HomeFixture();
        SavedState.SetString(SaveKeys.DateString, Stored(f.clock.Now, hoursAhead));
        var h = f.Start();
        Assert.False(h.IsShown(h.dailyCashPopup), what);
        Assert.True(SerializedDate.TryRead(SavedState.GetString(SaveKeys.DateString), out var stored));
        Assert.Equal(f.clock.Now, stored);

        f.clock.Advance(TimeSpan.FromHours(25));
        h = f.Start();
        Assert.True(h.IsShown(h.dailyCashPopup), what);
    }

    [Theory]
    [MemberData(nameof(Ahead))]
    public void The_interstitial_pacing_counts_from_now(string what, double hoursAhead)
    {
        using var rig = new AdsRig(beforeStart: () => SavedState.SetString(SaveKeys.DateString, Stored(AdsRig.Start, hoursAhead)));
        rig.Frame();
        Assert.Equal(rig.clock.Now, rig.ads.interstitialShownAt);
        rig.Run(29f);
        Assert.False(rig.ads.IsTimeToShowIntersitial(), what);
        rig.Run(1.5f);
        Assert.True(rig.ads.IsTimeToShowIntersitial(), what);
    }

    /// <summary>The clock put back while the game runs: the pacing starts again from now, not from the later moment.</summary>
    [Fact]
    public void A_clock_put_back_during_play_paces_from_now()
    {
        using var rig = new AdsRig();
        rig.Frame();
        rig.clock.Advance(TimeSpan.FromDays(-30));
        Assert.False(rig.ads.IsTimeToShowIntersitial());
        Assert.Equal(SerializedDate.Write(rig.clock.Now), SavedState.GetString(SaveKeys.DateString));
        rig.Run(31f);
        Assert.True(rig.ads.IsTimeToShowIntersitial());
    }
}
