using DayJob.Engine;

namespace DayJob.Game.Toolkit;

public static partial class Kit
{
    /// <summary>Screens narrower than this (width over height) get the fit below.</summary>
    public const float NarrowScreenAspect = 0.5f;

    /// <summary>The HUD camera's view on a narrow screen: a little more room at the top and bottom.</summary>
    public const float NarrowHudSize = 5.55f;

    /// <summary>
    /// What every scene does for a screen narrower than 1:2: the main camera widens its view so the set
    /// stays in frame across the width, and the HUD camera (when given) steps back; both follow the
    /// window as it is resized (<see cref="NarrowFit"/>).
    /// </summary>
    public static void FitNarrowScreen(Camera? main, Camera? hud)
    {
        if (main is null && hud is null) return;
        NarrowFit.Keep(main, hud, NarrowHudSize);
    }
}
