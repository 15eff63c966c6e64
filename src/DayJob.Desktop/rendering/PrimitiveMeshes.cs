using DayJob.Engine;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// The shapes of <see cref="PrimitiveType"/> as meshes in the engine's own frame (left-handed, y up).
/// A triangle's front is the side its (b − a) × (c − a) points to, which is its outward normal.
/// Sizes at scale 1: cube 1 wide; sphere 1 across; cylinder and capsule 1 across and 2 tall;
/// plane 10 × 10 facing +y; quad 1 × 1 facing −z (toward a default camera); cone 1 across and 1 tall
/// (base at y −0.5); hemisphere 1 across, flat side at y 0, dome up; torus 1 across, lying in x-z.
/// All are centred on the origin except the hemisphere. Spheres stay low-poly (8 × 12): software
/// GL pays per vertex.
/// </summary>
public static class PrimitiveMeshes
{
    public const int SphereRings = 8;
    public const int SphereSlices = 12;

    public static Mesh Build(PrimitiveType type) => type switch
    {
        PrimitiveType.Cube => Cube(),
        PrimitiveType.Sphere => Sphere(0.5f, SphereRings, SphereSlices),
        PrimitiveType.Cylinder => Cylinder(0.5f, 2f, 24),
        PrimitiveType.Capsule => Capsule(0.5f, 2f, 4, 12),
        PrimitiveType.Plane => Plane(10f),
        PrimitiveType.Quad => Quad(),
        PrimitiveType.Cone => Cone(0.5f, 1f, 16),
        PrimitiveType.HemiSphere => HemiSphere(0.5f, 4, 12),
        PrimitiveType.Torus => Torus(0.35f, 0.15f, 16, 8),
        _ => Cube(),
    };

    /// <summary>
    /// The same shape with fewer sides, for things a few dozen pixels across where the eye cannot
    /// count facets (a can on a far shelf, a figure's hand); flat shapes have no coarser form.
    /// </summary>
    public static Mesh BuildCoarse(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => Sphere(0.5f, 6, 8),
        PrimitiveType.Cylinder => Cylinder(0.5f, 2f, 10),
        PrimitiveType.Capsule => Capsule(0.5f, 2f, 3, 8),
        PrimitiveType.Cone => Cone(0.5f, 1f, 8),
        PrimitiveType.HemiSphere => HemiSphere(0.5f, 3, 8),
        PrimitiveType.Torus => Torus(0.35f, 0.15f, 10, 6),
        _ => Build(type),
    };

    /// <summary>
    /// The same shape with more sides, for things that fill a good part of the view (a date's face at
    /// arm's length), where the standard facets would show on the silhouette.
    /// </summary>
    public static Mesh BuildFine(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => Sphere(0.5f, 12, 20),
        PrimitiveType.Cylinder => Cylinder(0.5f, 2f, 32),
        PrimitiveType.Capsule => Capsule(0.5f, 2f, 6, 20),
        PrimitiveType.Cone => Cone(0.5f, 1f, 28),
        PrimitiveType.HemiSphere => HemiSphere(0.5f, 6, 20),
        PrimitiveType.Torus => Torus(0.35f, 0.15f, 24, 12),
        _ => Build(type),
    };

    sealed class Builder(string name)
    {
        readonly List<Vector3> v = new(), n = new();
        readonly List<Vector2> uv = new();
        readonly List<int> t = new();

        public int count => v.Count;

        public int Add(Vector3 p, Vector3 normal, Vector2 coord)
        {
            v.Add(p); n.Add(normal.normalized); uv.Add(coord);
            return v.Count - 1;
        }

        /// <summary>Adds a triangle, turning it so its front faces <paramref name="outward"/>.</summary>
        public void Tri(int a, int b, int c, Vector3 outward)
        {
            var cross = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            if (Vector3.Dot(cross, outward) < 0f) (b, c) = (c, b);
            t.Add(a); t.Add(b); t.Add(c);
        }

        /// <summary>A triangle whose front is the side its vertex normals point to.</summary>
        public void Tri(int a, int b, int c) => Tri(a, b, c, n[a] + n[b] + n[c]);

        public Mesh Done() => new()
        {
            name = name,
            vertices = v.ToArray(),
            normals = n.ToArray(),
            uv = uv.ToArray(),
            triangles = t.ToArray(),
        };
    }

    public static Mesh Cube()
    {
        var b = new Builder("Cube");
        Vector3[] axes = [Vector3.right, Vector3.left, Vector3.up, Vector3.down, Vector3.forward, Vector3.back];
        foreach (var nrm in axes)
        {
            // Two axes spanning the face.
            var u = MathF.Abs(nrm.y) > 0.5f ? Vector3.right : Vector3.Cross(Vector3.up, nrm);
            var w = Vector3.Cross(nrm, u);
            var c = nrm * 0.5f;
            int i0 = b.Add(c - u * 0.5f - w * 0.5f, nrm, new(0, 0));
            int i1 = b.Add(c + u * 0.5f - w * 0.5f, nrm, new(1, 0));
            int i2 = b.Add(c + u * 0.5f + w * 0.5f, nrm, new(1, 1));
            int i3 = b.Add(c - u * 0.5f + w * 0.5f, nrm, new(0, 1));
            b.Tri(i0, i1, i2, nrm);
            b.Tri(i0, i2, i3, nrm);
        }
        return b.Done();
    }

    public static Mesh Sphere(float radius, int rings, int slices)
    {
        var b = new Builder("Sphere");
        SphereBand(b, radius, 0f, 0f, rings, slices, -90f, 90f);
        return b.Done();
    }

    /// <summary>A band of a sphere between two latitudes (degrees), centred at height <paramref name="centreY"/>.</summary>
    static void SphereBand(Builder b, float radius, float centreY, float vOffset, int rings, int slices, float fromLat, float toLat)
    {
        int start = b.count;
        for (int r = 0; r <= rings; r++)
        {
            float lat = (fromLat + (toLat - fromLat) * r / rings) * Mathf.Deg2Rad;
            for (int s = 0; s <= slices; s++)
            {
                float lon = 2f * MathF.PI * s / slices;
                var nrm = new Vector3(MathF.Cos(lat) * MathF.Sin(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Cos(lon));
                b.Add(nrm * radius + new Vector3(0, centreY, 0), nrm, new((float)s / slices, vOffset + (float)r / rings));
            }
        }
        int row = slices + 1;
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < slices; s++)
            {
                int a = start + r * row + s, c = a + row;
                b.Tri(a, a + 1, c + 1);
                b.Tri(a, c + 1, c);
            }
    }

    static void Disc(Builder b, float radius, float y, Vector3 nrm, int slices)
    {
        int centre = b.Add(new Vector3(0, y, 0), nrm, new(0.5f, 0.5f));
        int first = b.count;
        for (int s = 0; s <= slices; s++)
        {
            float a = 2f * MathF.PI * s / slices;
            b.Add(new Vector3(MathF.Sin(a) * radius, y, MathF.Cos(a) * radius), nrm, new(0.5f + MathF.Sin(a) * 0.5f, 0.5f + MathF.Cos(a) * 0.5f));
        }
        for (int s = 0; s < slices; s++) b.Tri(centre, first + s, first + s + 1, nrm);
    }

    static void Tube(Builder b, float radiusBottom, float radiusTop, float y0, float y1, int slices)
    {
        int first = b.count;
        float slope = (radiusBottom - radiusTop) / (y1 - y0);
        for (int s = 0; s <= slices; s++)
        {
            float a = 2f * MathF.PI * s / slices;
            var nrm = new Vector3(MathF.Sin(a), slope, MathF.Cos(a));
            b.Add(new Vector3(MathF.Sin(a) * radiusBottom, y0, MathF.Cos(a) * radiusBottom), nrm, new((float)s / slices, 0));
            b.Add(new Vector3(MathF.Sin(a) * radiusTop, y1, MathF.Cos(a) * radiusTop), nrm, new((float)s / slices, 1));
        }
        for (int s = 0; s < slices; s++)
        {
            int i = first + s * 2;
            var outward = new Vector3(MathF.Sin(2f * MathF.PI * (s + 0.5f) / slices), 0, MathF.Cos(2f * MathF.PI * (s + 0.5f) / slices));
            b.Tri(i, i + 2, i + 3, outward);
            b.Tri(i, i + 3, i + 1, outward);
        }
    }

    public static Mesh Cylinder(float radius, float height, int slices)
    {
        var b = new Builder("Cylinder");
        Tube(b, radius, radius, -height / 2, height / 2, slices);
        Disc(b, radius, height / 2, Vector3.up, slices);
        Disc(b, radius, -height / 2, Vector3.down, slices);
        return b.Done();
    }

    public static Mesh Capsule(float radius, float height, int capRings, int slices)
    {
        var b = new Builder("Capsule");
        float half = MathF.Max(0f, height / 2 - radius);
        SphereBand(b, radius, -half, 0f, capRings, slices, -90f, 0f);
        Tube(b, radius, radius, -half, half, slices);
        SphereBand(b, radius, half, 0f, capRings, slices, 0f, 90f);
        return b.Done();
    }

    public static Mesh Cone(float radius, float height, int slices)
    {
        var b = new Builder("Cone");
        // The apex is a ring of coincident points so each side keeps its own normal.
        Tube(b, radius, 0f, -height / 2, height / 2, slices);
        Disc(b, radius, -height / 2, Vector3.down, slices);
        return b.Done();
    }

    public static Mesh HemiSphere(float radius, int rings, int slices)
    {
        var b = new Builder("HemiSphere");
        SphereBand(b, radius, 0f, 0f, rings, slices, 0f, 90f);
        Disc(b, radius, 0f, Vector3.down, slices);
        return b.Done();
    }

    public static Mesh Torus(float ringRadius, float tubeRadius, int ringSegments, int tubeSegments)
    {
        var b = new Builder("Torus");
        for (int i = 0; i <= ringSegments; i++)
        {
            float a = 2f * MathF.PI * i / ringSegments;
            var dir = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            for (int j = 0; j <= tubeSegments; j++)
            {
                float t = 2f * MathF.PI * j / tubeSegments;
                var nrm = dir * MathF.Cos(t) + Vector3.up * MathF.Sin(t);
                b.Add(dir * ringRadius + nrm * tubeRadius, nrm, new((float)i / ringSegments, (float)j / tubeSegments));
            }
        }
        int row = tubeSegments + 1;
        for (int i = 0; i < ringSegments; i++)
            for (int j = 0; j < tubeSegments; j++)
            {
                int a = i * row + j, c = a + row;
                b.Tri(a, c, c + 1);
                b.Tri(a, c + 1, a + 1);
            }
        return b.Done();
    }

    public static Mesh Plane(float size)
    {
        var b = new Builder("Plane");
        float h = size / 2;
        int i0 = b.Add(new(-h, 0, -h), Vector3.up, new(0, 0));
        int i1 = b.Add(new(h, 0, -h), Vector3.up, new(1, 0));
        int i2 = b.Add(new(h, 0, h), Vector3.up, new(1, 1));
        int i3 = b.Add(new(-h, 0, h), Vector3.up, new(0, 1));
        b.Tri(i0, i1, i2, Vector3.up);
        b.Tri(i0, i2, i3, Vector3.up);
        return b.Done();
    }

    public static Mesh Quad()
    {
        var b = new Builder("Quad");
        int i0 = b.Add(new(-0.5f, -0.5f, 0), Vector3.back, new(0, 0));
        int i1 = b.Add(new(0.5f, -0.5f, 0), Vector3.back, new(1, 0));
        int i2 = b.Add(new(0.5f, 0.5f, 0), Vector3.back, new(1, 1));
        int i3 = b.Add(new(-0.5f, 0.5f, 0), Vector3.back, new(0, 1));
        b.Tri(i0, i1, i2, Vector3.back);
        b.Tri(i0, i2, i3, Vector3.back);
        return b.Done();
    }
}
