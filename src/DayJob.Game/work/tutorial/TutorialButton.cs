using DayJob.Engine;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Work.Tutorial;

/// <summary>A tutorial "Button" without press animation or busy state: a press runs its actions.</summary>
public sealed class TutorialButton : Behaviour
{
    public List<Action> myBoundEvent = new();

    public void Action() => HandleAction();

    public void HandleAction() => BoundActions.Run(myBoundEvent);
}
