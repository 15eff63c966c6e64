using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Small generated meshes for shapes the primitives lack.</summary>
public static partial class Meshes
{
    // Made once for the whole process, on first use.
    static readonly Lazy<Mesh> wedge = new(MakeWedge), unitPlane = new(() => new Mesh
    {
        name = "UnitPlane",
        vertices = [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f)],
        normals = [Vector3.up, Vector3.up, Vector3.up, Vector3.up],
        uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
        // Left-handed, y up: wound clockwise seen from above.
        triangles = [0, 2, 1, 0, 3, 2],
    });

    /// <summary>
    /// A flat square 1 × 1 in x-z around its centre, facing up, its texture running u along x and v along z:
    /// the plane primitive's own bounds, so a mask texture lands exactly where a plane collider reports it.
    /// </summary>
    public static Mesh UnitPlane() => unitPlane.Value;

    /// <summary>
    /// A wedge, 1 × 1 × 1 around its centre: a right-angled triangle in x-z (the right angle at −x −z,
    /// the slope facing +x +z) raised along y, with flat-shaded faces: a cheese slice, a ramp.
    /// </summary>
    public static Mesh Wedge() => wedge.Value;

    static Mesh MakeWedge()
    {
        var a = new Vector3(-0.5f, 0f, -0.5f);
        var b = new Vector3(0.5f, 0f, -0.5f);
        var c = new Vector3(-0.5f, 0f, 0.5f);
        var up = new Vector3(0f, 0.5f, 0f);
        var down = new Vector3(0f, -0.5f, 0f);
        var verts = new List<Vector3>();
        var tris = new List<int>();
        // Left-handed, y up: a triangle wound clockwise seen from outside faces the viewer.
        void Tri(Vector3 p, Vector3 q, Vector3 r)
        {
            int i = verts.Count;
            verts.Add(p); verts.Add(q); verts.Add(r);
            tris.Add(i); tris.Add(i + 1); tris.Add(i + 2);
        }
        void Quad(Vector3 p, Vector3 q, Vector3 r, Vector3 s) { Tri(p, q, r); Tri(p, r, s); }
        Tri(a + up, c + up, b + up);
        Tri(a + down, b + down, c + down);
        Quad(a + down, a + up, b + up, b + down);
        Quad(b + down, b + up, c + up, c + down);
        Quad(c + down, c + up, a + up, a + down);
        var normals = new Vector3[verts.Count];
        for (int t = 0; t < tris.Count; t += 3)
        {
            var n = Vector3.Cross(verts[tris[t + 1]] - verts[tris[t]], verts[tris[t + 2]] - verts[tris[t]]).normalized;
            normals[tris[t]] = normals[tris[t + 1]] = normals[tris[t + 2]] = n;
        }
        return new Mesh
        {
            name = "Wedge",
            vertices = verts.ToArray(),
            normals = normals,
            uv = new Vector2[verts.Count],
            triangles = tris.ToArray(),
        };
    }
}
