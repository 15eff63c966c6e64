namespace DayJob.Desktop.Window;

/// <summary>The frame-rate counter in a corner of the game view: on in development builds, and when the game adds it.</summary>
public static class FpsDisplay
{
    public static bool visible { get; private set; }

    /// <summary>What the game calls to show the counter.</summary>
    public static void AddFPSDisplay() => visible = true;

    internal static void Reset(bool development) => visible = development;
}
