namespace DayJob.Engine;

/// <summary>Size of the current host's game view in pixels (origin bottom-left, y up); the desktop sets it each frame.</summary>
public static class Screen
{
    public static int width => EngineHost.Require().screenWidth;
    public static int height => EngineHost.Require().screenHeight;
}
