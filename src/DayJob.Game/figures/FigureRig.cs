namespace DayJob.Game.Figures;

/// <summary>
/// The joints of a figure, as paths from the figure's root where its animator sits. The figure faces
/// −z: a joint turned about +x swings an arm or a leg forward, a torso or a head turned about −x bows
/// forward, and a knee turned about −x folds the shin back. Left and right are the figure's own: its
/// left arm hangs at +x. Every joint rests at zero, so clips pose offsets from the built figure.
/// A figure turned round to face +z (<see cref="FigureBody.TurnAround"/>) keeps the paths.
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
    public const string LeftHand = "Body/Torso/LeftArm/Elbow/Hand";
    public const string RightHand = "Body/Torso/RightArm/Elbow/Hand";
    public const string LeftLeg = "Body/LeftLeg";
    public const string RightLeg = "Body/RightLeg";
    public const string LeftKnee = "Body/LeftLeg/Knee";
    public const string RightKnee = "Body/RightLeg/Knee";

    /// <summary>Every joint, the order clips rest them in.</summary>
    public static readonly string[] Joints =
        { Body, Torso, Head, LeftArm, RightArm, LeftElbow, RightElbow, LeftLeg, RightLeg, LeftKnee, RightKnee };

    /// <summary>
    /// Each part of the body and the part it is joined to: the two must touch in every pose, or a
    /// hand floats free of its arm. Paths are from the figure's root to the part's object.
    /// </summary>
    public static readonly (string part, string joinedTo)[] Links =
    {
        (Torso + "/Chest", Body + "/Hips"),
        (Torso + "/Neck", Torso + "/Chest"),
        (Head + "/Skull", Torso + "/Neck"),
        (LeftArm + "/UpperArm", Torso + "/Chest"),
        (RightArm + "/UpperArm", Torso + "/Chest"),
        (LeftElbow + "/Forearm", LeftArm + "/UpperArm"),
        (RightElbow + "/Forearm", RightArm + "/UpperArm"),
        (LeftHand + "/Palm", LeftElbow + "/Forearm"),
        (RightHand + "/Palm", RightElbow + "/Forearm"),
        (LeftHand + "/Thumb", LeftHand + "/Palm"),
        (RightHand + "/Thumb", RightHand + "/Palm"),
        (LeftLeg + "/Thigh", Body + "/Hips"),
        (RightLeg + "/Thigh", Body + "/Hips"),
        (LeftKnee + "/Shin", LeftLeg + "/Thigh"),
        (RightKnee + "/Shin", RightLeg + "/Thigh"),
        (LeftKnee + "/Shoe", LeftKnee + "/Shin"),
        (RightKnee + "/Shoe", RightKnee + "/Shin"),
    };
}
