namespace DayJob.Engine;

/// <summary>What a routine yields: how long it waits before it continues.</summary>
public readonly struct Wait
{
    internal enum Kind : byte { NextFrame, Seconds, FixedStep, Routine, Enumerator }

    internal readonly Kind kind;
    internal readonly float seconds;
    internal readonly Coroutine? routine;
    internal readonly IEnumerator<Wait>? enumerator;

    Wait(Kind kind, float seconds = 0f, Coroutine? routine = null, IEnumerator<Wait>? enumerator = null)
    {
        this.kind = kind;
        this.seconds = seconds;
        this.routine = routine;
        this.enumerator = enumerator;
    }

    /// <summary>Continue in the routine phase of the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Continue in the first frame whose scaled time is at or past now + <paramref name="s"/>.</summary>
    public static Wait Seconds(float s) => new(Kind.Seconds, s);

    /// <summary>Continue right after the next physics step.</summary>
    public static Wait FixedStep => new(Kind.FixedStep);

    /// <summary>Continue when another routine has finished.</summary>
    public static Wait For(Coroutine routine) => new(Kind.Routine, routine: routine);

    /// <summary>Run <paramref name="routine"/> as a nested routine of the same behaviour and continue when it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(Kind.Enumerator, enumerator: routine);
}

/// <summary>Handle of a running routine.</summary>
public sealed class Coroutine
{
    internal readonly Behaviour owner;
    internal readonly IEnumerator<Wait> body;
    internal readonly long order;
    internal Wait.Kind waitKind;
    internal double resumeAt;
    internal long resumeFrame;
    internal Coroutine? waitingOn;
    internal long lastStepFrame = -1;
    internal bool pendingFixed;
    internal readonly List<Coroutine> waiters = new(0);

    public bool isDone { get; internal set; }

    internal Coroutine(Behaviour owner, IEnumerator<Wait> body, long order)
    {
        this.owner = owner;
        this.body = body;
        this.order = order;
    }
}
