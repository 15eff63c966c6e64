namespace DayJob.Engine;

/// <summary>Keyframed vector values over a clip's time (positions, Euler degrees or scales).</summary>
public sealed class AnimationCurve3
{
    readonly List<(float time, Vector3 value)> keys = new();

    public AnimationInterpolation interpolation = AnimationInterpolation.Linear;
    public int keyCount => keys.Count;

    /// <summary>Adds a key; keys may come in any order.</summary>
    public AnimationCurve3 Key(float time, Vector3 value)
    {
        int i = keys.Count;
        while (i > 0 && keys[i - 1].time > time) i--;
        keys.Insert(i, (time, value));
        return this;
    }

    /// <summary>The value at <paramref name="time"/>; before the first key the first value, after the last the last.</summary>
    public Vector3 Evaluate(float time)
    {
        int n = keys.Count;
        if (n == 0) return Vector3.zero;
        if (time <= keys[0].time) return keys[0].value;
        if (time >= keys[n - 1].time) return keys[n - 1].value;
        int hi = 1;
        while (keys[hi].time < time) hi++;
        var (t0, v0) = keys[hi - 1];
        var (t1, v1) = keys[hi];
        float u = t1 > t0 ? (time - t0) / (t1 - t0) : 1f;
        u = interpolation switch
        {
            AnimationInterpolation.Step => 0f,
            AnimationInterpolation.Smooth => u * u * (3f - 2f * u),
            _ => u,
        };
        return Vector3.LerpUnclamped(v0, v1, u);
    }
}
