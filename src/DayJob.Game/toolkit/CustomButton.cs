/*
 * Turns a call to Action into feedback, a motion and the bound actions, with isCurrentlyClicked
 * blocking further presses meanwhile. An animated press runs Press, RescaleMe and HandleAction in
 * turn, each started by the previous tween's completion. Instant buttons run their actions at
 * once, and the two bubble kinds call a component on the same object instead of the bound actions.
 */
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;

namespace DayJob.Game.Toolkit;

/// <summary>
/// A pressable object tagged "Button": a short press animation chosen by the object's name, then the
/// bound actions, then a pause before it takes presses again.
/// </summary>
public sealed class CustomButton : Behaviour
{
    public List<Action> myBoundEvent = new();
    public bool isCurrentlyClicked;
    public SpriteRenderer? mainSprite;
    public Color startColor = Color.white;

    ButtonMotion? pressing;

    public void Action()
    {
        // Comes before the busy check, so a press that is otherwise ignored still gives haptics
        // and sound.
        EngineHost.current?.services.haptics.MediumImpact();
        Sounds.Play(Sounds.Press);
        if (isCurrentlyClicked) return;

        // A main sprite overrides the name table. Generic has no re-enable delay, so the button
        // stays busy until something else clears the flag.
        if (mainSprite is not null)
        {
            Press(ButtonMotion.Generic);
            return;
        }
        if (!ButtonMotion.ByName.TryGetValue(gameObject.name, out var motion)) return;
        // Leaves before the busy flag is set, so a touch held 0.15 s or longer does not block the
        // next press.
        if (motion.onlyShortTouches && GameServices.current.buttons.homeTouchTime() >= 0.15f) return;

        switch (motion.kind)
        {
            case ButtonMotion.Kind.Animated:
                Press(motion);
                break;
            case ButtonMotion.Kind.Instant:
                isCurrentlyClicked = true;
                HandleAction();
                Invoke(EnableMeWithDelay, motion.reenableAfter);
                break;
            case ButtonMotion.Kind.BusinessValueBubble:
                isCurrentlyClicked = true;
                GetComponent<IBusinessValueBubble>()?.WatchAdForBusinessValue();
                Invoke(EnableMeWithDelay2, motion.reenableAfter);
                break;
            case ButtonMotion.Kind.DateBubble:
                isCurrentlyClicked = true;
                GetComponent<IDateBubble>()?.WatchAdForDate();
                Invoke(EnableMeWithDelay2, motion.reenableAfter);
                break;
        }
    }

    void Press(ButtonMotion motion)
    {
        pressing = motion;
        isCurrentlyClicked = true;
        Tween.Scale(gameObject, motion.pressScale, motion.pressTime).SetEase(Ease.InSine).OnComplete(RescaleMe);
    }

    /// <summary>The release: back to the rest scale, then the bound actions.</summary>
    public void RescaleMe()
    {
        var motion = pressing ?? ButtonMotion.Generic;
        Tween.Scale(gameObject, motion.releaseScale, motion.releaseTime).SetEase(motion.releaseEase).OnComplete(HandleAction);
        // Counts from the start of the release, not its end: NextStageButton runs its actions
        // about 0.4 s after the press and takes presses again at about 0.65 s.
        if (motion.reenableAfter >= 0f) Invoke(EnableMeWithDelay, motion.reenableAfter);
    }

    public void HandleAction() => BoundActions.Run(myBoundEvent);

    public void EnableMeAgain() => isCurrentlyClicked = false;
    public void EnableMeWithDelay() => isCurrentlyClicked = false;

    public void EnableMeWithDelay2()
    {
        isCurrentlyClicked = false;
        GameServices.current.buttons.allowWorkdayAnswer();
    }
}
