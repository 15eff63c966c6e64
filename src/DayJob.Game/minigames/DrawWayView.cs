using DayJob.Engine;

namespace DayJob.Game.MiniGames;

/// <summary>
/// What the draw-way builder made for its controller: the bubble that asks for a place and its picture,
/// the places' pictures in the order they are asked for, the route drawer and the walker.
/// </summary>
public sealed record DrawWayView(GameObject bubble, SpriteRenderer wantedPicture, IReadOnlyList<Sprite> places, PathCreator drawer, PathFollower walker);
