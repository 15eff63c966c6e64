using System.Numerics;
using Raylib_cs;

namespace DayJob.Desktop;

/// <summary>The window's icon, drawn at start rather than shipped: a smiling face on a teal disc.</summary>
static class WindowIcon
{
    public static void Apply()
    {
        const int n = 64;
        var image = Raylib.GenImageColor(n, n, Color.Blank);
        Raylib.ImageDrawCircle(ref image, n / 2, n / 2, 31, new Color(63, 160, 140, 255));
        Raylib.ImageDrawCircle(ref image, n / 2, n / 2 + 1, 23, new Color(255, 232, 205, 255));
        Raylib.ImageDrawCircle(ref image, n / 2 - 8, n / 2 - 4, 3, new Color(47, 42, 61, 255));
        Raylib.ImageDrawCircle(ref image, n / 2 + 8, n / 2 - 4, 3, new Color(47, 42, 61, 255));
        for (int a = 25; a <= 155; a += 10)
        {
            float r = a * MathF.PI / 180f;
            var p = new Vector2(n / 2 + MathF.Cos(r) * 10f, n / 2 + 4 + MathF.Sin(r) * 7f);
            Raylib.ImageDrawCircle(ref image, (int)MathF.Round(p.X), (int)MathF.Round(p.Y), 2, new Color(156, 63, 74, 255));
        }
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
