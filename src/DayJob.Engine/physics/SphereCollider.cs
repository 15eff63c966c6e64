namespace DayJob.Engine;

/// <summary>
/// A sphere of <see cref="radius"/> around <see cref="center"/> (local space). Under non-uniform scale it
/// stays a sphere, sized by the largest axis of the object's scale.
/// </summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center;
    public float radius = 0.5f;

    internal float worldRadius
    {
        get
        {
            var s = transform.lossyScale;
            return MathF.Abs(radius) * MathF.Max(MathF.Abs(s.x), MathF.Max(MathF.Abs(s.y), MathF.Abs(s.z)));
        }
    }

    public override Bounds bounds => new(transform.TransformPoint(center), Vector3.one * (2f * worldRadius));

    internal override WorldShape GetWorldShape() => WorldShape.Sphere(transform.TransformPoint(center), worldRadius);

    internal override bool RaycastShape(Ray ray, out RaycastHit hit)
    {
        hit = default;
        Vector3 c = transform.TransformPoint(center);
        float r = worldRadius;
        Vector3 oc = ray.origin - c;
        float cc = oc.sqrMagnitude - r * r;
        if (cc <= 0f) return false; // starts inside
        float b = Vector3.Dot(oc, ray.direction);
        if (b > 0f) return false; // pointing away
        float disc = b * b - cc;
        if (disc < 0f) return false;
        float t = -b - MathF.Sqrt(disc);
        hit.distance = MathF.Max(t, 0f);
        hit.point = ray.GetPoint(hit.distance);
        hit.normal = (hit.point - c).normalized;
        return true;
    }
}
