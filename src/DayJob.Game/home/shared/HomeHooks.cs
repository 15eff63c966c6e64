using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.LifeEvents;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Home.Shared;

/// <summary>
/// Where the home meets the rest of the game: the ad service, button dispatch,
/// drag input, the marker pulse and the dating customer. One set per host (<see cref="Core.GameServices"/>);
/// tests swap single hooks for recorders.
/// </summary>
public sealed class HomeHooks
{
    public IHomeAds ads = new AdServiceHomeAds();

    /// <summary>Presses the button of a hit object; false when it has none. The button dispatch replaces the table.</summary>
    public Func<GameObject, bool> pressButton = Press;

    /// <summary>The drag vector of the scene's input manager (pixels / 125).</summary>
    public Func<Vector3> dragInput = Drag;

    /// <summary>Starts the pulsing of a payday marker's children.</summary>
    public Action<GameObject> startPulse = Pulse;

    /// <summary>Starts the kiss-blowing routine of the dating customer waiting at home.</summary>
    public Action<GameObject> blowKisses = BlowKisses;

    /// <summary>Business index of the work day that ran since launch, when one did.</summary>
    public Func<int?> workDayBusiness = WorkDayBusiness;

    static bool Press(GameObject go)
    {
        var button = go.GetComponent<CustomButton>();
        if (button is null) return false;
        button.Action();
        return true;
    }

    static void BlowKisses(GameObject go)
    {
        if (go.GetComponentInChildren<CustomerController>() is { } c) c.StartCoroutine(c.BlowManyKisses());
    }

    static int? WorkDayBusiness() => EngineHost.current?.Get<WorkDayController>()?.day.business;

    static Vector3 Drag() => EngineHost.current?.Get<DragSteering>()?.Read() ?? Vector3.zero;

    static void Pulse(GameObject marker)
    {
        foreach (var p in marker.GetComponentsInChildren<PulsateMe>(true)) p.EnableMe();
    }
}
