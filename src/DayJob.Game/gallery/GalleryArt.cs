/*
 * Draws the gallery's pictures texel by texel and hands them out as sprites sized in world units.
 * RoundedRect, Disc and Heart build a key from their sizes, while Sky has one fixed key. A key
 * already in the cache returns its sprite at once; otherwise the picture is drawn, applied to its
 * texture and stored. Callers asking for the same key share one sprite, so tints belong on the
 * renderer, not in the texture.
 */
using System.Collections.Concurrent;
using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>Procedural pictures of the gallery: rounded cards, discs, a heart, a sky. Drawn once, white so sprites tint them.</summary>
public static class GalleryArt
{
    /// <summary>Texels per world unit of the HUD's pictures.</summary>
    const float Density = 48f;

    /// <summary>
    /// Lives as long as the program, so a picture is not redrawn when a scene is built again. Two
    /// threads missing the same key at once would each draw it, and the later store stays.
    /// </summary>
    static readonly ConcurrentDictionary<string, Sprite> cache = new();

    /// <summary>A white rounded rectangle of the given world size and corner radius, edges anti-aliased.</summary>
    public static Sprite RoundedRect(float width, float height, float radius)
    {
        // Sizes are keyed to two decimals, so 0.349 and 0.351 share the sprite drawn first for
        // "0.35".
        string key = FormattableString.Invariant($"rr{width:F2}x{height:F2}r{radius:F2}");
        if (cache.TryGetValue(key, out var s)) return s;
        int w = Math.Max(4, (int)MathF.Round(width * Density)), h = Math.Max(4, (int)MathF.Round(height * Density));
        // Held to half the shorter side, which keeps r no greater than w - r and h - r; Math.Clamp
        // below throws when its lower bound exceeds its upper.
        float r = MathF.Min(radius * Density, MathF.Min(w, h) / 2f);
        var tex = new Texture2D(w, h) { name = key };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // The nearest point of the rectangle left after shrinking each side by r; only
                // texels in the corners differ from it on both axes, which is what rounds them.
                float cx = Math.Clamp(px, r, w - r), cy = Math.Clamp(py, r, h - r);
                float d = MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
                // Coverage falls from 1 to 0 over one texel centred on the edge: at r = 16.8, a
                // distance of 16.3 gives 1, 16.8 gives 0.5 and 17.3 gives 0.
                float a = Math.Clamp(r - d + 0.5f, 0f, 1f);
                tex.SetPixel32(x, y, 255, 255, 255, (byte)(a * 255));
            }
        tex.Apply();
        return cache[key] = new Sprite(key, tex, new Vector2(width, height));
    }

    /// <summary>A white disc with an optional darker ring (coins, eyes of icons).</summary>
    public static Sprite Disc(float diameter, float ring = 0f)
    {
        string key = FormattableString.Invariant($"disc{diameter:F2}r{ring:F2}");
        if (cache.TryGetValue(key, out var s)) return s;
        int n = Math.Max(8, (int)MathF.Round(diameter * Density));
        var tex = new Texture2D(n, n) { name = key };
        float rad = n / 2f, ringPx = ring * Density;
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - rad) * (x + 0.5f - rad) + (y + 0.5f - rad) * (y + 0.5f - rad));
                // The fade lies wholly inside the radius, so the rim reaches zero before the
                // texture's border cuts it.
                float a = Math.Clamp(rad - d, 0f, 1f);
                float shade = ringPx > 0f && d > rad - ringPx ? 0.78f : 1f;
                byte v = (byte)(255 * shade);
                tex.SetPixel32(x, y, v, v, v, (byte)(a * 255));
            }
        tex.Apply();
        return cache[key] = new Sprite(key, tex, new Vector2(diameter, diameter));
    }

    /// <summary>A white heart.</summary>
    public static Sprite Heart(float size)
    {
        string key = FormattableString.Invariant($"heart{size:F2}");
        if (cache.TryGetValue(key, out var s)) return s;
        // Twice the usual density: a heart of 0.62 units gets 60 texels a side instead of 30.
        int n = Math.Max(8, (int)MathF.Round(size * Density * 2f));
        var tex = new Texture2D(n, n) { name = key };
        const int ss = 3; // supersampling for a smooth edge
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                int inside = 0;
                for (int sy = 0; sy < ss; sy++)
                    for (int sx = 0; sx < ss; sx++)
                    {
                        // Maps the texture to u from -1.3 to 1.3 and v from -1.17 to 1.43, which
                        // leaves a margin around the curve.
                        float u = ((x + (sx + 0.5f) / ss) / n - 0.5f) * 2.6f;
                        float v = ((y + (sy + 0.5f) / ss) / n - 0.45f) * 2.6f;
                        float q = u * u + v * v - 1f;
                        // The heart curve (u² + v² - 1)³ = u²v³; values at or below zero lie
                        // inside it.
                        if (q * q * q - u * u * v * v * v <= 0f) inside++;
                    }
                // Alpha is the share of the nine samples inside, multiplied before the integer
                // division: five give 255 * 5 / 9 = 141.
                tex.SetPixel32(x, y, 255, 255, 255, (byte)(255 * inside / (ss * ss)));
            }
        tex.Apply();
        return cache[key] = new Sprite(key, tex, new Vector2(size, size));
    }

    /// <summary>A sky for the window: a blue gradient, a soft sun and two clouds.</summary>
    public static Sprite Sky(float width, float height)
    {
        const string key = "sky";
        if (cache.TryGetValue(key, out var s)) return s;
        // The height follows the asked proportions, so texels stay square: 1.8 by 1.5 units gives
        // 96 by 80.
        int w = 96, h = (int)(96 * height / width);
        var tex = new Texture2D(w, h) { name = key };
        var top = Color.Hex(0x7FB8E6);
        var bottom = Color.Hex(0xDDEFF7);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Row 0 is the bottom; dividing by h - 1 lets the top row reach the full top
                // colour.
                var c = Color.Lerp(bottom, top, y / (float)(h - 1));
                float sun = Distance(x, y, w * 0.72f, h * 0.72f);
                // The sun's disc has a radius of 11.52 texels with a two-texel soft edge; the
                // branch below adds a halo fading out at 21.12.
                if (sun < w * 0.12f) c = Color.Lerp(c, Color.Hex(0xFFF3C4), Math.Clamp((w * 0.12f - sun) / 2f, 0f, 1f));
                else if (sun < w * 0.22f) c = Color.Lerp(c, Color.Hex(0xFFF6DA), 0.35f * (1f - (sun - w * 0.12f) / (w * 0.1f)));
                // The smallest of three distances joins three puffs into one outline; dividing the
                // middle one by 1.2 makes that puff a fifth larger.
                float cloud = MathF.Min(MathF.Min(Distance(x, y, w * 0.25f, h * 0.42f) / 1.0f, Distance(x, y, w * 0.36f, h * 0.46f) / 1.2f), Distance(x, y, w * 0.46f, h * 0.41f));
                // Painted after the sun, and capped at 0.92 so a little sky shows through.
                if (cloud < w * 0.09f) c = Color.Lerp(c, Color.white, Math.Clamp((w * 0.09f - cloud) / 2f, 0f, 0.92f));
                tex.SetPixel(x, y, c);
            }
        tex.Apply();
        return cache[key] = new Sprite(key, tex, new Vector2(width, height));
    }

    static float Distance(float x, float y, float cx, float cy) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
}
