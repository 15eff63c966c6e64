/*
 * Claimed and Heart each pass Make a function from a point to a colour, and Make runs it over a
 * new 64 by 64 texture. Nothing is cached here, so calling either again redraws the picture. Coin
 * comes from SpriteArt instead.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Shared;

/// <summary>Procedural pictures of the home HUD: coins, the claimed tick and hearts.</summary>
internal static class HomeSprites
{
    const int N = 64;

    static Sprite Make(string name, Func<float, float, Color> shade)
    {
        var tex = new Texture2D(N, N) { name = name };
        // Samples pixel centres in a -1 to 1 square: column 0 gives x = 0.5 / 64 * 2 - 1, about
        // -0.984.
        for (int y = 0; y < N; y++)
            for (int x = 0; x < N; x++)
                tex.SetPixel(x, y, shade((x + 0.5f) / N * 2f - 1f, (y + 0.5f) / N * 2f - 1f));
        return new Sprite(name, tex, new Vector2(1f, 1f));
    }

    static float Len(float x, float y) => MathF.Sqrt(x * x + y * y);

    /// <summary>The gold coin with a dollar sign that the rest of the game uses.</summary>
    public static Sprite Coin() => SpriteArt.Coin(1f);

    public static Sprite Claimed() => Make("Claimed", (x, y) =>
    {
        float r = Len(x, y);
        if (r > 0.95f) return Color.clear;
        // Two strokes sharing the point (-0.1, -0.35), each 0.11 to either side.
        bool tick = DistToSegment(x, y, -0.45f, 0f, -0.1f, -0.35f) < 0.11f || DistToSegment(x, y, -0.1f, -0.35f, 0.5f, 0.35f) < 0.11f;
        return tick ? Color.white : Color.Hex(0x3FA34D);
    });

    public static Sprite Heart(Color color) => Make("Heart", (x, y) =>
    {
        // The classic implicit heart curve.
        float yy = y * 1.15f + 0.15f, xx = x * 1.1f;
        float a = xx * xx + yy * yy - 0.55f;
        // Negative means inside the curve; the edge is hard, without blending.
        return a * a * a - xx * xx * yy * yy * yy < 0f ? color : Color.clear;
    });

    static float DistToSegment(float px, float py, float ax, float ay, float bx, float by)
    {
        float dx = bx - ax, dy = by - ay;
        // Clamping t measures points past an end to that end, which rounds the strokes. The ends
        // must differ, as their squared distance is the divisor.
        float t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        return Len(px - ax - t * dx, py - ay - t * dy);
    }
}
