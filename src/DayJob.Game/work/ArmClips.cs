using DayJob.Engine;
using DayJob.Game.Figures;

namespace DayJob.Game.Work;

/// <summary>
/// The clips of the player's arms, one per gesture trigger of <see cref="PlayerArms"/>, on the rig's
/// object (where the controller sits, so clip events reach it). The clips turn the shoulders and wrists
/// under "Arms" and never that object itself, which the controller moves up and down. In the camera's
/// frame a shoulder turned about −x lifts the hand, about +y swings it right; a wrist turned about −x
/// tips the palm up to face forward, about z rolls it. Every gesture ends at rest and goes back to idle.
/// </summary>
public static class ArmClips
{
    public const string LeftArm = "Arms/LeftArm", RightArm = "Arms/RightArm";
    public const string LeftHand = "Arms/LeftArm/Hand", RightHand = "Arms/RightArm/Hand";
    public const string Idle = "Idle";

    /// <summary>Shoulders and wrists at one time: (left arm, right arm, left wrist, right wrist) Euler angles.</summary>
    readonly record struct Key(float t, Vector3 leftArm, Vector3 rightArm, Vector3 leftHand, Vector3 rightHand)
    {
        public static Key Rest(float t) => new(t, Vector3.zero, Vector3.zero, Vector3.zero, Vector3.zero);
        public static Key Right(float t, Vector3 arm, Vector3 hand) => new(t, Vector3.zero, ClearOfTheCustomer(arm), Vector3.zero, hand);
        /// <summary>Both arms mirrored: the left one's sideways turn and roll are reversed.</summary>
        public static Key Both(float t, Vector3 arm, Vector3 hand) => new(t, Mirror(ClearOfTheCustomer(arm)), ClearOfTheCustomer(arm), Mirror(hand), hand);
    }

    /// <summary>
    /// A gesture is seen beside the customer it answers, not over them: the shoulder lifts the arm at most
    /// 24° and turns it in at most 8°, so the hand stays low in the view and toward its own side.
    /// </summary>
    static Vector3 ClearOfTheCustomer(Vector3 shoulder) => new(MathF.Max(shoulder.x, -24f), MathF.Max(shoulder.y, -8f), shoulder.z);

    static Vector3 Mirror(Vector3 e) => new(e.x, -e.y, -e.z);
    static Vector3 E(float x, float y = 0f, float z = 0f) => new(x, y, z);

    static readonly Lazy<ClipSet> set = new(Build);

    public static void AddTo(Animator anim) => set.Value.ApplyTo(anim);

    static ClipSet Build()
    {
        var anim = new ClipSet();
        Add(anim, new AnimationClip(Idle, 3f, loop: true), Key.Rest(0f), new Key(1.5f, E(-1.5f), E(-1f), E(2f), E(1.5f)), Key.Rest(3f));
        anim.defaultClip = Idle;

        // The view is narrow and the hands rest near its edges, so gestures bring them in toward the
        // middle (the shoulders turn inward, negative y) and tip the hand up above the cuff to be seen.
        // Agreeing: a thumbs-up pumped twice, the pinched fingers of a chef shaken, a snap of the fingers.
        var thumb = E(-30f, -18f);
        var thumbHand = E(-50f, 0f, -70f);
        Gesture(anim, ArmTriggers.ThumbsUp, 1.2f, Key.Rest(0f), Key.Right(0.25f, thumb, thumbHand), Key.Right(0.45f, E(-25f, -18f), thumbHand),
            Key.Right(0.65f, thumb, thumbHand), Key.Right(0.9f, thumb, thumbHand), Key.Rest(1.2f));
        var pinch = E(-32f, -20f);
        Gesture(anim, ArmTriggers.ChefsKiss, 1.3f, Key.Rest(0f), Key.Right(0.25f, pinch, E(-80f)), Key.Right(0.45f, E(-26f, -20f), E(-60f)),
            Key.Right(0.65f, pinch, E(-80f)), Key.Right(0.85f, E(-26f, -20f), E(-60f)), Key.Right(1f, pinch, E(-80f)), Key.Rest(1.3f));
        var snap = E(-30f, -14f);
        Gesture(anim, ArmTriggers.Snap, 1f, Key.Rest(0f), Key.Right(0.25f, snap, E(-60f, 0f, -40f)), Key.Right(0.35f, E(-31f, -16f), E(-45f, 0f, -60f)),
            Key.Right(0.5f, E(-34f, -20f), E(-25f)), Key.Right(0.75f, E(-34f, -20f), E(-25f)), Key.Rest(1f));

        // Disagreeing: a thumb jerked at the door, a wagging finger, a so-so waggle of both hands.
        var door = E(-24f, 2f);
        var jerk = E(-30f, 40f, -80f);
        Gesture(anim, ArmTriggers.ThumbToTheDoor, 1.3f, Key.Rest(0f), Key.Right(0.2f, E(-24f, -20f), E(-30f, 0f, -80f)), Key.Right(0.45f, door, jerk),
            Key.Right(0.65f, E(-24f, -12f), E(-30f, 0f, -80f)), Key.Right(0.9f, door, jerk), Key.Rest(1.3f));
        var wag = E(-35f, -18f);
        Gesture(anim, ArmTriggers.WagFinger, 1.3f, Key.Rest(0f), Key.Right(0.25f, wag, E(-80f)), Key.Right(0.45f, wag, E(-80f, 25f)),
            Key.Right(0.65f, wag, E(-80f, -25f)), Key.Right(0.85f, wag, E(-80f, 25f)), Key.Right(1f, wag, E(-80f)), Key.Rest(1.3f));
        var meh = E(-18f, -12f);
        Gesture(anim, ArmTriggers.SoSo, 1.3f, Key.Rest(0f), Key.Both(0.3f, meh, E(-20f, 0f, 25f)), Key.Both(0.55f, E(-16f, -12f), E(-20f, 0f, -25f)),
            Key.Both(0.8f, meh, E(-20f, 0f, 25f)), Key.Rest(1.3f));

        // The throw: wind back low, swing over and let go at the top, where the bag is shown leaving the hand.
        Gesture(anim, ArmTriggers.Throw, 1.1f, Key.Rest(0f), Key.Right(0.25f, E(25f, 5f, 10f), E(30f)), Key.Right(0.42f, E(-50f, -16f), E(-30f)),
            Key.Right(0.55f, E(-40f, -18f), E(10f)), Key.Right(0.8f, E(-20f, -12f), E(5f)), Key.Rest(1.1f))
            .Event(0.42f, nameof(PlayerArms.ReleaseThrowBag));
        // No idea: both palms turned up.
        Gesture(anim, ArmTriggers.Shrug, 1.4f, Key.Rest(0f), Key.Both(0.3f, E(-20f, -14f), E(-15f, 0f, 120f)), Key.Both(0.5f, E(-25f, -14f), E(-15f, 0f, 120f)),
            Key.Both(1f, E(-20f, -14f), E(-15f, 0f, 120f)), Key.Rest(1.4f));
        // Surprise: both palms up and out toward the customer, held a moment.
        var whoa = E(-30f, -16f);
        Gesture(anim, ArmTriggers.Whoa, 1.5f, Key.Rest(0f), Key.Both(0.2f, whoa, E(-80f)), Key.Both(0.35f, E(-34f, -16f), E(-85f)),
            Key.Both(1.1f, whoa, E(-80f)), Key.Rest(1.5f));
        // One hand up, palm out: wait.
        var hold = E(-42f, -20f);
        Gesture(anim, ArmTriggers.HoldOn, 1.6f, Key.Rest(0f), Key.Right(0.25f, hold, E(-85f)), Key.Right(0.45f, E(-45f, -20f), E(-88f)),
            Key.Right(1.2f, hold, E(-85f)), Key.Rest(1.6f));
        // A point down the line, which runs off to the right behind the customer.
        var back = E(-28f, 0f);
        var pointing = E(-20f, 55f, -20f);
        Gesture(anim, ArmTriggers.BackOfTheLine, 1.5f, Key.Rest(0f), Key.Right(0.3f, back, pointing), Key.Right(0.5f, E(-28f, -10f), E(-20f, 35f, -20f)),
            Key.Right(0.7f, back, pointing), Key.Right(1.05f, back, pointing), Key.Rest(1.5f));

        // Handing over: the prop is shown in the hand as it comes up, held out across the counter and let go.
        HandOver(anim, ArmTriggers.GiveMoney);
        HandOver(anim, ArmTriggers.GiveStuff);
        return anim;
    }

    static void HandOver(ClipSet anim, string trigger)
    {
        var reach = E(-20f, -14f);
        Gesture(anim, trigger, 1.6f, Key.Rest(0f), Key.Right(0.35f, E(-12f, -10f), E(-10f)), Key.Right(0.7f, reach, E(-15f)),
            Key.Right(1f, reach, E(-15f)), Key.Right(1.2f, E(-16f, -12f), E(5f)), Key.Rest(1.6f))
            .Event(0.1f, nameof(PlayerArms.ShowHandedProp))
            .Event(1.1f, nameof(PlayerArms.HideHandedProps));
    }

    static AnimationClip Gesture(ClipSet anim, string trigger, float length, params Key[] keys)
    {
        var clip = new AnimationClip(trigger, length).Then(Idle);
        Add(anim, clip, keys);
        anim.MapTrigger(trigger, clip.name);
        return clip;
    }

    static void Add(ClipSet anim, AnimationClip clip, params Key[] keys)
    {
        var tracks = new[] { clip.Track(LeftArm), clip.Track(RightArm), clip.Track(LeftHand), clip.Track(RightHand) };
        foreach (var k in keys)
        {
            tracks[0].Euler(k.t, k.leftArm);
            tracks[1].Euler(k.t, k.rightArm);
            tracks[2].Euler(k.t, k.leftHand);
            tracks[3].Euler(k.t, k.rightHand);
        }
        foreach (var t in tracks) t.Interpolate(AnimationInterpolation.Smooth);
        anim.AddClip(clip);
    }
}
