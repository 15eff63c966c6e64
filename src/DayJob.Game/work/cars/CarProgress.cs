using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Work.Cars;

/// <summary>
/// The meter toward the next car: a step for every normal day that ends without a promotion or a
/// payday, a car once it is full, and then a new milestone that grows with the days worked.
/// </summary>
public sealed class CarProgress
{
    public float steps;
    public float milestone;

    /// <summary>Mask height for an empty meter and the height it adds when full.</summary>
    public const float MaskEmpty = 2.02f, MaskSpan = 2.32f;

    public static CarProgress Load() => new()
    {
        steps = SavedState.GetFloat(SaveKeys.SkinProgression, 0f),
        milestone = SavedState.GetFloat(SaveKeys.SkinMilestone, 2f),
    };

    public bool full => steps >= milestone;

    public static float MaskHeight(float steps, float milestone) => steps / milestone * MaskSpan + MaskEmpty;

    /// <summary>One step, saved at once.</summary>
    public void Step()
    {
        steps += 1f;
        SavedState.SetFloat(SaveKeys.SkinProgression, steps);
    }

    /// <summary>A car was won: the meter starts over toward a milestone set by the days completed.</summary>
    public void StartOver(int daysCompleted)
    {
        steps = 0f;
        milestone = NextMilestone(daysCompleted);
        SavedState.SetFloat(SaveKeys.SkinProgression, 0f);
        SavedState.SetFloat(SaveKeys.SkinMilestone, milestone);
    }

    /// <summary>Steps to the next car by the number of normal days completed before today.</summary>
    public static float NextMilestone(int daysCompleted) => daysCompleted switch
    {
        < 5 => 2f,
        <= 10 => 3f,
        < 20 => 4f,
        _ => 5f,
    };
}
