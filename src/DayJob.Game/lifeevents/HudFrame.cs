using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>The start of a life-event HUD: its camera, its root and the title ribbon, before the scene adds its own parts.</summary>
public sealed record HudFrame(Camera camera, Transform root, Text title);
