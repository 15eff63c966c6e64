using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>Hides its object a while after it is shown: a word of praise that should clear the way for what follows.</summary>
public sealed class ShowFor : Behaviour
{
    public float seconds = 1.8f;

    protected override void OnEnable() => Invoke(Hide, seconds);

    public void Hide() => gameObject.SetActive(false);
}
