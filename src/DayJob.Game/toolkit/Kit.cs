using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Small builders every scene's content uses: objects, lit shapes, HUD panels, labels, buttons and
/// the two cameras. They only create objects; wiring stays in each scene's builder.
/// </summary>
public static partial class Kit
{
    /// <summary>The HUD's centre: far above the 3D sets, seen by its own orthographic camera.</summary>
    public static readonly Vector3 HudCentre = new(0f, 50f, 0f);

    public static GameObject Node(string name, Transform? parent = null, Vector3? localPosition = null, int layer = Layers.World, float scale = 1f)
    {
        var go = new GameObject(name) { layer = layer };
        if (parent is not null) go.transform.SetParent(parent, false);
        if (localPosition is { } p) go.transform.localPosition = p;
        if (scale != 1f) go.transform.localScale = new Vector3(scale, scale, scale);
        return go;
    }

    /// <summary>
    /// A coloured primitive (lit unless asked), positioned in its parent's frame, on its parent's layer
    /// unless one is given: the one builder every scene's shapes come from.
    /// </summary>
    public static MeshRenderer Shape(string name, PrimitiveType primitive, Color color, Transform? parent,
        Vector3 localPosition, Vector3 localScale, Vector3? localEuler = null, int? layer = null, bool unlit = false)
    {
        var go = Node(name, parent, localPosition, layer ?? parent?.gameObject.layer ?? Layers.World);
        go.transform.localScale = localScale;
        if (localEuler is { } e) go.transform.localEulerAngles = e;
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = primitive;
        r.color = color;
        if (unlit) r.unlit = true;
        return r;
    }

    public static Camera MainCamera(Vector3 position, Vector3 euler, float fieldOfView, Color background)
    {
        var go = Node("Main Camera");
        go.tag = "MainCamera";
        go.transform.position = position;
        go.transform.eulerAngles = euler;
        var cam = go.AddComponent<Camera>();
        cam.fieldOfView = fieldOfView;
        cam.backgroundColor = background;
        cam.cullingMask = Layers.WorldMask;
        cam.depth = 0f;
        return cam;
    }

    public static Camera HudCamera(float orthographicSize = 5f)
    {
        var cam = OverlayCamera("HUD Camera", "HUD", null, HudCentre + new Vector3(0f, 0f, -10f), orthographicSize, Layers.HudMask, 1f,
            near: 0.1f, far: 100f);
        WithKeysAndBanner(cam);
        return cam;
    }

    /// <summary>
    /// What every scene's HUD camera carries: the focus ring that Tab, the arrows and the pad's D-pad move
    /// among the buttons on screen, and the room it keeps above the house banner.
    /// </summary>
    public static void WithKeysAndBanner(Camera hud)
    {
        hud.gameObject.AddComponent<KeyFocus>().cam = hud;
        hud.gameObject.AddComponent<BannerRoom>();
    }

    /// <summary>
    /// An orthographic camera drawn over the cameras before it (only depth is cleared): every scene's HUD
    /// camera and the ad service's overlay. The position is in the parent's frame; clip planes stay the
    /// camera's own unless given.
    /// </summary>
    public static Camera OverlayCamera(string name, string tag, Transform? parent, Vector3 localPosition, float orthographicSize,
        int cullingMask, float depth, int layer = Layers.Hud, float? near = null, float? far = null)
    {
        var go = Node(name, parent, localPosition, layer);
        go.tag = tag;
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = orthographicSize;
        cam.cullingMask = cullingMask;
        cam.clearFlags = CameraClearFlags.Depth;
        cam.depth = depth;
        if (near is { } n) cam.nearClipPlane = n;
        if (far is { } f) cam.farClipPlane = f;
        return cam;
    }

    /// <summary>The root of a scene's HUD.</summary>
    public static Transform HudRoot() => Node("HUD", null, HudCentre, Layers.Hud).transform;

    /// <summary>
    /// A rounded panel; <paramref name="corner"/> is the corner's share of the shorter side. With
    /// <paramref name="maxRadius"/> the radius is at most that many of the parent's units and the panel is
    /// nine-sliced from one shared rounded square, so large canvas-unit panels keep a soft corner.
    /// </summary>
    public static SpriteRenderer Panel(string name, Transform parent, Vector3 localPosition, Vector2 size, Color color,
        int order = 0, float corner = 0.25f, float? maxRadius = null)
    {
        var go = Node(name, parent, localPosition, parent.gameObject.layer);
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = maxRadius is { } most
            ? SpriteArt.RoundedCorners(MathF.Min(most, MathF.Min(size.x, size.y) * corner))
            : SpriteArt.RoundedRect(size, corner);
        s.size = size;
        s.color = color;
        s.sortingOrder = order;
        return s;
    }

    public static SpriteRenderer Picture(string name, Transform parent, Vector3 localPosition, Sprite sprite, Color color,
        int order = 0, Vector2? size = null)
    {
        var go = Node(name, parent, localPosition, parent.gameObject.layer);
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = sprite;
        if (size is { } sz) s.size = sz;
        s.color = color;
        s.sortingOrder = order;
        return s;
    }

    public static Text Label(string name, Transform parent, Vector3 localPosition, Phrase text, float size, Color color,
        float wrapWidth = 0f, TextAlignment alignment = TextAlignment.Center, int order = 10, bool bold = false)
        => TextOn(Node(name, parent, localPosition, parent.gameObject.layer), text, size, color, wrapWidth, alignment, order, bold);

    /// <summary>A text on <paramref name="go"/>, as every label of the content sets one up.</summary>
    public static Text TextOn(GameObject go, Phrase text, float size, Color color, float wrapWidth, TextAlignment alignment, int order, bool bold)
    {
        var t = go.AddComponent<Text>();
        t.Show(text);
        t.fontSize = size;
        t.color = color;
        t.wrapWidth = wrapWidth;
        t.alignment = alignment;
        t.sortingOrder = order;
        t.bold = bold;
        return t;
    }

    /// <summary>
    /// A pressable panel with a caption: named as the press animation expects, tagged "Button" when it
    /// dispatches through <see cref="CustomButton"/>, with a box the presses' rays hit.
    /// </summary>
    public static GameObject Button(string name, Transform parent, Vector3 localPosition, Vector2 size, Color color,
        Phrase caption, float captionSize, IEnumerable<Action>? actions = null, bool dispatch = true, int order = 5)
    {
        var go = Node(name, parent, localPosition, parent.gameObject.layer);
        var shadow = Panel("Shadow", go.transform, new Vector3(0.04f, -0.06f, 0.01f), size, Palette.Shadow, order - 1);
        shadow.gameObject.layer = go.layer;
        Panel("Face", go.transform, Vector3.zero, size, color, order);
        Label("Caption", go.transform, new Vector3(0f, 0f, -0.01f), caption, captionSize, Color.white, size.x * 0.9f, order: order + 2, bold: true);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(size.x, size.y, 0.2f);
        if (dispatch)
        {
            go.tag = "Button";
            var b = go.AddComponent<CustomButton>();
            if (actions is not null) b.myBoundEvent.AddRange(actions);
        }
        return go;
    }

    public static Text CaptionOf(GameObject button) => button.transform.Find("Caption")!.GetComponent<Text>()!;

    /// <summary>A full-screen cover that hides a scene while it starts.</summary>
    public static GameObject TransitionScreen(Transform hud, Color color)
    {
        var s = Panel("TransitionScreen", hud, new Vector3(0f, 0f, -2f), new Vector2(20f, 20f), color, 100, 0f);
        Label("Dots", s.transform, new Vector3(0f, 0f, -0.01f), "• • •", 0.5f, Palette.Paper, order: 101);
        return s.gameObject;
    }
}
