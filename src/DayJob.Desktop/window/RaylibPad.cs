/*
 * Feeds raylib's gamepad state to the frame loop: Poll picks a slot, and the button and stick
 * reads go to that slot until the next Poll.
 */
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>The first gamepad raylib sees, looked for anew each frame so a pad plugged in later is taken up.</summary>
sealed class RaylibPad : IGamepad
{
    int pad = -1;

    public void Poll()
    {
        // Forgetting the old slot first makes an unplugged pad read as absent, with no button down
        // and sticks at zero.
        pad = -1;
        for (int i = 0; i < 4; i++)
            if (Raylib.IsGamepadAvailable(i)) { pad = i; break; }
    }

    public bool connected => pad >= 0;

    /// <summary>
    /// The last arm takes whatever is not listed, so a new button needs its own.
    /// </summary>
    public bool IsDown(PadButton button) => pad >= 0 && Raylib.IsGamepadButtonDown(pad, button switch
    {
        PadButton.A => GamepadButton.RightFaceDown,
        PadButton.B => GamepadButton.RightFaceRight,
        PadButton.Start => GamepadButton.MiddleRight,
        PadButton.Up => GamepadButton.LeftFaceUp,
        PadButton.Down => GamepadButton.LeftFaceDown,
        PadButton.Left => GamepadButton.LeftFaceLeft,
        _ => GamepadButton.LeftFaceRight,
    });

    public float leftX => pad >= 0 ? Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX) : 0f;
    public float leftY => pad >= 0 ? Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY) : 0f;
}
