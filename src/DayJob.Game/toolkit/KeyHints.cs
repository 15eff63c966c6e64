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

    public static KeyHints Of(EngineHost host) => host.Attached<KeyHints>();
}
