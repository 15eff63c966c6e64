namespace DayJob.Game.Hobbies;

/// <summary>What the paper-plane builder made for its controller: the plane.</summary>
public sealed record PaperPlaneView(PaperPlane plane);
