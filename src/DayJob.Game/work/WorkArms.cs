using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>
/// The player's arms in first-person view, held by the main camera, with the props in the hands. Each
/// arm is one sleeve from the shoulder, behind the bottom of the view, to the wrist, whose round end
/// the hand turns about, so a gesture never opens a gap; the hands have four fingers and a thumb.
/// </summary>
public static class WorkArms
{
    static readonly Color Sleeve = Prim.Rgb(40, 70, 130);
    static readonly Color Skin = Prim.Rgb(240, 195, 160);

    /// <summary>Each part of the arms and the part it is joined to (paths from the rig's object), as <see cref="FigureRig.Links"/> for a body.</summary>
    public static readonly (string part, string joinedTo)[] Links =
    {
        (ArmClips.LeftArm + "/Cuff", ArmClips.LeftArm + "/Sleeve"),
        (ArmClips.RightArm + "/Cuff", ArmClips.RightArm + "/Sleeve"),
        (ArmClips.LeftHand + "/Palm", ArmClips.LeftArm + "/Sleeve"),
        (ArmClips.RightHand + "/Palm", ArmClips.RightArm + "/Sleeve"),
        (ArmClips.LeftHand + "/Thumb", ArmClips.LeftHand + "/Palm"),
        (ArmClips.RightHand + "/Thumb", ArmClips.RightHand + "/Palm"),
        (ArmClips.LeftHand + "/Finger 1", ArmClips.LeftHand + "/Palm"),
        (ArmClips.RightHand + "/Finger 1", ArmClips.RightHand + "/Palm"),
        (ArmClips.LeftHand + "/Finger 4", ArmClips.LeftHand + "/Palm"),
        (ArmClips.RightHand + "/Finger 4", ArmClips.RightHand + "/Palm"),
    };

    // Made once: every clerk's arms are the same.
    static readonly Lazy<Mesh> sleeve = new(() => FigureMeshes.Limb(0.07f, 0.05f, 0.745f, 14));
    static readonly Lazy<Mesh> cuff = new(() => FigureMeshes.Limb(0.053f, 0.053f, 0.02f, 14));
    static readonly Lazy<Mesh> palm = new(() => Meshes.RoundedBox("Palm", new Vector3(0.13f, 0.062f, 0.14f), 0.03f, 2));
    static readonly Lazy<Mesh> finger = new(() => FigureMeshes.Limb(0.0185f, 0.0155f, 0.062f, 8));
    static readonly Lazy<Mesh> thumb = new(() => FigureMeshes.Limb(0.023f, 0.019f, 0.06f, 8));

    public static PlayerArms Build(Transform camera)
    {
        var root = Kit.Node("Arms Rig", camera, Vector3.zero);
        // The animator sits beside the controller, so the clips' events reach its prop operations.
        ArmClips.AddTo(root.AddComponent<Animator>());
        var arms = root.AddComponent<PlayerArms>();
        var armsNode = Kit.Node("Arms", root.transform, new Vector3(0f, 0f, 0f));
        arms.armsObject = armsNode;
        Transform? right = null;
        foreach (float x in new[] { -0.17f, 0.17f })
        {
            // Each arm turns at its shoulder, behind the bottom of the view; the wrist turns the hand.
            var arm = Kit.Node(x < 0 ? "LeftArm" : "RightArm", armsNode.transform, new Vector3(x, -0.5f, 0.16f)).transform;
            var wristAt = new Vector3(-0.05f * x, 0.19f, 0.72f);
            var along = FigureMeshes.Turn(Vector3.down, wristAt);
            Part("Sleeve", sleeve.Value, Sleeve, arm, Vector3.zero, along);
            Part("Cuff", cuff.Value, Color.white, arm, wristAt * 0.955f, along);
            var wrist = Kit.Node("Hand", arm, wristAt).transform;
            float inner = x < 0 ? 1f : -1f;
            Part("Palm", palm.Value, Skin, wrist, new Vector3(0f, 0.018f, 0.062f), Quaternion.identity);
            for (int i = 0; i < 4; i++)
            {
                // Knuckles across the front of the palm, the index finger innermost, the little finger shortest.
                float across = (1.5f - i) * 0.031f * inner;
                var knuckle = new Vector3(across, 0.018f, 0.12f - MathF.Abs(i - 1.3f) * 0.007f);
                Part($"Finger {i + 1}", finger.Value, Skin, wrist, knuckle, Quaternion.Euler(-76f + i * 4f, (1.5f - i) * 5f * inner, 0f), Vector3.one * (1f - i * 0.07f));
            }
            Part("Thumb", thumb.Value, Skin.Shade(0.97f), wrist, new Vector3(0.058f * inner, 0.008f, 0.035f), Quaternion.Euler(-60f, 38f * inner, 0f));
            if (x > 0) right = wrist;
        }
        arms.hand = right!;
        return arms;
    }

    static void Part(string name, Mesh mesh, Color color, Transform parent, Vector3 at, Quaternion rotation, Vector3? scale = null)
    {
        var r = Kit.Shape(name, PrimitiveType.Sphere, color, parent, at, scale ?? Vector3.one);
        r.mesh = mesh;
        r.transform.localRotation = rotation;
    }

    /// <summary>Where the right hand holds its props, in the arms' space.</summary>
    public static readonly Vector3 RightHand = new(0.17f, -0.27f, 0.87f);
}
