using DayJob.Engine;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Desktop.Autoplay;

/// <summary>The work day: answers each customer with the yes or no button, then takes or declines the end-of-day videos.</summary>
public sealed class WorkDayPlay : ScenePlay
{
    object specialTurn = new();
    int specialTurnAt = -1;

    public override bool Act(AutoPlayer bot)
    {
        var gc = EngineHost.current?.Get<WorkDayController>();
        if (gc is null) return false;
        var hand = bot.hand;
        // The first day's tutorial: the done button once it has grown, else a tap on the dark layer for the next step.
        var tutorial = gc.tutorial.view;
        if (tutorial.layer.activeInHierarchy)
        {
            if (tutorial.doneButton.transform.localScale.x >= TutorialFlow.DoneButtonGrown && hand.Tap(tutorial.doneButton)) return true;
            return hand.Tap(tutorial.layer);
        }
        if (hand.Tap(tutorial.doneButton)) return true;

        // End-of-day screens: the video button when the policy takes it, else "no thanks" once it shows.
        // The car screen holds its claim and no-thanks buttons directly.
        var ends = gc.endOfDay.view;
        foreach (var screen in new[] { ends.promotion.screen, ends.gig.screen, ends.payday.screen, gc.cars.view.screen })
        {
            if (!screen.activeInHierarchy) continue;
            var triple = Hand.Reachable(screen, "TripleButton");
            var noThanks = Hand.Reachable(screen, "NoThanksButton");
            if (triple is null && noThanks is null) continue;
            if (triple is not null && bot.TryVideo(screen) && hand.Tap(triple)) return true;
            if (noThanks is not null && hand.Tap(noThanks)) return true;
        }

        // Special figures at the counter bring their own buttons.
        var specialYes = GameObject.Find(SpecialsFlow.PremiumButtonName);
        var specialNo = GameObject.Find(SpecialsFlow.FreeButtonName);
        if (Hand.ScreenPointOf(specialYes) is not null || Hand.ScreenPointOf(specialNo) is not null)
        {
            // Like a player, it reads the question first: the buttons must have slid all the way in.
            // Once answered (or while a video plays) they take nothing until they have gone.
            if (!(Arrived(specialYes) & Arrived(specialNo)) || !gc.specials.canAnswer) return false;
            // The yes button is the premium answer and costs a video: the policy's video choice, tried once a
            // turn, so a video that never comes falls back to the free answer.
            if (gc.queue.answered != specialTurnAt) (specialTurnAt, specialTurn) = (gc.queue.answered, new object());
            bool premium = bot.TryVideo(specialTurn);
            return hand.Tap(premium ? specialYes : specialNo) || hand.Tap(premium ? specialNo : specialYes);
        }

        var queue = gc.queue;
        if (!queue.canAnswer || queue.specialAtCounter) return false;
        var yesButton = queue.view.yesButton;
        var noButton = queue.view.noButton;
        // The buttons slide in from the sides; a press waits until they have arrived.
        if (!(Arrived(yesButton) & Arrived(noButton))) return false;
        if (Hand.ScreenPointOf(yesButton) is null || Hand.ScreenPointOf(noButton) is null) return false;
        return hand.Tap(bot.Decide(queue.activeCustomer, () => bot.choices.AnswerA(() => SheetReader.ABetter(gc))) ? yesButton : noButton);
    }

    public override string Progress()
    {
        var gc = EngineHost.current?.Get<WorkDayController>();
        if (gc is null) return "";
        var ends = gc.endOfDay.view;
        return $"{gc.queue.called}/{gc.queue.answered}/{gc.queue.canAnswer}/{Shown(ends.payday.screen)}{Shown(ends.gig.screen)}{Shown(ends.promotion.screen)}{Shown(gc.cars.view.screen)}";
    }

    readonly Dictionary<GameObject, float> lastX = new();

    /// <summary>At the centre and at rest: the slide's overshoot passes the centre once on its way.</summary>
    bool Arrived(GameObject? button)
    {
        if (button is null) return false;
        float x = button.transform.position.x;
        bool still = lastX.TryGetValue(button, out var was) && was == x;
        lastX[button] = x;
        return still && MathF.Abs(x) <= 0.05f;
    }

    static int Shown(GameObject? o) => o is { activeInHierarchy: true } && o.transform.lossyScale.x > 0.01f ? 1 : 0;
}
