using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>A candle-lit table for two by a window on the city at night.</summary>
public static class RestaurantSet
{
    public static readonly DateStage Stage = new(
        accent: Color.Hex(0xB5523B), sky: Color.Hex(0x1B1424),
        // Level enough that her face sits below her thought bubble, the table in front of her.
        cameraPosition: new Vector3(0f, 1.5f, -2.5f), cameraEuler: new Vector3(8f, 0f, 0f), fieldOfView: 50f,
        partnerPosition: new Vector3(0f, 0f, 1.05f), partnerYaw: 0f, look: PartnerFigure.Casual, seated: true,
        buildSet: Set, buildProp: IceCup);

    /// <summary>The ice cream of the premium answer, shown and scaled up from nothing.</summary>
    static GameObject IceCup()
    {
        var cup = Kit.Node("IceCup", null, new Vector3(0.25f, 0.86f, 0.45f));
        Kit.Shape("Cup", PrimitiveType.Cylinder, Color.Hex(0xF4F1EA), cup.transform, Vector3.zero, new Vector3(0.9f, 0.45f, 0.9f));
        Kit.Shape("Scoop", PrimitiveType.Sphere, Color.Hex(0xF7B2C4), cup.transform, new Vector3(-0.15f, 0.55f, 0f), new Vector3(0.7f, 0.7f, 0.7f));
        Kit.Shape("Scoop", PrimitiveType.Sphere, Color.Hex(0xFFF1C1), cup.transform, new Vector3(0.2f, 0.6f, 0.05f), new Vector3(0.65f, 0.65f, 0.65f));
        Kit.Shape("Wafer", PrimitiveType.Cube, Color.Hex(0xD9A55B), cup.transform, new Vector3(0.05f, 0.95f, 0f), new Vector3(0.12f, 0.6f, 0.3f), new Vector3(0f, 0f, 20f));
        cup.transform.localScale = Vector3.zero;
        cup.SetActive(false);
        return cup;
    }

    static void Set(Transform world)
    {
        Kit.Shape("Floor", PrimitiveType.Cube, Color.Hex(0x5B3A29), world, new Vector3(0f, -0.05f, 2f), new Vector3(10f, 0.1f, 10f));
        Kit.Shape("BackWall", PrimitiveType.Cube, Color.Hex(0x7A3B33), world, new Vector3(0f, 2f, 3.2f), new Vector3(10f, 4.2f, 0.2f));
        // Window with the night city.
        var night = Kit.Shape("Window", PrimitiveType.Cube, Color.Hex(0x1D2B53), world, new Vector3(0f, 2f, 3.08f), new Vector3(3.2f, 1.8f, 0.04f));
        night.emission = Color.Hex(0x0E1630);
        var lights = new[] { Color.Hex(0xFFD36E), Color.Hex(0xFFF2B0), Color.Hex(0x9FD3FF) };
        for (int i = 0; i < 14; i++)
        {
            float h = 0.3f + (i * 37 % 7) * 0.12f;
            var b = Kit.Shape("Building", PrimitiveType.Cube, Color.Hex(0x111A33), world, new Vector3(-1.45f + i * 0.22f, 1.1f + h / 2f, 3.05f), new Vector3(0.2f, h, 0.02f));
            b.unlit = true;
            var w = Kit.Shape("Lit", PrimitiveType.Cube, lights[i % 3], world, new Vector3(-1.45f + i * 0.22f, 1.15f + h * 0.6f, 3.03f), new Vector3(0.05f, 0.05f, 0.01f));
            w.unlit = true;
        }
        Kit.Shape("Frame", PrimitiveType.Cube, Color.Hex(0x3A2318), world, new Vector3(0f, 2.95f, 3.05f), new Vector3(3.4f, 0.1f, 0.08f));
        Kit.Shape("Frame", PrimitiveType.Cube, Color.Hex(0x3A2318), world, new Vector3(0f, 1.05f, 3.05f), new Vector3(3.4f, 0.1f, 0.08f));
        Kit.Shape("Frame", PrimitiveType.Cube, Color.Hex(0x3A2318), world, new Vector3(0f, 2f, 3.04f), new Vector3(0.06f, 1.9f, 0.06f));
        // The table with its cloth, plates, glasses and candles.
        Kit.Shape("Cloth", PrimitiveType.Cylinder, Color.Hex(0xF5EFE6), world, new Vector3(0f, 0.72f, 0.5f), new Vector3(1.3f, 0.03f, 1.3f));
        Kit.Shape("Drape", PrimitiveType.Cylinder, Color.Hex(0xE9E0D2), world, new Vector3(0f, 0.45f, 0.5f), new Vector3(1.25f, 0.26f, 1.25f));
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("Plate", PrimitiveType.Cylinder, Color.white, world, new Vector3(0f, 0.76f, 0.5f + side * 0.38f), new Vector3(0.34f, 0.01f, 0.34f));
            Kit.Shape("Glass", PrimitiveType.Cylinder, Color.Hex(0xCFE9F2).WithAlpha(0.8f), world, new Vector3(0.32f * side, 0.86f, 0.5f + side * 0.22f), new Vector3(0.07f, 0.08f, 0.07f));
            Kit.Shape("Wine", PrimitiveType.Cylinder, Color.Hex(0x7B1830), world, new Vector3(0.32f * side, 0.83f, 0.5f + side * 0.22f), new Vector3(0.06f, 0.04f, 0.06f));
        }
        for (int i = -1; i <= 1; i += 2)
        {
            Kit.Shape("Candle", PrimitiveType.Cylinder, Color.Hex(0xFFF6DA), world, new Vector3(0.12f * i, 0.85f, 0.5f), new Vector3(0.05f, 0.1f, 0.05f));
            var flame = Kit.Shape("Flame", PrimitiveType.Sphere, Color.Hex(0xFFB640), world, new Vector3(0.12f * i, 0.98f, 0.5f), new Vector3(0.035f, 0.06f, 0.035f));
            flame.unlit = true;
            flame.emission = Color.Hex(0xFF9A20);
        }
        Kit.Shape("Vase", PrimitiveType.Cylinder, Color.Hex(0x2F6E5E), world, new Vector3(-0.45f, 0.82f, 0.6f), new Vector3(0.07f, 0.08f, 0.07f));
        Kit.Shape("Bloom", PrimitiveType.Sphere, Color.Hex(0xE8434F), world, new Vector3(-0.45f, 0.95f, 0.6f), new Vector3(0.09f, 0.08f, 0.09f));
        // Her chair, and a plant in the corner.
        Kit.Shape("ChairSeat", PrimitiveType.Cube, Color.Hex(0x4A2A1C), world, new Vector3(0f, 0.45f, 1.05f), new Vector3(0.55f, 0.06f, 0.5f));
        Kit.Shape("ChairBack", PrimitiveType.Cube, Color.Hex(0x4A2A1C), world, new Vector3(0f, 0.95f, 1.32f), new Vector3(0.55f, 1f, 0.06f));
        Kit.Shape("Pot", PrimitiveType.Cylinder, Color.Hex(0xB66A3C), world, new Vector3(1.9f, 0.3f, 2.6f), new Vector3(0.45f, 0.3f, 0.45f));
        Kit.Shape("Leaves", PrimitiveType.Sphere, Color.Hex(0x3E8E4F), world, new Vector3(1.9f, 1f, 2.6f), new Vector3(0.8f, 1f, 0.8f));
        var lamp = Kit.Shape("Lamp", PrimitiveType.HemiSphere, Color.Hex(0xFFC46B), world, new Vector3(0f, 2.6f, 0.5f), new Vector3(0.6f, 0.4f, 0.6f), new Vector3(180f, 0f, 0f));
        lamp.emission = Color.Hex(0x805020);
    }
}
