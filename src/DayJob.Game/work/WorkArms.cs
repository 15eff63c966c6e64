using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work;

/// <summary>The player's arms in first-person view, held by the main camera, with the props in the hands.</summary>
public static class WorkArms
{
    static readonly Color Sleeve = Prim.Rgb(40, 70, 130);
    static readonly Color Skin = Prim.Rgb(240, 195, 160);

    public static FPAController Build(Transform camera)
    {
        var root = Prim.Group("Arms Rig", camera, Vector3.zero);
        // The animator sits beside the controller, so the clips' events reach its prop operations.
        ArmClips.AddTo(root.AddComponent<Animator>());
        var fpa = root.AddComponent<FPAController>();
        var arms = Prim.Group("Arms", root.transform, new Vector3(0f, 0f, 0f));
        fpa.armsGO = arms;
        Transform? right = null;
        foreach (float x in new[] { -0.17f, 0.17f })
        {
            // Each arm turns at its shoulder, behind the bottom of the view; the wrist turns the hand.
            var arm = Prim.Group(x < 0 ? "LeftArm" : "RightArm", arms.transform, new Vector3(x, -0.5f, 0.16f)).transform;
            Prim.Rotated(Kit.Shape("Sleeve", PrimitiveType.Capsule, Sleeve, arm, new Vector3(0f, 0.1f, 0.39f), new Vector3(0.12f, 0.4f, 0.12f)).gameObject, 75f, 0f, 0f);
            Kit.Shape("Cuff", PrimitiveType.Cylinder, Color.white, arm, new Vector3(0f, 0.14f, 0.59f), new Vector3(0.12f, 0.04f, 0.12f)).transform.localRotation = Quaternion.Euler(75f, 0f, 0f);
            var wrist = Prim.Group("Hand", arm, new Vector3(-0.05f * x, 0.19f, 0.72f)).transform;
            Kit.Shape("Palm", PrimitiveType.Sphere, Skin, wrist, new Vector3(0f, 0f, 0.02f), new Vector3(0.13f, 0.09f, 0.15f));
            Prim.Rotated(Kit.Shape("Fingers", PrimitiveType.Capsule, Skin, wrist, new Vector3(0f, 0f, 0.09f), new Vector3(0.11f, 0.05f, 0.05f)).gameObject, 90f, 0f, 0f);
            Prim.Rotated(Kit.Shape("Thumb", PrimitiveType.Capsule, Skin, wrist, new Vector3(x < 0 ? 0.05f : -0.05f, 0.02f, 0.02f), new Vector3(0.035f, 0.04f, 0.035f)).gameObject, 0f, 0f, x < 0 ? -40f : 40f);
            if (x > 0) right = wrist;
        }
        // The props are held in the right hand, so they go where the gestures take it.
        var held = right!;
        var hand = new Vector3(0.01f, 0.06f, 0.02f);
        fpa.moneyBag = Prop("Money Bag", held, hand, PrimitiveType.Sphere, new Vector3(0.16f, 0.18f, 0.16f), Prim.Rgb(170, 130, 70));
        fpa.firstAidKit = Prop("First Aid Kit", held, hand, PrimitiveType.Cube, new Vector3(0.2f, 0.14f, 0.08f), Color.white);
        Kit.Shape("Cross", PrimitiveType.Cube, Prim.Rgb(220, 40, 40), fpa.firstAidKit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.5f, 0.2f, 0.1f));
        Kit.Shape("Cross", PrimitiveType.Cube, Prim.Rgb(220, 40, 40), fpa.firstAidKit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.2f, 0.5f, 0.1f));
        fpa.notePad = Prop("Note Pad", held, hand, PrimitiveType.Cube, new Vector3(0.12f, 0.16f, 0.02f), Prim.Rgb(250, 235, 120));
        fpa.toiletPaper = Prop("Toilet Paper", held, hand, PrimitiveType.Cylinder, new Vector3(0.12f, 0.12f, 0.12f), Color.white);
        fpa.blackBox = Prop("Black Box", held, hand, PrimitiveType.Cube, new Vector3(0.16f, 0.12f, 0.12f), Prim.Rgb(240, 120, 30));
        fpa.poempel = Prop("Plunger", held, hand, PrimitiveType.HemiSphere, new Vector3(0.14f, 0.08f, 0.14f), Prim.Rgb(200, 40, 40));
        Kit.Shape("Stick", PrimitiveType.Cylinder, Prim.Rgb(150, 100, 60), fpa.poempel.transform, new Vector3(0f, 2f, 0f), new Vector3(0.2f, 3f, 0.2f));
        fpa.pizza = Prop("Pizza", held, hand, PrimitiveType.Cylinder, new Vector3(0.26f, 0.02f, 0.26f), Prim.Rgb(240, 170, 60));
        return fpa;
    }

    /// <summary>Where the right hand holds its props, in the arms' space.</summary>
    public static readonly Vector3 RightHand = new(0.17f, -0.27f, 0.87f);

    static GameObject Prop(string name, Transform parent, Vector3 pos, PrimitiveType type, Vector3 scale, Color color)
    {
        var go = Kit.Shape(name, type, color, parent, pos, scale).gameObject;
        go.SetActive(false);
        return go;
    }
}
