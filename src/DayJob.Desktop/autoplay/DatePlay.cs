using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Desktop;

/// <summary>A date: yes, no or the premium video answer, then the ending's next-stage button.</summary>
public sealed class DatePlay : ScenePlay
{
    static DateGameController? date =>
        (DateGameController?)ClubGameController.clubCInstance ?? (DateGameController?)RestaurantGameController.clubCInstance
        ?? (DateGameController?)MovieGameController.movieCInstance ?? CarGameController.movieCInstance;

    public override bool Act(AutoPlayer bot)
    {
        var d = date;
        if (d is null) return false;
        if (bot.hand.Tap(Hand.Reachable(d.endingPopup, "NextStageButton")) || bot.hand.Tap(Hand.Reachable(d.endingScreen, "NextStageButton")))
            return true;
        if (!d.canAnswer) return false;
        var yes = Arrived(d.yesButton);
        var no = Arrived(d.noButton);
        var rv = Arrived(d.rvButton);
        if (yes is null || no is null) return false;
        if (rv is not null && bot.Decide(d.rvButton, bot.choices.TakeVideo) && bot.hand.Tap(rv)) return true;
        return bot.hand.Tap(bot.Decide(d.yesButton, bot.choices.AnswerA) ? yes : no);
    }

    /// <summary>A button that has finished sliding in (two frames at one place) and that a finger reaches.</summary>
    GameObject? Arrived(GameObject? button)
    {
        if (button is null || Hand.ScreenPointOf(button) is null) return null;
        var p = button.transform.position;
        bool still = last.TryGetValue(button, out var before) && (before - p).magnitude < 1e-4f;
        last[button] = p;
        return still ? button : null;
    }

    readonly Dictionary<GameObject, Vector3> last = new();

    public override string Progress()
    {
        var d = date;
        return d is null ? "" : $"{d.canAnswer}/{d.watchedRV}/{d.endingPopup?.activeInHierarchy}/{d.endingScreen?.activeInHierarchy}";
    }
}
