namespace DayJob.Engine;

/// <summary>
/// One running game: its objects, clocks, pending calls and platform services. Objects find each
/// other through their host (<see cref="Get{T}"/>, <see cref="All{T}"/>), never through statics. The
/// engine's static entry points (<see cref="Time"/>, <see cref="Tween"/>, ...) act on the thread's
/// current host: creating a host or ticking it makes it current on its thread.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    internal const double TimeEpsilon = 1e-6;

    [ThreadStatic] static EngineHost? currentHost;
    public static EngineHost? current => currentHost;
    internal static EngineHost Require() => currentHost ?? throw new InvalidOperationException("No engine host is running.");

    public readonly EngineServices services;
    internal System.Random random;

    // Clocks.
    internal double time;
    internal double unscaledTime;
    internal double fixedTime;
    internal float deltaTime;
    internal float unscaledDeltaTime;
    internal long frameCount;
    internal float timeScale = 1f;
    internal float fixedDeltaTime = 0.02f;
    internal bool inFixedStep;
    double fixedAccumulator;
    internal int targetFrameRate = -1;
    internal bool isFocused = true;
    internal bool quitRequested;

    /// <summary>Most fixed steps one frame may run, so a long stall cannot spiral.</summary>
    public int maxFixedStepsPerFrame = 8;

    // Objects and behaviours, in creation order.
    readonly List<GameObject> objects = new();
    readonly List<Behaviour> behaviours = new();
    List<Behaviour> startQueue = new();
    List<Behaviour> startingNow = new();
    readonly List<EngineObject> pendingDestroy = new();
    readonly List<(double due, EngineObject obj)> timedDestroy = new();
    readonly List<Behaviour> heldForBuild = new();
    int buildDepth;
    long nextCreation;
    bool objectsCompactNeeded;

    internal readonly DelayedCalls delayed;
    internal readonly Routines routines;
    public readonly InputSystem input;
    internal readonly TweenRunner tweens;
    internal readonly PhysicsWorld physics;
    internal readonly CameraRegistry cameraRegistry = new();

    public EngineHost(EngineServices? services = null)
    {
        this.services = services ?? new EngineServices();
        random = new System.Random(this.services.seed);
        currentHost = this;
        delayed = new DelayedCalls(this);
        routines = new Routines(this);
        input = new InputSystem(this);
        tweens = new TweenRunner(this);
        physics = new PhysicsWorld(this);
    }

    readonly Dictionary<Type, object> attachments = new();

    /// <summary>
    /// This host's one <typeparamref name="T"/>, made on first use: what a game keeps for exactly the
    /// life of one host, so a new host starts from the game's own defaults.
    /// </summary>
    public T Attached<T>() where T : class, new()
    {
        lock (attachments)
        {
            if (!attachments.TryGetValue(typeof(T), out var found)) attachments[typeof(T)] = found = new T();
            return (T)found;
        }
    }

    /// <summary>Makes this host the current one (a second window or test may have replaced it).</summary>
    public void MakeCurrent() => currentHost = this;

    public bool quitWasRequested => quitRequested;
    public long frames => frameCount;
    public double gameTime => time;
    public double unscaledGameTime => unscaledTime;
    public int requestedFrameRate => targetFrameRate;
    public IReadOnlyList<GameObject> allObjects => objects;
    /// <summary>Objects not yet destroyed; foreach over it allocates nothing (game code calls Find often).</summary>
    internal LiveObjects liveObjects => new(objects);

    internal readonly struct LiveObjects(List<GameObject> list) : IEnumerable<GameObject>
    {
        public Enumerator GetEnumerator() => new(list);
        IEnumerator<GameObject> IEnumerable<GameObject>.GetEnumerator() => GetEnumerator();
        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

        // By index, so objects created while walking the list do not break the walk.
        public struct Enumerator(List<GameObject> list) : IEnumerator<GameObject>
        {
            int index = -1;
            public readonly GameObject Current => list[index];
            readonly object System.Collections.IEnumerator.Current => Current;
            public bool MoveNext()
            {
                while (++index < list.Count)
                    if (!list[index].destroyed) return true;
                return false;
            }
            public void Reset() => index = -1;
            public readonly void Dispose() { }
        }
    }
    /// <summary>The game view's size in pixels (<see cref="Screen"/>); the program sets it as its window changes.</summary>
    public int screenWidth { get; private set; } = 540;
    public int screenHeight { get; private set; } = 960;

    public void SetScreenSize(int width, int height)
    {
        screenWidth = Math.Max(1, width);
        screenHeight = Math.Max(1, height);
    }

    /// <summary>Raised when the window gains (true) or loses (false) the focus.</summary>
    public event Action<bool>? focusChanged;

    public int pendingDelayedCalls => delayed.count;
    public int runningRoutines => routines.count;

    public void SetFocus(bool focused)
    {
        if (isFocused == focused) return;
        isFocused = focused;
        focusChanged?.Invoke(focused);
        if (!focused) FlushStore();
    }

    // ---------------------------------------------------------------- registration

    internal long Register(GameObject go)
    {
        objects.Add(go);
        return nextCreation++;
    }

    internal void ComponentAdded(Component c)
    {
        c.OnAttached();
        if (c is not Behaviour b) return;
        b.order = nextCreation++;
        behaviours.Add(b);
        if (buildDepth > 0)
        {
            b.heldForBuild = true;
            heldForBuild.Add(b);
            return;
        }
        RefreshBehaviour(b);
    }

    /// <summary>
    /// Builds objects as one batch: behaviours added inside are woken together when the outermost
    /// batch ends (all Awake, then all OnEnable), after content has filled their fields.
    /// </summary>
    public T Build<T>(Func<T> build)
    {
        buildDepth++;
        T result;
        try { result = build(); }
        finally { buildDepth--; }
        if (buildDepth == 0) WakeHeld();
        return result;
    }

    public void Build(Action build) => Build(() => { build(); return 0; });

    void WakeHeld()
    {
        while (heldForBuild.Count > 0)
        {
            var batch = heldForBuild.ToArray();
            heldForBuild.Clear();
            foreach (var b in batch) b.heldForBuild = false;
            foreach (var b in batch)
                if (!b.isDestroyed && !b.awoken && b.gameObject.activeInHierarchy) AwakeOne(b);
            foreach (var b in batch)
                if (!b.isDestroyed) RefreshBehaviour(b);
        }
    }

    internal GameObject Instantiate(Template template, Vector3? position, Quaternion? rotation, Transform? parent)
    {
        buildDepth++;
        GameObject go;
        try
        {
            go = template.Build();
            if (parent is not null) go.transform.SetParent(parent, false);
            if (position is { } p) go.transform.position = p;
            if (rotation is { } r) go.transform.rotation = r;
        }
        finally { buildDepth--; }
        if (buildDepth == 0) WakeHeld();
        return go;
    }

    void AwakeOne(Behaviour b)
    {
        b.awoken = true;
        Index(b);
        Guard(b.Awake, b);
    }

    /// <summary>Brings a behaviour's OnEnable/OnDisable state in line with its object and flag.</summary>
    internal void RefreshBehaviour(Behaviour b)
    {
        if (b.heldForBuild || b.destroyed) return;
        var go = b.gameObject;
        bool active = go.activeInHierarchy;
        if (active && !b.awoken) AwakeOne(b);
        if (b.destroyed || b.isDestroyed && !b.live) return;
        bool shouldLive = active && b.enabled && b.awoken && !go.destroyed;
        if (shouldLive && !b.live)
        {
            b.live = true;
            Guard(b.OnEnable, b);
            if (!b.started && !b.startQueued) { b.startQueued = true; startQueue.Add(b); }
        }
        else if (!shouldLive && b.live)
        {
            b.live = false;
            Guard(b.OnDisable, b);
        }
    }

    /// <summary>After SetActive or a re-parent: update the subtree's state, stop hidden routines, fire callbacks.</summary>
    internal void RefreshActivation(GameObject root)
    {
        var changed = new List<GameObject>();
        Walk(root.transform, changed);
        if (changed.Count == 0) return;
        foreach (var go in changed)
            if (!go.activeInHierarchy) routines.StopForObject(go);
        // Wake first, then enable, so OnEnable can rely on every Awake of the subtree.
        foreach (var go in changed)
            if (go.activeInHierarchy)
                foreach (var c in go.components.ToArray())
                    if (c is Behaviour b && !b.heldForBuild && !b.awoken && !b.destroyed) AwakeOne(b);
        foreach (var go in changed)
            foreach (var c in go.components.ToArray())
                if (c is Behaviour b) RefreshBehaviour(b);

        static void Walk(Transform t, List<GameObject> changed)
        {
            if (t.gameObject.UpdateActiveInTree()) changed.Add(t.gameObject);
            foreach (var child in t.children) Walk(child, changed);
        }
    }

    // ---------------------------------------------------------------- destruction

    internal void Destroy(EngineObject obj, float delay)
    {
        if (obj.isDestroyed) return;
        if (delay > 0f)
        {
            timedDestroy.Add((time + delay, obj));
            return;
        }
        MarkDestroyed(obj);
        pendingDestroy.Add(obj);
    }

    void MarkDestroyed(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                MarkTree(go);
                break;
            case Transform:
                throw new InvalidOperationException("Destroy the object, not its Transform.");
            case Behaviour b:
                b.destroyed = true;
                delayed.DropOwner(b);
                routines.StopAll(b);
                break;
            case Component c:
                c.destroyed = true;
                break;
        }
    }

    void MarkTree(GameObject go)
    {
        go.destroyed = true;
        routines.StopForObject(go);
        tweens.DropFor(go);
        foreach (var c in go.components)
            if (c is Behaviour b) delayed.DropOwner(b);
        foreach (var child in go.transform.children) MarkTree(child.gameObject);
    }

    void FinishDestruction()
    {
        for (int i = timedDestroy.Count - 1; i >= 0; i--)
        {
            if (timedDestroy[i].due > time + TimeEpsilon) continue;
            var obj = timedDestroy[i].obj;
            timedDestroy.RemoveAt(i);
            if (!obj.isDestroyed) { MarkDestroyed(obj); pendingDestroy.Add(obj); }
        }
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in batch)
            {
                switch (obj)
                {
                    case GameObject go:
                        RemoveTree(go);
                        go.transform.parent?.children.Remove(go.transform);
                        break;
                    case Component c:
                        RemoveComponent(c);
                        c.gameObject.components.Remove(c);
                        break;
                }
            }
        }
    }

    void RemoveTree(GameObject go)
    {
        foreach (var child in go.transform.children.ToArray()) RemoveTree(child.gameObject);
        foreach (var c in go.components.ToArray()) RemoveComponent(c);
        objectsCompactNeeded = true;
    }

    void RemoveComponent(Component c)
    {
        c.destroyed = true;
        if (c is Behaviour b)
        {
            if (b.live) { b.live = false; Guard(b.OnDisable, b); }
            if (b.awoken) Guard(b.OnDestroy, b);
            delayed.DropOwner(b);
            objectsCompactNeeded = true;
        }
        c.OnRemoved();
    }

    void Compact()
    {
        if (!objectsCompactNeeded) return;
        objectsCompactNeeded = false;
        objects.RemoveAll(o => o.destroyed);
        CompactIndex();
        behaviours.RemoveAll(b => b.destroyed || b.gameObject.destroyed);
        startQueue.RemoveAll(b => b.destroyed || b.gameObject.destroyed);
    }

    // ---------------------------------------------------------------- the frame

    /// <summary>
    /// Runs one frame of <paramref name="unscaledDelta"/> seconds: input, time, starts, fixed steps,
    /// Update, delayed calls, routines, tweens, LateUpdate, then removals and a pending scene load.
    /// </summary>
    public void Tick(float unscaledDelta)
    {
        currentHost = this;
        if (unscaledDelta < 0f || float.IsNaN(unscaledDelta)) unscaledDelta = 0f;

        // 1. Input.
        input.BeginFrame();

        // 2. Time.
        frameCount++;
        unscaledDeltaTime = unscaledDelta;
        deltaTime = unscaledDelta * timeScale;
        unscaledTime += unscaledDelta;
        time += deltaTime;

        // 3. Starts of behaviours enabled since the last frame.
        if (startQueue.Count > 0)
        {
            // Swap the queues: behaviours enabled by a Start wait for the next frame.
            (startingNow, startQueue) = (startQueue, startingNow);
            foreach (var b in startingNow)
            {
                b.startQueued = false;
                if (b.destroyed || b.gameObject.destroyed || b.started) continue;
                if (!b.live) continue; // queued again when it comes back
                b.started = true;
                Guard(b.Start, b);
            }
            startingNow.Clear();
        }

        // 4. Fixed steps on the accumulated scaled time.
        fixedAccumulator += deltaTime;
        int steps = 0;
        while (fixedAccumulator + TimeEpsilon >= fixedDeltaTime && steps < maxFixedStepsPerFrame)
        {
            fixedAccumulator -= fixedDeltaTime;
            fixedTime += fixedDeltaTime;
            steps++;
            inFixedStep = true;
            try
            {
                ForEachRunning(static b => b.FixedUpdate());
                physics.Step(fixedDeltaTime);
            }
            finally { inFixedStep = false; }
            routines.RunAfterFixedStep();
        }
        if (steps == maxFixedStepsPerFrame) fixedAccumulator = Math.Min(fixedAccumulator, fixedDeltaTime);

        // 5. Update.
        ForEachRunning(static b => b.Update());

        // 6. Delayed calls.
        delayed.RunDue();

        // 7. Routines.
        routines.RunDue();

        // 8. Tweens.
        tweens.Update(deltaTime, unscaledDelta);

        // 9. LateUpdate.
        ForEachRunning(static b => b.LateUpdate());

        // 10. End of frame.
        FinishDestruction();
        if (pendingScene is { } scene)
        {
            pendingScene = null;
            FlushStore();
            LoadSceneNow(scene);
            FinishDestruction();
        }
        Compact();
        input.EndFrame();
        if (services.store.isDirty) FlushStore();
    }

    void ForEachRunning(Action<Behaviour> call)
    {
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (!b.live || !b.started || b.destroyed) continue;
            try { call(b); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>Runs game code; an exception is logged as an error and the frame goes on.</summary>
    internal void Guard(Action action, Behaviour? owner)
    {
        try { action(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    /// <summary>Writes the store to disk now if anything changed (end of frame, focus loss, quit, scene load).</summary>
    public void FlushStore(bool final = false)
    {
        try
        {
            if (!services.store.isDirty) return;
            if (final) services.store.FlushFinal();
            else services.store.Flush();
        }
        catch (Exception e)
        {
            Debug.LogError($"Saving failed: {e.Message}");
        }
    }

    /// <summary>Ends the run: every object is destroyed (their OnDestroy runs), then the store is written.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        currentHost = this;
        foreach (var go in objects.ToArray())
        {
            if (go.destroyed || go.transform.parent is not null) continue;
            MarkDestroyed(go);
            pendingDestroy.Add(go);
        }
        FinishDestruction();
        Compact();
        FlushStore(final: true);
        if (currentHost == this) currentHost = null;
    }

    bool disposed;
}
