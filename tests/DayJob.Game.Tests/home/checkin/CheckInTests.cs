/*
 * Checks the daily check-in popup, the free money reward and the date text that the check-in is
 * timed by. Days come in groups of three: DailyCashCounter holds the first day of the group,
 * DailyCashRewardCounter how many of its days have been opened, and the ClaimedD keys which were
 * paid. Starting home compares the stored date with the fixture's clock and opens the next day if
 * enough time has passed; claiming then pays it. Tests that span days start home again on the same
 * fixture, so progress must survive through the save alone.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.CheckIn;

public class CheckInTests
{
    static string Labels(HomeBaseController h) => string.Join("|", h.checkIn.popupView.dayLabels[0]!.text, h.checkIn.popupView.dayLabels[1]!.text, h.checkIn.popupView.dayLabels[2]!.text);
    static string Amounts(HomeBaseController h) => string.Join("|", h.checkIn.popupView.amounts[0]!.text, h.checkIn.popupView.amounts[1]!.text, h.checkIn.popupView.amounts[2]!.text);
    /// <summary>
    /// Gives one letter per day picture: W for plain white, g for any other tint. "WWg" means the
    /// first two days are lit and the third is still to come.
    /// </summary>
    static string Whites(HomeBaseController h)
        => string.Concat(new[] { h.checkIn.popupView.pictures[0]!, h.checkIn.popupView.pictures[1]!, h.checkIn.popupView.pictures[2]! }.Select(s => s.color == Color.white ? 'W' : 'g'));

    [Fact]
    public void First_home_start_opens_day_one()
    {
        using var f = new HomeFixture(checkInSeen: false);
        var h = f.Start();
        Assert.True(h.scene.layers.IsShown(h.checkIn.popup));
        Assert.True(h.scene.popupOpen);
        Assert.Equal("Day 1|Day 2|Day 3", Labels(h));
        Assert.Equal("100|200|300", Amounts(h));
        Assert.Equal("Wgg", Whites(h));
        // The date is stored when the popup opens, before anything is claimed, so the wait for the
        // next day runs from the opening.
        Assert.True(SerializedDate.TryRead(SavedState.GetString(SaveKeys.DateString), out var stored));
        Assert.Equal(SerializedDate.Universal(f.clock.Now), stored);
        var audio = (RecordingAudio)f.host.services.audio;
        h.checkIn.ClaimDailyCash();
        Assert.Equal(100f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal("100", h.scene.balance.text!.text);
        Assert.Equal(1, f.Int(SaveKeys.ClaimedD1));
        Assert.False(h.scene.popupOpen);
        h.checkIn.ClaimDailyCash(); // a second press before the popup has gone
        Assert.Equal(100f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(1, audio.Count(Sounds.CheckIn)); // the claim sounds once, the empty second press not
    }

    /// <summary>
    /// The two cases sit an hour either side of 24. The first day pays 100 and the second 200,
    /// which gives the 300 checked at the end.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void Next_check_in_comes_after_a_day(int hours, bool opens)
    {
        using var f = new HomeFixture(checkInSeen: false);
        f.Start().checkIn.ClaimDailyCash();
        f.clock.Advance(TimeSpan.FromHours(hours));
        var h = f.Start();
        Assert.Equal(opens, h.scene.layers.IsShown(h.checkIn.popup));
        if (!opens) return;
        Assert.Equal("WWg", Whites(h)); // day 1 claimed, day 2 due
        Assert.Same(h.checkIn.popupView.claimedPicture, h.checkIn.popupView.pictures[0]!.sprite);
        // A claimed day swaps its picture for the claimed one and hides its amount.
        Assert.False(h.checkIn.popupView.amounts[0]!.gameObject.activeSelf);
        h.checkIn.ClaimDailyCash();
        Assert.Equal(300f, f.Float(SaveKeys.TotalBalance));
    }

    [Fact]
    public void Claiming_day_three_starts_the_next_group()
    {
        using var f = new HomeFixture();
        // The group starts at day 4 and two of its days are opened and claimed. The next start
        // opens the third, day 6, which pays 600.
        f.Set(SaveKeys.DailyCashCounter, 4).Set(SaveKeys.DailyCashRewardCounter, 2).Set(SaveKeys.ClaimedD1, 1).Set(SaveKeys.ClaimedD2, 1);
        f.clock.Advance(TimeSpan.FromDays(2));
        var h = f.Start();
        Assert.Equal("Day 4|Day 5|Day 6", Labels(h));
        Assert.Equal(3, h.checkIn.dueDay);
        h.checkIn.ClaimDailyCash();
        Assert.Equal(600f, f.Float(SaveKeys.TotalBalance));
        // Claiming the third day moves the group start on by three, 4 + 3 = 7, and sets the opened
        // count back to 0.
        Assert.Equal((7, 0), (f.Int(SaveKeys.DailyCashCounter), f.Int(SaveKeys.DailyCashRewardCounter)));

        f.clock.Advance(TimeSpan.FromHours(25));
        h = f.Start();
        Assert.Equal("Day 7|Day 8|Day 9", Labels(h));
        Assert.Equal("700|800|900", Amounts(h));
        Assert.Equal("Wgg", Whites(h));
        // The amount is visible again, so the claimed marks of the previous group must not carry
        // over into the new one.
        Assert.True(h.checkIn.popupView.amounts[0]!.gameObject.activeSelf);
    }

    [Fact]
    public void An_interstitial_an_hour_ago_resets_the_day()
    {
        using var f = new HomeFixture();
        f.clock.Advance(TimeSpan.FromDays(2));
        // The check-in and the interstitial pacing share this date. Two days have passed on the
        // clock, but a stored moment only an hour old still means that no check-in is due.
        SavedState.SetString(SaveKeys.DateString, SerializedDate.Write(f.clock.Now - TimeSpan.FromHours(1)));
        var h = f.Start();
        Assert.False(h.scene.layers.IsShown(h.checkIn.popup));
    }

    [Fact]
    public void A_day_left_unclaimed_at_the_group_end_stays_due()
    {
        using var f = new HomeFixture();
        // All three days are opened but only two are claimed, so the group cannot move on yet.
        // However long the wait, day 3 stays due instead of a fourth day opening.
        f.Set(SaveKeys.DailyCashCounter, 1).Set(SaveKeys.DailyCashRewardCounter, 3).Set(SaveKeys.ClaimedD1, 1).Set(SaveKeys.ClaimedD2, 1);
        f.clock.Advance(TimeSpan.FromDays(3));
        var h = f.Start();
        Assert.Equal(3, h.checkIn.dueDay);
        Assert.Equal("WWW", Whites(h));
        h.checkIn.ClaimDailyCash();
        Assert.Equal(300f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(4, f.Int(SaveKeys.DailyCashCounter));
        // Showing the same day again is not a new check-in, so no retention event may go out even
        // though this is day 3.
        Assert.DoesNotContain(f.ads.calls, c => c.Contains("Retained"));
    }

    /// <summary>
    /// The check-in being opened is number counter + opened: 1 + 2 = 3 and 7 + 0 = 7 send events,
    /// while 7 + 1 = 8 and 4 + 0 = 4 send none.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "TrackD3Retained,Day3Retained")] // the third check-in
    [InlineData(7, 0, "TrackD7Retained,Day7Retained")] // the seventh
    [InlineData(7, 1, "")]
    [InlineData(4, 0, "")]
    public void Retention_goes_out_at_check_ins_three_and_seven(int counter, int opened, string expected)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.DailyCashCounter, counter).Set(SaveKeys.DailyCashRewardCounter, opened);
        f.clock.Advance(TimeSpan.FromDays(2));
        f.Start();
        Assert.Equal(expected, string.Join(",", f.ads.calls.Where(c => c.Contains("Retained"))));
    }

    /// <summary>
    /// A balance of six digits gets the smaller text: 99,900 + 500 = 100,400 reaches it and 510
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(99_900f, 100_400f, true)]
    [InlineData(10f, 510f, false)]
    public void Free_money_reward_adds_500(float before, float after, bool small)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, before).Set(SaveKeys.OverallLevel, 3);
        var h = f.Start();
        h.freeMoney.ShowFreeMoneyPopup();
        // This only asks for the rewarded video. The money comes from AddFreeMoney, which the test
        // calls itself in place of a finished video.
        h.freeMoney.WatchAdForFreeMoney();
        Assert.Equal(1, f.ads.Count(HomeAdsRecorder.Video(RewardedPlacement.Money)));
        h.freeMoney.AddFreeMoney();
        Assert.Equal(after, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(1, ((RecordingAudio)f.host.services.audio).Count(Sounds.FreeMoney));
        Assert.Equal(small, h.scene.balance.text!.fontSize == Balance.LargeFontSize);
        Assert.False(h.scene.popupOpen);
        Assert.Contains(("Free_Money", "Money", 500), f.ads.rewarded);
        Assert.Contains(f.ads.social, e => e.name == "Watched_RV" && e.parameters["current_day"] == "3");
    }

    /// <summary>
    /// Covers each DateTimeKind and both ends of the range. ToUniversalTime treats an unspecified
    /// kind as local and stops at the first or last date instead of overflowing, so the expected
    /// value stays valid for the extremes too.
    /// </summary>
    public static TheoryData<DateTime> Dates => new()
    {
        new DateTime(2026, 3, 2, 18, 0, 0, DateTimeKind.Local),
        new DateTime(2026, 3, 2, 18, 0, 0, DateTimeKind.Utc),
        new DateTime(1, 1, 1, 0, 0, 0, DateTimeKind.Unspecified),
        DateTime.MaxValue,
    };

    /// <summary>Every moment is kept in universal time and reads back as the same moment, whatever kind it was written with.</summary>
    [Theory]
    [MemberData(nameof(Dates))]
    public void Serialized_date_reads_back_as_the_same_moment_in_universal_time(DateTime date)
    {
        Assert.True(SerializedDate.TryRead(SerializedDate.Write(date), out var back));
        Assert.Equal(DateTimeKind.Utc, back.Kind);
        Assert.Equal(date.Kind == DateTimeKind.Utc ? date : date.ToUniversalTime(), back);
        // The top two bits hold the kind, and Utc is 1. The unsigned shift keeps the sign bit from
        // smearing into the result.
        Assert.Equal(1L, SerializedDate.ToBinary(back) >>> 62);
    }

    [Fact]
    public void Serialized_date_keeps_the_kind_in_the_top_bits()
    {
        var local = new DateTime(2026, 3, 2, 18, 0, 0, DateTimeKind.Local);
        // Local is kind 2, binary 10, so shifting it by 62 sets just the sign bit; the ticks fill
        // the lower 62 bits.
        Assert.Equal(local.Ticks | (2L << 62), SerializedDate.ToBinary(local));
        Assert.True(SerializedDate.ToBinary(local) < 0); // a local date reads as a negative number
    }

    /// <summary>
    /// Covers empty text, text that is no number, and a number that parses but whose 62 tick bits
    /// are all set. Each must fail to read without throwing, and the next home start must replace
    /// it with the present moment, so the check-in becomes due again a day later.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("4611686018427387903")] // ticks past the last date
    public void Damaged_date_text_counts_as_now(string text)
    {
        Assert.False(SerializedDate.TryRead(text, out _));
        using var f = new HomeFixture();
        SavedState.SetString(SaveKeys.DateString, text);
        var h = f.Start();
        Assert.False(h.scene.layers.IsShown(h.checkIn.popup));
        Assert.True(SerializedDate.TryRead(SavedState.GetString(SaveKeys.DateString), out var repaired));
        Assert.Equal(SerializedDate.Universal(f.clock.Now), repaired);
    }
}
