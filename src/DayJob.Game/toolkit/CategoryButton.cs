using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>A numbered button for content: pulses when pressed and stays busy until re-enabled.</summary>
public sealed class CategoryButton : Behaviour
{
    public int myNumber;
    public bool isCurrentlyClicked;

    public void Action()
    {
        if (isCurrentlyClicked) return;
        isCurrentlyClicked = true;
        Tween.Scale(gameObject, 1.25f, 0.15f).SetEase(Ease.InSine).OnComplete(RescaleMe);
    }

    public void RescaleMe() => Tween.Scale(gameObject, 1f, 0.25f).SetEase(Ease.OutSine).OnComplete(HandleAction);

    public void HandleAction() { }

    public void EnableMeAgain() => isCurrentlyClicked = false;
}
