namespace DayJob.Desktop.Window;

/// <summary>One transition of the window's mouse or keyboard, in the order the system delivered it.</summary>
public readonly record struct WindowEvent(WindowEvent.Kind kind, float x = 0f, float y = 0f, int key = 0, float wheel = 0f)
{
    public enum Kind : byte { ButtonDown, ButtonUp, KeyDown, KeyUp, Wheel }

    public static WindowEvent Down(float x, float y) => new(Kind.ButtonDown, x, y);
    public static WindowEvent Up(float x, float y) => new(Kind.ButtonUp, x, y);
    public static WindowEvent KeyPress(int key) => new(Kind.KeyDown, key: key);
    public static WindowEvent KeyRelease(int key) => new(Kind.KeyUp, key: key);
    public static WindowEvent Scroll(float amount) => new(Kind.Wheel, wheel: amount);
}
