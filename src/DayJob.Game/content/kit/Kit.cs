using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Small builders every scene's content uses: objects, lit shapes, HUD panels, labels, buttons and
/// the two cameras. They only create objects; wiring stays in each scene's builder.
/// </summary>
public static partial class Kit
{
    /// <summary>The HUD's centre: far above the 3D sets, seen by its own orthographic camera.</summary>
    public static readonly Vector3 HudCentre = new(0f, 50f, 0f);

    public static GameObject Node(string name, Transform? parent = null, Vector3? localPosition = null, int layer = Layers.World)
    {
        var go = new GameObject(name) { layer = layer };
        if (parent is not null) go.transform.SetParent(parent, false);
        if (localPosition is { } p) go.transform.localPosition = p;
        return go;
    }

    /// <summary>A lit primitive, positioned in its parent's frame.</summary>
    public static MeshRenderer Shape(string name, PrimitiveType primitive, Color color, Transform? parent,
        Vector3 localPosition, Vector3 localScale, Vector3? localEuler = null)
    {
        var go = Node(name, parent, localPosition, parent?.gameObject.layer ?? Layers.World);
        go.transform.localScale = localScale;
        if (localEuler is { } e) go.transform.localEulerAngles = e;
        var r = go.AddComponent<MeshRenderer>();
        r.primitive = primitive;
        r.color = color;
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
        var go = Node("HUD Camera", layer: Layers.Hud);
        go.tag = "HUD";
        go.transform.position = HudCentre + new Vector3(0f, 0f, -10f);
        var cam = go.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = orthographicSize;
        cam.cullingMask = Layers.HudMask;
        cam.clearFlags = CameraClearFlags.Depth;
        cam.depth = 1f;
        cam.nearClipPlane = 0.1f;
        // Tab, the arrows and the pad's D-pad move a focus ring among the buttons on screen.
        go.AddComponent<KeyFocus>().cam = cam;
        go.AddComponent<BannerRoom>();
        cam.farClipPlane = 100f;
        return cam;
    }

    /// <summary>The root of a scene's HUD.</summary>
    public static Transform HudRoot() => Node("HUD", null, HudCentre, Layers.Hud).transform;

    public static SpriteRenderer Panel(string name, Transform parent, Vector3 localPosition, Vector2 size, Color color,
        int order = 0, float corner = 0.25f)
    {
        var go = Node(name, parent, localPosition, parent.gameObject.layer);
        var s = go.AddComponent<SpriteRenderer>();
        s.sprite = SpriteArt.RoundedRect(size, corner);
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

    public static Text Label(string name, Transform parent, Vector3 localPosition, string text, float size, Color color,
        float wrapWidth = 0f, TextAlignment alignment = TextAlignment.Center, int order = 10, bool bold = false)
        => TextOn(Node(name, parent, localPosition, parent.gameObject.layer), text, size, color, wrapWidth, alignment, order, bold);

    /// <summary>A text on <paramref name="go"/>, as every label of the content sets one up.</summary>
    public static Text TextOn(GameObject go, string text, float size, Color color, float wrapWidth, TextAlignment alignment, int order, bool bold)
    {
        var t = go.AddComponent<Text>();
        t.text = text;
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
        string caption, float captionSize, IEnumerable<Action>? actions = null, bool dispatch = true, int order = 5)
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
