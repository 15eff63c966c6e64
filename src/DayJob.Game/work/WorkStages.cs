/*
 * Builds the places the player works in, out of simple shapes placed by hand. The two public
 * methods return templates that hold a builder method each, so making the arrays builds no
 * scenery. An indoor builder starts with Room, which gives the transform the rest hangs from, then
 * adds the counter and its own details, and lets the matching class in Sets dress it; the festival
 * lays its own ground and sky instead. The builders keep no state between calls, but their
 * measurements depend on each other, above all on the counter's and the room's.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The environments of the work scene, one template per business index and one per special gig.
/// Every one keeps the queue lane clear: the counter spot is (−1.5, 0, 1.5) and the line runs back
/// along +z at x = −1.5; the player stands at the origin on the other side of the counter.
/// </summary>
public static class WorkStages
{
    /// <summary>
    /// The position in this array is the business index that the work day saves and steps through,
    /// so the order must stay the same as in Business.all. The Restaurant comes last because the
    /// rotation leaves it out until the Shop's level is past 3.
    /// </summary>
    public static Template[] Businesses() => new[]
    {
        new Template("Supermarket", Supermarket),
        new Template("Airport", Airport),
        new Template("Hardware store", HardwareStore),
        new Template("Restaurant", Restaurant),
    };

    /// <summary>
    /// Indexed by the gig number, where 0 is the festival.
    /// </summary>
    public static Template[] SpecialGigs() => new[] { new Template("Festival", Festival) };

    /// <summary>
    /// Colours for the festival's string of bulbs, taken in turn and started again after the
    /// eighth.
    /// </summary>
    static readonly Color[] ProductColors =
    {
        Prim.Rgb(230, 70, 60), Prim.Rgb(250, 200, 50), Prim.Rgb(80, 170, 90), Prim.Rgb(70, 130, 220),
        Prim.Rgb(240, 140, 50), Prim.Rgb(200, 90, 170), Prim.Rgb(240, 240, 235), Prim.Rgb(120, 80, 50),
    };

    // ---------------------------------------------------------------- shared pieces

    static GameObject Room(string name, Color floor, Color walls, out Transform t)
    {
        // The room never moves and is only seen from behind the counter: the renderer merges it without its far sides.
        var root = new GameObject(name) { isStatic = true, seenFrom = WorkScene.EyePosition };
        // The inside runs from x = −8 to 4 and back to z = 15, with the ceiling's underside at
        // 3.95. There is no wall behind the player, so a camera turned around would look out of
        // the room.
        t = root.transform;
        Kit.Shape("Floor", PrimitiveType.Plane, floor, t, new Vector3(-2f, 0f, 6f), new Vector3(16f, 1f, 20f));
        Kit.Shape("Back Wall", PrimitiveType.Cube, walls, t, new Vector3(-2f, 2f, 15f), new Vector3(16f, 4f, 0.2f));
        Kit.Shape("Left Wall", PrimitiveType.Cube, walls.Shade(0.92f), t, new Vector3(-8f, 2f, 6f), new Vector3(0.2f, 4f, 20f));
        Kit.Shape("Right Wall", PrimitiveType.Cube, walls.Shade(0.92f), t, new Vector3(4f, 2f, 6f), new Vector3(0.2f, 4f, 20f));
        Kit.Shape("Ceiling", PrimitiveType.Cube, walls.Shade(1.05f), t, new Vector3(-2f, 4f, 6f), new Vector3(16f, 0.1f, 20f));
        return root;
    }

    /// <summary>
    /// The width sizes the board alone; the text keeps its size of 0.5 whatever its length, so a
    /// longer wording needs a wider board from the caller.
    /// </summary>
    static void Sign(Transform parent, string text, Vector3 pos, Color board, Color ink, float width = 5f)
    {
        Kit.Shape("Sign", PrimitiveType.Cube, board, parent, pos, new Vector3(width, 0.8f, 0.08f));
        var go = new GameObject("Sign Text", parent);
        // The board is 0.08 deep, so its near face is 0.04 in front of its centre; 0.06 puts the
        // text 0.02 clear of it, on the player's side. The text is the board's sibling, not its
        // child, so the board's stretched scale does not distort it.
        go.transform.localPosition = pos + new Vector3(0f, 0f, -0.06f);
        var txt = go.AddComponent<Text>();
        txt.text = text;
        txt.fontSize = 0.5f;
        txt.color = ink;
        txt.bold = true;
    }

    static void Lights(Transform parent, Color glow)
    {
        // Gives nine panels: z = 2, 6 and 10 by x = −6, −2 and 2. At height 3.92 and 0.06 thick,
        // their tops meet the ceiling's underside at 3.95.
        for (int z = 2; z <= 12; z += 4)
            for (int x = -6; x <= 2; x += 4)
            {
                var l = Kit.Shape("Ceiling Light", PrimitiveType.Cube, glow, parent, new Vector3(x, 3.92f, z), new Vector3(1.6f, 0.06f, 0.4f)).gameObject;
                // Unlit keeps the panel at its full glow colour. These are only shapes, and no
                // light source is added with them.
                l.GetComponent<MeshRenderer>()!.unlit = true;
            }
    }

    /// <summary>The counter between the player and the lane: a long block along z, ending before the line.</summary>
    static Transform Counter(Transform parent, Color body, Color top)
    {
        // The node sits at zero, so things placed on the counter use the same coordinates as the
        // room. The body spans x from −1.1 to −0.4 and z from −0.8 to 2.8, and the top's surface
        // is at 0.93, the height to stand things on.
        var c = Kit.Node("Counter", parent, Vector3.zero);
        Kit.Shape("Counter Body", PrimitiveType.Cube, body, c.transform, new Vector3(-0.75f, 0.45f, 1f), new Vector3(0.7f, 0.9f, 3.6f));
        Kit.Shape("Counter Top", PrimitiveType.Cube, top, c.transform, new Vector3(-0.75f, 0.91f, 1f), new Vector3(0.78f, 0.04f, 3.7f));
        return c.transform;
    }

    static void Till(Transform counter)
    {
        Kit.Shape("Till", PrimitiveType.Cube, Prim.Rgb(60, 60, 70), counter, new Vector3(-0.55f, 1.02f, 0.5f), new Vector3(0.35f, 0.18f, 0.3f));
        Kit.Shape("Keypad", PrimitiveType.Cube, Prim.Rgb(90, 92, 104), counter, new Vector3(-0.55f, 1.115f, 0.46f), new Vector3(0.28f, 0.012f, 0.16f), new Vector3(-12f, 0f, 0f));
        // Hung just under the counter top and reaching to x = −0.31, so it juts out 0.09 from the
        // body on the player's side.
        Kit.Shape("Cash Drawer", PrimitiveType.Cube, Prim.Rgb(45, 45, 50), counter, new Vector3(-0.5f, 0.86f, 0.5f), new Vector3(0.38f, 0.08f, 0.34f));
        Kit.Shape("Scanner", PrimitiveType.Cube, Prim.Rgb(30, 30, 30), counter, new Vector3(-0.75f, 0.94f, 1.15f), new Vector3(0.4f, 0.03f, 0.3f));
        // Its upper face is at 0.96 against the scanner's 0.955; without that small step the two
        // faces would lie in one plane and flicker.
        Kit.Shape("Scanner Glass", PrimitiveType.Cube, Prim.Rgb(200, 60, 60), counter, new Vector3(-0.75f, 0.955f, 1.15f), new Vector3(0.25f, 0.01f, 0.18f)).gameObject
            .GetComponent<MeshRenderer>()!.unlit = true;
    }

    /// <summary>
    /// Marks the lane with two rows 0.7 to either side of the line's x = −1.5.
    /// </summary>
    static void RopePosts(Transform parent, Color rope)
    {
        for (int i = 0; i < 5; i++)
        {
            float z = 2.6f + i * 1.5f;
            foreach (float x in new[] { -2.2f, -0.8f })
            {
                Kit.Shape("Post", PrimitiveType.Cylinder, Prim.Rgb(200, 200, 210), parent, new Vector3(x, 0.5f, z), new Vector3(0.07f, 1f, 0.07f));
                Kit.Shape("Post Base", PrimitiveType.Cylinder, Prim.Rgb(80, 80, 90), parent, new Vector3(x, 0.02f, z), new Vector3(0.3f, 0.04f, 0.3f));
            }
        }
        // One rope per row, centred at 5.6 and 6 long, reaches from the first post at z = 2.6 to
        // the fifth at 8.6. A change to the number or spacing of the posts has to be carried over
        // here.
        foreach (float x in new[] { -2.2f, -0.8f })
            Kit.Shape("Rope", PrimitiveType.Cube, rope, parent, new Vector3(x, 0.9f, 5.6f), new Vector3(0.04f, 0.06f, 6f));
    }

    // ---------------------------------------------------------------- the businesses

    static GameObject Supermarket()
    {
        var root = Room("Supermarket", Prim.Rgb(225, 225, 215), Prim.Rgb(245, 240, 225), out var t);
        Lights(t, Prim.Rgb(255, 255, 240));
        var counter = Counter(t, Prim.Rgb(60, 110, 190), Prim.Rgb(40, 40, 45));
        Till(counter);
        Sets.Supermarket.Dress(t, counter);
        // The back wall's near face is at z = 14.9 and this board's back at 14.89, so it hangs
        // just clear of the wall; the other back-wall signs use the same depth.
        Sign(t, "SUPERMARKET", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(220, 50, 50), Color.white, 6f);
        Sign(t, "CHECKOUT 1", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(60, 110, 190), Color.white, 1.8f);
        return root;
    }

    static GameObject Airport()
    {
        var root = Room("Airport", Prim.Rgb(200, 205, 215), Prim.Rgb(230, 235, 242), out var t);
        Lights(t, Prim.Rgb(235, 245, 255));
        var counter = Counter(t, Prim.Rgb(235, 235, 240), Prim.Rgb(60, 80, 120));
        // Set on the customers' side, whose face is at x = −1.1, and standing out 0.015 from it so
        // that the two surfaces do not coincide.
        Kit.Shape("Desk Stripe", PrimitiveType.Cube, Prim.Rgb(40, 120, 220), counter, new Vector3(-1.105f, 0.6f, 1f), new Vector3(0.02f, 0.12f, 3.6f));
        Sets.Airport.Dress(t, counter);
        RopePosts(t, Prim.Rgb(40, 90, 200));
        Sign(t, "CHECK-IN", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(40, 120, 220), Color.white, 1.8f);
        return root;
    }

    static GameObject HardwareStore()
    {
        var root = Room("Hardware store", Prim.Rgb(170, 160, 145), Prim.Rgb(235, 225, 205), out var t);
        Lights(t, Prim.Rgb(255, 245, 220));
        var counter = Counter(t, Prim.Rgb(230, 120, 30), Prim.Rgb(120, 85, 50));
        Till(counter);
        Sets.HardwareStore.Dress(t, counter);
        Sign(t, "HARDWARE", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(230, 120, 30), Color.white, 5f);
        Sign(t, "TOOLS & KEYS", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(60, 60, 60), Prim.Rgb(255, 170, 60), 2f);
        return root;
    }

    static GameObject Restaurant()
    {
        var root = Room("Restaurant", Prim.Rgb(150, 100, 70), Prim.Rgb(240, 220, 190), out var t);
        var counter = Counter(t, Prim.Rgb(110, 60, 40), Prim.Rgb(230, 225, 215));
        Kit.Shape("Menu Stand", PrimitiveType.Cube, Prim.Rgb(40, 40, 40), counter, new Vector3(-0.75f, 1.1f, 2.2f), new Vector3(0.04f, 0.35f, 0.25f));
        Kit.Shape("Bell", PrimitiveType.HemiSphere, Prim.Rgb(230, 200, 90), counter, new Vector3(-0.6f, 0.95f, 0.95f), new Vector3(0.12f, 0.08f, 0.12f));
        Sets.Restaurant.Dress(t, counter);
        Sign(t, "RESTAURANT", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(110, 30, 40), Prim.Rgb(255, 220, 150), 5f);
        Sign(t, "PLEASE WAIT TO BE SEATED", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(110, 30, 40), Color.white, 2.6f);
        return root;
    }

    static GameObject Festival()
    {
        // Does not go through Room, so it has to set the static flag and the viewing point itself.
        var root = new GameObject("Festival") { isStatic = true, seenFrom = WorkScene.EyePosition };
        var t = root.transform;
        Kit.Shape("Grass", PrimitiveType.Plane, Prim.Rgb(110, 170, 80), t, new Vector3(-2f, 0f, 8f), new Vector3(30f, 1f, 30f));
        Kit.Shape("Sky", PrimitiveType.Cube, Prim.Rgb(120, 180, 240), t, new Vector3(-2f, 6f, 22f), new Vector3(40f, 14f, 0.2f)).unlit = true;
        // The awning's six stripes, 0.6 deep each from a first centre at −0.5, cover z from −0.8
        // to 2.8, exactly the counter's length; the poles stand just inside those ends.
        var counter = Counter(t, Prim.Rgb(240, 200, 60), Prim.Rgb(200, 60, 60));
        // Striped awning over the stand.
        for (int i = 0; i < 6; i++)
            Kit.Shape("Awning", PrimitiveType.Cube, i % 2 == 0 ? Prim.Rgb(230, 60, 60) : Color.white, counter, new Vector3(-0.75f, 2.4f, -0.5f + i * 0.6f), new Vector3(1.2f, 0.05f, 0.6f));
        foreach (float z in new[] { -0.75f, 2.7f })
            Kit.Shape("Pole", PrimitiveType.Cylinder, Prim.Rgb(200, 200, 200), counter, new Vector3(-1.1f, 1.2f, z), new Vector3(0.06f, 2.4f, 0.06f));
        // The main stage in the distance, and tents.
        Kit.Shape("Stage", PrimitiveType.Cube, Prim.Rgb(40, 40, 50), t, new Vector3(-3f, 0.6f, 17f), new Vector3(8f, 1.2f, 3f));
        Kit.Shape("Stage Roof", PrimitiveType.Cube, Prim.Rgb(30, 30, 35), t, new Vector3(-3f, 4.5f, 17f), new Vector3(8.4f, 0.3f, 3.2f));
        // Two speakers on each side of the stage: i = 0 and 1 at x = −7.5, 2 and 3 at 1.5. Even
        // ones hang at 1.8 and odd ones at 3, which leaves a gap of 0.1 between the pair.
        for (int i = 0; i < 4; i++)
            Kit.Shape("Speaker", PrimitiveType.Cube, Prim.Rgb(20, 20, 20), t, new Vector3(i < 2 ? -7.5f : 1.5f, 1.8f + (i % 2) * 1.2f, 16.5f), new Vector3(1f, 1.1f, 0.8f));
        // Twelve bulbs from x = −6 to 1.7, with the sine moving each up or down by at most 0.2
        // around height 3 so the string looks slack. The colour index wraps, so the ninth bulb (i
        // = 8) has the first one's colour.
        for (int i = 0; i < 12; i++)
        {
            var bulb = Kit.Shape("Light Bulb", PrimitiveType.Sphere, ProductColors[i % ProductColors.Length], t, new Vector3(-6f + i * 0.7f, 3f + MathF.Sin(i * 0.9f) * 0.2f, 10f), new Vector3(0.15f, 0.15f, 0.15f)).gameObject;
            bulb.GetComponent<MeshRenderer>()!.unlit = true;
        }
        Sets.Festival.Dress(t, counter);
        Sign(t, "FESTIVAL SNACKS", new Vector3(-0.75f, 2.75f, 1.5f), Prim.Rgb(230, 60, 60), Color.white, 2.2f);
        return root;
    }
}
