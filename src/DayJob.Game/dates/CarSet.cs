using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>Inside a car parked under the stars: dashboard, wheel, and the night through the windscreen.</summary>
public static class CarSet
{
    public static readonly DateStage Stage = new(
        accent: Color.Hex(0x34495E), sky: Color.Hex(0x0B1330),
        cameraPosition: new Vector3(-0.45f, 1.2f, -1.25f), cameraEuler: new Vector3(6f, 22f, 0f), fieldOfView: 62f,
        partnerPosition: new Vector3(0.45f, -0.05f, 0.15f), partnerYaw: 35f, look: PartnerFigure.Evening, seated: true,
        buildSet: Set, buildProp: Rose);

    /// <summary>The rose of the premium answer.</summary>
    static GameObject Rose()
    {
        var rose = Kit.Node("Rose", null, new Vector3(0.2f, 0.95f, 0.05f));
        Kit.Shape("Stem", PrimitiveType.Cylinder, Color.Hex(0x2E7D32), rose.transform, Vector3.zero, new Vector3(0.015f, 0.14f, 0.015f), new Vector3(0f, 0f, 30f));
        Kit.Shape("Bloom", PrimitiveType.Sphere, Color.Hex(0xC62828), rose.transform, new Vector3(-0.07f, 0.13f, 0f), new Vector3(0.08f, 0.07f, 0.08f));
        Kit.Shape("Leaf", PrimitiveType.Sphere, Color.Hex(0x43A047), rose.transform, new Vector3(0.01f, 0.02f, 0f), new Vector3(0.05f, 0.02f, 0.03f));
        rose.SetActive(false);
        return rose;
    }

    static void Set(Transform world)
    {
        // The night outside: ground, a moon and stars on a dark sky.
        Kit.Shape("Ground", PrimitiveType.Cube, Color.Hex(0x13241A), world, new Vector3(0f, -0.6f, 12f), new Vector3(60f, 0.1f, 30f));
        var moon = Kit.Shape("Moon", PrimitiveType.Sphere, Color.Hex(0xFFF6D5), world, new Vector3(-3f, 5f, 18f), new Vector3(1.4f, 1.4f, 1.4f));
        moon.unlit = true;
        for (int i = 0; i < 40; i++)
        {
            var star = Kit.Shape("Star", PrimitiveType.Sphere, Color.white, world,
                new Vector3(-12f + (i * 53 % 24), 3f + (i * 29 % 9), 20f), new Vector3(0.07f, 0.07f, 0.07f));
            star.unlit = true;
        }
        for (int i = 0; i < 6; i++)
            Kit.Shape("Tree", PrimitiveType.Cone, Color.Hex(0x0F2B1C), world, new Vector3(-9f + i * 3.5f, 0.8f, 14f + (i % 2) * 2f), new Vector3(1.6f, 2.8f, 1.6f));
        // The car's interior.
        var trim = Color.Hex(0x2A2A30);
        Kit.Shape("Dashboard", PrimitiveType.Cube, trim, world, new Vector3(0f, 0.75f, 0.9f), new Vector3(2.2f, 0.35f, 0.5f));
        Kit.Shape("DashTop", PrimitiveType.Cube, Color.Hex(0x1E1E22), world, new Vector3(0f, 0.95f, 1.05f), new Vector3(2.2f, 0.06f, 0.5f), new Vector3(-12f, 0f, 0f));
        var wheel = Kit.Shape("SteeringWheel", PrimitiveType.Torus, Color.Hex(0x151515), world, new Vector3(-0.45f, 0.95f, 0.55f), new Vector3(0.42f, 0.42f, 0.42f), new Vector3(-70f, 0f, 0f));
        wheel.name = "SteeringWheel";
        for (int i = 0; i < 3; i++)
        {
            var gauge = Kit.Shape("Gauge", PrimitiveType.Cylinder, Color.Hex(0x7FDBFF), world, new Vector3(-0.6f + i * 0.15f, 0.92f, 0.66f), new Vector3(0.08f, 0.005f, 0.08f), new Vector3(-70f, 0f, 0f));
            gauge.unlit = true;
        }
        var radio = Kit.Shape("Radio", PrimitiveType.Cube, Color.Hex(0x39D98A), world, new Vector3(0.05f, 0.8f, 0.64f), new Vector3(0.25f, 0.08f, 0.02f));
        radio.unlit = true;
        Kit.Shape("PillarLeft", PrimitiveType.Cube, trim, world, new Vector3(-1.1f, 1.5f, 1.1f), new Vector3(0.08f, 1.2f, 0.08f), new Vector3(-25f, 0f, 0f));
        Kit.Shape("PillarRight", PrimitiveType.Cube, trim, world, new Vector3(1.1f, 1.5f, 1.1f), new Vector3(0.08f, 1.2f, 0.08f), new Vector3(-25f, 0f, 0f));
        Kit.Shape("Roof", PrimitiveType.Cube, Color.Hex(0x3A3A42), world, new Vector3(0f, 2.05f, 0.3f), new Vector3(2.3f, 0.06f, 1.8f));
        Kit.Shape("Mirror", PrimitiveType.Cube, Color.Hex(0x9FB3C8), world, new Vector3(0f, 1.85f, 1f), new Vector3(0.3f, 0.08f, 0.02f));
        // Seats.
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("Seat", PrimitiveType.Cube, Color.Hex(0x5D4037), world, new Vector3(0.45f * side, 0.35f, 0.2f), new Vector3(0.6f, 0.18f, 0.6f));
            Kit.Shape("SeatBack", PrimitiveType.Cube, Color.Hex(0x4E342E), world, new Vector3(0.45f * side, 0.85f, 0.55f), new Vector3(0.6f, 0.9f, 0.12f), new Vector3(-10f, 0f, 0f));
        }
        Kit.Shape("Console", PrimitiveType.Cube, trim, world, new Vector3(0f, 0.45f, 0.3f), new Vector3(0.25f, 0.3f, 0.8f));
    }
}
