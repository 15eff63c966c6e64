/*
 * Shows and hides a banner over the home scene and checks that the HUD camera's view shifts so
 * that no button is hidden. Bottom turns a button's lower edge into screen pixels, which are
 * compared with the height of the banner's share of the screen.
 */
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Toolkit;

/// <summary>The house banner never covers a button: the HUD's view makes room above it while it shows.</summary>
public sealed class BannerRoomTests
{
    /// <summary>The lowest screen row (pixels from the bottom) a button's box reaches.</summary>
    static float Bottom(Camera cam, GameObject button)
    {
        var box = button.GetComponent<BoxCollider>()!;
        // The edge is taken in the button's local space and then transformed, so its position and
        // scale both count.
        var low = button.transform.TransformPoint(box.center - new Vector3(0f, box.size.y / 2f, 0f));
        return cam.WorldToScreenPoint(low).y;
    }

    [Fact]
    public void Start_day_and_every_decorate_row_stay_above_a_shown_banner_and_the_view_comes_back_without_it()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        var overlay = new GameObject("AdOverlay").AddComponent<AdOverlay>();
        var banner = new GameObject("Banner", overlay.transform);
        // Hidden at first, so that the camera size and the button's position are measured without
        // a banner.
        banner.SetActive(false);
        overlay.banner = banner;
        f.Run(0.5f);
        var cam = h.scene.set.hudCamera!;
        float size = cam.orthographicSize;
        var start = h.calendar.startCaption!.transform.parent!.gameObject;
        float bannerTop = BannerRoom.bannerShare * Screen.height;
        float before = Bottom(cam, start);

        banner.SetActive(true);
        f.Run(0.2f);
        Assert.True(Bottom(cam, start) > bannerTop, $"the start button reaches {Bottom(cam, start)} px, the banner {bannerTop} px");
        Assert.True(Bottom(cam, start) > before, "the start button moved up");
        // The decorate panel opens while the banner is showing, so its rows must find the room
        // already made.
        var rows = f.OpenDecorate(h).GetComponentsInChildren<BoxCollider>().Select(b => b.gameObject).Where(g => g.CompareTag("Button")).ToList();
        Assert.NotEmpty(rows);
        Assert.All(rows, b => Assert.True(Bottom(cam, b) > bannerTop, $"{b.name} reaches {Bottom(cam, b)} px, under the banner's {bannerTop} px"));

        banner.SetActive(false);
        f.Run(0.2f);
        Assert.Equal(size, cam.orthographicSize, 4);
    }
}
