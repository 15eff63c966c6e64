using DayJob.Engine;

namespace DayJob.Game;

/// <summary>
/// Where the home meets parts of the game that live elsewhere: the ad service, the string table,
/// button dispatch, drag input, the marker pulse and the dating customer. Each has a harmless default,
/// so the scene runs on its own; the start-up wiring replaces them.
/// </summary>
public static class HomeHooks
{
    public static IHomeAds ads = new NoHomeAds();

    /// <summary>Localized text of a key (the string table's lookup).</summary>
    public static Func<string, string> localize = HomeEnglish.Get;

    /// <summary>Presses the button of a hit object; false when it has none. The button dispatch replaces the table.</summary>
    public static Func<GameObject, bool> pressButton = HomeButtons.Press;

    /// <summary>The drag vector of the scene's input manager (pixels / 125).</summary>
    public static Func<Vector3> dragInput = () => Vector3.zero;

    /// <summary>Starts the pulsing of a payday marker's children.</summary>
    public static Action<GameObject> startPulse = _ => { };

    /// <summary>Starts the kiss-blowing routine of the dating customer waiting at home.</summary>
    public static Action<GameObject> blowKisses = _ => { };

    /// <summary>Business index of the work day that ran since launch, when one did.</summary>
    public static Func<int?> workDayBusiness = () => null;

    /// <summary>Puts every hook back to its default (tests, and a fresh start-up).</summary>
    public static void Reset()
    {
        ads = new NoHomeAds();
        localize = HomeEnglish.Get;
        pressButton = HomeButtons.Press;
        dragInput = () => Vector3.zero;
        startPulse = _ => { };
        blowKisses = _ => { };
        workDayBusiness = () => null;
    }
}
