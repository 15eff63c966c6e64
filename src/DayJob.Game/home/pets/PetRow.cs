using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>
/// A pet's row on the pets screen: the cover with its buy button (gone once the pet is bought), the
/// walk meter as text and as a bar, and the cover over the walk button while the meter is short.
/// </summary>
public sealed record PetRow(GameObject lockedCover, Text meterText, GameObject meterBar, GameObject walkCover, GameObject? buyButton = null);
