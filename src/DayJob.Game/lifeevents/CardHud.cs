using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>The HUD of a scene that opens on an instruction card (the hobbies and mini-games): what every life event has, the card, and the hint line when there is one.</summary>
public sealed record CardHud(LifeEventHud common, GameObject instructions, Text? hint);
