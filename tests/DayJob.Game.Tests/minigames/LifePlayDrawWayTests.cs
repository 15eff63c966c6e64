/*
 * Plays the route-drawing mini-game with simulated finger strokes on the real scene. The
 * constructor loads the scene through the base fixture and runs it until the first place is asked
 * for. Draw turns ground corners into closely spaced screen points and sends them as one stroke,
 * after which the tests step the host frame by frame and watch the drawer, the walker and the
 * sounds. One test completes the three routes and leaves for home; the other crosses a hedge and
 * expects the route to be thrown away.
 */
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.MiniGames;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.MiniGames;

/// <summary>Routes drawn with the finger over the park, through the main camera.</summary>
public sealed class LifePlayDrawWayTests : LifePlayFixture
{
    readonly DrawWayGameController game;

    public LifePlayDrawWayTests() : base(SceneIndex.DrawWay)
    {
        // The base constructor has already loaded the scene, so the current host can be searched
        // here. The second that follows is needed because the first place is asked for only after
        // a short delay.
        game = EngineHost.current!.Get<DrawWayGameController>()!;
        RunFor(1f);
    }

    /// <summary>Corners of a route on the ground, from the start pad round the hedges to each target in turn.</summary>
    static readonly Vector3[][] Routes =
    {
        new Vector3[] { new(0f, 0f, -4.2f), new(2.2f, 0f, -3.5f), new(2.2f, 0f, 0.3f), new(2.6f, 0f, 0.3f) },
        new Vector3[] { new(0f, 0f, -4.2f), new(2.0f, 0f, -3.5f), new(2.0f, 0f, -1.3f), new(-2.6f, 0f, -1.3f), new(-2.6f, 0f, 0.3f) },
        new Vector3[] { new(0f, 0f, -4.2f), new(2.0f, 0f, -3.5f), new(2.0f, 0f, -1.3f), new(-3.1f, 0f, -1.3f), new(-3.1f, 0f, 4.6f), new(-2.5f, 0f, 4.6f) },
    };

    /// <summary>The finger along the corners, a tenth of a unit a frame.</summary>
    void Draw(IReadOnlyList<Vector3> corners)
    {
        var cam = MainCamera;
        var points = new List<Vector2> { ScreenOf(cam, corners[0]) };
        for (int i = 1; i < corners.Count; i++)
        {
            // The first leg of a route, from (0, -4.2) to (2.2, -3.5), is about 2.31 long, which
            // gives 24 steps. Max leaves one point even for a leg of no length. The inner loop
            // starts at 1 because the leg's first corner is already in the list.
            int steps = Math.Max(1, (int)MathF.Ceiling((corners[i] - corners[i - 1]).magnitude / 0.1f));
            for (int s = 1; s <= steps; s++) points.Add(ScreenOf(cam, Vector3.Lerp(corners[i - 1], corners[i], s / (float)steps)));
        }
        Stroke(points);
    }

    [Fact]
    public void Each_route_drawn_to_the_target_asked_for_is_walked_then_the_next_is_asked()
    {
        var walker = game.view.walker;
        var drawer = game.view.drawer;
        for (int t = 0; t < 3; t++)
        {
            // placesAsked counts from one while the places are indexed from zero. It must have
            // moved on by itself since the previous round.
            Assert.Equal(t + 1, game.placesAsked);
            Assert.Same(game.view.places[t], game.view.wantedPicture.sprite);
            Draw(Routes[t]);
            // The finished route ends the drawing, and its last way point lies on the target
            // itself.
            Assert.False(drawer.drawing);
            Assert.True(walker.wayPoints.Count > 10, $"route {t + 1} holds {walker.wayPoints.Count} points");
            Rig.Near(DrawWaySet.TargetPlaces[t], walker.wayPoints[^1]);
            Assert.NotEmpty(drawer.dots);

            float highest = 0f;
            // The walk may take up to 1800 frames, or 30 seconds, and the loop leaves as soon as
            // the way points are used up. The assertion after it catches a walker that got stuck.
            for (int f = 0; f < 60 * 30 && walker.wayPoints.Count > 0; f++) host.Tick(1f / 60f);
            Assert.Empty(walker.wayPoints);
            // The targets lie on the ground while the walker's own position is held at WalkHeight,
            // so y is replaced before comparing.
            Rig.Near(DrawWaySet.TargetPlaces[t] with { y = DrawWaySet.WalkHeight }, walker.transform.position, 0.1f);
            // The hop is brief, so its height is sampled on each of 40 frames, about two thirds of
            // a second, and the highest value is kept.
            for (int f = 0; f < 40; f++)
            {
                host.Tick(1f / 60f);
                highest = MathF.Max(highest, walker.transform.position.y);
            }
            Assert.True(highest > DrawWaySet.WalkHeight + 0.04f, "the walker hops at the target");
            // Leaves time for the walker to be put back at the start and the dots to be cleared,
            // which the next route relies on.
            RunFor(1.5f);
            Rig.Near(walker.startPosition, walker.transform.position, 0.05f);
            Assert.Empty(drawer.dots);
        }
        Assert.Equal(3, game.placesAsked);
        RunFor(2.5f);
        AssertEndingShown(game.hud.endingScreen);
        Assert.Equal((3, 0, 1), (sounds.Count(Sounds.PickRight), sounds.Count(Sounds.PickWrong), sounds.Count(Sounds.HobbyDone)));
        Assert.Equal(Sounds.HobbyMusic, sounds.music);
        Rig.Near(Vector3.one, game.hud.endingContents.transform.localScale, 1e-3f);

        // The ending's button counts the day and the mini-game, then goes home.
        TapOn("NextStageButton");
        RunFor(1f);
        // The defaults differ from the expected values, so a key that was never written fails:
        // MiniGame, for instance, would read 9 and not 0.
        Assert.Equal((1, 2, 0), (SavedState.GetInt(SaveKeys.OverallLevel, 0), SavedState.GetInt(SaveKeys.MiniGameCounter, 1), SavedState.GetInt(SaveKeys.MiniGame, 9)));
        Assert.Equal(SceneIndex.Home, host.activeScene);
        AssertNoErrors();
    }

    [Fact]
    public void A_stroke_over_a_hedge_discards_the_route()
    {
        var walker = game.view.walker;
        var drawer = game.view.drawer;
        // Straight through the hedge in front of the start, then on to the first target as a good route would.
        Draw(new Vector3[] { new(0f, 0f, -4.2f), new(0f, 0f, -1.3f), new(2.2f, 0f, -1.3f), new(2.2f, 0f, 0.3f), new(2.6f, 0f, 0.3f) });
        Assert.False(drawer.drawing);
        // The stroke goes on to the target after touching the hedge, so the empty list also shows
        // that the later points did not start a new route.
        Assert.Empty(walker.wayPoints);
        Assert.Empty(drawer.dots);
        Assert.Equal((1, 0), (sounds.Count(Sounds.PickWrong), sounds.Count(Sounds.PickRight)));
        RunFor(2f);
        Rig.Near(walker.startPosition, walker.transform.position, 0.01f);
        // The count stays at 1: a discarded route leaves the same place to be reached.
        Assert.Equal(1, game.placesAsked);
    }
}
