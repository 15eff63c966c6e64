/*
 * Covers what the home does when it starts on a given save, and how the player leaves it for the
 * work day. A test writes its save keys, calls Start, acts, and then reads the controller, the
 * save or the calls recorded by the ads double. Keys must be set before Start, because that is
 * when they are read. Calling Start twice on one fixture plays a second homecoming on the same
 * save, which is how payments, prompts and milestones are shown to happen once.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

public class HomeStartTests
{
    [Fact]
    public void Start_up_registers_finds_cameras_and_reads_the_save()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1234.5f).Set(SaveKeys.OverallHappiness, 42).Set(SaveKeys.Table, 2);
        var h = f.Start();
        Assert.NotNull(h.scene.set.roomCamera);
        Assert.NotNull(h.scene.set.hudCamera);
        Assert.NotNull(h.scene.set.buttonsCamera);
        Assert.Equal(60, f.host.requestedFrameRate);
        // The half is rounded up: rounding to the nearest even number would show 1,234.
        Assert.Equal("1,235", h.scene.balance.text!.text);   // whole dollars, grouped
        Assert.Equal("42", h.scene.happiness.text!.text);
        Assert.Equal(1, f.Int(SaveKeys.JumpToShop));
        // The saved index counts from 0 and the model names from 1, so index 2 shows Table3.
        Assert.Equal("Table3", h.room.table.shown!.name);
        Assert.Same(h.scene.set.room!.transform, h.room.table.shown.transform.parent);
        Assert.Equal(1, f.ads.Count(nameof(IHomeAds.CheckGDPRExclamation)));
        Assert.Equal(1, f.ads.Count(nameof(IHomeAds.ShowCrossPromoSquare)));
    }

    [Theory]
    [InlineData(99999f, false)]
    [InlineData(100000f, true)]
    public void A_six_digit_balance_uses_the_smaller_font(float balance, bool small)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, balance);
        var h = f.Start();
        // LargeFontSize is the size meant for large balances: it is expected at 100000, the first
        // number with six digits, and not at 99999.
        Assert.Equal(small, h.scene.balance.text!.fontSize == Balance.LargeFontSize);
    }

    [Theory]
    // relationship, hobby, car gain, EarnHappiness before -> happiness after, EarnHappiness after
    [InlineData(5, 5, 2, 0, 12, 1)]
    [InlineData(5, 5, 2, 1, 0, 1)]  // already paid for this work day
    [InlineData(0, 0, 0, 0, 0, 0)]  // nothing to pay: the flag stays clear
    public void Daily_life_gain_is_paid_once_per_work_day(int rel, int hobby, int car, int earned, int happiness, int earnedAfter)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.RelationshipGain, rel).Set(SaveKeys.HobbieGain, hobby).Set(SaveKeys.CarGain, car).Set(SaveKeys.EarnHappiness, earned)
            .Set(SaveKeys.RelationshipLevel, 2).Set(SaveKeys.HobbieLevel, 2);
        var h = f.Start();
        // The three gains are added up: 5 + 5 + 2 = 12 in the first row. In the second row
        // EarnHappiness is already 1, so the same gains pay nothing.
        Assert.Equal(happiness, h.scene.happiness.value);
        Assert.Equal(earnedAfter, f.Int(SaveKeys.EarnHappiness));
        f.Start();
        Assert.Equal(happiness, f.Int(SaveKeys.OverallHappiness)); // a second home start pays nothing more
    }

    [Fact]
    public void Start_without_a_car_loads_the_work_day_at_once()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        h.departure.StartWorkDay();
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(1, f.workLoads);
        Assert.Equal(1, f.ads.Count(nameof(IHomeAds.RecordLevelStart)));
        // Leaving for work writes both dating keys, although this test never set them.
        Assert.Equal((99, 0), (f.Int(SaveKeys.DatingCustomerNumber), f.Int(SaveKeys.DatingCustomer)));
    }

    [Fact]
    public void Start_with_a_car_plays_the_drive_off_clip_first()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.MyCar, 1);
        var h = f.Start();
        h.departure.StartWorkDay();
        f.Run(1f);
        Assert.Equal(0, f.workLoads); // the car leaves after 2 s and drives for 3 s
        // After one second the view has already changed to the garage, with the room and the HUD
        // camera off, while the load still waits for the drive.
        Assert.False(h.scene.set.room!.activeSelf);
        Assert.True(h.departure.garage!.activeSelf);
        Assert.False(h.scene.set.hudCamera!.gameObject.activeSelf);
        Assert.False(h.scene.canTurnCamera);
        Assert.Equal("Car1", h.departure.driveOffCar!.name);
        Assert.All(new[] { h.departure.wheels[0], h.departure.wheels[1], h.departure.wheels[2], h.departure.wheels[3] }, w => Assert.True(w!.transform.IsChildOf(h.departure.driveOffCar.transform)));
        // The order of the wheels array is part of the rule: front right, front left, rear right,
        // rear left, as the tags say.
        Assert.Equal(new[] { "FR", "FL", "RR", "RL" }, new[] { h.departure.wheels[0]!.tag, h.departure.wheels[1]!.tag, h.departure.wheels[2]!.tag, h.departure.wheels[3]!.tag });
        // Called by hand, so the test need not run the remaining four seconds of the clip.
        h.departure.LoadWorkDay(); // the move's completion
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(1, f.workLoads);
    }

    [Fact]
    public void Special_gig_is_offered_on_the_first_press_and_the_second_starts_the_day()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.OverallLevel, 4).Set(SaveKeys.SpecialAvailable, 0).Set(SaveKeys.ShopSalary, 150f);
        var h = f.Start();
        Assert.True(h.departure.specialGigOffered);
        h.departure.StartWorkDay();
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(0, f.workLoads);
        Assert.True(h.scene.layers.IsShown(h.departure.specialGigPopup));
        // 600 is four times the ShopSalary of 150 set above.
        Assert.Equal("600", h.departure.specialSalaryText!.text);
        h.departure.CloseSpecialGigPopup();
        // The offer has been used up by the first press, so this one goes straight to the load
        // instead of opening the popup again.
        h.departure.StartWorkDay();
        f.host.Tick(HomeFixture.Frame);
        Assert.Equal(1, f.workLoads);
    }

    [Theory]
    [InlineData(4, 0, true, 0)]
    [InlineData(4, 1, false, 0)] // the gig of this level was played: the flag is cleared instead
    [InlineData(5, 0, false, 0)]
    [InlineData(9, 0, true, 0)]
    public void Special_gig_rhythm(int level, int available, bool offered, int availableAfter)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.OverallLevel, level).Set(SaveKeys.SpecialAvailable, available);
        var h = f.Start();
        // Levels 4 and 9 bring the offer and level 5 does not. At level 4 with the flag at 1 the
        // start only clears the flag and offers nothing.
        Assert.Equal(offered, h.departure.specialGigOffered);
        Assert.Equal(availableAfter, f.Int(SaveKeys.SpecialAvailable));
    }

    [Fact]
    public void Special_gig_reward_sets_the_festival_and_loads_after_a_quarter_second()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.OverallLevel, 4);
        var h = f.Start();
        h.departure.LoadSpecialGig();
        // The default of 9 tells a stored 0 from a missing key: if the number had not been
        // written, this would read 9.
        Assert.Equal((1, 0), (f.Int(SaveKeys.SpecialEventHappening), f.Int(SaveKeys.SpecialEventNumber, 9)));
        Assert.Contains(("Claim_Special_Gig", "Special Gig", 1), f.ads.rewarded);
        // The current_day parameter is the OverallLevel of 4 from the save, sent as text.
        Assert.Contains(f.ads.social, e => e.name == "Watched_RV" && e.parameters["placement_name"] == "Claim_Special_Gig" && e.parameters["current_day"] == "4");
        // The checks stand at 0.2 and about 0.3 seconds, on either side of the quarter-second
        // delay.
        f.Run(0.2f);
        Assert.Equal(0, f.workLoads);
        f.Run(0.1f);
        Assert.Equal(1, f.workLoads);
    }

    [Fact]
    public void Rating_prompt_is_asked_once_after_a_promotion()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.GotPromotedShowRating, 1);
        f.Start();
        f.Start();
        // The promotion key is set only once, before both starts, and the second start must not
        // ask again.
        Assert.Equal(1, ((RecordingStoreReview)f.host.services.storeReview).requests);
        Assert.Equal(1, f.Int(SaveKeys.ShowedRatingPrompt));
    }

    [Fact]
    public void Day_milestones_are_sent_once_each()
    {
        using var f = new HomeFixture();
        // Starting at level 20 sends the milestone for 10 as well as the one for 20, so a passed
        // milestone is still sent later, and the second start repeats neither.
        f.Set(SaveKeys.OverallLevel, 20);
        f.Start();
        f.Start();
        Assert.Equal(1, f.ads.Count(nameof(IHomeAds.LevelAchieved10)));
        Assert.Equal(1, f.ads.Count(nameof(IHomeAds.TrackLevelAchieved20)));
        Assert.Equal(0, f.ads.Count(nameof(IHomeAds.AllLevelsCleared)));
    }

    [Fact]
    public void Dating_customer_waits_at_home_until_the_next_day()
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.DatingCustomer, 1).Set(SaveKeys.DatingCustomerNumber, 2);
        var h = f.Start();
        var date = h.datingCustomer!;
        Assert.Equal(new Vector3(0f, -0.5f, 4.5f), date.transform.position);
        Assert.Equal(0.85f, date.transform.localScale.x, 4);
        // Leaving for the day clears the key, so the date does not wait at home again on the next
        // start.
        h.departure.StartWorkDay();
        Assert.Equal(0, f.Int(SaveKeys.DatingCustomer));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.2f, false)]
    public void Room_buttons_press_only_on_a_short_tap(float held, bool pressed)
    {
        using var f = new HomeFixture();
        f.Set(SaveKeys.TotalBalance, 1000f);
        var h = f.Start();
        // Every item has a button of this name, so the parent's name is what picks out the
        // table's.
        var button = h.scene.set.roomButtons!.GetComponentsInChildren<Transform>().Select(t => t.gameObject)
            .First(g => g.name == "UpgradeButton" && g.transform.parent!.name == "TableButtons");
        Assert.Equal("UpgradeButton", button.tag);
        h.touchTime = held;
        // The call returns true for the long hold too, so its result does not tell whether the
        // press acted; the table's index below does.
        Assert.True(GameServices.current.home.pressButton(button));
        // Cleared before the frames run, which shows that the hold time counts at the moment of
        // the press and not when the animation ends.
        h.touchTime = 0f;
        f.Run(0.5f);                                    // the press animation, then the action
        Assert.Equal(pressed ? 1 : 0, h.room.table.index);
    }

    /// <summary>
    /// 350 is read as -10, which lies below 9 and so becomes 9, while 9.05 is inside its range and
    /// passes through. -5 is raised to the minimum of 0.
    /// </summary>
    [Theory]
    [InlineData(350f, 9f, 9.1f, 9f)]
    [InlineData(9.05f, 9f, 9.1f, 9.05f)]
    [InlineData(200f, -10000f, 10000f, 200f)] // -160 stays, and reads back as 200
    [InlineData(-5f, 0f, 0.1f, 0f)]
    public void Clamp_treats_angles_above_180_as_negative(float angle, float min, float max, float expected)
        => Assert.Equal(expected, HomeBaseController.ClampAngle(angle, min, max), 3);

    [Fact]
    public void Dragging_turns_the_room_camera_about_the_vertical_only()
    {
        using var f = new HomeFixture();
        // Reports the same drag on every read, so the camera keeps being steered for as long as
        // frames run.
        GameServices.current.home.dragInput = () => new Vector3(2f, 1f, 0f);
        var h = f.Start();
        float yaw = h.scene.set.roomCamera!.transform.localEulerAngles.y;
        f.Run(0.5f);
        var e = h.scene.set.roomCamera.transform.localEulerAngles;
        Assert.True(e.y > yaw + 3f, $"yaw {yaw} -> {e.y}");
        // The drag also has a vertical part of 1, yet the pitch must stay between 9 and 9.1 and
        // the roll between 0 and 0.1, with a thousandth to spare for rounding.
        Assert.InRange(e.x, 8.999f, 9.101f);
        Assert.InRange(e.z, 0f, 0.101f);

        h.room.ToggleDecoScreen(); // an open panel holds the camera
        yaw = h.scene.set.roomCamera.transform.localEulerAngles.y;
        // The drag input is still reporting here, so an unchanged yaw shows that the open panel
        // blocks it.
        f.Run(0.5f);
        Assert.Equal(yaw, h.scene.set.roomCamera.transform.localEulerAngles.y, 3);
    }

    /// <summary>
    /// Keeps the two callbacks from InitSocial instead of calling them, so the test decides when
    /// start-up completes, whether it succeeded, and when the game is covered.
    /// </summary>
    sealed class SlowSocialAds : NoHomeAds
    {
        public Action? complete;
        public Action<bool>? hide;
        public bool ready;
        public int activations;
        public override bool socialInitialized => ready;
        public override void InitSocial(Action onInitComplete, Action<bool> onGameShown) { complete = onInitComplete; hide = onGameShown; }
        public override void SocialActivateApp() => activations++;
    }

    [Fact]
    public void Social_logger_activates_after_start_and_freezes_the_game_while_it_covers_it()
    {
        using var f = new HomeFixture();
        var social = new SlowSocialAds();
        // Has to be in place before Start, which hands over the callbacks used below.
        GameServices.current.home.ads = social;
        f.Start();
        social.complete!(); // failed start: a log line, no activation
        Assert.Equal(0, social.activations);
        Assert.True(((MemoryLog)f.host.services.log).Contains("Failed to Initialize"));
        social.ready = true;
        social.complete();
        Assert.Equal(1, social.activations);
        // The argument says whether the game is shown, so false means it is covered and time
        // stops; true sets the time scale back to 1.
        social.hide!(false);
        Assert.Equal(0f, Time.timeScale);
        social.hide(true);
        Assert.Equal(1f, Time.timeScale);
    }
}
