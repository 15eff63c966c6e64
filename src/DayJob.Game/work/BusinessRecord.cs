/*
 * Copies one business's saved progress out of SavedState into plain mutable fields, using the keys
 * its Business builds; assigning a field afterwards changes only this object, not the saved value.
 */
using DayJob.Engine;

namespace DayJob.Game.Work;

/// <summary>The saved record of one business, as loaded at the start of a day.</summary>
public sealed class BusinessRecord
{
    public float brandValue;
    public float cashValue;
    public float businessValue;
    public float milestone;
    public float lastMilestone;
    public int level;
    public float salary;
    /// <summary>
    /// Starts above zero when nothing is saved, since the fallback is the business's own
    /// daysDefault: 3 for Shop, 2 for HardwareStore.
    /// </summary>
    public int daysWorked;
    public int questionCursor;

    /// <summary>
    /// Builds a new record on each call; with nothing saved, HardwareStore gets milestone 500 from
    /// "HardwareBusinessMilestone" but lastMilestone 0.
    /// </summary>
    public static BusinessRecord Load(Business b) => new()
    {
        brandValue = SavedState.GetFloat(b.brandValueKey, 0f),
        cashValue = SavedState.GetFloat(b.cashValueKey, 0f),
        businessValue = SavedState.GetFloat(b.businessValueKey, Business.valueDefault),
        milestone = SavedState.GetFloat(b.milestoneKey, Business.milestoneDefault),
        lastMilestone = SavedState.GetFloat(b.lastMilestoneKey, 0f),
        level = SavedState.GetInt(b.levelKey, Business.levelDefault),
        salary = SavedState.GetFloat(b.salaryKey, b.salaryDefault),
        daysWorked = SavedState.GetInt(b.daysKey, b.daysDefault),
        questionCursor = SavedState.GetInt(b.cursorKey, Business.cursorDefault),
    };
}
