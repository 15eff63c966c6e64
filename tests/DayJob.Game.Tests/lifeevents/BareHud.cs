using DayJob.Engine;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Tests.LifeEvents;

/// <summary>A life-event HUD of bare objects, for a controller built without its scene (inside a host's build).</summary>
public static class BareHud
{
    /// <summary>Hands <paramref name="controller"/> a bare main camera and HUD, and returns the HUD.</summary>
    public static LifeEventHud Give(LifeEventController controller)
    {
        var ending = new GameObject("Ending");
        ending.transform.localScale = Vector3.zero;
        var contents = new GameObject("EndingStuff");
        contents.transform.SetParent(ending.transform, false);
        var confetti = new GameObject("Confetti");
        confetti.SetActive(false);
        var hud = new LifeEventHud(new GameObject("HUD Camera").AddComponent<Camera>(), new GameObject("Title").AddComponent<Text>(),
            ending, contents, confetti, cover: null, gainPopup: null);
        controller.Take(new GameObject("Main Camera").AddComponent<Camera>(), hud);
        return hud;
    }
}
