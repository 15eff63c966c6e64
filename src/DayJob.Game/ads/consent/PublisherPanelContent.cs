/*
 * Lays out the panel's background, title, version line, six link buttons and a close button under
 * one node, and binds each button to a method of the UISettingsPanelController on that node. The
 * controller is added first because the buttons take its methods as callbacks.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Game.Ads.Consent;

/// <summary>
/// Builds the small panel with the publisher's privacy policy and pages, for the scene whose settings
/// open it. It starts hidden; <see cref="UISettingsPanelController.Show"/> opens it.
/// </summary>
public static class PublisherPanelContent
{
    public static UISettingsPanelController Build(Transform? parent, Vector3 localPosition, AdSettings settings)
    {
        var root = OverlayArt.Node("UISettingsPanel", parent, localPosition);
        var panel = root.AddComponent<UISettingsPanelController>();
        // The link methods read this field when pressed, so the buttons follow a later change of
        // it.
        panel.settings = settings;
        var ink = Color.Hex(0x1A202C);
        var light = Color.Hex(0xE2E8F0);
        OverlayArt.Panel("PanelBackground", root.transform, Vector3.zero, new Vector2(6.4f, 8.4f), Color.Hex(0xFFFDF7), 120);
        OverlayArt.Label("PanelTitle", root.transform, new Vector3(0f, 3.6f, -0.01f), Phrase.Of("publisher title"), 0.5f, ink, 121, bold: true);
        OverlayArt.Label("PanelVersion", root.transform, new Vector3(0f, 3.08f, -0.01f),
            Phrase.Of("publisher version", GameInfo.version), 0.26f, Color.Hex(0x718096), 121);
        (string key, Action press)[] rows =
        {
            ("publisher privacy", panel.OnPrivacyPolicyButtonPressed),
            ("publisher home", panel.OnBrackwaterButtonPressed),
            ("publisher twitter", panel.OnTwitterButtonPressed),
            ("publisher instagram", panel.OnInstagramButtonPressed),
            ("publisher youtube", panel.OnYoutubeButtonPressed),
            ("publisher social", panel.OnSocialPageButtonPressed),
        };
        // Rows step down by 0.95 from 2.4, so the sixth sits at -2.35 and ends at -2.75, above the
        // close button's top at -3.1. A seventh at -3.3 would overlap it.
        for (int i = 0; i < rows.Length; i++)
            OverlayArt.Button("Button", root.transform, new Vector3(0f, 2.4f - i * 0.95f, -0.01f), new Vector2(5.2f, 0.8f),
                Phrase.Of(rows[i].key), 0.34f, light, ink, 121, 0, rows[i].press);
        OverlayArt.Button("CloseButton", root.transform, new Vector3(0f, -3.5f, -0.01f), new Vector2(3f, 0.8f),
            Phrase.Of("publisher close"), 0.36f, Color.Hex(0x2B6CB0), Color.white, 121, 0, panel.Hide);
        // Deactivates the node directly, since Hide would also ask a live home scene to show its
        // cross-promo square.
        root.SetActive(false);
        return panel;
    }
}
