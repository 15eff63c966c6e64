/*
 * Assembles the figures in code. The four people start from the jointed body of SpecialRig.Build,
 * and Kit.Shape hangs clothing, hair and props on its joints, so each piece moves with the joint
 * it is parented to. An Animator with clips and a controller then go on the root, and the
 * controller receives references to the parts it needs. The thrown bag skips the rig and is a bare
 * node with a sack. Sizes and offsets are fixed numbers fitted to the bulk passed to the rig, so a
 * change of bulk means checking the added shapes too.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// Templates of the work scene's special figures, built of lit shapes on <see cref="SpecialRig"/>.
/// The robber, the line-cutter, the alien and the thrown bag are built hidden: showing one starts
/// its entrance. Suggested places for the work scene: <see cref="ThiefStart"/>, <see cref="DoucheStart"/>
/// and <see cref="AlienStart"/>, each turned <see cref="EntranceYaw"/> degrees to face the counter.
/// </summary>
public static class SpecialFigures
{
    /// <summary>Behind the end of the queue, in line with the robber's first mark.</summary>
    public static readonly Vector3 ThiefStart = new(-2.5f, 0f, 12f);
    /// <summary>Beside the queue, so the walk to the counter passes it.</summary>
    public static readonly Vector3 DoucheStart = new(-2.6f, 0f, 11f);
    /// <summary>Above the counter, next to the customer standing there; the alien comes down to height 0.</summary>
    public static readonly Vector3 AlienStart = new(-0.3f, 4.5f, 2.4f);
    /// <summary>
    /// The rig faces +z, so a half turn makes a figure look toward lower z, the way from ThiefStart
    /// at z = 12 or DoucheStart at z = 11. It also mirrors the figure's own left and right against
    /// world x.
    /// </summary>
    public const float EntranceYaw = 180f;

    static readonly Color Black = Color.Hex(0x17181C);
    static readonly Color White = Color.Hex(0xF4F4F0);

    public static Template Thief() => new("Thief", () =>
    {
        var p = SpecialRig.Build("Thief", new SpecialRig.Look(Color.Hex(0xE9B98F), Color.Hex(0x26282E), Color.Hex(0x2B2D33), Black, Black, 1.05f));
        // Found by the name SpecialRig.Build gives the shape, so a rename there must be matched
        // here.
        var chest = p.torso.Find("Chest")!;
        // Stripes sit at heights 0.12, 0.25, 0.38 and 0.51 on the torso. At 0.455 wide they stand
        // slightly proud of the 0.44 chest; a wider chest would swallow them.
        for (int i = 0; i < 4; i++)
            Kit.Shape("Stripe", PrimitiveType.Cylinder, White, p.torso, new Vector3(0f, 0.12f + i * 0.13f, 0f), new Vector3(0.455f, 0.03f, 0.31f));
        chest.localScale = new Vector3(0.44f, 0.31f, 0.295f);
        foreach (var side in new[] { -1, 1 })
            Kit.Shape("Glove", PrimitiveType.Sphere, Black, p.Hand(side), Vector3.zero, new Vector3(0.125f, 0.135f, 0.125f));

        var head = p.head;
        Kit.Shape("Beanie", PrimitiveType.HemiSphere, Black, head, new Vector3(0f, 0.06f, -0.005f), new Vector3(0.36f, 0.36f, 0.36f));
        Kit.Shape("Rim", PrimitiveType.Torus, Color.Hex(0x2E3038), head, new Vector3(0f, 0.07f, 0f), new Vector3(0.37f, 0.4f, 0.37f));
        // The face is layered outward along z: the mask's front lies at 0.135 + 0.09 / 2 = 0.18,
        // so the eye whites (0.178) and then the pupils (0.187) show through it. Moving the mask
        // forward hides the eyes.
        Kit.Shape("Mask", PrimitiveType.Cube, Black, head, new Vector3(0f, 0.03f, 0.135f), new Vector3(0.33f, 0.085f, 0.09f));
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("EyeWhite", PrimitiveType.Sphere, White, head, new Vector3(0.062f * side, 0.032f, 0.178f), new Vector3(0.05f, 0.04f, 0.02f));
            Kit.Shape("Pupil", PrimitiveType.Sphere, Black, head, new Vector3(0.062f * side, 0.03f, 0.187f), new Vector3(0.022f, 0.024f, 0.01f));
        }
        // A positive slant lowers the inner ends of both brows into a scowl, because Face
        // multiplies it by the side; a negative one raises them.
        SpecialRig.Face(head, "Face", smile: true, browSlant: 18f, Color.Hex(0x7A2A2A), Black);
        Kit.Shape("Stubble", PrimitiveType.Sphere, Color.Hex(0x8C6E5A), head, new Vector3(0f, -0.1f, 0.1f), new Vector3(0.22f, 0.12f, 0.12f));

        // Held by its neck, hanging from the hand.
        var bag = SpecialProps.MoneyBag("MoneyBag", p.rightHand, new Vector3(0f, -0.58f, 0f), 0.6f);
        // Switched off on its own, so showing the figure does not show the bag; it has to be
        // activated separately.
        bag.SetActive(false);

        // The clips pose joints by path, so renaming or reparenting a joint node in the rig breaks
        // the animation.
        SpecialFigureClips.Thief(p.root.AddComponent<Animator>());
        var thief = p.root.AddComponent<ThiefController>();
        thief.bumpEffect = Effects.Bump();
        thief.moneyBag = bag;
        // Hidden last, once everything is attached. SpecialFigureTurn reads activeSelf as being at
        // the counter, so a figure left active would count as already arrived.
        p.root.SetActive(false);
        return p.root;
    });

    /// <summary>The sandbag the player throws at the robber, hidden until the arms let it go.</summary>
    public static Template ThrowBag() => new("ThrowBag", () =>
    {
        var root = Kit.Node("ThrowBag");
        SpecialProps.Sack("Sack", root.transform, new Vector3(0f, -0.14f, 0f), 0.3f, Color.Hex(0x8E9AA6), withSign: false);
        root.AddComponent<ThrowBagController>().impactFX = Effects.Impact();
        root.SetActive(false);
        return root;
    });

    /// <summary>
    /// Carries two faces in the same spot on the head, so only one should be active at a time; it
    /// starts with the happy one.
    /// </summary>
    public static Template Douche() => new("Douche", () =>
    {
        var skin = Color.Hex(0xD9A06E);
        var p = SpecialRig.Build("Douche", new SpecialRig.Look(skin, Color.Hex(0xFF4FA0), Color.Hex(0xF2F2F2), Color.Hex(0xFFFFFF), Color.Hex(0x1C1410), 1.22f));
        // A tank top: bare, big arms.
        foreach (var arm in new[] { p.leftArm, p.rightArm })
            arm.Find("Sleeve")!.GetComponent<MeshRenderer>()!.color = skin;
        Kit.Shape("Chain", PrimitiveType.Torus, Color.Hex(0xF2C230), p.torso, new Vector3(0f, 0.56f, 0.03f), new Vector3(0.26f, 0.4f, 0.24f), new Vector3(-14f, 0f, 0f));
        // Just wider than the hips, which are 0.4 * 1.22 = 0.488 across. At a bulk of 1.3 they
        // would reach 0.52 and cover the belt.
        Kit.Shape("Belt", PrimitiveType.Cylinder, Color.Hex(0x2A2A2A), p.torso, new Vector3(0f, 0.06f, 0f), new Vector3(0.5f, 0.03f, 0.33f));
        Kit.Shape("Buckle", PrimitiveType.Cube, Color.Hex(0xF2C230), p.torso, new Vector3(0f, 0.06f, 0.165f), new Vector3(0.09f, 0.06f, 0.02f));

        var head = p.head;
        var hair = Color.Hex(0x1C1410);
        Kit.Shape("Hair", PrimitiveType.HemiSphere, hair, head, new Vector3(0f, 0.05f, -0.01f), new Vector3(0.36f, 0.3f, 0.36f));
        Kit.Shape("Quiff", PrimitiveType.Sphere, hair, head, new Vector3(0f, 0.17f, 0.09f), new Vector3(0.2f, 0.13f, 0.16f), new Vector3(-25f, 0f, 0f));
        var shades = Color.Hex(0x101218);
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Lens", PrimitiveType.Cylinder, shades, head, new Vector3(0.068f * side, 0.035f, 0.165f), new Vector3(0.1f, 0.01f, 0.075f), new Vector3(90f, 0f, 0f));
        // The lenses end 0.068 - 0.05 = 0.018 from the middle, leaving a gap of 0.036 that this
        // 0.05 piece spans with a little overlap.
        Kit.Shape("Bridge", PrimitiveType.Cube, Color.Hex(0xF2C230), head, new Vector3(0f, 0.045f, 0.175f), new Vector3(0.05f, 0.012f, 0.01f));
        var happy = SpecialRig.Face(head, "HappyFace", smile: true, browSlant: -8f, Color.Hex(0x8E3030), hair);
        var angry = SpecialRig.Face(head, "AngryFace", smile: false, browSlant: 24f, Color.Hex(0x6E1E1E), hair);
        angry.SetActive(false);

        SpecialFigureClips.Douche(p.root.AddComponent<Animator>());
        var douche = p.root.AddComponent<DoucheController>();
        douche.happyFace = happy;
        douche.angryFace = angry;
        p.root.SetActive(false);
        return p.root;
    });

    /// <summary>
    /// Turns the human rig into an alien by reshaping the skull and hiding the ears. Four possible
    /// items share the right hand, all hidden, so that one can be shown alone.
    /// </summary>
    public static Template Alien() => new("Alien", () =>
    {
        var green = Color.Hex(0x7BD66B);
        var suit = Color.Hex(0xB9C3CC);
        var p = SpecialRig.Build("Alien", new SpecialRig.Look(green, suit, suit, Color.Hex(0x5B6470), green, 0.85f));
        Kit.Shape("Emblem", PrimitiveType.Cylinder, Color.Hex(0xFF5A7A), p.torso, new Vector3(0f, 0.38f, 0.125f), new Vector3(0.12f, 0.01f, 0.12f), new Vector3(90f, 0f, 0f));

        var head = p.head;
        var skull = head.Find("Skull")!;
        // Only the skull shape is moved and enlarged. Scaling the head joint instead would also
        // stretch the eyes, mouth and antennae attached to it.
        skull.localPosition = new Vector3(0f, 0.08f, 0f);
        skull.localScale = new Vector3(0.48f, 0.52f, 0.44f);
        foreach (var ear in head)
            if (ear.name == "Ear") ear.gameObject.SetActive(false);
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("Eye", PrimitiveType.Sphere, Black, head, new Vector3(0.1f * side, 0.06f, 0.19f), new Vector3(0.15f, 0.09f, 0.06f), new Vector3(0f, 0f, -24f * side));
            Kit.Shape("Glint", PrimitiveType.Sphere, White, head, new Vector3(0.12f * side, 0.08f, 0.218f), new Vector3(0.025f, 0.02f, 0.01f));
            Kit.Shape("Antenna", PrimitiveType.Cylinder, green, head, new Vector3(0.09f * side, 0.4f, 0f), new Vector3(0.02f, 0.1f, 0.02f), new Vector3(0f, 0f, -18f * side));
            // Placed at the antenna's upper end: leaning 18 degrees outward, the stalk runs from
            // its centre (0.09, 0.4) to about (0.121, 0.495). A change of lean or length must move
            // the tip as well.
            Kit.Shape("Tip", PrimitiveType.Sphere, Color.Hex(0xFFE45C), head, new Vector3(0.125f * side, 0.5f, 0f), new Vector3(0.06f, 0.06f, 0.06f)).emission = Color.Hex(0x8A7A10);
        }
        Kit.Shape("Mouth", PrimitiveType.Cube, Color.Hex(0x2F5A2A), head, new Vector3(0f, -0.1f, 0.18f), new Vector3(0.05f, 0.012f, 0.01f));

        // The day's item appears in the right hand.
        var hand = p.rightHand;
        var toiletPaper = SpecialProps.ToiletPaper(hand, new Vector3(0f, -0.1f, 0.06f));
        var blackBox = SpecialProps.BlackBox(hand, new Vector3(0f, -0.14f, 0.06f));
        var poempel = SpecialProps.Plunger(hand, new Vector3(0f, -0.05f, 0.06f));
        var pizza = SpecialProps.Pizza(hand, new Vector3(0f, -0.06f, 0.1f));
        foreach (var item in new[] { toiletPaper, blackBox, poempel, pizza }) item.SetActive(false);
        // Parented to the root rather than the body, so it does not follow the body's bobbing.
        var beam = SpecialProps.Beam(p.root.transform);
        beam.SetActive(false);

        var alien = p.root.AddComponent<AlienController>();
        alien.toiletPaper = toiletPaper;
        alien.blackBox = blackBox;
        alien.poempel = poempel;
        alien.pizza = pizza;
        alien.beam = beam;
        SpecialFigureClips.Alien(p.root.AddComponent<Animator>());
        p.root.SetActive(false);
        return p.root;
    });

    /// <summary>A stand-alone Karen, shown as built: scene content drives her.</summary>
    public static Template Karen() => new("Karen", () =>
    {
        var skin = Color.Hex(0xF1C7A4);
        var hair = Color.Hex(0xE8C872);
        // The rig paints forearms in the skin colour, so the loop below repaints them in the
        // shirt's colour to make long sleeves; change both values together. The skirt takes the
        // trouser colour, as the legs do.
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
        // The rig's head comes without eyes, and Face adds only mouth and brows, so the eyes need
        // their own call.
        SpecialRig.Eyes(head, Color.Hex(0x2A2A38));
        SpecialRig.Face(head, "AngryFace", smile: false, browSlant: 22f, Color.Hex(0xA8324A), Color.Hex(0x9C7A3A));
        Kit.Shape("Bag", PrimitiveType.Cube, Color.Hex(0xB0413E), p.leftHand, new Vector3(0f, -0.14f, 0f), new Vector3(0.06f, 0.16f, 0.22f));

        SpecialFigureClips.Karen(p.root.AddComponent<Animator>());
        var karen = p.root.AddComponent<KarenController>();
        karen.myName = "Karen";
        karen.isWoman = true;
        // Returned still active, unlike the other templates, so no later call is needed to show
        // her.
        return p.root;
    });
}
