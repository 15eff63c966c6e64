using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>One pet's row on the pets screen and its state.</summary>
public sealed class PetSlot(Pet pet)
{
    public readonly Pet pet = pet;
    public int isUnlocked;
    public float pooMeter;
    public GameObject? lockedStuff;
    public Text? pooText;
    public GameObject? pooBar;
    public GameObject? buttonOverlay;
    public Template? model;
}
