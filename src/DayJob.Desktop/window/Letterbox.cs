using DayJob.Desktop.Rendering;

namespace DayJob.Desktop.Window;

/// <summary>Fits the portrait game view into the window: as large as it goes, its aspect kept between 9:21 and 3:4, centred.</summary>
public static class Letterbox
{
    public const float NarrowestAspect = 9f / 21f;
    public const float WidestAspect = 3f / 4f;

    public static PixelRect Fit(int windowWidth, int windowHeight)
    {
        int w = Math.Max(1, windowWidth), h = Math.Max(1, windowHeight);
        float aspect = w / (float)h;
        int vw = w, vh = h;
        if (aspect > WidestAspect) vw = Math.Max(1, (int)MathF.Round(h * WidestAspect));
        else if (aspect < NarrowestAspect) vh = Math.Max(1, (int)MathF.Round(w / NarrowestAspect));
        return new PixelRect((w - vw) / 2, (h - vh) / 2, vw, vh);
    }
}
