using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Home;

/// <summary>Small builders for the home's primitives, texts and buttons.</summary>
internal static class HomeArt
{
    /// <summary>Adds a ray-cast box to a button; the physics layer's box collider plugs in here.</summary>
    public static void addBoxCollider(GameObject go, Vector3 size)
    {
        var box = go.GetComponent<BoxCollider>() ?? go.AddComponent<BoxCollider>();
        box.size = size;
    }

    public static GameObject Empty(string name, Transform? parent, Vector3 localPosition, int layer = Layers.World)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = localPosition;
        return go;
    }

    public static GameObject Box(Transform parent, Vector3 position, Vector3 scale, Color color, string name = "Part", Vector3? euler = null)
        => Kit.Shape(name, PrimitiveType.Cube, color, parent, position, scale, euler).gameObject;

    public static GameObject Cyl(Transform parent, Vector3 position, Vector3 scale, Color color, string name = "Part", Vector3? euler = null)
        => Kit.Shape(name, PrimitiveType.Cylinder, color, parent, position, scale, euler).gameObject;

    public static GameObject Ball(Transform parent, Vector3 position, Vector3 scale, Color color, string name = "Part")
        => Kit.Shape(name, PrimitiveType.Sphere, color, parent, position, scale).gameObject;

    /// <summary>
    /// A flat HUD rectangle in canvas units with softly rounded corners (a corner of 0 gives a plain
    /// quad whose scale is its size, for fills that stretch).
    /// </summary>
    public static GameObject Panel(Transform parent, string name, Vector3 position, Vector2 size, Color color, int layer = Layers.Hud, float corner = -1f)
    {
        if (corner == 0f) return Kit.Shape(name, PrimitiveType.Quad, color, parent, position, new Vector3(size.x, size.y, 1f), layer: layer, unlit: true).gameObject;
        var go = Empty(name, parent, position, layer);
        var sprite = go.AddComponent<SpriteRenderer>();
        float r = corner > 0f ? corner : MathF.Min(28f, MathF.Min(size.x, size.y) * 0.22f);
        sprite.sprite = RoundedCorners(r);
        sprite.size = size;
        sprite.color = color;
        return go;
    }

    const int CornerTexture = 64, CornerPixels = 24;
    static readonly Lazy<Texture2D> cornerTexture = new(() =>
    {
        const int n = CornerTexture;
        var t = new Texture2D(n, n) { name = "home rounded" };
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float qx = MathF.Max(MathF.Abs(x + 0.5f - n / 2f) - (n / 2f - CornerPixels), 0f);
                float qy = MathF.Max(MathF.Abs(y + 0.5f - n / 2f) - (n / 2f - CornerPixels), 0f);
                float a = Mathf.Clamp01(CornerPixels + 0.5f - MathF.Sqrt(qx * qx + qy * qy));
                t.SetPixel(x, y, new Color(1f, 1f, 1f, a));
            }
        t.Apply();
        return t;
    });

    /// <summary>One small rounded square drawn in nine slices: its corners keep radius <paramref name="radius"/> at any size.</summary>
    static Sprite RoundedCorners(float radius)
    {
        float uv = (CornerPixels + 0.5f) / CornerTexture;
        return new Sprite("HomePanel", cornerTexture.Value, Vector2.one) { border = radius, borderUv = new Vector2(uv, uv) };
    }

    public static Text Label(Transform parent, string name, Vector3 position, Phrase text, float size, Color color,
        TextAlignment alignment = TextAlignment.Center, float wrapWidth = 0f, int layer = Layers.Hud, bool bold = false)
    {
        var go = new GameObject(name, parent) { layer = layer };
        go.transform.localPosition = position;
        return Kit.TextOn(go, text, size, color, wrapWidth, alignment, order: 0, bold);
    }

    /// <summary>A pressable HUD button: tagged "Button", with its caption and its bound action.</summary>
    public static GameObject Button(Transform parent, string name, Vector3 position, Vector2 size, Color color,
        Phrase caption, float captionSize, Action action, Color? captionColor = null, int layer = Layers.Hud)
    {
        var go = Empty(name, parent, position, layer);
        go.tag = "Button";
        Panel(go.transform, "Face", new Vector3(0, 0, 0), size, color, layer);
        Panel(go.transform, "Shadow", new Vector3(0, -size.y * 0.06f, 0.5f), size, Color.Lerp(color, Color.black, 0.45f), layer);
        // The caption wraps inside the face, so a longer language breaks its words onto lines (or shrinks) rather than spilling out.
        if (!caption.isEmpty)
            Label(go.transform, "Caption", new Vector3(0, 0, -0.5f), caption, captionSize, captionColor ?? Color.white, wrapWidth: size.x * 0.92f, layer: layer, bold: true);
        addBoxCollider(go, new Vector3(size.x, size.y, 0.2f));
        HomeButtons.Bind(go, action);
        return go;
    }

    /// <summary>
    /// A button whose name has a press animation: the animation ends at an absolute scale, so the
    /// button rests at that scale and its face is drawn larger by the inverse to keep its size.
    /// </summary>
    public static GameObject MotionButton(Transform parent, string name, Vector3 position, Vector2 size, Color color,
        Phrase caption, float captionSize, Action action, Color? captionColor = null)
    {
        var rest = RestScale(name);
        float sx = MathF.Abs(rest.x), sy = MathF.Abs(rest.y);
        var go = Button(parent, name, position, new Vector2(size.x / sx, size.y / sy), color, caption, captionSize / sy, action, captionColor);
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
        => addBoxCollider(back, back.GetComponent<SpriteRenderer>() is { } s ? new Vector3(s.size.x, s.size.y, 0.1f) : new Vector3(1f, 1f, 0.1f));

    public static Color C(uint rgb) => Color.Hex(rgb);
}
