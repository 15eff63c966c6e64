/*
 * Builds the home's sprites by evaluating a formula for every pixel instead of loading image
 * files. A public method picks a list of shapes and hands it to Tile as a painter; Tile lays the
 * round background and passes each pixel's colour on. The shape helpers answer how much of a pixel
 * a shape covers, from 0 to 1, and Over blends the shape's colour by that amount, so the order of
 * the calls is the order from back to front. Coordinates are pixels of a 96 by 96 grid with y
 * growing upwards. The class keeps no changing state of its own, so the methods can be called in
 * any order.
 */
using DayJob.Engine;
using static DayJob.Game.Toolkit.SpriteArt;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// The home's small pictures, painted once each on a soft round tile: the businesses of the
/// calendar, the pets, the investments and the pictures of the life screen.
/// </summary>
internal static class HomeIcons
{
    /// <summary>
    /// The shapes below are placed with literal numbers on this grid, so a new size here would move
    /// the middle without scaling the drawings.
    /// </summary>
    const int N = 96;
    const float Mid = N / 2f;

    static readonly Color ink = Color.Hex(0x37474F);

    /// <summary>A round tile of a light tint with a soft rim; <paramref name="draw"/> paints over it.</summary>
    static Sprite Tile(string key, Color tint, Func<float, float, Color, Color> draw) => Painted("icon-" + key, N, N, new Vector2(1f, 1f), (x, y) =>
    {
        // The darker disc is the rim. Nothing clips the painter to it afterwards, so a shape drawn
        // more than 46 pixels from the middle would stick out of the tile.
        var c = Over(Color.clear, Color.Lerp(tint, Color.black, 0.12f), DiscCoverage(x, y, Mid, Mid, 46f));
        // Being one pixel higher, the face leaves a rim of 5 pixels at the bottom (7 - 2) but 3 at
        // the top (94 - 91), which gives the tile some thickness.
        c = Over(c, Color.Lerp(tint, Color.white, 0.55f), DiscCoverage(x, y, Mid, Mid + 1f, 42f));
        return draw(x, y, c);
    });

    // ------------------------------------------------------------ shape coverage helpers

    static float RoundBox(float x, float y, float cx, float cy, float hw, float hh, float r)
    {
        // hw and hh are half sizes, and r must not exceed the smaller one. Shrinking the box by r
        // first lets the rounding grow it back to its full size.
        float qx = MathF.Abs(x - cx) - (hw - r), qy = MathF.Abs(y - cy) - (hh - r);
        // Signed distance to the outline: negative inside, zero on the edge. The root measures
        // outside the shrunken box, the Min term inside it.
        float d = MathF.Sqrt(MathF.Max(qx, 0f) * MathF.Max(qx, 0f) + MathF.Max(qy, 0f) * MathF.Max(qy, 0f)) + MathF.Min(MathF.Max(qx, qy), 0f) - r;
        // Half coverage falls on the edge and fades over one pixel. With cx 48, hw 30, hh 14 and r
        // 6, the point x = 78 at mid-height has qx = 6 and d = 0, so it gets 0.5.
        return Mathf.Clamp01(0.5f - d);
    }

    /// <summary>
    /// A thick line with round ends from a to b; w is half its thickness. The two ends must differ,
    /// because the projection divides by the squared length.
    /// </summary>
    static float Seg(float x, float y, float ax, float ay, float bx, float by, float w)
    {
        float dx = bx - ax, dy = by - ay;
        // t is the nearest point's place along the line. Clamping it to 0..1 makes pixels beyond
        // an end measure to that end, which rounds it.
        float t = Math.Clamp(((x - ax) * dx + (y - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        float ex = x - ax - t * dx, ey = y - ay - t * dy;
        return Mathf.Clamp01(w - MathF.Sqrt(ex * ex + ey * ey) + 0.5f);
    }

    /// <summary>
    /// A circle's outline with w as half the band's width: r = 13 and w = 1.5 cover the radii from
    /// 11.5 to 14.5, with soft edges.
    /// </summary>
    static float Ring(float x, float y, float cx, float cy, float r, float w)
        => Mathf.Clamp01(w - MathF.Abs(MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r) + 0.5f);

    /// <summary>A triangle given counter-clockwise.</summary>
    static float Tri(float x, float y, float ax, float ay, float bx, float by, float cx, float cy)
    {
        // Signed distance from the line through a and b, negative on its left. The left is the
        // inside only when the corners run counter-clockwise.
        static float Edge(float x, float y, float ax, float ay, float bx, float by)
        {
            float ex = bx - ax, ey = by - ay, len = MathF.Sqrt(ex * ex + ey * ey);
            return ((x - ax) * ey - (y - ay) * ex) / len;
        }
        // A pixel is inside only if it is inside all three edges, so the largest distance decides.
        // With clockwise corners the largest is positive everywhere, and a triangle of normal size
        // gets no coverage.
        float d = MathF.Max(Edge(x, y, ax, ay, bx, by), MathF.Max(Edge(x, y, bx, by, cx, cy), Edge(x, y, cx, cy, ax, ay)));
        return Mathf.Clamp01(0.5f - d);
    }

    /// <summary>
    /// The point at the bottom lies at cy - size and the notch at cy + size, so a heart at 44 of
    /// size 26 runs from 18 to a notch at 70, with its lobes a little higher.
    /// </summary>
    static float Heart(float x, float y, float cx, float cy, float size)
    {
        float u = (x - cx) / size, v = (y - cy) / size;
        // The classic heart curve: f is negative inside and zero on the outline. The power is a
        // whole number, so a negative base keeps its sign instead of giving NaN.
        float f = MathF.Pow(u * u + v * v - 1f, 3f) - u * u * v * v * v;
        // f is no distance in pixels; multiplying by the size keeps the edge about equally soft on
        // small and large hearts.
        return Mathf.Clamp01(-f * size * 0.6f + 0.5f);
    }

    // ------------------------------------------------------------ the menu's own

    /// <summary>The Decorate menu's picture: a sofa with two cushions.</summary>
    public static Sprite Sofa() => Tile("sofa", Color.Hex(0xCE93D8), (x, y, c) =>
    {
        var body = Color.Hex(0x8E24AA);
        // One wide bar with its middle masked out leaves two feet, x 16 to 24 and 72 to 80. They
        // come first so that the armrests cover their tops.
        c = Over(c, Color.Lerp(body, Color.black, 0.25f), RoundBox(x, y, Mid, 24, 32, 4, 2f) * (MathF.Abs(x - Mid) > 24f ? 1f : 0f));
        c = Over(c, body, RoundBox(x, y, Mid, 46, 30, 14, 6f));
        // Adding coverages paints several shapes of one colour in a single blend; the two armrests
        // lie apart, so the sum stays within 1.
        c = Over(c, body, RoundBox(x, y, Mid - 30, 40, 7, 14, 4f) + RoundBox(x, y, Mid + 30, 40, 7, 14, 4f));
        c = Over(c, Color.Lerp(body, Color.white, 0.35f), RoundBox(x, y, Mid - 12, 38, 11, 7, 4f) + RoundBox(x, y, Mid + 12, 38, 11, 7, 4f));
        return c;
    });

    /// <summary>The Settings menu's picture: a gear.</summary>
    public static Sprite Gear() => Tile("gear", Color.Hex(0xB0BEC5), (x, y, c) =>
    {
        float dx = x - Mid, dy = y - Mid, r = MathF.Sqrt(dx * dx + dy * dy), a = MathF.Atan2(dy, dx);
        // Eight teeth round a wheel with a hole.
        float tooth = MathF.Cos(a * 8f) > 0.3f ? 30f : 24f;
        // The first factor cuts the outer edge at the tooth or gap radius, the second opens the
        // hole of radius 9. At angle 0 the cosine is 1, so the wheel reaches 30 there.
        float wheel = Mathf.Clamp01(tooth - r + 0.5f) * Mathf.Clamp01(r - 9f + 0.5f);
        return Over(c, ink, wheel);
    });

    // ------------------------------------------------------------ businesses

    /// <summary>The calendar's picture of a business, by its index.</summary>
    public static Sprite Business(int index, Color color) => index switch
    {
        1 => Tile("airport", color, (x, y, c) =>
        {
            // A plane seen from above, flying up and to the right.
            var white = Color.white;
            // Slightly wider than the fuselage and mostly transparent, so only a faint dark edge
            // shows beside it.
            c = Over(c, Color.Lerp(color, Color.black, 0.25f), Seg(x, y, 30, 30, 68, 68, 8) * 0.35f);
            c = Over(c, white, Seg(x, y, 28, 28, 70, 70, 7));
            c = Over(c, white, Tri(x, y, 44, 52, 28, 72, 24, 66));
            // The other wing mirrored across the diagonal by swapping x and y. Mirroring reverses
            // the winding, so two corners are swapped as well to keep it counter-clockwise; the
            // tail fins do the same.
            c = Over(c, white, Tri(x, y, 52, 44, 66, 24, 72, 28));
            c = Over(c, white, Tri(x, y, 30, 36, 22, 40, 20, 36) + Tri(x, y, 36, 30, 36, 20, 40, 22));
            c = Over(c, color, DiscCoverage(x, y, 62, 62, 3.5f));
            return c;
        }),
        2 => Tile("hardware", color, (x, y, c) =>
        {
            // A hammer crossed over a wrench.
            var steel = Color.Hex(0x90A4AE);
            c = Over(c, steel, Seg(x, y, 28, 66, 66, 28, 5));
            c = Over(c, steel, DiscCoverage(x, y, 26, 68, 10));
            // Close to the tile's own face colour, this disc looks like a bite out of the wrench's
            // head and forms its jaw.
            c = Over(c, Color.Lerp(color, Color.white, 0.6f), DiscCoverage(x, y, 22, 72, 5));
            c = Over(c, Color.Hex(0x8D6E63), Seg(x, y, 30, 30, 62, 62, 5));
            // The hammer's head crosses the handle's end at a right angle, with its middle at (62,
            // 62).
            c = Over(c, Color.Hex(0x546E7A), Seg(x, y, 52, 72, 72, 52, 6));
            return c;
        }),
        3 => Tile("restaurant", color, (x, y, c) =>
        {
            // A plate between a fork and a knife.
            c = Over(c, Color.white, DiscCoverage(x, y, Mid, Mid, 20));
            c = Over(c, Color.Lerp(color, Color.white, 0.5f), Ring(x, y, Mid, Mid, 13, 1.5f));
            var steel = Color.Hex(0x78909C);
            c = Over(c, steel, Seg(x, y, 18, 24, 18, 50, 2.5f));
            // Three tines at x = 14, 18 and 22; the small box after them joins them to the handle.
            for (int i = -1; i <= 1; i++) c = Over(c, steel, Seg(x, y, 18 + i * 4, 52, 18 + i * 4, 68, 1.5f));
            c = Over(c, steel, RoundBox(x, y, 18, 52, 6, 3, 2));
            c = Over(c, steel, Seg(x, y, 78, 24, 78, 50, 2.5f));
            c = Over(c, steel, RoundBox(x, y, 79, 60, 4, 12, 4));
            return c;
        }),
        _ => Tile("shop", color, (x, y, c) =>
        {
            // A little shop front with a striped awning.
            c = Over(c, Color.white, RoundBox(x, y, Mid, 40, 24, 16, 3));
            c = Over(c, Color.Hex(0x8D6E63), RoundBox(x, y, 40, 36, 6, 12, 2));
            c = Over(c, Color.Hex(0xB3E5FC), RoundBox(x, y, 60, 42, 8, 7, 2));
            // Bands 8 pixels wide from x = 20: 20 to 28 is light, 28 to 36 dark, and so on. The
            // awning spans 20 to 76, which makes seven bands.
            float stripe = ((int)((x - 20) / 8f) % 2 == 0) ? 1f : 0f;
            var awning = Color.Lerp(color, Color.white, 0.15f + 0.6f * stripe);
            c = Over(c, awning, RoundBox(x, y, Mid, 62, 28, 8, 4));
            // Scallops along the awning's lower edge at y = 54. Their centres 24, 32 up to 72 are
            // the middles of the bands, so each scallop keeps one stripe's colour.
            for (int i = 0; i < 7; i++) c = Over(c, awning, DiscCoverage(x, y, 24 + i * 8, 54, 4));
            return c;
        }),
    };

    // ------------------------------------------------------------ pets

    /// <summary>A pet's face, by its index in the pet list.</summary>
    public static Sprite Pet(int index, Color fur)
    {
        var dark = Color.Lerp(fur, Color.black, 0.55f);
        var light = Color.Lerp(fur, Color.white, 0.6f);
        var back = index is 2 or 7 or 9 ? Color.Hex(0x90CAF9) : Color.Hex(0xFFF3E0);
        return Tile("pet" + index, back, (x, y, c) =>
        {
            // Cases that break go on to the shared eyes and glints below; a case that draws its
            // own eye must return instead.
            switch (index)
            {
                case 4: // parrot
                    c = Over(c, fur, DiscCoverage(x, y, Mid, 44, 26));
                    c = Over(c, Color.Hex(0xE53935), DiscCoverage(x, y, Mid, 52, 18));
                    c = Over(c, Color.Hex(0xFFB300), Tri(x, y, 44, 46, 54, 46, 49, 32));
                    break;
                // Seen from the side with a single eye, so it returns before the shared pair of
                // eyes is painted.
                case 5: // turtle
                    c = Over(c, Color.Hex(0xAED581), DiscCoverage(x, y, 74, 44, 9));
                    c = Over(c, fur, RoundBox(x, y, 44, 40, 26, 16, 14));
                    c = Over(c, Color.Lerp(fur, Color.white, 0.3f), Ring(x, y, 44, 42, 8, 1.5f));
                    c = Over(c, ink, DiscCoverage(x, y, 77, 46, 2));
                    return c;
                case 8: // penguin
                    c = Over(c, fur, DiscCoverage(x, y, Mid, 46, 28));
                    c = Over(c, Color.white, DiscCoverage(x, y, 39, 46, 12) + DiscCoverage(x, y, 57, 46, 12));
                    c = Over(c, Color.Hex(0xFFB300), Tri(x, y, 43, 40, 53, 40, 48, 32));
                    break;
                default:
                    // Ears first, then the round head over them.
                    if (index == 2)
                    {
                        c = Over(c, fur, RoundBox(x, y, 38, 72, 6, 18, 6) + RoundBox(x, y, 58, 72, 6, 18, 6));
                        c = Over(c, Color.Hex(0xF8BBD0), RoundBox(x, y, 38, 72, 3, 13, 3) + RoundBox(x, y, 58, 72, 3, 13, 3));
                    }
                    else if (index == 1)
                    {
                        // Long ears hanging beside the head, which is painted later and covers
                        // their inner sides.
                        c = Over(c, dark, RoundBox(x, y, 24, 52, 8, 16, 8) + RoundBox(x, y, 72, 52, 8, 16, 8));
                    }
                    else if (index is 3 or 7)
                    {
                        var ear = index == 7 ? ink : fur;
                        c = Over(c, ear, DiscCoverage(x, y, 28, 66, 10) + DiscCoverage(x, y, 68, 66, 10));
                    }
                    else
                    {
                        // Pointed ears, also the choice for any index without a branch of its own.
                        c = Over(c, fur, Tri(x, y, 20, 56, 36, 66, 24, 82) + Tri(x, y, 60, 66, 76, 56, 72, 82));
                        c = Over(c, Color.Hex(0xF8BBD0), Tri(x, y, 25, 62, 34, 66, 27, 76) + Tri(x, y, 62, 66, 71, 62, 69, 76));
                    }
                    c = Over(c, fur, DiscCoverage(x, y, Mid, 44, 26));
                    if (index is 0 or 6) c = Over(c, light, DiscCoverage(x, y, Mid, 36, 12));
                    if (index == 7)
                        c = Over(c, ink, DiscCoverage(x, y, 38, 48, 7) + DiscCoverage(x, y, 58, 48, 7));
                    // A horn from y = 66 to 88, painted after the head, whose top is at 70, so
                    // that its base shows in front.
                    if (index == 9) c = Over(c, Color.Hex(0xFFD54F), Tri(x, y, 44, 66, 52, 66, 48, 88));
                    c = Over(c, ink, DiscCoverage(x, y, Mid, 38, 3.5f));
                    break;
            }
            // Eyes with a glint.
            var eye = index == 7 ? Color.white : ink;
            // Index 7 has dark patches here, so its eyes are white and its glints dark, the
            // reverse of the others.
            c = Over(c, eye, DiscCoverage(x, y, 39, 50, 3.5f) + DiscCoverage(x, y, 57, 50, 3.5f));
            c = Over(c, index == 7 ? ink : Color.white, DiscCoverage(x, y, 40, 51.5f, 1.2f) + DiscCoverage(x, y, 58, 51.5f, 1.2f));
            // The turtle needs no mention in this test because its case has already returned.
            if (index is not (4 or 8)) c = Over(c, Color.Hex(0xFF8A80).WithAlpha(0.6f), DiscCoverage(x, y, 32, 40, 4) + DiscCoverage(x, y, 64, 40, 4));
            return c;
        });
    }

    // ------------------------------------------------------------ investments

    /// <summary>An investment's picture: 0 real estate, 1 crypto currency, 2 start-ups, 3 stock market.</summary>
    public static Sprite Investment(int index, Color color) => index switch
    {
        1 => Tile("crypto", color, (x, y, c) =>
        {
            c = Over(c, Color.Lerp(color, Color.black, 0.2f), DiscCoverage(x, y, Mid, Mid, 28));
            c = Over(c, color, DiscCoverage(x, y, Mid, Mid + 1, 25));
            var w = Color.white;
            c = Over(c, w, Seg(x, y, 42, 34, 42, 62, 3));
            // Masking both rings to x > 42 leaves the two bowls of a letter B to the right of its
            // stem.
            c = Over(c, w, Ring(x, y, 48, 55, 7, 3) * (x > 42 ? 1f : 0f) + Ring(x, y, 49, 41, 8, 3) * (x > 42 ? 1f : 0f));
            // Short bars at the top, waist and foot close the gaps between the stem and the bowls.
            c = Over(c, w, Seg(x, y, 42, 62, 48, 62, 3) + Seg(x, y, 42, 48, 48, 48, 3) + Seg(x, y, 42, 33, 49, 33, 3));
            c = Over(c, w, Seg(x, y, 45, 62, 45, 68, 2) + Seg(x, y, 45, 28, 45, 34, 2) + Seg(x, y, 51, 62, 51, 68, 2) + Seg(x, y, 51, 28, 51, 34, 2));
            return c;
        }),
        2 => Tile("startups", color, (x, y, c) =>
        {
            // A rocket taking off.
            c = Over(c, Color.Hex(0xFF7043), Tri(x, y, 40, 30, 56, 30, 48, 14));
            c = Over(c, Color.Hex(0xFFCA28), Tri(x, y, 43, 30, 53, 30, 48, 20));
            c = Over(c, color, Tri(x, y, 30, 30, 40, 46, 40, 30) + Tri(x, y, 56, 30, 56, 46, 66, 30));
            // A corner radius equal to the half width turns the box into a capsule; the nose cone
            // then covers most of its upper end.
            c = Over(c, Color.white, RoundBox(x, y, Mid, 48, 10, 22, 10));
            c = Over(c, color, Tri(x, y, 38, 62, 58, 62, 48, 80));
            c = Over(c, Color.Hex(0x4FC3F7), DiscCoverage(x, y, Mid, 52, 5));
            c = Over(c, color, Ring(x, y, Mid, 52, 5, 1.2f));
            return c;
        }),
        3 => Tile("stocks", color, (x, y, c) =>
        {
            // Bars of a chart and a rising line with an arrow.
            for (int i = 0; i < 4; i++)
                c = Over(c, Color.Lerp(color, Color.white, 0.35f), RoundBox(x, y, 26 + i * 14, 24 + 5 + i * 5, 4.5f, 5 + i * 5, 2));
            // Painted after the bars so that it runs in front of them; the arrowhead then covers
            // its end at (70, 68).
            c = Over(c, Color.Hex(0x2E7D32), Seg(x, y, 20, 44, 38, 56, 3) + Seg(x, y, 38, 56, 52, 48, 3) + Seg(x, y, 52, 48, 70, 68, 3));
            c = Over(c, Color.Hex(0x2E7D32), Tri(x, y, 62, 70, 74, 60, 76, 74));
            return c;
        }),
        _ => Tile("realestate", color, (x, y, c) =>
        {
            // A house with a red roof, a door and a window.
            c = Over(c, Color.white, RoundBox(x, y, Mid, 38, 20, 16, 2));
            // The roof overhangs the walls by 6 pixels on each side (22 to 74 against 28 to 68)
            // and overlaps their top by 2, so no gap shows.
            c = Over(c, Color.Hex(0xE57373), Tri(x, y, 22, 52, 74, 52, 48, 74));
            c = Over(c, color, RoundBox(x, y, 42, 32, 5, 10, 2));
            c = Over(c, Color.Hex(0x81D4FA), RoundBox(x, y, 58, 40, 6, 6, 1.5f));
            c = Over(c, Color.Hex(0x6D4C41), RoundBox(x, y, 62, 70, 3, 6, 1));
            return c;
        }),
    };

    // ------------------------------------------------------------ life screen

    /// <summary>The relationship's picture for a level (1 single, 2 dating, 3 together, 4 engaged, 5 married).</summary>
    public static Sprite Relationship(int level) => Tile("relationship" + level, Color.Hex(0xF48FB1), (x, y, c) =>
    {
        var red = Color.Hex(0xE91E63);
        switch (level)
        {
            case <= 1:
                c = Over(c, Color.Hex(0xBDBDBD), Heart(x, y, Mid, 44, 26));
                // This mix equals the tile's own face colour, so the grey heart behind it looks
                // like an empty outline.
                c = Over(c, Color.Lerp(Color.Hex(0xF48FB1), Color.white, 0.55f), Heart(x, y, Mid, 45, 19));
                break;
            case 2:
                c = Over(c, red, Heart(x, y, Mid, 44, 26));
                c = Over(c, Color.white.WithAlpha(0.6f), DiscCoverage(x, y, 36, 56, 4));
                break;
            case 3:
                c = Over(c, Color.Hex(0xF06292), Heart(x, y, 38, 50, 18));
                c = Over(c, red, Heart(x, y, 58, 40, 20));
                break;
            default:
                // A ring with a stone; married adds a second ring.
                if (level >= 5) c = Over(c, Color.Hex(0xFFC107), Ring(x, y, 58, 38, 14, 3.5f));
                // Painted after the second ring, so at level 5 and up this one lies in front where
                // the two cross.
                c = Over(c, Color.Hex(0xFFB300), Ring(x, y, 40, 40, 15, 3.5f));
                c = Over(c, Color.Hex(0x80DEEA), Tri(x, y, 33, 60, 47, 60, 40, 52) + RoundBox(x, y, 40, 62, 7, 3, 1.5f));
                c = Over(c, red, Heart(x, y, 64, 68, 9));
                break;
        }
        return c;
    });

    /// <summary>The hobby's picture for a level (1 none yet, 2 shelf sorting, 3 floor cleaning).</summary>
    public static Sprite Hobby(int level) => Tile("hobby" + level, Color.Hex(0x81C784), (x, y, c) =>
    {
        switch (level)
        {
            case <= 1:
                // A question mark: nothing chosen yet.
                var grey = Color.Hex(0x9E9E9E);
                // The mask drops the ring's lower left part, leaving the hook of the question
                // mark. The ring's lowest point is at y = 58 - 12 = 46, just where the stem
                // begins.
                c = Over(c, grey, Ring(x, y, Mid, 58, 12, 4) * (y > 52 || x > Mid ? 1f : 0f));
                c = Over(c, grey, Seg(x, y, Mid, 46, Mid, 38, 4));
                c = Over(c, grey, DiscCoverage(x, y, Mid, 27, 4.5f));
                break;
            case 2:
                // A shelf with food on it.
                var wood = Color.Hex(0x8D6E63);
                // The boards' upper edges are at y = 37 and 63, and the food is placed to rest on
                // them: a disc at 44 with radius 7 ends at 37, one at 70 ends at 63.
                c = Over(c, wood, RoundBox(x, y, Mid, 34, 28, 3, 1.5f) + RoundBox(x, y, Mid, 60, 28, 3, 1.5f));
                c = Over(c, Color.Hex(0xE53935), DiscCoverage(x, y, 32, 44, 7));
                c = Over(c, Color.Hex(0xFFCA28), RoundBox(x, y, 50, 44, 6, 7, 3));
                c = Over(c, Color.Hex(0x42A5F5), RoundBox(x, y, 66, 45, 5, 8, 2));
                c = Over(c, Color.Hex(0x66BB6A), DiscCoverage(x, y, 38, 70, 7) + DiscCoverage(x, y, 58, 70, 7));
                break;
            default:
                // A mop over a shining floor.
                c = Over(c, Color.Hex(0x8D6E63), Seg(x, y, 62, 78, 42, 36, 3));
                c = Over(c, Color.Hex(0x42A5F5), RoundBox(x, y, 40, 28, 16, 6, 4));
                c = Over(c, Color.Hex(0xFFEB3B), Tri(x, y, 66, 40, 74, 40, 70, 52) + Tri(x, y, 66, 44, 74, 44, 70, 32));
                break;
        }
        return c;
    });

    /// <summary>The car's picture: a small side view in the car's colour, or grey before the first car.</summary>
    public static Sprite Car(int index, Color body) => Tile("car" + index, Color.Hex(0x90CAF9), (x, y, c) =>
    {
        // A negative index means no car yet: the body colour passed in is ignored, the windows
        // turn grey and the headlight is left out.
        bool none = index < 0;
        var paint = none ? Color.Hex(0xBDBDBD) : body;
        // Index 4 gets a shorter cabin, 14.4 instead of 18 to each side.
        float roof = index == 4 ? 0.8f : 1f;
        c = Over(c, paint, RoundBox(x, y, Mid, 42, 32, 9, 6));
        c = Over(c, paint, RoundBox(x, y, 46, 56, 18 * roof, 9, 6));
        // The front window shrinks with the cabin; at full width it would reach x = 61, past the
        // shortened cabin's edge at 60.4.
        c = Over(c, none ? Color.Hex(0xE0E0E0) : Color.Hex(0xB3E5FC), RoundBox(x, y, 38, 56, 6, 5, 2) + RoundBox(x, y, 55, 56, 6 * roof, 5, 2));
        foreach (var wx in new[] { 30f, 66f })
        {
            c = Over(c, ink, DiscCoverage(x, y, wx, 32, 8));
            c = Over(c, Color.Hex(0xCFD8DC), DiscCoverage(x, y, wx, 32, 3.5f));
        }
        // The headlight sits on the right, so the car faces right and the spoiler below belongs on
        // the left.
        if (!none) c = Over(c, Color.Hex(0xFFF59D), DiscCoverage(x, y, 78, 44, 2.5f));
        // A spoiler over the tail, for index 3 and up.
        if (index >= 3) c = Over(c, Color.Lerp(paint, Color.black, 0.4f), RoundBox(x, y, 18, 52, 5, 2, 1));
        return c;
    });
}
