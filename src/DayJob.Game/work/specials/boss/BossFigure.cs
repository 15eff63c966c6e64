using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Boss;

/// <summary>The Boss as a customer of his special group: suit, tie, moustache and clipboard, and his flames.</summary>
public static class BossFigure
{
    public static CustomerController Customer(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.BossName, false, Prim.Rgb(235, 195, 160), Prim.Rgb(150, 150, 155), HairStyle.Bald,
            Prim.Rgb(45, 50, 70), Prim.Rgb(45, 50, 70), height: 1.06f, build: 1.12f, extras: new[] { Accessory.Glasses });
        var c = FigureBuilder.Build(look, parent, localPos);
        float h = look.height;
        Kit.Shape("Shirt", PrimitiveType.Cube, Color.white, c.transform, new Vector3(0f, 1.25f * h, -0.12f), new Vector3(0.14f, 0.26f, 0.02f));
        Kit.Shape("Tie", PrimitiveType.Cube, Prim.Rgb(200, 30, 40), c.transform, new Vector3(0f, 1.2f * h, -0.135f), new Vector3(0.05f, 0.24f, 0.01f));
        Kit.Shape("Moustache", PrimitiveType.Cube, look.hair.Shade(0.6f), c.transform.Find("Head")!, new Vector3(0f, -0.055f, -0.165f), new Vector3(0.11f, 0.025f, 0.015f));
        Kit.Shape("Clipboard", PrimitiveType.Cube, Prim.Rgb(150, 100, 60), c.transform, new Vector3(0.33f * look.build, 0.85f * h, -0.05f), new Vector3(0.03f, 0.28f, 0.2f));
        c.flames = SpecialCustomerArt.Flames(c.transform, 1.6f * h + 0.3f);
        return c;
    }

    /// <summary>The note pad the player's right hand holds out to him, hidden until it does.</summary>
    public static GameObject HandedNotePad(Transform hand)
        => PlayerArms.Prop("Note Pad", hand, PrimitiveType.Cube, new Vector3(0.12f, 0.16f, 0.02f), Prim.Rgb(250, 235, 120));
}
