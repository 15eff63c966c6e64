namespace DayJob.Engine;

/// <summary>This frame's pointer and keyboard state (read-only for the game).</summary>
public static class Input
{
    static InputSystem I => EngineHost.Require().input;

    public static int touchCount => I.touchCount;
    public static Touch GetTouch(int index) => I.GetTouch(index);
    public static Vector3 mousePosition => I.mousePosition;
    /// <summary>This frame's wheel movement in notches; y is positive away from the player.</summary>
    public static Vector2 mouseScrollDelta => I.mouseScrollDelta;
    /// <summary>The pad's left stick, -1 to 1 on each axis, right and up positive (no dead zone applied).</summary>
    public static Vector2 leftStick => I.leftStick;
    public static bool GetMouseButtonDown(int button) => I.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => I.GetMouseButtonUp(button);
    public static bool GetMouseButton(int button) => I.GetMouseButton(button);
    public static bool GetKeyDown(KeyCode key) => I.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => I.GetKeyUp(key);
    public static bool GetKey(KeyCode key) => I.GetKey(key);
    public static bool anyKeyDown => I.anyKeyDown;
    public static bool anyKeyboardKeyDown => I.anyKeyboardKeyDown;
}

public enum KeyCode
{
    None, Escape, Return, Space, Backspace, Tab, LeftArrow, RightArrow, UpArrow, DownArrow,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12, LeftAlt, RightAlt, LeftShift, RightShift, LeftControl, RightControl,
    /// <summary>The gamepad's buttons as the desktop maps them: A (bottom face), B (right face), Start and the D-pad (the left stick too).</summary>
    PadA, PadB, PadStart, PadUp, PadDown, PadLeft, PadRight,
    PageUp, PageDown,
}
