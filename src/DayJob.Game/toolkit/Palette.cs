/*
 * Fixes each shared colour once as a static value that drawing code reads by role, so changing one
 * here recolours its users together.
 */
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>The game's shared colours, so every scene reads as one game.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x26324A);
    public static readonly Color Paper = Color.Hex(0xFFF8EC);
    public static readonly Color Yes = Color.Hex(0x3DBE7A);
    public static readonly Color No = Color.Hex(0xE65A5A);
    public static readonly Color Premium = Color.Hex(0xF5B53D);
    public static readonly Color Accent = Color.Hex(0x4A90E2);
    /// <summary>
    /// Black at 35% alpha, so what lies beneath still shows through.
    /// </summary>
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Dim = new(0.07f, 0.09f, 0.16f, 0.72f);
    /// <summary>
    /// One shared array: copy it before altering an entry.
    /// </summary>
    public static readonly Color[] Confetti =
    {
        Color.Hex(0xFF5A7A), Color.Hex(0xFFC93C), Color.Hex(0x3DDC97), Color.Hex(0x4AA3FF), Color.Hex(0xB07CFF),
    };
}
