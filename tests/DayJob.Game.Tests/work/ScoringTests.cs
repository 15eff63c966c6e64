/*
 * Follows an answer's brand and cash changes into the day's values, the bars and texts, the money
 * effects and the analytics. Arithmetic tests load a record with Day and call Score directly; the
 * others wait for the first customer, swap in a one-line question sheet and press a button, so
 * that the numbers travel the whole way. Running values and shown values are kept apart and can
 * differ, so most checks name the one they mean. The remaining tests cover gig days, the other
 * businesses and happiness.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

/// <summary>
/// Shared conditions: a fresh record starts at zero with a milestone of 500, and what a test saves
/// must be in place before the load that reads it.
/// </summary>
public class ScoringTests
{
    /// <summary>A Shop day loaded with the given record, after its first frame.</summary>
    static WorkDayController Day(WorkFixture f, float brand = 0f, float cash = 0f, float milestone = 500f, float last = 0f)
    {
        WorkFixture.Save(("ShopBrandValue", brand), ("ShopCashValue", cash), ("ShopBusinessMilestone", milestone), ("LastShopBusinessMilestone", last));
        return f.Load();
    }

    /// <summary>
    /// Running values stop at zero: 0 - 20 stays 0. A shown value stops at twice the milestone, so
    /// 1200 shows as 1000 of 1000. When brand and cash together fall short of the last milestone
    /// both show as zero: 50 + 400 = 450 is below 500, while 200 + 400 = 600 is shown in full.
    /// </summary>
    [Theory]
    // loaded brand, cash, milestone, last milestone; change brand, cash; expected running brand, cash; shown brand, cash; texts
    [InlineData(0f, 0f, 500f, 0f, -20f, -10f, 0f, 0f, 0f, 0f, "0/1000", "0/1000", "0/500")]
    [InlineData(1200f, 0f, 500f, 0f, 0f, 0f, 1200f, 0f, 1000f, 0f, "1000/1000", "0/1000", "1000/500")]
    [InlineData(100f, 40f, 500f, 0f, 12.5f, 0f, 112.5f, 40f, 112.5f, 40f, "112.5/1000", "40/1000", "152.5/500")]
    [InlineData(150f, 300f, 1000f, 500f, 0f, 0f, 150f, 300f, 0f, 0f, "0/2000", "0/2000", "0/1000")]
    [InlineData(400f, 400f, 1000f, 500f, -200f, 0f, 200f, 400f, 200f, 400f, "200/2000", "400/2000", "600/1000")]
    [InlineData(400f, 400f, 1000f, 500f, -350f, 0f, 50f, 400f, 0f, 0f, "0/2000", "0/2000", "0/1000")]
    [InlineData(400f, 400f, 1000f, 500f, 50f, 0f, 450f, 400f, 450f, 400f, "450/2000", "400/2000", "850/1000")]
    public void Changes_move_the_running_and_the_shown_values(float brand, float cash, float milestone, float last,
        float db, float dc, float runBrand, float runCash, float shownBrand, float shownCash, string brandText, string cashText, string totalText)
    {
        using var f = new WorkFixture();
        var gc = Day(f, brand, cash, milestone, last);
        gc.score.Score(db, dc);
        Assert.Equal(runBrand, gc.score.values.brandRunning);
        Assert.Equal(runCash, gc.score.values.cashRunning);
        Assert.Equal(shownBrand, gc.score.values.brandShown);
        Assert.Equal(shownCash, gc.score.values.cashShown);
        // The total is made from the shown values, so a running brand of 1200 counts as 1000 here.
        Assert.Equal(shownBrand + shownCash, gc.score.values.shownTotal);
        Assert.Equal(brandText, gc.score.view.brandValue!.text);
        Assert.Equal(cashText, gc.score.view.cashValue!.text);
        Assert.Equal(totalText, gc.score.view.businessValue!.text);
    }

    /// <summary>
    /// The change is applied to each value separately, and the shown one is not worked out again
    /// from the running one. Loading 1100 shows 1000; taking off 200 leaves 900 running and 800
    /// shown, and the gap of 100 remains.
    /// </summary>
    [Fact]
    public void A_full_bar_drifts_from_its_running_value()
    {
        using var f = new WorkFixture();
        var gc = Day(f, brand: 1100f);
        Assert.Equal(1000f, gc.score.values.brandShown);
        gc.score.Score(-200f, 0f);
        Assert.Equal(900f, gc.score.values.brandRunning);
        Assert.Equal(800f, gc.score.values.brandShown);
    }

    /// <summary>
    /// Reaching the milestone exactly is enough: 300 + 150 = 450 hides the notice, 330 + 170 = 500
    /// shows it and 490 hides it again.
    /// </summary>
    [Fact]
    public void The_milestone_notice_follows_the_running_value()
    {
        using var f = new WorkFixture();
        var gc = Day(f, brand: 300f, cash: 150f);
        Assert.False(gc.score.view.milestoneNotice!.activeSelf);
        gc.score.Score(30f, 20f);
        Assert.True(gc.score.view.milestoneNotice.activeSelf);
        // No frame has run since the notice was switched on, so it is still at scale zero with its
        // tween about to start.
        Assert.Equal(Vector3.zero, gc.score.view.milestoneNotice.transform.localScale);
        Assert.True(Tween.IsTweening(gc.score.view.milestoneNotice));
        gc.score.Score(-10f, 0f);
        Assert.False(gc.score.view.milestoneNotice.activeSelf);
    }

    /// <summary>
    /// The width is 1.2 at 500 below the milestone and grows by 7 over those 500, or 0.014 a unit:
    /// 750 of 1000 gives 1.2 + 250 × 0.014 = 4.7. It is not held at the lower end, so 300 of 1000
    /// gives 1.2 - 200 × 0.014 = -1.6.
    /// </summary>
    [Theory]
    [InlineData(500f, 500f, 8.2f)]
    [InlineData(500f, 0f, 1.2f)]
    [InlineData(1000f, 500f, 1.2f)]
    [InlineData(1000f, 750f, 4.7f)]
    [InlineData(1000f, 300f, -1.6f)]
    public void The_business_bar_spans_the_last_500_below_the_milestone(float milestone, float value, float width)
        => Assert.Equal(width, DayValues.BusinessBarWidth(milestone, value), 4);

    [Fact]
    public void An_answer_takes_its_numbers_and_texts_from_the_sheet_line()
    {
        using var f = new WorkFixture();
        var gc = Day(f);
        f.RunToFirstCustomer();
        // After the line number and one more column come the text, brand and cash of yes, then the
        // same three for no. The sheet is swapped after the customer has been set up, which works
        // because the press reads the line.
        gc.day.sheet = QuestionSheet.Parse("0,t,Happy to help,12.5,-20,No way,-5,5\n");
        gc.PressButton(gc.queue.view.yesButton!, Vector3.zero);

        Assert.Equal(12.5f, gc.score.values.brandRunning);
        // Cash cannot go below zero, yet the change text and the economy report still use the full
        // -20.
        Assert.Equal(0f, gc.score.values.cashRunning);
        var q = Assert.Single(f.ads.questions);
        Assert.Equal((0, "12.5", 1, "A", "Happy to help", false), q);
        var e = Assert.Single(f.ads.economy);
        // 12.5 − 20 = −7.5, cut toward zero.
        Assert.Equal((0, "12.5", "Shop", -7, "question_answer", "1"), e);
        Assert.Equal("12.5", gc.score.view.brandChange!.text);
        Assert.Equal("-20", gc.score.view.cashChange!.text);
        // Each text is coloured by the sign of its own change, so one answer can show both
        // colours.
        Assert.Equal(gc.score.view.gain, gc.score.view.brandChange.color);
        Assert.Equal(gc.score.view.loss, gc.score.view.cashChange.color);
    }

    /// <summary>
    /// The losses appear in full on the texts although the values stay at zero, and a loss sends
    /// out no money effects.
    /// </summary>
    [Fact]
    public void A_negative_answer_on_a_fresh_day_shows_red_numbers_and_no_money()
    {
        using var f = new WorkFixture();
        var gc = Day(f);
        f.RunToFirstCustomer();
        gc.day.sheet = QuestionSheet.Parse("0,t,yes,5,5,no,-20,-10");
        gc.PressButton(gc.queue.view.noButton!, Vector3.zero);
        Assert.Equal(0f, gc.score.values.shownTotal);
        Assert.Equal("-20", gc.score.view.brandChange!.text);
        Assert.Equal("-10", gc.score.view.cashChange!.text);
        Assert.Equal(gc.score.view.loss, gc.score.view.brandChange.color);
        Assert.Empty(gc.score.moneyEffects);
        Assert.Equal("B", f.ads.questions.Single().option);
        Assert.Equal("no", f.ads.questions.Single().text);
    }

    /// <summary>
    /// ShowChoiceImpacts sets a colour only for a change above or below zero, so 0 after -10 keeps
    /// the loss colour. ShowBonusImpacts counts zero as a gain.
    /// </summary>
    [Fact]
    public void A_zero_change_keeps_the_last_colour()
    {
        using var f = new WorkFixture();
        // Cash of 100 is loaded, but ShowChoiceImpacts only writes the texts, so the change alone
        // matters to the colours.
        var gc = Day(f, cash: 100f);
        gc.score.ShowChoiceImpacts(0f, -10f);
        Assert.Equal(gc.score.view.loss, gc.score.view.cashChange!.color);
        gc.score.ShowChoiceImpacts(0f, 0f);
        Assert.Equal("0", gc.score.view.cashChange.text);
        Assert.Equal(gc.score.view.loss, gc.score.view.cashChange.color);
        gc.score.ShowBonusImpacts(0f, 0f);
        Assert.Equal(gc.score.view.gain, gc.score.view.cashChange.color);
    }

    [Fact]
    public void Positive_changes_send_8_to_14_money_effects_each_and_the_routine_clears_them()
    {
        using var f = new WorkFixture();
        var gc = Day(f);
        f.RunToFirstCustomer();
        gc.day.sheet = QuestionSheet.Parse("0,t,yes,30,10,no,0,0");
        gc.PressButton(gc.queue.view.yesButton!, new Vector3(0.4f, 47.6f, 0f));
        // A copy, because the routine empties the list itself; the copy still holds the objects
        // whose destruction is checked at the end.
        var effects = gc.score.moneyEffects.ToList();
        int cash = effects.Count(e => e.CompareTag("Cash")), brand = effects.Count(e => e.CompareTag("Brand"));
        Assert.InRange(cash, 8, 14);
        Assert.InRange(brand, 8, 14);
        // The effects start at the tap's x and y, moved from depth 0 to depth 1.
        Assert.All(effects, e => Assert.Equal(new Vector3(0.4f, 47.6f, 1f), e.transform.position));
        Assert.NotNull(GameObject.Find("Click Effect"));
        f.Run(3f);
        Assert.Empty(gc.score.moneyEffects);
        Assert.All(effects, e => Assert.True(e.isDestroyed));
    }

    /// <summary>
    /// The gig asks the festival's questions. An answer still moves the line on and sends the
    /// finished event, but the values, the question and economy reports and the money effects are
    /// all left out.
    /// </summary>
    [Fact]
    public void A_gig_day_moves_no_values_and_sends_no_question_analytics()
    {
        using var f = new WorkFixture();
        WorkFixture.Save((SaveKeys.SpecialEventHappening, 1));
        var gc = f.Load();
        f.RunToFirstCustomer();
        Assert.Equal(Strings.Get("festival question 0"), gc.queue.view.question!.text);
        gc.PressButton(gc.queue.view.yesButton!, Vector3.zero);
        Assert.Equal(0f, gc.score.values.brandRunning);
        Assert.Empty(f.ads.questions);
        Assert.Empty(f.ads.economy);
        Assert.Empty(gc.score.moneyEffects);
        Assert.Equal(new[] { "0" }, f.ads.Names("SM_Question_Finished"));
        Assert.Equal(1, gc.day.questionLine);
    }

    [Theory]
    [InlineData(1, "AP_Question_Finished", "Airport")]
    [InlineData(2, "HW_Question_Finished", "HardwareStore")]
    [InlineData(3, "RES_Question_Finished", "Restaurant")]
    public void Each_business_reports_under_its_own_names(int stage, string finished, string resource)
    {
        using var f = new WorkFixture();
        WorkFixture.Save((SaveKeys.ActiveStage, stage), (Business.all[stage].cursorKey, 4));
        var gc = f.Load();
        f.RunToFirstCustomer();
        gc.PressButton(gc.queue.view.yesButton!, Vector3.zero);
        Assert.Equal(new[] { "4" }, f.ads.Names(finished));
        Assert.Equal(new[] { "3" }, f.ads.Names(finished.Replace("Finished", "Started")));
        Assert.Equal(resource, f.ads.economy.Single().resource);
        Assert.Equal(Strings.Get(Business.all[stage].QuestionKey(4)), gc.queue.view.question!.text);
    }

    /// <summary>
    /// The stored 20 is written after the day has loaded, so UpdateHappiness must read it when
    /// called: 20 + 50 = 70 is back in the saved state before any frame runs. The popup shows only
    /// the gain, with its sign, and is gone within 2.6 s.
    /// </summary>
    [Fact]
    public void Happiness_is_saved_at_once_and_shown_in_a_popup()
    {
        using var f = new WorkFixture();
        var gc = Day(f);
        SavedState.SetInt(SaveKeys.OverallHappiness, 20);
        gc.score.UpdateHappiness(50);
        Assert.Equal(70, SavedState.GetInt(SaveKeys.OverallHappiness, 0));
        var popup = GameObject.FindObjectOfType<HappinessPopupController>()!;
        Assert.Equal("+50", popup.gainsText!.text);
        Assert.Equal(new Vector3(0f, 53.25f, 0f), popup.transform.position);
        f.Run(2.6f);
        Assert.True(popup.isDestroyed);
    }
}
