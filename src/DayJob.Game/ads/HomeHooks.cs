namespace DayJob.Game;

/// <summary>How the ad service and the consent screen reach the home scene's controller (filled by the home scene).</summary>
public static class HomeHooks
{
    public static Func<bool> exists = () => false;
    public static Action DisableHUDforGDPR = () => { };
    public static Action EnableHUDforGDPR = () => { };
    /// <summary>The home scene's <c>ShowCrossPromoSquare(pos)</c>.</summary>
    public static Action<int> ShowCrossPromoSquare = _ => { };

    public static void Reset()
    {
        exists = () => false;
        DisableHUDforGDPR = () => { };
        EnableHUDforGDPR = () => { };
        ShowCrossPromoSquare = _ => { };
    }
}
