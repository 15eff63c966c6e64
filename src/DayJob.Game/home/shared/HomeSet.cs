using DayJob.Engine;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// The home's cameras and big objects, as its builder made them: the room camera, the HUD's and the
/// one that draws the room's buttons; the room, those buttons, the whole HUD and the home screen on it.
/// </summary>
public sealed record HomeSet(
    Camera roomCamera, Camera hudCamera, Camera buttonsCamera,
    GameObject room, GameObject roomButtons, GameObject hud, GameObject homeScreen);
