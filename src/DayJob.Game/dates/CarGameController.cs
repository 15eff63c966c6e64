/*
 * Fills in DateGameController's overrides for the car date: its settings, the partner's reactions
 * through CarGirlController, the rose and the rewarded video.
 */
using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class CarGameController : DateGameController
{
    public GameObject? rose;

    protected override DateSettings settings => DateSettings.Car;
    protected override Action stageStart => ShowGameStuff;

    public void ShowGameStuff() => ShowQuestion();
    public void GiveRoses() => PremiumAnswer();

    /// <summary>
    /// With no CarGirlController on the host, the reaction is skipped instead of throwing.
    /// </summary>
    protected override void GirlOnYes() => host.Get<CarGirlController>()?.Look();
    protected override void GirlOnNo() => host.Get<CarGirlController>()?.Sad();
    protected override void GirlOnPremium() => host.Get<CarGirlController>()?.Look();
    protected override void PropOnPremium() => Show(rose);
    protected override void AskForPremiumVideo() => host.Get<AdController>()?.ShowRewarded(RewardedPlacement.Car);
}
