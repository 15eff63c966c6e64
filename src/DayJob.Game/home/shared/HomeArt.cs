using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Shared;

/// <summary>The home canvas's buttons and the look they share; shapes, panels and texts come from <see cref="Kit"/>.</summary>
internal static class HomeArt
{
    /// <summary>The home's panels round their corners by this share of the shorter side, at most <see cref="MaxCorner"/> canvas units.</summary>
    public const float Corner = 0.22f, MaxCorner = 28f;

    /// <summary>A pressable HUD button: tagged "Button", with its caption and its bound action.</summary>
    public static GameObject Button(string name, Transform parent, Vector3 position, Vector2 size, Color color,
        Phrase caption, float captionSize, Action action, Color? captionColor = null, int layer = Layers.Hud)
    {
        var go = Kit.Node(name, parent, position, layer);
        go.tag = "Button";
        Kit.Panel("Face", go.transform, new Vector3(0, 0, 0), size, color, corner: Corner, maxRadius: MaxCorner);
        Kit.Panel("Shadow", go.transform, new Vector3(0, -size.y * 0.06f, 0.5f), size, Color.Lerp(color, Color.black, 0.45f), corner: Corner, maxRadius: MaxCorner);
        // The caption wraps inside the face, so a longer language breaks its words onto lines (or shrinks) rather than spilling out.
        if (!caption.isEmpty)
            Kit.Label("Caption", go.transform, new Vector3(0, 0, -0.5f), caption, captionSize, captionColor ?? Color.white, wrapWidth: size.x * 0.92f, order: 0, bold: true);
        Kit.Box(go, new Vector3(size.x, size.y, 0.2f));
        HomeButtons.Bind(go, action);
        return go;
    }

    /// <summary>
    /// A button whose name has a press animation: the animation ends at an absolute scale, so the
    /// button rests at that scale and its face is drawn larger by the inverse to keep its size.
    /// </summary>
    public static GameObject MotionButton(string name, Transform parent, Vector3 position, Vector2 size, Color color,
        Phrase caption, float captionSize, Action action, Color? captionColor = null)
    {
        var rest = RestScale(name);
        float sx = MathF.Abs(rest.x), sy = MathF.Abs(rest.y);
        var go = Button(name, parent, position, new Vector2(size.x / sx, size.y / sy), color, caption, captionSize / sy, action, captionColor);
        go.transform.localScale = rest;
        // A mirrored rest scale (the trading button's) would mirror the caption too.
        if (rest.x < 0f && go.transform.Find("Caption") is { } c) c.localScale = new Vector3(-1f, 1f, 1f);
        return go;
    }

    /// <summary>The scale a named button is left at after its press animation.</summary>
    public static Vector3 RestScale(string name)
        => ButtonMotion.ByName.TryGetValue(name, out var m) && m.kind == ButtonMotion.Kind.Animated ? m.releaseScale : Vector3.one;

    /// <summary>Gives a panel's back a collider so taps on it stop there instead of pressing buttons behind it.</summary>
    public static void BlockTaps(GameObject back)
        => Kit.Box(back, back.GetComponent<SpriteRenderer>() is { } s ? new Vector3(s.size.x, s.size.y, 0.1f) : new Vector3(1f, 1f, 0.1f));

    public static Color C(uint rgb) => Color.Hex(rgb);
}
