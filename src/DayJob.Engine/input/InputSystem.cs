namespace DayJob.Engine;

/// <summary>Pointer state of the host, fed by the platform before each frame.</summary>
public sealed class InputSystem
{
    readonly EngineHost host;
    internal InputSystem(EngineHost host) { this.host = host; }
    internal void BeginFrame() { }
    internal void EndFrame() { }
}
