using DayJob.Engine;

namespace DayJob.Desktop.Autoplay;

/// <summary>
/// The bot's finger: every press goes through the engine's input queue at a screen point found by
/// projecting the target's collider centre through the camera that sees it. A press is a little
/// script of frames (down, moves, up), one step per game frame, so the game sees real touch phases.
/// </summary>
public sealed class Hand(EngineHost host)
{
    readonly Queue<Action> steps = new();

    /// <summary>True while a tap or drag is still being played out.</summary>
    public bool busy => steps.Count > 0;

    /// <summary>Plays the next frame of the current gesture (called once per frame, before the tick).</summary>
    public void Step()
    {
        if (steps.TryDequeue(out var step)) step();
    }

    public void Cancel()
    {
        steps.Clear();
        host.input.ReleaseAll();
    }

    /// <summary>
    /// Taps <paramref name="target"/> if a finger could: it is active, shown, has an enabled collider, and
    /// the first thing the ray through its projected centre meets is that collider.
    /// </summary>
    public bool Tap(GameObject? target)
    {
        if (ScreenPointOf(target) is not { } p) return false;
        TapAt(p);
        return true;
    }

    public void TapAt(Vector2 p)
    {
        steps.Enqueue(() => host.input.PointerDown(p));
        steps.Enqueue(() => host.input.PointerUp(p));
    }

    /// <summary>A press at <paramref name="from"/>, held <paramref name="hold"/> frames, moved along the points one frame each, then released.</summary>
    public void Drag(Vector2 from, IReadOnlyList<Vector2> path, int hold = 3)
    {
        steps.Enqueue(() => host.input.PointerDown(from));
        for (int i = 0; i < hold; i++) steps.Enqueue(() => { });
        var last = from;
        foreach (var p in path)
        {
            var q = p;
            steps.Enqueue(() => host.input.PointerMove(q));
            last = q;
        }
        steps.Enqueue(() => host.input.PointerMove(last));
        steps.Enqueue(() => host.input.PointerUp(last));
    }

    /// <summary>Waits <paramref name="frames"/> frames before the next gesture.</summary>
    public void Pause(int frames)
    {
        for (int i = 0; i < frames; i++) steps.Enqueue(() => { });
    }

    /// <summary>Where a finger must press to hit <paramref name="target"/>, or null when nothing reaches it.</summary>
    public static Vector2? ScreenPointOf(GameObject? target)
    {
        if (target is null || !target.activeInHierarchy) return null;
        if (MathF.Abs(target.transform.lossyScale.x) < 1e-5f || MathF.Abs(target.transform.lossyScale.y) < 1e-5f) return null;   // shrunk away
        var collider = target.GetComponent<Collider>();
        if (collider is null || !collider.enabled) return null;
        foreach (var cam in CamerasFor(target))
        {
            var s = cam.WorldToScreenPoint(collider.bounds.center);
            if (s.z <= 0f || !float.IsFinite(s.x) || !float.IsFinite(s.y)) continue;
            if (s.x < 0f || s.y < 0f || s.x > Screen.width || s.y > Screen.height) continue;
            var ray = cam.ScreenPointToRay(new Vector3(s.x, s.y, 0f));
            if (Physics.Raycast(ray, out var hit, cam.farClipPlane) && hit.collider == collider)
                return new Vector2(s.x, s.y);
        }
        return null;
    }

    /// <summary>Why a finger cannot reach <paramref name="target"/>: what each camera's ray meets first (for the stuck report).</summary>
    public static string Describe(GameObject? target)
    {
        if (target is null) return "missing";
        var collider = target.GetComponent<Collider>();
        var r = $"{target.name}: active {target.activeInHierarchy}, scale {target.transform.lossyScale}, collider {(collider is null ? "none" : collider.enabled ? "on" : "off")}";
        if (collider is null) return r;
        foreach (var cam in CamerasFor(target))
        {
            var s = cam.WorldToScreenPoint(collider.bounds.center);
            Physics.Raycast(cam.ScreenPointToRay(new Vector3(s.x, s.y, 0f)), out var hit, cam.farClipPlane);
            r += $"; via {cam.gameObject.name} at {s} meets {hit.collider?.gameObject.name ?? "nothing"}";
        }
        return r;
    }

    /// <summary>The HUD camera first (it draws the buttons), then the main camera, then any other that draws the layer.</summary>
    static List<Camera> CamerasFor(GameObject target)
    {
        // From the host's camera registry into a reused list: the bot asks for every tap it weighs.
        var list = cameraBuffer ??= new List<Camera>(4);
        list.Clear();
        var hud = Camera.FindWithTag("HUD");
        var main = Camera.main;
        if (hud is { enabled: true } && hud.DrawsLayer(target.layer)) list.Add(hud);
        if (main is { enabled: true } && main != hud && main.DrawsLayer(target.layer)) list.Add(main);
        var all = Camera.enabledCameras;
        for (int i = all.Count - 1; i >= 0; i--)
        {
            var c = all[i];
            if (c != hud && c != main && c.DrawsLayer(target.layer)) list.Add(c);
        }
        return list;
    }

    [ThreadStatic] static List<Camera>? cameraBuffer;

    /// <summary>Where <paramref name="world"/> shows through <paramref name="cam"/>.</summary>
    public static Vector2 Project(Camera cam, Vector3 world)
    {
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.x, s.y);
    }

    /// <summary>The first active object called <paramref name="name"/> under <paramref name="root"/> that a finger can reach.</summary>
    public static GameObject? Reachable(GameObject? root, string name)
    {
        if (root is null || !root.activeInHierarchy) return null;
        foreach (var t in Descendants(root.transform))
            if (t.gameObject.name == name && ScreenPointOf(t.gameObject) is not null) return t.gameObject;
        return null;
    }

    public static IEnumerable<Transform> Descendants(Transform t)
    {
        yield return t;
        for (int i = 0; i < t.childCount; i++)
            foreach (var d in Descendants(t.GetChild(i))) yield return d;
    }
}
