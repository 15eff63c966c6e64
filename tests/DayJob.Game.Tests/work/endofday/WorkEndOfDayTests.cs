/*
 * Plays the close of a work day from the last answer to the next scene: payday or festival pay,
 * business progression, promotion, then saving the next day's state. Fixture registers empty
 * scenes for the close to load, and Record saves a business's values before Load. Tests reach the
 * close by answering five customers, by calling ConcludeDay directly, or through the fixture's
 * helpers, then wait for screens to open and read the results from SavedState. Payment tests mix
 * buttons, keys and video rewards, because whichever comes first must be the only one that pays.
 * The ad double records requests and events, and the tests hand out rewards themselves.
 */
using DayJob.Desktop.Autoplay;
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Work;
using DayJob.Game.Work.Cars;
using DayJob.Game.Work.EndOfDay;

namespace DayJob.Game.Tests.Work.EndOfDay;

public class WorkEndOfDayTests
{
    /// <summary>The fixture with stand-in home and life-event scenes, so the close can load them.</summary>
    static WorkFixture Fixture()
    {
        // Each scene holds only one named object, so the tests can tell where the close went by
        // activeScene without building the real scenes.
        var f = new WorkFixture();
        foreach (int index in new[] { SceneIndex.Home, SceneIndex.ShelfSorting, SceneIndex.Club, SceneIndex.Restaurant, SceneIndex.Movies })
            f.host.RegisterScene(index, () => new GameObject("scene " + index));
        return f;
    }

    /// <summary>
    /// Call it after making the fixture and before Load, so the day starts from these values. The
    /// last milestone is kept 500 below the current one: a milestone of 500 gives 0. A day count of
    /// 3 makes the day a payday, 1 leaves it plain.
    /// </summary>
    static void Record(float brand, float cash, float milestone = 500f, int stage = 0, int days = 1)
    {
        var b = Business.all[stage];
        WorkFixture.Save((SaveKeys.ActiveStage, stage), (b.brandValueKey, brand), (b.cashValueKey, cash),
            (b.milestoneKey, milestone), (b.lastMilestoneKey, milestone - 500f), (b.daysKey, days));
    }

    /// <summary>
    /// Nothing is saved beforehand, so this covers the defaults too. It follows the screens in
    /// their real order and ends by reading everything the close has written.
    /// </summary>
    [Fact]
    public void A_fresh_first_day_pays_100_and_sets_up_the_next_day()
    {
        using var f = Fixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        for (int i = 0; i < 5; i++) f.AnswerAndAdvance(gc, yes: true);

        Assert.True(gc.endOfDay.view.payday.screen!.activeSelf);
        Assert.Equal("100", gc.endOfDay.view.payday.amount!.text);
        Assert.Equal("$300", gc.endOfDay.view.payday.offerAmount!.text);   // the video's amount carries its "$"
        Assert.True(gc.endOfDay.view.confetti!.activeSelf);
        Assert.False(gc.endOfDay.view.payday.noThanksButton!.activeSelf);
        // No-thanks is hidden when the payday opens and appears within 2 s, so the video offer is
        // seen first.
        f.Run(2f);
        Assert.True(gc.endOfDay.view.payday.noThanksButton.activeSelf);

        f.TapWhenShown(gc.endOfDay.view.payday.noThanksButton);
        f.RunUntil(() => SavedState.GetFloat(SaveKeys.TotalBalance) > 0f, "the payday's pay");
        Assert.Equal(100f, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.False(gc.endOfDay.view.confetti.activeSelf);
        // The values are read before the close, because the work scene is gone once home has
        // loaded. The sum has to stay below 500, or a promotion would come in between and change
        // the pay and the order of screens.
        float brand = gc.score.values.brandRunning, cash = gc.score.values.cashRunning, shown = gc.score.values.shownTotal;
        Assert.True(brand + cash < 500f);

        // The payday screen shrinks away, then the progression screen starts from the day's first value.
        f.RunUntil(() => gc.endOfDay.view.progression.screen!.activeSelf, "the progression screen");
        Assert.Equal("0/500", gc.endOfDay.view.progression.count!.text);
        // A width of 1.15 is the bar's empty width, matching a count that starts at 0.
        Assert.Equal(new Vector2(1.15f, 1.15f), gc.endOfDay.view.progression.bar!.size);
        // The day's summary: the value it added and the pay it brought.
        Assert.Equal($"Today: +{MathF.Round(brand + cash)} business value and $100 in pay", gc.endOfDay.view.progression.summary!.text);
        f.RunUntil(() => !gc.endOfDay.view.progression.screen!.activeSelf, "the promotion check");
        Assert.False(gc.endOfDay.gotPromotedToday);
        f.RunUntil(() => f.host.activeScene == SceneIndex.Home, "the close of the day");

        Assert.Equal(SceneIndex.Home, f.host.activeScene);
        Assert.Null(EngineHost.current!.Get<WorkDayController>());
        // One day done moves the business from 0 to 1, while the Shop's own day count starts again
        // at 1 because its payday has been paid.
        Assert.Equal(1, SavedState.GetInt(SaveKeys.OverallLevel));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.ActiveStage));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.Triplet));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.CurrentDay));
        Assert.Equal(1, SavedState.GetInt("DaysAtShop"));
        Assert.Equal(5, SavedState.GetInt("ShopQA"));
        Assert.Equal(brand, SavedState.GetFloat("ShopBrandValue"));
        Assert.Equal(cash, SavedState.GetFloat("ShopCashValue"));
        Assert.Equal(shown, SavedState.GetFloat("ShopBusinessValue"));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.ShowTradingPopup));
        // The fallback of 5 shows that 0 was really written and not just missing.
        Assert.Equal(0, SavedState.GetInt(SaveKeys.EarnHappiness, 5));
        Assert.Equal(new[] { "1" }, f.ads.achievedLevels);
        Assert.Single(f.ads.levelsCompleted);
        // Read again after the close: loading home must not pay the salary a second time.
        Assert.Equal(100f, SavedState.GetFloat(SaveKeys.TotalBalance));
    }

    [Theory]
    // A fresh game's first Shop day pays the three days its save starts with, but one was worked.
    [InlineData(false, 0, "Your salary for a day of hard work")]
    [InlineData(true, 3, "Your salary for three days of hard work")]
    public void The_payday_says_how_many_days_it_pays_for(bool worked, int days, string info)
    {
        using var f = Fixture();
        // Without Record the save is left untouched, so the first row tests a fresh game and its
        // days value is not used.
        if (worked) Record(0f, 0f, days: days);
        var gc = f.Load();
        f.RunToFirstCustomer();
        for (int i = 0; i < 5; i++) f.AnswerAndAdvance(gc, yes: true);
        Assert.True(gc.endOfDay.view.payday.screen!.activeSelf);
        Assert.Equal(info, gc.endOfDay.view.payday.info!.text);
    }

    /// <summary>
    /// Collects what would be drawn with the renderer's own walk instead of reading active flags,
    /// so anything that hides the buttons counts. The two Contains checks prove that the walk found
    /// the card and its backdrop; without them an empty list would pass.
    /// </summary>
    [Fact]
    public void While_the_end_of_day_card_shows_the_answers_and_their_key_hints_behind_it_are_not_drawn()
    {
        using var f = Fixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        for (int i = 0; i < 5; i++) f.AnswerAndAdvance(gc, yes: true);
        f.Run(1f);
        var walk = DayJob.Desktop.Rendering.SceneRenderer.NewCollector();
        walk.Collect(f.host);
        var drawn = walk.sprites.Concat(walk.texts).Select(i => i.renderer).ToHashSet();
        var answer = gc.queue.view.yesButton!;
        Assert.DoesNotContain(drawn, r => r.transform.IsChildOf(answer.transform));
        Assert.Contains(drawn, r => r.transform.IsChildOf(gc.endOfDay.view.payday.screen.transform));
        Assert.Contains(drawn, r => r.transform.IsChildOf(gc.endOfDay.view.backdrop.transform));
    }

    /// <summary>
    /// Owning the last car removes the car screen, so after a failed promotion check only the trip
    /// home is left.
    /// </summary>
    [Fact]
    public void Below_the_milestone_on_a_plain_day_the_day_closes_without_a_car_to_win()
    {
        using var f = Fixture();
        Record(150f, 50f);
        WorkFixture.Save((SaveKeys.MyCar, CarColors.all.Length - 1));
        var gc = f.Load();
        gc.score.Score(150f, 100f);
        gc.endOfDay.ConcludeDay();
        Assert.False(gc.endOfDay.view.payday.screen!.activeSelf);
        Assert.True(gc.endOfDay.view.backdrop!.activeSelf);
        f.RunUntil(() => gc.endOfDay.view.progression.screen!.activeSelf, "the progression screen");
        // The count opens at the saved 150 + 50, not at today's score. The bar's width is 1.15 + 7
        // × share, so 200 of 500 gives 1.15 + 2.8 = 3.95, and a full bar is 8.15 wide.
        Assert.Equal("200/500", gc.endOfDay.view.progression.count!.text);
        Assert.Equal(3.95f, gc.endOfDay.view.progression.bar!.size.x, 4);
        // Once the values are worked out, the promotion check is already scheduled; a day below
        // the milestone must not schedule the extra fill as well.
        f.RunUntil(() => gc.endOfDay.IsInvoking(gc.endOfDay.CheckForPromotion), "the values worked out");
        Assert.False(gc.endOfDay.IsInvoking(gc.endOfDay.FillPastMilestone));
        f.RunUntil(() => !gc.endOfDay.view.progression.screen!.activeSelf, "the promotion check");
        Assert.False(gc.endOfDay.gotPromotedToday);
        Assert.False(gc.endOfDay.view.promotion.screen!.activeSelf);
        f.Run(0.3f);
        Assert.Equal(SceneIndex.Home, f.host.activeScene);
    }

    /// <summary>
    /// Reaching the milestone exactly is enough: 250 + 250 = 500 promotes, 300 + 199 = 499 does
    /// not. 700 + 450 = 1150 passes it by more than 500 and gives two levels. Each level adds 500
    /// to the milestone and 100 to the salary, the bonus is two new salaries and the video triples
    /// it: 200, $400, $1,200. In these rows only the Shop adds happiness, 50 a level.
    /// </summary>
    [Theory]
    // brand, cash, stage, promoted, double, level, milestone, salary, bonus text, triple text, happiness
    [InlineData(250f, 250f, 0, true, false, 2, 1000f, 200f, "$400", "$1,200", 50)]
    [InlineData(700f, 450f, 0, true, true, 3, 1500f, 300f, "$600", "$1,800", 100)]
    [InlineData(300f, 300f, 1, true, false, 2, 1000f, 200f, "$400", "$1,200", 0)]
    [InlineData(300f, 199f, 0, false, false, 1, 500f, 100f, "", "", 0)]
    public void Reaching_the_milestone_promotes(float brand, float cash, int stage, bool promoted, bool twice,
        int level, float milestone, float salary, string bonus, string triple, int happiness)
    {
        using var f = Fixture();
        Record(brand, cash, stage: stage);
        var gc = f.Load();
        f.ConcludeToPromotionCheck(gc);
        Assert.Equal(promoted, gc.endOfDay.gotPromotedToday);
        Assert.Equal(twice, gc.endOfDay.gotDoublePromotion);
        Assert.Equal(promoted, gc.endOfDay.view.promotion.screen!.activeSelf);
        // The unpromoted row stops here, so its remaining columns are not checked.
        if (!promoted) return;

        // While the screen is still growing it shows the old level and salary and no bonus. The
        // promotion itself is applied only once it has grown, which the wait below detects by the
        // saved level.
        Assert.Equal("1", gc.endOfDay.view.promotion.level!.text);
        Assert.Equal(Strings.Get($"eod managerInfo {stage}"), gc.endOfDay.view.promotion.title!.text);
        Assert.Equal("$100", gc.endOfDay.view.promotion.newSalary!.text);
        Assert.Equal("0", gc.endOfDay.view.promotion.bonus!.text);
        var b = Business.all[stage];
        f.RunUntil(() => SavedState.GetInt(b.levelKey, 1) > 1, "the promotion screen grown");
        Assert.Equal(level, SavedState.GetInt(b.levelKey));
        Assert.Equal(level.ToString(), gc.endOfDay.view.promotion.level.text);
        Assert.Equal(milestone, SavedState.GetFloat(b.milestoneKey));
        Assert.Equal(milestone - 500f, SavedState.GetFloat(b.lastMilestoneKey));
        Assert.Equal(salary, SavedState.GetFloat(b.salaryKey));
        // A promotion does not spend the business value; the brand stays as it was and counts
        // toward the next milestone.
        Assert.Equal(brand, SavedState.GetFloat(b.brandValueKey));
        Assert.Equal(bonus, gc.endOfDay.view.promotion.bonus.text);
        Assert.Equal(triple, gc.endOfDay.view.promotion.offerAmount!.text);
        Assert.Equal(happiness, SavedState.GetInt(SaveKeys.OverallHappiness));
        // A double promotion still counts as one here, since the counter follows promotion screens
        // and not levels.
        Assert.Equal(1, SavedState.GetInt(SaveKeys.NumberOfPromotions));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.GotPromotedShowRating));
        Assert.False(gc.endOfDay.view.promotion.noThanksButton!.activeSelf);
        f.Run(2.05f);
        Assert.True(gc.endOfDay.view.promotion.noThanksButton.activeSelf);

        f.Tap(gc.endOfDay.view.promotion.noThanksButton);
        f.RunUntil(() => f.host.activeScene == SceneIndex.Home, "the close of the day");
        // Declining the video still pays the plain bonus of two new salaries, logged once under
        // the stage's name.
        Assert.Equal(2f * salary, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.Equal(((int)(2f * salary), "earned", "promotion_" + stage), f.ads.purchases.Single());
    }

    /// <summary>
    /// With a milestone of 500 the value of 1150 fills the bar to 500, again to 1000, and then by
    /// the remaining 150. Each fill schedules the next, so the test checks what is pending at each
    /// point.
    /// </summary>
    [Fact]
    public void Far_past_the_milestone_the_bar_fills_three_times()
    {
        using var f = Fixture();
        Record(700f, 450f);
        var gc = f.Load();
        gc.endOfDay.ConcludeDay();
        f.RunUntil(() => gc.endOfDay.view.progression.screen!.activeSelf, "the progression screen");
        Assert.Equal("1150/500", gc.endOfDay.view.progression.count!.text);
        f.Run(0.4f);                                    // the screen grows in, then the values are worked out
        Assert.True(gc.endOfDay.IsInvoking(gc.endOfDay.FillPastMilestone));
        f.Run(0.4f);
        // 1150 - 500 - 500 = 150, the part left for the third fill.
        Assert.Equal(150f, gc.endOfDay.pastSecondMilestone);
        Assert.True(gc.endOfDay.view.progression.bar!.size.x < 8f, "the bar starts filling again from empty");
        Assert.True(gc.endOfDay.IsInvoking(gc.endOfDay.FillPastSecondMilestone));
    }

    /// <summary>
    /// The counter is raised first and then checked: 2 becomes 3 and 5 becomes 6, which clear the
    /// flag so the prompt may show again, while 3 becomes 4 and leaves it at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 0)]
    [InlineData(3, 1)]
    public void The_third_and_sixth_promotion_allow_another_rating_prompt(int before, int prompt)
    {
        using var f = Fixture();
        Record(300f, 300f);
        WorkFixture.Save((SaveKeys.NumberOfPromotions, before), (SaveKeys.ShowedRatingPrompt, 1));
        var gc = f.Load();
        f.ConcludeToPromotionCheck(gc);
        f.RunUntil(() => SavedState.GetInt(SaveKeys.NumberOfPromotions) > before, "the promotion screen grown");
        Assert.Equal(before + 1, SavedState.GetInt(SaveKeys.NumberOfPromotions));
        Assert.Equal(prompt, SavedState.GetInt(SaveKeys.ShowedRatingPrompt));
    }

    /// <summary>
    /// Stage 3 waits 3 s where the others wait 2 s. The button is checked 0.05 s before and 0.05 s
    /// after the expected moment, so a change in either direction fails. The amounts also show that
    /// stage 3 starts at a salary of 500 against 100.
    /// </summary>
    [Theory]
    [InlineData(0, 2f)]
    [InlineData(1, 2f)]
    [InlineData(3, 3f)]
    public void The_payday_no_thanks_waits_longer_at_the_restaurant(int stage, float after)
    {
        using var f = Fixture();
        Record(0f, 0f, stage: stage, days: 3);
        var gc = f.Load();
        gc.endOfDay.ConcludeDay();
        f.Run(after - 0.05f);
        Assert.False(gc.endOfDay.view.payday.noThanksButton!.activeSelf);
        f.Run(0.1f);
        Assert.True(gc.endOfDay.view.payday.noThanksButton.activeSelf);
        Assert.Equal(WorkFormat.Number(stage == 3 ? 500f : 100f), gc.endOfDay.view.payday.amount!.text);
    }

    /// <summary>
    /// Three salaries of 100 come on top of the saved 50, making 350. Asking for the video pays
    /// nothing by itself; AddTripleSalary stands for the reward arriving.
    /// </summary>
    [Fact]
    public void Watching_for_triple_salary_pays_three_times()
    {
        using var f = Fixture();
        Record(0f, 0f, days: 3);
        WorkFixture.Save((SaveKeys.TotalBalance, 50f), (SaveKeys.OverallLevel, 4));
        var gc = f.Load();
        gc.endOfDay.ConcludeDay();
        gc.endOfDay.WatchAdForTripleSalary();
        Assert.Equal(new[] { "TripleSalary" }, f.ads.videos);
        gc.endOfDay.AddTripleSalary();
        Assert.Equal(350f, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.Equal(("Triple_Salary", 0, "Money", 300f), f.ads.rewarded.Single());
        var rv = f.ads.events.Single(e => e.name == "Watched_RV").parameters;
        Assert.Equal("Triple_Salary", rv["placement_name"]);
        // Event parameters are text, so the saved level 4 is expected as "4".
        Assert.Equal("4", rv["current_day"]);
    }

    /// <summary>
    /// The new salary is 200 and the plain bonus twice that, so the tripled bonus is 3 × 400 =
    /// 1200, six salaries.
    /// </summary>
    [Fact]
    public void The_triple_bonus_pays_six_salaries_and_closes()
    {
        using var f = Fixture();
        Record(300f, 300f);
        var gc = f.Load();
        f.ConcludeToPromotionCheck(gc);
        // Waits for the new salary to be saved, so this covers a reward that comes after the
        // promotion has been applied.
        f.RunUntil(() => SavedState.GetFloat(Business.all[0].salaryKey) == 200f, "the promotion screen grown");
        gc.endOfDay.AddTripleBonus();
        Assert.Equal(1200f, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.Equal(1, f.ads.tripleBonusTracks);
        // The reward closes the day on its own within 0.55 s, and the close must add nothing to
        // the balance.
        f.Run(0.55f);
        Assert.Equal(SceneIndex.Home, f.host.activeScene);
        Assert.Equal(1200f, SavedState.GetFloat(SaveKeys.TotalBalance));
    }

    /// <summary>
    /// The gig pays four Shop salaries even though the active stage is 2: 4 × 200 = 800, and the
    /// video doubles it to 1,600. The stage still names the purchase, "promotion_2". Level, stage,
    /// group and calendar day must come out as they went in, because a festival is played between
    /// ordinary days.
    /// </summary>
    [Fact]
    public void A_festival_pays_from_the_shop_salary_and_moves_no_day_counter()
    {
        using var f = Fixture();
        WorkFixture.Save((SaveKeys.SpecialEventHappening, 1), (SaveKeys.ActiveStage, 2), (SaveKeys.ShopSalary, 200f),
            (SaveKeys.OverallLevel, 6), (SaveKeys.Triplet, 6), (SaveKeys.CurrentDay, 1), (SaveKeys.FestivalQA, 30));
        var gc = f.Load();
        f.RunToFirstCustomer();
        for (int i = 0; i < 5; i++) f.AnswerAndAdvance(gc, yes: i % 2 == 0);
        Assert.True(gc.endOfDay.view.gig.screen!.activeSelf);
        Assert.Equal("800", gc.endOfDay.view.gig.amount!.text);
        Assert.Equal("$1,600", gc.endOfDay.view.gig.offerAmount!.text);
        f.Run(3.05f);
        Assert.True(gc.endOfDay.view.gig.noThanksButton!.activeSelf);
        f.Tap(gc.endOfDay.view.gig.noThanksButton);
        f.RunUntil(() => f.host.activeScene == SceneIndex.Home, "the close of the day");

        Assert.Equal(SceneIndex.Home, f.host.activeScene);
        Assert.Equal(800f, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.Equal((800, "earned", "promotion_2"), f.ads.purchases.Single());
        // The close ends the festival and marks a special as available.
        Assert.Equal(1, SavedState.GetInt(SaveKeys.SpecialAvailable));
        Assert.Equal(0, SavedState.GetInt(SaveKeys.SpecialEventHappening));
        Assert.Equal(3, SavedState.GetInt(SaveKeys.FestivalQA)); // 30, 31, then 0, 1, 2 answered
        Assert.Equal(6, SavedState.GetInt(SaveKeys.OverallLevel));
        Assert.Equal(2, SavedState.GetInt(SaveKeys.ActiveStage));
        Assert.Equal(6, SavedState.GetInt(SaveKeys.Triplet));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.CurrentDay));
        Assert.Empty(f.ads.achievedLevels);
    }

    /// <summary>
    /// The business goes 0, 1, 2 and back to 0, but from 2 it goes on to 3 once the Shop is at
    /// level 4, and 3 leads back to 0. CurrentDay wraps after 2, and on a wrap DayCounter moves
    /// from 1 to 4 and CalendarStartDay is set. Triplet wraps after 8. The worked days go up by
    /// one, or from 3 back to 1 after a payday.
    /// </summary>
    [Theory]
    // stage, Shop level, CurrentDay, Triplet, days worked → next stage, CurrentDay, CalendarStartDay, DayCounter, Triplet, days
    [InlineData(0, 1, 2, 2, 3, 1, 0, 1, 4, 3, 1)]
    [InlineData(0, 1, 0, 0, 1, 1, 1, 0, 1, 1, 2)]
    [InlineData(2, 3, 0, 4, 2, 0, 1, 0, 1, 5, 3)]
    [InlineData(2, 4, 0, 4, 2, 3, 1, 0, 1, 5, 3)]
    [InlineData(3, 4, 1, 8, 1, 0, 2, 0, 1, 0, 2)]
    [InlineData(1, 1, 2, 8, 3, 2, 0, 2, 4, 0, 1)]
    public void Closing_a_day_moves_business_group_calendar_and_days(int stage, int shopLevel, int currentDay, int triplet, int days,
        int nextStage, int nextDay, int calendarStart, int dayCounter, int nextTriplet, int nextDays)
    {
        using var f = Fixture();
        Record(0f, 0f, stage: stage, days: days);
        WorkFixture.Save((SaveKeys.ShopBusinessLevel, shopLevel), (SaveKeys.CurrentDay, currentDay), (SaveKeys.Triplet, triplet));
        var gc = f.Load();
        gc.endOfDay.close.CloseDay();
        // The second call must change nothing; a close that ran twice would move every cursor two
        // steps and leave OverallLevel at 2.
        gc.endOfDay.close.CloseDay();
        Assert.Equal(nextStage, SavedState.GetInt(SaveKeys.ActiveStage));
        Assert.Equal(nextDay, SavedState.GetInt(SaveKeys.CurrentDay));
        Assert.Equal(calendarStart, SavedState.GetInt(SaveKeys.CalendarStartDay));
        Assert.Equal(dayCounter, SavedState.GetInt(SaveKeys.DayCounter, 1));
        Assert.Equal(nextTriplet, SavedState.GetInt(SaveKeys.Triplet));
        Assert.Equal(nextDays, SavedState.GetInt(Business.all[stage].daysKey));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.OverallLevel));
    }

    /// <summary>
    /// With nothing unlocked the player goes home. With both unlocked WhichSocialEvent decides, 1
    /// for shelf sorting and 0 for the club at stage 6; a value of 2 matches no event and gives -1.
    /// </summary>
    [Theory]
    // SocialEventUnlocked, HobbyUnlocked, WhichSocialEvent, ActiveSocialStage → scene
    [InlineData(0, 0, 1, 6, SceneIndex.Home)]
    [InlineData(1, 0, 1, 7, SceneIndex.Restaurant)]
    [InlineData(0, 1, 0, 8, SceneIndex.Movies)]
    [InlineData(1, 1, 1, 6, SceneIndex.ShelfSorting)]
    [InlineData(1, 1, 0, 6, SceneIndex.Club)]
    [InlineData(1, 1, 2, 6, -1)]
    public void The_next_scene_is_home_or_the_next_life_event(int social, int hobby, int which, int date, int expected)
    {
        using var f = Fixture();
        WorkFixture.Save((SaveKeys.SocialEventUnlocked, social), (SaveKeys.HobbyUnlocked, hobby),
            (SaveKeys.WhichSocialEvent, which), (SaveKeys.ActiveSocialStage, date));
        var gc = f.Load();
        gc.endOfDay.close.CloseDay();
        Assert.Equal(expected, gc.endOfDay.close.nextScene);
        f.Run(0.05f);
        // A next scene of -1 loads nothing, so the work scene stays active.
        Assert.Equal(expected < 0 ? SceneIndex.Work : expected, f.host.activeScene);
    }

    /// <summary>
    /// Space and the tap both hit no-thanks, and the video reward comes after the pay. Only the
    /// first may count: the balance stays at one salary of 100 and no reward is logged.
    /// </summary>
    [Fact]
    public void The_payday_pays_once_however_it_is_closed()
    {
        using var f = Fixture();
        Record(0f, 0f, days: 3);
        var gc = f.Load();
        gc.endOfDay.ConcludeDay();
        f.RunUntil(() => Hand.ScreenPointOf(gc.endOfDay.view.payday.noThanksButton) is not null, "the payday's no-thanks");
        f.Key(KeyCode.Space);
        f.Tap(gc.endOfDay.view.payday.noThanksButton!);
        f.RunUntil(() => SavedState.GetFloat(SaveKeys.TotalBalance) > 0f, "the payday's pay");
        f.Run(0.5f);
        gc.endOfDay.AddTripleSalary();
        Assert.Equal(100f, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.Empty(f.ads.rewarded);
    }
    /// <summary>
    /// A video must never start from a single press of the confirm key, so the ring begins on
    /// no-thanks and the player has to move up first.
    /// </summary>
    [Theory]
    // keys pressed once the payday card is up; the video asked for, or none
    [InlineData(new[] { KeyCode.PadB }, null)]                                  // B declines
    [InlineData(new[] { KeyCode.PadA }, null)]                                  // the ring starts on no-thanks
    [InlineData(new[] { KeyCode.Space }, null)]
    [InlineData(new[] { KeyCode.PadUp, KeyCode.PadA }, "TripleSalary")]        // the video is a move away
    [InlineData(new[] { KeyCode.UpArrow, KeyCode.Return }, "TripleSalary")]
    public void On_the_payday_the_keys_decline_unless_the_ring_is_moved_to_the_video(KeyCode[] keys, string? video)
    {
        using var f = Fixture();
        Record(0f, 0f, days: 3);
        var gc = f.Load();
        f.Key(KeyCode.Alpha9); // the keys are in use
        gc.endOfDay.ConcludeDay();
        f.RunUntil(() => Hand.ScreenPointOf(gc.endOfDay.view.payday.noThanksButton) is not null, "the payday's no-thanks");
        // The pause after the button appears and the one after each key give the screen frames to
        // take the focus and each press in turn.
        f.Run(0.3f);
        foreach (var key in keys)
        {
            f.Key(key);
            f.Run(0.1f);
        }
        f.Run(1f);
        // When a video is asked for, the balance is not checked, since no reward has been handed
        // out yet.
        Assert.Equal(video is null ? Array.Empty<string>() : new[] { video }, f.ads.videos);
        if (video is null) Assert.Equal(100f, SavedState.GetFloat(SaveKeys.TotalBalance));
    }

    /// <summary>
    /// After a reward the screen stays up for a moment, and no-thanks can still be pressed. The
    /// promotion video pays 3 × 2 × 200 = 1200, the gig video 2 × 4 × 100 = 800; a plain payment on
    /// top would add 400 in either case.
    /// </summary>
    [Theory]
    // festival day, balance expected: the video's pay and nothing more when no-thanks follows within its 0.5 s
    [InlineData(false, 1200f)]
    [InlineData(true, 800f)]
    public void A_video_reward_then_no_thanks_pays_the_video_alone(bool festival, float expected)
    {
        using var f = Fixture();
        Record(300f, 300f);
        if (festival) WorkFixture.Save((SaveKeys.SpecialEventHappening, 1));
        var gc = f.Load();
        // The button objects exist from loading, so the reference can be taken before its screen
        // opens.
        var noThanks = festival ? gc.endOfDay.view.gig.noThanksButton! : gc.endOfDay.view.promotion.noThanksButton!;
        if (festival) gc.endOfDay.ConcludeDay();
        else f.ConcludeToPromotionCheck(gc);
        f.RunUntil(() => Hand.ScreenPointOf(noThanks) is not null, "the no-thanks button");

        if (festival) gc.endOfDay.AddDoubleSpecialGigSalary();
        else gc.endOfDay.AddTripleBonus();
        f.Tap(noThanks);
        f.RunUntil(() => f.host.activeScene == SceneIndex.Home, "the close of the day");
        Assert.Equal(expected, SavedState.GetFloat(SaveKeys.TotalBalance));
        // The plain payment logs a purchase, so an empty list shows that it never ran.
        Assert.Empty(f.ads.purchases);
    }

    /// <summary>
    /// The new salary is applied only when the screen has grown, so an early reward could be worked
    /// out from the old one and pay 6 × 100 = 600, or close the day before the promotion is saved.
    /// Each frame count must end like a late reward: 1200 paid, level 2, salary 200, milestone
    /// 1000.
    /// </summary>
    [Theory]
    // frames the promotion screen has grown before the triple-bonus reward comes
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(29)]
    public void The_triple_bonus_taken_while_the_promotion_screen_grows_pays_the_new_salary_and_keeps_the_promotion(int frames)
    {
        using var f = Fixture();
        Record(300f, 300f);
        var gc = f.Load();
        f.ConcludeToPromotionCheck(gc);
        // Ticks single frames instead of seconds, so the reward lands on an exact frame, including
        // the very first.
        for (int i = 0; i < frames; i++) f.host.Tick(WorkFixture.Frame);
        gc.endOfDay.AddTripleBonus();
        f.RunUntil(() => f.host.activeScene == SceneIndex.Home, "the close of the day");

        var shop = Business.all[0];
        Assert.Equal(1200f, SavedState.GetFloat(SaveKeys.TotalBalance));
        Assert.Equal(2, SavedState.GetInt(shop.levelKey));
        Assert.Equal(200f, SavedState.GetFloat(shop.salaryKey));
        Assert.Equal(1000f, SavedState.GetFloat(shop.milestoneKey));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.NumberOfPromotions));
        Assert.Equal(("Triple_Bonus", 0, "Money", 1200f), f.ads.rewarded.Single());
    }

    /// <summary>Plays a whole day through the finger, declining every video, and counts the end-of-day steps.</summary>
    static Dictionary<string, int> PlayDayCountingSteps(WorkFixture f)
    {
        var gc = f.Load();
        return f.PlayDayDecliningVideos(gc, _ => true);
    }

    /// <summary>
    /// The four rows cover every mix of payday and promotion. The helper returns how often each
    /// step ran, so a step that runs twice, is skipped or is not expected at all fails the
    /// comparison.
    /// </summary>
    [Theory]
    // brand, cash, days worked: a plain day with the car meter, a payday, a promotion, a payday with a promotion
    [InlineData(100f, 50f, 1)]
    [InlineData(100f, 50f, 3)]
    [InlineData(300f, 300f, 1)]
    [InlineData(300f, 300f, 3)]
    public void Each_end_of_day_step_runs_once(float brand, float cash, int days)
    {
        using var f = Fixture();
        Record(brand, cash, days: days);
        var steps = PlayDayCountingSteps(f);
        // Promotion is worked out from the saved values alone, 150 or 600. Today's answers are
        // added on top and must not move the first pair past 500 or the second past 1000, where
        // another fill would run.
        bool promoted = brand + cash >= 500f, payday = days == 3;
        var expected = new Dictionary<string, int>
        {
            [nameof(EndOfDayFlow.ConcludeDay)] = 1,
            [nameof(EndOfDayFlow.ShowBusinessProgressionScreen)] = 1,
            [nameof(EndOfDayFlow.FillProgressBar)] = 1,
            [nameof(EndOfDayFlow.CheckForPromotion)] = 1,
            [nameof(DayClose.MoveToNextDay)] = 1,
        };
        // The extra steps depend on the day: a payday has a screen to close, a promotion shows its
        // screen, applies itself and fills the bar once more.
        if (payday) expected[nameof(EndOfDayFlow.ClosePayDayScreen)] = 1;
        if (promoted)
        {
            expected[nameof(EndOfDayFlow.ShowPromotionScreen)] = 1;
            expected[nameof(EndOfDayFlow.Promote)] = 1;
            expected[nameof(EndOfDayFlow.FillPastMilestone)] = 1;
        }
        // The car meter moves only on a day with neither payday nor promotion.
        if (!promoted && !payday) expected[nameof(CarProgressionFlow.StepMeter)] = 1;
        // Both sides are sorted by step name, because a dictionary promises no order.
        Assert.Equal(expected.OrderBy(e => e.Key), steps.OrderBy(e => e.Key));
        Assert.Equal(1, SavedState.GetInt(SaveKeys.OverallLevel));
    }
}
