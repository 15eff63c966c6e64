using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// Turns a finger drag into a steering vector in units of 125 pixels from where the finger started
/// moving. The drag lasts while the finger is down: a mouse reports motion only on some frames, and a
/// frame without motion must not restart it. Once the finger lifts the steering fades out over a
/// fraction of a second.
/// </summary>
[Unique]
public sealed class InputManager : Behaviour
{
    public Vector2 startPos;
    public Vector3 touchInput = Vector3.zero;
    public bool firstMoved = true;
    public float mag;

    public Vector3 GetPlayerInput()
    {
        if (Input.touchCount == 0) return touchInput;
        var touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Moved:
                if (firstMoved)
                {
                    firstMoved = false;
                    startPos = touch.position;
                }
                Steer(touch.position);
                break;
            case TouchPhase.Stationary:
                // No motion this frame: the drag holds where it is.
                if (!firstMoved) Steer(touch.position);
                break;
            case TouchPhase.Ended:
                firstMoved = true;
                break;
        }
        return touchInput;
    }

    void Steer(Vector2 position)
    {
        var d = new Vector3(position.x - startPos.x, position.y - startPos.y, 0f);
        mag = d.magnitude / 125f;
        touchInput = d.normalized * mag;
    }

    protected override void Update()
    {
        if (firstMoved) touchInput = Vector3.Lerp(touchInput, Vector3.zero, Time.deltaTime * 8f);
    }
}
