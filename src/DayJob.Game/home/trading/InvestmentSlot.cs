namespace DayJob.Game.Home.Trading;

/// <summary>One investment in the scene: its next price, its daily earnings and its row on the trading screen.</summary>
public sealed class InvestmentSlot(Investment investment)
{
    public readonly Investment investment = investment;
    public int price = Investment.FirstPrice;
    public int earnings;
    public InvestmentRow? row;
}
