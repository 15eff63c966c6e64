namespace DayJob.Engine;

public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 origin { get; } = origin;
    /// <summary>Unit length (zero when made from a zero vector; such a ray hits nothing).</summary>
    public Vector3 direction { get; } = direction.normalized;
    public Vector3 GetPoint(float distance) => origin + direction * distance;
    public override string ToString() => $"Ray({origin}, {direction})";
}
