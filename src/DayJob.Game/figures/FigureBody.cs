using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Figures;

/// <summary>The joints of one built figure, for the builders that dress it and the props it holds.</summary>
public sealed class FigureParts
{
    public required GameObject root;
    public required Transform body, torso, head, leftArm, rightArm, leftHand, rightHand, leftLeg, rightLeg;
    /// <summary>+1 the figure's left, −1 its right.</summary>
    public Transform Hand(int side) => side > 0 ? leftHand : rightHand;
    public Transform Arm(int side) => side > 0 ? leftArm : rightArm;
}

/// <summary>
/// The jointed body every person of the game is made of (<see cref="FigureRig"/>): hips with two legs
/// that bend at the knee and end in shoes, a torso that leans from the hips, a neck, arms that bend
/// at the elbow and hands with a thumb, and the head's joint on the neck. Every limb is a rounded
/// piece whose ends are centred on its joints, so no pose opens a gap. Height and build go into the
/// sizes and places, not into a scale, so a turned joint never shears what hangs from it; the head
/// keeps its size, so faces stay round. The figure stands on its origin and faces −z.
/// </summary>
public static class FigureBody
{
    public const float Hip = 0.84f;
    /// <summary>Where the head's centre sits above the hip joint, at height 1.</summary>
    public const float HeadAboveHip = 0.76f;
    const float Ankle = 0.085f;
    public const float HeadScale = 1.1f;

    public static FigureParts Build(FigureLook look, Transform? parent, Vector3 localPos, string name)
    {
        float h = look.height, w = look.build;
        var root = Kit.Node(name, parent, localPos);
        var body = Kit.Node("Body", root.transform, Vector3.zero).transform;
        bool bareLegs = look.dress != Outfit.Trousers;
        var legColor = bareLegs ? look.skin : look.bottom;
        var below = look.dress == Outfit.Dress ? look.top : look.bottom;

        Part("Hips", FigureMeshes.Hips, below, body, new Vector3(0f, Hip * h, 0f), new Vector3(w, h, 0.74f * w));
        Transform Leg(int side)
        {
            var leg = Kit.Node(side > 0 ? "LeftLeg" : "RightLeg", body, new Vector3(0.092f * w * side, Hip * h, 0f)).transform;
            float thigh = 0.4f * h;
            Part("Thigh", FigureMeshes.Limb(0.076f * w, 0.06f * w, thigh), legColor, leg, Vector3.zero, Vector3.one);
            var knee = Kit.Node("Knee", leg, new Vector3(0f, -thigh, 0f)).transform;
            float shin = (Hip - 0.4f) * h - Ankle;
            Part("Shin", FigureMeshes.Limb(0.058f * w, 0.046f * w, shin), legColor, knee, Vector3.zero, Vector3.one);
            // The shoe's heel sits under the ankle; its toe points forward.
            var shoe = Part("Shoe", FigureMeshes.Shoe, look.footwear, knee, new Vector3(0f, -shin - Ankle + 0.055f, -0.045f), Vector3.one);
            var f = look.footwear;
            var soleColor = f.r + f.g + f.b > 1.8f ? f.Shade(0.78f) : Color.Lerp(f, Color.white, 0.3f);
            Part("Sole", FigureMeshes.Sole, soleColor, shoe.transform, new Vector3(0f, -0.04f, 0f), Vector3.one);
            return leg;
        }
        var leftLeg = Leg(1);
        var rightLeg = Leg(-1);
        if (bareLegs)
            Part("Skirt", FigureMeshes.Skirt, below, body, new Vector3(0f, Hip * h, 0f), new Vector3(w, h, 0.8f * w));

        var torso = Kit.Node("Torso", body, new Vector3(0f, Hip * h, 0f)).transform;
        Part("Chest", FigureMeshes.Chest, look.top, torso, Vector3.zero, new Vector3(w, h, 0.66f * w));
        var neckAt = new Vector3(0f, 0.62f * h, 0f);
        Part("Neck", FigureMeshes.Limb(0.052f, 0.056f, 0.1f * h), look.skin, torso, neckAt + new Vector3(0f, 0.1f * h, 0.005f), Vector3.one);

        Transform Arm(int side, out Transform hand)
        {
            var arm = Kit.Node(side > 0 ? "LeftArm" : "RightArm", torso, new Vector3(0.2f * w * side, 0.545f * h, 0f)).transform;
            float upper = 0.27f * h, fore = 0.24f * h;
            var sleeve = look.sleeves == Sleeves.None ? look.skin : look.top;
            Part("UpperArm", FigureMeshes.Limb(0.058f * w, 0.048f * w, upper), sleeve, arm, Vector3.zero, Vector3.one);
            var elbow = Kit.Node("Elbow", arm, new Vector3(0f, -upper, 0f)).transform;
            Part("Forearm", FigureMeshes.Limb(0.046f * w, 0.037f * w, fore), look.sleeves == Sleeves.Long ? look.top : look.skin, elbow, Vector3.zero, Vector3.one);
            if (look.sleeves == Sleeves.Long)
                Part("Cuff", FigureMeshes.Limb(0.04f * w, 0.04f * w, 0.012f), look.top.Shade(0.85f), elbow, new Vector3(0f, -fore + 0.01f, 0f), Vector3.one);
            hand = Kit.Node("Hand", elbow, new Vector3(0f, -fore, 0f)).transform;
            Hand(hand, look.skin, side);
            return arm;
        }
        var leftArm = Arm(1, out var leftHand);
        var rightArm = Arm(-1, out var rightHand);

        var head = Kit.Node("Head", torso, new Vector3(0f, HeadAboveHip * h, 0f)).transform;
        // A head a little large for the body: the toy proportions that keep faces readable across the shop.
        head.localScale = Vector3.one * HeadScale;
        Kit.Shape("Skull", PrimitiveType.Sphere, look.skin, head, Vector3.zero, FigureMeshes.Skull * 2f);
        return new FigureParts
        {
            root = root, body = body, torso = torso, head = head, leftArm = leftArm, rightArm = rightArm,
            leftHand = leftHand, rightHand = rightHand, leftLeg = leftLeg, rightLeg = rightLeg,
        };
    }

    /// <summary>A hand at the wrist: fingers closed and the palm toward the body, the thumb forward.</summary>
    public static void Hand(Transform hand, Color skin, int side)
    {
        Part("Palm", FigureMeshes.Mitten, skin, hand, new Vector3(0f, -0.058f, 0f), Vector3.one);
        var thumb = Part("Thumb", FigureMeshes.Thumb, skin.Shade(0.97f), hand, new Vector3(-0.012f * side, -0.03f, -0.03f), Vector3.one);
        thumb.transform.localEulerAngles = new Vector3(38f, 0f, -16f * side);
    }

    static MeshRenderer Part(string name, Mesh mesh, Color color, Transform parent, Vector3 at, Vector3 scale)
    {
        var r = Kit.Shape(name, PrimitiveType.Sphere, color, parent, at, scale);
        r.mesh = mesh;
        return r;
    }

    /// <summary>
    /// Turns a figure built facing −z round to face +z, in place: every part below the root is turned
    /// half round about the vertical, so the joints keep their names, rest at zero and bend the same
    /// way in the figure's own frame (a pose keyed for a figure facing +z plays as meant).
    /// </summary>
    public static void TurnAround(Transform root)
    {
        var half = Quaternion.Euler(0f, 180f, 0f);
        foreach (var t in root.GetComponentsInChildren<Transform>(true))
        {
            if (t == root) continue;
            var p = t.localPosition;
            t.localPosition = new Vector3(-p.x, p.y, -p.z);
            var q = t.localRotation;
            // A joint's frame is turned round with it (so rest stays at zero); a shape at the end of the
            // chain is turned as a whole, which also turns the face's lines that are not symmetric.
            t.localRotation = t.childCount == 0 && t.GetComponent<Renderer>() is not null ? half * q : new Quaternion(-q.x, q.y, -q.z, q.w);
        }
    }
}
