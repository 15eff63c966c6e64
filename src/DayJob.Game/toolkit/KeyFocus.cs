using System.Collections.Concurrent;
using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// A focus ring among the buttons a finger could press now (the topmost panel's at home, the ones on
/// screen elsewhere): Tab / Shift+Tab, the arrows the scene leaves free and the pad's D-pad move it;
/// Enter, Space or the pad's A then press the focused button through the same tap a finger makes.
/// Until the ring is shown, those keys keep their own meaning in the scene.
/// </summary>
public sealed class KeyFocus : Behaviour
{
    /// <summary>The camera that draws and presses the buttons.</summary>
    public Camera? cam;
    /// <summary>Only buttons under this object count (the home's topmost panel); null: every button on screen.</summary>
    public Func<Transform?>? scope;
    /// <summary>Left and Right move the ring too (the work day keeps them for its answers).</summary>
    public bool sideArrowsMove;
    /// <summary>The arrows and the D-pad move the ring; off while a scene's own cursor plays with them (Tab still moves it).</summary>
    public bool directionsMove = true;
    /// <summary>
    /// Pressables of other cameras the ring stops on too, by their tag (the room's "+" buttons, which the
    /// home presses through its canvas camera): a camera and the tag its objects carry.
    /// </summary>
    public readonly List<(Camera camera, string tag)> alsoOn = new();

    public GameObject? focused { get; private set; }
    GameObject? ring;
    SpriteRenderer? ringSprite;
    Vector2 ringSize;

    /// <summary>The ring of the newest scene: the one that woke last.</summary>
    static KeyFocus? Newest(EngineHost? host)
    {
        KeyFocus? newest = null;
        if (host is not null)
            foreach (var f in host.All<KeyFocus>()) newest = f;
        return newest;
    }

    /// <summary>True while a ring is shown: Enter, Space and A are then the ring's.</summary>
    public static bool ownsConfirm => Newest(EngineHost.current) is { } f && f.focused is not null && f.Valid(f.focused);


    protected override void Update()
    {
        cam ??= GameObject.FindGameObjectWithTag("HUD")?.GetComponent<Camera>();
        if (focused is not null && !Valid(focused)) focused = null;
        bool shift = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        int move = Input.GetKeyDown(KeyCode.Tab) ? (shift ? -1 : 1) : directionsMove ? DirectionStep() : 0;
        if (move != 0) Move(move);
        else if (focused is not null && (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.PadA)))
            Press(focused);
        DrawRing();
    }

    /// <summary>The ring's step for an arrow or a D-pad press this frame: down and right forward.</summary>
    int DirectionStep()
    {
        if (Input.GetKeyDown(KeyCode.DownArrow) || Input.GetKeyDown(KeyCode.PadDown)) return 1;
        if (Input.GetKeyDown(KeyCode.UpArrow) || Input.GetKeyDown(KeyCode.PadUp)) return -1;
        if (Input.GetKeyDown(KeyCode.PadRight) || (sideArrowsMove && Input.GetKeyDown(KeyCode.RightArrow))) return 1;
        if (Input.GetKeyDown(KeyCode.PadLeft) || (sideArrowsMove && Input.GetKeyDown(KeyCode.LeftArrow))) return -1;
        return 0;
    }

    /// <summary>The buttons the ring may stop on, from the top of the screen down and left to right.</summary>
    public List<GameObject> Candidates()
    {
        var list = new List<(GameObject go, Vector3 at)>();
        var host = EngineHost.current;
        if (host is null || cam is null) return new();
        var root = scope?.Invoke();
        foreach (var go in host.allObjects)
        {
            if (go.isDestroyed || !go.activeInHierarchy || CameraOf(go) is null || go.GetComponent<BoxCollider>() is null) continue;
            if (root is not null && !go.transform.IsChildOf(root)) continue;
            if (ScreenPoint(go) is { } p) list.Add((go, p));
        }
        // Rows a few pixels apart are one row.
        return list.OrderByDescending(e => MathF.Round(e.at.y / 8f)).ThenBy(e => e.at.x).Select(e => e.go).ToList();
    }

    public void Move(int step)
    {
        var all = Candidates();
        if (all.Count == 0) { focused = null; return; }
        int at = focused is null ? -1 : all.IndexOf(focused);
        at = at < 0 ? (step > 0 ? 0 : all.Count - 1) : ((at + step) % all.Count + all.Count) % all.Count;
        focused = all[at];
    }

    /// <summary>A panel on top of <paramref name="go"/> takes the presses: a finger cannot reach it now (its key hint hides).</summary>
    public bool Covers(GameObject go) => scope?.Invoke() is { } root && !go.transform.IsChildOf(root);

    /// <summary>Puts the ring on <paramref name="button"/> if a finger could press it now; false when it could not.</summary>
    public bool Focus(GameObject button)
    {
        if (!Valid(button) || button.GetComponent<BoxCollider>() is null) return false;
        focused = button;
        return true;
    }

    /// <summary>Whether the ring could stand on <paramref name="go"/> now: on screen, at its size, within the scope.</summary>
    public bool Valid(GameObject go)
    {
        if (go.isDestroyed || !go.activeInHierarchy || ScreenPoint(go) is null) return false;
        var root = scope?.Invoke();
        return root is null || go.transform.IsChildOf(root);
    }

    /// <summary>The camera that presses <paramref name="go"/>: the ring's own for a "Button", another's for its tag.</summary>
    Camera? CameraOf(GameObject go)
    {
        if (go.CompareTag("Button")) return cam;
        foreach (var (camera, tag) in alsoOn)
            if (go.CompareTag(tag)) return camera;
        return null;
    }

    /// <summary>The button's centre on screen, or null when it lies off it (slid away) or its camera does not draw it.</summary>
    Vector3? ScreenPoint(GameObject go)
    {
        var cam = CameraOf(go);
        if (cam is null || !cam.DrawsLayer(go.layer)) return null;
        var box = go.GetComponent<BoxCollider>();
        var centre = box?.center ?? Vector3.zero;
        var s = cam.WorldToScreenPoint(go.transform.TransformPoint(centre));
        if (s.z <= 0f || s.x < 0f || s.y < 0f || s.x > Screen.width || s.y > Screen.height) return null;
        // A button shrunk away with its screen is not there for a finger.
        var edge = cam.WorldToScreenPoint(go.transform.TransformPoint(centre + new Vector3((box?.size.x ?? 0f) / 2f, 0f, 0f)));
        if (MathF.Abs(edge.x - s.x) < 2f) return null;
        return s;
    }

    void Press(GameObject go)
    {
        if (ScreenPoint(go) is not { } s || EngineHost.current is not { } host) return;
        var point = new Vector2(s.x, s.y);
        host.input.PointerDown(point);
        host.input.PointerUp(point);
    }

    static readonly ConcurrentDictionary<(int, int), (Texture2D texture, float margin)> rings = new();

    /// <summary>The band that shows on dark buttons, the line that shows on light ones, and the light round both.</summary>
    public static readonly Color RingBand = Color.Hex(0xFFC42E);
    public static readonly Color RingLine = Color.Hex(0x1B2238);
    public static readonly Color RingGlow = Color.Hex(0xFFF1B8);

    /// <summary>
    /// A rounded outline, open in the middle so the button shows through: a bright band with a dark line
    /// inside it, and a soft light spilling outward, so the ring stands out on every button colour and
    /// on what lies round it. <c>margin</c> is the glow's width, as a share of the ring's width.
    /// </summary>
    static (Texture2D texture, float margin) RingTexture(Vector2 size)
    {
        float ppu = Math.Min(60f, 300f / Math.Max(0.01f, Math.Max(size.x, size.y)));
        int w = Math.Clamp((int)MathF.Round(size.x * ppu), 8, 300), h = Math.Clamp((int)MathF.Round(size.y * ppu), 8, 300);
        if (rings.TryGetValue((w, h), out var cached)) return cached;
        float band = Math.Max(4f, Math.Min(w, h) * 0.09f), line = Math.Max(1.5f, band * 0.45f), glow = Math.Max(4f, band * 2f);
        int m = (int)MathF.Ceiling(glow);
        int tw = w + 2 * m, th = h + 2 * m;
        var tex = new Texture2D(tw, th) { name = $"FocusRing {w}x{h}" };
        float r = Math.Min(w, h) * 0.3f;
        for (int y = 0; y < th; y++)
            for (int x = 0; x < tw; x++)
            {
                // d: how far inside the ring's outer edge (negative outside it).
                float px = x + 0.5f - m, py = y + 0.5f - m;
                float cx = Math.Clamp(px, r, w - r), cy = Math.Clamp(py, r, h - r);
                float d = r - MathF.Sqrt((px - cx) * (px - cx) + (py - cy) * (py - cy));
                Color c;
                float a;
                if (d < 0f)
                {
                    c = RingGlow;
                    float k = Mathf.Clamp01(1f + d / glow);
                    a = 0.75f * k * k;
                }
                else if (d <= band)
                {
                    c = RingBand;
                    a = 1f;
                }
                else
                {
                    c = RingLine;
                    a = Mathf.Clamp01(band + line - d + 0.5f);
                }
                // Soften the band's outer edge into the glow.
                if (d >= 0f && d < 1f) { c = Color.Lerp(RingGlow, RingBand, d); a = Mathf.Lerp(0.75f, 1f, d); }
                tex.SetPixel32(x, y, (byte)(c.r * 255f), (byte)(c.g * 255f), (byte)(c.b * 255f), (byte)(a * 255f));
            }
        tex.Apply();
        var made = (tex, m / (float)w);
        rings[(w, h)] = made;
        return made;
    }

    void DrawRing()
    {
        if (focused is null)
        {
            ring?.SetActive(false);
            return;
        }
        var box = focused.GetComponent<BoxCollider>()!;
        var scale = focused.transform.lossyScale;
        const float grow = 1.12f;
        var size = new Vector2(MathF.Abs(box.size.x * scale.x) * grow, MathF.Abs(box.size.y * scale.y) * grow);
        if (ring is null || ring.isDestroyed)
        {
            ring = new GameObject("FocusRing");
            // The ring is no part of any panel: it lies over every one, or a popup's cover would hide it from its own buttons.
            Stacking.StaysOver(ring, int.MaxValue);
            ringSprite = null;
        }
        ring.layer = focused.layer;
        ring.SetActive(true);
        if (ringSprite is null || MathF.Abs(size.x - ringSize.x) > 0.01f || MathF.Abs(size.y - ringSize.y) > 0.01f)
        {
            if (ringSprite is not null) Destroy(ringSprite);
            ringSprite = ring.AddComponent<SpriteRenderer>();
            var (texture, margin) = RingTexture(size);
            // The texture reaches past the ring by its glow on every side.
            var drawn = size + Vector2.one * (2f * margin * size.x);
            ringSprite.sprite = new Sprite("FocusRing", texture, drawn);
            ringSprite.size = drawn;
            ringSize = size;
        }
        int order = int.MinValue;
        foreach (var sr in focused.GetComponentsInChildren<SpriteRenderer>()) order = Math.Max(order, sr.sortingOrder);
        foreach (var t in focused.GetComponentsInChildren<Text>()) order = Math.Max(order, t.sortingOrder);
        ringSprite.sortingOrder = (order == int.MinValue ? 0 : order) + 1;
        // The light breathes a little, so the eye finds the ring.
        ringSprite.color = Color.white.WithAlpha(0.85f + 0.15f * MathF.Sin(Time.unscaledTime * 5f));
        // An outline in front of the button, in its own units however small its canvas is.
        ring.transform.position = focused.transform.TransformPoint(box.center - new Vector3(0f, 0f, box.size.z));
        ring.transform.rotation = focused.transform.rotation;
    }
}
