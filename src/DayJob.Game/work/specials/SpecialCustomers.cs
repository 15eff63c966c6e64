/*
 * Builds the three special customers from the shared figure builder plus primitive shapes. Each
 * public method describes a FigureLook, has FigureBuilder.Build turn it into a CustomerController
 * under the given parent, then hangs extra parts on the figure's root or on its Head child. Parts
 * that are shown or hidden later are gathered into groups and handed over through the controller's
 * karenFlames, hurtBody and healedBody fields, so a caller needs only the returned controller.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// Karen, the Stuntman and the Boss as customers: ordinary figures by their special names, each
/// with what its answers show (Karen's and the Boss's flames, the Stuntman's hurt and healed bodies).
/// </summary>
public static class SpecialCustomers
{
    static readonly Color Bandage = Prim.Rgb(245, 245, 238);
    static readonly Color Flame = Prim.Rgb(255, 120, 30);
    static readonly Color FlameCore = Prim.Rgb(255, 220, 70);

    public static CustomerController Karen(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.KarenName, true, Prim.Rgb(245, 205, 175), Prim.Rgb(232, 200, 114), HairStyle.Short,
            Prim.Rgb(143, 185, 168), Prim.Rgb(74, 79, 107), height: 0.97f, extras: new[] { Accessory.Bag });
        var c = FigureBuilder.Build(look, parent, localPos);
        // Looked up after Build, because the Head child exists only then. The hair pieces use
        // small offsets from the head's own origin and move with it. The null-forgiving mark
        // checks nothing, so the builder must keep a child of exactly this name.
        var head = c.transform.Find("Head")!;
        // The haircut: a long swept side over the short back.
        Prim.Rotated(Kit.Shape("Sweep", PrimitiveType.Sphere, look.hair, head, new Vector3(0.09f, 0.13f, -0.1f), new Vector3(0.24f, 0.1f, 0.16f)).gameObject, 0f, 0f, 20f);
        Kit.Shape("Side", PrimitiveType.Capsule, look.hair, head, new Vector3(0.17f, -0.04f, -0.03f), new Vector3(0.07f, 0.1f, 0.1f));
        // Measured from the figure's root, not from the head: 1.6 * 0.97 + 0.3 = 1.852.
        c.karenFlames = Flames(c.transform, 1.6f * look.height + 0.3f);
        return c;
    }

    /// <summary>
    /// Dresses one figure in two sets of wear, each in its own group: the bandages start shown and
    /// the helmet and star hidden, so changing his state means toggling two groups, with no
    /// rebuilding.
    /// </summary>
    public static CustomerController Stuntman(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.StuntmanName, false, Prim.Rgb(225, 180, 140), Prim.Rgb(60, 40, 30), HairStyle.Short,
            Prim.Rgb(210, 40, 40), Prim.Rgb(40, 40, 50), height: 1.04f, build: 1.08f);
        var c = FigureBuilder.Build(look, parent, localPos);
        // Head height above the root, 1.6 * 1.04 = 1.664. The bandage (1.744), the helmet (1.714)
        // and the flames (1.964) are all placed from it, since their groups sit at the root's
        // origin.
        float head = 1.6f * look.height;

        var hurt = Prim.Group("HurtBody", c.transform, Vector3.zero);
        Kit.Shape("Head Bandage", PrimitiveType.Torus, Bandage, hurt.transform, new Vector3(0f, head + 0.08f, 0f), new Vector3(0.36f, 0.2f, 0.36f));
        Kit.Shape("Plaster", PrimitiveType.Cube, Bandage, hurt.transform, new Vector3(0.08f, head - 0.04f, -0.17f), new Vector3(0.07f, 0.03f, 0.01f));
        Prim.Rotated(Kit.Shape("Sling", PrimitiveType.Cube, Bandage, hurt.transform, new Vector3(0.05f, 1.05f * look.height, -0.16f), new Vector3(0.42f, 0.12f, 0.06f)).gameObject, 0f, 0f, -25f);
        Kit.Shape("Leg Cast", PrimitiveType.Cylinder, Bandage, hurt.transform, new Vector3(-0.1f * look.build, 0.3f, 0f), new Vector3(0.19f, 0.5f, 0.19f));

        var healed = Prim.Group("HealedBody", c.transform, Vector3.zero);
        Kit.Shape("Helmet", PrimitiveType.HemiSphere, Prim.Rgb(245, 200, 40), healed.transform, new Vector3(0f, head + 0.05f, 0f), new Vector3(0.4f, 0.32f, 0.4f));
        Kit.Shape("Star", PrimitiveType.Sphere, Prim.Rgb(255, 235, 90), healed.transform, new Vector3(0f, 1.15f * look.height, -0.14f), new Vector3(0.12f, 0.12f, 0.03f));
        healed.SetActive(false);

        c.hurtBody = hurt;
        c.healedBody = healed;
        c.karenFlames = Flames(c.transform, head + 0.3f);
        return c;
    }

    public static CustomerController Boss(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.BossName, false, Prim.Rgb(235, 195, 160), Prim.Rgb(150, 150, 155), HairStyle.Bald,
            Prim.Rgb(45, 50, 70), Prim.Rgb(45, 50, 70), height: 1.06f, build: 1.12f, extras: new[] { Accessory.Glasses });
        var c = FigureBuilder.Build(look, parent, localPos);
        float h = look.height;
        // Negative z is the figure's front. This slab's front face lies at -0.13, and the tie,
        // 0.01 thick and centred at -0.135, starts just there, so the two do not overlap.
        Kit.Shape("Shirt", PrimitiveType.Cube, Color.white, c.transform, new Vector3(0f, 1.25f * h, -0.12f), new Vector3(0.14f, 0.26f, 0.02f));
        Kit.Shape("Tie", PrimitiveType.Cube, Prim.Rgb(200, 30, 40), c.transform, new Vector3(0f, 1.2f * h, -0.135f), new Vector3(0.05f, 0.24f, 0.01f));
        // The look is bald, but its hair colour is still used here to tint the moustache.
        Kit.Shape("Moustache", PrimitiveType.Cube, look.hair.Shade(0.6f), c.transform.Find("Head")!, new Vector3(0f, -0.055f, -0.165f), new Vector3(0.11f, 0.025f, 0.015f));
        Kit.Shape("Clipboard", PrimitiveType.Cube, Prim.Rgb(150, 100, 60), c.transform, new Vector3(0.33f * look.build, 0.85f * h, -0.05f), new Vector3(0.03f, 0.28f, 0.2f));
        c.karenFlames = Flames(c.transform, 1.6f * h + 0.3f);
        return c;
    }

    /// <summary>A hidden crown of flames over the head: the customer fuming, or the Boss fired up.</summary>
    static GameObject Flames(Transform figure, float height)
    {
        var flames = Prim.Group("KarenFlames", figure, new Vector3(0f, height, 0f));
        for (int i = 0; i < 5; i++)
        {
            // The float division matters: i / 5 in integers would be 0 for each i and stack the
            // flames on one spot. For i = 1 the angle is 72 degrees, giving a position of about
            // (0.043, 0, 0.133).
            float a = i / 5f * MathF.PI * 2f;
            var pos = new Vector3(MathF.Cos(a) * 0.14f, 0f, MathF.Sin(a) * 0.14f);
            Kit.Shape("Flame", PrimitiveType.Cone, Flame, flames.transform, pos, new Vector3(0.1f, 0.22f, 0.1f));
            Kit.Shape("Core", PrimitiveType.Cone, FlameCore, flames.transform, pos + new Vector3(0f, -0.03f, -0.02f), new Vector3(0.05f, 0.12f, 0.05f));
        }
        // Hidden once filled; toggling this one group shows or hides all ten cones together.
        flames.SetActive(false);
        return flames;
    }
}
