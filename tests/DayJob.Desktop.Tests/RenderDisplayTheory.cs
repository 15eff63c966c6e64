namespace DayJob.Desktop.Tests;

/// <summary>Rows of a test that opens a window: skipped, with the reason, when there is no display to open it on.</summary>
public sealed class RenderDisplayTheoryAttribute : TheoryAttribute
{
    public RenderDisplayTheoryAttribute()
    {
        if (!DayJob.Desktop.App.DisplayCheck.HasDisplay(out var why))
            Skip = $"No display ({why}): run the suite under xvfb-run -a dotnet test.";
    }
}
