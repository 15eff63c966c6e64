using DayJob.Engine;
using DayJob.Game.Work.Specials;

namespace DayJob.Game.Work;

/// <summary>
/// The work scene's HUD as <see cref="WorkHud"/> built it: the values panel (hidden on a gig and under
/// the consent screen), the day's caption, the bars, the counter and the specials' counter.
/// </summary>
public sealed record WorkHudView(GameObject values, Text dayCaption, ScoreBoardView score, CounterView counter, SpecialCounterView special);
