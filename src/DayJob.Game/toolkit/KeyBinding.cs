using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Lets keys press a button: the key injects a tap at the button's projected centre, so it does
/// exactly what a finger would, ray cast and all. A hint with the key names shows once the keyboard
/// has been used.
/// </summary>
public sealed class KeyBinding : Behaviour
{
    public KeyCode[] keys = Array.Empty<KeyCode>();
    /// <summary>Keys the hint names when the scene reads them itself (the work day's answers); the binding then presses nothing.</summary>
    public KeyCode[]? shownKeys;
    /// <summary>The camera whose ray casts test this button; when unset, the last camera that draws its layer.</summary>
    public Camera? pressCamera;
    /// <summary>A small label near the button, hidden until the keyboard is used.</summary>
    public Text? hint;

    bool hintForPad;
    SystemLanguage hintLanguage;

    KeyHints? keyHints;
    KeyHints hints => keyHints ??= KeyHints.Of(host);
    bool padUsedLast => hints.padUsedLast;
    bool keyboardUsed => hints is { enabled: true, keyboardUsed: true };

    protected override void Start()
    {
        if (hint is null) return;
        if (hint.GetComponent<KeyHintBadge>() is null) hint.gameObject.AddComponent<KeyHintBadge>().cam = pressCamera;
        hintForPad = padUsedLast;
        hintLanguage = Strings.language;
        hint.text = HintText();
        hint.enabled = keyboardUsed && !Covered() && !Shrunk();
    }

    /// <summary>A popup or panel lies over the button: its hint hides with it, as the button is out of reach.</summary>
    bool Covered()
    {
        foreach (var focus in host.All<KeyFocus>())
            if (focus.Covers(gameObject)) return true;
        return false;
    }

    /// <summary>Shrunk away with its popup (closed, or before it scales in): no finger reaches it, and its hint hides.</summary>
    bool Shrunk()
    {
        var scale = transform.lossyScale;
        return MathF.Abs(scale.x) < 1e-4f || MathF.Abs(scale.y) < 1e-4f;
    }

    string HintText() => padUsedLast ? PadLabel(shownKeys ?? keys) : Label(shownKeys ?? keys);

    protected override void Update()
    {
        // Only the keyboard shows the hints; a click is not a key.
        hints.Observe();
        if (hint is not null)
        {
            if (hintForPad != padUsedLast || hintLanguage != Strings.language)
            {
                hintForPad = padUsedLast;
                hintLanguage = Strings.language;
                hint.text = HintText();
            }
            hint.enabled = keyboardUsed && !Covered() && !Shrunk();
        }
        foreach (var key in keys)
        {
            // With the focus ring shown, Enter, Space and A press the focused button instead.
            if (KeyFocus.ownsConfirm && key is KeyCode.Return or KeyCode.Space) continue;
            if (!Input.GetKeyDown(key) && !(PadFor(key) is { } pad && Input.GetKeyDown(pad) && !(pad == KeyCode.PadA && KeyFocus.ownsConfirm))) continue;
            Press();
            return;
        }
    }

    /// <summary>The pad's button for a key: A goes on or agrees, B disagrees or goes back.</summary>
    public static KeyCode? PadFor(KeyCode key) => key switch
    {
        KeyCode.Return or KeyCode.Space or KeyCode.Y or KeyCode.RightArrow => KeyCode.PadA,
        KeyCode.N or KeyCode.LeftArrow or KeyCode.Escape => KeyCode.PadB,
        _ => null,
    };

    public static string PadLabel(IEnumerable<KeyCode> keys)
        => string.Join(" / ", keys.Select(PadFor).OfType<KeyCode>().Distinct().Select(Name));

    /// <summary>Taps the button's centre as seen by its camera, if that lies on the screen.</summary>
    public void Press()
    {
        var cam = pressCamera ?? Camera.allCameras.LastOrDefault(c => c.DrawsLayer(gameObject.layer)) ?? Camera.main;
        var host = EngineHost.current;
        if (cam is null || host is null) return;
        // A button shrunk away with its screen (an ending card before it scales in) is not there for a finger either.
        if (Shrunk()) return;
        var screen = cam.WorldToScreenPoint(transform.position);
        // A button slid off the screen (with its panel, or waiting to come in) is out of a finger's reach.
        if (screen.z <= 0f || screen.x < 0f || screen.y < 0f || screen.x > Screen.width || screen.y > Screen.height) return;
        var point = new Vector2(screen.x, screen.y);
        host.input.PointerDown(point);
        host.input.PointerUp(point);
    }

    /// <summary>
    /// A hint in the top right corner of a button whose keys the scene reads itself (the start button,
    /// the end-of-day screens' no-thanks), shown once the keyboard or the pad is used.
    /// </summary>
    public static KeyBinding HintOn(GameObject button, params KeyCode[] keys)
    {
        var box = button.GetComponent<BoxCollider>();
        var size = box is null ? new Vector3(1f, 0.5f, 0f) : box.size;
        int order = 0;
        foreach (var sr in button.GetComponentsInChildren<SpriteRenderer>(true)) order = Math.Max(order, sr.sortingOrder);
        foreach (var t in button.GetComponentsInChildren<Text>(true)) order = Math.Max(order, t.sortingOrder);
        var node = new GameObject("KeyHint", button.transform) { layer = button.layer };
        // On the button's top edge at its right, so the key cap never covers the caption.
        node.transform.localPosition = new Vector3(size.x / 2f - size.y * 0.15f, size.y / 2f, -size.z);
        var binding = button.AddComponent<KeyBinding>();
        binding.shownKeys = keys;
        binding.hint = Kit.TextOn(node, "", size.y * 0.17f, Color.white.WithAlpha(0.85f), 0f, TextAlignment.Right, order + 1, false);
        node.AddComponent<KeyHintBadge>().sitsOnEdge = true;
        return binding;
    }

    /// <summary>True while an active button of the scene is bound to the key (the desktop leaves Esc to it).</summary>
    public static bool AnyBoundTo(KeyCode key)
        => GameObject.FindObjectsOfType<KeyBinding>().Any(b => b.enabled && b.keys.Contains(key));

    public static string Label(IEnumerable<KeyCode> keys) => string.Join(" / ", keys.Select(Name));

    // Keys named in the player's language; letters and the pad's buttons read as printed on them.
    static string Name(KeyCode k) => k switch
    {
        // Words rather than arrow signs: the game's Latin face carries no arrows.
        KeyCode.RightArrow => Strings.Get("key right"),
        KeyCode.LeftArrow => Strings.Get("key left"),
        KeyCode.UpArrow => Strings.Get("key up"),
        KeyCode.DownArrow => Strings.Get("key down"),
        KeyCode.Return => Strings.Get("key enter"),
        KeyCode.Escape => Strings.Get("key esc"),
        KeyCode.Space => Strings.Get("key space"),
        KeyCode.PadA => "A",
        KeyCode.PadB => "B",
        KeyCode.PadStart => "Start",
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((int)(k - KeyCode.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => k.ToString(),
    };
}
