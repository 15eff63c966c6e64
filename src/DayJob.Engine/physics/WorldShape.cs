namespace DayJob.Engine;

/// <summary>
/// A collider's volume in world space: a sphere, or an oriented box (unit axes, half extents; a plane is a
/// box of zero thickness). Contacts and trigger overlaps are computed between these.
/// </summary>
internal readonly struct WorldShape
{
    public readonly bool isSphere;
    public readonly Vector3 center;
    public readonly float radius;
    public readonly Vector3 ax, ay, az;
    public readonly Vector3 half;

    WorldShape(bool isSphere, Vector3 center, float radius, Vector3 ax, Vector3 ay, Vector3 az, Vector3 half)
    {
        this.isSphere = isSphere;
        this.center = center;
        this.radius = radius;
        this.ax = ax;
        this.ay = ay;
        this.az = az;
        this.half = half;
    }

    public static WorldShape Sphere(Vector3 center, float radius)
        => new(true, center, radius, Vector3.right, Vector3.up, Vector3.forward, Vector3.one * radius);

    public static WorldShape Box(Vector3 center, Vector3 ax, Vector3 ay, Vector3 az, Vector3 half)
        => new(false, center, 0f, ax, ay, az, half);

    /// <summary>World axis-aligned box around the shape.</summary>
    public Bounds aabb
    {
        get
        {
            if (isSphere) return new Bounds(center, Vector3.one * (2f * radius));
            Vector3 e = Abs(ax) * half.x + Abs(ay) * half.y + Abs(az) * half.z;
            return new Bounds(center, e * 2f);
        }
    }

    /// <summary>Smallest non-zero half size: how far the shape may move in one go without skipping through things.</summary>
    public float thinnest
    {
        get
        {
            if (isSphere) return radius;
            float m = float.PositiveInfinity;
            for (int i = 0; i < 3; i++)
                if (half[i] > 1e-4f) m = MathF.Min(m, half[i]);
            return float.IsPositiveInfinity(m) ? 0f : m;
        }
    }

    static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.x), MathF.Abs(v.y), MathF.Abs(v.z));

    Vector3 Axis(int i) => i == 0 ? ax : i == 1 ? ay : az;

    /// <summary>
    /// How far <paramref name="a"/> must move along <paramref name="normal"/> (which points from
    /// <paramref name="b"/> toward <paramref name="a"/>) to stop overlapping <paramref name="b"/>, and a
    /// contact point. False when they do not overlap.
    /// </summary>
    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        if (a.isSphere && b.isSphere) return SphereSphere(a, b, out normal, out depth, out point);
        if (a.isSphere) return SphereBox(a, b, out normal, out depth, out point);
        if (b.isSphere)
        {
            bool hit = SphereBox(b, a, out normal, out depth, out point);
            normal = -normal;
            return hit;
        }
        return BoxBox(a, b, out normal, out depth, out point);
    }

    static bool SphereSphere(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        Vector3 d = a.center - b.center;
        float dist = d.magnitude;
        depth = a.radius + b.radius - dist;
        normal = dist > 1e-6f ? d / dist : Vector3.up;
        point = b.center + normal * b.radius;
        return depth > 0f;
    }

    /// <summary>Sphere <paramref name="s"/> against box <paramref name="b"/>; the normal points from the box to the sphere.</summary>
    static bool SphereBox(in WorldShape s, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        Vector3 d = s.center - b.center;
        Vector3 local = new(Vector3.Dot(d, b.ax), Vector3.Dot(d, b.ay), Vector3.Dot(d, b.az));
        bool inside = MathF.Abs(local.x) <= b.half.x && MathF.Abs(local.y) <= b.half.y && MathF.Abs(local.z) <= b.half.z;
        if (!inside)
        {
            Vector3 q = new(
                Mathf.Clamp(local.x, -b.half.x, b.half.x),
                Mathf.Clamp(local.y, -b.half.y, b.half.y),
                Mathf.Clamp(local.z, -b.half.z, b.half.z));
            point = b.center + b.ax * q.x + b.ay * q.y + b.az * q.z;
            Vector3 diff = s.center - point;
            float dist = diff.magnitude;
            depth = s.radius - dist;
            if (dist > 1e-5f)
            {
                normal = diff / dist;
                return depth > 0f;
            }
            // On the surface itself: no direction from the closest point, so leave through the nearest face.
        }
        int best = 0;
        float bestGap = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float gap = b.half[i] - MathF.Abs(local[i]);
            if (gap < bestGap) { bestGap = gap; best = i; }
        }
        bestGap = MathF.Max(bestGap, 0f);
        float sign = local[best] >= 0f ? 1f : -1f;
        normal = b.Axis(best) * sign;
        depth = bestGap + s.radius;
        point = s.center + normal * bestGap;
        return true;
    }

    /// <summary>Separating-axis test of two oriented boxes (face axes, then edge cross products).</summary>
    static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth, out Vector3 point)
    {
        Vector3 d = a.center - b.center;
        normal = Vector3.up;
        depth = float.PositiveInfinity;
        point = a.center;
        float bestScore = float.PositiveInfinity;
        for (int k = 0; k < 15; k++)
        {
            Vector3 axis;
            bool edge = k >= 6;
            if (k < 3) axis = a.Axis(k);
            else if (k < 6) axis = b.Axis(k - 3);
            else
            {
                axis = Vector3.Cross(a.Axis((k - 6) / 3), b.Axis((k - 6) % 3));
                float len = axis.magnitude;
                if (len < 1e-4f) continue; // parallel edges: the face axes already cover it
                axis /= len;
            }
            float ra = a.half.x * MathF.Abs(Vector3.Dot(a.ax, axis)) + a.half.y * MathF.Abs(Vector3.Dot(a.ay, axis)) + a.half.z * MathF.Abs(Vector3.Dot(a.az, axis));
            float rb = b.half.x * MathF.Abs(Vector3.Dot(b.ax, axis)) + b.half.y * MathF.Abs(Vector3.Dot(b.ay, axis)) + b.half.z * MathF.Abs(Vector3.Dot(b.az, axis));
            float dist = Vector3.Dot(d, axis);
            float overlap = ra + rb - MathF.Abs(dist);
            if (overlap <= 0f) return false;
            // Face axes win ties, so a box resting on a box gets the face normal rather than an edge's.
            float score = edge ? overlap * 1.05f + 1e-4f : overlap;
            if (score < bestScore)
            {
                bestScore = score;
                depth = overlap;
                normal = dist >= 0f ? axis : -axis;
            }
        }
        point = Support(a, -normal);
        return true;
    }

    /// <summary>Average of the corners of box <paramref name="s"/> furthest along <paramref name="dir"/> (a face centre, an edge middle or a corner).</summary>
    static Vector3 Support(in WorldShape s, Vector3 dir)
    {
        Span<float> dots = stackalloc float[8];
        Span<Vector3> corners = stackalloc Vector3[8];
        float best = float.NegativeInfinity;
        for (int i = 0; i < 8; i++)
        {
            Vector3 c = s.center
                + s.ax * ((i & 1) == 0 ? -s.half.x : s.half.x)
                + s.ay * ((i & 2) == 0 ? -s.half.y : s.half.y)
                + s.az * ((i & 4) == 0 ? -s.half.z : s.half.z);
            corners[i] = c;
            dots[i] = Vector3.Dot(c, dir);
            best = MathF.Max(best, dots[i]);
        }
        float tolerance = 1e-4f * (1f + s.half.magnitude);
        Vector3 sum = Vector3.zero;
        int n = 0;
        for (int i = 0; i < 8; i++)
            if (dots[i] >= best - tolerance) { sum += corners[i]; n++; }
        return sum / n;
    }
}
