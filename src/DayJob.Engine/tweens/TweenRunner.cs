namespace DayJob.Engine;

internal sealed class TweenRunner
{
    readonly EngineHost host;
    internal TweenRunner(EngineHost host) { this.host = host; }
    internal void Update(float scaledDelta, float unscaledDelta) { }
    internal void DropFor(GameObject go) { }
}
