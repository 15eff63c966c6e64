using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// The jointed body the special figures share, about 1.95 units tall, facing +z: a body that bobs,
/// hips with two legs, a torso that leans, and a head and two arms on the torso. The clips pose the
/// joints by the customers' joint paths (<see cref="Figures.FigureRig"/>; arms bend at the elbow); every joint rests
/// at zero rotation.
/// </summary>
public static class SpecialRig
{
    public sealed record Look(Color skin, Color shirt, Color trousers, Color shoes, Color hair, float bulk = 1f, bool skirt = false);

    public sealed class Parts
    {
        public required GameObject root;
        public required Transform body, torso, head, leftArm, rightArm, leftHand, rightHand, leftLeg, rightLeg;
        public Transform Hand(int side) => side < 0 ? leftHand : rightHand;
    }

    /// <summary>Builds the body under a new root named <paramref name="name"/>; heads get their faces from the figure.</summary>
    public static Parts Build(string name, Look look)
    {
        var root = Kit.Node(name);
        var body = Kit.Node("Body", root.transform, Vector3.zero).transform;
        float bulk = look.bulk;

        Transform Leg(int side)
        {
            var leg = Kit.Node(side < 0 ? "LeftLeg" : "RightLeg", body, new Vector3(0.12f * side, 0.92f, 0f)).transform;
            Kit.Shape("Leg", PrimitiveType.Capsule, look.trousers, leg, new Vector3(0f, -0.43f, 0f), new Vector3(0.17f, 0.45f, 0.17f));
            Kit.Shape("Shoe", PrimitiveType.Sphere, look.shoes, leg, new Vector3(0f, -0.87f, 0.06f), new Vector3(0.17f, 0.1f, 0.28f));
            return leg;
        }
        var leftLeg = Leg(-1);
        var rightLeg = Leg(1);

        var torso = Kit.Node("Torso", body, new Vector3(0f, 0.95f, 0f)).transform;
        Kit.Shape("Hips", PrimitiveType.Sphere, look.trousers, torso, new Vector3(0f, 0.02f, 0f), new Vector3(0.4f * bulk, 0.22f, 0.26f * bulk));
        if (look.skirt)
            Kit.Shape("Skirt", PrimitiveType.Cone, look.trousers, torso, new Vector3(0f, -0.2f, 0f), new Vector3(0.52f, 0.45f, 0.42f));
        Kit.Shape("Chest", PrimitiveType.Capsule, look.shirt, torso, new Vector3(0f, 0.3f, 0f), new Vector3(0.42f * bulk, 0.3f, 0.28f * bulk));
        Kit.Shape("Neck", PrimitiveType.Cylinder, look.skin, torso, new Vector3(0f, 0.62f, 0f), new Vector3(0.11f, 0.06f, 0.11f));

        Transform Arm(int side, out Transform hand)
        {
            var arm = Kit.Node(side < 0 ? "LeftArm" : "RightArm", torso, new Vector3((0.25f * bulk + 0.03f) * side, 0.52f, 0f)).transform;
            Kit.Shape("Sleeve", PrimitiveType.Capsule, look.shirt, arm, new Vector3(0.02f * side, -0.16f, 0f), new Vector3(0.13f * bulk, 0.17f, 0.13f * bulk));
            var elbow = Kit.Node("Elbow", arm, new Vector3(0.03f * side, -0.3f, 0f)).transform;
            Kit.Shape("Forearm", PrimitiveType.Capsule, look.skin, elbow, new Vector3(0f, -0.12f, 0f), new Vector3(0.1f * bulk, 0.15f, 0.1f * bulk));
            hand = Kit.Node("Hand", elbow, new Vector3(0f, -0.3f, 0f)).transform;
            Kit.Shape("Palm", PrimitiveType.Sphere, look.skin, hand, Vector3.zero, new Vector3(0.11f, 0.12f, 0.11f));
            return arm;
        }
        var leftArm = Arm(-1, out var leftHand);
        var rightArm = Arm(1, out var rightHand);

        var head = Kit.Node("Head", torso, new Vector3(0f, 0.84f, 0f)).transform;
        Kit.Shape("Skull", PrimitiveType.Sphere, look.skin, head, Vector3.zero, new Vector3(0.34f, 0.37f, 0.34f));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Ear", PrimitiveType.Sphere, look.skin, head, new Vector3(0.17f * side, 0f, 0f), new Vector3(0.06f, 0.09f, 0.05f));

        return new Parts
        {
            root = root, body = body, torso = torso, head = head, leftArm = leftArm, rightArm = rightArm,
            leftHand = leftHand, rightHand = rightHand, leftLeg = leftLeg, rightLeg = rightLeg,
        };
    }

    /// <summary>Two eyes on the front of the head.</summary>
    public static void Eyes(Transform head, Color color, float size = 0.045f, float height = 0.03f)
    {
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Eye", PrimitiveType.Sphere, color, head, new Vector3(0.062f * side, height, 0.155f), new Vector3(size * 0.8f, size, size * 0.5f));
    }

    /// <summary>A face overlay: a mouth that smiles (<paramref name="smile"/>) or frowns, and brows, slanted for anger.</summary>
    public static GameObject Face(Transform head, string name, bool smile, float browSlant, Color mouth, Color brows)
    {
        var face = Kit.Node(name, head, new Vector3(0f, 0f, 0.16f));
        Kit.Shape("Mouth", PrimitiveType.HemiSphere, mouth, face.transform, new Vector3(0f, smile ? -0.07f : -0.095f, 0f),
            new Vector3(0.1f, smile ? 0.07f : 0.04f, 0.03f), new Vector3(0f, 0f, smile ? 180f : 0f));
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Brow", PrimitiveType.Cube, brows, face.transform, new Vector3(0.062f * side, 0.085f, 0f),
                new Vector3(0.07f, 0.016f, 0.02f), new Vector3(0f, 0f, browSlant * side));
        return face;
    }
}
