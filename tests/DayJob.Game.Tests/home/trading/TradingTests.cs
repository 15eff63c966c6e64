/*
 * Tests the trading panel, where investments raise daily earnings, and the popup that later pays
 * those earnings. Tests seed the save, start the home, and then buy through the trading object or
 * answer the tradingEarnings popup. Each purchase adds a tenth of its price to that investment's
 * earnings and raises the price by 100 and the overall trading level by one. The total per day is
 * saved when the panel closes, so tests that read it must toggle the panel a second time.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Trading;

public class TradingTests
{
    [Fact]
    public void Real_estate_three_times()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1000f).Set(SaveKeys.OverallLevel, 6);
        var h = f.Start();
        h.trading.ToggleTradingScreen();
        // One money format: every free-standing amount carries its "$".
        Assert.Equal("$100", h.trading.realEstate.row!.priceText!.text);
        Assert.Equal("$0", h.trading.realEstate.row!.earningsText!.text);
        Assert.Equal("$100", h.trading.crypto.row!.priceText!.text);
        // The prices are 100, 200 and 300, so the balance falls from 1000 to 900, 700 and 400,
        // while earnings grow by 10, 20 and 30 to 60.
        foreach (var (balance, earnings) in new[] { (900f, 10), (700f, 30), (400f, 60) })
        {
            h.trading.Buy(h.trading.realEstate);
            Assert.Equal(balance, f.Float(SaveKeys.TotalBalance));
            Assert.Equal(earnings, f.Int(SaveKeys.REEarnings));
        }
        Assert.Equal(400, f.Int(SaveKeys.REUpgradePrice));
        Assert.Equal("$400", h.trading.realEstate.row!.priceText.text);
        Assert.Equal("$60", h.trading.realEstate.row!.earningsText.text);
        // The level starts at 1 and three purchases bring it to 4.
        Assert.Equal(4, f.Int(SaveKeys.OverallTradingLevel));
        Assert.Equal("Level 4", h.trading.levelText!.text);
        Assert.Empty(f.ads.economy);
        // Matches the overall level seeded above, not the trading level, which is 4 by now.
        Assert.Equal("6", f.ads.social[^1].parameters["Name"]);
        Assert.Equal(0, f.Int(SaveKeys.TradingEarningsPerDay)); // saved only when the panel closes
        h.trading.ToggleTradingScreen();
        Assert.Equal(60, f.Int(SaveKeys.TradingEarningsPerDay));
    }

    [Fact]
    public void An_investment_the_cash_cannot_pay_looks_disabled_and_a_tap_on_it_is_refused_with_a_shake_and_a_sound()
    {
        using var f = new HomeFixture();
        // Below the opening price of 100, so the investment cannot be paid.
        f.Set(SaveKeys.TotalBalance, 60f);
        var h = f.Start();
        h.trading.ToggleTradingScreen();
        f.Run(1f);
        var button = h.trading.realEstate.row!.buyButton!;
        var face = button.transform.Find("Face")!.GetComponent<SpriteRenderer>()!;
        var look = button.GetComponent<Affordable>()!;
        Assert.False(look.affordable);
        Assert.Equal(Affordable.Disabled(Color.Hex(0x43A047)), face.color);   // the invest button's green, greyed
        // The resting position, needed to see the button move and then settle back.
        float x = button.transform.localPosition.x;
        var audio = (RecordingAudio)f.host.services.audio;
        // Counting the sounds so far lets the check below skip those played before the tap.
        int before = audio.played.Count;

        f.Tap(h, button);
        Assert.Equal(60f, f.Float(SaveKeys.TotalBalance));
        Assert.Contains(audio.played.Skip(before), p => p.effect == "pick_wrong");
        Assert.NotEqual(x, button.transform.localPosition.x);   // mid-shake
        f.Run(0.5f);
        Assert.Equal(x, button.transform.localPosition.x, 3);

        // The saved amount changes first and Load then brings it into the live balance, from which
        // the button takes its look.
        f.Set(SaveKeys.TotalBalance, 500f);
        h.scene.balance.Load();
        f.Run(0.1f);
        Assert.True(look.affordable);
        Assert.Equal(Color.Hex(0x43A047), face.color);
    }

    /// <summary>
    /// 75 gives 7.5 and 175 gives 17.5, both cut down to whole numbers; 100 divides evenly.
    /// </summary>
    [Theory]
    [InlineData(75, 7)]
    [InlineData(175, 17)]
    [InlineData(100, 10)]
    public void Earnings_rise_by_a_tenth_of_the_price_rounded_down(int price, int earned)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1000f).Set(SaveKeys.SMUpgradePrice, price);
        var h = f.Start();
        h.trading.ToggleTradingScreen();
        h.trading.Buy(h.trading.stocks);
        Assert.Equal(earned, f.Int(SaveKeys.SMEarnings));
        // The price rises by a flat 100 whatever it was, unlike room prices, which double.
        Assert.Equal(price + 100, f.Int(SaveKeys.SMUpgradePrice));
    }

    [Fact]
    public void Earnings_past_the_int_range_stay_at_the_top_instead_of_turning_negative()
    {
        // Two sums would overflow. The purchase adds 1000 / 10 = 100 to earnings only 5 below the
        // maximum, and the daily total then adds the crypto earnings to a value already at the
        // maximum.
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 3e9f).Set(SaveKeys.OverallTradingLevel, 30)
            .Set(SaveKeys.REEarnings, int.MaxValue - 5).Set(SaveKeys.REUpgradePrice, 1000)
            .Set(SaveKeys.CCEarnings, int.MaxValue / 2 + 10);
        var h = f.Start();
        h.trading.ToggleTradingScreen();
        h.trading.Buy(h.trading.realEstate);
        Assert.Equal(int.MaxValue, f.Int(SaveKeys.REEarnings));
        // Closing the panel adds up the investments, which is where the second overflow would
        // occur.
        h.trading.ToggleTradingScreen();
        Assert.Equal(int.MaxValue, f.Int(SaveKeys.TradingEarningsPerDay));
    }

    [Fact]
    public void Too_little_money_buys_nothing()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 99f);
        var h = f.Start();
        h.trading.ToggleTradingScreen();
        h.trading.Buy(h.trading.crypto);
        // The second argument is the value returned when the key is missing, so 1 means that no
        // purchase was saved; a purchase would have made it 2.
        Assert.Equal(1, f.Int(SaveKeys.OverallTradingLevel, 1));
        // Unlike the room's upgrades, a refused investment does not open the free-money popup.
        Assert.False(h.scene.popupOpen);
    }

    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, true, false, false)]
    [InlineData(16, true, true, false)]
    [InlineData(24, true, true, true)]
    public void Locks_open_at_8_16_and_24(int level, bool cc, bool su, bool sm)
    {
        using var f = new HomeFixture();
        // Seeded one level short, so the unlock must come from the purchase itself and not from
        // loading the save.
        f.Set(SaveKeys.TotalBalance, 100_000f).Set(SaveKeys.OverallTradingLevel, level - 1);
        var h = f.Start();
        h.trading.ToggleTradingScreen();
        h.trading.Buy(h.trading.realEstate); // one purchase reaches the level
        // A cover is active while its investment is locked, hence the negated flags.
        Assert.Equal((!cc, !su, !sm), (h.trading.crypto.row!.lockedCover!.activeSelf, h.trading.startUps.row!.lockedCover!.activeSelf, h.trading.stocks.row!.lockedCover!.activeSelf));
        h = f.Start(); // and the home start agrees
        Assert.Equal((!cc, !su, !sm), (h.trading.crypto.row!.lockedCover!.activeSelf, h.trading.startUps.row!.lockedCover!.activeSelf, h.trading.stocks.row!.lockedCover!.activeSelf));
    }

    [Fact]
    public void Earnings_popup_pays_the_plain_amount_once()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TradingEarningsPerDay, 60).Set(SaveKeys.TotalBalance, 5f);
        var h = f.Start();
        Assert.False(h.scene.layers.IsShown(h.tradingEarnings.popup));
        // The popup opens about one second after the home starts.
        f.Run(1.05f);
        Assert.True(h.scene.layers.IsShown(h.tradingEarnings.popup));
        Assert.Equal(("$60", "$120"), (h.tradingEarnings.popupView.earningsText!.text, h.tradingEarnings.popupView.doubleText!.text));
        Assert.False(h.scene.popupOpen);
        Assert.False(h.tradingEarnings.popupView.noThanksButton!.activeSelf);
        // The button to decline arrives about two seconds after the popup, so the doubling offer
        // stands alone at first.
        f.Run(2.05f);
        Assert.True(h.tradingEarnings.popupView.noThanksButton.activeSelf);
        h.tradingEarnings.CloseTradingPopup();
        // A second close must not pay again: 5 + 60 = 65, not 125.
        h.tradingEarnings.CloseTradingPopup();
        Assert.Equal(65f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal("65", h.scene.balance.text!.text);   // beside the coin, as always
        // The default of 1 differs from the expected 0, so a missing key would fail the test; the
        // popup has to write the 0 itself.
        Assert.Equal(0, f.Int(SaveKeys.ShowTradingPopup, 1));
        h = f.Start();
        f.Run(1.5f);
        Assert.False(h.scene.layers.IsShown(h.tradingEarnings.popup)); // disarmed until the next work day
    }

    /// <summary>
    /// The context names a business. The one worked today wins, as in the second row with 3 over
    /// the saved 0; with none, the saved stage 2 is used.
    /// </summary>
    [Theory]
    [InlineData(null, 2, "doubled_promotion_2")] // no work day since launch: the saved business
    [InlineData(3, 0, "doubled_promotion_3")]
    public void Doubled_earnings_pay_twice_instead(int? workDay, int savedStage, string context)
    {
        using var f = new HomeFixture();
        // Set before the home starts, so the whole run sees the chosen work day.
        GameServices.current.home.workDayBusiness = () => workDay;
        f.Set(SaveKeys.TradingEarningsPerDay, 60).Set(SaveKeys.TotalBalance, 5f).Set(SaveKeys.ActiveStage, savedStage);
        var h = f.Start();
        f.Run(1.05f);
        h.tradingEarnings.WatchAdForDoubleTradingEarnings();
        Assert.Equal(1, f.ads.Count(HomeAdsRecorder.Video(RewardedPlacement.DoubleTradingEarnings)));
        // Called directly to stand for the reward after the video, since the call above only asks
        // for the video.
        h.tradingEarnings.AddDoubleTradingEarnings();
        h.tradingEarnings.CloseTradingPopup(); // the no-thanks button afterwards pays nothing more
        // The doubled 120 replaces the plain 60 and is not added to it: 5 + 120 = 125.
        Assert.Equal(125f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal((120, "earned", context), (f.ads.economy[^1].amount, f.ads.economy[^1].source, f.ads.economy[^1].context));
        Assert.Contains(("Double_Investing_Revenue", "Money", 120), f.ads.rewarded);
        Assert.False(h.scene.layers.IsShown(h.tradingEarnings.popup));
    }

    [Fact]
    public void A_purchase_before_the_panel_opened_tests_the_saved_price()
    {
        using var f = new HomeFixture();
        // 150 would cover the opening price of 100 but not the saved 400, so a refusal proves that
        // the price is read from the save even though the panel was never opened.
        f.Set(SaveKeys.TotalBalance, 150f).Set(SaveKeys.REUpgradePrice, 400);
        var h = f.Start();
        h.trading.Buy(h.trading.realEstate);
        Assert.Equal(150f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(0, f.Int(SaveKeys.REEarnings));
    }
}
