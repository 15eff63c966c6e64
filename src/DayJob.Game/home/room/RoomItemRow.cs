using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>A room item's row on the deco screen: its level and its next price.</summary>
public sealed record RoomItemRow(Text level, Text price, GameObject? button = null);
