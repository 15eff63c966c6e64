using DayJob.Engine;

namespace DayJob.Game.Home;

/// <summary>
/// The calendar on the HUD: the parent of its three entries, one entry template per business (Shop,
/// Airport, HardwareStore, Restaurant), the three slots' day numbers and the arrow under today.
/// </summary>
public sealed record CalendarView(Transform entryParent, IReadOnlyList<Template> entries, IReadOnlyList<Text> dayTexts, GameObject arrow);
