namespace DayJob.Game.Work.Specials;

/// <summary>
/// What a special's answers are worth: the premium answer's brand and cash gain (the free one gains
/// 10 and 10), and the fixed amounts the economy record reports for each, not the sums applied.
/// </summary>
public sealed record SpecialValues(float brand, float cash, int premiumAmount, int freeAmount, string resourceSuffix);
