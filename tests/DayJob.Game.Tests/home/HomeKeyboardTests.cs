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
        Assert.True(h.scene.canTurnCamera);
        f.Run(0.5f); // the panel slides away
        Assert.False(h.scene.menuOpen);
    }

    [Fact]
    public void Back_closes_the_popups_that_offer_a_close()
    {
        using var f = new HomeFixture();
        foreach (var i in RoomItem.all) f.Set(i.indexKey, 3);
        var h = f.Start();
        h.room.Upgrade(h.room.wall);
        Assert.True(h.scene.layers.IsShown(h.room.biggerRoomPopup));
        HomeKeyboard.Back(h);
        Assert.False(h.scene.layers.IsShown(h.room.biggerRoomPopup));
        Assert.False(h.scene.popupOpen);
        Assert.All(RoomItem.all, i => Assert.Equal(3, f.Int(i.indexKey)));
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
