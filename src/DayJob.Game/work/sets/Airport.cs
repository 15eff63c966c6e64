/*
 * Builds the props of a check-in hall from primitive shapes, all started by one call to Dress with
 * the room and the counter. The desk's equipment is parented to the counter and the rest to the
 * room, so each position is local to one or the other. The belt, the carousels and the trolleys
 * get their bags from Suitcase, which shares one lazily made mesh and takes its colour from the
 * caller, here out of Cases. Dress returns nothing and has no check for a room already dressed.
 * The class itself sets nothing in motion: bags stay where they are placed.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The airport's check-in hall: the desk's screen, the bag scale and the belt that carries the bags
/// off through a curtain, a departures board hung over the hall, windows on the runway, the
/// baggage carousels with their suitcases, trolleys and plants.
/// </summary>
public static class Airport
{
    /// <summary>
    /// Picked by index, so the order decides which bag gets which colour. Carousels and trolleys
    /// wrap with the array's length and survive a change of size, but the belt's bag reads entry 1
    /// directly.
    /// </summary>
    static readonly Color[] Cases =
    {
        Color.Hex(0xE53935), Color.Hex(0x1E88E5), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0x6D4C41), Color.Hex(0x8E24AA), Color.Hex(0x37474F),
    };

    /// <summary>
    /// Moving the counter takes the monitor, keyboard and printer along, but not the scale or the
    /// belt, whose positions are fixed in the room and would have to be moved to match.
    /// </summary>
    public static void Dress(Transform room, Transform counter)
    {
        SetPieces.Monitor(counter, new Vector3(-0.6f, 0.93f, 0.56f), new Vector3(0f, -50f, 0f), SetPictures.CheckIn, new Vector2(0.3f, 0.21f), 0.1f);
        // Has the monitor's turn of -50 degrees, so the two stay square to each other; change both
        // together.
        Kit.Shape("Keyboard", PrimitiveType.Cube, Color.Hex(0x2B2E35), counter, new Vector3(-0.5f, 0.94f, 0.35f), new Vector3(0.3f, 0.015f, 0.12f), new Vector3(0f, -50f, 0f));
        Kit.Shape("Printer", PrimitiveType.Cube, Color.Hex(0xE0E3E8), counter, new Vector3(-0.72f, 0.99f, 1.25f), new Vector3(0.22f, 0.12f, 0.26f));
        Kit.Shape("Tag Roll", PrimitiveType.Cylinder, Color.Hex(0xFFB300), counter, new Vector3(-0.72f, 1.07f, 1.25f), new Vector3(0.1f, 0.05f, 0.1f), new Vector3(0f, 0f, 90f));
        Scale(room);
        Belt(room);
        Board(room, new Vector3(-3.4f, 2.85f, 7.5f));
        foreach (float z in new[] { 3f, 7.5f, 12f })
            SetPieces.Window(room, new Vector3(-7.88f, 1.9f, z), -90f, new Vector2(3.4f, 2.2f), SetPictures.Runway, Color.Hex(0xECEFF1));
        // Centres fall at z 4, 8 and 12. The index doubles as the seed that varies the turn and
        // the colours.
        for (int i = 0; i < 3; i++) Carousel(room, new Vector3(-5.6f, 0f, 4f + i * 4f), i);
        Trolley(room, new Vector3(-2.6f, 0f, 1.2f), 20f, 0);
        Trolley(room, new Vector3(-3.3f, 0f, 10.5f), -30f, 3);
        Plant(room, new Vector3(3.5f, 0f, 4f));
        Plant(room, new Vector3(3.5f, 0f, 11f));
        SetPieces.Clock(room, new Vector3(-2f, 3f, 14.88f), 0f, 0.7f, Color.Hex(0x37474F));
    }

    /// <summary>The scale beside the desk, where the customer puts the bag: a plate with a readout.</summary>
    static void Scale(Transform room)
    {
        var steel = Color.Hex(0xB0B7BF);
        Kit.Shape("Scale", PrimitiveType.Cube, Color.Hex(0x5B6470), room, new Vector3(-1.5f, 0.08f, 0.35f), new Vector3(0.75f, 0.16f, 0.7f));
        Kit.Shape("Scale Plate", PrimitiveType.Cube, steel, room, new Vector3(-1.5f, 0.17f, 0.35f), new Vector3(0.68f, 0.02f, 0.62f));
        var readout = Kit.Shape("Readout", PrimitiveType.Cube, Color.Hex(0x1B5E20), room, new Vector3(-1.12f, 0.55f, 0.35f), new Vector3(0.04f, 0.1f, 0.2f));
        readout.emission = Color.Hex(0x66BB6A) * 0.6f;
        // A cylinder's y scale is half its height here, so the post runs from 0.1 to 0.5 and meets
        // the underside of the readout.
        Kit.Shape("Readout Post", PrimitiveType.Cylinder, Color.Hex(0x5B6470), room, new Vector3(-1.12f, 0.3f, 0.35f), new Vector3(0.04f, 0.2f, 0.04f));
    }

    /// <summary>The bag belt running from behind the desk to a curtained hole in the wall, a bag on its way.</summary>
    static void Belt(Transform room)
    {
        var steel = Color.Hex(0xA7AEB6);
        var rubber = Color.Hex(0x222326);
        Kit.Shape("Belt Frame", PrimitiveType.Cube, steel, room, new Vector3(-0.2f, 0.3f, 3.1f), new Vector3(0.7f, 0.12f, 2.6f));
        Kit.Shape("Belt", PrimitiveType.Cube, rubber, room, new Vector3(-0.2f, 0.37f, 3.1f), new Vector3(0.6f, 0.03f, 2.6f));
        // Integer division pairs the legs: i / 2 gives z 2, 3.1 and 4.2, and i % 2 picks the side.
        // Their tops reach 0.24, the underside of the frame.
        for (int i = 0; i < 6; i++)
            Kit.Shape("Belt Leg", PrimitiveType.Cube, steel.Shade(0.8f), room, new Vector3(i % 2 == 0 ? -0.5f : 0.1f, 0.12f, 2f + (i / 2) * 1.1f), new Vector3(0.05f, 0.24f, 0.05f));
        // The curtain of rubber strips where the bags go.
        Kit.Shape("Portal", PrimitiveType.Cube, Color.Hex(0x455A64), room, new Vector3(-0.2f, 0.75f, 4.45f), new Vector3(0.9f, 0.9f, 0.1f));
        // Five strips 0.1 wide at steps of 0.12 leave gaps of 0.02 and centre on the belt's x of
        // -0.2. They lie against the front of the portal, which is a solid block with no opening
        // behind them.
        for (int i = 0; i < 5; i++)
            Kit.Shape("Strip", PrimitiveType.Cube, Color.Hex(0x263238), room, new Vector3(-0.44f + i * 0.12f, 0.6f, 4.39f), new Vector3(0.1f, 0.46f, 0.02f));
        Suitcase(room, new Vector3(-0.2f, 0.39f, 3.3f), 90f, Cases[1], 0.8f);
    }

    /// <summary>
    /// The departures board over the hall: a dark panel on two hangers, a yellow row per flight. The rows'
    /// words are the board's texts.
    /// </summary>
    static void Board(Transform room, Vector3 centre)
    {
        // The node carries the position and the turn, so the panel, lamps and texts below are laid
        // out flat in its own space, with negative z as the front.
        var b = Kit.Node("Departures", room, centre);
        b.transform.localEulerAngles = new Vector3(0f, -35f, 0f);
        var t = b.transform;
        Kit.Shape("Board", PrimitiveType.Cube, Color.Hex(0x15191F), t, Vector3.zero, new Vector3(2.6f, 1.25f, 0.12f));
        Kit.Shape("Header", PrimitiveType.Cube, Color.Hex(0x1E88E5), t, new Vector3(0f, 0.5f, -0.065f), new Vector3(2.5f, 0.2f, 0.01f));
        foreach (float x in new[] { -1f, 1f })
            Kit.Shape("Hanger", PrimitiveType.Cylinder, Color.Hex(0x90A4AE), t, new Vector3(x, 0.95f, 0f), new Vector3(0.03f, 0.33f, 0.03f));
        // Destinations are padded to 12 characters so that each status starts at the same
        // character. The lamp colour below goes by row number, not by the words: row 2 is red
        // because it holds the delayed flight, so reordering the rows means changing that test
        // too.
        string[] flights = { "DEPARTURES", "08:15  LISBON      BOARDING", "09:40  OSLO        DELAYED", "10:05  NAIROBI     ON TIME", "11:30  TOKYO       GATE 12" };
        for (int i = 0; i < flights.Length; i++)
        {
            if (i > 0)
                for (int k = 0; k < 3; k++)
                    Kit.Shape("Status Lamp", PrimitiveType.Cube, i == 2 ? Color.Hex(0xE53935) : Color.Hex(0x43A047), t, new Vector3(1.12f, 0.52f - i * 0.22f, -0.065f), new Vector3(0.1f, 0.1f, 0.01f)).unlit = true;
            var line = new GameObject("Flight", t);
            // Rows step down by 0.22 from the header strip's height: 0.5, 0.28, 0.06, -0.16,
            // -0.38. The z of -0.075 keeps the words in front of the strip, whose face is at
            // -0.07.
            line.transform.localPosition = new Vector3(0f, 0.5f - i * 0.22f, -0.075f);
            var txt = line.AddComponent<Text>();
            txt.text = flights[i];
            txt.fontSize = i == 0 ? 0.14f : 0.1f;
            txt.color = i == 0 ? Color.white : Color.Hex(0xFFD23C);
        }
    }

    /// <summary>
    /// The foot is the centre of the bag's underside, in the parent's space. Scaling works from
    /// that point, so a bag of any size still stands on the surface it was given.
    /// </summary>
    public static void Suitcase(Transform parent, Vector3 foot, float yaw, Color colour, float size = 1f)
    {
        var s = Kit.Node("Suitcase", parent, foot);
        s.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        s.transform.localScale = Vector3.one * size;
        var t = s.transform;
        var shell = Kit.Shape("Shell", PrimitiveType.Sphere, colour, t, new Vector3(0f, 0.2f, 0f), Vector3.one);
        // Replaces the sphere with the shared box, which already has its real measurements; that
        // is why the shape's scale is one. Changing this mesh would change all suitcases.
        shell.mesh = shellMesh.Value;
        // Is 0.02 wider than the shell but lower than it, so it shows as a thin ridge on the two
        // narrow sides.
        Kit.Shape("Rib", PrimitiveType.Cube, colour.Shade(0.8f), t, new Vector3(0f, 0.2f, 0f), new Vector3(0.47f, 0.3f, 0.02f));
        Kit.Shape("Handle", PrimitiveType.Torus, Color.Hex(0x263238), t, new Vector3(0f, 0.4f, 0f), new Vector3(0.14f, 0.4f, 0.1f), new Vector3(90f, 90f, 0f));
    }

    // The hard shell of a suitcase, its edges rounded: made once.
    static readonly Lazy<Mesh> shellMesh = new(() => Meshes.RoundedBox("Suitcase", new Vector3(0.45f, 0.4f, 0.26f), 0.06f, 2));

    /// <summary>A baggage carousel with cases riding round it.</summary>
    static void Carousel(Transform room, Vector3 at, int seed)
    {
        Kit.Shape("Carousel", PrimitiveType.Cylinder, Color.Hex(0x78828C), room, at + new Vector3(0f, 0.2f, 0f), new Vector3(2.4f, 0.2f, 2.4f));
        Kit.Shape("Carousel Belt", PrimitiveType.Cylinder, Color.Hex(0x2A2D33), room, at + new Vector3(0f, 0.41f, 0f), new Vector3(2.3f, 0.01f, 2.3f));
        Kit.Shape("Carousel Hub", PrimitiveType.Cylinder, Color.Hex(0xA7AEB6), room, at + new Vector3(0f, 0.45f, 0f), new Vector3(1.2f, 0.05f, 1.2f));
        for (int i = 0; i < 4; i++)
        {
            // Four bags a quarter turn apart, each carousel offset by 35 degrees: seed 1 with i =
            // 2 gives 215 degrees.
            float a = (i * 90f + seed * 35f) * Mathf.Deg2Rad;
            // A radius of 0.85 lies between the hub's edge at 0.6 and the belt's at 1.15, and 0.42
            // is the top of the belt.
            var foot = at + new Vector3(MathF.Sin(a) * 0.85f, 0.42f, MathF.Cos(a) * 0.85f);
            // The extra 90 degrees points the bag's wide side outward from the hub. Colours run on
            // by three per carousel: seed 2 takes entries 6, 0, 1 and 2. Sizes alternate between
            // 0.8 and 0.95.
            Suitcase(room, foot, i * 90f + seed * 35f + 90f, Cases[(seed * 3 + i) % Cases.Length], 0.8f + (i % 2) * 0.15f);
        }
    }

    static void Trolley(Transform room, Vector3 foot, float yaw, int seed)
    {
        var tr = Kit.Node("Trolley", room, foot);
        tr.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var t = tr.transform;
        var steel = Color.Hex(0xB0B7BF);
        Kit.Shape("Bed", PrimitiveType.Cube, steel, t, new Vector3(0f, 0.14f, 0f), new Vector3(0.55f, 0.04f, 0.8f));
        Kit.Shape("Back", PrimitiveType.Cube, steel, t, new Vector3(0f, 0.55f, 0.4f), new Vector3(0.55f, 0.8f, 0.04f), new Vector3(-8f, 0f, 0f));
        Kit.Shape("Bar", PrimitiveType.Cylinder, Color.Hex(0xE53935), t, new Vector3(0f, 1f, 0.47f), new Vector3(0.04f, 0.3f, 0.04f), new Vector3(0f, 0f, 90f));
        foreach (var (x, z) in new[] { (-0.22f, -0.3f), (0.22f, -0.3f), (-0.22f, 0.3f), (0.22f, 0.3f) })
            Kit.Shape("Wheel", PrimitiveType.Cylinder, Color.Hex(0x263238), t, new Vector3(x, 0.06f, z), new Vector3(0.1f, 0.02f, 0.1f), new Vector3(0f, 0f, 90f));
        // Stands on the bed, whose top is at 0.16. At size 1.05 it reaches 0.58, so the upper bag,
        // with its foot at 0.56, sinks in slightly and shows no gap.
        Suitcase(t, new Vector3(0f, 0.16f, -0.05f), 0f, Cases[seed % Cases.Length], 1.05f);
        // Two entries further on in a list of seven, so the colour always differs from the lower
        // bag's.
        Suitcase(t, new Vector3(0f, 0.56f, -0.05f), 10f, Cases[(seed + 2) % Cases.Length], 0.8f);
    }

    static void Plant(Transform room, Vector3 foot)
    {
        Kit.Shape("Planter", PrimitiveType.Cylinder, Color.Hex(0xECEFF1), room, foot + new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.3f, 0.6f));
        for (int i = 0; i < 5; i++)
        {
            // Five leaves spread evenly round the circle; i % 3 and i % 2 vary height and shade so
            // that neighbours differ.
            float a = i * 72f * Mathf.Deg2Rad;
            Kit.Shape("Leaf", PrimitiveType.Sphere, Color.Hex(0x43A047).Shade(0.9f + (i % 2) * 0.15f), room,
                foot + new Vector3(MathF.Sin(a) * 0.2f, 1f + (i % 3) * 0.12f, MathF.Cos(a) * 0.2f), new Vector3(0.45f, 0.55f, 0.45f));
        }
    }
}
