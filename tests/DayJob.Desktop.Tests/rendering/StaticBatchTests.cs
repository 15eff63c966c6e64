/*
 * Builds small scenes in a headless engine host and checks what the renderer's collector makes of
 * them: which parts are merged into shared meshes, which are listed alone, and with what matrix.
 * The tests follow one order: build or change objects, tick the host, call Collect, then read
 * walk.statics and walk.meshes, which describe the latest Collect. Further tests cover allocation
 * and the camera's culling volume. SceneWalkTests applies the same steps to the game's own scenes
 * and compares the collector's totals with its own count of the renderers that can show.
 */
using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Core;
using NVec3 = System.Numerics.Vector3;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>What the renderer's walk hands over each frame: merged static trees, everything else with its world matrix.</summary>
public sealed class StaticBatchTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the host starts empty and the
    /// collector's bake count starts afresh. The exact bake counts below rely on that.
    /// </summary>
    readonly EngineHost host = new();
    readonly FrameCollector walk = SceneRenderer.NewCollector();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The position is local to the parent. The renderer is returned so that a test can change the
    /// part later or find it again in the walk's list.
    /// </summary>
    static MeshRenderer Part(Transform parent, string name, Vector3 at, Color color, PrimitiveType shape = PrimitiveType.Cube)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = at;
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = shape;
        r.color = color;
        return r;
    }

    /// <summary>A static room of three boxes, a see-through pane and a textured poster, and a figure that walks about.</summary>
    (GameObject room, MeshRenderer a, MeshRenderer b, MeshRenderer figure) Scene()
    {
        // The room stands away from the origin, so a bake that used local positions would put the
        // vertices in the wrong place: A at local (0, 0, 1) belongs at world (10, 0, 1).
        var room = new GameObject("Room") { isStatic = true };
        room.transform.position = new Vector3(10f, 0f, 0f);
        var a = Part(room.transform, "A", new Vector3(0f, 0f, 1f), Color.red);
        var b = Part(room.transform, "B", new Vector3(2f, 0f, 1f), Color.blue);
        Part(room.transform, "C", new Vector3(4f, 0f, 1f), Color.green, PrimitiveType.Sphere);
        Part(room.transform, "Pane", Vector3.zero, new Color(1f, 1f, 1f, 0.5f));
        Part(room.transform, "Poster", Vector3.zero, Color.white).texture = new Texture2D(2, 2);
        var figure = Part(new GameObject("Figure").transform, "Body", new Vector3(0f, 1f, 0f), Color.yellow, PrimitiveType.Capsule);
        return (room, a, b, figure);
    }

    int MergedVertices() => walk.statics.chunks.Sum(c => c.mesh.vertices.Length);
    /// <summary>
    /// Holds only renderers listed for their own draw; a merged part does not appear here, and
    /// neither does a hidden one.
    /// </summary>
    IEnumerable<string> Alone() => walk.meshes.Select(i => i.renderer.gameObject.name);

    [Fact]
    public void A_static_tree_merges_its_plain_opaque_parts_into_vertex_coloured_world_meshes()
    {
        Scene();
        host.Tick(1f / 60f);
        walk.Collect(host);
        // A, B and C: a different colour or shape does not keep parts from sharing one mesh.
        Assert.Equal(3, walk.statics.mergedRenderers);
        // See-through and textured parts keep their own draws, as does everything not static.
        Assert.Equal(new[] { "Pane", "Poster", "Body" }, Alone().OrderBy(n => n == "Body").ThenBy(n => n));
        var mesh = Assert.Single(walk.statics.chunks).mesh;
        // Colour is stored per vertex, which is how red and blue parts fit in one mesh, so the two
        // arrays must have the same length.
        Assert.Equal(mesh.vertices.Length, mesh.colors!.Length);
        Assert.Contains(Color.red, mesh.colors);
        Assert.Contains(Color.blue, mesh.colors);
        // Box A sits at (10, 0, 1): its corners are baked where the world has them.
        Assert.Contains(mesh.vertices, v => (v - new Vector3(10.5f, 0.5f, 1.5f)).magnitude < 1e-4f);
    }

    [Fact]
    public void Hiding_a_part_bakes_the_tree_again_without_it()
    {
        var (_, a, _, _) = Scene();
        host.Tick(1f / 60f);
        walk.Collect(host);
        // Taken after the first bake as the baseline: the next Collect must leave the count alone,
        // hiding A must raise it by one, and showing A again must bring back the full vertex
        // count.
        int full = MergedVertices(), bakes = walk.statics.bakeCount;
        walk.Collect(host);
        Assert.Equal(bakes, walk.statics.bakeCount); // nothing changed, nothing baked
        a.gameObject.SetActive(false);
        host.Tick(1f / 60f);
        walk.Collect(host);
        Assert.Equal(bakes + 1, walk.statics.bakeCount);
        // B and C are left.
        Assert.Equal(2, walk.statics.mergedRenderers);
        Assert.True(MergedVertices() < full);
        Assert.DoesNotContain("A", Alone());
        Assert.NotEmpty(walk.statics.discarded); // the old merged mesh is handed back for its GPU copy
        a.gameObject.SetActive(true);
        host.Tick(1f / 60f);
        walk.Collect(host);
        Assert.Equal(full, MergedVertices());
    }

    public static TheoryData<string> Changes => new() { "moves", "turns", "changes colour" };

    /// <summary>
    /// B starts out merged and then changes on each of five frames. The first bake includes it and
    /// the second takes it out, so the count must stop at 2 however often B changes afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_part_that_changes_anyway_is_drawn_on_its_own_from_then_on(string change)
    {
        var (_, _, b, _) = Scene();
        host.Tick(1f / 60f);
        walk.Collect(host);
        for (int frame = 1; frame <= 5; frame++)
        {
            switch (change)
            {
                case "moves": b.transform.localPosition += new Vector3(0f, 0.1f, 0f); break;
                case "turns": b.transform.Rotate(0f, 10f, 0f); break;
                default: b.color = new Color(0.1f * frame, 0f, 0f); break;
            }
            host.Tick(1f / 60f);
            walk.Collect(host);
            // Exactly one entry for B on each frame, starting with the first change: there is no
            // frame on which it is missing or listed twice.
            var item = Assert.Single(walk.meshes, i => i.renderer == b);
            Assert.Equal(b.transform.localToWorldMatrix, item.world);
        }
        // Taken out once; its moving on costs no more bakes.
        Assert.Equal(2, walk.statics.bakeCount);
        // A and C stay merged; one restless part does not break up the rest of the room.
        Assert.Equal(2, walk.statics.mergedRenderers);
    }

    /// <summary>
    /// A scale of -1 on one axis reverses the winding of each triangle, so baking the positions
    /// alone would turn the faces inward. The bake has to reverse the index order to make up for
    /// it.
    /// </summary>
    [Fact]
    public void A_mirrored_part_keeps_its_faces_turned_outward_when_merged()
    {
        var room = new GameObject("Room") { isStatic = true };
        Part(room.transform, "Mirrored", Vector3.zero, Color.white).transform.localScale = new Vector3(-1f, 1f, 1f);
        host.Tick(1f / 60f);
        walk.Collect(host);
        var m = Assert.Single(walk.statics.chunks).mesh;
        for (int i = 0; i < m.triangles.Length; i += 3)
        {
            var (p, q, r) = (m.vertices[m.triangles[i]], m.vertices[m.triangles[i + 1]], m.vertices[m.triangles[i + 2]]);
            // The cross product of two edges gives the side the winding faces, and the dot product
            // compares it with the stored normal. The comparison is strict, so a triangle with no
            // area fails as well.
            Assert.True(Vector3.Dot(Vector3.Cross(q - p, r - p), m.normals[m.triangles[i]]) > 0f, $"triangle {i / 3} faces inward");
        }
    }

    static IEnumerable<(Vector3 p, Vector3 q, Vector3 r)> Triangles(Mesh m)
    {
        for (int i = 0; i < m.triangles.Length; i += 3)
            yield return (m.vertices[m.triangles[i]], m.vertices[m.triangles[i + 1]], m.vertices[m.triangles[i + 2]]);
    }

    /// <summary>
    /// A tree with seenFrom set may lose the faces that point away from that spot, as long as the
    /// camera looking at it stays there. The test goes through three stages: the camera at the eye,
    /// the camera moved away, and the camera back again.
    /// </summary>
    [Fact]
    public void A_room_seen_from_one_point_is_merged_without_the_faces_turned_away_until_a_camera_stands_elsewhere()
    {
        var eye = new Vector3(0f, 1.6f, -4f);
        var room = new GameObject("Room") { isStatic = true, seenFrom = eye };
        Part(room.transform, "Box", new Vector3(0f, 0f, 1f), Color.red);
        // Turned, mirrored and round parts make sure facing is judged on the final world
        // triangles, not on the axes or winding of the source shape.
        Part(room.transform, "Turned", new Vector3(3f, 1f, 2f), Color.blue).transform.localEulerAngles = new Vector3(20f, 35f, 0f);
        Part(room.transform, "Mirrored", new Vector3(-3f, 0f, 2f), Color.green).transform.localScale = new Vector3(-1f, 2f, 1f);
        Part(room.transform, "Can", new Vector3(0f, 0f, 4f), Color.white, PrimitiveType.Cylinder);
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.transform.position = eye;
        // A HUD camera far above draws the same layer but never looks at the room: it does not count.
        var hud = new GameObject("HUD Camera").AddComponent<Camera>();
        hud.orthographic = true;
        hud.orthographicSize = 5f;
        hud.transform.position = new Vector3(0f, 50f, -10f);
        host.Tick(1f / 60f);
        walk.Collect(host);
        // The first two walks may bake and grow lists; the ten measured after them must allocate
        // nothing, so an unchanged room is not merged again.
        walk.Collect(host);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) walk.Collect(host);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var seen = Assert.Single(walk.statics.chunks).mesh;
        var kept = Triangles(seen).ToList();
        // Zero is allowed, because a face seen exactly edge-on may stay.
        Assert.All(kept, t => Assert.True(Vector3.Dot(Vector3.Cross(t.q - t.p, t.r - t.p), eye - t.p) >= 0f, "a kept face turns away from the eye"));
        // No vertex is left without a face.
        var used = new HashSet<int>(seen.triangles);
        // The set holds each index once, so equal counts mean that dropping faces also dropped the
        // vertices only they used.
        Assert.Equal(seen.vertices.Length, used.Count);
        Assert.Equal(seen.vertices.Length, seen.colors!.Length);
        Assert.Contains(Color.green, seen.colors);

        // A camera somewhere else would see the missing sides: the whole room is merged again.
        cam.transform.position = new Vector3(0f, 1.6f, 10f);
        cam.transform.LookAt(new Vector3(0f, 0f, 2f));
        host.Tick(1f / 60f);
        walk.Collect(host);
        var whole = Assert.Single(walk.statics.chunks).mesh;
        // From outside, a box shows at most three of its six faces, so the whole room should have
        // far more than the reduced one; the test asks for over one and a half times as many.
        Assert.True(whole.triangles.Length > seen.triangles.Length * 3 / 2, $"{whole.triangles.Length / 3} triangles whole, {kept.Count} seen");
        // More triangles alone could be duplicates; this requires at least one that really faces
        // away from the eye.
        Assert.Contains(Triangles(whole), t => Vector3.Dot(Vector3.Cross(t.q - t.p, t.r - t.p), eye - t.p) < -1e-4f);
        cam.transform.position = eye;
        host.Tick(1f / 60f);
        walk.Collect(host);
        Assert.Equal(whole.triangles.Length, Assert.Single(walk.statics.chunks).mesh.triangles.Length); // it stays whole
    }

    [Fact]
    public void Objects_everywhere_else_come_with_the_world_matrix_of_their_transform()
    {
        var root = new GameObject("Root");
        root.transform.position = new Vector3(1f, 2f, 3f);
        root.transform.localScale = new Vector3(2f, 2f, 2f);
        var mid = new GameObject("Mid", root.transform);
        mid.transform.localEulerAngles = new Vector3(0f, 30f, 0f);
        // Turned by Mid and doubled by Root, the 0.5 offset puts Leaf one unit from Root, so the
        // matrix is right only if the whole chain of parents is applied.
        var leaf = Part(mid.transform, "Leaf", new Vector3(0.5f, 0f, 0f), Color.white);
        var hidden = Part(mid.transform, "Hidden", Vector3.zero, Color.white);
        // Two ways to be hidden, an inactive object and a disabled component; the single entry
        // below shows that both are skipped.
        hidden.gameObject.SetActive(false);
        var off = Part(mid.transform, "Off", Vector3.zero, Color.white);
        off.enabled = false;
        host.Tick(1f / 60f);
        walk.Collect(host);
        var item = Assert.Single(walk.meshes);
        Assert.Same(leaf, item.renderer);
        var expected = leaf.transform.localToWorldMatrix;
        for (int i = 0; i < 4; i++)
            for (int j = 0; j < 4; j++)
                Assert.Equal(expected[i, j], item.world[i, j], 4);
    }

    [Fact]
    public void The_walk_of_a_running_scene_makes_no_garbage()
    {
        Scene();
        new GameObject("Camera").AddComponent<Camera>();
        host.Tick(1f / 60f);
        walk.Collect(host);
        walk.Collect(host);
        // The counter covers the current thread only, so tests running in parallel do not disturb
        // it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++) walk.Collect(host);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public static TheoryData<float, float, float, bool> Boxes => new()
    {
        { 0f, 0f, 5f, true },     // straight ahead
        { 0f, 0f, -5f, false },   // behind the camera
        { 40f, 0f, 5f, false },   // far off to the side
        { 1.9f, 0f, 5f, true },   // half in at the edge of the view (1.62 off the middle at this depth)
        { 2.3f, 0f, 5f, false },  // just past that edge
        { 0f, 0f, 2000f, false }, // past the far plane
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void Culling_drops_only_boxes_wholly_outside_the_view(float x, float y, float z, bool seen)
    {
        var cam = new GameObject("Camera").AddComponent<Camera>();
        cam.fieldOfView = 60f;
        var vp = CameraView.View(cam) * CameraView.Projection(cam, 540f / 960f);
        var f = Frustum.From(vp);
        // Each box reaches 0.5 from its centre. At depth 5 the view is 5 * tan 30° * 540 / 960 =
        // 1.62 wide to each side: the box at 1.9 starts at 1.4 and is seen. The one at 2.3 starts
        // at 1.8, outside even at its back face, where the edge is at 1.79.
        Assert.Equal(seen, f.Intersects(new NVec3(x, y, z), new NVec3(0.5f)));
    }
}

/// <summary>In every scene the walk accounts for every renderer that can show: merged or drawn on its own, never lost.</summary>
public sealed class SceneWalkTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    public static TheoryData<int> Scenes => new()
    {
        SceneIndex.Startup, SceneIndex.Home, SceneIndex.Work, SceneIndex.ShelfSorting, SceneIndex.FloorCleaning,
        SceneIndex.Club, SceneIndex.Restaurant, SceneIndex.Movies, SceneIndex.Car,
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_visible_renderer_is_merged_or_listed(int scene)
    {
        // Set before the load, so that the scene starts with the value in place.
        SavedState.SetInt(SaveKeys.Tutorial, 1);
        SceneTable.RegisterAll(host);
        host.LoadSceneImmediately(scene);
        var walk = SceneRenderer.NewCollector();
        // Two seconds of play, with a walk on each frame as in the real loop, so parts that begin
        // to move have left the merged meshes before the count.
        for (int frame = 0; frame < 120; frame++)
        {
            host.Tick(1f / 60f);
            walk.Collect(host);
        }
        // Every renderer shown and not behind the topmost panel (the home opens on its check-in popup).
        var covers = new Covers();
        covers.Refresh(host);
        int visible = 0;
        foreach (var go in host.allObjects)
        {
            if (!go.activeInHierarchy || covers.Hides(go.layer, Covers.RankOf(go))) continue;
            // An empty text draws nothing and is left out of the count.
            foreach (var r in go.GetComponents<Renderer>())
                if (r.enabled && (r is not Text t || t.text.Length > 0)) visible++;
        }
        // The four groups must add up to the independent count; a renderer that is lost or listed
        // twice shifts the total.
        Assert.Equal(visible, walk.statics.mergedRenderers + walk.meshes.Count + walk.sprites.Count + walk.texts.Count);
        // Without this the sum would also hold if nothing were merged at all.
        if (scene is SceneIndex.Work or SceneIndex.Home) Assert.True(walk.statics.mergedRenderers > 50, $"only {walk.statics.mergedRenderers} merged");
    }
}
