using DayJob.Engine;

namespace DayJob.Game.Home;

/// <summary>What the HUD's builder made: the home screen and the parts of it the home drives.</summary>
public sealed record HomeHudView(
    GameObject homeScreen, Text balanceText, Text happinessText, CalendarView calendar,
    Text startButtonText, GameObject debugButton, Transform crossPromoSpot);
