/*
 * Checks what the work scene has set up after its first frame, for a fresh install, for saved
 * games and for a special gig. A test writes its saved values or screen size first and then calls
 * Load, because set-up takes them in during that call. The assertions then read the controller's
 * day, score, queue and view. Disposing the fixture also fails a test whose game code logged an
 * error.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

public class WorkDaySetupTests
{
    [Fact]
    public void A_fresh_install_starts_a_shop_payday_as_day_one()
    {
        using var f = new WorkFixture();
        var gc = f.Load();

        Assert.Same(gc, EngineHost.current!.Get<WorkDayController>());
        Assert.Equal(60, Application.targetFrameRate);
        Assert.Equal(0, gc.day.business);
        Assert.Equal(0, gc.day.customerGroup);
        Assert.Equal("Day 1", gc.view.hud.dayCaption!.text);
        Assert.True(gc.day.payDay);
        Assert.Equal(100f, gc.day.record!.salary);
        Assert.Equal(1, gc.day.record.level);
        Assert.Equal(500f, gc.score.values.milestone);
        Assert.Equal(0f, gc.score.values.lastMilestone);
        // The bars' maxima are twice the milestone: 500 gives 1000 here, and the saved milestone
        // of 1000 further down gives 2000.
        Assert.Equal(1000f, gc.score.values.brandMax);
        Assert.Equal(1000f, gc.score.values.cashMax);
        Assert.Equal("0/1000", gc.score.view.brandValue!.text);
        Assert.Equal("0/1000", gc.score.view.cashValue!.text);
        Assert.Equal("0/500", gc.score.view.businessValue!.text);
        Assert.Equal("Supermarket", gc.environment!.name);
        Assert.Equal(5, gc.queue.customers.Length);
        Assert.Equal("Customers 0", gc.queue.groupObject!.name);
        Assert.Equal(1, f.ads.consentChecks);
        Assert.Contains(gc.view.hud.dayCaption, f.ads.languageChecks);
        // The queue starts 1 s in.
        Assert.True(gc.queue.IsInvoking(gc.queue.WalkCustomersInPlace));
        Assert.DoesNotContain(f.log.Messages(LogLevel.Warning), m => m.Contains("sheet", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    // stage, environment, salary, payday by default
    [InlineData(1, "Airport", 100f, false)]
    [InlineData(2, "Hardware store", 100f, false)]
    [InlineData(3, "Restaurant", 500f, false)]
    public void Each_business_loads_its_own_record_and_sheet(int stage, string environment, float salary, bool payday)
    {
        using var f = new WorkFixture();
        // The caption shows the saved level plus one, so 6 reads "Day 7". No day count is saved
        // for the business, and payday is off.
        WorkFixture.Save((SaveKeys.ActiveStage, stage), (SaveKeys.OverallLevel, 6));
        var gc = f.Load();
        Assert.Equal(environment, gc.environment!.name);
        Assert.Equal(salary, gc.day.record!.salary);
        Assert.Equal(payday, gc.day.payDay);
        Assert.Equal("Day 7", gc.view.hud.dayCaption!.text);
        var sheet = WorkData.Sheet(Business.all[stage].sheetFile);
        Assert.Equal(QuestionSheet.Parse(sheet)[2, 0], QuestionSheet.Cell(gc.day.sheet, 2, 0));
    }

    [Fact]
    public void A_saved_record_is_loaded_for_todays_business_only()
    {
        using var f = new WorkFixture();
        // The shop's 999 is there to be ignored: if it were read, the running brand would not be
        // 300.
        WorkFixture.Save((SaveKeys.ActiveStage, 1), ("AirportBrandValue", 300f), ("AirportCashValue", 150f),
            ("AirportBusinessMilestone", 1000f), ("LastAirportBusinessMilestone", 500f), ("DaysAtAirport", 3),
            ("AirportQA", 17), ("ShopBrandValue", 999f));
        var gc = f.Load();
        Assert.Equal(300f, gc.score.values.brandRunning);
        Assert.Equal(150f, gc.score.values.cashRunning);
        // The starting total is brand plus cash, 300 + 150 = 450.
        Assert.Equal(450f, gc.score.values.start);
        Assert.Equal(2000f, gc.score.values.brandMax);
        // The question cursor resumes at the saved line instead of starting again at 0.
        Assert.Equal(17, gc.day.questionLine);
        Assert.True(gc.day.payDay);
        // 300 + 150 is below the last milestone 500, so the bars show nothing.
        Assert.Equal(0f, gc.score.values.shownTotal);
    }

    [Fact]
    public void A_special_gig_reads_no_business_record()
    {
        using var f = new WorkFixture();
        // The shop values are bait: active stage is left unsaved, and a fresh install starts at
        // the shop, so reading its record would show a brand of 400 and not 0.
        WorkFixture.Save((SaveKeys.SpecialEventHappening, 1), (SaveKeys.FestivalQA, 9), ("DaysAtShop", 3), ("ShopBrandValue", 400f));
        var gc = f.Load();
        Assert.False(gc.day.payDay);
        Assert.Null(gc.day.record);
        Assert.False(gc.view.hud.values!.activeSelf);
        Assert.Equal("Festival", gc.environment!.name);
        Assert.Equal(9, gc.day.questionLine);
        Assert.Equal(0f, gc.score.values.brandRunning);
        Assert.Equal(0f, gc.cars.meter.steps);
        Assert.Equal(QuestionSheet.Parse(WorkData.Sheet("festival"))[2, 9], QuestionSheet.Cell(gc.day.sheet, 2, 9));
    }

    /// <summary>
    /// The HUD size is half the view's height, so it equals half the width (2.8125) divided by the
    /// aspect: 6.25 at 0.45, 5.625 at 0.5, and exactly 5 at 540 by 960, where it stops shrinking.
    /// The field of view grows to about 69.3 at 0.45 but is still 60 at 0.5, where the same formula
    /// would give 62.4.
    /// </summary>
    [Theory]
    // The HUD steps back as far as its laid-out width (5.625 units) needs, and at least to 5.55 below 1:2.
    [InlineData(450, 1000, 60f * 0.52f / 0.45f, 2.8125f / 0.45f)]
    [InlineData(500, 1000, 60f, 2.8125f / 0.5f)]
    [InlineData(540, 960, 60f, 5f)]
    [InlineData(900, 1000, 60f, 5f)]
    public void Narrow_screens_widen_the_view(int width, int height, float fov, float hudSize)
    {
        using var f = new WorkFixture();
        // The size is set before loading, since the cameras are checked after the first frame with
        // no further resize.
        f.host.SetScreenSize(width, height);
        var gc = f.Load();
        Assert.Equal(fov, gc.mainCamera!.fieldOfView, 3);
        Assert.Equal(hudSize, gc.hudCamera!.orthographicSize, 3);
    }

    [Fact]
    public void The_day_timer_counts_only_while_no_advert_shows()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.Run(1f);
        float counted = gc.dayDuration;
        // The upper bound leaves room for the frame that Load itself runs and for rounding in the
        // frame count.
        Assert.InRange(counted, 0.99f, 1.05f);
        // Clearing the flag by hand stands for an advert on screen; after that not even one frame
        // may be added, hence the exact comparison.
        gc.dayTimerRunning = false;
        f.Run(1f);
        Assert.Equal(counted, gc.dayDuration);
    }
}
