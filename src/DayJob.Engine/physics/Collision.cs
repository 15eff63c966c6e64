namespace DayJob.Engine;

/// <summary>One point of a contact.</summary>
public readonly struct ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider, float separation)
{
    public Vector3 point { get; } = point;
    /// <summary>Points from the other collider toward this one (the way this object is pushed out).</summary>
    public Vector3 normal { get; } = normal;
    public Collider thisCollider { get; } = thisCollider;
    public Collider otherCollider { get; } = otherCollider;
    /// <summary>Negative while the volumes overlap: minus the depth they overlapped by.</summary>
    public float separation { get; } = separation;
}

/// <summary>
/// A contact reported to <c>OnCollisionEnter</c>, seen from the object that receives it: <see cref="collider"/>
/// is the other one, and <see cref="normal"/> points from it toward the receiver (a body landing on a floor
/// gets the floor's up; the floor gets down).
/// </summary>
public sealed class Collision
{
    public required Collider collider { get; init; }
    public Transform transform => collider.transform;
    public GameObject gameObject => collider.gameObject;
    /// <summary>The other object's body, if it has one.</summary>
    public Rigidbody? rigidbody { get; init; }
    public Vector3 normal { get; init; }
    public Vector3 point { get; init; }
    /// <summary>Velocity of the other side relative to the receiver at the moment of contact.</summary>
    public Vector3 relativeVelocity { get; init; }
    public ContactPoint[] contacts { get; init; } = Array.Empty<ContactPoint>();
    public int contactCount => contacts.Length;
    public ContactPoint GetContact(int index) => contacts[index];
}
