using DayJob.Engine;

namespace DayJob.Game.Home.Career;

/// <summary>What the career screen's builder made: the panel, a row per business (by business index) and the lock over the restaurant's row.</summary>
public sealed record CareerScreenView(GameObject screen, IReadOnlyList<CareerRow> rows, GameObject restaurantLock);
