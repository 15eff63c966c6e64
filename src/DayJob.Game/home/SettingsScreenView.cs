using DayJob.Engine;
using DayJob.Game.Ads.Consent;

namespace DayJob.Game.Home;

/// <summary>What the settings screen's builder made: the panel, the privacy drop-down, its manage-data button and the publisher's panel.</summary>
public sealed record SettingsScreenView(GameObject screen, GameObject privacyMenu, GameObject manageDataButton, UISettingsPanelController publisherPanel);
