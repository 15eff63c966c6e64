using DayJob.Engine;

namespace DayJob.Game.Home.Trading;

/// <summary>What the trading screen's builder made: the panel, the trading level's text and a row per investment (in <see cref="Investment.all"/>'s order).</summary>
public sealed record TradingScreenView(GameObject screen, Text levelText, IReadOnlyList<InvestmentRow> rows);
