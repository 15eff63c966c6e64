using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>The room's content: each item's variants (in <see cref="RoomItem.all"/>'s order) and the confetti of an upgrade.</summary>
public sealed record RoomView(IReadOnlyList<Template[]> variants, GameObject confetti);
