namespace DayJob.Game.Ads;

/// <summary>
/// Draws what the local ad service shows: the sponsored cards, the banner and the debugging screen.
/// Scene content implements it; the service tells it what to show and it reports the player's taps
/// back through <see cref="LocalAdMediation.CloseAd"/>, <see cref="LocalAdMediation.ClickAd"/> and
/// <see cref="LocalAdMediation.SkipInterstitial"/>.
/// </summary>
public interface IAdPresenter
{
    /// <summary>Shows a full-screen card; <paramref name="rewarded"/> cards count down to their reward.</summary>
    void ShowCard(HouseAdvert advert, bool rewarded);
    /// <summary>Seconds left to watch, and seconds until the player may skip (0: the close button is live).</summary>
    void UpdateCard(float secondsLeft, float skipIn);
    void HideCard();
    void ShowBanner(HouseAdvert advert, DayJob.Engine.Color background);
    void HideBanner();
    void ShowDebugger(IReadOnlyList<string> lines);
    void HideDebugger();
}
