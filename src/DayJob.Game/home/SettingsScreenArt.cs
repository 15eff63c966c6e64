using DayJob.Engine;
using DayJob.Game.Ads.Consent;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home;

/// <summary>
/// The settings screen: the privacy drop-down with the manage-data button, and the button that opens
/// the publisher's panel over the screen.
/// </summary>
internal static class SettingsScreenArt
{
    /// <summary>The manage-data button slides from 0 to -5 in its holder's units.</summary>
    const float DropStep = 30f;

    public static SettingsScreenView Build(Transform canvas, SettingsScreen settings)
    {
        // Tall enough to cover the start button, which the raised HUD leaves at the top of the screen.
        var panel = Frame("SettingsScreen", canvas, new(0, -1500, -14), new(1000, 1700),
            Phrase.Of("settings title"), C(0x546E7A), settings.ToggleSettingsScreen);
        BlockTaps(panel.transform.Find("Back")!.gameObject);
        var t = panel.transform;

        MotionButton("Button", t, new(0, 540, 2), new(720, 130), C(0x5C6BC0), Phrase.Of("settings game"), 44, settings.OpenGameSettings);
        Kit.Label("PrivacyNote", t, new(0, 380, 4), Phrase.Of("settings privacy note"), 34, C(0x78909C), wrapWidth: 820, order: 0);
        MotionButton("SettingsButton", t, new(0, 250, 2), new(720, 130), C(0x546E7A), Phrase.Of("settings privacy"), 46, settings.TogglePrivacyMenu);

        // The drop-down opens under the privacy button; the manage-data button slides out of it.
        var drop = Kit.Node("SettingsPanel", t, new(0, 100, 4.5f), Layers.Hud);
        Kit.Panel("DropBack", drop.transform, Vector3.zero, new(720, 190), line, corner: Corner, maxRadius: MaxCorner);
        // Covered by the manage-data button where consent applies.
        Kit.Label("NoConsentNote", drop.transform, new(0, 0, -0.1f), Phrase.Of("settings no consent"), 32, C(0x78909C), wrapWidth: 640, order: 0);
        drop.SetActive(false);
        var holder = Kit.Node("ManageDataHolder", t, new(0, 250, 3), Layers.Hud);
        holder.transform.localScale = new(DropStep, DropStep, 1f);
        var manage = MotionButton("ManageDataButton", holder.transform, Vector3.zero, new Vector2(640, 110) / DropStep, C(0x1E88E5), Phrase.Of("settings manage data"), 40f / DropStep, settings.ShowConsentScreen);
        manage.SetActive(false);

        Kit.Panel("Divider", t, new(0, -80, 4), new(860, 6), line, corner: Corner, maxRadius: MaxCorner);
        Kit.Label("AboutNote", t, new(0, -150, 4), Phrase.Of("settings about note"), 34, ink, wrapWidth: 820, order: 0);
        MotionButton("Button", t, new(0, -270, 2), new(720, 130), C(0x00897B), Phrase.Of("settings about"), 44, settings.ShowPublisherPanel);

        // The publisher's panel is built for unit-sized canvases; it sits in front of the screen, hidden until asked.
        var links = PublisherPanelContent.Build(t, new Vector3(0, -40, -4), GameServices.current.adSettings);
        links.transform.localScale = Vector3.one * 135f;
        foreach (var child in links.GetComponentsInChildren<Transform>(true)) child.gameObject.layer = Layers.Hud;
        if (links.transform.Find("PanelBackground") is { } back) Kit.Box(back.gameObject, new Vector3(6.4f, 8.4f, 0.1f));
        // A card of its own: while it shows, the settings screen under it is neither drawn nor pressed.
        Stacking.Covering(links.gameObject, Stacking.Dialog, Shared.HomeLayers.Covered);
        return new SettingsScreenView(panel, drop, manage, links);
    }
}
