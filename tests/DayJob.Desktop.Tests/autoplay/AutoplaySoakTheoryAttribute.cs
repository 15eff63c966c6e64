namespace DayJob.Desktop.Tests.Autoplay;

/// <summary>A long autoplay run: skipped unless DAYJOB_SOAK=1, so the everyday suite stays quick.</summary>
public sealed class AutoplaySoakTheoryAttribute : TheoryAttribute
{
    public AutoplaySoakTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("DAYJOB_SOAK") != "1")
            Skip = "Soak run: set DAYJOB_SOAK=1 to play it.";
    }
}
