/*
 * Builds static scenery out of primitive shapes hung on two transforms the caller supplies, one
 * for the room and one for the counter. Dress is the only public entry: it fixes where the pieces
 * stand and hands their positions to private builders, most of which open a node of their own and
 * place parts in that node's frame. SetPieces supplies the till, poster and clock, and Goods the
 * individual tools, tins and planks. Colours come from one shared palette, and variety comes from
 * index arithmetic rather than random numbers, so the layout is the same on every run.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The hardware store: pegboards of hammers, wrenches, saws and screwdrivers, a stepped stand of paint
/// tins, a timber rack, a ladder, bins of screws and the key machine on the counter.
/// </summary>
public static class HardwareStore
{
    /// <summary>
    /// The order matters, because callers pick by index. The screw bins read entries 3 to 5
    /// directly, so the palette needs at least six colours, while the other users wrap with the
    /// remainder of Paints.Length.
    /// </summary>
    static readonly Color[] Paints =
    {
        Color.Hex(0xE53935), Color.Hex(0x1E88E5), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0xFFFFFF), Color.Hex(0xFB8C00), Color.Hex(0x8E24AA),
    };

    public static void Dress(Transform room, Transform counter)
    {
        SetPieces.Till(counter);
        KeyMachine(counter, new Vector3(-0.75f, 0.93f, 2.3f));
        // The offset of 3 gives the bins green, white and orange, darkened by the 0.8 shade.
        for (int i = 0; i < 3; i++)
            Kit.Shape("Screw Bin", PrimitiveType.Cube, Paints[i + 3].Shade(0.8f), counter, new Vector3(-0.9f + i * 0.15f, 0.97f, 1.75f), new Vector3(0.12f, 0.08f, 0.16f));
        // The racks stand at x = -3.6, -5.3 and -7.0. The rack number is also the pegboard's seed,
        // which shifts its tool pattern so that neighbouring boards differ.
        for (int rack = 0; rack < 3; rack++) Pegboard(room, new Vector3(-3.6f - rack * 1.7f, 0f, 8f), 7.5f, rack);
        TinStand(room, new Vector3(-3.2f, 0f, 2.3f));
        TimberRack(room, new Vector3(-2.2f, 0f, 14.3f));
        Ladder(room, new Vector3(2.9f, 0f, 8f));
        SetPieces.Framed(room, new Vector3(3.88f, 2.4f, 5.5f), 90f, new Vector2(0.9f, 1.2f), SetPictures.ToolPoster, Color.Hex(0x5D4037));
        SetPieces.Clock(room, new Vector3(0.6f, 2.9f, 14.88f), 0f, 0.6f, Color.Hex(0x5D4037));
    }

    /// <summary>
    /// The foot is the point on the counter top where the machine stands. The body is 0.2 high and
    /// centred 0.1 above it, so its underside meets the foot, and the other parts are offset from
    /// the same point.
    /// </summary>
    static void KeyMachine(Transform counter, Vector3 foot)
    {
        var grey = Color.Hex(0x5F6770);
        Kit.Shape("Key Machine", PrimitiveType.Cube, grey, counter, foot + new Vector3(0f, 0.1f, 0f), new Vector3(0.3f, 0.2f, 0.3f));
        Kit.Shape("Cutter", PrimitiveType.Cylinder, Color.Hex(0xB9C0C8), counter, foot + new Vector3(0.05f, 0.23f, 0f), new Vector3(0.14f, 0.02f, 0.14f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Lever", PrimitiveType.Cylinder, Color.Hex(0xD84A2C), counter, foot + new Vector3(-0.1f, 0.28f, 0.1f), new Vector3(0.025f, 0.1f, 0.025f), new Vector3(25f, 0f, 0f));
        // The blanks climb 0.06 and move 0.05 along z at each step, making a slanted row at x =
        // -0.3, clear of the body, which reaches only to -0.15.
        for (int i = 0; i < 5; i++)
            Kit.Shape("Key Blank", PrimitiveType.Cube, Color.Hex(0xE6C35C), counter, foot + new Vector3(-0.3f, 0.03f + i * 0.06f, -0.1f + i * 0.05f), new Vector3(0.015f, 0.04f, 0.07f));
    }

    /// <summary>A double-sided pegboard wall on legs, its tools hung in rows on both faces.</summary>
    static void Pegboard(Transform room, Vector3 foot, float length, int seed)
    {
        var board = Color.Hex(0xC9A273);
        var b = Kit.Node("Pegboard", room, foot);
        var t = b.transform;
        Kit.Shape("Board", PrimitiveType.Cube, board, t, new Vector3(0f, 1.2f, 0f), new Vector3(0.06f, 2.1f, length));
        Kit.Shape("Cap", PrimitiveType.Cube, Color.Hex(0x8D6E63), t, new Vector3(0f, 2.28f, 0f), new Vector3(0.12f, 0.08f, length + 0.1f));
        Kit.Shape("Base", PrimitiveType.Cube, Color.Hex(0x6D4C41), t, new Vector3(0f, 0.07f, 0f), new Vector3(0.6f, 0.14f, length));
        // The holes of the board: a grid of dark dots where nothing hangs.
        var eye = t.InverseTransformPoint(WorkScene.EyePosition);
        // The eye is brought into the board's own frame, where the sign of x tells which face it
        // looks at. At most one of the two passes therefore hangs anything, and an eye exactly in
        // the board's plane has sign 0, matches neither side and leaves both faces bare.
        foreach (float side in new[] { -1f, 1f })
        {
            // Tools are only hung on the faces the clerk can see.
            if (MathF.Sign(eye.x) != MathF.Sign(side)) continue;
            // Distances out from the board are multiplied by the side, so one set of numbers
            // serves both faces. The board's surface is at 0.03, and the tools end up at 0.045 +
            // 0.03 = 0.075.
            float x = side * 0.045f;
            for (int row = 0; row < 4; row++)
                for (int col = 0; col < (int)(length / 0.42f); col++)
                {
                    // The cast drops the part column: a length of 7.5 gives 7.5 / 0.42 = 17.86, so
                    // 17 columns, from z = -3.45 to 3.27. The rows run from y = 0.55 to 1.9, below
                    // the board's top at 2.25.
                    float z = -length / 2f + 0.3f + col * 0.42f, y = 0.55f + row * 0.45f;
                    Kit.Shape("Peg", PrimitiveType.Cube, Color.Hex(0x9E9E9E), t, new Vector3(side * 0.06f, y + 0.12f, z), new Vector3(0.05f, 0.015f, 0.015f));
                    var at = new Vector3(x + side * 0.03f, y, z);
                    // Moving one column steps to the next kind of goods, one row down the loop
                    // shifts the pattern by 3 and one seed by 2. Row 0 starts with a hammer on
                    // seed 0 and a saw on seed 1, and row 1 of seed 0 starts with screwdrivers, so
                    // the kinds run in diagonals.
                    switch ((row * 3 + col + seed * 2) % 5)
                    {
                        case 0: Goods.Hammer(t, at, side); break;
                        // The column gives three sizes in turn: 0.8, 0.95 and 1.1.
                        case 1: Goods.Wrench(t, at, side, 0.8f + (col % 3) * 0.15f); break;
                        case 2: Goods.Saw(t, at + new Vector3(0f, 0f, -0.2f), side); break;
                        case 3:
                            for (int k = 0; k < 3; k++) Goods.Screwdriver(t, at + new Vector3(0f, 0f, -0.1f + k * 0.1f), Paints[(k + col) % Paints.Length]);
                            break;
                        default:
                            // A card of blister packs.
                            for (int k = 0; k < 2; k++)
                                Kit.Shape("Blister Pack", PrimitiveType.Cube, Paints[(row + col + k) % Paints.Length], t, at + new Vector3(side * 0.01f, -0.05f, -0.08f + k * 0.16f), new Vector3(0.02f, 0.2f, 0.13f));
                            break;
                    }
                }
        }
    }

    /// <summary>Paint tins stacked on a stepped stand, the colours in stripes.</summary>
    static void TinStand(Transform room, Vector3 at)
    {
        var s = Kit.Node("Paint Stand", room, at);
        var t = s.transform;
        var wood = Color.Hex(0x8D6E63);
        for (int step = 0; step < 3; step++)
        {
            // The steps are 0.2, 0.5 and 0.8 high and go back along -x. Centring each box at h / 2
            // keeps its base on the floor, and h is then the height the tins stand on. The 0.32
            // depth against a 0.3 spacing overlaps the steps slightly, leaving no gap.
            float x = -step * 0.3f, h = 0.2f + step * 0.3f;
            Kit.Shape("Step", PrimitiveType.Cube, wood.Shade(1f - step * 0.06f), t, new Vector3(x, h / 2f, 0f), new Vector3(0.32f, h, 1.8f));
            // Each step starts two colours further on: step 0 uses entries 0 to 5, step 1 uses 2
            // to 6 and then 0.
            for (int i = 0; i < 6; i++)
                Goods.PaintTin(t, new Vector3(x + 0.02f, h, -0.72f + i * 0.29f), Paints[(i + step * 2) % Paints.Length], 1.15f);
        }
        // A sample card beside the tins.
        Kit.Shape("Swatch Board", PrimitiveType.Cube, Color.Hex(0xFAFAFA), t, new Vector3(0.25f, 0.7f, 0.95f), new Vector3(0.03f, 0.6f, 0.4f));
        // Integer division gives the row and the remainder the column, so eight swatches fill four
        // rows of two. With seven paints, the eighth swatch repeats the first.
        for (int i = 0; i < 8; i++)
            Kit.Shape("Swatch", PrimitiveType.Cube, Paints[i % Paints.Length], t, new Vector3(0.23f, 0.55f + (i / 2) * 0.09f, 0.85f + (i % 2) * 0.16f), new Vector3(0.01f, 0.07f, 0.12f));
    }

    /// <summary>Planks and battens on a rack against the back wall, ends toward the shop.</summary>
    static void TimberRack(Transform room, Vector3 at)
    {
        var r = Kit.Node("Timber Rack", room, at);
        var t = r.transform;
        var steel = Color.Hex(0x546E7A);
        foreach (float x in new[] { -2.2f, 0f, 2.2f })
        {
            Kit.Shape("Upright", PrimitiveType.Cube, steel, t, new Vector3(x, 1.4f, 0f), new Vector3(0.08f, 2.8f, 0.08f));
            for (int arm = 0; arm < 4; arm++)
                Kit.Shape("Arm", PrimitiveType.Cube, steel, t, new Vector3(x, 0.4f + arm * 0.65f, -0.22f), new Vector3(0.06f, 0.05f, 0.45f));
        }
        Color[] woods = { Color.Hex(0xD9B27C), Color.Hex(0xC8955A), Color.Hex(0xE6C79A) };
        // The arms' upper faces are at 0.425 + arm * 0.65, exactly where the undersides of the
        // even planks lie. Odd planks sit 0.06 higher, and the lengths cycle through 5, 5.2 and
        // 5.4 so the ends look uneven.
        for (int arm = 0; arm < 4; arm++)
            for (int i = 0; i < 5; i++)
                Goods.Plank(t, new Vector3(0f, 0.45f + arm * 0.65f + (i % 2) * 0.06f, -0.4f + i * 0.08f), new Vector3(5f + (i % 3) * 0.2f, 0.05f, 0.07f), woods[(i + arm) % 3], Vector3.zero);
        // Long boards leaning at the end of the rack.
        for (int i = 0; i < 4; i++)
            Goods.Plank(t, new Vector3(3f + i * 0.1f, 1.3f, -0.35f), new Vector3(0.12f, 2.6f, 0.03f), woods[i % 3], new Vector3(-10f, 0f, -8f + i * 2f));
    }

    static void Ladder(Transform room, Vector3 foot)
    {
        var alu = Color.Hex(0xB9C0C8);
        var l = Kit.Node("Ladder", room, foot);
        // The tilt is set on the node, so rails and rungs lean together and can be laid out below
        // as if the ladder stood upright.
        l.transform.localEulerAngles = new Vector3(0f, 0f, 12f);
        var t = l.transform;
        foreach (float z in new[] { -0.22f, 0.22f })
            Kit.Shape("Rail", PrimitiveType.Cube, alu, t, new Vector3(0f, 1.2f, z), new Vector3(0.05f, 2.4f, 0.05f));
        // Rungs run from 0.3 to 2.22, under the rail tops at 2.4. The quarter turn about x lays
        // each cylinder along z, from rail to rail.
        for (int i = 0; i < 7; i++)
            Kit.Shape("Rung", PrimitiveType.Cylinder, alu.Shade(0.9f), t, new Vector3(0f, 0.3f + i * 0.32f, 0f), new Vector3(0.035f, 0.22f, 0.035f), new Vector3(90f, 0f, 0f));
    }
}
