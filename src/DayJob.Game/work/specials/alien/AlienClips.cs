/*
 * Builds the alien's keyframed clips and registers them on the Animator that AlienFigure hands
 * over; AlienController then picks among them by trigger. Float plays while it descends, and
 * landing fires Stand, which settles into Staring until the player answers. The premium answer
 * leads through TakeStuff to Carry, the free one through WatchingYou back to Float. Clips that
 * follow one another mostly repeat the same joint angles where they meet, so changing an end pose
 * means changing the next clip's first keys too.
 */
using DayJob.Engine;
using static DayJob.Game.Work.Specials.SpecialClips;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Work.Specials.Alien;

/// <summary>The alien's clips, one per trigger of <see cref="AlienTriggers"/>, with the loops they settle into.</summary>
public static class AlienClips
{
    /// <summary>
    /// Lengths here work with the delays in AlienController: TakeStuff lasts 2 s and the rise
    /// starts after 2 s, just as it ends, while WatchingYou lasts 1.8 s but the rise starts after 1
    /// s, so its last 0.8 s plays on the way up.
    /// </summary>
    public static void AddTo(Animator anim)
    {
        // Hovering in the beam: arms out, legs dangling, a slow bob.
        anim.AddClip(Smooth(new AnimationClip("Float", 2f, loop: true)
            .Shift(Body, (0f, new Vector3(0f, 0.05f, 0f)), (1f, new Vector3(0f, 0.12f, 0f)), (2f, new Vector3(0f, 0.05f, 0f)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -60f)), (1f, new Vector3(0f, 0f, -70f)), (2f, new Vector3(0f, 0f, -60f)))
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 60f)), (1f, new Vector3(0f, 0f, 70f)), (2f, new Vector3(0f, 0f, 60f)))
            .Turn(LeftLeg, (0f, new Vector3(10f, 0f, -6f)), (1f, new Vector3(18f, 0f, -6f)), (2f, new Vector3(10f, 0f, -6f)))
            .Turn(RightLeg, (0f, new Vector3(18f, 0f, 6f)), (1f, new Vector3(10f, 0f, 6f)), (2f, new Vector3(18f, 0f, 6f)))));
        // Showing the figure starts the descent without setting a trigger, so the hover has to be
        // the default clip.
        anim.defaultClip = "Float";
        // Starts from the pose at Float's loop ends, dips 0.1 below it at 0.2 s to take the
        // landing, then straightens to height 0.
        Add(anim, Smooth(new AnimationClip(AlienTriggers.Stand, 0.5f)
            .Shift(Body, (0f, new Vector3(0f, 0.05f, 0f)), (0.2f, new Vector3(0f, -0.05f, 0f)), (0.5f, Vector3.zero))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -60f)), (0.5f, new Vector3(0f, 0f, -12f)))
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 60f)), (0.5f, new Vector3(0f, 0f, 12f)))
            .Turn(LeftLeg, (0f, new Vector3(10f, 0f, -6f)), (0.3f, Rest))
            .Turn(RightLeg, (0f, new Vector3(18f, 0f, 6f)), (0.3f, Rest))), "Staring");
        // The arms are keyed at a constant 12 degrees to keep Stand's final pose; only the head
        // sways.
        anim.AddClip(Held("Staring", c => c
            .Turn(Head, (0f, new Vector3(0f, 0f, -8f)), (1f, new Vector3(0f, 0f, 8f)), (2f, new Vector3(0f, 0f, -8f)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -12f)), (2f, new Vector3(0f, 0f, -12f)))
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 12f)), (2f, new Vector3(0f, 0f, 12f)))));
        // Reaches for the item, then lifts it high before the beam takes it up.
        Add(anim, Smooth(new AnimationClip(AlienTriggers.TakeStuff, 2f)
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 12f)), (0.4f, Ahead(5f)), (0.9f, Ahead(5f)), (1.5f, Overhead(1)), (2f, Overhead(1)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -12f)), (0.4f, Ahead(-5f)), (0.9f, Ahead(-5f)), (1.5f, new Vector3(0f, 0f, -70f)), (2f, new Vector3(0f, 0f, -70f)))
            .Turn(Head, (0f, Rest), (0.4f, new Vector3(15f, 0f, 0f)), (1.5f, new Vector3(-20f, 0f, 0f)), (2f, new Vector3(-10f, 0f, 0f)))
            .Shift(Body, (0f, Vector3.zero), (1.5f, new Vector3(0f, 0.06f, 0f)), (2f, new Vector3(0f, 0.05f, 0f)))), "Carry");
        // Holds TakeStuff's raised arms and brings back Float's dangling leg angles, since the
        // alien is rising again by now.
        anim.AddClip(Smooth(new AnimationClip("Carry", 2f, loop: true)
            .Turn(RightArm, (0f, Overhead(1)), (1f, new Vector3(-15f, 0f, 155f)), (2f, Overhead(1)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -70f)), (2f, new Vector3(0f, 0f, -70f)))
            .Turn(LeftLeg, (0f, new Vector3(10f, 0f, -6f)), (2f, new Vector3(10f, 0f, -6f)))
            .Turn(RightLeg, (0f, new Vector3(18f, 0f, 6f)), (2f, new Vector3(18f, 0f, 6f)))));
        // Two fingers to its own eyes, then at the player: it will be back.
        Add(anim, Smooth(new AnimationClip(AlienTriggers.WatchingYou, 1.8f)
            .Turn(RightArm, (0f, new Vector3(0f, 0f, 12f)), (0.35f, new Vector3(-70f, 0f, 20f)), (0.8f, new Vector3(-70f, 0f, 20f)), (1.1f, Ahead(0f)), (1.8f, Ahead(0f)))
            .Turn(RightElbow, (0f, Rest), (0.35f, new Vector3(-110f, -40f, 0f)), (0.8f, new Vector3(-110f, -40f, 0f)), (1.1f, Rest), (1.8f, Rest))
            .Turn(Head, (0f, Rest), (0.35f, new Vector3(-6f, 0f, 0f)), (1.1f, new Vector3(6f, 0f, 0f)), (1.8f, new Vector3(6f, 0f, 0f)))
            .Turn(LeftArm, (0f, new Vector3(0f, 0f, -12f)), (1.8f, new Vector3(0f, 0f, -40f)))), "Float");
    }
}
