using System.Collections.Concurrent;
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Ads;

/// <summary>Small builders for the flat panels and labels of the start-up, consent and advert content.</summary>
public static class OverlayArt
{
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

    public static Text Label(string name, Transform? parent, Vector3 localPosition, Phrase text, float size, Color color,
        int order = 1, int layer = 0, float wrapWidth = 0f, TextAlignment alignment = TextAlignment.Center, bool bold = false)
        => Kit.TextOn(Node(name, parent, localPosition, layer), text, size, color, wrapWidth, alignment, order, bold);

    /// <summary>
    /// The scale a button rests at: the button dispatch's press animation for these names ends at this
    /// scale, so the button is built at it and keeps its size after a press.
    /// </summary>
    public static float RestScale(string buttonName) => buttonName switch
    {
        "ConsentButton" or "Back" or "NextBtn" => 0.6f,
        "ConsentBtn" or "BackBtn" => 0.4f,
        "ManageBtn" or "UnderstandBtn" => 0.5f,
        _ => 1f,
    };

    /// <summary>A labelled button: a panel with its text, tagged and bound to <paramref name="actions"/>.</summary>
    public static GameObject Button(string name, Transform parent, Vector3 localPosition, Vector2 size, Phrase text, float textSize,
        Color fill, Color ink, int order, int layer, params Action[] actions)
    {
        float rest = RestScale(name);
        var local = size * (1f / rest);
        var panel = Panel(name, parent, localPosition, local, fill, order, layer);
        panel.transform.localScale = new Vector3(rest, rest, 1f);
        Label(name + " Label", panel.transform, new Vector3(0f, 0f, -0.01f), text, textSize / rest, ink, order + 1, layer, wrapWidth: local.x * 0.92f, bold: true);
        ButtonHook.Bind(panel.gameObject, actions);
        ButtonHook.addCollider(panel.gameObject, new Vector3(local.x, local.y, 0.1f));
        return panel.gameObject;
    }

    /// <summary>Gives every text under <paramref name="root"/> the font of the device language.</summary>
    public static void UseLanguageFonts(GameObject root, AdController? ads)
    {
        if (ads is null) return;
        foreach (var t in root.GetComponentsInChildren<Text>(includeInactive: true)) ads.CheckLanguage(t.gameObject);
    }

    static readonly ConcurrentDictionary<(int, int), Texture2D> roundedCache = new();

    /// <summary>A white rounded rectangle with soft edges, tinted by the renderer's colour.</summary>
    public static Texture2D RoundedTexture(Vector2 size)
    {
        // One texture per aspect step, so many panels share a few pictures.
        // Big panels get fewer pixels per unit, keeping the aspect so the corners stay round.
        float pixelsPerUnit = Math.Min(40f, 256f / Math.Max(0.01f, Math.Max(size.x, size.y)));
        int w = Math.Clamp((int)MathF.Round(size.x * pixelsPerUnit), 8, 256);
        int h = Math.Clamp((int)MathF.Round(size.y * pixelsPerUnit), 8, 256);
        if (roundedCache.TryGetValue((w, h), out var cached)) return cached;
        var tex = new Texture2D(w, h) { name = $"Rounded {w}x{h}" };
        float r = Math.Min(Math.Min(w, h) * 0.5f, 0.3f * pixelsPerUnit);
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
