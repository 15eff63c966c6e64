/*
 * Loads the home scene, covers it with a sponsored card and sends taps and keys to see who
 * receives them. HomeUnderACard does the setup and returns the screen point of the start button
 * behind the card; the tests then follow the active scene and the card's visibility. Reaching the
 * Work scene is the sign that a press got through.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Ads;

/// <summary>The sponsored card covers the game: a tap or key aimed at it never reaches the scene behind.</summary>
public class SponsoredCardInputTests
{
    /// <summary>
    /// The rig is handed back undisposed, so each caller has to take it into a using.
    /// </summary>
    static (AdsRig rig, AdOverlay overlay, Vector2 start) HomeUnderACard()
    {
        var rig = new AdsRig(AdMode.Ready);
        SavedState.SetInt(SaveKeys.ShowDailyForFirstTime, 1);
        SavedState.SetString(SaveKeys.DateString, SerializedDate.Write(AdsRig.Start));
        rig.host.RegisterScene(SceneIndex.Home, SceneTable.Builders[SceneIndex.Home]);
        // A bare object stands for the Work scene, since the tests only ask whether it became
        // active.
        rig.host.RegisterScene(SceneIndex.Work, () => new GameObject("WorkScene"));
        rig.StartAndLoad();
        rig.host.LoadSceneImmediately(SceneIndex.Home);
        rig.Run(1.5f);
        var h = EngineHost.current!.Get<HomeBaseController>()!;
        var button = h.scene.set.homeScreen!.GetComponentsInChildren<Transform>().First(t => t.name == "NextDayButton");
        // Taps are given in screen coordinates, so the button's world position is projected
        // through the camera that draws it.
        var p = h.scene.set.hudCamera!.WorldToScreenPoint(button.position);
        rig.mediation.ShowRewardedAd(rig.settings.rewardedVideoAdUnit);
        rig.Run(0.5f);
        var overlay = (AdOverlay)rig.mediation.presenter!;
        Assert.True(overlay.card!.activeInHierarchy);
        return (rig, overlay, new Vector2(p.x, p.y));
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("Enter")]
    [InlineData("Space")]
    public void Start_day_under_the_card_does_not_start_the_day_when_the_card_goes(string how)
    {
        var (rig, overlay, start) = HomeUnderACard();
        using var _ = rig;
        if (how == "tap") rig.host.input.Tap(start);
        else rig.host.input.PressKey(how == "Enter" ? KeyCode.Return : KeyCode.Space);
        rig.Run(2f);
        // Waits 2400 frames at most, so a card that never closes fails the next assertion instead
        // of hanging the test.
        for (int i = 0; i < 60 * 40 && overlay.card!.activeInHierarchy; i++) rig.Frame();
        Assert.False(overlay.card!.activeInHierarchy, "the card never closed");
        // A press kept back by the card would show its effect in this time: the same three seconds
        // are enough for the real press below to reach Work.
        rig.Run(3f);
        Assert.Equal(SceneIndex.Home, rig.host.activeScene);

        // With the card gone the same press starts the day.
        rig.host.input.Tap(start);
        rig.Run(3f);
        Assert.Equal(SceneIndex.Work, rig.host.activeScene);
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.PadB)]
    public void Esc_or_B_closes_the_card_once_its_close_shows(KeyCode key)
    {
        var (rig, overlay, _) = HomeUnderACard();
        using var __ = rig;
        // TakesEscape is static and follows the card: true while it is up, false once it has
        // closed.
        Assert.True(AdOverlay.TakesEscape());
        rig.host.input.PressKey(key);
        rig.Run(0.5f);
        Assert.False(overlay.card!.activeInHierarchy);
        Assert.False(AdOverlay.TakesEscape());
        Assert.Equal(SceneIndex.Home, rig.host.activeScene);
    }
}
