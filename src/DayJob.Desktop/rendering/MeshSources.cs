using DayJob.Engine;
using NVec3 = System.Numerics.Vector3;

namespace DayJob.Desktop.Rendering;

/// <summary>How many sides a curved shape is drawn with, by its size on screen.</summary>
enum Detail : byte { Standard, Coarse, Fine }

/// <summary>The engine-side triangles of every renderer (primitives built once) and their local boxes.</summary>
sealed class MeshSources
{
    readonly Mesh?[] primitives = new Mesh?[Enum.GetValues<PrimitiveType>().Length];
    readonly Mesh?[] coarse = new Mesh?[Enum.GetValues<PrimitiveType>().Length];
    readonly Mesh?[] fine = new Mesh?[Enum.GetValues<PrimitiveType>().Length];
    readonly (NVec3 centre, NVec3 extents)[] primitiveBoxes = new (NVec3, NVec3)[Enum.GetValues<PrimitiveType>().Length];
    readonly Dictionary<Mesh, (int version, NVec3 centre, NVec3 extents)> boxes = new(ReferenceEqualityComparer.Instance);

    public Mesh? For(MeshRenderer r)
    {
        if (r.mesh is { } m) return m.vertices.Length > 0 && m.triangles.Length >= 3 ? m : null;
        return Primitive(r.primitive);
    }

    public Mesh Primitive(PrimitiveType p)
    {
        int i = (int)p;
        if (primitives[i] is { } m) return m;
        m = PrimitiveMeshes.Build(p);
        primitives[i] = m;
        primitiveBoxes[i] = Box(m);
        return m;
    }

    /// <summary>The shape with fewer sides (<see cref="PrimitiveMeshes.BuildCoarse"/>); the same box as the full one.</summary>
    public Mesh Coarse(PrimitiveType p) => coarse[(int)p] ??= PrimitiveMeshes.BuildCoarse(p);

    /// <summary>The shape with more sides (<see cref="PrimitiveMeshes.BuildFine"/>); the same box as the full one.</summary>
    public Mesh Fine(PrimitiveType p) => fine[(int)p] ??= PrimitiveMeshes.BuildFine(p);

    /// <summary>The primitive's mesh at a level of detail.</summary>
    public Mesh Primitive(PrimitiveType p, Detail detail) => detail switch
    {
        Detail.Coarse => Coarse(p),
        Detail.Fine => Fine(p),
        _ => Primitive(p),
    };

    /// <summary>What a generated mesh draws at a level of detail: its coarse stand-in when small, if it has one.</summary>
    public static Mesh Generated(Mesh m, Detail detail) => detail == Detail.Coarse && m.coarse is { vertices.Length: > 0 } c ? c : m;

    /// <summary>Below this many pixels across, a curved primitive is drawn with fewer sides.</summary>
    public const float CoarseBelowPixels = 48f;

    /// <summary>Above this many pixels across, a curved primitive is drawn with more sides.</summary>
    public const float FineAbovePixels = 260f;

    /// <summary>Below this world size (longest side) a merged primitive takes fewer sides: shelf goods, posts.</summary>
    public const float CoarseBelowSize = 0.35f;

    /// <summary>Local box (centre, half size) of what a renderer draws.</summary>
    public (NVec3 centre, NVec3 extents) BoxOf(MeshRenderer r)
    {
        if (r.mesh is not { } m)
        {
            Primitive(r.primitive);
            return primitiveBoxes[(int)r.primitive];
        }
        if (boxes.TryGetValue(m, out var b) && b.version == m.version) return (b.centre, b.extents);
        var box = Box(m);
        if (boxes.Count > 4096) boxes.Clear(); // generated meshes come and go; never let the cache grow without end
        boxes[m] = (m.version, box.centre, box.extents);
        return box;
    }

    static (NVec3 centre, NVec3 extents) Box(Mesh m)
    {
        if (m.vertices.Length == 0) return (NVec3.Zero, NVec3.Zero);
        var min = new NVec3(float.MaxValue);
        var max = new NVec3(float.MinValue);
        foreach (var v in m.vertices)
        {
            var p = new NVec3(v.x, v.y, v.z);
            min = NVec3.Min(min, p);
            max = NVec3.Max(max, p);
        }
        return ((min + max) * 0.5f, (max - min) * 0.5f);
    }
}
