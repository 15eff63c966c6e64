using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Room;
using DayJob.Game.Home.Shared;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

/// <summary>One panel or popup at a time: while one is open, taps anywhere else reach nothing behind it.</summary>
public class HomeModalTests
{
    /// <summary>A finger's tap at a point of the world as <paramref name="cam"/> sees it, then time for any press to play out.</summary>
    static void TapAt(HomeFixture f, Camera cam, Vector3 world)
    {
        var s = cam.WorldToScreenPoint(world);
        var p = new Vector2(s.x, s.y);
        f.host.input.PointerDown(p);
        f.host.Tick(HomeFixture.Frame);
        f.host.input.PointerUp(p);
        f.Run(0.6f);
    }

    static GameObject Named(GameObject root, string name)
        => root.GetComponentsInChildren<Transform>(true).First(t => t.gameObject.name == name).gameObject;

    static GameObject RoomButton(HomeBaseController h, RoomItem item)
        => Named(h.scene.set.roomButtons!, item.roomEventName + "Buttons").transform.Find("UpgradeButton")!.gameObject;

    static GameObject StartButton(HomeBaseController h) => h.calendar.startCaption!.transform.parent!.gameObject;

    static void OpenWithTap(HomeFixture f, HomeBaseController h, string menuButton)
    {
        f.Tap(h, Named(h.scene.set.homeScreen!, menuButton));
        f.Run(0.8f); // the panel slides in
    }

    [Fact]
    public void With_the_deco_panel_open_the_room_and_the_start_button_behind_it_take_no_taps()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 5000f);
        var h = f.Start();
        var couch = RoomButton(h, RoomItem.Couch);
        var couchAt = couch.transform.position;
        OpenWithTap(f, h, "DecoButton");
        Assert.Same(h.room.decoScreen, h.scene.layers.top);

        TapAt(f, h.scene.set.buttonsCamera!, couchAt);                       // the couch's button, behind the panel
        TapAt(f, h.scene.set.hudCamera!, h.room.bed.row!.price!.transform.position); // the bed row's price
        TapAt(f, h.scene.set.hudCamera!, StartButton(h).transform.position);   // the start button, under the kitchen row
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(0, f.Int(SaveKeys.Couch));
        Assert.Equal(5000f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(0, f.workLoads);
        Assert.True(h.room.decoScreen!.activeSelf);

        // The panel's own buttons still work: the couch row's upgrade buys the couch.
        float couchRow = h.room.couch.row!.price!.transform.parent!.localPosition.y;
        var couchRowButton = h.room.decoScreen.GetComponentsInChildren<CustomButton>()
            .First(b => b.gameObject.name == "Button" && MathF.Abs(b.transform.localPosition.y - couchRow) < 1f).gameObject;
        f.Tap(h, couchRowButton);
        f.Run(2f);
        Assert.Equal(1, f.Int(SaveKeys.Couch));
    }

    [Fact]
    public void Under_the_check_in_popup_only_its_claim_responds_and_the_first_check_in_is_paid()
    {
        using var f = new HomeFixture(checkInSeen: false);
        var h = f.Start();
        f.Run(0.5f);
        Assert.Same(h.checkIn.popup, h.scene.layers.top);

        f.Tap(h, StartButton(h));
        f.Tap(h, Named(h.scene.set.homeScreen!, "DecoButton"));
        f.Run(1f);
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(0, f.workLoads);
        Assert.False(h.room.decoScreen!.activeSelf);
        Assert.False(h.scene.menuOpen);

        f.Tap(h, Named(h.checkIn.popup!, "NextStageButton"));
        f.Run(0.5f);
        Assert.Equal(100f, f.Float(SaveKeys.TotalBalance));
        Assert.Null(h.scene.layers.top);
        f.Tap(h, StartButton(h));
        f.Run(0.6f); // the start button's press animation, then the day
        Assert.Equal(1, f.workLoads);
    }

    [Fact]
    public void With_pets_open_the_settings_button_stays_shut_and_every_home_button_rests_at_its_rest_scale()
    {
        using var f = new HomeFixture(dev: true);
        var h = f.Start();
        OpenWithTap(f, h, "PetsButton");
        Assert.Same(h.pets.screen, h.scene.layers.top);
        var settings = Named(h.scene.set.homeScreen!, "SettingsButton");
        TapAt(f, h.scene.set.hudCamera!, settings.transform.position);
        Assert.False(h.settings.screen!.activeSelf);

        f.Tap(h, Named(h.pets.screen!, "CloseButton"));
        f.Run(1f);
        Assert.Null(h.scene.layers.top);
        // A press on the start button that does not leave (the special gig's popup first) leaves it as it was.
        h.departure.specialGigOffered = true;
        var start = StartButton(h);
        var rest = start.transform.localScale;
        f.Tap(h, start);
        f.Run(1f);
        Assert.Same(h.departure.specialGigPopup, h.scene.layers.top);
        Assert.Equal(rest, start.transform.localScale);

        foreach (var button in h.scene.set.hud!.GetComponentsInChildren<CustomButton>(true).Concat(h.scene.set.roomButtons!.GetComponentsInChildren<CustomButton>(true)))
            Assert.True(button.transform.localScale == HomeArt.RestScale(button.gameObject.name)
                        || !ButtonMotion.ByName.ContainsKey(button.gameObject.name) || button.gameObject.name == "NoThanksButton",
                $"{button.gameObject.name} rests at {button.transform.localScale}, its press ends at {HomeArt.RestScale(button.gameObject.name)}");
    }

    [Fact]
    public void Popups_have_depths_of_their_own_and_the_top_one_takes_the_taps_and_Esc()
    {
        using var f = new HomeFixture();
        foreach (var i in RoomItem.all) f.Set(i.indexKey, 3);
        var h = f.Start();
        var depths = h.scene.layers.popupsTopFirst.Select(p => p!.transform.position.z).ToList();
        Assert.Equal(depths.Count, depths.Distinct().Count());
        Assert.Equal(depths.OrderBy(z => z), depths); // the top of the stack is nearest the HUD camera

        TapAt(f, h.scene.set.buttonsCamera!, RoomButton(h, RoomItem.Wall).transform.position);
        Assert.Same(h.room.biggerRoomPopup, h.scene.layers.top);
        f.Tap(h, Named(h.room.biggerRoomPopup!, "NextStageButton")); // buy, without the money
        f.Run(0.5f);
        Assert.Same(h.freeMoney.popup, h.scene.layers.top);
        Assert.True(HomeKeyboard.TakesEscape());

        // A tap on the HUD behind both does nothing; the free-money close closes only the free-money popup.
        TapAt(f, h.scene.set.hudCamera!, h.scene.balance.text!.transform.position);
        Assert.Same(h.freeMoney.popup, h.scene.layers.top);
        f.Tap(h, Named(h.freeMoney.popup!, "CloseFreeMoneyButton"));
        f.Run(0.5f);
        Assert.Same(h.room.biggerRoomPopup, h.scene.layers.top);

        f.host.input.PressKey(KeyCode.Escape);
        f.Run(0.5f);
        Assert.Null(h.scene.layers.top);
        Assert.False(HomeKeyboard.TakesEscape());
        Assert.All(RoomItem.all, i => Assert.Equal(3, f.Int(i.indexKey)));
    }

    [Fact]
    public void Esc_closes_the_top_panel_and_leaves_a_popup_without_a_close_alone()
    {
        using var f = new HomeFixture(checkInSeen: false);
        var h = f.Start();
        f.Run(0.5f);
        f.host.input.PressKey(KeyCode.Escape);
        f.Run(0.5f);
        Assert.Same(h.checkIn.popup, h.scene.layers.top); // no close on the check-in: it waits for its claim
        Assert.True(HomeKeyboard.TakesEscape());
        f.Tap(h, Named(h.checkIn.popup!, "NextStageButton"));
        f.Run(0.5f);

        OpenWithTap(f, h, "LifeButton");
        Assert.Same(h.life.screen, h.scene.layers.top);
        f.host.input.PressKey(KeyCode.Escape);
        f.Run(1f);
        Assert.Null(h.scene.layers.top);
        Assert.False(h.scene.menuOpen);
        Assert.True(h.scene.canTurnCamera);
    }
}
