/*
 * Paints the pictures for the room's frames and keeps them for reuse. For picks an entry by level;
 * reading its Value runs that entry's painter on a 96 by 96 canvas the first time and returns the
 * same texture afterwards. The painters share a layout in fractions of the picture, with y rising
 * from the bottom edge, and work from back to front, so the order of their calls decides what
 * covers what.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Room;

/// <summary>
/// The pictures in the room's frames, from a child's drawing at the first level to a grand landscape
/// at the last: each painted once, the first time a frame shows it.
/// </summary>
internal static class Paintings
{
    /// <summary>
    /// The position in the array is the level, so reordering entries changes which picture a level
    /// gets. Lazy built this way runs its function once even with several threads, and if the
    /// painter throws, it keeps the exception and throws it again on later reads.
    /// </summary>
    static readonly Lazy<Texture2D>[] pictures =
    {
        new(() => Canvas.Picture("drawing", 96, 96, Drawing)),
        new(() => Canvas.Picture("mountains", 96, 96, Mountains)),
        new(() => Canvas.Picture("sunflowers", 96, 96, Sunflowers)),
        new(() => Canvas.Picture("sunset", 96, 96, Sunset)),
        new(() => Canvas.Picture("blocks", 96, 96, Blocks)),
        new(() => Canvas.Picture("night", 96, 96, Night)),
        new(() => Canvas.Picture("cat", 96, 96, Cat)),
        new(() => Canvas.Picture("lake", 96, 96, Lake)),
    };

    /// <summary>The picture of level <paramref name="level"/> (0 to 7).</summary>
    public static Texture2D For(int level) => pictures[Math.Clamp(level, 0, pictures.Length - 1)].Value;

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>
    /// The roof overhangs the walls by 0.06 on both sides, and the door and window go on after the
    /// walls so that they stay visible.
    /// </summary>
    static void Drawing(Canvas c)
    {
        c.Fill(Color.Hex(0xFFFDF5));
        c.Rect(Color.Hex(0x7CC05A), 0f, 0f, 1f, 0.22f);
        c.Rect(Color.Hex(0xE57373), 0.28f, 0.22f, 0.66f, 0.55f);
        c.Triangle(Color.Hex(0x8D6E63), V(0.22f, 0.55f), V(0.72f, 0.55f), V(0.47f, 0.78f));
        c.Rect(Color.Hex(0x5D4037), 0.42f, 0.22f, 0.52f, 0.4f);
        c.Rect(Color.Hex(0x90CAF9), 0.32f, 0.42f, 0.4f, 0.5f);
        c.Circle(Color.Hex(0xFFD54F), 0.82f, 0.84f, 0.09f);
        // Eight rays, 45 degrees apart, run from 0.11 to 0.16 from the sun's centre, leaving a gap
        // of 0.02 around its disc of radius 0.09.
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            c.Line(Color.Hex(0xFFD54F), V(0.82f + MathF.Cos(a) * 0.11f, 0.84f + MathF.Sin(a) * 0.11f), V(0.82f + MathF.Cos(a) * 0.16f, 0.84f + MathF.Sin(a) * 0.16f), 0.02f);
        }
    }

    static void Mountains(Canvas c)
    {
        c.Gradient(Color.Hex(0xCDE8F7), Color.Hex(0x7FB8E0));
        c.Triangle(Color.Hex(0x7E8FA3), V(-0.1f, 0.25f), V(0.5f, 0.25f), V(0.22f, 0.78f));
        c.Triangle(Color.Hex(0x5F7186), V(0.25f, 0.25f), V(1.1f, 0.25f), V(0.66f, 0.86f));
        // Each snow cap shares its mountain's peak and follows its slopes, so the numbers must
        // change along with the triangles above.
        c.Triangle(Color.white, V(0.57f, 0.72f), V(0.75f, 0.72f), V(0.66f, 0.86f));
        c.Triangle(Color.white, V(0.16f, 0.66f), V(0.28f, 0.66f), V(0.22f, 0.78f));
        // The meadow reaches 0.28 and hides the mountains' straight base at 0.25.
        c.Rect(Color.Hex(0x6BAF5B), 0f, 0f, 1f, 0.28f);
        for (int i = 0; i < 6; i++) c.Triangle(Color.Hex(0x2E7D32), V(0.05f + i * 0.16f, 0.2f), V(0.15f + i * 0.16f, 0.2f), V(0.1f + i * 0.16f, 0.4f));
    }

    static void Sunflowers(Canvas c)
    {
        c.Fill(Color.Hex(0x4E6E9E));
        c.Rect(Color.Hex(0x8D6E63), 0f, 0f, 1f, 0.18f);
        c.Rect(Color.Hex(0xE6D3A8), 0.36f, 0.14f, 0.64f, 0.42f, 0.05f);
        // Each stem starts from one point just inside the vase's rim at 0.42, and the bloom
        // painted after it hides the upper end.
        foreach (var (x, y) in new[] { (0.32f, 0.72f), (0.55f, 0.8f), (0.7f, 0.6f), (0.45f, 0.56f) })
        {
            c.Line(Color.Hex(0x558B2F), V(0.5f, 0.4f), V(x, y), 0.025f);
            c.Circle(Color.Hex(0xFBC02D), x, y, 0.1f);
            c.Circle(Color.Hex(0x6D4C41), x, y, 0.045f);
        }
    }

    static void Sunset(Canvas c)
    {
        c.Gradient(Color.Hex(0xFF8A65), Color.Hex(0x7E57C2));
        c.Circle(Color.Hex(0xFFD54F), 0.5f, 0.45f, 0.17f);
        // The sea reaches 0.42 and covers the lower part of the sun, which spans 0.28 to 0.62, so
        // it has to come after it.
        c.Rect(Color.Hex(0x283593), 0f, 0f, 1f, 0.42f);
        // Reflections step down by 0.06 and narrow by 0.01 at each side: the first spans x 0.38 to
        // 0.62, the fifth 0.42 to 0.58.
        for (int i = 0; i < 5; i++) c.Rect(Color.Hex(0xFFB74D).WithAlpha(0.7f), 0.38f + i * 0.01f, 0.36f - i * 0.06f, 0.62f - i * 0.01f, 0.38f - i * 0.06f);
        c.Triangle(Color.Hex(0x1A1A2E), V(0.1f, 0.42f), V(0.3f, 0.42f), V(0.2f, 0.52f));
    }

    static void Blocks(Canvas c)
    {
        c.Fill(Color.Hex(0xF5F1E8));
        c.Rect(Color.Hex(0xE53935), 0.05f, 0.5f, 0.55f, 0.95f);
        c.Rect(Color.Hex(0x1E88E5), 0.6f, 0.05f, 0.95f, 0.4f);
        c.Rect(Color.Hex(0xFDD835), 0.05f, 0.05f, 0.3f, 0.3f);
        // The two bars fill the gaps left between the blocks, such as x 0.55 to 0.6 between red
        // and blue.
        c.Rect(Color.Hex(0x212121), 0.55f, 0f, 0.6f, 1f);
        c.Rect(Color.Hex(0x212121), 0f, 0.45f, 1f, 0.5f);
        c.Circle(Color.Hex(0x43A047), 0.78f, 0.72f, 0.12f);
    }

    static void Night(Canvas c)
    {
        c.Gradient(Color.Hex(0x1A237E), Color.Hex(0x0D1033));
        c.Circle(Color.Hex(0xFFF9C4), 0.72f, 0.76f, 0.1f);
        // A dark disc, shifted up and right, covers part of the moon and leaves a crescent.
        c.Circle(Color.Hex(0x131A4A), 0.76f, 0.8f, 0.085f);
        // The remainders scatter the stars without random numbers, so the sky is the same on each
        // run. Star 3 lands at x 0.11, y 0.71; heights stay from 0.5 to below 0.98.
        for (int i = 0; i < 14; i++) c.Circle(Color.white, (i * 0.37f) % 1f, 0.5f + (i * 0.23f) % 0.48f, 0.008f + (i % 3) * 0.004f);
        c.Ellipse(Color.Hex(0x2E7D32), 0.25f, 0.05f, 0.5f, 0.3f);
        c.Ellipse(Color.Hex(0x1B5E20), 0.8f, 0f, 0.5f, 0.35f);
        c.Rect(Color.Hex(0xFFE082), 0.2f, 0.22f, 0.24f, 0.26f);
    }

    static void Cat(Canvas c)
    {
        c.Gradient(Color.Hex(0xF8BBD0), Color.Hex(0xFCE4EC));
        // Body, head and ears share one colour and merge into a single outline. The ears and eyes
        // mirror around x 0.5.
        var fur = Color.Hex(0xFF9800);
        c.Ellipse(fur, 0.5f, 0.22f, 0.3f, 0.25f);
        c.Circle(fur, 0.5f, 0.55f, 0.25f);
        c.Triangle(fur, V(0.3f, 0.68f), V(0.42f, 0.76f), V(0.3f, 0.9f));
        c.Triangle(fur, V(0.7f, 0.68f), V(0.58f, 0.76f), V(0.7f, 0.9f));
        c.Circle(Color.Hex(0x2E7D32), 0.41f, 0.58f, 0.05f);
        c.Circle(Color.Hex(0x2E7D32), 0.59f, 0.58f, 0.05f);
        c.Circle(Color.Hex(0x111111), 0.41f, 0.58f, 0.022f);
        c.Circle(Color.Hex(0x111111), 0.59f, 0.58f, 0.022f);
        c.Triangle(Color.Hex(0xF06292), V(0.47f, 0.5f), V(0.53f, 0.5f), V(0.5f, 0.46f));
        c.Rect(Color.Hex(0xE65100), 0.3f, 0.3f, 0.7f, 0.33f);
    }

    static void Lake(Canvas c)
    {
        c.Gradient(Color.Hex(0xFFF3E0), Color.Hex(0x90CAF9));
        c.Triangle(Color.Hex(0x90A4AE), V(0.2f, 0.45f), V(0.85f, 0.45f), V(0.55f, 0.9f));
        c.Triangle(Color.white, V(0.47f, 0.78f), V(0.63f, 0.78f), V(0.55f, 0.9f));
        c.Rect(Color.Hex(0x4FC3F7), 0f, 0.08f, 1f, 0.45f);
        // The reflection hangs from the mountain's own base line at 0.45 and lets the water show
        // through, so it must follow the water.
        c.Triangle(Color.Hex(0x90A4AE).WithAlpha(0.55f), V(0.2f, 0.45f), V(0.85f, 0.45f), V(0.55f, 0.15f));
        for (int i = 0; i < 7; i++)
        {
            float x = 0.02f + i * 0.045f;
            c.Triangle(Color.Hex(0x1B5E20), V(x - 0.04f, 0.4f), V(x + 0.04f, 0.4f), V(x, 0.62f + (i % 2) * 0.06f));
        }
        // Painted after the water and the reflection, the bank covers the water's lower edge at
        // 0.08.
        c.Rect(Color.Hex(0x33691E), 0f, 0f, 1f, 0.1f);
        c.Circle(Color.Hex(0xFFFFFF).WithAlpha(0.9f), 0.78f, 0.84f, 0.05f);
    }
}
