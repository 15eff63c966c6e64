using DayJob.Engine;
using M4 = System.Numerics.Matrix4x4;
using NVec3 = System.Numerics.Vector3;

namespace DayJob.Desktop.Rendering;

/// <summary>One merged mesh of a static object's opaque, untextured parts that share a layer and a light setting.</summary>
sealed class StaticChunk
{
    public Mesh mesh = new() { name = "Static" };
    public int layer;
    public bool unlit;
    public Color emission;
    public NVec3 centre, extents;
    public int sources;
}

/// <summary>
/// Merges what stays put (objects marked <see cref="GameObject.isStatic"/> and everything under them)
/// into a few vertex-coloured world-space meshes, so a shelf full of products costs a draw or two.
/// Each frame the renderers found under a static root are checked against the ones baked: when the
/// set changes (a room upgrade shows other furniture) the root is baked again; a renderer that moves
/// or changes colour all the same is taken out of the bake and drawn on its own from then on.
/// A root <see cref="GameObject.seenFrom"/> one point is merged without the faces turned away from
/// it, as long as every camera that draws it stands there.
/// Works on the engine's meshes only; the renderer uploads them.
/// </summary>
sealed class StaticBatcher(MeshSources sources)
{
    /// <summary>Vertices per merged mesh: few enough that culling still drops parts out of view.</summary>
    public const int ChunkVertices = 6000;

    public struct Record
    {
        public MeshRenderer renderer;
        public M4 world;
        public Color color, emission;
        public bool unlit;
        public Mesh? mesh;
        public int meshVersion;
        public PrimitiveType primitive;
        public int layer;

        public readonly bool SameState(in Record o)
            => world.Equals(o.world) && color == o.color && emission == o.emission && unlit == o.unlit
            && ReferenceEquals(mesh, o.mesh) && meshVersion == o.meshVersion && primitive == o.primitive && layer == o.layer;
    }

    public sealed class Root
    {
        public readonly GameObject gameObject;
        public readonly List<Record> baked = new();
        public readonly List<Record> current = new();
        public readonly HashSet<MeshRenderer> movers = new(ReferenceEqualityComparer.Instance);
        public readonly List<StaticChunk> chunks = new();
        public long seen;
        public int bakes;
        public int layers;
        /// <summary>The point the bake dropped faces for, if it did.</summary>
        public NVec3? eye;
        /// <summary>A camera drew it from elsewhere: from then on it is merged whole.</summary>
        public bool seenElsewhere;
        public NVec3 centre, extents;
        public int boundsBake = -1;
        public Root(GameObject go) => gameObject = go;
    }

    readonly Dictionary<GameObject, Root> roots = new(ReferenceEqualityComparer.Instance);
    readonly List<Root> active = new();
    readonly List<GameObject> gone = new();
    /// <summary>Chunk meshes no longer drawn; the renderer frees their GPU copies.</summary>
    public readonly List<Mesh> discarded = new();
    /// <summary>Every chunk to draw this frame.</summary>
    public readonly List<StaticChunk> chunks = new();
    long frame;

    public int bakeCount { get; private set; }
    public int mergedRenderers { get; private set; }

    /// <summary>Opaque untextured meshes can be merged; see-through and textured ones are drawn as they are.</summary>
    public static bool CanMerge(MeshRenderer m) => m.texture is null && m.color.a >= 0.999f;

    public void BeginFrame()
    {
        frame++;
        active.Clear();
    }

    public Root Enter(GameObject go)
    {
        if (!roots.TryGetValue(go, out var root)) roots[go] = root = new Root(go);
        if (root.seen != frame)
        {
            root.seen = frame;
            root.current.Clear();
            root.layers = 0;
            active.Add(root);
        }
        return root;
    }

    /// <summary>Takes a renderer into its root's bake, or returns false when it must be drawn on its own.</summary>
    public static bool Offer(Root root, MeshRenderer m, in M4 world)
    {
        if (!CanMerge(m) || root.movers.Contains(m)) return false;
        root.layers |= 1 << m.gameObject.layer;
        root.current.Add(new Record
        {
            renderer = m, world = world, color = m.color, emission = m.emission, unlit = m.unlit,
            mesh = m.mesh, meshVersion = m.mesh?.version ?? 0, primitive = m.primitive, layer = m.gameObject.layer,
        });
        return true;
    }

    /// <summary>Bakes the roots that changed; renderers taken out of a bake this frame go to <paramref name="drawAlone"/>.</summary>
    public void EndFrame(List<(MeshRenderer renderer, M4 world)> drawAlone)
    {
        chunks.Clear();
        mergedRenderers = 0;
        foreach (var root in active)
        {
            bool eyeMoved = EyeMoved(root);
            if (!Matches(root, drawAlone) || eyeMoved) Bake(root);
            chunks.AddRange(root.chunks);
            mergedRenderers += root.baked.Count;
        }
        // Roots not reached this frame (hidden, destroyed, another scene) let their meshes go.
        gone.Clear();
        foreach (var (go, root) in roots)
            if (root.seen != frame) gone.Add(go);
        foreach (var go in gone)
        {
            foreach (var c in roots[go].chunks) discarded.Add(c.mesh);
            roots.Remove(go);
        }
    }

    /// <summary>True when a camera that sees a root baked for one point stands elsewhere.</summary>
    bool EyeMoved(Root root)
    {
        if (root.seenElsewhere) return false;
        if (root.gameObject.seenFrom is not { } want) return root.eye is not null;
        var eye = new NVec3(want.x, want.y, want.z);
        bool boundsKnown = false;
        var cameras = Camera.enabledCameras;
        for (int i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if ((cam.cullingMask & root.layers) == 0) continue;
            var p = cam.transform.position;
            if (!cam.orthographic && NVec3.DistanceSquared(eye, new NVec3(p.x, p.y, p.z)) <= EyeTolerance * EyeTolerance) continue;
            // A camera elsewhere that draws the same layers but looks away (a HUD far above) does not count.
            if (!boundsKnown && (root.boundsBake != root.bakes || root.bakes == 0)) Bounds(root);
            boundsKnown = true;
            var vp = CameraView.View(cam) * CameraView.Projection(cam, Screen.width / (float)Screen.height);
            if (!Frustum.From(vp).Intersects(root.centre, root.extents)) continue;
            root.seenElsewhere = true;
            return true;
        }
        return root.eye is not { } baked || baked != eye;
    }

    /// <summary>The world box round everything the root would merge this frame.</summary>
    void Bounds(Root root)
    {
        var min = new NVec3(float.MaxValue);
        var max = new NVec3(float.MinValue);
        foreach (var r in root.current)
        {
            var (c, e) = sources.BoxOf(r.renderer);
            Frustum.Transform(c, e, r.world, out var wc, out var we);
            min = NVec3.Min(min, wc - we);
            max = NVec3.Max(max, wc + we);
        }
        root.boundsBake = root.bakes;
        root.centre = (min + max) * 0.5f;
        root.extents = NVec3.Max((max - min) * 0.5f, NVec3.Zero);
    }

    /// <summary>How far a camera may stand from a root's point of view and still count as there.</summary>
    const float EyeTolerance = 1e-3f;

    /// <summary>True when the root's renderers are the baked ones in the same state.</summary>
    static bool Matches(Root root, List<(MeshRenderer, M4)> drawAlone)
    {
        var cur = root.current;
        var old = root.baked;
        if (root.bakes == 0) return false;
        bool sameSet = cur.Count == old.Count;
        for (int i = 0; sameSet && i < cur.Count; i++)
            if (!ReferenceEquals(cur[i].renderer, old[i].renderer)) sameSet = false;
        if (!sameSet) return false;
        bool same = true;
        for (int i = cur.Count - 1; i >= 0; i--)
        {
            if (cur[i].SameState(old[i])) continue;
            // It moved or changed although its root is static: it is drawn on its own from now on.
            same = false;
            root.movers.Add(cur[i].renderer);
            drawAlone.Add((cur[i].renderer, cur[i].world));
            cur.RemoveAt(i);
        }
        return same;
    }

    void Bake(Root root)
    {
        root.bakes++;
        bakeCount++;
        foreach (var c in root.chunks) discarded.Add(c.mesh);
        root.chunks.Clear();
        root.baked.Clear();
        root.baked.AddRange(root.current);

        // Group by what the shader needs per draw; within a group small parts first and the room's big
        // surfaces last (the renderer draws near to far), else the order the scene has (nearby parts together).
        var groups = new List<(int layer, bool unlit, Color emission, List<int> members)>();
        var order = Enumerable.Range(0, root.baked.Count).OrderBy(i => SizeClass(root.baked[i].world)).ToArray();
        foreach (int i in order)
        {
            var r = root.baked[i];
            int g = groups.FindIndex(x => x.layer == r.layer && x.unlit == r.unlit && x.emission == r.emission);
            if (g < 0) { groups.Add((r.layer, r.unlit, r.emission, new List<int>())); g = groups.Count - 1; }
            groups[g].members.Add(i);
        }
        var builder = new ChunkBuilder();
        root.eye = !root.seenElsewhere && root.gameObject.seenFrom is { } e ? new NVec3(e.x, e.y, e.z) : null;
        foreach (var (layer, unlit, emission, members) in groups)
        {
            builder.Start(layer, unlit, emission);
            foreach (int i in members)
            {
                var r = root.baked[i];
                // A generated mesh is measured by its own size, a primitive by its unit one.
                float size = Longest(r.world) * (r.mesh is { } g ? 2f * MaxOf(sources.BoxOf(r.renderer).extents) : 1f);
                var detail = size < MeshSources.CoarseBelowSize ? Detail.Coarse : Detail.Standard;
                var src = r.mesh is { } m ? (m.vertices.Length > 0 && m.triangles.Length >= 3 ? MeshSources.Generated(m, detail) : null)
                    : sources.Primitive(r.primitive, detail);
                if (src is null) continue;
                if (root.eye is { } eye)
                {
                    if (FacingOnly(src, r.world, eye) is not { } facing) continue;
                    src = facing;
                }
                if (src.vertices.Length > ChunkVertices) { builder.Flush(root.chunks); }
                if (builder.vertexCount + src.vertices.Length > ChunkVertices) builder.Flush(root.chunks);
                builder.Append(src, r.world, r.color);
            }
            builder.Flush(root.chunks);
        }
    }

    /// <summary>
    /// The part of <paramref name="src"/> whose faces turn toward <paramref name="eye"/> (in world space,
    /// placed by <paramref name="world"/>), with only the vertices they use; null when none does.
    /// Worked in the mesh's own frame: an affine map keeps which side of a face a point is on, up to
    /// the sign of its determinant, and a mirrored part's faces are turned back when merged, which
    /// cancels that sign.
    /// </summary>
    internal static Mesh? FacingOnly(Mesh src, in M4 world, NVec3 eye)
    {
        if (!M4.Invert(world, out var inv)) return src;
        var e = NVec3.Transform(eye, inv);
        var sv = src.vertices;
        var st = src.triangles;
        int count = st.Length / 3 * 3;
        var keep = new List<int>(count);
        for (int i = 0; i < count; i += 3)
        {
            int p = st[i], q = st[i + 1], r = st[i + 2];
            if ((uint)p >= (uint)sv.Length || (uint)q >= (uint)sv.Length || (uint)r >= (uint)sv.Length) continue;
            var a = V(sv[p]);
            var face = NVec3.Cross(V(sv[q]) - a, V(sv[r]) - a);
            // Edge-on faces are kept: they cost little and nothing is lost at the boundary.
            if (NVec3.Dot(face, e - a) < -1e-7f * face.Length()) continue;
            keep.Add(p); keep.Add(q); keep.Add(r);
        }
        if (keep.Count == count) return src;
        if (keep.Count == 0) return null;
        var map = new int[sv.Length];
        Array.Fill(map, -1);
        var colors = src.colors is { } cs && cs.Length == sv.Length ? cs : null;
        var v = new List<Vector3>(); var n = new List<Vector3>(); var c = new List<Color>();
        var t = new int[keep.Count];
        for (int i = 0; i < keep.Count; i++)
        {
            int k = keep[i];
            if (map[k] < 0)
            {
                map[k] = v.Count;
                v.Add(sv[k]);
                n.Add(k < src.normals.Length ? src.normals[k] : Vector3.up);
                if (colors is not null) c.Add(colors[k]);
            }
            t[i] = map[k];
        }
        return new Mesh { name = src.name, vertices = v.ToArray(), normals = n.ToArray(), colors = colors is null ? null : c.ToArray(), triangles = t };
    }

    static NVec3 V(Vector3 v) => new(v.x, v.y, v.z);

    /// <summary>0 for hand-sized parts, 1 for furniture, 2 for walls and floors (by the longest side of the unit box).</summary>
    static int SizeClass(in M4 world)
    {
        float longest = Longest(world);
        return longest < 0.6f ? 0 : longest < 3f ? 1 : 2;
    }

    static float MaxOf(NVec3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    static float Longest(in M4 world)
        => MathF.Max(new NVec3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new NVec3(world.M21, world.M22, world.M23).Length(), new NVec3(world.M31, world.M32, world.M33).Length()));

    /// <summary>Gathers parts for one chunk at a time, then fills arrays of exactly the size they need.</summary>
    sealed class ChunkBuilder
    {
        readonly List<(Mesh src, M4 world, Color tint)> parts = new();
        int vertices, indices;
        int layer;
        bool unlit;
        Color emission;

        public int vertexCount => vertices;

        public void Start(int layer, bool unlit, Color emission)
        {
            this.layer = layer; this.unlit = unlit; this.emission = emission;
        }

        public void Append(Mesh src, in M4 world, Color tint)
        {
            parts.Add((src, world, tint));
            vertices += src.vertices.Length;
            indices += src.triangles.Length / 3 * 3;
        }

        public void Flush(List<StaticChunk> into)
        {
            if (vertices > 0 && indices > 0)
            {
                var v = new Vector3[vertices];
                var n = new Vector3[vertices];
                var c = new Color[vertices];
                var t = new int[indices];
                var min = new NVec3(float.MaxValue);
                var max = new NVec3(float.MinValue);
                int at = 0, ti = 0;
                foreach (var (src, world, tint) in parts)
                {
                    M4.Invert(world, out var inv);
                    var normalM = M4.Transpose(inv);
                    bool mirrored = world.GetDeterminant() < 0f;
                    var colors = src.colors is { } cs && cs.Length == src.vertices.Length ? cs : null;
                    var sv = src.vertices;
                    var sn = src.normals;
                    for (int i = 0; i < sv.Length; i++)
                    {
                        var wp = NVec3.Transform(new NVec3(sv[i].x, sv[i].y, sv[i].z), world);
                        min = NVec3.Min(min, wp); max = NVec3.Max(max, wp);
                        v[at + i] = new Vector3(wp.X, wp.Y, wp.Z);
                        var nr = i < sn.Length ? sn[i] : Vector3.up;
                        var wn = NVec3.TransformNormal(new NVec3(nr.x, nr.y, nr.z), normalM);
                        float len = wn.Length();
                        if (len > 1e-12f) wn /= len;
                        n[at + i] = new Vector3(wn.X, wn.Y, wn.Z);
                        c[at + i] = colors is null ? tint : tint * colors[i];
                    }
                    var st = src.triangles;
                    int count = st.Length / 3 * 3;
                    for (int i = 0; i < count; i += 3)
                    {
                        int p = st[i], q = st[i + 1], r = st[i + 2];
                        if ((uint)p >= (uint)sv.Length) p = 0;
                        if ((uint)q >= (uint)sv.Length) q = 0;
                        if ((uint)r >= (uint)sv.Length) r = 0;
                        // A mirrored object turns its faces around; merged, they are turned back by hand.
                        if (mirrored) (q, r) = (r, q);
                        t[ti++] = at + p; t[ti++] = at + q; t[ti++] = at + r;
                    }
                    at += sv.Length;
                }
                var chunk = new StaticChunk
                {
                    layer = layer, unlit = unlit, emission = emission, sources = parts.Count,
                    centre = (min + max) * 0.5f, extents = (max - min) * 0.5f,
                };
                chunk.mesh.vertices = v;
                chunk.mesh.normals = n;
                chunk.mesh.colors = c;
                chunk.mesh.triangles = t;
                chunk.mesh.MarkChanged();
                into.Add(chunk);
            }
            parts.Clear();
            vertices = indices = 0;
        }
    }
}
