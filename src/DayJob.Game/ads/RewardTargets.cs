namespace DayJob.Game;

/// <summary>
/// The reward operation of each placement, called on the controller in that scene's static instance
/// slot at the moment the reward arrives. The owning scenes fill these
/// (<c>RewardTargets.AddTripleSalary = () => GameController.gameCInstance?.AddTripleSalary();</c>);
/// an empty one means the scene is not there and nothing runs.
/// </summary>
public static class RewardTargets
{
    // The work day's GameController.
    public static Action? AddTripleSalary;
    public static Action? AddTripleBonus;
    public static Action? ClaimNewCar;
    public static Action? GivePremiumAnswer;
    public static Action? AddDoubleSpecialGigSalary;
    public static Action? AddBonusBusinessValue;
    public static Action? SetDatingCustomer;
    // The home scene's HomeBaseController.
    public static Action? AddFreeMoney;
    public static Action? LoadSpecialGig;
    public static Action? AddDoubleTradingEarnings;
    public static Action? ClosePetSceneAndTakeMoney;
    /// <summary><c>UpgradeBed(true)</c>.</summary>
    public static Action? UpgradeBedFree;
    // The date scenes.
    public static Action? EnableIceCup = () => RestaurantGameController.clubCInstance?.EnableIceCup();
    public static Action? DanceDance = () => ClubGameController.clubCInstance?.DanceDance();
    public static Action? ComplimentHer = () => MovieGameController.movieCInstance?.ComplimentHer();
    public static Action? GiveRoses = () => CarGameController.movieCInstance?.GiveRoses();

    public static void Reset()
    {
        AddTripleSalary = AddTripleBonus = ClaimNewCar = GivePremiumAnswer = AddDoubleSpecialGigSalary = null;
        AddBonusBusinessValue = SetDatingCustomer = null;
        AddFreeMoney = LoadSpecialGig = AddDoubleTradingEarnings = ClosePetSceneAndTakeMoney = UpgradeBedFree = null;
        EnableIceCup = () => RestaurantGameController.clubCInstance?.EnableIceCup();
        DanceDance = () => ClubGameController.clubCInstance?.DanceDance();
        ComplimentHer = () => MovieGameController.movieCInstance?.ComplimentHer();
        GiveRoses = () => CarGameController.movieCInstance?.GiveRoses();
    }
}
