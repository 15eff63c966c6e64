namespace DayJob.Engine;

/// <summary>
/// Pointer and key state of the host. The platform (desktop window, tests) queues raw events between
/// frames; each frame takes them in order, so a press and release inside one frame still counts.
///
/// Each finger takes at most one press, release or cancel per frame: whatever of that finger follows
/// in the queue waits for the next frame. A click that starts and ends between two frames therefore
/// shows as a Began frame followed by an Ended frame. Keys work the same way. The mouse's left button
/// is finger 0, so it is also touch 0.
/// </summary>
public sealed class InputSystem
{
    enum EventKind : byte { Down, Move, Up, Cancel, KeyDown, KeyUp }

    readonly struct RawEvent(EventKind kind, int finger, Vector2 position, KeyCode key)
    {
        public readonly EventKind kind = kind;
        public readonly int finger = finger;
        public readonly Vector2 position = position;
        public readonly KeyCode key = key;
    }

    sealed class Finger
    {
        public int id;
        public bool down;
        public Vector2 position;
        public Vector2 reported;
        public TouchPhase phase;
        public bool edgeThisFrame;
    }

    static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    readonly EngineHost host;
    readonly List<RawEvent> queue = new();
    readonly List<RawEvent> deferred = new();
    readonly List<Finger> fingers = new();
    readonly List<Touch> touches = new();
    readonly bool[] keyHeld = new bool[KeyCount];
    readonly bool[] keyDown = new bool[KeyCount];
    readonly bool[] keyUp = new bool[KeyCount];
    readonly bool[] keyEdge = new bool[KeyCount];
    Vector2 pointer;
    Vector2 stick;
    float scrollQueued;
    Vector2 scroll;
    bool mouseDown, mouseUp;
    bool anyKeyEdge;
    bool consumed;

    internal InputSystem(EngineHost host) { this.host = host; }

    // Event injection: positions are pixels of the game view, origin bottom-left.
    public void PointerDown(Vector2 position, int fingerId = 0) => queue.Add(new(EventKind.Down, fingerId, position, KeyCode.None));
    public void PointerMove(Vector2 position, int fingerId = 0) => queue.Add(new(EventKind.Move, fingerId, position, KeyCode.None));
    public void PointerUp(Vector2 position, int fingerId = 0) => queue.Add(new(EventKind.Up, fingerId, position, KeyCode.None));
    public void PointerCancel(int fingerId = 0) => queue.Add(new(EventKind.Cancel, fingerId, default, KeyCode.None));
    public void KeyDown(KeyCode key) => queue.Add(new(EventKind.KeyDown, 0, default, key));
    public void KeyUp(KeyCode key) => queue.Add(new(EventKind.KeyUp, 0, default, key));
    /// <summary>Where the pad's left stick stands now, -1 to 1 on each axis, right and up positive; zero without a pad.</summary>
    public void SetStick(Vector2 position) => stick = position;

    /// <summary>Wheel notches (positive: away from the player); a frame sees the sum of those since the last.</summary>
    public void Scroll(float notches) => scrollQueued += notches;

    /// <summary>
    /// Lets go of everything held (the window lost focus and will not see the releases): held fingers
    /// are cancelled and held keys released in the next frame.
    /// </summary>
    public void ReleaseAll()
    {
        foreach (var f in fingers)
            if (f.down) PointerCancel(f.id);
        for (int k = 1; k < KeyCount; k++)
            if (keyHeld[k]) KeyUp((KeyCode)k);
        stick = Vector2.zero;
    }

    // Conveniences for tests and tools.

    /// <summary>A press and release at one point: touch Began next frame, Ended the frame after.</summary>
    public void Tap(Vector2 position, int fingerId = 0)
    {
        PointerDown(position, fingerId);
        PointerUp(position, fingerId);
    }

    /// <summary>A press at <paramref name="from"/>, <paramref name="steps"/> moves toward <paramref name="to"/>, one frame each, then a release; ticks the host.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 4, float frameSeconds = 1f / 60f, int fingerId = 0)
    {
        PointerDown(from, fingerId);
        host.Tick(frameSeconds);
        for (int i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps), fingerId);
            host.Tick(frameSeconds);
        }
        PointerUp(to, fingerId);
        host.Tick(frameSeconds);
    }

    public void PressKey(KeyCode key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    /// <summary>Events queued and not yet taken by a frame.</summary>
    public int queuedEvents => queue.Count;

    internal int touchCount => touches.Count;

    internal Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)touches.Count) throw new ArgumentOutOfRangeException(nameof(index));
        return touches[index];
    }

    internal Vector3 mousePosition => pointer;
    internal Vector2 mouseScrollDelta => scroll;
    internal Vector2 leftStick => consumed ? Vector2.zero : stick;
    internal bool GetMouseButtonDown(int button) => button == 0 && mouseDown;
    internal bool GetMouseButtonUp(int button) => button == 0 && mouseUp;
    internal bool GetMouseButton(int button) => button == 0 && !consumed && FindFinger(0) is { down: true };
    internal bool GetKeyDown(KeyCode key) => Valid(key) && keyDown[(int)key];
    internal bool GetKeyUp(KeyCode key) => Valid(key) && keyUp[(int)key];
    internal bool GetKey(KeyCode key) => Valid(key) && !consumed && keyHeld[(int)key];
    internal bool anyKeyDown => anyKeyEdge || mouseDown;
    /// <summary>A key of the keyboard went down this frame (mouse buttons do not count).</summary>
    internal bool anyKeyboardKeyDown => anyKeyEdge;

    static bool Valid(KeyCode key) => key > KeyCode.None && (int)key < KeyCount;

    Finger? FindFinger(int id)
    {
        foreach (var f in fingers)
            if (f.id == id) return f;
        return null;
    }

    /// <summary>Turns the queued events into this frame's touches, buttons and keys.</summary>
    internal void BeginFrame()
    {
        // Fingers that ended last frame are gone; the rest start the frame unmoved.
        for (int i = fingers.Count - 1; i >= 0; i--)
            if (!fingers[i].down) fingers.RemoveAt(i);
        foreach (var f in fingers)
        {
            f.edgeThisFrame = false;
            f.phase = TouchPhase.Stationary;
        }
        Array.Clear(keyEdge);
        consumed = false;
        scroll = new Vector2(0f, scrollQueued);
        scrollQueued = 0f;

        foreach (var e in queue)
        {
            if (e.kind is EventKind.KeyDown or EventKind.KeyUp) { TakeKey(e); continue; }
            var f = FindFinger(e.finger);
            if (f is { edgeThisFrame: true }) { deferred.Add(e); continue; }
            switch (e.kind)
            {
                case EventKind.Down:
                    if (f is null) { f = new Finger { id = e.finger }; fingers.Add(f); }
                    else if (f.down) { f.position = e.position; break; } // a repeated press: still the same touch
                    f.down = true;
                    f.position = f.reported = e.position;
                    f.phase = TouchPhase.Began;
                    f.edgeThisFrame = true;
                    if (f.id == 0) mouseDown = true;
                    break;
                case EventKind.Move:
                    if (f is not null) f.position = e.position;
                    break;
                case EventKind.Up:
                    if (f is null || !f.down) break;
                    f.down = false;
                    f.position = e.position;
                    f.phase = TouchPhase.Ended;
                    f.edgeThisFrame = true;
                    if (f.id == 0) mouseUp = true;
                    break;
                case EventKind.Cancel:
                    if (f is null || !f.down) break;
                    f.down = false;
                    f.phase = TouchPhase.Canceled;
                    f.edgeThisFrame = true;
                    break;
            }
            if (e.finger == 0 && e.kind != EventKind.Cancel) pointer = e.position;
        }
        queue.Clear();
        queue.AddRange(deferred);
        deferred.Clear();

        // Fingers stay in the order they touched down (new ones are appended).
        touches.Clear();
        foreach (var f in fingers)
        {
            var delta = f.phase == TouchPhase.Began ? Vector2.zero : f.position - f.reported;
            if (f.phase == TouchPhase.Stationary && (delta.x != 0f || delta.y != 0f)) f.phase = TouchPhase.Moved;
            touches.Add(new Touch { fingerId = f.id, position = f.position, deltaPosition = delta, phase = f.phase });
            f.reported = f.position;
        }
    }

    void TakeKey(RawEvent e)
    {
        if (!Valid(e.key)) return;
        int k = (int)e.key;
        if (keyEdge[k]) { deferred.Add(e); return; }
        bool press = e.kind == EventKind.KeyDown;
        if (keyHeld[k] == press) return; // auto-repeat, or a release of a key never pressed
        keyHeld[k] = press;
        keyEdge[k] = true;
        if (press) { keyDown[k] = true; anyKeyEdge = true; }
        else keyUp[k] = true;
    }

    /// <summary>
    /// What is drawn over the game has taken this frame's input: the rest of the frame sees no touch,
    /// press, release, held button or key, or scroll. The fingers and keys themselves are kept, so a
    /// drag goes on from where it is once nothing covers the game.
    /// </summary>
    public void Consume()
    {
        consumed = true;
        touches.Clear();
        mouseDown = mouseUp = false;
        anyKeyEdge = false;
        Array.Clear(keyDown);
        Array.Clear(keyUp);
        scroll = Vector2.zero;
    }

    /// <summary>Clears this frame's edges (presses and releases).</summary>
    internal void EndFrame()
    {
        mouseDown = mouseUp = false;
        anyKeyEdge = false;
        Array.Clear(keyDown);
        Array.Clear(keyUp);
    }
}
