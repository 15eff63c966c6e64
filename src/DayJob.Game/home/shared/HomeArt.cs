using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home.Shared;

/// <summary>The home canvas's buttons and the look they share; shapes, panels and texts come from <see cref="Kit"/>.</summary>
internal static class HomeArt
{
    /// <summary>The home's panels round their corners by this share of the shorter side, at most <see cref="MaxCorner"/> canvas units.</summary>
    public const float Corner = 0.22f, MaxCorner = 28f;

    /// <summary>The text, paper and alternate-row colours of the panels and popups.</summary>
    public static readonly Color ink = C(0x37474F), paper = C(0xFFFDF7), line = C(0xECE6D8);

    /// <summary>
    /// A screen panel's frame, closed (hidden, at <paramref name="closedAt"/>): its paper, rim, title band
    /// and close button, and the wheel's scrolling for a panel taller than the view.
    /// </summary>
    public static GameObject Frame(string name, Transform canvas, Vector3 closedAt, Vector2 size, Phrase title, Color band, Action close)
    {
        var panel = Kit.Node(name, canvas, closedAt, Layers.Hud);
        var t = panel.transform;
        Kit.Panel("Back", t, new(0, 0, 6), size, paper, corner: Corner, maxRadius: MaxCorner);
        // Only its rim shows round the paper in front of it.
        Kit.Panel("Border", t, new(0, 0, 7), size + new Vector2(24, 24), band, corner: Corner, maxRadius: MaxCorner).fillCenter = false;
        Kit.Panel("TitleBand", t, new(0, size.y / 2f - 70, 5), new(size.x, 140), band, corner: Corner, maxRadius: MaxCorner);
        Kit.Label("Title", t, new(0, size.y / 2f - 70, 4), title, 64, Color.white, order: 0, bold: true);
        // The home reads Esc and B for the way back; the hint on the X says so.
        KeyBinding.HintOn(Button("CloseButton", t, new(size.x / 2f - 70, size.y / 2f - 70, 3), new(100, 100), C(0xE53935), "X", 56, close), KeyCode.Escape);
        panel.AddComponent<PanelScroll>().height = size.y + 24;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A popup's frame over a dim, waiting at scale zero until the home shows it.</summary>
    public static GameObject Popup(string name, Transform canvas, Vector2 size, Phrase title, Color band)
    {
        var popup = Kit.Node(name, canvas, new(0, 60, -40), Layers.Hud);
        var t = popup.transform;
        Kit.Panel("Dim", t, new(0, 0, 8), new(2400, 4000), Color.black.WithAlpha(0.45f), corner: Corner, maxRadius: MaxCorner);
        // Only its rim shows round the paper in front of it.
        Kit.Panel("Border", t, new(0, 0, 7), size + new Vector2(24, 24), band, corner: Corner, maxRadius: MaxCorner).fillCenter = false;
        Kit.Panel("Back", t, new(0, 0, 6), size, paper, corner: Corner, maxRadius: MaxCorner);
        Kit.Panel("TitleBand", t, new(0, size.y / 2f - 75, 5), new(size.x, 150), band, corner: Corner, maxRadius: MaxCorner);
        Kit.Label("Title", t, new(0, size.y / 2f - 75, 4), title, 62, Color.white, order: 0, bold: true);
        popup.transform.localScale = Vector3.zero;
        return popup;
    }

    /// <summary>Canvas units between two popups' depths: more than one popup's own depth (dim to captions).</summary>
    const float PopupSpacing = 12f;

    /// <summary>Each popup gets a depth of its own, in the home's stacking order, so two open at once never interleave.</summary>
    public static void SetPopupDepths(IReadOnlyList<GameObject> popupsTopFirst)
    {
        int k = 0;
        foreach (var p in popupsTopFirst.Reverse())
            p.transform.localPosition = p.transform.localPosition with { z = -40f - PopupSpacing * k++ };
    }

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
