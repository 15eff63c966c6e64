/*
 * Drives an Animator with triggers and large hand-picked time steps, then reads its current clip
 * name, the posed transforms and the calls its clip events made on Arms. Figure builds the rig the
 * tests share: a looping default clip, Idle, and a one-second Toss with two events and a track
 * that turns the hand. Each test takes over the host that Figure returns and disposes it, and adds
 * any further clips it needs.
 */
namespace DayJob.Engine.Tests;

public class AnimatorTests
{
    /// <summary>Stands in for the player's arms: the clip events call these by name.</summary>
    public sealed class Arms : Behaviour
    {
        /// <summary>
        /// Each entry carries the frame number, so a test can tell which tick fired the event as
        /// well as how often.
        /// </summary>
        public readonly List<string> calls = new();
        public void EnableThrowBag() => calls.Add($"EnableThrowBag@{Time.frameCount}");
        public void DisableMoneyBag() => calls.Add($"DisableMoneyBag@{Time.frameCount}");
    }

    /// <summary>
    /// Built as one batch, so the components wake only after the callback, when the clips and the
    /// default are already set. The host comes back alive and the caller must dispose it.
    /// </summary>
    static (EngineHost host, Animator anim, Arms arms, Transform hand) Figure()
    {
        var host = new EngineHost();
        return host.Build(() =>
        {
            var go = new GameObject("arms");
            var hand = new GameObject("hand", new GameObject("shoulder", go.transform).transform).transform;
            var arms = go.AddComponent<Arms>();
            var anim = go.AddComponent<Animator>();
            anim.AddClip(new AnimationClip("Idle", 1f, loop: true));
            var toss = new AnimationClip("Toss", 1f)
                .Event(0.2f, nameof(Arms.EnableThrowBag))
                .Event(0.4f, nameof(Arms.DisableMoneyBag));
            // The track finds its target by the path of child names below the animator's object,
            // so renaming either object breaks the link.
            toss.Track("shoulder/hand").Euler(0f, Vector3.zero).Euler(1f, new Vector3(90, 0, 0));
            // The trigger and the clip have different names: SetTrigger takes "Throw", while
            // currentClipName then reads "Toss".
            anim.AddClip(toss, "Throw");
            anim.defaultClip = "Idle";
            return (host, anim, arms, hand);
        });
    }

    [Fact]
    public void A_mapped_trigger_plays_its_clip_and_an_unmapped_one_is_only_recorded()
    {
        var (host, anim, _, _) = Figure();
        using var _h = host;
        Assert.Equal("Idle", anim.currentClipName);
        anim.SetTrigger("Wave");
        Assert.Equal("Idle", anim.currentClipName);
        anim.SetTrigger("Throw");
        Assert.Equal("Toss", anim.currentClipName);
        Assert.Equal(new[] { "Wave", "Throw" }, anim.receivedTriggers);
    }

    [Fact]
    public void Tracks_pose_children_and_a_finished_clip_goes_back_to_the_default()
    {
        var (host, anim, _, hand) = Figure();
        using var _h = host;
        anim.SetTrigger("Throw");
        // Halfway through the one-second clip, the turn from 0 to 90 degrees stands at 45.
        host.Tick(0.5f);
        Rig.Near(45f, hand.localEulerAngles.x, 0.01f);
        host.Tick(0.4f);
        Assert.Equal("Toss", anim.currentClipName);
        // The clip time goes 0.5, 0.9, then 1.1, so only this tick passes the end.
        host.Tick(0.2f);
        Assert.Equal("Idle", anim.currentClipName);
        Rig.Near(90f, hand.localEulerAngles.x, 0.01f); // the end pose stays: idle does not touch the hand
    }

    [Fact]
    public void Clip_events_fire_once_per_pass_even_when_a_frame_steps_over_them()
    {
        var (host, anim, arms, _) = Figure();
        using var _h = host;
        var loop = new AnimationClip("Juggle", 0.5f, loop: true).Event(0.1f, nameof(Arms.EnableThrowBag));
        anim.AddClip(loop, "Juggle");

        anim.SetTrigger("Throw");
        host.Tick(0.45f); // over both events at once
        Assert.Equal(new[] { "EnableThrowBag@1", "DisableMoneyBag@1" }, arms.calls);
        // Clip times 0.7, 0.95 and 1.2: Toss runs out and Idle takes over without either event
        // firing again. These are frames 2 to 4, which makes the next tick frame 5.
        host.Run(3, 0.25f);
        Assert.Equal(2, arms.calls.Count);

        arms.calls.Clear();
        anim.SetTrigger("Juggle");
        host.Tick(1.2f); // passes at 0.1, 0.6 and 1.1
        // Reaches 1.25, short of the next pass at 1.6, so nothing is added.
        host.Tick(0.05f);
        Assert.Equal(new[] { "EnableThrowBag@5", "EnableThrowBag@5", "EnableThrowBag@5" }, arms.calls);
    }

    [Fact]
    public void A_clip_that_cannot_be_interrupted_holds_triggers_until_it_ends()
    {
        var (host, anim, _, _) = Figure();
        using var _h = host;
        var bow = anim.AddClip(new AnimationClip("Bow", 1f) { interruptible = false }, "Bow");
        anim.AddClip(new AnimationClip("Cheer", 1f), "Cheer");
        anim.SetTrigger("Bow");
        // Cheer is held while Bow plays, and starts when the one-second tick brings Bow to its
        // end.
        anim.SetTrigger("Cheer");
        Assert.Equal("Bow", anim.currentClipName);
        host.Tick(1f);
        Assert.Equal("Cheer", anim.currentClipName);

        anim.SetTrigger("Bow");
        anim.SetTrigger("Cheer");
        // Resetting drops the held trigger, so this time Bow ends with nothing waiting and the
        // default follows.
        anim.ResetTrigger("Cheer");
        host.Tick(1f);
        Assert.Equal("Idle", anim.currentClipName);
        Assert.Same(bow, anim.GetClip("Bow"));
    }

    [Fact]
    public void Speed_scales_playback_a_custom_evaluator_poses_and_the_named_next_clip_follows()
    {
        var (host, anim, _, _) = Figure();
        using var _h = host;
        anim.AddClip(new AnimationClip("Bob", 2f).Evaluate((root, t) => root.localPosition = new Vector3(0, t, 0)).Then("Toss"), "Bob");
        anim.speed = 2f;
        anim.SetTrigger("Bob");
        // At speed 2, half a second plays one second of the clip, and the evaluator sets y to the
        // clip time, 1.
        host.Tick(0.5f);
        Rig.Near(new Vector3(0, 1, 0), anim.transform.localPosition);
        anim.speed = 0f;
        host.Tick(0.5f);
        Rig.Near(new Vector3(0, 1, 0), anim.transform.localPosition);
        anim.speed = 1f;
        // One second more brings the clip time from 1 to its full length of 2.
        host.Tick(1f);
        Assert.Equal("Toss", anim.currentClipName); // the clip's own follow-up, not the default
    }

    [Fact]
    public void An_event_that_switches_clips_ends_the_old_pass_and_a_missing_receiver_is_logged_once()
    {
        var (host, anim, arms, _) = Figure();
        using var _h = host;
        anim.AddClip(new AnimationClip("Flinch", 1f)
            .Event(0.1f, a => a.SetTrigger("Throw"))
            .Event(0.2f, nameof(Arms.DisableMoneyBag)), "Flinch");
        anim.AddClip(new AnimationClip("Shrug", 0.5f, loop: true).Event(0.1f, "NoSuchMethod"), "Shrug");

        anim.SetTrigger("Flinch");
        // The step covers both Flinch events, but the one at 0.1 changes the clip before the one
        // at 0.2 is reached.
        host.Tick(0.5f);
        Assert.Equal("Toss", anim.currentClipName);
        Assert.Empty(arms.calls); // Flinch's later event never fired; Toss starts from 0 next frame

        anim.SetTrigger("Shrug");
        // Four ticks of 0.5 take the half-second loop past its event four times, yet only one
        // warning may be logged.
        host.Run(4, 0.5f);
        Assert.Single(((MemoryLog)host.services.log).Messages(LogLevel.Warning), m => m.Contains("NoSuchMethod"));
    }
}
