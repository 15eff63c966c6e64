/*
 * Fits the cinema date to the DateGameController base by supplying its settings row, stage start,
 * partner reactions, prop and rewarded video. Partner and ads are looked up through host at the
 * moment of use, and a lookup that yields null skips that step.
 */
using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class MovieGameController : DateGameController
{
    public GameObject? popCorn;

    protected override DateSettings settings => DateSettings.Movies;
    protected override Action stageStart => EnableGameStuff;

    public void EnableGameStuff() => ShowQuestion();
    public void ComplimentHer() => PremiumAnswer();

    protected override void GirlOnYes() => host.Get<MovieGirlController>()?.Look();
    protected override void GirlOnNo() => host.Get<MovieGirlController>()?.Talk();
    protected override void GirlOnPremium() => host.Get<MovieGirlController>()?.Excited();

    /// <summary>
    /// Only scales and never activates, so the popcorn must already be active and start near zero
    /// size for the pop to show.
    /// </summary>
    protected override void PropOnYes()
    {
        if (popCorn is not null) Tween.Scale(popCorn, Vector3.one, 0.5f).SetEase(Ease.OutBack);
    }

    protected override void AskForPremiumVideo() => host.Get<AdController>()?.ShowRewarded(RewardedPlacement.Movies);
}
