namespace DayJob.Engine;

/// <summary>
/// Pending <c>Invoke</c> calls, ordered by due time and then by the order they were made, so two
/// calls made with the same delay run in the order they were made.
/// </summary>
internal sealed class DelayedCalls(EngineHost host)
{
    internal sealed class Call
    {
        public required Behaviour owner;
        public required Action method;
        public double due;
        public float period;
        public long seq;
        public bool cancelled;
    }

    readonly PriorityQueue<Call, (double, long)> queue = new();
    readonly Dictionary<Behaviour, List<Call>> byOwner = new();
    long nextSeq;

    public int count => queue.Count;

    public void Schedule(Behaviour owner, Action method, float delay, float period)
    {
        if (owner.isDestroyed) return;
        var call = new Call { owner = owner, method = method, due = host.time + Math.Max(0f, delay), period = period, seq = nextSeq++ };
        Enqueue(call);
    }

    void Enqueue(Call call)
    {
        queue.Enqueue(call, (call.due, call.seq));
        if (!byOwner.TryGetValue(call.owner, out var list)) byOwner[call.owner] = list = new List<Call>(2);
        list.Add(call);
    }

    public void Cancel(Behaviour owner, Action? method)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return;
        foreach (var c in list)
            if (method is null || SameMethod(c.method, method)) c.cancelled = true;
        list.RemoveAll(c => c.cancelled);
        if (list.Count == 0) byOwner.Remove(owner);
    }

    public bool IsPending(Behaviour owner, Action? method)
    {
        if (!byOwner.TryGetValue(owner, out var list)) return false;
        foreach (var c in list)
            if (!c.cancelled && (method is null || SameMethod(c.method, method))) return true;
        return false;
    }

    // Two method-group delegates of the same operation on the same object are the same call.
    static bool SameMethod(Action a, Action b) => a.Method == b.Method && ReferenceEquals(a.Target, b.Target);

    public void DropOwner(Behaviour owner) => Cancel(owner, null);

    /// <summary>Runs every call due by now, including zero-delay calls made while running.</summary>
    public void RunDue()
    {
        double now = host.time + EngineHost.TimeEpsilon;
        while (queue.TryPeek(out var call, out var key) && key.Item1 <= now)
        {
            queue.Dequeue();
            if (call.cancelled) continue;
            if (call.owner.isDestroyed) { Forget(call); continue; }
            if (call.period > 0f)
            {
                call.due += call.period;
                if (call.due <= host.time) call.due = host.time + call.period;
                call.seq = nextSeq++;
                queue.Enqueue(call, (call.due, call.seq));
            }
            else
            {
                Forget(call);
            }
            host.Guard(call.method, call.owner);
        }
    }

    void Forget(Call call)
    {
        if (!byOwner.TryGetValue(call.owner, out var list)) return;
        list.Remove(call);
        if (list.Count == 0) byOwner.Remove(call.owner);
    }
}
