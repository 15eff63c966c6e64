using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Home.Shared;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>The home's figures: cars of the drive-off clip and their garage, the date, confetti.</summary>
internal static class HomeFigureArt
{

    // ------------------------------------------------------------ garage and cars

    public static GameObject Garage()
    {
        var g = new GameObject("MyGarage");
        var t = g.transform;
        // Lawn all round, a concrete drive from the garage down to the street the car turns into.
        Kit.Shape("Lawn", PrimitiveType.Cube, C(0x7CB85A), t, new(-2, -0.62f, 4), new(30, 0.1f, 30));
        Kit.Shape("Driveway", PrimitiveType.Cube, C(0xA8A39A), t, new(-3f, -0.6f, 3f), new(3.2f, 0.1f, 20f), new(0, 40, 0));
        Kit.Shape("GarageFloor", PrimitiveType.Cube, C(0xA8A39A), t, new(3.2f, -0.595f, 9.8f), new(4.4f, 0.1f, 3.6f));
        Kit.Shape("Street", PrimitiveType.Cube, C(0x4E4E4E), t, new(-2, -0.59f, -3.2f), new(30, 0.1f, 3.6f));
        Kit.Shape("House", PrimitiveType.Cube, C(0xE8D3B0), t, new(9.5f, 1.6f, 10.5f), new(8f, 4.4f, 0.3f));
        Kit.Shape("Eaves", PrimitiveType.Cube, C(0x8D4E3C), t, new(9.5f, 4.0f, 10.5f), new(8.4f, 0.4f, 1.2f));
        foreach (var x in new[] { 7.6f, 11.0f })
        {
            Kit.Shape("Window", PrimitiveType.Cube, C(0xBFE3FF), t, new(x, 1.6f, 10.33f), new(1.1f, 1.1f, 0.05f));
            Kit.Shape("WindowBar", PrimitiveType.Cube, Color.white, t, new(x, 1.6f, 10.3f), new(1.2f, 0.08f, 0.05f));
        }
        foreach (var (x, z, size) in new[] { (-4.5f, 9.5f, 1.6f), (-7.5f, 7.0f, 2.0f), (0.2f, 12.5f, 1.3f) })
        {
            Kit.Shape("Trunk", PrimitiveType.Cylinder, C(0x6D4C41), t, new(x, 0.2f, z), new(0.3f, 0.8f, 0.3f));
            Kit.Shape("Crown", PrimitiveType.Sphere, C(0x4E9A46), t, new(x, 1.2f + size * 0.5f, z), new(size, size * 1.1f, size));
        }
        Kit.Shape("GarageBack", PrimitiveType.Cube, C(0xD7CCC8), t, new(3.2f, 1.0f, 11.5f), new(4.5f, 3.2f, 0.2f));
        Kit.Shape("GarageSide", PrimitiveType.Cube, C(0xD7CCC8), t, new(1.0f, 1.0f, 9.8f), new(0.2f, 3.2f, 3.6f));
        Kit.Shape("GarageSide", PrimitiveType.Cube, C(0xD7CCC8), t, new(5.4f, 1.0f, 9.8f), new(0.2f, 3.2f, 3.6f));
        Kit.Shape("GarageRoof", PrimitiveType.Cube, C(0x8D6E63), t, new(3.2f, 2.7f, 9.8f), new(4.6f, 0.2f, 3.8f));
        Kit.Shape("OpenDoor", PrimitiveType.Cube, C(0xBCAAA4), t, new(3.2f, 2.3f, 8.0f), new(4.4f, 0.6f, 0.1f));
        for (int i = 0; i < 6; i++) Kit.Shape("LaneMark", PrimitiveType.Cube, Color.white, t, new(-6 + i * 2.2f, -0.535f, -3.2f), new(1.0f, 0.02f, 0.15f));
        Kit.Shape("Hedge", PrimitiveType.Cube, C(0x5E9E4E), t, new(-9, 0.2f, 13), new(14, 1.6f, 0.8f));
        return g;
    }

    public static Template[] Cars() => CarColors.all.Select((color, i) => new Template("Car" + i, () => Car(color, i))).ToArray();

    static GameObject Car(Color body, int index)
    {
        var car = new GameObject("Car" + index);
        var t = car.transform;
        float length = 2.6f + index * 0.25f;
        float roofLength = index == 4 ? length * 0.45f : length * 0.55f;
        Kit.Shape("Body", PrimitiveType.Cube, body, t, new(0, 0.45f, 0), new(1.5f, 0.5f, length));
        Kit.Shape("Cabin", PrimitiveType.Cube, Color.Lerp(body, Color.white, 0.15f), t, new(0, 0.88f, index == 4 ? -0.2f : 0), new(1.35f, 0.42f, roofLength));
        Kit.Shape("Windscreen", PrimitiveType.Cube, C(0xB3E5FC), t, new(0, 0.9f, (index == 4 ? -0.2f : 0) + roofLength / 2f + 0.01f), new(1.25f, 0.32f, 0.02f));
        foreach (var x in new[] { -0.45f, 0.45f })
        {
            Kit.Shape("Headlight", PrimitiveType.Sphere, C(0xFFF59D), t, new(x, 0.5f, length / 2f), new(0.22f, 0.16f, 0.06f), unlit: true);
            Kit.Shape("TailLight", PrimitiveType.Sphere, C(0xE53935), t, new(x, 0.5f, -length / 2f), new(0.22f, 0.14f, 0.06f), unlit: true);
        }
        if (index >= 3) Kit.Shape("Spoiler", PrimitiveType.Cube, Color.Lerp(body, Color.black, 0.4f), t, new(0, 0.75f, -length / 2f + 0.1f), new(1.4f, 0.06f, 0.25f));
        foreach (var (tag, x, z) in new[] { ("FR", 0.75f, 1f), ("FL", -0.75f, 1f), ("RR", 0.75f, -1f), ("RL", -0.75f, -1f) })
        {
            var wheel = Kit.Node("Wheel" + tag, t, new(x, 0.3f, z * length * 0.32f));
            wheel.tag = tag;
            Kit.Shape("Tyre", PrimitiveType.Cylinder, C(0x212121), wheel.transform, Vector3.zero, new(0.6f, 0.12f, 0.6f), new(0, 0, 90));
            Kit.Shape("Rim", PrimitiveType.Cylinder, C(0xCFD8DC), wheel.transform, new(x > 0 ? 0.07f : -0.07f, 0, 0), new(0.32f, 0.02f, 0.32f), new(0, 0, 90));
            Kit.Shape("Spoke", PrimitiveType.Cube, C(0x90A4AE), wheel.transform, new(x > 0 ? 0.09f : -0.09f, 0, 0), new(0.02f, 0.28f, 0.06f));
        }
        return car;
    }

    public static Template[] DatingCustomers() => CustomerGroups.DatingCustomers
        .Select((look, i) => new Template($"DatingCustomer{i}", () =>
        {
            // The home turns its date as for a figure facing +z; ours face −z, so the figure sits turned round in its root.
            var root = new GameObject($"DatingCustomer{i}");
            var figure = FigureBuilder.Build(look, root.transform, Vector3.zero);
            figure.transform.localRotation = Quaternion.Euler(0f, 180f, 0f);
            return root;
        }))
        .ToArray();

    // ------------------------------------------------------------ confetti

    public static GameObject Confetti(Transform camera)
    {
        var c = Kit.Node("Confetti", camera, new(0, 0.3f, 1.6f));
        var colors = new[] { C(0xE53935), C(0xFDD835), C(0x43A047), C(0x1E88E5), C(0x8E24AA), C(0xFB8C00) };
        for (int i = 0; i < 40; i++)
        {
            float x = ((i * 37) % 100) / 100f * 2.4f - 1.2f, y = ((i * 53) % 100) / 100f * 1.6f - 0.6f;
            Kit.Shape("Piece", PrimitiveType.Quad, colors[i % colors.Length], c.transform, new(x, y, (i % 5) * 0.05f), new(0.05f, 0.09f, 1), new(0, 0, i * 29f), unlit: true);
        }
        return c;
    }
}
