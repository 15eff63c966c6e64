using System.Numerics;

namespace DayJob.Desktop.Rendering;

/// <summary>The six planes of a view-projection (row-vector form, GL clip space); tests world boxes against them.</summary>
struct Frustum
{
    Vector4 p0, p1, p2, p3, p4, p5;

    public static Frustum From(in Matrix4x4 m)
    {
        // Columns of the row-vector matrix: clip.x = p · c1 and so on.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum { p0 = c4 + c1, p1 = c4 - c1, p2 = c4 + c2, p3 = c4 - c2, p4 = c4 + c3, p5 = c4 - c3 };
    }

    /// <summary>False only when the box lies wholly outside one plane (so nothing of it can show).</summary>
    public readonly bool Intersects(Vector3 centre, Vector3 extents)
        => Inside(p0, centre, extents) && Inside(p1, centre, extents) && Inside(p2, centre, extents)
        && Inside(p3, centre, extents) && Inside(p4, centre, extents) && Inside(p5, centre, extents);

    static bool Inside(Vector4 p, Vector3 c, Vector3 e)
    {
        float d = p.X * c.X + p.Y * c.Y + p.Z * c.Z + p.W;
        float r = MathF.Abs(p.X) * e.X + MathF.Abs(p.Y) * e.Y + MathF.Abs(p.Z) * e.Z;
        // A small margin keeps a box that only touches the edge.
        return d + r >= -1e-4f * (MathF.Abs(p.W) + 1f);
    }

    /// <summary>World box of a local box under a row-vector matrix.</summary>
    public static void Transform(Vector3 centre, Vector3 extents, in Matrix4x4 m, out Vector3 worldCentre, out Vector3 worldExtents)
    {
        worldCentre = Vector3.Transform(centre, m);
        worldExtents = new Vector3(
            MathF.Abs(m.M11) * extents.X + MathF.Abs(m.M21) * extents.Y + MathF.Abs(m.M31) * extents.Z,
            MathF.Abs(m.M12) * extents.X + MathF.Abs(m.M22) * extents.Y + MathF.Abs(m.M32) * extents.Z,
            MathF.Abs(m.M13) * extents.X + MathF.Abs(m.M23) * extents.Y + MathF.Abs(m.M33) * extents.Z);
    }
}
