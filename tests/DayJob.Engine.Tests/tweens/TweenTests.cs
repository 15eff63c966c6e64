/*
 * Checks where objects, values and callbacks stand after a known stretch of game time. A test that
 * needs running tweens makes its own EngineHost first, starts tweens through the static Tween
 * calls, then moves time by Tick or Run, so no result hangs on the real clock. The handle a Tween
 * call returns sets delay, easing and callbacks in a chain, and later tells whether its tween
 * ended or was cancelled.
 */
namespace DayJob.Engine.Tests;

public class TweenTests
{
    /// <summary>
    /// A quarter second is exact in binary, so steps add up to 0.5 and 1 without rounding and end
    /// positions can be compared exactly.
    /// </summary>
    const float Frame = 0.25f;

    /// <summary>
    /// InSine at 0.5 is 1 - cos(45°) = 0.29289. InBack gives 2.70158 × 0.125 - 1.70158 × 0.25 =
    /// -0.0877, below the start. OutBounce first touches 1 at 1 / 2.75; 0.5 lies on its second arc,
    /// 7.5625 × (0.5 - 1.5 / 2.75)² + 0.75 = 0.765625.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    public void Eases_follow_the_standard_curves(Ease ease, float t, float expected)
    {
        Rig.Near(expected, Easing.Evaluate(ease, t), 1e-4f);
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void A_delayed_tween_takes_its_start_value_when_the_delay_has_passed()
    {
        using var host = new EngineHost();
        var go = new GameObject();
        bool done = false;
        Tween.MoveX(go, 10f, 1f).SetDelay(0.5f).OnComplete(() => done = true);

        host.Tick(Frame);
        Assert.Equal(0f, go.transform.position.x); // waiting: the tween leaves the object alone
        // Moved during the wait: had the start been read at the MoveX call, the tween would run
        // from 0 and be at 5 halfway, not 7.
        go.transform.position = new Vector3(4, 1, 2);
        host.Tick(Frame); // 0.5 s: starts from 4
        Assert.Equal(4f, go.transform.position.x);
        host.Tick(Frame);
        host.Tick(Frame);
        Rig.Near(new Vector3(7, 1, 2), go.transform.position);
        Assert.False(done);
        host.Run(2, Frame);
        Assert.True(done);
        Assert.Equal(10f, go.transform.position.x);
        Assert.False(Tween.IsTweening(go));
    }

    [Fact]
    public void Move_scale_and_value_tweens_reach_their_targets_with_eased_steps()
    {
        using var host = new EngineHost();
        var parent = new GameObject("parent");
        // With the parent at y 10, the child starts at world y 10; world y 2 is then local -8, and
        // local 5 is world 15.
        parent.transform.position = new Vector3(0, 10, 0);
        var go = new GameObject("go", parent.transform);
        var values = new List<float>();
        var progress = new List<float>();
        Tween.Move(go, new Vector3(2, 2, 2), 1f);
        Tween.MoveLocalY(go, 5f, 1f).SetDelay(1f);
        Tween.Scale(go, 3f, 1f).SetEase(Ease.OutBack);
        Tween.Value(go, 100f, 200f, 1f, values.Add).SetEase(Ease.InSine).OnUpdate(progress.Add);

        host.Tick(0.5f);
        Rig.Near(new Vector3(1, 6, 1), go.transform.position);
        // OutBack is past its target at half time, 1 + 2 × 1.0877 = 3.175, before it settles on 3.
        Rig.Near(Vector3.one * (1f + 2f * 1.0877f), go.transform.localScale);

        host.Tick(0.5f);
        Rig.Near(new Vector3(2, 2, 2), go.transform.position);
        host.Run(2, 0.5f); // the local y tween starts at 1 s from where the move left it
        Rig.Near(new Vector3(2, 15, 2), go.transform.position);
        Rig.Near(Vector3.one * 3f, go.transform.localScale);
        Assert.Equal(new[] { 129.289f, 200f }, values.Select(v => MathF.Round(v, 3)));
        // OnUpdate gets the eased progress, 0.2929 at half time, not the elapsed share 0.5.
        Assert.Equal(values.Select(v => (v - 100f) / 100f).Select(v => MathF.Round(v, 4)), progress.Select(v => MathF.Round(v, 4)));
    }

    [Fact]
    public void Cancel_by_id_or_by_object_ends_tweens_without_their_completion()
    {
        using var host = new EngineHost();
        var a = new GameObject("a");
        var b = new GameObject("b");
        var completed = new List<string>();
        var byId = Tween.MoveX(a, 10f, 1f).OnComplete(() => completed.Add("a.x"));
        Tween.MoveY(a, 10f, 1f).OnComplete(() => completed.Add("a.y"));
        Tween.MoveX(b, 10f, 1f).OnComplete(() => completed.Add("b.x"));
        Tween.Scale(b, 2f, 1f).OnComplete(() => completed.Add("b.scale"));

        host.Tick(Frame);
        // The id ends just the x tween of a, while the object form ends both tweens of b.
        Tween.Cancel(byId.id);
        Tween.Cancel(b);
        Assert.True(Tween.IsTweening(a));
        Assert.False(Tween.IsTweening(byId.id));
        Assert.False(Tween.IsTweening(b));
        host.Run(8, Frame);

        Assert.Equal(new[] { "a.y" }, completed);
        // Cancelling leaves the object where the last step put it: one quarter of 10.
        Assert.Equal(2.5f, a.transform.position.x);
        Assert.Equal(2.5f, b.transform.position.x);
        Assert.True(byId.isDone && byId.isCancelled);
    }

    [Fact]
    public void A_second_tween_on_the_same_property_runs_alongside_the_first()
    {
        using var host = new EngineHost();
        var go = new GameObject();
        int done = 0;
        Tween.MoveX(go, 10f, 1f).OnComplete(() => done++);
        // Both start from 0 and write the same x. After 1 s the first completes; the second goes
        // on alone and its last step decides the final -10.
        Tween.MoveX(go, -10f, 2f).OnComplete(() => done++);
        host.Run(4, Frame);
        Assert.Equal(1, done);
        Assert.True(Tween.IsTweening(go));
        host.Run(4, Frame);
        Assert.Equal(2, done);
        Assert.Equal(-10f, go.transform.position.x);
    }

    [Fact]
    public void A_zero_duration_tween_completes_on_its_first_step_in_the_tween_phase()
    {
        using var host = new EngineHost();
        var (go, p) = Rig.Spawn<Probe>();
        p.onUpdate = self =>
        {
            // Started from Update in frame 2, the tween must finish before LateUpdate of that same
            // frame, which fixes the tween phase between the two.
            if (Time.frameCount == 2)
                Tween.Scale(go, 2f, 0f).OnComplete(() => self.Mark($"complete in frame {Time.frameCount}"));
        };
        p.onLateUpdate = self => self.Mark($"late update sees {self.transform.localScale.x}");
        host.Run(2);
        Assert.Equal(new[] { "late update sees 1", "complete in frame 2", "late update sees 2" },
            p.log.Where(l => l.Contains(' ')));
    }

    [Fact]
    public void Only_tweens_that_ignore_the_time_scale_move_while_the_game_is_frozen()
    {
        using var host = new EngineHost();
        var frozen = new GameObject("frozen");
        var overlay = new GameObject("overlay");
        Tween.MoveX(frozen, 1f, 1f);
        bool shown = false;
        Tween.MoveX(overlay, 1f, 1f).SetIgnoreTimeScale().OnComplete(() => shown = true);
        Time.timeScale = 0f;
        // 1.25 s of unscaled time, enough for the overlay's 1 s tween, while scaled time adds
        // nothing.
        host.Run(5, Frame);
        Assert.Equal(0f, frozen.transform.position.x);
        Assert.Equal(1f, overlay.transform.position.x);
        Assert.True(shown);
        Time.timeScale = 1f;
        host.Run(4, Frame);
        Assert.Equal(1f, frozen.transform.position.x);
    }

    [Fact]
    public void Tweens_of_destroyed_objects_are_dropped()
    {
        using var host = new EngineHost();
        var go = new GameObject();
        var child = new GameObject("child", go.transform);
        int calls = 0;
        Tween.MoveX(child, 5f, 1f).OnComplete(() => calls++);
        Tween.Value(go, 0f, 1f, 1f, _ => calls++).OnComplete(() => calls++);
        // Bound to no object, so destroying go must not touch it; it runs to its end and counts as
        // done, not cancelled.
        var loose = Tween.Value(0f, 1f, 1f, _ => { });
        host.Tick(Frame);
        // The first tick has already run the value callback, so the count restarts to catch calls
        // after the destroy alone.
        calls = 0;
        EngineObject.Destroy(go);
        Assert.False(Tween.IsTweening(child));
        host.Run(8, Frame);
        Assert.Equal(0, calls);
        Assert.True(loose.isDone && !loose.isCancelled);
        Assert.Equal(0, host.tweens.count);
    }

    [Fact]
    public void Callbacks_may_start_and_cancel_tweens_during_the_phase()
    {
        using var host = new EngineHost();
        var go = new GameObject();
        var other = new GameObject("other");
        var log = new List<string>();
        TweenHandle? next = null;
        var victim = Tween.MoveY(other, 1f, 1f).OnComplete(() => log.Add("victim done"));
        Tween.MoveX(go, 1f, 0.5f).OnComplete(() =>
        {
            log.Add("first done");
            // The victim needs 1 s and only 0.5 s has passed, so a cancel from another tween's
            // callback must still keep its completion from running.
            Tween.Cancel(victim.id);
            next = Tween.MoveX(go, 0f, 0.5f).OnComplete(() => log.Add("second done"));
        });
        var self = Tween.Scale(go, 2f, 1f);
        // Cancels itself from inside its own step at progress 0.5. The scale of that step is
        // already written, hence 1.5 at the end, and the completion stays silent.
        self.OnUpdate(p => { if (p >= 0.5f) self.Cancel(); }).OnComplete(() => log.Add("self done"));

        host.Run(2, Frame);
        Assert.Equal(new[] { "first done" }, log);
        Assert.Equal(1f, go.transform.position.x); // the new tween has not stepped yet
        host.Run(2, Frame);
        Assert.Equal(new[] { "first done", "second done" }, log);
        Assert.Equal(0f, go.transform.position.x);
        Assert.Equal(1.5f, go.transform.localScale.x);
        Assert.True(victim.isCancelled);
    }

    [Fact]
    public void Rotate_turns_local_euler_angles_the_short_way()
    {
        using var host = new EngineHost();
        var go = new GameObject();
        go.transform.localEulerAngles = new Vector3(0, 10, 0);
        // From 10 to 350 the short way is -20 degrees, so y passes 0 at half time; the long way
        // would be at 180.
        Tween.Rotate(go, new Vector3(0, 350, 30), 1f);
        host.Run(2, Frame);
        Rig.Near(0f, Mathf.DeltaAngle(0f, go.transform.localEulerAngles.y), 0.01f);
        Rig.Near(15f, go.transform.localEulerAngles.z, 0.01f);
        host.Run(2, Frame);
        Rig.Near(new Vector3(0, 350, 30), go.transform.localEulerAngles, 0.01f);
    }

    [Fact]
    public void RotateAround_turns_by_the_given_degrees_about_world_or_own_axes()
    {
        using var host = new EngineHost();
        var world = new GameObject("world");
        var local = new GameObject("local");
        local.transform.localEulerAngles = new Vector3(0, 0, 90); // own up is world -x
        // 450 is a full turn plus 90, so forward ends on world right.
        Tween.RotateAround(world, Vector3.up, 450f, 1f);
        Tween.RotateAroundLocal(local, Vector3.up, 90f, 1f).SetEase(Ease.InOutSine);
        host.Run(4, Frame);
        Rig.Near(Vector3.right, world.transform.forward);
        // Turning about its own up (world -x) by 90 brings its forward to world +y.
        Rig.Near(Vector3.up, local.transform.forward);
    }

    [Fact]
    public void A_handle_kept_past_its_tween_controls_nothing_once_the_storage_runs_another()
    {
        using var host = new EngineHost();
        var a = new GameObject("a");
        var log = new List<string>();
        var old = Tween.MoveX(a, 1f, 0.5f).OnComplete(() => log.Add("old done"));
        var cancelled = Tween.MoveY(a, 1f, 0.5f);
        cancelled.Cancel();
        host.Run(3, Frame);
        Assert.Equal(new[] { "old done" }, log);

        // Many new tweens, so the finished ones' storage is surely reused.
        var fresh = new List<TweenHandle>();
        var movers = Enumerable.Range(0, 8).Select(i => new GameObject($"b{i}")).ToList();
        foreach (var m in movers) fresh.Add(Tween.MoveX(m, 4f, 1f).OnComplete(() => log.Add("fresh done")));
        // The yardstick: no handle to it is kept, so a fresh tween that took on the stale delay or
        // easing would stand at another x.
        var control = new GameObject("control");
        Tween.MoveX(control, 4f, 1f);
        old.Cancel();
        old.SetDelay(10f).SetEase(Ease.OutBounce).OnComplete(() => log.Add("stale callback"));
        Assert.All(fresh, h => Assert.False(h.isDone));
        Assert.DoesNotContain(old.id, fresh.Select(h => h.id));
        // The handle keeps its own ending: a cancel after completion does not turn it into a
        // cancelled one.
        Assert.True(old.isDone && !old.isCancelled);
        Assert.True(cancelled.isDone && cancelled.isCancelled);
        Assert.False(Tween.IsTweening(old.id));

        host.Run(2, Frame);
        Assert.InRange(control.transform.position.x, 0.1f, 3.9f);
        Assert.All(movers, m => Assert.Equal(control.transform.position.x, m.transform.position.x)); // the stale calls changed nothing
        host.Run(3, Frame);
        Assert.Equal(new[] { "old done" }.Concat(Enumerable.Repeat("fresh done", 8)), log);
        Assert.All(fresh, h => Assert.True(h.isDone && !h.isCancelled));
    }

    sealed class Breather : Behaviour
    {
        public int cycles;
        Action? grow, shrink, pause;

        protected internal override void OnEnable() => Grow();

        /// <summary>
        /// The ??= keeps one delegate per method and instance; passing the method itself would
        /// create a new delegate each cycle and fail the garbage count.
        /// </summary>
        void Grow() => Tween.Scale(gameObject, 1.2f, 0.5f).SetEase(Ease.OutBack).OnComplete(shrink ??= Shrink);
        void Shrink() => Tween.Scale(gameObject, 0.8f, 0.5f).OnComplete(pause ??= Pause);

        /// <summary>
        /// One cycle is 0.5 s growing, 0.5 s shrinking and 0.25 s waiting; calling Grow through
        /// Invoke closes the loop that OnEnable opened.
        /// </summary>
        void Pause()
        {
            cycles++;
            Invoke(grow ??= Grow, 0.25f);
        }
    }

    [Fact]
    public void A_repeating_animation_of_tweens_and_delayed_calls_makes_no_garbage()
    {
        using var host = new EngineHost();
        var breathers = Enumerable.Range(0, 20).Select(i => Rig.Spawn<Breather>($"b{i}").probe).ToList();
        host.Run(60 * 5); // warm: the spare storage fills
        int before = breathers[0].cycles;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        host.Run(60 * 20);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        // At 60 frames a second this is 20 s, at most 16 cycles of 1.25 s; 15 allows for steps
        // ending on whole frames. Without this check a stalled animation would pass with zero
        // bytes.
        Assert.True(breathers[0].cycles - before >= 15, $"only {breathers[0].cycles - before} cycles ran");
        Assert.Equal(0, bytes);
    }
}
