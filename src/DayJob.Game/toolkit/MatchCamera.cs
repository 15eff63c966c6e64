using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// A second view through the same lens as <see cref="lens"/>: it draws its own layers after the HUD,
/// so things on them (a customer's reaction emoji) are seen over the HUD's translucent panels.
/// </summary>
public sealed class MatchCamera : Behaviour
{
    public Camera? lens;

    protected override void LateUpdate()
    {
        if (lens is null || GetComponent<Camera>() is not { } own) return;
        own.fieldOfView = lens.fieldOfView;
        own.nearClipPlane = lens.nearClipPlane;
        own.farClipPlane = lens.farClipPlane;
    }
}
