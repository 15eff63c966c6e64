namespace DayJob.Game.Home.Life;

/// <summary>The happiness steps of the relationship and hobby lines.</summary>
public static class LifeThresholds
{
    /// <summary>
    /// The steps a happiness of <paramref name="happiness"/> takes from the given levels, in the order they
    /// are taken: every relationship step it reaches, then every hobby step, each line climbing one level a step.
    /// </summary>
    public static List<LifeStep> Taken(int happiness, int relationshipLevel, int hobbyLevel)
    {
        var taken = new List<LifeStep>();
        foreach (var step in LifeStep.all)
        {
            ref int level = ref step.relationship ? ref relationshipLevel : ref hobbyLevel;
            if (level != step.fromLevel || happiness < step.threshold) continue;
            level = step.fromLevel + 1;
            taken.Add(step);
        }
        return taken;
    }
}
