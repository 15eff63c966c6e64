using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class ClubGameController : DateGameController
{
    public static ClubGameController? clubCInstance;
    public GameObject? cocktail;

    protected override DateSettings settings => DateSettings.Club;
    protected override Action stageStart => ShowGameStuff;
    protected override void ClaimSlot() => clubCInstance = this;
    protected override void OnDestroy() { if (clubCInstance == this) clubCInstance = null; }

    public void ShowGameStuff() => ShowQuestion();
    public void DanceDance() => PremiumAnswer();

    protected override void GirlOnYes() => ClubGirlController.girly?.ThankForDrink();
    protected override void GirlOnPremium() => ClubGirlController.girly?.SpecialDance();
    protected override void PropOnYes() => Show(cocktail);
    protected override void AskForPremiumVideo() => AdController.adControllerInstance?.ShowVideoAdForPremiumClub();
}
