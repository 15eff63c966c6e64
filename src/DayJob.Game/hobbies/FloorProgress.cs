namespace DayJob.Game.Hobbies;

/// <summary>
/// How the floor's share of clean cells reads as progress: about 55 % of clean cells shows as 100 %.
/// A reading from 84 to under 88 finishes the floor with the big brush; 98 or more finishes it as it is.
/// </summary>
public static class FloorProgress
{
    public static float Percent(float cleanShare) => MathF.Min(cleanShare * 182f, 100f);

    public static FloorOutcome Judge(float percent)
        => percent >= 84f && percent < 88f ? FloorOutcome.FinishWithBigBrush
        : percent < 98f ? FloorOutcome.Going
        : FloorOutcome.Done;

    /// <summary>A chime for every fifth of the floor made clean, until it is all but done.</summary>
    public static bool Chimes(float before, float now) => (int)(now / 20f) > (int)(before / 20f) && now < 98f;
}
