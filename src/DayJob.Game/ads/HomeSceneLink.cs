namespace DayJob.Game;

/// <summary>How the ad service and the consent screen reach the home scene's controller, through its slot; tests swap these.</summary>
public static class HomeSceneLink
{
    public static Func<bool> exists = Exists;
    public static Action DisableHUDforGDPR = () => Home?.DisableHUDforGDPR();
    public static Action EnableHUDforGDPR = () => Home?.EnableHUDforGDPR();
    /// <summary>The home scene's <c>ShowCrossPromoSquare(pos)</c>.</summary>
    public static Action<int> ShowCrossPromoSquare = p => Home?.ShowCrossPromoSquare(p);

    static HomeBaseController? Home => HomeBaseController.homeBaseInstance is { isDestroyed: false } h ? h : null;
    static bool Exists() => Home is not null;

    public static void Reset()
    {
        exists = Exists;
        DisableHUDforGDPR = () => Home?.DisableHUDforGDPR();
        EnableHUDforGDPR = () => Home?.EnableHUDforGDPR();
        ShowCrossPromoSquare = p => Home?.ShowCrossPromoSquare(p);
    }
}
