/*
 * Lets the player buy shares in four investments and pays out what they earn per day. Each
 * purchase takes its price from the balance, raises the shared trading level, and saves that
 * investment's higher earnings and next price. SaveDailyEarnings, handed to the panel toggle, adds
 * the four earnings into one daily total. The popup later copies that total and pays it once,
 * either plain on closing or doubled as a video reward. Saved state is the reference throughout:
 * prices, levels and balances are read from it before they are changed, and the fields mirror it
 * for display.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Home.Trading;
using DayJob.Game.Localization;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    public GameObject? tradingScreen;
    public GameObject? tradingPopUp;
    public Text? tradingEarningsText, doubleEarningsText;
    public GameObject? tradingNoThanksButton;
    public int overallTradingLevel = 1;
    public Text? overallTradingLevelText;
    public readonly InvestmentSlot re = new(Investment.RealEstate), cc = new(Investment.CryptoCurrency),
        su = new(Investment.StartUps), sm = new(Investment.StockMarket);
    /// <summary>
    /// ShowTradingPopup reads this field and not the saved key, so it must be filled before the
    /// popup opens.
    /// </summary>
    public int tradingEarningsPerDay;

    /// <summary>
    /// Each read builds a new sequence over the same four slot objects, so changes made while
    /// looping over it stay in re, cc, su and sm.
    /// </summary>
    public IEnumerable<InvestmentSlot> investments => [re, cc, su, sm];

    public int reUpgradePrice => re.upgradePrice;
    public int ccUpgradePrice => cc.upgradePrice;
    public int suUpgradePrice => su.upgradePrice;
    public int smUpgradePrice => sm.upgradePrice;
    public int reEarnings => re.earnings;
    public int ccEarnings => cc.earnings;
    public int suEarnings => su.earnings;
    public int smEarnings => sm.earnings;
    public GameObject? ccLockedStuff { get => cc.lockedStuff; set => cc.lockedStuff = value; }
    public GameObject? suLockedStuff { get => su.lockedStuff; set => su.lockedStuff = value; }
    public GameObject? smLockedStuff { get => sm.lockedStuff; set => sm.lockedStuff = value; }

    /// <summary>The trading popup's amount, fixed when it opens so that one payment goes out.</summary>
    int shownTradingEarnings;
    /// <summary>
    /// Starts true so that a close or a reward arriving before any popup was shown pays nothing.
    /// </summary>
    bool tradingPopupPaid = true;

    /// <summary>Closing the trading screen totals the daily earnings of what was bought.</summary>
    void SaveDailyEarnings()
    {
        // Summed as long because four int earnings together can exceed the int range; the clamp
        // comes only after the sum.
        tradingEarningsPerDay = Saturated(investments.Sum(i => (long)i.earnings));
        SavedState.SetInt(SaveKeys.TradingEarningsPerDay, tradingEarningsPerDay);
    }

    public void ToggleTradingScreen()
    {
        if (!TogglePanel(tradingScreen, alongX: true, closed: 1000f, open: 0f, homeAside: -15f, DisableTradingScreen, SaveDailyEarnings)) return;

        // From here on the screen is opening: the slots are refilled from saved state, and an
        // investment never bought gets the first price and zero earnings.
        overallTradingLevel = SavedState.GetInt(SaveKeys.OverallTradingLevel, 1);
        SetText(overallTradingLevelText, Phrase.Of("home level", overallTradingLevel));
        foreach (var slot in investments)
        {
            slot.upgradePrice = SavedState.GetInt(slot.investment.priceKey, Investment.FirstPrice);
            slot.earnings = SavedState.GetInt(slot.investment.earningsKey, 0);
            ShowInvestment(slot, slot.investment.dollarBeforeEarningsOnOpen);
        }
    }

    public void DisableTradingScreen()
    {
        tradingScreen?.SetActive(false);
        menuOpen = false;
    }

    /// <summary>
    /// Only the earnings' dollar sign is left to the caller, since an investment can show it
    /// differently on opening than after a purchase.
    /// </summary>
    static void ShowInvestment(InvestmentSlot slot, bool dollarBeforeEarnings)
    {
        SetText(slot.upgradePriceText, (slot.investment.dollarBeforePrice ? "$" : "") + HomeText.Number(slot.upgradePrice));
        SetText(slot.earningsText, (dollarBeforeEarnings ? "$" : "") + HomeText.Number(slot.earnings));
    }

    public void UpgradeRealEstate() => UpgradeInvestment(re);
    public void UpgradeCryptoCurrency() => UpgradeInvestment(cc);
    public void UpgradeStartUps() => UpgradeInvestment(su);
    public void UpgradeStockMarket() => UpgradeInvestment(sm);

    /// <summary>Buys one share of an investment (the same routine for all four).</summary>
    void UpgradeInvestment(InvestmentSlot slot)
    {
        // The price the purchase charges is the one tested, whether or not the panel has shown it yet.
        int price = SavedState.GetInt(slot.investment.priceKey, Investment.FirstPrice);
        // A balance equal to the price is enough and leaves zero.
        if (totalBalance < price) return;
        float old = totalBalance;
        totalBalance -= price;
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Purchase);
        CountBalance(old, totalBalance, slot.investment.dollarBeforeBalance ? "$" : "");

        overallTradingLevel = SavedState.GetInt(SaveKeys.OverallTradingLevel, 1) + 1;
        SavedState.SetInt(SaveKeys.OverallTradingLevel, overallTradingLevel);
        SetText(overallTradingLevelText, Phrase.Of("home level", overallTradingLevel));

        // A share adds a tenth of its price, rounded down: one bought at 1,255 adds 125 a day. The
        // cast to long keeps the addition from wrapping before it is clamped.
        slot.earnings = Saturated((long)SavedState.GetInt(slot.investment.earningsKey, 0) + price / 10);
        SavedState.SetInt(slot.investment.earningsKey, slot.earnings);
        slot.upgradePrice = Saturated((long)price + Investment.PriceStep);
        SavedState.SetInt(slot.investment.priceKey, slot.upgradePrice);
        ShowInvestment(slot, slot.investment.dollarBeforeEarningsAfterPurchase);

        // Runs after the level was raised, so the purchase that reaches an unlock level also
        // removes that lock.
        CheckTradingLockedStuff();
        LogOverallTradingLevel(HomeText.Number(overallLevel));
    }

    /// <summary>
    /// Earnings compound with every share bought; the saved keys are 32-bit ints, so a sum past their
    /// range stays at the top instead of wrapping to a negative payment.
    /// </summary>
    static int Saturated(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);

    /// <summary>
    /// Uses the level held in the field, so load or raise that first. Locks are only ever hidden
    /// here, and an unlock level of zero or below is skipped.
    /// </summary>
    public void CheckTradingLockedStuff()
    {
        foreach (var slot in investments)
            if (slot.investment.unlockLevel > 0 && overallTradingLevel >= slot.investment.unlockLevel)
                slot.lockedStuff?.SetActive(false);
    }

    public void ShowTradingPopup()
    {
        ShowPopup(tradingPopUp, 0.35f);
        Invoke(ShowTradingNoThanksButton, 2f);
        // The amount is copied and the paid flag cleared together, which makes exactly one payment
        // due for this showing.
        shownTradingEarnings = tradingEarningsPerDay;
        tradingPopupPaid = false;
        SetText(tradingEarningsText, "$" + HomeText.Number(shownTradingEarnings));
        SetText(doubleEarningsText, "$" + HomeText.Number(2 * shownTradingEarnings));
    }

    public void ShowTradingNoThanksButton() => tradingNoThanksButton?.SetActive(true);

    public void CloseTradingPopup()
    {
        // Cleared even when the payment has already gone out; only the money below depends on the
        // paid flag.
        SavedState.SetInt(SaveKeys.ShowTradingPopup, 0);
        HidePopup(tradingPopUp, 0.15f);
        if (tradingPopupPaid) return;
        tradingPopupPaid = true;
        // Adds to the saved balance, not to the field, so a stale field cannot overwrite money
        // saved elsewhere.
        totalBalance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + shownTradingEarnings;
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Coins);
        SetText(totalBalanceText, "$" + HomeText.Number(totalBalance));
    }

    public void WatchAdForDoubleTradingEarnings() => Ads.ShowRewarded(RewardedPlacement.DoubleTradingEarnings);

    /// <summary>Reward of the double-earnings video: twice the earnings instead of the plain payment.</summary>
    public void AddDoubleTradingEarnings()
    {
        // Shares its flag with CloseTradingPopup: whichever runs first pays, and the other adds
        // nothing.
        if (tradingPopupPaid) return;
        tradingPopupPaid = true;
        // 2L makes the product a long: 1,500,000,000 doubled is clamped to 2,147,483,647.
        int doubled = Saturated(2L * shownTradingEarnings);
        totalBalance = SavedState.GetFloat(SaveKeys.TotalBalance, 0f) + doubled;
        SavedState.SetFloat(SaveKeys.TotalBalance, totalBalance);
        Sounds.Play(Sounds.Coins);
        TrackGameEconomyPurchase(doubled, "earned", "doubled_promotion_" + HomeText.Number(LastWorkBusiness()));
        ShowBalance();
        SavedState.SetInt(SaveKeys.ShowTradingPopup, 0);
        HidePopup(tradingPopUp, 0.15f);
        LogWatched_RVEvent("Double_Investing_Revenue", HomeText.Number(overallLevel));
        Ads.RecordWatchedRewarded("Double_Investing_Revenue", false, "Money", doubled);
    }

    /// <summary>The work day's business when one ran since launch, else the saved next business.</summary>
    static int LastWorkBusiness() => GameServices.current.home.workDayBusiness() ?? SavedState.GetInt(SaveKeys.ActiveStage, 0);
}
