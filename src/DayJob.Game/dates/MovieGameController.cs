using DayJob.Engine;
using DayJob.Game.Ads;

namespace DayJob.Game.Dates;

public sealed class MovieGameController : DateGameController
{
    public static MovieGameController? movieCInstance;
    public GameObject? popCorn;

    protected override DateSettings settings => DateSettings.Movies;
    protected override Action stageStart => EnableGameStuff;
    protected override void ClaimSlot() => movieCInstance = this;
    protected override void OnDestroy() { if (movieCInstance == this) movieCInstance = null; }

    public void EnableGameStuff() => ShowQuestion();
    public void ComplimentHer() => PremiumAnswer();

    protected override void GirlOnYes() => MovieGirlController.girly?.Look();
    protected override void GirlOnNo() => MovieGirlController.girly?.Talk();
    protected override void GirlOnPremium() => MovieGirlController.girly?.Excited();

    protected override void PropOnYes()
    {
        if (popCorn is not null) Tween.Scale(popCorn, Vector3.one, 0.5f).SetEase(Ease.OutBack);
    }

    protected override void AskForPremiumVideo() => AdController.adControllerInstance?.ShowVideoAdForPremiumMovies();
}
