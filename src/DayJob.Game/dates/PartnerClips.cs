using DayJob.Engine;
using DayJob.Game.Figures;

namespace DayJob.Game.Dates;

/// <summary>
/// The partner's clips, one per reaction trigger, and a breathing idle between them, as whole-body key
/// poses of <see cref="FigureRig"/> over the pose the partner keeps (standing, or sitting on a seat), so
/// a seated partner drinks, talks and cheers from the seat.
/// </summary>
public static class PartnerClips
{
    const int L = 1, R = -1;

    /// <summary>Sitting upright on a seat whose top is level with the back of the thighs, hands in the lap.</summary>
    public static FigurePose Seated(float height) => FigurePose.Rest.Leg(L, 88f, 4f).Leg(R, 88f, 4f).Knees(88f).Lift(-0.4f * height)
        .Arm(L, 30f, 8f).Arm(R, 30f, 8f).Elbow(L, 40f, 25f).Elbow(R, 40f, 25f);

    public static void AddTo(Animator anim, FigurePose rest)
    {
        float y = rest.shift.y;
        FigurePose Up(FigurePose p, float dy) => p.Lift(y + dy);
        var clips = new ClipSet();
        clips.AddClip(FigureClips.Clip("Idle", 3f, true, (0f, rest.Look(0f, 0f, -2f)), (1.5f, Up(rest, 0.012f).Look(0f, 0f, 2f)), (3f, rest.Look(0f, 0f, -2f))));
        clips.defaultClip = "Idle";

        var sip = rest.Arm(R, 62f, 12f).Elbow(R, 118f, 42f).Look(-12f);
        Reaction(clips, PartnerTriggers.Drink, 1.8f, (0f, rest), (0.5f, sip), (1.3f, sip.Look(-10f, 0f, 3f)), (1.8f, rest));

        var keys = new (float, FigurePose)[7];
        for (int i = 0; i <= 6; i++)
        {
            float s = i % 2 == 0 ? 1f : -1f;
            bool still = i == 0 || i == 6;
            keys[i] = (i * 0.5f, still ? rest : rest.Shift(0.04f * s, y + (i % 2 == 0 ? 0f : 0.06f))
                .Arm(L, 10f, 150f - 25f * s).Arm(R, 10f, 150f + 25f * s).Elbow(L, 25f).Elbow(R, 25f)
                .Lean(0f, 6f * s, 18f * s).Look(-6f, -10f * s, 6f * s).Knee(i % 4 == 1 ? L : R, 18f));
        }
        Reaction(clips, PartnerTriggers.Dance, 3f, keys);

        var delighted = Up(rest, 0.08f).Arm(L, 15f, 45f).Arm(R, 15f, 45f).Elbow(L, 30f).Elbow(R, 30f).Look(-8f);
        Reaction(clips, PartnerTriggers.Happy, 1.2f, (0f, rest), (0.3f, delighted), (0.6f, Up(delighted, 0f).Arm(L, 12f, 30f).Arm(R, 12f, 30f)), (1.2f, rest));

        var down = Up(rest, -0.03f).Look(18f, 0f, 6f).Lean(6f);
        Reaction(clips, PartnerTriggers.Sad, 1.6f, (0f, rest), (0.4f, down), (1.2f, down.Look(16f, -4f, 6f)), (1.6f, rest));

        var point = rest.Arm(R, 55f, 22f).Elbow(R, 55f, 10f);
        Reaction(clips, PartnerTriggers.Talk, 1.6f, (0f, rest), (0.3f, point.Look(6f)), (0.6f, point.Arm(R, 50f, 30f).Look(-4f)), (0.9f, point.Look(6f)),
            (1.1f, point.Arm(R, 48f, 34f).Look(2f)), (1.6f, rest));

        var glance = rest.Look(-5f, -22f);
        Reaction(clips, PartnerTriggers.Look, 1.2f, (0f, rest), (0.35f, glance), (0.9f, glance), (1.2f, rest));

        var cheer = rest.Arm(L, 10f, 160f).Arm(R, 10f, 160f).Elbow(L, 15f).Elbow(R, 15f).Look(-10f);
        Reaction(clips, PartnerTriggers.Excited, 1.4f, (0f, rest), (0.25f, Up(cheer, 0.1f)), (0.5f, cheer), (0.75f, Up(cheer, 0.1f)), (1f, cheer), (1.1f, cheer), (1.4f, rest));
        clips.ApplyTo(anim);
    }

    static void Reaction(ClipSet clips, string trigger, float length, params (float t, FigurePose pose)[] keys)
        => clips.AddClip(FigureClips.Clip(trigger, length, false, keys).Then("Idle"), trigger);
}
