/*
 * Builds the festival scene out of simple shapes under two parents: the goods for sale go on the
 * counter, everything else on the field. Dress is the way in and calls one private method for each
 * kind of prop, handing it a parent and a place. Each of those makes a node or takes the parent as
 * it is, then adds shapes at positions local to it, so a whole prop moves by changing one vector.
 * The props don't read one another, so their order is free, but their positions are tuned by hand
 * to fit together. The only shared state is the flag palette.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The festival's snack stand and the field beyond it: popcorn, drinks and hot dogs on the counter,
/// striped marquees with pennants, bunting, a band's drums and microphones on the stage under a
/// lighting rig, a crowd facing it, and a big wheel against the sky.
/// </summary>
public static class Festival
{
    /// <summary>
    /// Loops longer than the palette wrap round it with a modulo, but the cups in Snacks index it
    /// directly with 0, 2 and 4, so it must keep at least five entries.
    /// </summary>
    static readonly Color[] Flags =
    {
        Color.Hex(0xE53935), Color.Hex(0xFDD835), Color.Hex(0x43A047), Color.Hex(0x1E88E5), Color.Hex(0xFB8C00), Color.Hex(0x8E24AA),
    };

    /// <summary>
    /// Nothing here looks for an earlier set, so each call adds a complete new one under the two
    /// parents.
    /// </summary>
    public static void Dress(Transform field, Transform counter)
    {
        // The sky goes on round to the left, where the clerk's view reaches past the field's far end.
        Kit.Shape("Sky", PrimitiveType.Cube, Color.Hex(0x78B4F0), field, new Vector3(-21f, 6f, 4f), new Vector3(0.2f, 14f, 40f), unlit: true);
        Snacks(counter);
        (Vector3 at, Color cloth)[] tents =
        {
            (new(-6.2f, 0f, 6f), Color.Hex(0xE53935)), (new(-5.6f, 0f, 9.6f), Color.Hex(0x1E88E5)), (new(-4.8f, 0f, 13.2f), Color.Hex(0x43A047)),
        };
        // The tents stand 3.6 apart in z while a marquee is 2.56 across at its widest, so
        // neighbours clear each other by about a metre.
        foreach (var (at, cloth) in tents) Marquee(field, at, cloth);
        // This string runs 9 along x and gets 20 flags; the next runs 11.5 along z and gets 25.
        Bunting(field, new Vector3(-7.5f, 3.1f, 11.5f), new Vector3(1.5f, 3.1f, 11.5f), 0.5f);
        Bunting(field, new Vector3(-7f, 2.9f, 3.5f), new Vector3(-7f, 2.9f, 15f), 0.4f);
        // The height of 1.2 is the stage floor that all the band's gear stands on; if the floor
        // moves, this must move with it.
        Band(field, new Vector3(-3f, 1.2f, 17f));
        Crowd(field);
        BigWheel(field, new Vector3(-11f, 0f, 19.5f));
    }

    /// <summary>What the stand sells: a popcorn cart's glass case, cups of drink with straws, hot dogs in a tray, a tip jar.</summary>
    static void Snacks(Transform counter)
    {
        // The height 0.93 is where the goods stand: case, cups, tray and tip jar all use it, so
        // change them together.
        var case_ = Kit.Node("Popcorn Machine", counter, new Vector3(-0.8f, 0.93f, 2.45f)).transform;
        Kit.Shape("Base", PrimitiveType.Cube, Color.Hex(0xC62828), case_, new Vector3(0f, 0.05f, 0f), new Vector3(0.42f, 0.1f, 0.36f));
        // The colour set at the end replaces the one passed to Shape, so that is the one to edit.
        Kit.Shape("Glass", PrimitiveType.Cube, Color.Hex(0xE3F2FD), case_, new Vector3(0f, 0.28f, 0f), new Vector3(0.4f, 0.36f, 0.34f), unlit: true).color = new Color(0.85f, 0.93f, 1f, 1f);
        for (int i = 0; i < 14; i++)
        {
            // Five pieces to a row, with integer division picking the row: i = 13 gives column 3
            // of row 2, so x = 0.075 and the last row is one short.
            float x = -0.15f + (i % 5) * 0.075f, z = -0.12f + (i / 5) * 0.11f;
            Kit.Shape("Popcorn", PrimitiveType.Sphere, Color.Hex(0xFFF3C4), case_, new Vector3(x, 0.13f + (i % 3) * 0.02f, z - 0.18f), new Vector3(0.07f, 0.06f, 0.07f));
        }
        Kit.Shape("Kettle", PrimitiveType.Cylinder, Color.Hex(0xB0BEC5), case_, new Vector3(0f, 0.38f, 0f), new Vector3(0.14f, 0.05f, 0.14f));
        Kit.Shape("Roof", PrimitiveType.Cube, Color.Hex(0xC62828), case_, new Vector3(0f, 0.48f, 0f), new Vector3(0.44f, 0.05f, 0.38f));
        // The quarter turn lays the sign's width along z, so its broad face looks along x.
        Kit.Shape("Sign", PrimitiveType.Cube, Color.Hex(0xFDD835), case_, new Vector3(0f, 0.56f, 0f), new Vector3(0.34f, 0.1f, 0.02f), new Vector3(0f, -90f, 0f));

        for (int i = 0; i < 3; i++)
        {
            // The remainder staggers the cups: x goes -0.55, -0.45, -0.55 while z steps on by
            // 0.13.
            var cup = Kit.Node("Cup", counter, new Vector3(-0.55f + (i % 2) * 0.1f, 0.93f, -0.25f + i * 0.13f)).transform;
            // The sphere is only a placeholder to get a renderer, its mesh being replaced straight
            // after. The scale stays at one because the new mesh is drawn in real units; the jar,
            // pennant, bunting and rims do the same.
            var r = Kit.Shape("Cup", PrimitiveType.Sphere, Color.white, cup, new Vector3(0f, 0.08f, 0f), Vector3.one);
            r.mesh = Meshes.Lathe("Cup", new[] { (0.032f, 0f), (0.045f, 0.16f) }, 10);
            // Bands take colours 0, 2, 4 and straws 3, 5, 1, so no cup has a straw that matches
            // its band.
            Kit.Shape("Band", PrimitiveType.Cylinder, Flags[i * 2], cup, new Vector3(0f, 0.085f, 0f), new Vector3(0.086f, 0.025f, 0.086f));
            Kit.Shape("Lid", PrimitiveType.Cylinder, Color.Hex(0xECEFF1), cup, new Vector3(0f, 0.165f, 0f), new Vector3(0.095f, 0.008f, 0.095f));
            Kit.Shape("Straw", PrimitiveType.Cylinder, Flags[(i * 2 + 3) % Flags.Length], cup, new Vector3(0.01f, 0.22f, 0f), new Vector3(0.012f, 0.06f, 0.012f), new Vector3(0f, 0f, -10f));
        }

        var tray = Kit.Node("Hot Dogs", counter, new Vector3(-0.9f, 0.93f, -0.2f)).transform;
        Kit.Shape("Tray", PrimitiveType.Cube, Color.Hex(0xF5F5F5), tray, new Vector3(0f, 0.01f, 0f), new Vector3(0.26f, 0.02f, 0.3f));
        for (int i = 0; i < 3; i++)
        {
            float z = -0.09f + i * 0.09f;
            // The turn about z lays the capsule along x, so its y scale becomes its length. The
            // sausage's 0.12 against the bun's 0.1 makes it stick out at both ends.
            Kit.Shape("Bun", PrimitiveType.Capsule, Color.Hex(0xE0A458), tray, new Vector3(0f, 0.04f, z), new Vector3(0.06f, 0.1f, 0.06f), new Vector3(0f, 0f, 90f));
            Kit.Shape("Sausage", PrimitiveType.Capsule, Color.Hex(0xA1442A), tray, new Vector3(0f, 0.065f, z), new Vector3(0.032f, 0.12f, 0.032f), new Vector3(0f, 0f, 90f));
            Kit.Shape("Mustard", PrimitiveType.Cube, Color.Hex(0xFFD600), tray, new Vector3(0f, 0.083f, z), new Vector3(0.16f, 0.008f, 0.012f));
        }

        var jar = Kit.Shape("Tip Jar", PrimitiveType.Sphere, new Color(0.8f, 0.92f, 0.95f, 1f), counter, new Vector3(-0.55f, 1.0f, 2.05f), Vector3.one);
        jar.mesh = Meshes.Lathe("Jar", new[] { (0.05f, 0f), (0.06f, 0.03f), (0.06f, 0.12f), (0.045f, 0.14f) }, 10);
        // The jar's profile starts at height 0, so its origin is its foot and belongs at counter
        // height. This replaces the position given when the shape was made.
        jar.transform.localPosition = new Vector3(-0.55f, 0.93f, 2.05f);
        Kit.Shape("Coins", PrimitiveType.Cylinder, Color.Hex(0xFFC107), counter, new Vector3(-0.55f, 0.955f, 2.05f), new Vector3(0.09f, 0.02f, 0.09f));
    }

    /// <summary>A round marquee: walls in its colour with a dark doorway, a white striped roof, a pennant on its pole.</summary>
    static void Marquee(Transform field, Vector3 foot, Color cloth)
    {
        var m = Kit.Node("Marquee", field, foot).transform;
        Kit.Shape("Walls", PrimitiveType.Cylinder, cloth, m, new Vector3(0f, 0.7f, 0f), new Vector3(2.2f, 0.7f, 2.2f));
        // The doorway's centre is 1.06 from the tent's axis, on the +x, -z diagonal, and the turn
        // points its thickness outward. Its outer face comes to 1.11 against the wall's radius of
        // 1.1, just enough to show.
        Kit.Shape("Doorway", PrimitiveType.Cube, Color.Hex(0x3E2723), m, new Vector3(0.75f, 0.55f, -0.75f), new Vector3(0.7f, 1.1f, 0.1f), new Vector3(0f, -45f, 0f));
        Kit.Shape("Roof", PrimitiveType.Cone, Color.Hex(0xFAFAFA), m, new Vector3(0f, 1.95f, 0f), new Vector3(2.5f, 1.1f, 2.5f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f;
            // The tilt of 41 degrees matches the roof: 1.1 high over a radius of 1.25 gives a
            // slope of about 41. The stripe's centre, 0.62 out and 1.97 up, lies a little above
            // the cone there, so resizing the roof means working out all three again.
            var dir = Quaternion.Euler(0f, a, 0f) * Vector3.forward;
            // Stripes down the roof's slope, each from near the top to the eave.
            Kit.Shape("Stripe", PrimitiveType.Cube, cloth, m, new Vector3(0f, 1.97f, 0f) + dir * 0.62f, new Vector3(0.16f, 0.02f, 1.3f), new Vector3(41f, a, 0f));
        }
        // Slightly wider than the roof's 2.5 and level with the top of the walls at 1.4, so it
        // covers the join.
        Kit.Shape("Valance", PrimitiveType.Cylinder, cloth.Shade(0.85f), m, new Vector3(0f, 1.38f, 0f), new Vector3(2.56f, 0.05f, 2.56f));
        Kit.Shape("Pole", PrimitiveType.Cylinder, Color.Hex(0x9E9E9E), m, new Vector3(0f, 2.75f, 0f), new Vector3(0.05f, 0.35f, 0.05f));
        var flag = Kit.Shape("Pennant", PrimitiveType.Sphere, Color.Hex(0xFDD835), m, new Vector3(0.2f, 2.95f, 0f), Vector3.one);
        // The outline's left edge is at -0.2 and the shape sits 0.2 to the right, which puts that
        // edge on the pole's axis.
        flag.mesh = Meshes.Extrude("Pennant", new[] { new Vector2(-0.2f, 0.1f), new Vector2(0.25f, 0f), new Vector2(-0.2f, -0.1f) }, 0.01f);
        Shadows.Under(m, new Vector2(2.8f, 2.8f), 0.35f);
    }

    /// <summary>A string of triangular flags hanging in a shallow curve from one point to another.</summary>
    static void Bunting(Transform field, Vector3 from, Vector3 to, float sag)
    {
        // One flag for each whole 0.45 of length, the remainder being spread over the gaps. The
        // ends must be at least 0.45 apart to get a flag.
        int flags = (int)(Vector3.Distance(from, to) / 0.45f);
        var along = (to - from).normalized;
        // A flag's width lies along its own x, while Atan2 measures the heading from z, hence the
        // 90 taken off. A string along +x gets yaw 0, one along +z gets -90.
        float yaw = MathF.Atan2(along.x, along.z) * Mathf.Rad2Deg - 90f;
        var line = new Vector3[flags + 1];
        for (int i = 0; i <= flags; i++)
        {
            // The cast keeps this from being integer division, which would give 0 for every point
            // but the last.
            float f = i / (float)flags;
            // The factor 4f(1 - f) is 0 at both ends and 1 halfway, so sag is the drop at the
            // middle: 0.5 takes a string at 3.1 down to 2.6.
            line[i] = Vector3.Lerp(from, to, f) - new Vector3(0f, sag * 4f * f * (1f - f), 0f);
        }
        var cord = Kit.Shape("Cord", PrimitiveType.Sphere, Color.Hex(0xEEEEEE), field, Vector3.zero, Vector3.one);
        cord.mesh = Meshes.Tube("Cord", line, 0.012f, 4, rounded: false);
        // One mesh serves the whole string. Its top edge is at y = 0, so a flag placed on the cord
        // hangs below it.
        var triangle = Meshes.Extrude("Flag", new[] { new Vector2(-0.16f, 0f), new Vector2(0.16f, 0f), new Vector2(0f, -0.3f) }, 0.01f);
        for (int i = 0; i < flags; i++)
        {
            // The flag goes midway between two points of the cord, on the straight piece drawn
            // there. That is why the line holds one point more than there are flags.
            var mid = (line[i] + line[i + 1]) / 2f;
            var flag = Kit.Shape("Flag", PrimitiveType.Sphere, Flags[i % Flags.Length], field, mid, Vector3.one, new Vector3(0f, yaw, 0f));
            flag.mesh = triangle;
        }
    }

    /// <summary>The band's gear on the stage (<paramref name="deck"/> the middle of its floor): a drum kit, amplifiers, two microphones, a rig of coloured lights.</summary>
    static void Band(Transform field, Vector3 deck)
    {
        // The crowd is on the -z side, so the microphones have negative z and the drums and
        // amplifiers positive.
        var s = Kit.Node("Band", field, deck).transform;
        var shell = Color.Hex(0xC62828);
        Kit.Shape("Bass Drum", PrimitiveType.Cylinder, shell, s, new Vector3(0f, 0.35f, 0.6f), new Vector3(0.7f, 0.2f, 0.7f), new Vector3(90f, 0f, 0f));
        // The drum's near face is at 0.6 - 0.2 = 0.4, so a thin disc centred on 0.39 lies just in
        // front of it.
        Kit.Shape("Drum Head", PrimitiveType.Cylinder, Color.Hex(0xFAFAFA), s, new Vector3(0f, 0.35f, 0.39f), new Vector3(0.62f, 0.01f, 0.62f), new Vector3(90f, 0f, 0f));
        // Each entry is x, height and diameter.
        foreach (var (x, y, d) in new[] { (-0.5f, 0.55f, 0.4f), (0.5f, 0.5f, 0.45f), (-0.2f, 0.8f, 0.3f), (0.25f, 0.8f, 0.3f) })
        {
            Kit.Shape("Drum", PrimitiveType.Cylinder, shell, s, new Vector3(x, y, 0.7f), new Vector3(d, 0.12f, d));
            Kit.Shape("Drum Head", PrimitiveType.Cylinder, Color.Hex(0xFAFAFA), s, new Vector3(x, y + 0.125f, 0.7f), new Vector3(d * 0.96f, 0.005f, d * 0.96f));
        }
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            Kit.Shape("Cymbal Stand", PrimitiveType.Cylinder, Color.Hex(0x9E9E9E), s, new Vector3(x, 0.55f, 0.9f), new Vector3(0.03f, 0.55f, 0.03f));
            Kit.Shape("Cymbal", PrimitiveType.Cylinder, Color.Hex(0xFFCA28), s, new Vector3(x, 1.12f, 0.9f), new Vector3(0.55f, 0.01f, 0.55f), new Vector3(-12f, 0f, 0f));
        }
        foreach (var x in new[] { -3.2f, 3.2f })
        {
            Kit.Shape("Amplifier", PrimitiveType.Cube, Color.Hex(0x212121), s, new Vector3(x, 0.45f, 0.8f), new Vector3(0.9f, 0.9f, 0.5f));
            Kit.Shape("Grille", PrimitiveType.Cube, Color.Hex(0x424242), s, new Vector3(x, 0.42f, 0.54f), new Vector3(0.75f, 0.7f, 0.02f));
        }
        foreach (var x in new[] { -1.8f, 1.8f })
        {
            Kit.Shape("Mic Stand", PrimitiveType.Cylinder, Color.Hex(0x9E9E9E), s, new Vector3(x, 0.7f, -0.8f), new Vector3(0.03f, 0.7f, 0.03f));
            Kit.Shape("Mic", PrimitiveType.Capsule, Color.Hex(0x212121), s, new Vector3(x, 1.45f, -0.85f), new Vector3(0.06f, 0.07f, 0.06f), new Vector3(-60f, 0f, 0f));
            Kit.Shape("Mic Base", PrimitiveType.Cylinder, Color.Hex(0x616161), s, new Vector3(x, 0.01f, -0.8f), new Vector3(0.3f, 0.01f, 0.3f));
        }
        // The rig hangs under the stage's roof: a bar of lamps in the flags' colours, lit.
        Kit.Shape("Truss", PrimitiveType.Cube, Color.Hex(0x757575), s, new Vector3(0f, 3.0f, -1.2f), new Vector3(7.6f, 0.12f, 0.12f));
        // Lamps run from -3.3 to 3.28, inside the truss's 3.8 each way. With eight lamps and six
        // colours, the last two repeat the first two.
        for (int i = 0; i < 8; i++)
        {
            var lamp = Kit.Shape("Stage Lamp", PrimitiveType.Cylinder, Color.Hex(0x212121), s, new Vector3(-3.3f + i * 0.94f, 2.82f, -1.2f), new Vector3(0.22f, 0.14f, 0.22f), new Vector3(-30f, 0f, 0f));
            // The lens is a child of the lamp, so its numbers are shares of the lamp's size: -1.01
            // is just past the lower end, and 0.85 of 0.22 is about 0.19 across. It follows the
            // lamp's tilt, which swings that end back toward the band.
            Kit.Shape("Lens", PrimitiveType.Cylinder, Flags[i % Flags.Length], lamp.transform, new Vector3(0f, -1.01f, 0f), new Vector3(0.85f, 0.02f, 0.85f), unlit: true);
        }
    }

    /// <summary>People standing before the stage, their backs to the stand: the festival's crowd.</summary>
    static void Crowd(Transform field)
    {
        var people = Kit.Node("Crowd", field, Vector3.zero).transform;
        (float x, float z, int person)[] spots = { (-6.2f, 14.6f, 2), (-5.1f, 15.1f, 5), (-4.2f, 14.4f, 8), (-1.3f, 14.8f, 11), (-0.2f, 14.3f, 14), (0.9f, 15f, 17) };
        // Three people stand on each side of the stage's centre line at x = -3, leaving the middle
        // open.
        foreach (var (x, z, person) in spots)
        {
            // The figure must carry an Animator, which is switched off next.
            var figure = Figures.FigureBuilder.Build(CustomerGroups.Person(person), people, new Vector3(x, 0f, z));
            // Still, facing the stage: a crowd that never moves is merged with the field.
            figure.GetComponent<Animator>()!.enabled = false;
            // A turn of -20 to 19 degrees from straight ahead, fixed by the person's number so
            // that it is the same every time: person 2 gives 74 % 40 - 20 = 14.
            figure.transform.localEulerAngles = new Vector3(0f, (person * 37) % 40 - 20f, 0f);
        }
    }

    /// <summary>A big wheel far off: a spoked double rim on two legs, gondolas in the flags' colours hanging round it.</summary>
    static void BigWheel(Transform field, Vector3 foot)
    {
        // The hub must stay higher than radius + 0.45 + 0.275, or 4.725, for the lowest gondola to
        // clear the ground.
        const float radius = 4f, hub = 5.2f;
        var w = Kit.Node("Big Wheel", field, foot).transform;
        // Turned to face the stand.
        w.localEulerAngles = new Vector3(0f, -40f, 0f);
        var steel = Color.Hex(0xECEFF1);
        var rim = Meshes.Tube("Rim", Meshes.Arc(radius, 0f, 360f, 24), 0.08f, 5, rounded: false);
        foreach (var z in new[] { -0.35f, 0.35f })
        {
            var r = Kit.Shape("Rim", PrimitiveType.Sphere, steel, w, new Vector3(0f, hub, z), Vector3.one);
            r.mesh = rim;
        }
        // Turned so its axis runs along z, and long enough to reach through both rims.
        Kit.Shape("Hub", PrimitiveType.Cylinder, Color.Hex(0xB0BEC5), w, new Vector3(0f, hub, 0f), new Vector3(0.5f, 0.45f, 0.5f), new Vector3(90f, 0f, 0f));
        for (int i = 0; i < 8; i++)
        {
            float a = i * 45f;
            Kit.Shape("Spoke", PrimitiveType.Cube, steel, w, new Vector3(0f, hub, 0f), new Vector3(0.07f, radius * 2f, 0.07f), new Vector3(0f, 0f, a));
            float rad = a * Mathf.Deg2Rad;
            // The gondola's centre is 0.45 below its point on the rim and is never rotated, so it
            // stays level all the way round. At i = 2 it is at the top, 5.2 + 4 - 0.45 = 8.75 up.
            var at = new Vector3(MathF.Cos(rad) * radius, hub + MathF.Sin(rad) * radius - 0.45f, 0f);
            Kit.Shape("Gondola", PrimitiveType.Cube, Flags[i % Flags.Length], w, at, new Vector3(0.6f, 0.55f, 0.6f));
            Kit.Shape("Gondola Roof", PrimitiveType.Cube, Color.Hex(0xFAFAFA), w, at + new Vector3(0f, 0.32f, 0f), new Vector3(0.7f, 0.08f, 0.7f));
        }
        // The legs lean in to meet at the hub. Each is 5.72 long at 25 degrees, which rises about
        // 5.18 and shifts about 2.4 sideways, so with its centre at 1.25 the top ends near x = 0
        // and the foot near 2.5. A new angle needs a new length and offset.
        foreach (var side in new[] { -1f, 1f })
            foreach (var z in new[] { -0.6f, 0.6f })
                Kit.Shape("Leg", PrimitiveType.Cube, Color.Hex(0xB0BEC5), w, new Vector3(side * 1.25f, hub / 2f, z), new Vector3(0.14f, hub * 1.1f, 0.14f), new Vector3(0f, 0f, side * 25f));
    }
}
