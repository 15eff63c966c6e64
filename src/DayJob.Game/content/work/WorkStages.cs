/*
 * Builds the scenery around the counter from primitives, as the templates that WorkScene.Build
 * hands to the GameController. Each environment method creates a static root, fills it with shared
 * pieces and its own props, and returns that root; nothing built is kept here, so a call makes a
 * fresh object tree. The four indoor places start from Room, which also gives out the root's
 * transform for the later pieces to hang on, while the festival sets up its own open-air root.
 * Positions are metres in the root's space, and WorkScene.EyePosition is used in that same space
 * to leave out unseen goods, so scenery and camera position must change together.
 */
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The environments of the work scene, one template per business index and one per special gig.
/// Every one keeps the queue lane clear: the counter spot is (−1.5, 0, 1.5) and the line runs back
/// along +z at x = −1.5; the player stands at the origin on the other side of the counter.
/// </summary>
public static class WorkStages
{
    /// <summary>
    /// The position in the array is the business index, so a new business goes at the end:
    /// inserting one earlier would shift the scenery of those after it.
    /// </summary>
    public static Template[] Businesses() => new[]
    {
        new Template("Supermarket", Supermarket),
        new Template("Airport", Airport),
        new Template("Hardware store", HardwareStore),
        new Template("Restaurant", Restaurant),
    };

    public static Template[] SpecialGigs() => new[] { new Template("Festival", Festival) };

    /// <summary>
    /// Goods pick from this palette by an index taken modulo its length, so its size may change
    /// without an index error, but that recolours the goods everywhere. ShelfUnit's shapes are tied
    /// to it as well, since both come from the same number.
    /// </summary>
    static readonly Color[] ProductColors =
    {
        Prim.Rgb(230, 70, 60), Prim.Rgb(250, 200, 50), Prim.Rgb(80, 170, 90), Prim.Rgb(70, 130, 220),
        Prim.Rgb(240, 140, 50), Prim.Rgb(200, 90, 170), Prim.Rgb(240, 240, 235), Prim.Rgb(120, 80, 50),
    };

    // ---------------------------------------------------------------- shared pieces

    /// <summary>Darker or lighter, still opaque (a colour times a number would fade it too).</summary>
    static Color Shade(Color c, float k) => new(Math.Min(1f, c.r * k), Math.Min(1f, c.g * k), Math.Min(1f, c.b * k), c.a);

    /// <summary>
    /// The shell spans x from -8 to 4 and has its back wall at z = 15. There is no wall on the
    /// player's side, because the camera looks towards +z and the opening lies behind it. A prop
    /// placed against the back wall must stay in front of z = 14.9, the wall's near face.
    /// </summary>
    static GameObject Room(string name, Color floor, Color walls, out Transform t)
    {
        // The room never moves and is only seen from behind the counter: the renderer merges it without its far sides.
        var root = new GameObject(name) { isStatic = true, seenFrom = WorkScene.EyePosition };
        t = root.transform;
        Prim.Make("Floor", PrimitiveType.Plane, t, new Vector3(-2f, 0f, 6f), new Vector3(16f, 1f, 20f), floor);
        Prim.Make("Back Wall", PrimitiveType.Cube, t, new Vector3(-2f, 2f, 15f), new Vector3(16f, 4f, 0.2f), walls);
        Prim.Make("Left Wall", PrimitiveType.Cube, t, new Vector3(-8f, 2f, 6f), new Vector3(0.2f, 4f, 20f), Shade(walls, 0.92f));
        Prim.Make("Right Wall", PrimitiveType.Cube, t, new Vector3(4f, 2f, 6f), new Vector3(0.2f, 4f, 20f), Shade(walls, 0.92f));
        // The factor 1.05 relies on the cap in Shade: a wall channel of 245 would come out at
        // about 257 of 255 and is held at full.
        Prim.Make("Ceiling", PrimitiveType.Cube, t, new Vector3(-2f, 4f, 6f), new Vector3(16f, 0.1f, 20f), Shade(walls, 1.05f));
        return root;
    }

    /// <summary>
    /// Mounts a board with its writing on the -z side, the side the player sees. The width is taken
    /// as given and not measured against the text, so a longer text needs a larger width from the
    /// caller.
    /// </summary>
    static void Sign(Transform parent, string text, Vector3 pos, Color board, Color ink, float width = 5f)
    {
        Prim.Make("Sign", PrimitiveType.Cube, parent, pos, new Vector3(width, 0.8f, 0.08f), board);
        var go = new GameObject("Sign Text", parent);
        // The board is 0.08 deep, so its near face lies 0.04 from the centre; an offset of 0.06
        // leaves the letters 0.02 in front of it. At 0.04 or less they would sink into the board.
        go.transform.localPosition = pos + new Vector3(0f, 0f, -0.06f);
        var txt = go.AddComponent<Text>();
        txt.text = text;
        txt.fontSize = 0.5f;
        txt.color = ink;
        txt.bold = true;
    }

    static void Lights(Transform parent, Color glow)
    {
        // Gives a grid of nine panels, at z = 2, 6, 10 and x = -6, -2, 2. The bound of 12 adds no
        // fourth row, as the next step would be 14.
        for (int z = 2; z <= 12; z += 4)
            for (int x = -6; x <= 2; x += 4)
            {
                // The panel reaches from 3.89 up to 3.95, exactly the underside of Room's ceiling,
                // so it hangs flush. Moving the ceiling means moving this height too.
                var l = Prim.Make("Ceiling Light", PrimitiveType.Cube, parent, new Vector3(x, 3.92f, z), new Vector3(1.6f, 0.06f, 0.4f), glow);
                // Unlit makes the panel show its plain colour however the scene is lit; it is only
                // a bright box, and no light source is added here.
                l.GetComponent<MeshRenderer>()!.unlit = true;
            }
    }

    /// <summary>The counter between the player and the lane: a long block along z, ending before the line.</summary>
    static Transform Counter(Transform parent, Color body, Color top)
    {
        // The group sits at zero without rotation, so props hung on the returned transform use the
        // same coordinates as those hung on the room. The top surface lies at y = 0.93 and the
        // block runs from about z = -0.85 to 2.85; props on the counter are placed by these
        // numbers.
        var c = Prim.Group("Counter", parent, Vector3.zero);
        Prim.Make("Counter Body", PrimitiveType.Cube, c.transform, new Vector3(-0.75f, 0.45f, 1f), new Vector3(0.7f, 0.9f, 3.6f), body);
        Prim.Make("Counter Top", PrimitiveType.Cube, c.transform, new Vector3(-0.75f, 0.91f, 1f), new Vector3(0.78f, 0.04f, 3.7f), top);
        return c.transform;
    }

    static void Till(Transform counter)
    {
        Prim.Make("Till", PrimitiveType.Cube, counter, new Vector3(-0.55f, 1.02f, 0.55f), new Vector3(0.35f, 0.18f, 0.3f), Prim.Rgb(60, 60, 70));
        // A framed display on a short stand, turned to the cashier: close to the eye, so it needs its bezel.
        Prim.Make("Till Stand", PrimitiveType.Cube, counter, new Vector3(-0.55f, 1.13f, 0.64f), new Vector3(0.05f, 0.1f, 0.05f), Prim.Rgb(50, 50, 58));
        // Bezel and screen must keep the same two angles, or the screen would cut through its
        // frame. The yaw of -50 turns their -z face towards the player's side of the counter.
        Prim.Rotated(Prim.Make("Till Bezel", PrimitiveType.Cube, counter, new Vector3(-0.55f, 1.25f, 0.64f), new Vector3(0.32f, 0.24f, 0.03f), Prim.Rgb(35, 35, 42)), -15f, -50f, 0f);
        var screen = Prim.Rotated(Prim.Make("Till Screen", PrimitiveType.Cube, counter, new Vector3(-0.55f, 1.25f, 0.62f), new Vector3(0.27f, 0.19f, 0.02f), Prim.Rgb(40, 120, 150)), -15f, -50f, 0f);
        screen.GetComponent<MeshRenderer>()!.unlit = true;
        // The running total and two item lines, lit on the screen's face.
        foreach (var (y, w, c) in new[] { (0.055f, 0.2f, Prim.Rgb(150, 230, 250)), (0.005f, 0.16f, Prim.Rgb(110, 190, 215)), (-0.05f, 0.1f, Prim.Rgb(250, 220, 90)) })
        {
            // The line is a child of the scaled screen, so metres are divided by the screen's 0.27
            // and 0.19 to undo that scale. The x term aligns the lines on the left: width 0.2 is
            // centred at 0 and width 0.1 at -0.05, so both begin at -0.1. In z the line spans -0.7
            // to -0.5 of the screen's depth, which makes it stand just proud of the face.
            var line = Prim.Make("Till Line", PrimitiveType.Cube, screen.transform, new Vector3((w - 0.2f) / 2f / 0.27f, y / 0.19f, -0.6f), new Vector3(w / 0.27f, 0.12f, 0.2f), c);
            line.GetComponent<MeshRenderer>()!.unlit = true;
        }
        Prim.Make("Cash Drawer", PrimitiveType.Cube, counter, new Vector3(-0.5f, 0.86f, 0.55f), new Vector3(0.38f, 0.08f, 0.34f), Prim.Rgb(45, 45, 50));
        Prim.Make("Scanner", PrimitiveType.Cube, counter, new Vector3(-0.75f, 0.94f, 1.15f), new Vector3(0.4f, 0.03f, 0.3f), Prim.Rgb(30, 30, 30));
        Prim.Make("Scanner Glass", PrimitiveType.Cube, counter, new Vector3(-0.75f, 0.955f, 1.15f), new Vector3(0.25f, 0.01f, 0.18f), Prim.Rgb(200, 60, 60))
            .GetComponent<MeshRenderer>()!.unlit = true;
    }

    /// <summary>
    /// Height of the shelf back, shared by ShelfUnit, which builds it, and BehindBack, which tests
    /// against it. If the two differed, goods in plain view could be left out.
    /// </summary>
    const float BackHeight = 2f;

    /// <summary>
    /// Builds a double-sided shelf whose length runs along its own z axis, with goods on both sides
    /// of a thin back. The look depends only on the seed, so the same seed gives the same goods at
    /// each build, and units standing near each other should get different seeds.
    /// </summary>
    static void ShelfUnit(Transform parent, Vector3 pos, float length, int seed, float yaw = 0f)
    {
        var unit = Prim.Group("Shelf", parent, pos);
        // The turn has to be set before the eye is brought into the unit's frame below; otherwise
        // a turned unit would be tested from the wrong direction and lose goods the player can
        // see.
        unit.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        var ut = unit.transform;
        var frame = Prim.Rgb(200, 200, 205);
        Prim.Make("Shelf Back", PrimitiveType.Cube, ut, new Vector3(0f, BackHeight / 2f, 0f), new Vector3(0.08f, BackHeight, length), Shade(frame, 0.9f));
        // Goods the back hides from the counter (most of its far side) are left out.
        var eye = ut.InverseTransformPoint(WorkScene.EyePosition);
        for (int level = 0; level < 4; level++)
        {
            float y = 0.15f + level * 0.5f;
            foreach (float side in new[] { -1f, 1f })
            {
                Prim.Make("Board", PrimitiveType.Cube, ut, new Vector3(side * 0.25f, y, 0f), new Vector3(0.45f, 0.04f, length), frame);
                // The cast rounds down, so goods stay within the shelf's ends: length 9 gives 32
                // places a side on each level. A length under 0.28 gives a shelf with boards but
                // no goods.
                int count = (int)(length / 0.28f);
                for (int i = 0; i < count; i++)
                {
                    // Mixes the place into a repeatable number that chooses colour, height and
                    // shape. The mask keeps it within 0 to 255, even for a negative seed, so the
                    // palette index is valid. Seed 1, level 0, i = 0 gives 31 on the -x side, a
                    // cube 0.26 high in colour 7, and 36 on the +x side, a cylinder in colour 4.
                    int k = (seed * 31 + level * 7 + i * 13 + (side > 0 ? 5 : 0)) & 0xff;
                    var color = ProductColors[k % ProductColors.Length];
                    float hgt = 0.18f + (k % 3) * 0.08f;
                    // Shape and colour are linked: with eight colours, a multiple of 4 falls only
                    // on colours 0 and 4, so the cylinders come in just those two.
                    var shape = k % 4 == 0 ? PrimitiveType.Cylinder : PrimitiveType.Cube;
                    float z = -length / 2f + 0.16f + i * 0.28f;
                    // The 0.02 is half the board's thickness, which puts the base of a cube on top
                    // of the board.
                    var at = new Vector3(side * 0.28f, y + 0.02f + hgt / 2f, z);
                    // A cylinder is twice as tall as its scale (it stands half through the board).
                    var half = new Vector3(0.1f, shape == PrimitiveType.Cylinder ? hgt : hgt / 2f, 0.11f);
                    // Skipping a product leaves the loop index alone, so the others keep their
                    // places and looks. The choice is made once, at build time, for the fixed eye
                    // position; a camera that moved round the shelf would see gaps.
                    if (BehindBack(eye, at, half, length)) continue;
                    Prim.Make("Product", shape, ut, at, new Vector3(0.2f, hgt, 0.22f), color);
                }
            }
        }
    }

    /// <summary>
    /// True when every corner of the box (centre, half size; the unit's own frame) is seen from the eye
    /// through the shelf back, so the whole box is: the back is a rectangle in the plane x = 0.
    /// </summary>
    static bool BehindBack(Vector3 eye, Vector3 centre, Vector3 half, float length)
    {
        // Shrinks the back by 2 cm at each edge for the test, so a corner that is only just
        // covered counts as visible and the product is kept.
        const float margin = 0.02f;
        // Eight corners are enough, because the space hidden by a flat rectangle is convex. The
        // bits of i pick the signs of the half sizes: i = 5 is +x, -y, +z.
        for (int i = 0; i < 8; i++)
        {
            var c = centre + new Vector3((i & 1) == 0 ? -half.x : half.x, (i & 2) == 0 ? -half.y : half.y, (i & 4) == 0 ? -half.z : half.z);
            // On the eye's side of the back, or level with it: nothing in between.
            if (MathF.Sign(c.x) == MathF.Sign(eye.x) || MathF.Abs(c.x) < 1e-4f) return false;
            // Share of the way from the corner to the eye at which the line crosses x = 0. The
            // check above has ensured that the two are not on the same side and that the corner is
            // off the plane, so the divisor cannot be zero.
            float k = c.x / (c.x - eye.x);
            var p = c + (eye - c) * k;
            // One corner seen past an edge keeps the whole product. With the eye at (3.95, 1.62,
            // -7.4) and a back 9 long, a corner at (-0.38, 0.5, 0) crosses at about y = 0.6, z =
            // -0.65 and is hidden, while one at z = -4.45 crosses at z = -4.71, beyond the end,
            // and is seen.
            if (p.y < margin || p.y > BackHeight - margin || MathF.Abs(p.z) > length / 2f - margin) return false;
        }
        // Reached only when the sight line of each corner passed through the back.
        return true;
    }

    /// <summary>
    /// Lines both sides of the queue with posts, 0.7 to either side of x = -1.5.
    /// </summary>
    static void RopePosts(Transform parent, Color rope)
    {
        for (int i = 0; i < 5; i++)
        {
            // Posts stand at z = 2.6 to 8.6. The ropes below are single bars 6 long centred on
            // 5.6, which run exactly from first to last post, so a change to the count or spacing
            // needs a new rope length and centre.
            float z = 2.6f + i * 1.5f;
            foreach (float x in new[] { -2.2f, -0.8f })
            {
                Prim.Make("Post", PrimitiveType.Cylinder, parent, new Vector3(x, 0.5f, z), new Vector3(0.07f, 1f, 0.07f), Prim.Rgb(200, 200, 210));
                Prim.Make("Post Base", PrimitiveType.Cylinder, parent, new Vector3(x, 0.02f, z), new Vector3(0.3f, 0.04f, 0.3f), Prim.Rgb(80, 80, 90));
            }
        }
        foreach (float x in new[] { -2.2f, -0.8f })
            Prim.Make("Rope", PrimitiveType.Cube, parent, new Vector3(x, 0.9f, 5.6f), new Vector3(0.04f, 0.06f, 6f), rope);
    }

    // ---------------------------------------------------------------- the businesses

    static GameObject Supermarket()
    {
        var root = Room("Supermarket", Prim.Rgb(225, 225, 215), Prim.Rgb(245, 240, 225), out var t);
        Lights(t, Prim.Rgb(255, 255, 240));
        var counter = Counter(t, Prim.Rgb(60, 110, 190), Prim.Rgb(40, 40, 45));
        Till(counter);
        // The belt rises 0.015 above the counter top so that it stays visible, and the divider's
        // centre height is chosen to rest on it.
        Prim.Make("Belt", PrimitiveType.Cube, counter, new Vector3(-0.75f, 0.935f, 2.2f), new Vector3(0.5f, 0.02f, 1.4f), Prim.Rgb(25, 25, 25));
        Prim.Make("Divider", PrimitiveType.Cube, counter, new Vector3(-0.75f, 0.97f, 2.0f), new Vector3(0.45f, 0.05f, 0.05f), Prim.Rgb(240, 200, 40));
        Prim.Make("Candy Rack", PrimitiveType.Cube, counter, new Vector3(-0.75f, 0.6f, 2.95f), new Vector3(0.6f, 1.2f, 0.25f), Prim.Rgb(220, 60, 60));
        for (int i = 0; i < 4; i++)
            Prim.Make("Candy", PrimitiveType.Cube, counter, new Vector3(-0.95f + i * 0.13f, 0.95f, 2.85f), new Vector3(0.1f, 0.18f, 0.05f), ProductColors[(i * 3) % ProductColors.Length]);
        // Rows stand at x = -3.6, -5.3 and -7, left of the queue and inside the left wall. Row + 1
        // serves as the seed, so the rows differ.
        for (int row = 0; row < 3; row++)
            ShelfUnit(t, new Vector3(-3.6f - row * 1.7f, 0f, 7.5f), 9f, row + 1);
        // Turned by 90 degrees so that its length runs along the back wall, with one stocked side
        // towards the player and the other mostly dropped by the hidden-goods test.
        ShelfUnit(t, new Vector3(-2f, 0f, 14.4f), 9f, 9, yaw: 90f);
        Sign(t, "SUPERMARKET", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(220, 50, 50), Color.white, 6f);
        Sign(t, "CHECKOUT 1", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(60, 110, 190), Color.white, 1.8f);
        Prim.Make("Basket Stack", PrimitiveType.Cube, t, new Vector3(-2.5f, 0.3f, 0.2f), new Vector3(0.5f, 0.6f, 0.35f), Prim.Rgb(230, 60, 60));
        return root;
    }

    static GameObject Airport()
    {
        var root = Room("Airport", Prim.Rgb(200, 205, 215), Prim.Rgb(230, 235, 242), out var t);
        Lights(t, Prim.Rgb(235, 245, 255));
        var counter = Counter(t, Prim.Rgb(235, 235, 240), Prim.Rgb(60, 80, 120));
        Prim.Make("Desk Stripe", PrimitiveType.Cube, counter, new Vector3(-1.105f, 0.6f, 1f), new Vector3(0.02f, 0.12f, 3.6f), Prim.Rgb(40, 120, 220));
        Prim.Make("Monitor", PrimitiveType.Cube, counter, new Vector3(-0.55f, 1.2f, 0.6f), new Vector3(0.04f, 0.3f, 0.45f), Prim.Rgb(30, 30, 35));
        Prim.Make("Scale", PrimitiveType.Cube, t, new Vector3(-1.5f, 0.08f, 0.4f), new Vector3(0.7f, 0.16f, 0.7f), Prim.Rgb(120, 120, 130));
        Prim.Make("Bag Belt", PrimitiveType.Cube, t, new Vector3(-1.5f, 0.35f, -0.6f), new Vector3(0.8f, 0.12f, 1.4f), Prim.Rgb(30, 30, 30));
        // Departures board on the back wall.
        Prim.Make("Departures Board", PrimitiveType.Cube, t, new Vector3(-2f, 2.5f, 14.85f), new Vector3(6f, 2.2f, 0.1f), Prim.Rgb(20, 25, 35));
        // The first entry is the heading and gets larger white letters from the loop. Rows go down
        // by 0.4 from y = 3.3 to 1.7, and the board ends at 1.4, so a sixth row at 1.3 would hang
        // below it.
        string[] flights = { "DEPARTURES", "08:15  LISBON      BOARDING", "09:40  OSLO        DELAYED", "10:05  NAIROBI     ON TIME", "11:30  TOKYO       GATE 12" };
        for (int i = 0; i < flights.Length; i++)
        {
            var line = new GameObject("Flight", t);
            // The board's near face is at z = 14.8; the text floats 0.02 in front of it, as in
            // Sign.
            line.transform.localPosition = new Vector3(-2f, 3.3f - i * 0.4f, 14.78f);
            var txt = line.AddComponent<Text>();
            txt.text = flights[i];
            txt.fontSize = i == 0 ? 0.32f : 0.24f;
            txt.color = i == 0 ? Color.white : Prim.Rgb(255, 210, 60);
        }
        for (int i = 0; i < 3; i++)
        {
            Prim.Make("Carousel", PrimitiveType.Cylinder, t, new Vector3(-5.5f, 0.25f, 4f + i * 4f), new Vector3(2.2f, 0.5f, 2.2f), Prim.Rgb(90, 90, 100));
            Prim.Make("Suitcase", PrimitiveType.Cube, t, new Vector3(-5.2f, 0.65f, 3.6f + i * 4f), new Vector3(0.5f, 0.3f, 0.7f), ProductColors[i * 2 % ProductColors.Length]);
        }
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
        Prim.Make("Key Machine", PrimitiveType.Cube, counter, new Vector3(-0.75f, 1.05f, 2.3f), new Vector3(0.3f, 0.25f, 0.3f), Prim.Rgb(90, 90, 100));
        for (int rack = 0; rack < 3; rack++)
        {
            var x = -3.6f - rack * 1.7f;
            Prim.Make("Pegboard", PrimitiveType.Cube, t, new Vector3(x, 1.1f, 7.5f), new Vector3(0.06f, 2.2f, 9f), Prim.Rgb(190, 160, 120));
            for (int i = 0; i < 14; i++)
            {
                // Fourteen places from z = 3.5 to 11.3 fit the pegboard, which covers 3 to 12,
                // while the height cycles through 0.6, 1.2 and 1.8.
                float z = 3.5f + i * 0.6f, y = 0.6f + (i % 3) * 0.6f;
                // Adding the rack number shifts the cycle, so racks begin with a hammer, a saw and
                // a paint can in turn. The remainder is 0 to 3, which leaves only 3 for the
                // default case.
                switch ((i + rack) % 4)
                {
                    case 0: // hammer
                        Prim.Make("Hammer Handle", PrimitiveType.Cylinder, t, new Vector3(x + 0.08f, y, z), new Vector3(0.04f, 0.35f, 0.04f), Prim.Rgb(150, 100, 60));
                        Prim.Make("Hammer Head", PrimitiveType.Cube, t, new Vector3(x + 0.08f, y + 0.18f, z), new Vector3(0.06f, 0.06f, 0.2f), Prim.Rgb(80, 80, 90));
                        break;
                    case 1: // saw
                        Prim.Make("Saw Blade", PrimitiveType.Cube, t, new Vector3(x + 0.06f, y, z), new Vector3(0.01f, 0.14f, 0.45f), Prim.Rgb(200, 200, 210));
                        Prim.Make("Saw Grip", PrimitiveType.Cube, t, new Vector3(x + 0.06f, y, z + 0.27f), new Vector3(0.03f, 0.14f, 0.1f), Prim.Rgb(220, 60, 40));
                        break;
                    case 2: // paint can on a board
                        // Set further out than the flat tools because the can has a radius of
                        // 0.11; at their offset it would cut into the pegboard.
                        Prim.Make("Paint Can", PrimitiveType.Cylinder, t, new Vector3(x + 0.2f, y - 0.1f, z), new Vector3(0.22f, 0.25f, 0.22f), ProductColors[i % ProductColors.Length]);
                        break;
                    default: // wrench
                        Prim.Make("Wrench", PrimitiveType.Cube, t, new Vector3(x + 0.06f, y, z), new Vector3(0.02f, 0.38f, 0.05f), Prim.Rgb(170, 170, 180));
                        break;
                }
            }
        }
        for (int i = 0; i < 4; i++)
            Prim.Make("Lumber", PrimitiveType.Cube, t, new Vector3(-2f + i * 0.2f, 1.5f, 14.6f), new Vector3(0.1f, 3f, 0.1f), Prim.Rgb(210, 170, 110));
        Sign(t, "HARDWARE", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(230, 120, 30), Color.white, 5f);
        Sign(t, "TOOLS & KEYS", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(60, 60, 60), Prim.Rgb(255, 170, 60), 2f);
        return root;
    }

    static GameObject Restaurant()
    {
        var root = Room("Restaurant", Prim.Rgb(150, 100, 70), Prim.Rgb(240, 220, 190), out var t);
        for (int i = 0; i < 6; i++)
        {
            // Lamps take the place of the ceiling panels here. They use the same grid formula as
            // the tables below, so one hangs over each table: i = 4 gives x = -3.5, z = 9 in both
            // loops. Change the two together.
            var lamp = Prim.Make("Lamp", PrimitiveType.Sphere, t, new Vector3(-6f + (i % 3) * 2.5f, 3.2f, 5f + (i / 3) * 4f), new Vector3(0.35f, 0.35f, 0.35f), Prim.Rgb(255, 220, 150));
            lamp.GetComponent<MeshRenderer>()!.unlit = true;
        }
        var counter = Counter(t, Prim.Rgb(110, 60, 40), Prim.Rgb(230, 225, 215));
        Prim.Make("Menu Stand", PrimitiveType.Cube, counter, new Vector3(-0.75f, 1.1f, 2.2f), new Vector3(0.04f, 0.35f, 0.25f), Prim.Rgb(40, 40, 40));
        Prim.Make("Bell", PrimitiveType.HemiSphere, counter, new Vector3(-0.6f, 0.95f, 0.7f), new Vector3(0.12f, 0.08f, 0.12f), Prim.Rgb(230, 200, 90));
        for (int i = 0; i < 6; i++)
        {
            var p = new Vector3(-6f + (i % 3) * 2.5f, 0f, 5f + (i / 3) * 4f);
            Prim.Make("Table Top", PrimitiveType.Cylinder, t, p + new Vector3(0f, 0.75f, 0f), new Vector3(1.1f, 0.05f, 1.1f), Color.white);
            Prim.Make("Table Leg", PrimitiveType.Cylinder, t, p + new Vector3(0f, 0.37f, 0f), new Vector3(0.1f, 0.74f, 0.1f), Prim.Rgb(60, 40, 30));
            Prim.Make("Candle", PrimitiveType.Cylinder, t, p + new Vector3(0f, 0.85f, 0f), new Vector3(0.05f, 0.15f, 0.05f), Prim.Rgb(250, 240, 220));
            foreach (float dx in new[] { -0.75f, 0.75f })
            {
                Prim.Make("Chair Seat", PrimitiveType.Cube, t, p + new Vector3(dx, 0.45f, 0f), new Vector3(0.42f, 0.06f, 0.42f), Prim.Rgb(150, 40, 40));
                // The factor 1.25 moves the back from 0.75 to about 0.94 from the table's centre,
                // onto the outer edge of the seat, so both chairs face the table.
                Prim.Make("Chair Back", PrimitiveType.Cube, t, p + new Vector3(dx * 1.25f, 0.75f, 0f), new Vector3(0.05f, 0.6f, 0.42f), Prim.Rgb(150, 40, 40));
            }
        }
        // The kitchen pass along the back wall: a shelf with plates under heat lamps.
        Prim.Make("Kitchen Pass", PrimitiveType.Cube, t, new Vector3(-2f, 1.1f, 14.5f), new Vector3(6f, 0.1f, 0.6f), Prim.Rgb(190, 190, 200));
        Prim.Make("Kitchen", PrimitiveType.Cube, t, new Vector3(-2f, 0.5f, 14.6f), new Vector3(6f, 1f, 0.5f), Prim.Rgb(160, 160, 170));
        for (int i = 0; i < 5; i++)
        {
            // The pass has its top at y = 1.15. A cylinder is twice as tall as its scale, so a
            // plate centred at 1.17 rests on it and reaches 1.19, where the dish starts.
            Prim.Make("Plate", PrimitiveType.Cylinder, t, new Vector3(-4f + i, 1.17f, 14.45f), new Vector3(0.35f, 0.02f, 0.35f), Color.white);
            Prim.Make("Dish", PrimitiveType.HemiSphere, t, new Vector3(-4f + i, 1.19f, 14.45f), new Vector3(0.2f, 0.1f, 0.2f), ProductColors[(i * 3 + 1) % ProductColors.Length]);
            Prim.Make("Heat Lamp", PrimitiveType.Cube, t, new Vector3(-4f + i, 1.7f, 14.45f), new Vector3(0.5f, 0.05f, 0.3f), Prim.Rgb(255, 120, 60))
                .GetComponent<MeshRenderer>()!.unlit = true;
        }
        Sign(t, "RESTAURANT", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(110, 30, 40), Prim.Rgb(255, 220, 150), 5f);
        Sign(t, "PLEASE WAIT TO BE SEATED", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(110, 30, 40), Color.white, 2.6f);
        return root;
    }

    static GameObject Festival()
    {
        // Room is not used outdoors, so the static flag and the viewpoint it would set are given
        // here; the same rule holds, that the scenery stays put and is seen from the counter.
        var root = new GameObject("Festival") { isStatic = true, seenFrom = WorkScene.EyePosition };
        var t = root.transform;
        Prim.Make("Grass", PrimitiveType.Plane, t, new Vector3(-2f, 0f, 8f), new Vector3(30f, 1f, 30f), Prim.Rgb(110, 170, 80));
        Prim.Make("Sky", PrimitiveType.Cube, t, new Vector3(-2f, 6f, 22f), new Vector3(40f, 14f, 0.2f), Prim.Rgb(120, 180, 240)).GetComponent<MeshRenderer>()!.unlit = true;
        var counter = Counter(t, Prim.Rgb(240, 200, 60), Prim.Rgb(200, 60, 60));
        // Striped awning over the stand.
        for (int i = 0; i < 6; i++)
            Prim.Make("Awning", PrimitiveType.Cube, counter, new Vector3(-0.75f, 2.4f, -0.5f + i * 0.6f), new Vector3(1.2f, 0.05f, 0.6f), i % 2 == 0 ? Prim.Rgb(230, 60, 60) : Color.white);
        foreach (float z in new[] { -0.75f, 2.7f })
            Prim.Make("Pole", PrimitiveType.Cylinder, counter, new Vector3(-1.1f, 1.2f, z), new Vector3(0.06f, 2.4f, 0.06f), Prim.Rgb(200, 200, 200));
        // The main stage in the distance, and tents.
        Prim.Make("Stage", PrimitiveType.Cube, t, new Vector3(-3f, 0.6f, 17f), new Vector3(8f, 1.2f, 3f), Prim.Rgb(40, 40, 50));
        Prim.Make("Stage Roof", PrimitiveType.Cube, t, new Vector3(-3f, 4.5f, 17f), new Vector3(8.4f, 0.3f, 3.2f), Prim.Rgb(30, 30, 35));
        // The first two speakers stack on the left and the other two on the right, just outside
        // the stage, which spans x = -7 to 1. The step of 1.2 leaves a gap of 0.1 between stacked
        // boxes.
        for (int i = 0; i < 4; i++)
            Prim.Make("Speaker", PrimitiveType.Cube, t, new Vector3(i < 2 ? -7.5f : 1.5f, 1.8f + (i % 2) * 1.2f, 16.5f), new Vector3(1f, 1.1f, 0.8f), Prim.Rgb(20, 20, 20));
        for (int i = 0; i < 3; i++)
            Prim.Make("Tent", PrimitiveType.Cone, t, new Vector3(-6f + i * 0.5f, 1f, 6f + i * 3.5f), new Vector3(2.2f, 2f, 2.2f), ProductColors[i * 3 % ProductColors.Length]);
        for (int i = 0; i < 12; i++)
        {
            // The sine takes radians, so the string waves by 0.2 around y = 3 and repeats after
            // about seven bulbs.
            var bulb = Prim.Make("Light Bulb", PrimitiveType.Sphere, t, new Vector3(-6f + i * 0.7f, 3f + MathF.Sin(i * 0.9f) * 0.2f, 10f), new Vector3(0.15f, 0.15f, 0.15f), ProductColors[i % ProductColors.Length]);
            bulb.GetComponent<MeshRenderer>()!.unlit = true;
        }
        Sign(t, "FESTIVAL SNACKS", new Vector3(-0.75f, 2.75f, 1.5f), Prim.Rgb(230, 60, 60), Color.white, 2.2f);
        return root;
    }
}
