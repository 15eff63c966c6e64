/*
 * Keys the robber's whole performance as named clips on his Animator: an entrance run, three
 * triggered actions and the poses that follow them. ThiefController fires the triggers and moves
 * the figure with tweens, so the clips only pose the body while the tweens carry him through the
 * world. The two are matched by time alone, which means a changed clip length needs the
 * controller's delays changed with it.
 */
using DayJob.Engine;
using static DayJob.Game.Work.Specials.SpecialClips;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Work.Specials.Thief;

/// <summary>The robber's clips, one per trigger of <see cref="ThiefTriggers"/>, with the loops they settle into.</summary>
public static class ThiefClips
{
    /// <summary>
    /// A second argument to Add names the clip that follows, so it must match a name added here:
    /// RunToThreat leads to "Threat", and TakeMoney to "RunOff" and then "Idle".
    /// </summary>
    public static void AddTo(Animator anim)
    {
        // No trigger starts this one: as the default clip it loops through the 2 s and 0.5 s
        // entrance tweens until RunToThreat fires.
        Add(anim, Gaited(new AnimationClip("Run", 0.44f, loop: true), SpecialClips.Run));
        anim.defaultClip = "Run";
        Add(anim, Smooth(new AnimationClip(ThiefTriggers.RunToThreat, 0.5f)
            .Shift(Body, (0f, Vector3.zero), (0.2f, new Vector3(0f, -0.06f, 0.12f)), (0.5f, new Vector3(0f, -0.03f, 0.05f)))
            .Turn(Torso, (0f, new Vector3(16f, 0f, 0f)), (0.2f, new Vector3(12f, -10f, 0f)), (0.5f, new Vector3(6f, -6f, 0f)))
            .Turn(RightArm, (0f, Rest), (0.3f, Ahead(4f)))
            .Turn(LeftArm, (0f, Rest), (0.3f, new Vector3(-60f, 0f, -30f)))
            .Turn(LeftLeg, (0f, new Vector3(-30f, 0f, 0f)), (0.3f, new Vector3(-18f, 0f, 0f)))
            .Turn(RightLeg, (0f, new Vector3(20f, 0f, 0f)), (0.3f, new Vector3(14f, 0f, 0f)))), "Threat");
        // The first keys repeat RunToThreat's last torso, arm and leg poses, and the keys at 2 s
        // repeat those at 0, so neither the handover nor the loop jumps.
        anim.AddClip(Held("Threat", c => c
            .Turn(Torso, (0f, new Vector3(6f, -6f, 0f)), (1f, new Vector3(6f, -2f, 0f)), (2f, new Vector3(6f, -6f, 0f)))
            .Turn(RightArm, (0f, Ahead(4f)), (0.5f, Ahead(-2f)), (1f, Ahead(4f)), (1.5f, Ahead(-2f)), (2f, Ahead(4f)))
            .Turn(LeftArm, (0f, new Vector3(-60f, 0f, -30f)), (2f, new Vector3(-60f, 0f, -30f)))
            .Turn(LeftLeg, (0f, new Vector3(-18f, 0f, 0f)), (2f, new Vector3(-18f, 0f, 0f)))
            .Turn(RightLeg, (0f, new Vector3(14f, 0f, 0f)), (2f, new Vector3(14f, 0f, 0f)))));
        // Knocked flat on his back, arms and legs in the air, and he stays down.
        Add(anim, Smooth(new AnimationClip(ThiefTriggers.Fall, 0.8f)
            .Turn(Body, (0f, Rest), (0.15f, new Vector3(-15f, 0f, 0f)), (0.8f, new Vector3(-88f, 0f, 0f)))
            .Shift(Body, (0f, Vector3.zero), (0.5f, new Vector3(0f, 0.3f, -0.2f)), (0.8f, new Vector3(0f, 0.17f, -0.1f)))
            .Turn(LeftArm, (0f, Rest), (0.4f, Overhead(-1)), (0.8f, new Vector3(-10f, 0f, -120f)))
            .Turn(RightArm, (0f, Rest), (0.4f, Overhead(1)), (0.8f, new Vector3(-10f, 0f, 120f)))
            .Turn(LeftLeg, (0f, Rest), (0.8f, new Vector3(-50f, 0f, -8f)))
            .Turn(RightLeg, (0f, Rest), (0.8f, new Vector3(-35f, 0f, 8f)))
            .Turn(Head, (0f, Rest), (0.8f, new Vector3(-20f, 0f, 0f)))), "Knocked");
        // Body, arms and legs hold Fall's final keys unchanged, so edit both together; only the
        // head moves, 25 degrees to either side.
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
        // RunAway delays his move and turn by these same 1.5 s, so he stays put until the grab
        // ends.
        Add(anim, Smooth(new AnimationClip(ThiefTriggers.TakeMoney, 1.5f)
            .Turn(LeftArm, (0f, Rest), (0.25f, Ahead(-10f)), (0.6f, new Vector3(-40f, 0f, -20f)), (1.5f, new Vector3(-20f, 0f, -10f)))
            .Turn(RightArm, (0f, Ahead(4f)), (0.25f, Ahead(10f)), (0.7f, carry), (1.5f, carry))
            .Turn(Torso, (0f, new Vector3(6f, -6f, 0f)), (0.25f, new Vector3(18f, 0f, 0f)), (0.7f, new Vector3(-6f, 0f, 0f)), (1.5f, new Vector3(10f, 0f, 0f)))
            .Turn(Head, (0f, Rest), (0.7f, new Vector3(0f, 30f, 0f)), (1.1f, new Vector3(0f, -30f, 0f)), (1.5f, Rest))), "RunOff");
        // Lasts as long as the 3.5 s exit tween. The with expression copies the entrance gait,
        // leaving that one unaltered, and swings from the carry pose where TakeMoney left the
        // right arm.
        Add(anim, Gaited(new AnimationClip("RunOff", 3.5f), SpecialClips.Run with { armBase = carry, armSwing = 14f, elbow = 0f }), "Idle");
        anim.AddClip(Held("Idle", c => c.Turn(Head, (0f, Rest), (1f, new Vector3(0f, 8f, 0f)), (2f, Rest))));
    }
}
