using DayJob.Engine;

namespace DayJob.Game;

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
            Prim.Rotated(Prim.Make("Sleeve", PrimitiveType.Capsule, arm, new Vector3(0f, 0.1f, 0.39f), new Vector3(0.12f, 0.4f, 0.12f), Sleeve), 75f, 0f, 0f);
            Prim.Make("Cuff", PrimitiveType.Cylinder, arm, new Vector3(0f, 0.14f, 0.59f), new Vector3(0.12f, 0.04f, 0.12f), Color.white).transform.localRotation = Quaternion.Euler(75f, 0f, 0f);
            var wrist = Prim.Group("Hand", arm, new Vector3(-0.05f * x, 0.19f, 0.72f)).transform;
            Prim.Make("Palm", PrimitiveType.Sphere, wrist, new Vector3(0f, 0f, 0.02f), new Vector3(0.13f, 0.09f, 0.15f), Skin);
            Prim.Rotated(Prim.Make("Fingers", PrimitiveType.Capsule, wrist, new Vector3(0f, 0f, 0.09f), new Vector3(0.11f, 0.05f, 0.05f), Skin), 90f, 0f, 0f);
            Prim.Rotated(Prim.Make("Thumb", PrimitiveType.Capsule, wrist, new Vector3(x < 0 ? 0.05f : -0.05f, 0.02f, 0.02f), new Vector3(0.035f, 0.04f, 0.035f), Skin), 0f, 0f, x < 0 ? -40f : 40f);
            if (x > 0) right = wrist;
        }
        // The props are held in the right hand, so they go where the gestures take it.
        var held = right!;
        var hand = new Vector3(0.01f, 0.06f, 0.02f);
        fpa.moneyBag = Prop("Money Bag", held, hand, PrimitiveType.Sphere, new Vector3(0.16f, 0.18f, 0.16f), Prim.Rgb(170, 130, 70));
        fpa.firstAidKit = Prop("First Aid Kit", held, hand, PrimitiveType.Cube, new Vector3(0.2f, 0.14f, 0.08f), Color.white);
        Prim.Make("Cross", PrimitiveType.Cube, fpa.firstAidKit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.5f, 0.2f, 0.1f), Prim.Rgb(220, 40, 40));
        Prim.Make("Cross", PrimitiveType.Cube, fpa.firstAidKit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.2f, 0.5f, 0.1f), Prim.Rgb(220, 40, 40));
        fpa.notePad = Prop("Note Pad", held, hand, PrimitiveType.Cube, new Vector3(0.12f, 0.16f, 0.02f), Prim.Rgb(250, 235, 120));
        fpa.toiletPaper = Prop("Toilet Paper", held, hand, PrimitiveType.Cylinder, new Vector3(0.12f, 0.12f, 0.12f), Color.white);
        fpa.blackBox = Prop("Black Box", held, hand, PrimitiveType.Cube, new Vector3(0.16f, 0.12f, 0.12f), Prim.Rgb(240, 120, 30));
        fpa.poempel = Prop("Plunger", held, hand, PrimitiveType.HemiSphere, new Vector3(0.14f, 0.08f, 0.14f), Prim.Rgb(200, 40, 40));
        Prim.Make("Stick", PrimitiveType.Cylinder, fpa.poempel.transform, new Vector3(0f, 2f, 0f), new Vector3(0.2f, 3f, 0.2f), Prim.Rgb(150, 100, 60));
        fpa.pizza = Prop("Pizza", held, hand, PrimitiveType.Cylinder, new Vector3(0.26f, 0.02f, 0.26f), Prim.Rgb(240, 170, 60));
        return fpa;
    }

    /// <summary>Where the right hand holds its props, in the arms' space.</summary>
    public static readonly Vector3 RightHand = new(0.17f, -0.27f, 0.87f);

    static GameObject Prop(string name, Transform parent, Vector3 pos, PrimitiveType type, Vector3 scale, Color color)
    {
        var go = Prim.Make(name, type, parent, pos, scale, color);
        go.SetActive(false);
        return go;
    }
}
