namespace DayJob.Engine;

/// <summary>Which local plane a <see cref="PlaneCollider"/> lies in.</summary>
public enum PlaneOrientation
{
    /// <summary>The local x-z plane, normal +y: floors and table tops. u runs along +x, v along +z.</summary>
    XZ,
    /// <summary>The local x-y plane, facing -z (toward a default camera): quads, cards. u runs along +x, v along +y.</summary>
    XY,
}

/// <summary>
/// A flat rectangle of <see cref="size"/> (default 1 × 1, local units) around <see cref="center"/>, in the
/// plane given by <see cref="orientation"/>. Ray hits report <c>textureCoord</c>: (0, 0) at the low-x,
/// low-v corner to (1, 1) at the opposite one, across the rectangle's extent, so a hit maps straight to a
/// pixel of a texture laid over it (u right, v up). Rays hit it from either side; the normal faces the ray.
/// For contacts and triggers it is a box of zero thickness.
/// </summary>
public sealed class PlaneCollider : Collider
{
    public Vector3 center;
    public Vector2 size = Vector2.one;
    public PlaneOrientation orientation = PlaneOrientation.XZ;

    Vector3 localU => new(size.x, 0f, 0f);
    Vector3 localV => orientation == PlaneOrientation.XZ ? new Vector3(0f, 0f, size.y) : new Vector3(0f, size.y, 0f);

    Vector3 localSize => orientation == PlaneOrientation.XZ ? new Vector3(size.x, 0f, size.y) : new Vector3(size.x, size.y, 0f);

    public override Bounds bounds => BoundsOfLocalBox(transform, center, localSize);

    internal override WorldShape GetWorldShape() => OrientedBox(transform, center, localSize);

    internal override bool RaycastShape(Ray ray, out RaycastHit hit)
    {
        hit = default;
        // The rectangle as origin + a·U + b·V with a, b in [-½, ½]; solved in world space so any affine
        // transform (even a squashed or skewed one) is exact.
        var t = transform;
        Vector3 p0 = t.TransformPoint(center);
        Vector3 u = t.TransformVector(localU);
        Vector3 v = t.TransformVector(localV);
        Vector3 n = Vector3.Cross(u, v);
        if (n.sqrMagnitude < 1e-20f) return false;
        n = n.normalized;
        float denom = Vector3.Dot(ray.direction, n);
        if (MathF.Abs(denom) < 1e-8f) return false;
        float dist = Vector3.Dot(p0 - ray.origin, n) / denom;
        if (dist < 0f) return false;
        Vector3 p = ray.GetPoint(dist);
        Vector3 r = p - p0;
        float uu = Vector3.Dot(u, u), uv = Vector3.Dot(u, v), vv = Vector3.Dot(v, v);
        float ru = Vector3.Dot(r, u), rv = Vector3.Dot(r, v);
        float det = uu * vv - uv * uv;
        if (MathF.Abs(det) < 1e-20f) return false;
        float a = (ru * vv - rv * uv) / det;
        float b = (rv * uu - ru * uv) / det;
        const float edge = 0.5f + 1e-5f;
        if (MathF.Abs(a) > edge || MathF.Abs(b) > edge) return false;
        hit.distance = dist;
        hit.point = p;
        hit.normal = denom > 0f ? -n : n;
        hit.textureCoord = new Vector2(Mathf.Clamp01(a + 0.5f), Mathf.Clamp01(b + 0.5f));
        return true;
    }
}
