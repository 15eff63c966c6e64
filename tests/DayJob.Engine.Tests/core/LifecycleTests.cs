/*
 * Checks the order in which an engine host wakes, enables, starts, updates and destroys
 * behaviours, and what hiding, scene loads and exceptions do to routines and delayed calls. Each
 * test creates its EngineHost before any object, because GameObject, Time and SceneManager are
 * then used without naming a host. Frames pass through Tick and Run, so a test sets up objects,
 * advances a known number of frames and reads what happened. Probe components write their
 * callbacks to a list that several objects can share, which turns order across objects into a
 * plain list comparison. Ticker counts routine steps and delayed calls instead.
 */
namespace DayJob.Engine.Tests;

public class LifecycleTests
{
    sealed class Ticker : Behaviour
    {
        public int steps;
        public int calls;
        /// <summary>
        /// Counts before it yields, so StartCoroutine itself accounts for the first step and each
        /// later frame adds one.
        /// </summary>
        public IEnumerator<Wait> EveryFrame()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
        public void Call() => calls++;
    }

    /// <summary>
    /// The late probe is created during the Update of frame 1, after that frame's Start calls, so
    /// frame 2 opens with late.Start, ahead even of first.Update.
    /// </summary>
    [Fact]
    public void Start_runs_in_the_next_frame_before_the_first_update()
    {
        using var host = new EngineHost();
        var (_, first) = Rig.Spawn<Probe>("first");
        Probe? late = null;
        var shared = first.log;
        first.onUpdate = self =>
        {
            if (Time.frameCount != 1) return;
            // AddComponent wakes and enables the probe before its log is replaced, so those
            // entries miss the shared list and frame 1 shows nothing from it.
            late = new GameObject("late").AddComponent<Probe>();
            late.label = "late";
            late.log = shared;
        };
        first.label = "first";
        shared.Clear();

        host.Tick(1f / 60f);
        // Fixed-step entries are left out because how many fall in a frame depends on elapsed
        // time, not on the order tested here.
        Assert.Equal(new[] { "first.Start", "first.Update", "first.LateUpdate" }, shared.Where(l => !l.Contains("Fixed")));

        shared.Clear();
        host.Tick(1f / 60f);
        Assert.Equal(new[] { "late.Start", "first.Update", "late.Update", "first.LateUpdate", "late.LateUpdate" }, shared.Where(l => !l.Contains("Fixed")));
    }

    [Fact]
    public void Hiding_and_showing_twice_runs_the_enable_steps_each_time_and_awake_and_start_once()
    {
        using var host = new EngineHost();
        var (go, p) = Rig.Spawn<Probe>();
        host.Run(1);
        Assert.Equal(new[] { "Awake", "OnEnable", "Start" }, p.log.Where(Lifecycle));

        p.log.Clear();
        // Each toggle is followed by a frame, so a Start wrongly repeated on showing would have
        // its chance to run and appear in the list.
        foreach (var shown in new[] { false, true, false, true })
        {
            go.SetActive(shown);
            host.Run(1);
        }
        Assert.Equal(new[] { "OnDisable", "OnEnable", "OnDisable", "OnEnable" }, p.log.Where(Lifecycle));
        // Hidden frames run no updates; shown ones do.
        Assert.Equal(2, p.log.Count(l => l == "Update"));

        // Includes OnDestroy so that hiding which destroyed the object would fail the comparison.
        static bool Lifecycle(string l) => l is "Awake" or "OnEnable" or "Start" or "OnDisable" or "OnDestroy";
    }

    /// <summary>
    /// Step 1 comes from StartCoroutine and steps 2 to 4 from three frames. The count staying at 4
    /// after the object is shown again proves that hiding ended the routine and did not just pause
    /// it.
    /// </summary>
    [Fact]
    public void Routines_end_when_their_object_is_hidden_and_do_not_come_back()
    {
        using var host = new EngineHost();
        var (go, t) = Rig.Spawn<Ticker>();
        t.StartCoroutine(t.EveryFrame());
        host.Run(3);
        Assert.Equal(4, t.steps);

        go.SetActive(false);
        host.Run(3);
        go.SetActive(true);
        host.Run(3);

        Assert.Equal(4, t.steps);
        Assert.Equal(0, host.runningRoutines);
    }

    /// <summary>
    /// The routine belongs to the child while only the parent is switched off. No frame runs in
    /// between, so the single step is the one taken inside StartCoroutine.
    /// </summary>
    [Fact]
    public void Hiding_a_parent_ends_the_routines_of_its_children()
    {
        using var host = new EngineHost();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.transform);
        var t = child.AddComponent<Ticker>();
        t.StartCoroutine(t.EveryFrame());
        parent.SetActive(false);
        host.Run(2);
        Assert.Equal(1, t.steps);
        Assert.Equal(0, host.runningRoutines);
    }

    /// <summary>
    /// Both calls fall due at 0.5 s, well inside the 60 frames. Hiding the owner leaves its call
    /// pending, while destroying the owner drops it; the pending count of zero shows that the
    /// dropped call does not linger in the queue.
    /// </summary>
    [Fact]
    public void Delayed_calls_survive_hiding_but_not_destruction()
    {
        using var host = new EngineHost();
        var (hidden, h) = Rig.Spawn<Ticker>("hidden");
        var (doomed, d) = Rig.Spawn<Ticker>("doomed");
        h.Invoke(h.Call, 0.5f);
        d.Invoke(d.Call, 0.5f);
        hidden.SetActive(false);
        EngineObject.Destroy(doomed);

        host.Run(60);

        Assert.Equal(1, h.calls);
        Assert.Equal(0, d.calls);
        Assert.Equal(0, host.pendingDelayedCalls);
    }

    /// <summary>
    /// LoadScene only requests the change. The next Tick destroys the old objects first and then
    /// builds the new scene, too late in that frame for Start, so new.Start appears one frame
    /// later.
    /// </summary>
    [Fact]
    public void A_scene_load_keeps_surviving_objects_and_destroys_the_rest()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        // Label and log are set after AddComponent. In a scene builder Awake runs only after that,
        // which is why new.Awake can appear in this log with its label.
        Probe Make(string name)
        {
            var p = new GameObject(name).AddComponent<Probe>();
            p.label = name;
            p.log = log;
            return p;
        }
        host.RegisterScene(1, () => Make("old"));
        host.RegisterScene(2, () => Make("new"));
        host.LoadSceneImmediately(1);
        var keeper = Make("keeper");
        EngineObject.DontDestroyOnLoad(keeper.gameObject);
        // Not marked to survive itself; it must be kept because its parent is.
        var keeperChild = new GameObject("keeperChild", keeper.transform);
        host.Tick(1f / 60f);
        log.Clear();

        SceneManager.LoadScene(2);
        Assert.DoesNotContain(log, l => l.EndsWith("OnDestroy"));
        host.Tick(1f / 60f);

        Assert.Contains("old.OnDestroy", log);
        Assert.DoesNotContain("keeper.OnDestroy", log);
        // IndexOf gives -1 for a missing entry, so this also fails if new.Awake was not logged at
        // all.
        Assert.True(log.IndexOf("old.OnDestroy") < log.IndexOf("new.Awake"));
        Assert.Null(GameObject.Find("old"));
        Assert.NotNull(GameObject.Find("keeper"));
        Assert.NotNull(GameObject.Find("keeperChild"));
        Assert.Equal(2, SceneManager.GetActiveScene().buildIndex);
        Assert.DoesNotContain("new.Start", log);
        host.Tick(1f / 60f);
        Assert.Contains("new.Start", log);
    }

    /// <summary>
    /// No builder is registered for scene 7. The request has to be turned down before anything is
    /// torn down, so the object and build index of scene 1 both remain and the log names the
    /// missing scene.
    /// </summary>
    [Fact]
    public void Loading_a_scene_that_is_not_in_the_table_logs_and_stays()
    {
        using var host = new EngineHost();
        host.RegisterScene(1, () => new GameObject("one"));
        host.LoadSceneImmediately(1);
        SceneManager.LoadScene(7);
        host.Tick(1f / 60f);
        Assert.NotNull(GameObject.Find("one"));
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.True(((MemoryLog)host.services.log).Contains("Scene 7"));
    }

    /// <summary>
    /// The builder runs without waking anything, so labels, log and onAwake hooks are in place in
    /// time. The requested position is applied before the first Awake, which therefore sees final
    /// world positions: root at (5, 0, 2) and child, one unit up locally, at (5, 1, 2).
    /// </summary>
    [Fact]
    public void Instantiate_places_the_tree_before_waking_it_and_wakes_all_before_enabling()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        var template = new Template("pair", () =>
        {
            var root = new GameObject("root");
            var child = new GameObject("child", root.transform);
            child.transform.localPosition = new Vector3(0, 1, 0);
            foreach (var (go, label) in new[] { (root, "root"), (child, "child") })
            {
                var p = go.AddComponent<Probe>();
                p.label = label;
                p.log = log;
                p.onAwake = self => self.Mark($"{self.label} at {self.transform.position}");
            }
            return root;
        });

        var made = EngineObject.Instantiate(template, new Vector3(5, 0, 2), Quaternion.identity);

        Assert.Equal(new[]
        {
            "root.Awake", "root at (5.00, 0.00, 2.00)", "child.Awake", "child at (5.00, 1.00, 2.00)",
            "root.OnEnable", "child.OnEnable",
        }, log);
        Assert.Equal(new Vector3(5, 0, 2), made.transform.position);
    }

    /// <summary>
    /// Instantiate wakes only what is active. The hidden child gets no callback until
    /// SetActive(true), which then runs both at once without a frame passing.
    /// </summary>
    [Fact]
    public void An_inactive_template_child_wakes_only_when_shown()
    {
        using var host = new EngineHost();
        var log = new List<string>();
        GameObject? hiddenChild = null;
        var template = new Template("t", () =>
        {
            var root = new GameObject("root");
            hiddenChild = new GameObject("hidden", root.transform);
            var p = hiddenChild.AddComponent<Probe>();
            p.log = log;
            hiddenChild.SetActive(false);
            return root;
        });
        EngineObject.Instantiate(template);
        Assert.Empty(log);
        hiddenChild!.SetActive(true);
        Assert.Equal(new[] { "Awake", "OnEnable" }, log);
    }

    /// <summary>
    /// Three errors are expected: boom once in each of two frames, and late boom once from the
    /// delayed call. A behaviour that throws in Update still gets its LateUpdate, and its neighbour
    /// keeps updating.
    /// </summary>
    [Fact]
    public void An_exception_in_game_code_is_logged_and_the_frame_goes_on()
    {
        using var host = new EngineHost();
        var (_, bad) = Rig.Spawn<Probe>("bad");
        var (_, good) = Rig.Spawn<Probe>("good");
        bad.onUpdate = _ => throw new InvalidOperationException("boom");
        good.Invoke(() => throw new InvalidOperationException("late boom"), 0f);
        host.Run(2);
        Assert.Equal(2, good.log.Count(l => l == "Update"));
        Assert.Equal(2, bad.log.Count(l => l == "LateUpdate"));
        var errors = ((MemoryLog)host.services.log).Messages(LogLevel.Error).ToList();
        Assert.Equal(3, errors.Count);
        Assert.Contains(errors, e => e.Contains("late boom"));
    }
}
