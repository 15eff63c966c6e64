namespace DayJob.Engine;

/// <summary>Size of the game view in pixels (origin bottom-left, y up). The desktop sets it each frame.</summary>
public static class Screen
{
    static int w = 540, h = 960;
    public static int width => w;
    public static int height => h;

    public static void SetSize(int width, int height)
    {
        w = Math.Max(1, width);
        h = Math.Max(1, height);
    }
}
