using DayJob.Engine;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Figures;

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
        Kit.Shape("Skull", PrimitiveType.Sphere, look.skin, head.transform, Vector3.zero, new Vector3(0.34f, 0.37f, 0.34f));
        foreach (float x in new[] { -0.068f, 0.068f })
        {
            Kit.Shape("Eye", PrimitiveType.Sphere, Color.white, head.transform, new Vector3(x, 0.03f, -0.14f), new Vector3(0.075f, 0.085f, 0.04f));
            Kit.Shape("Pupil", PrimitiveType.Sphere, Ink, head.transform, new Vector3(x, 0.025f, -0.162f), new Vector3(0.04f, 0.045f, 0.02f));
            Kit.Shape("Ear", PrimitiveType.Sphere, look.skin.Shade(0.93f), head.transform, new Vector3(x * 2.5f, 0f, 0f), new Vector3(0.05f, 0.09f, 0.06f));
        }
        Kit.Shape("Nose", PrimitiveType.Sphere, look.skin.Shade(0.9f), head.transform, new Vector3(0f, -0.02f, -0.17f), new Vector3(0.05f, 0.06f, 0.05f));
        if (look.isWoman)
            foreach (float x in new[] { -0.068f, 0.068f })
                Prim.Rotated(Kit.Shape("Lash", PrimitiveType.Cube, Ink, head.transform,
                    new Vector3(x + (x < 0 ? -0.03f : 0.03f), 0.08f, -0.15f), new Vector3(0.03f, 0.012f, 0.01f)).gameObject, 0f, 0f, x < 0 ? 30f : -30f);
        var neutral = Kit.Shape("Mouth", PrimitiveType.Cube, look.isWoman ? Lips : Ink.Shade(1.4f), head.transform, new Vector3(0f, -0.09f, -0.158f), new Vector3(0.08f, 0.015f, 0.01f)).gameObject;
        BuildHair(look, head.transform);

        var customer = root.AddComponent<CustomerController>();
        customer.happyFace = HappyFace(head.transform, look);
        customer.angryFace = AngryFace(head.transform, look);
        customer.scaredFace = ScaredFace(head.transform, look);
        customer.happyFace.SetActive(false);
        customer.angryFace.SetActive(false);
        customer.scaredFace.SetActive(false);
        customer.looks = BuildLooks(look, head.transform, torso);
        for (int i = 0; i < customer.looks.Length; i++) customer.looks[i].SetActive(i == look.look % customer.looks.Length);

        var emoji = Prim.Group("Emoji", root.transform, new Vector3(0f, 1.6f * look.height + 0.45f, -0.1f));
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
        float h = look.height, w = look.build;
        const float hip = 0.84f;
        var body = Prim.Group("Body", root, Vector3.zero).transform;

        for (int side = 1; side >= -1; side -= 2)
        {
            var leg = Prim.Group(side > 0 ? "LeftLeg" : "RightLeg", body, new Vector3(0.1f * w * side, hip * h, 0f)).transform;
            var legColor = look.isWoman ? look.skin : look.bottom;
            Kit.Shape("Thigh", PrimitiveType.Cylinder, legColor, leg, new Vector3(0f, -0.2f * h, 0f), new Vector3(0.15f * w, 0.2f * h, 0.15f * w));
            var knee = Prim.Group("Knee", leg, new Vector3(0f, -0.4f * h, 0f)).transform;
            float shin = (hip - 0.4f) * h - 0.06f;
            Kit.Shape("Shin", PrimitiveType.Cylinder, legColor, knee, new Vector3(0f, -shin / 2f, 0f), new Vector3(0.14f * w, shin / 2f, 0.14f * w));
            Kit.Shape("Shoe", PrimitiveType.Cube, Ink, knee, new Vector3(0f, 0.04f - (hip - 0.4f) * h, -0.04f), new Vector3(0.14f, 0.08f, 0.24f));
        }

        // Skirt and hips stay with the legs when the torso bends.
        if (look.isWoman)
            Kit.Shape("Skirt", PrimitiveType.Cone, look.bottom, body, new Vector3(0f, (hip - 0.12f) * h, 0f), new Vector3(0.52f * w, 0.42f * h, 0.42f * w));
        else
            Kit.Shape("Hips", PrimitiveType.Cube, look.bottom, body, new Vector3(0f, (hip - 0.04f) * h, 0f), new Vector3(0.38f * w, 0.16f * h, 0.22f * w));
        var torso = Prim.Group("Torso", body, new Vector3(0f, hip * h, 0f)).transform;
        Kit.Shape("Chest", PrimitiveType.Capsule, look.top, torso, new Vector3(0f, 0.32f * h, 0f), new Vector3(0.42f * w, 0.36f * h, 0.26f * w));
        Kit.Shape("Neck", PrimitiveType.Cylinder, look.skin, torso, new Vector3(0f, 0.66f * h, 0f), new Vector3(0.12f, 0.06f * h, 0.12f));

        for (int side = 1; side >= -1; side -= 2)
        {
            var arm = Prim.Group(side > 0 ? "LeftArm" : "RightArm", torso, new Vector3(0.27f * w * side, 0.56f * h, 0f)).transform;
            Kit.Shape("Sleeve", PrimitiveType.Capsule, look.top, arm, new Vector3(0f, -0.15f * h, 0f), new Vector3(0.11f * w, 0.15f * h, 0.11f * w));
            var elbow = Prim.Group("Elbow", arm, new Vector3(0f, -0.29f * h, 0f)).transform;
            Kit.Shape("Forearm", PrimitiveType.Capsule, look.top, elbow, new Vector3(0f, -0.12f * h, 0f), new Vector3(0.1f * w, 0.13f * h, 0.1f * w));
            var hand = Prim.Group("Hand", elbow, new Vector3(0f, -0.27f * h, 0f)).transform;
            Kit.Shape("Palm", PrimitiveType.Sphere, look.skin, hand, Vector3.zero, new Vector3(0.11f, 0.11f, 0.11f));
        }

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
            var heart = Prim.Group("Heart", go.transform, new Vector3(-0.15f + i * 0.15f, 0f, i * 0.05f));
            heart.transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
            heart.transform.localScale = new Vector3(0.22f, 0.22f, 0.22f);
            heart.AddComponent<SpriteRenderer>().sprite = FigureArt.Heart;
            Tween.MoveLocalZ(heart, 0.5f + i * 0.1f, 1.2f).SetEase(Ease.OutSine);
        }
        EngineObject.Destroy(go, 1.2f);
        return go;
    });

    static void BuildHair(FigureLook look, Transform head)
    {
        var c = look.hair;
        switch (look.hairStyle)
        {
            case HairStyle.Short:
                Kit.Shape("Hair", PrimitiveType.HemiSphere, c, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.37f, 0.26f, 0.37f));
                break;
            case HairStyle.Long:
                Kit.Shape("Hair", PrimitiveType.HemiSphere, c, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.38f, 0.27f, 0.38f));
                Kit.Shape("Hair Back", PrimitiveType.Cube, c, head, new Vector3(0f, -0.1f, 0.1f), new Vector3(0.38f, 0.4f, 0.14f));
                // Seen from the counter only the face shows: the hair must fall beside it, or it reads as a cap.
                Locks(head, c, 0.3f);
                break;
            case HairStyle.Bun:
                Kit.Shape("Hair", PrimitiveType.HemiSphere, c, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.37f, 0.25f, 0.37f));
                Kit.Shape("Bun", PrimitiveType.Sphere, c, head, new Vector3(0f, 0.2f, 0.08f), new Vector3(0.15f, 0.15f, 0.15f));
                Locks(head, c, 0.2f);
                break;
            case HairStyle.Ponytail:
                Kit.Shape("Hair", PrimitiveType.HemiSphere, c, head, new Vector3(0f, 0.05f, 0.01f), new Vector3(0.37f, 0.25f, 0.37f));
                Prim.Rotated(Kit.Shape("Ponytail", PrimitiveType.Capsule, c, head, new Vector3(0f, -0.05f, 0.2f), new Vector3(0.09f, 0.25f, 0.09f)).gameObject, 25f, 0f, 0f);
                Locks(head, c, 0.2f);
                break;
            case HairStyle.Spiky:
                for (int i = 0; i < 5; i++)
                {
                    float x = -0.12f + i * 0.06f;
                    Prim.Rotated(Kit.Shape("Spike", PrimitiveType.Cone, c, head, new Vector3(x, 0.17f, 0f), new Vector3(0.08f, 0.14f, 0.08f)).gameObject, 0f, 0f, x * -120f);
                }
                Kit.Shape("Hair", PrimitiveType.HemiSphere, c, head, new Vector3(0f, 0.06f, 0.02f), new Vector3(0.35f, 0.2f, 0.35f));
                break;
            case HairStyle.Curly:
                for (int i = 0; i < 7; i++)
                {
                    float a = i / 6f * MathF.PI;
                    Kit.Shape("Curl", PrimitiveType.Sphere, c, head, new Vector3(MathF.Cos(a) * 0.15f, 0.07f + MathF.Sin(a) * 0.1f, 0.03f), new Vector3(0.13f, 0.13f, 0.13f));
                }
                // A woman's curls go on down beside her face.
                if (look.isWoman)
                    foreach (float x in new[] { -0.17f, 0.17f })
                        for (int i = 1; i <= 2; i++)
                            Kit.Shape("Curl", PrimitiveType.Sphere, c, head, new Vector3(x * (1f - i * 0.04f), 0.07f - i * 0.1f, 0.03f), new Vector3(0.12f, 0.12f, 0.12f));
                break;
            case HairStyle.Bald:
                Kit.Shape("Shine", PrimitiveType.Sphere, look.skin.Shade(1.15f), head, new Vector3(-0.05f, 0.15f, -0.08f), new Vector3(0.05f, 0.03f, 0.03f));
                break;
        }
    }

    /// <summary>Two locks falling beside the face, in front of the ears, from the crown to <paramref name="length"/> below it.</summary>
    static void Locks(Transform head, Color c, float length)
    {
        foreach (float x in new[] { -0.175f, 0.175f })
            Kit.Shape("Lock", PrimitiveType.Capsule, c, head, new Vector3(x, 0.08f - length / 2f, -0.01f), new Vector3(0.08f, length / 2f, 0.11f));
    }

    static GameObject HappyFace(Transform head, FigureLook look)
    {
        var face = Prim.Group("HappyFace", head, Vector3.zero);
        Kit.Shape("Smile", PrimitiveType.Sphere, Prim.Rgb(150, 40, 50), face.transform, new Vector3(0f, -0.095f, -0.158f), new Vector3(0.11f, 0.05f, 0.02f));
        Kit.Shape("Teeth", PrimitiveType.Cube, Color.white, face.transform, new Vector3(0f, -0.082f, -0.169f), new Vector3(0.08f, 0.014f, 0.005f));
        foreach (float x in new[] { -0.1f, 0.1f })
            Kit.Shape("Cheek", PrimitiveType.Sphere, Prim.Rgb(240, 140, 140), face.transform, new Vector3(x, -0.05f, -0.135f), new Vector3(0.05f, 0.03f, 0.02f));
        return face;
    }

    static GameObject AngryFace(Transform head, FigureLook look)
    {
        var face = Prim.Group("AngryFace", head, Vector3.zero);
        foreach (float x in new[] { -0.068f, 0.068f })
            Prim.Rotated(Kit.Shape("Brow", PrimitiveType.Cube, Ink, face.transform, new Vector3(x, 0.095f, -0.158f), new Vector3(0.08f, 0.018f, 0.01f)).gameObject,
                0f, 0f, x < 0 ? -22f : 22f);
        Prim.Rotated(Kit.Shape("Frown L", PrimitiveType.Cube, Ink, face.transform, new Vector3(-0.025f, -0.1f, -0.165f), new Vector3(0.055f, 0.015f, 0.01f)).gameObject, 0f, 0f, 18f);
        Prim.Rotated(Kit.Shape("Frown R", PrimitiveType.Cube, Ink, face.transform, new Vector3(0.025f, -0.1f, -0.165f), new Vector3(0.055f, 0.015f, 0.01f)).gameObject, 0f, 0f, -18f);
        Kit.Shape("Flush", PrimitiveType.Sphere, Prim.Rgb(225, 90, 80), face.transform, new Vector3(0f, 0.12f, -0.12f), new Vector3(0.2f, 0.05f, 0.03f));
        return face;
    }

    static GameObject ScaredFace(Transform head, FigureLook look)
    {
        var face = Prim.Group("ScaredFace", head, Vector3.zero);
        Kit.Shape("Gasp", PrimitiveType.Sphere, Ink, face.transform, new Vector3(0f, -0.1f, -0.16f), new Vector3(0.06f, 0.075f, 0.02f));
        foreach (float x in new[] { -0.068f, 0.068f })
            Prim.Rotated(Kit.Shape("Brow", PrimitiveType.Cube, Ink, face.transform, new Vector3(x, 0.11f, -0.155f), new Vector3(0.07f, 0.015f, 0.01f)).gameObject,
                0f, 0f, x < 0 ? 18f : -18f);
        Kit.Shape("Sweat", PrimitiveType.Sphere, Prim.Rgb(120, 190, 255), face.transform, new Vector3(0.15f, 0.1f, -0.1f), new Vector3(0.035f, 0.05f, 0.03f));
        return face;
    }

    /// <summary>The alternative looks: each one extra that the figure wears on its own.</summary>
    static GameObject[] BuildLooks(FigureLook look, Transform head, Transform torso)
    {
        var extras = look.extras is { Length: > 0 } e ? e : new[] { Accessory.None };
        var list = new List<GameObject>();
        foreach (var extra in extras)
        {
            // Each extra rides on the part that wears it.
            bool worn = extra is Accessory.Scarf or Accessory.Bag or Accessory.Bowtie;
            var g = Prim.Group("Look " + extra, worn ? torso : head, Vector3.zero);
            var hp = Vector3.zero;
            float chest = -0.84f * look.height;
            switch (extra)
            {
                case Accessory.Glasses:
                    foreach (float x in new[] { -0.068f, 0.068f })
                        Kit.Shape("Lens", PrimitiveType.Cylinder, Ink, g.transform, hp + new Vector3(x, 0.03f, -0.17f), new Vector3(0.09f, 0.005f, 0.09f)).transform.localRotation = Quaternion.Euler(90f, 0f, 0f);
                    Kit.Shape("Bridge", PrimitiveType.Cube, Ink, g.transform, hp + new Vector3(0f, 0.035f, -0.175f), new Vector3(0.05f, 0.01f, 0.01f));
                    break;
                case Accessory.Cap:
                    Kit.Shape("Cap", PrimitiveType.HemiSphere, Prim.Rgb(200, 40, 40), g.transform, hp + new Vector3(0f, 0.08f, 0f), new Vector3(0.38f, 0.22f, 0.38f));
                    Kit.Shape("Peak", PrimitiveType.Cube, Prim.Rgb(200, 40, 40), g.transform, hp + new Vector3(0f, 0.09f, -0.2f), new Vector3(0.22f, 0.02f, 0.14f));
                    break;
                case Accessory.Beanie:
                    Kit.Shape("Beanie", PrimitiveType.HemiSphere, Prim.Rgb(60, 120, 90), g.transform, hp + new Vector3(0f, 0.08f, 0f), new Vector3(0.39f, 0.3f, 0.39f));
                    Kit.Shape("Pompom", PrimitiveType.Sphere, Color.white, g.transform, hp + new Vector3(0f, 0.26f, 0f), new Vector3(0.08f, 0.08f, 0.08f));
                    break;
                case Accessory.Scarf:
                    Kit.Shape("Scarf", PrimitiveType.Torus, Prim.Rgb(230, 180, 40), g.transform, new Vector3(0f, 1.42f * look.height + chest, 0f), new Vector3(0.3f, 0.12f, 0.3f));
                    break;
                case Accessory.Bag:
                    Kit.Shape("Bag", PrimitiveType.Cube, Prim.Rgb(120, 70, 40), g.transform, new Vector3(0.38f * look.build, 0.9f * look.height + chest, 0f), new Vector3(0.08f, 0.26f, 0.3f));
                    break;
                case Accessory.Headphones:
                    Kit.Shape("Band", PrimitiveType.Torus, Ink, g.transform, hp + new Vector3(0f, 0.04f, 0f), new Vector3(0.38f, 0.05f, 0.38f)).transform.localRotation = Quaternion.Euler(0f, 0f, 90f);
                    foreach (float x in new[] { -0.18f, 0.18f })
                        Kit.Shape("Cup", PrimitiveType.Sphere, Prim.Rgb(220, 60, 120), g.transform, hp + new Vector3(x, 0f, 0f), new Vector3(0.07f, 0.11f, 0.1f));
                    break;
                case Accessory.Bowtie:
                    foreach (float x in new[] { -0.04f, 0.04f })
                        Prim.Rotated(Kit.Shape("Bow", PrimitiveType.Cube, Prim.Rgb(180, 30, 60), g.transform, new Vector3(x, 1.38f * look.height + chest, -0.14f), new Vector3(0.06f, 0.05f, 0.02f)).gameObject, 0f, 0f, 45f);
                    break;
            }
            list.Add(g);
        }
        return list.ToArray();
    }
}
