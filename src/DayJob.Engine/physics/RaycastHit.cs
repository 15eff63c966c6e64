namespace DayJob.Engine;

public struct RaycastHit
{
    public Vector3 point;
    /// <summary>Surface normal at the hit, facing the ray's side.</summary>
    public Vector3 normal;
    /// <summary>Distance from the ray's origin along its direction.</summary>
    public float distance;
    public Collider collider;
    /// <summary>Texture coordinates of the hit on a <see cref="PlaneCollider"/> (u right, v up, 0 to 1); zero elsewhere.</summary>
    public Vector2 textureCoord;
    /// <summary>The transform of the collider's own object.</summary>
    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}
