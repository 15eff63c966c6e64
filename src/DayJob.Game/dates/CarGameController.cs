using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class CarGameController : DateGameController
{
    public static CarGameController? movieCInstance;
    public GameObject? rose;

    protected override DateSettings settings => DateSettings.Car;
    protected override Action stageStart => ShowGameStuff;
    protected override void ClaimSlot() => movieCInstance = this;
    protected override void OnDestroy() { if (movieCInstance == this) movieCInstance = null; }

    public void ShowGameStuff() => ShowQuestion();
    public void GiveRoses() => PremiumAnswer();

    protected override void GirlOnYes() => CarGirlController.girly?.Look();
    protected override void GirlOnNo() => CarGirlController.girly?.Sad();
    protected override void GirlOnPremium() => CarGirlController.girly?.Look();
    protected override void PropOnPremium() => Show(rose);
    protected override void AskForPremiumVideo() => AdController.adControllerInstance?.ShowVideoAdForPremiumCar();
}
