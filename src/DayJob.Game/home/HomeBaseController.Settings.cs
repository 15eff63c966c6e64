using DayJob.Engine;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Settings;

namespace DayJob.Game.Home;

public sealed partial class HomeBaseController
{
    public GameObject? settingsScreen;
    /// <summary>The HUD that the consent screen covers.</summary>
    public GameObject? hudStuff;
    /// <summary>The drop-down under the settings screen's privacy button.</summary>
    public GameObject? settingsPanel;
    public bool settingsActive;
    /// <summary>The drop-down's manage-data button, shown only where consent applies.</summary>
    public GameObject? manageDateGO;
    /// <summary>The publisher's privacy policy and pages, opened from the settings screen.</summary>
    public UISettingsPanelController? publisherPanel;

    /// <summary>The settings screen slides up over the HUD; it leaves <see cref="menuOpen"/> alone.</summary>
    public void ToggleSettingsScreen()
    {
        if (settingsScreen is null) return;
        if (settingsScreen.activeSelf)
        {
            Tween.MoveLocalY(settingsScreen, -1500f, 0.3f).SetEase(Ease.InBack).OnComplete(DisableSettingsScreen);
            Sounds.Play(Sounds.SlideOut);
            if (homeScreen is not null) Tween.MoveLocalY(homeScreen, 0f, 0.3f).SetEase(Ease.OutBack);
            canRotateCam = true;
            ShowCrossPromoSquare(1);
        }
        else
        {
            HideCrossPromoSquare();
            settingsScreen.SetActive(true);
            canRotateCam = false;
            if (homeScreen is not null) Tween.MoveLocalY(homeScreen, 1500f, 0.35f).SetEase(Ease.InBack);
            Tween.MoveLocalY(settingsScreen, 0f, 0.35f).SetEase(Ease.OutBack);
            Sounds.Play(Sounds.SlideIn);
        }
        if (!Ads.consentApplies) manageDateGO?.SetActive(false);
    }

    public void DisableSettingsScreen()
    {
        settingsScreen?.SetActive(false);
        if (publisherPanel is { isDestroyed: false } p) p.gameObject.SetActive(false);
    }

    /// <summary>Opens or closes the drop-down; the manage-data button slides out of it where consent applies.</summary>
    public void ToggleSettings()
    {
        bool applies = Ads.consentApplies;
        if (!settingsActive)
        {
            settingsActive = true;
            if (applies && manageDateGO is not null)
            {
                manageDateGO.SetActive(true);
                Tween.MoveLocalY(manageDateGO, -5f, 0.1f).SetDelay(0.05f);
            }
        }
        else if (applies && manageDateGO is not null)
        {
            Tween.MoveLocalY(manageDateGO, 0f, 0.1f).SetDelay(0.05f).OnComplete(DisableSettingsStuff);
        }
        else
        {
            Invoke(DisableSettingsStuff, 0.1f);
        }
        // Set as the flag reads now: the drop-down stays open until the button is back inside it.
        settingsPanel?.SetActive(settingsActive);
    }

    public void DisableSettingsStuff()
    {
        if (Ads.consentApplies) manageDateGO?.SetActive(false);
        settingsActive = false;
        settingsPanel?.SetActive(false);
    }

    /// <summary>The game's own settings (sound, window, language, hints), drawn over the game by the window.</summary>
    public void OpenGameSettings() => GameServices.current.settingsPlatform?.OpenSettings();

    /// <summary>The publisher's links, over the settings screen.</summary>
    public void ShowPublisherPanel() => publisherPanel?.Show();

    /// <summary>The manage-data button: the consent screen over the home, without the room's buttons.</summary>
    public void ShowGDPR()
    {
        Ads.EnableGdpr();
        canvasGO?.SetActive(false);
    }

    public void DisableHUDforGDPR() => hudStuff?.SetActive(false);

    public void EnableHUDforGDPR()
    {
        hudStuff?.SetActive(true);
        canvasGO?.SetActive(true);
    }
}
