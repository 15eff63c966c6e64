/*
 * Runs the car meter that ends a plain day: it takes a step, then either sends the player home or
 * offers the next car, which is claimed through a video or declined. PlainDay saves the meter and
 * the owned car before loading, and ToCarScreen brings the day to the point where the screen has
 * grown. From there the tests advance time by exact amounts, so the waits depend on one another.
 * Home is registered as an empty scene, so a missing WorkDayController is the sign that the day
 * has closed.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;
using DayJob.Game.Work.Cars;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Work.Cars;

/// <summary>
/// PlainDay hands over a live fixture, so each caller must dispose it; the tests do so with "using
/// var _ = f".
/// </summary>
public class WorkCarTests
{
    /// <summary>A plain Shop day (no payday, far from the milestone) with the car meter as saved.</summary>
    static (WorkFixture f, WorkDayController gc) PlainDay(float steps, float milestone, int myCar = -1, int daysCompleted = 0)
    {
        // The order matters: the home scene must be registered before the day can close into it,
        // and the values saved before Load so that the day starts from them.
        var f = new WorkFixture();
        f.host.RegisterScene(SceneIndex.Home, () => new GameObject("home"));
        var shop = Business.all[0];
        // Brand 100 and cash 50 stay well below the milestone, and a day count of 1 brings no
        // payday, so nothing comes before the car screen. myCar is the index of the last car
        // owned, -1 for none; CarGain follows it at 2 per car, so -1 gives 0 and 1 gives 4.
        WorkFixture.Save((shop.brandValueKey, 100f), (shop.cashValueKey, 50f), (shop.daysKey, 1),
            (SaveKeys.SkinProgression, steps), (SaveKeys.SkinMilestone, milestone), (SaveKeys.MyCar, myCar),
            (SaveKeys.OverallLevel, daysCompleted), (SaveKeys.CarGain, 2 * (myCar + 1)));
        var gc = f.Load();
        return (f, gc);
    }

    /// <summary>From the end of the business progression: the car screen grows and its meter takes a step.</summary>
    static void ToCarScreen(WorkFixture f, WorkDayController gc)
    {
        // The caller's clock starts about a second after the screen opened, so later waits are
        // counted from there.
        f.ConcludeToPromotionCheck(gc);
        Assert.True(gc.cars.view.screen!.activeSelf);
        f.Run(1.02f);
        Rig.Near(0.5f, gc.cars.view.screen.transform.localScale.x, 1e-3f);
    }

    /// <summary>
    /// The percentage is steps over milestone, rounded: 1 of 3 reads 33%, 2 of 3 reads 67%. The
    /// mask's height follows the same share, 2.02 + 2.32 × share, which gives 3.18 at half,
    /// 3.566667 at two thirds and 4.34 when full.
    /// </summary>
    [Theory]
    // saved steps, milestone, text at first, text after 1 s, mask after 1 s, offered
    [InlineData(0f, 2f, "0%", "50%", 3.18f, false)]
    [InlineData(1f, 2f, "50%", "100%", 4.34f, true)]
    [InlineData(1f, 3f, "33%", "67%", 3.566667f, false)]
    public void The_meter_takes_one_step_and_goes_home_or_offers_the_car(float steps, float milestone, string first, string after, float mask, bool offered)
    {
        var (f, gc) = PlainDay(steps, milestone);
        using var _ = f;
        f.ConcludeToPromotionCheck(gc);
        // One second in, the old value still shows; by 2.05 s the step has been taken, shown and
        // saved.
        f.Run(1.0f);
        Assert.Equal(first, gc.cars.view.percent!.text);
        f.Run(1.05f);
        Assert.Equal(after, gc.cars.view.percent.text);
        Rig.Near(mask, gc.cars.view.meterMask!.transform.localPosition.y, 1e-3f);
        Assert.Equal(steps + 1f, SavedState.GetFloat(SaveKeys.SkinProgression));
        Assert.Equal(steps + 1f, gc.cars.meter.steps);

        // A meter short of its milestone hides nothing and goes home, while a full one swaps the
        // meter for the popup and keeps the work scene loaded.
        f.Run(0.5f);
        Assert.Equal(offered, gc.cars.view.newCarPopup!.activeSelf);
        Assert.Equal(offered, gc.cars.view.claimButton!.activeSelf);
        Assert.Equal(!offered, gc.cars.view.meterParts!.activeSelf);
        f.Run(0.6f);
        if (offered)
        {
            Assert.NotNull(EngineHost.current?.Get<WorkDayController>());
            Rig.Near(1.75f, gc.cars.view.newCarPopup.transform.localScale.x, 1e-3f);
            Assert.Equal("100%", gc.cars.view.percent.text);
        }
        else Assert.Null(EngineHost.current!.Get<WorkDayController>());
    }

    /// <summary>
    /// Steps already equal the milestone here, so the offer is up by the time the screen has grown,
    /// and neither the offer nor declining it changes the saved steps. The player can therefore be
    /// offered the same car on another day.
    /// </summary>
    [Fact]
    public void A_declined_full_meter_offers_the_car_again_at_once_without_a_step()
    {
        var (f, gc) = PlainDay(2f, 2f);
        using var _ = f;
        ToCarScreen(f, gc);
        Assert.True(gc.cars.view.newCarPopup!.activeSelf);
        Assert.False(gc.cars.view.meterParts!.activeSelf);
        Assert.Equal(2f, SavedState.GetFloat(SaveKeys.SkinProgression));
        Assert.False(gc.cars.view.noThanksButton!.activeSelf);
        // No-thanks is held back at first, about 3 s after the screen opened in all.
        f.Run(2.05f);
        Assert.True(gc.cars.view.noThanksButton.activeSelf);

        f.Tap(gc.cars.view.noThanksButton);
        f.Run(0.5f);
        Assert.Null(EngineHost.current!.Get<WorkDayController>());
        Assert.Equal(-1, SavedState.GetInt(SaveKeys.MyCar, -1));
        Assert.Equal(2f, SavedState.GetFloat(SaveKeys.SkinProgression));
    }

    /// <summary>
    /// With car 1 owned the offer must be Car2. The name list must match the home garage's in
    /// order, because the saved index is used for both.
    /// </summary>
    [Fact]
    public void The_offered_car_is_the_home_garages_next_model_drawn_by_the_hud_camera()
    {
        var (f, gc) = PlainDay(2f, 2f, myCar: 1);
        using var _ = f;
        Assert.Equal(HomeFigureArt.Cars().Select(t => t.name), gc.cars.view.cars.Select(t => t.name));
        ToCarScreen(f, gc);
        var car = gc.cars.view.carContainer!.GetComponentInChildren<CarPreview>()!.car!;
        Assert.Equal("Car2", car.name);
        Assert.Equal(2, SavedState.GetInt(SaveKeys.MyCar, -1) + 1);
        // A part left on another layer would be missing from the HUD camera's picture.
        Assert.All(car.GetComponentsInChildren<MeshRenderer>(), m => Assert.Equal(Layers.Hud, m.gameObject.layer));
        var before = car.transform.localRotation;
        f.Run(0.5f);
        Assert.NotEqual(before, car.transform.localRotation);
    }

    [Fact]
    public void Claiming_the_first_car_through_the_video_owns_it_and_resets_the_meter()
    {
        var (f, gc) = PlainDay(2f, 2f);
        using var _ = f;
        ToCarScreen(f, gc);
        f.Run(0.4f);
        // The claim asks for the car video: the ring is moved to it and Space presses it (Space alone declines).
        var focus = GameObject.FindObjectsOfType<KeyFocus>().Single(k => k.cam is not null && k.cam.DrawsLayer(gc.cars.view.claimButton.layer));
        // The number of Tab presses depends on where the ring starts, so it moves until the claim
        // button has it, and gives up after eight so a missing button fails instead of looping
        // forever.
        for (int i = 0; i < 8 && focus.focused != gc.cars.view.claimButton; i++) f.Key(KeyCode.Tab);
        Assert.Same(gc.cars.view.claimButton, focus.focused);
        f.Key(KeyCode.Space);
        f.Run(0.5f);
        Assert.Equal(new[] { "CarUnlock" }, f.ads.videos);

        // The ad double only records that the video was asked for, so the test hands out the
        // reward itself.
        RewardedPlacement.CarUnlock.reward(f.host);
        RewardedPlacement.CarUnlock.reward(f.host);                    // a late second reward gives nothing more
        Assert.Equal(0, SavedState.GetInt(SaveKeys.MyCar, -1));
        Assert.Equal(2, SavedState.GetInt(SaveKeys.CarGain));
        // The fallback of 9 tells a meter really reset to 0 from a key that was never saved.
        Assert.Equal(0f, SavedState.GetFloat(SaveKeys.SkinProgression, 9f));
        Assert.Equal(2f, SavedState.GetFloat(SaveKeys.SkinMilestone));
        Assert.Equal(100, SavedState.GetInt(SaveKeys.OverallHappiness));
        Assert.Equal(1, f.ads.firstCarTracks);
        Assert.Equal(new[] { ("Claimed_Car", 0, "Car", 0f) }, f.ads.rewarded);
        var watched = Assert.Single(f.ads.events, e => e.name == "Watched_RV");
        Assert.Equal("Claimed_Car", watched.parameters["placement_name"]);
        Assert.True(gc.endOfDay.view.confetti!.activeSelf);
        Assert.False(gc.cars.view.claimButton!.activeSelf);
        Assert.False(gc.cars.view.noThanksButton!.activeSelf);

        // The claimed car stays on view for about 3 s: the work scene is still there after 2.9 s
        // and gone after 3.1 s.
        f.Run(2.9f);
        Assert.NotNull(EngineHost.current!.Get<WorkDayController>());
        f.Run(0.2f);
        Assert.Null(EngineHost.current!.Get<WorkDayController>());
        Assert.Equal(0, SavedState.GetInt(SaveKeys.MyCar, -1));
    }

    /// <summary>
    /// The rows sit on both sides of each change: the milestone is 2 up to 4 days, 3 from 5, 4 from
    /// 11 and 5 from 20.
    /// </summary>
    [Theory]
    // days completed before today, next milestone
    [InlineData(4, 2f)]
    [InlineData(5, 3f)]
    [InlineData(10, 3f)]
    [InlineData(11, 4f)]
    [InlineData(19, 4f)]
    [InlineData(20, 5f)]
    public void The_next_milestone_grows_with_the_days_worked(int daysCompleted, float milestone)
    {
        var (f, gc) = PlainDay(3f, 3f, myCar: 1, daysCompleted: daysCompleted);
        using var _ = f;
        ToCarScreen(f, gc);
        // Claims directly, without button or video, since only the saved result matters here.
        // CarGain goes from 4 to 6, and the first-car event stays unsent because this is the third
        // car.
        gc.cars.ClaimNewCar();
        Assert.Equal(milestone, SavedState.GetFloat(SaveKeys.SkinMilestone));
        Assert.Equal(milestone, gc.cars.meter.milestone);
        Assert.Equal(2, SavedState.GetInt(SaveKeys.MyCar));
        Assert.Equal(6, SavedState.GetInt(SaveKeys.CarGain));
        Assert.Equal(0, f.ads.firstCarTracks);
    }

    [Fact]
    public void The_car_screen_reads_its_texts_from_the_table()
    {
        using var host = new EngineHost();
        foreach (var key in new[] { "eod car title", "eod car info", "eod get car", "eod new car" })
            Assert.True(Strings.Has(key), key);
    }

    /// <summary>
    /// Owning the last index leaves no model to offer, so the close goes straight home and the
    /// meter keeps its 0 steps.
    /// </summary>
    [Fact]
    public void With_the_last_car_owned_the_day_closes_without_the_car_screen()
    {
        var (f, gc) = PlainDay(0f, 2f, myCar: CarColors.all.Length - 1);
        using var _ = f;
        f.ConcludeToPromotionCheck(gc);
        Assert.False(gc.cars.view.screen!.activeSelf);
        f.Run(0.3f);
        Assert.Null(EngineHost.current!.Get<WorkDayController>());
        Assert.Equal(0f, SavedState.GetFloat(SaveKeys.SkinProgression));
    }
}
