/*
 * Fits the club into the shared date flow: the base class runs the question, the presses and the
 * endings, and calls back here for her reactions, the cocktail and the rewarded video.
 */
using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class ClubGameController : DateGameController
{
    public GameObject? cocktail;

    protected override DateSettings settings => DateSettings.Club;
    protected override Action stageStart => ShowGameStuff;

    public void ShowGameStuff() => ShowQuestion();
    /// <summary>
    /// Public way in to the protected premium answer.
    /// </summary>
    public void DanceDance() => PremiumAnswer();

    protected override void GirlOnYes() => host.Get<ClubGirlController>()?.ThankForDrink();
    protected override void GirlOnPremium() => host.Get<ClubGirlController>()?.SpecialDance();
    protected override void PropOnYes() => Show(cocktail);
    protected override void AskForPremiumVideo() => host.Get<AdController>()?.ShowRewarded(RewardedPlacement.Club);
}
