using System.Reflection;

namespace DayJob.Engine;

/// <summary>
/// Plays procedural clips on a figure. Content adds the clips, maps trigger names to them and names a
/// default clip; game code fires triggers by name. Every trigger received is kept in
/// <see cref="receivedTriggers"/> (tests read it); a trigger with no mapped clip does nothing else.
///
/// Triggers act at once, except while a clip that is not interruptible plays: then the trigger waits
/// until that clip's pass ends (<see cref="ResetTrigger"/> withdraws it). A clip that does not loop
/// is followed by its <c>next</c> clip, else by the default clip, else it holds its last pose.
/// Time advances in the animator's LateUpdate by the frame's delta × <see cref="speed"/>. Clip events
/// fire once per pass, in time order, also when one frame steps over several of them.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, AnimationClip> clipsByName = new(StringComparer.Ordinal);
    readonly Dictionary<string, string> clipOfTrigger = new(StringComparer.Ordinal);
    readonly List<string> pendingTriggers = new();
    readonly List<Transform?> trackTargets = new();
    readonly HashSet<string> warnedEvents = new(StringComparer.Ordinal);

    static readonly Dictionary<(Type, string), MethodInfo?> eventMethods = new();

    /// <summary>Every trigger name this animator received, in order.</summary>
    public readonly List<string> receivedTriggers = new();
    /// <summary>Clip played on enable when nothing plays yet, and after a clip that does not loop.</summary>
    public string? defaultClip;
    /// <summary>Playback rate; 0 freezes the pose. Negative rates count as 0.</summary>
    public float speed = 1f;
    /// <summary>Advance on unscaled time (figures on a frozen overlay).</summary>
    public bool useUnscaledTime;

    int playSerial;
    int nextEvent;

    public AnimationClip? currentClip { get; private set; }
    public string? currentClipName => currentClip?.name;
    /// <summary>Seconds into the current pass.</summary>
    public float time { get; private set; }
    public float normalizedTime => currentClip is { length: > 0f } c ? time / c.length : 1f;
    /// <summary>True when a clip that does not loop has ended with nothing to follow it.</summary>
    public bool isHolding { get; private set; }
    public IReadOnlyCollection<AnimationClip> clips => clipsByName.Values;
    public IReadOnlyList<string> waitingTriggers => pendingTriggers;

    // ---------------------------------------------------------------- content side

    public AnimationClip AddClip(AnimationClip clip)
    {
        clipsByName[clip.name] = clip;
        return clip;
    }

    /// <summary>Adds a clip and maps a trigger to it.</summary>
    public AnimationClip AddClip(AnimationClip clip, string trigger)
    {
        AddClip(clip);
        MapTrigger(trigger, clip.name);
        return clip;
    }

    public void MapTrigger(string trigger, string clipName) => clipOfTrigger[trigger] = clipName;

    public AnimationClip? GetClip(string clipName) => clipsByName.GetValueOrDefault(clipName);
    public string? ClipForTrigger(string trigger) => clipOfTrigger.GetValueOrDefault(trigger);

    // ---------------------------------------------------------------- game side

    public void SetTrigger(string name)
    {
        receivedTriggers.Add(name);
        if (!clipOfTrigger.TryGetValue(name, out var clipName)) return;
        if (currentClip is { interruptible: false } && !isHolding)
        {
            if (!pendingTriggers.Contains(name)) pendingTriggers.Add(name);
            return;
        }
        Play(clipName);
    }

    /// <summary>Withdraws a trigger that is waiting for the current clip to end.</summary>
    public void ResetTrigger(string name) => pendingTriggers.Remove(name);

    public bool WasTriggered(string name) => receivedTriggers.Contains(name);

    public bool IsPlaying(string clipName) => currentClip is not null && currentClip.name == clipName && !isHolding;

    /// <summary>Starts a clip from its beginning (again, if it already plays).</summary>
    public void Play(string clipName)
    {
        if (!clipsByName.TryGetValue(clipName, out var clip))
        {
            Debug.LogWarning($"{name}: no clip named {clipName}.");
            return;
        }
        Begin(clip);
    }

    // ---------------------------------------------------------------- playback

    protected internal override void OnEnable()
    {
        if (currentClip is null && defaultClip is not null && clipsByName.ContainsKey(defaultClip)) Play(defaultClip);
    }

    protected internal override void LateUpdate()
        => Advance(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    void Begin(AnimationClip clip)
    {
        currentClip = clip;
        time = 0f;
        nextEvent = 0;
        isHolding = false;
        playSerial++;
        trackTargets.Clear();
        foreach (var track in clip.tracks)
            trackTargets.Add(track.path.Length == 0 ? transform : transform.Find(track.path));
        Pose();
    }

    /// <summary>Moves the current clip on by <paramref name="delta"/> seconds of the frame.</summary>
    internal void Advance(float delta)
    {
        if (currentClip is null || isHolding) return;
        float target = time + Math.Max(0f, delta * Math.Max(0f, speed));
        // A handful of passes per frame at most, so a zero-length clip chain cannot spin.
        for (int pass = 0; pass < 16; pass++)
        {
            var clip = currentClip;
            int serial = playSerial;
            float length = clip.length;
            if (target < length)
            {
                if (!FireEvents(clip, target, serial)) return;
                time = target;
                Pose();
                return;
            }
            if (!FireEvents(clip, length, serial)) return;
            target -= length;
            if (TakeWaitingTrigger()) continue;
            if (clip.loop && length > 0f)
            {
                time = 0f;
                nextEvent = 0;
                continue;
            }
            time = length;
            Pose();
            var follow = clip.loop ? null : clip.next ?? defaultClip;
            if (follow is null || !clipsByName.TryGetValue(follow, out var nextClip) || (nextClip == clip && length <= 0f))
            {
                if (!clip.loop) isHolding = true;
                return;
            }
            Begin(nextClip);
        }
    }

    bool TakeWaitingTrigger()
    {
        while (pendingTriggers.Count > 0)
        {
            var trigger = pendingTriggers[0];
            pendingTriggers.RemoveAt(0);
            if (clipOfTrigger.TryGetValue(trigger, out var clipName) && clipsByName.TryGetValue(clipName, out var clip))
            {
                Begin(clip);
                return true;
            }
        }
        return false;
    }

    /// <summary>Fires the events of this pass up to <paramref name="upTo"/>; false when one of them switched clips.</summary>
    bool FireEvents(AnimationClip clip, float upTo, int serial)
    {
        var events = clip.events;
        while (nextEvent < events.Count && events[nextEvent].time <= upTo)
        {
            var e = events[nextEvent++];
            Fire(e);
            if (playSerial != serial || isDestroyed) return false;
        }
        return true;
    }

    void Fire(AnimationEvent e)
    {
        if (e.callback is { } cb)
        {
            try { cb(this); }
            catch (Exception ex) { Debug.LogException(ex); }
            return;
        }
        bool received = false;
        var components = gameObject.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Behaviour b || b.destroyed) continue;
            var method = FindEventMethod(b.GetType(), e.functionName);
            if (method is null) continue;
            received = true;
            try { method.Invoke(b, null); }
            catch (TargetInvocationException ex) { Debug.LogException(ex.InnerException ?? ex); }
        }
        if (!received && warnedEvents.Add(e.functionName))
            Debug.LogWarning($"{name}: clip event {e.functionName} has no receiver.");
    }

    static MethodInfo? FindEventMethod(Type type, string functionName)
    {
        lock (eventMethods)
        {
            if (!eventMethods.TryGetValue((type, functionName), out var method))
            {
                method = type.GetMethod(functionName, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes);
                eventMethods[(type, functionName)] = method;
            }
            return method;
        }
    }

    void Pose()
    {
        var clip = currentClip!;
        for (int i = 0; i < clip.tracks.Count && i < trackTargets.Count; i++)
            if (trackTargets[i] is { } target && !target.isDestroyed) clip.tracks[i].Apply(target, time);
        if (clip.evaluate is { } evaluate)
        {
            try { evaluate(transform, time); }
            catch (Exception ex) { Debug.LogException(ex); }
        }
    }
}
