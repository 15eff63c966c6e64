/*
 * Plays the luggage mini-game by tapping suitcases where they appear on screen while the belt
 * carries them round. TapSuitcase steps the host until a ray through the suitcase's middle hits
 * that suitcase first, then taps there. The test offers the first traveller a wrong suitcase,
 * waits for the anger to pass, and then serves the travellers in queue order until the ending
 * shows. Each reaction is checked right after its tap, before the host runs on.
 */
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.MiniGames;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.MiniGames;

/// <summary>Suitcases tapped on the belt through the main camera, for each traveller in turn.</summary>
public sealed class LifePlayLuggageTests : LifePlayFixture
{
    readonly LuggageClaimGameController game;

    public LifePlayLuggageTests() : base(SceneIndex.LuggageClaim)
    {
        game = EngineHost.current!.Get<LuggageClaimGameController>()!;
        // Two seconds let the queue take its first step, so that the test starts with a traveller
        // already at the front.
        RunFor(2f);
    }

    /// <summary>
    /// The isDestroyed check keeps a suitcase that was just taken out of the counts, which are
    /// compared directly after a tap.
    /// </summary>
    static List<SuitcaseController> Suitcases()
        => GameObject.FindGameObjectsWithTag("SuitCase").Where(g => !g.isDestroyed).Select(g => g.GetComponent<SuitcaseController>()!).ToList();

    /// <summary>Waits until the suitcase shows unhidden on screen, then taps its middle.</summary>
    void TapSuitcase(SuitcaseController suitcase)
    {
        var cam = MainCamera;
        var box = suitcase.GetComponent<BoxCollider>()!;
        // The suitcase moves, so its screen position is worked out anew on each frame, for at most
        // 20 seconds. The ray must hit this very collider, since a tap on a covered suitcase would
        // go to whatever stands in front of it.
        for (int f = 0; f < 60 * 20; f++)
        {
            var screen = ScreenOf(cam, box.transform.TransformPoint(box.center));
            bool onScreen = screen.x > 0f && screen.y > 0f && screen.x < Screen.width && screen.y < Screen.height;
            if (onScreen && Physics.Raycast(cam.ScreenPointToRay(screen), out var hit) && hit.collider == box)
            {
                // Settling for a single frame lets the caller see the reaction while it is still
                // showing.
                TapAt(screen, settle: 1f / 60f);
                return;
            }
            host.Tick(1f / 60f);
        }
        throw new Xunit.Sdk.XunitException($"suitcase {suitcase.number} never came clear into view");
    }

    [Fact]
    public void A_wrong_suitcase_angers_the_traveller_and_right_ones_serve_everyone_to_the_ending()
    {
        var first = game.front!;
        Assert.True(first.atFront);
        int count = Suitcases().Count;

        var wrong = Suitcases().First(s => s.number != first.suitcase);
        TapSuitcase(wrong);
        // Taps are refused while the anger lasts. The wrong suitcase stays on the belt, and the
        // same traveller remains in front.
        Assert.False(game.acceptsTaps);
        Assert.Equal(Sounds.PickWrong, sounds.effects.Last());
        Assert.Contains(first.bubblePicture!.sprite, first.angryEmojis);
        Assert.False(first.cloud!.activeSelf);
        Assert.Equal(count, Suitcases().Count);
        Assert.False(wrong.gameObject.isDestroyed);
        Assert.Same(first, game.front);
        // After 1.2 seconds the traveller must have calmed down, with the cloud back and the
        // wanted suitcase pictured again.
        RunFor(1.2f);
        Assert.True(game.acceptsTaps);
        Assert.True(first.cloud!.activeSelf);
        Assert.Same(first.suitcaseSprites[first.suitcase], first.bubblePicture!.sprite);

        for (int served = 0; served < game.view.travellers.Count; served++)
        {
            var traveller = game.front!;
            Assert.Same(game.view.travellers[served], traveller);
            Assert.True(traveller.atFront, $"traveller {served} at the front");
            // Single also checks that exactly one suitcase left on the belt carries the wanted
            // number.
            var right = Suitcases().Single(s => s.number == traveller.suitcase);
            TapSuitcase(right);
            Assert.True(right.gameObject.isDestroyed);
            Assert.Equal(served + 1, sounds.Count(Sounds.PickRight));
            Assert.Contains(traveller.bubblePicture!.sprite, traveller.happyEmojis);
            // With served counting from zero, one suitcase is gone after the first round, two
            // after the second, and so on.
            Assert.Equal(count - served - 1, Suitcases().Count);
            // The queue needs this time to step forward; the next round expects its traveller at
            // the front at once.
            RunFor(2.8f);
        }
        RunFor(2.5f);
        AssertEndingShown(game.hud.endingScreen);
        Assert.Equal((1, 1), (sounds.Count(Sounds.PickWrong), sounds.Count(Sounds.HobbyDone)));
        Rig.Near(Vector3.one, game.hud.endingContents.transform.localScale, 1e-3f);
        AssertNoErrors();
    }
}
