using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.LifeEvents;

/// <summary>How the keys' press stands in for a finger in a scene the cursor plays.</summary>
public enum CursorPress
{
    /// <summary>Space, Enter or A taps where the cursor is (the luggage claim).</summary>
    Tap,
    /// <summary>Space, Enter or A puts the finger down, the next press lifts it; the cursor drags between (shelves, routes).</summary>
    Grab,
    /// <summary>The finger is down while the cursor moves and lifts a moment after it stops (the mop).</summary>
    Wipe,
}

/// <summary>
/// A cursor the arrows, WASD, the pad's D-pad and its left stick move over a scene played by touch, and
/// whose press (Space, Enter, the pad's A) is a finger on the screen where it stands: the scene's own
/// touch rules then play it exactly as they play a finger or the mouse. With snap targets it hops from
/// one to the next instead of gliding (things that ride a belt are easier chosen than chased). It
/// shows once the keys are used and steps aside as soon as the mouse presses.
/// </summary>
[Unique]
public sealed class KeyCursor : Behaviour
{
    /// <summary>Screen heights a second: where a held key starts, and what it reaches after <see cref="RampSeconds"/>.</summary>
    public const float StartSpeed = 0.35f, TopSpeed = 0.9f, RampSeconds = 0.8f;
    /// <summary>Below this the stick is at rest.</summary>
    public const float StickDeadZone = 0.2f;
    /// <summary>How long a wiping cursor stands still before the finger lifts.</summary>
    public const float LiftAfter = 0.3f;

    public CursorPress press;
    /// <summary>The camera the marker is drawn with (the HUD's).</summary>
    public Camera? hud;
    /// <summary>Where the cursor starts, in screen pixels, asked for when it is first used.</summary>
    public Func<Vector2>? startAt;
    /// <summary>What the cursor hops among, seen through <see cref="snapCamera"/>; null: it glides freely.</summary>
    public Func<IEnumerable<GameObject>>? snapTargets;
    public Camera? snapCamera;
    /// <summary>Run on the first use of the keys (the scene puts its instruction card away).</summary>
    public Action? firstUse;

    /// <summary>The cursor's point, in screen pixels (origin bottom left).</summary>
    public Vector2 position;
    public bool fingerDown { get; private set; }
    /// <summary>The keys moved or pressed it since the mouse last pressed: it shows.</summary>
    public bool inUse { get; private set; }
    /// <summary>The target it stands on, when it snaps.</summary>
    public GameObject? snapped { get; private set; }

    GameObject? marker;
    SpriteRenderer? outer, inner;
    float heldFor, stillFor;
    bool placed, usedOnce, ourDownPending;

    static readonly KeyCode[] PressKeys = { KeyCode.Space, KeyCode.Return, KeyCode.PadA };

    protected override void Update()
    {
        // A press of the real mouse: the pointer is the mouse's again.
        if (Input.GetMouseButtonDown(0))
        {
            if (ourDownPending) ourDownPending = false;
            else StepAside();
        }
        var move = Direction(out bool fromStick);
        bool pressed = !KeyFocus.ownsConfirm && PressKeys.Any(Input.GetKeyDown);
        if (move != Vector2.zero || pressed || (snapTargets is not null && StepKey() != Vector2.zero)) Use();
        if (!inUse) return;

        bool moved;
        if (snapTargets is not null) moved = Snap();
        else moved = Glide(move, fromStick);

        switch (press)
        {
            case CursorPress.Tap:
                if (pressed) Down(lift: true);
                break;
            case CursorPress.Grab:
                if (pressed)
                {
                    if (fingerDown) Up();
                    else Down(lift: false);
                }
                else if (fingerDown && moved) host.input.PointerMove(position);
                break;
            case CursorPress.Wipe:
                if (moved)
                {
                    stillFor = 0f;
                    if (fingerDown) host.input.PointerMove(position);
                    else Down(lift: false);
                }
                else if (fingerDown && (stillFor += Time.deltaTime) >= LiftAfter) Up();
                break;
        }
        DrawMarker();
    }

    protected override void OnEnable() => SetRingDirections(false);

    void SetRingDirections(bool on)
    {
        if (hud?.GetComponent<KeyFocus>() is { } focus) focus.directionsMove = on;
    }

    protected override void OnDisable()
    {
        SetRingDirections(true);
        if (fingerDown) Up();
        inUse = false;
        marker?.SetActive(false);
    }

    /// <summary>Lifts the finger if it is down (a drawn route ended without it).</summary>
    public void Lift()
    {
        if (fingerDown) Up();
    }

    /// <summary>The cursor's play is over (the ending screen shows): it lifts its finger and hides.</summary>
    public void StandDown() => enabled = false;

    void Use()
    {
        if (!placed)
        {
            placed = true;
            position = startAt?.Invoke() ?? new Vector2(Screen.width / 2f, Screen.height / 2f);
        }
        inUse = true;
        if (usedOnce) return;
        usedOnce = true;
        firstUse?.Invoke();
    }

    void StepAside()
    {
        fingerDown = false;
        inUse = false;
        heldFor = 0f;
        marker?.SetActive(false);
    }

    void Down(bool lift)
    {
        host.input.PointerDown(position);
        ourDownPending = true;
        if (lift) host.input.PointerUp(position);
        else fingerDown = true;
        stillFor = 0f;
    }

    void Up()
    {
        host.input.PointerUp(position);
        fingerDown = false;
    }

    /// <summary>Where the keys or the stick push the cursor this frame: a unit vector or less, up positive.</summary>
    public static Vector2 Direction(out bool fromStick)
    {
        var stick = Input.leftStick;
        fromStick = stick.magnitude > StickDeadZone;
        if (fromStick)
        {
            // The dead zone is taken off, so the stick's travel past it spans the whole speed range.
            float m = Mathf.Clamp01((stick.magnitude - StickDeadZone) / (1f - StickDeadZone));
            return stick.normalized * m;
        }
        float x = Held(KeyCode.RightArrow, KeyCode.D, KeyCode.PadRight) - Held(KeyCode.LeftArrow, KeyCode.A, KeyCode.PadLeft);
        float y = Held(KeyCode.UpArrow, KeyCode.W, KeyCode.PadUp) - Held(KeyCode.DownArrow, KeyCode.S, KeyCode.PadDown);
        var d = new Vector2(x, y);
        return d == Vector2.zero ? d : d.normalized;
    }

    static float Held(KeyCode a, KeyCode b, KeyCode c) => Input.GetKey(a) || Input.GetKey(b) || Input.GetKey(c) ? 1f : 0f;

    /// <summary>The direction of a key pressed this frame (the stick's pushes arrive as the pad's D-pad).</summary>
    static Vector2 StepKey()
    {
        float x = Pressed(KeyCode.RightArrow, KeyCode.D, KeyCode.PadRight) - Pressed(KeyCode.LeftArrow, KeyCode.A, KeyCode.PadLeft);
        float y = Pressed(KeyCode.UpArrow, KeyCode.W, KeyCode.PadUp) - Pressed(KeyCode.DownArrow, KeyCode.S, KeyCode.PadDown);
        return new Vector2(x, y);
    }

    static float Pressed(KeyCode a, KeyCode b, KeyCode c) => Input.GetKeyDown(a) || Input.GetKeyDown(b) || Input.GetKeyDown(c) ? 1f : 0f;

    bool Glide(Vector2 move, bool fromStick)
    {
        if (move == Vector2.zero)
        {
            heldFor = 0f;
            return false;
        }
        // A held key starts slow for a fine placing and speeds up to cross the screen; the stick's tilt is its own speed.
        heldFor += Time.deltaTime;
        float speed = fromStick ? TopSpeed : Mathf.Lerp(StartSpeed, TopSpeed, heldFor / RampSeconds);
        var next = position + move * (speed * Screen.height * Time.deltaTime);
        next = new Vector2(Mathf.Clamp(next.x, 0f, Screen.width), Mathf.Clamp(next.y, 0f, Screen.height));
        bool moved = next != position;
        position = next;
        return moved;
    }

    /// <summary>Hops to the target next in the direction pressed, and keeps to the one it stands on as it moves.</summary>
    bool Snap()
    {
        var cam = snapCamera ?? Camera.main;
        if (cam is null) return false;
        var targets = new List<(GameObject go, Vector2 at)>();
        foreach (var go in snapTargets!())
        {
            if (go.isDestroyed || !go.activeInHierarchy) continue;
            var s = cam.WorldToScreenPoint(go.transform.position);
            if (s.z > 0f && s.x >= 0f && s.y >= 0f && s.x <= Screen.width && s.y <= Screen.height) targets.Add((go, new Vector2(s.x, s.y)));
        }
        if (targets.Count == 0) { snapped = null; return false; }
        if (snapped is null || !targets.Any(t => t.go == snapped))
            snapped = targets.OrderBy(t => (t.at - position).sqrMagnitude).First().go;
        var step = StepKey();
        if (step != Vector2.zero) snapped = Next(targets, snapped, step);
        var now = targets.First(t => t.go == snapped).at;
        bool moved = now != position;
        position = now;
        return moved;
    }

    /// <summary>
    /// The next target along the direction pressed, in the order they stand on screen that way (right:
    /// left to right), round to the first after the last: pressing one way visits every target in turn.
    /// </summary>
    static GameObject Next(List<(GameObject go, Vector2 at)> targets, GameObject from, Vector2 direction)
    {
        var dir = direction.normalized;
        var across = new Vector2(-dir.y, dir.x);
        var order = targets.OrderBy(t => Vector2.Dot(t.at, dir)).ThenBy(t => Vector2.Dot(t.at, across)).Select(t => t.go).ToList();
        return order[(order.IndexOf(from) + 1) % order.Count];
    }

    void DrawMarker()
    {
        var cam = hud;
        if (cam is null) return;
        if (marker is null || marker.isDestroyed)
        {
            marker = new GameObject("KeyCursor") { layer = cam.gameObject.layer };
            // A dark rim round a light ring: it shows on a bright floor and a dark belt alike.
            outer = Kit.Picture("Rim", marker.transform, Vector3.zero, SpriteArt.Ring(0.62f, 0.2f), Palette.Ink, 96);
            inner = Kit.Picture("Ring", marker.transform, new Vector3(0f, 0f, -0.01f), SpriteArt.Ring(0.56f, 0.1f), Color.white, 97);
            Kit.Picture("Dot", marker.transform, new Vector3(0f, 0f, -0.02f), SpriteArt.Disc(0.12f), Color.white, 97);
        }
        marker.SetActive(true);
        var at = cam.ScreenToWorldPoint(new Vector3(position.x, position.y, cam.nearClipPlane + 1f));
        marker.transform.position = at;
        marker.transform.rotation = cam.transform.rotation;
        // Pressed, the ring closes in and warms, as a fingertip would.
        marker.transform.localScale = Vector3.one * (fingerDown ? 0.75f : 1f);
        if (inner is not null) inner.color = fingerDown ? Color.Hex(0xFFD54A) : Color.white;
    }
}
