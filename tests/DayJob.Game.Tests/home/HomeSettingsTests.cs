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
        f.ads.consent = consent;
        var h = f.Start();
        h.ToggleSettingsScreen();
        f.Run(0.5f);
        Assert.False(h.manageDateGO!.activeSelf);

        h.ToggleSettings();
        f.Run(0.3f);
        Assert.True(h.settingsActive);
        Assert.True(h.settingsPanel!.activeSelf);
        Assert.Equal(consent, h.manageDateGO.activeSelf);
        if (consent) Rig.Near(-5f, h.manageDateGO.transform.localPosition.y, 0.01f);

        h.ToggleSettings();
        Assert.True(h.settingsPanel.activeSelf); // open while the button slides back
        f.Run(0.3f);
        Assert.False(h.settingsActive);
        Assert.False(h.settingsPanel.activeSelf);
        Assert.False(h.manageDateGO.activeSelf);
        Rig.Near(0f, h.manageDateGO.transform.localPosition.y, 0.01f);
    }

    [Fact]
    public void Settings_screen_stays_out_of_the_menu_flag()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.life.ToggleLifeScreen();
        f.Run(0.8f);
        h.ToggleSettingsScreen();
        Assert.True(h.settingsScreen!.activeSelf);
        Assert.True(h.menuOpen);
        f.Run(0.5f);
        Rig.Near(0f, h.settingsScreen.transform.localPosition.y, 0.01f);
        Rig.Near(1500f, h.homeScreen!.transform.localPosition.y, 0.01f);

        h.ToggleSettingsScreen();
        f.Run(0.5f);
        Assert.False(h.settingsScreen.activeSelf);
        Assert.True(h.menuOpen);
        Rig.Near(0f, h.homeScreen.transform.localPosition.y, 0.01f);
    }

    [Fact]
    public void Manage_data_opens_the_consent_screen_and_its_close_brings_the_home_back()
    {
        using var f = new HomeFixture();
        f.ads.consent = true;
        var h = f.Start();
        h.ToggleSettingsScreen();
        h.ToggleSettings();
        f.Run(0.5f);
        f.Tap(h, h.manageDateGO!);
        Assert.Equal(1, f.ads.Count("EnableGdpr"));
        Assert.False(h.canvasGO!.activeSelf);
        h.DisableHUDforGDPR();
        Assert.False(h.hudStuff!.activeSelf);
        h.EnableHUDforGDPR();
        Assert.True(h.hudStuff.activeSelf);
        Assert.True(h.canvasGO.activeSelf);
    }

    [Fact]
    public void Publisher_links_open_over_the_settings_and_leave_with_them()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        f.Tap(h, h.homeScreen!.transform.Find("SettingsButton")!.gameObject);
        f.Run(0.5f);
        Assert.True(h.settingsScreen!.activeSelf);
        h.ShowPublisherPanel();
        Assert.True(h.publisherPanel!.gameObject.activeInHierarchy);
        HomeKeyboard.Back(h);
        Assert.False(h.publisherPanel.gameObject.activeSelf);
        h.ShowPublisherPanel();
        h.ToggleSettingsScreen();
        f.Run(0.5f);
        Assert.False(h.settingsScreen.activeSelf);
        Assert.False(h.publisherPanel.gameObject.activeSelf);
    }

    [Fact]
    public void Keys_wait_for_the_settings_screen_and_escape_closes_it_from_the_inside_out()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.ToggleSettingsScreen();
        h.ToggleSettings();
        f.Run(0.5f);
        f.host.input.PressKey(KeyCode.Alpha5);
        f.Run(0.5f);
        Assert.False(h.career.screen!.activeSelf);

        f.host.input.PressKey(KeyCode.Escape);
        f.Run(0.3f);
        Assert.False(h.settingsActive);
        Assert.True(h.settingsScreen!.activeSelf);
        f.host.input.PressKey(KeyCode.Escape);
        f.Run(0.5f);
        Assert.False(h.settingsScreen.activeSelf);
        Assert.True(h.canRotateCam);
    }
}
