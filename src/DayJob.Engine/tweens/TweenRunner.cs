namespace DayJob.Engine;

internal sealed class TweenRunner(EngineHost host)
{
    readonly EngineHost host = host;
    readonly List<TweenHandle> active = new();
    int nextId = 1;

    public int count => active.Count;

    internal TweenHandle Add(GameObject go, TweenKind kind, Vector3 to, float seconds)
        => Register(new TweenHandle { target = go, kind = kind, to = to, duration = seconds });

    internal TweenHandle AddAround(GameObject go, Vector3 axis, float degrees, float seconds, bool local)
        => Register(new TweenHandle { target = go, kind = local ? TweenKind.RotateAroundLocal : TweenKind.RotateAround, axis = axis, degrees = degrees, duration = seconds });

    internal TweenHandle AddValue(GameObject? owner, float from, float to, float seconds, Action<float> onUpdate)
        => Register(new TweenHandle { target = owner, kind = TweenKind.ValueFloat, fromFloat = from, toFloat = to, duration = seconds, onUpdateFloat = onUpdate });

    internal TweenHandle AddValue(GameObject? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate)
        => Register(new TweenHandle { target = owner, kind = TweenKind.ValueVector, from = from, to = to, duration = seconds, onUpdateVector = onUpdate });

    TweenHandle Register(TweenHandle t)
    {
        t.id = nextId++;
        active.Add(t);
        return t;
    }

    // Filled in by the tween implementation.
    internal void Update(float scaledDelta, float unscaledDelta) { }
    internal void DropFor(GameObject go) => active.RemoveAll(t => t.target == go);
    internal void Cancel(GameObject go) => DropFor(go);
    internal void Cancel(int id) => active.RemoveAll(t => t.id == id);
    internal bool IsTweening(GameObject go) => active.Any(t => t.target == go && !t.finished);
    internal bool IsTweening(int id) => active.Any(t => t.id == id && !t.finished);
}
