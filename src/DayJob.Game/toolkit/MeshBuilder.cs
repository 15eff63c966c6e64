using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Collects the vertices and triangles of a generated mesh. The engine is left-handed with y up; a
/// triangle's front is the side (b − a) × (c − a) points to, and <see cref="Tri(int,int,int,Vector3)"/>
/// turns a triangle round when it would face away from the side it is meant to face.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> vertices = new(), normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<Color> colors = new();
    readonly List<int> triangles = new();
    bool coloured;

    public int count => vertices.Count;

    /// <summary>The colour the next vertices take (white: the renderer's colour alone).</summary>
    public Color paint { get; set; } = Color.white;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(position);
        normals.Add(normal.sqrMagnitude > 1e-12f ? normal.normalized : Vector3.up);
        uvs.Add(uv);
        colors.Add(paint);
        if (paint != Color.white) coloured = true;
        return vertices.Count - 1;
    }

    public Vector3 Position(int i) => vertices[i];

    /// <summary>A triangle facing <paramref name="outward"/>.</summary>
    public void Tri(int a, int b, int c, Vector3 outward)
    {
        var cross = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        if (Vector3.Dot(cross, outward) < 0f) (b, c) = (c, b);
        triangles.Add(a); triangles.Add(b); triangles.Add(c);
    }

    /// <summary>A triangle facing the way its vertices' normals point.</summary>
    public void Tri(int a, int b, int c) => Tri(a, b, c, normals[a] + normals[b] + normals[c]);

    public void Quad(int a, int b, int c, int d) { Tri(a, b, c); Tri(a, c, d); }

    /// <summary>A flat triangle with its own vertices, facing <paramref name="outward"/>.</summary>
    public void FlatTri(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, outward) < 0f) n = -n;
        Tri(Add(a, n), Add(b, n), Add(c, n), n);
    }

    /// <summary>A flat quad with its own vertices (a, b, c, d round its edge), facing <paramref name="outward"/>.</summary>
    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, outward) < 0f) n = -n;
        int i = Add(a, n), j = Add(b, n), k = Add(c, n), l = Add(d, n);
        Tri(i, j, k, n);
        Tri(i, k, l, n);
    }

    /// <summary>Appends another mesh moved by <paramref name="offset"/>, scaled by <paramref name="scale"/> and in the current paint.</summary>
    public void Append(Mesh m, Vector3 offset, Vector3 scale, Quaternion? rotation = null)
    {
        var q = rotation ?? Quaternion.identity;
        int start = count;
        var inverse = new Vector3(1f / scale.x, 1f / scale.y, 1f / scale.z);
        for (int i = 0; i < m.vertices.Length; i++)
        {
            var n = i < m.normals.Length ? m.normals[i] : Vector3.up;
            Add(offset + q * Vector3.Scale(m.vertices[i], scale), q * Vector3.Scale(n, inverse), i < m.uv.Length ? m.uv[i] : default);
        }
        bool mirrored = scale.x * scale.y * scale.z < 0f;
        for (int i = 0; i + 2 < m.triangles.Length; i += 3)
        {
            int a = start + m.triangles[i], b = start + m.triangles[i + 1], c = start + m.triangles[i + 2];
            if (mirrored) (b, c) = (c, b);
            triangles.Add(a); triangles.Add(b); triangles.Add(c);
        }
    }

    public Mesh Done(string name, Mesh? coarse = null) => new()
    {
        name = name,
        vertices = vertices.ToArray(),
        normals = normals.ToArray(),
        uv = uvs.ToArray(),
        colors = coloured ? colors.ToArray() : null,
        triangles = triangles.ToArray(),
        coarse = coarse,
    };
}
