/*
 * Covers the desktop window's pure geometry and its settings file. Letterbox.Fit turns a window
 * size into the game's view rectangle, and PointerMapper uses that rectangle to turn window pixels
 * into view pixels. The settings tests write or save the file in a temporary folder and load it
 * back, expecting a null window for anything unusable.
 */
using DayJob.Desktop;
using DayJob.Engine;

namespace DayJob.Game.Tests;

public sealed class DesktopWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// For 1920x1080 the width is 1080 * 3 / 4 = 810, with (1920 - 810) / 2 = 555 on the left. For
    /// 400x2000 the height is 400 * 21 / 9 = 933, with 533 as the offset. A 0x0 window still gives
    /// a 1x1 view.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window is all game
    [InlineData(1920, 1080, 555, 0, 810, 1080)] // landscape: 3:4 pillarbox
    [InlineData(400, 2000, 0, 533, 400, 933)]   // very tall: 9:21 letterbox
    [InlineData(600, 1000, 0, 0, 600, 1000)]    // inside the range: untouched
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window
    public void GameViewKeepsAPortraitAspect(int w, int h, int x, int y, int vw, int vh)
        => Assert.Equal(new PixelRect(x, y, vw, vh), Letterbox.Fit(w, h));

    /// <summary>
    /// The view starts at x = 555 and is 1080 high, so the centre (960, 540) becomes (960 - 555,
    /// 1080 - 540) = (405, 540).
    /// </summary>
    [Theory]
    [InlineData(555f, 1080f, 0f, 0f)]     // bottom-left corner of the view
    [InlineData(1365f, 0f, 810f, 1080f)]  // top-right corner
    [InlineData(960f, 540f, 405f, 540f)]  // centre
    public void WindowPixelsBecomeGameViewPixelsWithYUp(float wx, float wy, float gx, float gy)
        => Assert.Equal(new Vector2(gx, gy), PointerMapper.ToGameView(wx, wy, Letterbox.Fit(1920, 1080)));

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"window\": {\"width\": \"wide\"}}")]
    [InlineData("[1, 2, 3]")]
    public void BrokenPlayerSettingsAreIgnoredWithALogLine(string content)
    {
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), content);
        var log = new MemoryLog();
        var s = PlayerSettings.Load(folder, log);
        Assert.Null(s.window);
        Assert.True(log.Contains("Ignoring the player settings"));
    }

    [Fact]
    public void PlayerSettingsRoundTrip()
    {
        var log = new MemoryLog();
        new PlayerSettings { window = new() { width = 700, height = 1200, x = 30, y = 40, fullscreen = true } }.Save(folder, log);
        var w = PlayerSettings.Load(folder, log).window!;
        Assert.Equal((700, 1200, 30, 40, true), (w.width, w.height, w.x, w.y, w.fullscreen));
        Assert.Empty(log.entries);
    }

    [Fact]
    public void ImplausibleWindowSizesAreDropped()
    {
        // This is well-formed JSON with numbers of the right type, so the window is dropped for
        // its sizes alone.
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), "{\"window\": {\"width\": 5, \"height\": 90000}}");
        Assert.Null(PlayerSettings.Load(folder, new MemoryLog()).window);
    }
}
