namespace DayJob.Engine;

/// <summary>
/// A procedural clip: tracks that pose named transforms of a figure over time, an optional custom
/// evaluator, and events at times. Content code builds clips; an <see cref="Animator"/> plays them.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string name { get; } = name;
    /// <summary>Seconds of one pass.</summary>
    public float length { get; } = Math.Max(0f, length);
    public bool loop { get; } = loop;
    /// <summary>A clip that cannot be interrupted holds triggers received while it plays until it ends.</summary>
    public bool interruptible = true;
    /// <summary>What follows a clip that does not loop: this clip's name, or the animator's default clip when null.</summary>
    public string? next;

    public readonly List<AnimationTrack> tracks = new();
    /// <summary>Poses the figure in code: the animator's transform and the time within the pass, in seconds.</summary>
    public Action<Transform, float>? evaluate;
    readonly List<AnimationEvent> eventList = new();

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> events => eventList;

    /// <summary>The track of the child at <paramref name="path"/> (empty: the animator's own object), made on first use.</summary>
    public AnimationTrack Track(string path = "")
    {
        foreach (var t in tracks)
            if (t.path == path) return t;
        var track = new AnimationTrack(path);
        tracks.Add(track);
        return track;
    }

    public AnimationClip Event(float time, string functionName)
    {
        Insert(new AnimationEvent(Math.Clamp(time, 0f, length), functionName));
        return this;
    }

    public AnimationClip Event(float time, Action<Animator> callback, string label = "callback")
    {
        Insert(new AnimationEvent(Math.Clamp(time, 0f, length), label, callback));
        return this;
    }

    public AnimationClip Evaluate(Action<Transform, float> evaluator)
    {
        evaluate = evaluator;
        return this;
    }

    public AnimationClip Then(string nextClip)
    {
        next = nextClip;
        return this;
    }

    void Insert(AnimationEvent e)
    {
        int i = eventList.Count;
        while (i > 0 && eventList[i - 1].time > e.time) i--;
        eventList.Insert(i, e);
    }

    public override string ToString() => $"Clip {name} ({length:0.##} s{(loop ? ", loop" : "")})";
}
