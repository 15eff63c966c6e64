/*
 * Describes the car date as one static DateStage: colours, camera, the partner's place and two
 * builders. Set and Rose are handed over as delegates, so creating Stage builds no objects; that
 * happens when a builder is called. Set lays out the night first and then the car under the world
 * transform, reading the partner's place back from Stage so that seat and partner stay together.
 * Rose builds its prop outside that transform and returns it hidden.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>Inside a car parked under the stars: dashboard, wheel, and the night through the windscreen.</summary>
public static class CarSet
{
    /// <summary>
    /// The camera's x of -0.45 is also that of the steering wheel and the second seat, which puts
    /// the view in the driver's place; the partner sits 0.9 further along x. Move these together.
    /// </summary>
    public static readonly DateStage Stage = new(
        accent: Color.Hex(0x34495E), sky: Color.Hex(0x0B1330),
        cameraPosition: new Vector3(-0.45f, 1.2f, -1.25f), cameraEuler: new Vector3(6f, 22f, 0f), fieldOfView: 62f,
        partnerPosition: new Vector3(0.45f, -0.05f, 0.15f), partnerYaw: 35f, look: PartnerFigure.Evening, seated: true,
        buildSet: Set, buildProp: Rose);

    /// <summary>The rose of the premium answer.</summary>
    static GameObject Rose()
    {
        // The parts hang from this node, so moving or hiding it takes the whole flower along. The
        // stem leans 30 degrees, which puts its top 0.14 × sin 30 = 0.07 to the side and about
        // 0.12 up, where the bloom sits.
        var rose = Kit.Node("Rose", null, new Vector3(0.2f, 0.95f, 0.05f));
        Kit.Shape("Stem", PrimitiveType.Cylinder, Color.Hex(0x2E7D32), rose.transform, Vector3.zero, new Vector3(0.015f, 0.14f, 0.015f), new Vector3(0f, 0f, 30f));
        Kit.Shape("Bloom", PrimitiveType.Sphere, Color.Hex(0xC62828), rose.transform, new Vector3(-0.07f, 0.13f, 0f), new Vector3(0.08f, 0.07f, 0.08f));
        Kit.Shape("Leaf", PrimitiveType.Sphere, Color.Hex(0x43A047), rose.transform, new Vector3(0.01f, 0.02f, 0f), new Vector3(0.05f, 0.02f, 0.03f));
        // Hidden at first; CarGameController calls Show on its rose only in PropOnPremium.
        rose.SetActive(false);
        return rose;
    }

    static void Set(Transform world)
    {
        // The night outside: a field, a moon, stars, the lights of a town and a line of trees.
        Kit.Shape("Ground", PrimitiveType.Cube, Color.Hex(0x13241A), world, new Vector3(0f, -0.6f, 12f), new Vector3(60f, 0.1f, 30f));
        // White and unlit, so that neither a tint nor the scene's lighting changes the sky
        // picture. It stands at z 24, behind the moon at 18.
        var sky = Kit.Shape("Night", PrimitiveType.Quad, Color.white, world, new Vector3(0f, 5f, 24f), new Vector3(48f, 18f, 1f), unlit: true);
        sky.texture = DatePictures.NightSky;
        var moon = Kit.Shape("Moon", PrimitiveType.Sphere, Color.Hex(0xFFF6D5), world, new Vector3(-3f, 5f, 18f), new Vector3(1.4f, 1.4f, 1.4f));
        moon.unlit = true;
        for (int i = 0; i < 8; i++)
        {
            // Trees stand 3 apart from x -10 to 11, with odd ones 2 further back to break up the
            // row. The y of -0.55 is the ground's top: its centre at -0.6 plus half its 0.1
            // thickness.
            var at = new Vector3(-10f + i * 3f, -0.55f, 14f + (i % 2) * 2f);
            Kit.Shape("Trunk", PrimitiveType.Cylinder, Color.Hex(0x1E140E), world, at + new Vector3(0f, 0.4f, 0f), new Vector3(0.25f, 0.4f, 0.25f));
            Kit.Shape("Tree", PrimitiveType.Cone, Color.Hex(0x0F2B1C), world, at + new Vector3(0f, 1.6f, 0f), new Vector3(1.6f, 2.4f, 1.6f));
            Kit.Shape("Tree Top", PrimitiveType.Cone, Color.Hex(0x133622), world, at + new Vector3(0f, 2.5f, 0f), new Vector3(1.1f, 1.6f, 1.1f));
        }
        // The car's inside: dashboard and its dials, the wheel, the roof and pillars round the windscreen.
        var trim = Color.Hex(0x2A2A30);
        // The sphere is only a carrier whose mesh is replaced at once. The size is given to the
        // rounded box and the scale stays at one, so the corner radius is not stretched.
        Kit.Shape("Dashboard", PrimitiveType.Sphere, trim, world, new Vector3(0f, 0.75f, 0.95f), Vector3.one).mesh = Meshes.RoundedBox("Dashboard", new Vector3(2.2f, 0.36f, 0.55f), 0.12f, 2);
        Kit.Shape("DashTop", PrimitiveType.Cube, Color.Hex(0x1E1E22), world, new Vector3(0f, 0.95f, 1.05f), new Vector3(2.2f, 0.06f, 0.5f), new Vector3(-12f, 0f, 0f));
        var wheel = Kit.Shape("SteeringWheel", PrimitiveType.Torus, Color.Hex(0x151515), world, new Vector3(-0.45f, 0.95f, 0.55f), new Vector3(0.42f, 0.42f, 0.42f), new Vector3(-70f, 0f, 0f));
        wheel.name = "SteeringWheel";
        Kit.Shape("Wheel Hub", PrimitiveType.Cylinder, Color.Hex(0x222228), world, new Vector3(-0.45f, 0.95f, 0.55f), new Vector3(0.12f, 0.03f, 0.12f), new Vector3(-70f, 0f, 0f));
        // Each bar is centred on the hub and reaches 0.15 to both sides, so three bars 120 degrees
        // apart look like six arms.
        foreach (float a in new[] { 0f, 120f, 240f })
            Kit.Shape("Wheel Spoke", PrimitiveType.Cube, Color.Hex(0x222228), world, new Vector3(-0.45f, 0.95f, 0.55f), new Vector3(0.3f, 0.025f, 0.03f), new Vector3(-70f, 0f, a));
        for (int i = 0; i < 3; i++)
        {
            // The dials lie at x -0.6, -0.45 and -0.3, centred on the steering wheel.
            var gauge = Kit.Shape("Gauge", PrimitiveType.Cylinder, Color.Hex(0x7FDBFF), world, new Vector3(-0.6f + i * 0.15f, 0.92f, 0.66f), new Vector3(0.08f, 0.005f, 0.08f), new Vector3(-70f, 0f, 0f));
            gauge.unlit = true;
            // Set 0.005 nearer the camera than its dial so that the face does not cover it. The
            // needles turn to 30, 5 and -20 degrees, giving each dial a different reading.
            Kit.Shape("Needle", PrimitiveType.Cube, Color.Hex(0xFF5252), world, new Vector3(-0.6f + i * 0.15f, 0.925f, 0.655f), new Vector3(0.005f, 0.03f, 0.002f), new Vector3(-70f, 0f, 30f - i * 25f)).unlit = true;
        }
        var radio = Kit.Shape("Radio", PrimitiveType.Cube, Color.Hex(0x39D98A), world, new Vector3(0.05f, 0.8f, 0.64f), new Vector3(0.25f, 0.08f, 0.02f));
        radio.unlit = true;
        Kit.Shape("Vent", PrimitiveType.Cube, Color.Hex(0x3A3A42), world, new Vector3(0.05f, 0.9f, 0.66f), new Vector3(0.3f, 0.05f, 0.02f));
        Kit.Shape("PillarLeft", PrimitiveType.Cube, trim, world, new Vector3(-1.1f, 1.5f, 1.1f), new Vector3(0.08f, 1.2f, 0.08f), new Vector3(-25f, 0f, 0f));
        Kit.Shape("PillarRight", PrimitiveType.Cube, trim, world, new Vector3(1.1f, 1.5f, 1.1f), new Vector3(0.08f, 1.2f, 0.08f), new Vector3(-25f, 0f, 0f));
        Kit.Shape("Roof", PrimitiveType.Cube, Color.Hex(0x3A3A42), world, new Vector3(0f, 2.05f, 0.3f), new Vector3(2.3f, 0.06f, 1.8f));
        Kit.Shape("Mirror", PrimitiveType.Cube, Color.Hex(0x9FB3C8), world, new Vector3(0f, 1.85f, 1f), new Vector3(0.3f, 0.08f, 0.02f));
        Kit.Shape("Air Freshener", PrimitiveType.Cube, Color.Hex(0x66BB6A), world, new Vector3(0f, 1.68f, 0.99f), new Vector3(0.06f, 0.09f, 0.01f), new Vector3(0f, 0f, 45f));
        // The seats: hers under her, ours beside it.
        var leather = Color.Hex(0x5D4037);
        // Reading Stage here works because Set runs only after Stage has been assigned; called
        // from Stage's own initialiser, it would find the field still unset.
        DateProps.Seat(world, Stage.partnerPosition, Stage.partnerYaw, DateProps.SeatKind.Car, trim, leather);
        DateProps.Seat(world, new Vector3(-0.45f, -0.05f, 0.2f), 0f, DateProps.SeatKind.Car, trim, leather);
        Kit.Shape("Console", PrimitiveType.Cube, trim, world, new Vector3(0f, 0.45f, 0.3f), new Vector3(0.25f, 0.3f, 0.8f));
        Kit.Shape("Gear Stick", PrimitiveType.Cylinder, Color.Hex(0x222222), world, new Vector3(0f, 0.68f, 0.45f), new Vector3(0.03f, 0.08f, 0.03f));
        Kit.Shape("Gear Knob", PrimitiveType.Sphere, Color.Hex(0xD4AF37), world, new Vector3(0f, 0.77f, 0.45f), new Vector3(0.06f, 0.06f, 0.06f));
    }
}
