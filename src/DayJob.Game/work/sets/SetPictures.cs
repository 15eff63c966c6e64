/*
 * Paints small textures in code and shares them with the sets that show them. Every picture is a
 * Lazy whose painter draws on a Canvas at the first read of the matching property; later reads
 * return the same texture, so altering it would change every place that uses it. Positions are
 * fractions of the canvas, with x running right and y running up, and later strokes cover earlier
 * ones, so the order of calls in a painter is part of the picture. If a painter throws, Lazy keeps
 * the exception and throws it again at later reads.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The pictures of the work sets: what the counters' screens show, the posters on the walls and the
/// view out of the airport's windows. Each is painted once, the first time a set shows it; none has
/// words, so every language reads them alike.
/// </summary>
public static class SetPictures
{
    static readonly Color Ink = Color.Hex(0x1E2430);

    // Pictures, not game state: painted once for the whole process.
    static readonly Lazy<Texture2D> till = new(() => Canvas.Picture("till screen", 128, 96, c =>
    {
        c.Gradient(Color.Hex(0x123A5C), Color.Hex(0x1D5C8A));
        // The basket so far: a line per item, each with a little picture and a price bar.
        Color[] items = { Color.Hex(0xE53935), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0xFB8C00) };
        // Four rows go down from y = 0.84 to 0.39, the last ending at 0.335, above the total box
        // at 0.22. The item bars alternate between 0.28 and 0.4 long and end by 0.57, short of the
        // price at 0.74.
        for (int i = 0; i < 4; i++)
        {
            float y = 0.84f - i * 0.15f;
            c.Rect(Color.Hex(0x2C6E9E), 0.05f, y - 0.055f, 0.95f, y + 0.055f, 0.03f);
            c.Circle(items[i], 0.1f, y, 0.04f);
            c.Rect(Color.Hex(0xD8ECF8), 0.17f, y - 0.012f, 0.17f + 0.28f + (i % 2) * 0.12f, y + 0.012f);
            c.Rect(Color.Hex(0xFFFFFF), 0.74f, y - 0.016f, 0.9f, y + 0.016f);
        }
        // The total, and the pay button.
        c.Rect(Color.Hex(0x0B2740), 0.05f, 0.06f, 0.6f, 0.22f, 0.04f);
        c.Rect(Color.Hex(0xFFD54F), 0.1f, 0.12f, 0.5f, 0.16f);
        c.Rect(Color.Hex(0x43A047), 0.64f, 0.06f, 0.95f, 0.22f, 0.05f);
        // Two strokes sharing the point (0.77, 0.1) make a tick on the green button.
        c.Line(Color.white, new Vector2(0.72f, 0.14f), new Vector2(0.77f, 0.1f), 0.035f);
        c.Line(Color.white, new Vector2(0.77f, 0.1f), new Vector2(0.87f, 0.19f), 0.035f);
    }));

    static readonly Lazy<Texture2D> checkIn = new(() => Canvas.Picture("check-in screen", 128, 96, c =>
    {
        c.Gradient(Color.Hex(0x0E2A52), Color.Hex(0x1C4C8C));
        // A boarding pass: the plane between two airports, the seat map beside it.
        c.Rect(Color.Hex(0xF5F7FA), 0.05f, 0.42f, 0.95f, 0.92f, 0.06f);
        // The blue band is painted over the top of the white card and shares its left, right and
        // upper edges, so the two must be resized together.
        c.Rect(Color.Hex(0x1E88E5), 0.05f, 0.78f, 0.95f, 0.92f, 0.06f);
        c.Circle(Color.Hex(0x1E88E5), 0.2f, 0.6f, 0.06f);
        c.Circle(Color.Hex(0x1E88E5), 0.8f, 0.6f, 0.06f);
        c.Line(Color.Hex(0x90A4AE), new Vector2(0.28f, 0.6f), new Vector2(0.72f, 0.6f), 0.015f);
        // The plane goes on after the route line, so it hides the line's middle.
        Plane(c, 0.5f, 0.6f, 0.12f, Color.Hex(0x263238));
        for (int row = 0; row < 3; row++)
            for (int seat = 0; seat < 6; seat++)
            {
                // Seats are numbered row * 6 + seat, and numbers 2, 7, 12 and 17 turn amber. Of
                // the rest, those on every third diagonal are grey, such as seats 0 and 3 in row
                // 0, and the others are light blue.
                var colour = (row * 6 + seat) % 5 == 2 ? Color.Hex(0xFFB300) : (row + seat) % 3 == 0 ? Color.Hex(0x546E7A) : Color.Hex(0x4FC3F7);
                // Seats from the fourth on move 0.04 right to open an aisle: seat 2 ends at 0.46
                // and seat 3 starts at 0.54, twice the usual gap. The last seat ends at 0.92.
                float x = 0.08f + seat * 0.14f + (seat >= 3 ? 0.04f : 0f);
                c.Rect(colour, x, 0.06f + row * 0.11f, x + 0.1f, 0.14f + row * 0.11f, 0.02f);
            }
    }));

    static readonly Lazy<Texture2D> orders = new(() => Canvas.Picture("orders screen", 128, 96, c =>
    {
        c.Fill(Color.Hex(0x2B2F36));
        // A grid of dishes to ring up and the table's bill down the side.
        Color[] dishes = { Color.Hex(0xE57373), Color.Hex(0xFFB74D), Color.Hex(0x81C784), Color.Hex(0x64B5F6), Color.Hex(0xBA68C8), Color.Hex(0xFFD54F) };
        // Nine tiles fill a three by three grid from the top row down, so tile 4 has its corner at
        // (0.25, 0.36). With six colours, the bottom row repeats the top one. The tiles end at x =
        // 0.62, clear of the bill at 0.67.
        for (int i = 0; i < 9; i++)
        {
            float x = 0.05f + (i % 3) * 0.2f, y = 0.66f - (i / 3) * 0.3f;
            c.Rect(dishes[i % dishes.Length], x, y, x + 0.17f, y + 0.26f, 0.05f);
            c.Circle(Color.Hex(0xFFFFFF).WithAlpha(0.85f), x + 0.085f, y + 0.13f, 0.06f);
        }
        c.Rect(Color.Hex(0xECEFF1), 0.67f, 0.06f, 0.95f, 0.94f, 0.04f);
        // Line lengths cycle through 0.12, 0.16 and 0.2 to look like different entries. The last
        // line's lower edge is at 0.32, above the button's top at 0.2.
        for (int i = 0; i < 6; i++) c.Rect(Color.Hex(0x90A4AE), 0.7f, 0.82f - i * 0.1f, 0.7f + 0.12f + (i % 3) * 0.04f, 0.85f - i * 0.1f);
        c.Rect(Color.Hex(0x43A047), 0.7f, 0.1f, 0.92f, 0.2f, 0.03f);
    }));

    static readonly Lazy<Texture2D> fruitPoster = new(() => Canvas.Picture("fruit poster", 96, 128, c =>
    {
        c.Gradient(Color.Hex(0xFFF3C4), Color.Hex(0xFFE08A));
        // Two overlapping circles in close reds merge into one lobed fruit. The translucent
        // ellipse, stalk and leaf must come after them to lie on top.
        c.Circle(Color.Hex(0xD8342C), 0.42f, 0.5f, 0.2f);
        c.Circle(Color.Hex(0xE84B3C), 0.58f, 0.5f, 0.19f);
        c.Ellipse(Color.Hex(0xFF8A80).WithAlpha(0.7f), 0.4f, 0.58f, 0.07f, 0.05f);
        c.Line(Color.Hex(0x6D4C41), new Vector2(0.5f, 0.66f), new Vector2(0.53f, 0.76f), 0.04f);
        c.Ellipse(Color.Hex(0x43A047), 0.62f, 0.74f, 0.1f, 0.04f);
        c.Rect(Color.Hex(0x2E7D32), 0.1f, 0.08f, 0.9f, 0.2f, 0.05f);
        c.Rect(Color.Hex(0xFFFFFF), 0.2f, 0.125f, 0.8f, 0.155f);
    }));

    static readonly Lazy<Texture2D> salePoster = new(() => Canvas.Picture("sale poster", 96, 128, c =>
    {
        // The sign is drawn in this same red, so it looks cut out of the yellow disc. A change of
        // background has to be made in the sign's strokes as well.
        c.Fill(Color.Hex(0xE53935));
        c.Circle(Color.Hex(0xFFEB3B), 0.5f, 0.56f, 0.32f);
        // A big per-cent sign.
        c.Circle(Color.Hex(0xE53935), 0.38f, 0.66f, 0.07f);
        c.Circle(Color.Hex(0xE53935), 0.62f, 0.46f, 0.07f);
        c.Line(Color.Hex(0xE53935), new Vector2(0.66f, 0.74f), new Vector2(0.34f, 0.38f), 0.05f);
        c.Rect(Color.Hex(0xFFFFFF), 0.15f, 0.08f, 0.85f, 0.16f, 0.03f);
    }));

    static readonly Lazy<Texture2D> runway = new(() => Canvas.Picture("runway view", 192, 96, c =>
    {
        c.Gradient(Color.Hex(0xBFE3FA), Color.Hex(0x5AA9E6));
        c.Ellipse(Color.Hex(0xFFFFFF).WithAlpha(0.9f), 0.2f, 0.72f, 0.09f, 0.06f);
        c.Ellipse(Color.Hex(0xFFFFFF).WithAlpha(0.9f), 0.27f, 0.75f, 0.07f, 0.07f);
        c.Ellipse(Color.Hex(0xFFFFFF).WithAlpha(0.85f), 0.78f, 0.82f, 0.08f, 0.05f);
        // Grass, tarmac and centre line are layered in that order, each inside the last: 0 to 0.3,
        // 0.1 to 0.22 and 0.155 to 0.165.
        c.Rect(Color.Hex(0x7CB342), 0f, 0f, 1f, 0.3f);
        c.Rect(Color.Hex(0x5F6B73), 0f, 0.1f, 1f, 0.22f);
        // Dashes are 0.07 long at a spacing of 0.17, the last running from 0.9 to 0.97.
        for (int i = 0; i < 6; i++) c.Rect(Color.white, 0.05f + i * 0.17f, 0.155f, 0.12f + i * 0.17f, 0.165f);
        Plane(c, 0.6f, 0.5f, 0.2f, Color.Hex(0xF5F5F5));
    }));

    static readonly Lazy<Texture2D> toolPoster = new(() => Canvas.Picture("tool poster", 96, 128, c =>
    {
        c.Fill(Color.Hex(0xF57C00));
        c.Rect(Color.Hex(0xFFF3E0), 0.1f, 0.1f, 0.9f, 0.9f, 0.05f);
        // A hammer and a wrench crossed.
        c.Line(Color.Hex(0x8D6E63), new Vector2(0.28f, 0.22f), new Vector2(0.66f, 0.7f), 0.07f);
        c.Rect(Color.Hex(0x546E7A), 0.52f, 0.66f, 0.82f, 0.78f, 0.02f);
        c.Line(Color.Hex(0x90A4AE), new Vector2(0.72f, 0.22f), new Vector2(0.34f, 0.7f), 0.06f);
        c.Circle(Color.Hex(0x90A4AE), 0.32f, 0.72f, 0.08f);
        // A disc in the card's cream, set off centre, bites into the grey head and leaves an open
        // jaw. It must match the card's colour and be painted after the head.
        c.Circle(Color.Hex(0xFFF3E0), 0.3f, 0.76f, 0.04f);
    }));

    static readonly Lazy<Texture2D> menuBoard = new(() => Canvas.Picture("menu board", 128, 96, c =>
    {
        c.Fill(Color.Hex(0x2E3B32));
        // Chalk pictures of the dishes, each with its line of price.
        var chalk = Color.Hex(0xF1F1E8);
        c.Circle(chalk, 0.18f, 0.72f, 0.1f);
        // Covering the chalk disc with a smaller one in the board's own colour leaves a ring 0.02
        // wide, the plate's rim, and the yellow food goes inside it.
        c.Circle(Color.Hex(0x2E3B32), 0.18f, 0.72f, 0.08f);
        c.Circle(Color.Hex(0xF4D35E), 0.18f, 0.72f, 0.06f);
        c.Triangle(Color.Hex(0xE7B96A), new(0.12f, 0.22f), new(0.26f, 0.22f), new(0.19f, 0.42f));
        c.Circle(Color.Hex(0xC0392B), 0.19f, 0.28f, 0.025f);
        for (int i = 0; i < 4; i++)
        {
            float y = 0.78f - i * 0.17f;
            c.Rect(chalk.WithAlpha(0.85f), 0.36f, y - 0.02f, 0.36f + 0.3f + (i % 2) * 0.1f, y + 0.02f);
            c.Rect(Color.Hex(0xFFCC80), 0.8f, y - 0.025f, 0.9f, y + 0.025f);
        }
    }));

    static readonly Lazy<Texture2D> groceries = new(() => Canvas.Picture("groceries", 256, 64, c =>
    {
        // Four boards of packs seen from across the shop: boxes, bottles and tins in bright rows.
        c.Fill(Color.Hex(0xB9BEC6));
        Color[] packs = { Color.Hex(0xE53935), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0x1E88E5), Color.Hex(0xFB8C00), Color.Hex(0x8E24AA), Color.Hex(0x00ACC1) };
        // Each row takes a quarter of the height. The tallest pack is 0.12 + 3 * 0.025 = 0.195, so
        // row 0 reaches 0.215 at most, below the next row's start at 0.27.
        for (int row = 0; row < 4; row++)
        {
            float y0 = row * 0.25f + 0.02f;
            float x = 0.005f;
            // Starting each row at a different k varies its sizes and colours, so the rows do not
            // line up as copies.
            int k = row * 5;
            // Packs are laid left to right until one would start at 0.99 or beyond. The step is
            // always at least 0.022, so the loop ends.
            while (x < 0.99f)
            {
                // Width repeats every 3 packs and height every 4, so a pair of sizes returns only
                // after 12. For k = 7 the pack is 0.024 wide and 0.195 high.
                float w = 0.018f + (k % 3) * 0.006f, h = 0.12f + (k % 4) * 0.025f;
                // Steps of 3 through seven colours keep neighbours different: row 0 begins with
                // entries 0, 3, 6, 2, or red, blue, cyan and green. Adding the row shifts the
                // sequence.
                var colour = packs[(k * 3 + row) % packs.Length];
                // One pack in five is a bottle. The neck, from 0.25 to 0.55 of w, is centred on
                // the body, which is 0.8 of w wide.
                if (k % 5 == 1)
                {
                    // A bottle: a body and a neck.
                    c.Rect(colour, x, y0, x + w * 0.8f, y0 + h * 0.75f, 0.01f);
                    c.Rect(colour.Shade(0.8f), x + w * 0.25f, y0 + h * 0.75f, x + w * 0.55f, y0 + h, 0.005f);
                }
                else
                {
                    c.Rect(colour, x, y0, x + w, y0 + h, 0.008f);
                    c.Rect(Color.Lerp(colour, Color.white, 0.5f), x + w * 0.2f, y0 + h * 0.45f, x + w * 0.8f, y0 + h * 0.75f);
                }
                x += w + 0.004f;
                k++;
            }
        }
    }));

    /// <summary>
    /// Draws a plane seen nose to the right, centred on (x, y), with all its proportions scaled by
    /// size. The body reaches half of size either way: the runway's plane, at 0.6 with size 0.2,
    /// runs from 0.5 to 0.7.
    /// </summary>
    static void Plane(Canvas c, float x, float y, float size, Color body)
    {
        c.Ellipse(body, x, y, size * 0.5f, size * 0.12f);
        // The wings share their root on the centre line and mirror each other in y, their tips set
        // back toward the tail. The last triangle is the fin, on the upper side only.
        c.Triangle(body, new(x - size * 0.05f, y), new(x + size * 0.12f, y), new(x - size * 0.08f, y + size * 0.45f));
        c.Triangle(body, new(x - size * 0.05f, y), new(x + size * 0.12f, y), new(x - size * 0.08f, y - size * 0.45f));
        c.Triangle(body, new(x - size * 0.5f, y), new(x - size * 0.36f, y), new(x - size * 0.5f, y + size * 0.3f));
    }

    /// <summary>
    /// Reading one of these properties is what triggers painting, so pictures no set asks for cost
    /// nothing.
    /// </summary>
    public static Texture2D Groceries => groceries.Value;
    public static Texture2D Till => till.Value;
    public static Texture2D CheckIn => checkIn.Value;
    public static Texture2D Orders => orders.Value;
    public static Texture2D FruitPoster => fruitPoster.Value;
    public static Texture2D SalePoster => salePoster.Value;
    public static Texture2D Runway => runway.Value;
    public static Texture2D ToolPoster => toolPoster.Value;
    public static Texture2D MenuBoard => menuBoard.Value;
}
