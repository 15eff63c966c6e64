using DayJob.Engine;

namespace DayJob.Game.Home.Trading;

/// <summary>An investment's row on the trading screen: its next price, its daily earnings, its buy button and, for the lockable ones, the cover over that button.</summary>
public sealed record InvestmentRow(Text priceText, Text earningsText, GameObject? lockedCover, GameObject? buyButton = null);
