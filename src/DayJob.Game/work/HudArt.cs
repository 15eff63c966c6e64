using System.Collections.Concurrent;
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>Procedural pictures of the work HUD: rounded panels, bubbles, icons.</summary>
public static class HudArt
{
    static readonly ConcurrentDictionary<string, Sprite> cache = new();

    /// <summary>A rounded rectangle of <paramref name="size"/> world units; <paramref name="pivotLeft"/> grows bars to the right.</summary>
    public static Sprite Rounded(string name, Vector2 size, Color color, float radius = 0.25f, bool pivotLeft = false, Color? border = null)
    {
        string key = $"{name}|{size}|{color}|{radius}|{pivotLeft}|{border}";
        if (cache.TryGetValue(key, out var s)) return s;
        // A corner rounder than half the short side would pinch the ends: the ends are then half circles.
        radius = MathF.Min(radius, MathF.Min(size.x, size.y) / 2f);
        int w = Math.Max(8, (int)(size.x * 48)), h = Math.Max(8, (int)(size.y * 48));
        float r = radius / size.y * h;
        float edge = border is null ? 0f : 0.05f * h;
        // Painted when first drawn: a panel that is never shown costs no memory. Edges are soft, one
        // pixel wide, and clear pixels keep the rim's colour, so the rim stays smooth when filtered.
        var rim = border ?? color;
        var t = new Texture2D(w, h, p =>
        {
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float d = SpriteArt.RoundedBox(x + 0.5f - w / 2f, y + 0.5f - h / 2f, w / 2f, h / 2f, r);
                    float inside = Mathf.Clamp01(0.5f - d);
                    var c = border is { } b ? SpriteArt.Over(color, b, Mathf.Clamp01(d + edge + 0.5f)) : color;
                    p.SetPixel(x, y, inside > 0f ? c.WithAlpha(c.a * inside) : rim.WithAlpha(0f));
                }
        })
        { name = name };
        s = new Sprite(name, t, size)
        {
            pivot = pivotLeft ? new Vector2(0f, 0.5f) : new Vector2(0.5f, 0.5f),
            // Bars stretch these: the rounded ends keep their shape.
            border = radius,
            borderUv = new Vector2(r / w, r / h),
        };
        cache[key] = s;
        return s;
    }

    /// <summary>A speech bubble with a tail at the bottom left.</summary>
    public static Sprite Bubble(Vector2 size)
    {
        string key = $"bubble|{size}";
        if (cache.TryGetValue(key, out var s)) return s;
        int w = (int)(size.x * 32), h = (int)(size.y * 32);
        float tail = h * 0.22f, r = h * 0.2f, edge = h * 0.03f;
        var ink = Prim.Rgb(60, 60, 80);
        // The tail's root lies inside the body, so its white runs into the body's without a seam.
        var tip = new Vector2(w * 0.16f, 1f);
        var rootLeft = new Vector2(w * 0.16f, tail + edge * 2f);
        var rootRight = new Vector2(MathF.Min(w * 0.16f + tail * 1.1f, w * 0.3f), tail + edge * 2f);
        var t = new Texture2D(w, h, p =>
        {
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                {
                    float px = x + 0.5f, py = y + 0.5f;
                    // Distance into the body and into the tail, in pixels; the rim is the outer `edge` of each.
                    float body = -SpriteArt.RoundedBox(px - w / 2f, py - (h + tail) / 2f, w / 2f, (h - tail) / 2f, r);
                    float tailIn = SpriteArt.TriangleInward(px, py, tip, rootLeft, rootRight);
                    float outline = Mathf.Clamp01(MathF.Max(body, tailIn) + 0.5f);
                    float paper = Mathf.Clamp01(MathF.Max(body - edge, tailIn - edge * 0.6f) + 0.5f);
                    var c = SpriteArt.Over(ink.WithAlpha(outline), Color.white, paper);
                    p.SetPixel(x, y, c.a > 0f ? c : ink.WithAlpha(0f));
                }
        })
        { name = "speech bubble" };
        s = new Sprite("speech bubble", t, size);
        cache[key] = s;
        return s;
    }

    /// <summary>A round badge with a symbol: "$" for cash, a star for brand, a briefcase for business.</summary>
    public static Sprite Icon(string symbol, Color color)
    {
        string key = $"icon|{symbol}|{color}";
        if (cache.TryGetValue(key, out var s)) return s;
        var t = SpriteArt.Supersampled("icon " + symbol, 96, 3, (ps, pt) =>
        {
            float u = ps * 2f - 1f, v = pt * 2f - 1f;
            float r = MathF.Sqrt(u * u + v * v);
            Color c = r < 1f ? color : Color.clear;
            if (r < 0.8f && InSymbol(symbol, u, v)) c = Color.white;
            if (r >= 0.88f && r < 1f) c = color * 0.75f;
            return c.WithAlpha(r < 1f ? 1f : 0f);
        }, color * 0.75f);
        s = new Sprite("icon " + symbol, t, new Vector2(0.5f, 0.5f));
        cache[key] = s;
        return s;
    }

    static bool InSymbol(string symbol, float u, float v)
    {
        switch (symbol)
        {
            case "$":
                if (MathF.Abs(u) < 0.06f && MathF.Abs(v) < 0.62f) return true;
                float ring1 = MathF.Sqrt(u * u + (v - 0.22f) * (v - 0.22f)), ring2 = MathF.Sqrt(u * u + (v + 0.22f) * (v + 0.22f));
                return MathF.Abs(ring1 - 0.24f) < 0.07f && !(u > 0 && v < 0.22f) || MathF.Abs(ring2 - 0.24f) < 0.07f && !(u < 0 && v > -0.22f);
            case "star":
            {
                float a = MathF.Atan2(v, u), r = MathF.Sqrt(u * u + v * v);
                float k = MathF.Cos(5f * (a - MathF.PI / 2f)) * 0.5f + 0.5f;
                return r < 0.28f + 0.32f * k;
            }
            case "ring":
                return false;
            default:
                return MathF.Abs(u) < 0.5f && v > -0.4f && v < 0.25f || MathF.Abs(u) < 0.2f && v >= 0.25f && v < 0.42f && MathF.Abs(u) > 0.1f;
        }
    }

    public static Sprite Plain(string name, Vector2 size) => new(name, null, size);
}
