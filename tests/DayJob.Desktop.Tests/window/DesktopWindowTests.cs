/*
 * Checks the parts between the desktop window and the game that need no real window: the game
 * view's rectangle, the mapping of pointer and keys, and the player settings file. The input tests
 * feed window events to an InputMapper, tick a host, and read what a Seen behaviour recorded on
 * each tick. The settings tests write a file into a temporary folder, load it, and check the
 * values, the log and what is left on disk.
 */
using DayJob.Desktop.Rendering;
using DayJob.Desktop.Window;
using DayJob.Engine;

namespace DayJob.Desktop.Tests.Window;

public sealed class DesktopWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-window-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The aspect is held between 9:21 and 3:4 and the view is centred. At 1920 x 1080 the width is
    /// 1080 * 3 / 4 = 810, leaving (1920 - 810) / 2 = 555 at the left. At 400 x 2000 the height is
    /// 400 * 21 / 9 = 933, and the margin of 533.5 is cut to 533.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // the default window is all game
    [InlineData(1920, 1080, 555, 0, 810, 1080)] // landscape: 3:4 pillarbox
    [InlineData(400, 2000, 0, 533, 400, 933)]   // very tall: 9:21 letterbox
    [InlineData(600, 1000, 0, 0, 600, 1000)]    // inside the range: untouched
    [InlineData(0, 0, 0, 0, 1, 1)]              // a minimised window
    public void Game_view_keeps_a_portrait_aspect(int w, int h, int x, int y, int vw, int vh)
        => Assert.Equal(new PixelRect(x, y, vw, vh), Letterbox.Fit(w, h));

    /// <summary>
    /// The view's left edge is subtracted and y is flipped: the centre gives 960 - 555 = 405 and
    /// 1080 - 540 = 540.
    /// </summary>
    [Theory]
    [InlineData(555f, 1080f, 0f, 0f)]     // bottom-left corner of the view
    [InlineData(1365f, 0f, 810f, 1080f)]  // top-right corner
    [InlineData(960f, 540f, 405f, 540f)]  // centre
    public void Window_pixels_become_game_view_pixels_with_y_up(float wx, float wy, float gx, float gy)
        => Assert.Equal(new Vector2(gx, gy), PointerMapper.ToGameView(wx, wy, Letterbox.Fit(1920, 1080)));

    /// <summary>What the game sees of the pointer and the Y key, one line per frame.</summary>
    sealed class Seen : Behaviour
    {
        public readonly List<string> frames = new();
        protected override void Update()
        {
            // A frame without input still adds an empty line, so the list has one entry per tick.
            var parts = new List<string>();
            if (Input.touchCount > 0) parts.Add($"{Input.GetTouch(0).phase}@{Input.GetTouch(0).position.x},{Input.GetTouch(0).position.y}");
            if (Input.GetKeyDown(KeyCode.Y)) parts.Add("y down");
            if (Input.GetKeyUp(KeyCode.Y)) parts.Add("y up");
            frames.Add(string.Join(" ", parts));
        }
    }

    [Fact]
    public void A_press_and_release_inside_one_window_frame_reach_the_game_as_two_frames()
    {
        using var host = new EngineHost();
        var seen = host.Build(() => new GameObject("Seen").AddComponent<Seen>());
        var mapper = new InputMapper(new[] { (KeyCode.Y, 89) });
        var view = Letterbox.Fit(540, 960);
        // One window frame holds a whole click and a whole key tap; the button is up again at its end.
        mapper.Frame(host.input, new[] { WindowEvent.Down(100, 200), WindowEvent.Up(100, 200), WindowEvent.KeyPress(89), WindowEvent.KeyRelease(89) }, 100, 200, view, buttonHeld: false);
        // The release came in with the press, but this tick shows only the press; the release is
        // held over to the next tick. Otherwise code that looks once per frame would miss the
        // click.
        host.Tick(1f / 60f);
        mapper.Frame(host.input, Array.Empty<WindowEvent>(), 100, 200, view, buttonHeld: false);
        host.Tick(1f / 60f);
        host.Tick(1f / 60f);
        // Window y 200 in a view 960 high becomes 960 - 200 = 760. The last tick is empty: neither
        // the press nor the release is reported again.
        Assert.Equal(new[] { "Began@100,760 y down", "Ended@100,760 y up", "" }, seen.frames);
    }

    [Fact]
    public void A_press_outside_the_game_view_is_not_the_games_and_a_lost_release_still_lifts_the_finger()
    {
        using var host = new EngineHost();
        var seen = host.Build(() => new GameObject("Seen").AddComponent<Seen>());
        var mapper = new InputMapper(Array.Empty<(KeyCode, int)>());
        var view = Letterbox.Fit(1920, 1080); // the game view starts at x 555
        // x 100 lies in the bar left of the view, so neither the press nor its release reaches the
        // game.
        mapper.Frame(host.input, new[] { WindowEvent.Down(100, 500), WindowEvent.Up(100, 500) }, 100, 500, view, buttonHeld: false);
        host.Tick(1f / 60f);
        mapper.Frame(host.input, new[] { WindowEvent.Down(700, 500) }, 700, 500, view, buttonHeld: true);
        host.Tick(1f / 60f);
        // The release happened where the window did not see it: the button is simply up.
        mapper.Frame(host.input, Array.Empty<WindowEvent>(), 720, 500, view, buttonHeld: false);
        host.Tick(1f / 60f);
        // The touch starts at 700 - 555 = 145 and 1080 - 500 = 580. It ends at 720 - 555 = 165
        // because buttonHeld is false, although no Up event came.
        Assert.Equal(new[] { "", "Began@145,580", "Ended@165,580" }, seen.frames);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"window\": {\"width\": \"wide\"}}")]
    [InlineData("[1, 2, 3]")]
    [InlineData("a file larger than any settings")]
    public void Broken_player_settings_are_ignored_with_a_log_line_and_set_aside(string content)
    {
        var path = Path.Combine(folder, PlayerSettings.FileName);
        // The placeholder becomes valid JSON padded beyond MaxBytes, so its size is the only
        // reason to reject it.
        if (content.StartsWith("a file", StringComparison.Ordinal)) content = "{\"hints\": true" + new string(' ', PlayerSettings.MaxBytes) + "}";
        File.WriteAllText(path, content);
        var log = new MemoryLog();
        var s = PlayerSettings.Load(folder, log);
        Assert.Null(s.window);
        Assert.Single(log.entries, e => e.message.Contains("Ignoring the player settings"));
        Assert.False(File.Exists(path));
        // The rejected file is kept under a new name with its content unchanged, so the player's
        // text is not lost.
        Assert.Equal(content, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, PlayerSettings.FileName + ".corrupt-*"))));
    }

    /// <summary>Each value out of its range takes its default with one line naming it, and the file can be written again.</summary>
    [Theory]
    [InlineData("{\"window\": {\"width\": 5, \"height\": 90000}}", "window")]
    [InlineData("{\"window\": {\"width\": 600, \"height\": 900, \"x\": -2000000000}}", "window")]
    [InlineData("{\"windowScale\": 1e39}", "windowScale")]
    [InlineData("{\"windowScale\": -1}", "windowScale")]
    [InlineData("{\"windowScale\": 1.25}", "windowScale")]
    [InlineData("{\"sound\": {\"master\": 250}}", "master volume")]
    [InlineData("{\"sound\": {\"effects\": -3}}", "effects volume")]
    [InlineData("{\"language\": \"Klingon\\nERROR\"}", "language")]
    public void A_setting_out_of_range_takes_its_default_with_one_line(string content, string named)
    {
        File.WriteAllText(Path.Combine(folder, PlayerSettings.FileName), content);
        var log = new MemoryLog();
        var s = PlayerSettings.Load(folder, log);
        var line = Assert.Single(log.entries);
        Assert.Contains(named, line.message);
        // The language value decodes to a text with a line break in it; quoted in the log as it
        // stands, it would spread over two lines.
        Assert.DoesNotContain('\n', line.message);
        Assert.Null(s.window);
        // Checked in each case, since settings that were not given have these same defaults. 1e39
        // is above the largest float, about 3.4e38.
        Assert.Equal(0f, s.windowScale);
        Assert.Null(s.language);
        // The volume that was not given must have its default too.
        if (s.sound is { } v) Assert.Equal((AudioMix.DefaultMaster, AudioMix.DefaultEffects), (v.master, v.effects));
        s.Save(folder, log);
        var reloaded = new MemoryLog();
        PlayerSettings.Load(folder, reloaded);
        // Saving writes the corrected values, so the next load has nothing to report.
        Assert.Empty(reloaded.entries);
    }
    [Fact]
    public void Player_settings_round_trip()
    {
        // One log serves both the save and the load, so the empty check at the end covers both.
        var log = new MemoryLog();
        new PlayerSettings { window = new() { width = 700, height = 1200, x = 30, y = 40, fullscreen = true } }.Save(folder, log);
        var w = PlayerSettings.Load(folder, log).window!;
        Assert.Equal((700, 1200, 30, 40, true), (w.width, w.height, w.x, w.y, w.fullscreen));
        Assert.Empty(log.entries);
    }
}
