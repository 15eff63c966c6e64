using DayJob.Engine;

namespace DayJob.Game.Toolkit;

public static partial class Kit
{
    /// <summary>Screens narrower than this (width over height) get the fit below.</summary>
    public const float NarrowScreenAspect = 0.5f;

    /// <summary>The HUD camera's view on a narrow screen: a little more room at the top and bottom.</summary>
    public const float NarrowHudSize = 5.55f;

    /// <summary>
    /// What every scene does for a screen narrower than 1:2 when it starts: the main camera widens its
    /// view so the set stays in frame across the width, and the HUD camera (when given) steps back.
    /// </summary>
    public static void FitNarrowScreen(Camera? main, Camera? hud)
    {
        float aspect = Screen.width / (float)Screen.height;
        if (aspect >= NarrowScreenAspect) return;
        if (main is not null) main.fieldOfView *= 0.52f / aspect;
        if (hud is not null) hud.orthographicSize = NarrowHudSize;
    }
}
