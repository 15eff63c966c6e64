using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>One game's key hints: whether the player wants them, and which keys were used last.</summary>
public sealed class KeyHints
{
    /// <summary>The player's "key hints" setting; off keeps every hint hidden.</summary>
    public bool enabled = true;
    /// <summary>A key of the keyboard or the pad was pressed in this game.</summary>
    public bool keyboardUsed;
    /// <summary>The pad was the last of the keyboard and the pad to be used: hints name its buttons.</summary>
    public bool padUsedLast;

    /// <summary>The scenes whose how-to-play line for the keys has been shown in this game.</summary>
    public readonly HashSet<string> playHintsShown = new();

    public static KeyHints Of(EngineHost host) => host.Attached<KeyHints>();

    /// <summary>Notes this frame's keys: a key of the keyboard or the pad shows the hints, and says which of the two was used last.</summary>
    public void Observe()
    {
        if (!Input.anyKeyboardKeyDown) return;
        keyboardUsed = true;
        padUsedLast = PadKeyDown();
    }

    static bool PadKeyDown()
    {
        for (var k = KeyCode.PadA; k <= KeyCode.PadRight; k++) if (Input.GetKeyDown(k)) return true;
        return false;
    }
}
