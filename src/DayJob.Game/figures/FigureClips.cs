using DayJob.Engine;
using DayJob.Game.Work;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Figures;

/// <summary>
/// The clips of every figure built on <see cref="FigureRig"/>, one per trigger the customer fires.
/// Walks and waits loop until the next trigger; reactions end at rest and go back to the breathing
/// idle; fear, begging and the fall hold their pose as a loop until something else is asked.
/// Each clip is a list of whole-body key poses, so no joint keeps a bend from the clip before.
/// </summary>
public static class FigureClips
{
    const int L = 1, R = -1;
    public const string Idle = "Idle";
    /// <summary>Sitting dazed on the floor after being knocked over, until told to stand up.</summary>
    public const string Down = "Down";

    /// <summary>A walk: a full cycle is two steps; arms swing against the legs over a base pose.</summary>
    sealed record Gait(float cycle, float leg, float arm, float knee, float bob, float lean, float dip = 0f, FigurePose? carry = null, bool limp = false);

    static readonly FigurePose Hurt = FigurePose.Rest.HoldSide(R).Arm(L, 8f).Lean(12f, 5f).Look(10f, 0f, 8f).Knee(R, 12f).Lift(-0.02f);
    static readonly FigurePose Kneel = FigurePose.Rest.Knees(90f).Lift(-0.37f);
    static readonly FigurePose Sitting = FigurePose.Rest.Leg(L, 85f, 6f).Leg(R, 82f, 6f).Knee(L, 8f).Knee(R, 14f).Lift(-0.73f)
        .Lean(-12f).Arm(L, -35f, 22f).Arm(R, -35f, 22f).Look(8f);

    static readonly Lazy<ClipSet> customer = new(BuildCustomer);
    static readonly Lazy<ClipSet> traveller = new(BuildTraveller);

    public static void Customer(Animator anim) => customer.Value.ApplyTo(anim);

    /// <inheritdoc cref="BuildTraveller"/>
    public static void Traveller(Animator anim) => traveller.Value.ApplyTo(anim);

    static ClipSet BuildCustomer()
    {
        var anim = new ClipSet();
        var idle = FigurePose.Rest.Lift(0.008f).Lean(-1f).Look(0f, 6f, 2f).Arms(3f, 0f, 4f);
        anim.AddClip(Clip(Idle, 3f, true, (0f, FigurePose.Rest), (1.5f, idle), (3f, FigurePose.Rest)));
        anim.defaultClip = Idle;

        // Walks: the queue steps 1.5 units in 2 s, so the strides are short and easy.
        Loop(anim, Walk(CustomerTriggers.WalkingHappy, new Gait(1f, 17f, 20f, 30f, 0.035f, 2f)));
        var fists = FigurePose.Rest.Arms(-5f, 10f, 45f, 15f).Look(8f);
        Loop(anim, Walk(CustomerTriggers.WalkingAngry, new Gait(0.9f, 16f, 12f, 28f, 0.04f, 9f, 0.025f, fists)));
        var raised = FigurePose.Rest.Arms(25f, 12f, 85f, 20f).Look(10f);
        Loop(anim, Walk(CustomerTriggers.WalkingVeryAngry, new Gait(0.7f, 18f, 16f, 32f, 0.05f, 14f, 0.035f, raised)));
        Loop(anim, Walk(CustomerTriggers.WalkingHurt, new Gait(1.5f, 16f, 8f, 26f, 0.03f, 12f, 0.05f, Hurt, limp: true)));

        // Waiting in line: shifting weight and looking about, or a look at the watch and a tapping foot.
        var leanLeft = FigurePose.Rest.Rock(-1.8f).Lean(0f, 2.5f).Knee(R, 9f).Look(0f, -22f, -2f).Arm(R, 4f, 3f);
        var leanRight = FigurePose.Rest.Rock(1.8f).Lean(0f, -2.5f).Knee(L, 9f).Look(-2f, 22f, 2f).Arm(L, 4f, 3f);
        Loop(anim, Clip(CustomerTriggers.WaitingLookingAround, 4f, true, (0f, FigurePose.Rest), (1f, leanLeft), (1.6f, leanLeft.Look(4f, -12f)), (2.2f, FigurePose.Rest),
            (3.2f, leanRight), (4f, FigurePose.Rest)));
        var watch = FigurePose.Rest.Arm(L, 55f, -15f).Elbow(L, 95f, 35f).Look(25f, -12f).Lean(3f);
        var tapUp = FigurePose.Rest.HandOnHip(R).Leg(R, 8f).Knee(R, 6f).Look(0f, 8f);
        var tapDown = tapUp.Leg(R, 0f).Knee(R, 0f);
        Loop(anim, Clip(CustomerTriggers.WaitingCheckingWatch, 4.4f, true, (0f, FigurePose.Rest), (0.5f, watch), (1.5f, watch.Look(22f, -14f, 3f)), (2f, FigurePose.Rest.HandOnHip(R)),
            (2.3f, tapUp), (2.55f, tapDown), (2.8f, tapUp), (3.05f, tapDown), (3.3f, tapUp), (3.55f, tapDown), (4.4f, FigurePose.Rest)));
        Loop(anim, Clip(CustomerTriggers.WaitingHurt, 3f, true, (0f, Hurt), (1.5f, Hurt.Lean(16f, 6f).Look(16f, 0f, 10f).Lift(-0.03f)), (3f, Hurt)));

        // At the counter.
        Loop(anim, Clip(CustomerTriggers.Talking, 2.4f, true, (0f, FigurePose.Rest),
            (0.4f, FigurePose.Rest.Arm(R, 35f, 10f).Elbow(R, 70f, -15f).Look(-4f, 5f)),
            (0.8f, FigurePose.Rest.Arm(R, 25f, 8f).Elbow(R, 55f, -10f).Arm(L, 10f).Look(5f)),
            (1.2f, FigurePose.Rest.Arms(30f, 15f, 65f, -15f).Look(0f, 0f, 4f)),
            (1.6f, FigurePose.Rest.Arm(L, 35f, 10f).Elbow(L, 70f, -15f).Arm(R, 10f).Elbow(R, 20f).Look(4f, -5f)),
            (2f, FigurePose.Rest.Arm(L, 20f, 6f).Elbow(L, 50f).Look(-2f)),
            (2.4f, FigurePose.Rest)));
        var wag = FigurePose.Rest.HandOnHip(L).Arm(R, 80f, 6f).Elbow(R, 50f).Look(-8f, 0f, 4f).Lean(-3f);
        Loop(anim, Clip(CustomerTriggers.TalkingAngrily, 1.2f, true, (0f, wag), (0.3f, wag.Arm(R, 80f, 18f).Look(-8f, 0f, -4f)), (0.6f, wag),
            (0.9f, wag.Arm(R, 80f, 18f).Look(-8f, 0f, -4f)), (1.2f, wag)));
        var plead = Hurt.Arm(L, 30f, 8f).Elbow(L, 60f, -10f);
        Loop(anim, Clip(CustomerTriggers.TalkingHurt, 2f, true, (0f, Hurt), (0.5f, plead.Look(10f, 10f, 8f)), (1f, plead.Look(12f, -10f, 8f)),
            (1.5f, plead.Look(10f, 8f, 8f)), (2f, Hurt)));

        // Answers.
        var thumb = FigurePose.Rest.Arm(R, 45f, 10f).Elbow(R, 95f, 10f);
        React(anim, Clip(CustomerTriggers.ThumbsUp, 1.4f, false, (0f, FigurePose.Rest), (0.3f, thumb.Look(12f)), (0.55f, thumb.Look(-4f)),
            (0.8f, thumb.Look(12f)), (1.05f, thumb), (1.4f, FigurePose.Rest)));
        var cheer = FigurePose.Rest.Arm(L, 15f, 155f).Arm(R, 15f, 155f).Elbow(L, 20f).Elbow(R, 20f).Look(-10f);
        React(anim, Clip(CustomerTriggers.Pleased, 1.4f, false, (0f, FigurePose.Rest),
            (0.2f, FigurePose.Rest.Lift(-0.05f).Leg(L, 14f).Leg(R, 14f).Knees(28f).Lean(8f).Arms(20f)),
            (0.45f, cheer.Lift(0.12f).Knees(10f)), (0.7f, cheer.Lift(-0.03f).Knees(16f).Leg(L, 8f).Leg(R, 8f)),
            (1f, cheer.Arm(L, 15f, 140f).Arm(R, 15f, 140f)), (1.4f, FigurePose.Rest)));
        var stampUp = FigurePose.Rest.Arms(-10f, 20f, 40f, 10f).Leg(R, 25f).Knee(R, 35f).Lift(0.02f).Lean(5f).Look(8f);
        var stamped = stampUp.Leg(R, 0f).Knee(R, 0f).Lift(-0.03f).Arms(-10f, 28f, 40f, 10f);
        React(anim, Clip(CustomerTriggers.Annoyed, 1.4f, false, (0f, FigurePose.Rest), (0.25f, stampUp), (0.4f, stamped), (0.6f, stamped.Look(8f, 15f)),
            (0.8f, stamped.Look(8f, -15f)), (1f, stamped.Look(8f, 10f)), (1.4f, FigurePose.Rest)));
        var outrage = FigurePose.Rest.Arm(L, 10f, 120f).Arm(R, 10f, 120f).Elbow(L, 30f).Elbow(R, 30f).Lean(-8f).Look(-15f).Lift(0.03f);
        var point = FigurePose.Rest.HandOnHip(L).Arm(R, 85f).Lean(10f).Look(5f);
        React(anim, Clip(CustomerTriggers.Fuming, 1.8f, false, (0f, FigurePose.Rest), (0.3f, outrage), (0.55f, outrage.Arm(L, 10f, 110f).Arm(R, 10f, 110f)),
            (0.75f, outrage), (1f, point), (1.2f, point.Arm(R, 75f)), (1.4f, point), (1.8f, FigurePose.Rest)));
        var hips = FigurePose.Rest.HandOnHip(L).HandOnHip(R).Lean(12f).Look(8f);
        React(anim, Clip(CustomerTriggers.BossDisapproving, 1.8f, false, (0f, FigurePose.Rest), (0.35f, hips), (0.6f, hips.Look(8f, 14f)), (0.9f, hips.Look(8f, -14f)),
            (1.2f, hips.Look(8f, 14f)), (1.45f, hips), (1.8f, FigurePose.Rest)));
        var belly = FigurePose.Rest.Arm(L, 25f, -10f).Arm(R, 25f, -10f).Elbow(L, 85f, 40f).Elbow(R, 85f, 40f);
        var laughBack = belly.Lean(-14f).Look(-20f);
        var laughUp = belly.Lean(-6f).Look(-12f).Lift(0.03f);
        var doubled = belly.Lean(18f).Look(10f).Arm(R, 20f, 5f).Elbow(R, 10f);
        React(anim, Clip(CustomerTriggers.Laughing, 2f, false, (0f, FigurePose.Rest), (0.25f, laughBack), (0.45f, laughUp), (0.65f, laughBack), (0.85f, laughUp),
            (1.05f, doubled), (1.35f, doubled.Lean(10f)), (1.6f, doubled), (2f, FigurePose.Rest)));

        // Fear: cowering or trembling on the spot, and kneeling to beg, hands joined or held out.
        var cower = FigurePose.Rest.Leg(L, 14f).Leg(R, 14f).Knees(24f).Lift(-0.06f).Lean(18f).Look(14f)
            .Arm(L, 120f, -10f).Arm(R, 120f, -10f).Elbow(L, 100f, 20f).Elbow(R, 100f, 20f);
        Loop(anim, Tremble(CustomerTriggers.Scared, cower, 1.2f, 0.1f, p => p.Add(Torso, new Vector3(0f, 0f, 2f)).Add(LeftArm, new Vector3(4f, 0f, 0f))));
        var fright = FigurePose.Rest.Arm(L, 70f, -15f).Arm(R, 70f, -15f).Elbow(L, 120f, 30f).Elbow(R, 120f, 30f).Look(6f).Leg(L, 0f, -4f).Leg(R, 0f, -4f).Knees(6f);
        Loop(anim, Tremble(CustomerTriggers.Shaking, fright, 0.8f, 0.08f, p => p.Rock(1.5f).Add(Head, new Vector3(0f, 3f, 0f))));
        var joined = Kneel.Arm(L, 35f, -12f).Arm(R, 35f, -12f).Elbow(L, 80f, 50f).Elbow(R, 80f, 50f).Lean(6f).Look(-12f);
        var pleading = joined.Arm(L, 50f, -8f).Arm(R, 50f, -8f).Elbow(L, 80f, 60f).Elbow(R, 80f, 60f).Lean(10f);
        Loop(anim, Clip(CustomerTriggers.BeggingHandsJoined, 1.6f, true, (0f, joined), (0.4f, pleading), (0.8f, joined), (1.2f, pleading), (1.6f, joined)));
        var open = Kneel.Arms(35f, 30f, 40f, -10f).Lean(4f).Look(-10f, 0f, 6f);
        Loop(anim, Clip(CustomerTriggers.BeggingHandsOut, 2f, true, (0f, open), (1f, open.Arms(60f, 20f, 30f, -10f).Lean(25f).Look(15f, 0f, -6f)), (2f, open)));

        // Pushed aside: a stagger and a fall onto the floor, a daze there, and back up.
        var flail = FigurePose.Rest.Lean(-15f).Arm(L, -20f, 50f).Arm(R, -20f, 50f).Look(-15f).Rock(6f);
        var step = flail.Leg(L, 25f).Knee(L, 20f).Rock(10f).Lift(0.02f).Arm(L, 40f, 70f);
        anim.AddClip(Clip(CustomerTriggers.Bumped, 1.2f, false, (0f, FigurePose.Rest), (0.12f, flail), (0.35f, step), (0.7f, Sitting.Lift(-0.7f)), (0.85f, Sitting.Lift(-0.76f)),
            (1.2f, Sitting)).Then(Down), CustomerTriggers.Bumped);
        anim.AddClip(Clip(Down, 2f, true, (0f, Sitting), (0.5f, Sitting.Look(10f, 10f, 6f)), (1f, Sitting), (1.5f, Sitting.Look(10f, -10f, -6f)), (2f, Sitting)));
        var crouch = FigurePose.Rest.Leg(L, 60f).Leg(R, 60f).Knees(100f).Lift(-0.5f).Lean(35f).Arms(40f);
        React(anim, Clip(CustomerTriggers.StandUp, 1.3f, false, (0f, Sitting), (0.4f, crouch), (0.8f, crouch.Leg(L, 45f).Leg(R, 45f).Knees(70f).Lift(-0.2f).Lean(28f)),
            (1.05f, FigurePose.Rest.Leg(L, 5f).Leg(R, 5f).Knees(8f).Lift(-0.02f).Lean(5f)), (1.3f, FigurePose.Rest)));

        // A kiss from the fingertips, thrown toward the counter; the hearts go up as the hand opens.
        var lips = FigurePose.Rest.Arm(R, 60f, -20f).Elbow(R, 130f, 20f).Look(5f);
        var thrown = FigurePose.Rest.Arm(R, 80f, 35f).Elbow(R, 15f).Look(-5f, 0f, 8f).Lean(-3f);
        React(anim, Clip(CustomerTriggers.BlowingAKiss, 1.6f, false, (0f, FigurePose.Rest), (0.35f, lips), (0.6f, lips.Look(8f, 0f, 5f)), (0.85f, thrown), (1.2f, thrown), (1.6f, FigurePose.Rest))
            .Event(0.85f, nameof(CustomerController.SpawnHearts)));
        return anim;
    }

    /// <summary>A clip through whole-body key poses at times; every joint of the rig is keyed at every time.</summary>
    internal static AnimationClip Clip(string name, float length, bool loop, params (float t, FigurePose pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var joint in Joints)
        {
            var track = clip.Track(joint);
            foreach (var (t, pose) in keys)
            {
                track.Euler(t, pose[joint]);
                if (joint == Body) track.Position(t, pose.shift);
            }
            track.Interpolate(AnimationInterpolation.Smooth);
        }
        return clip;
    }

    /// <summary>A held pose that shivers: every other key is the pose varied by <paramref name="shake"/>.</summary>
    static AnimationClip Tremble(string name, FigurePose pose, float length, float step, Func<FigurePose, FigurePose> shake)
    {
        int n = (int)MathF.Round(length / step);
        if (n % 2 == 1) n++;
        var keys = new (float, FigurePose)[n + 1];
        for (int i = 0; i <= n; i++) keys[i] = (i * length / n, i % 2 == 0 ? pose : shake(pose));
        return Clip(name, length, true, keys);
    }

    /// <summary>
    /// One walk cycle from contact to contact: legs swing against each other, the swinging leg's knee
    /// lifts as it passes, arms swing against the legs over the carried pose and the body rides up
    /// between steps. A limp puts little swing and no bend into the sore right leg and sags onto it.
    /// </summary>
    static AnimationClip Walk(string name, Gait g)
    {
        var carry = g.carry ?? FigurePose.Rest;
        var keys = new (float, FigurePose)[5];
        for (int i = 0; i <= 4; i++)
        {
            int phase = i % 4;
            float swing = phase == 0 ? 1f : phase == 2 ? -1f : 0f;
            float right = g.limp ? 0.5f : 1f;
            var p = carry
                .Leg(L, g.leg * swing).Leg(R, -g.leg * swing * right)
                .Add(LeftArm, new Vector3(-g.arm * swing, 0f, 0f)).Add(RightArm, new Vector3(g.arm * swing, 0f, 0f))
                .Add(Torso, new Vector3(-g.lean, 4f * swing, 0f));
            // Passing: the leg coming forward lifts its knee; contact: the trailing knee gives a little.
            p = phase switch
            {
                0 => p.Knee(R, g.limp ? 12f : 8f),
                1 => p.Knee(R, g.limp ? 4f : g.knee),
                2 => p.Knee(L, 8f),
                _ => p.Knee(L, g.knee),
            };
            float lift = phase is 1 or 3 ? g.bob : -g.dip;
            // Standing on the sore leg (while the left one passes) the body sags and tips onto it.
            if (g.limp && phase == 3) { lift = -g.dip; p = p.Add(Torso, new Vector3(0f, 0f, 6f)).Add(Head, new Vector3(0f, 0f, 6f)); }
            keys[i] = (i * g.cycle / 4f, p.Lift(carry.shift.y + lift));
        }
        return Clip(name, g.cycle, true, keys);
    }

    static void Loop(ClipSet anim, AnimationClip clip) => anim.AddClip(clip, clip.name);

    static AnimationClip React(ClipSet anim, AnimationClip clip) => anim.AddClip(clip.Then(Idle), clip.name);

    // ---------------------------------------------------------------- travellers

    /// <summary>
    /// Clips for the mini-games' travellers (<see cref="MiniGames.PersonFigure"/>): the walks bob and rock the
    /// body and the waits sway it and turn the head. That figure faces +z, so bowing forward turns about +x.
    /// The body stands at zero, as the luggage claim builds it.
    /// </summary>
    static ClipSet BuildTraveller()
    {
        var anim = new ClipSet();
        const string body = Body, head = Head;
        AnimationClip Keys(string name, float length, params (float t, Vector3 lift, Vector3 bodyTurn, Vector3 headTurn)[] keys)
        {
            var clip = new AnimationClip(name, length, loop: true);
            var b = clip.Track(body);
            var h = clip.Track(head);
            foreach (var (t, lift, turn, look) in keys) { b.Position(t, lift); b.Euler(t, turn); h.Euler(t, look); }
            b.Interpolate(AnimationInterpolation.Smooth);
            h.Interpolate(AnimationInterpolation.Smooth);
            anim.AddClip(clip, name);
            return clip;
        }
        var zero = Vector3.zero;
        Keys(Idle, 3f, (0f, zero, zero, zero), (1.5f, new Vector3(0f, 0.01f, 0f), zero, new Vector3(0f, 8f, 0f)), (3f, zero, zero, zero));
        anim.defaultClip = Idle;
        var up = new Vector3(0f, 0.05f, 0f);
        Keys(TravellerTriggers.WalkingHappy, 0.5f, (0f, zero, new Vector3(2f, 0f, 4f), new Vector3(0f, 0f, -3f)), (0.125f, up, new Vector3(2f, 0f, 0f), zero),
            (0.25f, zero, new Vector3(2f, 0f, -4f), new Vector3(0f, 0f, 3f)), (0.375f, up, new Vector3(2f, 0f, 0f), zero),
            (0.5f, zero, new Vector3(2f, 0f, 4f), new Vector3(0f, 0f, -3f)));
        var dip = new Vector3(0f, -0.03f, 0f);
        var stomp = new Vector3(0f, 0.04f, 0f);
        Keys(TravellerTriggers.WalkingAngry, 0.44f, (0f, dip, new Vector3(9f, 0f, 3f), new Vector3(10f, 0f, 0f)), (0.11f, stomp, new Vector3(9f, 0f, 0f), new Vector3(10f, 0f, 0f)),
            (0.22f, dip, new Vector3(9f, 0f, -3f), new Vector3(10f, 0f, 0f)), (0.33f, stomp, new Vector3(9f, 0f, 0f), new Vector3(10f, 0f, 0f)),
            (0.44f, dip, new Vector3(9f, 0f, 3f), new Vector3(10f, 0f, 0f)));
        Keys(TravellerTriggers.Waiting1, 4f, (0f, zero, zero, zero), (1f, zero, new Vector3(0f, 0f, 2f), new Vector3(0f, -25f, 2f)), (2f, zero, zero, zero),
            (3f, zero, new Vector3(0f, 0f, -2f), new Vector3(-4f, 25f, -2f)), (4f, zero, zero, zero));
        // Impatient: a look down at the watch, a bounce on the toes and a shake of the head.
        var toes = new Vector3(0f, 0.025f, 0f);
        Keys(TravellerTriggers.Waiting2, 3f, (0f, zero, zero, zero), (0.5f, zero, new Vector3(3f, 0f, 0f), new Vector3(22f, -10f, 0f)), (1.2f, zero, new Vector3(3f, 0f, 0f), new Vector3(22f, -10f, 0f)),
            (1.5f, toes, zero, zero), (1.7f, zero, zero, new Vector3(0f, 12f, 0f)), (1.9f, toes, zero, new Vector3(0f, -12f, 0f)), (2.1f, zero, zero, new Vector3(0f, 10f, 0f)),
            (2.5f, zero, zero, zero), (3f, zero, zero, zero));
        return anim;
    }
}
