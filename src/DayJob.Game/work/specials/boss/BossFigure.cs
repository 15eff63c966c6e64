using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Boss;

/// <summary>
/// The Boss as a customer of his special group: suit, shirt and tie, moustache and glasses, the
/// clipboard in his hand, and his flames; each rides on the joint that carries it.
/// </summary>
public static class BossFigure
{
    public static CustomerController Customer(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.BossName, false, Prim.Rgb(235, 195, 160), Prim.Rgb(150, 150, 155), HairStyle.Bald,
            Prim.Rgb(45, 50, 70), Prim.Rgb(45, 50, 70), height: 1.06f, build: 1.12f, extras: new[] { Accessory.Glasses }, shoes: Color.Hex(0x3B2418));
        var c = FigureBuilder.Build(look, parent, localPos);
        var t = c.transform;
        var torso = t.Find(FigureRig.Torso)!;
        var head = t.Find(FigureRig.Head)!;
        var hand = t.Find(FigureRig.LeftHand)!;
        float h = look.height, w = look.build;
        Kit.Shape("Shirt", PrimitiveType.Cube, Color.white, torso, new Vector3(0f, 0.5f * h, -0.118f * w), new Vector3(0.1f, 0.22f, 0.02f), new Vector3(-8f, 0f, 0f));
        Kit.Shape("Tie", PrimitiveType.Cube, Prim.Rgb(200, 30, 40), torso, new Vector3(0f, 0.43f * h, -0.128f * w), new Vector3(0.045f, 0.26f, 0.012f), new Vector3(-6f, 0f, 0f));
        Kit.Shape("Knot", PrimitiveType.Cube, Prim.Rgb(170, 25, 35), torso, new Vector3(0f, 0.57f * h, -0.124f * w), new Vector3(0.05f, 0.04f, 0.02f));
        Kit.Shape("Moustache", PrimitiveType.Capsule, look.hair.Shade(0.7f), head, FigureMeshes.OnFace(0f, -0.06f, 0.012f), new Vector3(0.05f, 0.05f, 0.03f), new Vector3(0f, 0f, 90f));
        Kit.Shape("Clipboard", PrimitiveType.Cube, Prim.Rgb(150, 100, 60), hand, new Vector3(0.03f, -0.08f, -0.05f), new Vector3(0.02f, 0.28f, 0.2f));
        Kit.Shape("Paper", PrimitiveType.Cube, Color.white, hand, new Vector3(0.042f, -0.09f, -0.05f), new Vector3(0.006f, 0.24f, 0.17f));
        c.flames = SpecialCustomerArt.Flames(head, 0.3f);
        return c;
    }

    /// <summary>The note pad the player's right hand holds out to him, hidden until it does.</summary>
    public static GameObject HandedNotePad(Transform hand)
        => PlayerArms.Prop("Note Pad", hand, PrimitiveType.Cube, new Vector3(0.12f, 0.16f, 0.02f), Prim.Rgb(250, 235, 120));
}
