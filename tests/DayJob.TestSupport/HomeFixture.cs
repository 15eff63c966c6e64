using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Home;
using DayJob.Game.Home.Shared;

namespace DayJob.TestSupport;

/// <summary>
/// A fresh engine with the home scene registered, a hand-moved clock and a recording ad service.
/// By default the daily check-in was seen a moment ago, so its popup stays shut.
/// </summary>
sealed class HomeFixture : IDisposable
{
    public readonly EngineHost host;
    public readonly ManualClock clock = new(new DateTime(2026, 3, 2, 18, 0, 0, DateTimeKind.Local));
    public readonly HomeAdsRecorder ads = new();
    public readonly List<GameObject> pulsed = new();
    public int workLoads;
    public const float Frame = 1f / 60f;

    public HomeFixture(bool checkInSeen = true, bool dev = false)
    {
        host = new EngineHost(new EngineServices { clock = clock, isDevelopmentBuild = dev });
        GameServices.current.home.ads = ads;
        GameServices.current.home.startPulse = pulsed.Add;
        host.RegisterScene(SceneIndex.Home, SceneTable.Builders[SceneIndex.Home]);
        host.RegisterScene(SceneIndex.Work, () => workLoads++);
        if (checkInSeen)
        {
            SetInt(SaveKeys.ShowDailyForFirstTime, 1);
            SavedState.SetString(SaveKeys.DateString, SerializedDate.Write(clock.Now));
        }
    }

    public HomeFixture Set(string key, int value) { SetInt(key, value); return this; }
    public HomeFixture Set(string key, float value) { SavedState.SetFloat(key, value); return this; }
    static void SetInt(string key, int value) => SavedState.SetInt(key, value);

    public int Int(string key, int fallback = 0) => SavedState.GetInt(key, fallback);
    public float Float(string key, float fallback = 0f) => SavedState.GetFloat(key, fallback);

    /// <summary>Loads the home scene and runs its first frame.</summary>
    public HomeBaseController Start()
    {
        host.LoadSceneImmediately(SceneIndex.Home);
        host.Tick(Frame);
        return EngineHost.current!.Get<HomeBaseController>() ?? throw new InvalidOperationException("no home controller");
    }

    public void Run(float seconds)
    {
        for (float t = 0; t < seconds; t += Frame) host.Tick(Frame);
    }

    /// <summary>Opens the Decorate panel and lets it slide in; returns the panel.</summary>
    public Transform OpenDecorate(HomeBaseController h)
    {
        h.room.ToggleDecoScreen();
        Run(1f);
        return h.room.decoScreen!.transform;
    }

    /// <summary>The Decorate list's height in the panel's units.</summary>
    const float DecorateListHeight = 1174f;

    /// <summary>
    /// Shortens the HUD view (a wide window) so the Decorate list's foot lies below it: returns the
    /// view's half height in the panel's units and the foot's height as the panel scrolls.
    /// </summary>
    public static (float view, Func<float> foot) ShortView(HomeBaseController h, Transform deco)
    {
        h.scene.set.hudCamera!.orthographicSize = 3.5f;
        float view = 3.5f / deco.parent!.lossyScale.y;
        float foot() => deco.localPosition.y - DecorateListHeight / 2f;
        Assert.True(foot() < -view);
        return (view, foot);
    }

    /// <summary>Presses a HUD object as a finger would: down and up over its collider's centre, then the press animation.</summary>
    public void Tap(HomeBaseController h, GameObject button)
    {
        var box = button.GetComponent<BoxCollider>()!;
        var s = h.scene.set.hudCamera!.WorldToScreenPoint(button.transform.TransformPoint(box.center));
        host.input.PointerDown(new Vector2(s.x, s.y));
        host.Tick(Frame);
        host.input.PointerUp(new Vector2(s.x, s.y));
        Run(0.2f);
    }

    public void Dispose()
    {
        host.Dispose();
    }
}
