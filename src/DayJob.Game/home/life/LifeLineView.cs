using DayJob.Engine;

namespace DayJob.Game.Home.Life;

/// <summary>
/// One line of the life screen: its level, description, next step (the car line has none), daily gain,
/// the picture and the pictures it shows by level.
/// </summary>
public sealed record LifeLineView(Text level, Text description, Text? nextStep, Text gain, SpriteRenderer picture, IReadOnlyList<Sprite> pictures);
