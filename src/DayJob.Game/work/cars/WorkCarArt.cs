/*
 * Draws the car meter's art in code and keeps each finished sprite in a shared static cache, keyed
 * by kind, size and colours, so a repeated request skips the drawing. The stencil asks two shape
 * tests about each pixel: one decides what is car and so transparent, the other where ink goes
 * inside it. Both tests rescale the point to the same 7 by 2.32 design box, so a change to the
 * car's proportions must be made in both.
 */
using System.Collections.Concurrent;
using DayJob.Engine;

namespace DayJob.Game.Work.Cars;

/// <summary>Procedural pictures of the car progression: the car-shaped stencil of the meter, its fill and the pop-up's glow.</summary>
public static class WorkCarArt
{
    const int PixelsPerUnit = 40;
    static readonly ConcurrentDictionary<string, Sprite> cache = new();

    /// <summary>The meter's fill; its pivot is its top edge, which the mask carries up.</summary>
    public static Sprite Fill(Vector2 size)
    {
        string key = $"fill|{size}";
        if (cache.TryGetValue(key, out var s)) return s;
        var t = new Texture2D(4, 4) { name = "car meter fill" };
        for (int y = 0; y < 4; y++)
            for (int x = 0; x < 4; x++) t.SetPixel(x, y, Color.white);
        t.Apply();
        return cache[key] = new Sprite("car meter fill", t, size) { pivot = new Vector2(0.5f, 1f) };
    }

    /// <summary>A card-coloured sheet with a car-shaped hole and an inked outline.</summary>
    public static Sprite Stencil(Vector2 size, Color card, Color ink)
    {
        // The colours belong in the key because they are baked into the pixels.
        string key = $"stencil|{size}|{card}|{ink}";
        if (cache.TryGetValue(key, out var s)) return s;
        // The casts drop fractions: 7 by 2.32 units gives 280 by 92 pixels.
        int w = (int)(size.x * PixelsPerUnit), h = (int)(size.y * PixelsPerUnit);
        const float line = 0.07f;
        var t = new Texture2D(w, h, p =>
        {
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float px = (x + 0.5f) / PixelsPerUnit, py = (y + 0.5f) / PixelsPerUnit;
                    bool inside = InCar(px, py, size);
                    // A pixel is edge when a point 0.07 units away in one of four directions lies
                    // across the contour, so the outline inks both sides of it.
                    bool edge = inside != InCar(px + line, py, size) || inside != InCar(px - line, py, size)
                             || inside != InCar(px, py + line, size) || inside != InCar(px, py - line, size);
                    Color c = inside ? Color.clear : card;
                    // Ink overrides both the hole and the card; && binds first, so details count
                    // only inside the car.
                    if (edge || inside && InDetail(px, py, size)) c = ink;
                    p.SetPixel(x, y, c);
                }
        })
        { name = "car meter stencil" };
        return cache[key] = new Sprite("car meter stencil", t, size);
    }

    /// <summary>A side view of a car in a box of <paramref name="size"/> (origin bottom left).</summary>
    static bool InCar(float x, float y, Vector2 size)
    {
        float sx = size.x / 7f, sy = size.y / 2.32f;
        x /= sx; y /= sy;
        foreach (float wx in new[] { 1.75f, 5.25f })
            if ((x - wx) * (x - wx) + (y - 0.48f) * (y - 0.48f) < 0.42f * 0.42f) return true;
        if (RoundedBox(x, y, 0.35f, 0.45f, 6.65f, 1.3f, 0.3f)) return true;
        if (y >= 1.2f && y <= 2.15f)
        {
            // The cabin narrows as k goes from 0 to 1: 1.7 to 5.3 at its base, 2.6 to 4.7 at the
            // roof.
            float k = (y - 1.2f) / 0.95f;
            float left = 1.7f + 0.9f * k, right = 5.3f - 0.6f * k;
            return x >= left && x <= right;
        }
        return false;
    }

    /// <summary>Wheel hubs and the windows' line, drawn in ink inside the car.</summary>
    static bool InDetail(float x, float y, Vector2 size)
    {
        float sx = size.x / 7f, sy = size.y / 2.32f;
        x /= sx; y /= sy;
        foreach (float wx in new[] { 1.75f, 5.25f })
        {
            float d = MathF.Sqrt((x - wx) * (x - wx) + (y - 0.48f) * (y - 0.48f));
            // Inks a ring between radii 0.15 and 0.25.
            if (MathF.Abs(d - 0.2f) < 0.05f) return true;
        }
        if (MathF.Abs(y - 1.3f) < 0.04f && x > 1.8f && x < 5.2f) return true;
        return MathF.Abs(x - 3.55f) < 0.04f && y > 1.3f && y < 2.15f;
    }

    static bool RoundedBox(float x, float y, float x0, float y0, float x1, float y1, float r)
    {
        if (x < x0 || x > x1 || y < y0 || y > y1) return false;
        // Distance past the box shrunk by r, zero within it. At an exact corner with r 0.3, 0.09 +
        // 0.09 exceeds 0.09, so the point is cut off.
        float dx = MathF.Max(0f, MathF.Max(x0 + r - x, x - (x1 - r)));
        float dy = MathF.Max(0f, MathF.Max(y0 + r - y, y - (y1 - r)));
        return dx * dx + dy * dy <= r * r;
    }

    /// <summary>A soft round glow behind the new car.</summary>
    public static Sprite Glow(Vector2 size, Color color)
    {
        string key = $"glow|{size}|{color}";
        if (cache.TryGetValue(key, out var s)) return s;
        const int n = 96;
        var t = new Texture2D(n, n) { name = "car glow" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float u = (x + 0.5f) / n * 2f - 1f, v = (y + 0.5f) / n * 2f - 1f;
                float r = MathF.Sqrt(u * u + v * v);
                var c = color;
                // Replaces the given alpha: 0.8 at the centre, 0.2 halfway out, 0 from the rim on.
                c.a = r < 1f ? (1f - r) * (1f - r) * 0.8f : 0f;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return cache[key] = new Sprite("car glow", t, size);
    }
}
