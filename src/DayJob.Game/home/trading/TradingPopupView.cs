using DayJob.Engine;

namespace DayJob.Game.Home.Trading;

/// <summary>The trading earnings popup: the plain and the doubled amount, and the button that takes the plain one.</summary>
public sealed record TradingPopupView(GameObject popup, Text earningsText, Text doubleText, GameObject noThanksButton);
