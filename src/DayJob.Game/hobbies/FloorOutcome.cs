namespace DayJob.Game.Hobbies;

/// <summary>What a progress reading means for the floor-cleaning play.</summary>
public enum FloorOutcome
{
    /// <summary>Not clean enough yet: wipe on.</summary>
    Going,
    /// <summary>Nearly clean: the mop widens to finish the floor, and it counts as done.</summary>
    FinishWithBigBrush,
    /// <summary>Clean.</summary>
    Done,
}
