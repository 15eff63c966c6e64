using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Alien;

/// <summary>The alien's template, built hidden of lit shapes on <see cref="SpecialRig"/>: showing it starts its descent.</summary>
public static class AlienFigure
{
    /// <summary>Above the counter, next to the customer standing there; the alien comes down to height 0.</summary>
    public static readonly Vector3 Start = new(-0.3f, 4.5f, 2.4f);

    static readonly Color Black = Color.Hex(0x17181C);
    static readonly Color White = Color.Hex(0xF4F4F0);

    public static Template Build() => new("Alien", () =>
    {
        var green = Color.Hex(0x7BD66B);
        var suit = Color.Hex(0xB9C3CC);
        var p = SpecialRig.Build("Alien", new SpecialRig.Look(green, suit, suit, Color.Hex(0x5B6470), green, 0.85f));
        Kit.Shape("Emblem", PrimitiveType.Cylinder, Color.Hex(0xFF5A7A), p.torso, new Vector3(0f, 0.38f, 0.125f), new Vector3(0.12f, 0.01f, 0.12f), new Vector3(90f, 0f, 0f));

        var head = p.head;
        var skull = head.Find("Skull")!;
        skull.localPosition = new Vector3(0f, 0.08f, 0f);
        skull.localScale = new Vector3(0.48f, 0.52f, 0.44f);
        foreach (var ear in head)
            if (ear.name == "Ear") ear.gameObject.SetActive(false);
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("Eye", PrimitiveType.Sphere, Black, head, new Vector3(0.1f * side, 0.06f, 0.19f), new Vector3(0.15f, 0.09f, 0.06f), new Vector3(0f, 0f, -24f * side));
            Kit.Shape("Glint", PrimitiveType.Sphere, White, head, new Vector3(0.12f * side, 0.08f, 0.218f), new Vector3(0.025f, 0.02f, 0.01f));
            Kit.Shape("Antenna", PrimitiveType.Cylinder, green, head, new Vector3(0.09f * side, 0.4f, 0f), new Vector3(0.02f, 0.1f, 0.02f), new Vector3(0f, 0f, -18f * side));
            Kit.Shape("Tip", PrimitiveType.Sphere, Color.Hex(0xFFE45C), head, new Vector3(0.125f * side, 0.5f, 0f), new Vector3(0.06f, 0.06f, 0.06f)).emission = Color.Hex(0x8A7A10);
        }
        Kit.Shape("Mouth", PrimitiveType.Cube, Color.Hex(0x2F5A2A), head, new Vector3(0f, -0.1f, 0.18f), new Vector3(0.05f, 0.012f, 0.01f));

        // The day's item appears in the right hand.
        var hand = p.rightHand;
        var toiletPaper = AlienProps.ToiletPaper(hand, new Vector3(0f, -0.1f, 0.06f));
        var blackBox = AlienProps.BlackBox(hand, new Vector3(0f, -0.14f, 0.06f));
        var plunger = AlienProps.Plunger(hand, new Vector3(0f, -0.05f, 0.06f));
        var pizza = AlienProps.Pizza(hand, new Vector3(0f, -0.06f, 0.1f));
        foreach (var item in new[] { toiletPaper, blackBox, plunger, pizza }) item.SetActive(false);
        var beam = AlienProps.Beam(p.root.transform);
        beam.SetActive(false);

        var alien = p.root.AddComponent<AlienController>();
        alien.toiletPaper = toiletPaper;
        alien.blackBox = blackBox;
        alien.plunger = plunger;
        alien.pizza = pizza;
        alien.beam = beam;
        AlienClips.AddTo(p.root.AddComponent<Animator>());
        p.root.SetActive(false);
        return p.root;
    });
}
