using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Gallery;

/// <summary>Figures of the gallery built from primitives.</summary>
public static class Figures
{
    static readonly Lazy<Mesh> smileMesh = new(() => Arc(0.1f, 0.016f, 200f, 340f, 12, 6));

    /// <summary>The lower part of a thin ring facing the viewer: a smile.</summary>
    public static Mesh SmileMesh => smileMesh.Value;

    /// <summary>A tube bent along an arc in the x-y plane, from one angle to another (degrees, 0 = +x).</summary>
    public static Mesh Arc(float radius, float tube, float fromDeg, float toDeg, int segments, int sides)
    {
        var verts = new List<Vector3>();
        var norms = new List<Vector3>();
        var uvs = new List<Vector2>();
        var tris = new List<int>();
        for (int i = 0; i <= segments; i++)
        {
            float a = (fromDeg + (toDeg - fromDeg) * i / segments) * Mathf.Deg2Rad;
            var dir = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            for (int j = 0; j <= sides; j++)
            {
                float b = 2f * MathF.PI * j / sides;
                var n = dir * MathF.Cos(b) + Vector3.forward * MathF.Sin(b);
                verts.Add(dir * radius + n * tube);
                norms.Add(n);
                uvs.Add(new Vector2((float)i / segments, (float)j / sides));
            }
        }
        int row = sides + 1;
        for (int i = 0; i < segments; i++)
            for (int j = 0; j < sides; j++)
            {
                int p = i * row + j, q = p + row;
                // Wound so each triangle's front is its outward side.
                tris.AddRange([p, p + 1, q + 1, p, q + 1, q]);
            }
        var mesh = new Mesh { name = "Smile", vertices = verts.ToArray(), normals = norms.ToArray(), uv = uvs.ToArray(), triangles = tris.ToArray() };
        FixWinding(mesh);
        return mesh;
    }

    /// <summary>Turns every triangle so its front faces the way its vertex normals point.</summary>
    static void FixWinding(Mesh m)
    {
        for (int i = 0; i + 2 < m.triangles.Length; i += 3)
        {
            int a = m.triangles[i], b = m.triangles[i + 1], c = m.triangles[i + 2];
            var cross = Vector3.Cross(m.vertices[b] - m.vertices[a], m.vertices[c] - m.vertices[a]);
            if (Vector3.Dot(cross, m.normals[a] + m.normals[b] + m.normals[c]) < 0f)
                (m.triangles[i + 1], m.triangles[i + 2]) = (c, b);
        }
    }

    /// <summary>A customer behind the counter: shirt, arms, a round head with hair, eyes, cheeks, a nose and a smile.</summary>
    public static GameObject Customer(Vector3 at)
    {
        var root = new GameObject("Customer");
        root.transform.position = at;
        var t = root.transform;
        var shirt = Color.Hex(0xF2B440);
        var skin = Color.Hex(0xF6C7A6);
        var hair = Color.Hex(0x5B3A2A);
        var dark = Color.Hex(0x2E2430);

        Kit.Shape("Body", PrimitiveType.Capsule, shirt, t, new(0f, 1.25f, 0f), new(0.85f, 0.55f, 0.6f));
        Kit.Shape("Collar", PrimitiveType.Torus, Color.Hex(0xFFF3DC), t, new(0f, 1.74f, 0f), new(0.5f, 0.4f, 0.42f));
        Kit.Shape("Arm L", PrimitiveType.Capsule, shirt, t, new(-0.5f, 1.3f, -0.05f), new(0.24f, 0.34f, 0.24f), new(-25f, 0f, -18f));
        Kit.Shape("Arm R", PrimitiveType.Capsule, shirt, t, new(0.5f, 1.3f, -0.05f), new(0.24f, 0.34f, 0.24f), new(-25f, 0f, 18f));
        Kit.Shape("Hand L", PrimitiveType.Sphere, skin, t, new(-0.6f, 1.08f, -0.3f), new(0.2f, 0.2f, 0.2f));
        Kit.Shape("Hand R", PrimitiveType.Sphere, skin, t, new(0.6f, 1.08f, -0.3f), new(0.2f, 0.2f, 0.2f));
        Kit.Shape("Neck", PrimitiveType.Cylinder, skin, t, new(0f, 1.82f, 0f), new(0.2f, 0.08f, 0.2f));

        var head = new GameObject("Head", t);
        head.transform.localPosition = new(0f, 2.22f, 0f);
        var h = head.transform;
        Kit.Shape("Face", PrimitiveType.Sphere, skin, h, Vector3.zero, new(0.72f, 0.76f, 0.7f));
        Kit.Shape("Hair", PrimitiveType.HemiSphere, hair, h, new(0f, 0.06f, 0.03f), new(0.78f, 0.66f, 0.76f), new(-14f, 0f, 0f));
        Kit.Shape("Ear L", PrimitiveType.Sphere, skin, h, new(-0.36f, -0.02f, 0f), new(0.12f, 0.17f, 0.09f));
        Kit.Shape("Ear R", PrimitiveType.Sphere, skin, h, new(0.36f, -0.02f, 0f), new(0.12f, 0.17f, 0.09f));
        Kit.Shape("Eye L", PrimitiveType.Sphere, dark, h, new(-0.13f, 0.02f, -0.31f), new(0.085f, 0.11f, 0.06f));
        Kit.Shape("Eye R", PrimitiveType.Sphere, dark, h, new(0.13f, 0.02f, -0.31f), new(0.085f, 0.11f, 0.06f));
        Kit.Shape("Glint L", PrimitiveType.Sphere, Color.white, h, new(-0.115f, 0.045f, -0.335f), new(0.03f, 0.03f, 0.02f)).unlit = true;
        Kit.Shape("Glint R", PrimitiveType.Sphere, Color.white, h, new(0.145f, 0.045f, -0.335f), new(0.03f, 0.03f, 0.02f)).unlit = true;
        Kit.Shape("Brow L", PrimitiveType.Capsule, hair, h, new(-0.14f, 0.15f, -0.3f), new(0.035f, 0.06f, 0.03f), new(0f, 0f, 80f));
        Kit.Shape("Brow R", PrimitiveType.Capsule, hair, h, new(0.14f, 0.15f, -0.3f), new(0.035f, 0.06f, 0.03f), new(0f, 0f, -80f));
        Kit.Shape("Cheek L", PrimitiveType.Sphere, Color.Hex(0xF29A9A), h, new(-0.21f, -0.1f, -0.26f), new(0.12f, 0.07f, 0.05f));
        Kit.Shape("Cheek R", PrimitiveType.Sphere, Color.Hex(0xF29A9A), h, new(0.21f, -0.1f, -0.26f), new(0.12f, 0.07f, 0.05f));
        Kit.Shape("Nose", PrimitiveType.Sphere, Color.Hex(0xEDB08F), h, new(0f, -0.05f, -0.345f), new(0.08f, 0.07f, 0.06f));
        var smile = new GameObject("Smile", h);
        smile.transform.localPosition = new(0f, -0.09f, -0.31f);
        var sr = smile.AddComponent<MeshRenderer>();
        sr.mesh = SmileMesh;
        sr.color = Color.Hex(0x9C3F4A);
        return root;
    }
}
