namespace DayJob.Engine;

internal sealed class PhysicsWorld(EngineHost host)
{
    readonly EngineHost host = host;
    internal Vector3 gravity = new(0f, -9.81f, 0f);

    // Filled in by the physics implementation.
    internal void Step(float dt) { }

    internal bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        return false;
    }
}
