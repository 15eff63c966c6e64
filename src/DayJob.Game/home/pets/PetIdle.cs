/*
 * Computes the pose afresh each frame from the clock plus phase, around the position and yaw
 * recorded in Start, so nothing drifts; a pet moved after Start is put back on the next update.
 */
using DayJob.Engine;

namespace DayJob.Game.Home.Pets;

/// <summary>A pet at rest: it breathes, hops now and then and looks about.</summary>
public sealed class PetIdle : Behaviour
{
    public float phase;
    Vector3 rest;
    float yaw;

    protected override void Start()
    {
        rest = transform.localPosition;
        yaw = transform.localEulerAngles.y;
    }

    protected override void Update()
    {
        float t = Time.time + phase;
        // The fast sine, cut off below zero, makes the hops, and the slow one lets them through
        // only while above 0.6. The height peaks at 0.08 and never drops below rest.
        float hop = MathF.Max(0f, MathF.Sin(t * 2.2f)) * (MathF.Sin(t * 0.45f) > 0.6f ? 0.08f : 0f);
        transform.localPosition = rest + new Vector3(0f, hop, 0f);
        transform.localEulerAngles = new Vector3(0f, yaw + MathF.Sin(t * 0.6f) * 25f, 0f);
        float breathe = 1f + MathF.Sin(t * 3f) * 0.02f;
        transform.localScale = new Vector3(RoomPets.Scale, RoomPets.Scale * breathe, RoomPets.Scale);
    }
}
