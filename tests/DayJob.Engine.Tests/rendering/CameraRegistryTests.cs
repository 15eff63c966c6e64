/*
 * Checks the static camera queries: drawing order, removal of cameras that cannot draw, lookup by
 * tag, and freedom from allocation. Make creates a tagged camera with a depth, and Names joins a
 * list into one string, so membership and order are checked in a single comparison. Each test runs
 * in a host of its own, so cameras from one test do not show up in another.
 */
namespace DayJob.Engine.Tests;

/// <summary>The host's camera registry answers what a scan of every object used to, without the scan.</summary>
public sealed class CameraRegistryTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    static Camera Make(string name, float depth, string tag = "Untagged")
    {
        var cam = new GameObject(name) { tag = tag }.AddComponent<Camera>();
        // The depth is set after the camera was added, so the order has to follow a later change
        // too.
        cam.depth = depth;
        return cam;
    }

    static string Names(IEnumerable<Camera> cams) => string.Join(",", cams.Select(c => c.gameObject.name));

    [Fact]
    public void Enabled_cameras_come_in_depth_order_ties_in_the_order_made()
    {
        Make("hud", 1f);
        Make("main", 0f);
        Make("overlay", 1f);
        Make("back", -1f);
        // Depth -1 comes first, then 0; "hud" and "overlay" share depth 1 and keep the order they
        // were made in.
        Assert.Equal("back,main,hud,overlay", Names(Camera.enabledCameras));
        Assert.Equal("back,main,hud,overlay", Names(Camera.allCameras));
        Assert.Equal(4, Camera.allCamerasCount);
    }

    public static TheoryData<string> WaysToLoseACamera => new() { "disabled", "hidden", "parent hidden", "destroyed" };

    [Theory]
    [MemberData(nameof(WaysToLoseACamera))]
    public void A_camera_that_cannot_draw_leaves_the_list_and_comes_back(string how)
    {
        var parent = new GameObject("rig");
        var keep = Make("keep", 0f);
        var gone = Make("gone", 1f);
        gone.transform.SetParent(parent.transform);
        switch (how)
        {
            case "disabled": gone.enabled = false; break;
            case "hidden": gone.gameObject.SetActive(false); break;
            case "parent hidden": parent.SetActive(false); break;
            case "destroyed": EngineObject.Destroy(gone.gameObject); break;
        }
        // A frame runs before the check, so a destroy that takes effect only during the frame is
        // counted as well.
        host.Tick(1f / 60f);
        Assert.Equal("keep", Names(Camera.enabledCameras));
        if (how == "destroyed") return;
        // All three switches are turned back on whichever one was used; the others were on
        // already.
        gone.enabled = true; gone.gameObject.SetActive(true); parent.SetActive(true);
        // No tick comes before this, so the camera must be back in the list at once.
        Assert.Equal("keep,gone", Names(Camera.enabledCameras));
        Assert.Same(keep, Camera.enabledCameras[0]);
    }

    [Fact]
    public void Tags_find_the_first_active_camera_made_with_them()
    {
        var hidden = Make("old main", 0f, "MainCamera");
        hidden.gameObject.SetActive(false);
        var main = Make("main", 0f, "MainCamera");
        Make("second main", 0f, "MainCamera");
        var hud = Make("hud", 1f, "HUD");
        Assert.Same(main, Camera.main);
        Assert.Same(hud, Camera.FindWithTag("HUD"));
        Assert.Null(Camera.FindWithTag("CanvasCam"));
        hidden.gameObject.SetActive(true);
        // Order of creation decides, not order of activation: the oldest camera wins again as soon
        // as it is active.
        Assert.Same(hidden, Camera.main);
    }

    [Fact]
    public void Asking_for_the_cameras_every_frame_makes_no_garbage()
    {
        Make("main", 0f, "MainCamera");
        Make("hud", 1f, "HUD");
        var buffer = new Camera[4];
        // One unmeasured round lets the queries do any first-time work, such as building lists,
        // outside the count.
        _ = Camera.enabledCameras; _ = Camera.main; Camera.GetAllCameras(buffer);
        // The counter covers this thread alone, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            _ = Camera.enabledCameras.Count;
            _ = Camera.main;
            _ = Camera.FindWithTag("HUD");
            Camera.GetAllCameras(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
