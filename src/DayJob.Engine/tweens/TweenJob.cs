namespace DayJob.Engine;

/// <summary>
/// One tween's configuration and progress. Jobs that complete are kept for reuse, so a repeating
/// animation makes no garbage; a <see cref="TweenHandle"/> names a job together with the id of the
/// tween it ran, and once that job runs another tween the old handle controls nothing.
/// </summary>
internal sealed class TweenJob
{
    internal int id;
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

    /// <summary>Back to a blank job; the id is kept until the next tween takes it, so old handles still read it as done.</summary>
    internal void Clear()
    {
        target = null;
        to = from = axis = default;
        fromFloat = toFloat = degrees = duration = delay = elapsed = appliedEased = 0f;
        started = cancelled = ignoreTimeScale = false;
        ease = Ease.Linear;
        onComplete = null;
        onUpdateFloat = null;
        onUpdateVector = null;
        onProgress = null;
        clock = 0;
        addedFrame = 0;
    }
}
