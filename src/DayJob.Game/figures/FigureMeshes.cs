using System.Collections.Concurrent;
using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Figures;

/// <summary>
/// The figures' own shapes: limbs whose round ends sit on their joints (so a bent elbow or knee stays
/// closed), a torso, hips, a skirt, shoes, hands and the lines of a face. Limbs come in as many sizes
/// as builds need and are made once per size; the rest once for every figure.
/// </summary>
public static class FigureMeshes
{
    // Read-only once made: meshes, not game state.
    static readonly ConcurrentDictionary<(int, int, int, int), Mesh> limbs = new();

    /// <summary>
    /// A limb hanging from its joint: a round end of <paramref name="top"/> radius centred on the joint
    /// (the origin), a round end of <paramref name="bottom"/> radius centred <paramref name="length"/>
    /// below it, and a tapering side between.
    /// </summary>
    public static Mesh Limb(float top, float bottom, float length, int sides = 8)
        => limbs.GetOrAdd(((int)MathF.Round(top * 2000f), (int)MathF.Round(bottom * 2000f), (int)MathF.Round(length * 2000f), sides),
            k => MakeLimb(k.Item1 / 2000f, k.Item2 / 2000f, k.Item3 / 2000f, k.Item4));

    static Mesh MakeLimb(float top, float bottom, float length, int sides)
    {
        var profile = new List<(float r, float y)>();
        const int cap = 3;
        for (int i = 0; i <= cap; i++)
        {
            float a = -MathF.PI / 2f + i * MathF.PI / 2f / cap;
            profile.Add((MathF.Cos(a) * bottom, -length + MathF.Sin(a) * bottom));
        }
        for (int i = 0; i <= cap; i++)
        {
            float a = i * MathF.PI / 2f / cap;
            profile.Add((MathF.Cos(a) * top, MathF.Sin(a) * top));
        }
        profile[0] = (0f, profile[0].y);
        profile[^1] = (0f, profile[^1].y);
        var mesh = Meshes.Lathe("Limb", profile.ToArray(), sides);
        // A limb a few pixels across needs no more than five sides.
        mesh.coarse ??= Meshes.Lathe("Limb", profile.ToArray(), 5, false);
        return mesh;
    }

    static readonly Lazy<Mesh> chest = new(() => Meshes.Lathe("Chest", new (float, float)[]
    {
        (0f, -0.08f), (0.1f, -0.075f), (0.158f, -0.05f), (0.176f, 0.0f), (0.172f, 0.1f), (0.176f, 0.22f), (0.194f, 0.36f),
        (0.205f, 0.47f), (0.2f, 0.54f), (0.178f, 0.595f), (0.132f, 0.632f), (0.06f, 0.652f), (0f, 0.656f),
    }, 12));

    static readonly Lazy<Mesh> hips = new(() => Meshes.Lathe("Hips", new (float, float)[]
    {
        (0f, -0.115f), (0.1f, -0.11f), (0.152f, -0.08f), (0.167f, -0.03f), (0.168f, 0.03f), (0.16f, 0.07f), (0.11f, 0.09f), (0f, 0.095f),
    }, 12));

    static readonly Lazy<Mesh> skirt = new(() => Meshes.Lathe("Skirt", new (float, float)[]
    {
        (0f, -0.3f), (0.262f, -0.3f), (0.27f, -0.285f), (0.245f, -0.18f), (0.205f, -0.06f), (0.178f, 0.03f), (0.17f, 0.08f), (0.1f, 0.1f), (0f, 0.104f),
    }, 12));

    static readonly Lazy<Mesh> shoe = new(() => Meshes.RoundedBox("Shoe", new Vector3(0.118f, 0.09f, 0.25f), 0.042f, 2));
    static readonly Lazy<Mesh> sole = new(() => Meshes.RoundedBox("Sole", new Vector3(0.126f, 0.03f, 0.262f), 0.014f, 1));
    static readonly Lazy<Mesh> mitten = new(() => Meshes.RoundedBox("Palm", new Vector3(0.05f, 0.13f, 0.082f), 0.024f, 2));
    static readonly Lazy<Mesh> thumb = new(() => Limb(0.017f, 0.015f, 0.042f, 8));

    /// <summary>The torso from the waist (a little below the hip joint) to the shoulders; scaled by build, height and depth.</summary>
    public static Mesh Chest => chest.Value;
    /// <summary>The hips round the leg joints, centred on them.</summary>
    public static Mesh Hips => hips.Value;
    /// <summary>A skirt flaring from the waist (at the hip joint) to above the knee.</summary>
    public static Mesh Skirt => skirt.Value;
    /// <summary>A rounded shoe around its centre, toe toward −z.</summary>
    public static Mesh Shoe => shoe.Value;
    public static Mesh Sole => sole.Value;
    /// <summary>A hand with its fingers closed, thin across the palm (x), around its centre.</summary>
    public static Mesh Mitten => mitten.Value;
    public static Mesh Thumb => thumb.Value;

    /// <summary>The turn that takes direction <paramref name="from"/> to <paramref name="to"/> by the shortest way.</summary>
    public static Quaternion Turn(Vector3 from, Vector3 to)
    {
        from = from.normalized;
        to = to.normalized;
        var axis = Vector3.Cross(from, to);
        if (axis.sqrMagnitude < 1e-10f) return Vector3.Dot(from, to) > 0f ? Quaternion.identity : Quaternion.AngleAxis(180f, MathF.Abs(from.x) < 0.9f ? Vector3.right : Vector3.up);
        float degrees = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f)) * Mathf.Rad2Deg;
        var q = Quaternion.AngleAxis(degrees, axis);
        // Which way round an axis turns depends on the handedness: take the one that lands.
        return ((q * from) - to).sqrMagnitude < 1e-4f ? q : Quaternion.AngleAxis(-degrees, axis);
    }

    // ---------------------------------------------------------------- the lines of a face

    /// <summary>
    /// The skull's front, where face features sit: the skull is an ellipsoid of these half sizes around
    /// the head's origin, and the face looks toward −z.
    /// </summary>
    public static readonly Vector3 Skull = new(0.17f, 0.185f, 0.17f);

    /// <summary>The point of the face at (x, y), lifted <paramref name="lift"/> off the skin.</summary>
    public static Vector3 OnFace(float x, float y, float lift = 0f)
    {
        float u = x / Skull.x, v = y / Skull.y;
        float z = -Skull.z * MathF.Sqrt(MathF.Max(0f, 1f - u * u - v * v));
        var p = new Vector3(x, y, z);
        var n = new Vector3(p.x / (Skull.x * Skull.x), p.y / (Skull.y * Skull.y), p.z / (Skull.z * Skull.z)).normalized;
        return p + n * lift;
    }

    /// <summary>A line drawn on the face: points along it laid onto the skin, as a thin tube.</summary>
    public static Mesh FaceLine(string name, IEnumerable<Vector2> points, float width, float lift = 0.004f, float endWidth = -1f)
    {
        var path = points.Select(p => OnFace(p.x, p.y, lift)).ToArray();
        return Meshes.Tube(name, path, width / 2f, 6, rounded: true, endRadius: endWidth < 0f ? -1f : endWidth / 2f);
    }

    /// <summary>Points of a curve through three points (a quadratic), from one end to the other.</summary>
    public static IEnumerable<Vector2> Curve(Vector2 from, Vector2 through, Vector2 to, int segments = 6)
    {
        // The control point that makes the curve pass through the middle point at its half-way mark.
        var control = new Vector2(2f * through.x - (from.x + to.x) / 2f, 2f * through.y - (from.y + to.y) / 2f);
        for (int i = 0; i <= segments; i++)
        {
            float t = (float)i / segments, s = 1f - t;
            yield return new Vector2(s * s * from.x + 2f * s * t * control.x + t * t * to.x, s * s * from.y + 2f * s * t * control.y + t * t * to.y);
        }
    }

    /// <summary>A flat patch of the face (a mouth that is open): the outline laid onto the skin, given a little depth.</summary>
    public static Mesh FacePatch(string name, Vector2[] outline, float lift = 0.003f)
    {
        var flat = Meshes.Extrude(name, outline, 0.01f);
        // Bend the flat patch onto the face: each vertex goes to the skin at its (x, y), its depth kept as a lift.
        var v = new Vector3[flat.vertices.Length];
        for (int i = 0; i < v.Length; i++)
        {
            var p = flat.vertices[i];
            v[i] = OnFace(p.x, p.y, lift + (0.005f - p.z));
        }
        var n = new Vector3[v.Length];
        for (int i = 0; i < n.Length; i++)
        {
            var on = OnFace(flat.vertices[i].x, flat.vertices[i].y);
            var normal = new Vector3(on.x / (Skull.x * Skull.x), on.y / (Skull.y * Skull.y), on.z / (Skull.z * Skull.z)).normalized;
            n[i] = flat.normals[i].z < -0.5f ? normal : flat.normals[i].z > 0.5f ? -normal : flat.normals[i];
        }
        return new Mesh { name = name, vertices = v, normals = n, uv = flat.uv, triangles = flat.triangles };
    }
}
