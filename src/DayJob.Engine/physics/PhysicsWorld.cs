namespace DayJob.Engine;

/// <summary>
/// The host's colliders and bodies. Components register themselves when attached and leave when removed,
/// so ray casts and steps never walk the whole scene.
///
/// One <see cref="Step"/> (a fixed step, after <c>FixedUpdate</c>):
/// <list type="number">
/// <item>Dynamic bodies take their pending forces, gravity and drag, then move, in sub-steps short enough
/// not to skip through their own colliders' thickness; after each sub-step every solid collider of the body
/// is pushed out of the solid colliders that have no body or a kinematic one, and the velocity into the
/// contact is removed.</item>
/// <item><c>OnCollisionEnter</c> for each (body collider, obstacle) pair that touches now and did not touch
/// in the previous step, to the behaviours on both sides.</item>
/// <item>Triggers: a pair overlaps when one of them is a trigger and at least one has a body (two colliders
/// of the same body never pair). Exits first (pairs that stopped overlapping, or one side was disabled,
/// hidden or destroyed), then enters, then stays.</item>
/// </list>
/// Messages go to the enabled behaviours of active objects: on the collider's object and, when its body
/// sits on a parent, on the body's object too. Box against box is a separating-axis test of oriented boxes.
/// </summary>
internal sealed class PhysicsWorld(EngineHost host)
{
    readonly EngineHost host = host;
    internal Vector3 gravity = new(0f, -9.81f, 0f);

    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> bodies = new();
    int nextColliderId;

    /// <summary>Trigger pairs that overlapped at the end of the last step, in the order they began.</summary>
    List<Pair> triggerPairs = new();
    HashSet<Pair> triggerSet = new();
    /// <summary>(body collider, obstacle) pairs that touched in the last step.</summary>
    HashSet<(Collider own, Collider other)> touching = new();

    /// <summary>Two colliders, the one registered first in <see cref="a"/>.</summary>
    readonly record struct Pair(Collider a, Collider b)
    {
        public static Pair Of(Collider x, Collider y) => x.physicsId < y.physicsId ? new(x, y) : new(y, x);
    }

    struct Contact
    {
        public Collider own, other;
        public Vector3 normal, point, velocity;
        public float depth;
    }

    internal int colliderCount => colliders.Count;
    internal int bodyCount => bodies.Count;

    internal void Add(Collider c)
    {
        c.physicsId = nextColliderId++;
        colliders.Add(c);
    }

    internal void Remove(Collider c) => colliders.Remove(c);
    internal void Add(Rigidbody b) => bodies.Add(b);
    internal void Remove(Rigidbody b) => bodies.Remove(b);

    // ---------------------------------------------------------------- ray casts

    internal bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, int layerMask)
    {
        hit = default;
        if (!CanCast(ray, maxDistance)) return false;
        bool found = false;
        foreach (var c in colliders)
        {
            if (!Eligible(c, layerMask) || !c.RaycastShape(ray, out var h)) continue;
            if (h.distance > maxDistance || (found && h.distance >= hit.distance)) continue;
            h.collider = c;
            hit = h;
            found = true;
        }
        return found;
    }

    internal RaycastHit[] RaycastAll(Ray ray, float maxDistance, int layerMask)
    {
        if (!CanCast(ray, maxDistance)) return Array.Empty<RaycastHit>();
        var hits = new List<RaycastHit>();
        foreach (var c in colliders)
        {
            if (!Eligible(c, layerMask) || !c.RaycastShape(ray, out var h) || h.distance > maxDistance) continue;
            h.collider = c;
            hits.Add(h);
        }
        // Stable: equal distances keep registration order, as Raycast does.
        return hits.OrderBy(h => h.distance).ToArray();
    }

    static bool CanCast(Ray ray, float maxDistance) => ray.direction.sqrMagnitude > 0.5f && maxDistance >= 0f;

    static bool Eligible(Collider c, int layerMask)
        => c.isLive && (layerMask & (1 << c.gameObject.layer)) != 0;

    // ---------------------------------------------------------------- the step

    internal void Step(float dt)
    {
        if (dt <= 0f) return;
        // Without a body nothing moves, touches or overlaps a trigger: a scene of buttons steps for free.
        if (triggerPairs.Count == 0 && touching.Count == 0 && !AnyLiveBody()) return;
        var live = new List<Collider>(colliders.Count);
        foreach (var c in colliders)
        {
            if (!c.isLive) continue;
            c.stepBody = c.FindBody();
            if (c.stepBody is { isLive: false }) continue;
            live.Add(c);
        }

        var contacts = new List<Contact>();
        var obstacles = live.Where(c => !c.isTrigger && (c.stepBody is null || c.stepBody.isKinematic)).ToList();
        var obstacleShapes = obstacles.Select(o => o.GetWorldShape()).ToArray();
        var obstacleBoxes = obstacleShapes.Select(s => s.aabb).ToArray();

        foreach (var body in bodies.ToArray())
        {
            if (!body.isLive) continue;
            if (body.isKinematic)
            {
                body.pendingAcceleration = Vector3.zero;
                body.pendingVelocityChange = Vector3.zero;
                continue;
            }
            Integrate(body, dt, live, obstacles, obstacleShapes, obstacleBoxes, contacts);
        }

        ReportCollisions(contacts);
        UpdateTriggers(live);
    }

    bool AnyLiveBody()
    {
        foreach (var b in bodies)
            if (b.isLive) return true;
        return false;
    }

    void Integrate(Rigidbody body, float dt, List<Collider> live, List<Collider> obstacles,
        WorldShape[] obstacleShapes, Bounds[] obstacleBoxes, List<Contact> contacts)
    {
        var v = body.velocity + body.pendingVelocityChange;
        v += (body.pendingAcceleration + (body.useGravity ? gravity : Vector3.zero)) * dt;
        body.pendingAcceleration = Vector3.zero;
        body.pendingVelocityChange = Vector3.zero;
        if (body.drag > 0f) v *= 1f / (1f + body.drag * dt);

        var t = body.transform;
        if (!body.freezeRotation && body.angularVelocity.sqrMagnitude > 1e-12f)
        {
            if (body.angularDrag > 0f) body.angularVelocity *= 1f / (1f + body.angularDrag * dt);
            var w = body.angularVelocity;
            t.rotation = Quaternion.AngleAxis(w.magnitude * dt * Mathf.Rad2Deg, w) * t.rotation;
        }

        var own = live.Where(c => c.stepBody == body && !c.isTrigger).ToList();
        int substeps = 1;
        if (own.Count > 0)
        {
            float thinnest = own.Min(c => c.GetWorldShape().thinnest);
            float travel = v.magnitude * dt;
            // Half the thinnest size per sub-step keeps a centre from crossing a face in one go.
            if (thinnest > 1e-4f) substeps = Math.Clamp((int)MathF.Ceiling(travel / (0.5f * thinnest)), 1, 32);
        }

        float h = dt / substeps;
        for (int s = 0; s < substeps; s++)
        {
            t.position += v * h;
            foreach (var c in own)
            {
                var shape = c.GetWorldShape();
                for (int i = 0; i < obstacles.Count; i++)
                {
                    if (obstacles[i].stepBody == body || !shape.aabb.Intersects(obstacleBoxes[i])) continue;
                    if (!WorldShape.Penetration(shape, obstacleShapes[i], out var n, out var depth, out var point)) continue;
                    t.position += n * depth;
                    shape = c.GetWorldShape();
                    float into = Vector3.Dot(v, n);
                    if (!contacts.Any(k => k.own == c && k.other == obstacles[i]))
                        contacts.Add(new Contact { own = c, other = obstacles[i], normal = n, point = point, depth = depth, velocity = v });
                    if (into < 0f) v -= n * into;
                }
            }
        }
        body.velocity = v;
    }

    void ReportCollisions(List<Contact> contacts)
    {
        var now = new HashSet<(Collider, Collider)>();
        foreach (var k in contacts) now.Add((k.own, k.other));
        var before = touching;
        touching = now;
        foreach (var k in contacts)
        {
            if (before.Contains((k.own, k.other))) continue;
            if (!k.own.isLive || !k.other.isLive) continue;
            var toBody = new Collision
            {
                collider = k.other,
                rigidbody = k.other.stepBody,
                normal = k.normal,
                point = k.point,
                relativeVelocity = -k.velocity,
                contacts = [new ContactPoint(k.point, k.normal, k.own, k.other, -k.depth)],
            };
            var toOther = new Collision
            {
                collider = k.own,
                rigidbody = k.own.stepBody,
                normal = -k.normal,
                point = k.point,
                relativeVelocity = k.velocity,
                contacts = [new ContactPoint(k.point, -k.normal, k.other, k.own, -k.depth)],
            };
            Send(k.own, b => b.OnCollisionEnter(toBody));
            Send(k.other, b => b.OnCollisionEnter(toOther));
        }
    }

    void UpdateTriggers(List<Collider> live)
    {
        var shapes = new WorldShape[live.Count];
        var boxes = new Bounds[live.Count];
        for (int i = 0; i < live.Count; i++)
        {
            shapes[i] = live[i].GetWorldShape();
            boxes[i] = shapes[i].aabb;
        }

        var current = new List<Pair>();
        var currentSet = new HashSet<Pair>();
        for (int i = 0; i < live.Count; i++)
        {
            for (int j = i + 1; j < live.Count; j++)
            {
                Collider a = live[i], b = live[j];
                if (!a.isTrigger && !b.isTrigger) continue;
                if (a.stepBody is null && b.stepBody is null) continue;
                if (a.stepBody == b.stepBody) continue;
                if (!boxes[i].Intersects(boxes[j])) continue;
                if (!WorldShape.Penetration(shapes[i], shapes[j], out _, out _, out _)) continue;
                var p = Pair.Of(a, b);
                if (currentSet.Add(p)) current.Add(p);
            }
        }

        // Pairs that keep overlapping keep their place; new ones follow in discovery order.
        var ordered = new List<Pair>(current.Count);
        foreach (var p in triggerPairs) if (currentSet.Contains(p)) ordered.Add(p);
        foreach (var p in current) if (!triggerSet.Contains(p)) ordered.Add(p);

        var previousPairs = triggerPairs;
        var previousSet = triggerSet;
        triggerPairs = ordered;
        triggerSet = currentSet;

        foreach (var p in previousPairs)
        {
            if (currentSet.Contains(p)) continue;
            Send(p.a, x => x.OnTriggerExit(p.b));
            Send(p.b, x => x.OnTriggerExit(p.a));
        }
        foreach (var p in ordered.ToArray())
        {
            if (previousSet.Contains(p)) continue;
            // An earlier message may have removed or hidden one of them: then it never entered.
            if (!p.a.isLive || !p.b.isLive) { Drop(p); continue; }
            Send(p.a, x => x.OnTriggerEnter(p.b));
            Send(p.b, x => x.OnTriggerEnter(p.a));
        }
        foreach (var p in ordered.ToArray())
        {
            if (!previousSet.Contains(p) || !triggerSet.Contains(p)) continue;
            if (!p.a.isLive || !p.b.isLive) continue; // exits at the next step
            Send(p.a, x => x.OnTriggerStay(p.b));
            Send(p.b, x => x.OnTriggerStay(p.a));
        }
    }

    void Drop(Pair p)
    {
        triggerSet.Remove(p);
        triggerPairs.Remove(p);
    }

    /// <summary>Calls every running behaviour on the collider's object, and on its body's object if that is another one.</summary>
    void Send(Collider c, Action<Behaviour> message)
    {
        Deliver(c.gameObject, message);
        var body = c.stepBody;
        if (body is not null && !body.isDestroyed && body.gameObject != c.gameObject) Deliver(body.gameObject, message);
    }

    void Deliver(GameObject go, Action<Behaviour> message)
    {
        if (go.isDestroyed) return;
        foreach (var component in go.components.ToArray())
        {
            if (component is not Behaviour b || !b.live || b.isDestroyed) continue;
            host.Guard(() => message(b), b);
        }
    }
}
