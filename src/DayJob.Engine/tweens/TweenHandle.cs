namespace DayJob.Engine;

/// <summary>One tween: its configuration and progress.</summary>
public sealed class TweenHandle
{
    internal TweenHandle() { }

    public int id { get; internal set; }
    internal GameObject? target;
    internal TweenKind kind;
    internal Vector3 to;
    internal Vector3 from;
    internal float fromFloat, toFloat;
    internal Vector3 axis;
    internal float degrees;
    internal float duration;
    internal float delay;
    internal float elapsed;
    internal bool started;
    internal bool finished;
    internal bool cancelled;
    internal bool ignoreTimeScale;
    internal Ease ease = Ease.Linear;
    internal Action? onComplete;
    internal Action<float>? onUpdateFloat;
    internal Action<Vector3>? onUpdateVector;
    internal Action<float>? onProgress;

    // Seconds on the tween's own clock since it was made (delay included), and the frame it was made in:
    // a tween made before this frame's tween phase takes its first step there with no time passed.
    internal double clock;
    internal long addedFrame;
    // Eased progress already applied by the turning tweens, which rotate by increments.
    internal float appliedEased;
    internal TweenRunner? runner;

    public bool isDone => finished;
    /// <summary>True when it ended by a cancel or its object's destruction rather than by completing.</summary>
    public bool isCancelled => cancelled;

    public TweenHandle SetEase(Ease e) { ease = e; return this; }
    public TweenHandle SetDelay(float seconds) { delay = Math.Max(0f, seconds); return this; }
    public TweenHandle OnComplete(Action action) { onComplete += action; return this; }
    /// <summary>Called after every step with the eased progress 0..1.</summary>
    public TweenHandle OnUpdate(Action<float> action) { onProgress += action; return this; }
    /// <summary>Runs on unscaled time: it moves while the game is frozen (overlays of the ad service).</summary>
    public TweenHandle SetIgnoreTimeScale(bool ignore = true) { ignoreTimeScale = ignore; return this; }

    /// <summary>Stops the tween where it stands; its completion does not run.</summary>
    public void Cancel()
    {
        if (!finished) runner?.Cancel(this);
    }
}
