/*
 * Tests how EngineHost finds behaviours by type through Get and All: when one enters the index,
 * when it leaves, in what order matches come and how [Unique] types are policed. Objects are
 * created without naming a host and join the current one, so each test makes its host first.
 * Waking is what adds a behaviour, and a call to Destroy or a scene change takes it out; hiding
 * its object does not.
 */
namespace DayJob.Engine.Tests;

public class HostIndexTests
{
    interface ICounter { }
    class Controller : Behaviour, ICounter { }
    sealed class Special : Controller { }
    [Unique] sealed class OnlyOne : Behaviour { }
    /// <summary>
    /// The attribute sits on the abstract base, so two different subclasses count as rivals for one
    /// place.
    /// </summary>
    [Unique] abstract class SceneLead : Behaviour { }
    sealed class FirstLead : SceneLead { }
    sealed class SecondLead : SceneLead { }

    sealed class LooksUp : Behaviour
    {
        /// <summary>
        /// Records what the index held at the moment of waking, which a later lookup could not
        /// show.
        /// </summary>
        public Controller? seenInAwake;
        protected internal override void Awake() => seenInAwake = host.Get<Controller>();
    }

    /// <summary>
    /// The cast holds because a host made without services of its own logs to a MemoryLog.
    /// </summary>
    static MemoryLog Log(EngineHost host) => (MemoryLog)host.services.log;

    [Fact]
    public void A_behaviour_is_found_from_its_awake_until_it_is_destroyed_whether_shown_or_hidden()
    {
        using var host = new EngineHost();
        var go = new GameObject("c");
        go.SetActive(false);
        // Adding a component to an inactive object does not wake it; the first SetActive(true)
        // does.
        var c = go.AddComponent<Controller>();
        Assert.Null(host.Get<Controller>()); // never active: not woken

        go.SetActive(true);
        Assert.Same(c, host.Get<Controller>());
        go.SetActive(false);
        Assert.Same(c, host.Get<Controller>());

        EngineObject.Destroy(go);
        Assert.Null(host.Get<Controller>()); // from the call on, not from the end of the frame
        // The tick completes the destruction, and the behaviour must not turn up again after it.
        host.Tick(1f / 60f);
        Assert.Null(host.Get<Controller>());
        Assert.Empty(host.All<Controller>());
    }

    [Fact]
    public void Lookups_go_by_class_base_class_and_interface_in_the_order_they_woke()
    {
        using var host = new EngineHost();
        var a = new GameObject("a").AddComponent<Controller>();
        var b = new GameObject("b").AddComponent<Special>();
        var c = new GameObject("c").AddComponent<Controller>();

        // Outside a batch each behaviour wakes as it is added, so the order of creation is the
        // order of the results. The Special in the middle counts as a Controller and as an
        // ICounter.
        Assert.Equal(new Controller[] { a, b, c }, host.All<Controller>());
        Assert.Equal(new ICounter[] { a, b, c }, host.All<ICounter>());
        Assert.Same(b, host.Get<Special>());
        Assert.Same(a, host.Get<Controller>());

        // This destroys the component alone, while b goes with its whole object; both ways must
        // clear the index.
        EngineObject.Destroy(a);
        Assert.Same(b, host.Get<Controller>());
        EngineObject.Destroy(b.gameObject);
        host.Tick(1f / 60f);
        Assert.Equal(new Controller[] { c }, host.All<Controller>());
        Assert.Null(host.Get<Special>());
    }

    [Fact]
    public void Behaviours_built_together_find_each_other_once_the_batch_wakes()
    {
        using var host = new EngineHost();
        Controller? built = null;
        LooksUp? looker = null;
        host.Build(() =>
        {
            looker = new GameObject("looker").AddComponent<LooksUp>();
            built = new GameObject("c").AddComponent<Controller>();
            Assert.Null(host.Get<Controller>()); // held for the batch: not woken yet
        });
        // The looker woke first, before the controller it asks for.
        Assert.Null(looker!.seenInAwake);
        Assert.Same(built, host.Get<Controller>());

        // With no batch open, Awake runs during AddComponent, and by now the controller is in the
        // index.
        var later = new GameObject("later").AddComponent<LooksUp>();
        Assert.Same(built, later.seenInAwake);
    }

    [Fact]
    public void A_scene_load_drops_the_old_scene_keeps_what_survives_and_finds_the_new()
    {
        using var host = new EngineHost();
        Controller? fromScene = null;
        // Registering only stores the builder. It runs at each load and overwrites fromScene, so
        // the first controller has to be saved before scene 2 is loaded.
        host.RegisterScene(1, () => fromScene = new GameObject("scene one").AddComponent<Controller>());
        host.RegisterScene(2, () => fromScene = new GameObject("scene two").AddComponent<Controller>());
        host.LoadSceneImmediately(1);
        var first = fromScene;
        var keeper = new GameObject("keeper").AddComponent<OnlyOne>();
        // Marks the keeper to survive the change of scene; the controller from scene one has no
        // such mark and is dropped.
        EngineObject.DontDestroyOnLoad(keeper);

        SceneManager.LoadScene(2);
        Assert.Same(first, host.Get<Controller>()); // the load happens at the end of the frame
        host.Tick(1f / 60f);

        Assert.NotSame(first, fromScene);
        Assert.Same(fromScene, host.Get<Controller>());
        Assert.Single(host.All<Controller>());
        Assert.Same(keeper, host.Get<OnlyOne>());
    }

    [Fact]
    public void Each_host_finds_only_its_own_objects()
    {
        using var one = new EngineHost();
        var mine = new GameObject("mine").AddComponent<Controller>();
        // The second host becomes the current one, but the object made earlier stays with the
        // first.
        using var two = new EngineHost();
        Assert.Null(two.Get<Controller>());
        Assert.Same(mine, one.Get<Controller>());
        Assert.Same(one, mine.host);
    }

    [Fact]
    public void A_second_live_instance_of_a_unique_type_or_family_is_an_error_and_the_first_stays_found()
    {
        using var host = new EngineHost();
        var first = new GameObject("first").AddComponent<OnlyOne>();
        var lead = new GameObject("lead").AddComponent<FirstLead>();
        Assert.Empty(Log(host).Messages(LogLevel.Error));

        // A clash does not throw: the second object is still created and the error goes to the
        // log.
        new GameObject("second").AddComponent<OnlyOne>();
        new GameObject("other lead").AddComponent<SecondLead>();

        var errors = Log(host).Messages(LogLevel.Error).ToList();
        // Exactly two, one for each clash. The two leads are reported once, under the name of the
        // base that carries the attribute.
        Assert.Equal(2, errors.Count);
        Assert.Contains(errors, e => e.Contains("OnlyOne") && e.Contains("\"second\"") && e.Contains("\"first\""));
        Assert.Contains(errors, e => e.Contains("SceneLead") && e.Contains("\"other lead\""));
        Assert.Same(first, host.Get<OnlyOne>());
        Assert.Same(lead, host.Get<SceneLead>());
    }

    [Fact]
    public void A_unique_type_may_come_again_once_the_last_one_is_destroyed()
    {
        using var host = new EngineHost();
        var first = new GameObject("first").AddComponent<OnlyOne>();
        // No tick comes between this and the next creation, so the place must be free from the
        // call to Destroy on, while the old object is still waiting to be removed.
        EngineObject.Destroy(first.gameObject);
        var next = new GameObject("next").AddComponent<OnlyOne>();
        Assert.Same(next, host.Get<OnlyOne>());
        // Lets the pending destruction finish before the log is read, so an error raised during it
        // would show as well.
        host.Tick(1f / 60f);
        Assert.Empty(Log(host).Messages(LogLevel.Error));
    }
}
