/*
 * Plays the animation clips of customers and travellers on figures built inside an EngineHost, and
 * checks that triggers reach clips, that tracks fit the joints, that loops join up and that poses
 * point the right way. Customers come from Group(), and AnimatorOf reaches the animator behind the
 * recorder that a customer fires its triggers through. Nothing moves by itself: Run ticks the host
 * in fixed frames, and a test that looks at a pose or a follow-on clip must run first. xUnit makes
 * a new instance for each test case, so a host is never shared and Dispose ends it.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using DayJob.Game.MiniGames;
using DayJob.Game.Work;

namespace DayJob.Game.Tests.Figures;

/// <summary>The customers' and travellers' clips as the content builds them.</summary>
public sealed class FigureClipTests : IDisposable
{
    const float Frame = 1f / 60f;
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    MemoryLog log => (MemoryLog)host.services.log;

    /// <summary>
    /// Rounds the time up to whole frames, so a run is not cut short: 0.01 s is 0.6 of a frame and
    /// still gives one tick.
    /// </summary>
    void Run(float seconds)
    {
        for (int i = 0; i < (int)MathF.Ceiling(seconds / Frame); i++) host.Tick(Frame);
    }

    /// <summary>The first group of the day rotation, made from its template as the work day makes it.</summary>
    CustomerController[] Group()
    {
        var group = host.Build(() => EngineObject.Instantiate(CustomerGroups.Group(0)));
        // One frame passes before the customers are read, so that work done in the first tick is
        // behind them.
        host.Tick(Frame);
        return group.GetComponent<CustomerGroup>()!.customers;
    }

    /// <summary>
    /// Both ways of having no animator fail here and not later as a null: another kind of anim
    /// fails the cast, and a recorder without an animator throws.
    /// </summary>
    static Animator AnimatorOf(CustomerController c) => ((TriggerRecorder)c.anim).animator ?? throw new InvalidOperationException("no animator");

    // Every trigger the customer fires, with the operation that fires it.
    [Theory]
    [InlineData("WalkingHappy")] [InlineData("WalkingAngry")] [InlineData("WalkingVeryAngry")] [InlineData("WalkHurt")]
    [InlineData("Waiting1")] [InlineData("Waiting2")] [InlineData("WaitHurt")]
    [InlineData("Talking")] [InlineData("KarenTalking")] [InlineData("TalkHurt")]
    [InlineData("PositiveResponse1")] [InlineData("PositiveResponse2")] [InlineData("AngryResponse")] [InlineData("KarenResponseAngry")]
    [InlineData("ManagerAngry")] [InlineData("Lol")]
    [InlineData("Scared")] [InlineData("Shaking")] [InlineData("Begging1")] [InlineData("Begging2")]
    [InlineData("Bumped")] [InlineData("StandUp")] [InlineData("Dating")]
    public void Every_customer_trigger_plays_a_clip_on_every_figure_of_a_group(string trigger)
    {
        foreach (var c in Group())
        {
            var anim = AnimatorOf(c);
            // Looked up before firing, so a trigger without a clip fails apart from a trigger that
            // starts the wrong one.
            var clip = anim.ClipForTrigger(trigger);
            Assert.NotNull(clip);
            // No tick follows before the check: the trigger has to switch the clip at once.
            c.anim.SetTrigger(trigger);
            Assert.True(anim.IsPlaying(clip!), $"{c.myName}: {trigger} plays {anim.currentClipName}");
        }
    }

    /// <summary>
    /// Works from the controller's side: it calls the operations, collects the trigger names they
    /// really fire and looks each one up. A trigger that the list of the theory above lacks is
    /// still caught here.
    /// </summary>
    [Fact]
    public void What_the_controller_fires_is_what_the_clips_cover()
    {
        var c = Group()[0];
        var anim = AnimatorOf(c);
        // Taken before anything is fired and read at the end, so it relies on the recorder adding
        // to this same collection.
        var fired = ((TriggerRecorder)c.anim).fired;
        Action[] operations =
        {
            c.WaitLookingAround, c.WaitCheckingWatch, c.WalkHappy, c.WalkAngry, c.WalkVeryAngry, c.WalkHurt, c.Talking, c.TalkAngrily, c.TalkHurt,
            c.GiveThumbsUp, c.RespondHappily, c.RespondAngrily, c.Fume, c.Disapprove, c.LaughFiredUp,
            c.StayHurt, c.Healed, c.GetBumped, () => c.StandUp(false), c.BlowAKiss, c.CheerUp,
        };
        foreach (var op in operations) op();
        // Scared does not fire the same trigger each time. 200 calls, 100 as a woman and 100 as a
        // man, give it room to reach the four frightened triggers expected below.
        for (int i = 0; i < 200; i++) { c.isWoman = i % 2 == 0; c.Scared(); }
        // The wait is repeated under the stuntman's name, so that a trigger depending on who is
        // waiting is covered too.
        c.myName = CustomerController.StuntmanName;
        c.WaitLookingAround();
        Assert.All(fired.Distinct(), t => Assert.NotNull(anim.ClipForTrigger(t)));
        // Superset takes the required names first. Without it the lookup above would also pass
        // when some of these branches had never been taken.
        Assert.Superset(new HashSet<string> { "Scared", "Shaking", "Begging1", "Begging2", "WaitHurt" }, fired.ToHashSet());
    }

    [Fact]
    public void The_figures_of_a_group_share_one_set_of_clips()
    {
        var group = Group();
        // Sorted by name, so the order in which a figure holds its clips does not matter and the
        // lists are compared pair by pair.
        var first = AnimatorOf(group[0]).clips.OrderBy(c => c.name).ToList();
        Assert.All(group.Skip(1), c => Assert.Equal(first, AnimatorOf(c).clips.OrderBy(k => k.name).ToList()));
    }

    /// <summary>
    /// A track names its joint by a path below the customer's own transform, so renaming or moving
    /// a joint in the rig breaks the clips that use the old path.
    /// </summary>
    [Fact]
    public void Every_track_poses_a_joint_the_figure_has()
    {
        foreach (var c in Group())
            foreach (var clip in AnimatorOf(c).clips)
                Assert.All(clip.tracks, t => Assert.True(c.transform.Find(t.path) is not null, $"{clip.name}: no {t.path} on {c.myName}"));
    }

    /// <summary>
    /// A track without a curve leaves that channel alone, which counts here as zero, the rest
    /// value.
    /// </summary>
    static Vector3 Sample(AnimationCurve3? curve, float t) => curve is null ? Vector3.zero : curve.Evaluate(t);

    /// <summary>
    /// Rest means that each track has no turn and no shift at time t, to within 0.001.
    /// </summary>
    static bool AtRest(AnimationClip clip, float t)
        => clip.tracks.All(k => Sample(k.localEulerAngles, t).magnitude < 1e-3f && Sample(k.localPosition, t).magnitude < 1e-3f);

    /// <summary>
    /// A loop is held to one rule, the same pose at time 0 and at its length, since it wraps from
    /// one to the other. Any other clip must name a successor, and the rest pose is asked of it
    /// only when that successor is Idle.
    /// </summary>
    [Fact]
    public void Loops_join_up_and_reactions_start_and_end_at_rest_before_the_idle()
    {
        var anim = AnimatorOf(Group()[0]);
        foreach (var clip in anim.clips)
        {
            if (clip.loop)
            {
                Assert.All(clip.tracks, k =>
                {
                    Assert.True((Sample(k.localEulerAngles, 0f) - Sample(k.localEulerAngles, clip.length)).magnitude < 1e-3f, $"{clip.name} jumps at {k.path}");
                    Assert.True((Sample(k.localPosition, 0f) - Sample(k.localPosition, clip.length)).magnitude < 1e-3f, $"{clip.name} jumps at {k.path}");
                });
                continue;
            }
            Assert.NotNull(clip.next);
            // A clip that leads elsewhere may end in any pose; Bumped, for one, is followed by
            // Down.
            if (clip.next != FigureClips.Idle) continue;
            Assert.True(AtRest(clip, clip.length), $"{clip.name} does not end at rest");
            // StandUp begins with the figure down, so only its end is held to the rest pose.
            if (clip.name != "StandUp") Assert.True(AtRest(clip, 0f), $"{clip.name} does not start at rest");
        }
    }

    /// <summary>
    /// The seconds outlast the reactions, so what is read is the clip that came after. For the two
    /// loops the name must still be their own after 5 s and 9 s.
    /// </summary>
    [Theory]
    [InlineData("PositiveResponse2", 3f, "Idle")]
    [InlineData("Dating", 3f, "Idle")]
    [InlineData("Bumped", 3f, "Down")]
    [InlineData("StandUp", 3f, "Idle")]
    [InlineData("WalkingHappy", 5f, "WalkingHappy")]
    [InlineData("Waiting2", 9f, "Waiting2")]
    public void Reactions_go_back_to_an_idle_and_loops_keep_on(string trigger, float seconds, string after)
    {
        var c = Group()[1];
        c.mustWait = false;
        c.anim.SetTrigger(trigger);
        Run(seconds);
        Assert.Equal(after, AnimatorOf(c).currentClipName);
    }

    /// <summary>
    /// The hearts come partway through the clip, not with the trigger: 0.5 s after the second kiss
    /// there is still one cloud, and at 0.9 s there are two. The first cloud must therefore still
    /// exist 1.9 s after its own kiss.
    /// </summary>
    [Fact]
    public void A_blown_kiss_sends_up_one_cloud_of_hearts_per_kiss_and_nothing_is_left_unheard()
    {
        var c = Group()[0];
        c.BlowAKiss();
        Run(1f);
        Assert.Single(GameObject.FindObjectsOfType<Transform>(), t => t.name == "Hearts");
        c.BlowAKiss();
        Run(0.5f);
        Assert.Single(GameObject.FindObjectsOfType<Transform>(), t => t.name == "Hearts");
        Run(0.4f);
        Assert.Equal(2, GameObject.FindObjectsOfType<Transform>().Count(t => t.name == "Hearts"));
        Assert.Empty(log.Messages(LogLevel.Warning));
    }

    [Fact]
    public void Poses_point_the_way_the_figure_faces()
    {
        // The figure faces −z: talking brings a hand forward, cheering raises both over the head, and begging
        // kneels with the hands joined in front of the chest.
        var c = Group()[0];
        var anim = AnimatorOf(c);
        // The path runs from the customer's root through the arm's own joints. A missing joint
        // gives null, which fails at the first use of the hand.
        Transform Hand(string arm) => c.transform.Find(arm + "/Elbow/Hand")!;
        var leftHand = Hand(FigureRig.LeftArm);
        var rightHand = Hand(FigureRig.RightArm);
        var head = c.transform.Find(FigureRig.Head)!;
        // Facing −z puts the figure's left at +x. This settles the sides before any pose is
        // judged, so a mirrored rig fails here.
        Assert.True(leftHand.position.x > c.transform.position.x, "the left hand hangs at +x");

        c.mustWait = false;
        anim.Play("Talking");
        Run(0.4f);
        // Forward is toward smaller z, so the hand must be at least 0.15 ahead of the figure's own
        // origin.
        Assert.True(rightHand.position.z < c.transform.position.z - 0.15f, "the talking hand comes forward");

        anim.Play("PositiveResponse2");
        Run(0.45f);
        Assert.True(leftHand.position.y > head.position.y && rightHand.position.y > head.position.y, "cheering raises the hands");

        anim.Play("Begging1");
        Run(0.8f);
        var knee = c.transform.Find(FigureRig.LeftKnee)!;
        // A knee this near to height 0 shows that the figure kneels and does not merely bend.
        Assert.InRange(knee.position.y, -0.05f, 0.15f);
        Assert.True(Vector3.Distance(leftHand.position, rightHand.position) < 0.16f, "begging hands are joined");
        Assert.True(leftHand.position.z < head.position.z, "begging hands are held out in front");
    }

    [Fact]
    public void Travellers_play_a_clip_for_every_trigger_they_are_sent()
    {
        host.Build(LuggageClaimSet.Build);
        var c = EngineHost.current!.Get<LuggageClaimGameController>()!;
        Run(0.1f);
        Assert.NotEmpty(c.view.travellers);
        foreach (var t in c.view.travellers)
        {
            var anim = t.animator!;
            Assert.Equal(FigureClips.Idle, anim.currentClipName);
            foreach (var clip in anim.clips)
                Assert.All(clip.tracks, k => Assert.NotNull(t.transform.Find(k.path)));
            t.Walk();
            // Walk may pick either of the two walks, so both are accepted, while each of the waits
            // has one fixed clip.
            Assert.Contains(anim.currentClipName, new[] { "WalkingHappy", "WalkingAngry" });
            t.WaitLookingAbout();
            Assert.True(anim.IsPlaying("Waiting1"));
            t.WaitImpatiently();
            Assert.True(anim.IsPlaying("Waiting2"));
            anim.SetTrigger("WalkingAngry");
            Assert.True(anim.IsPlaying("WalkingAngry"));
        }
        // The last trigger leaves the travellers walking angrily; these three seconds play on so
        // that a warning raised along the way reaches the log.
        Run(3f);
        Assert.Empty(log.Messages(LogLevel.Warning));
    }
}
