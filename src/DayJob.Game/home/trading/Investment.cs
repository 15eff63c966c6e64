using DayJob.Game.Core;

namespace DayJob.Game.Home.Trading;

/// <summary>One investment's fixed values; the trading routine is the same for all four.</summary>
public sealed record Investment(
    string name, string priceKey, string earningsKey, int unlockLevel,
    bool dollarBeforePrice, bool dollarBeforeEarningsOnOpen, bool dollarBeforeEarningsAfterPurchase, bool dollarBeforeBalance)
{
    public static readonly Investment RealEstate = new("realEstate", SaveKeys.REUpgradePrice, SaveKeys.REEarnings, 0, false, true, false, false);
    public static readonly Investment CryptoCurrency = new("cryptoCurrency", SaveKeys.CCUpgradePrice, SaveKeys.CCEarnings, 8, true, true, true, true);
    public static readonly Investment StartUps = new("startUps", SaveKeys.SUUpgradePrice, SaveKeys.SUEarnings, 16, true, true, true, true);
    public static readonly Investment StockMarket = new("stockMarket", SaveKeys.SMUpgradePrice, SaveKeys.SMEarnings, 24, true, true, true, true);

    public static readonly IReadOnlyList<Investment> all = [RealEstate, CryptoCurrency, StartUps, StockMarket];

    /// <summary>The price of an investment never bought, on the screen and at the purchase alike.</summary>
    public const int FirstPrice = 100;
    public const int PriceStep = 100;

    /// <summary>
    /// Earnings compound with every share bought; the saved keys are 32-bit ints, so a sum past their
    /// range stays at the top instead of wrapping to a negative payment.
    /// </summary>
    public static int Saturated(long value) => (int)Math.Clamp(value, 0L, int.MaxValue);
}
