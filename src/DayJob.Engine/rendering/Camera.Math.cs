namespace DayJob.Engine;

public sealed partial class Camera
{
    // Filled in by the camera maths: pixels of the game view (origin bottom-left) to and from the world.
    public Ray ScreenPointToRay(Vector3 screenPosition) => new(transform.position, transform.forward);
    public Vector3 ScreenToWorldPoint(Vector3 screenPosition) => transform.position;
    public Vector3 WorldToScreenPoint(Vector3 worldPosition) => Vector3.zero;
}
