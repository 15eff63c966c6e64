using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Stuntman;

/// <summary>The Stuntman as a customer of his special group: hurt and bandaged, and healed under a helmet once helped.</summary>
public static class StuntmanFigure
{
    static readonly Color Bandage = Prim.Rgb(245, 245, 238);

    public static CustomerController Customer(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.StuntmanName, false, Prim.Rgb(225, 180, 140), Prim.Rgb(60, 40, 30), HairStyle.Short,
            Prim.Rgb(210, 40, 40), Prim.Rgb(40, 40, 50), height: 1.04f, build: 1.08f);
        var c = FigureBuilder.Build(look, parent, localPos);
        float head = 1.6f * look.height;

        var hurt = Kit.Node("HurtBody", c.transform, Vector3.zero);
        Kit.Shape("Head Bandage", PrimitiveType.Torus, Bandage, hurt.transform, new Vector3(0f, head + 0.08f, 0f), new Vector3(0.36f, 0.2f, 0.36f));
        Kit.Shape("Plaster", PrimitiveType.Cube, Bandage, hurt.transform, new Vector3(0.08f, head - 0.04f, -0.17f), new Vector3(0.07f, 0.03f, 0.01f));
        Prim.Rotated(Kit.Shape("Sling", PrimitiveType.Cube, Bandage, hurt.transform, new Vector3(0.05f, 1.05f * look.height, -0.16f), new Vector3(0.42f, 0.12f, 0.06f)).gameObject, 0f, 0f, -25f);
        Kit.Shape("Leg Cast", PrimitiveType.Cylinder, Bandage, hurt.transform, new Vector3(-0.1f * look.build, 0.3f, 0f), new Vector3(0.19f, 0.5f, 0.19f));

        var healed = Kit.Node("HealedBody", c.transform, Vector3.zero);
        Kit.Shape("Helmet", PrimitiveType.HemiSphere, Prim.Rgb(245, 200, 40), healed.transform, new Vector3(0f, head + 0.05f, 0f), new Vector3(0.4f, 0.32f, 0.4f));
        Kit.Shape("Star", PrimitiveType.Sphere, Prim.Rgb(255, 235, 90), healed.transform, new Vector3(0f, 1.15f * look.height, -0.14f), new Vector3(0.12f, 0.12f, 0.03f));
        healed.SetActive(false);

        c.hurtBody = hurt;
        c.healedBody = healed;
        c.flames = SpecialCustomerArt.Flames(c.transform, head + 0.3f);
        return c;
    }

    /// <summary>The first-aid kit the player's right hand holds out to him, hidden until it does.</summary>
    public static GameObject HandedFirstAidKit(Transform hand)
    {
        var kit = PlayerArms.Prop("First Aid Kit", hand, PrimitiveType.Cube, new Vector3(0.2f, 0.14f, 0.08f), Color.white);
        Kit.Shape("Cross", PrimitiveType.Cube, Prim.Rgb(220, 40, 40), kit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.5f, 0.2f, 0.1f));
        Kit.Shape("Cross", PrimitiveType.Cube, Prim.Rgb(220, 40, 40), kit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.2f, 0.5f, 0.1f));
        return kit;
    }
}
