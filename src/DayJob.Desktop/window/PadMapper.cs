using DayJob.Engine;

namespace DayJob.Desktop.Window;

public enum PadButton { A, B, Start, Up, Down, Left, Right }

/// <summary>One gamepad as the mapper reads it each frame; raylib's in the window, a fake in tests.</summary>
public interface IGamepad
{
    /// <summary>False while no pad is plugged in (pads come and go while the game runs).</summary>
    bool connected { get; }
    bool IsDown(PadButton button);
    /// <summary>The left stick, -1 to 1, right and down positive.</summary>
    float leftX { get; }
    float leftY { get; }
}

/// <summary>
/// Turns a gamepad into the engine's pad keys: a press and a release per button edge, the left stick
/// as the D-pad (with a dead zone and hysteresis so a stick held half way does not chatter), and a pad
/// pulled out mid-press lets go of every key it held.
/// </summary>
public sealed class PadMapper
{
    public const float StickOn = 0.55f, StickOff = 0.35f;

    readonly HashSet<PadButton> held = new();
    readonly HashSet<PadButton> stick = new();
    bool wasConnected;

    /// <summary>The pad was pulled out since the last frame (the game pauses, as when the window loses focus).</summary>
    public bool unplugged { get; private set; }

    static readonly PadButton[] buttons = Enum.GetValues<PadButton>();
    readonly List<(PadButton button, bool down)> edges = new();

    /// <summary>The pad's button edges of this frame, in button order (the list is reused by the next call).</summary>
    public List<(PadButton button, bool down)> Edges(IGamepad pad)
    {
        unplugged = wasConnected && !pad.connected;
        wasConnected = pad.connected;
        edges.Clear();
        foreach (var b in buttons)
        {
            bool now = pad.connected && (pad.IsDown(b) || Stick(pad, b));
            if (now && held.Add(b)) edges.Add((b, true));
            else if (!now && held.Remove(b)) edges.Add((b, false));
        }
        return edges;
    }

    bool Stick(IGamepad pad, PadButton b)
    {
        float v = b switch
        {
            PadButton.Right => pad.leftX,
            PadButton.Left => -pad.leftX,
            PadButton.Down => pad.leftY,
            PadButton.Up => -pad.leftY,
            _ => 0f,
        };
        bool on = stick.Contains(b) ? v > StickOff : v > StickOn;
        if (on) stick.Add(b); else stick.Remove(b);
        return on;
    }

    public static KeyCode Code(PadButton b) => b switch
    {
        PadButton.A => KeyCode.PadA,
        PadButton.B => KeyCode.PadB,
        PadButton.Start => KeyCode.PadStart,
        PadButton.Up => KeyCode.PadUp,
        PadButton.Down => KeyCode.PadDown,
        PadButton.Left => KeyCode.PadLeft,
        _ => KeyCode.PadRight,
    };

    /// <summary>The left stick as the engine reads it: up positive, zero without a pad.</summary>
    public static Engine.Vector2 Stick(IGamepad pad) => pad.connected ? new Engine.Vector2(pad.leftX, -pad.leftY) : Engine.Vector2.zero;

    /// <summary>The edges as the engine's key transitions (Start stays the window's: it pauses).</summary>
    public static void Feed(InputSystem input, IReadOnlyList<(PadButton button, bool down)> edges)
    {
        for (int i = 0; i < edges.Count; i++)
        {
            var (b, down) = edges[i];
            if (b == PadButton.Start) continue;
            if (down) input.KeyDown(Code(b)); else input.KeyUp(Code(b));
        }
    }
}
