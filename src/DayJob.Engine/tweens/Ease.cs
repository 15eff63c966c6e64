/*
 * Turns linear tween progress into eased progress: Evaluate pins both ends, then picks a
 * closed-form curve, handing the bounce to its own piecewise helper.
 */
namespace DayJob.Engine;

/// <summary>The standard easing curves.</summary>
public enum Ease { Linear, InSine, OutSine, InOutSine, InBack, OutBack, OutBounce }

/// <summary>The curves behind <see cref="Ease"/>: progress 0..1 in, eased progress out (back curves overshoot).</summary>
public static class Easing
{
    const float BackOvershoot = 1.70158f;
    const float BackCubic = BackOvershoot + 1f;

    public static float Evaluate(Ease ease, float t)
    {
        // Pinning both ends makes a finished tween land exactly on its target, free of rounding in
        // the curves.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI * 0.5f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI * 0.5f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) * 0.5f;
            // Dips below 0 first: t = 0.5 gives 0.338 - 0.425, about -0.088.
            case Ease.InBack: return BackCubic * t * t * t - BackOvershoot * t * t;
            case Ease.OutBack:
            {
                float u = t - 1f;
                return 1f + BackCubic * u * u * u + BackOvershoot * u * u;
            }
            case Ease.OutBounce: return OutBounce(t);
            default: return t;
        }
    }

    static float OutBounce(float t)
    {
        // Since n equals d squared, each parabola reaches 1 where the pieces meet, as in 0.25 +
        // 0.75 at t = 2/d.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
