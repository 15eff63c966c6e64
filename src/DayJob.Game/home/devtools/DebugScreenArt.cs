/*
 * Builds the debug screen's node tree once and returns a DebugScreenView with the parts that
 * change later: the root, the user id text and the chooser's two captions. Every button calls
 * straight into the DebugScreen passed in, and that object works on its own view. The returned
 * view must therefore reach DebugScreen.Attach before a button is pressed.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.DevTools;

/// <summary>
/// The developer's screen (development builds only). It opens by scaling its root to
/// <see cref="DebugScreen.OpenScale"/>; the layout node undoes that scale, so its
/// content is laid out in canvas units like every other panel. Developer tools: plain English texts.
/// </summary>
internal static class DebugScreenArt
{
    public static DebugScreenView Build(Transform canvas, DebugScreen debug)
    {
        var root = Kit.Node("DebugScreen", canvas, new(0, 0, -20), Layers.Hud);
        root.AddComponent<HideInProduction>();
        var s = DebugScreen.OpenScale;
        var layout = Kit.Node("Layout", root.transform, Vector3.zero, Layers.Hud);
        // With OpenScale (20, 50, 0.1) this is (0.05, 0.02, 10), so root and layout multiply to 1
        // on each axis once open. A zero component in OpenScale would break the division.
        layout.transform.localScale = new(1f / s.x, 1f / s.y, 1f / s.z);
        var t = layout.transform;
        var size = new Vector2(1000, 1500);
        var back = Kit.Panel("Back", t, new(0, 0, 6), size, C(0x263238), corner: Corner, maxRadius: MaxCorner);
        BlockTaps(back.gameObject);
        // Only its rim shows round the paper in front of it.
        Kit.Panel("Border", t, new(0, 0, 7), size + new Vector2(24, 24), C(0xFFB300), corner: Corner, maxRadius: MaxCorner).fillCenter = false;
        Kit.Label("Title", t, new(0, size.y / 2f - 70, 4), Phrase.Of("home menu debug"), 64, C(0xFFB300), order: 0, bold: true);
        Button("CloseButton", t, new(size.x / 2f - 70, size.y / 2f - 70, 3), new(100, 100), C(0xE53935), "X", 56, debug.ToggleDebugScreen);
        Kit.Label("UserIdLabel", t, new(0, 560, 4), "Analytics user id", 32, C(0x90A4AE), order: 0);
        var userId = Kit.Label("UserID", t, new(0, 510, 4), "", 30, Color.white, wrapWidth: 900, order: 0);

        var actions = new (string caption, uint color, Action press)[]
        {
            ("+10000 Cash", 0x43A047, debug.AddCash), ("+100 Happiness", 0xD81B60, debug.AddHappiness),
            ("Mediation Debugger", 0x5E35B1, debug.ShowMediationDebugger), ("Shelf Sorting", 0x00897B, debug.PlayShelfSorting),
            ("Floor Cleaning", 0x00897B, debug.PlayFloorCleaning), ("Club Date", 0x8E24AA, debug.PlayClubDate),
            ("Restaurant Date", 0x8E24AA, debug.PlayRestaurantDate), ("Movie Date", 0x8E24AA, debug.PlayMovieDate),
            ("Car Date", 0x8E24AA, debug.PlayCarDate), ("Paper Plane", 0x1E88E5, debug.PlayPaperPlane),
            ("Draw Way", 0x1E88E5, debug.PlayDrawWay), ("Luggage Claim", 0x1E88E5, debug.PlayLuggageClaim),
        };
        // Two columns, filled left then right, with i / 2 as the row. The last entry, i = 11,
        // lands at x 235 and y 400 - 5 * 125 = -225. A seventh row would sit at y -350 and run
        // into the chooser band at -380.
        for (int i = 0; i < actions.Length; i++)
        {
            var (caption, color, press) = actions[i];
            Button("Button", t, new(i % 2 == 0 ? -235 : 235, 400 - (i / 2) * 125, 3), new(440, 105), C(color), caption, 36, press);
        }

        Kit.Panel("ChooserBand", t, new(0, -380, 5), new(940, 6), C(0x546E7A), corner: Corner, maxRadius: MaxCorner);
        Kit.Label("ChooserLabel", t, new(0, -420, 4), "Next work day", 32, C(0x90A4AE), order: 0);
        // DebugScreen overwrites the captions of these two buttons with the chosen environment and
        // day, so the texts given here show only until the first press that names one.
        var stage = Button("Button", t, new(-235, -520, 3), new(440, 120), C(0xFB8C00), "Play Environment", 38, debug.NextEnvironment);
        var stageText = Kit.CaptionOf(stage);
        var day = Button("Button", t, new(235, -520, 3), new(440, 120), C(0xFB8C00), "Set Day", 38, debug.NextQuestionDay);
        var dayText = Kit.CaptionOf(day);

        // ToggleDebugScreen reads activeSelf to choose between opening and closing, so the root
        // must start inactive or the first toggle would close it. Scale zero gives the opening
        // tween its starting point.
        root.transform.localScale = Vector3.zero;
        root.SetActive(false);
        return new DebugScreenView(root, userId, stageText, dayText);
    }
}
