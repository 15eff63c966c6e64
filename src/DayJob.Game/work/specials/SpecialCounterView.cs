using DayJob.Engine;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// The specials' own counter as <see cref="WorkHud"/> built it: their question bubble with the name
/// above it, and the premium (video) and the free answer buttons with their captions.
/// </summary>
public sealed record SpecialCounterView(GameObject bubble, Text question, Text name,
    GameObject premiumButton, Text premiumText, GameObject freeButton, Text freeText);
