using DayJob.Engine;

namespace DayJob.Game.Home.Life;

/// <summary>The life-event popup and its two lines: the line of life that stepped up, and what it unlocked.</summary>
public sealed record LifeEventPopupView(GameObject popup, Text categoryText, Text nameText);
