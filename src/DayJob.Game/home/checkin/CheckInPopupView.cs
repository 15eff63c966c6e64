using DayJob.Engine;

namespace DayJob.Game.Home.CheckIn;

/// <summary>The check-in popup: per day of the group its label, its amount and its picture, and the picture of a day claimed.</summary>
public sealed record CheckInPopupView(
    GameObject popup, IReadOnlyList<Text> dayLabels, IReadOnlyList<Text> amounts, IReadOnlyList<SpriteRenderer> pictures, Sprite claimedPicture);
