using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Paints a small picture for a screen, a poster or a painting: filled shapes in coordinates of 0 to 1
/// across and up (y up, as the texture's rows), each edge softened over about a pixel.
/// </summary>
public sealed class Canvas
{
    readonly Texture2D texture;
    readonly int w, h;
    readonly Color[] pixels;

    Canvas(Texture2D texture)
    {
        this.texture = texture;
        w = texture.width;
        h = texture.height;
        pixels = new Color[w * h];
    }

    /// <summary>A picture of <paramref name="width"/> × <paramref name="height"/> pixels painted by <paramref name="paint"/> the first time it is wanted.</summary>
    public static Texture2D Picture(string name, int width, int height, Action<Canvas> paint)
    {
        var texture = new Texture2D(width, height, t =>
        {
            var canvas = new Canvas(t);
            paint(canvas);
            canvas.Commit();
        });
        texture.name = name;
        return texture;
    }

    void Commit()
    {
        texture.SetPixels(pixels);
        texture.Apply();
    }

    /// <summary>Covers the picture with <paramref name="c"/>.</summary>
    public void Fill(Color c) => Array.Fill(pixels, c);

    /// <summary>A vertical blend from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public void Gradient(Color bottom, Color top)
    {
        for (int y = 0; y < h; y++)
        {
            var c = Color.Lerp(bottom, top, (y + 0.5f) / h);
            for (int x = 0; x < w; x++) pixels[y * w + x] = c;
        }
    }

    /// <summary>Paints every pixel whose signed distance (in pixels, negative inside) <paramref name="distance"/> gives at its centre.</summary>
    public void Shape(Color c, Func<float, float, float> distance, float x0 = 0f, float y0 = 0f, float x1 = 1f, float y1 = 1f)
    {
        int ax = Math.Max(0, (int)(x0 * w) - 2), bx = Math.Min(w - 1, (int)(x1 * w) + 2);
        int ay = Math.Max(0, (int)(y0 * h) - 2), by = Math.Min(h - 1, (int)(y1 * h) + 2);
        for (int y = ay; y <= by; y++)
            for (int x = ax; x <= bx; x++)
            {
                float d = distance((x + 0.5f) / w, (y + 0.5f) / h);
                float cover = Math.Clamp(0.5f - d, 0f, 1f);
                if (cover <= 0f) continue;
                ref var p = ref pixels[y * w + x];
                float a = cover * c.a;
                p = new Color(p.r + (c.r - p.r) * a, p.g + (c.g - p.g) * a, p.b + (c.b - p.b) * a, MathF.Max(p.a, a));
            }
    }

    /// <summary>A rectangle from (x0, y0) to (x1, y1), its corners rounded by <paramref name="radius"/> (a share of the height).</summary>
    public void Rect(Color c, float x0, float y0, float x1, float y1, float radius = 0f)
    {
        float cx = (x0 + x1) / 2f * w, cy = (y0 + y1) / 2f * h, hx = (x1 - x0) / 2f * w, hy = (y1 - y0) / 2f * h, r = radius * h;
        Shape(c, (u, v) =>
        {
            float dx = MathF.Abs(u * w - cx) - (hx - r), dy = MathF.Abs(v * h - cy) - (hy - r);
            float outside = MathF.Sqrt(MathF.Max(dx, 0f) * MathF.Max(dx, 0f) + MathF.Max(dy, 0f) * MathF.Max(dy, 0f));
            return outside + MathF.Min(MathF.Max(dx, dy), 0f) - r;
        }, x0, y0, x1, y1);
    }

    /// <summary>An ellipse round (x, y) with half sizes (rx across, ry up), in shares of the width and height.</summary>
    public void Ellipse(Color c, float x, float y, float rx, float ry)
        => Shape(c, (u, v) =>
        {
            float du = (u - x) / rx, dv = (v - y) / ry;
            float k = MathF.Sqrt(du * du + dv * dv);
            // The distance to the rim, in pixels, near enough for soft edges.
            return (k - 1f) * MathF.Min(rx * w, ry * h);
        }, x - rx, y - ry, x + rx, y + ry);

    /// <summary>A circle of <paramref name="r"/> (a share of the height) round (x, y).</summary>
    public void Circle(Color c, float x, float y, float r) => Ellipse(c, x, y, r * h / w, r);

    /// <summary>A triangle through three points.</summary>
    public void Triangle(Color c, Vector2 a, Vector2 b, Vector2 d)
    {
        float Edge(Vector2 p, Vector2 q, float u, float v)
        {
            // Signed distance (pixels) of (u, v) to the line p→q, positive on its left.
            float ex = (q.x - p.x) * w, ey = (q.y - p.y) * h, len = MathF.Sqrt(ex * ex + ey * ey);
            return ((u - p.x) * w * ey - (v - p.y) * h * ex) / MathF.Max(1e-6f, len);
        }
        float area = (b.x - a.x) * (d.y - a.y) - (b.y - a.y) * (d.x - a.x);
        if (area > 0f) (b, d) = (d, b);
        Shape(c, (u, v) => MathF.Max(Edge(a, b, u, v), MathF.Max(Edge(b, d, u, v), Edge(d, a, u, v))),
            MathF.Min(a.x, MathF.Min(b.x, d.x)), MathF.Min(a.y, MathF.Min(b.y, d.y)), MathF.Max(a.x, MathF.Max(b.x, d.x)), MathF.Max(a.y, MathF.Max(b.y, d.y)));
    }

    /// <summary>A straight stroke of <paramref name="width"/> (a share of the height) from one point to another.</summary>
    public void Line(Color c, Vector2 from, Vector2 to, float width)
    {
        float r = width * h / 2f;
        Shape(c, (u, v) =>
        {
            float px = (u - from.x) * w, py = (v - from.y) * h, ex = (to.x - from.x) * w, ey = (to.y - from.y) * h;
            float t = Math.Clamp((px * ex + py * ey) / MathF.Max(1e-6f, ex * ex + ey * ey), 0f, 1f);
            float dx = px - ex * t, dy = py - ey * t;
            return MathF.Sqrt(dx * dx + dy * dy) - r;
        }, MathF.Min(from.x, to.x) - width, MathF.Min(from.y, to.y) - width, MathF.Max(from.x, to.x) + width, MathF.Max(from.y, to.y) + width);
    }
}
