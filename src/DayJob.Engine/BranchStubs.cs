/*
 * Keeps plain state for triggers, body motion and box shape; nothing here plays clips, moves a
 * transform or tests contacts.
 */
namespace DayJob.Engine;

// Branch-local until the animator lands.
public sealed class Animator : Behaviour
{
    public readonly List<string> receivedTriggers = new();
    public void SetTrigger(string name) => receivedTriggers.Add(name);
}

// Branch-local until the physics lands.
public enum ForceMode { Force, Impulse, VelocityChange, Acceleration }

public sealed class Rigidbody : Component
{
    public Vector3 velocity;
    public bool isKinematic;
    public bool useGravity = true;
    /// <summary>
    /// Adds the force unscaled whatever the mode: (0, 2, 0) on velocity (0, 1, 0) gives (0, 3, 0).
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => velocity += force;
}

public sealed class BoxCollider : Collider
{
    public Vector3 center;
    public Vector3 size = Vector3.one;
}
