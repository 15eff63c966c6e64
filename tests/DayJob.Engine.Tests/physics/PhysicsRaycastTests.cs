/*
 * Checks which collider a ray hits and what the hit reports: distance, point, normal and texture
 * coordinates. Tests place boxes, spheres and planes at positions where the answer can be worked
 * out by hand, then cast without running a frame, so the physics queries have to see transform,
 * layer and active-state changes at once. The host field supplies the world that the static
 * Physics calls search. The last test covers the layer names and bit masks that the ray filter
 * relies on.
 */
namespace DayJob.Engine.Tests;

public sealed class PhysicsRaycastTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of this class for each test case, so each data row starts with
    /// an empty world, and Dispose closes it afterwards.
    /// </summary>
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Sets the world position after parenting, so the parent's placement would not shift the box.
    /// The collider is a unit cube by default, which puts its faces 0.5 from the given position.
    /// </summary>
    static GameObject Box(string name, Vector3 position, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.position = position;
        go.AddComponent<BoxCollider>();
        return go;
    }

    // A ray from z = -10 along +z; "Far" is made first so that the nearest hit cannot be the first registered.
    [Theory]
    [InlineData("plain", "Near", 9.5f)]
    [InlineData("near is a trigger", "Near", 9.5f)]
    [InlineData("near collider disabled", "Far", 14.5f)]
    [InlineData("near object hidden", "Far", 14.5f)]
    [InlineData("near's parent hidden", "Far", 14.5f)]
    [InlineData("near destroyed this frame", "Far", 14.5f)]
    [InlineData("near on a layer outside the mask", "Far", 14.5f)]
    [InlineData("near on Ignore Raycast", "Far", 14.5f)]
    [InlineData("max distance short of near", null, 0f)]
    [InlineData("max distance exactly at near", "Near", 9.5f)]
    [InlineData("max distance between the two, near disabled", null, 0f)]
    [InlineData("near is a sphere", "Near", 9.5f)]
    [InlineData("origin inside near", "Far", 4.9f)]
    [InlineData("both behind the origin", null, 0f)]
    public void Raycast_returns_the_nearest_eligible_hit(string setup, string? expected, float expectedDistance)
    {
        // Gives Near a parent that can be hidden while Near itself stays switched on.
        var holder = new GameObject("Holder");
        Box("Far", new Vector3(0f, 0f, 5f));
        var near = Box("Near", Vector3.zero, holder.transform);
        var origin = new Vector3(0f, 0f, -10f);
        float maxDistance = float.PositiveInfinity;
        int mask = Physics.DefaultRaycastLayers;

        // A setup name without a case, such as plain, keeps the defaults, so a misspelt name would
        // run as the plain scene.
        switch (setup)
        {
            case "near is a trigger": near.GetComponent<BoxCollider>()!.isTrigger = true; break;
            case "near collider disabled": near.GetComponent<BoxCollider>()!.enabled = false; break;
            case "near object hidden": near.SetActive(false); break;
            case "near's parent hidden": holder.SetActive(false); break;
            // No Tick follows, so the ray must already skip an object whose destruction was
            // requested in the current frame.
            case "near destroyed this frame": EngineObject.Destroy(near); break;
            case "near on a layer outside the mask":
                near.layer = LayerMask.NameToLayer("HUD");
                mask = LayerMask.GetMask("Default", "World");
                break;
            // The mask stays at its default here, which has to leave this layer out by itself.
            case "near on Ignore Raycast": near.layer = LayerMask.IgnoreRaycast; break;
            case "max distance short of near": maxDistance = 9.4f; break;
            // The limit is inclusive: the front face at z = -0.5 is exactly 9.5 from the origin at
            // -10.
            case "max distance exactly at near": maxDistance = 9.5f; break;
            case "max distance between the two, near disabled":
                near.GetComponent<BoxCollider>()!.enabled = false;
                maxDistance = 12f;
                break;
            case "near is a sphere":
                EngineObject.Destroy(near.GetComponent<BoxCollider>());
                // With radius 0.5 the sphere meets the ray at the same point as the box face did,
                // so distance and normal stay the same.
                near.AddComponent<SphereCollider>().radius = 0.5f;
                break;
            // The origin lies at z = -0.4, inside Near, which spans -0.5 to 0.5. A collider that
            // the ray starts in is not hit, so Far answers with 4.5 + 0.4 = 4.9.
            case "origin inside near": origin = new Vector3(0f, 0f, -1f + 0.6f); break;
            case "both behind the origin": origin = new Vector3(0f, 0f, 10f); break;
        }

        bool any = Physics.Raycast(new Ray(origin, Vector3.forward), out var hit, maxDistance, mask);

        if (expected is null)
        {
            Assert.False(any);
            return;
        }
        Assert.True(any);
        Assert.Equal(expected, hit.collider.name);
        Assert.Same(hit.collider.transform, hit.transform);
        Assert.Equal(expectedDistance, hit.distance, 4);
        PhysicsAssert.Near(origin + Vector3.forward * expectedDistance, hit.point);
        PhysicsAssert.Near(Vector3.back, hit.normal);
    }

    /// <summary>
    /// C is made first, so registration order would give the wrong list. Front faces at z = -0.5,
    /// 3.5 and 7.5 lie 4.5, 8.5 and 12.5 from the origin at -5, all within the limit of 13. The
    /// trigger counts as a hit, and the side box, which begins at x = 2.5, does not.
    /// </summary>
    [Fact]
    public void RaycastAll_lists_every_hit_nearest_first()
    {
        Box("C", new Vector3(0f, 0f, 8f));
        Box("A", new Vector3(0f, 0f, 0f)).GetComponent<BoxCollider>()!.isTrigger = true;
        Box("B", new Vector3(0f, 0f, 4f));
        Box("Off to the side", new Vector3(3f, 0f, 4f));

        var hits = Physics.RaycastAll(new Ray(new Vector3(0f, 0f, -5f), Vector3.forward), 13f);

        Assert.Equal(new[] { "A", "B", "C" }, hits.Select(h => h.collider.name));
        Assert.Equal(new[] { 4.5f, 8.5f, 12.5f }, hits.Select(h => MathF.Round(h.distance, 3)));
    }

    [Fact]
    public void Box_follows_rotation_and_non_uniform_scale()
    {
        // A 1 × 1 × 1 box scaled to 4 × 1 × 1 and turned 90° about y lies along z, 4 long.
        var box = Box("Beam", new Vector3(0f, 0f, 0f));
        box.transform.localScale = new Vector3(4f, 1f, 1f);
        box.transform.localEulerAngles = new Vector3(0f, 90f, 0f);

        // The turned beam reaches from z = -2 to 2, so 1.8 is still on it, and its top at y = 0.5
        // is 4.5 below the start.
        Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 5f, 1.8f), Vector3.down), out var onBeam));
        Assert.Equal(4.5f, onBeam.distance, 4);
        PhysicsAssert.Near(Vector3.up, onBeam.normal);
        // This ray would hit if the scale were applied without the turn, since the beam would then
        // reach x = 2; turned, it ends at x = 0.5.
        Assert.False(Physics.Raycast(new Ray(new Vector3(1.8f, 5f, 0f), Vector3.down)));
        Assert.True(Physics.Raycast(new Ray(new Vector3(0f, 0f, -10f), Vector3.forward), out var end));
        Assert.Equal(8f, end.distance, 4);

        // Bounds are measured along the world axes, so the length of 4 shows up in z although it
        // was set as the local x scale.
        var b = box.GetComponent<BoxCollider>()!.bounds;
        PhysicsAssert.Near(new Vector3(1f, 1f, 4f), b.size);
    }

    // Floor at (2, 1, 3), turned 90° about y, scaled (2, 1, 4): local x runs along world -z (2 long),
    // local z along world +x (4 long). So u = (3 - wz) / 2 + 0.5 and v = (wx - 2) / 4 + 0.5.
    [Theory]
    [InlineData(2f, 3f, 0.5f, 0.5f)]
    [InlineData(0f, 4f, 0f, 0f)]
    [InlineData(4f, 2f, 1f, 1f)]
    [InlineData(3f, 3.5f, 0.25f, 0.75f)]
    [InlineData(0.5f, 2.2f, 0.9f, 0.125f)]
    public void Plane_reports_texture_coordinates_across_its_extent(float wx, float wz, float u, float v)
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(2f, 1f, 3f);
        floor.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        floor.transform.localScale = new Vector3(2f, 1f, 4f);
        floor.AddComponent<PlaneCollider>();

        // Rows two and three aim at exact corners, which still count as hits. For (0.5, 2.2), u =
        // 0.8 / 2 + 0.5 = 0.9 and v = -1.5 / 4 + 0.5 = 0.125.
        Assert.True(Physics.Raycast(new Ray(new Vector3(wx, 6f, wz), Vector3.down), out var hit));
        Assert.Equal("Floor", hit.collider.name);
        Assert.Equal(u, hit.textureCoord.x, 4);
        Assert.Equal(v, hit.textureCoord.y, 4);
        PhysicsAssert.Near(new Vector3(wx, 1f, wz), hit.point);
        PhysicsAssert.Near(Vector3.up, hit.normal);
        Assert.Equal(5f, hit.distance, 4);
    }

    /// <summary>
    /// In the second row u = -1.1 / 2 + 0.5 = -0.05, so a ray only 0.1 units past the edge already
    /// has to miss.
    /// </summary>
    [Theory]
    [InlineData(5f, 3f)]    // v = 1.25
    [InlineData(2f, 4.1f)]  // u < 0
    public void Plane_is_missed_outside_its_extent(float wx, float wz)
    {
        var floor = new GameObject("Floor");
        floor.transform.position = new Vector3(2f, 1f, 3f);
        floor.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        floor.transform.localScale = new Vector3(2f, 1f, 4f);
        floor.AddComponent<PlaneCollider>();

        Assert.False(Physics.Raycast(new Ray(new Vector3(wx, 6f, wz), Vector3.down)));
    }

    [Fact]
    public void Tilted_quad_is_hit_from_either_side_with_the_normal_toward_the_ray()
    {
        // A 2 × 3 card facing the camera (-z), tipped back 30° about x, at z = 5.
        var card = new GameObject("Card");
        card.transform.position = new Vector3(0f, 0f, 5f);
        card.transform.localEulerAngles = new Vector3(30f, 0f, 0f);
        card.transform.localScale = new Vector3(2f, 3f, 1f);
        var quad = card.AddComponent<PlaneCollider>();
        quad.orientation = PlaneOrientation.XY;

        // Local (0.25, -0.25) of the unit quad is (0.5, -0.75) scaled; tipping back moves it in z.
        Vector3 target = card.transform.TransformPoint(new Vector3(0.25f, -0.25f, 0f));
        // Texture coordinates are the local position plus 0.5, so (0.25, -0.25) reads as (0.75,
        // 0.25), whatever the tilt and scale.
        Assert.True(Physics.Raycast(new Ray(new Vector3(target.x, target.y, -5f), Vector3.forward), out var front));
        Assert.Equal(0.75f, front.textureCoord.x, 4);
        Assert.Equal(0.25f, front.textureCoord.y, 4);
        Assert.True(front.normal.z < 0f);

        // From behind, u stays 0.75 and is not mirrored to 0.25; only the normal flips to face the
        // ray.
        Assert.True(Physics.Raycast(new Ray(new Vector3(target.x, target.y, 15f), Vector3.back), out var back));
        Assert.Equal(0.75f, back.textureCoord.x, 4);
        Assert.True(back.normal.z > 0f);
    }

    [Fact]
    public void Layer_table_names_and_masks()
    {
        Assert.Equal(0, LayerMask.NameToLayer("Default"));
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
        Assert.Equal("HUD", LayerMask.LayerToName(LayerMask.NameToLayer("HUD")));
        // An unknown name has to be skipped here, not turned into its layer number -1: C# takes 1
        // << -1 as 1 << 31, which would add a stray bit and break the equality.
        Assert.Equal((1 << 0) | (1 << LayerMask.World), LayerMask.GetMask("Default", "World", "Nope"));
        // A mask holds one bit per layer, while Contains takes the layer's index.
        LayerMask m = LayerMask.GetMask("HUD");
        Assert.True(m.Contains(LayerMask.HUD));
        Assert.False(m.Contains(LayerMask.World));
    }
}
