namespace DayJob.Desktop.Rendering;

/// <summary>A rectangle of the window in window pixels, origin top-left.</summary>
public readonly record struct PixelRect(int x, int y, int width, int height)
{
    public bool Contains(float px, float py) => px >= x && py >= y && px < x + width && py < y + height;
}
