using System.Collections.Concurrent;
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Procedural pictures for the HUD: rounded panels, discs, stars, hearts, bubbles. Each is made
/// once per shape and size and shared; white shapes are tinted by the sprite renderer's colour.
/// </summary>
public static partial class SpriteArt
{
    static readonly ConcurrentDictionary<string, Texture2D> cache = new();

    /// <summary>Coverage 0..1 of a pixel centre by a shape, with a one-pixel soft edge.</summary>
    delegate float Shape(float x, float y);

    static Texture2D Make(string key, int w, int h, Shape shape, Color? fill = null)
    {
        if (cache.TryGetValue(key, out var t)) return t;
        var c = fill ?? Color.white;
        t = new Texture2D(w, h, p =>
        {
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float a = Mathf.Clamp01(shape(x + 0.5f, y + 0.5f));
                    p.SetPixel32(x, y, B(c.r), B(c.g), B(c.b), B(c.a * a));
                }
        })
        { name = key };
        cache[key] = t;
        return t;
    }

    static byte B(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    /// <summary>Signed distance to a rounded box centred on 0, negative inside; pixels.</summary>
    public static float RoundedBox(float x, float y, float hw, float hh, float r)
    {
        float qx = MathF.Abs(x) - (hw - r), qy = MathF.Abs(y) - (hh - r);
        float ox = MathF.Max(qx, 0f), oy = MathF.Max(qy, 0f);
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
    }

    const int CornerTexture = 64, CornerPixels = 24;

    /// <summary>
    /// One small white rounded square drawn in nine slices: its corners keep <paramref name="radius"/>
    /// (in the sprite's units) at any size.
    /// </summary>
    public static Sprite RoundedCorners(float radius)
    {
        const string key = "rounded corners";
        if (!cache.TryGetValue(key, out var tex))
        {
            const int n = CornerTexture;
            tex = new Texture2D(n, n) { name = key };
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    float qx = MathF.Max(MathF.Abs(x + 0.5f - n / 2f) - (n / 2f - CornerPixels), 0f);
                    float qy = MathF.Max(MathF.Abs(y + 0.5f - n / 2f) - (n / 2f - CornerPixels), 0f);
                    float a = Mathf.Clamp01(CornerPixels + 0.5f - MathF.Sqrt(qx * qx + qy * qy));
                    tex.SetPixel(x, y, new Color(1f, 1f, 1f, a));
                }
            tex.Apply();
            cache[key] = tex;
        }
        float uv = (CornerPixels + 0.5f) / CornerTexture;
        return new Sprite("RoundedCorners", tex, Vector2.one) { border = radius, borderUv = new Vector2(uv, uv) };
    }

    /// <summary>A white rounded rectangle; <paramref name="corner"/> is a share of the shorter side.</summary>
    public static Sprite RoundedRect(Vector2 size, float corner = 0.25f)
    {
        int ppu = 64;
        int w = Math.Clamp((int)(size.x * ppu), 8, 512), h = Math.Clamp((int)(size.y * ppu), 8, 512);
        float r = MathF.Min(w, h) * corner;
        var tex = Make($"rr{w}x{h}r{r:F1}", w, h, (x, y) => 0.5f - RoundedBox(x - w / 2f, y - h / 2f, w / 2f - 1f, h / 2f - 1f, r));
        // Stretched panels and bars keep their rounded corners.
        return new Sprite("RoundedRect", tex, size) { border = (r + 1f) / w * size.x, borderUv = new Vector2((r + 1f) / w, (r + 1f) / h) };
    }

    public static Sprite Disc(float diameter)
    {
        const int n = 128;
        var tex = Make("disc", n, n, (x, y) => 0.5f + (n / 2f - 1f) - MathF.Sqrt((x - n / 2f) * (x - n / 2f) + (y - n / 2f) * (y - n / 2f)));
        return new Sprite("Disc", tex, new Vector2(diameter, diameter));
    }

    public static Sprite Ring(float diameter, float thickness = 0.12f)
    {
        const int n = 128;
        float outer = n / 2f - 1f, inner = outer * (1f - thickness * 2f);
        var tex = Make($"ring{thickness:F2}", n, n, (x, y) =>
        {
            float d = MathF.Sqrt((x - n / 2f) * (x - n / 2f) + (y - n / 2f) * (y - n / 2f));
            return MathF.Min(0.5f + outer - d, 0.5f + d - inner);
        });
        return new Sprite("Ring", tex, new Vector2(diameter, diameter));
    }

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star(float size)
    {
        const int n = 128;
        var tex = Make("star", n, n, (x, y) =>
        {
            float dx = x - n / 2f, dy = y - n / 2f;
            float a = MathF.Atan2(dy, dx) + MathF.PI / 2f;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float seg = MathF.PI * 2f / 5f;
            float k = MathF.Abs(((a % seg) + seg) % seg - seg / 2f) / (seg / 2f);
            float radius = (n / 2f - 2f) * (0.45f + 0.55f * k * k);
            return 0.5f + radius - d;
        });
        return new Sprite("Star", tex, new Vector2(size, size));
    }

    public static Sprite Heart(float size)
    {
        const int n = 128;
        const float scale = n * 0.42f, step = 1f / scale;
        static float F(float u, float v) => MathF.Pow(u * u + v * v - 1f, 3f) - u * u * v * v * v;
        var tex = Make("heart", n, n, (x, y) =>
        {
            float u = (x - n / 2f) / scale, v = (y - n * 0.45f) / scale;
            // The curve's value over its slope is the distance in pixels, so the soft edge is one pixel
            // wide all round instead of smearing where the curve is flat and notching where it is steep.
            float gu = (F(u + step, v) - F(u - step, v)) / 2f, gv = (F(u, v + step) - F(u, v - step)) / 2f;
            return 0.5f - F(u, v) / MathF.Max(MathF.Sqrt(gu * gu + gv * gv), 1e-6f);
        });
        return new Sprite("Heart", tex, new Vector2(size, size));
    }

    /// <summary>A speech bubble with a tail at the bottom left, its edges soft all round (the tail's point too).</summary>
    public static Sprite SpeechBubble(Vector2 size)
    {
        int w = 256, h = Math.Clamp((int)(256 * size.y / size.x), 64, 512);
        float tail = h * 0.18f;
        // The tail's root sits inside the body, so body and tail join without a seam.
        var tip = new Vector2(w * 0.16f, 2f);
        var rootLeft = new Vector2(w * 0.2f, tail + h * 0.12f);
        var rootRight = new Vector2(w * 0.2f + tail * 1.3f, tail + h * 0.12f);
        var tex = Make($"bubble{w}x{h}", w, h, (x, y) =>
        {
            float body = 0.5f - RoundedBox(x - w / 2f, y - (h + tail) / 2f, w / 2f - 2f, (h - tail) / 2f - 2f, h * 0.22f);
            return MathF.Max(body, TriangleCoverage(x, y, tip, rootLeft, rootRight));
        });
        return new Sprite("SpeechBubble", tex, size);
    }

    /// <summary>A vertical two-colour gradient, for skies and backdrops.</summary>
    public static Sprite Gradient(Vector2 size, Color top, Color bottom)
    {
        string key = $"grad{top}{bottom}";
        if (!cache.TryGetValue(key, out var tex))
        {
            tex = new Texture2D(4, 64) { name = key };
            for (int y = 0; y < 64; y++)
            {
                var c = Color.Lerp(bottom, top, y / 63f);
                for (int x = 0; x < 4; x++) tex.SetPixel(x, y, c);
            }
            tex.Apply();
            cache[key] = tex;
        }
        return new Sprite("Gradient", tex, size);
    }

    /// <summary>A spiky comic burst, the "pow" of a bump.</summary>
    public static Sprite Burst(float size, int spikes = 12)
    {
        const int n = 128;
        var tex = Make($"burst{spikes}", n, n, (x, y) =>
        {
            float dx = x - n / 2f, dy = y - n / 2f;
            float a = MathF.Atan2(dy, dx);
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float seg = MathF.PI * 2f / spikes;
            float k = MathF.Abs(((a % seg) + seg) % seg - seg / 2f) / (seg / 2f);
            return 0.5f + (n / 2f - 2f) * (0.62f + 0.38f * k) - d;
        });
        return new Sprite("Burst", tex, new Vector2(size, size));
    }

    /// <summary>A right-pointing triangle: the "play a video" mark.</summary>
    public static Sprite PlayMark(float size)
    {
        const int n = 64;
        var tex = Make("play", n, n, (x, y) =>
        {
            float u = x / n, v = y / n;
            // Corners at (0.28, 0.18), (0.28, 0.82) and (0.84, 0.5).
            float inside = MathF.Min(u - 0.28f, (0.32f * (0.84f - u) / 0.56f - MathF.Abs(v - 0.5f)) * 0.87f);
            return 0.5f + inside * n;
        });
        return new Sprite("Play", tex, new Vector2(size, size));
    }

    /// <summary>A dollar sign: an S of two open rings and a bar through it.</summary>
    public static Sprite DollarSign(float size, uint tint = 0xFFFFFF)
    {
        const int n = 128;
        var tex = Make($"dollar{tint:X6}", n, n, (x, y) =>
        {
            float u = (x - n / 2f) / n, v = (y - n / 2f) / n;
            const float r = 0.17f, w = 0.055f;
            float Ring(float cy, bool openLowerRight)
            {
                float dx = u, dy = v - cy;
                bool open = openLowerRight ? dx > 0.02f && dy < 0f : dx < -0.02f && dy > 0f;
                if (open) return 0f;
                return (w - MathF.Abs(MathF.Sqrt(dx * dx + dy * dy) - r)) * n + 0.5f;
            }
            float s = MathF.Max(Ring(r - 0.01f, true), Ring(-r + 0.01f, false));
            float bar = MathF.Min(0.035f - MathF.Abs(u), 0.47f - MathF.Abs(v)) * n + 0.5f;
            return MathF.Max(s, bar);
        }, Color.Hex(tint));
        return new Sprite("Dollar", tex, new Vector2(size, size));
    }

    /// <summary>A banknote: a green note with a lighter border, an oval in the middle and a dollar sign on it.</summary>
    public static Sprite Banknote(float width, uint tint = 0x3E9B4F)
    {
        const int w = 128, h = 64;
        string key = $"note{tint:X6}";
        if (!cache.TryGetValue(key, out var tex))
        {
            tex = new Texture2D(w, h) { name = key };
            var body = Color.Hex(tint);
            var light = Color.Lerp(body, Color.white, 0.45f);
            var dark = Color.Lerp(body, Color.black, 0.35f);
            var sign = DollarSign(1f).texture!;
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float edge = -RoundedBox(x + 0.5f - w / 2f, y + 0.5f - h / 2f, w / 2f - 1f, h / 2f - 1f, 6f);
                    float oval = 1f - MathF.Sqrt(MathF.Pow((x - w / 2f) / 26f, 2f) + MathF.Pow((y - h / 2f) / 24f, 2f));
                    var c = edge < 5f ? light : oval > 0f ? light : body;
                    int sx = (int)((x - w / 2f) / 44f * 128f + 64f), sy = (int)((y - h / 2f) / 44f * 128f + 64f);
                    if (oval > 0f && sx is >= 0 and < 128 && sy is >= 0 and < 128)
                        c = Color.Lerp(c, dark, sign.GetPixel(sx, sy).a);
                    c.a = Mathf.Clamp01(edge + 0.5f);
                    tex.SetPixel(x, y, c);
                }
            tex.Apply();
            cache[key] = tex;
        }
        return new Sprite("Banknote", tex, new Vector2(width, width / 2f));
    }

    /// <summary>A gold coin with a rim and a dollar sign.</summary>
    public static Sprite Coin(float diameter)
    {
        const int n = 96;
        const string key = "coin";
        if (!cache.TryGetValue(key, out var tex))
        {
            tex = new Texture2D(n, n) { name = key };
            var gold = Color.Hex(0xF5C242);
            var rim = Color.Hex(0xD89A1E);
            var sign = DollarSign(1f).texture!;
            for (int y = 0; y < n; y++)
                for (int x = 0; x < n; x++)
                {
                    float d = MathF.Sqrt((x + 0.5f - n / 2f) * (x + 0.5f - n / 2f) + (y + 0.5f - n / 2f) * (y + 0.5f - n / 2f));
                    var c = d > n / 2f - 8f ? rim : gold;
                    int sx = (int)((x - n / 2f) / 70f * 128f + 64f), sy = (int)((y - n / 2f) / 70f * 128f + 64f);
                    if (sx is >= 0 and < 128 && sy is >= 0 and < 128) c = Color.Lerp(c, rim, sign.GetPixel(sx, sy).a);
                    c.a = Mathf.Clamp01(n / 2f - 1f - d + 0.5f);
                    tex.SetPixel(x, y, c);
                }
            tex.Apply();
            cache[key] = tex;
        }
        return new Sprite("Coin", tex, new Vector2(diameter, diameter));
    }
}
