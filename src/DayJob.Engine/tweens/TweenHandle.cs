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
    internal bool ignoreTimeScale;
    internal Ease ease = Ease.Linear;
    internal Action? onComplete;
    internal Action<float>? onUpdateFloat;
    internal Action<Vector3>? onUpdateVector;
    internal Action<float>? onProgress;

    public bool isDone => finished;

    public TweenHandle SetEase(Ease e) { ease = e; return this; }
    public TweenHandle SetDelay(float seconds) { delay = Math.Max(0f, seconds); return this; }
    public TweenHandle OnComplete(Action action) { onComplete += action; return this; }
    /// <summary>Called after every step with the eased progress 0..1.</summary>
    public TweenHandle OnUpdate(Action<float> action) { onProgress += action; return this; }
    /// <summary>Runs on unscaled time: it moves while the game is frozen (overlays of the ad service).</summary>
    public TweenHandle SetIgnoreTimeScale(bool ignore = true) { ignoreTimeScale = ignore; return this; }
}
