/*
 * Builds the floor and the walls of the room from plain shapes, for one level at a time.
 * RoomItemArt.Build calls Floor or Walls with a zero-based level from 0 to 7, which also indexes
 * the eight-entry colour tables, so a further level needs a further entry in them. Floor and walls
 * are separate items with their own levels, and both take their width from RightEdge, which moves
 * the right side from 2.5 to 4.5 at level 4. Most parts are measured from the room limits in
 * RoomItemArt, so moving a limit moves them along.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Room.RoomItemArt;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Room;

/// <summary>The variants of the room's shell: its floor and its walls, which open into an alcove in the bigger room.</summary>
internal static class RoomShellArt
{
    // ------------------------------------------------------------ floor: bare concrete up to marble tiles

    public static float RightEdge(int level) => level >= RoomItem.SmallRoomLastIndex + 1 ? RightX + 2.0f : RightX;

    /// <summary>
    /// Runs over the finished parts and gives them a faint emission of their own. RoomItemArt.Build
    /// adds its stronger room glow only where emission is still black, so this pass also keeps the
    /// floor out of that.
    /// </summary>
    internal static void Floor(Transform t, int level)
    {
        FloorParts(t, level);
        foreach (var r in t.GetComponentsInChildren<MeshRenderer>()) r.emission = r.color * 0.03f;
    }

    /// <summary>
    /// Lays the subfloor, then one of three coverings by level: plywood at 0, boards at 1 to 4,
    /// tiles from 5 up.
    /// </summary>
    static void FloorParts(Transform t, int level)
    {
        float right = RightEdge(level);
        // Up to level 3 the floor is 5.5 wide around x -0.25; from level 4 it is 7.5 wide around x
        // 0.75. Depth stays 6.9.
        float width = right - LeftX, depth = BackZ - FrontZ, cx = (LeftX + right) / 2f, cz = (FrontZ + BackZ) / 2f;
        // A dark bed under the boards shows as the seams between them.
        var seam = new[] { C(0x6B5238), C(0x8A7254), C(0x7A5A3A), C(0x4A2F1C), C(0x3A2414), C(0x3A2414), C(0x8F887C), C(0x1E1E1E) }[level];
        // The top of this slab lies 0.03 under FloorY, while boards, sheets and tiles have their
        // tops exactly at FloorY, so it shows only through the gaps between them.
        Kit.Shape("Subfloor", PrimitiveType.Cube, seam, t, new(cx, FloorY - 0.08f, cz), new(width, 0.1f, depth));
        switch (level)
        {
            case 0:
                // Bare plywood sheets, one scuffed.
                for (int i = 0; i < 4; i++)
                    for (int j = 0; j < 3; j++)
                        Kit.Shape("Plywood", PrimitiveType.Cube, (i + j) % 3 == 1 ? C(0xC9A676) : C(0xD6B589), t, new(LeftX + (i + 0.5f) * width / 4f, FloorY - 0.025f, FrontZ + (j + 0.5f) * depth / 3f), new(width / 4f - 0.03f, 0.05f, depth / 3f - 0.03f));
                Kit.Shape("Scuff", PrimitiveType.Cube, C(0xB99A70), t, new(0.4f, FloorY + 0.003f, 3.2f), new(0.9f, 0.005f, 0.6f));
                break;
            case 1 or 2 or 3 or 4:
            {
                // Boards running away from the camera's resting view, staggered in two lengths.
                int boards = level == 1 ? 14 : 18;
                var tones = level switch
                {
                    1 => new[] { C(0xE3C9A0), C(0xD9BD92), C(0xE8D2AC) },
                    2 => new[] { C(0xD1A46E), C(0xC29461), C(0xDAB07C) },
                    3 => new[] { C(0xA8713F), C(0x9A6535), C(0xB47D4A) },
                    _ => new[] { C(0x7A4B2A), C(0x6C4024), C(0x865633) },
                };
                for (int j = 0; j < boards; j++)
                {
                    // The term (j * 7) % 5 runs 0, 2, 4, 1, 3, which puts the joint at 0.3, 0.5,
                    // 0.7, 0.4 and 0.6 of the width. Neighbouring rows therefore differ by at
                    // least 0.2 and their joints never line up.
                    float z = FrontZ + (j + 0.5f) * depth / boards, split = LeftX + width * (0.3f + 0.4f * ((j * 7) % 5) / 4f);
                    Kit.Shape("Board", PrimitiveType.Cube, tones[j % 3], t, new((LeftX + split) / 2f, FloorY - 0.025f, z), new(split - LeftX - 0.02f, 0.05f, depth / boards - 0.02f));
                    // The second length takes the next tone, so the two boards of a row differ in
                    // colour; each is cut 0.02 short to leave the seam.
                    Kit.Shape("Board", PrimitiveType.Cube, tones[(j + 1) % 3], t, new((split + right) / 2f, FloorY - 0.025f, z), new(right - split - 0.02f, 0.05f, depth / boards - 0.02f));
                }
                if (level >= 3) Kit.Shape("Rug", PrimitiveType.Cube, level == 3 ? C(0xC0603A) : C(0x9E3B3B), t, new(0.5f, FloorY + 0.003f, 5.9f), new(2.0f, 0.002f, 1.7f));
                // The layers are 0.002 thick and their centres rise by 0.002, so each rests on the
                // one below and no two faces share a height. The middle covers all but a 0.05 band
                // of this one, which reads as a thin frame.
                if (level == 4) Kit.Shape("RugBorder", PrimitiveType.Cube, C(0xE8C547), t, new(0.5f, FloorY + 0.005f, 5.9f), new(1.7f, 0.002f, 1.4f));
                if (level == 4) Kit.Shape("RugMiddle", PrimitiveType.Cube, C(0x9E3B3B), t, new(0.5f, FloorY + 0.007f, 5.9f), new(1.6f, 0.002f, 1.3f));
                break;
            }
            default:
            {
                // Counts are fixed, so the tile size follows the room: 7.5 by 6.9 gives tiles of
                // about 0.63 by 0.58 at level 5 and 0.83 by 0.77 above it.
                int cols = level == 5 ? 12 : 9, rows = level == 5 ? 12 : 9;
                var a = level == 5 ? C(0xC9A26B) : level == 6 ? C(0xEFE6D6) : marble;
                var b = level == 5 ? C(0x8A5A36) : level == 6 ? C(0xCDBFA8) : C(0x2B2B2B);
                for (int i = 0; i < cols; i++)
                    for (int j = 0; j < rows; j++)
                        Kit.Shape("Tile", PrimitiveType.Cube, (i + j) % 2 == 0 ? a : b, t, new(LeftX + (i + 0.5f) * width / cols, FloorY - 0.025f, FrontZ + (j + 0.5f) * depth / rows), new(width / cols - 0.02f, 0.05f, depth / rows - 0.02f));
                if (level >= 6) Kit.Shape("Rug", PrimitiveType.Cube, level == 7 ? C(0x6E2148) : C(0x3F5F7F), t, new(0.5f, FloorY + 0.003f, 5.9f), new(2.2f, 0.002f, 1.9f));
                if (level >= 6) Kit.Shape("RugBorder", PrimitiveType.Cube, gold, t, new(0.5f, FloorY + 0.005f, 5.9f), new(1.9f, 0.002f, 1.6f));
                if (level >= 6) Kit.Shape("RugMiddle", PrimitiveType.Cube, level == 7 ? C(0x6E2148) : C(0x3F5F7F), t, new(0.5f, FloorY + 0.007f, 5.9f), new(1.8f, 0.002f, 1.5f));
                if (level == 7) Kit.Shape("Medallion", PrimitiveType.Cylinder, gold, t, new(0.5f, FloorY + 0.009f, 5.9f), new(0.6f, 0.001f, 0.6f));
                break;
            }
        }
    }

    // ------------------------------------------------------------ walls: warm plaster up to panelled walls and a chandelier; from level 5 the room opens into an alcove

    internal static void Walls(Transform t, int level)
    {
        // Wall colour by level; the ceiling, stripes, wainscot and panels are mixed from it, so a
        // change here carries through to them.
        var paint = new[] { C(0xE2CDAE), C(0xF1D3B3), C(0xF3E0A8), C(0xC8D6AE), C(0xF0C6B8), C(0xEBC295), C(0xDCC8E2), C(0xF4E5C4) }[level];
        var lower = level >= 3 ? Color.Lerp(paint, C(0x7A4B2A), 0.45f) : paint;
        float right = RightEdge(level);
        float height = CeilingY - FloorY, midY = (CeilingY + FloorY) / 2f, depth = BackZ - FrontZ, cz = (FrontZ + BackZ) / 2f;
        // Must turn true at the same level as RightEdge, or the alcove would be built with no
        // width, or the room widened without it.
        bool bigger = level > RoomItem.SmallRoomLastIndex;

        // The key light reaches the back and left walls; the room's glow makes up the rest, most on the
        // right and front walls that face away from it.
        GameObject Wall(string name, Vector3 at, Vector3 size, float glow)
        {
            var w = Kit.Shape(name, PrimitiveType.Cube, paint, t, at, size);
            // Red gets the full glow, green 0.9 and blue 0.75 of it, which warms the wall. Being
            // no longer black, this emission also stops RoomItemArt.Build from replacing it with
            // the room glow.
            w.emission = paint * new Color(glow, glow * 0.9f, glow * 0.75f, 0f);
            return w.gameObject;
        }
        // Walls are 0.1 thick and centred 0.05 outside the limit, so the inner face falls exactly
        // on it: here 7.45 less 0.05 gives BackZ. The trim and windows below rely on that.
        Wall("BackWall", new((LeftX + right) / 2f, midY, BackZ + 0.05f), new(right - LeftX, height, 0.1f), 0.12f);
        Wall("FrontWall", new((LeftX + right) / 2f, midY, FrontZ - 0.05f), new(right - LeftX, height, 0.1f), 0.38f);
        Wall("LeftWall", new(LeftX - 0.05f, midY, cz), new(0.1f, height, depth), 0.15f);
        var ceiling = Kit.Shape("Ceiling", PrimitiveType.Cube, Color.Lerp(paint, Color.white, 0.7f), t, new((LeftX + right) / 2f, CeilingY + 0.05f, cz), new(right - LeftX, 0.1f, depth));
        // A fixed warm emission, independent of the paint, that also keeps the general room glow
        // off the ceiling.
        ceiling.GetComponent<MeshRenderer>()!.emission = new Color(0.4f, 0.37f, 0.32f, 0f);
        if (!bigger)
            Wall("RightWall", new(RightX + 0.05f, midY, cz), new(0.1f, height, depth), 0.38f);
        else
        {
            // The wall behind the couch stays; beyond it the alcove of the bigger room opens.
            float alcoveDepth = BackZ - AlcoveZ, alcoveZ = (AlcoveZ + BackZ) / 2f;
            // Shortened to end at AlcoveZ: 5.4 long instead of 6.9, leaving an opening 1.5 wide up
            // to the back wall.
            Wall("RightWall", new(RightX + 0.05f, midY, (FrontZ + AlcoveZ) / 2f), new(0.1f, height, AlcoveZ - FrontZ), 0.38f);
            // Closes only the top 0.5 of the opening, from y 1.8 to the ceiling.
            Wall("Arch", new(RightX + 0.05f, CeilingY - 0.25f, alcoveZ), new(0.1f, 0.5f, alcoveDepth), 0.38f);
            Wall("AlcoveWall", new(right + 0.05f, midY, alcoveZ), new(0.1f, height, alcoveDepth), 0.38f);
            // Joins the shortened right wall to the alcove's outer wall; without it the alcove
            // would be open towards the front.
            Wall("AlcoveSide", new((RightX + right) / 2f, midY, AlcoveZ - 0.05f), new(right - RightX, height, 0.1f), 0.2f);
            Kit.Shape("Cabinet", PrimitiveType.Cube, darkWood, t, new(right - 0.3f, FloorY + 0.45f, alcoveZ), new(0.5f, 0.9f, 1.0f));
            Kit.Shape("AlcovePlant", PrimitiveType.Sphere, C(0x3C8D40), t, new(right - 0.3f, FloorY + 1.3f, alcoveZ), new(0.4f, 0.5f, 0.4f));
            Window(t, new(right, 1.3f, alcoveZ), level);
        }
        // The small room's window glass spans z 6.1 to 7.0, which is inside the later opening, so
        // it goes when the alcove comes and the alcove wall has its own.
        if (!bigger) Window(t, new(RightX, 1.2f, 6.55f), level);

        var trim = level >= 2 ? white : C(0x9B7B58);
        Kit.Shape("Skirting", PrimitiveType.Cube, trim, t, new((LeftX + right) / 2f, FloorY + 0.06f, BackZ - 0.02f), new(right - LeftX, 0.12f, 0.04f));
        Kit.Shape("Skirting", PrimitiveType.Cube, trim, t, new((LeftX + right) / 2f, FloorY + 0.06f, FrontZ + 0.02f), new(right - LeftX, 0.12f, 0.04f));
        Kit.Shape("Skirting", PrimitiveType.Cube, trim, t, new(LeftX + 0.02f, FloorY + 0.06f, cz), new(0.04f, 0.12f, depth));
        // Where trim on the right wall must stop. Running it to BackZ in the bigger room would
        // carry it across the alcove's opening.
        float rightEnd = bigger ? AlcoveZ : BackZ;
        Kit.Shape("Skirting", PrimitiveType.Cube, trim, t, new(RightX - 0.02f, FloorY + 0.06f, (FrontZ + rightEnd) / 2f), new(0.04f, 0.12f, rightEnd - FrontZ));
        if (level >= 3)
        {
            // Only 0.02 deep against the skirting's 0.04, so the skirting still stands out in
            // front of it at the foot of the wall.
            Kit.Shape("Wainscot", PrimitiveType.Cube, lower, t, new((LeftX + right) / 2f, FloorY + 0.45f, BackZ - 0.01f), new(right - LeftX, 0.9f, 0.02f));
            Kit.Shape("Wainscot", PrimitiveType.Cube, lower, t, new(RightX - 0.01f, FloorY + 0.45f, (FrontZ + rightEnd) / 2f), new(0.02f, 0.9f, rightEnd - FrontZ));
            Kit.Shape("Rail", PrimitiveType.Cube, trim, t, new(RightX - 0.025f, FloorY + 0.92f, (FrontZ + rightEnd) / 2f), new(0.03f, 0.05f, rightEnd - FrontZ));
        }
        // Nine stripes from x -2.7 to 2.26, keeping to the part of the back wall left of the
        // alcove.
        if (level == 4 || level == 5)
            for (int i = 0; i < 9; i++)
                Kit.Shape("Stripe", PrimitiveType.Cube, Color.Lerp(paint, Color.white, 0.5f), t, new(LeftX + 0.3f + i * 0.62f, 1.4f, BackZ - 0.025f), new(0.12f, 1.0f, 0.015f));
        if (level >= 5)
        {
            Window(t, new(1.7f, 1.2f, BackZ), level, alongX: true);
        }
        if (level >= 6)
        {
            Kit.Shape("Molding", PrimitiveType.Cube, white, t, new((LeftX + right) / 2f, CeilingY - 0.05f, BackZ - 0.04f), new(right - LeftX, 0.1f, 0.08f));
            Kit.Shape("Molding", PrimitiveType.Cube, white, t, new(LeftX + 0.04f, CeilingY - 0.05f, cz), new(0.08f, 0.1f, depth));
            Kit.Shape("Molding", PrimitiveType.Cube, white, t, new(RightX - 0.04f, CeilingY - 0.05f, (FrontZ + rightEnd) / 2f), new(0.08f, 0.1f, rightEnd - FrontZ));
        }
        if (level >= 7)
        {
            // Three panels between x -2.75 and -0.35, clear of the back window and its lamps,
            // which begin near x 0.7.
            for (int i = 0; i < 3; i++)
                Kit.Shape("Panel", PrimitiveType.Cube, Color.Lerp(paint, gold, 0.3f), t, new(LeftX + 0.6f + i * 0.85f, 1.5f, BackZ - 0.03f), new(0.7f, 0.8f, 0.02f));
            // The chandelier hangs at the x and z of RoomItemArt.tableAt, written here as plain
            // numbers, so moving the table means changing these too.
            Kit.Shape("ChandelierChain", PrimitiveType.Cylinder, gold, t, new(0.6f, CeilingY - 0.2f, 5.9f), new(0.02f, 0.2f, 0.02f));
            Kit.Shape("Chandelier", PrimitiveType.Cylinder, gold, t, new(0.6f, CeilingY - 0.42f, 5.9f), new(0.6f, 0.05f, 0.6f)).GetComponent<MeshRenderer>()!.emission = gold * 0.45f;
            for (int i = 0; i < 6; i++)
            {
                // Six directions 60 degrees apart, 0.28 from the axis, which sets the bulbs just
                // inside the rim of the 0.6 wide disc.
                var dir = Quaternion.Euler(0, i * 60f, 0) * Vector3.forward * 0.28f;
                Kit.Shape("Bulb", PrimitiveType.Sphere, C(0xFFF1C4), t, new Vector3(0.6f, CeilingY - 0.36f, 5.9f) + dir, new(0.09f, 0.12f, 0.09f), unlit: true);
            }
        }
    }

    /// <summary>A window in a wall: sky glass, a frame, and curtains from the second level.</summary>
    static void Window(Transform t, Vector3 wallPoint, int level, bool alongX = false)
    {
        // The inward normal: -x for the right walls, -z for the back wall.
        Vector3 n = alongX ? new(0, 0, -1) : new(-1, 0, 0);
        // Sizes are given as seen facing the wall and turned to room axes here: 0.9 across, 1.0 up
        // and 0.02 thick becomes (0.02, 1.0, 0.9) on a right wall.
        Vector3 Size(float across, float up, float thick) => alongX ? new(across, up, thick) : new(thick, up, across);
        Vector3 Across(float d) => alongX ? new(d, 0, 0) : new(0, 0, d);
        var frame = level >= 6 ? white : level >= 2 ? C(0xF4EFE6) : C(0x9B7B58);
        // No hole is cut in the wall: the glass is an unlit slab on its inner face, and frame,
        // curtains and rod are set further along the normal so that they stand in front of it.
        Kit.Shape("Glass", PrimitiveType.Cube, C(0xBFE3FF), t, wallPoint + n * 0.01f, Size(0.9f, 1.0f, 0.02f), unlit: true);
        Kit.Shape("WindowFrame", PrimitiveType.Cube, frame, t, wallPoint + n * 0.03f + new Vector3(0, 0.53f, 0), Size(1.0f, 0.06f, 0.05f));
        // Deeper than the rest of the frame, it reaches 0.09 into the room and starts 0.03 inside
        // the wall.
        Kit.Shape("Sill", PrimitiveType.Cube, frame, t, wallPoint + n * 0.03f - new Vector3(0, 0.53f, 0), Size(1.06f, 0.08f, 0.12f));
        Kit.Shape("WindowFrame", PrimitiveType.Cube, frame, t, wallPoint + n * 0.03f + Across(0.48f), Size(0.06f, 1.1f, 0.05f));
        Kit.Shape("WindowFrame", PrimitiveType.Cube, frame, t, wallPoint + n * 0.03f + Across(-0.48f), Size(0.06f, 1.1f, 0.05f));
        Kit.Shape("WindowBar", PrimitiveType.Cube, frame, t, wallPoint + n * 0.03f, Size(0.04f, 1.0f, 0.04f));
        Kit.Shape("WindowBar", PrimitiveType.Cube, frame, t, wallPoint + n * 0.03f, Size(0.9f, 0.04f, 0.04f));
        if (level >= 1)
        {
            // The first entry is never shown, as level 0 has no curtains; it keeps the table in
            // step with the level.
            var cloth = new[] { C(0xE8E0D0), C(0xE8E0D0), C(0xE9A07A), C(0xB5C98E), C(0xD9777A), C(0xC9703A), C(0x7A4E9E), C(0x8B1E3F) }[level];
            // Each curtain covers 0.47 to 0.77 from the centre, so it hangs beside the glass,
            // which ends at 0.45, and the rod reaches 0.03 past it.
            foreach (var side in new[] { -1f, 1f })
                Kit.Shape("Curtain", PrimitiveType.Cube, cloth, t, wallPoint + n * 0.07f + Across(side * 0.62f) + new Vector3(0, 0.05f, 0), Size(0.3f, 1.35f, 0.04f));
            Kit.Shape("CurtainRod", PrimitiveType.Cube, level >= 6 ? gold : darkWood, t, wallPoint + n * 0.08f + new Vector3(0, 0.72f, 0), Size(1.6f, 0.04f, 0.04f));
        }
        if (level >= 2)
        {
            // A lamp on the wall either side, lit, brass from the grander rooms.
            var metal = level >= 6 ? gold : C(0x6B6259);
            foreach (var side in new[] { -1f, 1f })
            {
                // At 1.0 from the centre the lamps stand outside the rod, which ends at 0.8.
                var at = wallPoint + Across(side * 1.0f) + new Vector3(0, 0.45f, 0);
                Kit.Shape("SconcePlate", PrimitiveType.Cube, metal, t, at + n * 0.01f, Size(0.08f, 0.14f, 0.02f));
                Kit.Shape("SconceArm", PrimitiveType.Cube, metal, t, at + n * 0.06f, Size(0.03f, 0.03f, 0.1f));
                // The light is only this emission on the shade; no light source is added, so
                // nothing around it is lit.
                Kit.Shape("SconceShade", PrimitiveType.Cylinder, C(0xFFF1D6), t, at + n * 0.12f + new Vector3(0, 0.05f, 0), new(0.13f, 0.07f, 0.13f))
                    .emission = C(0xFFE2A8) * 0.6f;
            }
        }
    }
}
