/*
 * Turns a FigureLook into a customer made of primitives and returns its CustomerController. Build
 * sets up the root and its animator, lets BuildBody make the jointed body, then hangs face, hair,
 * overlays and extras on the head and torso that BuildBody hands back. Moods and looks are all
 * built up front and switched with SetActive, so a change needs no new objects. Places on the head
 * are measured from its centre, with −z as the front. The hearts are a separate template that
 * Build passes to the controller.
 */
using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Builds a customer figure from lit primitives: body, head with a readable face, hair, clothes and
/// a few alternative looks, plus the happy, angry and scared overlays and the emoji above the head.
/// The figure stands on its origin and faces −z, towards the counter.
/// </summary>
public static class FigureBuilder
{
    static readonly Color Ink = Prim.Rgb(40, 30, 30);
    static readonly Color Lips = Prim.Rgb(190, 70, 70);

    public static CustomerController Build(FigureLook look, Transform? parent, Vector3 localPos)
    {
        var root = Prim.Group("Customer " + look.name, parent, localPos);
        // The animator comes first, so the controller finds it when it wakes.
        FigureClips.Customer(root.AddComponent<Animator>());
        var (torso, head) = BuildBody(look, root.transform);
        Prim.Make("Skull", PrimitiveType.Sphere, head.transform, Vector3.zero, new Vector3(0.34f, 0.37f, 0.34f), look.skin);
        // One pass for each side of the face. The ear reuses the eye's x times 2.5, so 0.068
        // becomes 0.17, half the skull's width of 0.34; moving the eyes therefore moves the ears
        // too.
        foreach (float x in new[] { -0.068f, 0.068f })
        {
            Prim.Make("Eye", PrimitiveType.Sphere, head.transform, new Vector3(x, 0.03f, -0.14f), new Vector3(0.075f, 0.085f, 0.04f), Color.white);
            // The pupil's centre lies nearer the counter than the eye's (−0.162 against −0.14), or
            // the white would hide it.
            Prim.Make("Pupil", PrimitiveType.Sphere, head.transform, new Vector3(x, 0.025f, -0.162f), new Vector3(0.04f, 0.045f, 0.02f), Ink);
            Prim.Make("Ear", PrimitiveType.Sphere, head.transform, new Vector3(x * 2.5f, 0f, 0f), new Vector3(0.05f, 0.09f, 0.06f), look.skin * 0.93f);
        }
        Prim.Make("Nose", PrimitiveType.Sphere, head.transform, new Vector3(0f, -0.02f, -0.17f), new Vector3(0.05f, 0.06f, 0.05f), look.skin * 0.9f);
        // The lashes sit 0.03 further out than the eyes, at ±0.098, and tilt in mirror image.
        if (look.isWoman)
            foreach (float x in new[] { -0.068f, 0.068f })
                Prim.Rotated(Prim.Make("Lash", PrimitiveType.Cube, head.transform, new Vector3(x + (x < 0 ? -0.03f : 0.03f), 0.08f, -0.15f),
                    new Vector3(0.03f, 0.012f, 0.01f), Ink), 0f, 0f, x < 0 ? 30f : -30f);
        // This mouth is never switched off here. The mood overlays put their own mouths at the
        // same depth or nearer the counter, so they have to cover it by size and place.
        var neutral = Prim.Make("Mouth", PrimitiveType.Cube, head.transform, new Vector3(0f, -0.09f, -0.158f), new Vector3(0.08f, 0.015f, 0.01f), look.isWoman ? Lips : Ink * 1.4f);
        BuildHair(look, head.transform);

        // The fields below are filled after AddComponent returns, so code that runs while the
        // component is being added still sees them unset.
        var customer = root.AddComponent<CustomerController>();
        customer.happyFace = HappyFace(head.transform, look);
        customer.angryFace = AngryFace(head.transform, look);
        customer.scaredFace = ScaredFace(head.transform, look);
        // A new figure starts neutral: the three overlays exist but stay hidden until one is
        // activated.
        customer.happyFace.SetActive(false);
        customer.angryFace.SetActive(false);
        customer.scaredFace.SetActive(false);
        customer.looks = BuildLooks(look, head.transform, torso);
        // The remainder keeps a look number beyond the list in range: look 5 with three looks
        // wears index 2. BuildLooks returns at least one entry, so the division never meets zero.
        // A negative number would match no index and leave every look hidden.
        for (int i = 0; i < customer.looks.Length; i++) customer.looks[i].SetActive(i == look.look % customer.looks.Length);

        // The head's centre stands at 1.6 times the height, so the emoji floats 0.45 above it
        // whatever the figure's size. It hangs on the root, not the head, so it does not tilt when
        // the torso leans or the head turns.
        var emoji = Prim.Group("Emoji", root.transform, new Vector3(0f, 1.6f * look.height + 0.45f, -0.1f));
        // Scale zero keeps the emoji invisible until something scales it up; the object itself
        // stays active.
        emoji.transform.localScale = Vector3.zero;
        emoji.layer = Layers.OverHud;
        customer.emojiContainer = emoji.AddComponent<SpriteRenderer>();
        customer.happyEmojis = FigureArt.HappyEmojis;
        customer.sadEmojis = FigureArt.SadEmojis;

        customer.hearts = Hearts;
        customer.myName = look.name;
        customer.isWoman = look.isWoman;
        customer.canBeDated = look.canBeDated;
        customer.myNumber = look.myNumber;
        _ = neutral;
        return customer;
    }

    /// <summary>
    /// The jointed body of <see cref="FigureRig"/>: legs that bend at the knee on the hips, a torso that
    /// leans from the hips, arms that bend at the elbow and the head on the torso. Height and build go
    /// into the sizes and places, not into a scale, so turned joints never shear their children; the
    /// head keeps its size, so faces stay round.
    /// </summary>
    static (Transform torso, GameObject head) BuildBody(FigureLook look, Transform root)
    {
        // Lengths along the body take h and widths take w. Shoes, palms and the neck's thickness
        // take neither, so they look the same on each figure. All heights below are for a figure
        // of height 1 and grow with h.
        float h = look.height, w = look.build;
        // Height of the hip joint, where legs and torso meet. BuildLooks repeats the 0.84 as a
        // literal to place scarf, bag and bowtie, so the two must change together.
        const float hip = 0.84f;
        var body = Prim.Group("Body", root, Vector3.zero).transform;

        // Runs twice, with side 1 and then −1; +x is the figure's left.
        for (int side = 1; side >= -1; side -= 2)
        {
            // The group's origin is the hip joint and the parts hang below it, so turning the
            // group swings the whole leg from the hip.
            var leg = Prim.Group(side > 0 ? "LeftLeg" : "RightLeg", body, new Vector3(0.1f * w * side, hip * h, 0f)).transform;
            var legColor = look.isWoman ? look.skin : look.bottom;
            // A cylinder's y scale is half its length: centred at −0.2h with scale 0.2h, the thigh
            // runs from the hip down to −0.4h, exactly where the knee group sits.
            Prim.Make("Thigh", PrimitiveType.Cylinder, leg, new Vector3(0f, -0.2f * h, 0f), new Vector3(0.15f * w, 0.2f * h, 0.15f * w), legColor);
            var knee = Prim.Group("Knee", leg, new Vector3(0f, -0.4f * h, 0f)).transform;
            // From the knee to the ground is (0.84 − 0.4)h; the shin stops 0.06 short of it. At
            // height 1 that gives 0.44 − 0.06 = 0.38, so its end is hidden inside the shoe, which
            // is 0.08 high.
            float shin = (hip - 0.4f) * h - 0.06f;
            Prim.Make("Shin", PrimitiveType.Cylinder, knee, new Vector3(0f, -shin / 2f, 0f), new Vector3(0.14f * w, shin / 2f, 0.14f * w), legColor);
            // Seen from the knee the ground is at −0.44h, so this centre is 0.04 above it, and a
            // shoe 0.08 high stands on y = 0 for any height. The −0.04 in z pushes the toes
            // forward.
            Prim.Make("Shoe", PrimitiveType.Cube, knee, new Vector3(0f, 0.04f - (hip - 0.4f) * h, -0.04f), new Vector3(0.14f, 0.08f, 0.24f), Ink);
        }

        // Skirt and hips stay with the legs when the torso bends.
        if (look.isWoman)
            Prim.Make("Skirt", PrimitiveType.Cone, body, new Vector3(0f, (hip - 0.12f) * h, 0f), new Vector3(0.52f * w, 0.42f * h, 0.42f * w), look.bottom);
        else
            Prim.Make("Hips", PrimitiveType.Cube, body, new Vector3(0f, (hip - 0.04f) * h, 0f), new Vector3(0.38f * w, 0.16f * h, 0.22f * w), look.bottom);
        // The torso's origin is the hip, so it leans from there and carries the arms, the neck and
        // the head along.
        var torso = Prim.Group("Torso", body, new Vector3(0f, hip * h, 0f)).transform;
        Prim.Make("Chest", PrimitiveType.Capsule, torso, new Vector3(0f, 0.32f * h, 0f), new Vector3(0.42f * w, 0.36f * h, 0.26f * w), look.top);
        Prim.Make("Neck", PrimitiveType.Cylinder, torso, new Vector3(0f, 0.66f * h, 0f), new Vector3(0.12f, 0.06f * h, 0.12f), look.skin);

        for (int side = 1; side >= -1; side -= 2)
        {
            // The shoulder is 0.56h above the hip, at 1.40h. With the elbow 0.29h lower and the
            // hand another 0.27h, a hanging arm ends at 0.84h, level with the hip.
            var arm = Prim.Group(side > 0 ? "LeftArm" : "RightArm", torso, new Vector3(0.27f * w * side, 0.56f * h, 0f)).transform;
            Prim.Make("Sleeve", PrimitiveType.Capsule, arm, new Vector3(0f, -0.15f * h, 0f), new Vector3(0.11f * w, 0.15f * h, 0.11f * w), look.top);
            // The elbow sits just inside the sleeve's lower end (−0.29h against −0.30h), so no gap
            // opens when the arm bends.
            var elbow = Prim.Group("Elbow", arm, new Vector3(0f, -0.29f * h, 0f)).transform;
            Prim.Make("Forearm", PrimitiveType.Capsule, elbow, new Vector3(0f, -0.12f * h, 0f), new Vector3(0.1f * w, 0.13f * h, 0.1f * w), look.top);
            var hand = Prim.Group("Hand", elbow, new Vector3(0f, -0.27f * h, 0f)).transform;
            Prim.Make("Palm", PrimitiveType.Sphere, hand, Vector3.zero, new Vector3(0.11f, 0.11f, 0.11f), look.skin);
        }

        // Taking the hip off again puts the head's centre at 1.6h above the ground: 0.84h + 0.76h.
        // The emoji in Build relies on the same 1.6.
        var head = Prim.Group("Head", torso, new Vector3(0f, (1.6f - hip) * h, 0f));
        return (torso, head);
    }

    /// <summary>
    /// A little cloud of hearts that rises above the figure and goes. It is spawned turned −90° about x,
    /// so its local +z points up; each heart turns back to face the counter.
    /// </summary>
    public static readonly Template Hearts = new("Hearts", () =>
    {
        var go = new GameObject("Hearts");
        for (int i = 0; i < 3; i++)
        {
            // The three hearts start side by side at x −0.15, 0 and 0.15, each 0.05 higher than
            // the one before.
            var heart = Prim.Group("Heart", go.transform, new Vector3(-0.15f + i * 0.15f, 0f, i * 0.05f));
            // Undoes the −90° turn of the whole cloud, so the sprites stand upright.
            heart.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            heart.transform.localScale = new Vector3(0.22f, 0.22f, 0.22f);
            heart.AddComponent<SpriteRenderer>().sprite = FigureArt.Heart;
            // The targets 0.5, 0.6 and 0.7 are reached in the same 1.2 seconds, so the hearts draw
            // apart as they rise.
            Tween.MoveLocalZ(heart, 0.5f + i * 0.1f, 1.2f).SetEase(Ease.OutSine);
        }
        // The delay equals the length of the tweens; a longer rise needs a later removal, or the
        // hearts vanish on the way.
        EngineObject.Destroy(go, 1.2f);
        return go;
    });

    /// <summary>
    /// Adds the parts of one hair style to the head. A style without a case here gets no hair at
    /// all.
    /// </summary>
    static void BuildHair(FigureLook look, Transform head)
    {
        var c = look.hair;
        switch (look.hairStyle)
        {
            case HairStyle.Short:
                Prim.Make("Hair", PrimitiveType.HemiSphere, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.37f, 0.26f, 0.37f), c);
                break;
            case HairStyle.Long:
                Prim.Make("Hair", PrimitiveType.HemiSphere, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.38f, 0.27f, 0.38f), c);
                // This slab behind the skull carries the length; the hemisphere alone covers only
                // the crown.
                Prim.Make("Hair Back", PrimitiveType.Cube, head, new Vector3(0f, -0.1f, 0.1f), new Vector3(0.38f, 0.4f, 0.14f), c);
                // Seen from the counter only the face shows: the hair must fall beside it, or it reads as a cap.
                Locks(head, c, 0.3f);
                break;
            case HairStyle.Bun:
                Prim.Make("Hair", PrimitiveType.HemiSphere, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.37f, 0.25f, 0.37f), c);
                Prim.Make("Bun", PrimitiveType.Sphere, head, new Vector3(0f, 0.2f, 0.08f), new Vector3(0.15f, 0.15f, 0.15f), c);
                Locks(head, c, 0.2f);
                break;
            case HairStyle.Ponytail:
                Prim.Make("Hair", PrimitiveType.HemiSphere, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.37f, 0.25f, 0.37f), c);
                Prim.Rotated(Prim.Make("Ponytail", PrimitiveType.Capsule, head, new Vector3(0f, -0.05f, 0.2f), new Vector3(0.09f, 0.25f, 0.09f), c), 25f, 0f, 0f);
                Locks(head, c, 0.2f);
                break;
            case HairStyle.Spiky:
                for (int i = 0; i < 5; i++)
                {
                    float x = -0.12f + i * 0.06f;
                    // The tilt follows the place: x = −0.12 gives 14.4° and x = 0.12 gives −14.4°,
                    // so the outer spikes lean outwards and the middle one stands upright.
                    Prim.Rotated(Prim.Make("Spike", PrimitiveType.Cone, head, new Vector3(x, 0.17f, 0f), new Vector3(0.08f, 0.14f, 0.08f), c), 0f, 0f, x * -120f);
                }
                Prim.Make("Hair", PrimitiveType.HemiSphere, head, new Vector3(0f, 0.06f, 0.02f), new Vector3(0.35f, 0.2f, 0.35f), c);
                break;
            case HairStyle.Curly:
                for (int i = 0; i < 7; i++)
                {
                    // Spreads seven curls over a half circle from one side to the other: i = 0 is
                    // at x 0.15, i = 3 on top at y 0.17, i = 6 at x −0.15. The 6f matters, as
                    // whole-number division would give 0 for all but the last.
                    float a = i / 6f * MathF.PI;
                    Prim.Make("Curl", PrimitiveType.Sphere, head, new Vector3(MathF.Cos(a) * 0.15f, 0.07f + MathF.Sin(a) * 0.1f, 0.03f), new Vector3(0.13f, 0.13f, 0.13f), c);
                }
                // A woman's curls go on down beside her face.
                if (look.isWoman)
                    foreach (float x in new[] { -0.17f, 0.17f })
                        for (int i = 1; i <= 2; i++)
                            Prim.Make("Curl", PrimitiveType.Sphere, head, new Vector3(x * (1f - i * 0.04f), 0.07f - i * 0.1f, 0.03f), new Vector3(0.12f, 0.12f, 0.12f), c);
                break;
            case HairStyle.Bald:
                Prim.Make("Shine", PrimitiveType.Sphere, head, new Vector3(-0.05f, 0.15f, -0.08f), new Vector3(0.05f, 0.03f, 0.03f), look.skin * 1.15f);
                break;
        }
    }

    /// <summary>Two locks falling beside the face, in front of the ears, from the crown to <paramref name="length"/> below it.</summary>
    static void Locks(Transform head, Color c, float length)
    {
        // The capsule's y scale is half its length, so its top stays at 0.08 for any length: 0.3
        // gives a centre at −0.07 and a lock from 0.08 down to −0.22.
        foreach (float x in new[] { -0.175f, 0.175f })
            Prim.Make("Lock", PrimitiveType.Capsule, head, new Vector3(x, 0.08f - length / 2f, -0.01f), new Vector3(0.08f, length / 2f, 0.11f), c);
    }

    static GameObject HappyFace(Transform head, FigureLook look)
    {
        // The smile is 0.11 wide and so covers the neutral mouth of 0.08; the teeth lie further
        // forward to show on top of it.
        var face = Prim.Group("HappyFace", head, Vector3.zero);
        Prim.Make("Smile", PrimitiveType.Sphere, face.transform, new Vector3(0f, -0.095f, -0.158f), new Vector3(0.11f, 0.05f, 0.02f), Prim.Rgb(150, 40, 50));
        Prim.Make("Teeth", PrimitiveType.Cube, face.transform, new Vector3(0f, -0.082f, -0.169f), new Vector3(0.08f, 0.014f, 0.005f), Color.white);
        foreach (float x in new[] { -0.1f, 0.1f })
            Prim.Make("Cheek", PrimitiveType.Sphere, face.transform, new Vector3(x, -0.05f, -0.135f), new Vector3(0.05f, 0.03f, 0.02f), Prim.Rgb(240, 140, 140));
        return face;
    }

    static GameObject AngryFace(Transform head, FigureLook look)
    {
        var face = Prim.Group("AngryFace", head, Vector3.zero);
        // The left brow turns −22° and the right one 22°, which pulls their inner ends down into a
        // scowl. ScaredFace uses the opposite signs to raise them.
        foreach (float x in new[] { -0.068f, 0.068f })
            Prim.Rotated(Prim.Make("Brow", PrimitiveType.Cube, face.transform, new Vector3(x, 0.095f, -0.158f), new Vector3(0.08f, 0.018f, 0.01f), Ink),
                0f, 0f, x < 0 ? -22f : 22f);
        // Two short bars, tilted so that they meet high in the middle and fall outwards, make the
        // bent-down mouth.
        Prim.Rotated(Prim.Make("Frown L", PrimitiveType.Cube, face.transform, new Vector3(-0.025f, -0.1f, -0.165f), new Vector3(0.055f, 0.015f, 0.01f), Ink), 0f, 0f, 18f);
        Prim.Rotated(Prim.Make("Frown R", PrimitiveType.Cube, face.transform, new Vector3(0.025f, -0.1f, -0.165f), new Vector3(0.055f, 0.015f, 0.01f), Ink), 0f, 0f, -18f);
        Prim.Make("Flush", PrimitiveType.Sphere, face.transform, new Vector3(0f, 0.12f, -0.12f), new Vector3(0.2f, 0.05f, 0.03f), Prim.Rgb(225, 90, 80));
        return face;
    }

    static GameObject ScaredFace(Transform head, FigureLook look)
    {
        var face = Prim.Group("ScaredFace", head, Vector3.zero);
        // The gasp is narrower than the neutral mouth but much taller, so it reads as an open
        // mouth.
        Prim.Make("Gasp", PrimitiveType.Sphere, face.transform, new Vector3(0f, -0.1f, -0.16f), new Vector3(0.06f, 0.075f, 0.02f), Ink);
        foreach (float x in new[] { -0.068f, 0.068f })
            Prim.Rotated(Prim.Make("Brow", PrimitiveType.Cube, face.transform, new Vector3(x, 0.11f, -0.155f), new Vector3(0.07f, 0.015f, 0.01f), Ink),
                0f, 0f, x < 0 ? 18f : -18f);
        Prim.Make("Sweat", PrimitiveType.Sphere, face.transform, new Vector3(0.15f, 0.1f, -0.1f), new Vector3(0.035f, 0.05f, 0.03f), Prim.Rgb(120, 190, 255));
        return face;
    }

    /// <summary>The alternative looks: each one extra that the figure wears on its own.</summary>
    static GameObject[] BuildLooks(FigureLook look, Transform head, Transform torso)
    {
        // A missing or empty list becomes one None entry. That yields a single empty look, so the
        // array Build divides by always has a length.
        var extras = look.extras is { Length: > 0 } e ? e : new[] { Accessory.None };
        var list = new List<GameObject>();
        foreach (var extra in extras)
        {
            // Each extra rides on the part that wears it.
            bool worn = extra is Accessory.Scarf or Accessory.Bag or Accessory.Bowtie;
            // Each look is a group of its own, so one SetActive shows or hides all its parts.
            var g = Prim.Group("Look " + extra, worn ? torso : head, Vector3.zero);
            var hp = Vector3.zero;
            // Turns a height above the ground into one above the torso's origin at the hip: a
            // scarf at 1.42h lands at 1.42h − 0.84h = 0.58h.
            float chest = -0.84f * look.height;
            switch (extra)
            {
                case Accessory.Glasses:
                    // The cylinder is a thin disc lying flat; the quarter turn about x makes it
                    // face the counter.
                    foreach (float x in new[] { -0.068f, 0.068f })
                        Prim.Make("Lens", PrimitiveType.Cylinder, g.transform, hp + new Vector3(x, 0.03f, -0.17f), new Vector3(0.09f, 0.005f, 0.09f), Ink).transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
                    Prim.Make("Bridge", PrimitiveType.Cube, g.transform, hp + new Vector3(0f, 0.035f, -0.175f), new Vector3(0.05f, 0.01f, 0.01f), Ink);
                    break;
                case Accessory.Cap:
                    Prim.Make("Cap", PrimitiveType.HemiSphere, g.transform, hp + new Vector3(0f, 0.08f, 0f), new Vector3(0.38f, 0.22f, 0.38f), Prim.Rgb(200, 40, 40));
                    Prim.Make("Peak", PrimitiveType.Cube, g.transform, hp + new Vector3(0f, 0.09f, -0.2f), new Vector3(0.22f, 0.02f, 0.14f), Prim.Rgb(200, 40, 40));
                    break;
                case Accessory.Beanie:
                    Prim.Make("Beanie", PrimitiveType.HemiSphere, g.transform, hp + new Vector3(0f, 0.08f, 0f), new Vector3(0.39f, 0.3f, 0.39f), Prim.Rgb(60, 120, 90));
                    Prim.Make("Pompom", PrimitiveType.Sphere, g.transform, hp + new Vector3(0f, 0.26f, 0f), new Vector3(0.08f, 0.08f, 0.08f), Color.white);
                    break;
                case Accessory.Scarf:
                    Prim.Make("Scarf", PrimitiveType.Torus, g.transform, new Vector3(0f, 1.42f * look.height + chest, 0f), new Vector3(0.3f, 0.12f, 0.3f), Prim.Rgb(230, 180, 40));
                    break;
                case Accessory.Bag:
                    Prim.Make("Bag", PrimitiveType.Cube, g.transform, new Vector3(0.38f * look.build, 0.9f * look.height + chest, 0f), new Vector3(0.08f, 0.26f, 0.3f), Prim.Rgb(120, 70, 40));
                    break;
                case Accessory.Headphones:
                    Prim.Make("Band", PrimitiveType.Torus, g.transform, hp + new Vector3(0f, 0.04f, 0f), new Vector3(0.38f, 0.05f, 0.38f), Ink).transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
                    foreach (float x in new[] { -0.18f, 0.18f })
                        Prim.Make("Cup", PrimitiveType.Sphere, g.transform, hp + new Vector3(x, 0f, 0f), new Vector3(0.07f, 0.11f, 0.1f), Prim.Rgb(220, 60, 120));
                    break;
                case Accessory.Bowtie:
                    foreach (float x in new[] { -0.04f, 0.04f })
                        Prim.Rotated(Prim.Make("Bow", PrimitiveType.Cube, g.transform, new Vector3(x, 1.38f * look.height + chest, -0.14f), new Vector3(0.06f, 0.05f, 0.02f), Prim.Rgb(180, 30, 60)), 0f, 0f, 45f);
                    break;
            }
            // None is added too, as an empty group, so the indexes match the order of the extras.
            list.Add(g);
        }
        return list.ToArray();
    }
}
