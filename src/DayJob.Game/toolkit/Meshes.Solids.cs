using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Generators for the rounded solids the sets and figures are made of: turned shapes (bottles, tins,
/// torsos, lamps), boxes with rounded edges, tubes along a path (handles, mouths, brows) and flat
/// outlines given depth (tools, leaves, signs). Each returns a new mesh; callers make the ones they
/// share once.
/// </summary>
public static partial class Meshes
{
    /// <summary>
    /// A shape turned about the y axis: <paramref name="profile"/> gives (radius, height) from the bottom
    /// up. Ends with a radius are closed flat; corners sharper than 40° keep a hard edge, the rest is
    /// smooth; <paramref name="closed"/> false leaves the ends open (a band round something). The coarse
    /// stand-in has half the sides.
    /// </summary>
    public static Mesh Lathe(string name, (float r, float y)[] profile, int sides = 16, bool withCoarse = true, bool closed = true)
    {
        var coarse = withCoarse && sides >= 12 ? Lathe(name, profile, Math.Max(6, sides / 2), false, closed) : null;
        var b = new MeshBuilder();
        int n = profile.Length;
        // The outward normal of each segment in the (radius, height) plane.
        var segment = new Vector2[n - 1];
        for (int i = 0; i < n - 1; i++)
        {
            float dr = profile[i + 1].r - profile[i].r, dy = profile[i + 1].y - profile[i].y;
            var nrm = new Vector2(dy, -dr);
            float len = MathF.Sqrt(nrm.x * nrm.x + nrm.y * nrm.y);
            segment[i] = len > 1e-6f ? new Vector2(nrm.x / len, nrm.y / len) : new Vector2(1f, 0f);
        }
        // A ring of vertices at each point of the profile: one shared by the segments either side where
        // the profile bends gently (with their averaged normal), one for each where it turns a corner.
        int Ring(int i, Vector2 normal)
        {
            int first = b.count;
            for (int s = 0; s <= sides; s++)
            {
                float a = 2f * MathF.PI * s / sides;
                float sin = MathF.Sin(a), cos = MathF.Cos(a);
                b.Add(new Vector3(sin * profile[i].r, profile[i].y, cos * profile[i].r), new Vector3(sin * normal.x, normal.y, cos * normal.x), new Vector2((float)s / sides, (float)i / (n - 1)));
            }
            return first;
        }
        var below = new int[n];
        var above = new int[n];
        for (int i = 0; i < n; i++)
        {
            var up = i < n - 1 ? segment[i] : segment[i - 1];
            var down = i > 0 ? segment[i - 1] : segment[0];
            float cos = up.x * down.x + up.y * down.y;
            if (cos >= MathF.Cos(40f * Mathf.Deg2Rad))
            {
                var avg = new Vector2(up.x + down.x, up.y + down.y);
                float len = MathF.Sqrt(avg.x * avg.x + avg.y * avg.y);
                below[i] = above[i] = Ring(i, len > 1e-6f ? new Vector2(avg.x / len, avg.y / len) : up);
            }
            else
            {
                below[i] = Ring(i, down);
                above[i] = Ring(i, up);
            }
        }
        for (int i = 0; i < n - 1; i++)
        {
            // A ring that closes to a point has zero-area triangles on that side: leave them out.
            if (profile[i].r <= 1e-5f && profile[i + 1].r <= 1e-5f) continue;
            for (int s = 0; s < sides; s++)
            {
                int p = above[i] + s, q = below[i + 1] + s;
                float mid = 2f * MathF.PI * (s + 0.5f) / sides;
                var outward = new Vector3(MathF.Sin(mid) * segment[i].x, segment[i].y, MathF.Cos(mid) * segment[i].x);
                if (profile[i + 1].r > 1e-5f) b.Tri(p, q + 1, q, outward);
                if (profile[i].r > 1e-5f) b.Tri(p, p + 1, q + 1, outward);
            }
        }
        if (closed)
        {
            Cap(b, profile[0], Vector3.down, sides);
            Cap(b, profile[n - 1], Vector3.up, sides);
        }
        return b.Done(name, coarse);
    }

    static void Cap(MeshBuilder b, (float r, float y) at, Vector3 normal, int sides)
    {
        if (at.r <= 1e-5f) return;
        int centre = b.Add(new Vector3(0f, at.y, 0f), normal, new Vector2(0.5f, 0.5f));
        int first = b.count;
        for (int s = 0; s <= sides; s++)
        {
            float a = 2f * MathF.PI * s / sides;
            b.Add(new Vector3(MathF.Sin(a) * at.r, at.y, MathF.Cos(a) * at.r), normal, new Vector2(0.5f + MathF.Sin(a) * 0.5f, 0.5f + MathF.Cos(a) * 0.5f));
        }
        for (int s = 0; s < sides; s++) b.Tri(centre, first + s, first + s + 1, normal);
    }

    /// <summary>
    /// A box of <paramref name="size"/> around its centre with edges and corners rounded to
    /// <paramref name="radius"/> (at most half the smallest side), <paramref name="segments"/> steps per rounding.
    /// </summary>
    public static Mesh RoundedBox(string name, Vector3 size, float radius, int segments = 2)
    {
        var half = size / 2f;
        radius = MathF.Max(0.0001f, MathF.Min(radius, MathF.Min(half.x, MathF.Min(half.y, half.z))));
        var inner = new Vector3(half.x - radius, half.y - radius, half.z - radius);
        // Grid coordinates along one axis of a face: round over the first edge, flat across, round over the other.
        float[] Steps(float h, float inn)
        {
            var list = new List<float>();
            for (int k = 0; k <= segments; k++) list.Add(-inn - radius * MathF.Cos(k * MathF.PI / 2f / segments));
            for (int k = segments; k >= 0; k--) list.Add(inn + radius * MathF.Cos(k * MathF.PI / 2f / segments));
            // Coinciding steps (a flat side of no width) would only make slivers.
            return list.Distinct().ToArray();
        }
        var b = new MeshBuilder();
        Vector3[] axes = [Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back];
        foreach (var nrm in axes)
        {
            var u = MathF.Abs(nrm.y) > 0.5f ? Vector3.right : Vector3.Cross(Vector3.up, nrm).normalized;
            var w = Vector3.Cross(nrm, u).normalized;
            float hu = MathF.Abs(Vector3.Dot(u, half)), hw = MathF.Abs(Vector3.Dot(w, half)), hn = MathF.Abs(Vector3.Dot(nrm, half));
            float iu = MathF.Abs(Vector3.Dot(u, inner)), iw = MathF.Abs(Vector3.Dot(w, inner));
            var su = Steps(hu, iu);
            var sw = Steps(hw, iw);
            int first = b.count;
            foreach (float cw in sw)
                foreach (float cu in su)
                {
                    var p = u * cu + w * cw + nrm * hn;
                    var clamp = new Vector3(Math.Clamp(p.x, -inner.x, inner.x), Math.Clamp(p.y, -inner.y, inner.y), Math.Clamp(p.z, -inner.z, inner.z));
                    var dir = (p - clamp).normalized;
                    b.Add(clamp + dir * radius, dir, new Vector2(cu / (2f * hu) + 0.5f, cw / (2f * hw) + 0.5f));
                }
            int row = su.Length;
            for (int j = 0; j < sw.Length - 1; j++)
                for (int i = 0; i < row - 1; i++)
                {
                    int a = first + j * row + i, c = a + row;
                    var outward = (b.Position(a) + b.Position(c + 1)) / 2f;
                    b.Tri(a, a + 1, c + 1, outward);
                    b.Tri(a, c + 1, c, outward);
                }
        }
        return b.Done(name);
    }

    /// <summary>
    /// A tube of <paramref name="radius"/> along <paramref name="path"/>, <paramref name="sides"/> round,
    /// its ends closed with domes when <paramref name="rounded"/>, else flat.
    /// </summary>
    public static Mesh Tube(string name, Vector3[] path, float radius, int sides = 8, bool rounded = true, float endRadius = -1f)
    {
        var b = new MeshBuilder();
        int n = path.Length;
        if (endRadius < 0f) endRadius = radius;
        // Frames carried along the path so the rings do not twist.
        var tangent = new Vector3[n];
        for (int i = 0; i < n; i++)
            tangent[i] = (path[Math.Min(n - 1, i + 1)] - path[Math.Max(0, i - 1)]).normalized;
        var normal = Vector3.Cross(tangent[0], MathF.Abs(tangent[0].y) < 0.9f ? Vector3.up : Vector3.right).normalized;
        var rings = new int[n];
        for (int i = 0; i < n; i++)
        {
            if (i > 0) normal = Vector3.Cross(Vector3.Cross(tangent[i], normal), tangent[i]).normalized;
            var binormal = Vector3.Cross(tangent[i], normal);
            float r = n > 1 ? radius + (endRadius - radius) * i / (n - 1) : radius;
            rings[i] = b.count;
            for (int s = 0; s <= sides; s++)
            {
                float a = 2f * MathF.PI * s / sides;
                var dir = normal * MathF.Cos(a) + binormal * MathF.Sin(a);
                b.Add(path[i] + dir * r, dir, new Vector2((float)s / sides, (float)i / Math.Max(1, n - 1)));
            }
        }
        for (int i = 0; i < n - 1; i++)
            for (int s = 0; s < sides; s++)
            {
                int a = rings[i] + s, c = rings[i + 1] + s;
                b.Tri(a, a + 1, c + 1);
                b.Tri(a, c + 1, c);
            }
        End(b, path[0], -tangent[0], radius, sides, rounded);
        End(b, path[n - 1], tangent[n - 1], endRadius, sides, rounded);
        return b.Done(name);
    }

    static void End(MeshBuilder b, Vector3 at, Vector3 outward, float radius, int sides, bool rounded)
    {
        var u = Vector3.Cross(outward, MathF.Abs(outward.y) < 0.9f ? Vector3.up : Vector3.right).normalized;
        var v = Vector3.Cross(outward, u);
        if (!rounded)
        {
            int centre = b.Add(at, outward);
            int first = b.count;
            for (int s = 0; s <= sides; s++)
            {
                float a = 2f * MathF.PI * s / sides;
                b.Add(at + (u * MathF.Cos(a) + v * MathF.Sin(a)) * radius, outward);
            }
            for (int s = 0; s < sides; s++) b.Tri(centre, first + s, first + s + 1, outward);
            return;
        }
        const int rings = 3;
        int prev = -1;
        for (int k = 0; k <= rings; k++)
        {
            float lat = k * MathF.PI / 2f / rings;
            int ring = b.count;
            for (int s = 0; s <= sides; s++)
            {
                float a = 2f * MathF.PI * s / sides;
                var dir = (u * MathF.Cos(a) + v * MathF.Sin(a)) * MathF.Cos(lat) + outward * MathF.Sin(lat);
                b.Add(at + dir * radius, dir);
            }
            if (prev >= 0)
                for (int s = 0; s < sides; s++)
                {
                    b.Tri(prev + s, prev + s + 1, ring + s + 1);
                    b.Tri(prev + s, ring + s + 1, ring + s);
                }
            prev = ring;
        }
    }

    /// <summary>Points along an arc in the x-y plane, from one angle to another (degrees, 0 = +x, 90 = +y).</summary>
    public static Vector3[] Arc(float radius, float fromDegrees, float toDegrees, int segments, Vector3 centre = default)
    {
        var points = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * Mathf.Deg2Rad;
            points[i] = centre + new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f);
        }
        return points;
    }

    /// <summary>
    /// A flat outline in the x-y plane given <paramref name="depth"/> along z around its middle: its
    /// front faces −z, toward a default camera. The outline may be concave but must not cross itself.
    /// </summary>
    public static Mesh Extrude(string name, Vector2[] outline, float depth)
    {
        var pts = outline.ToList();
        if (SignedArea(pts) < 0f) pts.Reverse();
        var b = new MeshBuilder();
        float zf = -depth / 2f, zb = depth / 2f;
        var tris = Triangulate(pts);
        foreach (var (z, nrm) in new[] { (zf, Vector3.back), (zb, Vector3.forward) })
        {
            int first = b.count;
            foreach (var p in pts) b.Add(new Vector3(p.x, p.y, z), nrm, p);
            foreach (var (i, j, k) in tris) b.Tri(first + i, first + j, first + k, nrm);
        }
        for (int i = 0; i < pts.Count; i++)
        {
            var p = pts[i];
            var q = pts[(i + 1) % pts.Count];
            // Counter-clockwise outline: the outside is to the right of each edge.
            var outward = new Vector3(q.y - p.y, p.x - q.x, 0f);
            b.FlatQuad(new Vector3(p.x, p.y, zf), new Vector3(q.x, q.y, zf), new Vector3(q.x, q.y, zb), new Vector3(p.x, p.y, zb), outward);
        }
        return b.Done(name);
    }

    static float SignedArea(List<Vector2> p)
    {
        float a = 0f;
        for (int i = 0; i < p.Count; i++)
        {
            var q = p[(i + 1) % p.Count];
            a += p[i].x * q.y - q.x * p[i].y;
        }
        return a / 2f;
    }

    /// <summary>Ear clipping of a counter-clockwise simple polygon.</summary>
    static List<(int, int, int)> Triangulate(List<Vector2> p)
    {
        var result = new List<(int, int, int)>();
        var left = Enumerable.Range(0, p.Count).ToList();
        static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.x - a.x) * (c.y - a.y) - (b.y - a.y) * (c.x - a.x);
        int guard = 0;
        while (left.Count > 3 && guard++ < 10000)
        {
            bool clipped = false;
            for (int i = 0; i < left.Count; i++)
            {
                int ia = left[(i + left.Count - 1) % left.Count], ib = left[i], ic = left[(i + 1) % left.Count];
                var a = p[ia]; var bb = p[ib]; var c = p[ic];
                if (Cross(a, bb, c) <= 1e-9f) continue;
                bool inside = false;
                foreach (int k in left)
                {
                    if (k == ia || k == ib || k == ic) continue;
                    var q = p[k];
                    if (Cross(a, bb, q) >= 0f && Cross(bb, c, q) >= 0f && Cross(c, a, q) >= 0f) { inside = true; break; }
                }
                if (inside) continue;
                result.Add((ia, ib, ic));
                left.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (left.Count == 3) result.Add((left[0], left[1], left[2]));
        return result;
    }
}
