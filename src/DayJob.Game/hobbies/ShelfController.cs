/*
 * Turns food entering or leaving this shelf's trigger into add and remove calls on the sorting
 * controller, with the shelf's number taken from its object's name.
 */
using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>One shelf's volume: keeps the controller's list of the food inside it.</summary>
public sealed class ShelfController : Behaviour
{
    /// <summary>
    /// Zero marks a name that is no shelf, and both handlers then ignore the contact.
    /// </summary>
    int number => gameObject.name switch
    {
        "First" => 1,
        "Second" => 2,
        "Third" => 3,
        "Fourth" => 4,
        _ => 0,
    };

    protected override void OnTriggerEnter(Collider other)
    {
        if (number == 0 || !other.CompareTag("ShelfFood")) return;
        host.Get<ShelfSortingGameController>()?.AddToShelf(other.gameObject, number);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (number == 0 || !other.CompareTag("ShelfFood")) return;
        host.Get<ShelfSortingGameController>()?.RemoveFromShelf(other.gameObject, number);
    }
}
