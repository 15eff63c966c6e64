using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Pops its object in from nothing, holds it a moment and shrinks it away: comic bursts.</summary>
public sealed class PopOut : Behaviour
{
    public float scale = 1f;
    public float hold = 0.45f;

    protected override void OnEnable()
    {
        transform.localScale = Vector3.zero;
        Tween.Scale(gameObject, scale, 0.18f).SetEase(Ease.OutBack);
        Tween.Scale(gameObject, 0f, 0.2f).SetDelay(0.18f + hold).SetEase(Ease.InBack);
    }
}
