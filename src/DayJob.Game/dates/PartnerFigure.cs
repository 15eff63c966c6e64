using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Dates;

/// <summary>The date's partner, made of lit shapes, with a happy and a sad face.</summary>
public static class PartnerFigure
{
    public sealed record Look(Color skin, Color hair, Color dress, Color shoes, bool ponytail);

    public static readonly Look Evening = new(Color.Hex(0xF2C9A5), Color.Hex(0x5A3522), Color.Hex(0xC2185B), Color.Hex(0x2B2B2B), true);
    public static readonly Look Casual = new(Color.Hex(0xE8B891), Color.Hex(0x2E1E14), Color.Hex(0x3F7FBF), Color.Hex(0xF0F0F0), false);

    /// <summary>Builds the figure standing (or, with <paramref name="seated"/>, sitting) at the origin of <paramref name="parent"/>.</summary>
    public static DatePartner Build(Transform parent, Vector3 position, float yaw, Look look, bool seated = false)
    {
        var root = Kit.Node("Partner", parent, position);
        root.transform.localEulerAngles = new Vector3(0f, yaw, 0f);
        var body = Kit.Node("Body", root.transform, Vector3.zero).transform;
        float hip = seated ? 0.5f : 0.85f;

        // Legs: straight when standing, bent forward when seated.
        for (int side = -1; side <= 1; side += 2)
        {
            if (seated)
            {
                Kit.Shape("Thigh", PrimitiveType.Capsule, look.skin, body, new Vector3(0.1f * side, hip, -0.2f), new Vector3(0.13f, 0.22f, 0.13f), new Vector3(90f, 0f, 0f));
                Kit.Shape("Shin", PrimitiveType.Capsule, look.skin, body, new Vector3(0.1f * side, hip - 0.25f, -0.42f), new Vector3(0.12f, 0.22f, 0.12f));
            }
            else
            {
                Kit.Shape("Leg", PrimitiveType.Capsule, look.skin, body, new Vector3(0.1f * side, 0.45f, 0f), new Vector3(0.13f, 0.42f, 0.13f));
            }
            Kit.Shape("Shoe", PrimitiveType.Sphere, look.shoes, body, new Vector3(0.1f * side, seated ? 0.05f : 0.05f, seated ? -0.48f : -0.04f), new Vector3(0.14f, 0.08f, 0.22f));
        }

        // Dress and torso.
        Kit.Shape("Skirt", PrimitiveType.Cone, look.dress, body, new Vector3(0f, hip + 0.02f, 0f), new Vector3(0.5f, 0.42f, 0.42f));
        Kit.Shape("Torso", PrimitiveType.Capsule, look.dress, body, new Vector3(0f, hip + 0.33f, 0f), new Vector3(0.34f, 0.26f, 0.24f));
        for (int side = -1; side <= 1; side += 2)
        {
            var arm = Kit.Node(side < 0 ? "LeftArm" : "RightArm", body, new Vector3(0.22f * side, hip + 0.5f, 0f)).transform;
            Kit.Shape("Upper", PrimitiveType.Capsule, look.skin, arm, new Vector3(0.03f * side, -0.17f, 0f), new Vector3(0.09f, 0.17f, 0.09f), new Vector3(0f, 0f, 8f * side));
            Kit.Shape("Hand", PrimitiveType.Sphere, look.skin, arm, new Vector3(0.06f * side, -0.38f, 0f), new Vector3(0.09f, 0.09f, 0.09f));
        }
        Kit.Shape("Neck", PrimitiveType.Cylinder, look.skin, body, new Vector3(0f, hip + 0.63f, 0f), new Vector3(0.09f, 0.05f, 0.09f));

        // Head with hair and the two faces.
        var head = Kit.Node("Head", body, new Vector3(0f, hip + 0.82f, 0f)).transform;
        Kit.Shape("Skull", PrimitiveType.Sphere, look.skin, head, Vector3.zero, new Vector3(0.3f, 0.33f, 0.3f));
        Kit.Shape("Hair", PrimitiveType.Sphere, look.hair, head, new Vector3(0f, 0.04f, 0.03f), new Vector3(0.33f, 0.34f, 0.31f));
        Kit.Shape("Fringe", PrimitiveType.Sphere, look.hair, head, new Vector3(0f, 0.11f, -0.09f), new Vector3(0.3f, 0.12f, 0.16f));
        if (look.ponytail)
            Kit.Shape("Ponytail", PrimitiveType.Sphere, look.hair, head, new Vector3(0f, 0.02f, 0.2f), new Vector3(0.14f, 0.26f, 0.14f));
        else
            for (int side = -1; side <= 1; side += 2)
                Kit.Shape("Lock", PrimitiveType.Capsule, look.hair, head, new Vector3(0.15f * side, -0.08f, 0.02f), new Vector3(0.08f, 0.13f, 0.09f));
        var eyes = Color.Hex(0x2A1E1A);
        for (int side = -1; side <= 1; side += 2)
        {
            Kit.Shape("Eye", PrimitiveType.Sphere, eyes, head, new Vector3(0.055f * side, 0.02f, -0.14f), new Vector3(0.035f, 0.045f, 0.02f));
            Kit.Shape("Cheek", PrimitiveType.Sphere, Color.Hex(0xF08A8A), head, new Vector3(0.085f * side, -0.04f, -0.125f), new Vector3(0.05f, 0.03f, 0.01f));
        }
        var happy = Kit.Node("HappyFace", head, new Vector3(0f, -0.075f, -0.14f));
        Kit.Shape("Smile", PrimitiveType.HemiSphere, Color.Hex(0xB3263E), happy.transform, Vector3.zero, new Vector3(0.08f, 0.06f, 0.02f), new Vector3(0f, 0f, 180f));
        var sad = Kit.Node("SadFace", head, new Vector3(0f, -0.09f, -0.14f));
        Kit.Shape("Frown", PrimitiveType.HemiSphere, Color.Hex(0x7A2232), sad.transform, Vector3.zero, new Vector3(0.07f, 0.035f, 0.02f));
        sad.SetActive(false);

        PartnerClips.AddTo(root.AddComponent<Animator>());
        var partner = root.AddComponent<DatePartner>();
        partner.happyFace = happy;
        partner.sadFace = sad;
        return partner;
    }
}
