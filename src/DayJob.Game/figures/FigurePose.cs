using DayJob.Engine;
using static DayJob.Game.Figures.FigureRig;

namespace DayJob.Game.Figures;

/// <summary>
/// A whole-body key pose of a <see cref="FigureRig"/> figure: the joints it turns and the body's
/// offset; every joint it does not name rests at zero. Poses never change: each call returns a copy,
/// so a base pose can be varied freely. Sides are the figure's own: +1 left, −1 right.
/// </summary>
public sealed class FigurePose
{
    public static readonly FigurePose Rest = new();

    readonly Dictionary<string, Vector3> turns;
    /// <summary>The body's offset from where it was built (down for a crouch, a kneel or a fall).</summary>
    public Vector3 shift { get; private init; }

    FigurePose() => turns = new(StringComparer.Ordinal);
    FigurePose(FigurePose from) { turns = new(from.turns, StringComparer.Ordinal); shift = from.shift; }

    public Vector3 this[string joint] => turns.GetValueOrDefault(joint);

    public FigurePose Turn(string joint, Vector3 euler) => Set(joint, euler);
    /// <summary>Adds to what the pose already turns the joint by.</summary>
    public FigurePose Add(string joint, Vector3 euler) => Turn(joint, this[joint] + euler);
    public FigurePose Shift(float x, float y, float z = 0f) => new(this) { shift = new Vector3(x, y, z) };
    public FigurePose Lift(float y) => Shift(shift.x, y, shift.z);

    FigurePose Set(string joint, Vector3 value) { var p = new FigurePose(this); p.turns[joint] = value; return p; }

    /// <summary>An arm raised <paramref name="forward"/> degrees to the front and <paramref name="outward"/> to the side (negative: across the body).</summary>
    public FigurePose Arm(int side, float forward, float outward = 0f, float twist = 0f)
        => Set(side > 0 ? LeftArm : RightArm, new Vector3(forward, twist * side, outward * side));
    /// <summary>The forearm bent up <paramref name="bend"/> degrees, turned <paramref name="inward"/> toward the body's middle.</summary>
    public FigurePose Elbow(int side, float bend, float inward = 0f)
        => Set(side > 0 ? LeftElbow : RightElbow, new Vector3(bend, 0f, -inward * side));
    public FigurePose Arms(float forward, float outward = 0f, float bend = 0f, float inward = 0f)
        => Arm(1, forward, outward).Arm(-1, forward, outward).Elbow(1, bend, inward).Elbow(-1, bend, inward);
    /// <summary>A leg swung <paramref name="forward"/> degrees (negative: back), <paramref name="outward"/> to the side.</summary>
    public FigurePose Leg(int side, float forward, float outward = 0f)
        => Set(side > 0 ? LeftLeg : RightLeg, new Vector3(forward, 0f, outward * side));
    /// <summary>The shin folded back <paramref name="bend"/> degrees.</summary>
    public FigurePose Knee(int side, float bend) => Set(side > 0 ? LeftKnee : RightKnee, new Vector3(-bend, 0f, 0f));
    public FigurePose Knees(float bend) => Knee(1, bend).Knee(-1, bend);
    /// <summary>The torso bowed <paramref name="forward"/> (negative: back), tipped toward the figure's right, and twisted.</summary>
    public FigurePose Lean(float forward, float right = 0f, float twist = 0f) => Set(Torso, new Vector3(-forward, twist, right));
    /// <summary>The head bowed <paramref name="down"/>, turned toward the figure's right, and tilted toward it.</summary>
    public FigurePose Look(float down, float right = 0f, float tilt = 0f) => Set(Head, new Vector3(-down, right, tilt));
    /// <summary>The whole body rocked on its feet toward the figure's right (and forward).</summary>
    public FigurePose Rock(float right, float forward = 0f) => Set(Body, new Vector3(-forward, 0f, right));

    /// <summary>A fist on the hip.</summary>
    public FigurePose HandOnHip(int side) => Arm(side, -20f, 35f).Elbow(side, 0f, 70f);
    /// <summary>Arm and forearm held against the ribs, as one holds a sore side.</summary>
    public FigurePose HoldSide(int side) => Arm(side, 20f, 6f).Elbow(side, 95f, 55f);
}
