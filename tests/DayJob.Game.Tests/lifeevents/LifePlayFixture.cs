using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.LifeEvents;

/// <summary>
/// One life-event scene loaded from the scene table on a fresh host, played with a finger: points are
/// found where the scene's own cameras show its objects, and frames run at 60 per second.
/// </summary>
public class LifePlayFixture : IDisposable
{
    public readonly EngineHost host = new();

    public LifePlayFixture(int scene)
    {
        Random.InitState(11);
        SceneTable.RegisterAll(host);
        host.RegisterScene(SceneIndex.Home, () => new GameObject("Home"));
        host.LoadSceneImmediately(scene);
    }

    public virtual void Dispose() => host.Dispose();

    /// <summary>What the scene played, heard through the host's recording sound service.</summary>
    public RecordingAudio sounds => (RecordingAudio)host.services.audio;

    public void RunFor(float seconds)
    {
        for (int i = (int)MathF.Round(seconds * 60f); i > 0; i--) host.Tick(1f / 60f);
    }

    public static Camera MainCamera => Camera.FindWithTag("MainCamera")!;
    public static Camera HudCamera => Camera.FindWithTag("HUD")!;

    public static Vector2 ScreenOf(Camera cam, Vector3 world)
    {
        var p = cam.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    public void TapAt(Vector2 screen, float settle = 0.05f)
    {
        host.input.Tap(screen);
        RunFor(settle);
    }

    /// <summary>Taps the named object where the HUD camera shows it, as a finger would.</summary>
    public void TapOn(string name)
        => TapAt(ScreenOf(HudCamera, (GameObject.Find(name) ?? throw new Xunit.Sdk.XunitException(name + " not found")).transform.position));

    /// <summary>Presses, moves through the points one frame each, and lifts at the last one.</summary>
    public void Stroke(IReadOnlyList<Vector2> points, int holdFrames = 2)
    {
        host.input.PointerDown(points[0]);
        for (int i = 0; i < holdFrames; i++) host.Tick(1f / 60f);
        for (int i = 1; i < points.Count; i++)
        {
            host.input.PointerMove(points[i]);
            host.Tick(1f / 60f);
        }
        host.input.PointerUp(points[^1]);
        host.Tick(1f / 60f);
    }

    public static List<Vector2> Line(Vector2 from, Vector2 to, int steps)
        => Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, i / (float)steps)).ToList();

    /// <summary>The ending screen has scaled fully in.</summary>
    public static void AssertEndingShown(GameObject? endingScreen)
    {
        Assert.NotNull(endingScreen);
        Assert.True(endingScreen!.activeInHierarchy);
        Rig.Near(Vector3.one, endingScreen.transform.localScale, 1e-3f);
    }

    public void AssertNoErrors()
        => Assert.Empty(((MemoryLog)host.services.log).entries.Where(e => e.level == LogLevel.Error).Select(e => e.message));
}
