namespace DayJob.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 origin { get; } = origin;
    public Vector3 direction { get; } = direction.normalized;
    public Vector3 GetPoint(float distance) => origin + direction * distance;
    public override string ToString() => $"Ray({origin}, {direction})";
}

public struct RaycastHit
{
    public Vector3 point;
    public Vector3 normal;
    public float distance;
    public Collider collider;
    /// <summary>Texture coordinates of the hit (plane and quad colliders; zero elsewhere).</summary>
    public Vector2 textureCoord;
    public readonly Transform transform => collider.transform;
}
