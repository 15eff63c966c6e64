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

    public static readonly Color RingColor = Color.Hex(0x283593);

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
            if (go.isDestroyed || !go.activeInHierarchy || !go.CompareTag("Button") || go.GetComponent<BoxCollider>() is null) continue;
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

    bool Valid(GameObject go)
    {
        if (go.isDestroyed || !go.activeInHierarchy || ScreenPoint(go) is null) return false;
        var root = scope?.Invoke();
        return root is null || go.transform.IsChildOf(root);
    }

    /// <summary>The button's centre on screen, or null when it lies off it (slid away) or its camera does not draw it.</summary>
    Vector3? ScreenPoint(GameObject go)
    {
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

    static readonly ConcurrentDictionary<(int, int), Texture2D> rings = new();

    /// <summary>A rounded outline, open in the middle so the button shows through.</summary>
    static Texture2D RingTexture(Vector2 size)
    {
        float ppu = Math.Min(60f, 300f / Math.Max(0.01f, Math.Max(size.x, size.y)));
        int w = Math.Clamp((int)MathF.Round(size.x * ppu), 8, 300), h = Math.Clamp((int)MathF.Round(size.y * ppu), 8, 300);
        if (rings.TryGetValue((w, h), out var cached)) return cached;
        var tex = new Texture2D(w, h) { name = $"FocusRing {w}x{h}" };
        float thick = Math.Max(3f, Math.Min(w, h) * 0.07f);
        float r = Math.Min(w, h) * 0.3f;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float cx = Math.Clamp(x + 0.5f, r, w - r), cy = Math.Clamp(y + 0.5f, r, h - r);
                float d = r - MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                float a = Mathf.Clamp01(d + 0.5f) * Mathf.Clamp01(thick - d + 0.5f);
                tex.SetPixel32(x, y, 255, 255, 255, (byte)(a * 255f));
            }
        tex.Apply();
        rings[(w, h)] = tex;
        return tex;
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
            ringSprite = null;
        }
        ring.layer = focused.layer;
        ring.SetActive(true);
        if (ringSprite is null || MathF.Abs(size.x - ringSize.x) > 0.01f || MathF.Abs(size.y - ringSize.y) > 0.01f)
        {
            if (ringSprite is not null) Destroy(ringSprite);
            ringSprite = ring.AddComponent<SpriteRenderer>();
            ringSprite.sprite = new Sprite("FocusRing", RingTexture(size), size);
            ringSprite.size = size;
            ringSprite.color = RingColor;
            ringSize = size;
        }
        int order = int.MinValue;
        foreach (var sr in focused.GetComponentsInChildren<SpriteRenderer>()) order = Math.Max(order, sr.sortingOrder);
        foreach (var t in focused.GetComponentsInChildren<Text>()) order = Math.Max(order, t.sortingOrder);
        ringSprite.sortingOrder = (order == int.MinValue ? 0 : order) + 1;
        // An outline in front of the button, in its own units however small its canvas is.
        ring.transform.position = focused.transform.TransformPoint(box.center - new Vector3(0f, 0f, box.size.z));
        ring.transform.rotation = focused.transform.rotation;
    }
}
