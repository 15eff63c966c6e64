namespace DayJob.Game.LifeEvents;

/// <summary>An instruction card: its text (a string-table key), the scale the scene shows it at, and its picture.</summary>
public sealed record CardLook(string bodyKey, float shownScale, IReadOnlyList<CardPiece> picture);
