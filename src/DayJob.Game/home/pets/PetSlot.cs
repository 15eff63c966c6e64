using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>One pet in the scene: whether it is bought, its walk meter, its row on the pets screen and its figure.</summary>
public sealed class PetSlot(Pet pet)
{
    public readonly Pet pet = pet;
    public bool owned;
    /// <summary>The walk meter in percent as the screen shows it (at most full).</summary>
    public float walkMeter;
    public PetRow? row;
    public Template? model;
}
