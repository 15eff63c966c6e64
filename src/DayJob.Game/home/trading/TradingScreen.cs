using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Trading;

/// <summary>
/// The trading screen: four investments, each share raising its daily earnings by a tenth of its price
/// and its next price by a step, and the trading level by one, which unlocks the later investments.
/// One routine buys every investment; they differ only in their <see cref="Investment"/> row.
/// </summary>
public sealed class TradingScreen : Behaviour
{
    public readonly InvestmentSlot realEstate = new(Investment.RealEstate), crypto = new(Investment.CryptoCurrency),
        startUps = new(Investment.StartUps), stocks = new(Investment.StockMarket);

    /// <summary>The investments in <see cref="Investment.all"/>'s order.</summary>
    public IReadOnlyList<InvestmentSlot> investments => [realEstate, crypto, startUps, stocks];

    /// <summary>1 + the shares bought so far.</summary>
    public int level = 1;

    HomeScene scene = null!;
    TradingScreenView view = null!;
    TradingEarnings earnings = null!;

    public GameObject screen => view.screen;
    public Text levelText => view.levelText;

    public void Attach(HomeScene shared, TradingScreenView tradingScreen, TradingEarnings daily)
    {
        scene = shared;
        view = tradingScreen;
        earnings = daily;
        for (int i = 0; i < investments.Count; i++) investments[i].row = tradingScreen.rows[i];
    }

    /// <summary>Home start: the saved trading level and the locks it has passed.</summary>
    public void LoadLevel()
    {
        level = SavedState.GetInt(SaveKeys.OverallTradingLevel, 1);
        UnlockInvestments();
    }

    public void ToggleTradingScreen()
    {
        if (!scene.layers.TogglePanel(view.screen, alongX: true, closed: 1000f, open: 0f, homeAside: -15f, DisableTradingScreen, SaveDailyEarnings)) return;

        level = SavedState.GetInt(SaveKeys.OverallTradingLevel, 1);
        view.levelText.Show("home level", level);
        foreach (var slot in investments)
        {
            slot.price = SavedState.GetInt(slot.investment.priceKey, Investment.FirstPrice);
            slot.earnings = SavedState.GetInt(slot.investment.earningsKey, 0);
            Show(slot, slot.investment.dollarBeforeEarningsOnOpen);
        }
    }

    void DisableTradingScreen()
    {
        view.screen.SetActive(false);
        scene.menuOpen = false;
    }

    /// <summary>Closing the trading screen totals the daily earnings of what was bought.</summary>
    void SaveDailyEarnings()
    {
        earnings.perDay = Investment.Saturated(investments.Sum(i => (long)i.earnings));
        SavedState.SetInt(SaveKeys.TradingEarningsPerDay, earnings.perDay);
    }

    static void Show(InvestmentSlot slot, bool dollarBeforeEarnings)
    {
        if (slot.row is not { } row) return;
        // One money format: every amount carries its "$", the price as the balance and the earnings do.
        row.priceText.text = Money.Of(slot.price);
        row.earningsText.text = Money.Of(slot.earnings);
    }

    /// <summary>Buys one share of an investment (the same routine for all four).</summary>
    /// <summary>Whether the money at hand pays for the investment's next step.</summary>
    public bool CanAfford(InvestmentSlot slot) => scene.balance.value >= SavedState.GetInt(slot.investment.priceKey, Investment.FirstPrice);

    public void Buy(InvestmentSlot slot)
    {
        // The price the purchase charges is the one tested, whether or not the panel has shown it yet.
        int price = SavedState.GetInt(slot.investment.priceKey, Investment.FirstPrice);
        var balance = scene.balance;
        if (balance.value < price)
        {
            // Too little cash: the press is answered, not lost.
            if (slot.row?.buyButton is { } button) Affordable.Refuse(button);
            return;
        }
        float old = balance.value;
        balance.value -= price;
        balance.Save();
        Sounds.Play(Sounds.Purchase);
        balance.CountFrom(old);

        level = SavedState.GetInt(SaveKeys.OverallTradingLevel, 1) + 1;
        SavedState.SetInt(SaveKeys.OverallTradingLevel, level);
        view.levelText.Show("home level", level);

        slot.earnings = Investment.Saturated((long)SavedState.GetInt(slot.investment.earningsKey, 0) + price / 10);
        SavedState.SetInt(slot.investment.earningsKey, slot.earnings);
        slot.price = Investment.Saturated((long)price + Investment.PriceStep);
        SavedState.SetInt(slot.investment.priceKey, slot.price);
        Show(slot, slot.investment.dollarBeforeEarningsAfterPurchase);

        UnlockInvestments();
        HomeAnalytics.LogTradingLevel(HomeText.Number(scene.completedDays));
    }

    /// <summary>Takes away the locks the trading level has passed; a lock never comes back.</summary>
    public void UnlockInvestments()
    {
        foreach (var slot in investments)
            if (slot.investment.unlockLevel > 0 && level >= slot.investment.unlockLevel)
                slot.row?.lockedCover?.SetActive(false);
    }
}
