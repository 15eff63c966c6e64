using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Painted pictures: colour per pixel rather than one tinted shape (faces, icons, labels with digits).</summary>
public static partial class SpriteArt
{
    /// <summary>A picture painted once per key; <paramref name="paint"/> gets pixel centres, origin bottom-left.</summary>
    public static Sprite Painted(string key, int width, int height, Vector2 size, Func<float, float, Color> paint)
    {
        if (!cache.TryGetValue(key, out var tex))
        {
            tex = new Texture2D(width, height) { name = key };
            for (int y = 0; y < height; y++)
                for (int x = 0; x < width; x++)
                {
                    var c = paint(x + 0.5f, y + 0.5f);
                    tex.SetPixel32(x, y, B(c.r), B(c.g), B(c.b), B(c.a));
                }
            tex.Apply();
            cache[key] = tex;
        }
        return new Sprite(key, tex, size);
    }

    /// <summary>
    /// A square picture painted at <paramref name="samples"/> × <paramref name="samples"/> points a pixel and
    /// averaged by their alpha, so a drawing made of hard inside-or-out tests (a face's eyes, a hand) comes
    /// out with smooth edges. <paramref name="paint"/> gets (s, t) in 0..1 from the bottom left; a wholly
    /// clear pixel takes <paramref name="rim"/>'s colour at no alpha, so filtering adds no dark edge.
    /// </summary>
    public static Texture2D Supersampled(string name, int size, int samples, Func<float, float, Color> paint, Color rim)
    {
        var t = new Texture2D(size, size) { name = name };
        float weight = 1f / (samples * samples);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float r = 0f, g = 0f, b = 0f, a = 0f;
                for (int sy = 0; sy < samples; sy++)
                    for (int sx = 0; sx < samples; sx++)
                    {
                        var c = paint((x + (sx + 0.5f) / samples) / size, (y + (sy + 0.5f) / samples) / size);
                        r += c.r * c.a; g += c.g * c.a; b += c.b * c.a; a += c.a;
                    }
                t.SetPixel(x, y, a > 0f ? new Color(r / a, g / a, b / a, a * weight) : rim.WithAlpha(0f));
            }
        t.Apply();
        return t;
    }

    /// <summary>Coverage of a disc with a one-pixel soft edge.</summary>
    public static float DiscCoverage(float x, float y, float cx, float cy, float r)
    {
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
        return Mathf.Clamp01(r - d + 0.5f);
    }

    /// <summary>
    /// Coverage of a triangle with a one-pixel soft edge: its distance inward from the nearest side, so a
    /// tail or a point is as smooth as a disc's rim, whichever way the corners are given.
    /// </summary>
    public static float TriangleCoverage(float x, float y, Vector2 a, Vector2 b, Vector2 c)
        => Mathf.Clamp01(TriangleInward(x, y, a, b, c) + 0.5f);

    /// <summary>How far (x, y) lies inside the triangle, in pixels: negative outside.</summary>
    public static float TriangleInward(float x, float y, Vector2 a, Vector2 b, Vector2 c)
    {
        float turn = MathF.Sign((b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x));
        float Inward(Vector2 p, Vector2 q)
        {
            float ex = q.x - p.x, ey = q.y - p.y, length = MathF.Max(MathF.Sqrt(ex * ex + ey * ey), 1e-6f);
            return turn * (ex * (y - p.y) - ey * (x - p.x)) / length;
        }
        return MathF.Min(Inward(a, b), MathF.Min(Inward(b, c), Inward(c, a)));
    }

    /// <summary>Coverage of an axis-aligned box.</summary>
    public static float BoxCoverage(float x, float y, float minX, float minY, float maxX, float maxY)
        => Mathf.Clamp01(MathF.Min(MathF.Min(x - minX, maxX - x), MathF.Min(y - minY, maxY - y)) + 0.5f);

    /// <summary>Paints <paramref name="top"/> over <paramref name="under"/> with the given coverage.</summary>
    public static Color Over(Color under, Color top, float coverage)
    {
        float a = top.a * Mathf.Clamp01(coverage);
        float outA = a + under.a * (1f - a);
        if (outA <= 1e-6f) return Color.clear;
        return new Color(
            (top.r * a + under.r * under.a * (1f - a)) / outA,
            (top.g * a + under.g * under.a * (1f - a)) / outA,
            (top.b * a + under.b * under.a * (1f - a)) / outA,
            outA);
    }

    static readonly string[] digitRows =
    {
        "111101101101111", "010110010010111", "111001111100111", "111001011001111", "101101111001001",
        "111100111001111", "111100111101111", "111001010010010", "111101111101111", "111101111001111",
    };

    /// <summary>Whether (u, v) in 0..1 of a digit's box is ink in a chunky 3 × 5 figure.</summary>
    public static bool DigitInk(int digit, float u, float v)
    {
        if (u < 0f || u >= 1f || v < 0f || v >= 1f) return false;
        int col = (int)(u * 3f), row = 4 - (int)(v * 5f);
        return digitRows[Math.Clamp(digit, 0, 9)][row * 3 + col] == '1';
    }

    /// <summary>A thought cloud with an outline and two small puffs trailing to the bottom left.</summary>
    public static Sprite ThoughtBubble(Vector2 size)
    {
        const int w = 192, h = 160;
        var puffs = new (float x, float y, float r)[]
        {
            (70, 100, 40), (110, 108, 44), (145, 92, 34), (55, 72, 30), (98, 70, 40), (136, 66, 30),
        };
        var trail = new (float x, float y, float r)[] { (38, 34, 12), (20, 16, 7) };
        return Painted("thoughtbubble", w, h, size, (x, y) =>
        {
            float fill = 0f, line = 0f;
            foreach (var (cx, cy, r) in puffs.Concat(trail))
            {
                fill = MathF.Max(fill, DiscCoverage(x, y, cx, cy, r));
                line = MathF.Max(line, DiscCoverage(x, y, cx, cy, r + 4f));
            }
            var c = Over(Color.clear, Palette.Ink, line);
            return Over(c, Color.white, fill);
        });
    }

    public enum Mood { Happy, Joy, Love, Angry, Grumpy }

    /// <summary>A round emoji face.</summary>
    public static Sprite Emoji(Mood mood)
    {
        const int n = 128;
        bool cross = mood is Mood.Angry or Mood.Grumpy;
        var face = mood == Mood.Angry ? Color.Hex(0xFF7A45) : Color.Hex(0xFFD23F);
        var ink = Color.Hex(0x4A2C12);
        return Painted("emoji" + mood, n, n, new Vector2(1f, 1f), (x, y) =>
        {
            var c = Over(Color.clear, Color.Hex(0xC98A1B), DiscCoverage(x, y, 64, 64, 62));
            c = Over(c, face, DiscCoverage(x, y, 64, 66, 58));
            // Eyes.
            for (int side = -1; side <= 1; side += 2)
            {
                float ex = 64 + side * 22, ey = 78;
                switch (mood)
                {
                    case Mood.Joy:
                        // Happy arcs: a ring's upper half.
                        float d = MathF.Sqrt((x - ex) * (x - ex) + (y - ey + 4) * (y - ey + 4));
                        if (y > ey - 4) c = Over(c, ink, Mathf.Clamp01(4f - MathF.Abs(d - 10f)));
                        break;
                    case Mood.Love:
                        float u = (x - ex) / 13f, v = (y - ey + 2) / 13f;
                        float f = MathF.Pow(u * u + v * v - 1f, 3f) - u * u * v * v * v;
                        if (f < 0f) c = Over(c, Color.Hex(0xE8294C), MathF.Min(1f, -f * 30f));
                        break;
                    default:
                        c = Over(c, ink, DiscCoverage(x, y, ex, ey, 8));
                        if (cross)
                        {
                            // A slanted brow dipping toward the nose.
                            float by = 96 + side * (x - ex) * 0.45f;
                            if (MathF.Abs(x - ex) < 14) c = Over(c, ink, Mathf.Clamp01(3.5f - MathF.Abs(y - by)));
                        }
                        break;
                }
            }
            // Mouth.
            float mx = x - 64, my = y - 44;
            float dist = MathF.Sqrt(mx * mx + my * my);
            switch (mood)
            {
                case Mood.Happy:
                case Mood.Love:
                    if (my < 4) c = Over(c, ink, Mathf.Clamp01(4f - MathF.Abs(dist - 22f)));
                    break;
                case Mood.Joy:
                    if (my < 6) c = Over(c, Color.Hex(0x8E1B2E), DiscCoverage(x, y, 64, 50, 24) * (my < 6 ? 1f : 0f));
                    c = Over(c, Color.Hex(0xFF8FA3), DiscCoverage(x, y, 64, 32, 10) * (my < 0 ? 1f : 0f));
                    break;
                case Mood.Angry:
                    float dy = y - 26;
                    float d2 = MathF.Sqrt(mx * mx + dy * dy);
                    if (dy > 2) c = Over(c, ink, Mathf.Clamp01(4f - MathF.Abs(d2 - 20f)));
                    break;
                case Mood.Grumpy:
                    c = Over(c, ink, BoxCoverage(x, y, 44, 36, 84, 43));
                    break;
            }
            return c;
        });
    }
}
