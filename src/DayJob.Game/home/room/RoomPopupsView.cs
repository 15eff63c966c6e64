using DayJob.Engine;

namespace DayJob.Game.Home.Room;

/// <summary>The two popups of an item at the small room's end: more to come, and the bigger room's offer.</summary>
public sealed record RoomPopupsView(GameObject moreToCome, GameObject biggerRoom);
