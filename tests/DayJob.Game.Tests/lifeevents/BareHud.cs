using DayJob.Engine;
using DayJob.Game.LifeEvents;

namespace DayJob.Game.Tests.LifeEvents;

/// <summary>A life-event HUD of bare objects, for a controller built without its scene (inside a host's build).</summary>
public static class BareHud
{
    public static LifeEventHud Make()
    {
        var ending = new GameObject("Ending");
        ending.transform.localScale = Vector3.zero;
        var contents = new GameObject("EndingStuff");
        contents.transform.SetParent(ending.transform, false);
        var confetti = new GameObject("Confetti");
        confetti.SetActive(false);
        return new LifeEventHud(new GameObject("HUD Camera").AddComponent<Camera>(), new GameObject("HUD").transform,
            new GameObject("Title").AddComponent<Text>(), ending, contents, confetti, cover: null, gainPopup: null);
    }

    /// <summary>The HUD of a scene that opens on a card, without a hint line.</summary>
    public static CardHud Card() => new(Make(), new GameObject("Instructions"), hint: null);

    public static Camera Camera() => new GameObject("Main Camera").AddComponent<Camera>();

    /// <summary>Hands <paramref name="controller"/> a bare main camera and HUD, and returns the HUD.</summary>
    public static LifeEventHud Give(LifeEventController controller)
    {
        var hud = Make();
        controller.Take(Camera(), hud);
        return hud;
    }
}
