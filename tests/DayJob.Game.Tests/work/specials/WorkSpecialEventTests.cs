using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Work;
using DayJob.Game.Work.Specials;
using DayJob.Game.Work.Specials.Alien;
using DayJob.Game.Work.Specials.Thief;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Work.Specials;

public class WorkSpecialEventTests
{
    static string En(string key) => Strings.Get(key);

    /// <summary>Plays a rotation-3 day to the robber's threat: three answers, his call 3 s later, his 2.5 s run.</summary>
    static CustomerController RobberAtTheCounter(WorkSpecialFixture s)
    {
        var gc = s.Day(rotation: 3);
        s.Answer(2);
        s.Tap(gc.queue.view.yesButton!);
        Assert.Equal(3, gc.queue.answered);
        Assert.True(gc.queue.specialAtCounter);
        Assert.True(gc.specials.IsInvoking(s.Turn<ThiefTurn>().Enter));
        Assert.False(s.thief.activeSelf);
        s.Run(2.9f);
        Assert.False(s.thief.activeSelf);
        s.Run(0.12f);
        Assert.True(s.thief.activeSelf);
        // Keys wait for his question: on his way in he has asked nothing.
        s.f.host.input.PressKey(KeyCode.N);
        s.Run(0.05f);
        Assert.Equal(3, s.ads.questions.Count);
        Assert.True(gc.specials.canAnswer);
        s.Run(2.5f + 0.25f + 0.6f);
        // The walk 2 s after the answer has brought the next customer by the time he arrives; he pushes that one.
        var pushed = gc.queue.customers[3];
        Assert.Same(pushed, gc.queue.activeCustomer);
        Assert.Contains("Bumped", WorkSpecialFixture.Fired(pushed));
        Assert.Contains("HOLD ON", s.arms);
        Assert.False(gc.queue.view.yesButton!.activeSelf);
        Assert.False(gc.queue.view.bubble!.activeSelf);
        Assert.Equal(En("Thief question 1"), gc.specials.view.question!.text);
        Assert.Equal(En("Thief a 1"), gc.specials.view.premiumText!.text);
        Assert.Equal(En("Thief b 1"), gc.specials.view.freeText!.text);
        Assert.Equal("ROBBER", gc.specials.view.name!.text);
        WorkSpecialFixture.AtCentre(gc.specials.view.premiumButton!);
        WorkSpecialFixture.AtCentre(gc.specials.view.freeButton!);
        return pushed;
    }

    [Theory]
    // premium, brand, cash, reported amount, arms, placement of the watched video
    [InlineData(false, 10f, 10f, -200, "GIVE MONEY", null)]
    [InlineData(true, 200f, 350f, 550, "THROW", "Premium_Answer_Thief")]
    public void The_robber_comes_after_the_third_answer_and_his_victim_answers_after_him(
        bool premium, float brand, float cash, int amount, string gesture, string? placement)
    {
        using var s = new WorkSpecialFixture();
        var pushed = RobberAtTheCounter(s);
        var gc = s.gc;
        var before = s.running;
        int questions = s.ads.questions.Count;

        if (premium)
        {
            s.Tap(gc.specials.view.premiumButton!);
            Assert.Equal("PremiumAnswer", s.ads.videos.Last());
            Assert.False(gc.specials.canAnswer);
            RewardedPlacement.PremiumAnswer.reward(EngineHost.current!);
        }
        else s.Tap(gc.specials.view.freeButton!);

        Assert.Equal(gesture, s.arms.Last());
        Assert.Equal((before.brand + brand, before.cash + cash), s.running);
        var q = s.ads.questions[questions];
        Assert.Equal((premium ? "A" : "B", true, 4), (q.option, q.premium, q.customer));
        Assert.Equal(premium ? "Throw the dye bag at him" : "Hand over the cash", q.text);
        var e = s.ads.economy.Last();
        Assert.Equal(("Shop_Thief", amount, "question_answer", "4"), (e.resource, e.amount, e.source, e.context));
        Assert.Equal(Vector3.zero, gc.specials.view.bubble!.transform.localScale);
        if (placement is not null)
        {
            Assert.Equal((placement, 0, "Premium Answer", 1f), s.ads.rewarded.Last());
            var watched = s.ads.events.Last(x => x.name == "Watched_RV").parameters;
            Assert.Equal((placement, "0"), (watched["placement_name"], watched["current_day"]));
        }

        s.Run(0.2f);
        // The arms' clips: the bag leaves the hand, or the money bag is handed over.
        var fpa = EngineHost.current!.Get<WorkDayController>()!.arms;
        Assert.Equal(!premium, s.Prop("Money Bag").activeSelf);
        s.Run(0.8f);                                     // the throw lets go of the bag 0.42 s into its clip
        Assert.Equal(premium, fpa.throwBag!.activeSelf);
        Assert.Equal(4, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        Assert.Equal(premium, s.thief.GetComponent<Animator>()!.receivedTriggers.Contains("Fall"));
        s.Run(premium ? 1.7f + 2f : 1.7f + 0.5f + 2f);
        Assert.False(s.Prop("Money Bag").activeSelf);
        Assert.Equal(!premium, s.thief.GetComponent<Animator>()!.receivedTriggers.Contains("TakeMoney"));
        Assert.Contains("StandUp", WorkSpecialFixture.Fired(pushed));
        Assert.Equal(!premium, pushed.isScared);
        Assert.False(gc.queue.specialAtCounter);
        Assert.Equal(2, SavedState.GetInt(SaveKeys.ThiefQA, -1));
        Assert.True(gc.queue.view.yesButton!.activeSelf);
        Assert.True(gc.queue.view.bubble!.activeSelf);
        // The robber neither counts nor walks the queue: the pushed customer's own question is still open.
        Assert.Equal(3, gc.queue.answered);
        Assert.Same(pushed, gc.queue.activeCustomer);
        Assert.False(gc.queue.IsInvoking(gc.queue.WalkCustomersInPlace));
        Assert.Equal(En("supermarket question 3"), gc.queue.view.question!.text);
        s.Tap(gc.queue.view.noButton!);
        Assert.Equal(4, gc.queue.answered);
        Assert.Equal("B", s.ads.questions.Last().option);
        Assert.False(s.ads.questions.Last().premium);
    }

    [Fact]
    public void Once_the_premium_answer_is_given_the_special_buttons_take_no_second_answer()
    {
        using var s = new WorkSpecialFixture();
        RobberAtTheCounter(s);
        var gc = s.gc;
        int questions = s.ads.questions.Count;
        var running = s.running;

        s.Tap(gc.specials.view.premiumButton!);
        RewardedPlacement.PremiumAnswer.reward(EngineHost.current!);
        GameServices.current.workDay.setCanAnswerSpecial();              // the video's closing comes after its reward
        Assert.False(gc.specials.canAnswer);
        // The buttons are still in for 0.45 s: neither a tap nor a key answers again.
        s.Tap(gc.specials.view.freeButton!);
        s.f.Key(KeyCode.N);
        RewardedPlacement.PremiumAnswer.reward(EngineHost.current!);               // nor does a second reward
        Assert.Equal(questions + 1, s.ads.questions.Count);
        Assert.Equal((running.brand + 200f, running.cash + 350f), s.running);

        // Once the robber has gone the buttons are ready for the next special.
        s.Run(4f);
        Assert.False(gc.queue.specialAtCounter);
        Assert.True(gc.specials.canAnswer);
    }

    [Theory]
    // frequency, overallLevel, comes: day number 8 is a fourth day, day number 7 is not
    [InlineData(4, 7, true)]
    [InlineData(4, 6, false)]
    [InlineData(1, 6, true)]
    [InlineData(2, 7, false)]
    public void The_alien_comes_after_the_second_answer_on_a_special_day(int frequency, int level, bool comes)
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 2, frequency, level);
        s.Answer(1);
        s.Tap(gc.queue.view.noButton!);
        Assert.Equal(comes, gc.specials.IsInvoking(s.Turn<AlienTurn>().Enter));
        Assert.Equal(comes, gc.queue.specialAtCounter);
        s.Run(2.05f);
        Assert.Equal(comes, s.alien.activeSelf);
        // The alien's call ran before the walk: the queue is held, nobody new comes to the counter.
        Assert.Equal(comes, gc.queue.newcomerAtCounter);
        Assert.Equal(!comes, gc.queue.IsInvoking(gc.queue.SetupActiveCustomer));
        s.Run(3.5f + 0.25f + 0.6f);
        if (!comes)
        {
            Assert.Same(gc.queue.customers[2], gc.queue.activeCustomer);
            Assert.True(gc.queue.view.yesButton!.activeSelf);
            return;
        }
        Assert.Same(gc.queue.customers[1], gc.queue.activeCustomer);
        Assert.All(gc.queue.customers.Skip(2), c => Assert.True(c.isScared));
        Assert.Equal("EH TEE", gc.specials.view.name!.text);
        Assert.Equal(En("alien question 1"), gc.specials.view.question!.text);
        WorkSpecialFixture.AtCentre(gc.specials.view.freeButton!);
    }

    [Theory]
    // premium, business, resource reported (the Shop's premium answer has its own spelling), the business's item handed over
    [InlineData(true, Business.Shop, "Shop_alien", 450, "Toilet Paper")]
    [InlineData(false, Business.Shop, "Shop_Alien", -90, null)]
    [InlineData(true, Business.Airport, "Airport_Alien", 450, "Black Box")]
    [InlineData(false, Business.HardwareStore, "HardwareStore_Alien", -90, null)]
    [InlineData(true, Business.HardwareStore, "HardwareStore_Alien", 450, "Plunger")]
    public void The_alien_answers_report_their_resource_names(bool premium, int stage, string resource, int amount, string? item)
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 2, stage: stage);
        s.Answer(2);
        s.Run(3.5f + 0.25f + 0.6f - 2.05f);
        Assert.True(gc.queue.specialAtCounter);
        var alien = s.alien.GetComponent<Animator>()!;
        var before = s.running;
        if (premium) gc.specials.GivePremiumAnswer();
        else s.Tap(gc.specials.view.freeButton!);

        var e = s.ads.economy.Last();
        Assert.Equal((resource, amount), (e.resource, e.amount));
        Assert.Equal(premium ? (before.brand + 225f, before.cash + 225f) : (before.brand + 10f, before.cash + 10f), s.running);
        Assert.Equal(premium ? "GIVE STUFF" : "IDK", s.arms.Last());
        s.Run(1.05f);
        Assert.Equal(item is null ? Array.Empty<string>() : new[] { item }, gc.arms.props.Where(p => p.activeSelf).Select(p => p.name));
        Assert.Equal(3, gc.queue.answered);
        Assert.Contains(premium ? "TakeStuff" : "WatchingYou", alien.receivedTriggers);
        s.Run(1f);
        Assert.False(gc.queue.newcomerAtCounter);
        Assert.False(gc.queue.specialAtCounter);
        Assert.Equal(2, SavedState.GetInt(SaveKeys.AlienQA, -1));
        Assert.Equal(3, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        // The queue walks 3.5 s after the answer and the next customer comes.
        s.Run(1.5f + 2.05f);
        Assert.Same(gc.queue.customers[2], gc.queue.activeCustomer);
        Assert.Equal(premium, gc.queue.customers[3].happyFace!.activeSelf);
    }

    [Theory]
    // premium, brand and cash, amount, arms, the line-cutter's trigger
    [InlineData(false, 10f, -100, "IDK", "Flex")]
    [InlineData(true, 225f, 450, "BACK OF LINE", "Angry")]
    public void The_line_cutter_cuts_in_after_the_first_answer_at_rotation_0(bool premium, float gain, int amount, string gesture, string trigger)
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 0);
        s.Tap(gc.queue.view.yesButton!);
        s.Run(0.05f);
        Assert.True(s.lineCutter.activeSelf);
        Assert.True(gc.queue.newcomerAtCounter);
        s.Run(3.5f + 0.2f + 0.25f + 0.6f);
        Assert.Equal("LINE CUTTER", gc.specials.view.name!.text);
        Assert.Equal(En("cutting question 1"), gc.specials.view.question!.text);
        Assert.All(gc.queue.customers.Skip(1), c => Assert.True(c.isAngry));
        Assert.Same(gc.queue.customers[0], gc.queue.activeCustomer);
        // The customer just served has left the counter to him; the next one still waits in line behind it.
        Assert.Equal(CounterZ - 3f, gc.queue.customers[0].transform.localPosition.z, 2);
        Assert.Equal(CounterZ + 1.5f, gc.queue.customers[1].transform.localPosition.z, 2);

        var before = s.running;
        if (premium) gc.specials.GivePremiumAnswer();
        else s.Tap(gc.specials.view.freeButton!);
        Assert.Equal((before.brand + gain, before.cash + gain), s.running);
        Assert.Equal(("Shop_Douche", amount), (s.ads.economy.Last().resource, s.ads.economy.Last().amount));
        Assert.Equal(premium ? 1 : 0, s.ads.lineCutterPremiumTracks);
        Assert.Equal(gesture, s.arms.Last());
        Assert.Contains(trigger, s.lineCutter.GetComponent<Animator>()!.receivedTriggers);
        s.Run(3.5f + 2.1f);
        Assert.Equal(1, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        Assert.Equal(2, SavedState.GetInt(SaveKeys.DoucheQA, -1));
        Assert.Equal(2, gc.queue.answered);
        Assert.Same(gc.queue.customers[1], gc.queue.activeCustomer);
        // She is served at the counter, in view, not a place past it.
        Assert.Equal(CounterZ, gc.queue.customers[1].transform.localPosition.z, 2);
        Assert.Equal(1, gc.queue.customers.Count(c => MathF.Abs(c.transform.localPosition.z - CounterZ) < 0.01f));
    }

    /// <summary>Where a customer stands while served: one place in front of the group's first place.</summary>
    const float CounterZ = 1.5f;

    [Theory]
    // tutorial seen, frequency, overallLevel: no line-cutter on the tutorial day or on an ordinary day
    [InlineData(0, 1, 0)]
    [InlineData(1, 4, 0)]
    public void No_line_cutter_on_the_tutorial_day_or_an_ordinary_day(int tutorial, int frequency, int level)
    {
        using var s = new WorkSpecialFixture();
        var gc = s.Day(rotation: 0, frequency, level, tutorialSeen: tutorial);
        // The tutorial, once it shows, holds the answers itself; then no answer, and no line-cutter either.
        if (gc.tutorial.view.doneButton is { activeInHierarchy: true }) return;
        s.Answer(1);
        Assert.False(s.lineCutter.activeSelf);
        Assert.False(gc.queue.specialAtCounter);
        Assert.Same(gc.queue.customers[1], gc.queue.activeCustomer);
    }

    [Fact]
    public void Closing_the_premium_video_early_gives_the_buttons_back_and_the_rotation_stays()
    {
        using var s = new WorkSpecialFixture();
        RobberAtTheCounter(s);
        var gc = s.gc;
        s.Tap(gc.specials.view.premiumButton!);
        Assert.False(gc.specials.canAnswer);
        // Taps while the video is up are no answers.
        s.Tap(gc.specials.view.freeButton!);
        Assert.Equal(3, s.ads.questions.Count);
        GameServices.current.workDay.setCanAnswerSpecial();
        s.Run(1f);
        Assert.True(gc.specials.canAnswer);
        Assert.True(gc.queue.specialAtCounter);
        Assert.Equal(3, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        s.Tap(gc.specials.view.freeButton!);
        Assert.Equal(4, s.ads.questions.Count);
    }
}

/// <summary>The premium answer through the real ad service: the video's reward comes back to the work day.</summary>
public class WorkSpecialAdServiceTests
{
    [Theory]
    [InlineData(AdMode.Instant, true)]
    [InlineData(AdMode.None, false)]
    public void The_premium_video_pays_the_robber_or_with_none_ready_the_buttons_come_back(AdMode mode, bool watched)
    {
        var settings = new AdSettings { mode = mode, consentApplies = false, loadSeconds = 0f, rewardedSeconds = 0f };
        using var f = new WorkFixture(realAds: true);
        GameServices.current.adSettings = settings;
        f.host.Build(() => AdServiceContent.Build(settings));
        SavedState.SetInt(SaveKeys.SpecialEventCounter, 3);
        var gc = f.Load();
        f.Run(3.2f - WorkFixture.Frame);
        for (int i = 0; i < 3; i++)
        {
            gc.PressButton(gc.queue.view.yesButton, gc.queue.view.yesButton.transform.position);
            f.Run(i < 2 ? 4.6f : 7f);
        }
        Assert.True(gc.specials.cast.OfType<ThiefTurn>().Single().figure.activeSelf);
        var before = gc.score.values.cashRunning;

        gc.PressButton(gc.specials.view.premiumButton, gc.specials.view.premiumButton.transform.position);
        f.Run(0.5f);
        Assert.Equal(watched ? before + 350f : before, gc.score.values.cashRunning);
        Assert.True(gc.queue.specialAtCounter);
        // A watched video has answered the robber; with none ready his buttons take taps again.
        Assert.Equal(!watched, gc.specials.canAnswer);
        Assert.Equal(watched ? 4 : 3, SavedState.GetInt(SaveKeys.SpecialEventCounter, -1));
        Assert.Empty(f.log.Messages(LogLevel.Error));
    }
}
