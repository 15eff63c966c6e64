using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Karen;

/// <summary>
/// Karen as a customer of her special group (an ordinary figure by her name, with her haircut and
/// her flames), and as a stand-alone figure on <see cref="SpecialRig"/> for scene content.
/// </summary>
public static class KarenFigure
{
    public static CustomerController Customer(Transform parent, Vector3 localPos)
    {
        var look = new FigureLook(CustomerController.KarenName, true, Prim.Rgb(245, 205, 175), Prim.Rgb(232, 200, 114), HairStyle.Short,
            Prim.Rgb(143, 185, 168), Prim.Rgb(74, 79, 107), height: 0.97f, extras: new[] { Accessory.Bag });
        var c = FigureBuilder.Build(look, parent, localPos);
        var head = c.transform.Find("Head")!;
        // The haircut: a long swept side over the short back.
        Prim.Rotated(Kit.Shape("Sweep", PrimitiveType.Sphere, look.hair, head, new Vector3(0.09f, 0.13f, -0.1f), new Vector3(0.24f, 0.1f, 0.16f)).gameObject, 0f, 0f, 20f);
        Kit.Shape("Side", PrimitiveType.Capsule, look.hair, head, new Vector3(0.17f, -0.04f, -0.03f), new Vector3(0.07f, 0.1f, 0.1f));
        c.flames = SpecialCustomerArt.Flames(c.transform, 1.6f * look.height + 0.3f);
        return c;
    }

    /// <summary>A stand-alone Karen, shown as built: scene content drives her.</summary>
    public static Template StandAlone() => new("Karen", () =>
    {
        var skin = Color.Hex(0xF1C7A4);
        var hair = Color.Hex(0xE8C872);
        var p = SpecialRig.Build("Karen", new SpecialRig.Look(skin, Color.Hex(0x8FB9A8), Color.Hex(0x4A4F6B), Color.Hex(0x3A2A22), hair, 0.95f, skirt: true));
        foreach (var side in new[] { -1, 1 })
            p.Hand(side).parent!.Find("Forearm")!.GetComponent<MeshRenderer>()!.color = Color.Hex(0x8FB9A8);
        var head = p.head;
        // The haircut: short at the back, a long swept side.
        Kit.Shape("Hair", PrimitiveType.HemiSphere, hair, head, new Vector3(0f, 0.04f, -0.02f), new Vector3(0.38f, 0.36f, 0.38f));
        Kit.Shape("Back", PrimitiveType.Sphere, hair, head, new Vector3(0f, -0.02f, -0.08f), new Vector3(0.34f, 0.26f, 0.22f));
        Kit.Shape("Sweep", PrimitiveType.Sphere, hair, head, new Vector3(0.09f, 0.12f, 0.12f), new Vector3(0.24f, 0.1f, 0.14f), new Vector3(0f, 0f, -20f));
        Kit.Shape("Side", PrimitiveType.Capsule, hair, head, new Vector3(0.17f, -0.05f, 0.04f), new Vector3(0.07f, 0.1f, 0.1f));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Earring", PrimitiveType.Sphere, Color.Hex(0xF2C230), head, new Vector3(0.175f * side, -0.06f, 0f), new Vector3(0.03f, 0.03f, 0.03f));
        SpecialRig.Eyes(head, Color.Hex(0x2A2A38));
        SpecialRig.Face(head, "AngryFace", smile: false, browSlant: 22f, Color.Hex(0xA8324A), Color.Hex(0x9C7A3A));
        Kit.Shape("Bag", PrimitiveType.Cube, Color.Hex(0xB0413E), p.leftHand, new Vector3(0f, -0.14f, 0f), new Vector3(0.06f, 0.16f, 0.22f));

        KarenClips.AddTo(p.root.AddComponent<Animator>());
        var karen = p.root.AddComponent<KarenController>();
        karen.myName = "Karen";
        karen.isWoman = true;
        return p.root;
    });
}
