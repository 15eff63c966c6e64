using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>
/// Turns the window's mouse into the engine's pointer events in game-view pixels (origin bottom-left,
/// y up). Presses outside the game view are not the game's; a release always is, once it pressed.
/// </summary>
public sealed class PointerMapper
{
    bool down;
    Vector2 last = new(float.NaN, float.NaN);

    public bool isDown => down;

    public static Vector2 ToGameView(float windowX, float windowY, PixelRect view)
        => new(windowX - view.x, view.y + view.height - windowY);

    /// <summary>One frame of mouse state. Both edges in one frame make a press then a release.</summary>
    public void Frame(InputSystem input, float windowX, float windowY, PixelRect view, bool pressed, bool released, bool held)
    {
        var p = ToGameView(windowX, windowY, view);
        bool inside = view.Contains(windowX, windowY);
        if (p != last)
        {
            input.PointerMove(p);
            last = p;
        }
        if (pressed && !down && inside)
        {
            down = true;
            input.PointerDown(p);
        }
        if (down && (released || !held))
        {
            down = false;
            input.PointerUp(p);
        }
    }

    /// <summary>The window lost the pointer (pause, focus loss): the finger is lifted without a tap.</summary>
    public void Cancel(InputSystem input)
    {
        if (!down) return;
        down = false;
        input.PointerCancel();
    }
}
