/*
 * Opens and closes the panel and sends its buttons to the addresses in the settings, keeping the
 * cross-promo ad out of the way while the panel is up.
 */
using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Ads.Consent;

/// <summary>The small panel with the publisher's privacy policy and pages.</summary>
public sealed class UISettingsPanelController : Behaviour
{
    public AdSettings settings = GameServices.current.adSettings;

    public void Show()
    {
        gameObject.SetActive(true);
        // With no ad controller or cross-promo the panel still opens.
        host.Get<AdController>()?.crossPromo?.HideAd();
    }

    public void Hide()
    {
        gameObject.SetActive(false);
        // Brings the promo square back only where a home scene is live; elsewhere closing just
        // hides the panel.
        if (GameServices.current.homeScene.exists()) GameServices.current.homeScene.ShowCrossPromoSquare(1);
    }

    public void OnPrivacyPolicyButtonPressed() => SafeLinks.Open(settings.publisherPrivacyPolicy);
    public void OnBrackwaterButtonPressed() => SafeLinks.Open(settings.publisherHomePage);
    public void OnTwitterButtonPressed() => SafeLinks.Open(settings.publisherTwitter);
    public void OnInstagramButtonPressed() => SafeLinks.Open(settings.publisherInstagram);
    public void OnYoutubeButtonPressed() => SafeLinks.Open(settings.publisherYoutube);
    public void OnSocialPageButtonPressed() => SafeLinks.Open(settings.publisherSocialPage);
}
