/*
 * Walks through the settings drop-down: the screen, its privacy menu with the manage-data button,
 * the publisher panel, and the hiding of the HUD for the consent screen. The tests use controller
 * calls, taps or Escape, then run frames so that slides can finish before final positions and
 * active states are read. Several of them guard the nesting: an inner layer closes alone on a step
 * back, but leaves together with the screen when that is toggled off.
 */
using DayJob.Engine;
using DayJob.Game.Home;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

public class HomeSettingsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Drop_down_offers_the_manage_data_button_only_where_consent_applies(bool consent)
    {
        using var f = new HomeFixture();
        // Set before the home starts. The privacy menu opens in both cases; only the button inside
        // it depends on consent.
        f.ads.consent = consent;
        var h = f.Start();
        h.settings.ToggleSettingsScreen();
        f.Run(0.5f);
        Assert.False(h.settings.screenView.manageDataButton!.activeSelf);

        h.settings.TogglePrivacyMenu();
        f.Run(0.3f);
        Assert.True(h.settings.privacyMenuOpen);
        Assert.True(h.settings.screenView.privacyMenu!.activeSelf);
        Assert.Equal(consent, h.settings.screenView.manageDataButton.activeSelf);
        if (consent) Rig.Near(-5f, h.settings.screenView.manageDataButton.transform.localPosition.y, 0.01f);

        h.settings.TogglePrivacyMenu();
        Assert.True(h.settings.screenView.privacyMenu.activeSelf); // open while the button slides back
        f.Run(0.3f);
        Assert.False(h.settings.privacyMenuOpen);
        Assert.False(h.settings.screenView.privacyMenu.activeSelf);
        Assert.False(h.settings.screenView.manageDataButton.activeSelf);
        Rig.Near(0f, h.settings.screenView.manageDataButton.transform.localPosition.y, 0.01f);
    }

    [Fact]
    public void Settings_screen_stays_out_of_the_menu_flag()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.life.ToggleLifeScreen();
        f.Run(0.8f);
        h.settings.ToggleSettingsScreen();
        Assert.True(h.settings.screen!.activeSelf);
        // The life screen raised this flag, not the settings. It must read the same after the
        // settings open and after they close again below.
        Assert.True(h.scene.menuOpen);
        f.Run(0.5f);
        Rig.Near(0f, h.settings.screen.transform.localPosition.y, 0.01f);
        // Opening the settings moves the home screen away to y 1500, and closing them returns it
        // to 0 even though the life screen was never toggled back.
        Rig.Near(1500f, h.scene.set.homeScreen!.transform.localPosition.y, 0.01f);

        h.settings.ToggleSettingsScreen();
        f.Run(0.5f);
        Assert.False(h.settings.screen.activeSelf);
        Assert.True(h.scene.menuOpen);
        Rig.Near(0f, h.scene.set.homeScreen.transform.localPosition.y, 0.01f);
    }

    [Fact]
    public void Manage_data_opens_the_consent_screen_and_its_close_brings_the_home_back()
    {
        using var f = new HomeFixture();
        f.ads.consent = true;
        var h = f.Start();
        h.settings.ToggleSettingsScreen();
        h.settings.TogglePrivacyMenu();
        f.Run(0.5f);
        f.Tap(h, h.settings.screenView.manageDataButton!);
        Assert.Equal(1, f.ads.Count("EnableGdpr"));
        Assert.False(h.scene.set.roomButtons!.activeSelf);
        // The test calls the hide and show steps itself. The tap above has already switched the
        // room buttons off, so the show step must restore both them and the HUD.
        h.settings.HideHudForConsent();
        Assert.False(h.scene.set.hud!.activeSelf);
        h.settings.ShowHudAfterConsent();
        Assert.True(h.scene.set.hud.activeSelf);
        Assert.True(h.scene.set.roomButtons.activeSelf);
    }

    [Fact]
    public void Publisher_links_open_over_the_settings_and_leave_with_them()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        f.Tap(h, h.scene.set.homeScreen!.transform.Find("SettingsButton")!.gameObject);
        f.Run(0.5f);
        Assert.True(h.settings.screen!.activeSelf);
        h.settings.ShowPublisherPanel();
        Assert.True(h.settings.screenView.publisherPanel!.gameObject.activeInHierarchy);
        HomeKeyboard.Back(h);
        Assert.False(h.settings.screenView.publisherPanel.gameObject.activeSelf);
        // Opened a second time because Back closed only the panel; now toggling the whole screen
        // off must take the panel along.
        h.settings.ShowPublisherPanel();
        h.settings.ToggleSettingsScreen();
        f.Run(0.5f);
        Assert.False(h.settings.screen.activeSelf);
        Assert.False(h.settings.screenView.publisherPanel.gameObject.activeSelf);
    }

    [Fact]
    public void Keys_wait_for_the_settings_screen_and_escape_closes_it_from_the_inside_out()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.settings.ToggleSettingsScreen();
        h.settings.TogglePrivacyMenu();
        f.Run(0.5f);
        // The 5 key must not open the career screen while the settings are up.
        f.host.input.PressKey(KeyCode.Alpha5);
        f.Run(0.5f);
        Assert.False(h.career.screen!.activeSelf);

        // The first Escape closes only the privacy menu and the screen stays; the second closes
        // the screen and frees the camera.
        f.host.input.PressKey(KeyCode.Escape);
        f.Run(0.3f);
        Assert.False(h.settings.privacyMenuOpen);
        Assert.True(h.settings.screen!.activeSelf);
        f.host.input.PressKey(KeyCode.Escape);
        f.Run(0.5f);
        Assert.False(h.settings.screen.activeSelf);
        Assert.True(h.scene.canTurnCamera);
    }
}
