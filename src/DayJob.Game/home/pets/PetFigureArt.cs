/*
 * Supplies the models for the pets and the scenery for their walks. Pets wraps each figure in a
 * named Template whose function builds it through Figure, using the name and colour at the same
 * index. Nature builds the meadow separately and gives back, beside its root, the empty container
 * where the walked pet is placed. No state is kept between calls.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Pets;

/// <summary>The ten pets' figures, in pet order, and the meadow they are walked on.</summary>
internal static class PetFigureArt
{
    /// <summary>
    /// Runs parallel to petColors, and the index also selects the model in PetModels.Build, so a
    /// change of order must be made in all of them and in Pet.all.
    /// </summary>
    public static readonly string[] petNames = ["Kitten", "Puppy", "Bunny", "Hamster", "Parrot", "Turtle", "Fox", "Panda", "Penguin", "Unicorn"];
    public static readonly Color[] petColors =
    [
        C(0xFFB74D), C(0xA1887F), C(0xF5F5F5), C(0xFFCC80), C(0x43A047), C(0x689F38),
        C(0xF4511E), C(0xFAFAFA), C(0x263238), C(0xF8BBD0),
    ];

    public static Template[] Pets() => Enumerable.Range(0, 10).Select(i => new Template(petNames[i], () => Figure(i))).ToArray();

    static GameObject Figure(int i)
    {
        var pet = PetModels.Build(i, petNames[i], petColors[i]);
        Shadows.Under(pet.transform, new Vector2(0.45f, 0.6f), 0.35f);
        return pet;
    }

    /// <summary>The outdoor scene of a walk; the walked pet stands in <paramref name="petContainer"/>.</summary>
    public static GameObject Nature(out Transform petContainer)
    {
        var n = new GameObject("PetNature");
        var t = n.transform;
        // The top face lies at -0.6 + 0.05 = -0.55, the height at which the pet container stands.
        // The path's top is at -0.53, just above it, so the two surfaces don't coincide.
        Kit.Shape("Meadow", PrimitiveType.Cube, C(0x7CB342), t, new(17, -0.6f, 0), new(14, 0.1f, 14));
        Kit.Shape("Path", PrimitiveType.Cube, C(0xD7CCC8), t, new(17, -0.54f, 0), new(1.4f, 0.02f, 14), new(0, 45, 0));
        for (int i = 0; i < 7; i++)
        {
            // The remainders scatter the trees without random numbers, so each build gives the
            // same scene. Tree 3 gets x 13 + 9.3 % 9 = 13.3 and z 2 + 6.9 % 6 = 2.9. With z never
            // below 2, the trees keep clear of the pet at z -2.2.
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
