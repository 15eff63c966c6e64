using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Toolkit;

/// <summary>The narrow-screen framing follows the window as it is resized, and keeps the HUD's width whole however narrow it gets.</summary>
public sealed class NarrowFitTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    // window width × height, then the main camera's field of view and the HUD camera's size
    [InlineData(540, 960, 60f, 5f)]           // the portrait view: as laid out
    [InlineData(960, 1280, 60f, 5f)]          // wider: as laid out
    [InlineData(450, 1050, 72.8f, 6.5625f)]   // 3:7, narrower than 1:2: the view widens, the HUD steps back
    [InlineData(380, 887, 72.8f, 6.5646f)]    // a 380-wide window, letterboxed at 9:21
    public void The_framing_fits_the_window_it_is_resized_to(int width, int height, float fieldOfView, float hudSize)
    {
        var main = Kit.MainCamera(Vector3.zero, Vector3.zero, 60f, Color.black);
        var hud = Kit.HudCamera();
        host.SetScreenSize(540, 960);
        Kit.FitNarrowScreen(main, hud);
        host.Tick(1f / 60f);

        host.SetScreenSize(width, height);
        host.Tick(1f / 60f);
        Assert.Equal(fieldOfView, main.fieldOfView, 1);
        Assert.Equal(hudSize, hud.orthographicSize, 2);
        // The HUD's laid-out width fits on screen.
        Assert.True(hud.orthographicSize * width / height >= NarrowFit.HudHalfWidth - 1e-3f);

        host.SetScreenSize(540, 960);
        host.Tick(1f / 60f);
        Assert.Equal((60f, 5f), (main.fieldOfView, hud.orthographicSize));
    }
}
