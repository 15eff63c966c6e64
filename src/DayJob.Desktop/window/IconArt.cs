using System.Numerics;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// The game's icon: a smiling face on a teal disc. Drawn large and scaled down, so every size, from the
/// window's to the desktop entry's, is the same smooth picture.
/// </summary>
static class IconArt
{
    const int Master = 1024;

    /// <summary>
    /// The icon at <paramref name="size"/> pixels square, drawn <paramref name="drawnAt"/> pixels square
    /// (a multiple of 64, at least the size) and scaled down; the caller unloads it.
    /// </summary>
    public static Image Make(int size, int drawnAt = Master)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 8);
        if (drawnAt < size || drawnAt % 64 != 0) throw new ArgumentOutOfRangeException(nameof(drawnAt), drawnAt, "A multiple of 64, at least the icon's size.");
        var image = Raylib.GenImageColor(drawnAt, drawnAt, Color.Blank);
        float u = drawnAt / 64f;
        Disc(ref image, 32f, 32f, 31f, u, new Color(63, 160, 140, 255));
        Disc(ref image, 32f, 33f, 23f, u, new Color(255, 232, 205, 255));
        Disc(ref image, 24f, 28f, 3f, u, new Color(47, 42, 61, 255));
        Disc(ref image, 40f, 28f, 3f, u, new Color(47, 42, 61, 255));
        // The smile: a chain of small discs along the lower arc.
        for (int a = 25; a <= 155; a += 2)
        {
            float r = a * MathF.PI / 180f;
            var p = new Vector2(32f + MathF.Cos(r) * 10f, 36f + MathF.Sin(r) * 7f);
            Disc(ref image, p.X, p.Y, 2f, u, new Color(156, 63, 74, 255));
        }
        if (size != drawnAt) Raylib.ImageResize(ref image, size, size);
        return image;
    }

    /// <summary>The icon as PNG bytes.</summary>
    public static unsafe byte[] Png(int size)
    {
        var image = Make(size);
        try
        {
            int length = 0;
            var type = ".png\0"u8;
            byte* data;
            fixed (byte* t = type) data = Raylib.ExportImageToMemory(image, (sbyte*)t, &length);
            if (data == null || length <= 0) throw new InvalidOperationException($"Could not encode the {size} px icon.");
            try { return new ReadOnlySpan<byte>(data, length).ToArray(); }
            finally { Raylib.MemFree(data); }
        }
        finally { Raylib.UnloadImage(image); }
    }

    static void Disc(ref Image image, float x, float y, float radius, float unit, Color colour)
        => Raylib.ImageDrawCircle(ref image, (int)MathF.Round(x * unit), (int)MathF.Round(y * unit), (int)MathF.Round(radius * unit), colour);
}
