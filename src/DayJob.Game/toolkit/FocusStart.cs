using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Starts the focus ring on this button when its screen comes up, once the keys or the pad are in use:
/// on a card that offers a video, the ring starts on the button that declines it, so a video is only
/// ever watched by moving to it and pressing; nothing is chosen for the player by a press meant for
/// the screen before. A mouse player sees no ring.
/// </summary>
public sealed class FocusStart : Behaviour
{
    /// <summary>The ring of the camera that draws the button; found on first use when unset.</summary>
    public KeyFocus? focus;
    bool wasUp;

    protected override void LateUpdate()
    {
        if (focus is null)
            foreach (var f in host.All<KeyFocus>())
                if (f.cam is { } c && c.DrawsLayer(gameObject.layer)) focus = f;
        if (focus is null) return;
        bool up = focus.Valid(gameObject);
        if (up && !wasUp && KeyHints.Of(host).keyboardUsed) focus.Focus(gameObject);
        wasUp = up;
    }
}
