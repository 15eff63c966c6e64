using DayJob.Engine;

namespace DayJob.Game.Home.Trading;

/// <summary>One investment on the trading screen: next price, daily earnings, their texts and its lock.</summary>
public sealed class InvestmentSlot(Investment investment)
{
    public readonly Investment investment = investment;
    public int upgradePrice = Investment.FirstPrice;
    public int earnings;
    public Text? upgradePriceText;
    public Text? earningsText;
    public GameObject? lockedStuff;
}
