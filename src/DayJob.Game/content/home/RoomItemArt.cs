/*
 * Builds the furniture and the shell of the home's room, each in eight levels from 0 to 7.
 * Variants wraps every level in a template whose builder calls Build, and Build hands over to the
 * method for that item. Furniture hangs on a node at its anchor and counts from there, while Floor
 * and Walls work straight in room coordinates. Most parts are added by tests such as level >= 5,
 * so they stay once they appear, and colours come from arrays indexed by level. A cylinder's y
 * scale is half its height throughout.
 */
using DayJob.Engine;
using static DayJob.Game.HomeArt;

namespace DayJob.Game;

/// <summary>
/// The eight variants of each room item, in room coordinates (the room object sits at the origin).
/// Each level keeps the item's place and grows richer: more parts, better materials, warmer colours.
/// </summary>
internal static class RoomItemArt
{
    // Where the items stand, seen from the room camera at (-1.35, 0.85, 4.15).
    public static readonly Vector3 bedAt = new(-0.1f, -0.5f, 1.3f);
    /// <summary>
    /// Each anchor's y equals FloorY, so y = 0 inside a furniture method is the floor. Moving the
    /// floor means moving the anchors as well.
    /// </summary>
    public static readonly Vector3 tableAt = new(0.6f, -0.5f, 5.5f);
    public static readonly Vector3 couchAt = new(2.35f, -0.5f, 5.0f);
    public static readonly Vector3 dekoAt = new(2.95f, -0.5f, 4.3f);
    public static readonly Vector3 kitchenAt = new(-1.35f, -0.5f, 7.35f);
    /// <summary>
    /// The room's inner height is 3.1, with its middle at 1.05.
    /// </summary>
    public const float FloorY = -0.5f, CeilingY = 2.6f;
    /// <summary>
    /// These are the inner faces of the walls: the slabs are 0.1 thick and centred 0.05 outside
    /// them. The small room therefore measures 6.2 by 7.7.
    /// </summary>
    public const float LeftX = -3.2f, RightX = 3.0f, FrontZ = 0.2f, BackZ = 7.9f;

    static readonly Color gold = C(0xD4AF37), wood = C(0x9B6B3F), darkWood = C(0x5A3A22), lightWood = C(0xC9A26B),
        marble = C(0xF1EEE8), steel = C(0xB8BEC6), white = C(0xF6F6F2), plastic = C(0xE8E2D4);

    /// <summary>
    /// Each template captures its own level and builds its objects only when its builder runs.
    /// Names count from 1 while levels count from 0. The colour arrays below hold eight entries, so
    /// a higher VariantCount needs longer arrays, or the build fails with an index error.
    /// </summary>
    public static Template[] Variants(RoomItem item) => Enumerable.Range(0, RoomItem.VariantCount)
        .Select(level => new Template($"{item.roomEventName} {level + 1}", () => Build(item, level))).ToArray();

    static GameObject Build(RoomItem item, int level)
    {
        // The chain compares against the known items, and whatever matches none of them is built
        // as walls. Floor and Walls get the root itself because they use room coordinates.
        var root = new GameObject($"{item.roomEventName}{level + 1}");
        if (item == RoomItem.Bed) Bed(Empty("Bed", root.transform, bedAt).transform, level);
        else if (item == RoomItem.Table) Table(Empty("Table", root.transform, tableAt).transform, level);
        else if (item == RoomItem.Couch) Couch(Empty("Couch", root.transform, couchAt).transform, level);
        else if (item == RoomItem.Deko) Deko(Empty("Deko", root.transform, dekoAt).transform, level);
        else if (item == RoomItem.Kitchen) Kitchen(Empty("Kitchen", root.transform, kitchenAt).transform, level);
        else if (item == RoomItem.Floor) Floor(root.transform, level);
        else Walls(root.transform, level);
        return root;
    }

    // ------------------------------------------------------------ bed: a mattress on the floor up to a canopy bed

    static void Bed(Transform t, int level)
    {
        // Dividing by 7f runs the blend from the first colour at level 0 to the second at level 7.
        var sheet = Color.Lerp(C(0xDADADA), C(0xF4E9FF), level / 7f);
        var blanket = new[] { C(0x8A8F99), C(0x6F8FAF), C(0x4F7CAC), C(0x3E6E9E), C(0x7C4F9E), C(0x9E3B5A), C(0x7A1F3D), C(0x5B1030) }[level];
        // Level 0 is only a mattress and a pillow on the floor; the early return keeps it clear of
        // the frame and the extras below.
        if (level == 0)
        {
            Box(t, new(0, 0.08f, 0), new(1.0f, 0.16f, 1.9f), sheet, "Mattress");
            Box(t, new(0, 0.2f, -0.72f), new(0.6f, 0.1f, 0.3f), white, "Pillow");
            return;
        }
        // The width of the mattress drives nearly all other parts, so a change here moves legs,
        // pillows, nightstands and posts with it. The height is that of the mattress's centre.
        float width = level >= 3 ? 1.7f : 1.0f, height = level == 1 ? 0.3f : 0.45f;
        var frame = level switch { 1 => C(0xB89B6E), 2 => lightWood, 3 => wood, 4 => wood, 5 => C(0x6A4C93), 6 => darkWood, _ => darkWood };
        if (level == 1)
            for (int i = 0; i < 3; i++) Box(t, new(0, 0.07f, -0.6f + 0.6f * i), new(width + 0.1f, 0.14f, 0.5f), frame, "Pallet");
        else
        {
            Box(t, new(0, 0.2f, 0), new(width + 0.1f, 0.2f, 2.05f), frame, "Frame");
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                Cyl(t, new(x * width / 2f, 0.08f, z * 0.98f), new(0.08f, 0.08f, 0.08f), frame, "Leg");
        }
        Box(t, new(0, height, 0), new(width, 0.2f, 1.9f), sheet, "Mattress");
        // The mattress's top is at height + 0.1 and the blanket spans height + 0.08 to + 0.14, so
        // it wraps the edge instead of floating; it also hangs over by 0.02 on each side.
        Box(t, new(0, height + 0.11f, 0.2f), new(width + 0.04f, 0.06f, 1.3f), blanket, "Blanket");
        int pillows = level >= 3 ? 2 : 1;
        // Two pillows on a bed 1.7 wide lie at x ±0.425 and are 0.68 wide; a single one is centred
        // and takes 80% of the width.
        for (int i = 0; i < pillows; i++)
            Box(t, new(pillows == 1 ? 0 : (i - 0.5f) * width * 0.5f, height + 0.16f, -0.72f), new(width / pillows * 0.8f, 0.12f, 0.32f), white, "Pillow");
        // Centre and height grow together, so the lower edge stays at 0.3 while the top rises by
        // 0.12 a level, from 1.04 at level 2 to 1.64 at level 7.
        if (level >= 2) Box(t, new(0, 0.55f + level * 0.06f, -1.03f), new(width + 0.15f, 0.5f + level * 0.12f, 0.08f), frame, "Headboard");
        // Lies slightly in front of the headboard, with its face at z −0.97 against −0.99, so the
        // padding shows.
        if (level >= 5) Box(t, new(0, 0.9f + level * 0.06f, -1.0f), new(width - 0.1f, 0.4f, 0.06f), C(0xC9B8E8), "Upholstery");
        if (level >= 4) Nightstand(t, new(width / 2f + 0.4f, 0, -0.75f), level);
        if (level >= 5) Nightstand(t, new(-width / 2f - 0.4f, 0, -0.75f), level);
        // Rugs are 0.01 thick and centred 0.005 above the floor, so they rest on it without
        // sharing its surface, which would flicker.
        if (level >= 5) Box(t, new(0, 0.005f, 0.3f), new(width + 1.4f, 0.01f, 2.4f), C(0xB79B82), "Rug");
        if (level >= 6)
        {
            Box(t, new(0, 0.45f, 1.04f), new(width + 0.15f, 0.5f, 0.08f), frame, "Footboard");
            Box(t, new(0, 0.71f, 1.04f), new(width + 0.2f, 0.03f, 0.1f), gold, "Trim");
            Box(t, new(0, height + 0.15f, 0.75f), new(width + 0.1f, 0.04f, 0.45f), gold, "Throw");
        }
        if (level >= 7)
        {
            // The posts reach from the floor to 2.2, the height at which the canopy is centred.
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                Cyl(t, new(x * (width / 2f + 0.03f), 1.1f, z * 1.02f), new(0.07f, 1.1f, 0.07f), darkWood, "Post");
            Box(t, new(0, 2.2f, 0), new(width + 0.25f, 0.08f, 2.2f), C(0xE8D9F5), "Canopy");
            Box(t, new(0, 2.26f, 0), new(width + 0.3f, 0.04f, 2.25f), gold, "CanopyTrim");
            foreach (var x in new[] { -1, 1 })
                Box(t, new(x * (width / 2f + 0.08f), 1.4f, 0), new(0.03f, 1.5f, 2.1f), new Color(0.93f, 0.85f, 0.98f), "Curtain");
        }
    }

    static void Nightstand(Transform t, Vector3 at, int level)
    {
        // The parts are stacked by height: the stand ends at 0.5, the lamp foot runs from 0.5 to
        // 0.7 and the shade sits above it. Change one and the others must follow.
        Box(t, at + new Vector3(0, 0.25f, 0), new(0.45f, 0.5f, 0.4f), level >= 6 ? darkWood : wood, "Nightstand");
        Cyl(t, at + new Vector3(0, 0.6f, 0), new(0.06f, 0.1f, 0.06f), level >= 6 ? gold : steel, "LampFoot");
        Shape(t, PrimitiveType.Cone, at + new Vector3(0, 0.82f, 0), new(0.3f, 0.22f, 0.3f), C(0xFFE8B0), "LampShade");
    }

    // ------------------------------------------------------------ table: a camping table up to a marble one

    static void Table(Transform t, int level)
    {
        // The side of a square top or the diameter of a round one; chairs and legs are placed from
        // it.
        float size = level switch { <= 1 => 0.7f, <= 3 => 0.95f, 4 => 0.9f, _ => 1.25f };
        float topY = level == 0 ? 0.6f : 0.75f;
        var top = new[] { C(0x4F7F52), plastic, lightWood, wood, new Color(0.75f, 0.9f, 0.95f), wood, darkWood, marble }[level];
        var legs = new[] { steel, plastic, lightWood, wood, steel, darkWood, darkWood, gold }[level];
        // Round tops stand on a stem and a base plate, the others on four legs. From level 5 a
        // rectangular top is 1.4 times as long as it is wide, 1.25 by 1.75, and its legs move out
        // to match.
        bool round = level == 4 || level == 7;
        if (round) Cyl(t, new(0, topY, 0), new(size, level == 7 ? 0.06f : 0.02f, size), top, "Top");
        else Box(t, new(0, topY, 0), new(size, level >= 6 ? 0.08f : 0.04f, size * (level >= 5 ? 1.4f : 1f)), top, "Top");
        if (round) Cyl(t, new(0, topY / 2f, 0), new(0.1f, topY / 2f, 0.1f), legs, "Stem");
        else
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                Box(t, new(x * size * 0.42f, topY / 2f, z * size * (level >= 5 ? 0.6f : 0.42f)), new(level == 0 ? 0.025f : 0.06f, topY, level == 0 ? 0.025f : 0.06f), legs, "Leg");
        if (round) Cyl(t, new(0, 0.02f, 0), new(0.45f, 0.02f, 0.45f), legs, "Base");
        int chairs = level switch { 0 => 1, 1 or 2 => 2, 3 or 4 => 2, _ => 4 };
        for (int i = 0; i < chairs; i++)
        {
            // Spreads the chairs evenly, starting on the +x side: two stand at 90° and 270°, four
            // at each quarter turn. A chair's front is its local +z, so the extra 180° turns it to
            // face the table.
            float angle = 360f / chairs * i + 90f;
            var dir = Quaternion.Euler(0, angle, 0) * Vector3.forward;
            Chair(t, dir * (size * 0.5f + 0.35f), angle + 180f, level);
        }
        if (level >= 6) Cyl(t, new(0, topY + 0.15f, 0), new(0.1f, 0.15f, 0.1f), C(0x3A6EA5), "Vase");
        if (level >= 6) Ball(t, new(0, topY + 0.35f, 0), new(0.25f, 0.2f, 0.25f), C(0xE05A7A), "Flowers");
        if (level == 7)
            foreach (var x in new[] { -0.35f, 0.35f })
            {
                Cyl(t, new(x, topY + 0.12f, 0), new(0.04f, 0.12f, 0.04f), gold, "Candlestick");
                Cyl(t, new(x, topY + 0.3f, 0), new(0.025f, 0.06f, 0.025f), white, "Candle");
            }
    }

    static void Chair(Transform t, Vector3 at, float yaw, int level)
    {
        // The chair has a node of its own, so one yaw turns all its parts together.
        var c = Empty("Chair", t, at);
        c.transform.localEulerAngles = new(0, yaw, 0);
        var seat = new[] { C(0x3D6B40), plastic, lightWood, wood, C(0xEDEDED), C(0x8B2F3C), C(0x3B2A4A), C(0xF5F0E6) }[level];
        // The order of the tests counts: level 7 must be caught before the test for 5 and above.
        // Up to level 3 the frame simply takes the seat's colour.
        var frame = level >= 7 ? gold : level == 4 ? steel : level >= 5 ? darkWood : seat;
        float seatY = level == 0 ? 0.35f : 0.45f;
        Box(c.transform, new(0, seatY, 0), new(0.42f, 0.05f, 0.42f), seat, "Seat");
        Box(c.transform, new(0, seatY + 0.28f, -0.2f), new(0.42f, 0.52f, 0.05f), level >= 5 ? seat : frame, "Back");
        // The camping chair gets one slanted brace in place of four legs.
        if (level == 0) { Box(c.transform, new(0, seatY / 2f, 0), new(0.4f, 0.03f, 0.5f), steel, "Fold", new(45, 0, 0)); return; }
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Box(c.transform, new(x * 0.18f, seatY / 2f, z * 0.18f), new(0.04f, seatY, 0.04f), frame, "Leg");
    }

    // ------------------------------------------------------------ couch: a bean bag up to a velvet sectional

    static void Couch(Transform t, int level)
    {
        // The couch stands against the right wall, facing into the room (-x).
        var fabric = new[] { C(0xC96B2C), C(0x8C6A4F), C(0x6E8B74), C(0x4E6E8E), C(0x3F5F7F), C(0x58606B), C(0x6B3A26), C(0x4B1E5E) }[level];
        if (level == 0)
        {
            Ball(t, new(0, 0.3f, 0), new(0.9f, 0.6f, 0.9f), fabric, "BeanBag");
            return;
        }
        // Arms and cushions are placed from this length, which runs along z, parallel to the wall.
        float length = level switch { 1 => 1.4f, 2 => 1.5f, _ => 2.1f };
        Box(t, new(0, 0.25f, 0), new(0.85f, 0.3f, length), fabric, "Base");
        Box(t, new(0.33f, 0.6f, 0), new(0.22f, 0.6f, length), Color.Lerp(fabric, Color.black, 0.12f), "Back");
        // The arms are 0.2 thick and centred 0.1 beyond each end, so they touch the base without
        // overlapping it.
        if (level >= 2)
            foreach (var z in new[] { -1, 1 })
                Box(t, new(0, 0.45f, z * (length / 2f + 0.1f)), new(0.85f, 0.45f, 0.2f), Color.Lerp(fabric, Color.black, 0.18f), "Arm");
        // The cushions share the length evenly around the middle. Three on 2.1 lie at z −0.7, 0
        // and 0.7, and each is 0.64 long, which leaves a seam of 0.06.
        int cushions = level >= 3 ? 3 : 2;
        for (int i = 0; i < cushions; i++)
            Box(t, new(-0.05f, 0.45f, (i - (cushions - 1) / 2f) * length / cushions), new(0.7f, 0.12f, length / cushions - 0.06f), Color.Lerp(fabric, Color.white, 0.1f), "Cushion");
        if (level == 1) Box(t, new(-0.1f, 0.46f, 0.3f), new(0.3f, 0.02f, 0.3f), C(0x5E4634), "Patch");
        if (level >= 4) Armchair(t, new(-0.9f, 0, -1.6f), fabric, level);
        if (level >= 5) Box(t, new(-0.5f, 0.25f, 1.55f), new(1.8f, 0.3f, 0.85f), fabric, "Chaise");
        if (level >= 5) Box(t, new(-1.2f, 0.005f, 0), new(2.2f, 0.01f, 2.8f), C(0xD8CBB5), "Rug");
        // The buttons zigzag between heights 0.5 and 0.68. At x 0.21 they sit half sunk in the
        // front of the backrest, which is at 0.22.
        if (level >= 6)
            for (int i = 0; i < 6; i++)
                Ball(t, new(0.21f, 0.5f + 0.18f * (i % 2), -0.8f + 0.32f * i), new(0.06f, 0.06f, 0.06f), gold, "Button");
        if (level >= 6) Box(t, new(-1.2f, 0.22f, 0), new(0.6f, 0.44f, 0.9f), level == 7 ? marble : darkWood, "CoffeeTable");
        if (level == 7)
        {
            Cyl(t, new(-1.2f, 0.5f, 0.2f), new(0.5f, 0.05f, 0.5f), gold, "Tray");
            foreach (var z in new[] { -0.7f, 0, 0.7f })
                Box(t, new(0.15f, 0.62f, z), new(0.15f, 0.35f, 0.35f), C(0xE0B84A), "Pillow");
            Cyl(t, new(-1.2f, 0.2f, -1.3f), new(0.55f, 0.2f, 0.55f), fabric, "Ottoman");
        }
    }

    static void Armchair(Transform t, Vector3 at, Color fabric, int level)
    {
        var a = Empty("Armchair", t, at);
        // Turned 35° on its own node, so the parts below can be placed as if the chair stood
        // straight.
        a.transform.localEulerAngles = new(0, 35, 0);
        Box(a.transform, new(0, 0.25f, 0), new(0.8f, 0.3f, 0.8f), fabric, "Seat");
        Box(a.transform, new(0.32f, 0.6f, 0), new(0.18f, 0.6f, 0.8f), fabric, "Back");
        foreach (var z in new[] { -1, 1 }) Box(a.transform, new(0, 0.42f, z * 0.4f), new(0.8f, 0.35f, 0.14f), fabric, "Arm");
        if (level >= 7) Box(a.transform, new(0, 0.05f, 0), new(0.82f, 0.04f, 0.82f), gold, "Trim");
    }

    // ------------------------------------------------------------ decoration: a poster up to a gallery wall

    static void Deko(Transform t, int level)
    {
        // Hangs on the right wall above the couch; the plants stand beside it.
        Picture(t, new(0, 1.75f, 0.4f), new(0.55f, 0.75f), C(0xE8C547), level >= 2 ? wood : white, level >= 6);
        // From here on each test adds pieces to those of the lower levels. At level 6 and above
        // the golden flag overrides the frame colour that is passed.
        if (level >= 1) Picture(t, new(0, 1.55f, -0.45f), new(0.5f, 0.4f), C(0x5B9BD5), level >= 2 ? wood : white, level >= 6);
        if (level >= 3) Picture(t, new(0, 2.05f, -0.45f), new(0.5f, 0.3f), C(0xD9534F), darkWood, level >= 6);
        if (level >= 2) Plant(t, new(-0.3f, 0, -1.1f), 0.5f + level * 0.08f, level);
        if (level >= 4)
        {
            Box(t, new(-0.12f, 1.15f, 1.35f), new(0.25f, 0.04f, 0.9f), darkWood, "Shelf");
            // The books vary in height (0.22, 0.25, 0.28) around one centre, so the taller ones
            // sink a little into the shelf but do not come out below it.
            for (int i = 0; i < 6; i++)
                Box(t, new(-0.12f, 1.28f, 1.0f + i * 0.12f), new(0.2f, 0.22f + (i % 3) * 0.03f, 0.08f),
                    new[] { C(0xA23B3B), C(0x2F5D8C), C(0x3E7D4F), C(0xD9A441), C(0x6B4C9A), C(0x333333) }[i], "Book");
        }
        if (level >= 5) Picture(t, new(0, 1.75f, 1.35f), new(0.9f, 0.55f), C(0x2E8B8B), darkWood, level >= 6, "Painting");
        if (level >= 5) Plant(t, new(-0.35f, 0, 1.9f), 1.3f, level);
        if (level >= 6)
        {
            // A thin cylinder lies flat, so the quarter turn about z makes the clock's face look
            // along x into the room. The hand is set further out to stay visible.
            Cyl(t, new(-0.02f, 2.25f, 0.4f), new(0.32f, 0.02f, 0.32f), gold, "Clock", new(0, 0, 90));
            Box(t, new(-0.04f, 2.25f, 0.43f), new(0.02f, 0.12f, 0.01f), Color.black, "Hand");
        }
        if (level >= 7)
        {
            Cyl(t, new(-0.5f, 0.35f, 2.6f), new(0.3f, 0.35f, 0.3f), marble, "Pedestal");
            Ball(t, new(-0.5f, 0.85f, 2.6f), new(0.3f, 0.3f, 0.3f), gold, "Sculpture");
            Picture(t, new(0, 1.75f, 2.4f), new(0.45f, 0.6f), C(0x8E44AD), gold, true);
        }
    }

    static void Picture(Transform t, Vector3 at, Vector2 size, Color art, Color frame, bool golden, string name = "Frame")
    {
        // The picture hangs flat against the right wall, so its width runs along z and its
        // thickness along x. The extra 0.08 leaves a border of 0.04 on each side.
        Box(t, at, new(0.04f, size.y + 0.08f, size.x + 0.08f), golden ? gold : frame, name);
        // The art stands out 0.015 from the frame towards the room, which is −x; level with it,
        // the two would fight for the same pixels.
        Box(t, at + new Vector3(-0.025f, 0, 0), new(0.02f, size.y, size.x), art, "Art");
    }

    static void Plant(Transform t, Vector3 at, float height, int level)
    {
        Cyl(t, at + new Vector3(0, 0.15f, 0), new(0.3f, 0.15f, 0.3f), level >= 7 ? gold : C(0xB5651D), "Pot");
        // The stem starts at the pot's rim, 0.3, and rises 0.6 times the height. At height 1.3 it
        // ends at 1.08, well inside the leaves, which are centred at 1.195.
        Cyl(t, at + new Vector3(0, 0.3f + height * 0.3f, 0), new(0.04f, height * 0.3f, 0.04f), C(0x5B4226), "Stem");
        Ball(t, at + new Vector3(0, 0.35f + height * 0.65f, 0), new(0.3f + height * 0.25f, 0.35f + height * 0.3f, 0.3f + height * 0.25f), C(0x3C8D40), "Leaves");
    }

    // ------------------------------------------------------------ kitchen: a camping stove up to a marble kitchen

    static void Kitchen(Transform t, int level)
    {
        var front = new[] { C(0x9C7A4E), C(0xD8D2C4), C(0xE9E4D8), C(0x7FA38F), C(0x3F6E8C), C(0xF4F4F4), C(0x2F3A45), C(0x1E2A36) }[level];
        // The tests run from the highest level down, so the first match wins: marble at 7, dark
        // from 5, beige from 2 and grey below.
        var counter = level >= 7 ? marble : level >= 5 ? C(0x3C3C3C) : level >= 2 ? C(0xB0A38C) : C(0x8D8D8D);
        var handle = level >= 7 ? gold : steel;
        if (level == 0)
        {
            Box(t, new(0, 0.25f, 0), new(0.6f, 0.5f, 0.45f), front, "Crate");
            Cyl(t, new(0, 0.56f, 0), new(0.3f, 0.06f, 0.3f), steel, "Stove");
            Cyl(t, new(0, 0.68f, 0), new(0.22f, 0.1f, 0.22f), C(0x555555), "Pot");
            return;
        }
        // The run of cabinets widens with the level; sink, hob, handles and fridge are placed as
        // shares of this width.
        float width = level switch { 1 => 1.0f, 2 => 1.8f, 3 => 2.4f, _ => 3.0f };
        Box(t, new(0, 0.42f, 0), new(width, 0.84f, 0.6f), front, "Cabinets");
        // The cabinets end at 0.84 and the counter covers 0.84 to 0.90; hob and sink lie on that
        // surface.
        Box(t, new(0, 0.87f, -0.02f), new(width + 0.04f, 0.06f, 0.66f), counter, "Counter");
        Box(t, new(-width * 0.25f, 0.91f, 0), new(0.5f, 0.02f, 0.4f), Color.black, "Hob");
        if (level >= 2)
        {
            Box(t, new(width * 0.2f, 0.9f, 0), new(0.5f, 0.03f, 0.38f), steel, "Sink");
            Cyl(t, new(width * 0.2f, 1.05f, 0.2f), new(0.03f, 0.15f, 0.03f), handle, "Tap");
            // The centre is half the height in both cases, 1.0 for 2.0 and 0.75 for 1.5, so the
            // fridge stands on the floor. Its near side is 0.05 beyond the cabinets.
            Box(t, new(width / 2f + 0.4f, level >= 7 ? 1.0f : 0.75f, 0), new(0.7f, level >= 7 ? 2.0f : 1.5f, 0.65f), level >= 6 ? steel : white, "Fridge");
            Box(t, new(width / 2f + 0.08f, level >= 7 ? 1.2f : 0.9f, -0.33f), new(0.03f, 0.5f, 0.03f), handle, "FridgeHandle");
        }
        // One handle in the middle of each quarter of the front: at width 2.4 they are at x −0.9,
        // −0.3, 0.3 and 0.9.
        if (level >= 3)
            for (int i = 0; i < 4; i++)
                Box(t, new(-width / 2f + width / 8f + i * width / 4f, 0.6f, -0.31f), new(0.18f, 0.03f, 0.02f), handle, "Handle");
        if (level >= 4)
        {
            Box(t, new(0, 1.85f, 0.12f), new(width, 0.7f, 0.38f), front, "UpperCabinets");
            Box(t, new(width * 0.25f, 0.45f, -0.31f), new(0.55f, 0.4f, 0.02f), Color.black, "Oven");
        }
        // Uses the same x as the hob, so it hangs right above it; move both together.
        if (level >= 5) Box(t, new(-width * 0.25f, 1.45f, 0.1f), new(0.6f, 0.25f, 0.4f), steel, "Hood");
        if (level >= 6)
        {
            // The room lies towards −z, so the island stands in front of the cabinets and the
            // stools on its far side.
            Box(t, new(0, 0.45f, -1.25f), new(1.6f, 0.9f, 0.7f), front, "Island");
            Box(t, new(0, 0.92f, -1.25f), new(1.75f, 0.06f, 0.85f), counter, "IslandTop");
            foreach (var x in new[] { -0.5f, 0.5f })
            {
                Cyl(t, new(x, 0.35f, -1.8f), new(0.05f, 0.35f, 0.05f), handle, "StoolLeg");
                Cyl(t, new(x, 0.72f, -1.8f), new(0.35f, 0.04f, 0.35f), level >= 7 ? C(0x8B1E3F) : darkWood, "Stool");
            }
        }
        if (level >= 7)
            foreach (var x in new[] { -0.5f, 0.5f })
                Shape(t, PrimitiveType.Sphere, new(x, 2.05f, -1.25f), new(0.22f, 0.22f, 0.22f), C(0xFFE6A8), "Pendant", unlit: true);
    }

    // ------------------------------------------------------------ floor: bare concrete up to marble tiles

    public static float RightEdge(int level) => level >= RoomItem.SmallRoomLastIndex + 1 ? RightX + 2.2f : RightX;

    /// <summary>
    /// Lays the floor with its top at FloorY: the slabs are 0.1 thick and centred 0.05 lower.
    /// RightEdge adds 2.2 on the right above SmallRoomLastIndex, and it goes by the floor's own
    /// level, while Walls asks it with the level of the walls.
    /// </summary>
    static void Floor(Transform t, int level)
    {
        float right = RightEdge(level);
        float width = right - LeftX, depth = BackZ - FrontZ, cx = (LeftX + right) / 2f, cz = (FrontZ + BackZ) / 2f;
        switch (level)
        {
            case 0: Box(t, new(cx, FloorY - 0.05f, cz), new(width, 0.1f, depth), C(0x8E8E8A), "Concrete"); break;
            case 1: Box(t, new(cx, FloorY - 0.05f, cz), new(width, 0.1f, depth), C(0xD9CFA8), "Linoleum"); break;
            case 2 or 3 or 4:
                {
                    // Each plank takes a twelfth of the width, about 0.52 in the small room, less
                    // a gap of 0.01; two tones take turns.
                    int planks = 12;
                    for (int i = 0; i < planks; i++)
                    {
                        var tone = level == 2 ? (i % 2 == 0 ? C(0xC7A27A) : C(0xB8946D)) : (i % 2 == 0 ? wood : C(0x8A5C34));
                        Box(t, new(LeftX + (i + 0.5f) * width / planks, FloorY - 0.05f, cz), new(width / planks - 0.01f, 0.1f, depth), tone, "Plank");
                    }
                    if (level == 4) Box(t, new(0.3f, FloorY + 0.005f, 5.4f), new(2.4f, 0.01f, 1.8f), C(0xA04A3A), "Rug");
                    break;
                }
            default:
                {
                    // Levels 5 to 7 share one grid of 8 by 10. The tiles stretch to fill the
                    // floor, about 1.05 by 0.77 when it is 8.4 wide, and the parity of i + j picks
                    // the colour, which gives a chequerboard.
                    int cols = 8, rows = 10;
                    var a = level == 5 ? lightWood : level == 6 ? C(0xE6E1D7) : marble;
                    var b = level == 5 ? darkWood : level == 6 ? C(0xB9B2A5) : C(0x2B2B2B);
                    for (int i = 0; i < cols; i++)
                        for (int j = 0; j < rows; j++)
                            Box(t, new(LeftX + (i + 0.5f) * width / cols, FloorY - 0.05f, FrontZ + (j + 0.5f) * depth / rows),
                                new(width / cols - 0.015f, 0.1f, depth / rows - 0.015f), (i + j) % 2 == 0 ? a : b, "Tile");
                    if (level >= 6) Box(t, new(0.3f, FloorY + 0.005f, 5.2f), new(3.0f, 0.01f, 2.4f), level == 7 ? C(0x6E2148) : C(0x3F5F7F), "Rug");
                    // Its top is at 0.017 above the floor and the rug's at 0.01, so the medallion
                    // shows on the rug.
                    if (level == 7) Cyl(t, new(0.3f, FloorY + 0.012f, 5.2f), new(2.2f, 0.005f, 2.2f), gold, "Medallion");
                    break;
                }
        }
    }

    // ------------------------------------------------------------ walls: bare grey up to panelled walls and a chandelier; from level 5 the room opens into an alcove

    static void Walls(Transform t, int level)
    {
        var paint = new[] { C(0xA7A7A2), C(0xE8DDC8), C(0xDDE8DA), C(0xCBDCE8), C(0xF0E2D0), C(0xE9D6DD), C(0xD8CFE8), C(0xF3E9D2) }[level];
        var lower = level >= 3 ? Color.Lerp(paint, Color.black, 0.2f) : paint;
        float right = RightEdge(level);
        float height = CeilingY - FloorY, midY = (CeilingY + FloorY) / 2f, depth = BackZ - FrontZ, cz = (FrontZ + BackZ) / 2f;
        // The same limit as in RightEdge, so the alcove is built exactly when right lies beyond
        // RightX.
        bool bigger = level > RoomItem.SmallRoomLastIndex;

        Box(t, new((LeftX + right) / 2f, midY, BackZ + 0.05f), new(right - LeftX, height, 0.1f), paint, "BackWall");
        Box(t, new((LeftX + right) / 2f, midY, FrontZ - 0.05f), new(right - LeftX, height, 0.1f), paint, "FrontWall");
        Box(t, new(LeftX - 0.05f, midY, cz), new(0.1f, height, depth), paint, "LeftWall");
        Box(t, new((LeftX + right) / 2f, CeilingY + 0.05f, cz), new(right - LeftX, 0.1f, depth), Color.Lerp(paint, Color.white, 0.6f), "Ceiling");
        // The small room closes its right side with one slab over the full depth.
        if (!bigger)
            Box(t, new(RightX + 0.05f, midY, cz), new(0.1f, height, depth), paint, "RightWall");
        else
        {
            // The wall behind the couch stays; beyond it the alcove of the bigger room opens.
            Box(t, new(RightX + 0.05f, midY, 3.1f), new(0.1f, height, 5.8f), paint, "RightWall");
            // The wall by the couch ends at z 6.0, and from there to the back wall at 7.9 the side
            // is open. This lintel fills only the top 0.5 of the opening.
            Box(t, new(RightX + 0.05f, CeilingY - 0.25f, 6.95f), new(0.1f, 0.5f, 1.9f), paint, "Arch");
            Box(t, new(right + 0.05f, midY, 6.95f), new(0.1f, height, 1.9f), paint, "AlcoveWall");
            // Closes the alcove on the near side, with its inner face at z 6.0; the back wall
            // already reaches to the alcove's right end.
            Box(t, new((RightX + right) / 2f, midY, 6.0f - 0.05f), new(right - RightX, height, 0.1f), paint, "AlcoveSide");
            Box(t, new(right - 0.35f, 0.1f, 7.3f), new(0.5f, 1.2f, 0.9f), darkWood, "Cabinet");
            Ball(t, new(right - 0.35f, 0.95f, 7.3f), new(0.35f, 0.45f, 0.35f), C(0x3C8D40), "AlcovePlant");
        }
        // The trims on the back wall stand out by different amounts so that they do not share a
        // surface: the skirting 0.03, the wainscot of level 3 and above 0.015.
        if (level >= 2)
        {
            Box(t, new((LeftX + right) / 2f, FloorY + 0.06f, BackZ - 0.01f), new(right - LeftX, 0.12f, 0.04f), white, "Skirting");
            Box(t, new(LeftX + 0.01f, FloorY + 0.06f, cz), new(0.04f, 0.12f, depth), white, "Skirting");
        }
        if (level >= 3)
            Box(t, new((LeftX + right) / 2f, FloorY + 0.45f, BackZ - 0.005f), new(right - LeftX, 0.9f, 0.02f), lower, "Wainscot");
        // Ten stripes 0.62 apart run from x −2.9 to 2.68. They start at y 0.55, above the
        // wainscot's edge at 0.4.
        if (level == 4 || level == 5)
            for (int i = 0; i < 10; i++)
                Box(t, new(LeftX + 0.3f + i * 0.62f, 1.5f, BackZ - 0.005f), new(0.12f, 1.9f, 0.015f), Color.Lerp(paint, Color.white, 0.5f), "Stripe");
        if (level >= 5)
        {
            Box(t, new(1.4f, 1.4f, BackZ - 0.01f), new(1.2f, 1.1f, 0.03f), C(0xBFE3FF), "Window", null);
            // The bars stand further out than the pane, 0.05 against 0.025 from the wall, so the
            // cross shows on the glass.
            Box(t, new(1.4f, 1.4f, BackZ - 0.03f), new(1.3f, 0.06f, 0.04f), white, "WindowBar");
            Box(t, new(1.4f, 1.4f, BackZ - 0.03f), new(0.06f, 1.2f, 0.04f), white, "WindowBar");
        }
        if (level >= 6)
        {
            Box(t, new((LeftX + right) / 2f, CeilingY - 0.05f, BackZ - 0.04f), new(right - LeftX, 0.1f, 0.08f), white, "Molding");
            Box(t, new(LeftX + 0.04f, CeilingY - 0.05f, cz), new(0.08f, 0.1f, depth), white, "Molding");
        }
        if (level >= 7)
        {
            for (int i = 0; i < 6; i++)
                Box(t, new(LeftX + 0.6f + i * 1.0f, 1.6f, BackZ - 0.02f), new(0.8f, 1.2f, 0.02f), Color.Lerp(paint, gold, 0.25f), "Panel");
            // The chain hangs from the ceiling down 0.6 and ends inside the ring, which is centred
            // at 0.62.
            Cyl(t, new(0, CeilingY - 0.3f, 4.2f), new(0.02f, 0.3f, 0.02f), gold, "ChandelierChain");
            Cyl(t, new(0, CeilingY - 0.62f, 4.2f), new(0.7f, 0.05f, 0.7f), gold, "Chandelier");
            for (int i = 0; i < 6; i++)
            {
                // Six bulbs, one every 60°, on a radius of 0.32, just within the ring's 0.35. They
                // are unlit, so they keep their full colour in a dim room.
                var dir = Quaternion.Euler(0, i * 60f, 0) * Vector3.forward * 0.32f;
                Shape(t, PrimitiveType.Sphere, new Vector3(0, CeilingY - 0.55f, 4.2f) + dir, new(0.1f, 0.14f, 0.1f), C(0xFFF1C4), "Bulb", unlit: true);
            }
        }
    }
}
