using DayJob.Engine;

namespace DayJob.Game.Work.Cars;

/// <summary>
/// The car progression screen as <see cref="WorkCarScreens"/> built it: the meter's parts with its
/// mask and percentage, the new-car pop-up with the container its stand is made in, the claim and
/// no-thanks buttons, and the cars that can be won in the order of the home's garage.
/// </summary>
public sealed record CarScreensView(
    GameObject screen,
    GameObject meterParts,
    GameObject meterMask,
    Text percent,
    GameObject newCarPopup,
    GameObject carContainer,
    Template carStand,
    GameObject claimButton,
    GameObject noThanksButton,
    Template[] cars);
