/*
 * Plays small motion and lifetime components one at a time on bare objects and checks their scale,
 * height, angle or existence at chosen moments. On builds an object with the component inside the
 * host, and RunFor advances that host in sixtieths of a second. xUnit creates the class anew for
 * each case, so every case starts with a fresh host.
 */
using DayJob.Engine;
using DayJob.Game.Toolkit;
using DayJob.Game.Work;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Toolkit;

public sealed class MotionHelperTests : IDisposable
{
    readonly EngineHost host;

    public MotionHelperTests() : this(false) { }

    MotionHelperTests(bool dev) => host = new EngineHost(new EngineServices { isDevelopmentBuild = dev });

    public void Dispose() => host.Dispose();

    T On<T>(Vector3? scale = null) where T : Behaviour, new()
        => host.Build(() =>
        {
            // The scale is set before the component is added, so the component starts out at the
            // size under test.
            var go = new GameObject(typeof(T).Name);
            if (scale is { } s) go.transform.localScale = s;
            return go.AddComponent<T>();
        });

    void RunFor(float seconds)
    {
        // The small slack keeps float rounding from adding a frame: 0.1 s is six ticks, not seven.
        for (float t = 0f; t < seconds - 1e-4f; t += 1f / 60f) host.Tick(1f / 60f);
    }

    [Fact]
    public void The_pulse_beats_twice_every_2_8_seconds_until_hidden()
    {
        var p = On<PulsateMe>(Vector3.one * 0.3f);
        RunFor(0.1f);
        p.EnableMe();
        // 2.05 s falls within a beat; 0.75 s more completes the 2.8 s cycle, back at the resting
        // 0.3.
        RunFor(2.05f);
        Assert.True(p.transform.localScale.x > 0.3f);
        RunFor(0.75f);
        Rig.Near(0.3f, p.transform.localScale.x, 0.01f);

        // Deactivating clears animateMe, and activating again does not restart the pulse.
        p.gameObject.SetActive(false);
        p.gameObject.SetActive(true);
        Assert.False(p.animateMe);
        RunFor(3f);
        Rig.Near(0.3f, p.transform.localScale.x, 0.01f);
    }

    [Fact]
    public void Stopping_a_wobble_freezes_it_where_it_is()
    {
        var w = On<BubbleWobbler>(Vector3.one * 0.4f);
        RunFor(0.5f);
        w.Stop();
        var frozen = w.transform.localScale;
        RunFor(4f);
        Assert.Equal(frozen, w.transform.localScale);
        Assert.False(w.wobbling);
    }

    [Fact]
    public void Hops_go_between_heights_one_and_one_point_three()
    {
        var h = On<HopHopMe>();
        h.transform.localPosition = new Vector3(0f, 1f, 0f);
        // The top comes about 0.75 s in and the ground again at about 1.5 s.
        RunFor(0.77f);
        Rig.Near(1.3f, h.transform.localPosition.y, 0.02f);
        RunFor(0.75f);
        Rig.Near(1f, h.transform.localPosition.y, 0.02f);
    }

    [Fact]
    public void The_rotator_turns_by_its_rate()
    {
        var r = On<Rotator>();
        r.eulersPerSecond = new Vector3(0f, 90f, 0f);
        RunFor(1f);
        Rig.Near(90f, r.transform.localEulerAngles.y, 2f);
    }

    [Fact]
    public void Self_removing_effects()
    {
        var d = On<DestroyMe>();
        var a = On<DisableAfterDelay>();
        RunFor(0.8f);
        Assert.True(a.isDestroyed);
        Assert.False(d.isDestroyed);
        RunFor(0.9f);
        Assert.True(d.isDestroyed);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Development_only_objects(bool dev, bool shown)
    {
        using var h = new EngineHost(new EngineServices { isDevelopmentBuild = dev });
        var go = h.Build(() =>
        {
            var g = new GameObject("Debug");
            g.AddComponent<HideInProduction>();
            return g;
        });
        Assert.Equal(shown, go.activeSelf);
        // Makes the test's own host current again before the second one is disposed at the end of
        // the method.
        host.MakeCurrent();
    }
}

