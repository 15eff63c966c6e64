using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>
/// The robber's template, built hidden of lit shapes on <see cref="SpecialRig"/> (showing him starts
/// his entrance), and the bag the player throws at him.
/// </summary>
public static class ThiefFigure
{
    /// <summary>Behind the end of the queue, in line with his first mark.</summary>
    public static readonly Vector3 Start = new(-2.5f, 0f, 12f);

    static readonly Color Black = Color.Hex(0x17181C);
    static readonly Color White = Color.Hex(0xF4F4F0);

    public static Template Build() => new("Thief", () =>
    {
        var p = SpecialRig.Build("Thief", new SpecialRig.Look(Color.Hex(0xE9B98F), Color.Hex(0x26282E), Color.Hex(0x2B2D33), Black, Black, 1.05f));
        var chest = p.torso.Find("Chest")!;
        for (int i = 0; i < 4; i++)
            Kit.Shape("Stripe", PrimitiveType.Cylinder, White, p.torso, new Vector3(0f, 0.12f + i * 0.13f, 0f), new Vector3(0.455f, 0.03f, 0.31f));
        chest.localScale = new Vector3(0.44f, 0.31f, 0.295f);
        foreach (var side in new[] { -1, 1 })
            Kit.Shape("Glove", PrimitiveType.Sphere, Black, p.Hand(side), Vector3.zero, new Vector3(0.125f, 0.135f, 0.125f));

        var head = p.head;
        Kit.Shape("Beanie", PrimitiveType.HemiSphere, Black, head, new Vector3(0f, 0.06f, -0.005f), new Vector3(0.36f, 0.36f, 0.36f));
        Kit.Shape("Rim", PrimitiveType.Torus, Color.Hex(0x2E3038), head, new Vector3(0f, 0.07f, 0f), new Vector3(0.37f, 0.4f, 0.37f));
        Kit.Shape("Mask", PrimitiveType.Cube, Black, head, new Vector3(0f, 0.03f, 0.135f), new Vector3(0.33f, 0.085f, 0.09f));
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("EyeWhite", PrimitiveType.Sphere, White, head, new Vector3(0.062f * side, 0.032f, 0.178f), new Vector3(0.05f, 0.04f, 0.02f));
            Kit.Shape("Pupil", PrimitiveType.Sphere, Black, head, new Vector3(0.062f * side, 0.03f, 0.187f), new Vector3(0.022f, 0.024f, 0.01f));
        }
        SpecialRig.Face(head, "Face", smile: true, browSlant: 18f, Color.Hex(0x7A2A2A), Black);
        Kit.Shape("Stubble", PrimitiveType.Sphere, Color.Hex(0x8C6E5A), head, new Vector3(0f, -0.1f, 0.1f), new Vector3(0.22f, 0.12f, 0.12f));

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
