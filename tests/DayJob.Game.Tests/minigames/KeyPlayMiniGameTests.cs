using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.MiniGames;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;
using Raylib_cs;

namespace DayJob.Game.Tests.MiniGames;

/// <summary>Each mini-game played to its end and left with the keyboard alone, through the window's key mapping.</summary>
public sealed class KeyPlayMiniGameTests
{
    /// <summary>The ending's button by Enter: the day and the mini-game counted, and home.</summary>
    static void LeaveByEnter(LifePlayFixture play, KeyPlayer keys, GameObject endingScreen)
    {
        keys.Run(2.5f);
        LifePlayFixture.AssertEndingShown(endingScreen);
        keys.Tap(KeyboardKey.Enter, settle: 1f);
        Assert.Equal((1, 2), (SavedState.GetInt(SaveKeys.OverallLevel, 0), SavedState.GetInt(SaveKeys.MiniGameCounter, 1)));
        Assert.Equal(SceneIndex.Home, play.host.activeScene);
        play.AssertNoErrors();
    }

    /// <summary>Corners of a route on the ground, from the start pad round the hedges to each place in turn.</summary>
    static readonly Vector3[][] Routes =
    {
        new Vector3[] { new(0f, 0f, -4.2f), new(2.2f, 0f, -3.5f), new(2.2f, 0f, 0.3f), new(2.6f, 0f, 0.3f) },
        new Vector3[] { new(0f, 0f, -4.2f), new(2.0f, 0f, -3.5f), new(2.0f, 0f, -1.3f), new(-2.6f, 0f, -1.3f), new(-2.6f, 0f, 0.3f) },
        new Vector3[] { new(0f, 0f, -4.2f), new(2.0f, 0f, -3.5f), new(2.0f, 0f, -1.3f), new(-3.1f, 0f, -1.3f), new(-3.1f, 0f, 4.6f), new(-2.5f, 0f, 4.6f) },
    };

    /// <summary>A route's corners on screen, with points a few pixels apart between them so the keys keep to its lines.</summary>
    static List<Vector2> OnScreen(IReadOnlyList<Vector3> corners)
    {
        var cam = LifePlayFixture.MainCamera;
        var points = new List<Vector2>();
        for (int i = 1; i < corners.Count; i++)
        {
            var a = LifePlayFixture.ScreenOf(cam, corners[i - 1]);
            var b = LifePlayFixture.ScreenOf(cam, corners[i]);
            int steps = Math.Max(1, (int)MathF.Ceiling((b - a).magnitude / 10f));
            for (int s = 1; s <= steps; s++) points.Add(Vector2.Lerp(a, b, s / (float)steps));
        }
        return points;
    }

    [Fact]
    public void Each_route_is_drawn_from_the_start_with_Space_and_the_arrows()
    {
        using var play = new LifePlayFixture(SceneIndex.DrawWay);
        var keys = new KeyPlayer(play.host);
        var game = play.host.Get<DrawWayGameController>()!;
        var walker = game.view.walker;
        keys.Run(1f);
        var cam = LifePlayFixture.MainCamera;
        for (int t = 0; t < Routes.Length; t++)
        {
            Assert.Equal(t + 1, game.placesAsked);
            keys.CursorTo(LifePlayFixture.ScreenOf(cam, Routes[t][0]));
            keys.Tap(KeyboardKey.Space);
            Assert.True(game.view.drawer.drawing, $"route {t + 1}: Space on the start pad arms the drawing");
            keys.CursorAlong(OnScreen(Routes[t]), slack: 4f);
            keys.Run(0.1f);
            Assert.False(game.view.drawer.drawing);
            Assert.False(keys.cursor.fingerDown); // the finished route let go by itself
            Rig.Near(DrawWaySet.TargetPlaces[t], walker.wayPoints[^1]);
            for (int f = 0; f < 60 * 30 && walker.wayPoints.Count > 0; f++) keys.Tick();
            keys.Run(2f);
        }
        LeaveByEnter(play, keys, game.hud.endingScreen);
    }

    [Fact]
    public void Each_traveller_gets_the_suitcase_chosen_with_the_arrows_and_taken_with_Space()
    {
        using var play = new LifePlayFixture(SceneIndex.LuggageClaim);
        var keys = new KeyPlayer(play.host);
        var game = play.host.Get<LuggageClaimGameController>()!;
        keys.Run(1.2f);
        keys.Tap(KeyboardKey.Right);
        Assert.False(game.cardHud.instructions.activeSelf);
        int wrong = 0;
        for (int served = 0; served < game.view.travellers.Count; served++)
        {
            for (int f = 0; f < 600 && !(game.acceptsTaps && game.front is { atFront: true }); f++) keys.Tick();
            var wanted = game.front!.suitcase;
            int Snapped() => keys.cursor.snapped!.GetComponent<SuitcaseController>()!.number;
            // The first traveller is first offered a wrong one, which only angers them a moment.
            if (served == 0)
            {
                while (Snapped() == wanted) keys.Tap(KeyboardKey.Right);
                keys.Tap(KeyboardKey.Space, settle: 1.3f);
                wrong++;
                Assert.True(game.acceptsTaps);
                Assert.Same(game.view.travellers[0], game.front);
            }
            for (int hops = 0; hops < 12 && Snapped() != wanted; hops++) keys.Tap(KeyboardKey.Right);
            Assert.Equal(wanted, Snapped());
            keys.Tap(KeyboardKey.Space, settle: 2f);
            Assert.DoesNotContain(play.host.All<SuitcaseController>().ToList(), s => s.number == wanted);
        }
        Assert.Equal(1, wrong);
        keys.Run(1f);
        LeaveByEnter(play, keys, game.hud.endingScreen);
    }
}
