namespace DayJob.Engine;

/// <summary>
/// Game logic attached to an object.
///
/// Lifecycle, as the host runs it:
/// <list type="number">
/// <item><c>Awake</c> once, the first time the object is active in the hierarchy. Objects built by a
/// template or a scene builder are woken together after the whole tree is built and placed: every
/// <c>Awake</c> first, then every <c>OnEnable</c>, in creation order.</item>
/// <item><c>OnEnable</c> each time the behaviour becomes enabled on an active object; <c>OnDisable</c> when
/// that ends (hiding, disabling, destruction).</item>
/// <item><c>Start</c> once, in the next frame's start phase, before its first <c>Update</c>.</item>
/// <item>Each frame: input, time, starts, fixed steps (<c>FixedUpdate</c>, physics, triggers),
/// <c>Update</c>, due delayed calls, due routines, tweens, <c>LateUpdate</c>, then removals and a pending scene load.</item>
/// <item><c>OnDestroy</c> at the end of the frame in which the object (or behaviour) was destroyed,
/// if it was ever woken.</item>
/// </list>
/// Delayed calls outlive hiding and end only with destruction or <c>CancelInvoke</c>; routines stop
/// when the object is hidden or destroyed.
/// </summary>
public abstract class Behaviour : Component
{
    bool isEnabled = true;
    internal bool awoken;
    internal bool live;
    internal bool started;
    internal bool startQueued;
    internal bool heldForBuild;
    internal long order;

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value) return;
            isEnabled = value;
            if (!isDestroyed) gameObject.host.RefreshBehaviour(this);
        }
    }

    public bool isActiveAndEnabled => live;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Calls <paramref name="method"/> after <paramref name="delay"/> seconds of scaled time.</summary>
    public void Invoke(Action method, float delay) => gameObject.host.delayed.Schedule(this, method, delay, -1f);

    public void InvokeRepeating(Action method, float firstDelay, float period)
        => gameObject.host.delayed.Schedule(this, method, firstDelay, Math.Max(period, 0.0001f));

    public void CancelInvoke() => gameObject.host.delayed.Cancel(this, null);
    public void CancelInvoke(Action method) => gameObject.host.delayed.Cancel(this, method);
    public bool IsInvoking() => gameObject.host.delayed.IsPending(this, null);
    public bool IsInvoking(Action method) => gameObject.host.delayed.IsPending(this, method);

    /// <summary>Runs the routine at once up to its first yield.</summary>
    public Coroutine StartCoroutine(IEnumerator<Wait> routine) => gameObject.host.routines.Start(this, routine);
    public void StopCoroutine(Coroutine? routine) { if (routine is not null) gameObject.host.routines.Stop(routine); }
    public void StopAllCoroutines() => gameObject.host.routines.StopAll(this);
}
