/*
 * Builds, once at type initialisation, a table of pairs that ties engine key codes to raylib keys.
 * A code may stand in several pairs, as Return does, but a raylib key should stand in one:
 * InputMapper looks codes up by window key and keeps the first pair it meets.
 */
using DayJob.Engine;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>raylib keys for the engine's key codes.</summary>
static class KeyMap
{
    public static readonly (KeyCode code, KeyboardKey key)[] all = Build();

    static (KeyCode, KeyboardKey)[] Build()
    {
        var list = new List<(KeyCode, KeyboardKey)>
        {
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.Space, KeyboardKey.Space),
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
        };
        // Stepping both enums by the same offset works only while each numbers its letters in one
        // unbroken run: i = 2 pairs C with C.
        for (int i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        // Here i runs from 0 to 11, so the last pair is F12.
        for (int i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        // The keypad's Enter is Enter too.
        list.Add((KeyCode.Return, KeyboardKey.KpEnter));
        return list.ToArray();
    }
}
