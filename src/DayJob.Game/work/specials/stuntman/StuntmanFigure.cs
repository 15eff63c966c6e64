using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Stuntman;

/// <summary>
/// The Stuntman as a customer of his special group: hurt and bandaged, and healed under a helmet once
/// helped. Everything he wears rides on the joint that carries it, so it moves with the clips.
/// </summary>
public static class StuntmanFigure
{
    static readonly Color Bandage = Prim.Rgb(245, 245, 238);

    public static CustomerController Customer(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.StuntmanName, false, Prim.Rgb(225, 180, 140), Prim.Rgb(60, 40, 30), HairStyle.Short,
            Prim.Rgb(210, 40, 40), Prim.Rgb(40, 40, 50), height: 1.04f, build: 1.08f, shoes: Color.Hex(0xF2F2F2));
        var c = FigureBuilder.Build(look, parent, localPos);
        var t = c.transform;
        var head = t.Find(FigureRig.Head)!;
        var torso = t.Find(FigureRig.Torso)!;

        // A racing stripe down the suit.
        Kit.Shape("Stripe", PrimitiveType.Cube, Color.white, torso, new Vector3(0f, 0.3f * look.height, -0.125f * look.build), new Vector3(0.07f, 0.5f * look.height, 0.02f));

        var hurt = Kit.Node("HurtBody", t, Vector3.zero);
        var bandage = Kit.Node("Head Bandage", head, Vector3.zero);
        Kit.Shape("Wrap", PrimitiveType.Cylinder, Bandage, bandage.transform, new Vector3(0f, 0.1f, 0f), new Vector3(0.372f, 0.045f, 0.372f), new Vector3(-12f, 0f, 4f));
        Kit.Shape("Plaster", PrimitiveType.Cube, Bandage, bandage.transform, FigureMeshes.OnFace(-0.09f, -0.05f, 0.004f), new Vector3(0.07f, 0.028f, 0.01f), new Vector3(0f, 0f, 25f));
        var sling = Kit.Node("Sling", t.Find(FigureRig.RightElbow)!, Vector3.zero);
        Kit.Shape("Cloth", PrimitiveType.Cylinder, Bandage, sling.transform, new Vector3(0f, -0.12f, 0f), new Vector3(0.12f, 0.11f, 0.12f));
        var strap = Kit.Node("Sling Strap", torso, Vector3.zero);
        Kit.Shape("Strap", PrimitiveType.Cube, Bandage, strap.transform, new Vector3(-0.02f, 0.4f * look.height, -0.115f * look.build), new Vector3(0.06f, 0.42f, 0.015f), new Vector3(0f, 0f, -32f));
        var cast = Kit.Node("Leg Cast", t.Find(FigureRig.LeftKnee)!, Vector3.zero);
        Kit.Shape("Cast", PrimitiveType.Cylinder, Bandage, cast.transform, new Vector3(0f, -0.17f, 0f), new Vector3(0.15f, 0.17f, 0.15f));
        // The hurt body is what the figure shows until healed: its parts ride on the joints and come and go with it.
        hurt.AddComponent<ShowsParts>().parts = new[] { bandage, sling, strap, cast };

        var healed = Kit.Node("HealedBody", t, Vector3.zero);
        var helmet = Kit.Node("Helmet", head, Vector3.zero);
        Kit.Shape("Shell", PrimitiveType.HemiSphere, Prim.Rgb(245, 200, 40), helmet.transform, new Vector3(0f, 0.04f, 0.005f), new Vector3(0.4f, 0.38f, 0.41f), new Vector3(6f, 0f, 0f));
        Kit.Shape("Visor", PrimitiveType.Cube, Prim.Rgb(40, 40, 50), helmet.transform, new Vector3(0f, 0.09f, -0.19f), new Vector3(0.2f, 0.03f, 0.06f), new Vector3(-12f, 0f, 0f));
        var star = Kit.Node("Star", torso, Vector3.zero);
        Kit.Shape("Badge", PrimitiveType.Cylinder, Prim.Rgb(255, 225, 80), star.transform, new Vector3(0.09f, 0.44f * look.height, -0.135f * look.build), new Vector3(0.1f, 0.01f, 0.1f), new Vector3(90f, 0f, 0f));
        healed.AddComponent<ShowsParts>().parts = new[] { helmet, star };
        helmet.SetActive(false);
        star.SetActive(false);
        healed.SetActive(false);

        c.hurtBody = hurt;
        c.healedBody = healed;
        c.flames = SpecialCustomerArt.Flames(head, 0.3f);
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
