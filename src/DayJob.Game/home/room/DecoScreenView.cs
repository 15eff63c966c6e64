using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>
/// What the deco screen's builder made: the panel, one row per room item (in <see cref="RoomItem.all"/>'s
/// order) and the bed's two buttons, the paid one and the one that plays the free upgrade's video.
/// </summary>
public sealed record DecoScreenView(GameObject screen, IReadOnlyList<RoomItemRow> rows, GameObject bedButton, GameObject freeBedButton);
