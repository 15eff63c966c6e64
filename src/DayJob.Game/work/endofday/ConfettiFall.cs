using DayJob.Engine;

namespace DayJob.Game.Work.EndOfDay;

/// <summary>Lets the confetti pieces under this object fall and spin while it is shown, wrapping back to the top.</summary>
public sealed class ConfettiFall : Behaviour
{
    public float top = 4.8f, bottom = -5f, speed = 1.6f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        int i = 0;
        foreach (var piece in transform)
        {
            var p = piece.localPosition;
            p.y -= speed * dt * (0.7f + 0.1f * (i % 6));
            p.x += MathF.Sin(Time.time * 2f + i) * 0.2f * dt;
            if (p.y < bottom) p.y = top;
            piece.localPosition = p;
            piece.Rotate(0f, 0f, (90f + 20f * (i % 5)) * dt);
            i++;
        }
    }
}
