using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Turns a finger drag into a steering vector in units of 125 pixels. A pause of the finger ends the
/// drag; the steering then fades out over a fraction of a second.
/// </summary>
public sealed class InputManager : Behaviour
{
    public static InputManager? inputManagerInstance;

    public Vector2 startPos;
    public Vector3 touchInput = Vector3.zero;
    public bool firstMoved = true;
    public float mag;

    protected override void Awake() => inputManagerInstance = this;

    protected override void OnDestroy()
    {
        if (inputManagerInstance == this) inputManagerInstance = null;
    }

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
                var d = new Vector3(touch.position.x - startPos.x, touch.position.y - startPos.y, 0f);
                mag = d.magnitude / 125f;
                touchInput = d.normalized * mag;
                break;
            case TouchPhase.Stationary:
                mag = 0f;
                firstMoved = true;
                break;
            case TouchPhase.Ended:
                firstMoved = true;
                break;
        }
        return touchInput;
    }

    protected override void Update()
    {
        if (firstMoved) touchInput = Vector3.Lerp(touchInput, Vector3.zero, Time.deltaTime * 8f);
    }
}
