using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>The settings' view of the raylib window: borderless fullscreen and sizes of the portrait view.</summary>
sealed class RaylibWindow : IDesktopWindow
{
    public bool fullscreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set { if (value != fullscreen) Raylib.ToggleBorderlessWindowed(); }
    }

    static (int w, int h) Monitor()
    {
        int m = Raylib.GetCurrentMonitor();
        return (Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
    }

    // Room is left for the title bar and a task bar.
    public bool Fits(float scale)
    {
        var (mw, mh) = Monitor();
        return WindowApp.DefaultWidth * scale <= mw && WindowApp.DefaultHeight * scale <= mh * 0.95f;
    }

    public void Resize(float scale)
    {
        if (fullscreen) return;
        var (mw, mh) = Monitor();
        if (mw <= 0 || mh <= 0) return;
        int h = scale > 0f ? (int)MathF.Round(WindowApp.DefaultHeight * scale) : (int)(mh * 0.9f);
        int w = (int)MathF.Round(h * WindowApp.DefaultWidth / (float)WindowApp.DefaultHeight);
        Raylib.SetWindowSize(w, h);
        var origin = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + Math.Max(0, (mh - h) / 2));
    }
}
