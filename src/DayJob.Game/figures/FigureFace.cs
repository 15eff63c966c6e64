/*
 * Draws a figure's face from thin tubes, flat patches and small spheres laid on the skull by
 * FigureMeshes.OnFace. Build puts the lasting features straight on the head, gathers the resting
 * brows and mouth under one node, has Overlay make a hidden node per requested expression, and
 * hands them all to a FaceSwitch on the head. Meshes are drawn for the figure's left, at positive
 * x, and Mirror derives the right side. The static meshes are shared by all figures, so they must
 * not be changed once made; colour belongs to the shape that shows them.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Figures;

/// <summary>The faces a figure can pull; each is an overlay of brows and mouth shown in place of the resting ones.</summary>
public enum Expression { Happy, Angry, Scared, Sad, Smile }

/// <summary>
/// A face on the skull of <see cref="FigureBody"/>: ears, a nose, eyes with a glint, and brows and a
/// mouth that change with the expression. The resting brows and mouth sit in "NeutralFace"; each
/// expression is an object of its own (hidden when built) with its brows, mouth and colour, and
/// <see cref="FaceSwitch"/> hides the resting ones while one shows.
/// </summary>
public static class FigureFace
{
    public static readonly Color Ink = Color.Hex(0x2A1E1E);
    static readonly Color MouthInside = Color.Hex(0x8E2A36);
    static readonly Color Tongue = Color.Hex(0xE0707A);
    static readonly Color Blush = Color.Hex(0xF08C8C);

    // The lines of a face are the same on every skull: made once.
    static readonly Lazy<Mesh> restBrow = new(() => Brow(new(0.034f, 0.094f), new(0.068f, 0.106f), new(0.102f, 0.096f), 0.017f));
    static readonly Lazy<Mesh> restMouth = new(() => FigureMeshes.FaceLine("Mouth", FigureMeshes.Curve(new(-0.036f, -0.08f), new(0f, -0.09f), new(0.036f, -0.08f)), 0.013f));
    static readonly Lazy<Mesh> happyBrow = new(() => Brow(new(0.034f, 0.104f), new(0.068f, 0.122f), new(0.104f, 0.106f), 0.017f));
    /// <summary>
    /// The lower half of an ellipse: from (-0.052, -0.07) down through (0, -0.118) to (0.052,
    /// -0.07). The closing edge is the straight upper lip.
    /// </summary>
    static readonly Lazy<Mesh> grin = new(() => FigureMeshes.FacePatch("Grin", Ellipse(new(0f, -0.07f), 0.052f, 0.048f, 180f, 360f, 12)));
    /// <summary>
    /// Teeth and tongue are lifted 0.005 against the grin's 0.003, so they show in front of it.
    /// They can share a lift because the teeth end at y -0.084 and the tongue starts at -0.096.
    /// </summary>
    static readonly Lazy<Mesh> teeth = new(() => FigureMeshes.FacePatch("Teeth", new Vector2[] { new(-0.04f, -0.071f), new(0.04f, -0.071f), new(0.036f, -0.084f), new(-0.036f, -0.084f) }, 0.005f));
    static readonly Lazy<Mesh> tongue = new(() => FigureMeshes.FacePatch("Tongue", Ellipse(new(0f, -0.107f), 0.024f, 0.011f, 0f, 360f, 10), 0.005f));
    /// <summary>
    /// The inner end is lower than the outer, 0.074 against 0.112, which gives the scowl. The
    /// scared and sad brows slope the other way.
    /// </summary>
    static readonly Lazy<Mesh> angryBrow = new(() => Brow(new(0.03f, 0.074f), new(0.066f, 0.09f), new(0.106f, 0.112f), 0.022f));
    /// <summary>
    /// The lid needs a far greater lift than the mouth patches because it lies over the bulging
    /// eye. Its lower edge drops from y 0.058 at the outside to 0.036 near the nose, following the
    /// angry brow.
    /// </summary>
    static readonly Lazy<Mesh> lid = new(() => FigureMeshes.FacePatch("Lid", new Vector2[] { new(0.026f, 0.078f), new(0.112f, 0.08f), new(0.112f, 0.058f), new(0.026f, 0.036f) }, 0.021f));
    /// <summary>
    /// The middle lies above the ends, so the mouth turns down; in the resting mouth and the smile
    /// it lies below them.
    /// </summary>
    static readonly Lazy<Mesh> frown = new(() => FigureMeshes.FaceLine("Frown", FigureMeshes.Curve(new(-0.036f, -0.1f), new(0f, -0.086f), new(0.036f, -0.1f)), 0.015f));
    static readonly Lazy<Mesh> scaredBrow = new(() => Brow(new(0.03f, 0.122f), new(0.066f, 0.118f), new(0.104f, 0.1f), 0.016f));
    static readonly Lazy<Mesh> gasp = new(() => FigureMeshes.FacePatch("Gasp", Ellipse(new(0f, -0.096f), 0.022f, 0.03f, 0f, 360f, 14)));
    static readonly Lazy<Mesh> sadBrow = new(() => Brow(new(0.032f, 0.112f), new(0.066f, 0.106f), new(0.104f, 0.09f), 0.016f));
    static readonly Lazy<Mesh> smile = new(() => FigureMeshes.FaceLine("Smile", FigureMeshes.Curve(new(-0.045f, -0.074f), new(0f, -0.098f), new(0.045f, -0.074f), 8), 0.016f));
    static readonly Lazy<Mesh> pout = new(() => FigureMeshes.FaceLine("Pout", FigureMeshes.Curve(new(-0.03f, -0.1f), new(0f, -0.09f), new(0.03f, -0.1f)), 0.013f));

    /// <summary>
    /// The end width is 0.7 of the full width, so a brow of 0.017 tapers to about 0.012.
    /// </summary>
    static Mesh Brow(Vector2 inner, Vector2 top, Vector2 outer, float width)
        => FigureMeshes.FaceLine("Brow", FigureMeshes.Curve(inner, top, outer, 5), width, 0.006f, width * 0.7f);

    /// <summary>
    /// Angles are in degrees, counter-clockwise from positive x, and a and b are half the width and
    /// height. There must be at least one segment.
    /// </summary>
    static Vector2[] Ellipse(Vector2 centre, float a, float b, float from, float to, int segments)
    {
        // A full turn leaves out the last point, which would repeat the first: 10 segments give 10
        // points, at 0 to 324 degrees. An open arc needs both ends, so 12 segments from 180 to 360
        // give 13 points, 15 degrees apart.
        int n = to - from >= 360f ? segments : segments + 1;
        var points = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            float t = (from + (to - from) * i / segments) * Mathf.Deg2Rad;
            points[i] = new Vector2(centre.x + MathF.Cos(t) * a, centre.y + MathF.Sin(t) * b);
        }
        return points;
    }

    public sealed class Parts
    {
        public required GameObject neutral;
        /// <summary>
        /// Null for an expression that was not asked for, so check before use.
        /// </summary>
        public GameObject? happy, angry, scared, sad, smile;
    }

    /// <summary>Builds the face on <paramref name="head"/>, with an overlay for each expression asked for.</summary>
    public static Parts Build(Transform head, FigureLook look, params Expression[] expressions)
    {
        // Nothing already on the head is cleared, so build a face once per head.
        Ears(head, look.skin);
        Kit.Shape("Nose", PrimitiveType.Sphere, look.skin.Shade(0.92f), head, FigureMeshes.OnFace(0f, -0.018f, 0.004f), new Vector3(0.05f, 0.054f, 0.05f));
        Eyes(head, Ink);
        // Lashes hang on the head and not in the neutral node, so they stay when an expression
        // replaces the brows and mouth.
        if (look.isWoman)
            foreach (int side in new[] { 1, -1 })
                Line(head, "Lash", Mirror(FigureMeshes.FaceLine("Lash", new Vector2[] { new(0.096f, 0.058f), new(0.114f, 0.072f) }, 0.01f, 0.012f), side), Ink);
        var browColor = BrowColor(look);
        // This colours the resting mouth only; the overlays choose their own mouth colours.
        var lips = look.isWoman ? Color.Hex(0xC04A55) : look.skin.Shade(0.62f);

        var neutral = Kit.Node("NeutralFace", head, Vector3.zero);
        Brows(neutral.transform, restBrow.Value, browColor);
        Line(neutral.transform, "Mouth", restMouth.Value, lips);

        var parts = new Parts { neutral = neutral };
        var overlays = new List<GameObject>();
        // Ask for an expression once: a repeat would build a second overlay, and Parts would keep
        // just the later one.
        foreach (var e in expressions)
        {
            var face = Overlay(head, e, look, browColor);
            overlays.Add(face);
            switch (e)
            {
                case Expression.Happy: parts.happy = face; break;
                case Expression.Angry: parts.angry = face; break;
                case Expression.Scared: parts.scared = face; break;
                case Expression.Sad: parts.sad = face; break;
                case Expression.Smile: parts.smile = face; break;
            }
        }
        var sw = head.gameObject.AddComponent<FaceSwitch>();
        sw.neutral = neutral;
        sw.overlays = overlays.ToArray();
        return parts;
    }

    static GameObject Overlay(Transform head, Expression e, FigureLook look, Color browColor)
    {
        // Sad takes the default name. A new expression needs a name here, a case in the switch
        // below, a field in Parts and a case in Build.
        var face = Kit.Node(e switch
        {
            Expression.Happy => "HappyFace",
            Expression.Angry => "AngryFace",
            Expression.Scared => "ScaredFace",
            Expression.Smile => "SmileFace",
            _ => "SadFace",
        }, head, Vector3.zero);
        var t = face.transform;
        switch (e)
        {
            case Expression.Happy:
                Brows(t, happyBrow.Value, browColor);
                Line(t, "Smile", grin.Value, MouthInside);
                Line(t, "Teeth", teeth.Value, Color.Hex(0xFBF8F2));
                Line(t, "Tongue", tongue.Value, Tongue);
                // The negative lift sinks the centre of the cheek under the skin, so only a
                // shallow mound shows.
                foreach (int side in new[] { 1, -1 })
                    Kit.Shape("Cheek", PrimitiveType.Sphere, Blush, t, FigureMeshes.OnFace(0.1f * side, -0.045f, -0.004f), new Vector3(0.055f, 0.032f, 0.03f));
                break;
            case Expression.Angry:
                Brows(t, angryBrow.Value, browColor.Shade(0.8f));
                foreach (int side in new[] { 1, -1 })
                    Line(t, "Lid", Mirror(lid.Value, side), look.skin.Shade(0.9f));
                Line(t, "Frown", frown.Value, Ink);
                foreach (int side in new[] { 1, -1 })
                    Kit.Shape("Flush", PrimitiveType.Sphere, Color.Hex(0xE4605A), t, FigureMeshes.OnFace(0.098f * side, -0.04f, -0.004f), new Vector3(0.06f, 0.034f, 0.03f));
                break;
            case Expression.Scared:
                Brows(t, scaredBrow.Value, browColor);
                Line(t, "Gasp", gasp.Value, Ink);
                // Placed by hand because (0.15, 0.1) lies outside the skull's outline: 0.78 + 0.29
                // is more than 1, so OnFace would clamp z to 0 and lose the forward position.
                Kit.Shape("Sweat", PrimitiveType.Sphere, Color.Hex(0x86C8FF), t, new Vector3(0.15f, 0.1f, -0.1f), new Vector3(0.035f, 0.05f, 0.03f)).unlit = true;
                break;
            case Expression.Smile:
                // A warm closed smile: raised brows, a wide curve and a blush.
                Brows(t, happyBrow.Value, browColor);
                Line(t, "Smile", smile.Value, look.isWoman ? Color.Hex(0xC04A55) : Ink);
                foreach (int side in new[] { 1, -1 })
                    Kit.Shape("Cheek", PrimitiveType.Sphere, Blush, t, FigureMeshes.OnFace(0.1f * side, -0.045f, -0.004f), new Vector3(0.055f, 0.032f, 0.03f));
                break;
            case Expression.Sad:
                Brows(t, sadBrow.Value, browColor);
                Line(t, "Pout", pout.Value, look.isWoman ? Color.Hex(0xA83A48) : Ink);
                break;
        }
        // Overlays share the space of the resting brows and mouth, so one left active would draw a
        // second mouth over the first.
        face.SetActive(false);
        return face;
    }

    public static void Ears(Transform head, Color skin)
    {
        // At x 0.168 the centre is almost on the skull's side, at 0.17, so the inner half of the
        // ear is buried and no gap shows.
        foreach (int side in new[] { 1, -1 })
            Kit.Shape("Ear", PrimitiveType.Sphere, skin.Shade(0.94f), head, new Vector3(0.168f * side, -0.005f, 0.005f), new Vector3(0.05f, 0.09f, 0.065f));
    }

    /// <summary>Eyes: a white, a dark pupil looking ahead and a glint of light, on each side.</summary>
    public static void Eyes(Transform head, Color pupil, float size = 1f)
    {
        foreach (int side in new[] { 1, -1 })
        {
            // The size factor scales the spheres but not their positions, so bigger eyes keep the
            // same spacing.
            var at = FigureMeshes.OnFace(0.068f * side, 0.03f, 0f);
            // The face looks toward −z, so the white is pushed back into the skull while the pupil
            // and then the glint are set further forward. Keep that order of depth, or the white
            // covers the pupil.
            Kit.Shape("Eye", PrimitiveType.Sphere, Color.Hex(0xFCFBF7), head, at + new Vector3(0f, 0f, 0.01f), new Vector3(0.074f, 0.085f, 0.04f) * size);
            Kit.Shape("Pupil", PrimitiveType.Sphere, pupil, head, at + new Vector3(-0.003f * side, -0.004f, -0.01f), new Vector3(0.042f, 0.05f, 0.02f) * size);
            Kit.Shape("Glint", PrimitiveType.Sphere, Color.white, head, at + new Vector3(0.008f * side, 0.012f, -0.021f), new Vector3(0.014f, 0.014f, 0.006f) * size).unlit = true;
        }
    }

    static Color BrowColor(FigureLook look)
    {
        // Baldness is tested first, whatever the hair colour. Otherwise light hair is darkened
        // more, so the brows stand out from the skin: channels 0.9, 0.75 and 0.5 add up to 2.15
        // and take 0.62, while 0.3, 0.2 and 0.1 take 0.8.
        var h = look.hair;
        return look.hairStyle == HairStyle.Bald ? h.Shade(0.55f) : h.r + h.g + h.b > 1.6f ? h.Shade(0.62f) : h.Shade(0.8f);
    }

    static void Brows(Transform parent, Mesh left, Color color)
    {
        foreach (int side in new[] { 1, -1 })
            Line(parent, "Brow", Mirror(left, side), color);
    }

    /// <summary>
    /// Serves tubes and patches alike. Their vertices are already in head coordinates, hence zero
    /// position and scale one; the parent must be the head or a node at its origin.
    /// </summary>
    static void Line(Transform parent, string name, Mesh mesh, Color color)
    {
        var r = Kit.Shape(name, PrimitiveType.Sphere, color, parent, Vector3.zero, Vector3.one);
        r.mesh = mesh;
    }

    /// <summary>A feature drawn for the figure's left, put on its right by mirroring x (made once per mesh).</summary>
    static Mesh Mirror(Mesh left, int side) => side > 0 ? left : mirrored.GetValue(left, MakeMirror);

    /// <summary>
    /// Keyed by the mesh object itself. An entry does not keep its mesh alive, so the mirror of a
    /// passing mesh can be collected along with it, while those of the static meshes last.
    /// </summary>
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, Mesh> mirrored = new();

    static Mesh MakeMirror(Mesh m)
    {
        var v = m.vertices.Select(p => new Vector3(-p.x, p.y, p.z)).ToArray();
        var n = m.normals.Select(p => new Vector3(-p.x, p.y, p.z)).ToArray();
        // Cloned because the swaps below would otherwise write into the source mesh's triangles.
        var t = (int[])m.triangles.Clone();
        // Mirroring turns triangles inside out, so two corners of each are swapped, (0, 1, 2)
        // becoming (0, 2, 1), to keep the outer side facing out.
        for (int i = 0; i + 2 < t.Length; i += 3) (t[i + 1], t[i + 2]) = (t[i + 2], t[i + 1]);
        return new Mesh { name = m.name, vertices = v, normals = n, uv = m.uv, triangles = t };
    }
}
