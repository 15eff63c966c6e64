namespace DayJob.Engine;

/// <summary>
/// Runs the host's tweens in the tween phase of each frame.
///
/// Timing follows the delayed calls: a tween made at time t with delay d takes its start value in the
/// first frame whose clock is at or past t + d, and from then on its progress is the time past that
/// point over its duration (a zero duration completes on that first step). Tweens made before this
/// frame's tween phase step in it without time having passed; tweens made inside the phase (from a
/// callback) first step in the next frame.
///
/// Rotate interpolates local Euler angles, each axis the short way round (a target of 350° from 0°
/// turns -10°); for whole turns use RotateAround. RotateAround and RotateAroundLocal turn by
/// increments about the object's pivot, so they combine with whatever else turns the object.
///
/// A new tween on a property another tween already drives does not stop the old one: callers that
/// want that cancel first. Cancelling (by id, by object, or destroying the object) ends a tween
/// without its completion.
///
/// Jobs of tweens that completed are kept and handed to the next tweens made (a cancelled tween's
/// job is not, so its handle can always tell it was cancelled).
/// </summary>
internal sealed class TweenRunner(EngineHost host)
{
    readonly EngineHost host = host;
    readonly List<TweenJob> active = new();
    readonly Stack<TweenJob> spare = new();
    const int MaxSpare = 256;
    int nextId = 1;
    bool updating;
    bool removalsPending;

    public int count
    {
        get
        {
            int n = 0;
            foreach (var t in active) if (!t.finished) n++;
            return n;
        }
    }

    internal TweenHandle Add(GameObject go, TweenKind kind, Vector3 to, float seconds)
    {
        var t = Take(go, kind, seconds);
        t.to = to;
        return Register(t);
    }

    internal TweenHandle AddAround(GameObject go, Vector3 axis, float degrees, float seconds, bool local)
    {
        var t = Take(go, local ? TweenKind.RotateAroundLocal : TweenKind.RotateAround, seconds);
        t.axis = axis;
        t.degrees = degrees;
        return Register(t);
    }

    internal TweenHandle AddValue(GameObject? owner, float from, float to, float seconds, Action<float> onUpdate)
    {
        var t = Take(owner, TweenKind.ValueFloat, seconds);
        t.fromFloat = from;
        t.toFloat = to;
        t.onUpdateFloat = onUpdate;
        return Register(t);
    }

    internal TweenHandle AddValue(GameObject? owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> onUpdate)
    {
        var t = Take(owner, TweenKind.ValueVector, seconds);
        t.from = from;
        t.to = to;
        t.onUpdateVector = onUpdate;
        return Register(t);
    }

    TweenJob Take(GameObject? target, TweenKind kind, float seconds)
    {
        var t = spare.TryPop(out var kept) ? kept : new TweenJob();
        t.target = target;
        t.kind = kind;
        t.duration = seconds;
        t.finished = false;
        return t;
    }

    TweenHandle Register(TweenJob t)
    {
        t.id = nextId++;
        t.runner = this;
        t.addedFrame = host.frameCount;
        if (float.IsNaN(t.duration) || t.duration < 0f) t.duration = 0f;
        if (t.target is { isDestroyed: true }) { t.finished = t.cancelled = true; return new TweenHandle(t); }
        active.Add(t);
        return new TweenHandle(t);
    }

    /// <summary>The tween phase: steps every tween that existed when it began.</summary>
    internal void Update(float scaledDelta, float unscaledDelta)
    {
        int n = active.Count;
        if (n == 0) return;
        updating = true;
        try
        {
            for (int i = 0; i < n; i++)
            {
                var t = active[i];
                if (!t.finished) Step(t, t.ignoreTimeScale ? unscaledDelta : scaledDelta);
            }
        }
        finally
        {
            updating = false;
        }
        RemoveOver();
    }

    // Drops ended tweens from the list in order; completed jobs go back to the spares.
    void RemoveOver()
    {
        int kept = 0;
        for (int i = 0; i < active.Count; i++)
        {
            var t = active[i];
            if (!t.finished) { active[kept++] = t; continue; }
            if (!t.cancelled && spare.Count < MaxSpare)
            {
                t.Clear();
                spare.Push(t);
            }
        }
        active.RemoveRange(kept, active.Count - kept);
        removalsPending = false;
    }

    void Step(TweenJob t, float delta)
    {
        var go = t.target;
        if (go is not null && go.isDestroyed) { Drop(t); return; }
        if (t.addedFrame != host.frameCount) t.clock += delta;
        t.addedFrame = -1;

        double sinceStart = t.clock - t.delay;
        if (sinceStart < -EngineHost.TimeEpsilon) return;
        if (!t.started)
        {
            t.started = true;
            TakeStartValue(t);
        }
        bool last = t.duration <= 0f || sinceStart + EngineHost.TimeEpsilon >= t.duration;
        float progress = last ? 1f : (float)(sinceStart / t.duration);
        t.elapsed = last ? t.duration : (float)sinceStart;
        float eased = Easing.Evaluate(t.ease, progress);

        try
        {
            Apply(t, eased);
            t.onProgress?.Invoke(eased);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        if (!last || t.finished) return; // a callback may have cancelled it
        t.finished = true;
        removalsPending = true;
        if (t.onComplete is { } done) host.Guard(done, null);
    }

    static void TakeStartValue(TweenJob t)
    {
        var tr = t.target?.transform;
        switch (t.kind)
        {
            case TweenKind.Move: t.from = tr!.position; break;
            case TweenKind.MoveLocal: t.from = tr!.localPosition; break;
            case TweenKind.MoveX: t.fromFloat = tr!.position.x; break;
            case TweenKind.MoveY: t.fromFloat = tr!.position.y; break;
            case TweenKind.MoveZ: t.fromFloat = tr!.position.z; break;
            case TweenKind.MoveLocalX: t.fromFloat = tr!.localPosition.x; break;
            case TweenKind.MoveLocalY: t.fromFloat = tr!.localPosition.y; break;
            case TweenKind.MoveLocalZ: t.fromFloat = tr!.localPosition.z; break;
            case TweenKind.Scale: t.from = tr!.localScale; break;
            case TweenKind.Rotate:
            {
                t.from = tr!.localEulerAngles;
                // Aim each axis the short way round from where it starts.
                t.to = new Vector3(
                    t.from.x + Mathf.DeltaAngle(t.from.x, t.to.x),
                    t.from.y + Mathf.DeltaAngle(t.from.y, t.to.y),
                    t.from.z + Mathf.DeltaAngle(t.from.z, t.to.z));
                break;
            }
            case TweenKind.RotateAround:
            case TweenKind.RotateAroundLocal:
                t.appliedEased = 0f;
                break;
        }
    }

    static void Apply(TweenJob t, float e)
    {
        var tr = t.target?.transform;
        switch (t.kind)
        {
            case TweenKind.Move: tr!.position = Vector3.LerpUnclamped(t.from, t.to, e); break;
            case TweenKind.MoveLocal: tr!.localPosition = Vector3.LerpUnclamped(t.from, t.to, e); break;
            case TweenKind.MoveX: { var p = tr!.position; p.x = Mathf.LerpUnclamped(t.fromFloat, t.to.x, e); tr.position = p; break; }
            case TweenKind.MoveY: { var p = tr!.position; p.y = Mathf.LerpUnclamped(t.fromFloat, t.to.y, e); tr.position = p; break; }
            case TweenKind.MoveZ: { var p = tr!.position; p.z = Mathf.LerpUnclamped(t.fromFloat, t.to.z, e); tr.position = p; break; }
            case TweenKind.MoveLocalX: { var p = tr!.localPosition; p.x = Mathf.LerpUnclamped(t.fromFloat, t.to.x, e); tr.localPosition = p; break; }
            case TweenKind.MoveLocalY: { var p = tr!.localPosition; p.y = Mathf.LerpUnclamped(t.fromFloat, t.to.y, e); tr.localPosition = p; break; }
            case TweenKind.MoveLocalZ: { var p = tr!.localPosition; p.z = Mathf.LerpUnclamped(t.fromFloat, t.to.z, e); tr.localPosition = p; break; }
            case TweenKind.Scale: tr!.localScale = Vector3.LerpUnclamped(t.from, t.to, e); break;
            case TweenKind.Rotate: tr!.localEulerAngles = Vector3.LerpUnclamped(t.from, t.to, e); break;
            case TweenKind.RotateAround:
            case TweenKind.RotateAroundLocal:
            {
                float step = t.degrees * (e - t.appliedEased);
                t.appliedEased = e;
                if (step != 0f) tr!.Rotate(t.axis, step, t.kind == TweenKind.RotateAround ? Space.World : Space.Self);
                break;
            }
            case TweenKind.ValueFloat: t.onUpdateFloat?.Invoke(Mathf.LerpUnclamped(t.fromFloat, t.toFloat, e)); break;
            case TweenKind.ValueVector: t.onUpdateVector?.Invoke(Vector3.LerpUnclamped(t.from, t.to, e)); break;
        }
    }

    void Drop(TweenJob t)
    {
        if (t.finished) return;
        t.finished = true;
        t.cancelled = true;
        removalsPending = true;
    }

    // Outside the phase the list is tidied at once; inside it only marked, so the loop stays valid.
    void Tidy()
    {
        if (updating || !removalsPending) return;
        RemoveOver();
    }

    /// <summary>The object is being destroyed: its tweens end without completing.</summary>
    internal void DropFor(GameObject go)
    {
        foreach (var t in active)
            if (t.target == go) Drop(t);
        Tidy();
    }

    internal void Cancel(GameObject go) => DropFor(go);

    internal void Cancel(int id)
    {
        foreach (var t in active)
            if (t.id == id) { Drop(t); break; }
        Tidy();
    }

    internal void Cancel(TweenJob t)
    {
        Drop(t);
        Tidy();
    }

    internal bool IsTweening(GameObject go)
    {
        foreach (var t in active)
            if (t.target == go && !t.finished) return true;
        return false;
    }

    internal bool IsTweening(int id)
    {
        foreach (var t in active)
            if (t.id == id && !t.finished) return true;
        return false;
    }
}
