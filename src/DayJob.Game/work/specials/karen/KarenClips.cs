/*
 * Builds the keyframed motions of the stand-alone Karen and registers them on her Animator.
 * KarenFigure calls it once while building her, and from then on KarenController picks the motion
 * by firing a CustomerTriggers name, so clips and controller must keep using the same constants.
 * The idle, the two walks and the talking clip loop; the responses and the waiting gestures are
 * one-shots. Several one-shots begin or end on the crossed-arm pose that the idle holds, so the
 * arms need not jump between them.
 */
using DayJob.Engine;
using DayJob.Game.Figures;
using static DayJob.Game.Work.Specials.SpecialClips;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Work.Specials.Karen;

/// <summary>The stand-alone Karen's clips: the customer triggers her controller fires.</summary>
public static class KarenClips
{
    public static void AddTo(Animator anim)
    {
        // Side -1 is the left arm and 1 the right. The pair is kept because the annoyed and watch
        // clips key the same pose that the idle holds.
        var crossed = (l: CrossedArm(-1), r: CrossedArm(1));
        // The head turns 10 degrees aside and back; equal keys at 0 and 2 seconds let the loop
        // repeat without a jerk.
        anim.AddClip(Held("Idle", c => Crossed(c, 2f)
            .Turn(Head, (0f, new Vector3(-4f, 0f, 0f)), (1f, new Vector3(-4f, 10f, 0f)), (2f, new Vector3(-4f, 0f, 0f)))));
        anim.defaultClip = "Idle";
        anim.AddClip(Gaited(new AnimationClip(CustomerTriggers.WalkingAngry, 0.76f, loop: true), Stomp), CustomerTriggers.WalkingAngry);
        // Copies Stomp with a new stride and arm carriage and leaves the rest as it was. At 0.56
        // seconds a cycle against 0.76, she steps about a third faster than in the plain angry
        // walk.
        anim.AddClip(Gaited(new AnimationClip(CustomerTriggers.WalkingVeryAngry, 0.56f, loop: true), Stomp with { stride = 0.28f, armBase = new Vector3(-90f, 0f, 20f), armSwing = 25f }), CustomerTriggers.WalkingVeryAngry);
        // A wagging finger and a raised chin: she wants to speak to someone.
        anim.AddClip(Smooth(new AnimationClip(CustomerTriggers.Talking, 1.2f, loop: true)
            .Turn(RightArm, (0f, new Vector3(-120f, 0f, 15f)), (0.3f, new Vector3(-120f, 0f, 30f)), (0.6f, new Vector3(-120f, 0f, 15f)), (0.9f, new Vector3(-120f, 0f, 30f)), (1.2f, new Vector3(-120f, 0f, 15f)))
            .Turn(RightElbow, (0f, new Vector3(-50f, 0f, 0f)), (1.2f, new Vector3(-50f, 0f, 0f)))
            .Turn(LeftArm, (0f, OnHip(-1)), (1.2f, OnHip(-1)))
            .Turn(LeftElbow, (0f, HipElbow(-1)), (1.2f, HipElbow(-1)))
            .Turn(Head, (0f, new Vector3(-8f, 0f, 0f)), (0.6f, new Vector3(-4f, 0f, 5f)), (1.2f, new Vector3(-8f, 0f, 0f)))), CustomerTriggers.Talking);
        // Despite its trigger's name, this is two nods, at 0.3 and 0.9 seconds, with a brief lift
        // of the right arm.
        Add(anim, Smooth(new AnimationClip(CustomerTriggers.ThumbsUp, 1.2f)
            .Turn(Head, (0f, Rest), (0.3f, new Vector3(10f, 0f, 0f)), (0.6f, new Vector3(-6f, 0f, 0f)), (0.9f, new Vector3(10f, 0f, 0f)), (1.2f, Rest))
            .Turn(RightArm, (0f, Rest), (0.4f, new Vector3(-40f, 0f, 20f)), (1.2f, Rest))));
        // Flings both arms out until 1 second, then folds them, so the last keys match the idle's
        // crossed arms. The stamp peaks at 0.35 seconds and is down by 0.5.
        Add(anim, Smooth(new AnimationClip(CustomerTriggers.Annoyed, 1.4f)
            .Turn(LeftArm, (0f, Rest), (0.3f, new Vector3(-20f, 0f, -70f)), (1f, new Vector3(-20f, 0f, -70f)), (1.4f, crossed.l))
            .Turn(RightArm, (0f, Rest), (0.3f, new Vector3(-20f, 0f, 70f)), (1f, new Vector3(-20f, 0f, 70f)), (1.4f, crossed.r))
            .Turn(LeftElbow, (0f, Rest), (1f, Rest), (1.4f, CrossedElbow(-1)))
            .Turn(RightElbow, (0f, Rest), (1f, Rest), (1.4f, CrossedElbow(1)))
            .Turn(RightLeg, (0f, Rest), (0.35f, new Vector3(-30f, 0f, 0f)), (0.5f, Rest), (1.4f, Rest))
            .Turn(Head, (0f, Rest), (0.3f, new Vector3(-12f, 0f, 0f)), (0.7f, new Vector3(-12f, 15f, 0f)), (1.4f, Rest))));
        // Taps her foot.
        Add(anim, Smooth(Crossed(new AnimationClip(CustomerTriggers.WaitingLookingAround, 2f), 2f)
            .Turn(RightLeg, (0f, Rest), (0.25f, new Vector3(-12f, 0f, 0f)), (0.5f, Rest), (0.75f, new Vector3(-12f, 0f, 0f)), (1f, Rest),
                (1.25f, new Vector3(-12f, 0f, 0f)), (1.5f, Rest), (2f, Rest))));
        // Looks at her watch.
        Add(anim, Smooth(new AnimationClip(CustomerTriggers.WaitingCheckingWatch, 2.4f)
            .Turn(LeftArm, (0f, crossed.l), (0.5f, new Vector3(-30f, 0f, -10f)), (1.8f, new Vector3(-30f, 0f, -10f)), (2.4f, crossed.l))
            .Turn(LeftElbow, (0f, CrossedElbow(-1)), (0.5f, new Vector3(-95f, 40f, 0f)), (1.8f, new Vector3(-95f, 40f, 0f)), (2.4f, CrossedElbow(-1)))
            .Turn(RightArm, (0f, crossed.r), (2.4f, crossed.r))
            .Turn(RightElbow, (0f, CrossedElbow(1)), (2.4f, CrossedElbow(1)))
            .Turn(Head, (0f, Rest), (0.5f, new Vector3(25f, -15f, 0f)), (1.8f, new Vector3(25f, -15f, 0f)), (2.4f, Rest))));
    }
}
