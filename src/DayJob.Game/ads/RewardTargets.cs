using DayJob.Engine;
using DayJob.Game.Dates;
using DayJob.Game.Home;
using DayJob.Game.Work;

namespace DayJob.Game.Ads;

/// <summary>
/// The reward operation of each placement, called on the controller in that scene's static instance
/// slot at the moment the reward arrives; an empty slot means the scene is not there and nothing runs.
/// One set per host (<see cref="Core.GameServices"/>); tests swap single targets.
/// </summary>
public sealed class RewardTargets
{
    // The work day's GameController.
    public Action? AddTripleSalary = () => EngineHost.current?.Get<GameController>()?.AddTripleSalary();
    public Action? AddTripleBonus = () => EngineHost.current?.Get<GameController>()?.AddTripleBonus();
    public Action? ClaimNewCar = () => EngineHost.current?.Get<GameController>()?.ClaimNewCar();
    public Action? GivePremiumAnswer = () => EngineHost.current?.Get<GameController>()?.GivePremiumAnswer();
    public Action? AddDoubleSpecialGigSalary = () => EngineHost.current?.Get<GameController>()?.AddDoubleSpecialGigSalary();
    public Action? AddBonusBusinessValue = () => EngineHost.current?.Get<GameController>()?.AddBonusBusinessValue();
    public Action? SetDatingCustomer = () => EngineHost.current?.Get<GameController>()?.SetDatingCustomer();
    // The home scene's HomeBaseController.
    public Action? AddFreeMoney = () => EngineHost.current?.Get<HomeBaseController>()?.AddFreeMoney();
    public Action? LoadSpecialGig = () => EngineHost.current?.Get<HomeBaseController>()?.LoadSpecialGig();
    public Action? AddDoubleTradingEarnings = () => EngineHost.current?.Get<HomeBaseController>()?.AddDoubleTradingEarnings();
    public Action? ClosePetSceneAndTakeMoney = () => EngineHost.current?.Get<HomeBaseController>()?.ClosePetSceneAndTakeMoney();
    /// <summary><c>UpgradeBed(true)</c>.</summary>
    public Action? UpgradeBedFree = () => EngineHost.current?.Get<HomeBaseController>()?.UpgradeBed(true);
    // The date scenes.
    public Action? EnableIceCup = () => EngineHost.current?.Get<RestaurantGameController>()?.EnableIceCup();
    public Action? DanceDance = () => EngineHost.current?.Get<ClubGameController>()?.DanceDance();
    public Action? ComplimentHer = () => EngineHost.current?.Get<MovieGameController>()?.ComplimentHer();
    public Action? GiveRoses = () => EngineHost.current?.Get<CarGameController>()?.GiveRoses();
}
