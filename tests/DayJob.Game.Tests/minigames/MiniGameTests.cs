/*
 * Tests the rules of the mini-games on bare objects, without loading their scenes. The controllers
 * are built inside a host and given their camera, card and view through Take, and a tick then lets
 * them start before the tests call their methods directly. MiniGameTests covers the saved
 * counters, the way home after an advert, the route list and the paper plane, while
 * LuggageClaimTests covers the queue of travellers. Each class makes a new host per test and
 * disposes it, so no objects are shared between tests.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Hobbies;
using DayJob.Game.LifeEvents;
using DayJob.Game.MiniGames;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.MiniGames;

public sealed class MiniGameTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The wiring runs inside the build, straight after the component is added, so the references
    /// are in place before the first tick.
    /// </summary>
    T Make<T>(Action<T>? wire = null) where T : Behaviour, new()
        => host.Build(() =>
        {
            var c = new GameObject(typeof(T).Name).AddComponent<T>();
            wire?.Invoke(c);
            return c;
        });

    /// <summary>A draw way of bare objects asking for <paramref name="places"/> places.</summary>
    static DrawWayGameController BareDrawWay(EngineHost host, int places) => host.Build(() =>
    {
        // The host is passed in because the interstitial test builds its game in the advert rig's
        // host and not in this class's own.
        var c = new GameObject("DrawWay").AddComponent<DrawWayGameController>();
        var icons = Enumerable.Range(0, places).Select(_ => new Sprite("Place", null, Vector2.one)).ToList();
        c.Take(BareHud.Camera(), BareHud.Card(), new DrawWayView(new GameObject("Bubble"), new GameObject("Wanted").AddComponent<SpriteRenderer>(), icons,
            new GameObject("Drawer").AddComponent<PathCreator>(), new GameObject("Walker").AddComponent<PathFollower>()));
        return c;
    });

    /// <summary>
    /// The counter wraps round: 1, 2, 3 and then 1 again.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void The_mini_game_counter_runs_one_to_three(int counter, int next)
        => Assert.Equal(next, MiniGameController.NextCounter(counter));

    [Fact]
    public void Leaving_a_mini_game_advances_its_counter_and_the_day()
    {
        // Starting from 3 tests the wrap to 1 together with the day going from 4 to 5.
        SavedState.SetInt(SaveKeys.MiniGameCounter, 3);
        SavedState.SetInt(SaveKeys.OverallLevel, 4);
        var game = BareDrawWay(host, 3);
        host.Tick(1f / 60f);
        game.LoadNextStage();
        Assert.Equal(1, SavedState.GetInt(SaveKeys.MiniGameCounter, 1));
        Assert.Equal(5, SavedState.GetInt(SaveKeys.OverallLevel, 0));
        // Reading with a default of 9 shows that 0 was really stored, since a missing key would
        // give 9.
        Assert.Equal(0, SavedState.GetInt(SaveKeys.MiniGame, 9));
    }

    [Fact]
    public void After_an_interstitial_a_second_continue_goes_home_without_advancing_again()
    {
        // The saved values are written before the rig starts, so that its services find them in
        // place from the beginning.
        using var rig = new AdsRig(beforeStart: () =>
        {
            SavedState.SetInt(SaveKeys.Triplet, 5);
            SavedState.SetInt(SaveKeys.MiniGameCounter, 1);
            SavedState.SetInt(SaveKeys.OverallLevel, 4);
        });
        rig.host.RegisterScene(SceneIndex.Home, () => new GameObject("home"));
        for (int i = 0; i < 120; i++) rig.host.Tick(1f / 60f);
        // Ticks alone cover only two seconds here, so the rig's clock is moved on by a minute to
        // make an interstitial due.
        rig.clock.Advance(TimeSpan.FromSeconds(60));
        var game = BareDrawWay(rig.host, 3);
        rig.host.Tick(1f / 60f);
        // Guards the test itself: with no interstitial due, the first continue would take the
        // other path and the rest would prove nothing.
        Assert.True(LifeEventServices.InterstitialDue());

        game.LoadNextStage();
        for (int i = 0; i < 60; i++) rig.host.Tick(1f / 60f);     // the interstitial shows and is closed
        Assert.Equal(1, SavedState.GetInt(SaveKeys.InterWatched, 0));
        Assert.NotEqual(SceneIndex.Home, rig.host.activeScene);  // after an interstitial nothing is loaded
        // The progress is saved by the first continue, even though no scene is loaded after it.
        Assert.Equal(2, SavedState.GetInt(SaveKeys.MiniGameCounter, 1));
        Assert.Equal(5, SavedState.GetInt(SaveKeys.OverallLevel, 0));

        game.LoadNextStage();                                     // the ending screen's button, once more
        for (int i = 0; i < 30; i++) rig.host.Tick(1f / 60f);
        // The second continue must leave both values as they were, or one finished game would
        // count as two days.
        Assert.Equal(2, SavedState.GetInt(SaveKeys.MiniGameCounter, 1));
        Assert.Equal(5, SavedState.GetInt(SaveKeys.OverallLevel, 0));
        Assert.Equal(SceneIndex.Home, rig.host.activeScene);
    }

    [Fact]
    public void The_stage_caption_counts_from_one_and_no_targets_end_at_once()
    {
        var game = BareDrawWay(host, 0);
        host.Tick(1f / 60f);
        Assert.Equal("STAGE: 1", game.hud.title.text);
        // With an empty list of places there is nothing to ask for, so the call goes straight to
        // the ending and the count stays at 0.
        game.AskForNextPlace();
        Assert.Equal(0, game.placesAsked);
        Assert.True(game.hud.endingScreen.activeSelf);
    }

    [Fact]
    public void The_route_measures_from_its_last_point()
    {
        var drawer = Make<PathCreator>();
        // Without any points the distance is infinite, so a first point counts as far enough away
        // under any minimum spacing.
        Assert.Equal(float.PositiveInfinity, drawer.DistanceToLastPoint(Vector3.zero));
        drawer.points.Add(new Vector3(1, 0, 0));
        Assert.Equal(1f, drawer.DistanceToLastPoint(Vector3.zero), 5);
        // Set by hand so that the last assertion shows Clear resetting it, and not merely a value
        // that was false all along.
        drawer.drawing = true;
        drawer.Clear();
        Assert.Empty(drawer.points);
        Assert.False(drawer.drawing);
    }

    /// <summary>
    /// Angles above 180 count as negative: 300 means -60, is limited to -45 and comes back as 315,
    /// while 340 means -20 and passes unchanged. Exactly 180 still counts as positive and is
    /// limited to 45.
    /// </summary>
    [Theory]
    [InlineData(50f, 45f)]
    [InlineData(300f, 315f)]
    [InlineData(10f, 10f)]
    [InlineData(340f, 340f)]
    [InlineData(180f, 45f)]
    public void The_pitch_limit_works_in_signed_degrees(float pitch, float clamped)
        => Assert.Equal(clamped, PaperPlane.Clamp(pitch, -45f, 45f), 4);

    [Fact]
    public void The_fifth_target_stops_the_plane_and_ends_the_flight()
    {
        var plane = Make<PaperPlane>();
        var game = Make<PaperPlaneGameController>(c => c.Take(BareHud.Camera(), BareHud.Card(), new PaperPlaneView(plane)));
        host.Tick(1f / 60f);
        // The plane stands still until ShowStage gives it its speed of 5.
        Assert.Equal(0f, plane.speed);
        game.ShowStage();
        Assert.Equal(5f, plane.speed);
        for (int i = 0; i < 4; i++) game.CountRing();
        Assert.Equal(5f, plane.speed);
        // Checked after four rings, so that the pending ending further down can only come from the
        // fifth.
        Assert.False(game.IsInvoking(game.ShowEnding));
        game.CountRing();
        Assert.Equal(0f, plane.speed);
        // The ending is scheduled and not shown at once, so the test looks for the pending call.
        Assert.True(game.IsInvoking(game.ShowEnding));
    }

    [Fact]
    public void The_plane_keeps_inside_its_band()
    {
        var plane = Make<PaperPlane>();
        plane.transform.position = new Vector3(17f, 2f, 0f);
        // Without speed the plane does not fly on, so the move from 17 to 16 comes from the limit
        // alone.
        plane.speed = 0f;
        host.Tick(0.02f);
        Assert.Equal(16f, plane.transform.position.x, 4);
    }
}

public sealed class LuggageClaimTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    void RunFor(float seconds)
    {
        // Adding up sixtieths in floating point can end just below the target, and the small
        // margin then prevents an extra frame.
        for (float t = 0f; t < seconds - 1e-4f; t += 1f / 60f) host.Tick(1f / 60f);
    }

    [Fact]
    public void Three_right_suitcases_serve_three_travellers_and_end_the_play()
    {
        var game = host.Build(() =>
        {
            var g = new GameObject("Luggage").AddComponent<LuggageClaimGameController>();
            var travellers = new List<LuggageTraveller>();
            for (int i = 0; i < 3; i++)
            {
                var t = new GameObject("Traveller" + i);
                // The travellers start at -8, -10 and -12. One queue step of 2 brings the first to
                // the front place at -6, and each later step brings the next.
                t.transform.localPosition = new Vector3(0f, 0f, -8f - 2f * i);
                var c = t.AddComponent<LuggageTraveller>();
                c.suitcase = i;
                c.claim = g;
                c.bubble = new GameObject("Bubble", t.transform);
                travellers.Add(c);
            }
            g.Take(BareHud.Camera(), BareHud.Card(), new LuggageClaimView(new Template("Burst", () => new GameObject("Burst")), travellers));
            return g;
        });
        // Covers the queue's opening step, after which only the first traveller may be at the
        // front.
        RunFor(1.6f);
        var first = game.view.travellers[0];
        Assert.Same(first, game.front);
        Assert.True(first.atFront);
        Assert.False(game.view.travellers[1].atFront);

        // The first traveller moves from -8 to -6 at the start, to -4 after the first serving and
        // to -2 after the second. The third serving ends the play without another step, which is
        // why the final position is -2.
        for (int served = 0; served < 3; served++)
        {
            var current = game.front!;
            Assert.True(current.atFront, $"traveller {served} at the front");
            // Calls the reaction directly in place of a tap on a suitcase, so this test needs
            // neither a belt nor colliders.
            current.HappyReaction();
            RunFor(2.7f);
        }
        // The ending may be still pending or already growing on screen at this moment, and either
        // is accepted.
        Assert.True(game.IsInvoking(game.ShowEnding) || game.hud.endingScreen.transform.localScale.x > 0f);
        // Served travellers keep stepping back by 2 each time the queue moves.
        Rig.Near(-2f, game.view.travellers[0].transform.localPosition.z, 0.01f);
    }

    /// <summary>
    /// Being 0.05 off the place still counts as the front, as a step may not end exactly on it,
    /// while being 0.2 off does not.
    /// </summary>
    [Theory]
    [InlineData(-6.05f, true)]
    [InlineData(-5.8f, false)]
    public void The_front_place_is_around_minus_six(float z, bool front)
    {
        var c = host.Build(() => new GameObject("T").AddComponent<LuggageTraveller>());
        c.transform.localPosition = new Vector3(0f, 0f, z);
        c.Arrive();
        Assert.Equal(front, c.atFront);
    }
}
