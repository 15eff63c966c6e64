/*
 * Eases the camera toward a point in its target's own space, or pins it at a world offset, then
 * turns it to face the target or copy its rotation.
 */
using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>A camera that follows its target in every physics step.</summary>
public sealed class FollowCamera : Behaviour
{
    public Transform? target;
    public Vector3 offsetPosition;
    public Space offsetPositionSpace = Space.Self;
    public bool lookAt = true;

    protected override void FixedUpdate() => Refresh();

    public void Refresh()
    {
        if (target is null)
        {
            Debug.LogWarning("Missing target ref !");
            return;
        }
        if (offsetPositionSpace == Space.Self)
        {
            // The offset is negated here but not in the world branch: (0, -3, 6) means 3 up and 6
            // behind the target.
            var wanted = target.TransformPoint(-offsetPosition);
            transform.position = Vector3.Lerp(transform.position, wanted, Time.fixedDeltaTime * 4f);
        }
        else
        {
            transform.position = target.position + offsetPosition;
        }
        if (lookAt) transform.LookAt(target);
        else transform.rotation = target.rotation;
    }
}
