using DayJob.Engine;
using RlMesh = Raylib_cs.Mesh;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// Meshes on the GPU: every primitive once, and each generated mesh once per version. Meshes no
/// frame has drawn for a while are released, but for merged ones, which are released when their
/// bake is.
/// </summary>
sealed class GpuMeshes(ILogSink log, MeshSources sources) : IDisposable
{
    readonly Dictionary<PrimitiveType, RlMesh> primitives = new();
    readonly Dictionary<Mesh, Entry> generated = new(ReferenceEqualityComparer.Instance);
    readonly List<Mesh> stale = new();
    long frame;

    sealed class Entry
    {
        public int version;
        public RlMesh mesh;
        public bool valid;
        public long lastUsed;
        /// <summary>A merged mesh whose arrays went with its upload: it stays until <see cref="Release"/>.</summary>
        public bool kept;
    }

    public int uploads { get; private set; }

    readonly Dictionary<PrimitiveType, RlMesh> coarsePrimitives = new();
    readonly Dictionary<PrimitiveType, RlMesh> finePrimitives = new();

    /// <param name="detail">Fewer sides for something small on screen, more for something that fills the view.</param>
    public RlMesh? For(MeshRenderer r, Detail detail = Detail.Standard)
    {
        if (r.mesh is { } m) return Generated(MeshSources.Generated(m, detail));
        var table = detail switch { Detail.Coarse => coarsePrimitives, Detail.Fine => finePrimitives, _ => primitives };
        if (!table.TryGetValue(r.primitive, out var p))
        {
            p = Upload(sources.Primitive(r.primitive, detail)) ?? default;
            table[r.primitive] = p;
        }
        return p.VaoId == 0 && p.VertexCount == 0 ? null : p;
    }

    public RlMesh? For(Mesh m) => Generated(m);

    /// <summary>
    /// A merged mesh. Once it is on the GPU its engine-side arrays are let go: nothing reads them again,
    /// since a bake that changes makes new meshes and hands this one to <see cref="Release"/>. As it
    /// could not go up again, it stays on the GPU until then, drawn or not.
    /// </summary>
    public RlMesh? ForMerged(Mesh m) => Generated(m, merged: true);

    /// <summary>Frees a generated mesh's GPU copy now (a merged mesh that was baked again).</summary>
    public void Release(Mesh m)
    {
        if (!generated.TryGetValue(m, out var e)) return;
        if (e.valid) Raylib_cs.Raylib.UnloadMesh(e.mesh);
        generated.Remove(m);
    }

    RlMesh? Generated(Mesh m, bool merged = false)
    {
        if (!generated.TryGetValue(m, out var e))
        {
            e = new Entry { version = m.version - 1 };
            generated[m] = e;
        }
        e.lastUsed = frame;
        if (e.version != m.version)
        {
            if (e.valid) Raylib_cs.Raylib.UnloadMesh(e.mesh);
            var up = Upload(m);
            e.valid = up is not null;
            e.mesh = up ?? default;
            e.version = m.version;
            if (merged && e.valid)
            {
                e.kept = true;
                m.vertices = Array.Empty<Vector3>();
                m.normals = Array.Empty<Vector3>();
                m.uv = Array.Empty<Vector2>();
                m.colors = null;
                m.triangles = Array.Empty<int>();
            }
        }
        return e.valid ? e.mesh : null;
    }

    /// <summary>Ends a frame: releases generated meshes unused for ten seconds of frames.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % 120 != 0) return;
        stale.Clear();
        foreach (var (m, e) in generated)
            if (frame - e.lastUsed > 600 && !e.kept) stale.Add(m);
        foreach (var m in stale)
        {
            if (generated[m].valid) Raylib_cs.Raylib.UnloadMesh(generated[m].mesh);
            generated.Remove(m);
        }
    }

    unsafe RlMesh? Upload(Mesh m)
    {
        int n = m.vertices.Length;
        if (n == 0 || m.triangles.Length < 3) return null;
        if (n > ushort.MaxValue)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Mesh '{m.name}' has {n} vertices; the renderer draws at most {ushort.MaxValue}.", 0));
            return null;
        }
        var rm = new RlMesh(n, m.triangles.Length / 3);
        rm.AllocVertices();
        rm.AllocNormals();
        rm.AllocTexCoords();
        rm.AllocIndices();
        var verts = rm.VerticesAs<float>();
        var norms = rm.NormalsAs<float>();
        var uvs = rm.TexCoordsAs<float>();
        for (int i = 0; i < n; i++)
        {
            var v = m.vertices[i];
            verts[i * 3] = v.x; verts[i * 3 + 1] = v.y; verts[i * 3 + 2] = v.z;
            var nr = i < m.normals.Length ? m.normals[i] : Vector3.up;
            norms[i * 3] = nr.x; norms[i * 3 + 1] = nr.y; norms[i * 3 + 2] = nr.z;
            var uv = i < m.uv.Length ? m.uv[i] : Vector2.zero;
            uvs[i * 2] = uv.x; uvs[i * 2 + 1] = uv.y;
        }
        if (m.colors is { } colors && colors.Length == n)
        {
            rm.AllocColors();
            var cs = rm.ColorsAs<byte>();
            for (int i = 0; i < n; i++)
            {
                var c = Num.C(colors[i]);
                cs[i * 4] = c.R; cs[i * 4 + 1] = c.G; cs[i * 4 + 2] = c.B; cs[i * 4 + 3] = c.A;
            }
        }
        var idx = rm.IndicesAs<ushort>();
        int triCount = m.triangles.Length / 3 * 3;
        for (int i = 0; i < triCount; i++)
        {
            int t = m.triangles[i];
            idx[i] = (ushort)((uint)t < (uint)n ? t : 0);
        }
        Raylib_cs.Raylib.UploadMesh(ref rm, false);
        // Drawing reads only the buffers on the GPU; the copy raylib keeps beside them is dead weight.
        FreeCpuCopy(ref rm);
        uploads++;
        return rm;
    }

    static unsafe void FreeCpuCopy(ref RlMesh rm)
    {
        Raylib_cs.Raylib.MemFree(rm.Vertices); rm.Vertices = null;
        Raylib_cs.Raylib.MemFree(rm.Normals); rm.Normals = null;
        Raylib_cs.Raylib.MemFree(rm.TexCoords); rm.TexCoords = null;
        Raylib_cs.Raylib.MemFree(rm.Colors); rm.Colors = null;
        Raylib_cs.Raylib.MemFree(rm.Indices); rm.Indices = null;
    }

    public void Dispose()
    {
        foreach (var p in primitives.Values) if (p.VertexCount > 0) Raylib_cs.Raylib.UnloadMesh(p);
        foreach (var p in coarsePrimitives.Values) if (p.VertexCount > 0) Raylib_cs.Raylib.UnloadMesh(p);
        foreach (var p in finePrimitives.Values) if (p.VertexCount > 0) Raylib_cs.Raylib.UnloadMesh(p);
        coarsePrimitives.Clear();
        finePrimitives.Clear();
        foreach (var e in generated.Values) if (e.valid) Raylib_cs.Raylib.UnloadMesh(e.mesh);
        primitives.Clear();
        generated.Clear();
    }
}
