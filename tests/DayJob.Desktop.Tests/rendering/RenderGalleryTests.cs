/*
 * Loads the gallery scene into a fresh EngineHost for each test and checks it without opening a
 * window. One test looks at how the two cameras share the scene out by layer; the others advance
 * the game in fixed steps of 1/60 second and watch the mood bar and the serve button through
 * GalleryController.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Gallery;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>The gallery as the renderer expects it: two tagged cameras in order, HUD apart, a bar that moves.</summary>
public sealed class RenderGalleryTests : IDisposable
{
    readonly EngineHost host = new();

    public RenderGalleryTests()
    {
        // The scenes must be registered before one can be loaded by its index.
        SceneTable.RegisterAll(host);
        host.LoadSceneImmediately(SceneIndex.Gallery);
    }

    public void Dispose() => host.Dispose();

    void Run(float seconds)
    {
        // The cast drops any part of a frame: 0.2 seconds gives 12 ticks and 0.5 gives 30.
        for (int i = 0; i < (int)(seconds * 60); i++) host.Tick(1f / 60f);
    }

    [Fact]
    public void Main_camera_draws_the_set_and_the_hud_camera_draws_after_it()
    {
        var main = GameObject.FindWithTag("MainCamera")!.GetComponent<Camera>()!;
        var hud = GameObject.FindWithTag("HUD")!.GetComponent<Camera>()!;
        Assert.Equal([main, hud], Camera.allCameras);
        Assert.False(main.orthographic);
        Assert.True(hud.orthographic);
        // The HUD camera comes second, so it must clear depth only; clearing colour would wipe out
        // the set already drawn.
        Assert.Equal(CameraClearFlags.Depth, hud.clearFlags);

        var hudTexts = GameObject.FindObjectsOfType<Text>().Where(t => hud.DrawsLayer(t.gameObject.layer)).ToArray();
        Assert.NotEmpty(hudTexts);
        Assert.All(hudTexts, t => Assert.False(main.DrawsLayer(t.gameObject.layer)));
        // The HUD is laid out around y = 50, so each text's anchor must lie within
        // orthographicSize above or below that height.
        Assert.All(hudTexts, t => Assert.InRange(t.transform.position.y, 50f - hud.orthographicSize, 50f + hud.orthographicSize));
    }

    [Fact]
    public void The_mood_bar_fills_and_empties()
    {
        var bar = EngineHost.current!.Get<GalleryController>()!.moodBar!;
        var seen = new List<float>();
        // Samples once a second for eight seconds, so the bar has to pass both 0.8 and 0.3 at
        // sampled moments.
        for (int i = 0; i < 8; i++) { Run(1f); seen.Add(bar.value); }
        Assert.True(seen.Max() > 0.8f && seen.Min() < 0.3f, string.Join(", ", seen));
    }

    [Fact]
    public void Pressing_serve_raises_the_bar_and_pulses()
    {
        Run(0.2f);
        var gallery = EngineHost.current!.Get<GalleryController>()!;
        float before = gallery.moodBar!.target;
        gallery.serveButton!.Press();
        Assert.True(gallery.serveButton.isPulsing);
        // The second half covers a target that was already at 1 and has no room to rise.
        Assert.True(gallery.moodBar.target > before || gallery.moodBar.target == 1f);
        Run(0.5f);
        Assert.False(gallery.serveButton.isPulsing);
        Assert.Equal(Vector3.one, gallery.serveButton.transform.localScale);
    }
}
