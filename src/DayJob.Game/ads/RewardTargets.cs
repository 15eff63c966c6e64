namespace DayJob.Game;

/// <summary>
/// The reward operation of each placement, called on the controller in that scene's static instance
/// slot at the moment the reward arrives; an empty slot means the scene is not there and nothing runs.
/// Tests swap single targets; <see cref="Reset"/> puts the game's own back.
/// </summary>
public static class RewardTargets
{
    // The work day's GameController.
    public static Action? AddTripleSalary = () => GameController.gameCInstance?.AddTripleSalary();
    public static Action? AddTripleBonus = () => GameController.gameCInstance?.AddTripleBonus();
    public static Action? ClaimNewCar = () => GameController.gameCInstance?.ClaimNewCar();
    public static Action? GivePremiumAnswer = () => GameController.gameCInstance?.GivePremiumAnswer();
    public static Action? AddDoubleSpecialGigSalary = () => GameController.gameCInstance?.AddDoubleSpecialGigSalary();
    public static Action? AddBonusBusinessValue = () => GameController.gameCInstance?.AddBonusBusinessValue();
    public static Action? SetDatingCustomer = () => GameController.gameCInstance?.SetDatingCustomer();
    // The home scene's HomeBaseController.
    public static Action? AddFreeMoney = () => HomeBaseController.homeBaseInstance?.AddFreeMoney();
    public static Action? LoadSpecialGig = () => HomeBaseController.homeBaseInstance?.LoadSpecialGig();
    public static Action? AddDoubleTradingEarnings = () => HomeBaseController.homeBaseInstance?.AddDoubleTradingEarnings();
    public static Action? ClosePetSceneAndTakeMoney = () => HomeBaseController.homeBaseInstance?.ClosePetSceneAndTakeMoney();
    /// <summary><c>UpgradeBed(true)</c>.</summary>
    public static Action? UpgradeBedFree = () => HomeBaseController.homeBaseInstance?.UpgradeBed(true);
    // The date scenes.
    public static Action? EnableIceCup = () => RestaurantGameController.clubCInstance?.EnableIceCup();
    public static Action? DanceDance = () => ClubGameController.clubCInstance?.DanceDance();
    public static Action? ComplimentHer = () => MovieGameController.movieCInstance?.ComplimentHer();
    public static Action? GiveRoses = () => CarGameController.movieCInstance?.GiveRoses();

    public static void Reset()
    {
        AddTripleSalary = () => GameController.gameCInstance?.AddTripleSalary();
        AddTripleBonus = () => GameController.gameCInstance?.AddTripleBonus();
        AddDoubleSpecialGigSalary = () => GameController.gameCInstance?.AddDoubleSpecialGigSalary();
        ClaimNewCar = () => GameController.gameCInstance?.ClaimNewCar();
        GivePremiumAnswer = () => GameController.gameCInstance?.GivePremiumAnswer();
        AddBonusBusinessValue = () => GameController.gameCInstance?.AddBonusBusinessValue();
        SetDatingCustomer = () => GameController.gameCInstance?.SetDatingCustomer();
        AddFreeMoney = () => HomeBaseController.homeBaseInstance?.AddFreeMoney();
        LoadSpecialGig = () => HomeBaseController.homeBaseInstance?.LoadSpecialGig();
        AddDoubleTradingEarnings = () => HomeBaseController.homeBaseInstance?.AddDoubleTradingEarnings();
        ClosePetSceneAndTakeMoney = () => HomeBaseController.homeBaseInstance?.ClosePetSceneAndTakeMoney();
        UpgradeBedFree = () => HomeBaseController.homeBaseInstance?.UpgradeBed(true);
        EnableIceCup = () => RestaurantGameController.clubCInstance?.EnableIceCup();
        DanceDance = () => ClubGameController.clubCInstance?.DanceDance();
        ComplimentHer = () => MovieGameController.movieCInstance?.ComplimentHer();
        GiveRoses = () => CarGameController.movieCInstance?.GiveRoses();
    }
}
