using DayJob.Engine;
using DayJob.Game;

namespace DayJob.Game.Tests;

/// <summary>
/// A work day in miniature for the special figures: a host, the work day and ad service they call
/// (whose calls are recorded), placing templates, and running time.
/// </summary>
public abstract class SpecialFixture : IDisposable
{
    protected readonly EngineHost host = new();
    protected readonly GameController game;

    protected SpecialFixture(int seed = 7)
    {
        Random.InitState(seed);
        game = host.Build(() => new GameObject("GameController").AddComponent<GameController>());
    }

    public void Dispose() => host.Dispose();

    protected AdController AddAdService() => host.Build(() => new GameObject("AdController").AddComponent<AdController>());

    protected GameObject Place(Template template, Vector3 position, float yaw = 0f)
        => host.Build(() => EngineObject.Instantiate(template, position, Quaternion.Euler(0f, yaw, 0f)));

    /// <summary>Runs whole frames of 1/60 s, as many as come nearest to <paramref name="seconds"/>.</summary>
    protected void RunFor(float seconds)
    {
        for (int i = (int)MathF.Round(seconds * 60f); i > 0; i--) host.Tick(1f / 60f);
    }

    protected static Animator AnimOf(GameObject go) => go.GetComponent<Animator>()!;

    protected static GameObject? Live(string name)
        => GameObject.Find(name) is { isDestroyed: false } go ? go : null;

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.02f)
        => Assert.True((expected - actual).magnitude <= tolerance, $"expected {expected}, got {actual}");

    protected static void NearYaw(float expected, Transform t)
        => Assert.True(MathF.Abs(Mathf.DeltaAngle(expected, t.eulerAngles.y)) < 0.5f, $"expected yaw {expected}, got {t.eulerAngles.y}");
}
