/*
 * Fits the restaurant date to the DateGameController base; a Yes and the premium answer share one
 * partner reaction, and the ice cream belongs to the premium answer alone.
 */
using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class RestaurantGameController : DateGameController
{
    public GameObject? iceCup;

    protected override DateSettings settings => DateSettings.Restaurant;
    protected override Action stageStart => ShowGameStuff;

    public void ShowGameStuff() => ShowQuestion();
    public void EnableIceCup() => PremiumAnswer();

    protected override void GirlOnYes() => host.Get<RestaurantGirlController>()?.ThankForInvite();
    protected override void GirlOnNo() => host.Get<RestaurantGirlController>()?.ThankForNothing();
    protected override void GirlOnPremium() => host.Get<RestaurantGirlController>()?.ThankForInvite();

    /// <summary>
    /// Activates the cup before scaling it, since an inactive object would stay hidden however
    /// large it grew; without a cup nothing happens.
    /// </summary>
    protected override void PropOnPremium()
    {
        if (iceCup is null) return;
        iceCup.SetActive(true);
        Tween.Scale(iceCup, 0.175f, 0.5f).SetEase(Ease.OutBack);
    }

    protected override void AskForPremiumVideo() => host.Get<AdController>()?.ShowRewarded(RewardedPlacement.Restaurant);
}
