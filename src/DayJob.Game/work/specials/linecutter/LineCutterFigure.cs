using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>
/// The line-cutter's template, a person of <see cref="FigureBuilder"/> in a tank top, gold chain and
/// shades, built hidden and turned to face +z as his clips are keyed: showing him starts his entrance.
/// </summary>
public static class LineCutterFigure
{
    /// <summary>Beside the queue, so the walk to the counter passes it.</summary>
    public static readonly Vector3 Start = new(-2.6f, 0f, 11f);

    static readonly Color Gold = Color.Hex(0xF2C230);

    public static Template Build() => new("Douche", () =>
    {
        var hair = Color.Hex(0x1C1410);
        var look = new FigureLook("Douche", false, Color.Hex(0xD9A06E), hair, HairStyle.Short, Color.Hex(0xFF4FA0), Color.Hex(0xF2F2F2),
            height: 1.1f, build: 1.22f, shoes: Color.Hex(0xFFFFFF), sleeves: Sleeves.None);
        var p = FigureBuilder.Person(look, null, Vector3.zero, "Douche", out var face, Expression.Happy, Expression.Angry);
        Kit.Shape("Chain", PrimitiveType.Torus, Gold, p.torso, new Vector3(0f, 0.58f * look.height, -0.03f), new Vector3(0.3f, 0.4f, 0.24f), new Vector3(14f, 0f, 0f));
        Kit.Shape("Belt", PrimitiveType.Cylinder, Color.Hex(0x2A2A2A), p.body, new Vector3(0f, FigureBody.Hip * look.height + 0.04f, 0f), new Vector3(0.37f * look.build, 0.03f, 0.27f * look.build));
        Kit.Shape("Buckle", PrimitiveType.Cube, Gold, p.body, new Vector3(0f, FigureBody.Hip * look.height + 0.04f, -0.135f * look.build), new Vector3(0.08f, 0.05f, 0.02f));
        var head = p.head;
        // Slicked back with a quiff that rides high over the forehead.
        Kit.Shape("Quiff", PrimitiveType.Capsule, hair, head, new Vector3(0f, 0.175f, -0.06f), new Vector3(0.1f, 0.16f, 0.12f), new Vector3(-70f, 0f, 90f));
        var shades = Color.Hex(0x101218);
        foreach (int side in new[] { 1, -1 })
            Kit.Shape("Lens", PrimitiveType.Cylinder, shades, head, FigureMeshes.OnFace(0.068f * side, 0.03f, 0.028f), new Vector3(0.1f, 0.01f, 0.078f), new Vector3(90f, 0f, 0f));
        Kit.Shape("Bridge", PrimitiveType.Cube, Gold, head, FigureMeshes.OnFace(0f, 0.04f, 0.03f), new Vector3(0.05f, 0.012f, 0.01f));
        // A smug grin when he gets his way; it turns angry when he does not.
        face.happy!.SetActive(true);
        FigureBody.TurnAround(p.root.transform);

        LineCutterClips.AddTo(p.root.AddComponent<Animator>());
        var cutter = p.root.AddComponent<LineCutterController>();
        cutter.happyFace = face.happy;
        cutter.angryFace = face.angry;
        p.root.SetActive(false);
        return p.root;
    });
}
