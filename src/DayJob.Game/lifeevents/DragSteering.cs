using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// Turns a finger drag into a steering vector in units of 125 pixels from where the finger started
/// moving. The drag lasts while the finger is down: a mouse reports motion only on some frames, and a
/// frame without motion must not restart it. Once the finger lifts the steering fades out over a
/// fraction of a second. With no finger down, the arrows, WASD, the pad's D-pad or its left stick
/// steer as a drag of <see cref="KeySteer"/> units would, and fade out the same way when let go.
/// </summary>
[Unique]
public sealed class DragSteering : Behaviour
{
    public Vector2 dragStart;
    public Vector3 steering = Vector3.zero;
    /// <summary>The finger is down but has not moved yet (or is up): the next motion starts a drag.</summary>
    public bool waitingForMotion = true;
    public float strength;
    /// <summary>A held key, or the stick pushed all the way, steers as a drag this many 125-pixel units long.</summary>
    public const float KeySteer = 1.6f;
    /// <summary>Run the first time the keys steer (the scene puts its instruction card away).</summary>
    public Action? firstKeyUse;

    public Vector3 Read()
    {
        if (Input.touchCount == 0)
        {
            if (KeySteering() is { } keys) steering = keys;
            return steering;
        }
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Moved:
                if (waitingForMotion)
                {
                    waitingForMotion = false;
                    dragStart = touch.position;
                }
                Steer(touch.position);
                break;
            case TouchPhase.Stationary:
                // No motion this frame: the drag holds where it is.
                if (!waitingForMotion) Steer(touch.position);
                break;
            case TouchPhase.Ended:
                waitingForMotion = true;
                break;
        }
        return steering;
    }

    void Steer(Vector2 position)
    {
        var d = new Vector3(position.x - dragStart.x, position.y - dragStart.y, 0f);
        strength = d.magnitude / 125f;
        steering = d.normalized * strength;
    }

    protected override void Update()
    {
        if (Input.touchCount == 0 && KeySteering() is { } keys) steering = keys;
        else if (waitingForMotion) steering = Vector3.Lerp(steering, Vector3.zero, Time.deltaTime * 8f);
    }

    Vector3? KeySteering()
    {
        var d = KeyCursor.Direction(out _);
        if (d == Vector2.zero) return null;
        if (firstKeyUse is { } first)
        {
            firstKeyUse = null;
            first();
        }
        return new Vector3(d.x, d.y, 0f) * KeySteer;
    }
}
