namespace DayJob.Desktop.Tests;

/// <summary>A test that opens a window: skipped, with the reason, when there is no display to open it on.</summary>
public sealed class RenderDisplayFactAttribute : FactAttribute
{
    public RenderDisplayFactAttribute()
    {
        if (!DayJob.Desktop.App.DisplayCheck.HasDisplay(out var why))
            Skip = $"No display ({why}): run the suite under xvfb-run -a dotnet test.";
    }
}
