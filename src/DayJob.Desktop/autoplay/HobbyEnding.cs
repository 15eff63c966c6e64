using DayJob.Engine;
using DayJob.Game.LifeEvents;

namespace DayJob.Desktop.Autoplay;

static class HobbyEnding
{
    /// <summary>Presses the ending screen's next-stage button when it shows.</summary>
    public static bool Next(AutoPlayer bot, LifeEventController c)
        => bot.hand.Tap(Hand.Reachable(c.hud.endingScreen, "NextStageButton"));
}
