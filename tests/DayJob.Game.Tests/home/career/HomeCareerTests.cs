/*
 * Checks the home career screen: what its business lines read from the save, when the restaurant
 * line is locked, and how the panel shares input with the rest of home. Each test builds a
 * HomeFixture, writes save keys, and only then starts home, so the screen is filled from values
 * already stored. Opening, closing and sliding take game time, so the tests run the fixture
 * between an action and the checks on where the panel ended up.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Career;

public class HomeCareerTests
{
    /// <summary>
    /// Save keys must be set on the fixture before this call, because it starts home itself. The
    /// 0.8 run lets the panel finish sliding in before a test reads it.
    /// </summary>
    static HomeBaseController OpenCareer(HomeFixture f)
    {
        var h = f.Start();
        h.career.ToggleCareerScreen();
        f.Run(0.8f);
        return h;
    }

    /// <summary>
    /// The bar positions fit x = -50 - 1.1 * (milestone - value), held at -50 once the value
    /// reaches the milestone. For 300 of 500 that is -50 - 220 = -270, and for 1234.5 of 2000 it is
    /// -50 - 842.05 = -892.05. There is no lower stop: -40 of 500 lands at -644, left of the empty
    /// position.
    /// </summary>
    [Theory]
    [InlineData(300f, 500f, "300/500", -270f)]
    [InlineData(0f, 500f, "0/500", -600f)]
    [InlineData(500f, 500f, "500/500", -50f)]
    [InlineData(750f, 500f, "750/500", -50f)]      // past the milestone the bar stays full
    [InlineData(1234.5f, 2000f, "1234.5/2000", -892.05f)]
    [InlineData(-40f, 500f, "-40/500", -644f)]
    public void Shop_line_shows_value_against_milestone_as_text_and_bar(float value, float milestone, string text, float barX)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.ShopBusinessValue, value).Set(SaveKeys.ShopBusinessMilestone, milestone)
         .Set(SaveKeys.ShopBusinessLevel, 2).Set(SaveKeys.ShopSalary, 250f);
        var h = OpenCareer(f);
        Assert.Equal(text, h.career.shop.row!.value!.text);
        Rig.Near(barX, h.career.shop.row!.bar!.transform.localPosition.x, 0.01f);
        Assert.Equal("Level 2", h.career.shop.row!.level!.text);
        Assert.Equal("250", h.career.shop.row!.salary!.text);
    }

    [Fact]
    public void Missing_keys_read_as_the_record_defaults()
    {
        using var f = new HomeFixture();
        // Shop level 4 unlocks the restaurant line. Below that its texts are blank and the
        // defaults could not be read from it.
        f.Set(SaveKeys.ShopBusinessLevel, 4);
        var h = OpenCareer(f);
        foreach (var line in new[] { h.career.airport, h.career.hardware, h.career.restaurant })
        {
            Assert.Equal("Level 1", line.row!.level!.text);
            Assert.Equal("0/500", line.row!.value!.text);
        }
        Assert.Equal("100", h.career.airport.row!.salary!.text);
        Assert.Equal("500", h.career.restaurant.row!.salary!.text);
    }

    /// <summary>
    /// The shop's level decides the lock, not the restaurant's own: level 3 keeps it locked and 4
    /// opens it. The restaurant keys are filled in both cases, so blank texts prove that the lock
    /// hides stored values.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Restaurant_line_opens_with_the_restaurant(int shopLevel, bool locked)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.ShopBusinessLevel, shopLevel).Set(SaveKeys.RestaurantBusinessLevel, 2)
         .Set(SaveKeys.RestaurantBusinessValue, 100f).Set(SaveKeys.RestaurantBusinessMilestone, 800f).Set(SaveKeys.RestaurantSalary, 900f);
        var h = OpenCareer(f);
        Assert.Equal(locked, h.career.restaurantLock!.activeSelf);
        Assert.Equal(locked ? "" : "Level 2", h.career.restaurant.row!.level!.text);
        Assert.Equal(locked ? "" : "100/800", h.career.restaurant.row!.value!.text);
        Assert.Equal(locked ? "" : "900", h.career.restaurant.row!.salary!.text);
    }

    [Fact]
    public void Career_screen_shares_the_menu_with_the_other_panels()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        // The deco panel now holds the shared menu, so the career toggle that follows must do
        // nothing.
        h.room.ToggleDecoScreen();
        h.career.ToggleCareerScreen();
        Assert.False(h.career.screen!.activeSelf);
        h.room.ToggleDecoScreen();
        f.Run(0.5f);

        h.career.ToggleCareerScreen();
        Assert.True(h.scene.menuOpen);
        Assert.False(h.scene.canTurnCamera);
        f.Run(0.8f);
        Rig.Near(0f, h.career.screen.transform.localPosition.x, 0.01f);
        // Closing happens in two stages: the camera is free at once, while menuOpen holds until
        // the slide ends, which keeps another panel from opening over the one still leaving.
        h.career.ToggleCareerScreen();
        Assert.True(h.scene.canTurnCamera);
        Assert.True(h.scene.menuOpen); // until the panel has left
        f.Run(0.7f);
        Assert.False(h.career.screen.activeSelf);
        Assert.False(h.scene.menuOpen);
        Rig.Near(0f, h.scene.set.homeScreen!.transform.localPosition.y, 0.01f);
    }

    [Fact]
    public void Key_5_and_the_career_button_open_it_and_the_panel_stops_taps_on_buttons_behind_it()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        f.host.input.PressKey(KeyCode.Alpha5);
        f.Run(0.8f);
        Assert.True(h.career.screen!.activeSelf);
        HomeKeyboard.Back(h);
        f.Run(0.5f);
        Assert.False(h.career.screen.activeSelf);

        var careerButton = h.scene.set.homeScreen!.transform.Find("CareerButton")!.gameObject;
        f.Tap(h, careerButton);
        f.Run(0.8f);
        Assert.True(h.career.screen.activeSelf);
        // After the tap the button must be back at its release scale, not left at a pressed size.
        Assert.Equal(HomeArtRest("CareerButton"), careerButton.transform.localScale);

        // The settings button sits under the open panel: the panel takes the tap.
        f.Tap(h, h.scene.set.homeScreen.transform.Find("SettingsButton")!.gameObject);
        Assert.False(h.settings.screen!.activeSelf);
    }

    static Vector3 HomeArtRest(string name) => ButtonMotion.ByName[name].releaseScale;
}
