using DayJob.Engine;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Pets;

/// <summary>The ten pets' figures, in pet order, and the meadow they are walked on.</summary>
internal static class PetFigureArt
{
    public static readonly string[] petNames = ["Kitten", "Puppy", "Bunny", "Hamster", "Parrot", "Turtle", "Fox", "Panda", "Penguin", "Unicorn"];
    public static readonly Color[] petColors =
    [
        C(0xFFB74D), C(0xA1887F), C(0xF5F5F5), C(0xFFCC80), C(0x43A047), C(0x689F38),
        C(0xF4511E), C(0xFAFAFA), C(0x263238), C(0xF8BBD0),
    ];

    public static Template[] Pets() => Enumerable.Range(0, 10).Select(i => new Template(petNames[i], () => Figure(i))).ToArray();

    static GameObject Figure(int i)
    {
        var pet = new GameObject(petNames[i]);
        var t = pet.transform;
        var fur = petColors[i];
        var dark = Color.Lerp(fur, Color.black, 0.5f);
        switch (i)
        {
            case 4: // parrot
                Kit.Shape("Body", PrimitiveType.Sphere, fur, t, new(0, 0.35f, 0), new(0.25f, 0.4f, 0.25f));
                Kit.Shape("Head", PrimitiveType.Sphere, C(0xE53935), t, new(0, 0.62f, 0.05f), new(0.2f, 0.2f, 0.2f));
                Kit.Shape("Beak", PrimitiveType.Cone, C(0xFFB300), t, new(0, 0.6f, 0.17f), new(0.06f, 0.1f, 0.06f), new(90, 0, 0));
                Kit.Shape("Tail", PrimitiveType.Cube, C(0x1E88E5), t, new(0, 0.15f, -0.15f), new(0.1f, 0.3f, 0.05f), new(-30, 0, 0));
                break;
            case 5: // turtle
                Kit.Shape("Shell", PrimitiveType.HemiSphere, fur, t, new(0, 0.1f, 0), new(0.55f, 0.3f, 0.65f));
                Kit.Shape("Head", PrimitiveType.Sphere, C(0xAED581), t, new(0, 0.12f, 0.38f), new(0.16f, 0.14f, 0.18f));
                break;
            case 8: // penguin
                Kit.Shape("Body", PrimitiveType.Capsule, fur, t, new(0, 0.35f, 0), new(0.3f, 0.35f, 0.28f));
                Kit.Shape("Belly", PrimitiveType.Sphere, Color.white, t, new(0, 0.33f, 0.1f), new(0.22f, 0.4f, 0.12f));
                Kit.Shape("Beak", PrimitiveType.Cone, C(0xFFB300), t, new(0, 0.58f, 0.16f), new(0.06f, 0.08f, 0.06f), new(90, 0, 0));
                break;
            default: // four-legged friends
                float size = i switch { 3 => 0.6f, 2 => 0.8f, 7 => 1.3f, _ => 1f };
                Kit.Shape("Body", PrimitiveType.Sphere, fur, t, new(0, 0.3f * size, 0), new Vector3(0.35f, 0.3f, 0.55f) * size);
                Kit.Shape("Head", PrimitiveType.Sphere, fur, t, new(0, 0.5f * size, 0.3f * size), new Vector3(0.28f, 0.26f, 0.26f) * size);
                Kit.Shape("Nose", PrimitiveType.Sphere, dark, t, new(0, 0.45f * size, 0.42f * size), new Vector3(0.08f, 0.06f, 0.06f) * size);
                foreach (var x in new[] { -0.09f, 0.09f })
                {
                    var ear = i == 2 ? new Vector3(0.06f, 0.28f, 0.05f) : new Vector3(0.08f, 0.12f, 0.05f);
                    Kit.Shape("Ear", i == 2 ? PrimitiveType.Capsule : PrimitiveType.Cone, i == 7 ? C(0x212121) : fur, t, new(x * size, 0.68f * size, 0.28f * size), ear * size);
                    Kit.Shape("Eye", PrimitiveType.Sphere, C(0x212121), t, new(x * size * 0.7f, 0.55f * size, 0.42f * size), new Vector3(0.04f, 0.04f, 0.02f) * size);
                }
                foreach (var (x, z) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                    Kit.Shape("Leg", PrimitiveType.Cylinder, i == 7 ? C(0x212121) : fur, t, new(x * 0.1f * size, 0.08f * size, z * 0.16f * size), new Vector3(0.08f, 0.08f, 0.08f) * size);
                Kit.Shape("Tail", PrimitiveType.Cylinder, fur, t, new(0, 0.35f * size, -0.3f * size), new Vector3(0.05f, 0.12f, 0.05f) * size, new(-50, 0, 0));
                if (i == 9) Kit.Shape("Horn", PrimitiveType.Cone, C(0xFFD54F), t, new(0, 0.82f * size, 0.36f * size), new Vector3(0.05f, 0.18f, 0.05f) * size);
                break;
        }
        return pet;
    }

    /// <summary>The outdoor scene of a walk; the walked pet stands in <paramref name="petContainer"/>.</summary>
    public static GameObject Nature(out Transform petContainer)
    {
        var n = new GameObject("PetNature");
        var t = n.transform;
        Kit.Shape("Meadow", PrimitiveType.Cube, C(0x7CB342), t, new(17, -0.6f, 0), new(14, 0.1f, 14));
        Kit.Shape("Path", PrimitiveType.Cube, C(0xD7CCC8), t, new(17, -0.54f, 0), new(1.4f, 0.02f, 14), new(0, 45, 0));
        for (int i = 0; i < 7; i++)
        {
            var at = new Vector3(13 + (i * 3.1f) % 9, 0, 2 + (i * 2.3f) % 6);
            Kit.Shape("Trunk", PrimitiveType.Cylinder, C(0x6D4C41), t, at + new Vector3(0, 0.3f, 0), new(0.25f, 0.9f, 0.25f));
            Kit.Shape("Crown", PrimitiveType.Sphere, C(0x388E3C), t, at + new Vector3(0, 1.6f, 0), new(1.4f, 1.5f, 1.4f));
        }
        for (int i = 0; i < 12; i++)
            Kit.Shape("Flower", PrimitiveType.Sphere, i % 2 == 0 ? C(0xFFEB3B) : C(0xF06292), t, new(14 + (i * 1.7f) % 6, -0.5f, -2 + (i * 1.3f) % 5), new(0.12f, 0.12f, 0.12f));
        Kit.Shape("Sun", PrimitiveType.Sphere, C(0xFFF59D), t, new(24, 9, 14), new(2, 2, 2), unlit: true);
        var container = Kit.Node("PetContainer", t, new(16.2f, -0.55f, -2.2f));
        container.transform.localEulerAngles = new(0, -130, 0);
        petContainer = container.transform;
        return n;
    }

    // ------------------------------------------------------------ the date waiting at home

    /// <summary>The work day's datable customers, in <c>myNumber</c> order, built by the same figure code.</summary>
}
