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
        var fpa = root.AddComponent<FPAController>();
        var arms = Prim.Group("Arms", root.transform, new Vector3(0f, 0f, 0f));
        fpa.armsGO = arms;
        // Each arm hangs from its shoulder, so the gestures can swing it.
        Transform right = arms.transform;
        foreach (float x in new[] { -0.17f, 0.17f })
        {
            var pivot = x < 0 ? WorkArmsClips.LeftShoulder : WorkArmsClips.RightShoulder;
            var side = Prim.Group(x < 0 ? "Left" : "Right", arms.transform, pivot).transform;
            if (x > 0) right = side;
            Prim.Rotated(Prim.Make("Sleeve", PrimitiveType.Capsule, side, new Vector3(x, -0.4f, 0.55f) - pivot, new Vector3(0.12f, 0.4f, 0.12f), Sleeve), 75f, 0f, 0f);
            Prim.Make("Cuff", PrimitiveType.Cylinder, side, new Vector3(x, -0.36f, 0.75f) - pivot, new Vector3(0.12f, 0.04f, 0.12f), Color.white).transform.localRotation = Quaternion.Euler(75f, 0f, 0f);
            Prim.Make("Hand", PrimitiveType.Sphere, side, new Vector3(x * 0.95f, -0.33f, 0.85f) - pivot, new Vector3(0.11f, 0.08f, 0.14f), Skin);
        }
        var hand = RightHand - right.localPosition;
        fpa.moneyBag = Prop("Money Bag", right, hand, PrimitiveType.Sphere, new Vector3(0.16f, 0.18f, 0.16f), Prim.Rgb(170, 130, 70));
        fpa.firstAidKit = Prop("First Aid Kit", right, hand, PrimitiveType.Cube, new Vector3(0.2f, 0.14f, 0.08f), Color.white);
        Prim.Make("Cross", PrimitiveType.Cube, fpa.firstAidKit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.5f, 0.2f, 0.1f), Prim.Rgb(220, 40, 40));
        Prim.Make("Cross", PrimitiveType.Cube, fpa.firstAidKit.transform, new Vector3(0f, 0f, -0.55f), new Vector3(0.2f, 0.5f, 0.1f), Prim.Rgb(220, 40, 40));
        fpa.notePad = Prop("Note Pad", right, hand, PrimitiveType.Cube, new Vector3(0.12f, 0.16f, 0.02f), Prim.Rgb(250, 235, 120));
        fpa.toiletPaper = Prop("Toilet Paper", right, hand, PrimitiveType.Cylinder, new Vector3(0.12f, 0.12f, 0.12f), Color.white);
        fpa.blackBox = Prop("Black Box", right, hand, PrimitiveType.Cube, new Vector3(0.16f, 0.12f, 0.12f), Prim.Rgb(240, 120, 30));
        fpa.poempel = Prop("Plunger", right, hand, PrimitiveType.HemiSphere, new Vector3(0.14f, 0.08f, 0.14f), Prim.Rgb(200, 40, 40));
        Prim.Make("Stick", PrimitiveType.Cylinder, fpa.poempel.transform, new Vector3(0f, 2f, 0f), new Vector3(0.2f, 3f, 0.2f), Prim.Rgb(150, 100, 60));
        fpa.pizza = Prop("Pizza", right, hand, PrimitiveType.Cylinder, new Vector3(0.26f, 0.02f, 0.26f), Prim.Rgb(240, 170, 60));
        WorkArmsClips.Add(root.AddComponent<Animator>());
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
