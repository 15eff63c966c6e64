namespace DayJob.Engine;

/// <summary>
/// Names one tween for fluent configuration and for asking how it ended. A handle kept after its
/// tween completed stays done and controls nothing, even when the engine reuses the tween's storage.
/// </summary>
public readonly struct TweenHandle
{
    readonly TweenJob? job;

    internal TweenHandle(TweenJob job)
    {
        this.job = job;
        id = job.id;
    }

    public int id { get; }

    // The job still runs (or last ran) this handle's tween.
    TweenJob? mine => job is { } j && j.id == id ? j : null;

    public bool isDone => mine is not { } j || j.finished;
    /// <summary>True when it ended by a cancel or its object's destruction rather than by completing.</summary>
    public bool isCancelled => mine is { cancelled: true };

    public TweenHandle SetEase(Ease e)
    {
        if (Live() is { } j) j.ease = e;
        return this;
    }

    public TweenHandle SetDelay(float seconds)
    {
        if (Live() is { } j) j.delay = Math.Max(0f, seconds);
        return this;
    }

    public TweenHandle OnComplete(Action action)
    {
        if (Live() is { } j) j.onComplete += action;
        return this;
    }

    /// <summary>Called after every step with the eased progress 0..1.</summary>
    public TweenHandle OnUpdate(Action<float> action)
    {
        if (Live() is { } j) j.onProgress += action;
        return this;
    }

    /// <summary>Runs on unscaled time: it moves while the game is frozen (overlays of the ad service).</summary>
    public TweenHandle SetIgnoreTimeScale(bool ignore = true)
    {
        if (Live() is { } j) j.ignoreTimeScale = ignore;
        return this;
    }

    /// <summary>Stops the tween where it stands; its completion does not run.</summary>
    public void Cancel()
    {
        if (Live() is { } j) j.runner?.Cancel(j);
    }

    TweenJob? Live() => mine is { finished: false } j ? j : null;
}
