using DayJob.Engine;

namespace DayJob.Game.Work.EndOfDay;

/// <summary>
/// What reaching the milestone does to a business: a level for reaching it, two for passing it by
/// 500; each level moves the milestone up by 500 and the salary by 100.
/// </summary>
public static class PromotionRules
{
    public const float MilestoneStep = 500f, SalaryStep = 100f;

    /// <summary>The levels a day's values earn: 0, 1 or 2.</summary>
    public static int Levels(DayValues values)
        => values.running >= values.milestone + MilestoneStep ? 2 : values.milestone <= values.running ? 1 : 0;

    /// <summary>
    /// Raises the level, the milestone (the last one just below it) and the salary by
    /// <paramref name="levels"/>, each written at once; returns the salary before.
    /// </summary>
    public static float Promote(Business b, BusinessRecord r, int levels)
    {
        r.level += levels;
        SavedState.SetInt(b.levelKey, r.level);
        r.milestone += MilestoneStep * levels;
        SavedState.SetFloat(b.milestoneKey, r.milestone);
        r.lastMilestone = r.milestone - MilestoneStep;
        SavedState.SetFloat(b.lastMilestoneKey, r.lastMilestone);
        float oldSalary = r.salary;
        r.salary = oldSalary + SalaryStep * levels;
        SavedState.SetFloat(b.salaryKey, r.salary);
        return oldSalary;
    }
}
