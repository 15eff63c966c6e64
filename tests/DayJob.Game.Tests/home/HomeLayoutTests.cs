/*
 * Measures the button faces of the home screen, its panels and its popups in the canvas's
 * coordinates, and fails when one leaves the canvas or two overlap. Bounds turns a face into a
 * rectangle, and AssertLaidOut checks the rectangles under one root against the edges and against
 * each other. The test places, scales and shows the screens by hand instead of playing their
 * opening animations, so what it judges is the resting layout.
 */
using DayJob.Engine;
using DayJob.Game.Home.DevTools;
using DayJob.TestSupport;

namespace DayJob.Game.Tests.Home;

/// <summary>The HUD's buttons fit the portrait canvas and none covers another.</summary>
public class HomeLayoutTests
{
    static Rect Bounds(GameObject button, Transform canvas)
    {
        var face = button.transform.Find("Face")!;
        // A sprite face spans its size; a quad face spans its unit square, scaled.
        var half = face.GetComponent<SpriteRenderer>() is { } sprite ? sprite.size / 2f : new Vector2(0.5f, 0.5f);
        // Two opposite corners go through world space into canvas space, so the scale and position
        // of the parents count. The minimum and maximum below keep the size positive if a flip
        // swaps the corners.
        var a = canvas.InverseTransformPoint(face.TransformPoint(new Vector3(-half.x, -half.y, 0)));
        var b = canvas.InverseTransformPoint(face.TransformPoint(new Vector3(half.x, half.y, 0)));
        float x0 = MathF.Min(a.x, b.x), y0 = MathF.Min(a.y, b.y);
        return new Rect(x0, y0, MathF.Max(a.x, b.x) - x0, MathF.Max(a.y, b.y) - y0);
    }

    /// <summary>
    /// The comparisons are strict, so buttons that only share an edge pass: spans 0 to 100 and 100
    /// to 200 do not overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;

    static void AssertLaidOut(GameObject root, Transform canvas)
    {
        var buttons = root.GetComponentsInChildren<Transform>().Select(t => t.gameObject)
            .Where(g => g.CompareTag("Button") && g.transform.Find("Face") is not null).ToArray();
        // An empty list would pass both checks below without testing anything.
        Assert.NotEmpty(buttons);
        var rects = buttons.Select(b => (b, r: Bounds(b, canvas))).ToArray();
        foreach (var (b, r) in rects)
            Assert.True(r.xMin >= -540 && r.xMax <= 540 && r.yMin >= -960 && r.yMax <= 960, $"{b.name} leaves the screen: {r}");
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
                Assert.False(Overlap(rects[i].r, rects[j].r), $"{rects[i].b.name} overlaps {rects[j].b.name}");
    }

    [Fact]
    public void Home_screen_and_open_panels_are_laid_out()
    {
        using var f = new HomeFixture(dev: true); // with the debug button and screen
        var h = f.Start();
        var canvas = h.scene.set.homeScreen!.transform.parent!;
        AssertLaidOut(h.scene.set.homeScreen, canvas);
        // A locked row's buy button sits over the row on purpose; look at the rows as bought.
        foreach (var slot in h.pets.slots) slot.row!.lockedCover!.SetActive(false);
        h.settings.screenView.manageDataButton!.SetActive(true);
        // This is where the opened privacy menu leaves the button, so it is measured in its open
        // place.
        h.settings.screenView.manageDataButton.transform.localPosition = new Vector3(0, -5, 0);
        h.debug.screen!.transform.localScale = DebugScreen.OpenScale;
        foreach (var panel in new[] { h.room.decoScreen!, h.life.screen!, h.pets.screen!, h.trading.screen!, h.career.screen!, h.settings.screen!, h.debug.screen })
        {
            panel.SetActive(true);
            panel.transform.localPosition = new Vector3(0, panel == h.room.decoScreen ? -325 : 0, panel.transform.localPosition.z);
            AssertLaidOut(panel, canvas);
            panel.SetActive(false);
        }
        foreach (var popup in new[] { h.checkIn.popup!, h.freeMoney.popup!, h.room.biggerRoomPopup!, h.departure.specialGigPopup!, h.tradingEarnings.popup!, h.petWalk.foundMoneyPopup!, h.lifeLevels.popup! })
        {
            // The rectangles include the popup's scale, so it has to be at full size before it is
            // measured.
            popup.transform.localScale = Vector3.one;
            h.tradingEarnings.popupView.noThanksButton!.SetActive(true);
            AssertLaidOut(popup, canvas);
        }
    }
}
