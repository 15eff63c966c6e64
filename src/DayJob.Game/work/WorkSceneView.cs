using DayJob.Engine;
using DayJob.Game.Work.Cars;
using DayJob.Game.Work.EndOfDay;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Tutorial;

namespace DayJob.Game.Work;

/// <summary>
/// What <see cref="WorkScene"/> built for the work day to drive: the environments of the businesses
/// and gigs, the customer groups, the HUD, the end-of-day, car and tutorial screens, the offer
/// bubbles, the player's arms, the special customers and events, and the question sheets.
/// </summary>
public sealed record WorkSceneView(
    Template[] businesses,
    Template[] gigs,
    Template[] groups,
    WorkHudView hud,
    EndScreensView endScreens,
    CarScreensView carScreens,
    TutorialView tutorial,
    OfferBubblesView offers,
    PlayerArms arms,
    SpecialTurn[] specials,
    Func<string, string> sheetText);
