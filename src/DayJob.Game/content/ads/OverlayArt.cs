using DayJob.Engine;

namespace DayJob.Game;

/// <summary>Small builders for the flat panels and labels of the start-up, consent and advert content.</summary>
public static class OverlayArt
{
    /// <summary>Layer of the ad service's overlay, drawn by its own camera over every scene.</summary>
    public const int OverlayLayer = 31;

    public static GameObject Node(string name, Transform? parent, Vector3 localPosition, int layer = 0)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = localPosition;
        return go;
    }

    public static SpriteRenderer Panel(string name, Transform? parent, Vector3 localPosition, Vector2 size, Color color, int order = 0, int layer = 0)
    {
        var go = Node(name, parent, localPosition, layer);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = new Sprite(name, RoundedTexture(size), size);
        sr.size = size;
        sr.color = color;
        sr.sortingOrder = order;
        return sr;
    }

    public static Text Label(string name, Transform? parent, Vector3 localPosition, string text, float size, Color color,
        int order = 1, int layer = 0, float wrapWidth = 0f, TextAlignment alignment = TextAlignment.Center, bool bold = false)
    {
        var go = Node(name, parent, localPosition, layer);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.sortingOrder = order;
        t.wrapWidth = wrapWidth;
        t.alignment = alignment;
        t.bold = bold;
        return t;
    }

    /// <summary>A labelled button: a panel with its text, tagged and bound to <paramref name="actions"/>.</summary>
    public static GameObject Button(string name, Transform parent, Vector3 localPosition, Vector2 size, string text, float textSize,
        Color fill, Color ink, int order, int layer, params Action[] actions)
    {
        var panel = Panel(name, parent, localPosition, size, fill, order, layer);
        Label(name + " Label", panel.transform, new Vector3(0f, 0f, -0.01f), text, textSize, ink, order + 1, layer, bold: true);
        ButtonHook.Bind(panel.gameObject, actions);
        ButtonHook.addCollider(panel.gameObject, new Vector3(size.x, size.y, 0.1f));
        return panel.gameObject;
    }

    static readonly Dictionary<(int, int), Texture2D> roundedCache = new();

    /// <summary>A white rounded rectangle with soft edges, tinted by the renderer's colour.</summary>
    public static Texture2D RoundedTexture(Vector2 size)
    {
        // One texture per aspect step, so many panels share a few pictures.
        int w = Math.Clamp((int)MathF.Round(size.x * 16f), 4, 256);
        int h = Math.Clamp((int)MathF.Round(size.y * 16f), 4, 256);
        if (roundedCache.TryGetValue((w, h), out var cached)) return cached;
        var tex = new Texture2D(w, h) { name = $"Rounded {w}x{h}" };
        float r = Math.Min(Math.Min(w, h) * 0.5f, 5f);
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            float cx = Math.Clamp(x + 0.5f, r, w - r), cy = Math.Clamp(y + 0.5f, r, h - r);
            float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
            float a = Mathf.Clamp01(r - MathF.Sqrt(dx * dx + dy * dy) + 0.5f);
            tex.SetPixel32(x, y, 255, 255, 255, (byte)(a * 255f));
        }
        tex.Apply();
        roundedCache[(w, h)] = tex;
        return tex;
    }
}
