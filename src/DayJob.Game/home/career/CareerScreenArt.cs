/*
 * Builds the career screen's objects and hands back the references that CareerScreen writes to
 * later. Build frames the panel, Line makes each row with empty texts and its bar at the empty
 * end, and Lock covers the restaurant's row. The returned view has to reach CareerScreen.Attach
 * before the toggle is used, because the toggle reads the panel from it. From then on CareerScreen
 * fills the texts and tweens the bar object, and CareerBarFill turns that object's position into
 * the visible fill.
 */
using DayJob.Engine;
using DayJob.Game.Home.Shared;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.Shared.HomeArt;

namespace DayJob.Game.Home.Career;

/// <summary>The career screen: one line per business with level, value against milestone as text and bar, and salary.</summary>
internal static class CareerScreenArt
{
    /// <summary>
    /// Indexed by the line's position in Build, so a line added without a colour here would throw.
    /// </summary>
    static readonly uint[] colors = [0x4CAF50, 0x2196F3, 0xFF9800, 0xE91E63];

    /// <summary>The track in canvas units; the bar's own units run from empty (-600) to full (-50).</summary>
    const float TrackLeft = -330f, TrackRight = 230f;

    public static CareerScreenView Build(Transform canvas, CareerScreen career)
    {
        // The panel starts at x 1000, the closed position ToggleCareerScreen gives to TogglePanel;
        // change both together.
        var panel = Frame("CareerScreen", canvas, new(1000, 0, -10), new(1000, 1300),
            Phrase.Of("career title"), C(0x3949AB), career.ToggleCareerScreen);
        BlockTaps(panel.transform.Find("Back")!.gameObject);
        var t = panel.transform;
        var rows = new CareerRow[career.lines.Count];
        GameObject? restaurantLock = null;
        for (int i = 0; i < rows.Length; i++)
        {
            var line = career.lines[i];
            // Rows are 260 high and step down by 280, which leaves a gap of 20: y is 365, 85, -195
            // and -475.
            rows[i] = Line(t, line, 365 - i * 280, C(colors[i]), out var row);
            if (line == career.restaurant) restaurantLock = Lock(row);
        }
        return new CareerScreenView(panel, rows, restaurantLock!);
    }

    static CareerRow Line(Transform t, CareerLine line, float y, Color color, out Transform rowTransform)
    {
        var row = Kit.Node(line.record.keyPrefix + "Line", t, new(0, y, 0), Layers.Hud).transform;
        // HomeArt.line is written in full because the parameter line hides the imported name.
        Kit.Panel("Row", row, new(0, 0, 5), new(940, 260), HomeArt.line, corner: Corner, maxRadius: MaxCorner);
        Kit.Picture("Icon", row, new(-400, 30, 4), HomeIcons.Business(line.business, color), Color.white, size: new(120, 120));
        Kit.Label("Name", row, new(-320, 75, 4), Phrase.Of("career business " + line.business), 46, ink, alignment: TextAlignment.Left, order: 0, bold: true);
        var level = Kit.Label("LevelText", row, new(440, 75, 4), "", 42, C(0x3949AB), alignment: TextAlignment.Right, order: 0, bold: true);

        // The bar: its holder maps the bar's units onto the track; the fill follows the bar, clamped to the track.
        float sx = (TrackRight - TrackLeft) / CareerLine.BarTravel;
        float emptyX = CareerLine.BarFullX - CareerLine.BarTravel;
        // With sx = 560 / 550 (about 1.018) and emptyX = -600 the holder sits at about 280.9, so a
        // bar at -600 lands on -330 and a bar at -50 on 230.
        var holder = Kit.Node("BarHolder", row, new(TrackLeft - emptyX * sx, 0, 3.8f), Layers.Hud);
        holder.transform.localScale = new(sx, 1, 1);
        Kit.Panel("Track", holder.transform, new((emptyX + CareerLine.BarFullX) / 2f, 0, 0.1f), new(CareerLine.BarTravel, 44), C(0xCFD8DC), corner: Corner, maxRadius: MaxCorner);
        var fill = Kit.Shape("Fill", PrimitiveType.Quad, color, holder.transform, new(emptyX, 0, 0), new(0.001f, 44, 1f), unlit: true).gameObject;
        // Only a position, with nothing drawn. It must share its parent with the fill, since
        // CareerBarFill compares local x values: at -325, for 250 of 500, the fill becomes 275
        // wide.
        var bar = Kit.Node("CareerBar", holder.transform, new(emptyX, 0, 0), Layers.Hud);
        var drawer = holder.AddComponent<CareerBarFill>();
        drawer.bar = bar.transform;
        drawer.fill = fill;
        var value = Kit.Label("BusinessValueText", row, new(455, 0, 4), "", 30, ink, alignment: TextAlignment.Right, order: 0, bold: true);

        Kit.Label("SalaryLabel", row, new(-320, -75, 4), Phrase.Of("career salary"), 34, C(0x78909C), alignment: TextAlignment.Left, order: 0);
        Kit.Picture("Coin", row, new(-60, -75, 4), HomeSprites.Coin(), Color.white, size: new(50, 50));
        var salary = Kit.Label("PayDayText", row, new(-25, -75, 4), "", 38, C(0x8D6E00), alignment: TextAlignment.Left, order: 0, bold: true);
        Kit.Label("PaydayNote", row, new(440, -75, 4), Phrase.Of("career payday note"), 28, C(0x78909C), alignment: TextAlignment.Right, order: 0);
        rowTransform = row;
        return new CareerRow(level, value, bar, salary);
    }

    /// <summary>
    /// The cover's z of 1 puts it in front of the row's own parts at 3.8 to 5. It is built showing,
    /// and ToggleCareerScreen hides it once the restaurant is active.
    /// </summary>
    static GameObject Lock(Transform row)
    {
        var locked = Kit.Node("RestaurantLocked", row, Vector3.zero, Layers.Hud);
        Kit.Panel("Cover", locked.transform, new(0, 0, 1), new(940, 260), C(0x455A64), corner: Corner, maxRadius: MaxCorner);
        Kit.Label("LockTitle", locked.transform, new(0, 35, 0.5f), Phrase.Of("career business 3"), 46, Color.white, order: 0, bold: true);
        Kit.Label("LockText", locked.transform, new(0, -35, 0.5f), Phrase.Of("career restaurant locked"), 34, C(0xECEFF1), wrapWidth: 860, order: 0);
        return locked;
    }
}
