namespace DayJob.Engine;

/// <summary>Frame and game time of the current host. Delayed calls, routines and tweens run on scaled time.</summary>
public static class Time
{
    static EngineHost H => EngineHost.Require();

    /// <summary>Scaled seconds of this frame (the fixed step inside <c>FixedUpdate</c>).</summary>
    public static float deltaTime => H.inFixedStep ? H.fixedDeltaTime : H.deltaTime;
    public static float unscaledDeltaTime => H.unscaledDeltaTime;
    public static float time => (float)H.time;
    public static float unscaledTime => (float)H.unscaledTime;
    public static float realtimeSinceStartup => (float)H.unscaledTime;
    public static float fixedTime => (float)H.fixedTime;
    public static int frameCount => (int)H.frameCount;

    public static float fixedDeltaTime
    {
        get => H.fixedDeltaTime;
        set => H.fixedDeltaTime = Math.Max(0.0001f, value);
    }

    public static float timeScale
    {
        get => H.timeScale;
        set => H.timeScale = Math.Max(0f, value);
    }
}
