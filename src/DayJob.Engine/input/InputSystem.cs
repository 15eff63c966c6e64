namespace DayJob.Engine;

/// <summary>
/// Pointer and key state of the host. The platform (desktop window, tests) queues raw events between
/// frames; each frame takes them in order, so a press and release inside one frame still counts.
/// </summary>
public sealed class InputSystem
{
    readonly EngineHost host;
    internal InputSystem(EngineHost host) { this.host = host; }

    // Event injection: positions are pixels of the game view, origin bottom-left.
    public void PointerDown(Vector2 position, int fingerId = 0) { }
    public void PointerMove(Vector2 position, int fingerId = 0) { }
    public void PointerUp(Vector2 position, int fingerId = 0) { }
    public void PointerCancel(int fingerId = 0) { }
    public void KeyDown(KeyCode key) { }
    public void KeyUp(KeyCode key) { }

    internal int touchCount => 0;
    internal Touch GetTouch(int index) => throw new ArgumentOutOfRangeException(nameof(index));
    internal Vector3 mousePosition => Vector3.zero;
    internal bool GetMouseButtonDown(int button) => false;
    internal bool GetMouseButtonUp(int button) => false;
    internal bool GetMouseButton(int button) => false;
    internal bool GetKeyDown(KeyCode key) => false;
    internal bool GetKeyUp(KeyCode key) => false;
    internal bool GetKey(KeyCode key) => false;
    internal bool anyKeyDown => false;

    internal void BeginFrame() { }
    internal void EndFrame() { }
}
