using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>The line-cutter's template, built hidden of lit shapes on <see cref="SpecialRig"/>: showing him starts his entrance.</summary>
public static class LineCutterFigure
{
    /// <summary>Beside the queue, so the walk to the counter passes it.</summary>
    public static readonly Vector3 Start = new(-2.6f, 0f, 11f);

    public static Template Build() => new("Douche", () =>
    {
        var skin = Color.Hex(0xD9A06E);
        var p = SpecialRig.Build("Douche", new SpecialRig.Look(skin, Color.Hex(0xFF4FA0), Color.Hex(0xF2F2F2), Color.Hex(0xFFFFFF), Color.Hex(0x1C1410), 1.22f));
        // A tank top: bare, big arms.
        foreach (var arm in new[] { p.leftArm, p.rightArm })
            arm.Find("Sleeve")!.GetComponent<MeshRenderer>()!.color = skin;
        Kit.Shape("Chain", PrimitiveType.Torus, Color.Hex(0xF2C230), p.torso, new Vector3(0f, 0.56f, 0.03f), new Vector3(0.26f, 0.4f, 0.24f), new Vector3(-14f, 0f, 0f));
        Kit.Shape("Belt", PrimitiveType.Cylinder, Color.Hex(0x2A2A2A), p.torso, new Vector3(0f, 0.06f, 0f), new Vector3(0.5f, 0.03f, 0.33f));
        Kit.Shape("Buckle", PrimitiveType.Cube, Color.Hex(0xF2C230), p.torso, new Vector3(0f, 0.06f, 0.165f), new Vector3(0.09f, 0.06f, 0.02f));

        var head = p.head;
        var hair = Color.Hex(0x1C1410);
        Kit.Shape("Hair", PrimitiveType.HemiSphere, hair, head, new Vector3(0f, 0.05f, -0.01f), new Vector3(0.36f, 0.3f, 0.36f));
        Kit.Shape("Quiff", PrimitiveType.Sphere, hair, head, new Vector3(0f, 0.17f, 0.09f), new Vector3(0.2f, 0.13f, 0.16f), new Vector3(-25f, 0f, 0f));
        var shades = Color.Hex(0x101218);
        for (int side = -1; side <= 1; side += 2)
            Kit.Shape("Lens", PrimitiveType.Cylinder, shades, head, new Vector3(0.068f * side, 0.035f, 0.165f), new Vector3(0.1f, 0.01f, 0.075f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Bridge", PrimitiveType.Cube, Color.Hex(0xF2C230), head, new Vector3(0f, 0.045f, 0.175f), new Vector3(0.05f, 0.012f, 0.01f));
        var happy = SpecialRig.Face(head, "HappyFace", smile: true, browSlant: -8f, Color.Hex(0x8E3030), hair);
        var angry = SpecialRig.Face(head, "AngryFace", smile: false, browSlant: 24f, Color.Hex(0x6E1E1E), hair);
        angry.SetActive(false);

        LineCutterClips.AddTo(p.root.AddComponent<Animator>());
        var cutter = p.root.AddComponent<LineCutterController>();
        cutter.happyFace = happy;
        cutter.angryFace = angry;
        p.root.SetActive(false);
        return p.root;
    });
}
