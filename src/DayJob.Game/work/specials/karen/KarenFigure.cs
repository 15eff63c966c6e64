using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Karen;

/// <summary>
/// Karen as a customer of her special group (an ordinary figure by her name, with her haircut, her
/// handbag and her flames), and as a stand-alone figure for scene content. What she wears rides on
/// the joint that carries it, so it moves with the clips.
/// </summary>
public static class KarenFigure
{
    static readonly FigureLook Look = new(CustomerController.KarenName, true, Prim.Rgb(245, 205, 175), Prim.Rgb(232, 200, 114), HairStyle.Short,
        Prim.Rgb(143, 185, 168), Prim.Rgb(74, 79, 107), height: 0.97f, extras: new[] { Accessory.Bag }, shoes: Color.Hex(0x3A2A22));

    public static CustomerController Customer(Transform parent, Vector3 localPos)
    {
        var c = FigureBuilder.Build(Look, parent, localPos);
        var head = c.transform.Find(FigureRig.Head)!;
        Hair(head, Look);
        c.flames = SpecialCustomerArt.Flames(head, 0.3f);
        return c;
    }

    /// <summary>Karen as a person of her own, for the figure that scene content drives (<see cref="StandAlone"/>).</summary>
    public static FigureParts Person(Transform? parent, Vector3 localPos, string name, out FigureFace.Parts face)
    {
        var p = FigureBuilder.Person(Look, parent, localPos, name, out face, Expression.Angry);
        Hair(p.head, Look);
        foreach (int side in new[] { 1, -1 })
            Kit.Shape("Earring", PrimitiveType.Sphere, Color.Hex(0xF2C230), p.head, new Vector3(0.172f * side, -0.07f, -0.01f), new Vector3(0.03f, 0.03f, 0.03f));
        Kit.Shape("Handbag", PrimitiveType.Cube, Color.Hex(0xB0413E), p.leftHand, new Vector3(0f, -0.16f, 0f), new Vector3(0.07f, 0.16f, 0.22f));
        return p;
    }

    /// <summary>The haircut: a long swept side over a short back.</summary>
    static void Hair(Transform head, FigureLook look)
    {
        Kit.Shape("Sweep", PrimitiveType.Sphere, look.hair, head, new Vector3(0.06f, 0.135f, -0.1f), new Vector3(0.27f, 0.1f, 0.17f), new Vector3(-20f, 0f, 22f));
        Kit.Shape("Side", PrimitiveType.Capsule, look.hair, head, new Vector3(0.17f, -0.03f, -0.03f), new Vector3(0.075f, 0.11f, 0.11f));
        Kit.Shape("Volume", PrimitiveType.Sphere, look.hair.Shade(0.92f), head, new Vector3(0f, 0.06f, 0.07f), new Vector3(0.4f, 0.34f, 0.3f));
    }

    /// <summary>A stand-alone Karen, shown as built and turned to face +z as her clips are keyed: scene content drives her.</summary>
    public static Template StandAlone() => new("Karen", () =>
    {
        var p = Person(null, Vector3.zero, "Karen", out var face);
        face.angry!.SetActive(true);
        FigureBody.TurnAround(p.root.transform);
        KarenClips.AddTo(p.root.AddComponent<Animator>());
        var karen = p.root.AddComponent<KarenController>();
        karen.myName = "Karen";
        karen.isWoman = true;
        return p.root;
    });
}
