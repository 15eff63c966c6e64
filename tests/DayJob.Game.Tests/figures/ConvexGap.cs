using DayJob.Desktop.Rendering;
using DayJob.Engine;
using M4 = System.Numerics.Matrix4x4;
using V3 = System.Numerics.Vector3;

namespace DayJob.Game.Tests.Figures;

/// <summary>
/// How far apart two drawn parts are: the distance between the convex hulls of their meshes as the
/// renderer draws them (a primitive's own triangles, or the generated mesh), placed where their
/// objects are now; zero when they touch or overlap. Gilbert's walk toward the origin over the
/// difference of the two shapes, which needs only each shape's farthest point in a direction.
/// </summary>
static class ConvexGap
{
    static readonly Dictionary<PrimitiveType, Mesh> primitives = new();

    static Mesh MeshOf(MeshRenderer r)
    {
        if (r.mesh is { } m) return m;
        lock (primitives)
        {
            if (!primitives.TryGetValue(r.primitive, out var p)) primitives[r.primitive] = p = PrimitiveMeshes.Build(r.primitive);
            return p;
        }
    }

    /// <summary>A part's points in world space, from its mesh and its object's place now.</summary>
    public static V3[] Points(MeshRenderer r)
    {
        var m = MeshOf(r);
        var world = r.transform.localToWorldMatrix;
        var points = new V3[m.vertices.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = V3.Transform(new V3(m.vertices[i].x, m.vertices[i].y, m.vertices[i].z), world);
        return points;
    }

    static V3 Farthest(V3[] points, V3 direction)
    {
        var best = points[0];
        float most = V3.Dot(best, direction);
        for (int i = 1; i < points.Length; i++)
        {
            float d = V3.Dot(points[i], direction);
            if (d > most) { most = d; best = points[i]; }
        }
        return best;
    }

    /// <summary>
    /// The gap between the two point sets' hulls: exact to <paramref name="precision"/> when it is wider
    /// than <paramref name="allowed"/>; any value up to <paramref name="allowed"/> when it is not.
    /// </summary>
    public static float Between(V3[] a, V3[] b, float allowed, float precision = 1e-4f)
    {
        // v walks the difference a − b toward the origin: its length bounds the gap from above and the
        // farthest point of the difference against it bounds the gap from below.
        var v = Centre(a) - Centre(b);
        float lowest = float.NegativeInfinity;
        for (int i = 0; i < 1000; i++)
        {
            float length = v.Length();
            if (length <= allowed) return length;
            var w = Farthest(a, -v) - Farthest(b, v);
            lowest = MathF.Max(lowest, V3.Dot(v, w) / length);
            if (length - lowest < precision) return lowest;
            // The point of the segment from v to w nearest the origin.
            var step = w - v;
            float t = Math.Clamp(-V3.Dot(v, step) / MathF.Max(1e-12f, step.LengthSquared()), 0f, 1f);
            v += step * t;
        }
        return MathF.Max(0f, lowest);
    }

    static V3 Centre(V3[] points)
    {
        var sum = V3.Zero;
        foreach (var p in points) sum += p;
        return sum / points.Length;
    }
}
