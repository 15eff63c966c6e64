/*
 * Builds single goods and dishes out of small shapes for the sets to place. Each public method
 * adds one item under the transform it is given and returns nothing, so the caller decides where
 * things go and how many there are. Turned, cut-out and bent parts use meshes made on first use
 * and then shared by every copy; they are put in place through Solid, while plain parts come
 * straight from Kit.Shape. Many parts sit only a few thousandths proud of what they cover, so a
 * change to a mesh usually means checking the offsets in the method that uses it.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Sets;

/// <summary>
/// The things the businesses sell and use, each a few lit shapes that read at a glance from the
/// counter: fruit in crates, bottles, labelled boxes and tins, tools, paint tins, planks, plates of
/// food. Positions are of the thing's foot on its shelf; "front" is the side a shopper sees.
/// </summary>
public static class Goods
{
    // Shapes every set shares, made once.
    static readonly Lazy<Mesh> bottle = new(() => Meshes.Lathe("Bottle", new (float, float)[]
    {
        (0f, 0f), (0.045f, 0f), (0.045f, 0.15f), (0.038f, 0.19f), (0.017f, 0.215f), (0.015f, 0.25f), (0f, 0.25f),
    }, 7));
    /// <summary>
    /// Profiles are pairs of radius and height. They start on the axis at height 0, which makes an
    /// item's origin its foot, and end on the axis to close the top.
    /// </summary>
    static readonly Lazy<Mesh> jar = new(() => Meshes.Lathe("Jar", new (float, float)[]
    {
        (0f, 0f), (0.048f, 0f), (0.048f, 0.1f), (0.04f, 0.115f), (0f, 0.115f),
    }, 8));
    /// <summary>
    /// The lip flares to 0.104 over a body of 0.1, and PaintTin's label, lid and drip are sized to
    /// these figures.
    /// </summary>
    static readonly Lazy<Mesh> tin = new(() => Meshes.Lathe("Tin", new (float, float)[]
    {
        (0f, 0f), (0.1f, 0f), (0.1f, 0.19f), (0.104f, 0.2f), (0.104f, 0.212f), (0f, 0.212f),
    }, 10));
    /// <summary>
    /// After the rim at 0.16 the profile doubles back inward and down to 0.016, which makes the
    /// hollow that the food lies in.
    /// </summary>
    static readonly Lazy<Mesh> plate = new(() => Meshes.Lathe("Plate", new (float, float)[]
    {
        (0f, 0f), (0.09f, 0f), (0.15f, 0.018f), (0.16f, 0.026f), (0.145f, 0.024f), (0.09f, 0.016f), (0f, 0.016f),
    }, 14));
    static readonly Lazy<Mesh> glass = new(() => Meshes.Lathe("Glass", new (float, float)[]
    {
        (0f, 0f), (0.032f, 0f), (0.006f, 0.02f), (0.006f, 0.08f), (0.035f, 0.1f), (0.04f, 0.16f), (0f, 0.16f),
    }, 8));
    // A label round a bottle or a tin: a band with no ends, 1 across and 1 tall.
    static readonly Lazy<Mesh> band = new(() => Meshes.Lathe("Band", new (float, float)[] { (0.5f, -0.5f), (0.5f, 0.5f) }, 7, false, closed: false));
    static readonly Lazy<Mesh> can = new(() => Meshes.Lathe("Can", new (float, float)[] { (0f, 0f), (0.05f, 0f), (0.05f, 0.12f), (0.044f, 0.125f), (0f, 0.125f) }, 8, false));
    // A round sticker on a pack's face, 1 across and facing −z: made once.
    static readonly Lazy<Mesh> badgeMesh = new(() => Meshes.Extrude("Badge", Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4f) * 0.5f, MathF.Sin(i * MathF.PI / 4f) * 0.5f)).ToArray(), 0.01f));
    /// <summary>
    /// An arc of 120 degrees along the bottom of a circle, thinning from 0.02 to 0.014 toward one
    /// end.
    /// </summary>
    static readonly Lazy<Mesh> banana = new(() => Meshes.Tube("Banana", Meshes.Arc(0.09f, 200f, 320f, 6), 0.02f, 6, endRadius: 0.014f));
    /// <summary>
    /// The outline runs once round the head. The point at (0.07, 0) cuts back between two tips at x
    /// = 0.09 to make the claw's notch.
    /// </summary>
    static readonly Lazy<Mesh> hammerHead = new(() => Meshes.Extrude("Hammer Head", new Vector2[]
    {
        new(-0.09f, -0.02f), new(0.05f, -0.022f), new(0.075f, -0.035f), new(0.09f, -0.03f), new(0.07f, 0f), new(0.09f, 0.03f), new(0.075f, 0.035f),
        new(0.05f, 0.022f), new(-0.09f, 0.02f), new(-0.1f, 0f),
    }, 0.03f));
    /// <summary>
    /// The handle's end is at y = -0.14. The jaw is the gap between the prongs at 0.16, with its
    /// floor at 0.135.
    /// </summary>
    static readonly Lazy<Mesh> wrench = new(() => Meshes.Extrude("Wrench", new Vector2[]
    {
        new(-0.012f, -0.14f), new(0.012f, -0.14f), new(0.012f, 0.1f), new(0.03f, 0.11f), new(0.034f, 0.14f), new(0.018f, 0.16f), new(0.012f, 0.135f),
        new(-0.012f, 0.135f), new(-0.018f, 0.16f), new(-0.034f, 0.14f), new(-0.03f, 0.11f), new(-0.012f, 0.1f),
    }, 0.012f));
    static readonly Lazy<Mesh> sawBlade = new(() => Meshes.Extrude("Saw Blade", SawOutline(), 0.006f));

    static Vector2[] SawOutline()
    {
        // A tapering blade with teeth along its lower edge, the handle end at x = 0.
        var points = new List<Vector2> { new(0f, 0.06f), new(0.42f, 0.035f), new(0.42f, 0f) };
        // Counts down because the outline has just reached the far end at x = 0.42 and must come
        // back to the handle; counting up would make it cross itself. Each step adds a tooth's
        // tip, then the notch behind it: i = 10 gives (0.42, -0.014) and (0.40, 0), and i = 0 ends
        // at (0, 0), under the first point.
        for (int i = 10; i >= 0; i--)
        {
            float x = i * 0.04f;
            points.Add(new Vector2(x + 0.02f, -0.014f));
            points.Add(new Vector2(x, 0f));
        }
        return points.ToArray();
    }

    /// <summary>
    /// Makes a shape with a sphere as placeholder and swaps in the given mesh. The scale defaults
    /// to one because most meshes here are drawn at real size; the band and the badge are 1 across,
    /// so they need a scale from the caller.
    /// </summary>
    static MeshRenderer Solid(string name, Mesh mesh, Color color, Transform parent, Vector3 at, Vector3? euler = null, Vector3? scale = null)
    {
        var r = Kit.Shape(name, PrimitiveType.Sphere, color, parent, at, scale ?? Vector3.one, euler);
        r.mesh = mesh;
        return r;
    }

    // ---------------------------------------------------------------- the shop

    public static void Bottle(Transform t, Vector3 foot, Color body, Color label, float size = 1f)
    {
        // Size multiplies the offsets as well as the scales, so the label and cap keep their
        // places on a larger or smaller bottle.
        Solid("Bottle", bottle.Value, body, t, foot, scale: Vector3.one * size);
        // The label's radius is 0.047 against the bottle's 0.045, so it shows in front of the
        // glass. It covers heights 0.06 to 0.12, within the straight part that ends at 0.15.
        Solid("Label", band.Value, label, t, foot + new Vector3(0f, 0.09f * size, 0f), scale: new Vector3(0.094f, 0.06f, 0.094f) * size);
        Kit.Shape("Cap", PrimitiveType.Cube, label.Shade(0.7f), t, foot + new Vector3(0f, 0.255f * size, 0f), new Vector3(0.034f, 0.02f, 0.034f) * size);
    }

    public static void Jar(Transform t, Vector3 foot, Color contents, Color lid)
    {
        Solid("Jar", jar.Value, contents, t, foot);
        // The band squashed to a ring from 0.110 to 0.134, so that it overlaps the jar's top at
        // 0.115.
        Solid("Lid", band.Value, lid, t, foot + new Vector3(0f, 0.122f, 0f), scale: new Vector3(0.088f, 0.024f, 0.088f));
    }

    /// <summary>A can standing on its shelf, its label a band round the middle.</summary>
    public static void Can(Transform t, Vector3 foot, Color metal, Color label)
    {
        Solid("Can", can.Value, metal, t, foot);
        // Covers 0.022 to 0.098 of a can 0.125 tall, leaving bare metal above and below.
        Solid("Label", band.Value, label, t, foot + new Vector3(0f, 0.06f, 0f), scale: new Vector3(0.104f, 0.076f, 0.104f));
    }

    /// <summary>
    /// A box of cereal or washing powder, its front toward <paramref name="front"/> (±x of the shelf): the
    /// pack's colour, a lighter panel with a round badge on the front.
    /// </summary>
    public static void Box(Transform t, Vector3 foot, Vector3 size, Color pack, Color badge, float front)
    {
        // Here x is the pack's depth, y its height and z its width. A cube is placed by its
        // centre, so it goes up by half its height to stand on its foot.
        Kit.Shape("Box", PrimitiveType.Cube, pack, t, foot + new Vector3(0f, size.y / 2f, 0f), size);
        // Front has to be 1 or -1, since it multiplies the distance to the face. With a depth of
        // 0.1 the panel's centre lands at 0.053, and being 0.006 thick its back just touches the
        // pack.
        var face = foot + new Vector3(front * (size.x / 2f + 0.003f), size.y * 0.55f, 0f);
        Kit.Shape("Panel", PrimitiveType.Cube, Color.Lerp(pack, Color.white, 0.55f), t, face, new Vector3(0.006f, size.y * 0.5f, size.z * 0.78f));
        // The badge mesh faces -z, so a turn of -90 points it to +x and 90 to -x. It sits a little
        // further out than the panel so as to show on it.
        Solid("Badge", badgeMesh.Value, badge, t, face + new Vector3(front * 0.004f, size.y * 0.05f, 0f), new Vector3(0f, front > 0 ? -90f : 90f, 0f), Vector3.one * size.z * 0.46f);
    }

    /// <summary>A milk carton with a gabled top.</summary>
    public static void Carton(Transform t, Vector3 foot, Color print)
    {
        Kit.Shape("Carton", PrimitiveType.Cube, Color.Hex(0xF5F5F0), t, foot + new Vector3(0f, 0.09f, 0f), new Vector3(0.08f, 0.18f, 0.08f));
        // A little wider than the carton on all sides, so one cube shows as a printed band right
        // round it.
        Kit.Shape("Print", PrimitiveType.Cube, print, t, foot + new Vector3(0f, 0.075f, 0f), new Vector3(0.084f, 0.07f, 0.084f));
        // A square bar turned on its edge: 0.057 across has a diagonal of about 0.08, the carton's
        // width. The lower part sinks into the carton and the upper edge makes the ridge, at about
        // 0.235.
        Kit.Shape("Gable", PrimitiveType.Cube, Color.Hex(0xEDEDE6), t, foot + new Vector3(0f, 0.195f, 0f), new Vector3(0.057f, 0.057f, 0.08f), new Vector3(0f, 0f, 45f));
    }

    /// <summary>
    /// A new fruit needs its own arm in FruitColor, or it takes the lime's green from the default.
    /// The size and stretch in Crate are chosen by name too.
    /// </summary>
    public enum Fruit { Apple, GreenApple, Orange, Lemon, Tomato, Lime }

    static Color FruitColor(Fruit f) => f switch
    {
        Fruit.Apple => Color.Hex(0xD8342C),
        Fruit.GreenApple => Color.Hex(0x8CC63F),
        Fruit.Orange => Color.Hex(0xF7931E),
        Fruit.Lemon => Color.Hex(0xF7DC3C),
        Fruit.Tomato => Color.Hex(0xE5402A),
        _ => Color.Hex(0x5CB03A),
    };

    /// <summary>A wooden crate heaped with fruit, its open top tipped toward the front.</summary>
    public static void Crate(Transform t, Vector3 foot, Vector3 size, Fruit fruit, float front, int seed)
    {
        var wood = Color.Hex(0xC08A52);
        var c = Kit.Node("Crate", t, foot);
        // Turning about z by -12 lowers the +x side, and by 12 the -x side, so the front edge dips
        // either way. Everything below is a child of this node and tips with it.
        c.transform.localEulerAngles = new Vector3(0f, 0f, -front * 12f);
        var ct = c.transform;
        // The crate is a solid block, so the fruit is a single layer on top of it.
        Kit.Shape("Crate", PrimitiveType.Cube, wood, ct, new Vector3(0f, size.y / 2f, 0f), size);
        Kit.Shape("Slat", PrimitiveType.Cube, wood.Shade(0.82f), ct, new Vector3(front * (size.x / 2f + 0.004f), size.y * 0.55f, 0f), new Vector3(0.008f, size.y * 0.18f, size.z));
        var colour = FruitColor(fruit);
        float r = fruit is Fruit.Lemon or Fruit.Lime ? 0.045f : 0.055f;
        // As many as fit side by side, but at least two each way. A crate 0.4 by 0.5 with r =
        // 0.055 gets 3 by 4, or 12 fruit.
        int across = Math.Max(2, (int)(size.x / (r * 2f))), along = Math.Max(2, (int)(size.z / (r * 2f)));
        for (int i = 0; i < across; i++)
            for (int j = 0; j < along; j++)
            {
                int k = (seed * 13 + i * 7 + j * 5) & 7;
                // Spreads the fruit evenly with the outer ones just inside the edges: a width of
                // 0.4 with three across gives x = -0.145, 0 and 0.145. Rising only 0.6 of a radius
                // above the top sinks them slightly into the crate.
                var at = new Vector3(-size.x / 2f + r + i * (size.x - 2f * r) / Math.Max(1, across - 1), size.y + r * 0.6f + (k % 3) * 0.008f,
                    -size.z / 2f + r + j * (size.z - 2f * r) / Math.Max(1, along - 1));
                var shade = colour.Shade(0.9f + (k % 4) * 0.05f);
                var stretch = fruit == Fruit.Lemon ? new Vector3(r * 2.3f, r * 1.8f, r * 1.8f) : Vector3.one * r * 2f;
                Kit.Shape(fruit.ToString(), PrimitiveType.Sphere, shade, ct, at, stretch);
            }
    }

    /// <summary>A hand of bananas lying on their side.</summary>
    public static void Bananas(Transform t, Vector3 at, float yaw)
    {
        var yellow = Color.Hex(0xF4D03F);
        // Each banana is 0.012 higher, 0.03 further along z and 6 degrees less tipped than the
        // last. The yaw turns each about its own origin, so the row stays along z whatever its
        // value.
        for (int i = 0; i < 4; i++)
            Solid("Banana", banana.Value, yellow.Shade(0.95f + i * 0.02f), t, at + new Vector3(0f, i * 0.012f, -0.045f + i * 0.03f), new Vector3(-80f + i * 6f, yaw, 0f));
    }

    public static void Watermelon(Transform t, Vector3 foot)
    {
        Kit.Shape("Watermelon", PrimitiveType.Sphere, Color.Hex(0x2E7D32), t, foot + new Vector3(0f, 0.11f, 0f), new Vector3(0.3f, 0.22f, 0.22f));
        Kit.Shape("Stripe", PrimitiveType.Sphere, Color.Hex(0x66BB6A), t, foot + new Vector3(0f, 0.11f, 0f), new Vector3(0.31f, 0.18f, 0.1f));
    }

    // ---------------------------------------------------------------- the hardware store

    /// <summary>A hammer hanging on a pegboard at <paramref name="at"/>, its face toward <paramref name="front"/> (±x).</summary>
    public static void Hammer(Transform t, Vector3 at, float front)
    {
        // The handle reaches from 0.24 below the given point to 0.04 above it, where the head
        // covers its end.
        Kit.Shape("Handle", PrimitiveType.Cylinder, Color.Hex(0xB07A45), t, at + new Vector3(0f, -0.1f, 0f), new Vector3(0.032f, 0.14f, 0.032f));
        Kit.Shape("Grip", PrimitiveType.Cylinder, Color.Hex(0xD84A2C), t, at + new Vector3(0f, -0.2f, 0f), new Vector3(0.04f, 0.06f, 0.04f));
        // The outline is drawn in x and y, so the quarter turn lays it flat against a board that
        // faces along x. The claw points to -z when front is 1 and to +z when it is -1.
        Solid("Hammer Head", hammerHead.Value, Color.Hex(0x5F6770), t, at + new Vector3(0f, 0.05f, 0f), new Vector3(0f, 90f * front, 0f));
    }

    public static void Wrench(Transform t, Vector3 at, float front, float size = 1f)
        => Solid("Wrench", wrench.Value, Color.Hex(0xB9C0C8), t, at, new Vector3(0f, 90f * front, 0f), Vector3.one * size);

    public static void Saw(Transform t, Vector3 at, float front)
    {
        Solid("Saw Blade", sawBlade.Value, Color.Hex(0xD5DAE0), t, at, new Vector3(0f, 90f * front, 0f));
        // The turn sends the blade toward -z when front is 1, so the handle goes the other way.
        // Being 0.09 long and centred 0.045 out, it begins just where the blade does.
        Kit.Shape("Saw Handle", PrimitiveType.Cube, Color.Hex(0xE0502A), t, at + new Vector3(0f, 0.02f, front * 0.045f), new Vector3(0.03f, 0.1f, 0.09f));
    }

    public static void Screwdriver(Transform t, Vector3 at, Color grip)
    {
        // The given point is the bottom of the grip; the shaft hangs from it, with its top 0.01
        // inside the grip.
        Kit.Shape("Grip", PrimitiveType.Cylinder, grip, t, at + new Vector3(0f, 0.05f, 0f), new Vector3(0.035f, 0.05f, 0.035f));
        Kit.Shape("Shaft", PrimitiveType.Cylinder, Color.Hex(0xC9CED4), t, at + new Vector3(0f, -0.06f, 0f), new Vector3(0.01f, 0.07f, 0.01f));
    }

    /// <summary>A tin of paint with its colour on the lid and a drip down the side.</summary>
    public static void PaintTin(Transform t, Vector3 foot, Color paint, float size = 1f)
    {
        Solid("Tin", tin.Value, Color.Hex(0xC7CCD2), t, foot, scale: Vector3.one * size);
        // A radius of 0.103 lies between the tin's body at 0.1 and its lip at 0.104, so the label
        // shows but doesn't stick out past the lip.
        Kit.Shape("Label", PrimitiveType.Cylinder, paint, t, foot + new Vector3(0f, 0.1f * size, 0f), new Vector3(0.206f, 0.06f, 0.206f) * size);
        Kit.Shape("Lid", PrimitiveType.Cylinder, paint, t, foot + new Vector3(0f, 0.214f * size, 0f), new Vector3(0.17f, 0.004f, 0.17f) * size);
        Kit.Shape("Drip", PrimitiveType.Capsule, paint, t, foot + new Vector3(0.102f * size, 0.175f * size, 0.02f), new Vector3(0.012f, 0.03f, 0.012f) * size);
    }

    /// <summary>
    /// Placed by its centre and not its foot, so for a leaning or standing plank the caller has to
    /// work out the height.
    /// </summary>
    public static void Plank(Transform t, Vector3 centre, Vector3 size, Color wood, Vector3 euler)
    {
        Kit.Shape("Plank", PrimitiveType.Cube, wood, t, centre, size, euler);
    }

    // ---------------------------------------------------------------- the restaurant

    public enum Dish { Spaghetti, Steak, Salad, Pizza, Soup }

    /// <summary>A plate with a meal on it.</summary>
    public static void Plate(Transform t, Vector3 foot, Dish dish)
    {
        Solid("Plate", plate.Value, Color.Hex(0xFBFAF6), t, foot);
        // The hollow of the plate is 0.016 high, so food starts 0.002 above it and the two
        // surfaces don't coincide.
        var top = foot + new Vector3(0f, 0.018f, 0f);
        switch (dish)
        {
            case Dish.Spaghetti:
                Kit.Shape("Pasta", PrimitiveType.HemiSphere, Color.Hex(0xF2D38B), t, top, new Vector3(0.17f, 0.07f, 0.17f));
                Kit.Shape("Sauce", PrimitiveType.HemiSphere, Color.Hex(0xC8321E), t, top + new Vector3(0f, 0.012f, 0f), new Vector3(0.09f, 0.05f, 0.09f));
                Kit.Shape("Basil", PrimitiveType.Sphere, Color.Hex(0x3E8E41), t, top + new Vector3(0.01f, 0.04f, 0.01f), new Vector3(0.03f, 0.012f, 0.02f));
                break;
            case Dish.Steak:
                Kit.Shape("Steak", PrimitiveType.Cylinder, Color.Hex(0x7A3E22), t, top + new Vector3(-0.02f, 0.012f, 0f), new Vector3(0.13f, 0.012f, 0.09f));
                // The chips fan out, turned 0, 10 and 20 degrees as they step along z.
                for (int i = 0; i < 3; i++)
                    Kit.Shape("Chip", PrimitiveType.Cube, Color.Hex(0xF3C75A), t, top + new Vector3(0.06f, 0.012f, -0.03f + i * 0.025f), new Vector3(0.07f, 0.016f, 0.016f), new Vector3(0f, 10f * i, 0f));
                Kit.Shape("Peas", PrimitiveType.HemiSphere, Color.Hex(0x6BBF3B), t, top + new Vector3(-0.03f, 0f, 0.06f), new Vector3(0.05f, 0.02f, 0.05f));
                break;
            case Dish.Salad:
                Kit.Shape("Leaves", PrimitiveType.HemiSphere, Color.Hex(0x7CC24A), t, top, new Vector3(0.18f, 0.06f, 0.18f));
                foreach (var (x, z) in new[] { (0.03f, 0.02f), (-0.04f, 0.01f), (0f, -0.04f) })
                    Kit.Shape("Tomato", PrimitiveType.Sphere, Color.Hex(0xE53935), t, top + new Vector3(x, 0.035f, z), new Vector3(0.03f, 0.03f, 0.03f));
                break;
            case Dish.Pizza:
                // The layers overlap in height: base up to 0.012, cheese to 0.014, pepperoni to
                // 0.017. The cheese is 0.04 narrower than the base, which leaves a crust 0.02
                // wide.
                Kit.Shape("Base", PrimitiveType.Cylinder, Color.Hex(0xE7B96A), t, top + new Vector3(0f, 0.006f, 0f), new Vector3(0.26f, 0.006f, 0.26f));
                Kit.Shape("Cheese", PrimitiveType.Cylinder, Color.Hex(0xF4D35E), t, top + new Vector3(0f, 0.01f, 0f), new Vector3(0.22f, 0.004f, 0.22f));
                foreach (var (x, z) in new[] { (0.05f, 0.03f), (-0.05f, 0.04f), (0.01f, -0.06f), (-0.04f, -0.03f), (0.06f, -0.03f) })
                    Kit.Shape("Pepperoni", PrimitiveType.Cylinder, Color.Hex(0xB23A2A), t, top + new Vector3(x, 0.014f, z), new Vector3(0.04f, 0.003f, 0.04f));
                break;
            // Soup, and any dish added without a case of its own, ends up here.
            default:
                Kit.Shape("Bowl", PrimitiveType.Cylinder, Color.Hex(0xF4F1EA), t, top + new Vector3(0f, 0.025f, 0f), new Vector3(0.14f, 0.025f, 0.14f));
                // The bowl is a solid cylinder 0.05 high, so the soup is a thin disc whose top
                // rises to 0.053, just above it.
                Kit.Shape("Soup", PrimitiveType.Cylinder, Color.Hex(0xE08A2E), t, top + new Vector3(0f, 0.051f, 0f), new Vector3(0.12f, 0.002f, 0.12f));
                break;
        }
    }

    public static void Glass(Transform t, Vector3 foot, Color drink)
    {
        Solid("Glass", glass.Value, Color.Hex(0xDCEFF7), t, foot);
        // The glass's bowl starts at height 0.1 with a radius of 0.035, so a disc of radius 0.033
        // centred on 0.115 fits inside it.
        Kit.Shape("Drink", PrimitiveType.Cylinder, drink, t, foot + new Vector3(0f, 0.115f, 0f), new Vector3(0.066f, 0.012f, 0.066f));
    }
}
