using DayJob.Engine;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Ads;

public sealed partial class AdController
{
    // The language fonts (scene content; loaded by name when content leaves them empty).
    public FontAsset? japaneseTextMat;
    public FontAsset? koreanTextMat;
    public FontAsset? russianTextMat;

    /// <summary>Where the consent screen sits when it is opened from a scene's settings.</summary>
    public static readonly Vector3 GdprSettingsPosition = new(0f, 50.5f, 12f);
    public const float GdprSettingsScale = 0.65f;

    GDPR? ConsentScreen => gdprPopup?.GetComponent<GDPR>() ?? host.Get<GDPR>();

    /// <summary>At launch: the consent screen at its first page, unless it was closed once already.</summary>
    public void CheckAndShowGDPRPopup()
    {
        if (SavedState.GetInt(SaveKeys.DidShowGDPR, 0) != 0 || gdprPopup is null) return;
        gdprPopup.SetActive(true);
        ConsentScreen?.OpenPage(0);
    }

    /// <summary>From a scene's settings: the consent screen at its settings page, where consent applies.</summary>
    public void EnableGdpr()
    {
        if (!CheckConsentDialogState()) return;
        crossPromo?.HideAd();
        gdprExclamation?.SetActive(false);
        if (gdprPopup is not null)
        {
            gdprPopup.SetActive(true);
            gdprPopup.transform.localScale = Vector3.one * GdprSettingsScale;
            gdprPopup.transform.localPosition = GdprSettingsPosition;
        }
        if (workDay.exists())
        {
            workDay.DisableHUDforGDPR();
            ConsentScreen?.OpenPage(2);
        }
        if (homeScene.exists())
        {
            homeScene.DisableHUDforGDPR();
            ConsentScreen?.OpenPage(2);
        }
    }

    /// <summary>The reminder mark follows the saved <c>GDPR</c>: shown while a consent is refused.</summary>
    public void CheckGDPRExclamation()
    {
        if (gdprExclamation is null) return;
        if (SavedState.GetInt(SaveKeys.GDPR, 0) != 1)
        {
            gdprExclamation.SetActive(false);
            return;
        }
        gdprExclamation.SetActive(true);
        if (workDay.exists()) gdprExclamation.transform.localPosition = new Vector3(0f, 54.35f, -1f);
        if (homeScene.exists()) gdprExclamation.transform.localPosition = new Vector3(0f, 54.35f, 1f);
    }

    /// <summary>Switches the rich text of <paramref name="obj"/> to the font of the device language.</summary>
    public void CheckLanguage(GameObject? obj)
    {
        if (obj is null) return;
        var text = obj.GetComponent<Text>();
        if (text is null) return;
        switch (Application.systemLanguage)
        {
            case SystemLanguage.Japanese:
                japaneseTextMat ??= FontLookup.load("Japanese SDF");
                if (text.font != japaneseTextMat) text.font = japaneseTextMat;
                break;
            case SystemLanguage.Korean:
                koreanTextMat ??= FontLookup.load("Korean SDF");
                if (text.font != koreanTextMat) text.font = koreanTextMat;
                break;
            case SystemLanguage.Russian:
                russianTextMat ??= FontLookup.load("Russian SDF");
                if (text.font == russianTextMat) break;
                // The face changes, not the size: the layout's size already reads in Cyrillic (shrunk to 60 % at
                // home and 75 % at work, Start Day and the calendar fell under a readable size).
                text.font = russianTextMat;
                break;
        }
    }
}
