/*
 * Checks in which frame delayed calls, timed waits, timed destruction and nested routines run.
 * Game time is advanced by hand with Tick and Run, so a due time translates into an exact frame
 * number. Scheduler starts its work from inside Update and records the frame in which it ran; the
 * other tests schedule from outside the frame loop and collect counters or ordered lists through
 * lambdas and local iterators. An EngineHost has to exist before anything is spawned or scheduled.
 */
namespace DayJob.Engine.Tests;

public class TimingTests
{
    sealed class Scheduler : Behaviour
    {
        public float delay;
        public bool useRoutine;
        /// <summary>
        /// Stays -1 until Run is called, which the test loop uses as its stop condition.
        /// </summary>
        public int ranInFrame = -1;
        public bool ranAtOnce;

        protected internal override void Update()
        {
            if (Time.frameCount != 1) return;
            if (useRoutine) StartCoroutine(WaitThenRun());
            else Invoke(Run, delay);
            // Read directly after scheduling, so it turns true only if the work ran inside the
            // Invoke or StartCoroutine call. Even a zero delay must not do that, though it still
            // runs later in the same frame.
            ranAtOnce = ranInFrame != -1;
        }

        public void Run() => ranInFrame = Time.frameCount;

        IEnumerator<Wait> WaitThenRun()
        {
            yield return Wait.Seconds(delay);
            Run();
        }
    }

    // A call made in frame 1's Update runs in the first frame whose time reaches the call's time plus the delay.
    [Theory]
    [InlineData(0f, 1f / 60f, 1)]
    [InlineData(0.1f, 1f / 60f, 7)]
    [InlineData(0.5f, 1f / 60f, 31)]
    [InlineData(0.05f, 0.1f, 2)]
    [InlineData(0.1f, 0.1f, 2)]
    [InlineData(0.3f, 0.1f, 4)]
    [InlineData(0.25f, 0.1f, 4)]
    [InlineData(0.5f, 0.1f, 6)]
    [InlineData(1f, 0.3f, 5)]
    [InlineData(2f, 1f / 30f, 61)]
    public void A_wait_runs_in_the_first_frame_at_or_past_its_due_time(float delay, float frame, int expectedFrame)
    {
        // Both mechanisms must agree on the frame. With a 1 s delay and 0.3 s frames, the call
        // made at 0.3 falls due at 1.3; frame 4 is at 1.2, so it runs in frame 5 at 1.5.
        foreach (bool routine in new[] { false, true })
        {
            using var host = new EngineHost();
            var (_, s) = Rig.Spawn<Scheduler>();
            s.delay = delay;
            s.useRoutine = routine;
            // The spare frames let a late call still happen, so the failure message can show the
            // frame it ran in.
            for (int i = 0; i < expectedFrame + 3 && s.ranInFrame == -1; i++) host.Tick(frame);
            Assert.False(s.ranAtOnce);
            Assert.True(expectedFrame == s.ranInFrame, $"{(routine ? "Wait.Seconds" : "Invoke")}({delay}) at {frame} s frames ran in frame {s.ranInFrame}, expected {expectedFrame}");
        }
    }

    /// <summary>
    /// A single 1 s frame makes all five calls due together. Ties follow the order of the Invoke
    /// calls across both objects, so b0.3 comes before a0.3 and nothing is grouped by owner.
    /// </summary>
    [Fact]
    public void Calls_due_in_one_frame_run_by_due_time_then_in_the_order_they_were_made()
    {
        using var host = new EngineHost();
        var (_, a) = Rig.Spawn<Probe>("A");
        var (_, b) = Rig.Spawn<Probe>("B");
        var order = new List<string>();
        a.Invoke(() => order.Add("a0.5"), 0.5f);
        b.Invoke(() => order.Add("b0.3"), 0.3f);
        a.Invoke(() => order.Add("a0.3"), 0.3f);
        b.Invoke(() => order.Add("b0.5"), 0.5f);
        a.Invoke(() => order.Add("a0.5'"), 0.5f);

        host.Tick(1f);

        Assert.Equal(new[] { "b0.3", "a0.3", "a0.5", "b0.5", "a0.5'" }, order);
    }

    [Fact]
    public void Repeating_calls_keep_their_period_until_cancelled()
    {
        using var host = new EngineHost();
        var (_, p) = Rig.Spawn<Probe>();
        int runs = 0;
        void Tick() => runs++;
        p.InvokeRepeating(Tick, 0.5f, 1f);
        host.Run(90, 1f / 60f); // 1.5 s: due at 0.5 and 1.5
        Assert.Equal(2, runs);
        // Each use of Tick as an argument makes a new delegate, so IsInvoking and CancelInvoke
        // have to match by target and method, not by reference.
        Assert.True(p.IsInvoking(Tick));
        p.CancelInvoke(Tick);
        // Long enough to pass the next due time at 2.5 s, so a repeat that outlived the cancel
        // would raise the count.
        host.Run(120);
        Assert.Equal(2, runs);
        Assert.False(p.IsInvoking());
    }

    /// <summary>
    /// Frames keep coming at zero scale, hence 30 resumes after NextFrame, while game time stands
    /// still. Nothing of the delays is used up meanwhile, so six frames at normal scale supply the
    /// whole 0.1 s.
    /// </summary>
    [Fact]
    public void A_zero_time_scale_freezes_delayed_calls_and_timed_waits_but_not_frame_waits()
    {
        using var host = new EngineHost();
        var (_, p) = Rig.Spawn<Probe>();
        int calls = 0, timed = 0, frames = 0;
        p.Invoke(() => calls++, 0.1f);
        p.StartCoroutine(Timed());
        p.StartCoroutine(Frames());
        Time.timeScale = 0f;
        host.Run(30);
        Assert.Equal((0, 0, 30), (calls, timed, frames));
        Time.timeScale = 1f;
        host.Run(6);
        Assert.Equal((1, 1), (calls, timed));

        IEnumerator<Wait> Timed() { yield return Wait.Seconds(0.1f); timed++; }
        IEnumerator<Wait> Frames() { while (true) { yield return Wait.NextFrame; frames++; } }
    }

    [Fact]
    public void A_timed_destroy_happens_at_the_end_of_the_frame_it_falls_due_in()
    {
        using var host = new EngineHost();
        var (go, p) = Rig.Spawn<Probe>();
        EngineObject.Destroy(go, 0.5f);
        // 29 frames of 1/60 s reach 0.483 s, just short of 0.5; the next frame gets there.
        host.Run(29);
        Assert.False(go.isDestroyed);
        host.Tick(1f / 60f);
        Assert.True(go.isDestroyed);
        Assert.Equal("OnDestroy", p.log[^1]);
        // The object still had its LateUpdate in the final frame; one entry lies between that and
        // OnDestroy.
        Assert.Equal("LateUpdate", p.log[^3]);
    }

    /// <summary>
    /// Inner starts within the StartCoroutine call at time 0, so its wait ends at 0.05. Outer
    /// resumes only then and waits for the next physics step, which comes in the frame at 0.06.
    /// </summary>
    [Fact]
    public void A_routine_can_wait_for_a_nested_routine_and_for_a_physics_step()
    {
        using var host = new EngineHost();
        var (_, p) = Rig.Spawn<Probe>();
        var steps = new List<string>();
        p.StartCoroutine(Outer());
        host.Run(12, 0.01f);
        Assert.Equal(new[] { "outer", "inner", "inner done at 0.05", "after fixed step at 0.06" }, steps);

        IEnumerator<Wait> Outer()
        {
            steps.Add("outer");
            yield return Wait.For(Inner());
            yield return Wait.FixedStep;
            steps.Add($"after fixed step at {Time.time:0.00}");
        }

        IEnumerator<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(0.05f);
            steps.Add($"inner done at {Time.time:0.00}");
        }
    }
}
