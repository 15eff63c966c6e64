namespace DayJob.Engine;

/// <summary>
/// Base of the ray-cast, trigger and collision volumes. A collider follows its object's full transform
/// (position, rotation, non-uniform scale). It takes part in ray casts and contacts while it is
/// <see cref="enabled"/>, not destroyed, and its object is active in the hierarchy.
/// </summary>
public abstract class Collider : Component
{
    internal int physicsId;
    /// <summary>Body found for this collider at the start of the current physics step.</summary>
    internal Rigidbody? stepBody;

    public bool enabled { get; set; } = true;
    /// <summary>A trigger reports enter/stay/exit instead of blocking bodies; ray casts hit it too.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The body that moves this collider: on its object or the nearest parent that has one.</summary>
    public Rigidbody? attachedRigidbody => FindBody();

    /// <summary>World-space axis-aligned box around the volume.</summary>
    public abstract Bounds bounds { get; }

    internal bool isLive => enabled && !isDestroyed && gameObject.activeInHierarchy;

    internal Rigidbody? FindBody()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var body = t.gameObject.GetComponent<Rigidbody>();
            if (body is not null) return body;
        }
        return null;
    }

    /// <summary>Casts against this collider alone (whether or not it is enabled).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        if (ray.direction.sqrMagnitude > 0.5f && RaycastShape(ray, out hit) && hit.distance <= maxDistance)
        {
            hit.collider = this;
            return true;
        }
        hit = default;
        return false;
    }

    /// <summary>
    /// First entry of the ray into the volume, with distance, point, normal (and texture coordinates where
    /// the shape has them). A ray that starts inside a solid volume does not hit it.
    /// </summary>
    internal abstract bool RaycastShape(Ray ray, out RaycastHit hit);

    /// <summary>The volume in world space, for contacts and trigger overlaps.</summary>
    internal abstract WorldShape GetWorldShape();

    internal override void OnAttached() => gameObject.host.physics.Add(this);
    internal override void OnRemoved() => gameObject.host.physics.Remove(this);

    private protected static Bounds BoundsOfLocalBox(Transform t, Vector3 center, Vector3 size)
    {
        var m = t.localToWorldMatrix;
        Vector3 half = size * 0.5f;
        Vector3 lo = new(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity);
        Vector3 hi = -lo;
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3(
                center.x + ((i & 1) == 0 ? -half.x : half.x),
                center.y + ((i & 2) == 0 ? -half.y : half.y),
                center.z + ((i & 4) == 0 ? -half.z : half.z));
            var w = Vector3.FromNumerics(System.Numerics.Vector3.Transform(corner.ToNumerics(), m));
            lo = Vector3.Min(lo, w);
            hi = Vector3.Max(hi, w);
        }
        return Bounds.FromMinMax(lo, hi);
    }

    /// <summary>A box in local space as an oriented box in world space (scale taken as the lossy scale).</summary>
    private protected static WorldShape OrientedBox(Transform t, Vector3 center, Vector3 size)
    {
        var rot = t.rotation;
        var s = t.lossyScale;
        return WorldShape.Box(
            t.TransformPoint(center),
            rot * Vector3.right, rot * Vector3.up, rot * Vector3.forward,
            new Vector3(MathF.Abs(size.x * s.x), MathF.Abs(size.y * s.y), MathF.Abs(size.z * s.z)) * 0.5f);
    }
}
