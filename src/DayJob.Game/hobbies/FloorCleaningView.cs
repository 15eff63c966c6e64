using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>What the floor-cleaning builder made for its controller: the floor's mask, the mop and the "spotless" effect.</summary>
public sealed record FloorCleaningView(BlendSurface floor, CleaningTool mop, GameObject cleanedEffect);
