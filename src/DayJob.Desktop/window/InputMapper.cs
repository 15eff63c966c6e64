using DayJob.Desktop.Rendering;
using DayJob.Engine;

namespace DayJob.Desktop.Window;

/// <summary>
/// Feeds one frame of the window's transitions, in their order, to the engine's queued input: the
/// left button as the pointer, the wheel, and the keys the game knows. Nothing here polls, so a
/// press and release that came in one frame reach the game as a press frame and a release frame.
/// </summary>
public sealed class InputMapper
{
    readonly PointerMapper pointer = new();
    readonly Dictionary<int, KeyCode> keys;
    readonly HashSet<int> held = new();
    bool escapeForwarded;

    public InputMapper(IEnumerable<(KeyCode code, int windowKey)> keyMap)
    {
        keys = new Dictionary<int, KeyCode>();
        foreach (var (code, key) in keyMap) keys.TryAdd(key, code);
    }

    public bool pointerDown => pointer.isDown;

    public void Frame(InputSystem input, IReadOnlyList<WindowEvent> events, float mouseX, float mouseY, PixelRect view, bool buttonHeld)
    {
        foreach (var e in events)
        {
            switch (e.kind)
            {
                case WindowEvent.Kind.ButtonDown: pointer.Press(input, e.x, e.y, view); break;
                case WindowEvent.Kind.ButtonUp: pointer.Release(input, e.x, e.y, view); break;
                case WindowEvent.Kind.Wheel: input.Scroll(e.wheel); break;
                case WindowEvent.Kind.KeyDown: KeyDown(input, e.key); break;
                case WindowEvent.Kind.KeyUp: KeyUp(input, e.key); break;
            }
        }
        pointer.Settle(input, mouseX, mouseY, view, buttonHeld);
    }

    void KeyDown(InputSystem input, int windowKey)
    {
        if (!keys.TryGetValue(windowKey, out var code)) return;
        held.Add(windowKey);
        if (code == KeyCode.Escape) escapeForwarded = true;
        input.KeyDown(code);
    }

    void KeyUp(InputSystem input, int windowKey)
    {
        if (!keys.TryGetValue(windowKey, out var code)) return;
        // An Esc that paused or resumed was the window's (it never came here), so is its release.
        if (code == KeyCode.Escape)
        {
            if (!escapeForwarded) return;
            escapeForwarded = false;
        }
        if (!held.Remove(windowKey)) return;
        input.KeyUp(code);
    }

    /// <summary>The window lost the pointer (pause, focus loss): the finger is lifted without a tap.</summary>
    public void Cancel(InputSystem input) => pointer.Cancel(input);
}
