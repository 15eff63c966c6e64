using DayJob.Engine;

namespace DayJob.Game;

/// <summary>The short-lived "+N" happiness popup: grows in, then removes itself.</summary>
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
