using DayJob.Engine;

namespace DayJob.Game.Hobbies;

/// <summary>A food item: where its slot rays start, and whether its shelf is still unsorted.</summary>
public sealed class FoodItem : Behaviour
{
    public Transform? rayPoint;
    public bool movable = true;
}
