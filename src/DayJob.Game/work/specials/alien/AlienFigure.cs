using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.Alien;

/// <summary>
/// The alien's template, a body of <see cref="FigureBody"/> in a silver suit under a big green head with
/// black eyes and antennae, built hidden and turned to face +z as its clips are keyed: showing it
/// starts its descent.
/// </summary>
public static class AlienFigure
{
    /// <summary>Above the counter, next to the customer standing there; the alien comes down to height 0.</summary>
    public static readonly Vector3 Start = new(-0.3f, 4.5f, 2.4f);

    static readonly Color Black = Color.Hex(0x1B1C21);
    static readonly Color White = Color.Hex(0xF4F4F0);

    // A small wide smile, made once.
    static readonly Lazy<Mesh> mouth = new(() => Meshes.Tube("Mouth", Meshes.Arc(0.05f, 215f, 325f, 8), 0.008f, 6));

    public static Template Build() => new("Alien", () =>
    {
        var green = Color.Hex(0x7BD66B);
        var suit = Color.Hex(0xB9C3CC);
        var look = new FigureLook("Alien", false, green, green, HairStyle.Bald, suit, suit, height: 1.02f, build: 0.85f, shoes: Color.Hex(0x5B6470));
        var p = FigureBody.Build(look, null, Vector3.zero, "Alien");
        Shadows.Under(p.root.transform, new Vector2(0.55f, 0.45f), 0.38f);
        Kit.Shape("Emblem", PrimitiveType.Cylinder, Color.Hex(0xFF5A7A), p.torso, new Vector3(0f, 0.4f, -0.115f), new Vector3(0.12f, 0.01f, 0.12f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Collar", PrimitiveType.Torus, suit.Shade(0.8f), p.torso, new Vector3(0f, 0.63f, 0f), new Vector3(0.3f, 0.4f, 0.26f));

        var head = p.head;
        var skull = head.Find("Skull")!;
        skull.localPosition = new Vector3(0f, 0.08f, 0f);
        skull.localScale = new Vector3(0.48f, 0.52f, 0.44f);
        foreach (int side in new[] { 1, -1 })
        {
            Kit.Shape("Eye", PrimitiveType.Sphere, Black, head, new Vector3(0.1f * side, 0.06f, -0.19f), new Vector3(0.15f, 0.09f, 0.06f), new Vector3(0f, 0f, 24f * side));
            Kit.Shape("Glint", PrimitiveType.Sphere, White, head, new Vector3(0.12f * side, 0.08f, -0.218f), new Vector3(0.025f, 0.02f, 0.01f)).unlit = true;
            Kit.Shape("Antenna", PrimitiveType.Cylinder, green, head, new Vector3(0.09f * side, 0.4f, 0f), new Vector3(0.02f, 0.1f, 0.02f), new Vector3(0f, 0f, 18f * side));
            Kit.Shape("Tip", PrimitiveType.Sphere, Color.Hex(0xFFE45C), head, new Vector3(0.125f * side, 0.5f, 0f), new Vector3(0.06f, 0.06f, 0.06f)).emission = Color.Hex(0x8A7A10);
        }
        Kit.Shape("Mouth", PrimitiveType.Sphere, Color.Hex(0x2F5A2A), head, new Vector3(0f, -0.1f, -0.2f), Vector3.one).mesh = mouth.Value;
        FigureBody.TurnAround(p.root.transform);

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
