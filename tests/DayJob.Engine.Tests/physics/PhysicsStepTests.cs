/*
 * Drives the physics engine in fixed 0.02 s ticks and checks what bodies, colliders and behaviours
 * report and where they end up. A test builds its scene with Solid, attaches a Recorder or a small
 * Behaviour that logs engine messages, advances time through Run or host.Tick, then compares the
 * log, position or velocity. The objects are never handed to the host, yet its ticks move them, so
 * the host field must exist before a scene is built. Because messages arrive during ticks, scene
 * setup comes first and assertions follow the run.
 */
namespace DayJob.Engine.Tests;

public sealed class PhysicsStepTests : IDisposable
{
    /// <summary>
    /// Seconds per tick. Expected values below are worked out from it, such as 5 m/s moving a body
    /// 0.1 m per tick, so changing it shifts them.
    /// </summary>
    const float Step = 0.02f;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a case gets its own host and
    /// Dispose ends it before objects can leak into the next.
    /// </summary>
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Writes messages down as "verb name", where the name is that of the other collider's object,
    /// so a whole contact history can be compared with a short array of strings.
    /// </summary>
    sealed class Recorder : Behaviour
    {
        public readonly List<string> log = new();
        public readonly List<Collision> collisions = new();
        protected internal override void OnTriggerEnter(Collider other) => log.Add("enter " + other.name);
        /// <summary>
        /// A stay arrives repeatedly while the overlap lasts. Skipping it when the last entry is
        /// the same stay keeps the log independent of how many ticks the overlap took.
        /// </summary>
        protected internal override void OnTriggerStay(Collider other) { if (log.LastOrDefault() != "stay " + other.name) log.Add("stay " + other.name); }
        protected internal override void OnTriggerExit(Collider other) => log.Add("exit " + other.name);
        protected internal override void OnCollisionEnter(Collision collision) { collisions.Add(collision); log.Add("hit " + collision.collider.name); }
    }

    void Run(float seconds)
    {
        // Rounds instead of truncating: 0.1 / 0.02 in floats may land just under 5, and a cast
        // alone would then lose a tick. Run(2f) is 100 ticks and Run(0.04f) is 2.
        for (int i = 0, n = (int)MathF.Round(seconds / Step); i < n; i++) host.Tick(Step);
    }

    /// <summary>
    /// Builds an object with a collider but no Rigidbody, which makes it static until the caller
    /// adds one. The pose is set before the collider is added. A shape outside the three cases
    /// yields an object without a collider.
    /// </summary>
    static GameObject Solid(string name, string shape, Vector3 position, Vector3 scale, Vector3 euler = default)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.transform.localScale = scale;
        go.transform.localEulerAngles = euler;
        switch (shape)
        {
            case "box": go.AddComponent<BoxCollider>(); break;
            case "sphere": go.AddComponent<SphereCollider>(); break;
            case "plane": go.AddComponent<PlaneCollider>(); break;
        }
        return go;
    }

    /// <summary>
    /// The resting places follow from a body of half-size 0.5: on the box, whose top is at 0.5, the
    /// centre settles at y = 1; on the plane at y = 0.5; against the wall face at x = 4 it stops at
    /// x = 3.5. The wall rows switch gravity off, so y stays at the starting 3. At 150 m/s a tick
    /// covers 3 m, so end positions go 0, 3, 6 and step over the 3.5 to 4.7 range in which the
    /// sphere would overlap the wall.
    /// </summary>
    public static TheoryData<string, string, Vector3, Vector3, bool, Vector3, Vector3> Bumps => new()
    {
        // body shape, obstacle shape, obstacle euler, start velocity, gravity, expected normal, where the body settles (NaN = don't care)
        { "sphere", "box", Vector3.zero, Vector3.zero, true, Vector3.up, new Vector3(0f, 1f, 0f) },
        { "box", "box", Vector3.zero, Vector3.zero, true, Vector3.up, new Vector3(0f, 1f, 0f) },
        { "box", "box", new Vector3(0f, 37f, 0f), Vector3.zero, true, Vector3.up, new Vector3(0f, 1f, 0f) },
        { "sphere", "plane", Vector3.zero, Vector3.zero, true, Vector3.up, new Vector3(0f, 0.5f, 0f) },
        { "box", "plane", Vector3.zero, Vector3.zero, true, Vector3.up, new Vector3(0f, 0.5f, 0f) },
        // Flying sideways into a wall standing at x = 4.
        { "sphere", "wall", Vector3.zero, new Vector3(5f, 0f, 0f), false, Vector3.left, new Vector3(3.5f, 3f, 0f) },
        // Too fast to meet the thin wall in any single step's end position.
        { "sphere", "wall", Vector3.zero, new Vector3(150f, 0f, 0f), false, Vector3.left, new Vector3(3.5f, 3f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Bumps))]
    public void A_body_meeting_a_static_collider_gets_one_collision_with_the_contact_normal(
        string bodyShape, string obstacle, Vector3 obstacleEuler, Vector3 velocity, bool gravity, Vector3 normal, Vector3 rest)
    {
        // "wall" has no arm of its own and lands in the default one, which ignores obstacleEuler.
        var ground = obstacle switch
        {
            "box" => Solid("Ground", "box", Vector3.zero, new Vector3(10f, 1f, 10f), obstacleEuler),  // top at y = 0.5
            "plane" => Solid("Ground", "plane", Vector3.zero, new Vector3(10f, 1f, 10f), obstacleEuler), // at y = 0
            _ => Solid("Ground", "box", new Vector3(4.1f, 0f, 0f), new Vector3(0.2f, 20f, 20f)),      // face at x = 4
        };
        // The static side has a recorder too, because both objects must be told of the same
        // contact.
        var groundLog = ground.AddComponent<Recorder>();
        var body = Solid("Body", bodyShape, new Vector3(0f, 3f, 0f), Vector3.one);
        var rb = body.AddComponent<Rigidbody>();
        rb.velocity = velocity;
        rb.useGravity = gravity;
        var bodyLog = body.AddComponent<Recorder>();

        Run(2f);

        // The body stays against the obstacle for the rest of the 100 ticks, so Single also proves
        // that lasting contact does not raise further enter messages.
        var hit = Assert.Single(bodyLog.collisions);
        Assert.Same(ground.GetComponent<Collider>(), hit.collider);
        PhysicsAssert.Near(normal, hit.normal);
        PhysicsAssert.Near(normal, hit.GetContact(0).normal);
        var seen = Assert.Single(groundLog.collisions);
        Assert.Same(body.GetComponent<Collider>(), seen.collider);
        Assert.Same(rb, seen.rigidbody);
        // The normal is given from the receiver's side: it points away from the other object and
        // towards the one being told. A body landing on the ground sees up, the ground sees down.
        PhysicsAssert.Near(-normal, seen.normal);

        PhysicsAssert.Near(rest, body.transform.position, 0.05f);
        // The dot product is the speed into the surface. With normal up, a velocity of (0, -3, 0)
        // gives 3 and fails, while sliding along or moving away gives zero or less and passes.
        Assert.True(Vector3.Dot(rb.velocity, -normal) < 0.25f, $"still moving into it: {rb.velocity}");
    }

    [Fact]
    public void Kinematic_bodies_and_triggers_do_not_stop_a_body_but_a_kinematic_one_blocks()
    {
        // The volume spans y = 1 to 2 and the platform's top is at -0.5. The sphere falls through
        // the first and rests on the second with its centre at y = 0, its top at 0.5 and so clear
        // of the volume. That is why the exit precedes the hit.
        var trigger = Solid("Volume", "box", new Vector3(0f, 1.5f, 0f), new Vector3(4f, 1f, 4f));
        trigger.GetComponent<BoxCollider>()!.isTrigger = true;
        var mover = Solid("Platform", "box", new Vector3(0f, -1f, 0f), new Vector3(4f, 1f, 4f));
        mover.AddComponent<Rigidbody>().isKinematic = true;
        var body = Solid("Body", "sphere", new Vector3(0f, 3f, 0f), Vector3.one);
        body.AddComponent<Rigidbody>();
        var log = body.AddComponent<Recorder>();

        Run(2f);

        Assert.Equal(new[] { "enter Volume", "stay Volume", "exit Volume", "hit Platform" }, log.log);
        Assert.Equal(0f, body.transform.position.y, 0.05f);
        // A kinematic body neither falls nor gives way when struck, so the platform must still be
        // where it was placed.
        PhysicsAssert.Near(new Vector3(0f, -1f, 0f), mover.transform.position);
    }

    [Fact]
    public void Forces_impulses_and_drag_change_the_velocity_at_the_next_step()
    {
        var go = new GameObject("Bag");
        var rb = go.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.mass = 2f;

        // An impulse is divided by the mass: 4 / 2 = 2 m/s. It is held until the tick, hence the
        // velocity of zero on the next line.
        rb.AddForce(new Vector3(4f, 0f, 0f), ForceMode.Impulse);
        Assert.Equal(Vector3.zero, rb.velocity);
        host.Tick(Step);
        PhysicsAssert.Near(new Vector3(2f, 0f, 0f), rb.velocity);
        // The position already moves with the new velocity, 2 * 0.02 = 0.04 m, so velocity is
        // updated before position within a step.
        PhysicsAssert.Near(new Vector3(2f * Step, 0f, 0f), go.transform.position);

        // VelocityChange ignores the mass, so z gains the full 3. The force gives 100 / 2 * 0.02 =
        // 1 on y. That x stays at 2 shows the earlier impulse was used up and not applied again.
        rb.AddForce(new Vector3(0f, 0f, 3f), ForceMode.VelocityChange);
        rb.AddForce(new Vector3(0f, 100f, 0f), ForceMode.Force);        // 50 m/s² for one step
        host.Tick(Step);
        PhysicsAssert.Near(new Vector3(2f, 1f, 3f), rb.velocity);

        rb.drag = 1f;
        host.Tick(Step);
        // Drag divides the velocity by 1 + drag * Step, here 1.02, so x goes from 2 to about
        // 1.961.
        PhysicsAssert.Near(new Vector3(2f, 1f, 3f) / (1f + Step), rb.velocity);

        // Drag is cleared and the velocity zeroed so that gravity alone makes the result. It is an
        // acceleration, so the mass of 2 does not enter.
        rb.drag = 0f;
        rb.useGravity = true;
        rb.velocity = Vector3.zero;
        host.Tick(Step);
        PhysicsAssert.Near(Physics.gravity * Step, rb.velocity);
    }

    /// <summary>
    /// Sets its velocity afresh each fixed update, which would wipe out a push that was written
    /// straight into the velocity. A push held until the step is added on top instead.
    /// </summary>
    sealed class Plane : Behaviour
    {
        public Rigidbody body = null!;
        public readonly List<float> xs = new();
        protected internal override void FixedUpdate() { body.velocity = new Vector3(5f, 0f, 0f); xs.Add(transform.position.x); }
        protected internal override void OnCollisionEnter(Collision collision) => body.AddForce(collision.normal * 5f, ForceMode.Impulse);
    }

    [Fact]
    public void A_push_given_on_contact_still_counts_after_the_next_fixed_update_sets_the_velocity()
    {
        Solid("Wall", "box", new Vector3(2.1f, 0f, 0f), new Vector3(0.2f, 10f, 10f));
        var go = Solid("Plane", "sphere", Vector3.zero, Vector3.one);
        var rb = go.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.mass = 0.5f;
        var plane = go.AddComponent<Plane>();
        // FixedUpdate uses body without a null check, so it has to be assigned before the first
        // tick.
        plane.body = rb;

        Run(1f);

        // Flying at 5 m/s it reaches the wall (x = 1.5 against its face), then the push of 10 m/s back
        // against the 5 it is given puts it into reverse for a step.
        int first = plane.xs.FindIndex(x => x >= 1.5f - 1e-3f);
        // FindIndex gives -1 if the wall was never reached, which this rejects along with a
        // contact at the very start.
        Assert.True(first > 0);
        // The impulse of 5 on a mass of 0.5 is 10 m/s back; with the 5 forward that leaves -5 m/s,
        // or 0.1 m back in one tick. The margin of 0.05 is half of that.
        Assert.True(plane.xs[first + 1] < plane.xs[first] - 0.05f, string.Join(", ", plane.xs));
    }

    [Fact]
    public void Triggers_enter_stay_and_exit_on_both_sides_and_the_body_object_hears_its_child_colliders()
    {
        // The gate spans x = 2.5 to 3.5 and the hull has radius 0.25, so they overlap while the
        // hull's centre is between 2.25 and 3.75. After 0.1 s at 5 m/s it is at 0.5, still
        // outside; after 1.6 s it is at 8, well past.
        var gate = Solid("Target", "box", new Vector3(3f, 0f, 0f), new Vector3(1f, 4f, 4f));
        gate.GetComponent<BoxCollider>()!.isTrigger = true;
        var gateLog = gate.AddComponent<Recorder>();

        var plane = new GameObject("PlaneRoot");
        var rb = plane.AddComponent<Rigidbody>();
        rb.useGravity = false;
        rb.velocity = new Vector3(5f, 0f, 0f);
        var planeLog = plane.AddComponent<Recorder>();
        // The collider sits on the child and the Rigidbody on the parent. The gate hears the
        // collider's name, "Hull", while both parent and child receive the messages about the
        // gate.
        var hull = Solid("Hull", "sphere", Vector3.zero, Vector3.one * 0.5f);
        hull.transform.SetParent(plane.transform, false);
        var hullLog = hull.AddComponent<Recorder>();

        Run(0.1f);
        Assert.Empty(gateLog.log);
        Run(1.5f);

        Assert.Equal(new[] { "enter Hull", "stay Hull", "exit Hull" }, gateLog.log);
        Assert.Equal(new[] { "enter Target", "stay Target", "exit Target" }, planeLog.log);
        Assert.Equal(planeLog.log, hullLog.log);
    }

    [Theory]
    [InlineData("disable the trigger", "both")]
    [InlineData("hide the trigger", "body")]
    [InlineData("destroy the trigger", "body")]
    [InlineData("hide the body", "trigger")]
    [InlineData("destroy the body", "trigger")]
    [InlineData("disable the body's collider", "both")]
    public void A_trigger_pair_exits_when_either_side_goes_away(string change, string hears)
    {
        // The sphere sits at the centre of a cube 4 wide and is kinematic, so it stays inside and
        // just the change under test can end the overlap.
        var zone = Solid("Zone", "box", Vector3.zero, Vector3.one * 4f);
        var zoneCollider = zone.GetComponent<BoxCollider>()!;
        zoneCollider.isTrigger = true;
        var zoneLog = zone.AddComponent<Recorder>();
        var item = Solid("Item", "sphere", Vector3.zero, Vector3.one);
        item.AddComponent<Rigidbody>().isKinematic = true;
        var itemLog = item.AddComponent<Recorder>();

        Run(0.1f);
        Assert.Equal(new[] { "enter Item", "stay Item" }, zoneLog.log);

        switch (change)
        {
            case "disable the trigger": zoneCollider.enabled = false; break;
            case "hide the trigger": zone.SetActive(false); break;
            case "destroy the trigger": EngineObject.Destroy(zone); break;
            case "hide the body": item.SetActive(false); break;
            case "destroy the body": EngineObject.Destroy(item); break;
            case "disable the body's collider": item.GetComponent<SphereCollider>()!.enabled = false; break;
        }
        Run(0.1f);

        // Disabling a collider leaves both objects active, so both hear the exit. An object that
        // is hidden or destroyed hears nothing more, and the remaining side alone gets the
        // message.
        bool bodyHears = hears is "body" or "both", triggerHears = hears is "trigger" or "both";
        Assert.Equal(bodyHears ? new[] { "enter Zone", "stay Zone", "exit Zone" } : new[] { "enter Zone", "stay Zone" }, itemLog.log);
        Assert.Equal(triggerHears ? new[] { "enter Item", "stay Item", "exit Item" } : new[] { "enter Item", "stay Item" }, zoneLog.log);

        // Back again: a fresh enter (where there is still something to come back).
        int before = zoneLog.log.Count;
        if (change is "disable the trigger") zoneCollider.enabled = true;
        else if (change is "hide the trigger") zone.SetActive(true);
        else if (change is "hide the body") item.SetActive(true);
        else if (change is "disable the body's collider") item.GetComponent<SphereCollider>()!.enabled = true;
        else return;
        Run(0.04f);
        Assert.Equal("enter Item", zoneLog.log[before]);
    }

    [Fact]
    public void Colliders_without_bodies_never_trigger_each_other()
    {
        // Three colliders share one spot, covering a trigger against a solid and a trigger against
        // a trigger. With no Rigidbody among them, A must stay silent.
        var a = Solid("A", "box", Vector3.zero, Vector3.one);
        a.GetComponent<BoxCollider>()!.isTrigger = true;
        var log = a.AddComponent<Recorder>();
        Solid("B", "sphere", Vector3.zero, Vector3.one);
        var c = Solid("C", "box", Vector3.zero, Vector3.one);
        c.GetComponent<BoxCollider>()!.isTrigger = true;

        Run(0.2f);

        Assert.Empty(log.log);
    }

    [Fact]
    public void A_trigger_removed_by_its_own_enter_message_exits_once_and_is_not_stayed_in()
    {
        // Both triggers sit 0.8 away, less than the summed radii of 1, so the first tick finds two
        // overlaps. Destroying Target while handling the first must not lose the enter for Other.
        var target = Solid("Target", "sphere", new Vector3(0.8f, 0f, 0f), Vector3.one);
        target.GetComponent<SphereCollider>()!.isTrigger = true;
        var other = Solid("Other", "sphere", new Vector3(0.8f, 0f, 0f), Vector3.one);
        other.GetComponent<SphereCollider>()!.isTrigger = true;
        var go = Solid("Plane", "sphere", Vector3.zero, Vector3.one);
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = true;
        var catcher = go.AddComponent<Catcher>();

        Run(0.1f);

        // Catcher logs each stay, so Distinct folds the repeats and keeps the order of first
        // appearance. The absence of "stay Target" is the point of the check.
        Assert.Equal(new[] { "enter Target", "enter Other", "exit Target", "stay Other" }, catcher.log.Distinct());
        Assert.True(target.isDestroyed);
    }

    sealed class Catcher : Behaviour
    {
        public readonly List<string> log = new();
        protected internal override void OnTriggerEnter(Collider other)
        {
            log.Add("enter " + other.name);
            if (other.name == "Target") Destroy(other.gameObject);
        }
        protected internal override void OnTriggerStay(Collider other) => log.Add("stay " + other.name);
        protected internal override void OnTriggerExit(Collider other) => log.Add("exit " + other.name);
    }
}
