/*
 * Lists what sets the ten pets apart and derives their save keys from the pet number, so
 * renumbering a pet would cut it off from its saved unlock and meter.
 */
using DayJob.Game.Core;

namespace DayJob.Game.Home.Pets;

/// <summary>One pet's fixed values; all ten behave alike.</summary>
public sealed record Pet(int number, float price, string economyContext, float meterGrowth)
{
    public string unlockedKey => SaveKeys.PetUnlocked(number);
    public string meterKey => SaveKeys.PetPooMeter(number);

    /// <summary>
    /// Numbers count from 1 but list positions from 0, so pet 1 is at index 0; keep the order, as
    /// art is looked up by position.
    /// </summary>
    public static readonly IReadOnlyList<Pet> all =
    [
        new(1, 500, "pet1", 50), new(2, 1000, "pet2", 50), new(3, 2000, "pet3", 40),
        new(4, 3000, "pet4", 40), new(5, 4000, "pet5", 40), new(6, 5000, "pet6", 30),
        new(7, 6000, "pet7", 30), new(8, 7000, "pet8", 30), new(9, 8500, "pet9", 25),
        new(10, 10000, "pet10", 25),
    ];

    public const float FullMeter = 100;
    public const int Happiness = 120;
}
