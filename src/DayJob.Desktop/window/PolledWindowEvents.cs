using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// The window's transitions where its callbacks cannot be tapped: keys from raylib's queue of presses
/// (which keeps a press even when its release came in the same frame), the mouse from its state.
/// </summary>
static class PolledWindowEvents
{
    static readonly List<int> pressed = new();

    public static void Take(List<WindowEvent> into)
    {
        var mouse = Raylib.GetMousePosition();
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) into.Add(WindowEvent.Down(mouse.X, mouse.Y));
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) into.Add(WindowEvent.Up(mouse.X, mouse.Y));
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) into.Add(WindowEvent.Scroll(wheel));

        pressed.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            pressed.Add(key);
            into.Add(WindowEvent.KeyPress(key));
        }
        foreach (var (_, key) in KeyMap.all)
        {
            // Released this frame, or pressed and already up again.
            bool quick = pressed.Contains((int)key) && !Raylib.IsKeyDown(key);
            if (Raylib.IsKeyReleased(key) || quick) into.Add(WindowEvent.KeyRelease((int)key));
        }
    }
}
