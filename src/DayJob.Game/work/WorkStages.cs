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
    public static Template[] Businesses() => new[]
    {
        new Template("Supermarket", Supermarket),
        new Template("Airport", Airport),
        new Template("Hardware store", HardwareStore),
        new Template("Restaurant", Restaurant),
    };

    public static Template[] SpecialGigs() => new[] { new Template("Festival", Festival) };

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
        t = root.transform;
        Kit.Shape("Floor", PrimitiveType.Plane, floor, t, new Vector3(-2f, 0f, 6f), new Vector3(16f, 1f, 20f));
        Kit.Shape("Back Wall", PrimitiveType.Cube, walls, t, new Vector3(-2f, 2f, 15f), new Vector3(16f, 4f, 0.2f));
        Kit.Shape("Left Wall", PrimitiveType.Cube, walls.Shade(0.92f), t, new Vector3(-8f, 2f, 6f), new Vector3(0.2f, 4f, 20f));
        Kit.Shape("Right Wall", PrimitiveType.Cube, walls.Shade(0.92f), t, new Vector3(4f, 2f, 6f), new Vector3(0.2f, 4f, 20f));
        Kit.Shape("Ceiling", PrimitiveType.Cube, walls.Shade(1.05f), t, new Vector3(-2f, 4f, 6f), new Vector3(16f, 0.1f, 20f));
        return root;
    }

    static void Sign(Transform parent, string text, Vector3 pos, Color board, Color ink, float width = 5f)
    {
        Kit.Shape("Sign", PrimitiveType.Cube, board, parent, pos, new Vector3(width, 0.8f, 0.08f));
        var go = new GameObject("Sign Text", parent);
        go.transform.localPosition = pos + new Vector3(0f, 0f, -0.06f);
        var txt = go.AddComponent<Text>();
        txt.text = text;
        txt.fontSize = 0.5f;
        txt.color = ink;
        txt.bold = true;
    }

    static void Lights(Transform parent, Color glow)
    {
        for (int z = 2; z <= 12; z += 4)
            for (int x = -6; x <= 2; x += 4)
            {
                var l = Kit.Shape("Ceiling Light", PrimitiveType.Cube, glow, parent, new Vector3(x, 3.92f, z), new Vector3(1.6f, 0.06f, 0.4f)).gameObject;
                l.GetComponent<MeshRenderer>()!.unlit = true;
            }
    }

    /// <summary>The counter between the player and the lane: a long block along z, ending before the line.</summary>
    static Transform Counter(Transform parent, Color body, Color top)
    {
        var c = Kit.Node("Counter", parent, Vector3.zero);
        Kit.Shape("Counter Body", PrimitiveType.Cube, body, c.transform, new Vector3(-0.75f, 0.45f, 1f), new Vector3(0.7f, 0.9f, 3.6f));
        Kit.Shape("Counter Top", PrimitiveType.Cube, top, c.transform, new Vector3(-0.75f, 0.91f, 1f), new Vector3(0.78f, 0.04f, 3.7f));
        return c.transform;
    }

    static void Till(Transform counter)
    {
        Kit.Shape("Till", PrimitiveType.Cube, Prim.Rgb(60, 60, 70), counter, new Vector3(-0.55f, 1.02f, 0.55f), new Vector3(0.35f, 0.18f, 0.3f));
        // A framed display on a short stand, turned to the cashier: close to the eye, so it needs its bezel.
        Kit.Shape("Till Stand", PrimitiveType.Cube, Prim.Rgb(50, 50, 58), counter, new Vector3(-0.55f, 1.13f, 0.64f), new Vector3(0.05f, 0.1f, 0.05f));
        Prim.Rotated(Kit.Shape("Till Bezel", PrimitiveType.Cube, Prim.Rgb(35, 35, 42), counter, new Vector3(-0.55f, 1.25f, 0.64f), new Vector3(0.32f, 0.24f, 0.03f)).gameObject, -15f, -50f, 0f);
        var screen = Prim.Rotated(Kit.Shape("Till Screen", PrimitiveType.Cube, Prim.Rgb(40, 120, 150), counter, new Vector3(-0.55f, 1.25f, 0.62f), new Vector3(0.27f, 0.19f, 0.02f)).gameObject, -15f, -50f, 0f);
        screen.GetComponent<MeshRenderer>()!.unlit = true;
        // The running total and two item lines, lit on the screen's face.
        foreach (var (y, w, c) in new[] { (0.055f, 0.2f, Prim.Rgb(150, 230, 250)), (0.005f, 0.16f, Prim.Rgb(110, 190, 215)), (-0.05f, 0.1f, Prim.Rgb(250, 220, 90)) })
        {
            var line = Kit.Shape("Till Line", PrimitiveType.Cube, c, screen.transform, new Vector3((w - 0.2f) / 2f / 0.27f, y / 0.19f, -0.6f), new Vector3(w / 0.27f, 0.12f, 0.2f)).gameObject;
            line.GetComponent<MeshRenderer>()!.unlit = true;
        }
        Kit.Shape("Cash Drawer", PrimitiveType.Cube, Prim.Rgb(45, 45, 50), counter, new Vector3(-0.5f, 0.86f, 0.55f), new Vector3(0.38f, 0.08f, 0.34f));
        Kit.Shape("Scanner", PrimitiveType.Cube, Prim.Rgb(30, 30, 30), counter, new Vector3(-0.75f, 0.94f, 1.15f), new Vector3(0.4f, 0.03f, 0.3f));
        Kit.Shape("Scanner Glass", PrimitiveType.Cube, Prim.Rgb(200, 60, 60), counter, new Vector3(-0.75f, 0.955f, 1.15f), new Vector3(0.25f, 0.01f, 0.18f)).gameObject
            .GetComponent<MeshRenderer>()!.unlit = true;
    }

    const float BackHeight = 2f;

    static void ShelfUnit(Transform parent, Vector3 pos, float length, int seed, float yaw = 0f)
    {
        var unit = Kit.Node("Shelf", parent, pos);
        unit.transform.localRotation = Quaternion.Euler(0f, yaw, 0f);
        var ut = unit.transform;
        var frame = Prim.Rgb(200, 200, 205);
        Kit.Shape("Shelf Back", PrimitiveType.Cube, frame.Shade(0.9f), ut, new Vector3(0f, BackHeight / 2f, 0f), new Vector3(0.08f, BackHeight, length));
        // Goods the back hides from the counter (most of its far side) are left out.
        var eye = ut.InverseTransformPoint(WorkScene.EyePosition);
        for (int level = 0; level < 4; level++)
        {
            float y = 0.15f + level * 0.5f;
            foreach (float side in new[] { -1f, 1f })
            {
                Kit.Shape("Board", PrimitiveType.Cube, frame, ut, new Vector3(side * 0.25f, y, 0f), new Vector3(0.45f, 0.04f, length));
                int count = (int)(length / 0.28f);
                for (int i = 0; i < count; i++)
                {
                    int k = (seed * 31 + level * 7 + i * 13 + (side > 0 ? 5 : 0)) & 0xff;
                    var color = ProductColors[k % ProductColors.Length];
                    float hgt = 0.18f + (k % 3) * 0.08f;
                    var shape = k % 4 == 0 ? PrimitiveType.Cylinder : PrimitiveType.Cube;
                    float z = -length / 2f + 0.16f + i * 0.28f;
                    var at = new Vector3(side * 0.28f, y + 0.02f + hgt / 2f, z);
                    // A cylinder is twice as tall as its scale (it stands half through the board).
                    var half = new Vector3(0.1f, shape == PrimitiveType.Cylinder ? hgt : hgt / 2f, 0.11f);
                    if (BehindBack(eye, at, half, length)) continue;
                    Kit.Shape("Product", shape, color, ut, at, new Vector3(0.2f, hgt, 0.22f));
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
        const float margin = 0.02f;
        for (int i = 0; i < 8; i++)
        {
            var c = centre + new Vector3((i & 1) == 0 ? -half.x : half.x, (i & 2) == 0 ? -half.y : half.y, (i & 4) == 0 ? -half.z : half.z);
            // On the eye's side of the back, or level with it: nothing in between.
            if (MathF.Sign(c.x) == MathF.Sign(eye.x) || MathF.Abs(c.x) < 1e-4f) return false;
            float k = c.x / (c.x - eye.x);
            var p = c + (eye - c) * k;
            if (p.y < margin || p.y > BackHeight - margin || MathF.Abs(p.z) > length / 2f - margin) return false;
        }
        return true;
    }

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
        Kit.Shape("Belt", PrimitiveType.Cube, Prim.Rgb(25, 25, 25), counter, new Vector3(-0.75f, 0.935f, 2.2f), new Vector3(0.5f, 0.02f, 1.4f));
        Kit.Shape("Divider", PrimitiveType.Cube, Prim.Rgb(240, 200, 40), counter, new Vector3(-0.75f, 0.97f, 2.0f), new Vector3(0.45f, 0.05f, 0.05f));
        Kit.Shape("Candy Rack", PrimitiveType.Cube, Prim.Rgb(220, 60, 60), counter, new Vector3(-0.75f, 0.6f, 2.95f), new Vector3(0.6f, 1.2f, 0.25f));
        for (int i = 0; i < 4; i++)
            Kit.Shape("Candy", PrimitiveType.Cube, ProductColors[(i * 3) % ProductColors.Length], counter, new Vector3(-0.95f + i * 0.13f, 0.95f, 2.85f), new Vector3(0.1f, 0.18f, 0.05f));
        for (int row = 0; row < 3; row++)
            ShelfUnit(t, new Vector3(-3.6f - row * 1.7f, 0f, 7.5f), 9f, row + 1);
        ShelfUnit(t, new Vector3(-2f, 0f, 14.4f), 9f, 9, yaw: 90f);
        Sign(t, "SUPERMARKET", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(220, 50, 50), Color.white, 6f);
        Sign(t, "CHECKOUT 1", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(60, 110, 190), Color.white, 1.8f);
        Kit.Shape("Basket Stack", PrimitiveType.Cube, Prim.Rgb(230, 60, 60), t, new Vector3(-2.5f, 0.3f, 0.2f), new Vector3(0.5f, 0.6f, 0.35f));
        return root;
    }

    static GameObject Airport()
    {
        var root = Room("Airport", Prim.Rgb(200, 205, 215), Prim.Rgb(230, 235, 242), out var t);
        Lights(t, Prim.Rgb(235, 245, 255));
        var counter = Counter(t, Prim.Rgb(235, 235, 240), Prim.Rgb(60, 80, 120));
        Kit.Shape("Desk Stripe", PrimitiveType.Cube, Prim.Rgb(40, 120, 220), counter, new Vector3(-1.105f, 0.6f, 1f), new Vector3(0.02f, 0.12f, 3.6f));
        Kit.Shape("Monitor", PrimitiveType.Cube, Prim.Rgb(30, 30, 35), counter, new Vector3(-0.55f, 1.2f, 0.6f), new Vector3(0.04f, 0.3f, 0.45f));
        Kit.Shape("Scale", PrimitiveType.Cube, Prim.Rgb(120, 120, 130), t, new Vector3(-1.5f, 0.08f, 0.4f), new Vector3(0.7f, 0.16f, 0.7f));
        Kit.Shape("Bag Belt", PrimitiveType.Cube, Prim.Rgb(30, 30, 30), t, new Vector3(-1.5f, 0.35f, -0.6f), new Vector3(0.8f, 0.12f, 1.4f));
        // Departures board on the back wall.
        Kit.Shape("Departures Board", PrimitiveType.Cube, Prim.Rgb(20, 25, 35), t, new Vector3(-2f, 2.5f, 14.85f), new Vector3(6f, 2.2f, 0.1f));
        string[] flights = { "DEPARTURES", "08:15  LISBON      BOARDING", "09:40  OSLO        DELAYED", "10:05  NAIROBI     ON TIME", "11:30  TOKYO       GATE 12" };
        for (int i = 0; i < flights.Length; i++)
        {
            var line = new GameObject("Flight", t);
            line.transform.localPosition = new Vector3(-2f, 3.3f - i * 0.4f, 14.78f);
            var txt = line.AddComponent<Text>();
            txt.text = flights[i];
            txt.fontSize = i == 0 ? 0.32f : 0.24f;
            txt.color = i == 0 ? Color.white : Prim.Rgb(255, 210, 60);
        }
        for (int i = 0; i < 3; i++)
        {
            Kit.Shape("Carousel", PrimitiveType.Cylinder, Prim.Rgb(90, 90, 100), t, new Vector3(-5.5f, 0.25f, 4f + i * 4f), new Vector3(2.2f, 0.5f, 2.2f));
            Kit.Shape("Suitcase", PrimitiveType.Cube, ProductColors[i * 2 % ProductColors.Length], t, new Vector3(-5.2f, 0.65f, 3.6f + i * 4f), new Vector3(0.5f, 0.3f, 0.7f));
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
        Kit.Shape("Key Machine", PrimitiveType.Cube, Prim.Rgb(90, 90, 100), counter, new Vector3(-0.75f, 1.05f, 2.3f), new Vector3(0.3f, 0.25f, 0.3f));
        for (int rack = 0; rack < 3; rack++)
        {
            var x = -3.6f - rack * 1.7f;
            Kit.Shape("Pegboard", PrimitiveType.Cube, Prim.Rgb(190, 160, 120), t, new Vector3(x, 1.1f, 7.5f), new Vector3(0.06f, 2.2f, 9f));
            for (int i = 0; i < 14; i++)
            {
                float z = 3.5f + i * 0.6f, y = 0.6f + (i % 3) * 0.6f;
                switch ((i + rack) % 4)
                {
                    case 0: // hammer
                        Kit.Shape("Hammer Handle", PrimitiveType.Cylinder, Prim.Rgb(150, 100, 60), t, new Vector3(x + 0.08f, y, z), new Vector3(0.04f, 0.35f, 0.04f));
                        Kit.Shape("Hammer Head", PrimitiveType.Cube, Prim.Rgb(80, 80, 90), t, new Vector3(x + 0.08f, y + 0.18f, z), new Vector3(0.06f, 0.06f, 0.2f));
                        break;
                    case 1: // saw
                        Kit.Shape("Saw Blade", PrimitiveType.Cube, Prim.Rgb(200, 200, 210), t, new Vector3(x + 0.06f, y, z), new Vector3(0.01f, 0.14f, 0.45f));
                        Kit.Shape("Saw Grip", PrimitiveType.Cube, Prim.Rgb(220, 60, 40), t, new Vector3(x + 0.06f, y, z + 0.27f), new Vector3(0.03f, 0.14f, 0.1f));
                        break;
                    case 2: // paint can on a board
                        Kit.Shape("Paint Can", PrimitiveType.Cylinder, ProductColors[i % ProductColors.Length], t, new Vector3(x + 0.2f, y - 0.1f, z), new Vector3(0.22f, 0.25f, 0.22f));
                        break;
                    default: // wrench
                        Kit.Shape("Wrench", PrimitiveType.Cube, Prim.Rgb(170, 170, 180), t, new Vector3(x + 0.06f, y, z), new Vector3(0.02f, 0.38f, 0.05f));
                        break;
                }
            }
        }
        for (int i = 0; i < 4; i++)
            Kit.Shape("Lumber", PrimitiveType.Cube, Prim.Rgb(210, 170, 110), t, new Vector3(-2f + i * 0.2f, 1.5f, 14.6f), new Vector3(0.1f, 3f, 0.1f));
        Sign(t, "HARDWARE", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(230, 120, 30), Color.white, 5f);
        Sign(t, "TOOLS & KEYS", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(60, 60, 60), Prim.Rgb(255, 170, 60), 2f);
        return root;
    }

    static GameObject Restaurant()
    {
        var root = Room("Restaurant", Prim.Rgb(150, 100, 70), Prim.Rgb(240, 220, 190), out var t);
        for (int i = 0; i < 6; i++)
        {
            var lamp = Kit.Shape("Lamp", PrimitiveType.Sphere, Prim.Rgb(255, 220, 150), t, new Vector3(-6f + (i % 3) * 2.5f, 3.2f, 5f + (i / 3) * 4f), new Vector3(0.35f, 0.35f, 0.35f)).gameObject;
            lamp.GetComponent<MeshRenderer>()!.unlit = true;
        }
        var counter = Counter(t, Prim.Rgb(110, 60, 40), Prim.Rgb(230, 225, 215));
        Kit.Shape("Menu Stand", PrimitiveType.Cube, Prim.Rgb(40, 40, 40), counter, new Vector3(-0.75f, 1.1f, 2.2f), new Vector3(0.04f, 0.35f, 0.25f));
        Kit.Shape("Bell", PrimitiveType.HemiSphere, Prim.Rgb(230, 200, 90), counter, new Vector3(-0.6f, 0.95f, 0.7f), new Vector3(0.12f, 0.08f, 0.12f));
        for (int i = 0; i < 6; i++)
        {
            var p = new Vector3(-6f + (i % 3) * 2.5f, 0f, 5f + (i / 3) * 4f);
            Kit.Shape("Table Top", PrimitiveType.Cylinder, Color.white, t, p + new Vector3(0f, 0.75f, 0f), new Vector3(1.1f, 0.05f, 1.1f));
            Kit.Shape("Table Leg", PrimitiveType.Cylinder, Prim.Rgb(60, 40, 30), t, p + new Vector3(0f, 0.37f, 0f), new Vector3(0.1f, 0.74f, 0.1f));
            Kit.Shape("Candle", PrimitiveType.Cylinder, Prim.Rgb(250, 240, 220), t, p + new Vector3(0f, 0.85f, 0f), new Vector3(0.05f, 0.15f, 0.05f));
            foreach (float dx in new[] { -0.75f, 0.75f })
            {
                Kit.Shape("Chair Seat", PrimitiveType.Cube, Prim.Rgb(150, 40, 40), t, p + new Vector3(dx, 0.45f, 0f), new Vector3(0.42f, 0.06f, 0.42f));
                Kit.Shape("Chair Back", PrimitiveType.Cube, Prim.Rgb(150, 40, 40), t, p + new Vector3(dx * 1.25f, 0.75f, 0f), new Vector3(0.05f, 0.6f, 0.42f));
            }
        }
        // The kitchen pass along the back wall: a shelf with plates under heat lamps.
        Kit.Shape("Kitchen Pass", PrimitiveType.Cube, Prim.Rgb(190, 190, 200), t, new Vector3(-2f, 1.1f, 14.5f), new Vector3(6f, 0.1f, 0.6f));
        Kit.Shape("Kitchen", PrimitiveType.Cube, Prim.Rgb(160, 160, 170), t, new Vector3(-2f, 0.5f, 14.6f), new Vector3(6f, 1f, 0.5f));
        for (int i = 0; i < 5; i++)
        {
            Kit.Shape("Plate", PrimitiveType.Cylinder, Color.white, t, new Vector3(-4f + i, 1.17f, 14.45f), new Vector3(0.35f, 0.02f, 0.35f));
            Kit.Shape("Dish", PrimitiveType.HemiSphere, ProductColors[(i * 3 + 1) % ProductColors.Length], t, new Vector3(-4f + i, 1.19f, 14.45f), new Vector3(0.2f, 0.1f, 0.2f));
            Kit.Shape("Heat Lamp", PrimitiveType.Cube, Prim.Rgb(255, 120, 60), t, new Vector3(-4f + i, 1.7f, 14.45f), new Vector3(0.5f, 0.05f, 0.3f)).gameObject
                .GetComponent<MeshRenderer>()!.unlit = true;
        }
        Sign(t, "RESTAURANT", new Vector3(-2f, 3.2f, 14.85f), Prim.Rgb(110, 30, 40), Prim.Rgb(255, 220, 150), 5f);
        Sign(t, "PLEASE WAIT TO BE SEATED", new Vector3(-0.75f, 2.6f, 1.5f), Prim.Rgb(110, 30, 40), Color.white, 2.6f);
        return root;
    }

    static GameObject Festival()
    {
        var root = new GameObject("Festival") { isStatic = true, seenFrom = WorkScene.EyePosition };
        var t = root.transform;
        Kit.Shape("Grass", PrimitiveType.Plane, Prim.Rgb(110, 170, 80), t, new Vector3(-2f, 0f, 8f), new Vector3(30f, 1f, 30f));
        Kit.Shape("Sky", PrimitiveType.Cube, Prim.Rgb(120, 180, 240), t, new Vector3(-2f, 6f, 22f), new Vector3(40f, 14f, 0.2f)).unlit = true;
        var counter = Counter(t, Prim.Rgb(240, 200, 60), Prim.Rgb(200, 60, 60));
        // Striped awning over the stand.
        for (int i = 0; i < 6; i++)
            Kit.Shape("Awning", PrimitiveType.Cube, i % 2 == 0 ? Prim.Rgb(230, 60, 60) : Color.white, counter, new Vector3(-0.75f, 2.4f, -0.5f + i * 0.6f), new Vector3(1.2f, 0.05f, 0.6f));
        foreach (float z in new[] { -0.75f, 2.7f })
            Kit.Shape("Pole", PrimitiveType.Cylinder, Prim.Rgb(200, 200, 200), counter, new Vector3(-1.1f, 1.2f, z), new Vector3(0.06f, 2.4f, 0.06f));
        // The main stage in the distance, and tents.
        Kit.Shape("Stage", PrimitiveType.Cube, Prim.Rgb(40, 40, 50), t, new Vector3(-3f, 0.6f, 17f), new Vector3(8f, 1.2f, 3f));
        Kit.Shape("Stage Roof", PrimitiveType.Cube, Prim.Rgb(30, 30, 35), t, new Vector3(-3f, 4.5f, 17f), new Vector3(8.4f, 0.3f, 3.2f));
        for (int i = 0; i < 4; i++)
            Kit.Shape("Speaker", PrimitiveType.Cube, Prim.Rgb(20, 20, 20), t, new Vector3(i < 2 ? -7.5f : 1.5f, 1.8f + (i % 2) * 1.2f, 16.5f), new Vector3(1f, 1.1f, 0.8f));
        for (int i = 0; i < 3; i++)
            Kit.Shape("Tent", PrimitiveType.Cone, ProductColors[i * 3 % ProductColors.Length], t, new Vector3(-6f + i * 0.5f, 1f, 6f + i * 3.5f), new Vector3(2.2f, 2f, 2.2f));
        for (int i = 0; i < 12; i++)
        {
            var bulb = Kit.Shape("Light Bulb", PrimitiveType.Sphere, ProductColors[i % ProductColors.Length], t, new Vector3(-6f + i * 0.7f, 3f + MathF.Sin(i * 0.9f) * 0.2f, 10f), new Vector3(0.15f, 0.15f, 0.15f)).gameObject;
            bulb.GetComponent<MeshRenderer>()!.unlit = true;
        }
        Sign(t, "FESTIVAL SNACKS", new Vector3(-0.75f, 2.75f, 1.5f), Prim.Rgb(230, 60, 60), Color.white, 2.2f);
        return root;
    }
}
