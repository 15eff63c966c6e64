/*
 * Builds the room's furnishings from coloured primitive shapes, parented to the transform the
 * caller passes in. Bed, Table, Couch, Decoration and Kitchen take a level from 0 to 7, look up
 * colours in eight-entry arrays, then add or resize pieces at level thresholds, handing grouped
 * pieces to private helpers. The level is not clamped, so a value outside that range throws at the
 * first array lookup. No state is kept here and nothing already under the transform is cleared, so
 * the caller must empty it before building another level.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Room.RoomItemArt;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Room;

/// <summary>The variants of the five furnishings (bed, table, couch, decoration, kitchen), each built at its place in the room.</summary>
internal static class FurnitureArt
{
    // ------------------------------------------------------------ bed: a mattress on the floor up to a canopy bed

    internal static void Bed(Transform t, int level)
    {
        // Level 0 gives the first colour and level 7 the second, with the levels between mixed in
        // sevenths. The divisor has to be a float: integer division would give 0 up to level 6.
        var sheet = Color.Lerp(C(0xDADADA), C(0xF4E9FF), level / 7f);
        // One colour per level, indexed directly, so a further level needs a ninth entry here and
        // in the other tables of this kind.
        var blanket = new[] { C(0x8A8F99), C(0x6F8FAF), C(0x4F7CAC), C(0x3E6E9E), C(0x7C4F9E), C(0x9E3B5A), C(0x7A1F3D), C(0x5B1030) }[level];
        // The bare mattress lies on the floor (centre 0.08, thickness 0.16) and shares none of the
        // sizes below, so this level returns early.
        if (level == 0)
        {
            Kit.Shape("Mattress", PrimitiveType.Cube, sheet, t, new(0, 0.08f, 0), new(1.0f, 0.16f, 1.9f));
            Kit.Shape("Pillow", PrimitiveType.Cube, white, t, new(0, 0.2f, -0.72f), new(0.6f, 0.1f, 0.3f));
            Kit.Shape("Blanket", PrimitiveType.Cube, blanket, t, new(0.05f, 0.18f, 0.25f), new(1.02f, 0.05f, 1.2f), new(0, 4, 0));
            return;
        }
        // The mattress centre is at height, and the blanket, pillows and throw are placed relative
        // to it. The step to 1.7 at level 3 is what makes room for the second pillow.
        float width = level >= 3 ? 1.7f : 1.0f, height = level == 1 ? 0.3f : 0.45f;
        var frame = level switch { 1 => C(0xB89B6E), 2 => lightWood, 3 => wood, 4 => wood, 5 => C(0x6A4C93), 6 => darkWood, _ => darkWood };
        // Three pallets at z -0.6, 0 and 0.6 carry the level 1 mattress; from level 2 a single
        // frame on four legs does.
        if (level == 1)
            for (int i = 0; i < 3; i++) Kit.Shape("Pallet", PrimitiveType.Cube, frame, t, new(0, 0.07f, -0.6f + 0.6f * i), new(width + 0.1f, 0.14f, 0.5f));
        else
        {
            Kit.Shape("Frame", PrimitiveType.Cube, frame, t, new(0, 0.2f, 0), new(width + 0.1f, 0.2f, 2.05f));
            // The pairs are the signs of the four corners, scaled by half the width and by 0.98
            // along the length. A cylinder's y size counts as half its height here: centre 0.08
            // and size 0.08 reach from the floor to 0.16.
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                Kit.Shape("Leg", PrimitiveType.Cylinder, frame, t, new(x * width / 2f, 0.08f, z * 0.98f), new(0.08f, 0.08f, 0.08f));
        }
        Kit.Shape("Mattress", PrimitiveType.Cube, sheet, t, new(0, height, 0), new(width, 0.2f, 1.9f));
        Kit.Shape("Blanket", PrimitiveType.Cube, blanket, t, new(0, height + 0.11f, 0.2f), new(width + 0.04f, 0.06f, 1.3f));
        int pillows = level >= 3 ? 2 : 1;
        // Two pillows on a 1.7 bed land at x -0.425 and 0.425, each 0.68 wide; a single one is
        // centred and, on a 1.0 bed, 0.8 wide.
        for (int i = 0; i < pillows; i++)
            Kit.Shape("Pillow", PrimitiveType.Cube, white, t, new(pillows == 1 ? 0 : (i - 0.5f) * width * 0.5f, height + 0.16f, -0.72f), new(width / pillows * 0.8f, 0.12f, 0.32f));
        // The centre rises 0.06 per level and the height grows by 0.12, so the lower edge stays at
        // 0.3, level with the top of the frame, while the upper edge climbs from 1.04 at level 2
        // to 1.64 at level 7.
        if (level >= 2) Kit.Shape("Headboard", PrimitiveType.Cube, frame, t, new(0, 0.55f + level * 0.06f, -1.03f), new(width + 0.15f, 0.5f + level * 0.12f, 0.08f));
        // Its front face is at z -0.97 against the headboard's -0.99, so the padding stands 0.02
        // proud instead of being swallowed by the board.
        if (level >= 5) Kit.Shape("Upholstery", PrimitiveType.Cube, C(0xC9B8E8), t, new(0, 0.9f + level * 0.06f, -1.0f), new(width - 0.1f, 0.4f, 0.06f));
        // The right-hand nightstand comes at level 4 and the left-hand one at level 5. Both stand
        // 0.4 beyond the mattress edge, at x 1.25 and -1.25 on the 1.7 bed.
        if (level >= 4) Nightstand(t, new(width / 2f + 0.4f, 0, -0.75f), level);
        if (level >= 5) Nightstand(t, new(-width / 2f - 0.4f, 0, -0.75f), level);
        if (level >= 5) Rug(t, new(0, 0.018f, 0.3f), new(width + 1.4f, 0.01f, 2.4f), C(0x9C7F68));
        if (level >= 6)
        {
            Kit.Shape("Footboard", PrimitiveType.Cube, frame, t, new(0, 0.45f, 1.04f), new(width + 0.15f, 0.5f, 0.08f));
            // The footboard ends at 0.70, so a thin strip centred at 0.71 caps its upper edge;
            // moving the board means moving this too.
            Kit.Shape("Trim", PrimitiveType.Cube, gold, t, new(0, 0.71f, 1.04f), new(width + 0.2f, 0.03f, 0.1f));
            Kit.Shape("Throw", PrimitiveType.Cube, gold, t, new(0, height + 0.15f, 0.75f), new(width + 0.1f, 0.04f, 0.45f));
        }
        if (level >= 7)
        {
            // With centre and half-height both 1.1, the posts run from the floor to 2.2, the
            // height of the canopy's centre, so their tops end inside it.
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                Kit.Shape("Post", PrimitiveType.Cylinder, darkWood, t, new(x * (width / 2f + 0.03f), 1.1f, z * 1.02f), new(0.07f, 1.1f, 0.07f));
            Kit.Shape("Canopy", PrimitiveType.Cube, C(0xE8D9F5), t, new(0, 2.2f, 0), new(width + 0.25f, 0.08f, 2.2f));
            Kit.Shape("CanopyTrim", PrimitiveType.Cube, gold, t, new(0, 2.26f, 0), new(width + 0.3f, 0.04f, 2.25f));
            // The curtains span 0.65 to 2.15 and so stop just below the canopy, whose underside is
            // at 2.16.
            foreach (var x in new[] { -1, 1 })
                Kit.Shape("Curtain", PrimitiveType.Cube, new Color(0.93f, 0.85f, 0.98f), t, new(x * (width / 2f + 0.08f), 1.4f, 0), new(0.03f, 1.5f, 2.1f));
        }
    }


    /// <summary>
    /// The point passed in is the spot on the floor; the parts stack up from it, with the cabinet
    /// up to 0.5, the lamp foot from 0.5 to 0.7 and the shade above. Wood and metal change at level
    /// 6.
    /// </summary>
    static void Nightstand(Transform t, Vector3 at, int level)
    {
        Kit.Shape("Nightstand", PrimitiveType.Cube, level >= 6 ? darkWood : wood, t, at + new Vector3(0, 0.25f, 0), new(0.45f, 0.5f, 0.4f));
        Kit.Shape("LampFoot", PrimitiveType.Cylinder, level >= 6 ? gold : steel, t, at + new Vector3(0, 0.6f, 0), new(0.06f, 0.1f, 0.06f));
        Kit.Shape("LampShade", PrimitiveType.Cone, C(0xFFE8B0), t, at + new Vector3(0, 0.82f, 0), new(0.3f, 0.22f, 0.3f));
    }

    // ------------------------------------------------------------ table: a camping table up to a marble one

    internal static void Table(Transform t, int level)
    {
        // Square up to level 5, then a long table running across the view (x), clear of the couch.
        float length = level switch { 0 => 0.7f, 1 => 0.75f, <= 3 => 0.9f, 4 => 0.95f, _ => 0.95f };
        // Below level 5 the width copies the length, which keeps the top square (or round at level
        // 4). Level 5 is the first long table, 1.4 by 0.95.
        float width = level >= 5 ? 1.4f : length;
        // Height of the centre of the table top. The legs, the brace and whatever stands on the
        // table are derived from it, so they follow when it changes.
        float topY = level == 0 ? 0.62f : 0.76f;
        var top = new[] { C(0x4F7F52), plastic, lightWood, wood, new Color(0.78f, 0.92f, 0.96f), C(0x8A5A36), darkWood, marble }[level];
        var legs = new[] { steel, plastic, lightWood, wood, steel, darkWood, darkWood, gold }[level];
        // Level 4 is the single round table: it stands on a stem and a base instead of corner
        // legs, and gets no runner.
        bool round = level == 4;
        if (round)
        {
            Kit.Shape("Top", PrimitiveType.Cylinder, top, t, new(0, topY, 0), new(width, 0.03f, width));
            // Half of topY serves as both centre and half-height, so the stem runs from the floor
            // to the middle of the top.
            Kit.Shape("Stem", PrimitiveType.Cylinder, legs, t, new(0, topY / 2f, 0), new(0.08f, topY / 2f, 0.08f));
            Kit.Shape("Base", PrimitiveType.Cylinder, legs, t, new(0, 0.02f, 0), new(0.5f, 0.02f, 0.5f));
        }
        else
        {
            Kit.Shape("Top", PrimitiveType.Cube, top, t, new(0, topY, 0), new(width, level >= 6 ? 0.08f : 0.04f, length));
            // The apron spans 0.675 to 0.725 and the thick top starts at 0.72, so the gold band
            // shows just beneath it, set in 0.04 from each edge.
            if (level == 7) Kit.Shape("Apron", PrimitiveType.Cube, gold, t, new(0, topY - 0.06f, 0), new(width - 0.08f, 0.05f, length - 0.08f));
            float leg = level == 0 ? 0.025f : level >= 5 ? 0.08f : 0.06f;
            // Leg centres sit 0.06 in from the edges. These are cubes, whose y size is the full
            // height, so topY / 2 as centre with topY as size stands them on the floor.
            foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                Kit.Shape("Leg", PrimitiveType.Cube, legs, t, new(x * (width / 2f - 0.06f), topY / 2f, z * (length / 2f - 0.06f)), new(leg, topY, leg));
        }
        if (level == 0) Kit.Shape("Brace", PrimitiveType.Cube, steel, t, new(0, topY / 2f, 0), new(0.02f, topY * 1.1f, width * 0.9f), new(0, 0, 35));
        if (level >= 3 && level != 4) Kit.Shape("Runner", PrimitiveType.Cube, level >= 7 ? C(0x8B1E3F) : C(0xF2E6D0), t, new(0, topY + 0.025f, 0), new(width * 0.8f, 0.01f, length * 0.35f));
        // Chairs only on the sides away from the couch, so none of them stands in front of it.
        float side = width / 2f + 0.3f, end = length / 2f + 0.28f;
        // A chair's back is on its local -z side, so a yaw of 90 turns this one at the left end to
        // face +x, toward the table. It stands 0.3 beyond the edge, at x -0.65 for level 0 and
        // -1.0 from level 5.
        Chair(t, new(-side, 0, 0), 90f, level);
        // Level 0 has one chair, levels 1 to 4 have two and levels 5 to 7 three. The far-side
        // chair is centred until the long table, then moves to x -0.35 to make room for its
        // neighbour at 0.35.
        if (level >= 1) Chair(t, new(level >= 5 ? -0.35f : 0f, 0, end), 180f, level);
        if (level >= 5) Chair(t, new(0.35f, 0, end), 180f, level);
        if (level >= 2) Kit.Shape("Mug", PrimitiveType.Cylinder, level >= 6 ? white : C(0xE07A3A), t, new(0.1f, topY + 0.07f, -0.15f), new(0.12f, 0.07f, 0.12f));
        if (level >= 5) Kit.Shape("Vase", PrimitiveType.Cylinder, C(0x3A6EA5), t, new(0, topY + 0.15f, 0.1f), new(0.12f, 0.15f, 0.12f));
        // The bunch widens by 0.04 per level, from 0.26 at level 5 to 0.34 at level 7. Its centre
        // is 0.06 above the vase's rim, which is at topY + 0.30.
        if (level >= 5) Kit.Shape("Flowers", PrimitiveType.Sphere, level == 5 ? C(0xF2C94C) : C(0xE05A7A), t, new(0, topY + 0.36f, 0.1f), new(0.26f + (level - 5) * 0.04f, 0.2f, 0.26f + (level - 5) * 0.04f));
        // The candlesticks flank the vase and stay within the top's half-width of 0.7. Each stick
        // ends at topY + 0.24, exactly where its candle begins.
        if (level == 7)
            foreach (var x in new[] { -0.5f, 0.5f })
            {
                Kit.Shape("Candlestick", PrimitiveType.Cylinder, gold, t, new(x, topY + 0.12f, 0), new(0.05f, 0.12f, 0.05f));
                Kit.Shape("Candle", PrimitiveType.Cylinder, C(0xFFF4D6), t, new(x, topY + 0.3f, 0), new(0.03f, 0.06f, 0.03f), unlit: true);
            }
    }

    /// <summary>
    /// Builds one chair under its own node, so the parts can be laid out facing +z and then be
    /// placed and turned together by the node.
    /// </summary>
    static void Chair(Transform t, Vector3 at, float yaw, int level)
    {
        var c = Kit.Node("Chair", t, at);
        c.transform.localEulerAngles = new(0, yaw, 0);
        var seat = new[] { C(0x3D6B40), plastic, lightWood, wood, C(0xEDEDED), C(0x8B2F3C), C(0x3B2A4A), C(0xF5F0E6) }[level];
        // Levels 0 to 3 use the seat's colour for the frame, level 4 steel, levels 5 and 6 dark
        // wood and level 7 gold.
        var frame = level >= 7 ? gold : level == 4 ? steel : level >= 5 ? darkWood : seat;
        float seatY = level == 0 ? 0.35f : 0.45f;
        Kit.Shape("Seat", PrimitiveType.Cube, seat, c.transform, new(0, seatY, 0), new(0.42f, 0.05f, 0.42f));
        // From level 5 the back takes the seat's colour, like upholstery, and the frame colour is
        // left to the legs.
        Kit.Shape("Back", PrimitiveType.Cube, level >= 5 ? seat : frame, c.transform, new(0, seatY + 0.28f, -0.2f), new(0.42f, 0.52f, 0.05f));
        // The folding chair gets one slab tilted 45 degrees in place of four legs, hence the
        // return before the leg loop.
        if (level == 0) { Kit.Shape("Fold", PrimitiveType.Cube, steel, c.transform, new(0, seatY / 2f, 0), new(0.4f, 0.03f, 0.5f), new(45, 0, 0)); return; }
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            Kit.Shape("Leg", PrimitiveType.Cube, frame, c.transform, new(x * 0.18f, seatY / 2f, z * 0.18f), new(0.04f, seatY, 0.04f));
    }

    // ------------------------------------------------------------ couch: a bean bag up to a velvet sectional

    internal static void Couch(Transform t, int level)
    {
        // The couch stands against the right wall, facing into the room (-x).
        var fabric = new[] { C(0xC96B2C), C(0x8C6A4F), C(0x6E8B74), C(0x4E6E8E), C(0x3F5F7F), C(0x2F6F6A), C(0x6B3A26), C(0x4B1E5E) }[level];
        // Until the couch grows its own rug and chaise, a first flat's corner: a rug, a floor lamp and a plant.
        if (level <= 4) Starter(t, level);
        // The bean bag has no base, back or cushions, so it returns here; the Starter pieces have
        // already been added by then.
        if (level == 0)
        {
            Kit.Shape("BeanBag", PrimitiveType.Sphere, fabric, t, new(-0.1f, 0.33f, 0), new(1.05f, 0.66f, 1.05f));
            // The magazine and the mug rest on the crate added further down, whose top is at 0.2.
            // Nothing ties them together but these numbers, so move the three as one.
            Kit.Shape("Magazine", PrimitiveType.Cube, C(0x6FA8DC), t, new(-0.95f, 0.22f, 0.3f), new(0.28f, 0.03f, 0.22f), new(0, 15, 0));
            Kit.Shape("Mug", PrimitiveType.Cylinder, C(0xE8E2D4), t, new(-0.82f, 0.27f, 0.22f), new(0.09f, 0.06f, 0.09f));
            // A paler, flatter sphere whose top reaches 0.71, just above the bag's 0.66, so it
            // shows as a light patch on the crown.
            Kit.Shape("Dent", PrimitiveType.Sphere, Color.Lerp(fabric, Color.white, 0.15f), t, new(-0.1f, 0.6f, 0.05f), new(0.55f, 0.22f, 0.55f));
            Kit.Shape("Crate", PrimitiveType.Cube, C(0xB08A5A), t, new(-0.9f, 0.1f, 0.3f), new(0.4f, 0.2f, 0.4f));
            return;
        }
        // Length runs along z, the wall's direction. The arms, cushions and bolsters are computed
        // from it, while the chaise, buttons and loose pillows use fixed positions that fit 2.1.
        float length = level switch { 1 => 1.4f, 2 => 1.5f, _ => 2.1f };
        Kit.Shape("Base", PrimitiveType.Cube, fabric, t, new(0, 0.25f, 0), new(0.85f, 0.3f, length));
        Kit.Shape("Back", PrimitiveType.Cube, Color.Lerp(fabric, Color.black, 0.12f), t, new(0.33f, 0.6f, 0), new(0.22f, 0.6f, length));
        // The arms stand outside the seat, adding 0.2 at each end: the 2.1 couch is 2.5 long with
        // them.
        if (level >= 2)
            foreach (var z in new[] { -1, 1 })
                Kit.Shape("Arm", PrimitiveType.Cube, Color.Lerp(fabric, Color.black, 0.18f), t, new(0, 0.45f, z * (length / 2f + 0.1f)), new(0.85f, 0.45f, 0.2f));
        int cushions = level >= 3 ? 3 : 2;
        // Centres the row on z 0: three cushions on 2.1 lie at -0.7, 0 and 0.7, each 0.64 long
        // with a 0.06 gap. The 2f keeps the half for two cushions, which lie at plus and minus a
        // quarter of the length.
        for (int i = 0; i < cushions; i++)
            Kit.Shape("Cushion", PrimitiveType.Cube, Color.Lerp(fabric, Color.white, 0.1f), t, new(-0.05f, 0.45f, (i - (cushions - 1) / 2f) * length / cushions), new(0.7f, 0.12f, length / cushions - 0.06f));
        if (level == 1) Kit.Shape("Patch", PrimitiveType.Cube, C(0x5E4634), t, new(-0.1f, 0.46f, 0.3f), new(0.3f, 0.02f, 0.3f));
        if (level == 4)
        {
            // Throw pillows against the back, a square set in each, and a knitted throw over the back.
            foreach (var (z, cover) in new[] { (-0.6f, C(0xE9C46A)), (0.55f, C(0xE76F51)) })
            {
                // The tilt of -12 degrees about z leans the pillow's top toward the couch's back,
                // which is on the +x side.
                Kit.Shape("Pillow", PrimitiveType.Cube, cover, t, new(0.12f, 0.66f, z), new(0.14f, 0.34f, 0.34f), new(0, 0, -12));
                // The thin square sits at the pillow's room-facing side, 0.075 nearer the room
                // than its centre, and repeats the same tilt to stay parallel with it.
                Kit.Shape("PillowSquare", PrimitiveType.Cube, Color.Lerp(cover, Color.white, 0.45f), t, new(0.045f, 0.655f, z), new(0.01f, 0.16f, 0.16f), new(0, 0, -12));
            }
            // The back's top is at 0.9, where this piece lies; the next one hangs in front of the
            // back's face at x 0.22, so the two read as one folded cloth.
            Kit.Shape("Throw", PrimitiveType.Cube, C(0xD8CFC0), t, new(0.33f, 0.915f, 0.1f), new(0.26f, 0.03f, 0.5f));
            Kit.Shape("ThrowFall", PrimitiveType.Cube, C(0xD8CFC0), t, new(0.2f, 0.72f, 0.1f), new(0.03f, 0.4f, 0.5f));
        }
        if (level == 5)
        {
            // Velvet with a bolster at each arm and cream pillows.
            foreach (var z in new[] { -1, 1 })
                Kit.Shape("Bolster", PrimitiveType.Cylinder, C(0xE8DCC4), t, new(-0.05f, 0.58f, z * (length / 2f - 0.12f)), new(0.2f, 0.3f, 0.2f), new(0, 0, 90));
            foreach (var z in new[] { -0.4f, 0.4f })
                Kit.Shape("Pillow", PrimitiveType.Cube, C(0xF1E6D0), t, new(0.12f, 0.66f, z), new(0.14f, 0.32f, 0.32f), new(0, 0, -12));
        }
        // Extra seats grow toward the camera's side of the couch, where nothing stands behind them.
        if (level == 4) Armchair(t, new(-0.9f, 0, -1.7f), fabric, level);
        // The chaise reaches from x -1.425 to 0.325 and begins at z -1.075, just past the end of
        // the 2.1 seat at -1.05. Its own arm closes the outer side.
        if (level >= 5)
        {
            Kit.Shape("Chaise", PrimitiveType.Cube, fabric, t, new(-0.55f, 0.25f, -1.5f), new(1.75f, 0.3f, 0.85f));
            Kit.Shape("ChaiseCushion", PrimitiveType.Cube, Color.Lerp(fabric, Color.white, 0.1f), t, new(-0.6f, 0.45f, -1.5f), new(1.55f, 0.12f, 0.75f));
            Kit.Shape("Arm", PrimitiveType.Cube, Color.Lerp(fabric, Color.black, 0.18f), t, new(-0.55f, 0.45f, -1.97f), new(1.75f, 0.45f, 0.2f));
        }
        // The colour table has three entries for levels 5 to 7, so the index is level - 5 and
        // relies on this condition.
        if (level >= 5) Rug(t, new(-1.2f, 0.012f, -0.2f), new(1.9f, 0.01f, 2.6f), new[] { C(0x8E7A62), C(0x6F4E5E), C(0x7A3E4E) }[level - 5]);
        // Six studs from z -0.8 to 0.8, alternating between heights 0.5 and 0.68. Their centres
        // lie 0.01 in front of the back's face, so about half of each ball shows.
        if (level >= 6)
            for (int i = 0; i < 6; i++)
                Kit.Shape("Button", PrimitiveType.Sphere, gold, t, new(0.21f, 0.5f + 0.18f * (i % 2), -0.8f + 0.32f * i), new(0.06f, 0.06f, 0.06f));
        if (level >= 6) Kit.Shape("CoffeeTable", PrimitiveType.Cube, level == 7 ? marble : darkWood, t, new(-1.1f, 0.13f, -0.1f), new(0.45f, 0.26f, 0.7f));
        if (level == 7)
        {
            // The tray's underside is at 0.26, the height of the coffee table's top, and it shares
            // the table's x and z.
            Kit.Shape("Tray", PrimitiveType.Cylinder, gold, t, new(-1.1f, 0.28f, -0.1f), new(0.36f, 0.02f, 0.36f));
            // These z values are the centres of the three cushions, giving one pillow per seat.
            foreach (var z in new[] { -0.7f, 0, 0.7f })
                Kit.Shape("Pillow", PrimitiveType.Cube, C(0xE0B84A), t, new(0.15f, 0.62f, z), new(0.15f, 0.35f, 0.35f));
            Kit.Shape("Ottoman", PrimitiveType.Cylinder, fabric, t, new(-1.3f, 0.2f, 0.85f), new(0.5f, 0.2f, 0.5f));
        }
    }

    static void Starter(Transform t, int level)
    {
        // Two rugs on one spot make a border: the smaller lies 0.002 higher, so its surface covers
        // the larger one's and the two don't share a plane and flicker.
        Rug(t, new(-1.0f, 0.012f, 0f), new(1.5f, 0.01f, 1.9f), level == 0 ? C(0x6FA89B) : C(0xC98F6B));
        Rug(t, new(-1.0f, 0.014f, 0f), new(1.1f, 0.01f, 1.5f), level == 0 ? C(0x9CCBBE) : C(0xDDAE8E));
        // The floor lamp in the near corner of the couch's wall.
        Kit.Shape("LampBase", PrimitiveType.Cylinder, darkWood, t, new(0.1f, 0.02f, -1.3f), new(0.28f, 0.02f, 0.28f));
        // The pole runs from the floor to 1.4, inside the lower part of the shade centred at 1.5.
        Kit.Shape("LampPole", PrimitiveType.Cylinder, darkWood, t, new(0.1f, 0.7f, -1.3f), new(0.04f, 0.7f, 0.04f));
        Kit.Shape("LampShade", PrimitiveType.Cone, C(0xFFE2A6), t, new(0.1f, 1.5f, -1.3f), new(0.42f, 0.32f, 0.42f), unlit: true);
        // A potted plant at the far end.
        Kit.Shape("Pot", PrimitiveType.Cylinder, C(0xD9774B), t, new(0.05f, 0.2f, 1.35f), new(0.34f, 0.2f, 0.34f));
        // A step of 1.26 radians is about a fifth of a turn, which spreads five leaves evenly on a
        // circle of radius 0.08; odd ones sit 0.14 higher.
        for (int i = 0; i < 5; i++)
            Kit.Shape("Leaf", PrimitiveType.Sphere, C(0x4E9F4A), t, new(0.05f + MathF.Cos(i * 1.26f) * 0.08f, 0.65f + (i % 2) * 0.14f, 1.35f + MathF.Sin(i * 1.26f) * 0.08f), new(0.22f, 0.5f, 0.16f));
    }

    static void Armchair(Transform t, Vector3 at, Color fabric, int level)
    {
        // Laid out like the couch, with the back on +x and the front toward -x. The node's 35
        // degree yaw then turns the front partly toward +z, to the couch's middle.
        var a = Kit.Node("Armchair", t, at);
        a.transform.localEulerAngles = new(0, 35, 0);
        Kit.Shape("Seat", PrimitiveType.Cube, fabric, a.transform, new(0, 0.25f, 0), new(0.8f, 0.3f, 0.8f));
        Kit.Shape("Back", PrimitiveType.Cube, fabric, a.transform, new(0.32f, 0.6f, 0), new(0.18f, 0.6f, 0.8f));
        foreach (var z in new[] { -1, 1 }) Kit.Shape("Arm", PrimitiveType.Cube, fabric, a.transform, new(0, 0.42f, z * 0.4f), new(0.8f, 0.35f, 0.14f));
        if (level >= 7) Kit.Shape("Trim", PrimitiveType.Cube, gold, a.transform, new(0, 0.05f, 0), new(0.82f, 0.04f, 0.82f));
    }

    // ------------------------------------------------------------ decoration: a poster up to a gallery wall

    internal static void Decoration(Transform t, int level)
    {
        // Hangs on the right wall above the couch (x is the wall, +z runs away from the camera);
        // everything stays on the stretch of wall the bigger room's alcove leaves standing.
        var frame = level >= 6 ? gold : level >= 2 ? wood : white;
        // For pictures, x is the width along the wall (the z axis) and y the height: upright up to
        // level 4, landscape from level 5.
        var main = level >= 5 ? new Vector2(1.0f, 0.7f) : new Vector2(0.6f, 0.75f);
        var mainArt = new[] { C(0xE8C547), C(0xE8C547), C(0xE89A47), C(0xD9744A), C(0x4FA3A5), C(0x2E8B8B), C(0x2E6F9E), C(0x8E44AD) }[level];
        Picture(t, new(-0.03f, 1.65f, 0), main, mainArt, frame, level >= 6);
        if (level == 0)
        {
            // A poster taped up beside the first frame: mountains under a sun.
            Kit.Shape("Poster", PrimitiveType.Cube, C(0xBFE3F5), t, new(-0.02f, 1.5f, -0.85f), new(0.02f, 0.5f, 0.38f));
            // A square turned 45 degrees about x points a corner upward and reads as a peak.
            // Distance from the wall grows toward -x, so the second hill, 0.005 further out,
            // covers the first where they meet.
            Kit.Shape("Hill", PrimitiveType.Cube, C(0x6AAB6E), t, new(-0.035f, 1.36f, -0.92f), new(0.01f, 0.22f, 0.22f), new(45, 0, 0));
            Kit.Shape("Hill", PrimitiveType.Cube, C(0x4E8F5A), t, new(-0.04f, 1.38f, -0.76f), new(0.01f, 0.17f, 0.17f), new(45, 0, 0));
            Kit.Shape("Sun", PrimitiveType.Sphere, C(0xFFC94A), t, new(-0.035f, 1.64f, -0.76f), new(0.02f, 0.09f, 0.09f));
        }
        // The main picture's art ends at x -0.065 and this square starts at -0.07, so it floats
        // just in front of the picture and stays visible.
        if (level >= 5) Kit.Shape("Sun", PrimitiveType.Cube, Color.Lerp(mainArt, Color.white, 0.45f), t, new(-0.075f, 1.75f, 0.2f), new(0.01f, 0.22f, 0.22f));
        // From level 1 a framed picture takes the place the poster has at level 0, with the same z
        // of -0.85; level 3 hangs another above it.
        if (level >= 1) Picture(t, new(-0.03f, 1.45f, -0.85f), new(0.4f, 0.35f), C(0x5B9BD5), frame, level >= 6);
        if (level >= 3) Picture(t, new(-0.03f, 1.95f, -0.85f), new(0.4f, 0.3f), C(0xD9534F), level >= 6 ? gold : darkWood, level >= 6);
        // The trail length is 0.37 at level 2 and 0.67 at level 7.
        if (level >= 2) HangingPlant(t, new(-0.28f, 2.25f, -1.55f), 0.25f + level * 0.06f, level);
        if (level >= 4)
        {
            Kit.Shape("Shelf", PrimitiveType.Cube, darkWood, t, new(-0.12f, 1.2f, 0.9f), new(0.25f, 0.04f, 0.65f));
            // Books differ in height by 0.03, and their centres rise by half of that, so they
            // share a lower edge at 1.22, the shelf's top.
            for (int i = 0; i < 5; i++)
                Kit.Shape("Book", PrimitiveType.Cube, new[] { C(0xA23B3B), C(0x2F5D8C), C(0x3E7D4F), C(0xD9A441), C(0x6B4C9A) }[i], t, new(-0.12f, 1.33f + (i % 3) * 0.015f, 0.66f + i * 0.09f), new(0.2f, 0.22f + (i % 3) * 0.03f, 0.07f));
        }
        // Stands at z 1.12, past the last book at 1.02, on the shelf that level 4 already brought.
        if (level >= 5) Kit.Shape(level >= 7 ? "Sculpture" : "Figurine", PrimitiveType.Sphere, level >= 7 ? gold : C(0xE8E2D4), t, new(-0.12f, 1.32f, 1.12f), new(0.14f, 0.18f, 0.14f));
        if (level >= 6)
        {
            // Turning the cylinder 90 degrees about z points its flat side into the room. The face
            // and the hand each sit further out, or the gold disc would hide them.
            Kit.Shape("Clock", PrimitiveType.Cylinder, gold, t, new(-0.03f, 1.75f, -1.5f), new(0.3f, 0.02f, 0.3f), new(0, 0, 90));
            Kit.Shape("ClockFace", PrimitiveType.Cylinder, white, t, new(-0.05f, 1.75f, -1.5f), new(0.24f, 0.01f, 0.24f), new(0, 0, 90));
            Kit.Shape("Hand", PrimitiveType.Cube, Color.black, t, new(-0.065f, 1.78f, -1.5f), new(0.01f, 0.09f, 0.015f));
        }
        if (level >= 7)
        {
            // At z 0.68 either way the lights clear the main frame, whose edge is at 0.54.
            foreach (var z in new[] { -0.68f, 0.68f })
            {
                Kit.Shape("Sconce", PrimitiveType.Cylinder, gold, t, new(-0.05f, 1.85f, z), new(0.05f, 0.12f, 0.05f));
                Kit.Shape("SconceLight", PrimitiveType.Sphere, C(0xFFF1C4), t, new(-0.08f, 2.0f, z), new(0.1f, 0.13f, 0.1f), unlit: true);
            }
        }
    }

    /// <summary>
    /// Hangs one framed picture flat on a wall that faces -x, which is why size.x goes to the z
    /// axis. When golden is set, the frame colour passed in is ignored.
    /// </summary>
    static void Picture(Transform t, Vector3 at, Vector2 size, Color art, Color frame, bool golden, string name = "Frame")
    {
        Kit.Shape(name, PrimitiveType.Cube, golden ? gold : frame, t, at, new(0.04f, size.y + 0.08f, size.x + 0.08f));
        // The border is 0.04 wide on each side, and the art comes out 0.015 beyond the frame's
        // front; at the frame's own depth it would be buried.
        Kit.Shape("Art", PrimitiveType.Cube, art, t, at + new Vector3(-0.025f, 0, 0), new(0.02f, size.y, size.x));
    }

    /// <summary>A pot hung from the ceiling, its leaves trailing lower with the level.</summary>
    static void HangingPlant(Transform t, Vector3 at, float trail, int level)
    {
        Kit.Shape("Cord", PrimitiveType.Cylinder, C(0x5B4226), t, at + new Vector3(0, 0.28f, 0), new(0.015f, 0.28f, 0.015f));
        Kit.Shape("Pot", PrimitiveType.Cylinder, level >= 7 ? gold : level >= 5 ? white : C(0xB5651D), t, at + new Vector3(0, -0.08f, 0), new(0.26f, 0.08f, 0.26f));
        Kit.Shape("Leaves", PrimitiveType.Sphere, C(0x3C8D40), t, at + new Vector3(0, -0.12f, 0), new(0.42f, 0.22f, 0.42f));
        // The centre drops by half the trail while the strand grows by the whole of it, so the
        // upper end stays at -0.15 under the hanging point and growth goes downward: to -0.52 at
        // level 2 and -0.82 at level 7.
        for (int i = 0; i < 3; i++)
            Kit.Shape("Trail", PrimitiveType.Sphere, C(0x4E9F4A), t, at + new Vector3(-0.05f, -0.15f - trail * 0.5f, (i - 1) * 0.13f), new(0.1f, trail, 0.1f));
        if (level >= 6)
            foreach (var z in new[] { -0.12f, 0.12f }) Kit.Shape("Bloom", PrimitiveType.Sphere, C(0xE05A7A), t, at + new Vector3(-0.18f, -0.1f, z), new(0.08f, 0.08f, 0.08f));
    }

    // ------------------------------------------------------------ kitchen: a camping stove up to a marble kitchen

    internal static void Kitchen(Transform t, int level)
    {
        var front = new[] { C(0x9C7A4E), C(0xD8D2C4), C(0xE9E4D8), C(0x7FA38F), C(0x3F6E8C), C(0xF4F4F4), C(0x2F3A45), C(0x1E2A36) }[level];
        var counter = level >= 7 ? marble : level >= 5 ? C(0x3C3C3C) : level >= 2 ? C(0xB0A38C) : C(0x8D8D8D);
        var handle = level >= 7 ? gold : steel;
        // The camping corner is a crate with a stove and a cooler beside it. It has none of the
        // fitted units, so it returns before they are sized.
        if (level == 0)
        {
            Kit.Shape("Crate", PrimitiveType.Cube, front, t, new(0, 0.3f, 0), new(0.8f, 0.6f, 0.5f));
            Kit.Shape("Slat", PrimitiveType.Cube, Color.Lerp(front, Color.black, 0.35f), t, new(0, 0.3f, -0.26f), new(0.7f, 0.04f, 0.02f));
            Kit.Shape("Stove", PrimitiveType.Cylinder, steel, t, new(-0.15f, 0.66f, 0), new(0.3f, 0.06f, 0.3f));
            Kit.Shape("Pot", PrimitiveType.Cylinder, C(0x555555), t, new(-0.15f, 0.78f, 0), new(0.24f, 0.1f, 0.24f));
            Kit.Shape("Cooler", PrimitiveType.Cube, C(0x3F7FBF), t, new(0.6f, 0.2f, 0), new(0.35f, 0.4f, 0.35f));
            Kit.Shape("CoolerLid", PrimitiveType.Cube, white, t, new(0.6f, 0.42f, 0), new(0.37f, 0.05f, 0.37f));
            Kit.Shape("Cup", PrimitiveType.Cylinder, C(0xE07A3A), t, new(0.22f, 0.68f, 0.05f), new(0.08f, 0.08f, 0.08f));
            return;
        }
        // The units are centred on x 0 and placed by fractions of this width, so they spread out
        // together as the kitchen grows.
        float width = level switch { 1 => 1.0f, 2 => 1.6f, _ => 2.0f };
        Kit.Shape("Cabinets", PrimitiveType.Cube, front, t, new(0, 0.42f, 0), new(width, 0.84f, 0.6f));
        // Cabinets end at 0.84, where the counter starts, and its top at 0.90 carries the hob. The
        // front is the -z side, where the counter overhangs the cabinets by 0.05.
        Kit.Shape("Counter", PrimitiveType.Cube, counter, t, new(0, 0.87f, -0.02f), new(width + 0.04f, 0.06f, 0.66f));
        Kit.Shape("Hob", PrimitiveType.Cube, Color.black, t, new(-width * 0.25f, 0.91f, 0), new(0.5f, 0.02f, 0.4f));
        if (level >= 2)
        {
            Kit.Shape("Sink", PrimitiveType.Cube, steel, t, new(width * 0.2f, 0.9f, 0), new(0.5f, 0.03f, 0.38f));
            Kit.Shape("Tap", PrimitiveType.Cylinder, handle, t, new(width * 0.2f, 1.05f, 0.2f), new(0.03f, 0.15f, 0.03f));
            // The fridge stands at the left end, leaving the right end free for the dining chairs.
            Kit.Shape("Fridge", PrimitiveType.Cube, level >= 6 ? steel : white, t, new(-width / 2f - 0.34f, level >= 7 ? 1.0f : 0.8f, 0), new(0.62f, level >= 7 ? 2.0f : 1.6f, 0.65f));
            // The handle is near the fridge's right edge and just in front of its door. The
            // fridge's centre height is half its size, so it stays on the floor when it grows from
            // 1.6 to 2.0 at level 7.
            Kit.Shape("FridgeHandle", PrimitiveType.Cube, handle, t, new(-width / 2f - 0.1f, level >= 7 ? 1.2f : 0.95f, -0.33f), new(0.03f, 0.5f, 0.03f));
        }
        // Splits the front into four equal doors and centres a handle on each: at width 2.0 they
        // are at x -0.75, -0.25, 0.25 and 0.75.
        if (level >= 3)
            for (int i = 0; i < 4; i++)
                Kit.Shape("Handle", PrimitiveType.Cube, handle, t, new(-width / 2f + width / 8f + i * width / 4f, 0.6f, -0.31f), new(0.18f, 0.03f, 0.02f));
        if (level >= 4)
        {
            // The back of these cabinets is at z 0.31, in line with the counter's rear edge, which
            // leaves the front of the worktop open below them.
            Kit.Shape("UpperCabinets", PrimitiveType.Cube, front, t, new(0, 1.85f, 0.12f), new(width, 0.7f, 0.38f));
            Kit.Shape("Oven", PrimitiveType.Cube, Color.black, t, new(width * 0.25f, 0.45f, -0.31f), new(0.55f, 0.4f, 0.02f));
        }
        // Shares the hob's x, so the two must move together.
        if (level >= 5) Kit.Shape("Hood", PrimitiveType.Cube, steel, t, new(-width * 0.25f, 1.45f, 0.1f), new(0.6f, 0.25f, 0.4f));
        if (level >= 6)
        {
            // A tiled splashback and bar stools at the counter: nothing stands between the camera and the kitchen.
            var tile = level >= 7 ? C(0xE8E2D4) : C(0x6FA8B8);
            // Eight tiles of alternating shade fill the width: at 2.0 each is 0.23 wide, with a
            // 0.02 gap as the joint.
            for (int i = 0; i < 8; i++)
                Kit.Shape("Splashback", PrimitiveType.Cube, i % 2 == 0 ? tile : Color.Lerp(tile, Color.white, 0.3f), t, new(-width / 2f + (i + 0.5f) * width / 8f, 1.2f, 0.28f), new(width / 8f - 0.02f, 0.5f, 0.02f));
            // At z -0.6 with a seat 0.34 across, the stools end 0.08 short of the counter's front
            // edge.
            foreach (var x in new[] { width * 0.05f, width * 0.38f })
            {
                Kit.Shape("StoolLeg", PrimitiveType.Cylinder, handle, t, new(x, 0.32f, -0.6f), new(0.05f, 0.32f, 0.05f));
                Kit.Shape("Stool", PrimitiveType.Cylinder, level >= 7 ? C(0x8B1E3F) : darkWood, t, new(x, 0.66f, -0.6f), new(0.34f, 0.04f, 0.34f));
            }
        }
        // The cord's lower end is at 1.8 and the lamp's top at 1.82, so they join without a gap.
        if (level >= 7)
            foreach (var x in new[] { -width * 0.3f, width * 0.3f })
            {
                Kit.Shape("PendantCord", PrimitiveType.Cylinder, gold, t, new(x, 2.3f, -0.25f), new(0.012f, 0.5f, 0.012f));
                Kit.Shape("Pendant", PrimitiveType.Sphere, C(0xFFE6A8), t, new(x, 1.72f, -0.25f), new(0.2f, 0.2f, 0.2f), unlit: true);
            }
    }
}
