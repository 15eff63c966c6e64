/*
 * Fills an Animator with the clips of one special figure per public method, built from the gaits,
 * held poses and key helpers of SpecialClips. Add registers a clip under a trigger of its own name
 * and can name the clip that follows it; a plain AddClip without a trigger registers a loop
 * reached as the default or as a follow-up. Clips refer to each other by name strings, so a
 * renamed clip must be renamed wherever it is a default or a follow-up, and in the controller that
 * fires it. One-shot clips mostly start and end on the poses of their neighbours, so a changed key
 * often needs the same change in the next clip.
 */
using DayJob.Engine;
using static DayJob.Game.Work.Specials.SpecialClips;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// The clips of each special figure, one per trigger its controller fires, with the loops they settle
/// into. The line-cutter's Flex and Angry clips end by starting his walks, as their events.
/// </summary>
public static class SpecialFigureClips
{
    /// <summary>
    /// Three chains: Run, the default, gives way to RunToThreat and then Threat; Fall settles into
    /// Knocked; TakeMoney leads through RunOff to Idle.
    /// </summary>
    public static void Thief(Animator anim)
    {
        // At 0.22 s a stride, 0.44 s holds exactly two steps. A looping gait needs an even number,
        // because the legs swap on each step and the last key must equal the first.
        Add(anim, Gaited(new AnimationClip("Run", 0.44f, loop: true), SpecialClips.Run));
        anim.defaultClip = "Run";
        // Starts from the run's forward lean of 16 degrees. The last keys of torso, arms and legs
        // are the first keys of Threat, so the change of clip does not show in them.
        Add(anim, Smooth(new AnimationClip("RunToThreat", 0.5f)
            .Shift(Body, (0f, Vector3.zero), (0.2f, new Vector3(0f, -0.06f, 0.12f)), (0.5f, new Vector3(0f, -0.03f, 0.05f)))
            .Turn(Torso, (0f, new Vector3(16f, 0f, 0f)), (0.2f, new Vector3(12f, -10f, 0f)), (0.5f, new Vector3(6f, -6f, 0f)))
            .Turn(RightArm, (0f, Rest), (0.3f, Ahead(4f)))
            .Turn(LeftArm, (0f, Rest), (0.3f, new Vector3(-60f, 0f, -30f)))
            .Turn(LeftLeg, (0f, new Vector3(-30f, 0f, 0f)), (0.3f, new Vector3(-18f, 0f, 0f)))
            .Turn(RightLeg, (0f, new Vector3(20f, 0f, 0f)), (0.3f, new Vector3(14f, 0f, 0f)))), "Threat");
        // Registered without a trigger, since it is reached as the follow-up of RunToThreat. Held
        // makes a loop of 2 s, so each track here returns to its first pose at 2 s; the pointing
        // arm sways twice in that time while the torso sways once.
        anim.AddClip(Held("Threat", c => c
            .Turn(Torso, (0f, new Vector3(6f, -6f, 0f)), (1f, new Vector3(6f, -2f, 0f)), (2f, new Vector3(6f, -6f, 0f)))
            .Turn(RightArm, (0f, Ahead(4f)), (0.5f, Ahead(-2f)), (1f, Ahead(4f)), (1.5f, Ahead(-2f)), (2f, Ahead(4f)))
            .Turn(LeftArm, (0f, new Vector3(-60f, 0f, -30f)), (2f, new Vector3(-60f, 0f, -30f)))
            .Turn(LeftLeg, (0f, new Vector3(-18f, 0f, 0f)), (2f, new Vector3(-18f, 0f, 0f)))
            .Turn(RightLeg, (0f, new Vector3(14f, 0f, 0f)), (2f, new Vector3(14f, 0f, 0f)))));
        // Knocked flat on his back, arms and legs in the air, and he stays down.
        Add(anim, Smooth(new AnimationClip("Fall", 0.8f)
            .Turn(Body, (0f, Rest), (0.15f, new Vector3(-15f, 0f, 0f)), (0.8f, new Vector3(-88f, 0f, 0f)))
            .Shift(Body, (0f, Vector3.zero), (0.5f, new Vector3(0f, 0.3f, -0.2f)), (0.8f, new Vector3(0f, 0.17f, -0.1f)))
            .Turn(LeftArm, (0f, Rest), (0.4f, Overhead(-1)), (0.8f, new Vector3(-10f, 0f, -120f)))
            .Turn(RightArm, (0f, Rest), (0.4f, Overhead(1)), (0.8f, new Vector3(-10f, 0f, 120f)))
            .Turn(LeftLeg, (0f, Rest), (0.8f, new Vector3(-50f, 0f, -8f)))
            .Turn(RightLeg, (0f, Rest), (0.8f, new Vector3(-35f, 0f, 8f)))
            .Turn(Head, (0f, Rest), (0.8f, new Vector3(-20f, 0f, 0f)))), "Knocked");
        // Keeps the final body, arm and leg poses of Fall while the head turns from side to side.
        // The Shift must stay even though it moves nothing: without a body position Held would add
        // its breath, which starts from height 0, and the body would sink from 0.17.
        anim.AddClip(Held("Knocked", c => c
            .Turn(Body, (0f, new Vector3(-88f, 0f, 0f)), (2f, new Vector3(-88f, 0f, 0f)))
            .Shift(Body, (0f, new Vector3(0f, 0.17f, -0.1f)), (2f, new Vector3(0f, 0.17f, -0.1f)))
            .Turn(LeftArm, (0f, new Vector3(-10f, 0f, -120f)), (2f, new Vector3(-10f, 0f, -120f)))
            .Turn(RightArm, (0f, new Vector3(-10f, 0f, 120f)), (2f, new Vector3(-10f, 0f, 120f)))
            .Turn(LeftLeg, (0f, new Vector3(-50f, 0f, -8f)), (2f, new Vector3(-50f, 0f, -8f)))
            .Turn(RightLeg, (0f, new Vector3(-35f, 0f, 8f)), (2f, new Vector3(-35f, 0f, 8f)))
            .Turn(Head, (0f, new Vector3(-20f, -25f, 0f)), (1f, new Vector3(-20f, 25f, 0f)), (2f, new Vector3(-20f, -25f, 0f)))));
        // Grabs the money with both hands (the bag shows at 0.25 s), pulls it in, then runs with it at his side.
        var carry = new Vector3(-12f, 0f, 16f);
        // The right arm starts on Threat's aiming pose and reaches the carry pose by 0.7 s. The
        // second carry key at 1.5 s keeps it there to the end, while the head looks one way and
        // then the other.
        Add(anim, Smooth(new AnimationClip("TakeMoney", 1.5f)
            .Turn(LeftArm, (0f, Rest), (0.25f, Ahead(-10f)), (0.6f, new Vector3(-40f, 0f, -20f)), (1.5f, new Vector3(-20f, 0f, -10f)))
            .Turn(RightArm, (0f, Ahead(4f)), (0.25f, Ahead(10f)), (0.7f, carry), (1.5f, carry))
            .Turn(Torso, (0f, new Vector3(6f, -6f, 0f)), (0.25f, new Vector3(18f, 0f, 0f)), (0.7f, new Vector3(-6f, 0f, 0f)), (1.5f, new Vector3(10f, 0f, 0f)))
            .Turn(Head, (0f, Rest), (0.7f, new Vector3(0f, 30f, 0f)), (1.1f, new Vector3(0f, -30f, 0f)), (1.5f, Rest))), "RunOff");
        // The with expression copies the shared Run gait, so the running arms elsewhere keep their
        // settings. Arms hang around the carry pose, mirrored for the left, with a swing of 14
        // instead of 38 and straight elbows. The 3.5 s divide into 3.5 / 0.22 = 15.9, rounded to
        // 16 steps of about 0.219 s; as the clip does not loop, its first and last keys are the
        // rest pose.
        Add(anim, Gaited(new AnimationClip("RunOff", 3.5f), SpecialClips.Run with { armBase = carry, armSwing = 14f, elbow = 0f }), "Idle");
        // Where the thief settles after RunOff. The body is not placed, so Held adds its slow
        // breath under the small turn of the head.
        anim.AddClip(Held("Idle", c => c.Turn(Head, (0f, Rest), (1f, new Vector3(0f, 8f, 0f)), (2f, Rest))));
    }

    /// <summary>
    /// Strut is the default and Talk loops on its trigger. From there Flex leads through Walk to
    /// Pose, and Angry through WalkAngry to Sulk. The walk clips move only the joints; the travel
    /// itself is left to the DoucheController methods named in the events.
    /// </summary>
    public static void Douche(Animator anim)
    {
        // Two steps of 0.5 s fill the loop, so its end meets its start. The gait's negative lean
        // tips the torso backwards.
        Add(anim, Gaited(new AnimationClip("Strut", 1f, loop: true), SpecialClips.Strut));
        anim.defaultClip = "Strut";
        // Talks with one hand, the other on his hip, chin up.
        anim.AddClip(Smooth(new AnimationClip("Talk", 1.6f, loop: true)
            .Turn(Head, (0f, new Vector3(-8f, 0f, 0f)), (0.4f, new Vector3(-2f, 8f, 0f)), (0.8f, new Vector3(-8f, 0f, 0f)), (1.2f, new Vector3(-2f, -8f, 0f)), (1.6f, new Vector3(-8f, 0f, 0f)))
            .Turn(RightArm, (0f, new Vector3(-60f, 0f, 20f)), (0.4f, new Vector3(-80f, 0f, 35f)), (0.8f, new Vector3(-55f, 0f, 15f)), (1.2f, new Vector3(-80f, 0f, 35f)), (1.6f, new Vector3(-60f, 0f, 20f)))
            .Turn(RightElbow, (0f, new Vector3(-40f, 0f, 0f)), (0.4f, new Vector3(-70f, 0f, 0f)), (0.8f, new Vector3(-40f, 0f, 0f)), (1.2f, new Vector3(-70f, 0f, 0f)), (1.6f, new Vector3(-40f, 0f, 0f)))
            .Turn(LeftArm, (0f, OnHip(-1)), (1.6f, OnHip(-1)))
            .Turn(LeftElbow, (0f, HipElbow(-1)), (1.6f, HipElbow(-1)))
            .Turn(Torso, (0f, new Vector3(-4f, 0f, 0f)), (0.8f, new Vector3(-6f, 0f, 3f)), (1.6f, new Vector3(-4f, 0f, 0f)))), "Talk");
        // Double biceps, twice, then off he goes.
        Vector3 Out(int side, float lift) => new(-10f, 0f, (90f + lift) * side);
        // Like Out above, takes side -1 for the left arm and 1 for the right and mirrors the z
        // angle: Curl(-1, 125f) is (-20, 0, -125) and Curl(1, 125f) is (-20, 0, 125).
        Vector3 Curl(int side, float curl) => new(-20f, 0f, curl * side);
        // The upper arms start from Talk's poses, and the curl peaks at 0.6 s and 1.2 s.
        // Everything is back at rest by 1.8 s because Walk, a gait that does not loop, begins in
        // the rest pose. The event time equals the clip's length, so a new length means moving the
        // last keys and the event with it. Using nameof makes a renamed controller method a
        // compile error here instead of an event that names nothing.
        Add(anim, Smooth(new AnimationClip("Flex", 1.8f)
            .Turn(LeftArm, (0f, OnHip(-1)), (0.35f, Out(-1, 0f)), (0.6f, Out(-1, 10f)), (0.9f, Out(-1, 0f)), (1.2f, Out(-1, 10f)), (1.8f, Rest))
            .Turn(RightArm, (0f, new Vector3(-60f, 0f, 20f)), (0.35f, Out(1, 0f)), (0.6f, Out(1, 10f)), (0.9f, Out(1, 0f)), (1.2f, Out(1, 10f)), (1.8f, Rest))
            .Turn(LeftElbow, (0f, Rest), (0.35f, Curl(-1, 95f)), (0.6f, Curl(-1, 125f)), (0.9f, Curl(-1, 95f)), (1.2f, Curl(-1, 125f)), (1.8f, Rest))
            .Turn(RightElbow, (0f, Rest), (0.35f, Curl(1, 95f)), (0.6f, Curl(1, 125f)), (0.9f, Curl(1, 95f)), (1.2f, Curl(1, 125f)), (1.8f, Rest))
            .Turn(Torso, (0f, Rest), (0.35f, new Vector3(-8f, 0f, 0f)), (1.2f, new Vector3(-8f, 0f, 0f)), (1.8f, Rest))
            .Turn(Head, (0f, Rest), (0.6f, new Vector3(-10f, 20f, 0f)), (1.2f, new Vector3(-10f, -20f, 0f)), (1.8f, Rest))
            .Shift(Body, (0f, Vector3.zero), (0.35f, new Vector3(0f, 0.04f, 0f)), (1.2f, new Vector3(0f, 0.04f, 0f)), (1.8f, Vector3.zero)))
            .Event(1.8f, nameof(DoucheController.WalkOffToTheLeft)), "Walk");
        // Four steps of 0.5 s, with the first and last keys at rest, so it joins the end of Flex.
        Add(anim, Gaited(new AnimationClip("Walk", 2f), SpecialClips.Strut), "Pose");
        // Equal keys at 0 s and 2 s hold the arms still; the breath that Held adds is the only
        // movement.
        anim.AddClip(Held("Pose", c => c.Turn(LeftArm, (0f, OnHip(-1)), (2f, OnHip(-1))).Turn(RightArm, (0f, OnHip(1)), (2f, OnHip(1)))
            .Turn(LeftElbow, (0f, HipElbow(-1)), (2f, HipElbow(-1))).Turn(RightElbow, (0f, HipElbow(1)), (2f, HipElbow(1)))));
        // Fists down, a stamp, and he stomps to the back of the line.
        Add(anim, Smooth(new AnimationClip("Angry", 1f)
            .Turn(LeftArm, (0f, Rest), (0.25f, new Vector3(-30f, 0f, -25f)), (0.5f, new Vector3(-10f, 0f, -15f)), (0.75f, new Vector3(-30f, 0f, -25f)), (1f, new Vector3(-20f, 0f, -12f)))
            .Turn(RightArm, (0f, new Vector3(-60f, 0f, 20f)), (0.25f, new Vector3(-30f, 0f, 25f)), (0.5f, new Vector3(-10f, 0f, 15f)), (0.75f, new Vector3(-30f, 0f, 25f)), (1f, new Vector3(-20f, 0f, 12f)))
            .Turn(RightLeg, (0f, Rest), (0.3f, new Vector3(-35f, 0f, 0f)), (0.45f, Rest), (1f, Rest))
            .Shift(Body, (0f, Vector3.zero), (0.3f, new Vector3(0f, 0.05f, 0f)), (0.45f, new Vector3(0f, -0.03f, 0f)), (1f, Vector3.zero))
            .Turn(Head, (0f, Rest), (0.3f, new Vector3(10f, 0f, 0f)), (1f, new Vector3(10f, 0f, 0f))))
            .Event(1f, nameof(DoucheController.WalkToBackOfLine1)), "WalkAngry");
        // 5.6 / 0.38 = 14.7 rounds to 15 steps of about 0.373 s. An odd count does no harm here,
        // because the clip does not loop and ends at rest.
        Add(anim, Gaited(new AnimationClip("WalkAngry", 5.6f), Stomp), "Sulk");
        // The length passed to Crossed must match the 2 s that Held gives its clip, so that the
        // folded arms are keyed at both ends of the loop.
        anim.AddClip(Held("Sulk", c => Crossed(c, 2f)
            .Turn(Head, (0f, new Vector3(8f, 0f, 0f)), (2f, new Vector3(8f, 0f, 0f)))));
    }

    /// <summary>
    /// Members of this class win over those brought in by using static, so the clips here use these
    /// three poses and the Crossed below. Editing the members of the same names in SpecialClips
    /// leaves these figures unchanged.
    /// </summary>
    static Vector3 CrossedArm(int side) => new(-30f, 0f, 12f * side);
    /// <summary>
    /// The side flips only the inward turn: (-100, 62, 0) on the left and (-100, -62, 0) on the
    /// right, so the forearms cross in front of the chest.
    /// </summary>
    static Vector3 CrossedElbow(int side) => new(-100f, -62f * side, 0f);
    /// <summary>
    /// Turns against OnHip: on the right the arm goes out by 35 degrees and the elbow comes back by
    /// 70, which brings the hand in to the hip.
    /// </summary>
    static Vector3 HipElbow(int side) => new(0f, 0f, -70f * side);

    /// <summary>Arms folded across the chest for the whole clip.</summary>
    static AnimationClip Crossed(AnimationClip c, float length)
        => c.Turn(LeftArm, (0f, CrossedArm(-1)), (length, CrossedArm(-1))).Turn(RightArm, (0f, CrossedArm(1)), (length, CrossedArm(1)))
            .Turn(LeftElbow, (0f, CrossedElbow(-1)), (length, CrossedElbow(-1))).Turn(RightElbow, (0f, CrossedElbow(1)), (length, CrossedElbow(1)));

    /// <summary>
    /// Float is the default; Stand leads to Staring, TakeStuff to Carry, and WatchingYou back to
    /// Float. AlienController fires Stand, TakeStuff and WatchingYou by name, so those clip names
    /// must stay as they are. The controller raises and lowers the whole object, while these clips
    /// move only the joints inside it, so the bob adds to the flight.
    /// </summary>
    public static void Alien(Animator anim)
    {
        // Hovering in the beam: arms out, legs dangling, a slow bob.
        anim.AddClip(Smooth(new AnimationClip("Float", 2f, loop: true)
            .Shift(Body, (0f, new Vector3(0f, 0.05f, 0f)), (1f, new Vector3(0f, 0.12f, 0f)), (2f, new Vector3(0f, 0.05f, 0f)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -60f)), (1f, new Vector3(0f, 0f, -70f)), (2f, new Vector3(0f, 0f, -60f)))
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 60f)), (1f, new Vector3(0f, 0f, 70f)), (2f, new Vector3(0f, 0f, 60f)))
            .Turn(LeftLeg, (0f, new Vector3(10f, 0f, -6f)), (1f, new Vector3(18f, 0f, -6f)), (2f, new Vector3(10f, 0f, -6f)))
            .Turn(RightLeg, (0f, new Vector3(18f, 0f, 6f)), (1f, new Vector3(10f, 0f, 6f)), (2f, new Vector3(18f, 0f, 6f)))));
        // Plays without a trigger, so the alien already hovers while the controller lowers it,
        // until Stand is fired on landing.
        anim.defaultClip = "Float";
        // Starts from Float's first keys, dips to -0.05 at 0.2 s as the feet take the weight, and
        // straightens up. The arms come down from 60 to 12 degrees, the pose Staring holds and
        // both later gestures start from.
        Add(anim, Smooth(new AnimationClip("Stand", 0.5f)
            .Shift(Body, (0f, new Vector3(0f, 0.05f, 0f)), (0.2f, new Vector3(0f, -0.05f, 0f)), (0.5f, Vector3.zero))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -60f)), (0.5f, new Vector3(0f, 0f, -12f)))
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 60f)), (0.5f, new Vector3(0f, 0f, 12f)))
            .Turn(LeftLeg, (0f, new Vector3(10f, 0f, -6f)), (0.3f, Rest))
            .Turn(RightLeg, (0f, new Vector3(18f, 0f, 6f)), (0.3f, Rest))), "Staring");
        // The legs are not mentioned because Smooth, called by Held, gives each unposed joint a
        // rest key; without that the dangling bend of Float could linger.
        anim.AddClip(Held("Staring", c => c
            .Turn(Head, (0f, new Vector3(0f, 0f, -8f)), (1f, new Vector3(0f, 0f, 8f)), (2f, new Vector3(0f, 0f, -8f)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -12f)), (2f, new Vector3(0f, 0f, -12f)))
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 12f)), (2f, new Vector3(0f, 0f, 12f)))));
        // Reaches for the item, then lifts it high before the beam takes it up.
        Add(anim, Smooth(new AnimationClip("TakeStuff", 2f)
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 12f)), (0.4f, Ahead(5f)), (0.9f, Ahead(5f)), (1.5f, Overhead(1)), (2f, Overhead(1)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -12f)), (0.4f, Ahead(-5f)), (0.9f, Ahead(-5f)), (1.5f, new Vector3(0f, 0f, -70f)), (2f, new Vector3(0f, 0f, -70f)))
            .Turn(Head, (0f, Rest), (0.4f, new Vector3(15f, 0f, 0f)), (1.5f, new Vector3(-20f, 0f, 0f)), (2f, new Vector3(-10f, 0f, 0f)))
            .Shift(Body, (0f, Vector3.zero), (1.5f, new Vector3(0f, 0.06f, 0f)), (2f, new Vector3(0f, 0.05f, 0f)))), "Carry");
        // Picks up the arm poses TakeStuff ends on and returns the legs to Float's dangle.
        // TakeStuff lasts 2 s, the same as the delay the controller puts before the rise, so this
        // loop begins as the alien starts to go up.
        anim.AddClip(Smooth(new AnimationClip("Carry", 2f, loop: true)
            .Turn(RightArm, (0f, Overhead(1)), (1f, new Vector3(-15f, 0f, 155f)), (2f, Overhead(1)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -70f)), (2f, new Vector3(0f, 0f, -70f)))
            .Turn(LeftLeg, (0f, new Vector3(10f, 0f, -6f)), (2f, new Vector3(10f, 0f, -6f)))
            .Turn(RightLeg, (0f, new Vector3(18f, 0f, 6f)), (2f, new Vector3(18f, 0f, 6f)))));
        // Two fingers to its own eyes, then at the player: it will be back.
        Add(anim, Smooth(new AnimationClip("WatchingYou", 1.8f)
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 12f)), (0.35f, new Vector3(-70f, 0f, 20f)), (0.8f, new Vector3(-70f, 0f, 20f)), (1.1f, Ahead(0f)), (1.8f, Ahead(0f)))
            .Turn(RightElbow, (0f, Rest), (0.35f, new Vector3(-110f, -40f, 0f)), (0.8f, new Vector3(-110f, -40f, 0f)), (1.1f, Rest), (1.8f, Rest))
            .Turn(Head, (0f, Rest), (0.35f, new Vector3(-6f, 0f, 0f)), (1.1f, new Vector3(6f, 0f, 0f)), (1.8f, new Vector3(6f, 0f, 0f)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -12f)), (1.8f, new Vector3(0f, 0f, -40f)))), "Float");
    }

    /// <summary>Karen: the customer triggers her controller fires.</summary>
    public static void Karen(Animator anim)
    {
        // The folded upper arms, (-30, 0, -12) and (-30, 0, 12), kept for the one-shot clips below
        // that leave or return to the crossed pose of Idle.
        var crossed = (l: CrossedArm(-1), r: CrossedArm(1));
        anim.AddClip(Held("Idle", c => Crossed(c, 2f)
            .Turn(Head, (0f, new Vector3(-4f, 0f, 0f)), (1f, new Vector3(-4f, 10f, 0f)), (2f, new Vector3(-4f, 0f, 0f)))));
        anim.defaultClip = "Idle";
        // The trigger is passed by hand because AddClip, unlike Add, does not take it from the
        // clip's name. Two strides of 0.38 s make the 0.76 s loop.
        anim.AddClip(Gaited(new AnimationClip("WalkingAngry", 0.76f, loop: true), Stomp), "WalkingAngry");
        // The stride shrinks along with the clip: 0.56 / 0.28 gives two steps. With Stomp's own
        // 0.38 it would round to one step, and the loop would jump from one leg forward to the
        // other. The arms swing 25 degrees either side of straight ahead, from -115 to -65.
        anim.AddClip(Gaited(new AnimationClip("WalkingVeryAngry", 0.56f, loop: true), Stomp with { stride = 0.28f, armBase = new Vector3(-90f, 0f, 20f), armSwing = 25f }), "WalkingVeryAngry");
        // A wagging finger and a raised chin: she wants to speak to someone.
        anim.AddClip(Smooth(new AnimationClip("Talking", 1.2f, loop: true)
            .Turn(RightArm, (0f, new Vector3(-120f, 0f, 15f)), (0.3f, new Vector3(-120f, 0f, 30f)), (0.6f, new Vector3(-120f, 0f, 15f)), (0.9f, new Vector3(-120f, 0f, 30f)), (1.2f, new Vector3(-120f, 0f, 15f)))
            .Turn(RightElbow, (0f, new Vector3(-50f, 0f, 0f)), (1.2f, new Vector3(-50f, 0f, 0f)))
            .Turn(LeftArm, (0f, OnHip(-1)), (1.2f, OnHip(-1)))
            .Turn(LeftElbow, (0f, HipElbow(-1)), (1.2f, HipElbow(-1)))
            .Turn(Head, (0f, new Vector3(-8f, 0f, 0f)), (0.6f, new Vector3(-4f, 0f, 5f)), (1.2f, new Vector3(-8f, 0f, 0f)))), "Talking");
        // Positive x tips the head down, so the keys at 0.3 s and 0.9 s are two nods with a lift
        // between them.
        Add(anim, Smooth(new AnimationClip("PositiveResponse1", 1.2f)
            .Turn(Head, (0f, Rest), (0.3f, new Vector3(10f, 0f, 0f)), (0.6f, new Vector3(-6f, 0f, 0f)), (0.9f, new Vector3(10f, 0f, 0f)), (1.2f, Rest))
            .Turn(RightArm, (0f, Rest), (0.4f, new Vector3(-40f, 0f, 20f)), (1.2f, Rest))));
        // Throws the arms wide, stamps once, and folds the arms again by 1.4 s to match Idle. The
        // elbows' rest key at 1 s keeps them straight until then; without it they would start
        // bending from the first moment.
        Add(anim, Smooth(new AnimationClip("AngryResponse", 1.4f)
            .Turn(LeftArm, (0f, Rest), (0.3f, new Vector3(-20f, 0f, -70f)), (1f, new Vector3(-20f, 0f, -70f)), (1.4f, crossed.l))
            .Turn(RightArm, (0f, Rest), (0.3f, new Vector3(-20f, 0f, 70f)), (1f, new Vector3(-20f, 0f, 70f)), (1.4f, crossed.r))
            .Turn(LeftElbow, (0f, Rest), (1f, Rest), (1.4f, CrossedElbow(-1)))
            .Turn(RightElbow, (0f, Rest), (1f, Rest), (1.4f, CrossedElbow(1)))
            .Turn(RightLeg, (0f, Rest), (0.35f, new Vector3(-30f, 0f, 0f)), (0.5f, Rest), (1.4f, Rest))
            .Turn(Head, (0f, Rest), (0.3f, new Vector3(-12f, 0f, 0f)), (0.7f, new Vector3(-12f, 15f, 0f)), (1.4f, Rest))));
        // Taps her foot.
        Add(anim, Smooth(Crossed(new AnimationClip("Waiting1", 2f), 2f)
            .Turn(RightLeg, (0f, Rest), (0.25f, new Vector3(-12f, 0f, 0f)), (0.5f, Rest), (0.75f, new Vector3(-12f, 0f, 0f)), (1f, Rest),
                (1.25f, new Vector3(-12f, 0f, 0f)), (1.5f, Rest), (2f, Rest))));
        // Looks at her watch.
        Add(anim, Smooth(new AnimationClip("Waiting2", 2.4f)
            .Turn(LeftArm, (0f, crossed.l), (0.5f, new Vector3(-30f, 0f, -10f)), (1.8f, new Vector3(-30f, 0f, -10f)), (2.4f, crossed.l))
            .Turn(LeftElbow, (0f, CrossedElbow(-1)), (0.5f, new Vector3(-95f, 40f, 0f)), (1.8f, new Vector3(-95f, 40f, 0f)), (2.4f, CrossedElbow(-1)))
            .Turn(RightArm, (0f, crossed.r), (2.4f, crossed.r))
            .Turn(RightElbow, (0f, CrossedElbow(1)), (2.4f, CrossedElbow(1)))
            .Turn(Head, (0f, Rest), (0.5f, new Vector3(25f, -15f, 0f)), (1.8f, new Vector3(25f, -15f, 0f)), (2.4f, Rest))));
    }
}
