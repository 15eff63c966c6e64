/*
 * Plays the arms' gestures in a loaded work scene and checks the clip, the props' visibility and
 * the events raised along the way. The constructor loads the scene, takes the arms and their
 * animator, and adds a counter beside them. Tests then fire a gesture by trigger or by method, run
 * the clock and compare. Dispose is a last check on every test, as it fails on any warning logged
 * during the run.
 */
using DayJob.Engine;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Work;

/// <summary>The player's arms' gesture clips in the work scene, and the prop events they raise.</summary>
public sealed class ArmClipTests : IDisposable
{
    readonly WorkFixture f = new();
    readonly PlayerArms arms;
    readonly Animator anim;
    readonly EventCounter counter;

    public ArmClipTests()
    {
        // Has to come first: the controller looked up next exists once the scene is loaded.
        f.Load();
        arms = EngineHost.current!.Get<WorkDayController>()!.arms;
        anim = WorkFixture.Triggers(arms).animator!;
        // Put on the arms' own object, where the animator's clip events are delivered.
        counter = f.host.Build(() => arms.gameObject.AddComponent<EventCounter>());
    }

    public void Dispose()
    {
        // No clip event may go unheard: the animator warns about one with no receiver.
        var warnings = f.log.Messages(LogLevel.Warning).ToList();
        // The warnings were copied out beforehand and are asserted afterwards, so the fixture is
        // released even when the check fails.
        f.Dispose();
        Assert.Empty(warnings);
    }

    /// <summary>The robber's money bag, which the thief put in the arms' hand.</summary>
    GameObject MoneyBag() => arms.props.Single(p => p.name == "Money Bag");

    /// <summary>Sits beside the controller and counts the clip events it is sent.</summary>
    public sealed class EventCounter : Behaviour
    {
        /// <summary>
        /// Names are kept in order of arrival, so a test can check the order of events as well as
        /// their number.
        /// </summary>
        public readonly List<string> calls = new();
        public void ReleaseThrowBag() => calls.Add(nameof(ReleaseThrowBag));
        public void ShowHandedProp() => calls.Add(nameof(ShowHandedProp));
        public void HideHandedProps() => calls.Add(nameof(HideHandedProps));
    }

    [Theory]
    [InlineData("OK")] [InlineData("ITALIAN OK")] [InlineData("SNAP")]
    [InlineData("GTFO")] [InlineData("NOPE")] [InlineData("MEH")]
    [InlineData("THROW")] [InlineData("IDK")] [InlineData("WHOA")] [InlineData("HOLD ON")]
    [InlineData("GIVE MONEY")] [InlineData("BACK OF LINE")] [InlineData("GIVE STUFF")]
    public void Every_gesture_plays_its_clip_and_goes_back_to_the_idle(string trigger)
    {
        var clip = anim.ClipForTrigger(trigger);
        Assert.NotNull(clip);
        arms.anim.SetTrigger(trigger);
        Assert.True(anim.IsPlaying(clip!));
        // A tenth of a second past the clip's end, enough for the return to the idle.
        f.Run(anim.currentClip!.length + 0.1f);
        Assert.Equal(ArmClips.Idle, anim.currentClipName);
    }

    [Fact]
    public void The_work_days_gestures_all_have_clips()
    {
        // Repeated so that Agree and Disagree show the different gestures they pick from. The
        // eight single calls below can add at most eight triggers, so at least five of the
        // thirteen must come from here.
        for (int i = 0; i < 60; i++) { arms.Agree(); arms.Disagree(); }
        arms.ThumbToTheDoor(); arms.Throw(); arms.Shrug(); arms.Startled(); arms.HoldOn(); arms.GiveMoney(null); arms.SendToBackOfLine(); arms.GiveStuff(null);
        var fired = WorkFixture.Triggers(arms).fired.Distinct().ToList();
        Assert.Equal(13, fired.Count);
        Assert.All(fired, t => Assert.NotNull(anim.ClipForTrigger(t)));
    }

    [Fact]
    public void Gestures_leave_the_arms_object_to_the_controller()
    {
        // The controller moves "Arms" up and down; a clip keying it would undo that every frame.
        Assert.All(anim.clips, c => Assert.All(c.tracks, t =>
        {
            Assert.NotEqual(arms.armsObject!.name, t.path);
            // A path that finds no object under the arms would animate nothing.
            Assert.NotNull(arms.transform.Find(t.path));
        }));
    }

    [Fact]
    public void A_throw_shows_the_bag_once_as_the_hand_lets_go()
    {
        for (int play = 1; play <= 2; play++)
        {
            // Hidden by hand before each throw, so the second play also has to show it. The
            // release falls between 0.3 s and 0.5 s into the throw.
            arms.throwBag!.SetActive(false);
            arms.Throw();
            f.Run(0.3f);
            Assert.False(arms.throwBag.activeSelf);
            f.Run(0.2f);
            Assert.True(arms.throwBag.activeSelf);
            f.Run(1f);
            Assert.Equal(Enumerable.Repeat(nameof(EventCounter.ReleaseThrowBag), play), counter.calls);
        }
    }

    [Theory]
    [InlineData("GIVE MONEY")]
    [InlineData("GIVE STUFF")]
    public void A_hand_over_shows_the_prop_then_hides_it_once_each(string trigger)
    {
        var moneyBag = MoneyBag();
        if (trigger == ArmTriggers.GiveMoney) arms.GiveMoney(moneyBag);
        else arms.GiveStuff(moneyBag);
        // Handing the prop over hides it at first; the clip's event shows it within 0.3 s, and
        // another hides it by 1.2 s.
        Assert.False(moneyBag.activeSelf);
        f.Run(0.3f);
        Assert.True(moneyBag.activeSelf);
        Assert.Equal(new[] { nameof(EventCounter.ShowHandedProp) }, counter.calls);
        f.Run(0.9f);
        Assert.False(moneyBag.activeSelf);
        // The further second would catch an event raised twice.
        f.Run(1f);
        Assert.Equal(new[] { nameof(EventCounter.ShowHandedProp), nameof(EventCounter.HideHandedProps) }, counter.calls);
        Assert.Equal(ArmClips.Idle, anim.currentClipName);
    }

    [Fact]
    public void The_props_ride_in_the_hand()
    {
        var bag = MoneyBag().transform;
        var before = bag.position;
        arms.GiveMoney(bag.gameObject);
        // 0.7 s lies between the prop's showing and its hiding, so it is measured in mid-gesture.
        f.Run(0.7f);
        Assert.True(Vector3.Distance(before, bag.position) > 0.05f, "the hand-over moves the bag");
    }
}
