using DayJob.Engine;
using DayJob.Game.Home;

namespace DayJob.Game.Ads;

/// <summary>How the ad service and the consent screen reach the home scene's controller, found through the host; one set per host (<see cref="Core.GameServices"/>), tests swap these.</summary>
public sealed class HomeSceneLink
{
    public Func<bool> exists = Exists;
    public Action DisableHUDforGDPR = () => Home?.settings.HideHudForConsent();
    public Action EnableHUDforGDPR = () => Home?.settings.ShowHudAfterConsent();
    /// <summary>The home scene's <c>ShowCrossPromoSquare(pos)</c>.</summary>
    public Action<int> ShowCrossPromoSquare = p => { if (p == 1) Home?.scene.crossPromo.Show(); };

    static HomeBaseController? Home => EngineHost.current?.Get<HomeBaseController>();
    static bool Exists() => Home is not null;
}
