using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home;

/// <summary>
/// The player's cars, a model per car index and each better than the one before: a little hatchback,
/// a saloon, an estate with a roof rack, a sports car with a spoiler and a long black luxury car.
/// Each is a body drawn from its side view and given width, a glass cabin under a roof on pillars,
/// lights, bumpers and four wheels (each a node tagged by its place, which the drive-off spins).
/// The car faces +z and stands on its origin.
/// </summary>
internal static class CarModels
{
    /// <summary>One car's side view: the body's outline (z forward, y up), where the wheels sit and the cabin's line.</summary>
    sealed record Design(Vector2[] body, float frontAxle, float rearAxle, float wheel, float width,
        float beltline, float roof, float cabinFront, float cabinRear, float screenRake, float rearRake, bool spoiler = false, bool rack = false, bool chrome = false);

    static Vector2 P(float z, float y) => new(z, y);

    static readonly Design[] Designs =
    {
        // A little hatchback: short, round-nosed, tall in the cabin.
        new(new[] { P(-1.2f, 0.22f), P(1.15f, 0.22f), P(1.28f, 0.38f), P(1.25f, 0.62f), P(0.55f, 0.74f), P(-1.15f, 0.78f), P(-1.26f, 0.6f), P(-1.26f, 0.3f) },
            0.8f, -0.82f, 0.3f, 1.42f, 0.76f, 1.36f, 0.42f, -1.1f, 0.38f, 0.1f),
        // A saloon: bonnet, cabin and boot.
        new(new[] { P(-1.45f, 0.22f), P(1.45f, 0.22f), P(1.55f, 0.4f), P(1.5f, 0.62f), P(0.7f, 0.72f), P(-0.9f, 0.74f), P(-1.45f, 0.7f), P(-1.55f, 0.42f) },
            1.0f, -1.0f, 0.31f, 1.5f, 0.73f, 1.3f, 0.55f, -0.75f, 0.45f, 0.4f),
        // An estate with a roof rack: a long roof to the back.
        new(new[] { P(-1.55f, 0.24f), P(1.5f, 0.24f), P(1.62f, 0.44f), P(1.58f, 0.7f), P(0.8f, 0.8f), P(-1.5f, 0.84f), P(-1.6f, 0.66f), P(-1.62f, 0.36f) },
            1.05f, -1.05f, 0.34f, 1.58f, 0.82f, 1.48f, 0.6f, -1.42f, 0.45f, 0.08f, rack: true),
        // A sports car: low and long in the nose, a spoiler at the tail.
        new(new[] { P(-1.55f, 0.2f), P(1.6f, 0.2f), P(1.75f, 0.32f), P(1.65f, 0.46f), P(0.5f, 0.6f), P(-1.1f, 0.64f), P(-1.6f, 0.6f), P(-1.66f, 0.34f) },
            1.1f, -1.05f, 0.3f, 1.6f, 0.6f, 1.0f, 0.25f, -0.9f, 0.55f, 0.5f, spoiler: true),
        // A long black luxury car with chrome.
        new(new[] { P(-1.8f, 0.24f), P(1.8f, 0.24f), P(1.92f, 0.42f), P(1.88f, 0.68f), P(0.95f, 0.78f), P(-1.2f, 0.8f), P(-1.8f, 0.76f), P(-1.92f, 0.44f) },
            1.28f, -1.22f, 0.34f, 1.62f, 0.79f, 1.36f, 0.72f, -1.0f, 0.5f, 0.45f, chrome: true),
    };

    static readonly Color Glass = Color.Hex(0x9FD3F0), Tyre = Color.Hex(0x1E1E22), Rim = Color.Hex(0xD0D6DC), Chrome = Color.Hex(0xE6EAEE);

    public static int Count => Designs.Length;

    public static GameObject Build(int index, Color paint)
    {
        var d = Designs[Math.Clamp(index, 0, Designs.Length - 1)];
        var car = new GameObject("Car" + index);
        var t = car.transform;
        float half = d.width / 2f;

        // The body: its side view given the car's width, turned so the view's x runs along the car.
        var body = Kit.Node("Body", t, Vector3.zero);
        body.transform.localEulerAngles = new Vector3(0f, -90f, 0f);
        Solid("Paint", Meshes.Extrude("Car Body", d.body, d.width), paint, body.transform, Vector3.zero);
        var trim = d.chrome ? Chrome : paint.Shade(0.55f);
        // A stripe along each side at the door's middle, and the sills under them.
        foreach (int side in new[] { -1, 1 })
        {
            Kit.Shape("Side Trim", PrimitiveType.Cube, trim, t, new Vector3(side * (half + 0.005f), 0.5f, (d.frontAxle + d.rearAxle) / 2f), new Vector3(0.02f, 0.04f, (d.frontAxle - d.rearAxle) * 0.95f));
            Kit.Shape("Sill", PrimitiveType.Cube, paint.Shade(0.7f), t, new Vector3(side * (half - 0.02f), 0.25f, (d.frontAxle + d.rearAxle) / 2f), new Vector3(0.06f, 0.08f, (d.frontAxle - d.rearAxle) * 0.7f));
        }

        // The cabin: glass all round under a roof in the body's colour, on pillars.
        float cabinWidth = d.width * 0.86f;
        var glass = new[]
        {
            P(d.cabinFront, d.beltline - 0.02f), P(d.cabinFront - d.screenRake, d.roof), P(d.cabinRear + d.rearRake, d.roof), P(d.cabinRear, d.beltline - 0.02f),
        };
        var cabin = Kit.Node("Cabin", t, Vector3.zero);
        cabin.transform.localEulerAngles = new Vector3(0f, -90f, 0f);
        Solid("Glass", Meshes.Extrude("Car Glass", glass, cabinWidth), Glass, cabin.transform, Vector3.zero);
        float roofFront = d.cabinFront - d.screenRake, roofRear = d.cabinRear + d.rearRake;
        var roof = Kit.Shape("Roof", PrimitiveType.Sphere, paint, t, new Vector3(0f, d.roof + 0.02f, (roofFront + roofRear) / 2f), Vector3.one);
        roof.mesh = Meshes.RoundedBox("Roof", new Vector3(cabinWidth + 0.04f, 0.06f, roofFront - roofRear + 0.06f), 0.025f, 1);
        foreach (int side in new[] { -1, 1 })
        {
            float x = side * (cabinWidth / 2f + 0.004f);
            Pillar(t, new Vector3(x, 0f, 0f), P(d.cabinFront, d.beltline), P(roofFront, d.roof), paint);
            Pillar(t, new Vector3(x, 0f, 0f), P(d.cabinRear, d.beltline), P(roofRear, d.roof), paint);
            float middle = (d.cabinFront + d.cabinRear) / 2f;
            Pillar(t, new Vector3(x, 0f, 0f), P(middle, d.beltline), P(middle + (roofFront + roofRear - d.cabinFront - d.cabinRear) / 4f, d.roof), paint);
            Kit.Shape("Mirror", PrimitiveType.Cube, paint, t, new Vector3(side * (half + 0.06f), d.beltline + 0.06f, d.cabinFront - 0.08f), new Vector3(0.1f, 0.07f, 0.06f));
        }

        // Lights, grille and bumpers.
        float nose = d.body.Max(p => p.x), tail = d.body.Min(p => p.x);
        foreach (int side in new[] { -1, 1 })
        {
            Kit.Shape("Headlight", PrimitiveType.Sphere, Color.Hex(0xFFF7C2), t, new Vector3(side * half * 0.66f, 0.52f, nose - 0.06f), new Vector3(0.26f, 0.12f, 0.1f), unlit: true);
            Kit.Shape("TailLight", PrimitiveType.Cube, Color.Hex(0xE53935), t, new Vector3(side * half * 0.7f, 0.55f, tail + 0.02f), new Vector3(0.26f, 0.09f, 0.04f), unlit: true);
        }
        Kit.Shape("Grille", PrimitiveType.Cube, d.chrome ? Chrome : Color.Hex(0x2A2D33), t, new Vector3(0f, 0.42f, nose - 0.02f), new Vector3(half * 0.8f, 0.12f, 0.04f));
        foreach (var (z, name) in new[] { (nose, "Front Bumper"), (tail, "Rear Bumper") })
            Kit.Shape(name, PrimitiveType.Cube, d.chrome ? Chrome : Color.Hex(0x33363C), t, new Vector3(0f, 0.27f, z), new Vector3(d.width + 0.04f, 0.1f, 0.12f));
        Kit.Shape("Plate", PrimitiveType.Cube, Color.Hex(0xF5F5F0), t, new Vector3(0f, 0.38f, tail - 0.02f), new Vector3(0.34f, 0.1f, 0.02f));
        if (d.spoiler)
        {
            Kit.Shape("Spoiler", PrimitiveType.Cube, paint.Shade(0.8f), t, new Vector3(0f, 0.78f, tail + 0.18f), new Vector3(d.width * 0.9f, 0.04f, 0.24f), new Vector3(-8f, 0f, 0f));
            foreach (int side in new[] { -1, 1 })
                Kit.Shape("Spoiler Post", PrimitiveType.Cube, Color.Hex(0x222222), t, new Vector3(side * half * 0.6f, 0.69f, tail + 0.2f), new Vector3(0.04f, 0.14f, 0.06f));
        }
        if (d.rack)
        {
            foreach (int side in new[] { -1, 1 })
                Kit.Shape("Rack Rail", PrimitiveType.Cube, Color.Hex(0x37474F), t, new Vector3(side * cabinWidth * 0.42f, d.roof + 0.1f, (roofFront + roofRear) / 2f), new Vector3(0.04f, 0.04f, roofFront - roofRear));
            Kit.Shape("Roof Box", PrimitiveType.Sphere, Color.Hex(0x263238), t, new Vector3(0f, d.roof + 0.2f, (roofFront + roofRear) / 2f - 0.1f), Vector3.one).mesh =
                Meshes.RoundedBox("Roof Box", new Vector3(cabinWidth * 0.62f, 0.18f, (roofFront - roofRear) * 0.7f), 0.06f, 2);
        }

        foreach (var (tag, x, z) in new[] { ("FR", half - 0.02f, d.frontAxle), ("FL", -half + 0.02f, d.frontAxle), ("RR", half - 0.02f, d.rearAxle), ("RL", -half + 0.02f, d.rearAxle) })
        {
            var wheel = Kit.Node("Wheel" + tag, t, new Vector3(x, d.wheel, z));
            wheel.tag = tag;
            float outward = Math.Sign(x);
            Kit.Shape("Tyre", PrimitiveType.Cylinder, Tyre, wheel.transform, Vector3.zero, new Vector3(d.wheel * 2f, 0.11f, d.wheel * 2f), new Vector3(0f, 0f, 90f));
            Kit.Shape("Rim", PrimitiveType.Cylinder, d.chrome ? Chrome : Rim, wheel.transform, new Vector3(outward * 0.1f, 0f, 0f), new Vector3(d.wheel * 1.25f, 0.02f, d.wheel * 1.25f), new Vector3(0f, 0f, 90f));
            Kit.Shape("Hub", PrimitiveType.Cylinder, Color.Hex(0x80868C), wheel.transform, new Vector3(outward * 0.115f, 0f, 0f), new Vector3(d.wheel * 0.35f, 0.02f, d.wheel * 0.35f), new Vector3(0f, 0f, 90f));
            Kit.Shape("Spoke", PrimitiveType.Cube, Color.Hex(0x90A4AE), wheel.transform, new Vector3(outward * 0.112f, 0f, 0f), new Vector3(0.02f, d.wheel * 1.1f, 0.05f));
            Kit.Shape("Spoke", PrimitiveType.Cube, Color.Hex(0x90A4AE), wheel.transform, new Vector3(outward * 0.112f, 0f, 0f), new Vector3(0.02f, 0.05f, d.wheel * 1.1f));
        }
        Shadows.Under(t, new Vector2(d.width + 0.3f, nose - tail + 0.3f), 0.45f, roundShape: false, offset: new Vector3(0f, 0f, (nose + tail) / 2f));
        return car;
    }

    /// <summary>A roof pillar from the beltline to the roof, in the side view's (z, y).</summary>
    static void Pillar(Transform t, Vector3 side, Vector2 from, Vector2 to, Color paint)
    {
        var a = new Vector3(side.x, from.y, from.x);
        var b = new Vector3(side.x, to.y, to.x);
        var mid = (a + b) / 2f;
        float length = (b - a).magnitude;
        float tilt = MathF.Atan2(b.z - a.z, b.y - a.y) * Mathf.Rad2Deg;
        Kit.Shape("Pillar", PrimitiveType.Cube, paint, t, mid, new Vector3(0.03f, length, 0.07f), new Vector3(tilt, 0f, 0f));
    }

    static void Solid(string name, Mesh mesh, Color color, Transform parent, Vector3 at)
    {
        var r = Kit.Shape(name, PrimitiveType.Sphere, color, parent, at, Vector3.one);
        r.mesh = mesh;
    }
}
