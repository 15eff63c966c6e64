/*
 * Projects the room's upgrade buttons and the home's menu buttons to screen pixels and checks that
 * no offer leaves the screen or overlaps a menu button. The two groups are seen by different
 * cameras, so their rectangles can be compared only after each has been projected through its own.
 * OnScreen does the projection and Meet the overlap test.
 */
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home.Room;

/// <summary>The room's "+" offers stand whole on screen and clear of the home's menu buttons, fresh and later.</summary>
public class RoomButtonLayoutTests
{
    /// <summary>
    /// Takes a rectangle of the given size centred on the transform and returns the pixel box
    /// around its projected corners.
    /// </summary>
    static Rect OnScreen(Transform t, Vector2 size, Camera cam)
    {
        // All four corners are projected because a turned or tilted button may have its extremes
        // at any of them.
        var corners = new[] { new Vector3(-size.x / 2f, -size.y / 2f, 0f), new Vector3(size.x / 2f, size.y / 2f, 0f), new Vector3(-size.x / 2f, size.y / 2f, 0f), new Vector3(size.x / 2f, -size.y / 2f, 0f) }
            .Select(c => cam.WorldToScreenPoint(t.TransformPoint(c))).ToArray();
        float x0 = corners.Min(c => c.x), y0 = corners.Min(c => c.y);
        return new Rect(x0, y0, corners.Max(c => c.x) - x0, corners.Max(c => c.y) - y0);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not meet: spans 0 to
    /// 10 and 10 to 20 are clear of each other.
    /// </summary>
    static bool Meet(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    [Theory]
    [InlineData(0)]   // a fresh room
    [InlineData(1)]   // every item a step up
    public void Every_offer_is_whole_on_screen_and_clear_of_the_menu(int steps)
    {
        using var f = new HomeFixture();
        // The items move together, since their variants differ in shape and the offers must stay
        // clear at both stages.
        foreach (var key in new[] { SaveKeys.Bed, SaveKeys.Table, SaveKeys.Deko, SaveKeys.Couch, SaveKeys.Floor, SaveKeys.Wall, SaveKeys.Kitchen })
            f.Set(key, steps);
        var h = f.Start();
        f.Run(1f);
        var set = h.scene.set;
        var offers = set.roomButtons.GetComponentsInChildren<Transform>()
            .Where(t => t.name == "UpgradeButton" && t.gameObject.activeInHierarchy)
            // The ones in the resting view (the bed's is seen once the camera turns to it).
            .Where(t => set.buttonsCamera.WorldToViewportPoint(t.position) is { z: > 0f, x: > 0f and < 1f, y: > 0f and < 1f })
            .Select(t => (t.parent!.name, rect: OnScreen(t.Find("Face")!, t.Find("Face")!.GetComponent<SpriteRenderer>()!.size, set.buttonsCamera))).ToArray();
        // Without this, a renamed button or a wrong filter would leave the list empty and the loop
        // below would pass without checking anything.
        Assert.NotEmpty(offers);
        // A menu button counts when it is active, tagged as a button and has a Face, whose sprite
        // size gives the visible area.
        var menu = set.homeScreen.GetComponentsInChildren<Transform>()
            .Where(t => t.gameObject.activeInHierarchy && t.CompareTag("Button") && t.Find("Face") is not null)
            .Select(t => (t.name, rect: OnScreen(t.Find("Face")!, t.Find("Face")!.GetComponent<SpriteRenderer>()!.size, set.hudCamera))).ToArray();
        foreach (var (name, rect) in offers)
        {
            Assert.True(rect.xMin >= 0f && rect.xMax <= Screen.width && rect.yMin >= 0f && rect.yMax <= Screen.height, $"{name} leaves the screen: {rect}");
            foreach (var (button, r) in menu) Assert.False(Meet(rect, r), $"{name} {rect} sits behind {button} {r}");
        }
    }
}
