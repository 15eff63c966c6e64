namespace DayJob.Game.Figures;

/// <summary>
/// The joints of a customer figure, as paths from the figure's root where its animator sits. The
/// figure faces −z: a joint turned about +x swings an arm or a leg forward, a torso or a head turned
/// about −x bows forward, and a knee turned about −x folds the shin back. Left and right are the
/// figure's own: its left arm hangs at +x. Every joint rests at zero, so clips pose offsets from the
/// built figure.
/// </summary>
public static class FigureRig
{
    public const string Body = "Body";
    public const string Torso = "Body/Torso";
    public const string Head = "Body/Torso/Head";
    public const string LeftArm = "Body/Torso/LeftArm";
    public const string RightArm = "Body/Torso/RightArm";
    public const string LeftElbow = "Body/Torso/LeftArm/Elbow";
    public const string RightElbow = "Body/Torso/RightArm/Elbow";
    public const string LeftLeg = "Body/LeftLeg";
    public const string RightLeg = "Body/RightLeg";
    public const string LeftKnee = "Body/LeftLeg/Knee";
    public const string RightKnee = "Body/RightLeg/Knee";

    /// <summary>Every joint, the order clips rest them in.</summary>
    public static readonly string[] Joints =
        { Body, Torso, Head, LeftArm, RightArm, LeftElbow, RightElbow, LeftLeg, RightLeg, LeftKnee, RightKnee };
}
