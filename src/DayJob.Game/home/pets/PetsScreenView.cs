using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>What the pets screen's builder made: the panel and a row per pet, in pet order.</summary>
public sealed record PetsScreenView(GameObject screen, IReadOnlyList<PetRow> rows);
