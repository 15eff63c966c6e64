namespace DayJob.Desktop.Tests;

/// <summary>
/// A test that plays with the gamepad stand-in (the shared fakepad tool: a preload library built here
/// with cc, and its driver): skipped, with the reason, when there is no display, no stand-in beside the
/// repository, or it cannot be built.
/// </summary>
public sealed class PadStandInFactAttribute : FactAttribute
{
    public PadStandInFactAttribute()
    {
        if (!DayJob.Desktop.App.DisplayCheck.HasDisplay(out var why)) Skip = $"No display ({why}): run the suite under xvfb-run -a dotnet test.";
        else if (PadStandIn.Build() is { } problem) Skip = problem;
    }
}
