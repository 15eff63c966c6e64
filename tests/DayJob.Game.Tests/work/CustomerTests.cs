/*
 * Drives one customer figure through walking, idling, talking, being scared and recovering, and
 * checks the animation triggers it fires, the face it shows and its waiting flags. Figure builds
 * the customer on an EngineHost and gives it a first frame; a test then calls the controller
 * directly and reads the triggers back through T. Time is advanced by hand with Tick or Run, so
 * delays are checked by stopping just before and just after they end. The last tests look at the
 * customer groups and the hearts effect.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

public class CustomerTests
{
    /// <summary>
    /// Length in seconds of one simulated frame; Run divides by it to turn a time into a number of
    /// ticks.
    /// </summary>
    const float Frame = 1f / 60f;

    /// <summary>A figure built by the content code, awake and started.</summary>
    static CustomerController Figure(EngineHost host, string? name = null, bool woman = false)
    {
        // Only the name and the sex are overwritten, the rest of the look stays that of person 0
        // or 1. "Karen" is therefore built as a man here unless a test passes woman, which is
        // enough where the name alone picks the animation.
        var look = CustomerGroups.Person(woman ? 0 : 1) with { name = name ?? "Noah", isWoman = woman };
        var c = host.Build(() => FigureBuilder.Build(look, null, new Vector3(-1.5f, 0f, 3f)));
        host.Tick(Frame);
        return c;
    }

    /// <summary>
    /// The cast throws if the figure's anim is anything but the recorder. A test reads last for the
    /// newest trigger and clears fired when it wants to count from a given moment.
    /// </summary>
    static TriggerRecorder T(CustomerController c) => (TriggerRecorder)c.anim;

    static void Run(EngineHost host, float seconds)
    {
        // Rounds up to whole frames, so a wait is not cut short: 1.01 s is 60.6 frames and runs
        // 61.
        for (int i = 0; i < (int)MathF.Ceiling(seconds / Frame); i++) host.Tick(Frame);
    }

    /// <summary>
    /// Hurt counts for the Stuntman alone, and while he is hurt it outranks anger; once healed he
    /// walks happily even with isAngry set. Karen differs from the others only when angry.
    /// </summary>
    [Theory]
    [InlineData("Noah", false, true, "WalkingHappy")]
    [InlineData("Noah", true, true, "WalkingAngry")]
    [InlineData("Karen", true, true, "WalkingVeryAngry")]
    [InlineData("Karen", false, true, "WalkingHappy")]
    [InlineData("Stuntman", true, true, "WalkHurt")]
    [InlineData("Stuntman", false, true, "WalkHurt")]
    [InlineData("Stuntman", true, false, "WalkingHappy")]
    public void The_walk_matches_name_mood_and_hurt(string name, bool angry, bool hurt, string trigger)
    {
        using var host = new EngineHost();
        var c = Figure(host, name);
        c.isAngry = angry;
        c.isHurt = hurt;
        // The timer and the flag are set first so that the asserts below prove WalkToPosition
        // clears them, rather than finding them clear by default.
        c.waitingTimer = 3f;
        c.mustWait = true;
        c.WalkToPosition();
        Assert.Equal(trigger, T(c).last);
        Assert.False(c.mustWait);
        Assert.Equal(0f, c.waitingTimer);
        Assert.True(Tween.IsTweening(c.gameObject));
    }

    /// <summary>
    /// SetMustWait leaves the animation to the next tick, which fires an idle and draws a whole
    /// number of seconds from 4 to 7. After 3.9 s even the shortest wait is still running; after
    /// 7.1 s the longest is over, while a third idle could come at 8 s at the earliest, so exactly
    /// two have fired.
    /// </summary>
    [Fact]
    public void Idling_starts_the_frame_after_arrival_then_every_4_to_7_seconds()
    {
        using var host = new EngineHost();
        var c = Figure(host);
        c.WalkToPosition();
        // Drops the walk's trigger, so that the counts below are of idles only.
        T(c).fired.Clear();
        c.SetMustWait(); // what the walk's tween does on arrival
        host.Tick(Frame);
        Assert.Single(T(c).fired);
        Assert.Contains(T(c).last, new[] { "Waiting1", "Waiting2" });
        Assert.InRange(c.waitingTimer, 4f, 7f);
        Assert.Equal(MathF.Round(c.waitingTimer), c.waitingTimer);
        Run(host, 3.9f);
        Assert.Single(T(c).fired);
        Run(host, 3.2f);
        Assert.Equal(2, T(c).fired.Count);
    }

    [Fact]
    public void The_stuntman_idles_hurt()
    {
        using var host = new EngineHost();
        var c = Figure(host, "Stuntman");
        c.SetMustWait();
        host.Tick(Frame);
        Assert.Equal("WaitHurt", T(c).last);
    }

    /// <summary>
    /// Arriving while scared uses up mustWait: the next tick plays one scared animation and lowers
    /// the flag. The 8 s run is longer than the longest idle wait of 7 s, so an idle loop left
    /// running would show up as a second trigger.
    /// </summary>
    [Fact]
    public void A_scared_customer_arriving_plays_one_scared_animation_and_stops_idling()
    {
        using var host = new EngineHost();
        var c = Figure(host, woman: true);
        c.Scared();
        T(c).fired.Clear();
        c.SetMustWait();
        host.Tick(Frame);
        Assert.Single(T(c).fired);
        Assert.Contains(T(c).last, new[] { "Scared", "Shaking", "Begging1", "Begging2" });
        Assert.False(c.mustWait);
        Run(host, 8f);
        Assert.Single(T(c).fired);
    }

    /// <summary>
    /// The animation is drawn at random, so 40 calls are made to see both of them. Comparing whole
    /// sets also fails if a man ever gets one of the women's extra animations, Shaking or Begging2.
    /// </summary>
    [Fact]
    public void Men_are_scared_or_beg_and_the_scared_face_shows()
    {
        using var host = new EngineHost();
        var c = Figure(host);
        var seen = new HashSet<string>();
        for (int i = 0; i < 40; i++) { c.Scared(); seen.Add(T(c).last!); }
        Assert.Equal(new HashSet<string> { "Scared", "Begging1" }, seen);
        Assert.True(c.scaredFace!.activeSelf);
        Assert.False(c.happyFace!.activeSelf);
        Assert.False(c.angryFace!.activeSelf);
        Assert.True(c.isScared);
    }

    [Fact]
    public void A_scared_customer_talks_without_the_talking_animation()
    {
        using var host = new EngineHost();
        var c = Figure(host);
        // Set directly instead of through Scared, which would fire a trigger of its own and spoil
        // the check for an empty list.
        c.isScared = true;
        c.mustWait = true;
        c.Talking();
        Assert.Empty(T(c).fired);
        Assert.True(c.isFirst);
        Assert.False(c.mustWait);
    }

    /// <summary>
    /// Karen and the Stuntman have a trigger of their own; the Boss shares the ordinary one.
    /// </summary>
    [Theory]
    [InlineData("Karen", "KarenTalking")]
    [InlineData("Stuntman", "TalkHurt")]
    [InlineData("Boss", "Talking")]
    [InlineData("Noah", "Talking")]
    public void Talking_uses_the_special_customers_own_animation(string name, string trigger)
    {
        using var host = new EngineHost();
        var c = Figure(host, name);
        c.Talking();
        Assert.Equal(trigger, T(c).last);
    }

    /// <summary>
    /// The two customers differ only in the Talking call, which marks one as served. CheerUp cheers
    /// both, but sends just the unserved one back to waiting, with 2 s on its timer before the next
    /// idle.
    /// </summary>
    [Fact]
    public void After_a_special_event_only_the_waiting_go_back_to_idling()
    {
        using var host = new EngineHost();
        var waiting = Figure(host);
        var served = Figure(host);
        served.Talking();
        foreach (var c in new[] { waiting, served })
        {
            c.Scared();
            c.CheerUp();
            Assert.Equal("PositiveResponse2", T(c).last);
            Assert.True(c.happyFace!.activeSelf);
            Assert.False(c.scaredFace!.activeSelf);
            Assert.False(c.isScared);
        }
        Assert.True(waiting.mustWait);
        Assert.Equal(2f, waiting.waitingTimer);
        Assert.False(served.mustWait);
    }

    /// <summary>
    /// The flag is raised inside the StandUp call, while the scared animation follows between 1.4 s
    /// and 1.6 s later. Code that asks isScared in between already gets true.
    /// </summary>
    [Fact]
    public void Standing_up_scared_is_scared_at_once_and_plays_it_later()
    {
        using var host = new EngineHost();
        var c = Figure(host, woman: true);
        c.StandUp(true);
        Assert.True(c.isScared);
        Assert.Equal("StandUp", T(c).last);
        Run(host, 1.4f);
        Assert.Equal("StandUp", T(c).last);
        Run(host, 0.2f);
        Assert.Contains(T(c).last, new[] { "Scared", "Shaking", "Begging1", "Begging2" });
    }

    [Fact]
    public void Standing_up_calm_ends_happy()
    {
        using var host = new EngineHost();
        var c = Figure(host);
        c.GetBumped();
        Assert.Equal("Bumped", T(c).last);
        Assert.True(c.scaredFace!.activeSelf);
        c.StandUp(false);
        Assert.False(c.isScared);
        Run(host, 1.6f);
        Assert.Equal("PositiveResponse2", T(c).last);
        Assert.True(c.happyFace!.activeSelf);
    }

    [Fact]
    public void Being_healed_swaps_the_bodies_a_second_later()
    {
        using var host = new EngineHost();
        var c = Figure(host, "Stuntman");
        // Stand-alone objects take the place of the two bodies; the healed one starts switched off
        // so that the swap can be seen.
        c.hurtBody = new GameObject("hurt");
        c.healedBody = new GameObject("healed");
        c.healedBody.SetActive(false);
        c.Healed();
        Assert.Equal("PositiveResponse2", T(c).last);
        Assert.True(c.happyFace!.activeSelf);
        Assert.True(c.hurtBody.activeSelf);
        Run(host, 1.05f);
        Assert.False(c.hurtBody.activeSelf);
        Assert.True(c.healedBody.activeSelf);
    }

    /// <summary>
    /// RespondHappily clears isHurt and leaves the name alone, so the next walk falls through to
    /// the ordinary choice.
    /// </summary>
    [Fact]
    public void A_positive_response_heals_the_stuntmans_walk()
    {
        using var host = new EngineHost();
        var c = Figure(host, "Stuntman");
        c.RespondHappily();
        Assert.False(c.isHurt);
        c.WalkToPosition();
        Assert.Equal("WalkingHappy", T(c).last);
    }

    [Fact]
    public void Looks_show_one_extra_at_a_time()
    {
        using var host = new EngineHost();
        var c = Figure(host);
        // With a single extra the loop could not show that the previous one is switched off.
        Assert.True(c.looks.Length >= 2);
        for (int i = 0; i < 10; i++)
        {
            c.RandomizeLook();
            Assert.Single(c.looks, l => l.activeSelf);
        }
    }

    [Fact]
    public void Every_ordinary_group_has_five_distinct_customers_and_dating_numbers_index_the_dating_list()
    {
        using var host = new EngineHost();
        var names = new List<string>();
        for (int g = 0; g < CustomerGroups.OrdinaryGroups; g++)
        {
            var root = EngineObject.Instantiate(CustomerGroups.Group(g), Vector3.zero, Quaternion.identity);
            var customers = root.GetComponent<CustomerGroup>()!.customers;
            Assert.Equal(5, customers.Length);
            Assert.Equal(new Vector3(-1.5f, 0f, 3f), customers[0].transform.localPosition);
            // Customers line up along z: the second stands 1.5 behind the first, at 3 + 1.5 = 4.5.
            Assert.Equal(4.5f, customers[1].transform.localPosition.z);
            Assert.Contains(customers, c => c.isWoman);
            Assert.Contains(customers, c => !c.isWoman);
            // These names select special animations, so an ordinary customer must not carry one.
            Assert.All(customers, c => Assert.DoesNotContain(c.myName, new[] { "Karen", "Stuntman", "Boss" }));
            // For a customer who can be dated, myNumber is an index into DatingCustomers; the
            // others hold 99. Reordering that list without renumbering the groups breaks this
            // link.
            foreach (var c in customers.Where(c => c.canBeDated))
                Assert.Equal(c.myName, CustomerGroups.DatingCustomers[c.myNumber].name);
            Assert.All(customers.Where(c => !c.canBeDated), c => Assert.Equal(99, c.myNumber));
            names.AddRange(customers.Select(c => c.myName));
        }
        // Names are gathered over all the groups, so one used twice fails even when its two owners
        // stand in different groups.
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Fact]
    public void Hearts_appear_above_the_head_and_go()
    {
        using var host = new EngineHost();
        var c = Figure(host);
        c.SpawnHearts();
        var hearts = GameObject.Find("Hearts")!;
        // Measured from the figure at (-1.5, 0, 3), the hearts sit 1.65 up and 0.15 nearer in z.
        Assert.Equal(new Vector3(-1.5f, 1.65f, 2.85f), hearts.transform.position);
        Assert.True(Quaternion.Angle(Quaternion.Euler(-90f, 0f, 0f), hearts.transform.rotation) < 0.01f);
        Run(host, 1.3f);
        Assert.True(hearts.isDestroyed);
    }
}
