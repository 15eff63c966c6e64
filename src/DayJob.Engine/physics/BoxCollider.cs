using M4 = System.Numerics.Matrix4x4;
using N3 = System.Numerics.Vector3;

namespace DayJob.Engine;

/// <summary>A box of <see cref="size"/> around <see cref="center"/>, both in the object's local space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.one;

    public override Bounds bounds => BoundsOfLocalBox(transform, center, size);

    internal override WorldShape GetWorldShape() => OrientedBox(transform, center, size);

    internal override bool RaycastShape(Ray ray, out RaycastHit hit)
    {
        hit = default;
        // Work in local space, where the box is axis-aligned; the ray parameter stays the world distance
        // because the direction is carried over unnormalised.
        var toWorld = transform.localToWorldMatrix;
        if (!M4.Invert(toWorld, out var toLocal)) return false;
        N3 o = N3.Transform(ray.origin.ToNumerics(), toLocal);
        N3 d = N3.TransformNormal(ray.direction.ToNumerics(), toLocal);
        Vector3 lo = center - size * 0.5f, hi = center + size * 0.5f;
        float tEnter = float.NegativeInfinity, tExit = float.PositiveInfinity;
        int enterAxis = -1;
        float enterSign = 0f;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < lo[i] || oi > hi[i]) return false;
                continue;
            }
            float t1 = (lo[i] - oi) / di, t2 = (hi[i] - oi) / di;
            float sign = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1f; }
            if (t1 > tEnter) { tEnter = t1; enterAxis = i; enterSign = sign; }
            tExit = MathF.Min(tExit, t2);
            if (tEnter > tExit) return false;
        }
        if (enterAxis < 0 || tEnter < 0f) return false; // starts inside, or the box is behind
        var localNormal = new N3(enterAxis == 0 ? enterSign : 0f, enterAxis == 1 ? enterSign : 0f, enterAxis == 2 ? enterSign : 0f);
        // Normals go through the inverse transpose so non-uniform scale keeps them perpendicular.
        var n = Vector3.FromNumerics(N3.TransformNormal(localNormal, M4.Transpose(toLocal))).normalized;
        hit.distance = tEnter;
        hit.point = ray.GetPoint(tEnter);
        hit.normal = n;
        return true;
    }
}
