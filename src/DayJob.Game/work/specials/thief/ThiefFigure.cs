using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>
/// The robber's template, a person of <see cref="FigureBuilder"/> in a striped jumper, beanie and
/// mask, built hidden and turned to face +z as his clips are keyed (showing him starts his entrance),
/// and the bag the player throws at him.
/// </summary>
public static class ThiefFigure
{
    /// <summary>Behind the end of the queue, in line with his first mark.</summary>
    public static readonly Vector3 Start = new(-2.5f, 0f, 12f);

    static readonly Color Black = Color.Hex(0x1B1C21);
    static readonly Color White = Color.Hex(0xF4F4F0);

    public static Template Build() => new("Thief", () =>
    {
        var look = new FigureLook("Thief", false, Color.Hex(0xE9B98F), Black, HairStyle.Bald, Color.Hex(0x26282E), Color.Hex(0x2E3038),
            height: 1.1f, build: 1.06f, shoes: Black);
        var p = FigureBuilder.Person(look, null, Vector3.zero, "Thief", out _);
        // The striped jumper: white bands round the chest.
        for (int i = 0; i < 4; i++)
            Kit.Shape("Stripe", PrimitiveType.Cylinder, White, p.torso, new Vector3(0f, 0.13f + i * 0.12f, 0f), new Vector3(0.392f * look.build, 0.028f, 0.27f * look.build));
        foreach (int side in new[] { 1, -1 })
            p.Hand(side).Find("Palm")!.GetComponent<MeshRenderer>()!.color = Black;
        var head = p.head;
        Kit.Shape("Beanie", PrimitiveType.HemiSphere, Black, head, new Vector3(0f, 0.06f, 0.005f), new Vector3(0.37f, 0.36f, 0.375f), new Vector3(8f, 0f, 0f));
        Kit.Shape("Turn-up", PrimitiveType.Cylinder, Color.Hex(0x30323A), head, new Vector3(0f, 0.075f, 0.005f), new Vector3(0.38f, 0.035f, 0.385f), new Vector3(8f, 0f, 0f));
        // The mask: a black band round the eyes, with the eyes looking out through it.
        Kit.Shape("Mask", PrimitiveType.Cylinder, Black, head, new Vector3(0f, 0.03f, 0f), new Vector3(0.355f, 0.048f, 0.36f));
        foreach (int side in new[] { 1, -1 })
        {
            var at = FigureMeshes.OnFace(0.066f * side, 0.03f, 0.03f);
            Kit.Shape("EyeHole", PrimitiveType.Sphere, White, head, at, new Vector3(0.058f, 0.045f, 0.02f));
            Kit.Shape("Pupil", PrimitiveType.Sphere, Black, head, at + new Vector3(0f, -0.002f, -0.008f), new Vector3(0.026f, 0.03f, 0.01f));
        }
        Kit.Shape("Stubble", PrimitiveType.Sphere, Color.Hex(0x8C6E5A), head, new Vector3(0f, -0.1f, -0.07f), new Vector3(0.24f, 0.13f, 0.16f));
        FigureBody.TurnAround(p.root.transform);

        // Held by its neck, hanging from the hand.
        var bag = ThiefProps.MoneyBag("MoneyBag", p.rightHand, new Vector3(0f, -0.58f, 0f), 0.6f);
        bag.SetActive(false);

        ThiefClips.AddTo(p.root.AddComponent<Animator>());
        var thief = p.root.AddComponent<ThiefController>();
        thief.bumpEffect = Effects.Bump();
        thief.moneyBag = bag;
        p.root.SetActive(false);
        return p.root;
    });

    /// <summary>The sandbag the player throws at the robber, hidden until the arms let it go.</summary>
    public static Template ThrowBag() => new("ThrowBag", () =>
    {
        var root = Kit.Node("ThrowBag");
        ThiefProps.Sack("Sack", root.transform, new Vector3(0f, -0.14f, 0f), 0.3f, Color.Hex(0x8E9AA6), withSign: false);
        root.AddComponent<ThrowBagController>().impactFX = Effects.Impact();
        root.SetActive(false);
        return root;
    });
}
