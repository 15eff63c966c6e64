using DayJob.Engine;
using DayJob.Game.Dates;

namespace DayJob.Desktop.Autoplay;

/// <summary>A date: yes, no or the premium video answer, then the ending's next-stage button.</summary>
public sealed class DatePlay : ScenePlay
{
    static DateController? date => EngineHost.current?.Get<DateController>();

    public override bool Act(AutoPlayer bot)
    {
        var d = date;
        if (d is null) return false;
        var hud = d.view.hud;
        if (bot.hand.Tap(Hand.Reachable(d.hud.endingScreen, "NextStageButton"))) return true;
        if (!d.canAnswer) return false;
        var yes = Arrived(hud.yesButton, "YesButton");
        var no = Arrived(hud.noButton, "NoButton");
        var rv = Arrived(hud.premiumButton, "RVBUTTON");
        if (yes is null || no is null) return false;
        if (rv is not null && bot.TryVideo(hud.premiumButton) && bot.hand.Tap(rv)) return true;
        return bot.hand.Tap(bot.Decide(hud.yesButton, bot.choices.AnswerA) ? yes : no);
    }

    /// <summary>The answer inside a slide that has come to rest (two frames at one place), when a finger reaches it.</summary>
    GameObject? Arrived(GameObject? slide, string name)
    {
        if (slide is null) return null;
        var p = slide.transform.position;
        // A slide seen for the first time has no earlier position and counts as moving.
        bool still = last.TryGetValue(slide, out var before) && (before - p).magnitude < 1e-4f;
        last[slide] = p;
        return still ? Hand.Reachable(slide, name) : null;
    }

    readonly Dictionary<GameObject, Vector3> last = new();

    public override string Progress()
    {
        var d = date;
        return d is null ? "" : $"{d.canAnswer}/{d.premiumGranted}/{d.hud.endingContents.activeInHierarchy}/{d.hud.endingScreen.activeInHierarchy}";
    }
}
