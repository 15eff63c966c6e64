namespace DayJob.Engine;

internal sealed class PhysicsWorld
{
    readonly EngineHost host;
    internal PhysicsWorld(EngineHost host) { this.host = host; }
    internal void Step(float dt) { }
}
