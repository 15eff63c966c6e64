/*
 * Builds the line-cutter's motions and chains them with his controller into two exits. He struts
 * in by default and talks at the counter until the controller fires Flex or Angry. Each of those
 * clips carries an event on its last key that calls back into LineCutterController, which starts
 * the movement and fires the matching walk trigger. The walks are timed to outlast or equal those
 * movements, then give way to a held pose, so a change to a duration here must be matched in the
 * controller.
 */
using DayJob.Engine;
using static DayJob.Game.Work.Specials.SpecialClips;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Work.Specials.LineCutter;

/// <summary>
/// The line-cutter's clips, one per trigger of <see cref="LineCutterTriggers"/>, with the loops they
/// settle into. His Flex and Angry clips end by starting his walks, as their events.
/// </summary>
public static class LineCutterClips
{
    /// <summary>
    /// The events store only method names, so LineCutterFigure can call this before it adds the
    /// controller to the same object.
    /// </summary>
    public static void AddTo(Animator anim)
    {
        Add(anim, Gaited(new AnimationClip("Strut", 1f, loop: true), SpecialClips.Strut));
        // His entrance fires no trigger: OnEnable only moves him, so the default clip has to be
        // the walk, looping through the 3.5 seconds until Talk.
        anim.defaultClip = "Strut";
        // Talks with one hand, the other on his hip, chin up.
        anim.AddClip(Smooth(new AnimationClip(LineCutterTriggers.Talk, 1.6f, loop: true)
            .Turn(Head, (0f, new Vector3(-8f, 0f, 0f)), (0.4f, new Vector3(-2f, 8f, 0f)), (0.8f, new Vector3(-8f, 0f, 0f)), (1.2f, new Vector3(-2f, -8f, 0f)), (1.6f, new Vector3(-8f, 0f, 0f)))
            .Turn(RightArm, (0f, new Vector3(-60f, 0f, 20f)), (0.4f, new Vector3(-80f, 0f, 35f)), (0.8f, new Vector3(-55f, 0f, 15f)), (1.2f, new Vector3(-80f, 0f, 35f)), (1.6f, new Vector3(-60f, 0f, 20f)))
            .Turn(RightElbow, (0f, new Vector3(-40f, 0f, 0f)), (0.4f, new Vector3(-70f, 0f, 0f)), (0.8f, new Vector3(-40f, 0f, 0f)), (1.2f, new Vector3(-70f, 0f, 0f)), (1.6f, new Vector3(-40f, 0f, 0f)))
            .Turn(LeftArm, (0f, OnHip(-1)), (1.6f, OnHip(-1)))
            .Turn(LeftElbow, (0f, HipElbow(-1)), (1.6f, HipElbow(-1)))
            .Turn(Torso, (0f, new Vector3(-4f, 0f, 0f)), (0.8f, new Vector3(-6f, 0f, 3f)), (1.6f, new Vector3(-4f, 0f, 0f)))), LineCutterTriggers.Talk);
        // Double biceps, twice, then off he goes.
        Vector3 Out(int side, float lift) => new(-10f, 0f, (90f + lift) * side);
        // Bends the elbow about z, mirrored by side: Curl(-1, 95f) gives z -95 on the left and
        // Curl(1, 95f) gives z 95 on the right.
        Vector3 Curl(int side, float curl) => new(-20f, 0f, curl * side);
        // The arms start from the first keys of the Talk clip, so he goes over from talking
        // smoothly. Each pump, at 0.6 and 1.2 seconds, raises the arms from 90 to 100 degrees
        // while the elbows close from 95 to 125. The event waits for 1.8 seconds, when he is back
        // at rest, and WalkOffToTheLeft then moves him.
        Add(anim, Smooth(new AnimationClip(LineCutterTriggers.Flex, 1.8f)
            .Turn(LeftArm, (0f, OnHip(-1)), (0.35f, Out(-1, 0f)), (0.6f, Out(-1, 10f)), (0.9f, Out(-1, 0f)), (1.2f, Out(-1, 10f)), (1.8f, Rest))
            .Turn(RightArm, (0f, new Vector3(-60f, 0f, 20f)), (0.35f, Out(1, 0f)), (0.6f, Out(1, 10f)), (0.9f, Out(1, 0f)), (1.2f, Out(1, 10f)), (1.8f, Rest))
            .Turn(LeftElbow, (0f, Rest), (0.35f, Curl(-1, 95f)), (0.6f, Curl(-1, 125f)), (0.9f, Curl(-1, 95f)), (1.2f, Curl(-1, 125f)), (1.8f, Rest))
            .Turn(RightElbow, (0f, Rest), (0.35f, Curl(1, 95f)), (0.6f, Curl(1, 125f)), (0.9f, Curl(1, 95f)), (1.2f, Curl(1, 125f)), (1.8f, Rest))
            .Turn(Torso, (0f, Rest), (0.35f, new Vector3(-8f, 0f, 0f)), (1.2f, new Vector3(-8f, 0f, 0f)), (1.8f, Rest))
            .Turn(Head, (0f, Rest), (0.6f, new Vector3(-10f, 20f, 0f)), (1.2f, new Vector3(-10f, -20f, 0f)), (1.8f, Rest))
            .Shift(Body, (0f, Vector3.zero), (0.35f, new Vector3(0f, 0.04f, 0f)), (1.2f, new Vector3(0f, 0.04f, 0f)), (1.8f, Vector3.zero)))
            .Event(1.8f, nameof(LineCutterController.WalkOffToTheLeft)), LineCutterTriggers.Walk);
        // Lasts 2 seconds, as long as the tween in WalkOffToTheLeft, so his legs stop when he does
        // and the pose takes over.
        Add(anim, Gaited(new AnimationClip(LineCutterTriggers.Walk, 2f), SpecialClips.Strut), "Pose");
        // Both hands on the hips, with equal first and last keys, so he stands still.
        anim.AddClip(Held("Pose", c => c.Turn(LeftArm, (0f, OnHip(-1)), (2f, OnHip(-1))).Turn(RightArm, (0f, OnHip(1)), (2f, OnHip(1)))
            .Turn(LeftElbow, (0f, HipElbow(-1)), (2f, HipElbow(-1))).Turn(RightElbow, (0f, HipElbow(1)), (2f, HipElbow(1)))));
        // Fists down, a stamp, and he stomps to the back of the line.
        Add(anim, Smooth(new AnimationClip(LineCutterTriggers.Angry, 1f)
            .Turn(LeftArm, (0f, Rest), (0.25f, new Vector3(-30f, 0f, -25f)), (0.5f, new Vector3(-10f, 0f, -15f)), (0.75f, new Vector3(-30f, 0f, -25f)), (1f, new Vector3(-20f, 0f, -12f)))
            .Turn(RightArm, (0f, new Vector3(-60f, 0f, 20f)), (0.25f, new Vector3(-30f, 0f, 25f)), (0.5f, new Vector3(-10f, 0f, 15f)), (0.75f, new Vector3(-30f, 0f, 25f)), (1f, new Vector3(-20f, 0f, 12f)))
            .Turn(RightLeg, (0f, Rest), (0.3f, new Vector3(-35f, 0f, 0f)), (0.45f, Rest), (1f, Rest))
            .Shift(Body, (0f, Vector3.zero), (0.3f, new Vector3(0f, 0.05f, 0f)), (0.45f, new Vector3(0f, -0.03f, 0f)), (1f, Vector3.zero))
            .Turn(Head, (0f, Rest), (0.3f, new Vector3(10f, 0f, 0f)), (1f, new Vector3(10f, 0f, 0f))))
            .Event(1f, nameof(LineCutterController.WalkToBackOfLine)), LineCutterTriggers.WalkAngry);
        // Covers the 0.5 second sidestep and the 5 second walk down the line, 5.5 in all, with 0.1
        // to spare; a shorter clip would leave him sliding in the sulk.
        Add(anim, Gaited(new AnimationClip(LineCutterTriggers.WalkAngry, 5.6f), Stomp), "Sulk");
        anim.AddClip(Held("Sulk", c => Crossed(c, 2f)
            .Turn(Head, (0f, new Vector3(8f, 0f, 0f)), (2f, new Vector3(8f, 0f, 0f)))));
    }
}
