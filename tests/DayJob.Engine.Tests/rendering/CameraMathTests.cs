/*
 * Checks a camera's conversions between screen, viewport and world, the matrices behind them, rays
 * cast through screen points, and lookup by tag. MakeCamera gives every camera the same field of
 * view and orthographic size, and the expected numbers are worked out from those and a screen of
 * 540 by 960 pixels. The conversions are tested against each other, against the matrices and
 * against fixed positions, so an error shared by a conversion and its inverse would still show.
 */
namespace DayJob.Engine.Tests;

public sealed class CameraMathTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets a fresh host before its
    /// objects are made, and Dispose ends it.
    /// </summary>
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    static Camera MakeCamera(bool orthographic, Vector3 position, Vector3 euler)
    {
        var go = new GameObject("Camera") { tag = "MainCamera" };
        go.transform.position = position;
        go.transform.localEulerAngles = euler;
        var cam = go.AddComponent<Camera>();
        cam.orthographic = orthographic;
        // Both sizes are set whatever the mode, so a test can switch the projection later and
        // still have a valid camera.
        cam.fieldOfView = 60f;
        cam.orthographicSize = 5f;
        return cam;
    }

    /// <summary>
    /// Each row holds the projection, the camera's position and angles, and a screen point in
    /// pixels whose z is the depth in world units.
    /// </summary>
    public static TheoryData<bool, Vector3, Vector3, Vector3> RoundTrips => new()
    {
        { false, Vector3.zero, Vector3.zero, new Vector3(270f, 480f, 10f) },
        { false, Vector3.zero, Vector3.zero, new Vector3(0f, 0f, 1f) },
        { false, new Vector3(3f, 12f, -7f), new Vector3(35f, -20f, 0f), new Vector3(10f, 900f, 25f) },
        { false, new Vector3(-1f, 2f, 3f), new Vector3(-10f, 170f, 15f), new Vector3(540f, 960f, 0.5f) },
        { true, Vector3.zero, Vector3.zero, new Vector3(270f, 480f, 10f) },
        { true, new Vector3(0f, 50f, -10f), Vector3.zero, new Vector3(12f, 700f, 10f) },
        { true, new Vector3(4f, 8f, 1f), new Vector3(90f, 0f, 0f), new Vector3(500f, 30f, 3f) },
        { true, new Vector3(4f, 8f, 1f), new Vector3(20f, 45f, -30f), new Vector3(100f, 100f, 40f) },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void Screen_and_world_conversions_are_inverse(bool orthographic, Vector3 position, Vector3 euler, Vector3 screen)
    {
        var cam = MakeCamera(orthographic, position, euler);

        var world = cam.ScreenToWorldPoint(screen);
        // The tolerances follow the units: a hundredth of a pixel here, then a thousandth of a
        // world unit, then a ten-thousandth of the viewport's 0 to 1 range.
        PhysicsAssert.Near(screen, cam.WorldToScreenPoint(world), 1e-2f);

        // Depth is the distance in front of the camera along its forward.
        Assert.Equal(screen.z, Vector3.Dot(world - position, cam.transform.forward), 1e-3f);

        var viewport = cam.ScreenToViewportPoint(screen);
        PhysicsAssert.Near(world, cam.ViewportToWorldPoint(viewport), 1e-3f);
        PhysicsAssert.Near(viewport, cam.WorldToViewportPoint(world), 1e-4f);

        // The matrices the renderer draws with put the point at the same place.
        var clip = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(world.x, world.y, world.z, 1f), cam.worldToCameraMatrix * cam.projectionMatrix);
        // Clip coordinates run from -1 to 1 after dividing by W, and the viewport from 0 to 1,
        // hence times two minus one: pixel 270 of 540 is viewport 0.5 and clip 0.
        Assert.Equal(viewport.x * 2f - 1f, clip.X / clip.W, 1e-3f);
        Assert.Equal(viewport.y * 2f - 1f, clip.Y / clip.W, 1e-3f);
    }

    /// <summary>
    /// Each row gives projection, yaw, screen x, y and depth, then the expected world point. The
    /// perspective right edge at depth 10 is 5.7735 · 9/16 = 3.2476. With a yaw of 90° forward is
    /// (1, 0, 0) and right is (0, 0, -1), so that same pixel lands at (10, 0, -3.2476).
    /// </summary>
    [Theory]
    // Default camera: screen right is world +x, screen up is world +y (left-handed, +z forward).
    [InlineData(false, 0f, 270f, 480f, 10f, 0f, 0f, 10f)]
    [InlineData(false, 0f, 270f, 960f, 10f, 0f, 5.7735f, 10f)]     // top edge: 10 · tan 30°
    [InlineData(false, 0f, 540f, 480f, 10f, 3.2476f, 0f, 10f)]     // right edge: aspect 9:16
    [InlineData(true, 0f, 540f, 960f, 2f, 2.8125f, 5f, 2f)]        // half height 5, half width 5 · 9/16
    [InlineData(true, 0f, 0f, 0f, 2f, -2.8125f, -5f, 2f)]
    // Turned 90° right: looking along +x, screen right is world -z.
    [InlineData(false, 90f, 540f, 480f, 10f, 10f, 0f, -3.2476f)]
    [InlineData(true, 90f, 540f, 480f, 1f, 1f, 0f, -2.8125f)]
    public void Screen_points_land_where_the_conventions_say(bool orthographic, float yaw, float sx, float sy, float depth, float wx, float wy, float wz)
    {
        // The camera stands at the origin, so the expected point is purely the offset along its
        // axes.
        var cam = MakeCamera(orthographic, Vector3.zero, new Vector3(0f, yaw, 0f));
        PhysicsAssert.Near(new Vector3(wx, wy, wz), cam.ScreenToWorldPoint(new Vector3(sx, sy, depth)));
    }

    [Fact]
    public void Projection_maps_near_and_far_planes_to_zero_and_one()
    {
        var cam = MakeCamera(false, Vector3.zero, Vector3.zero);
        cam.nearClipPlane = 0.5f;
        cam.farClipPlane = 100f;
        foreach (var ortho in new[] { false, true })
        {
            cam.orthographic = ortho;
            var p = cam.projectionMatrix;
            // The points are already in view space, with +z ahead, so the projection is applied
            // without the view matrix.
            var near = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(0f, 0f, 0.5f, 1f), p);
            var far = System.Numerics.Vector4.Transform(new System.Numerics.Vector4(0f, 0f, 100f, 1f), p);
            // Dividing by W serves both modes: perspective needs it, and in orthographic W is 1.
            // Depth must run from 0 to 1, not from -1 to 1.
            Assert.Equal(0f, near.Z / near.W, 4);
            Assert.Equal(1f, far.Z / far.W, 4);
        }
    }

    [Theory]
    [InlineData(false, 0f, 0f, 0f)]
    [InlineData(false, 25f, -40f, 10f)]
    [InlineData(true, 0f, 0f, 0f)]
    [InlineData(true, 60f, 30f, 0f)]
    public void A_ray_through_a_projected_point_hits_the_object(bool orthographic, float pitch, float yaw, float roll)
    {
        var cam = MakeCamera(orthographic, new Vector3(1f, 2f, -3f), new Vector3(pitch, yaw, roll));
        // A small target off the view's centre and a wall behind it.
        var target = new GameObject("Target");
        // Placed along the camera's own axes, 12 ahead, 1.5 right and 2 down, so it falls on the
        // same pixel whatever the angles.
        target.transform.position = cam.transform.position + cam.transform.forward * 12f + cam.transform.right * 1.5f + cam.transform.up * -2f;
        target.transform.localScale = Vector3.one * 0.2f;
        target.AddComponent<SphereCollider>();
        var wall = new GameObject("Wall");
        wall.transform.position = cam.transform.position + cam.transform.forward * 30f;
        // Turned with the camera, so the wall faces it squarely and lies behind the target for
        // every row.
        wall.transform.rotation = cam.transform.rotation;
        wall.transform.localScale = new Vector3(100f, 100f, 1f);
        wall.AddComponent<BoxCollider>();

        // In perspective the half height at depth 12 is 12 · tan 30° = 6.93 and the half width
        // 3.90, which puts the target near pixel (374, 341). In orthographic it is (414, 288).
        var screen = cam.WorldToScreenPoint(target.transform.position);
        Assert.InRange(screen.x, 0f, 540f);
        Assert.InRange(screen.y, 0f, 960f);

        Assert.True(Physics.Raycast(cam.ScreenPointToRay(screen), out var hit, 500f));
        Assert.Equal("Target", hit.collider.name);

        // A few pixels off it the ray goes by to the wall.
        Assert.True(Physics.Raycast(cam.ScreenPointToRay(screen + new Vector3(25f, 0f, 0f)), out var miss, 500f));
        Assert.Equal("Wall", miss.collider.name);
    }

    [Fact]
    public void Cameras_are_found_by_tag()
    {
        var main = MakeCamera(false, Vector3.zero, Vector3.zero);
        var hud = MakeCamera(true, new Vector3(0f, 50f, -10f), Vector3.zero);
        hud.gameObject.tag = "HUD";
        // An active object with the tag but no camera must not satisfy the lookup, which has to
        // return null for it.
        new GameObject("Tagged, no camera") { tag = "CanvasCam" }.SetActive(true);

        Assert.Same(main, Camera.main);
        Assert.Same(hud, Camera.FindWithTag("HUD"));
        Assert.Null(Camera.FindWithTag("CanvasCam"));
        // An inactive camera does not count, even when it is the only one with its tag.
        hud.gameObject.SetActive(false);
        Assert.Null(Camera.FindWithTag("HUD"));
    }
}
