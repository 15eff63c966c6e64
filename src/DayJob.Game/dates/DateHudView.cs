using DayJob.Engine;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Dates;

/// <summary>
/// The date's HUD: what every life event has, the thought bubble, the three answers (each a slide that
/// moves, its pressable inside, and its caption), the gain on the ending card and the press effects.
/// </summary>
public sealed record DateHudView(
    LifeEventHud common,
    GameObject thoughts,
    Text thoughtsText,
    GameObject yesButton,
    Text yesText,
    GameObject noButton,
    Text noText,
    GameObject premiumButton,
    Text gainText,
    Template happinessSprinkle,
    Template sadnessSprinkle);
