/*
 * Supplies the helpers that the engine tests share. Probe is a component that logs its lifecycle
 * calls and runs optional hooks, so a test can check order and act inside a phase. Rig spawns
 * objects with a component, ticks a host and compares floats and vectors within a tolerance.
 */
namespace DayJob.Engine.Tests;

/// <summary>Records what the host calls, in order, into a shared log.</summary>
public class Probe : Behaviour
{
    public List<string> log = new();
    public string label = "";
    public Action<Probe>? onAwake, onStart, onUpdate, onLateUpdate, onFixedUpdate;

    /// <summary>
    /// With label "A" an entry reads "A.Update"; with no label, just "Update".
    /// </summary>
    void Note(string what) => log.Add(label.Length == 0 ? what : $"{label}.{what}");

    /// <summary>
    /// Notes the phase before running the hook, so whatever the hook marks comes after the phase
    /// name in the log.
    /// </summary>
    protected internal override void Awake() { Note("Awake"); onAwake?.Invoke(this); }
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() { Note("Start"); onStart?.Invoke(this); }
    protected internal override void FixedUpdate() { Note("FixedUpdate"); onFixedUpdate?.Invoke(this); }
    protected internal override void Update() { Note("Update"); onUpdate?.Invoke(this); }
    protected internal override void LateUpdate() { Note("LateUpdate"); onLateUpdate?.Invoke(this); }
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// Writes the text as given, without the label.
    /// </summary>
    public void Mark(string what) => log.Add(what);
}

public static class Rig
{
    public static (GameObject go, T probe) Spawn<T>(string name = "Probe") where T : Behaviour, new()
    {
        var go = new GameObject(name);
        return (go, go.AddComponent<T>());
    }

    /// <summary>Ticks whole frames of <paramref name="dt"/> seconds.</summary>
    public static void Run(this EngineHost host, int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) host.Tick(dt);
    }

    /// <summary>
    /// A NaN on either side fails, since comparing NaN with &lt;= gives false.
    /// </summary>
    public static void Near(float expected, float actual, float tolerance = 1e-3f)
        => Assert.True(MathF.Abs(expected - actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Limits the length of the difference, not each axis separately.
    /// </summary>
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");
}
