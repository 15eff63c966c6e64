using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>One shelf's volume: keeps the sorting's list of the food inside it.</summary>
public sealed class ShelfVolume : Behaviour
{
    public ShelfSortingGameController? sorting;
    /// <summary>The shelf's place from the top, 0 to 3.</summary>
    public int shelf;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("ShelfFood")) sorting?.AddToShelf(other.gameObject, shelf);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag("ShelfFood")) sorting?.RemoveFromShelf(other.gameObject, shelf);
    }
}
