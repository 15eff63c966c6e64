/*
 * Pins down the rotation convention and the parent-chain arithmetic of transforms. Known turns fix
 * the sign and order of Euler angles first, and the other tests build on that convention: reading
 * angles back, mapping points through nested parents and back, and deriving direction vectors.
 * Comparisons allow a small tolerance, since rotations go through floating-point quaternions.
 */
namespace DayJob.Engine.Tests;

public class TransformTests
{
    /// <summary>
    /// The last three rows turn about two axes and would fail with the order swapped. For (90, 90,
    /// 0) on up, pitch first gives forward and yaw then gives right; yaw first would leave up alone
    /// and end at forward.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Turns => new()
    {
        // euler, vector, expected
        { new(0, 90, 0), Vector3.forward, Vector3.right },      // positive yaw turns +z to +x
        { new(90, 0, 0), Vector3.forward, Vector3.down },       // positive pitch tips +z down
        { new(0, 0, 90), Vector3.right, Vector3.up },           // positive roll lifts +x
        { new(0, 90, 90), Vector3.right, Vector3.up },          // z before y
        { new(90, 90, 0), Vector3.up, Vector3.right },          // x before y
        { new(90, 0, 90), Vector3.right, Vector3.forward },     // z before x
    };

    [Theory, MemberData(nameof(Turns))]
    public void Euler_angles_apply_z_then_x_then_y(Vector3 euler, Vector3 v, Vector3 expected)
        => Rig.Near(expected, Quaternion.Euler(euler) * v);

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(-30f, 200f, 10f)]
    [InlineData(80f, 359f, 179f)]
    [InlineData(10f, 0f, 270f)]
    [InlineData(90f, 30f, 0f)]
    public void Euler_angles_read_back_as_the_same_rotation_in_0_to_360(float x, float y, float z)
    {
        using var host = new EngineHost();
        var t = new GameObject().transform;
        t.localEulerAngles = new Vector3(x, y, z);
        var back = t.localEulerAngles;
        // An input of -30 has to come back as 330, so the single angles are compared below through
        // DeltaAngle, which ignores whole turns.
        foreach (var a in new[] { back.x, back.y, back.z }) Assert.InRange(a, 0f, 360f);
        Assert.True(Quaternion.Angle(Quaternion.Euler(x, y, z), Quaternion.Euler(back)) < 0.05f, $"read back {back}");
        // At a pitch of 90 yaw and roll turn about the same axis, so many pairs describe one
        // rotation and single angles cannot be compared. The check of the whole rotation still
        // covers that row.
        if (MathF.Abs(x) < 89f)
        {
            Rig.Near(0f, Mathf.DeltaAngle(x, back.x), 0.01f);
            Rig.Near(0f, Mathf.DeltaAngle(y, back.y), 0.01f);
            Rig.Near(0f, Mathf.DeltaAngle(z, back.z), 0.01f);
        }
    }

    [Fact]
    public void Points_go_through_the_parent_chain_and_back()
    {
        using var host = new EngineHost();
        var grand = new GameObject("grand").transform;
        grand.position = new Vector3(10, 0, 0);
        grand.localEulerAngles = new Vector3(0, 90, 0);
        grand.localScale = new Vector3(2, 2, 2);
        var parent = new GameObject("parent", grand).transform;
        parent.localPosition = new Vector3(0, 0, 1);
        parent.localEulerAngles = new Vector3(20, -35, 10);
        parent.localScale = new Vector3(1, 3, 0.5f);
        var child = new GameObject("child", parent).transform;
        child.localPosition = new Vector3(1, 2, 3);

        // Scale applies first, then rotation, then position: forward becomes (0, 0, 2), the yaw of
        // 90 turns it into (2, 0, 0), and adding (10, 0, 0) gives 12.
        Rig.Near(new Vector3(12, 0, 0), grand.TransformPoint(Vector3.forward));
        Rig.Near(new Vector3(12, 0, 0), parent.position);
        Rig.Near(parent.TransformPoint(child.localPosition), child.position);
        var p = new Vector3(-4, 7, 0.5f);
        // The parent's tilt and uneven scale make the order of the inverse steps matter; undoing
        // them in the wrong order would not lead back to p.
        Rig.Near(p, child.InverseTransformPoint(child.TransformPoint(p)));
        Rig.Near(p, child.TransformPoint(child.InverseTransformPoint(p)));

        var world = child.position;
        // Passing true keeps the world position, so the local position has to be recomputed for
        // the new parent.
        child.SetParent(null, true);
        Rig.Near(world, child.position);
        child.SetParent(grand, true);
        Rig.Near(world, child.position);
        // A world position set under a turned and scaled parent must be stored as the matching
        // local one.
        child.position = new Vector3(1, 1, 1);
        Rig.Near(new Vector3(1, 1, 1), grand.TransformPoint(child.localPosition));
    }

    [Fact]
    public void Direction_helpers_follow_the_rotation()
    {
        using var host = new EngineHost();
        var t = new GameObject().transform;
        t.eulerAngles = new Vector3(0, 90, 0);
        Rig.Near(Vector3.right, t.forward);
        Rig.Near(Vector3.back, t.right);
        // The target lies on the -z side, which a tip about x could also face while ending upside
        // down; checking up rules that out.
        t.LookAt(new Vector3(0, 0, -5));
        Rig.Near(Vector3.back, t.forward);
        Rig.Near(Vector3.up, t.up);
    }
}
