namespace DayJob.Engine;

/// <summary>
/// A physics body. In each fixed step a dynamic body (not <see cref="isKinematic"/>) takes the forces and
/// pushes added since the last step, gravity (when <see cref="useGravity"/>) and drag, then moves its object
/// by <see cref="velocity"/> and is pushed out of the solid colliders it hits: colliders without a body, or
/// with a kinematic one. Bodies do not push each other. A kinematic body is moved by its transform (tweens,
/// drags, <see cref="MovePosition"/>) and never by the physics, but still sets off triggers and blocks
/// dynamic bodies.
/// </summary>
public sealed class Rigidbody : Component
{
    public Vector3 velocity;
    /// <summary>Spin in radians per second about a world axis (its direction); integrated, never set by contacts.</summary>
    public Vector3 angularVelocity;
    public float mass = 1f;
    /// <summary>Linear damping per second: the velocity is scaled by 1 / (1 + drag·dt) each step.</summary>
    public float drag;
    public float angularDrag = 0.05f;
    public bool useGravity = true;
    public bool isKinematic;
    /// <summary>Keeps contacts and angular velocity from turning the body (it still turns if code sets its rotation).</summary>
    public bool freezeRotation;

    internal Vector3 pendingAcceleration;
    internal Vector3 pendingVelocityChange;

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    /// <summary>
    /// Adds a force or push, taken into the velocity at the start of the next physics step (so a push given
    /// in <c>OnCollisionEnter</c> still counts after the next <c>FixedUpdate</c> sets the velocity).
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        float invMass = mass > 1e-6f ? 1f / mass : 0f;
        switch (mode)
        {
            case ForceMode.Force: pendingAcceleration += force * invMass; break;
            case ForceMode.Acceleration: pendingAcceleration += force; break;
            case ForceMode.Impulse: pendingVelocityChange += force * invMass; break;
            case ForceMode.VelocityChange: pendingVelocityChange += force; break;
        }
    }

    public void AddForce(float x, float y, float z, ForceMode mode = ForceMode.Force) => AddForce(new Vector3(x, y, z), mode);

    public void MovePosition(Vector3 target) => transform.position = target;
    public void MoveRotation(Quaternion target) => transform.rotation = target;

    internal bool isLive => !isDestroyed && gameObject.activeInHierarchy;

    internal override void OnAttached() => gameObject.host.physics.Add(this);
    internal override void OnRemoved() => gameObject.host.physics.Remove(this);
}
