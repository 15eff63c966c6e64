using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Hobbies;
using DayJob.Game.Tests.LifeEvents;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Hobbies;

/// <summary>The paper plane steered with the finger: a drag away from where it first moved bends the flight.</summary>
public sealed class LifePlayPlaneTests : LifePlayFixture
{
    readonly PaperPlaneGameController game;
    readonly PaperPlane plane;
    readonly Vector2 centre;
    int frame;

    public LifePlayPlaneTests() : base(SceneIndex.PaperPlane)
    {
        centre = new(Screen.width / 2f, Screen.height / 2f);
        game = EngineHost.current!.Get<PaperPlaneGameController>()!;
        plane = game.view.plane;
        RunFor(2.1f);
        Assert.Equal(5f, plane.speed);
    }

    /// <summary>Holds the finger <paramref name="steer"/> × 125 pixels from where the drag began, for one frame.</summary>
    /// <remarks>A finger that stops ends the drag, so it trembles by a pixel as a real one does.</remarks>
    void Hold(Vector2 steer)
    {
        var at = centre + new Vector2(1f + steer.x * 125f, (frame++ % 2) * 0.5f + steer.y * 125f);
        host.input.PointerMove(at);
        host.Tick(1f / 60f);
    }

    void Press()
    {
        host.input.PointerDown(centre);
        host.Tick(1f / 60f);
        host.input.PointerMove(centre + new Vector2(1f, 0f));   // the drag's starting point
        host.Tick(1f / 60f);
    }

    float Pitch => plane.transform.localEulerAngles.x is var x && x > 180f ? x - 360f : plane.transform.localEulerAngles.x;

    [Fact]
    public void Flying_through_five_rings_stops_the_plane_and_scales_in_the_ending()
    {
        Press();
        for (int f = 0; f < 60 * 90 && game.ringsFlownThrough < 5; f++)
        {
            // Aim at the nearest ring ahead: the finger leads by the angle still to turn.
            var ring = host.allObjects.Where(o => !o.isDestroyed && o.name == "Target")
                .Select(o => plane.transform.InverseTransformPoint(o.transform.position))
                .Where(p => p.z > 1f).OrderBy(p => p.z).FirstOrDefault();
            var steer = ring.z > 0f ? new Vector2(ring.x / ring.z, ring.y / ring.z) * 6f : Vector2.zero;
            Hold(new Vector2(Math.Clamp(steer.x, -4f, 4f), Math.Clamp(steer.y, -4f, 4f)));
        }
        host.input.PointerUp(centre);
        Assert.Equal(5, game.ringsFlownThrough);
        Assert.Equal(0f, plane.speed);
        Assert.DoesNotContain(host.allObjects, o => !o.isDestroyed && o.name == "Target");
        RunFor(1f);
        AssertEndingShown(game.hud.endingScreen);
        var z = plane.transform.position.z;
        RunFor(1f);
        Rig.Near(z, plane.transform.position.z, 0.05f);
        AssertNoErrors();
    }

    [Fact]
    public void Steering_hard_keeps_the_pitch_within_45_degrees_and_the_plane_within_the_side_band()
    {
        Press();
        float highest = 0f, lowest = 0f, farthest = 0f;
        void Fly(Vector2 steer, float seconds)
        {
            for (int f = (int)(seconds * 60f); f > 0; f--)
            {
                Hold(steer);
                Assert.InRange(Pitch, -45.01f, 45.01f);
                // The band is held before each physics step, which may carry the plane one step's travel past it.
                float step = plane.speed * Time.fixedDeltaTime;
                Assert.InRange(plane.transform.position.x, -16f - step, 16f + step);
                highest = MathF.Min(highest, Pitch);
                lowest = MathF.Max(lowest, Pitch);
                farthest = MathF.Max(farthest, plane.transform.position.x);
            }
        }
        Fly(new Vector2(0f, 4f), 1.5f);
        Fly(new Vector2(0f, -4f), 1.5f);
        Fly(new Vector2(1f, 0f), 8f);
        host.input.PointerUp(centre);
        Assert.True(highest < -44f, $"nose up only to {highest}");
        Assert.True(lowest > 44f, $"nose down only to {lowest}");
        Assert.True(farthest > 15.9f, $"only {farthest} to the side");
    }
}
