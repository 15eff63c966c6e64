using DayJob.Engine;

namespace DayJob.Game.Toolkit;

/// <summary>
/// Keeps a scene's framing fitted to the window as it is resized, not only as the scene starts: on a
/// screen narrower than 1:2 the main camera widens its view by 0.52 over the aspect and the HUD camera
/// steps back to its narrow size; narrower still, the HUD steps back as far as it must to keep its
/// content's width whole (a window 380 wide keeps the bubble and the top panel on screen).
/// </summary>
public sealed class NarrowFit : Behaviour
{
    /// <summary>The HUD's half width in its units: the 9:16 portrait view its content is laid out in.</summary>
    public const float HudHalfWidth = 5f * 9f / 16f;

    public Camera? main;
    public Camera? hud;
    public float mainFieldOfView;
    public float hudSize;
    public float narrowHudSize;
    float fittedAspect = float.NaN;

    /// <summary>Fits <paramref name="main"/> and <paramref name="hud"/> (either may be null) now and whenever the window's shape changes.</summary>
    public static NarrowFit Keep(Camera? main, Camera? hud, float narrowHudSize)
    {
        var owner = (hud ?? main)!.gameObject;
        if (owner.GetComponent<NarrowFit>() is { } kept && kept.main == main && kept.hud == hud)
        {
            // Asked again for the same cameras: their rest framing was taken the first time.
            kept.Apply();
            return kept;
        }
        var fit = owner.GetComponent<NarrowFit>() ?? owner.AddComponent<NarrowFit>();
        fit.main = main;
        fit.hud = hud;
        fit.mainFieldOfView = main?.fieldOfView ?? 60f;
        fit.hudSize = hud?.orthographicSize ?? 5f;
        fit.narrowHudSize = narrowHudSize;
        fit.Apply();
        return fit;
    }

    protected override void LateUpdate()
    {
        if (Screen.width / (float)Screen.height != fittedAspect) Apply();
    }

    public void Apply()
    {
        float aspect = Screen.width / (float)Math.Max(1, Screen.height);
        fittedAspect = Screen.width / (float)Screen.height;
        bool narrow = aspect < Kit.NarrowScreenAspect;
        if (main is not null) main.fieldOfView = narrow ? mainFieldOfView * 0.52f / aspect : mainFieldOfView;
        if (hud is not null) hud.orthographicSize = MathF.Max(narrow ? narrowHudSize : hudSize, HudHalfWidth / aspect);
    }
}
