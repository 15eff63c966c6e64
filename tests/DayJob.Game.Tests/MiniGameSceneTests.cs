/*
 * Builds the park mini-game with DrawWaySet.Build and checks the scene against what its route
 * drawing and walking rely on. One test covers the HUD, the tagged places and the first request,
 * one the heights the walker must reach, and one the markers dropped along a route. Each test
 * builds the scene on its own host before reading the static PathCreator and PathFollower slots,
 * which are filled by that build.
 */
using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>Each mini-game scene, built the way a scene load builds it, wired and running without errors.</summary>
public sealed class MiniGameSceneTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += 1f / 60f) host.Tick(1f / 60f);
    }

    /// <summary>
    /// The cast relies on a host made without services logging to memory. Selecting the messages
    /// makes a failure print their text.
    /// </summary>
    void AssertNoErrors()
        => Assert.Empty(((MemoryLog)host.services.log).entries.Where(e => e.level == LogLevel.Error).Select(e => e.message));

    /// <summary>
    /// Takes the base controller and touches only shared members, so it can serve any mini-game. It
    /// expects the first stage, before anything has ended.
    /// </summary>
    static void AssertMiniGameHud(MiniGameController c)
    {
        Assert.Equal("MainCamera", c.myCam!.gameObject.tag);
        Assert.Equal("HUD", c.hudCam!.gameObject.tag);
        // The world camera must leave the HUD layer to the HUD camera, or HUD objects would be
        // drawn by both.
        Assert.False(c.myCam.DrawsLayer(Layers.Hud));
        Assert.True(c.hudCam.DrawsLayer(Layers.Hud));
        Assert.Equal("STAGE: 1", c.stageText!.text);
        Assert.True(c.stageText.gameObject.activeInHierarchy);
        Assert.NotNull(c.instructions);
        Assert.NotNull(c.confettiBlast);
        Assert.NotNull(c.endingConfetti);
        Assert.NotNull(c.stuffContainer);
        // The container sits under the ending screen at zero scale, so its contents take up no
        // room until something scales it up.
        Assert.Equal(Vector3.zero, c.stuffContainer!.transform.localScale);
        Assert.True(c.stuffContainer.transform.IsChildOf(c.endingScreen!.transform));
        HobbySceneTests.AssertEndingButton(c.endingScreen, c.LoadNextStage);
        // Anything here on another layer would fall outside what the HUD camera was just checked
        // to draw.
        foreach (var t in new[] { c.stageText.gameObject, c.instructions!, c.endingScreen })
            Assert.Equal(Layers.Hud, t.layer);
    }

    [Fact]
    public void The_park_has_a_start_walls_doormats_and_targets_numbered_in_asking_order()
    {
        var c = host.Build(DrawWaySet.Build);
        // Runs past the first request, yet counter must still be 1 below, so a second request must
        // not have come by then.
        Run(0.8f);
        AssertMiniGameHud(c);
        Assert.Equal(3, c.targets.Length);
        Assert.All(c.targets, Assert.NotNull);
        for (int i = 0; i < c.targets.Length; i++)
        {
            // Tags count from 1 and the arrays from 0: the object tagged "1" stands at
            // TargetPlaces[0], and targets[0] is the sprite shown for it.
            var target = GameObject.FindWithTag(DecimalText.Of(i + 1));
            Assert.NotNull(target);
            Assert.NotNull(target!.GetComponent<BoxCollider>());
            Assert.Equal(DrawWaySet.TargetPlaces[i], target.transform.position);
        }
        // The box colliders are what a ray can hit, so a tagged place without one could not be
        // found while drawing.
        foreach (var tag in new[] { "Start", "Wall", "End" })
            Assert.All(GameObject.FindGameObjectsWithTag(tag), g => Assert.NotNull(g.GetComponent<BoxCollider>()));
        Assert.NotNull(GameObject.FindWithTag("Start"));
        Assert.True(GameObject.FindGameObjectsWithTag("Wall").Length >= 4);
        Assert.Equal(3, GameObject.FindGameObjectsWithTag("End").Length);

        // The first place is asked for 0.65 s in.
        Assert.Equal(1, c.counter);
        Assert.Same(c.targets[0], c.customerTargetSprite!.sprite);
        Assert.NotNull(c.customerBubble);

        var drawer = PathCreator.pathCreatorInstance!;
        // Pointer positions are turned into rays through this camera, so it has to be the one that
        // shows the park.
        Assert.Same(c.myCam, drawer.drawCamera);
        Assert.NotNull(drawer.pathSphere);
        AssertNoErrors();
    }

    /// <summary>
    /// The walker's feet stay at ground level, so every surface a route point can land on (all but the
    /// walls, which discard the route) must lie within the walk's 0.05 tolerance of the ground, and
    /// standing over a target must count as reaching it.
    /// </summary>
    [Fact]
    public void Every_point_a_route_can_hold_is_within_reach_of_the_walkers_feet()
    {
        host.Build(DrawWaySet.Build);
        var follower = PathFollower.pathFollowerInstance!;
        Assert.NotNull(follower.confetti);
        var feet = follower.wayPointCube!.transform;
        Assert.Equal(0f, feet.position.y, 4);
        foreach (var box in GameObject.FindObjectsOfType<BoxCollider>().Where(b => !b.gameObject.CompareTag("Wall") && b.gameObject.layer == Layers.World))
        {
            // The top is half the scaled height above the box's centre: a box of size 1 scaled to
            // 0.04, centred on y = 0, has its top at 0.02.
            float top = box.transform.position.y + box.center.y + box.size.y * box.transform.lossyScale.y / 2f;
            // The 0.04 limit leaves 0.01 of the tolerance to spare, and the small negative bound
            // allows for float error.
            Assert.InRange(top, -0.001f, 0.04f);
        }
        foreach (var place in DrawWaySet.TargetPlaces)
        {
            // Moves the whole walker to its walking height over the target; the distance is then
            // taken from the feet, so it includes any height difference.
            follower.transform.position = new Vector3(place.x, DrawWaySet.WalkHeight, place.z);
            Assert.True(Vector3.Distance(feet.position, place) <= 0.05f);
        }
    }

    [Fact]
    public void Route_markers_are_flat_dots_the_rays_pass_over()
    {
        host.Build(DrawWaySet.Build);
        var drawer = PathCreator.pathCreatorInstance!;
        // Inspects a copy, as made for a route, so the layer and the lack of colliders are shown
        // to survive instantiation.
        var dot = EngineObject.Instantiate(drawer.pathSphere!, Vector3.zero, Quaternion.identity);
        Assert.Equal(Layers.IgnoreRaycast, dot.layer);
        // Searches the children too, since a collider on any part of the dot could get in the way
        // of later rays.
        Assert.Empty(dot.GetComponentsInChildren<BoxCollider>());
    }
}
