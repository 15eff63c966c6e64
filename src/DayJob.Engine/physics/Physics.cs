namespace DayJob.Engine;

public static class Physics
{
    public const int DefaultRaycastLayers = -1;

    /// <summary>Nearest hit of an enabled collider on an active object (triggers included) within the distance and layers.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => EngineHost.Require().physics.Raycast(ray, out hit, maxDistance, layerMask);

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers)
        => Raycast(ray, out _, maxDistance, layerMask);

    public static Vector3 gravity
    {
        get => EngineHost.Require().physics.gravity;
        set => EngineHost.Require().physics.gravity = value;
    }
}
