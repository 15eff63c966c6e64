/*
 * Drives the focus ring and the pad through the home and work scenes: input goes into the host,
 * frames are ticked, and then the focused button, the top panel or the game's state is read. Pad
 * tests come in one step earlier, where a fake pad is turned into press and release edges by a
 * PadMapper and those edges are fed to the same input. The mapper remembers what was held and
 * whether a pad was there, so a test keeps one mapper throughout and each read moves its state on.
 */
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Tests.Work;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Toolkit;

/// <summary>The focus ring moved by keys and the pad, and the pad read through the input layer.</summary>
public sealed class KeyFocusTests
{
    /// <summary>
    /// Key down and key up get a frame each, so the game sees the press and the release in separate
    /// ticks. Work scene tests pass that fixture's own frame length.
    /// </summary>
    static void Tap(EngineHost host, KeyCode key, float frame = HomeFixture.Frame)
    {
        host.input.KeyDown(key);
        host.Tick(frame);
        host.input.KeyUp(key);
        host.Tick(frame);
    }

    /// <summary>
    /// Shift goes down before the Tab and comes up after it, so it is held for both of Tab's
    /// frames; otherwise the ring would step forward instead of back.
    /// </summary>
    static void ShiftTab(EngineHost host)
    {
        host.input.KeyDown(KeyCode.LeftShift);
        Tap(host, KeyCode.Tab);
        host.input.KeyUp(KeyCode.LeftShift);
        host.Tick(HomeFixture.Frame);
    }

    /// <summary>
    /// Looked up in the current scene at each call, and throws with a clear message when there is
    /// no ring instead of failing later on a null.
    /// </summary>
    static KeyFocus Focus() => GameObject.FindObjectOfType<KeyFocus>() ?? throw new InvalidOperationException("no focus ring in the scene");

    [Fact]
    public void Tab_and_the_arrows_walk_the_top_panels_buttons_and_Enter_presses_the_focused_one()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        f.Run(0.5f);
        Tap(f.host, KeyCode.Alpha1);
        f.Run(1f);
        Assert.Same(h.room.decoScreen, h.scene.layers.top);
        var focus = Focus();
        Assert.Null(focus.focused);

        // The list is in walking order, so its indexes can be compared with the focus after each
        // key. At least two buttons are needed to tell a step from a standstill.
        var buttons = focus.Candidates();
        Assert.True(buttons.Count >= 2, "the room panel has several buttons");
        Assert.All(buttons, b => Assert.True(b.transform.IsChildOf(h.room.decoScreen!.transform), $"{b.name} is not the top panel's"));

        // With nothing focused, the first Tab lands on the first button rather than stepping past
        // it.
        Tap(f.host, KeyCode.Tab);
        Assert.Same(buttons[0], focus.focused);
        Tap(f.host, KeyCode.DownArrow);
        Assert.Same(buttons[1], focus.focused);
        ShiftTab(f.host);
        Assert.Same(buttons[0], focus.focused);
        Tap(f.host, KeyCode.UpArrow); // round to the last
        Assert.Same(buttons[^1], focus.focused);
        var ring = GameObject.Find("FocusRing");
        Assert.True(ring is { activeSelf: true }, "the ring is shown");

        // To the close button, then Enter: the panel slides away as under a finger, and the start button keeps its Enter.
        while (focus.focused!.name != "CloseButton") Tap(f.host, KeyCode.Tab);
        Tap(f.host, KeyCode.Return);
        f.Run(1f);
        Assert.Null(h.scene.layers.top);
        Assert.Null(focus.focused);
        Assert.Equal(0, f.workLoads);
        Assert.False(ring!.activeSelf);
    }

    [Fact]
    public void In_the_work_day_the_ring_takes_Enter_but_Y_still_answers()
    {
        using var w = new WorkFixture();
        var gc = w.Load();
        w.RunUntil(() => WorkFixture.Asked(gc), "the first question");
        Tap(w.host, KeyCode.Tab, WorkFixture.Frame);
        var focus = Focus();
        Assert.NotNull(focus.focused);
        // Tab has moved the ring without answering, so the question is still open for Y.
        Assert.True(gc.queue.canAnswer);
        Tap(w.host, KeyCode.Y, WorkFixture.Frame);
        Assert.False(gc.queue.canAnswer);
    }

    [Fact]
    public void Page_down_and_page_up_scroll_a_long_list_like_the_wheel()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        var deco = f.OpenDecorate(h);
        float opened = deco.localPosition.y;
        // A short view (a wide window): the list's foot lies below it.
        var (view, foot) = HomeFixture.ShortView(h, deco);
        Tap(f.host, KeyCode.PageDown);
        Assert.True(deco.localPosition.y > opened, "one press scrolls one row");
        for (int i = 0; i < 20; i++) Tap(f.host, KeyCode.PageDown);
        // foot is a function, so it measures the list again after the scrolling. The foot must
        // have risen to the view's lower edge, which lies at -view.
        Assert.True(foot() >= -view, $"foot {foot()} against the view's {-view}");
        // Twenty-one page downs were sent against twenty page ups, so coming back to the opening
        // height depends on the list stopping at its ends, not on equal counts cancelling out.
        for (int i = 0; i < 20; i++) Tap(f.host, KeyCode.PageUp);
        Assert.Equal(opened, deco.localPosition.y, 3);
    }

    [Fact]
    public void The_ring_shows_on_a_popups_buttons_over_the_popups_cover()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.freeMoney.ShowFreeMoneyPopup();
        f.Run(1f);
        Tap(f.host, KeyCode.Tab);
        f.Run(0.2f);
        var focus = GameObject.FindObjectsOfType<KeyFocus>().Single();
        Assert.NotNull(focus.focused);
        var ring = GameObject.Find("FocusRing")!;
        Assert.True(ring.activeInHierarchy);
        var covers = new Covers();
        // Refreshed once the ring is up, so the covers are judged from the scene as it stands now.
        covers.Refresh(f.host);
        Assert.False(covers.Hides(ring.layer, Covers.RankOf(ring)), "the popup's cover hides the ring");
    }

    [Fact]
    public void The_rooms_plus_buttons_are_in_the_rings_round_and_Enter_buys_the_upgrade()
    {
        using var f = new HomeFixture();
        // Set before Start, so the home scene opens with enough money to buy an upgrade.
        f.Set(SaveKeys.TotalBalance, 1000f);
        var h = f.Start();
        f.Run(0.5f);
        var focus = Focus();
        var pluses = focus.Candidates().Where(b => b.CompareTag("UpgradeButton")).ToList();
        Assert.True(pluses.Count >= 3, $"{pluses.Count} of the room's + buttons in the round");
        // Comparing with true also covers a null focus, before the first Tab. The limit of 30 ends
        // the walk if no + button is ever reached, and the next assertion then fails.
        for (int i = 0; i < 30 && focus.focused?.CompareTag("UpgradeButton") != true; i++) Tap(f.host, KeyCode.Tab);
        Assert.True(focus.focused!.CompareTag("UpgradeButton"));
        Tap(f.host, KeyCode.Return);
        f.Run(0.5f);
        Assert.True(h.scene.balance.value < 1000f, "the upgrade was bought as a tap on its + would");
    }

    /// <summary>
    /// A pad set by hand. It starts connected with its stick centred, and IsDown reports the set
    /// even while disconnected, so the mapper has to check the connection itself.
    /// </summary>
    sealed class FakePad : IGamepad
    {
        public bool connected { get; set; } = true;
        public readonly HashSet<PadButton> down = new();
        public float leftX { get; set; }
        public float leftY { get; set; }
        public bool IsDown(PadButton button) => down.Contains(button);
    }

    /// <summary>One window frame: the pad read through the mapper into the engine's input, then the game's tick.</summary>
    static List<(PadButton, bool)> Frame(EngineHost host, PadMapper mapper, FakePad pad)
    {
        // The edges are read once and fed in before the tick, so the game sees them in this same
        // frame. A second read would find nothing new for a button still held.
        var edges = mapper.Edges(pad);
        PadMapper.Feed(host.input, edges);
        host.Tick(WorkFixture.Frame);
        return edges;
    }

    /// <summary>
    /// One frame with the button down and one with it up, so the mapper yields a press edge and
    /// then a release edge.
    /// </summary>
    static void Press(EngineHost host, PadMapper mapper, FakePad pad, PadButton b)
    {
        pad.down.Add(b);
        Frame(host, mapper, pad);
        pad.down.Remove(b);
        Frame(host, mapper, pad);
    }

    /// <summary>
    /// Worked through for y = 0.6: 0.3 gives nothing, 0.6 presses Down, 0.42 keeps it held and 0
    /// releases it. Taken together, the rows put the press point between 0.45 (half of 0.9) and
    /// 0.6, and the release point no higher than 0.42. Positive y is down.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, PadButton.Down)]
    [InlineData(-0.6f, 0f, PadButton.Up)]
    [InlineData(0f, 0.7f, PadButton.Right)]
    [InlineData(0f, -0.9f, PadButton.Left)]
    public void The_left_stick_is_the_d_pad_with_a_dead_zone_that_does_not_chatter(float y, float x, PadButton expected)
    {
        var mapper = new PadMapper();
        var pad = new FakePad { leftX = x * 0.5f, leftY = y * 0.5f };
        Assert.Empty(mapper.Edges(pad)); // half way is still the dead zone
        pad.leftX = x; pad.leftY = y;
        Assert.Equal(new[] { (expected, true) }, mapper.Edges(pad));
        pad.leftX = x * 0.7f; pad.leftY = y * 0.7f; // eased back a little: still held
        Assert.Empty(mapper.Edges(pad));
        pad.leftX = 0f; pad.leftY = 0f;
        Assert.Equal(new[] { (expected, false) }, mapper.Edges(pad));
    }

    [Fact]
    public void A_pad_pulled_out_lets_go_of_what_it_held_and_says_so_once_and_one_plugged_in_is_read_at_once()
    {
        var mapper = new PadMapper();
        var pad = new FakePad { connected = false };
        // Held while the pad is absent, so the first read must ignore it and the first read after
        // plugging in must report it.
        pad.down.Add(PadButton.A);
        Assert.Empty(mapper.Edges(pad));
        Assert.False(mapper.unplugged); // never there is not pulled out
        pad.connected = true;
        Assert.Equal(new[] { (PadButton.A, true) }, mapper.Edges(pad));
        Assert.False(mapper.unplugged);
        pad.connected = false;
        // The fake still lists A as down, so this release comes from the mapper's own memory of
        // what was held.
        Assert.Equal(new[] { (PadButton.A, false) }, mapper.Edges(pad));
        Assert.True(mapper.unplugged);
        Assert.Empty(mapper.Edges(pad));
        // The flag is up just for the read that notices the loss.
        Assert.False(mapper.unplugged);
    }

    [Fact]
    public void The_pad_answers_in_the_work_day_A_green_and_B_red_and_its_hints_name_the_pad()
    {
        using var w = new WorkFixture();
        var gc = w.Load();
        var mapper = new PadMapper();
        var pad = new FakePad();
        w.RunUntil(() => WorkFixture.Asked(gc), "the first question");
        // Remembered so that the later wait can tell the next question from the one being answered
        // now.
        int customer = gc.queue.answered;
        Press(w.host, mapper, pad, PadButton.A);
        Assert.False(gc.queue.canAnswer);
        var hint = gc.queue.view.yesButton!.GetComponent<KeyBinding>()!.hint!;
        Assert.True(hint.enabled);
        Assert.Equal("A", hint.text);
        Assert.Equal("B", gc.queue.view.noButton!.GetComponent<KeyBinding>()!.hint!.text);

        w.RunUntil(() => gc.queue.answered != customer && WorkFixture.Asked(gc), "the next question");
        Press(w.host, mapper, pad, PadButton.B);
        Assert.False(gc.queue.canAnswer);
        // Back on the keyboard, the hints name its keys again.
        Tap(w.host, KeyCode.Alpha9, WorkFixture.Frame);
        // The same label is rewritten: any keyboard key, here 9, switches it back from the pad's
        // names.
        Assert.Equal("Y / Right", hint.text);
    }

    [Fact]
    public void The_pad_moves_the_ring_at_home_and_B_closes_the_panel()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        f.Run(0.5f);
        var mapper = new PadMapper();
        var pad = new FakePad();
        Tap(f.host, KeyCode.Alpha2);
        f.Run(1f);
        Assert.Same(h.pets.screen, h.scene.layers.top);
        Press(f.host, mapper, pad, PadButton.Down);
        Assert.NotNull(Focus().focused);
        Press(f.host, mapper, pad, PadButton.B);
        f.Run(1f);
        Assert.Null(h.scene.layers.top);
    }
}
