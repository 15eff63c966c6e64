using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// A button's face answers the pointer: a little lighter while the pointer is over the button, darker
/// while it is held down on it, its own colour otherwise.
/// </summary>
public sealed class ButtonLook : Behaviour
{
    public SpriteRenderer? face;
    Color rest;
    Collider? own;

    /// <summary>Gives <paramref name="button"/>'s face (its child "Face", else its first picture) the look.</summary>
    public static ButtonLook On(GameObject button)
    {
        var look = button.GetComponent<ButtonLook>() ?? button.AddComponent<ButtonLook>();
        look.face = button.transform.Find("Face")?.GetComponent<SpriteRenderer>() ?? button.GetComponentInChildren<SpriteRenderer>();
        look.rest = look.face?.color ?? Color.white;
        return look;
    }

    protected override void Awake() => own = GetComponent<Collider>();

    protected override void Update()
    {
        if (face is null || own is null) return;
        bool over = PointerOver.Of(host).collider == own;
        face.color = over && Input.GetMouseButton(0) ? Pressed(rest) : over ? Hovered(rest) : rest;
    }

    protected override void OnDisable()
    {
        if (face is not null) face.color = rest;
    }

    public static Color Hovered(Color c) => Color.Lerp(c, Color.white, 0.18f).WithAlpha(c.a);
    public static Color Pressed(Color c) => Color.Lerp(c, Color.black, 0.22f).WithAlpha(c.a);
}
