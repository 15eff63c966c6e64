using DayJob.Desktop.Rendering;
using DayJob.Engine;

namespace DayJob.Desktop.Window;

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

    /// <summary>A move to a window position, queued only when it changed.</summary>
    public void Move(InputSystem input, float windowX, float windowY, PixelRect view)
    {
        var p = ToGameView(windowX, windowY, view);
        if (p == last) return;
        input.PointerMove(p);
        last = p;
    }

    public void Press(InputSystem input, float windowX, float windowY, PixelRect view)
    {
        Move(input, windowX, windowY, view);
        if (down || !view.Contains(windowX, windowY)) return;
        down = true;
        input.PointerDown(last);
    }

    public void Release(InputSystem input, float windowX, float windowY, PixelRect view)
    {
        Move(input, windowX, windowY, view);
        if (!down) return;
        down = false;
        input.PointerUp(last);
    }

    /// <summary>The end of a frame's events: the button is seen up while the finger is down (its release went elsewhere).</summary>
    public void Settle(InputSystem input, float windowX, float windowY, PixelRect view, bool held)
    {
        Move(input, windowX, windowY, view);
        if (down && !held) Release(input, windowX, windowY, view);
    }

    /// <summary>The window lost the pointer (pause, focus loss): the finger is lifted without a tap.</summary>
    public void Cancel(InputSystem input)
    {
        if (!down) return;
        down = false;
        input.PointerCancel();
    }
}
