using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

public class QueueTests
{
    [Fact]
    public void The_first_customer_comes_to_the_counter_with_question_answers_and_name()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        var first = gc.customersInScene[0];

        f.Run(1.02f);
        Assert.All(gc.customersInScene, c => Assert.Equal("WalkingHappy", WorkFixture.Triggers(c).last));
        Assert.Null(gc.activeCustomer);
        Assert.True(gc.IsInvoking(gc.SetupActiveCustomer));

        f.Run(2.05f);
        Assert.Same(first, gc.activeCustomer);
        Assert.Equal(1, gc.activeCustomerCounter);
        Assert.Equal("Talking", WorkFixture.Triggers(first).last);
        Assert.True(first.isFirst);
        Assert.Equal(Strings.Get("supermarket question 0"), gc.speechBubbleText!.text);
        Assert.Equal(Strings.Get("supermarket a 0"), gc.yesText!.text);
        Assert.Equal(Strings.Get("supermarket b 0"), gc.noText!.text);
        Assert.Equal(first.myName, gc.customerName!.text);
        Assert.Same(gc.nameTagColors[first.isWoman ? 0 : 1], gc.nameTagSprite!.sprite);
        Assert.Contains(gc.speechBubbleText, f.ads.languageChecks);
        Assert.Contains(gc.yesText, f.ads.languageChecks);
        // The question-started event carries the line minus one.
        Assert.Equal(new[] { "-1" }, f.ads.Names("SM_Question_Started"));
    }

    [Fact]
    public void Keys_answer_only_while_the_buttons_are_on_screen()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.Run(0.6f);                                      // the buttons have slid in
        f.Key(KeyCode.Y);
        Assert.Equal(1, gc.customerCounter);

        // Slid out again, with the next customer still on the way: a key finds nothing to press.
        f.Run(1f);
        Assert.True(gc.canAnswer);
        f.Key(KeyCode.RightArrow);
        f.Key(KeyCode.N);
        Assert.Equal(1, gc.customerCounter);
        Assert.Single(f.ads.questions);

        f.Run(1f + 2.05f + 0.6f);                        // the next question, its buttons in
        f.Key(KeyCode.N);
        Assert.Equal(2, gc.customerCounter);
        Assert.Equal("B", f.ads.questions.Last().option);
    }

    [Fact]
    public void Two_quick_taps_give_one_answer()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        gc.PressButton(gc.yesButtonGO!, new Vector3(0.3f, 47.6f, 5f));
        gc.PressButton(gc.yesButtonGO!, new Vector3(0.3f, 47.6f, 5f));
        Assert.Equal(1, gc.customerCounter);
        Assert.Equal(1, gc.day.questionLine);
        Assert.Single(f.ads.questions);
        Assert.False(gc.canAnswer);
        Assert.Equal(new Vector3(0.3f, 47.6f, 1f), gc.touchPosition);
        Assert.Equal(Vector3.zero, gc.speechBubbleGO!.transform.localScale);
        var arms = WorkFixture.Triggers(EngineHost.current!.Get<FPAController>()!);
        Assert.Contains(arms.last, new[] { "OK", "ITALIAN OK", "SNAP" });
        f.Run(0.5f);
        Assert.True(gc.IsInvoking(gc.WalkCustomersInPlace));
    }

    [Theory]
    [InlineData(true, "PositiveResponse2", "OK|ITALIAN OK|SNAP")]
    [InlineData(false, "AngryResponse", "GTFO|NOPE|MEH")]
    public void The_customer_and_the_arms_react_to_the_answer(bool yes, string response, string gestures)
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        var c = gc.activeCustomer!;
        gc.PressButton(yes ? gc.yesButtonGO! : gc.noButtonGO!, Vector3.zero);
        Assert.Equal(response, WorkFixture.Triggers(c).last);
        Assert.Equal(yes, c.happyFace!.activeSelf);
        Assert.Equal(!yes, c.angryFace!.activeSelf);
        Assert.Equal(!yes, c.iAmAngry);
        Assert.Contains(c.emojiContainer!.sprite, yes ? c.happyEmojis : c.sadEmojis);
        Assert.Contains(WorkFixture.Triggers(EngineHost.current!.Get<FPAController>()!).last, gestures.Split('|'));
    }

    [Fact]
    public void Other_buttons_take_the_answer_lock_and_untagged_objects_do_nothing()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        var pressed = new List<GameObject>();
        GameServices.current.workButtons.press = pressed.Add;
        var plain = new GameObject("Shelf");
        gc.PressButton(plain, Vector3.zero);
        Assert.True(gc.canAnswer);
        Assert.Empty(pressed);

        var bubble = new GameObject("BusinessValueBubble") { tag = "Button" };
        gc.PressButton(bubble, Vector3.zero);
        Assert.False(gc.canAnswer);
        Assert.Equal(new[] { bubble }, pressed);
        Assert.Equal(0, gc.customerCounter);

        // While the lock is held a tap on yes is no answer.
        gc.PressButton(gc.yesButtonGO!, Vector3.zero);
        Assert.Equal(0, gc.customerCounter);
    }

    [Fact]
    public void No_answer_is_taken_while_the_tutorial_shows()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        gc.tutorialDoneButton = new GameObject("TutorialDone");
        gc.PressButton(gc.yesButtonGO!, Vector3.zero);
        Assert.Equal(0, gc.customerCounter);
        Assert.True(gc.canAnswer);
    }

    [Fact]
    public void A_group_of_five_gives_five_turns_and_then_the_day_ends()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        for (int turn = 0; turn < 5; turn++)
        {
            Assert.Same(gc.customersInScene[turn], gc.activeCustomer);
            Assert.Equal(turn + 1, gc.activeCustomerCounter);
            Assert.Equal(Strings.Get($"supermarket question {turn}"), gc.speechBubbleText!.text);
            Assert.False(gc.payDayScreen!.activeSelf);
            f.AnswerAndAdvance(gc, yes: turn % 2 == 0);
        }
        Assert.Equal(5, gc.customerCounter);
        Assert.Equal(5, gc.day.questionLine);
        Assert.Equal(new[] { "-1", "0", "1", "2", "3" }, f.ads.Names("SM_Question_Started"));
        Assert.Equal(new[] { "0", "1", "2", "3", "4" }, f.ads.Names("SM_Question_Finished"));
        // The walk after the fifth answer schedules the end of the day 1.5 s later.
        Assert.True(gc.payDayScreen!.activeSelf);
        Assert.True(gc.levelEndingScreen!.activeSelf);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, f.ads.questions.Select(q => q.customer));
        Assert.Equal("A B A B A".Split(' '), f.ads.questions.Select(q => q.option));
    }

    [Fact]
    public void Served_customers_walk_off_and_the_waiting_ones_step_up()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.AnswerAndAdvance(gc, yes: true);
        var served = gc.customersInScene[0];
        // Tweens carry the movement; each walk is told to every customer of the group.
        Assert.Equal(2, WorkFixture.Triggers(gc.customersInScene[1]).fired.Count(t => t.StartsWith("Walking")));
        Assert.True(served.isFirst);
        Assert.Equal("WalkingHappy", WorkFixture.Triggers(served).fired.Last(t => t.StartsWith("Walking")));
    }

    [Fact]
    public void An_angry_customer_walks_off_angry()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.AnswerAndAdvance(gc, yes: false);
        Assert.Equal("WalkingAngry", WorkFixture.Triggers(gc.customersInScene[0]).fired.Last(t => t.StartsWith("Walking")));
    }

    [Fact]
    public void The_change_texts_are_reset_by_the_next_walk()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        gc.brandValueChangeText!.transform.localPosition = new Vector3(0f, -4.5f, 0f);
        gc.brandValueChangeText.transform.localScale = Vector3.one;
        gc.WalkCustomersInPlace();
        Assert.Equal(new Vector3(0f, 0f, -0.22f), gc.brandValueChangeText.transform.localPosition);
        Assert.Equal(Vector3.zero, gc.brandValueChangeText.transform.localScale);
    }

    [Fact]
    public void An_interstitial_is_asked_for_when_one_is_due()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.ads.interstitialDue = true;
        gc.PressButton(gc.noButtonGO!, Vector3.zero);
        f.Run(0.5f);
        Assert.Equal(new[] { 1f }, f.ads.interstitials);
        Assert.False(gc.mustCount);
    }

    [Theory]
    // PREMIUM_FREQUENCY, SpecialEventCounter, overallLevel, expected group (rotation group is 3)
    [InlineData(4, 5, 3, 9)]
    [InlineData(4, 5, 2, 3)]
    [InlineData(4, 4, 7, 10)]
    [InlineData(4, 1, 11, 11)]
    [InlineData(1, 5, 2, 9)]
    [InlineData(1, 4, 0, 10)]
    [InlineData(1, 1, 5, 11)]
    [InlineData(1, 0, 5, 3)]
    [InlineData(1, 2, 5, 3)]
    [InlineData(2, 5, 3, 3)]
    [InlineData(0, 5, 3, 3)]
    public void Special_groups_replace_the_rotation_on_special_days(int frequency, int counter, int level, int expected)
    {
        using var host = new EngineHost();
        var ads = new RecordingWorkdayAds { premiumFrequency = frequency };
        GameServices.current.workdayAds = ads;
        SavedState.SetInt(SaveKeys.SpecialEventCounter, counter);
        var gc = new GameObject("gc").AddComponent<GameController>();
        gc.customerTriplets = Enumerable.Range(0, 12).Select(i => new Template($"group {i}", () =>
        {
            var root = new GameObject($"group {i}");
            var t = root.AddComponent<TripletController>();
            t.myCustomers = new[] { new GameObject("c", root.transform).AddComponent<CustomerController>() };
            return root;
        })).ToArray();
        gc.day.customerGroup = 3;
        gc.day.daysCompleted = level;
        gc.SpawnCustomers();
        Assert.Equal($"group {expected}", gc.tmpTriplet!.name);
        Assert.Single(gc.customersInScene);
        Assert.Single(host.allObjects, o => o.name.StartsWith("group ") && !o.isDestroyed);
    }

    [Fact]
    public void A_special_gig_never_brings_a_special_group()
    {
        using var f = new WorkFixture();
        WorkFixture.Save((SaveKeys.SpecialEventHappening, 1), (SaveKeys.SpecialEventCounter, 5), (SaveKeys.Triplet, 4));
        var gc = f.Load();
        Assert.Equal("Customers 4", gc.tmpTriplet!.name);
    }
}
