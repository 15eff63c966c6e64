/*
 * Assembles a pet figure from primitive shapes and a few generated meshes. Build makes an empty
 * root, picks one builder by index, and hands it the root's transform and the fur colour. The
 * builder adds its parts straight under that root in local coordinates, with y as height above the
 * ground and z running forward. S, M, Eyes, Legs and Whiskers are the shared steps between the
 * builders and Kit.Shape. The only shared state is the fixed colours and the lazily made meshes,
 * so pets can be built in any order and any number of times.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Pets;

/// <summary>
/// The ten pets as toys a player names on sight: each has the marks of its kind (a cat's pointed
/// ears and whiskers, a puppy's floppy ears and collar, a bunny's long ears and cotton tail, a fox's
/// brush with its white tip, a panda's patches, a penguin's white front, a unicorn's horn and mane).
/// A pet faces +z and stands on its origin, about knee high.
/// </summary>
internal static class PetModels
{
    /// <summary>
    /// Marks that keep their colour whatever fur is passed in. Anything meant to follow the pet's
    /// own colour is derived from fur with Shade or Lerp instead.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x1C1A1A), Pink = Color.Hex(0xF48FB1), White = Color.Hex(0xFAFAF7);

    // The curved tails and the parrot's beak, made once.
    static readonly Lazy<Mesh> catTail = new(() => Meshes.Tube("Tail", Meshes.Arc(0.16f, -60f, 60f, 8, new Vector3(-0.16f, 0f, 0f)).Select(p => new Vector3(0f, p.y + 0.14f, -p.x - 0.16f)).ToArray(), 0.03f, 6, endRadius: 0.022f));
    /// <summary>
    /// The arc is laid out in x and y, so the Select turns it into the fore-and-aft plane: x is
    /// dropped to 0, y is lifted by 0.08, and the old x becomes negative z. A point with x 0 lands
    /// at z -0.1, one with x -0.1 at z 0. The tube thins from 0.028 to 0.018.
    /// </summary>
    static readonly Lazy<Mesh> dogTail = new(() => Meshes.Tube("Tail", Meshes.Arc(0.1f, -80f, 40f, 6, new Vector3(-0.1f, 0f, 0f)).Select(p => new Vector3(0f, p.y + 0.08f, -p.x - 0.1f)).ToArray(), 0.028f, 6, endRadius: 0.018f));
    /// <summary>
    /// Turned like the tails but without the minus sign, so the arc's positive x runs forward, out
    /// of the face. The tube thins from 0.03 to 0.006 to give a point.
    /// </summary>
    static readonly Lazy<Mesh> beak = new(() => Meshes.Tube("Beak", Meshes.Arc(0.05f, 90f, -40f, 6, new Vector3(0f, -0.05f, 0f)).Select(p => new Vector3(0f, p.y, p.x)).ToArray(), 0.03f, 6, endRadius: 0.006f));
    /// <summary>
    /// The pairs are radius and height, turned around the upright axis. Radius 0 at the first and
    /// last pair closes the base and brings the horn to a point 0.24 up.
    /// </summary>
    static readonly Lazy<Mesh> horn = new(() => Meshes.Lathe("Horn", new (float, float)[] { (0f, 0f), (0.035f, 0f), (0.028f, 0.06f), (0.02f, 0.12f), (0.012f, 0.18f), (0f, 0.24f) }, 8, false));

    /// <summary>
    /// The index alone decides the kind; name only labels the root. PetsScreen and RoomPets match
    /// models to pets by list position, so renumbering the cases here changes which animal an index
    /// yields.
    /// </summary>
    public static GameObject Build(int index, string name, Color fur)
    {
        // The root stays empty and the parts hang under it, so a caller can move, turn or scale
        // the whole figure through this one transform, as RoomPets does with its 0.65 scale on the
        // copies it shows.
        var pet = new GameObject(name);
        var t = pet.transform;
        switch (index)
        {
            case 0: Kitten(t, fur); break;
            case 1: Puppy(t, fur); break;
            case 2: Bunny(t, fur); break;
            case 3: Hamster(t, fur); break;
            case 4: Parrot(t, fur); break;
            case 5: Turtle(t, fur); break;
            case 6: Fox(t, fur); break;
            case 7: Panda(t, fur); break;
            case 8: Penguin(t, fur); break;
            // Catches 9 and also any index outside the range, negative ones included, so a wrong
            // index yields a unicorn and not an exception.
            default: Unicorn(t, fur); break;
        }
        return pet;
    }

    /// <summary>
    /// Size is the full extent along each axis, not a radius: a sphere centred at y 0.24 with
    /// height 0.24 reaches from 0.12 to 0.36. The placing sums in the builders rest on this.
    /// </summary>
    static MeshRenderer S(Transform t, string name, Color c, Vector3 at, Vector3 size, Vector3? euler = null) => Kit.Shape(name, PrimitiveType.Sphere, c, t, at, size, euler);

    static void M(Transform t, string name, Mesh mesh, Color c, Vector3 at, Vector3? euler = null, float size = 1f)
    {
        // The sphere is only a carrier: Kit.Shape sets up the colour, parent and placing, and the
        // next step swaps in the real mesh. The scale is uniform, so the mesh keeps its
        // proportions.
        var r = Kit.Shape(name, PrimitiveType.Sphere, c, t, at, Vector3.one * size, euler);
        r.mesh = mesh;
    }

    /// <summary>
    /// The centre is the point midway between the eyes and apart is the distance from there to one
    /// eye, so 0.055 puts the eyes 0.11 from each other. Without an iris colour the eye is Ink.
    /// </summary>
    static void Eyes(Transform t, Vector3 centre, float apart, float size, Color? iris = null)
    {
        // Side is -1 or 1 and multiplies the x offsets, which mirrors one set of numbers across
        // the body. The builders use the same loop for their paired parts, and also multiply z
        // angles by side so that tilts mirror too.
        foreach (int side in new[] { -1, 1 })
        {
            var at = centre + new Vector3(side * apart, 0f, 0f);
            S(t, "Eye", iris ?? Ink, at, new Vector3(size, size * 1.15f, size * 0.7f));
            // The glint must stand proud of the eye to be seen. With size 0.05 its front lies
            // 0.015 + 0.008 = 0.023 ahead of the eye's centre, while the eye itself reaches only
            // 0.0175. Unlit keeps it bright when the face is in shade.
            Kit.Shape("Glint", PrimitiveType.Sphere, Color.white, t, at + new Vector3(side * size * 0.15f, size * 0.22f, size * 0.3f), Vector3.one * size * 0.32f).unlit = true;
        }
    }

    /// <summary>
    /// Places four legs at the corners given by plus and minus apart and the z values front and
    /// back. Height sets the leg's centre at half that value; thick is its width and also scales
    /// the paw.
    /// </summary>
    static void Legs(Transform t, Color c, float apart, float front, float back, float height, float thick, Color? paws = null)
    {
        foreach (var (x, z) in new[] { (-apart, front), (apart, front), (-apart, back), (apart, back) })
        {
            Kit.Shape("Leg", PrimitiveType.Capsule, c, t, new Vector3(x, height / 2f, z), new Vector3(thick, height / 2f + thick / 2f, thick));
            // Paws are optional; null leaves plain legs, as on the panda. The paw's centre height
            // and half its own height are both 0.4 of thick, so its underside rests exactly on y
            // 0, and it is pushed forward to show as toes.
            if (paws is { } p) S(t, "Paw", p, new Vector3(x, thick * 0.4f, z + thick * 0.2f), new Vector3(thick * 1.15f, thick * 0.8f, thick * 1.3f));
        }
    }

    static void Whiskers(Transform t, Vector3 muzzle, float length)
    {
        // Two whiskers a side. Each is centred 0.55 of its length out, so its inner end starts
        // just off the middle line. The lower one (i 0) tilts down and the upper one up, which
        // fans them, and the turn about y sweeps their outer ends back.
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 2; i++)
                Kit.Shape("Whisker", PrimitiveType.Cube, White, t, muzzle + new Vector3(side * length * 0.55f, -0.005f + i * 0.015f, 0f), new Vector3(length, 0.004f, 0.004f), new Vector3(0f, side * 10f, side * (i == 0 ? -8f : 8f)));
    }

    static void Kitten(Transform t, Color fur)
    {
        var stripe = fur.Shade(0.8f);
        S(t, "Body", fur, new Vector3(0f, 0.24f, 0f), new Vector3(0.26f, 0.24f, 0.42f));
        // Less 0.02, the stripes sit at z -0.1, 0 and 0.1. They are mostly buried: over the middle
        // the stripe tops out at 0.37 and the body at 0.36, so only a thin band shows. Raising the
        // body without them would hide them.
        foreach (float z in new[] { -0.08f, 0.02f, 0.12f })
            S(t, "Stripe", stripe, new Vector3(0f, 0.31f, z - 0.02f), new Vector3(0.2f, 0.12f, 0.05f));
        S(t, "Chest", White, new Vector3(0f, 0.24f, 0.14f), new Vector3(0.18f, 0.2f, 0.16f));
        Legs(t, fur, 0.08f, 0.13f, -0.13f, 0.16f, 0.07f, White);
        // The face is placed relative to this point, so changing it moves ears, eyes, nose and
        // whiskers together. The body, chest, legs and tail have positions of their own and stay
        // behind.
        var head = new Vector3(0f, 0.44f, 0.2f);
        S(t, "Head", fur, head, new Vector3(0.27f, 0.24f, 0.24f));
        foreach (int side in new[] { -1, 1 })
        {
            // A negative angle on the right and a positive one on the left lean the ear tips
            // outward. The pink cone below uses the same angle and sits 0.024 further forward, so
            // it stays parallel and shows only from the front.
            Kit.Shape("Ear", PrimitiveType.Cone, fur, t, head + new Vector3(side * 0.075f, 0.12f, -0.01f), new Vector3(0.08f, 0.1f, 0.05f), new Vector3(0f, 0f, side * -18f));
            Kit.Shape("Inner Ear", PrimitiveType.Cone, Pink, t, head + new Vector3(side * 0.075f, 0.115f, 0.014f), new Vector3(0.045f, 0.06f, 0.02f), new Vector3(0f, 0f, side * -18f));
        }
        S(t, "Muzzle", White, head + new Vector3(0f, -0.04f, 0.1f), new Vector3(0.11f, 0.07f, 0.06f));
        S(t, "Nose", Pink, head + new Vector3(0f, -0.015f, 0.125f), new Vector3(0.03f, 0.022f, 0.02f));
        Eyes(t, head + new Vector3(0f, 0.025f, 0.105f), 0.055f, 0.05f, Color.Hex(0x2E7D32));
        Whiskers(t, head + new Vector3(0f, -0.03f, 0.12f), 0.1f);
        M(t, "Tail", catTail.Value, fur, new Vector3(0f, 0.2f, -0.18f));
    }

    static void Puppy(Transform t, Color fur)
    {
        var dark = fur.Shade(0.65f);
        S(t, "Body", fur, new Vector3(0f, 0.26f, 0f), new Vector3(0.28f, 0.26f, 0.44f));
        // Set off to one side on purpose, with its top at 0.41 against the body's 0.39, so it
        // breaks the surface as a single marking.
        S(t, "Patch", dark, new Vector3(0.06f, 0.33f, -0.06f), new Vector3(0.2f, 0.16f, 0.2f));
        Legs(t, fur, 0.09f, 0.13f, -0.13f, 0.18f, 0.08f, White);
        var head = new Vector3(0f, 0.47f, 0.2f);
        S(t, "Head", fur, head, new Vector3(0.26f, 0.25f, 0.25f));
        S(t, "Snout", Color.Lerp(fur, White, 0.5f), head + new Vector3(0f, -0.05f, 0.12f), new Vector3(0.13f, 0.1f, 0.12f));
        S(t, "Nose", Ink, head + new Vector3(0f, -0.02f, 0.185f), new Vector3(0.05f, 0.035f, 0.035f));
        S(t, "Tongue", Pink, head + new Vector3(0f, -0.1f, 0.16f), new Vector3(0.04f, 0.05f, 0.02f));
        // The tilt has the opposite sign to the kitten's: the tops lean in and the lower ends
        // swing out, which makes the ears hang.
        foreach (int side in new[] { -1, 1 })
            Kit.Shape("Ear", PrimitiveType.Capsule, dark, t, head + new Vector3(side * 0.13f, -0.02f, -0.01f), new Vector3(0.06f, 0.09f, 0.1f), new Vector3(0f, 0f, side * 15f));
        Eyes(t, head + new Vector3(0f, 0.03f, 0.11f), 0.06f, 0.05f);
        // Collar and tag are placed from the pet's origin, not from head, so moving the head or
        // body means moving these two by hand.
        Kit.Shape("Collar", PrimitiveType.Torus, Color.Hex(0xE53935), t, new Vector3(0f, 0.38f, 0.16f), new Vector3(0.3f, 0.3f, 0.28f), new Vector3(70f, 0f, 0f));
        // A thin disc tipped 80 degrees about x, which turns its flat face nearly straight ahead.
        Kit.Shape("Tag", PrimitiveType.Cylinder, Color.Hex(0xFFD54F), t, new Vector3(0f, 0.33f, 0.27f), new Vector3(0.04f, 0.005f, 0.04f), new Vector3(80f, 0f, 0f));
        M(t, "Tail", dogTail.Value, fur, new Vector3(0f, 0.28f, -0.2f));
    }

    static void Bunny(Transform t, Color fur)
    {
        // The bunny crouches, so it has no Legs call. The body's underside is at 0.04 and the
        // feet, centred at 0.03 and 0.06 high, are what touch the ground.
        S(t, "Body", fur, new Vector3(0f, 0.18f, -0.02f), new Vector3(0.28f, 0.28f, 0.34f));
        foreach (int side in new[] { -1, 1 })
        {
            S(t, "Foot", fur, new Vector3(side * 0.08f, 0.03f, 0.05f), new Vector3(0.08f, 0.06f, 0.18f));
            S(t, "Paw", fur, new Vector3(side * 0.06f, 0.06f, 0.14f), new Vector3(0.06f, 0.06f, 0.07f));
        }
        S(t, "Tail", White, new Vector3(0f, 0.18f, -0.2f), new Vector3(0.1f, 0.1f, 0.1f));
        var head = new Vector3(0f, 0.37f, 0.1f);
        S(t, "Head", fur, head, new Vector3(0.22f, 0.2f, 0.21f));
        foreach (int side in new[] { -1, 1 })
        {
            Kit.Shape("Ear", PrimitiveType.Capsule, fur, t, head + new Vector3(side * 0.05f, 0.2f, -0.03f), new Vector3(0.06f, 0.14f, 0.035f), new Vector3(-8f, 0f, side * -10f));
            // Shares the ear's angles so the two stay parallel, and sits 0.018 further forward to
            // come through its front. A change to the ear's tilt has to be made in both.
            Kit.Shape("Inner Ear", PrimitiveType.Capsule, Pink, t, head + new Vector3(side * 0.05f, 0.2f, -0.012f), new Vector3(0.035f, 0.1f, 0.01f), new Vector3(-8f, 0f, side * -10f));
        }
        S(t, "Nose", Pink, head + new Vector3(0f, -0.01f, 0.105f), new Vector3(0.03f, 0.022f, 0.02f));
        Eyes(t, head + new Vector3(0f, 0.025f, 0.085f), 0.055f, 0.045f, Color.Hex(0x5D4037));
        Whiskers(t, head + new Vector3(0f, -0.02f, 0.1f), 0.08f);
    }

    static void Hamster(Transform t, Color fur)
    {
        // Body and head are one ball here, so there is no head point and the face is placed from
        // the pet's origin. Resizing the body means shifting each face part.
        S(t, "Body", fur, new Vector3(0f, 0.13f, 0f), new Vector3(0.3f, 0.25f, 0.32f));
        // Smaller than the body but 0.06 further forward, so it reaches z 0.18 where the body ends
        // at 0.16. It shows as a front patch and stays hidden behind.
        S(t, "Belly", White, new Vector3(0f, 0.1f, 0.06f), new Vector3(0.22f, 0.18f, 0.24f));
        foreach (int side in new[] { -1, 1 })
        {
            S(t, "Cheek", Color.Lerp(fur, White, 0.4f), new Vector3(side * 0.09f, 0.15f, 0.11f), new Vector3(0.12f, 0.1f, 0.1f));
            S(t, "Ear", fur.Shade(0.85f), new Vector3(side * 0.08f, 0.26f, 0.02f), new Vector3(0.06f, 0.06f, 0.03f));
            S(t, "Foot", Pink, new Vector3(side * 0.07f, 0.015f, 0.08f), new Vector3(0.05f, 0.03f, 0.06f));
            S(t, "Paw", Pink, new Vector3(side * 0.04f, 0.08f, 0.15f), new Vector3(0.035f, 0.03f, 0.03f));
        }
        S(t, "Nose", Pink, new Vector3(0f, 0.16f, 0.165f), new Vector3(0.03f, 0.025f, 0.02f));
        Eyes(t, new Vector3(0f, 0.19f, 0.13f), 0.055f, 0.04f);
    }

    static void Parrot(Transform t, Color fur)
    {
        var red = Color.Hex(0xE53935);
        var blue = Color.Hex(0x1E88E5);
        // On a little perch stand.
        Kit.Shape("Stand", PrimitiveType.Cylinder, Color.Hex(0x8D6E63), t, new Vector3(0f, 0.012f, 0f), new Vector3(0.3f, 0.012f, 0.3f));
        Kit.Shape("Post", PrimitiveType.Cylinder, Color.Hex(0x8D6E63), t, new Vector3(0f, 0.12f, 0f), new Vector3(0.03f, 0.12f, 0.03f));
        // Turned 90 degrees about z so that it lies crosswise. It is 0.03 thick at height 0.24, so
        // its top is at 0.255; the feet reach down to 0.245 and overlap it, which makes them seem
        // to grip.
        Kit.Shape("Perch", PrimitiveType.Cylinder, Color.Hex(0xA1887F), t, new Vector3(0f, 0.24f, 0f), new Vector3(0.03f, 0.14f, 0.03f), new Vector3(0f, 0f, 90f));
        // Only the body sphere leans back by 12 degrees; the angle does not carry over to belly,
        // wings or head, which have their own positions.
        S(t, "Body", fur, new Vector3(0f, 0.42f, 0f), new Vector3(0.2f, 0.32f, 0.2f), new Vector3(-12f, 0f, 0f));
        S(t, "Belly", Color.Hex(0xFDD835), new Vector3(0f, 0.38f, 0.05f), new Vector3(0.14f, 0.2f, 0.12f));
        foreach (int side in new[] { -1, 1 })
        {
            S(t, "Wing", fur.Shade(0.8f), new Vector3(side * 0.1f, 0.42f, -0.02f), new Vector3(0.05f, 0.24f, 0.15f), new Vector3(-15f, 0f, side * 6f));
            S(t, "Wing Tip", blue, new Vector3(side * 0.1f, 0.3f, -0.08f), new Vector3(0.045f, 0.12f, 0.09f), new Vector3(-25f, 0f, 0f));
            S(t, "Foot", Color.Hex(0x616161), new Vector3(side * 0.04f, 0.26f, 0.02f), new Vector3(0.04f, 0.03f, 0.05f));
        }
        Kit.Shape("Tail", PrimitiveType.Cube, red, t, new Vector3(0f, 0.2f, -0.1f), new Vector3(0.08f, 0.24f, 0.02f), new Vector3(-25f, 0f, 0f));
        Kit.Shape("Tail", PrimitiveType.Cube, blue, t, new Vector3(0f, 0.16f, -0.13f), new Vector3(0.05f, 0.2f, 0.02f), new Vector3(-30f, 0f, 0f));
        var head = new Vector3(0f, 0.63f, 0.03f);
        S(t, "Head", red, head, new Vector3(0.17f, 0.17f, 0.17f));
        S(t, "Face", White, head + new Vector3(0f, 0f, 0.06f), new Vector3(0.12f, 0.1f, 0.06f));
        M(t, "Beak", beak.Value, Color.Hex(0x424242), head + new Vector3(0f, -0.01f, 0.09f));
        Eyes(t, head + new Vector3(0f, 0.02f, 0.07f), 0.05f, 0.03f);
    }

    static void Turtle(Transform t, Color fur)
    {
        var skin = Color.Hex(0xAED581);
        Kit.Shape("Shell", PrimitiveType.HemiSphere, fur, t, new Vector3(0f, 0.08f, 0f), new Vector3(0.5f, 0.34f, 0.6f));
        // Wider than the shell by 0.02 in x and z, so a lip of 0.01 shows all round its lower
        // edge.
        Kit.Shape("Rim", PrimitiveType.Cylinder, fur.Shade(0.75f), t, new Vector3(0f, 0.08f, 0f), new Vector3(0.52f, 0.02f, 0.62f));
        // The plates of the shell.
        foreach (var (x, z) in new[] { (0f, 0f), (0.11f, 0.1f), (-0.11f, 0.1f), (0.11f, -0.1f), (-0.11f, -0.1f), (0f, 0.2f), (0f, -0.2f) })
        {
            // Height of the shell's surface above (x, z), so the plates follow the dome. The
            // numbers come from the shell: base 0.08, height 0.34 / 2 = 0.17, and squared half
            // widths 0.25² = 0.0625 and 0.3² = 0.09. The middle plate gets 0.25, one at (0.11,
            // 0.1) about 0.222, one at (0, 0.2) about 0.207. Max keeps a point beyond the edge at
            // 0.08, where the root of a negative number would give NaN. Resize the shell and these
            // must change with it.
            float h = 0.08f + 0.17f * MathF.Sqrt(MathF.Max(0f, 1f - (x * x) / 0.0625f - (z * z) / 0.09f));
            // Centred on the surface and 0.04 thick, so about half of each plate shows. The plates
            // lie level and do not tilt with the slope.
            S(t, "Plate", fur.Shade(1.18f), new Vector3(x, h, z), new Vector3(0.12f, 0.04f, 0.12f));
        }
        foreach (var (x, z) in new[] { (-0.2f, 0.18f), (0.2f, 0.18f), (-0.2f, -0.18f), (0.2f, -0.18f) })
            S(t, "Flipper", skin, new Vector3(x, 0.05f, z), new Vector3(0.12f, 0.08f, 0.14f));
        var head = new Vector3(0f, 0.14f, 0.36f);
        Kit.Shape("Neck", PrimitiveType.Capsule, skin, t, new Vector3(0f, 0.11f, 0.28f), new Vector3(0.1f, 0.08f, 0.1f), new Vector3(70f, 0f, 0f));
        S(t, "Head", skin, head, new Vector3(0.15f, 0.13f, 0.16f));
        Eyes(t, head + new Vector3(0f, 0.03f, 0.05f), 0.05f, 0.035f);
        // At this height the head's surface lies about 0.074 ahead of its centre, so 0.078 leaves
        // the thin bar just clear of the skin. A larger head would swallow it.
        Kit.Shape("Smile", PrimitiveType.Cube, skin.Shade(0.6f), t, head + new Vector3(0f, -0.025f, 0.078f), new Vector3(0.05f, 0.006f, 0.006f));
        Kit.Shape("Tail", PrimitiveType.Cone, skin, t, new Vector3(0f, 0.07f, -0.32f), new Vector3(0.05f, 0.08f, 0.05f), new Vector3(-90f, 0f, 0f));
    }

    static void Fox(Transform t, Color fur)
    {
        S(t, "Body", fur, new Vector3(0f, 0.25f, 0f), new Vector3(0.24f, 0.24f, 0.44f));
        S(t, "Chest", White, new Vector3(0f, 0.24f, 0.15f), new Vector3(0.17f, 0.2f, 0.16f));
        Legs(t, fur, 0.075f, 0.13f, -0.13f, 0.17f, 0.065f, Ink);
        var head = new Vector3(0f, 0.45f, 0.21f);
        S(t, "Head", fur, head, new Vector3(0.25f, 0.21f, 0.22f));
        // Turned 90 degrees about x so the cone's tip points forward. After the turn the y size,
        // 0.14, is the snout's length and the z size, 0.09, its height.
        Kit.Shape("Snout", PrimitiveType.Cone, White, t, head + new Vector3(0f, -0.04f, 0.13f), new Vector3(0.12f, 0.14f, 0.09f), new Vector3(90f, 0f, 0f));
        S(t, "Nose", Ink, head + new Vector3(0f, -0.035f, 0.2f), new Vector3(0.03f, 0.025f, 0.025f));
        foreach (int side in new[] { -1, 1 })
        {
            Kit.Shape("Ear", PrimitiveType.Cone, fur, t, head + new Vector3(side * 0.08f, 0.13f, -0.02f), new Vector3(0.09f, 0.14f, 0.05f), new Vector3(0f, 0f, side * -15f));
            // Moved 0.012 outward for its 0.06 of extra height, which roughly follows the ear's 15
            // degree lean; both cones need the same angle to line up.
            Kit.Shape("Ear Tip", PrimitiveType.Cone, Ink, t, head + new Vector3(side * 0.092f, 0.19f, -0.02f), new Vector3(0.045f, 0.05f, 0.03f), new Vector3(0f, 0f, side * -15f));
            S(t, "Cheek", White, head + new Vector3(side * 0.07f, -0.04f, 0.06f), new Vector3(0.1f, 0.09f, 0.1f));
        }
        Eyes(t, head + new Vector3(0f, 0.02f, 0.1f), 0.06f, 0.04f, Color.Hex(0x5D4037));
        // The brush, fat and tipped white.
        S(t, "Tail", fur, new Vector3(0f, 0.28f, -0.33f), new Vector3(0.16f, 0.16f, 0.34f), new Vector3(-35f, 0f, 0f));
        S(t, "Tail Tip", White, new Vector3(0f, 0.4f, -0.46f), new Vector3(0.12f, 0.12f, 0.14f), new Vector3(-35f, 0f, 0f));
    }

    static void Panda(Transform t, Color fur)
    {
        S(t, "Body", fur, new Vector3(0f, 0.32f, 0f), new Vector3(0.46f, 0.42f, 0.5f));
        // Slightly wider than the body, 0.48 against 0.46, so the dark band comes through at the
        // sides.
        S(t, "Shoulders", Ink, new Vector3(0f, 0.38f, 0.08f), new Vector3(0.48f, 0.16f, 0.3f));
        // No paw colour is given, so the legs stay one dark piece.
        Legs(t, Ink, 0.14f, 0.14f, -0.14f, 0.2f, 0.14f);
        var head = new Vector3(0f, 0.62f, 0.24f);
        S(t, "Head", fur, head, new Vector3(0.38f, 0.34f, 0.34f));
        foreach (int side in new[] { -1, 1 })
        {
            S(t, "Ear", Ink, head + new Vector3(side * 0.14f, 0.15f, -0.02f), new Vector3(0.12f, 0.12f, 0.07f));
            S(t, "Patch", Ink, head + new Vector3(side * 0.07f, 0.02f, 0.14f), new Vector3(0.1f, 0.12f, 0.06f), new Vector3(0f, 0f, side * -25f));
        }
        // The 0.07 matches the x offset of the dark patches, and the eyes' fronts lie just ahead
        // of theirs, about 0.179 against 0.17. Eye and patch are both Ink, so the white glint is
        // what makes the eye readable. Move eyes and patches together.
        Eyes(t, head + new Vector3(0f, 0.03f, 0.165f), 0.07f, 0.04f);
        S(t, "Muzzle", fur, head + new Vector3(0f, -0.07f, 0.15f), new Vector3(0.14f, 0.09f, 0.08f));
        S(t, "Nose", Ink, head + new Vector3(0f, -0.05f, 0.19f), new Vector3(0.05f, 0.035f, 0.03f));
        Kit.Shape("Bamboo", PrimitiveType.Cylinder, Color.Hex(0x7CB342), t, new Vector3(0.08f, 0.4f, 0.32f), new Vector3(0.035f, 0.16f, 0.035f), new Vector3(70f, 0f, 20f));
    }

    static void Penguin(Transform t, Color fur)
    {
        var orange = Color.Hex(0xFFA000);
        S(t, "Body", fur, new Vector3(0f, 0.28f, 0f), new Vector3(0.3f, 0.5f, 0.28f));
        // Narrower than the body but shifted forward, reaching z 0.15 against the body's 0.14, so
        // the white shows in front and the back keeps the fur colour.
        S(t, "Belly", White, new Vector3(0f, 0.26f, 0.05f), new Vector3(0.24f, 0.42f, 0.2f));
        var head = new Vector3(0f, 0.58f, 0.01f);
        S(t, "Head", fur, head, new Vector3(0.24f, 0.22f, 0.22f));
        S(t, "Face", White, head + new Vector3(0f, -0.01f, 0.06f), new Vector3(0.17f, 0.14f, 0.12f));
        Kit.Shape("Beak", PrimitiveType.Cone, orange, t, head + new Vector3(0f, -0.02f, 0.13f), new Vector3(0.06f, 0.08f, 0.05f), new Vector3(90f, 0f, 0f));
        Eyes(t, head + new Vector3(0f, 0.025f, 0.105f), 0.045f, 0.035f);
        foreach (int side in new[] { -1, 1 })
        {
            // The positive tilt on the right, mirrored on the left, holds the tops in and swings
            // the lower ends away from the body.
            S(t, "Flipper", fur, new Vector3(side * 0.16f, 0.3f, 0f), new Vector3(0.05f, 0.26f, 0.12f), new Vector3(0f, 0f, side * 18f));
            S(t, "Foot", orange, new Vector3(side * 0.07f, 0.02f, 0.06f), new Vector3(0.09f, 0.03f, 0.13f));
            S(t, "Cheek", Pink, head + new Vector3(side * 0.07f, -0.04f, 0.09f), new Vector3(0.04f, 0.025f, 0.02f));
        }
    }

    static void Unicorn(Transform t, Color fur)
    {
        var hoof = Color.Hex(0xB39DDB);
        // From the top of the mane downwards. The mane loop indexes this directly for i 0 to 5, so
        // it needs at least six entries.
        Color[] mane = { Color.Hex(0xE57373), Color.Hex(0xFFB74D), Color.Hex(0xFFF176), Color.Hex(0x81C784), Color.Hex(0x64B5F6), Color.Hex(0xBA68C8) };
        S(t, "Body", fur, new Vector3(0f, 0.42f, 0f), new Vector3(0.3f, 0.3f, 0.55f));
        Legs(t, fur, 0.09f, 0.17f, -0.17f, 0.3f, 0.08f, hoof);
        Kit.Shape("Neck", PrimitiveType.Capsule, fur, t, new Vector3(0f, 0.6f, 0.22f), new Vector3(0.14f, 0.16f, 0.14f), new Vector3(30f, 0f, 0f));
        var head = new Vector3(0f, 0.78f, 0.32f);
        // The 25 degree nod applies to this sphere alone. Muzzle, ears, eyes and horn are offset
        // from the untilted head point, so a different nod means adjusting them as well.
        S(t, "Head", fur, head, new Vector3(0.19f, 0.2f, 0.28f), new Vector3(25f, 0f, 0f));
        S(t, "Muzzle", Pink, head + new Vector3(0f, -0.07f, 0.11f), new Vector3(0.15f, 0.11f, 0.12f));
        foreach (int side in new[] { -1, 1 })
        {
            Kit.Shape("Ear", PrimitiveType.Cone, fur, t, head + new Vector3(side * 0.06f, 0.12f, -0.06f), new Vector3(0.05f, 0.08f, 0.04f));
            S(t, "Nostril", fur.Shade(0.7f), head + new Vector3(side * 0.03f, -0.06f, 0.17f), new Vector3(0.02f, 0.015f, 0.01f));
        }
        // Set wide at 0.085, near the head's half width of 0.095, so the eyes sit towards the
        // sides of the narrow head.
        Eyes(t, head + new Vector3(0f, 0.03f, 0.08f), 0.085f, 0.045f, Color.Hex(0x4A148C));
        M(t, "Horn", horn.Value, Color.Hex(0xFFD54F), head + new Vector3(0f, 0.1f, 0.06f), new Vector3(20f, 0f, 0f));
        // Runs down the back of the neck from y 0.86, z 0.22 to y 0.585, z 0.02. The step of about
        // 0.07 is less than a tuft's size, so the tufts overlap into one crest.
        for (int i = 0; i < 6; i++)
            S(t, "Mane", mane[i], new Vector3(0f, 0.86f - i * 0.055f, 0.22f - i * 0.04f), new Vector3(0.08f, 0.09f, 0.09f));
        // Takes every second colour: indices 0, 2, 4, then 6, which the remainder wraps to 0.
        // Without it the fourth tuft would read past the end of the six colours. The tufts drop
        // from y 0.45 to 0.24 while moving back from z -0.3 to -0.42.
        for (int i = 0; i < 4; i++)
            S(t, "Tail", mane[(i * 2) % mane.Length], new Vector3(0f, 0.45f - i * 0.07f, -0.3f - i * 0.04f), new Vector3(0.1f, 0.1f, 0.1f));
    }
}
