namespace DayJob.Engine;

/// <summary>
/// Pending <c>Invoke</c> calls, ordered by due time and then by the order they were made, so two
/// calls made with the same delay run in the order they were made. Calls that have run or were
/// cancelled are kept for reuse (nothing outside holds them), so a repeating Invoke makes no garbage.
/// </summary>
internal sealed class DelayedCalls(EngineHost host)
{
    internal sealed class Call
    {
        public Behaviour owner = null!;
        public Action method = null!;
        public double due;
        public float period;
        public long seq;
        public bool cancelled;
    }

    readonly PriorityQueue<Call, (double, long)> queue = new();
    readonly Dictionary<Behaviour, List<Call>> byOwner = new();
    readonly Stack<Call> spare = new();
    const int MaxSpare = 256;
    long nextSeq;

    public int count => queue.Count;

    public void Schedule(Behaviour owner, Action method, float delay, float period)
    {
        if (owner.isDestroyed) return;
        var call = spare.TryPop(out var kept) ? kept : new Call();
        call.owner = owner;
        call.method = method;
        call.due = host.time + Math.Max(0f, delay);
        call.period = period;
        call.seq = nextSeq++;
        call.cancelled = false;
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
            if (call.cancelled) { Keep(call); continue; }
            if (call.owner.isDestroyed) { Forget(call); Keep(call); continue; }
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
                var (method, owner) = (call.method, call.owner);
                Keep(call);
                host.Guard(method, owner);
                continue;
            }
            host.Guard(call.method, call.owner);
        }
    }

    // Only calls out of the queue come here: a cancelled call waits in the queue until it is due.
    void Keep(Call call)
    {
        if (spare.Count >= MaxSpare) return;
        call.owner = null!;
        call.method = null!;
        spare.Push(call);
    }

    void Forget(Call call)
    {
        if (!byOwner.TryGetValue(call.owner, out var list)) return;
        list.Remove(call);
        // A live owner keeps its empty list for its next call; a destroyed one's goes with DropOwner.
        if (list.Count == 0 && call.owner.isDestroyed) byOwner.Remove(call.owner);
    }
}
