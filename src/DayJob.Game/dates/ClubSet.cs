/*
 * Describes the club date as one stage row plus the methods that build its scenery and its prop.
 * Stage hands over Set and Cocktail as delegates, so no object is built until a caller runs them.
 * Set fills the world node it is given, calling DjBooth for the booth and HeartOutline for the
 * neon heart's shape. Positions assume the stage's camera, which looks along +z, so smaller z is
 * nearer and negative x is to the left.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>A night club: a glowing dance floor, lights, a bar and a disco ball.</summary>
public static class ClubSet
{
    public static readonly DateStage Stage = new(
        accent: Color.Hex(0x8E44AD), sky: Color.Hex(0x140A24),
        cameraPosition: new Vector3(0f, 1.35f, -3.4f), cameraEuler: new Vector3(5f, 0f, 0f), fieldOfView: 50f,
        partnerPosition: new Vector3(0f, 0f, 0.6f), partnerYaw: 0f, look: PartnerFigure.Evening, seated: false,
        buildSet: Set, buildProp: Cocktail);

    /// <summary>The drink she gets after a Yes.</summary>
    static GameObject Cocktail()
    {
        var cocktail = Kit.Node("Cocktail", null, new Vector3(0.45f, 1.2f, 0.25f));
        Kit.Shape("Glass", PrimitiveType.Cone, Color.Hex(0xBDE8F5).WithAlpha(0.9f), cocktail.transform, Vector3.zero, new Vector3(0.16f, 0.14f, 0.16f), new Vector3(180f, 0f, 0f));
        Kit.Shape("Drink", PrimitiveType.Cone, Color.Hex(0xFF6F91), cocktail.transform, new Vector3(0f, 0.01f, 0f), new Vector3(0.13f, 0.1f, 0.13f), new Vector3(180f, 0f, 0f));
        Kit.Shape("Stem", PrimitiveType.Cylinder, Color.Hex(0xBDE8F5), cocktail.transform, new Vector3(0f, -0.12f, 0f), new Vector3(0.02f, 0.06f, 0.02f));
        Kit.Shape("Cherry", PrimitiveType.Sphere, Color.Hex(0xD0021B), cocktail.transform, new Vector3(0.03f, 0.09f, 0f), new Vector3(0.04f, 0.04f, 0.04f));
        // Starts hidden, as the drink belongs on screen only after a Yes.
        cocktail.SetActive(false);
        return cocktail;
    }

    static void Set(Transform world)
    {
        // Centred at y -0.05 and 0.1 thick, so its top lies at y 0, the level the rest stands on.
        Kit.Shape("Floor", PrimitiveType.Cube, Color.Hex(0x1C1230), world, new Vector3(0f, -0.05f, 3f), new Vector3(14f, 0.1f, 14f));
        // Dance floor tiles that glow in a checker of colours.
        var tiles = new[] { Color.Hex(0xFF3FA4), Color.Hex(0x3FD0FF), Color.Hex(0xFFE14D), Color.Hex(0x7A4DFF) };
        for (int x = -3; x <= 3; x++)
            for (int z = -1; z <= 5; z++)
            {
                // The + 8 keeps the index from going negative, since C#'s % keeps the sign: the
                // lowest sum, -3 - 1, becomes 4 and picks colour 0. Tiles 0.58 wide on a 0.62 grid
                // leave gaps of 0.04.
                var t = Kit.Shape("Tile", PrimitiveType.Cube, tiles[(x + z + 8) % 4].Shade(0.55f), world, new Vector3(x * 0.62f, 0.01f, z * 0.62f + 1f), new Vector3(0.58f, 0.02f, 0.58f));
                // Here + 12 does the same for a lowest sum of -10. In even columns the glow
                // matches the tile's own colour; in odd ones it is two places on, so x -3, z -1
                // pairs colour 0 with glow 2.
                t.emission = tiles[(x * 3 + z + 12) % 4] * 0.45f;
            }
        Kit.Shape("BackWall", PrimitiveType.Cube, Color.Hex(0x2A1846), world, new Vector3(0f, 2f, 5.5f), new Vector3(14f, 4.2f, 0.2f));
        for (int i = -2; i <= 2; i++)
        {
            // The wall's front face is at z 5.4; stripes centred at 5.35 stand just before it, or
            // the wall would hide them.
            var stripe = Kit.Shape("NeonStripe", PrimitiveType.Cube, Color.Hex(0xFF3FA4), world, new Vector3(i * 1.4f, 2.6f, 5.35f), new Vector3(0.08f, 2.6f, 0.05f));
            stripe.emission = Color.Hex(0xFF3FA4) * 0.8f;
            stripe.unlit = true;
        }
        // The bar on the left with bottles.
        Kit.Shape("Bar", PrimitiveType.Cube, Color.Hex(0x3B2350), world, new Vector3(-2.6f, 0.55f, 3f), new Vector3(1f, 1.1f, 4f));
        Kit.Shape("BarTop", PrimitiveType.Cube, Color.Hex(0xC0A060), world, new Vector3(-2.6f, 1.12f, 3f), new Vector3(1.1f, 0.05f, 4.1f));
        for (int i = 0; i < 6; i++)
            Kit.Shape("Bottle", PrimitiveType.Cylinder, Palette.Confetti[i % 5], world, new Vector3(-2.75f, 1.3f, 1.6f + i * 0.55f), new Vector3(0.1f, 0.16f, 0.1f));
        // Disco ball and light cones.
        // Hung to her left, below the title and clear of her bubble, so the portrait view sees all of it.
        var ball = Kit.Shape("DiscoBall", PrimitiveType.Sphere, Color.Hex(0xDADDE8), world, new Vector3(-0.95f, 2.6f, 2.2f), new Vector3(0.45f, 0.45f, 0.45f));
        ball.emission = new Color(0.25f, 0.25f, 0.3f);
        // At 40 degrees a second a full turn takes 9 s.
        ball.gameObject.AddComponent<Rotator>().eulersPerSecond = new Vector3(0f, 40f, 0f);
        Kit.Shape("Chain", PrimitiveType.Cylinder, Color.Hex(0x777777), world, new Vector3(-0.95f, 3.6f, 2.2f), new Vector3(0.02f, 0.8f, 0.02f));
        // Speakers on the right.
        Kit.Shape("Speaker", PrimitiveType.Cube, Color.Hex(0x151515), world, new Vector3(2.7f, 0.8f, 3.8f), new Vector3(0.8f, 1.6f, 0.7f));
        // Turned 90 degrees about x to face the room, at z 3.44 just before the speaker's front at
        // 3.45.
        Kit.Shape("Woofer", PrimitiveType.Cylinder, Color.Hex(0x444444), world, new Vector3(2.7f, 0.6f, 3.44f), new Vector3(0.5f, 0.02f, 0.5f), new Vector3(90f, 0f, 0f));
        DjBooth(world, new Vector3(1.7f, 0f, 4.6f));
        // A neon heart glowing on the back wall.
        var heart = Kit.Shape("Neon Heart", PrimitiveType.Sphere, Color.Hex(0xFF3FA4), world, new Vector3(-1.9f, 3.1f, 5.38f), Vector3.one * 0.9f);
        // The sphere is only a carrier: its mesh is swapped for the extruded outline, while its
        // colour, place and scale stay.
        heart.mesh = Meshes.Extrude("Heart", HeartOutline(), 0.05f);
        heart.unlit = true;
        for (int i = 0; i < 3; i++)
        {
            // Bar stools before the bar.
            var at = new Vector3(-1.85f, 0f, 2f + i * 0.9f);
            Kit.Shape("Stool Leg", PrimitiveType.Cylinder, Color.Hex(0xB0BEC5), world, at + new Vector3(0f, 0.35f, 0f), new Vector3(0.05f, 0.35f, 0.05f));
            Kit.Shape("Stool Foot", PrimitiveType.Cylinder, Color.Hex(0xB0BEC5), world, at + new Vector3(0f, 0.02f, 0f), new Vector3(0.35f, 0.02f, 0.35f));
            Kit.Shape("Stool Seat", PrimitiveType.Cylinder, Color.Hex(0xFF3FA4), world, at + new Vector3(0f, 0.72f, 0f), new Vector3(0.36f, 0.05f, 0.36f));
        }
        // Coloured beams of light from the ceiling down onto the floor.
        Color[] beams = { Color.Hex(0xFF3FA4), Color.Hex(0x3FD0FF), Color.Hex(0xFFE14D) };
        for (int i = 0; i < 3; i++)
        {
            // For i 0, 1, 2 the beams stand at x -1.2, 0, 1.2 and tilt -18, 0, 18 degrees, with
            // the middle one 0.8 further back.
            var beam = Kit.Shape("Light Beam", PrimitiveType.Cone, beams[i].WithAlpha(0.12f), world, new Vector3(-1.2f + i * 1.2f, 2.2f, 2.6f + (i % 2) * 0.8f), new Vector3(1.1f, 3.6f, 1.1f), new Vector3(0f, 0f, (i - 1) * 18f));
            beam.unlit = true;
        }
    }

    /// <summary>The DJ's booth: a desk with two decks and a mixer, a laptop glowing, speakers either side.</summary>
    static void DjBooth(Transform world, Vector3 at)
    {
        // The parts below are placed relative to this node, so changing the position passed in
        // moves the booth whole.
        var booth = Kit.Node("DJ Booth", world, at);
        var t = booth.transform;
        Kit.Shape("Desk", PrimitiveType.Cube, Color.Hex(0x241433), t, new Vector3(0f, 0.5f, 0f), new Vector3(1.4f, 1f, 0.6f));
        Kit.Shape("Desk Glow", PrimitiveType.Cube, Color.Hex(0x3FD0FF), t, new Vector3(0f, 0.5f, -0.31f), new Vector3(1.3f, 0.05f, 0.01f)).unlit = true;
        foreach (int side in new[] { -1, 1 })
        {
            Kit.Shape("Deck", PrimitiveType.Cylinder, Color.Hex(0x111111), t, new Vector3(side * 0.42f, 1.02f, 0f), new Vector3(0.36f, 0.02f, 0.36f));
            Kit.Shape("Record", PrimitiveType.Cylinder, Color.Hex(0xE53935), t, new Vector3(side * 0.42f, 1.04f, 0f), new Vector3(0.1f, 0.01f, 0.1f));
        }
        Kit.Shape("Mixer", PrimitiveType.Cube, Color.Hex(0x37474F), t, new Vector3(0f, 1.03f, 0f), new Vector3(0.3f, 0.05f, 0.3f));
        Kit.Shape("Headphones", PrimitiveType.Torus, Color.Hex(0x111111), t, new Vector3(0.2f, 1.1f, 0.15f), new Vector3(0.18f, 0.3f, 0.18f), new Vector3(90f, 0f, 0f));
    }

    /// <summary>
    /// Samples the closed heart curve clockwise at 24 even steps. A point for i = 24 is left out,
    /// as it would repeat the first.
    /// </summary>
    static Vector2[] HeartOutline()
    {
        var points = new List<Vector2>();
        for (int i = 0; i < 24; i++)
        {
            // 24f forces a float division; with integers each i would give 0 and the heart would
            // collapse to a point.
            float a = i / 24f * MathF.PI * 2f;
            // The classic heart curve, scaled to about one unit across.
            float x = 16f * MathF.Pow(MathF.Sin(a), 3f), y = 13f * MathF.Cos(a) - 5f * MathF.Cos(2f * a) - 2f * MathF.Cos(3f * a) - MathF.Cos(4f * a);
            // Step 0 gives (0, 5), the notch, and step 12 gives (0, -17), the tip, so y runs down
            // to -0.5; x reaches 16 / 34, about 0.47, each way.
            points.Add(new Vector2(x / 34f, y / 34f));
        }
        return points.ToArray();
    }
}
