using DayJob.Game.Settings;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>The keys of the window's own cards (pause, settings), read from the frame's transitions.</summary>
static class CardKeys
{
    /// <summary>
    /// Up / Down / Tab (Shift+Tab back) move, Left / Right step, Enter / Space press. <paramref name="shift"/>
    /// is whether Shift was held before these events; a Shift pressed or let go among them counts from there on.
    /// </summary>
    public static (int move, int step, bool press) Read(IReadOnlyList<WindowEvent> events, bool shift)
    {
        int move = 0, step = 0;
        bool press = false;
        bool leftShift = shift, rightShift = false;
        foreach (var e in events)
        {
            if (e.kind == WindowEvent.Kind.KeyUp)
            {
                if ((KeyboardKey)e.key == KeyboardKey.LeftShift) leftShift = false;
                if ((KeyboardKey)e.key == KeyboardKey.RightShift) rightShift = false;
                shift = leftShift || rightShift;
                continue;
            }
            if (e.kind != WindowEvent.Kind.KeyDown) continue;
            switch ((KeyboardKey)e.key)
            {
                case KeyboardKey.LeftShift: leftShift = shift = true; break;
                case KeyboardKey.RightShift: rightShift = shift = true; break;
                case KeyboardKey.Up: move--; break;
                case KeyboardKey.Down: move++; break;
                case KeyboardKey.Tab: move += shift ? -1 : 1; break;
                case KeyboardKey.Left: step--; break;
                case KeyboardKey.Right: step++; break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Space: press = true; break;
            }
        }
        return (move, step, press);
    }

    public static void Apply(SettingsMenu menu, int move, int step, bool press)
    {
        if (move != 0) menu.MoveFocus(move);
        if (step != 0) menu.Change(menu.focused, step);
        if (press) menu.Press(menu.focused);
    }
}
