using DayJob.Engine;
using M4 = System.Numerics.Matrix4x4;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// What a frame draws: walks the scene's trees once from their roots, skipping hidden branches,
/// works out every object's world matrix on the way down (a parent's once for all its children),
/// and sorts the visible renderers into lists the renderer reuses, so the walk makes no garbage.
/// Static trees go to the <see cref="StaticBatcher"/>.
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

    public FrameCollector(MeshSources sources) => statics = new StaticBatcher(sources);

    public const long KindMesh = 0, KindSprite = 1L << 50, KindText = 2L << 50;

    public void Collect(EngineHost host)
    {
        meshes.Clear(); sprites.Clear(); texts.Clear(); unmerged.Clear();
        statics.BeginFrame();
        var all = host.allObjects;
        for (int i = 0; i < all.Count; i++)
        {
            var go = all[i];
            if (go.transform.parent is not null || !go.activeInHierarchy) continue;
            Visit(go, go.transform.localMatrix, null);
        }
        statics.EndFrame(unmerged);
        foreach (var (r, world) in unmerged)
            meshes.Add(new Item { renderer = r, world = world, seq = KindMesh + Seq(r.gameObject, 0) });
    }

    static long Seq(GameObject go, int component) => go.creationOrder * 64 + Math.Min(component, 63);

    void Visit(GameObject go, in M4 world, StaticBatcher.Root? root)
    {
        if (root is null && go.isStatic) root = statics.Enter(go);
        int n = go.componentCount;
        for (int i = 1; i < n; i++)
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
            Visit(cg, child.localMatrix * world, root);
        }
    }
}
