using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// What a key hint looks like: its key names in white on a dark key cap with a light rim, so they read on
/// every button colour, or the pad's button as its coloured round glyph (A green, B red). The text is
/// never smaller than <see cref="MinPixels"/> at the smallest window, whatever camera draws it.
/// </summary>
public sealed class KeyHintBadge : Behaviour
{
    /// <summary>The hint's letters in pixels at the smallest game view the window allows.</summary>
    public const float MinPixels = 12f;
    /// <summary>The height of the smallest game view (the window's least size).</summary>
    public const float SmallestViewHeight = 480f;

    public static readonly Color Cap = Palette.Ink.WithAlpha(0.94f);
    // The pad's buttons in their own colours, each dark enough for its white letter (5.3:1 and 4.6:1; the cap 12.8:1).
    public static readonly Color PadA = Color.Hex(0x267A3E);
    public static readonly Color PadB = Color.Hex(0xD23F3F);

    public Text? text;
    /// <summary>The hint's point is an edge of its button: the cap stands mostly above it, off the caption.</summary>
    public bool sitsOnEdge;
    /// <summary>The camera that draws the button (for the size on screen).</summary>
    public Camera? cam;

    SpriteRenderer? rim, cap;
    string shown = "";
    float baseSize, baseY;
    // The scale the letters were fitted at, and the last frame's: a popup growing in is fitted once it stands still.
    float fittedScale = float.NaN, lastScale = float.NaN;
    int unsettledFrames;
    Vector2 capSize;

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        if (text is null) return;
        baseSize = text.fontSize;
        baseY = transform.localPosition.y;
        text.bold = true;
        text.color = Color.white;
        int order = text.sortingOrder;
        text.sortingOrder = order + 2;
        rim = Kit.Picture("KeyCapRim", transform, new Vector3(0f, 0f, 0.01f), SpriteArt.RoundedRect(Vector2.one, 0.3f), Color.white.WithAlpha(0.7f), order);
        cap = Kit.Picture("KeyCap", transform, new Vector3(0f, 0f, 0.005f), SpriteArt.RoundedRect(Vector2.one, 0.3f), Cap, order + 1);
    }

    protected override void LateUpdate()
    {
        if (text is null || rim is null || cap is null) return;
        bool on = text.enabled && text.gameObject.activeInHierarchy && text.text.Length > 0;
        float scale = MathF.Abs(transform.lossyScale.y);
        bool growing = scale != lastScale;
        lastScale = scale;
        // A button that breathes a little keeps its fit; one grown or shrunk by half or more is fitted anew.
        float ratio = scale / fittedScale;
        if (on && !float.IsNaN(fittedScale) && !(ratio > 0.67f && ratio < 1.5f))
        {
            // Fitted while its popup was still small, the letters would stay huge: wait for the scale to settle
            // (its binding shows the text again each frame), or half a second at most.
            if (growing && ++unsettledFrames < 30) on = text.enabled = false;
            else Fit();
        }
        rim.enabled = cap.enabled = on;
        if (!on) return;
        if (text.text != shown) Fit();
        // A mirrored button (the trading one) must not mirror its hint's letters.
        var parentScale = transform.parent?.lossyScale ?? Vector3.one;
        float wantX = MathF.Abs(transform.localScale.x) * MathF.Sign(parentScale.x == 0f ? 1f : parentScale.x);
        if (transform.localScale.x != wantX) transform.localScale = new Vector3(wantX, transform.localScale.y, transform.localScale.z);
    }

    /// <summary>Sizes the text to be readable and the cap to the text, and colours it for what it names.</summary>
    void Fit()
    {
        var t = text!;
        shown = t.text;
        fittedScale = MathF.Abs(transform.lossyScale.y);
        unsettledFrames = 0;
        t.fontSize = Math.Max(baseSize, MinimumSize());
        bool glyph = shown is "A" or "B";
        float h = t.fontSize * 1.35f;
        // Letters are a little over half the size wide; a lone pad button is a round glyph.
        float w = glyph ? h : MathF.Max(h, shown.Length * t.fontSize * 0.56f + t.fontSize * 0.7f);
        capSize = new Vector2(w, h);
        // The text hangs from its anchor by its alignment; the cap centres on the letters.
        float x = t.alignment switch
        {
            TextAlignment.Right => -(w - t.fontSize * 0.7f) / 2f,
            TextAlignment.Left => (w - t.fontSize * 0.7f) / 2f,
            _ => 0f,
        };
        float corner = glyph ? 0.5f : 0.3f;
        cap!.sprite = SpriteArt.RoundedRect(capSize, corner);
        cap.size = capSize;
        cap.color = shown == "A" ? PadA : shown == "B" ? PadB : Cap;
        cap.transform.localPosition = new Vector3(x, 0f, 0.005f);
        var rimSize = capSize + Vector2.one * (t.fontSize * 0.16f);
        rim!.sprite = SpriteArt.RoundedRect(rimSize, corner);
        rim.size = rimSize;
        rim.transform.localPosition = new Vector3(x, 0f, 0.01f);
        if (sitsOnEdge)
        {
            var p = transform.localPosition;
            transform.localPosition = new Vector3(p.x, baseY + h * 0.3f * MathF.Abs(transform.localScale.y), p.z);
        }
    }

    /// <summary>The font size, in this object's units, whose letters are <see cref="MinPixels"/> tall at the smallest view.</summary>
    float MinimumSize()
    {
        var c = cam ?? Camera.allCameras.LastOrDefault(k => k.DrawsLayer(gameObject.layer)) ?? Camera.main;
        if (c is null || text is null) return 0f;
        var a = c.WorldToScreenPoint(transform.position);
        var b = c.WorldToScreenPoint(transform.TransformPoint(new Vector3(0f, text.fontSize, 0f)));
        float pixels = MathF.Abs(b.y - a.y) * SmallestViewHeight / Math.Max(1, Screen.height);
        if (pixels < 1e-3f) return 0f;
        return text.fontSize * MinPixels / pixels;
    }
}
