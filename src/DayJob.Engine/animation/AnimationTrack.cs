namespace DayJob.Engine;

/// <summary>
/// Poses one transform of a figure over a clip: the animator's own object (empty path) or a child
/// found by a '/'-separated path of names. Each channel is optional.
/// </summary>
public sealed class AnimationTrack(string path)
{
    public string path { get; } = path;
    public AnimationCurve3? localPosition;
    public AnimationCurve3? localEulerAngles;
    public AnimationCurve3? localScale;

    public AnimationTrack Position(float time, Vector3 value) { (localPosition ??= new()).Key(time, value); return this; }
    public AnimationTrack Euler(float time, Vector3 value) { (localEulerAngles ??= new()).Key(time, value); return this; }
    public AnimationTrack Scale(float time, Vector3 value) { (localScale ??= new()).Key(time, value); return this; }

    /// <summary>Sets the interpolation of every channel.</summary>
    public AnimationTrack Interpolate(AnimationInterpolation mode)
    {
        if (localPosition is not null) localPosition.interpolation = mode;
        if (localEulerAngles is not null) localEulerAngles.interpolation = mode;
        if (localScale is not null) localScale.interpolation = mode;
        return this;
    }

    internal void Apply(Transform target, float time)
    {
        if (localPosition is { keyCount: > 0 }) target.localPosition = localPosition.Evaluate(time);
        if (localEulerAngles is { keyCount: > 0 }) target.localEulerAngles = localEulerAngles.Evaluate(time);
        if (localScale is { keyCount: > 0 }) target.localScale = localScale.Evaluate(time);
    }
}
