using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Shared;

/// <summary>
/// The cross-promotion square at home, drawn by the real ad service over the real home HUD, meets
/// nothing: not Start Day, not a menu button, not the banner, and it stays on the screen.
/// </summary>
public class CrossPromoLayoutTests
{
    /// <summary>A sprite's rectangle in screen pixels, seen through a camera (the box around its corners).</summary>
    static Rect OnScreen(SpriteRenderer sprite, Camera cam)
    {
        var half = sprite.size / 2f;
        var corners = new[] { new Vector3(-half.x, -half.y, 0f), new Vector3(half.x, -half.y, 0f), new Vector3(-half.x, half.y, 0f), new Vector3(half.x, half.y, 0f) }
            .Select(c => cam.WorldToScreenPoint(sprite.transform.TransformPoint(c))).ToArray();
        float x0 = corners.Min(c => c.x), y0 = corners.Min(c => c.y);
        return new Rect(x0, y0, corners.Max(c => c.x) - x0, corners.Max(c => c.y) - y0);
    }

    static bool Meet(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    // The window sizes the settings offer (the portrait view at 1×, 1.5×, 2×), fullscreen on a landscape
    // monitor (the view at its widest, 3:4) and a tall narrow window (9:21).
    [InlineData(540, 960)]
    [InlineData(810, 1440)]
    [InlineData(1080, 1920)]
    [InlineData(960, 1280)]
    [InlineData(450, 1050)]
    public void The_square_meets_no_button_and_not_the_banner(int width, int height)
    {
        // The home opens in the usual window, then the window takes the size: the square follows it.
        using var rig = new AdsRig(AdMode.Ready);
        SavedState.SetInt(SaveKeys.ShowDailyForFirstTime, 1);
        SavedState.SetString(SaveKeys.DateString, SerializedDate.Write(AdsRig.Start));
        rig.host.RegisterScene(SceneIndex.Home, SceneTable.Builders[SceneIndex.Home]);
        rig.StartAndLoad();
        rig.host.LoadSceneImmediately(SceneIndex.Home);
        rig.Run(1f);
        rig.host.SetScreenSize(width, height);
        rig.Run(0.2f);

        var overlay = (AdOverlay)rig.mediation.presenter!;
        var h = EngineHost.current!.Get<HomeBaseController>()!;
        Assert.True(overlay.square!.activeInHierarchy, "the square shows at home");
        Assert.True(overlay.banner!.activeInHierarchy, "the banner shows at home");
        var square = OnScreen(overlay.squareBackground!, overlay.overlayCamera!);
        var banner = OnScreen(overlay.bannerBackground!, overlay.overlayCamera!);
        Assert.True(square.xMin >= 0f && square.xMax <= width && square.yMin >= 0f && square.yMax <= height, $"the square leaves the screen: {square}");
        Assert.False(Meet(square, banner), $"the square {square} meets the banner {banner}");

        var buttons = h.scene.set.homeScreen!.GetComponentsInChildren<Transform>()
            .Where(t => t.gameObject.activeInHierarchy && t.CompareTag("Button") && t.Find("Face") is not null)
            .Select(t => (t.name, rect: OnScreen(t.Find("Face")!.GetComponent<SpriteRenderer>()!, h.scene.set.hudCamera!))).ToArray();
        Assert.Contains(buttons, b => b.name == "NextDayButton");
        Assert.Contains(buttons, b => b.name == "SettingsButton");
        foreach (var (name, rect) in buttons)
            Assert.False(Meet(square, rect), $"the square {square} meets {name} {rect}");
    }
}
