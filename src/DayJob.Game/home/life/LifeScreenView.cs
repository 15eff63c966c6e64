using DayJob.Engine;

namespace DayJob.Game.Home.Life;

/// <summary>What the life screen's builder made: the panel, its happiness line and the relationship, hobby and car lines.</summary>
public sealed record LifeScreenView(GameObject screen, Text happinessText, LifeLineView relationship, LifeLineView hobby, LifeLineView car);
