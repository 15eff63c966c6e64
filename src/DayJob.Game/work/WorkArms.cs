using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>The player's arms in first-person view, held by the main camera; the specials put their props in the right hand.</summary>
public static class WorkArms
{
    static readonly Color Sleeve = Prim.Rgb(40, 70, 130);
    static readonly Color Skin = Prim.Rgb(240, 195, 160);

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
            Prim.Rotated(Kit.Shape("Sleeve", PrimitiveType.Capsule, Sleeve, arm, new Vector3(0f, 0.1f, 0.39f), new Vector3(0.12f, 0.4f, 0.12f)).gameObject, 75f, 0f, 0f);
            Kit.Shape("Cuff", PrimitiveType.Cylinder, Color.white, arm, new Vector3(0f, 0.14f, 0.59f), new Vector3(0.12f, 0.04f, 0.12f)).transform.localRotation = Quaternion.Euler(75f, 0f, 0f);
            var wrist = Kit.Node("Hand", arm, new Vector3(-0.05f * x, 0.19f, 0.72f)).transform;
            Kit.Shape("Palm", PrimitiveType.Sphere, Skin, wrist, new Vector3(0f, 0f, 0.02f), new Vector3(0.13f, 0.09f, 0.15f));
            Prim.Rotated(Kit.Shape("Fingers", PrimitiveType.Capsule, Skin, wrist, new Vector3(0f, 0f, 0.09f), new Vector3(0.11f, 0.05f, 0.05f)).gameObject, 90f, 0f, 0f);
            Prim.Rotated(Kit.Shape("Thumb", PrimitiveType.Capsule, Skin, wrist, new Vector3(x < 0 ? 0.05f : -0.05f, 0.02f, 0.02f), new Vector3(0.035f, 0.04f, 0.035f)).gameObject, 0f, 0f, x < 0 ? -40f : 40f);
            if (x > 0) right = wrist;
        }
        arms.hand = right!;
        return arms;
    }

    /// <summary>Where the right hand holds its props, in the arms' space.</summary>
    public static readonly Vector3 RightHand = new(0.17f, -0.27f, 0.87f);
}
