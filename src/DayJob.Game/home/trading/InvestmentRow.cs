using DayJob.Engine;

namespace DayJob.Game.Home.Trading;

/// <summary>An investment's row on the trading screen: its next price, its daily earnings and, for the lockable ones, the cover over its buy button.</summary>
public sealed record InvestmentRow(Text priceText, Text earningsText, GameObject? lockedCover);
