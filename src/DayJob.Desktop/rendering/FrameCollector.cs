using DayJob.Engine;
using M4 = System.Numerics.Matrix4x4;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// What a frame draws: walks the scene's trees once from their roots, skipping hidden branches,
/// works out every object's world matrix on the way down (a parent's once for all its children),
/// and sorts the visible renderers into lists the renderer reuses, so the walk makes no garbage.
/// Static trees go to the <see cref="StaticBatcher"/>. What lies behind the topmost shown panel
/// (<see cref="Cover"/>) on its layers is left out: a card hides everything under it.
/// </summary>
sealed class FrameCollector
{
    public struct Item
    {
        public Renderer renderer;
        public M4 world;
        /// <summary>Kind, then the order the objects were made: the tie-break of see-through drawing.</summary>
        public long seq;
    }

    public readonly List<Item> meshes = new();
    public readonly List<Item> sprites = new();
    public readonly List<Item> texts = new();
    public readonly StaticBatcher statics;
    readonly List<(MeshRenderer renderer, M4 world)> unmerged = new();
    readonly Covers covers = new();

    public FrameCollector(MeshSources sources) => statics = new StaticBatcher(sources);

    public const long KindMesh = 0, KindSprite = 1L << 50, KindText = 2L << 50;

    public void Collect(EngineHost host)
    {
        meshes.Clear(); sprites.Clear(); texts.Clear(); unmerged.Clear();
        statics.BeginFrame();
        covers.Refresh(host);
        var all = host.allObjects;
        for (int i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (go.transform.parent is not null || !go.activeInHierarchy) continue;
            Visit(go, go.transform.localMatrix, null, Covers.Uncovered);
        }
        statics.EndFrame(unmerged);
        foreach (var (r, world) in unmerged)
            meshes.Add(new Item { renderer = r, world = world, seq = KindMesh + Seq(r.gameObject, 0) });
    }

    /// <summary>
    /// The key of the picture the collected scene makes through <paramref name="cameras"/>: everything a
    /// drawn thing's pixels depend on goes in, so an equal key means the same picture.
    /// </summary>
    public ulong PictureKeyOf(IReadOnlyList<Camera> cameras) => PictureKeyOf(cameras, 0, cameras.Count, layers: -1);

    /// <summary>
    /// The key of the picture that cameras <paramref name="first"/> up to <paramref name="end"/> make of
    /// what lies in <paramref name="layers"/> (a mask of layers: what those cameras draw).
    /// </summary>
    public ulong PictureKeyOf(IReadOnlyList<Camera> cameras, int first, int end, int layers)
    {
        var key = new PictureKey((ulong)statics.bakeCount);
        for (int i = first; i < end; i++)
        {
            var cam = cameras[i];
            key.AddIdentity(cam);
            key.Add(cam.transform.localToWorldMatrix);
            key.Add(cam.orthographic); key.Add(cam.fieldOfView, cam.orthographicSize);
            key.Add(cam.nearClipPlane, cam.farClipPlane);
            key.Add(cam.cullingMask); key.Add((int)cam.clearFlags); key.Add(cam.backgroundColor);
        }
        foreach (var chunk in statics.chunks)
            if (InLayers(chunk.layer)) key.AddIdentity(chunk);
        foreach (var item in meshes)
        {
            var m = (MeshRenderer)item.renderer;
            if (!InLayers(m.gameObject.layer)) continue;
            key.AddIdentity(m); key.Add(item.world);
            key.Add(m.color); key.Add(m.emission); key.Add(m.unlit);
            key.Add(m.gameObject.layer); key.Add(m.sortingOrder);
            key.Add((int)m.primitive);
            key.AddIdentity(m.mesh); key.Add(m.mesh?.version ?? 0);
            key.AddIdentity(m.texture); key.Add(m.texture?.version ?? 0); key.Add(m.texture?.smooth ?? false);
        }
        foreach (var item in sprites)
        {
            var s = (SpriteRenderer)item.renderer;
            if (!InLayers(s.gameObject.layer)) continue;
            key.AddIdentity(s); key.Add(item.world);
            key.Add(s.color); key.Add(s.size);
            key.Add(s.gameObject.layer); key.Add(s.sortingOrder);
            key.Add(s.flipX); key.Add(s.flipY); key.Add(s.fillCenter); key.Add((int)s.drawMode);
            key.AddIdentity(s.sprite);
            if (s.sprite?.texture is { } t) { key.Add(t.version); key.Add(t.smooth); }
        }
        foreach (var item in texts)
        {
            var t = (Text)item.renderer;
            if (!InLayers(t.gameObject.layer)) continue;
            key.AddIdentity(t); key.Add(item.world);
            key.Add(t.text); key.AddIdentity(t.font); key.Add(t.fontSize, t.wrapWidth);
            key.Add(t.color); key.Add(t.outlineColor); key.Add(t.outlineWidth); key.Add(t.bold);
            key.Add((int)t.alignment); key.Add((int)t.verticalAlignment);
            key.Add(t.gameObject.layer); key.Add(t.sortingOrder);
        }
        return key.value;

        bool InLayers(int layer) => (layers & (1 << layer)) != 0;
    }

    static long Seq(GameObject go, int component) => go.creationOrder * 64 + Math.Min(component, 63);

    void Visit(GameObject go, in M4 world, StaticBatcher.Root? root, long rank)
    {
        if (root is null && go.isStatic) root = statics.Enter(go);
        bool behind = false;
        if (covers.any)
        {
            rank = Covers.Enter(go, rank);
            behind = covers.Hides(go.layer, rank);
        }
        int n = go.componentCount;
        for (int i = 1; i < n && !behind; i++)
        {
            if (go.GetComponentAt(i) is not Renderer r || !r.enabled || r.isDestroyed) continue;
            switch (r)
            {
                case MeshRenderer m:
                    if (root is not null && StaticBatcher.Offer(root, m, world)) break;
                    meshes.Add(new Item { renderer = m, world = world, seq = KindMesh + Seq(go, i) });
                    break;
                case SpriteRenderer s:
                    sprites.Add(new Item { renderer = s, world = world, seq = KindSprite + Seq(go, i) });
                    break;
                case Text t when t.text.Length > 0:
                    texts.Add(new Item { renderer = t, world = world, seq = KindText + Seq(go, i) });
                    break;
            }
        }
        var tr = go.transform;
        for (int i = 0; i < tr.childCount; i++)
        {
            var child = tr.GetChild(i);
            var cg = child.gameObject;
            if (!cg.activeInHierarchy) continue;
            Visit(cg, child.localMatrix * world, root, rank);
        }
    }
}
