namespace DayJob.Game.LifeEvents;

/// <summary>
/// An instruction card: its text (a string-table key), the scale the scene shows it at, its picture, and the
/// string-table key of the line that says how the keys and the pad play the scene.
/// </summary>
public sealed record CardLook(string bodyKey, float shownScale, IReadOnlyList<CardPiece> picture, string keysKey);
