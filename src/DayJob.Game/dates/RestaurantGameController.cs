using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class RestaurantGameController : DateGameController
{
    public static RestaurantGameController? clubCInstance;
    public GameObject? iceCup;

    protected override DateSettings settings => DateSettings.Restaurant;
    protected override Action stageStart => ShowGameStuff;
    protected override void ClaimSlot() => clubCInstance = this;
    protected override void OnDestroy() { if (clubCInstance == this) clubCInstance = null; }

    public void ShowGameStuff() => ShowQuestion();
    public void EnableIceCup() => PremiumAnswer();

    protected override void GirlOnYes() => RestaurantGirlController.girly?.ThankForInvite();
    protected override void GirlOnNo() => RestaurantGirlController.girly?.ThankForNothing();
    protected override void GirlOnPremium() => RestaurantGirlController.girly?.ThankForInvite();

    protected override void PropOnPremium()
    {
        if (iceCup is null) return;
        iceCup.SetActive(true);
        Tween.Scale(iceCup, 0.175f, 0.5f).SetEase(Ease.OutBack);
    }

    protected override void AskForPremiumVideo() => AdController.adControllerInstance?.ShowVideoAdForPremiumRestaurant();
}
