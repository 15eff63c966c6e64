using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Home.Shared;
using DayJob.Game.Settings;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Core;

/// <summary>
/// How the game's parts reach each other and the services beside them: one set per engine host, so
/// a new host starts from the game's own links and a test swaps single ones on its own host only.
/// </summary>
public sealed class GameServices
{
    /// <summary>The current host's set; with no host, the game's defaults (what is set there is not kept).</summary>
    public static GameServices current => EngineHost.current?.Attached<GameServices>() ?? new GameServices();

    /// <summary>The settings the next ad service, consent screen and settings panel start with.</summary>
    public AdSettings adSettings = new();
    /// <summary>Where analytics go; the ad service sets it when it starts.</summary>
    public IAnalyticsSink? analyticsSink;
    /// <summary>The ad service as the work day sees it.</summary>
    public IWorkdayAds workdayAds = new AdServiceWorkdayAds();
    public readonly HomeHooks home = new();
    public readonly WorkDayHooks workDay = new();
    public readonly HomeSceneLink homeScene = new();
    /// <summary>Pays a rewarded placement's reward; tests record the placement instead.</summary>
    public Action<RewardedPlacement, EngineHost> payReward = static (placement, host) => placement.reward(host);
    public readonly ButtonContext buttons = new();
    public readonly WorkButtons workButtons = new();
    /// <summary>The window, mixer and settings file the program gave this game; null in a run without a window.</summary>
    public IGameSettingsPlatform? settingsPlatform;
}
