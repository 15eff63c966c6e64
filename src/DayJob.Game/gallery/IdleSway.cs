/*
 * Captures the rest scale and rotation once in Awake and rebuilds both from them in every Update,
 * so the motion never accumulates and other writes to them are overwritten.
 */
using DayJob.Engine;

namespace DayJob.Game.Gallery;

/// <summary>Idle life for a figure: a slow breath in height and a gentle sway.</summary>
public sealed class IdleSway : Behaviour
{
    public float breath = 0.025f;
    public float swayDegrees = 3f;
    public float period = 3.2f;
    public float phase;
    Vector3 baseScale;
    Vector3 baseEuler;

    protected override void Awake()
    {
        baseScale = transform.localScale;
        baseEuler = transform.localEulerAngles;
    }

    protected override void Update()
    {
        float t = (Time.time + phase) * 2f * MathF.PI / period;
        transform.localScale = new Vector3(baseScale.x, baseScale.y * (1f + breath * MathF.Sin(t)), baseScale.z);
        // Sway runs at half the breath's rate: with the default period, 3.2 s per breath and 6.4 s
        // per sway.
        transform.localEulerAngles = baseEuler + new Vector3(0f, swayDegrees * MathF.Sin(t * 0.5f), swayDegrees * 0.4f * MathF.Sin(t * 0.5f + 1f));
    }
}
