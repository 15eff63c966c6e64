using DayJob.Engine;

namespace DayJob.Game.Work.Specials;

/// <summary>What a special finds in the work scene when it is placed: the player's arms and the eye behind the counter.</summary>
public sealed record SpecialStage(PlayerArms arms, Transform eye);
