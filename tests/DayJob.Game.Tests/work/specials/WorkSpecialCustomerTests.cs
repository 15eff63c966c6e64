using DayJob.Desktop.Autoplay;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Audio;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;

namespace DayJob.Game.Tests.Work.Specials;

public class WorkSpecialCustomerTests
{
    static string En(string key) => Strings.Get(key);

    public sealed record Case(int rotation, int group, string name, string shown, string keyPrefix, string counterKey,
        float brand, float cash, int premiumAmount, string resource, string placement,
        string premiumArms, string premiumReaction, string freeReaction, float walkDelay);

    static readonly Case[] Cases =
    {
        new(5, 9, "Karen", "KAREN", "karen", SaveKeys.KarenQA, 250f, 250f, 500, "Shop_Karen", "Premium_Answer_Karen", "GTFO", "KarenResponseAngry", "AngryResponse", 3f),
        new(4, 10, "Stuntman", "STUNTMAN", "stuntman", SaveKeys.StuntmanQA, 200f, 150f, 350, "Shop_Stunt", "Premium_Answer_Stunt", "GIVE STUFF", "PositiveResponse2", "WaitHurt", 3.5f),
        new(1, 11, "Boss", "BOSS", "manager", SaveKeys.ManagerQA, 200f, 200f, 400, "Shop_Boss", "Premium_Answer_Boss", "GIVE STUFF", "Lol", "ManagerAngry", 3.5f),
    };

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
        var groups = CustomerGroups.All();
        Assert.Equal(12, groups.Length);
        foreach (var c in Cases)
        {
            var root = host.Build(() => EngineObject.Instantiate(groups[c.group], Vector3.zero, Quaternion.identity));
            var names = root.GetComponent<TripletController>()!.myCustomers.Select(x => x.myName).ToArray();
            Assert.Equal(5, names.Length);
            Assert.Single(names, n => n is "Karen" or "Stuntman" or "Boss");
            Assert.Equal(c.name, names.Single(n => n == c.name));
            Assert.NotEqual(c.name, names[0]);
            Assert.DoesNotContain(root.GetComponent<TripletController>()!.myCustomers, x => x.canBeDated);
        }
        for (int g = 0; g < 9; g++)
        {
            var root = host.Build(() => EngineObject.Instantiate(groups[g], Vector3.zero, Quaternion.identity));
            Assert.DoesNotContain(root.GetComponent<TripletController>()!.myCustomers, x => x.myName is "Karen" or "Stuntman" or "Boss");
        }
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_special_customer_takes_the_counter_and_answers_free_or_premium(int which, bool premium)
    {
        var c = Cases[which];
        using var s = new WorkSpecialFixture();
        SavedState.SetInt(c.counterKey, 3);
        var gc = s.Day(c.rotation);
        Assert.Equal($"Customers {c.group}", gc.tmpTriplet!.name);
        int place = Array.FindIndex(gc.customersInScene, x => x.myName == c.name);
        s.Answer(place);
        var special = gc.customersInScene[place];
        Assert.Same(special, gc.activeCustomer);
        s.Run(0.8f);

        Assert.True(gc.specialEventActive);
        Assert.Equal(En($"{c.keyPrefix} question 3"), gc.specialBubbleText!.text);
        Assert.Equal(En($"{c.keyPrefix} a 3"), gc.specialYesText!.text);
        Assert.Equal(En($"{c.keyPrefix} b 3"), gc.specialNoText!.text);
        Assert.Equal(c.shown, gc.specialCustomerName!.text);
        Assert.Contains(gc.specialBubbleText, s.ads.languageChecks);
        Assert.Contains(gc.specialNoText, s.ads.languageChecks);
        Assert.False(gc.yesButtonGO!.activeSelf);
        Assert.False(gc.speechBubbleGO!.activeSelf);
        Assert.Equal(0.47f, gc.specialBubbleGO!.transform.localScale.x, 3);
        WorkSpecialFixture.AtCentre(gc.specialEventYesGO!);
        if (c.name == "Karen") Assert.Contains("WHOA", s.arms);
        // No finger reaches the hidden buttons; even a hit on one, handed over as a ray would, is no answer
        // while the special holds the counter.
        Assert.Null(Hand.ScreenPointOf(gc.yesButtonGO));
        gc.PressButton(gc.yesButtonGO, gc.yesButtonGO.transform.position);
        Assert.Equal(place, gc.customerCounter);

        var before = s.running;
        if (premium)
        {
            s.Tap(gc.specialEventYesGO!);
            Assert.Equal("PremiumAnswer", s.ads.videos.Last());
            RewardedPlacement.PremiumAnswer.reward(EngineHost.current!);
        }
        else s.Tap(gc.specialEventNoGO!);

        // The free answer gives +10 and +10 but reports its fixed amount.
        Assert.Equal(premium ? (before.brand + c.brand, before.cash + c.cash) : (before.brand + 10f, before.cash + 10f), s.running);
        var e = s.ads.economy.Last();
        Assert.Equal((c.resource, premium ? c.premiumAmount : -100), (e.resource, e.amount));
        var q = s.ads.questions.Last();
        var sheet = QuestionSheet.Parse(WorkData.Sheet(SpecialKind.all.Single(k => k.counterKey == c.counterKey).sheetFile));
        Assert.Equal((premium ? "A" : "B", true, QuestionSheet.Cell(sheet, premium ? 2 : 5, 2)), (q.option, q.premium, q.text));
        Assert.Equal(premium ? c.premiumReaction : c.freeReaction, WorkSpecialFixture.Fired(special).Last());
        if (premium)
        {
            Assert.Equal(c.premiumArms, s.arms.Last());
            Assert.Equal((c.placement, 0, "Premium Answer", 1f), s.ads.rewarded.Last());
        }
        else Assert.Contains(s.arms.Last(), c.name == "Stuntman" ? new[] { "GTFO", "IDK" } : new[] { "IDK" });

        s.Run(0.5f);
        Assert.Equal((c.rotation + 1) % 6, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        Assert.Equal(place + 1, gc.customerCounter);
        s.Run(1.55f);
        Assert.False(gc.specialEventActive);
        Assert.Equal(4, SavedState.GetInt(c.counterKey, -1));
        Assert.True(gc.yesButtonGO.activeSelf);
        Assert.Equal(premium, gc.customersInScene[place + 1].happyFace!.activeSelf);
        s.Run(c.walkDelay - 2.05f - 0.05f);
        Assert.True(gc.IsInvoking(gc.WalkCustomersInPlace));
        s.Run(0.1f + 2.05f);
        Assert.Same(gc.customersInScene[place + 1], gc.activeCustomer);
        Assert.Equal(En($"supermarket question {place}"), gc.speechBubbleText!.text);
        // The next customer's question comes up with its answers.
        s.Run(1.2f);
        Assert.True(gc.speechBubbleGO!.activeInHierarchy);
        Assert.Equal(0.47f, gc.speechBubbleGO.transform.localScale.x, 2);
        Assert.True(gc.canAnswer);
    }

    [Fact]
    public void Counters_wrap_after_their_last_question()
    {
        using var s = new WorkSpecialFixture();
        SavedState.SetInt(SaveKeys.KarenQA, 7);
        var gc = s.Day(rotation: 5);
        s.Answer(2);
        s.Run(0.8f);
        s.Tap(gc.specialEventNoGO!);
        s.Run(2.1f);
        Assert.Equal(1, SavedState.GetInt(SaveKeys.KarenQA, -1));
        // The sixth special answer of the rotation brings it back to 0: nothing is scheduled next time.
        Assert.Equal(0, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
    }

    [Fact]
    public void The_stuntman_name_is_shown_smaller_and_his_bubble_text_larger()
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 4);
        float nameSize = gc.specialCustomerName!.fontSize;
        s.Answer(1);
        Assert.Equal(nameSize * 0.75f, gc.specialCustomerName.fontSize, 4);
        Assert.Equal(2.2f, gc.specialBubbleText!.fontSize, 4);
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
        Assert.Equal("Boss", gc.activeCustomer!.myName);
        if (byKey)
        {
            s.f.host.input.PressKey(premium ? KeyCode.Y : KeyCode.N);
            s.Run(0.05f);
        }
        else s.f.Tap(premium ? gc.specialEventYesGO! : gc.specialEventNoGO!);
        Assert.False(gc.canAnswerSpecial);
        if (premium) Assert.Equal("PremiumAnswer", s.ads.videos.Last());
        else Assert.Equal(("B", true), (s.ads.questions.Last().option, s.ads.questions.Last().premium));
    }

    [Fact]
    public void The_offer_bubbles_rewards_add_business_value_and_choose_the_date()
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 0, frequency: 2);
        var before = s.running;
        RewardedPlacement.BusinessValue.reward(EngineHost.current!);
        Assert.Equal((before.brand + 125f, before.cash + 125f), s.running);
        Assert.Equal(("Bubble_Money", 0, "Business Value", 250f), s.ads.rewarded.Last());
        Assert.Equal("Bubble_Money", s.ads.events.Last(e => e.name == "Watched_RV").parameters["placement_name"]);
        Assert.Equal(gc.colorGreen, gc.brandValueChangeText!.color);

        // Group 0's third customer can be dated; the bubble pops up over that one only.
        Assert.False(gc.dateCustomerBubble!.activeSelf);
        s.Answer(2);
        var datable = gc.activeCustomer!;
        Assert.True(datable.canBeDated);
        Assert.True(gc.dateCustomerBubble.activeSelf);
        RewardedPlacement.CustomerDate.reward(EngineHost.current!);
        Assert.Equal("Dating", WorkSpecialFixture.Fired(datable).Last());
        Assert.Equal(Sounds.Kiss, ((RecordingAudio)EngineHost.current!.services.audio).effects.Last());
        Assert.Equal(1, SavedState.GetInt(SaveKeys.DatingCustomer, 0));
        Assert.Equal(datable.myNumber, SavedState.GetInt(SaveKeys.DatingCustomerNumber, -1));

        s.Answer(1);
        Assert.False(gc.dateCustomerBubble.activeSelf);
        SavedState.SetInt(SaveKeys.DatingCustomerNumber, -1);
        RewardedPlacement.CustomerDate.reward(EngineHost.current!);
        Assert.Equal(-1, SavedState.GetInt(SaveKeys.DatingCustomerNumber, -1));
    }
}
