using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Pops its object up to 1.5 and removes it 0.75 s after it appears.</summary>
public sealed class DisableAfterDelay : Behaviour
{
    protected override void OnEnable()
    {
        Tween.Scale(gameObject, 1.5f, 0.5f).SetEase(Ease.OutBack);
        Invoke(DisableMe, 0.75f);
    }

    public void DisableMe() => Destroy(gameObject);
}
