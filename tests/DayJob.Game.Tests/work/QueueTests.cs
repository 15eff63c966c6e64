/*
 * Plays the queue at the counter in a loaded work day: customers walk up, the front one asks a
 * question, an answer is taken and the next one steps forward. A test writes saved values before
 * Load, because the customer group is chosen there, then uses RunToFirstCustomer to reach the
 * first question and answers through PressButton, Key or AnswerAndAdvance. The canAnswer lock on
 * the queue decides whether a press counts. Outcomes are read from the queue and its view, from
 * the recorded triggers and from the reports collected in f.ads.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

public class QueueTests
{
    /// <summary>
    /// Follows the opening in two steps. After about a second everyone has started walking and the
    /// setup is only scheduled; 2.05 s later it has run, and the front customer is active with the
    /// question, both answers and the name tag filled in.
    /// </summary>
    [Fact]
    public void The_first_customer_comes_to_the_counter_with_question_answers_and_name()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        var first = gc.queue.customers[0];

        f.Run(1.02f);
        Assert.All(gc.queue.customers, c => Assert.Equal("WalkingHappy", WorkFixture.Triggers(c).last));
        Assert.Null(gc.queue.activeCustomer);
        // The setup waits as a pending call, which is why there is no active customer yet.
        Assert.True(gc.queue.IsInvoking(gc.queue.SetupActiveCustomer));

        f.Run(2.05f);
        Assert.Same(first, gc.queue.activeCustomer);
        Assert.Equal(1, gc.queue.called);
        Assert.Equal("Talking", WorkFixture.Triggers(first).last);
        Assert.True(first.isFirst);
        Assert.Equal(Strings.Get("supermarket question 0"), gc.queue.view.question!.text);
        Assert.Equal(Strings.Get("supermarket a 0"), gc.queue.view.yesText!.text);
        Assert.Equal(Strings.Get("supermarket b 0"), gc.queue.view.noText!.text);
        Assert.Equal(first.myName, gc.queue.view.customerName!.text);
        // The tag's picture follows the sex of whichever person the loaded group has in front.
        Assert.Same(first.isWoman ? gc.queue.view.womanTag : gc.queue.view.manTag, gc.queue.view.nameTag.sprite);
        Assert.Contains(gc.queue.view.question, f.ads.languageChecks);
        Assert.Contains(gc.queue.view.yesText, f.ads.languageChecks);
        // The question-started event carries the line minus one.
        Assert.Equal(new[] { "-1" }, f.ads.Names("SM_Question_Started"));
    }

    /// <summary>
    /// A key needs two things: the answer lock must be free and the buttons must have slid in. The
    /// test separates them by pressing once with both, then once with the lock free but the buttons
    /// gone.
    /// </summary>
    [Fact]
    public void Keys_answer_only_while_the_buttons_are_on_screen()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.Run(0.6f);                                      // the buttons have slid in
        f.Key(KeyCode.Y);
        Assert.Equal(1, gc.queue.answered);

        // Slid out again, with the next customer still on the way: a key finds nothing to press.
        f.Run(1f);
        // The lock is already free again here, so it is the missing buttons alone that stop the
        // next two keys.
        Assert.True(gc.queue.canAnswer);
        f.Key(KeyCode.RightArrow);
        f.Key(KeyCode.N);
        Assert.Equal(1, gc.queue.answered);
        Assert.Single(f.ads.questions);

        // The pause before the walk, the walk to the counter and the slide of the buttons, 3.65 s
        // in all.
        f.Run(1f + 2.05f + 0.6f);                        // the next question, its buttons in
        f.Key(KeyCode.N);
        Assert.Equal(2, gc.queue.answered);
        Assert.Equal("B", f.ads.questions.Last().option);
    }

    /// <summary>
    /// The first tap takes the lock and counts at once, with no frame in between, so the second
    /// finds canAnswer false. Without that, one question would be reported twice and the line would
    /// move on by two.
    /// </summary>
    [Fact]
    public void Two_quick_taps_give_one_answer()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        gc.PressButton(gc.queue.view.yesButton!, new Vector3(0.3f, 47.6f, 5f));
        gc.PressButton(gc.queue.view.yesButton!, new Vector3(0.3f, 47.6f, 5f));
        Assert.Equal(1, gc.queue.answered);
        Assert.Equal(1, gc.day.questionLine);
        Assert.Single(f.ads.questions);
        Assert.False(gc.queue.canAnswer);
        // The effects keep the tap's x and y but are put at depth 1, whatever the depth of the
        // tap, here 5.
        Assert.Equal(new Vector3(0.3f, 47.6f, 1f), gc.score.effectsFrom);
        Assert.Equal(Vector3.zero, gc.queue.view.bubble!.transform.localScale);
        var arms = WorkFixture.Triggers(EngineHost.current!.Get<WorkDayController>()!.arms);
        Assert.Contains(arms.last, new[] { "OK", "ITALIAN OK", "SNAP" });
        f.Run(0.5f);
        // The next walk is a scheduled call, already pending half a second after the answer.
        Assert.True(gc.queue.IsInvoking(gc.queue.WalkCustomersInPlace));
    }

    /// <summary>
    /// The customer's response is fixed for each answer, while the arms pick one of three gestures;
    /// the allowed ones are packed in one string and split on the bar.
    /// </summary>
    [Theory]
    [InlineData(true, "PositiveResponse2", "OK|ITALIAN OK|SNAP")]
    [InlineData(false, "AngryResponse", "GTFO|NOPE|MEH")]
    public void The_customer_and_the_arms_react_to_the_answer(bool yes, string response, string gestures)
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        var c = gc.queue.activeCustomer!;
        gc.PressButton(yes ? gc.queue.view.yesButton! : gc.queue.view.noButton!, Vector3.zero);
        Assert.Equal(response, WorkFixture.Triggers(c).last);
        Assert.Equal(yes, c.happyFace!.activeSelf);
        Assert.Equal(!yes, c.angryFace!.activeSelf);
        Assert.Equal(!yes, c.isAngry);
        Assert.Contains(c.emojiContainer!.sprite, yes ? c.happyEmojis : c.sadEmojis);
        Assert.Contains(WorkFixture.Triggers(EngineHost.current!.Get<WorkDayController>()!.arms).last, gestures.Split('|'));
    }

    /// <summary>
    /// Any object tagged "Button" that is not an answer is handed to workButtons.press and takes
    /// the same lock as an answer. An untagged object is ignored and leaves the lock free.
    /// </summary>
    [Fact]
    public void Other_buttons_take_the_answer_lock_and_untagged_objects_do_nothing()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        var pressed = new List<GameObject>();
        // Replaces the handler with a recorder that never frees the lock, so it is still held for
        // the tap on yes at the end.
        GameServices.current.workButtons.press = pressed.Add;
        var plain = new GameObject("Shelf");
        gc.PressButton(plain, Vector3.zero);
        Assert.True(gc.queue.canAnswer);
        Assert.Empty(pressed);

        var bubble = new GameObject("BusinessValueBubble") { tag = "Button" };
        gc.PressButton(bubble, Vector3.zero);
        Assert.False(gc.queue.canAnswer);
        Assert.Equal(new[] { bubble }, pressed);
        Assert.Equal(0, gc.queue.answered);

        // While the lock is held a tap on yes is no answer.
        gc.PressButton(gc.queue.view.yesButton!, Vector3.zero);
        Assert.Equal(0, gc.queue.answered);
    }

    /// <summary>
    /// The press is dropped before it can take the lock: canAnswer stays true, so the same question
    /// can still be answered once the tutorial lets go of the counter.
    /// </summary>
    [Fact]
    public void No_answer_is_taken_while_the_tutorial_shows()
    {
        using var f = new WorkFixture(tutorial: true);
        var gc = f.Load();
        f.RunToFirstCustomer();
        Assert.True(gc.tutorial.holdsTheCounter);
        gc.PressButton(gc.queue.view.yesButton, Vector3.zero);
        Assert.Equal(0, gc.queue.answered);
        Assert.True(gc.queue.canAnswer);
    }

    /// <summary>
    /// Even turns answer yes and odd turns no, which gives A B A B A. Started events run from -1 to
    /// 3 and finished events from 0 to 4, since only the latter carry the line itself. Customers
    /// are reported counting from 1.
    /// </summary>
    [Fact]
    public void A_group_of_five_gives_five_turns_and_then_the_day_ends()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        for (int turn = 0; turn < 5; turn++)
        {
            Assert.Same(gc.queue.customers[turn], gc.queue.activeCustomer);
            Assert.Equal(turn + 1, gc.queue.called);
            Assert.Equal(Strings.Get($"supermarket question {turn}"), gc.queue.view.question!.text);
            // Checked on each turn, so a day that ended before the fifth answer would fail here.
            Assert.False(gc.endOfDay.view.payday.screen!.activeSelf);
            f.AnswerAndAdvance(gc, yes: turn % 2 == 0);
        }
        Assert.Equal(5, gc.queue.answered);
        // The line has moved past the five questions, 0 to 4, and points at the next one.
        Assert.Equal(5, gc.day.questionLine);
        Assert.Equal(new[] { "-1", "0", "1", "2", "3" }, f.ads.Names("SM_Question_Started"));
        Assert.Equal(new[] { "0", "1", "2", "3", "4" }, f.ads.Names("SM_Question_Finished"));
        // The walk after the fifth answer schedules the end of the day 1.5 s later.
        Assert.True(gc.endOfDay.view.payday.screen!.activeSelf);
        Assert.True(gc.endOfDay.view.backdrop!.activeSelf);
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
        var served = gc.queue.customers[0];
        // Tweens carry the movement; each walk is told to every customer of the group.
        Assert.Equal(2, WorkFixture.Triggers(gc.queue.customers[1]).fired.Count(t => t.StartsWith("Walking")));
        // The mark stays after the customer has left: it tells who has been at the counter, not
        // who is there now.
        Assert.True(served.isFirst);
        Assert.Equal("WalkingHappy", WorkFixture.Triggers(served).fired.Last(t => t.StartsWith("Walking")));
    }

    /// <summary>
    /// A no sets isAngry, and the later walk reads it. The filter on "Walking" skips the angry
    /// response fired in between.
    /// </summary>
    [Fact]
    public void An_angry_customer_walks_off_angry()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.AnswerAndAdvance(gc, yes: false);
        Assert.Equal("WalkingAngry", WorkFixture.Triggers(gc.queue.customers[0]).fired.Last(t => t.StartsWith("Walking")));
    }

    [Fact]
    public void The_change_texts_are_reset_by_the_next_walk()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        // The text is moved and enlarged by hand, and the walk is then called directly, so the
        // reset can only come from that call. At scale zero the text is out of sight until the
        // next change.
        gc.score.view.brandChange!.transform.localPosition = new Vector3(0f, -4.5f, 0f);
        gc.score.view.brandChange.transform.localScale = Vector3.one;
        gc.queue.WalkCustomersInPlace();
        Assert.Equal(new Vector3(0f, 0f, -0.22f), gc.score.view.brandChange.transform.localPosition);
        Assert.Equal(Vector3.zero, gc.score.view.brandChange.transform.localScale);
    }

    /// <summary>
    /// The request goes out within half a second of the answer, and the day's timer is stopped by
    /// then.
    /// </summary>
    [Fact]
    public void An_interstitial_is_asked_for_when_one_is_due()
    {
        using var f = new WorkFixture();
        var gc = f.Load();
        f.RunToFirstCustomer();
        f.ads.interstitialDue = true;
        gc.PressButton(gc.queue.view.noButton!, Vector3.zero);
        f.Run(0.5f);
        Assert.Equal(new[] { 1f }, f.ads.interstitials);
        Assert.False(gc.dayTimerRunning);
    }

    /// <summary>
    /// Counter 5 brings group 9, 4 brings 10 and 1 brings 11; 0 and 2 bring none. Frequency 4 also
    /// asks for a level of at least 3, so level 2 keeps group 3, while frequency 1 works at any
    /// level tried, even 0. Frequencies 2 and 0 keep the rotation.
    /// </summary>
    [Theory]
    // premium frequency, SpecialEventCounter, OverallLevel, expected group (the rotation's group is 3)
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
        using var f = new WorkFixture();
        f.ads.premiumFrequency = frequency;
        WorkFixture.Save((SaveKeys.SpecialEventCounter, counter), (SaveKeys.Triplet, 3), (SaveKeys.OverallLevel, level));
        var gc = f.Load();
        Assert.Equal($"Customers {expected}", gc.queue.groupObject!.name);
        Assert.Equal(5, gc.queue.customers.Length);
        // A special group takes the place of the rotation's group; two live groups would mean two
        // queues at one counter.
        Assert.Single(f.host.allObjects, o => o.name.StartsWith("Customers ") && !o.isDestroyed);
    }

    /// <summary>
    /// Counter 5 can bring group 9 on an ordinary day; with a gig under way the group saved under
    /// Triplet, here 4, is used.
    /// </summary>
    [Fact]
    public void A_special_gig_never_brings_a_special_group()
    {
        using var f = new WorkFixture();
        WorkFixture.Save((SaveKeys.SpecialEventHappening, 1), (SaveKeys.SpecialEventCounter, 5), (SaveKeys.Triplet, 4));
        var gc = f.Load();
        Assert.Equal("Customers 4", gc.queue.groupObject!.name);
    }
}
