using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>The short-lived "+N" happiness popup: pops in and removes itself 2.5 s later.</summary>
public sealed class HappinessPopupController : Behaviour
{
    public Text? gainsText;

    protected override void OnEnable()
    {
        Tween.Scale(gameObject, 0.45f, 0.25f).SetEase(Ease.OutBack);
        Invoke(DestroyMe, 2.5f);
    }

    public void DestroyMe() => Destroy(gameObject);
}
