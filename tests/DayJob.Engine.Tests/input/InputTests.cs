/*
 * Checks how raw pointer and key events, fed to the host between frames, appear to game code that
 * polls Input once per frame. Events are sent through host.input, a Tick turns them into the state
 * of one frame, and Recorder writes that state as one line during Update. Reading inside Update
 * matters because down and up edges are cleared when the frame ends. Most tests then compare the
 * recorded lines with a literal list, one entry per frame.
 */
namespace DayJob.Engine.Tests;

public class InputTests
{
    /// <summary>Writes what the game sees in Update, one line per frame.</summary>
    sealed class Recorder : Behaviour
    {
        public readonly List<string> frames = new();
        protected internal override void Update()
        {
            // A frame without input still adds an empty string, so entries stay lined up with
            // frames.
            var parts = new List<string>();
            for (int i = 0; i < Input.touchCount; i++)
            {
                var t = Input.GetTouch(i);
                parts.Add($"{t.fingerId}:{t.phase}@{t.position.x},{t.position.y}d{t.deltaPosition.x},{t.deltaPosition.y}");
            }
            if (Input.GetMouseButtonDown(0)) parts.Add("down");
            if (Input.GetMouseButton(0)) parts.Add("held");
            if (Input.GetMouseButtonUp(0)) parts.Add("up");
            if (Input.GetKeyDown(KeyCode.Space)) parts.Add("space down");
            if (Input.GetKey(KeyCode.Space)) parts.Add("space held");
            if (Input.GetKeyUp(KeyCode.Space)) parts.Add("space up");
            frames.Add(string.Join(" ", parts));
        }
    }

    /// <summary>
    /// Leaves the host open: the caller owns it and must dispose it, which the tests do with a
    /// using on the returned value.
    /// </summary>
    static (EngineHost host, Recorder rec) Setup()
    {
        var host = new EngineHost();
        var (_, rec) = Rig.Spawn<Recorder>();
        return (host, rec);
    }

    /// <summary>
    /// Press and release both arrive before the first Tick. They are spread over two frames so that
    /// code polling once per frame sees each of them, and the third frame shows that nothing is
    /// left over.
    /// </summary>
    [Fact]
    public void A_click_inside_one_frame_still_gives_a_began_and_an_ended_frame()
    {
        var (host, rec) = Setup();
        using var _ = host;
        host.input.Tap(new Vector2(30, 40));
        host.Run(3);
        Assert.Equal(new[] { "0:Began@30,40d0,0 down held", "0:Ended@30,40d0,0 up", "" }, rec.frames);
    }

    /// <summary>Stands for what is drawn over the game: made first, so it reads each frame first.</summary>
    sealed class Cover : Behaviour
    {
        public bool covering;
        protected internal override void Update()
        {
            // Hides input only from behaviours updated after this one, so a cover has to be
            // spawned before whatever it covers.
            if (covering) EngineHost.current!.input.Consume();
        }
    }

    [Fact]
    public void Input_taken_by_a_cover_reaches_nothing_behind_it_and_a_held_drag_goes_on_after()
    {
        var host = new EngineHost();
        using var _ = host;
        var (_, cover) = Rig.Spawn<Cover>();
        var (_, rec) = Rig.Spawn<Recorder>();
        host.input.PointerDown(new Vector2(10, 10));
        host.Tick(1f / 60f);
        cover.covering = true;
        host.input.PointerMove(new Vector2(14, 10));
        host.input.PressKey(KeyCode.Space);
        host.Tick(1f / 60f);
        // PressKey spreads its down and up over two frames, so a second covered frame is needed to
        // swallow the release as well.
        host.Tick(1f / 60f);
        cover.covering = false;
        // The pointer is still tracked while covered: the delta reported is 2, from 14 to 16, not
        // 6 from the last position the recorder saw.
        host.input.PointerMove(new Vector2(16, 10));
        host.Tick(1f / 60f);
        host.input.PointerUp(new Vector2(16, 10));
        host.Tick(1f / 60f);
        Assert.Equal(new[]
        {
            "0:Began@10,10d0,0 down held",
            "",
            "",
            "0:Moved@16,10d2,0 held",
            "0:Ended@16,10d0,0 up",
        }, rec.frames);
    }

    /// <summary>
    /// The two moves fall in one frame and merge into a single Moved from (10, 10) to (15, 12), a
    /// delta of (5, 2). The release brings its own movement of (5, 8), reported with Ended and not
    /// as a separate Moved.
    /// </summary>
    [Fact]
    public void A_drag_reports_moved_stationary_and_ended_with_deltas()
    {
        var (host, rec) = Setup();
        using var _ = host;
        host.input.PointerDown(new Vector2(10, 10));
        host.Tick(1f / 60f);
        host.input.PointerMove(new Vector2(12, 11));
        host.input.PointerMove(new Vector2(15, 12));
        host.Tick(1f / 60f);
        host.Tick(1f / 60f);
        host.input.PointerUp(new Vector2(20, 20));
        host.Tick(1f / 60f);
        Assert.Equal(new[]
        {
            "0:Began@10,10d0,0 down held",
            "0:Moved@15,12d5,2 held",
            "0:Stationary@15,12d0,0 held",
            "0:Ended@20,20d5,8 up",
        }, rec.frames);
        Assert.Equal(new Vector3(20, 20, 0), Input.mousePosition);
    }

    /// <summary>
    /// Finger 0 drives the mouse here: finger 1 lifting and finger 2 tapping leave no down or up.
    /// Cancelling finger 0 ends held without an up, so a cancelled touch does not look like a
    /// finished click.
    /// </summary>
    [Fact]
    public void Fingers_are_tracked_apart_and_a_second_finger_is_not_the_mouse()
    {
        var (host, rec) = Setup();
        using var _ = host;
        host.input.PointerDown(new Vector2(1, 1), 0);
        host.input.PointerDown(new Vector2(9, 9), 1);
        host.Tick(1f / 60f);
        host.input.PointerUp(new Vector2(9, 8), 1);
        host.input.PointerMove(new Vector2(2, 1), 0);
        host.Tick(1f / 60f);
        host.input.PointerCancel(0);
        host.input.Tap(new Vector2(5, 5), 2);
        host.Tick(1f / 60f);
        host.Tick(1f / 60f);
        Assert.Equal(new[]
        {
            "0:Began@1,1d0,0 1:Began@9,9d0,0 down held",
            "0:Moved@2,1d1,0 1:Ended@9,8d0,-1 held",
            "0:Canceled@2,1d0,0 2:Began@5,5d0,0",
            "2:Ended@5,5d0,0",
        }, rec.frames);
    }

    /// <summary>
    /// PressKey fills the first two frames. The second KeyDown reaches a key that is already held
    /// and must not cause another down edge, so the fourth frame shows only held.
    /// </summary>
    [Fact]
    public void Keys_pressed_and_released_in_one_frame_show_both_edges()
    {
        var (host, rec) = Setup();
        using var _ = host;
        host.input.PressKey(KeyCode.Space);
        host.Run(2);
        host.input.KeyDown(KeyCode.Space);
        host.input.KeyDown(KeyCode.Space); // auto-repeat
        host.Run(2);
        host.input.KeyUp(KeyCode.Space);
        host.Run(1);
        Assert.Equal(new[] { "space down space held", "space up", "space down space held", "space held", "space up" }, rec.frames);
    }

    [Fact]
    public void Edges_last_one_frame_and_hover_moves_the_mouse_without_a_touch()
    {
        using var host = new EngineHost();
        host.input.PointerMove(new Vector2(100, 50));
        host.input.PointerDown(new Vector2(100, 50));
        host.Tick(1f / 60f);
        Assert.False(Input.GetMouseButtonDown(0)); // cleared at the end of the frame
        Assert.True(Input.GetMouseButton(0));
        Assert.Equal(1, Input.touchCount);
        // One touch exists, so index 1 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => Input.GetTouch(1));
        host.input.PointerUp(new Vector2(100, 50));
        // The first of these frames reports the touch as Ended and the second drops it, which
        // leaves none for the hover check.
        host.Run(2);
        host.input.PointerMove(new Vector2(7, 8));
        host.Tick(1f / 60f);
        Assert.Equal(0, Input.touchCount);
        Assert.Equal(new Vector3(7, 8, 0), Input.mousePosition);
    }

    /// <summary>
    /// Held input must end in a way that polling code can see: the key gets a normal up edge, while
    /// the finger gets Canceled with no mouse up. The empty third frame proves that nothing stays
    /// held.
    /// </summary>
    [Fact]
    public void Releasing_everything_cancels_held_fingers_and_lifts_held_keys()
    {
        var (host, rec) = Setup();
        using var _ = host;
        host.input.PointerDown(new Vector2(3, 3));
        host.input.KeyDown(KeyCode.Space);
        host.Tick(1f / 60f);
        host.input.ReleaseAll();
        host.Run(2);
        Assert.Equal(new[] { "0:Began@3,3d0,0 down held space down space held", "0:Canceled@3,3d0,0 space up", "" }, rec.frames);
    }
}
