/*
 * Checks that the two mini-game scenes are put together correctly: cameras, captions, tags,
 * colliders, references between objects and the sizes the rules of play depend on. Each test loads
 * one scene through a LifePlayFixture, which Dispose later releases, and then inspects the objects
 * or runs the host for a short time. AssertMiniGameHud holds the checks that both scenes share.
 * Several tests compare the scene with the constants of DrawWaySet or LuggageClaimSet, so a change
 * to the layout has to keep the two in step.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.MiniGames;
using DayJob.Game.Tests.Hobbies;
using DayJob.Game.Tests.LifeEvents;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.MiniGames;

/// <summary>Each mini-game scene, loaded from the scene table, wired and running without errors.</summary>
public sealed class MiniGameSceneTests : IDisposable
{
    LifePlayFixture? play;
    EngineHost host => play!.host;

    /// <summary>
    /// The fixture is still null if loading the scene threw, hence the null check.
    /// </summary>
    public void Dispose() => play?.Dispose();

    /// <summary>
    /// Call this first and once per test: the helpers below use the fixture without a null check,
    /// and a second call would drop the earlier one undisposed.
    /// </summary>
    void Load(int scene) => play = new LifePlayFixture(scene);

    void Run(float seconds) => play!.RunFor(seconds);

    void AssertNoErrors() => play!.AssertNoErrors();

    /// <summary>
    /// Expects the state shortly after loading, before any play: stage 1 in the title and the
    /// ending's contents still shrunk to nothing.
    /// </summary>
    static void AssertMiniGameHud(MiniGameController c)
    {
        Assert.Equal("MainCamera", c.mainCamera!.gameObject.tag);
        Assert.Equal("HUD", c.hud.camera!.gameObject.tag);
        // The HUD layer must be drawn by the HUD camera alone; if the main camera drew it as well,
        // the HUD would appear twice.
        Assert.False(c.mainCamera.DrawsLayer(Layers.Hud));
        Assert.True(c.hud.camera.DrawsLayer(Layers.Hud));
        Assert.Equal("STAGE: 1", c.hud.title.text);
        Assert.True(c.hud.title.gameObject.activeInHierarchy);
        Assert.Null(c.cardHud.hint);
        Assert.Null(c.hud.cover);
        Assert.Equal(Vector3.zero, c.hud.endingContents.transform.localScale);
        Assert.True(c.hud.endingContents.transform.IsChildOf(c.hud.endingScreen.transform));
        HobbySceneTests.AssertEndingButton(c.hud.endingScreen, c.LoadNextStage);
        foreach (var t in new[] { c.hud.title.gameObject, c.cardHud.instructions, c.hud.endingScreen })
            Assert.Equal(Layers.Hud, t.layer);
    }

    [Fact]
    public void The_park_has_a_start_walls_doormats_and_targets_numbered_in_asking_order()
    {
        Load(SceneIndex.DrawWay);
        var c = EngineHost.current!.Get<DrawWayGameController>()!;
        // Long enough for the first place to have been asked for, which the checks further down
        // rely on.
        Run(0.8f);
        AssertMiniGameHud(c);
        Assert.Equal(3, c.view.places.Count);
        Assert.All(c.view.places, Assert.NotNull);
        for (int i = 0; i < c.view.places.Count; i++)
        {
            // The targets are tagged "1", "2" and "3", so index 0 belongs to tag "1". The tag
            // order has to match the order of TargetPlaces, as both stand for the order of asking.
            var target = GameObject.FindWithTag(DecimalText.Of(i + 1));
            Assert.NotNull(target);
            Assert.NotNull(target!.GetComponent<BoxCollider>());
            Assert.Equal(DrawWaySet.TargetPlaces[i], target.transform.position);
        }
        foreach (var tag in new[] { "Start", "Wall", "End" })
            Assert.All(GameObject.FindGameObjectsWithTag(tag), g => Assert.NotNull(g.GetComponent<BoxCollider>()));
        // Assert.All also passes when a tag has no objects, so the presence and the counts are
        // checked separately.
        Assert.NotNull(GameObject.FindWithTag("Start"));
        Assert.True(GameObject.FindGameObjectsWithTag("Wall").Length >= 4);
        Assert.Equal(3, GameObject.FindGameObjectsWithTag("End").Length);

        // The first place is asked for 0.65 s in.
        Assert.Equal(1, c.placesAsked);
        Assert.Same(c.view.places[0], c.view.wantedPicture.sprite);

        var drawer = c.view.drawer;
        Assert.Same(c.mainCamera, drawer.drawCamera);
        Assert.Same(c.view.walker, drawer.walker);
        Assert.Same(c, drawer.game);
        Assert.NotNull(drawer.dot);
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
        Load(SceneIndex.DrawWay);
        var follower = EngineHost.current!.Get<DrawWayGameController>()!.view.walker;
        Assert.NotNull(follower.confetti);
        var feet = follower.feet!.transform;
        // With the feet at height zero, the height of a surface is also its vertical distance from
        // them, which the range below relies on.
        Assert.Equal(0f, feet.position.y, 4);
        foreach (var box in GameObject.FindObjectsOfType<BoxCollider>().Where(b => !b.gameObject.CompareTag("Wall") && b.gameObject.layer == Layers.World))
        {
            float top = box.transform.position.y + box.center.y + box.size.y * box.transform.lossyScale.y / 2f;
            // The upper limit of 0.04 leaves a margin of 0.01 within the 0.05 tolerance.
            Assert.InRange(top, -0.001f, 0.04f);
        }
        foreach (var place in DrawWaySet.TargetPlaces)
        {
            // Only the walker is placed; its feet must follow and end up on the target, so a
            // change to WalkHeight or to the feet's offset shows here.
            follower.transform.position = new Vector3(place.x, DrawWaySet.WalkHeight, place.z);
            Assert.True(Vector3.Distance(feet.position, place) <= 0.05f);
        }
    }

    [Fact]
    public void Route_markers_are_flat_dots_the_rays_pass_over()
    {
        Load(SceneIndex.DrawWay);
        var drawer = EngineHost.current!.Get<DrawWayGameController>()!.view.drawer;
        // The marker is checked on an instance, as it would be placed along a route. A collider on
        // it, or another layer, could let it catch the rays that look for the ground under the
        // finger.
        var dot = EngineObject.Instantiate(drawer.dot!, Vector3.zero, Quaternion.identity);
        Assert.Equal(Layers.IgnoreRaycast, dot.layer);
        Assert.Empty(dot.GetComponentsInChildren<BoxCollider>());
    }

    [Fact]
    public void Travellers_queue_for_suitcases_that_ride_the_belt()
    {
        Load(SceneIndex.LuggageClaim);
        var c = EngineHost.current!.Get<LuggageClaimGameController>()!;
        // Kept short so that the bubbles are still closed when their scale is compared with zero
        // below.
        Run(0.1f);
        AssertMiniGameHud(c);
        var suitcases = GameObject.FindGameObjectsWithTag("SuitCase").Select(g => g.GetComponent<SuitcaseController>()!).ToList();
        Assert.Equal(LuggageClaimSet.SuitcaseColors.Length, suitcases.Count);
        // The numbers must be unique, because a traveller's wish is matched to a suitcase by
        // number alone.
        Assert.Equal(suitcases.Count, suitcases.Select(s => s.number).Distinct().Count());
        Assert.All(suitcases, s =>
        {
            Assert.NotNull(s.GetComponent<BoxCollider>());
            // The suitcases share the same way points and differ in where they start along them.
            Assert.Equal(LuggageClaimSet.BeltPoints(), s.wayPointList);
        });

        Assert.Equal(LuggageClaimSet.TravellerSuitcases.Length, c.view.travellers.Count);
        for (int i = 0; i < c.view.travellers.Count; i++)
        {
            var t = c.view.travellers[i];
            // A traveller who wants a number that no suitcase carries could never be served, and
            // the play would not end.
            Assert.Contains(suitcases, s => s.number == t.suitcase);
            Assert.NotNull(t.animator);
            Assert.Same(c, t.claim);
            Assert.NotNull(t.cloud);
            Assert.NotNull(t.bubble);
            Assert.True(t.cloud!.transform.IsChildOf(t.bubble!.transform));
            Assert.Equal(Vector3.zero, t.bubble!.transform.localScale);
            // The wanted number doubles as the index into the suitcase pictures, so the picture
            // order has to follow the numbering.
            Assert.Same(t.suitcaseSprites[t.suitcase], t.bubblePicture!.sprite);
            Assert.NotEmpty(t.happyEmojis);
            Assert.NotEmpty(t.angryEmojis);
        }
        // The first step of the queue has been asked for; its walking trigger fired on every traveller.
        Run(0.5f);
        Assert.Same(c.view.travellers[0], c.front);
        Assert.All(c.view.travellers, t => Assert.Contains(t.animator!.receivedTriggers, n => n.StartsWith("Walking")));
        AssertNoErrors();
    }

    /// <summary>Traveller i is at the front after i + 1 steps of 2: the first at the start, one per traveller served.</summary>
    [Fact]
    public void Each_traveller_reaches_the_front_place_after_their_steps()
    {
        Load(SceneIndex.LuggageClaim);
        var c = EngineHost.current!.Get<LuggageClaimGameController>()!;
        // The host is not run here: positions are set by hand and Arrive is called as if a step
        // had just ended. For i = 2 the traveller is tried after two steps, still one short of the
        // front, and then after three, exactly on it.
        for (int i = 0; i < c.view.travellers.Count; i++)
        {
            var t = c.view.travellers[i];
            var p = t.transform.localPosition;
            t.transform.localPosition = p + new Vector3(0f, 0f, LuggageClaimSet.Step * i);
            t.Arrive();
            Assert.False(t.atFront);
            t.transform.localPosition = p + new Vector3(0f, 0f, LuggageClaimSet.Step * (i + 1));
            t.Arrive();
            Assert.True(t.atFront);
            Assert.Equal(LuggageClaimSet.FrontPlace, t.transform.localPosition.z, 4);
        }
    }

    [Fact]
    public void Suitcases_go_round_the_belt()
    {
        Load(SceneIndex.LuggageClaim);
        var suitcase = GameObject.FindWithTag("SuitCase")!.GetComponent<SuitcaseController>()!;
        var start = suitcase.transform.position;
        Run(1f);
        // The distance is measured in a straight line after one second, so the range bounds the
        // belt's speed on this stretch.
        Assert.InRange(Vector3.Distance(start, suitcase.transform.position), 1.5f, 2.1f);
        // The height must stay that of the belt's top, so the suitcase neither sinks into it nor
        // floats.
        Assert.Equal(LuggageClaimSet.BeltTop, suitcase.transform.position.y, 3);
    }
}
