using DayJob.Engine;

namespace DayJob.Game.Dates;

/// <summary>What a date's builder made for its controller: the HUD, the partner and the prop.</summary>
public sealed record DateView(DateHudView hud, DatePartner partner, GameObject prop);
