using DayJob.Game.Localization;

namespace DayJob.Game.Ads;

/// <summary>One of the game's own adverts: a feature of the game shown on a sponsored card or the banner.</summary>
public sealed record HouseAdvert(Phrase title, Phrase tagline, Phrase callToAction, DayJob.Engine.Color background, DayJob.Engine.Color accent);
