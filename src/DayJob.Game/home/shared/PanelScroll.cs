using DayJob.Engine;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// Lets the mouse wheel and Page Up / Page Down scroll a screen panel that is taller than the HUD camera's view: while the
/// panel is the one on top and has finished sliding in, each wheel notch moves it by a row, from where
/// it opened until its foot is in view. A panel that fits does not move.
/// </summary>
public sealed class PanelScroll : Behaviour
{
    /// <summary>The home's stack of popups and panels, whose top decides; set when the home stacks its panels.</summary>
    public HomeLayers? layers;
    /// <summary>The panel's height in its parent's units (canvas units).</summary>
    public float height;
    /// <summary>Parent units a wheel notch scrolls.</summary>
    public float step = 130f;
    /// <summary>Room kept between the panel's edge and the view's edge once scrolled.</summary>
    public float margin = 30f;

    float? openedAt;

    protected override void Update()
    {
        var l = layers;
        if (l is null || l.top != gameObject || Tween.IsTweening(gameObject)) { if (l?.top != gameObject) openedAt = null; return; }
        var pos = transform.localPosition;
        openedAt ??= pos.y;
        float wheel = Input.mouseScrollDelta.y;
        // A key is a notch: Page Down reads further down the list like the wheel turned toward the player.
        if (Input.GetKeyDown(KeyCode.PageDown)) wheel -= 1f;
        if (Input.GetKeyDown(KeyCode.PageUp)) wheel += 1f;
        if (wheel == 0f || transform.parent is not { } parent) return;
        var cam = l.hudCamera;
        // Half the view's height in the panel's parent's units.
        float view = cam.orthographicSize / MathF.Abs(parent.lossyScale.y);
        float rest = openedAt.Value;
        float lowest = MathF.Min(rest, view - margin - height / 2f);   // the top edge back in view
        float highest = MathF.Max(rest, -view + margin + height / 2f); // the foot in view
        // The wheel turned toward the player (negative) reads further down the list: the panel rises.
        float y = Math.Clamp(pos.y - wheel * step, lowest, highest);
        transform.localPosition = new Vector3(pos.x, y, pos.z);
    }
}
