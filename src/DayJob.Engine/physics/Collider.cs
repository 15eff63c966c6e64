namespace DayJob.Engine;

/// <summary>Base of the ray-cast and trigger volumes.</summary>
public abstract class Collider : Component
{
    public bool enabled { get; set; } = true;
    public bool isTrigger { get; set; }
}

/// <summary>A contact reported to <c>OnCollisionEnter</c>.</summary>
public sealed class Collision
{
    public required Collider collider { get; init; }
    public Transform transform => collider.transform;
    public GameObject gameObject => collider.gameObject;
    public Vector3 normal { get; init; }
    public Vector3 point { get; init; }
    public Vector3 relativeVelocity { get; init; }
}
