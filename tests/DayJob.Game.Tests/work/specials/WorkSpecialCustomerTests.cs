/*
 * Checks the special customers who stand in the queue themselves, from the groups that hold them
 * to the answers they take, and also the rewards of the offer bubbles. A test saves its counters,
 * starts a day at a chosen rotation, gives ordinary answers until the wanted customer is at the
 * counter, then answers and steps time. The ads are recorded, so a tap on the premium button only
 * logs a video and the test pays the reward itself. Saved state, score, triggers and reports are
 * then compared with the expected values.
 */
using DayJob.Desktop.Autoplay;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Cast;

namespace DayJob.Game.Tests.Work.Specials;

public class WorkSpecialCustomerTests
{
    static string En(string key) => Strings.Get(key);

    /// <summary>
    /// One special customer's expected values. rotation is the saved SpecialEventCounter that
    /// brings the customer's group, and name is the internal myName while shown is the label on
    /// screen. keyPrefix starts the localization keys and can differ from the name, as "manager"
    /// does for Boss. premiumAmount is brand plus cash, for example 200 + 150 = 350 for the
    /// stuntman. walkDelay counts seconds from the answer to the queue's walk, and handed is null
    /// when the arms give nothing.
    /// </summary>
    public sealed record Case(int rotation, int group, string name, string shown, string keyPrefix, string counterKey,
        float brand, float cash, int premiumAmount, string resource, string placement,
        string premiumArms, string premiumReaction, string freeReaction, float walkDelay, string? handed);

    static readonly Case[] Cases =
    {
        new(5, 9, "Karen", "KAREN", "karen", SaveKeys.KarenQA, 250f, 250f, 500, "Shop_Karen", "Premium_Answer_Karen", "GTFO", "KarenResponseAngry", "AngryResponse", 3f, null),
        new(4, 10, "Stuntman", "STUNTMAN", "stuntman", SaveKeys.StuntmanQA, 200f, 150f, 350, "Shop_Stunt", "Premium_Answer_Stunt", "GIVE STUFF", "PositiveResponse2", "WaitHurt", 3.5f, "First Aid Kit"),
        new(1, 11, "Boss", "BOSS", "manager", SaveKeys.ManagerQA, 200f, 200f, 400, "Shop_Boss", "Premium_Answer_Boss", "GIVE STUFF", "Lol", "ManagerAngry", 3.5f, "Note Pad"),
    };

    /// <summary>
    /// Pairs each index into Cases with a free and a premium run, six rows in all: (0, false), (0,
    /// true), (1, false) and so on.
    /// </summary>
    public static TheoryData<int, bool> Turns()
    {
        var data = new TheoryData<int, bool>();
        for (int i = 0; i < Cases.Length; i++) { data.Add(i, false); data.Add(i, true); }
        return data;
    }

    [Fact]
    public void Each_special_group_holds_its_special_customer_once_and_not_first()
    {
        using var host = new EngineHost();
        var groups = CustomerGroups.All(SpecialCast.Create().OfType<SpecialCustomerTurn>());
        Assert.Equal(12, groups.Length);
        foreach (var c in Cases)
        {
            var root = host.Build(() => EngineObject.Instantiate(groups[c.group], Vector3.zero, Quaternion.identity));
            var names = root.GetComponent<CustomerGroup>()!.customers.Select(x => x.myName).ToArray();
            Assert.Equal(5, names.Length);
            // Exactly one of the three names may appear, and the next check makes sure it is the
            // one this group should have.
            Assert.Single(names, n => n is "Karen" or "Stuntman" or "Boss");
            Assert.Equal(c.name, names.Single(n => n == c.name));
            Assert.NotEqual(c.name, names[0]);
            Assert.DoesNotContain(root.GetComponent<CustomerGroup>()!.customers, x => x.canBeDated);
        }
        // Groups 0 to 8 are the ordinary ones, and a special customer in any of them would turn up
        // outside the rotation.
        for (int g = 0; g < 9; g++)
        {
            var root = host.Build(() => EngineObject.Instantiate(groups[g], Vector3.zero, Quaternion.identity));
            Assert.DoesNotContain(root.GetComponent<CustomerGroup>()!.customers, x => x.myName is "Karen" or "Stuntman" or "Boss");
        }
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_special_customer_takes_the_counter_and_answers_free_or_premium(int which, bool premium)
    {
        var c = Cases[which];
        using var s = new WorkSpecialFixture();
        // Saved before the day is loaded, and set to 3 rather than 1 so that the texts below prove
        // the saved counter picks the question.
        SavedState.SetInt(c.counterKey, 3);
        var gc = s.Day(c.rotation);
        Assert.Equal($"Customers {c.group}", gc.queue.groupObject!.name);
        // The index is also the number of ordinary answers needed first: Karen, third in her
        // group, has index 2 and comes up after two answers.
        int place = Array.FindIndex(gc.queue.customers, x => x.myName == c.name);
        s.Answer(place);
        var special = gc.queue.customers[place];
        Assert.Same(special, gc.queue.activeCustomer);
        s.Run(0.8f);

        Assert.True(gc.queue.specialAtCounter);
        Assert.Equal(En($"{c.keyPrefix} question 3"), gc.specials.view.question!.text);
        Assert.Equal(En($"{c.keyPrefix} a 3"), gc.specials.view.premiumText!.text);
        Assert.Equal(En($"{c.keyPrefix} b 3"), gc.specials.view.freeText!.text);
        Assert.Equal(c.shown, gc.specials.view.name!.text);
        Assert.Contains(gc.specials.view.question, s.ads.languageChecks);
        Assert.Contains(gc.specials.view.freeText, s.ads.languageChecks);
        // While the special holds the counter, the ordinary button and bubble must be hidden, or
        // two questions would be open at once.
        Assert.False(gc.queue.view.yesButton!.activeSelf);
        Assert.False(gc.queue.view.bubble!.activeSelf);
        Assert.Equal(0.47f, gc.specials.view.bubble!.transform.localScale.x, 3);
        WorkSpecialFixture.AtCentre(gc.specials.view.premiumButton!);
        if (c.name == "Karen") Assert.Contains("WHOA", s.arms);
        // No finger reaches the hidden buttons; even a hit on one, handed over as a ray would, is no answer
        // while the special holds the counter.
        Assert.Null(Hand.ScreenPointOf(gc.queue.view.yesButton));
        gc.PressButton(gc.queue.view.yesButton, gc.queue.view.yesButton.transform.position);
        Assert.Equal(place, gc.queue.answered);

        // Taken after the ordinary answers, so the difference below is the special answer's gain
        // alone.
        var before = s.running;
        if (premium)
        {
            s.Tap(gc.specials.view.premiumButton!);
            Assert.Equal("PremiumAnswer", s.ads.videos.Last());
            // The recorded video pays nothing by itself; this call stands for watching it to the
            // end.
            RewardedPlacement.PremiumAnswer.reward(EngineHost.current!);
        }
        else s.Tap(gc.specials.view.freeButton!);

        // The free answer gives +10 and +10 but reports its fixed amount.
        Assert.Equal(premium ? (before.brand + c.brand, before.cash + c.cash) : (before.brand + 10f, before.cash + 10f), s.running);
        var e = s.ads.economy.Last();
        Assert.Equal((c.resource, premium ? c.premiumAmount : -100), (e.resource, e.amount));
        var q = s.ads.questions.Last();
        var sheet = QuestionSheet.Parse(WorkData.Sheet(SpecialCast.kinds.Single(k => k.counterKey == c.counterKey).sheetFile));
        // The reported text is compared with the question sheet's own cell, 2 for premium and 5
        // for free, and not with the localized label on the button.
        Assert.Equal((premium ? "A" : "B", true, QuestionSheet.Cell(sheet, premium ? 2 : 5, 2)), (q.option, q.premium, q.text));
        Assert.Equal(premium ? c.premiumReaction : c.freeReaction, WorkSpecialFixture.Fired(special).Last());
        if (premium)
        {
            Assert.Equal(c.premiumArms, s.arms.Last());
            Assert.Equal((c.placement, 0, "Premium Answer", 1f), s.ads.rewarded.Last());
        }
        else Assert.Contains(s.arms.Last(), c.name == "Stuntman" ? new[] { "GTFO", "IDK" } : new[] { "IDK" });

        s.Run(0.5f);
        // What the arms hand over shows in the hand as it comes up, and fires the customer up.
        if (premium && c.handed is { } handed)
        {
            Assert.Equal(new[] { handed }, gc.arms.props.Where(p => p.activeSelf).Select(p => p.name));
            Assert.True(special.flames!.activeSelf);
        }
        // The rotation runs from 0 to 5, so the boss moves it from 1 to 2 and Karen from 5 back to
        // 0.
        Assert.Equal((c.rotation + 1) % 6, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        // Unlike the robber, a special customer is a place in the queue, so the answer counts
        // towards answered.
        Assert.Equal(place + 1, gc.queue.answered);
        // 0.5 + 1.55 = 2.05 s after the answer, the counter is released and the question counter
        // has moved from 3 to 4, though the queue has not walked yet.
        s.Run(1.55f);
        Assert.False(gc.queue.specialAtCounter);
        Assert.Equal(4, SavedState.GetInt(c.counterKey, -1));
        Assert.True(gc.queue.view.yesButton.activeSelf);
        Assert.Equal(premium, gc.queue.customers[place + 1].happyFace!.activeSelf);
        // Stops 0.05 s short of the walk: for Karen 3 - 2.05 - 0.05 = 0.9 s more, which makes 2.95
        // s since the answer. The next run passes the walk and leaves 2.05 s for the new
        // customer's set-up.
        s.Run(c.walkDelay - 2.05f - 0.05f);
        Assert.True(gc.queue.IsInvoking(gc.queue.WalkCustomersInPlace));
        s.Run(0.1f + 2.05f);
        Assert.Same(gc.queue.customers[place + 1], gc.queue.activeCustomer);
        // The special used up no ordinary question, so with Karen at index 2 the customer at index
        // 3 asks question 2.
        Assert.Equal(En($"supermarket question {place}"), gc.queue.view.question!.text);
        // The next customer's question comes up with its answers.
        s.Run(1.2f);
        Assert.True(gc.queue.view.bubble!.activeInHierarchy);
        Assert.Equal(0.47f, gc.queue.view.bubble.transform.localScale.x, 2);
        Assert.True(gc.queue.canAnswer);
    }

    [Fact]
    public void Counters_wrap_after_their_last_question()
    {
        using var s = new WorkSpecialFixture();
        SavedState.SetInt(SaveKeys.KarenQA, 7);
        var gc = s.Day(rotation: 5);
        s.Answer(2);
        s.Run(0.8f);
        s.Tap(gc.specials.view.freeButton!);
        s.Run(2.1f);
        // Questions are numbered from 1, so after 7 Karen's counter goes back to 1 and not to 0.
        Assert.Equal(1, SavedState.GetInt(SaveKeys.KarenQA, -1));
        // The sixth special answer of the rotation brings it back to 0: nothing is scheduled next time.
        Assert.Equal(0, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
    }

    [Fact]
    public void The_stuntman_name_is_shown_smaller_and_his_bubble_text_larger()
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 4);
        // Read before the stuntman comes up, since his turn shrinks the label; read later, it
        // would already hold the reduced size.
        float nameSize = gc.specials.view.name!.fontSize;
        s.Answer(1);
        Assert.Equal(nameSize * 0.75f, gc.specials.view.name.fontSize, 4);
        Assert.Equal(2.2f, gc.specials.view.question!.fontSize, 4);
    }

    [Theory]
    // by key, premium
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Fingers_and_keys_reach_the_special_buttons(bool byKey, bool premium)
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 1);
        s.Answer(3);
        s.Run(0.8f);
        Assert.Equal("Boss", gc.queue.activeCustomer!.myName);
        if (byKey)
        {
            // Y gives the premium answer and N the free one; the short run afterwards lets a frame
            // pick the key up.
            s.f.host.input.PressKey(premium ? KeyCode.Y : KeyCode.N);
            s.Run(0.05f);
        }
        else s.f.Tap(premium ? gc.specials.view.premiumButton! : gc.specials.view.freeButton!);
        Assert.False(gc.specials.canAnswer);
        // No reward is paid in this test, so a premium choice shows only as a requested video,
        // while a free one is reported at once.
        if (premium) Assert.Equal("PremiumAnswer", s.ads.videos.Last());
        else Assert.Equal(("B", true), (s.ads.questions.Last().option, s.ads.questions.Last().premium));
    }

    [Fact]
    public void The_offer_bubbles_rewards_add_business_value_and_choose_the_date()
    {
        using var s = new WorkSpecialFixture();
        // At rotation 0 with the default frequency of 1 the line-cutter would cut in after the
        // first answer; with 2 the ordinary answers below go on to the third customer.
        var gc = s.Day(rotation: 0, frequency: 2);
        var before = s.running;
        RewardedPlacement.BusinessValue.reward(EngineHost.current!);
        // Brand and cash each gain 125, and the report carries their sum, 250.
        Assert.Equal((before.brand + 125f, before.cash + 125f), s.running);
        Assert.Equal(("Bubble_Money", 0, "Business Value", 250f), s.ads.rewarded.Last());
        Assert.Equal("Bubble_Money", s.ads.events.Last(e => e.name == "Watched_RV").parameters["placement_name"]);
        Assert.Equal(gc.score.view.gain, gc.score.view.brandChange!.color);

        // Group 0's third customer can be dated; the bubble pops up over that one only.
        Assert.False(gc.view.offers.date!.activeSelf);
        s.Answer(2);
        var datable = gc.queue.activeCustomer!;
        Assert.True(datable.canBeDated);
        Assert.True(gc.view.offers.date.activeSelf);
        RewardedPlacement.CustomerDate.reward(EngineHost.current!);
        Assert.Equal("Dating", WorkSpecialFixture.Fired(datable).Last());
        Assert.Equal(Sounds.Kiss, ((RecordingAudio)EngineHost.current!.services.audio).effects.Last());
        Assert.Equal(1, SavedState.GetInt(SaveKeys.DatingCustomer, 0));
        Assert.Equal(datable.myNumber, SavedState.GetInt(SaveKeys.DatingCustomerNumber, -1));

        s.Answer(1);
        Assert.False(gc.view.offers.date.activeSelf);
        // The first reward left the dated customer's number here, so it is cleared to show that a
        // reward arriving when the active customer can't be dated stores nothing.
        SavedState.SetInt(SaveKeys.DatingCustomerNumber, -1);
        RewardedPlacement.CustomerDate.reward(EngineHost.current!);
        Assert.Equal(-1, SavedState.GetInt(SaveKeys.DatingCustomerNumber, -1));
    }
}
