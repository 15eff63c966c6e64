using DayJob.Engine;

namespace DayJob.Game.LifeEvents;

/// <summary>
/// The HUD parts every life-event scene's controller drives, as its builder made them: the camera the
/// presses are cast through, the root the scene's own parts hang from, the title, the ending screen with the node its gain or stars sit in, the
/// confetti, and where the scene grants happiness the start-up cover and the gain popup.
/// </summary>
public sealed record LifeEventHud(
    Camera camera,
    Transform root,
    Text title,
    GameObject endingScreen,
    GameObject endingContents,
    GameObject confetti,
    GameObject? cover,
    Template? gainPopup);
