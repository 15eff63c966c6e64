using DayJob.Engine;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Work.Specials;

/// <summary>
/// Pose building blocks for the special figures' clips: gaits over a length of time, held poses and
/// short gestures. All keys are in the rig's joint angles; arms and legs swing forward with negative x.
/// </summary>
public static class SpecialClips
{
    public sealed record Gait(float stride, float legSwing, float armSwing, float bob, float lean, Vector3? armBase = null, float elbow = -15f);

    public static readonly Gait Run = new(0.22f, 42f, 38f, 0.06f, 16f, elbow: -75f);
    public static readonly Gait Stomp = new(0.38f, 22f, 10f, 0.05f, 8f, new Vector3(-25f, 0f, 12f), elbow: -55f);
    public static readonly Gait Strut = new(0.5f, 20f, 14f, 0.04f, -4f, new Vector3(0f, 0f, 14f), elbow: -10f);

    static readonly string[] Joints = { Body, Torso, Head, LeftArm, RightArm, LeftElbow, RightElbow, LeftLeg, RightLeg };

    /// <summary>A gait that covers the whole clip, starting and ending in the rest pose when it does not loop.</summary>
    public static AnimationClip Gaited(AnimationClip c, Gait g)
    {
        int steps = Math.Max(1, (int)MathF.Round(c.length / g.stride));
        float step = c.length / steps;
        var armBase = g.armBase ?? Vector3.zero;
        var body = c.Track(Body);
        var torso = c.Track(Torso);
        var left = c.Track(LeftLeg);
        var right = c.Track(RightLeg);
        var leftArm = c.Track(LeftArm);
        var rightArm = c.Track(RightArm);
        var elbows = (c.Track(LeftElbow), c.Track(RightElbow));
        for (int i = 0; i <= steps; i++)
        {
            float t = i * step, s = i % 2 == 0 ? 1f : -1f;
            bool rest = !c.loop && (i == 0 || i == steps);
            float k = rest ? 0f : 1f;
            body.Position(t, Vector3.zero);
            if (i < steps) body.Position(t + step / 2f, new Vector3(0f, g.bob * k, 0f));
            torso.Euler(t, new Vector3(g.lean * k, 4f * s * k, 0f));
            left.Euler(t, new Vector3(-g.legSwing * s * k, 0f, 0f));
            right.Euler(t, new Vector3(g.legSwing * s * k, 0f, 0f));
            leftArm.Euler(t, new Vector3(armBase.x * k + g.armSwing * s * k, 0f, -armBase.z * k));
            rightArm.Euler(t, new Vector3(armBase.x * k - g.armSwing * s * k, 0f, armBase.z * k));
            elbows.Item1.Euler(t, new Vector3(g.elbow * k, 0f, 0f));
            elbows.Item2.Euler(t, new Vector3(g.elbow * k, 0f, 0f));
        }
        return Smooth(c);
    }

    /// <summary>Smooths every track and rests every joint the clip does not pose, so no clip inherits a bend from the last.</summary>
    public static AnimationClip Smooth(AnimationClip c)
    {
        foreach (var joint in Joints)
        {
            var track = c.Track(joint);
            if (track.localEulerAngles is null) track.Euler(0f, Vector3.zero);
            if (joint == Body && track.localPosition is null) track.Position(0f, Vector3.zero);
        }
        foreach (var t in c.tracks) t.Interpolate(AnimationInterpolation.Smooth);
        return c;
    }

    /// <summary>Keys one joint through poses at times: (time, euler) pairs.</summary>
    public static AnimationClip Turn(this AnimationClip c, string joint, params (float t, Vector3 euler)[] keys)
    {
        var track = c.Track(joint);
        foreach (var (t, e) in keys) track.Euler(t, e);
        return c;
    }

    public static AnimationClip Shift(this AnimationClip c, string joint, params (float t, Vector3 position)[] keys)
    {
        var track = c.Track(joint);
        foreach (var (t, p) in keys) track.Position(t, p);
        return c;
    }

    /// <summary>A clip that keeps one pose, with a slow breath (unless the pose places the body) so the figure never freezes.</summary>
    public static AnimationClip Held(string name, Action<AnimationClip> pose, float breath = 0.012f)
    {
        var c = new AnimationClip(name, 2f, loop: true);
        pose(c);
        if (c.Track(Body).localPosition is null)
            c.Shift(Body, (0f, Vector3.zero), (1f, new Vector3(0f, breath, 0f)), (2f, Vector3.zero));
        return Smooth(c);
    }

    /// <summary>Adds a clip, mapped to its own name as a trigger.</summary>
    public static AnimationClip Add(Animator anim, AnimationClip clip, string? next = null)
    {
        if (next is not null) clip.Then(next);
        anim.AddClip(clip, clip.name);
        return clip;
    }

    public static readonly Vector3 Rest = Vector3.zero;
    /// <summary>An arm pointing straight ahead.</summary>
    public static Vector3 Ahead(float side = 0f) => new(-88f, 0f, side);
    /// <summary>An arm raised over the head.</summary>
    public static Vector3 Overhead(int side) => new(-10f, 0f, 165f * side);
    /// <summary>A fist on the hip.</summary>
    public static Vector3 OnHip(int side) => new(20f, 0f, 35f * side);

    public static Vector3 CrossedArm(int side) => new(-30f, 0f, 12f * side);
    public static Vector3 CrossedElbow(int side) => new(-100f, -62f * side, 0f);
    public static Vector3 HipElbow(int side) => new(0f, 0f, -70f * side);

    /// <summary>Arms folded across the chest for the whole clip.</summary>
    public static AnimationClip Crossed(AnimationClip c, float length)
        => c.Turn(LeftArm, (0f, CrossedArm(-1)), (length, CrossedArm(-1))).Turn(RightArm, (0f, CrossedArm(1)), (length, CrossedArm(1)))
            .Turn(LeftElbow, (0f, CrossedElbow(-1)), (length, CrossedElbow(-1))).Turn(RightElbow, (0f, CrossedElbow(1)), (length, CrossedElbow(1)));
}
