using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// The work day's link to button dispatch: running a tapped object's button action and re-arming a
/// button after use. Button dispatch fills these in; by default a tap runs nothing.
/// </summary>
public static class WorkButtons
{
    /// <summary>Runs the object's button action (or its tutorial button's).</summary>
    public static Action<GameObject> press = _ => { };

    /// <summary>Lets a used button take taps again.</summary>
    public static Action<GameObject> enableAgain = _ => { };
}
