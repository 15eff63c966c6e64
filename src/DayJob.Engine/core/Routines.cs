/*
 * Runs coroutine bodies for behaviours on the host's scaled clock and frame counter. Start
 * advances a body to its first yield at once; Step then records what it waits for. Time and frame
 * waits are resumed by RunDue, fixed-step waits by RunAfterFixedStep, and waits on another routine
 * by that routine's Finish. Every ending goes through Finish, which keeps the running list and the
 * waiters in step.
 */
namespace DayJob.Engine;

/// <summary>Typed routines (<c>IEnumerator&lt;Wait&gt;</c>) and their waits.</summary>
internal sealed class Routines(EngineHost host)
{
    readonly List<Coroutine> running = new();
    // Reused snapshots of the phase loops (neither phase runs inside itself).
    readonly List<Coroutine> dueScratch = new();
    readonly List<Coroutine> fixedScratch = new();
    long nextOrder;

    public int count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator<Wait> body)
    {
        var r = new Coroutine(owner, body, nextOrder++);
        if (!owner.gameObject.activeInHierarchy || owner.isDestroyed)
        {
            Debug.LogWarning($"Routine not started: {owner.name} is inactive.");
            r.isDone = true;
            return r;
        }
        // Listed before the first step, because a body that ends without yielding is removed again
        // by Finish inside Step.
        running.Add(r);
        Step(r);
        return r;
    }

    public void Stop(Coroutine r)
    {
        if (r.isDone) return;
        Finish(r);
    }

    public void StopAll(Behaviour owner)
    {
        if (!Any(owner, null)) return;
        foreach (var r in running.ToArray())
            if (r.owner == owner) Finish(r);
    }

    /// <summary>Routines end with their object's hiding or destruction.</summary>
    public void StopForObject(GameObject go)
    {
        // Most objects run no routine: look before copying the list.
        if (!Any(null, go)) return;
        foreach (var r in running.ToArray())
            if (r.owner.gameObject == go) Finish(r);
    }

    /// <summary>
    /// A null argument matches nothing, so each caller tests only the key it passes.
    /// </summary>
    bool Any(Behaviour? owner, GameObject? go)
    {
        foreach (var r in running)
            if (r.owner == owner || r.owner.gameObject == go) return true;
        return false;
    }

    void Finish(Coroutine r)
    {
        if (r.isDone) return;
        r.isDone = true;
        running.Remove(r);
        // Waiters resume here at once, whether this routine ended, threw or was stopped. Setting
        // isDone first makes a nested Finish on it return early.
        foreach (var w in r.waiters.ToArray())
            if (!w.isDone && w.waitingOn == r) Step(w);
        r.waiters.Clear();
    }

    /// <summary>Advances the routine to its next yield (or its end).</summary>
    void Step(Coroutine r)
    {
        if (r.isDone) return;
        r.lastStepFrame = host.frameCount;
        r.waitingOn = null;
        r.pendingFixed = false;
        bool more;
        try
        {
            more = r.body.MoveNext();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            more = false;
        }
        // isDone can already be true here when the body stopped itself during MoveNext; its
        // yielded value is then ignored.
        if (!more || r.isDone) { Finish(r); return; }
        var w = r.body.Current;
        r.waitKind = w.kind;
        switch (w.kind)
        {
            case Wait.Kind.NextFrame:
                r.resumeFrame = host.frameCount + 1;
                break;
            case Wait.Kind.Seconds:
                // At time 10, a wait of 0.5 is due at 10.5; negative waits count as 0. Scaled time
                // stands still while timeScale is 0, and so does this wait.
                r.resumeAt = host.time + Math.Max(0f, w.seconds);
                break;
            case Wait.Kind.FixedStep:
                r.pendingFixed = true;
                break;
            case Wait.Kind.Routine:
                WaitOn(r, w.routine!);
                break;
            case Wait.Kind.Enumerator:
                WaitOn(r, Start(r.owner, w.enumerator!));
                break;
        }
    }

    void WaitOn(Coroutine r, Coroutine other)
    {
        // A finished routine has already served its waiters and would never wake this one, so the
        // wait becomes one frame.
        if (other.isDone) { r.waitKind = Wait.Kind.NextFrame; r.resumeFrame = host.frameCount + 1; return; }
        r.waitingOn = other;
        other.waiters.Add(r);
    }

    /// <summary>The routine phase: resumes every routine whose wait is over.</summary>
    public void RunDue()
    {
        if (running.Count == 0) return;
        // The tolerance absorbs rounding in the summed frame times: a wait due at 1.0 resumes at
        // 0.9999995.
        double now = host.time + EngineHost.TimeEpsilon;
        // A snapshot: a routine that yields again in this phase waits for a later frame.
        var snapshot = dueScratch;
        snapshot.AddRange(running);
        try
        {
            foreach (var r in snapshot)
            {
                if (r.isDone) continue;
                // Waits on routines and fixed steps are never due here; they are resumed
                // elsewhere.
                bool due = r.waitKind switch
                {
                    Wait.Kind.NextFrame => host.frameCount >= r.resumeFrame,
                    Wait.Kind.Seconds => r.resumeAt <= now,
                    _ => false,
                };
                if (due) Step(r);
            }
        }
        finally { snapshot.Clear(); }
    }

    /// <summary>Right after a physics step: resumes routines waiting for it.</summary>
    public void RunAfterFixedStep()
    {
        var snapshot = fixedScratch;
        // Collected first because stepping can change the running list. A routine that yields
        // another fixed-step wait resumes after the next step, possibly within the same frame.
        foreach (var r in running)
            if (r.pendingFixed) snapshot.Add(r);
        if (snapshot.Count == 0) return;
        try
        {
            foreach (var r in snapshot)
                if (!r.isDone && r.pendingFixed) Step(r);
        }
        finally { snapshot.Clear(); }
    }
}
