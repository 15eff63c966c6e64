/*
 * Drives DragSteering and FollowCamera frame by frame on a host. The steering tests feed pointer
 * events, tick once and read the vector, so each expected number follows from pixel distances
 * divided by 125. The camera test lets the camera settle behind a still target, then takes the
 * target away.
 */
using DayJob.Engine;
using DayJob.Game.LifeEvents;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.LifeEvents;

public sealed class SteeringTests : IDisposable
{
    readonly EngineHost host = new();
    readonly DragSteering input;

    public SteeringTests() => input = host.Build(() => new GameObject("Input").AddComponent<DragSteering>());

    public void Dispose() => host.Dispose();

    /// <summary>One frame with the finger at <paramref name="at"/>, the input read as the plane reads it.</summary>
    Vector3 Frame(Vector2? at = null)
    {
        // Without a point no move is sent, so the finger rests where it was, but the frame still
        // runs. The read comes after the tick so that it sees this frame's input.
        if (at is { } p) host.input.PointerMove(p);
        host.Tick(1f / 60f);
        return input.Read();
    }

    [Fact]
    public void A_drag_steers_in_units_of_125_pixels_from_where_it_started_moving()
    {
        host.input.PointerDown(new Vector2(100, 100));
        Frame();
        Frame(new Vector2(110, 100));                   // starts moving here
        // The start is 110, where the finger first moved, and not 100, where it went down: (360 -
        // 110) / 125 = 2. Going back to 110 therefore gives zero.
        var v = Frame(new Vector2(360, 100));
        Rig.Near(2f, v.x, 1e-3f);
        Rig.Near(0f, v.y, 1e-3f);
        Assert.Equal(0f, v.z);
        v = Frame(new Vector2(110, 100));
        Rig.Near(0f, v.magnitude, 1e-3f);
    }

    [Fact]
    public void After_the_finger_lifts_the_steering_fades_but_never_jumps()
    {
        host.input.PointerDown(new Vector2(0, 0));
        Frame();
        Frame(new Vector2(5, 0));
        Frame(new Vector2(255, 0));
        host.input.PointerUp(new Vector2(255, 0));
        // The first value after the lift is the baseline; from there each frame keeps 1 - 8/60,
        // about 0.867, of the one before. After ten frames roughly 24% is left, still above zero.
        float last = Frame().x;
        for (int i = 0; i < 10; i++)
        {
            float now = Frame().x;
            Rig.Near(last * (1f - 8f / 60f), now, 1e-3f);
            Assert.True(now > 0f);
            last = now;
        }
    }

    [Fact]
    public void A_frame_without_motion_holds_the_drag_and_a_new_touch_starts_afresh()
    {
        host.input.PointerDown(new Vector2(0, 0));
        Frame();
        Frame(new Vector2(1, 0));
        Frame(new Vector2(126, 0));
        for (int i = 0; i < 3; i++) Rig.Near(1f, Frame().x, 1e-3f); // stationary: the drag holds
        var v = Frame(new Vector2(251, 0));             // moves on from the same start
        Rig.Near(2f, v.x, 1e-3f);
        host.input.PointerUp(new Vector2(251, 0));
        // This frame lets the lift be taken in before the next press, so the two touches stay
        // separate.
        Frame();
        host.input.PointerDown(new Vector2(200, 0));
        Frame();
        Frame(new Vector2(200, 5));                      // the new touch's start
        // Measured from the new start (200, 5), y is (130 - 5) / 125 = 1 and x is 0. The old start
        // at x = 1 would have given about 1.6 on x.
        v = Frame(new Vector2(200, 130));
        Rig.Near(0f, v.x, 1e-3f);
        Rig.Near(1f, v.y, 1e-3f);
    }

    [Fact]
    public void The_follow_camera_trails_behind_its_target_and_warns_without_one()
    {
        var (cam, target) = host.Build(() =>
        {
            var t = new GameObject("Plane");
            var c = new GameObject("Cam").AddComponent<FollowCamera>();
            c.target = t.transform;
            c.offsetPosition = new Vector3(0f, -1f, 4f);
            return (c, t);
        });
        // Five seconds let the camera come to rest. The target stands at the origin, so the
        // resting place is the offset negated: (0, -1, 4) becomes (0, 1, -4).
        for (int i = 0; i < 300; i++) host.Tick(1f / 60f);
        Rig.Near(new Vector3(0f, 1f, -4f), cam.transform.position);
        cam.target = null;
        cam.Refresh();
        Assert.Contains(((MemoryLog)host.services.log).entries, e => e.level == LogLevel.Warning && e.message == "Missing target ref !");
    }
}
