using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;

namespace DayJob.Game.Home;

/// <summary>
/// The home's settings screen: the game's own settings, the privacy drop-down whose manage-data button
/// reopens the consent screen where consent applies, and the publisher's panel. It slides over the HUD
/// and takes no turn with the other panels.
/// </summary>
public sealed class SettingsScreen : Behaviour
{
    HomeScene scene = null!;
    SettingsScreenView view = null!;

    /// <summary>The privacy drop-down is open.</summary>
    public bool privacyMenuOpen;

    public GameObject screen => view.screen;
    public SettingsScreenView screenView => view;

    static IHomeAds Ads => HomeScene.ads;

    public void Attach(HomeScene shared, SettingsScreenView settingsScreen)
    {
        scene = shared;
        view = settingsScreen;
    }

    public void ToggleSettingsScreen()
    {
        var home = scene.set.homeScreen;
        if (view.screen.activeSelf)
        {
            Tween.MoveLocalY(view.screen, -1500f, 0.3f).SetEase(Ease.InBack).OnComplete(DisableSettingsScreen);
            Sounds.Play(Sounds.SlideOut);
            Tween.MoveLocalY(home, 0f, 0.3f).SetEase(Ease.OutBack);
            scene.canTurnCamera = true;
            scene.crossPromo.Show();
        }
        else
        {
            scene.crossPromo.Hide();
            view.screen.SetActive(true);
            scene.canTurnCamera = false;
            Tween.MoveLocalY(home, 1500f, 0.35f).SetEase(Ease.InBack);
            Tween.MoveLocalY(view.screen, 0f, 0.35f).SetEase(Ease.OutBack);
            Sounds.Play(Sounds.SlideIn);
        }
        if (!Ads.consentApplies) view.manageDataButton.SetActive(false);
    }

    void DisableSettingsScreen()
    {
        view.screen.SetActive(false);
        if (!view.publisherPanel.isDestroyed) view.publisherPanel.gameObject.SetActive(false);
    }

    /// <summary>Opens or closes the drop-down; the manage-data button slides out of it where consent applies.</summary>
    public void TogglePrivacyMenu()
    {
        bool applies = Ads.consentApplies;
        var manage = view.manageDataButton;
        if (!privacyMenuOpen)
        {
            privacyMenuOpen = true;
            if (applies)
            {
                manage.SetActive(true);
                Tween.MoveLocalY(manage, -5f, 0.1f).SetDelay(0.05f);
            }
        }
        else if (applies)
        {
            Tween.MoveLocalY(manage, 0f, 0.1f).SetDelay(0.05f).OnComplete(ClosePrivacyMenu);
        }
        else
        {
            Invoke(ClosePrivacyMenu, 0.1f);
        }
        // Set as the flag reads now: the drop-down stays open until the button is back inside it.
        view.privacyMenu.SetActive(privacyMenuOpen);
    }

    void ClosePrivacyMenu()
    {
        if (Ads.consentApplies) view.manageDataButton.SetActive(false);
        privacyMenuOpen = false;
        view.privacyMenu.SetActive(false);
    }

    /// <summary>The game's own settings (sound, window, language, hints), drawn over the game by the window.</summary>
    public void OpenGameSettings() => GameServices.current.settingsPlatform?.OpenSettings();

    /// <summary>The publisher's links, over the settings screen.</summary>
    public void ShowPublisherPanel() => view.publisherPanel.Show();

    /// <summary>The manage-data button: the consent screen over the home, without the room's buttons.</summary>
    public void ShowConsentScreen()
    {
        Ads.EnableGdpr();
        scene.set.roomButtons.SetActive(false);
    }

    /// <summary>The consent screen opens over the home: the HUD steps out of its way.</summary>
    public void HideHudForConsent() => scene.set.hud.SetActive(false);

    /// <summary>The consent screen has closed: the HUD and the room's buttons come back.</summary>
    public void ShowHudAfterConsent()
    {
        scene.set.hud.SetActive(true);
        scene.set.roomButtons.SetActive(true);
    }
}
