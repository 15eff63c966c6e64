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
    public Action? AddTripleSalary = () => GameController.gameCInstance?.AddTripleSalary();
    public Action? AddTripleBonus = () => GameController.gameCInstance?.AddTripleBonus();
    public Action? ClaimNewCar = () => GameController.gameCInstance?.ClaimNewCar();
    public Action? GivePremiumAnswer = () => GameController.gameCInstance?.GivePremiumAnswer();
    public Action? AddDoubleSpecialGigSalary = () => GameController.gameCInstance?.AddDoubleSpecialGigSalary();
    public Action? AddBonusBusinessValue = () => GameController.gameCInstance?.AddBonusBusinessValue();
    public Action? SetDatingCustomer = () => GameController.gameCInstance?.SetDatingCustomer();
    // The home scene's HomeBaseController.
    public Action? AddFreeMoney = () => HomeBaseController.homeBaseInstance?.AddFreeMoney();
    public Action? LoadSpecialGig = () => HomeBaseController.homeBaseInstance?.LoadSpecialGig();
    public Action? AddDoubleTradingEarnings = () => HomeBaseController.homeBaseInstance?.AddDoubleTradingEarnings();
    public Action? ClosePetSceneAndTakeMoney = () => HomeBaseController.homeBaseInstance?.ClosePetSceneAndTakeMoney();
    /// <summary><c>UpgradeBed(true)</c>.</summary>
    public Action? UpgradeBedFree = () => HomeBaseController.homeBaseInstance?.UpgradeBed(true);
    // The date scenes.
    public Action? EnableIceCup = () => RestaurantGameController.clubCInstance?.EnableIceCup();
    public Action? DanceDance = () => ClubGameController.clubCInstance?.DanceDance();
    public Action? ComplimentHer = () => MovieGameController.movieCInstance?.ComplimentHer();
    public Action? GiveRoses = () => CarGameController.movieCInstance?.GiveRoses();
}
