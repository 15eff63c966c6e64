/*
 * Checks the developer screen on home: that it opens only with the dev flag, and that its buttons
 * load scenes, add cash and happiness, and pick a work environment and question day. Most tests
 * start home with dev on and call the debug methods directly, while the scene test goes through
 * real taps. The environment and day buttons work as a pair: NextEnvironment picks a step in a
 * cycle, and that step decides which question cursor NextQuestionDay writes.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.DevTools;
using DayJob.Game.Home.Shared;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.DevTools;

public class HomeDebugTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debug_screen_exists_only_in_development_builds(bool dev)
    {
        using var f = new HomeFixture(dev: dev);
        f.ads.userId = "abc-123";
        var h = f.Start();
        var button = h.GetComponent<HomeScreenController>()!.debugSettingsButton!;
        Assert.Equal(dev, button.activeSelf);
        // The toggle is called directly, past the hidden button, so a build without the dev flag
        // must refuse it here as well.
        h.debug.ToggleDebugScreen();
        f.Run(0.3f);
        Assert.Equal(dev, h.debug.screen!.activeSelf);
        if (!dev) return;
        Rig.Near(DebugScreen.OpenScale, h.debug.screen.transform.localScale);
        Assert.Equal("abc-123", h.debug.screenView.userIdText!.text);
        h.debug.ToggleDebugScreen();
        f.Run(0.3f);
        Assert.False(h.debug.screen.activeSelf);
    }

    [Theory]
    [InlineData("Shelf Sorting", SceneIndex.ShelfSorting)]
    [InlineData("Floor Cleaning", SceneIndex.FloorCleaning)]
    [InlineData("Club Date", SceneIndex.Club)]
    [InlineData("Restaurant Date", SceneIndex.Restaurant)]
    [InlineData("Movie Date", SceneIndex.Movies)]
    [InlineData("Car Date", SceneIndex.Car)]
    [InlineData("Paper Plane", SceneIndex.PaperPlane)]
    [InlineData("Draw Way", SceneIndex.DrawWay)]
    [InlineData("Luggage Claim", SceneIndex.LuggageClaim)]
    public void Scene_buttons_load_their_scene(string caption, int scene)
    {
        using var f = new HomeFixture(dev: true);
        var loaded = new List<int>();
        // The callback only notes the index, so the final check proves that one tap loads the
        // expected scene exactly once.
        f.host.RegisterScene(scene, () => loaded.Add(scene));
        var h = f.Start();
        f.Tap(h, h.GetComponent<HomeScreenController>()!.debugSettingsButton!);
        Assert.True(h.debug.screen!.activeSelf);
        f.Tap(h, DebugButton(h, caption));
        Assert.Equal([scene], loaded);
    }

    /// <summary>
    /// Finds a button by its caption and returns the caption's parent, which is the object to tap.
    /// Single throws if a caption is missing or used twice, so captions must stay unique on the
    /// screen.
    /// </summary>
    static GameObject DebugButton(HomeBaseController h, string caption)
        => h.debug.screen!.GetComponentsInChildren<Text>().Single(t => t.text == caption).transform.parent!.gameObject;

    [Theory]
    [InlineData(0f, "10,000", false)]
    [InlineData(95000f, "105,000", true)]
    public void Add_cash_writes_the_balance_and_shrinks_six_digits(float balance, string shown, bool shrunk)
    {
        using var f = new HomeFixture(dev: true);
        f.Set(SaveKeys.TotalBalance, balance);
        var h = f.Start();
        // Read before the cash is added, so the case that stays at five digits can prove the font
        // size did not change. 95,000 + 10,000 reaches six digits and shrinks.
        float size = h.scene.balance.text!.fontSize;
        h.debug.AddCash();
        Assert.Equal(balance + 10000f, f.Float(SaveKeys.TotalBalance));
        Assert.Equal(shown, h.scene.balance.text.text);
        Assert.Equal(shrunk ? Balance.LargeFontSize : size, h.scene.balance.text.fontSize);
    }

    /// <summary>
    /// The debug button adds 100 straight to the stored total and refreshes the text, without the
    /// level check or gain popup of a normal gain. The total passes the first relationship step at
    /// 150, yet the level stays 1 until Add runs, and adding 0 is enough to trigger it.
    /// </summary>
    [Fact]
    public void Add_happiness_past_a_threshold_waits_for_the_next_update()
    {
        using var f = new HomeFixture(dev: true);
        f.Set(SaveKeys.OverallHappiness, 100);
        var h = f.Start();
        h.debug.AddHappiness();
        Assert.Equal(200, f.Int(SaveKeys.OverallHappiness));
        Assert.Equal("200", h.scene.happiness.text!.text);
        Assert.Equal(1, f.Int(SaveKeys.RelationshipLevel, 1));
        Assert.Null(h.scene.happiness.lastGainPopup);
        h.scene.happiness.Add(0);
        Assert.Equal(2, f.Int(SaveKeys.RelationshipLevel, 1));
    }

    [Fact]
    public void Mediation_debugger_is_the_ad_service_one()
    {
        using var f = new HomeFixture(dev: true);
        var h = f.Start();
        h.debug.ShowMediationDebugger();
        Assert.Equal(1, f.ads.Count("ShowDebugger"));
    }

    /// <summary>
    /// Press 1 turns the special event on and leaves the stage alone, hence the seeded 42. Presses
    /// 2 to 5 turn it off and set stages 0 to 3. Press 6 changes only the counter, so text, stage
    /// and days stay as press 5 left them, and press 7 begins again with the festival while stage 3
    /// remains.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 42, "Play Festival", 7, 1)]
    [InlineData(2, 0, 0, "Play Shop", 15, 2)]
    [InlineData(3, 0, 1, "Play Airport", 15, 3)]
    [InlineData(4, 0, 2, "Play HardwareStore", 15, 4)]
    [InlineData(5, 0, 3, "Play Restaurant", 8, 5)]
    [InlineData(6, 0, 3, "Play Restaurant", 8, 0)]   // the sixth press only resets the cycle
    [InlineData(7, 1, 3, "Play Festival", 7, 1)]
    public void Environment_chooser_cycles_through_six_presses(int presses, int special, int stage, string text, int days, int counter)
    {
        using var f = new HomeFixture(dev: true);
        f.Set(SaveKeys.ActiveStage, 42);
        var h = f.Start();
        for (int i = 0; i < presses; i++) h.debug.NextEnvironment();
        Assert.Equal(special, f.Int(SaveKeys.SpecialEventHappening));
        Assert.Equal(stage, f.Int(SaveKeys.ActiveStage));
        Assert.Equal(text, h.debug.screenView.stageText!.text);
        Assert.Equal(days, h.debug.chooser.days);
        Assert.Equal(counter, h.debug.chooser.step);
    }

    /// <summary>
    /// Each day covers five questions, so the cursor for a day is 5 * day - 4: day 1 gives 1, day 2
    /// gives 6 and day 15 gives 71. The loop goes one press past the last day to see it wrap to day
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, SaveKeys.FestivalQA, 7)]
    [InlineData(2, SaveKeys.ShopQA, 15)]
    [InlineData(5, SaveKeys.RestaurantQA, 8)]
    public void Question_day_steps_the_chosen_cursor_and_wraps_after_the_last_day(int environmentPresses, string key, int days)
    {
        using var f = new HomeFixture(dev: true);
        var h = f.Start();
        for (int i = 0; i < environmentPresses; i++) h.debug.NextEnvironment();
        for (int day = 1; day <= days + 1; day++)
        {
            h.debug.NextQuestionDay();
            int expected = day > days ? 1 : day;
            Assert.Equal(5 * expected - 4, f.Int(key, -1));
            Assert.Equal("Day " + expected, h.debug.screenView.dayText!.text);
        }
    }

    /// <summary>
    /// Six presses leave the cycle at step 0, where no environment is chosen. The day label still
    /// advances, but no cursor key may be created.
    /// </summary>
    [Fact]
    public void Question_day_after_the_resetting_press_writes_no_cursor()
    {
        using var f = new HomeFixture(dev: true);
        var h = f.Start();
        for (int i = 0; i < 6; i++) h.debug.NextEnvironment();
        h.debug.NextQuestionDay();
        foreach (var key in new[] { SaveKeys.FestivalQA, SaveKeys.ShopQA, SaveKeys.AirportQA, SaveKeys.HardwareQA, SaveKeys.RestaurantQA })
            Assert.False(SavedState.HasKey(key), key);
        Assert.Equal("Day 1", h.debug.screenView.dayText!.text);
    }
}
