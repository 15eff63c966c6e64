/*
 * Exercises the home's keyboard and pad handling: Confirm claims the check-in or starts the day,
 * and Back, Escape or the pad's B closes what is open. Some tests call HomeKeyboard directly;
 * others press keys through the host's input and run frames, so that the key's whole path is
 * covered. Results are read from the layer stack, the saved values and the count of work-day
 * loads.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Room;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

public class HomeKeyboardTests
{
    [Fact]
    public void Confirm_claims_the_check_in_before_it_starts_the_day()
    {
        using var f = new HomeFixture(checkInSeen: false);
        var h = f.Start();
        HomeKeyboard.Confirm(h);
        // The first Confirm reaches only the popup: it pays 100 and loads nothing, so a second one
        // is needed for the day.
        Assert.Equal(100f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(0, f.workLoads);
        HomeKeyboard.Confirm(h);
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(1, f.workLoads);
    }

    [Fact]
    public void Confirm_does_not_start_the_day_under_an_open_panel()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.room.ToggleDecoScreen();
        HomeKeyboard.Confirm(h);
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(0, f.workLoads);
        HomeKeyboard.Back(h);
        // The camera is free as soon as Back returns, while the menu flag is read only after the
        // slide has had time to end.
        Assert.True(h.scene.canTurnCamera);
        f.Run(0.5f); // the panel slides away
        Assert.False(h.scene.menuOpen);
    }

    [Fact]
    public void Back_closes_the_popups_that_offer_a_close()
    {
        using var f = new HomeFixture();
        // With the room items at index 3, Upgrade on the wall opens the bigger-room popup instead
        // of buying. The last assertion checks that backing out leaves those indexes as they were.
        foreach (var i in RoomItem.all) f.Set(i.indexKey, 3);
        var h = f.Start();
        h.room.Upgrade(h.room.wall);
        Assert.True(h.scene.layers.IsShown(h.room.biggerRoomPopup));
        HomeKeyboard.Back(h);
        Assert.False(h.scene.layers.IsShown(h.room.biggerRoomPopup));
        Assert.False(h.scene.popupOpen);
        Assert.All(RoomItem.all, i => Assert.Equal(3, f.Int(i.indexKey)));
    }

    /// <summary>The layers a row opens at home, from the bottom up.</summary>
    static GameObject?[] Open(HomeFixture f, HomeBaseController h, string what)
    {
        switch (what)
        {
            case "settings":
                // Each layer lies over the one before, so the order of calls has to match the
                // order of the returned array, and each gets time to finish opening before the
                // next.
                h.settings.ToggleSettingsScreen(); f.Run(0.6f);
                h.settings.TogglePrivacyMenu(); f.Run(0.3f);
                h.settings.ShowPublisherPanel(); f.Run(0.3f);
                return [h.settings.screen, h.settings.screenView.privacyMenu, h.settings.screenView.publisherPanel.gameObject];
            case "life event":
                h.scene.happiness.Add(150); f.Run(1.6f);
                return [h.lifeLevels.popup];
            case "bigger room":
                h.room.Upgrade(h.room.wall); f.Run(0.5f);
                return [h.room.biggerRoomPopup];
        }
        // "panels" is handled by the caller itself; any other name without a case fails the test
        // here instead of checking nothing.
        throw new ArgumentException(what);
    }

    /// <summary>
    /// Esc and the pad's B take away one layer at a time, the top one first; with nothing left open the
    /// home gives Esc up, and the window's pause card comes next.
    /// </summary>
    [Theory]
    [InlineData("panels", KeyCode.Escape)]
    [InlineData("panels", KeyCode.PadB)]
    [InlineData("settings", KeyCode.Escape)]
    [InlineData("settings", KeyCode.PadB)]
    [InlineData("life event", KeyCode.Escape)]
    [InlineData("life event", KeyCode.PadB)]
    [InlineData("bigger room", KeyCode.Escape)]
    [InlineData("bigger room", KeyCode.PadB)]
    public void Esc_and_B_step_back_one_layer_at_a_time(string what, KeyCode back)
    {
        using var f = new HomeFixture();
        foreach (var i in RoomItem.all) f.Set(i.indexKey, 3);
        var h = f.Start();
        if (what == "panels")
        {
            // Each panel its number key opened goes with one press.
            foreach (var key in new[] { KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Alpha5 })
            {
                f.host.input.PressKey(key);
                f.Run(0.6f);
                Assert.NotNull(h.scene.layers.top);
                Assert.True(HomeKeyboard.TakesEscape());
                f.host.input.PressKey(back);
                f.Run(0.6f);
                Assert.Null(h.scene.layers.top);
            }
        }
        else
        {
            var layers = Open(f, h, what);
            // Goes from the last element to the first, the top layer being last: for the settings
            // that is the publisher panel, then the privacy menu, then the screen.
            for (int i = layers.Length - 1; i >= 0; i--)
            {
                Assert.True(layers[i]!.activeInHierarchy && HomeKeyboard.TakesEscape(), $"layer {i} of {what} is not up");
                f.host.input.PressKey(back);
                f.Run(0.6f);
                // A layer counts as closed when it has left the stack or is no longer active; it
                // fails only if both still hold.
                Assert.False(h.scene.layers.IsShown(layers[i]!) && layers[i]!.activeInHierarchy, $"layer {i} of {what} stayed");
                // The layer beneath must outlive the press, or one key press that closed two
                // layers would slip through.
                if (i > 0) Assert.True(layers[i - 1]!.activeInHierarchy, $"layer {i - 1} of {what} went too");
            }
        }
        Assert.Null(h.scene.layers.top);
        Assert.False(HomeKeyboard.TakesEscape());
        Assert.True(h.scene.canTurnCamera);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Debug_button_exists_only_in_development_builds(bool development)
    {
        using var f = new HomeFixture(dev: development);
        f.Start();
        var screen = GameObject.FindObjectOfType<HomeScreenController>()!;
        Assert.Equal(development, screen.debugSettingsButton!.activeSelf);
    }
}
