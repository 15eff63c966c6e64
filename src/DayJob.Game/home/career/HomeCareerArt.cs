/*
 * Builds the career panel for a HomeBaseController and stores the parts that change later directly
 * on the objects that own them. Build makes one row per entry of careerLines, Line writes the
 * row's texts and bar into its CareerLine, and the restaurant's cover goes into the controller's
 * restaurantLockedStuff. Only the panel itself is returned, so the controller's lines must exist
 * before Build is called. The visible fill is left to CareerBarFill, which follows the bar object.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;
using static DayJob.Game.Home.HomeArt;

namespace DayJob.Game.Home.Career;

/// <summary>The career screen: one line per business with level, value against milestone as text and bar, and salary.</summary>
internal static class HomeCareerArt
{
    /// <summary>
    /// Matched to careerLines by position, so there must be at least as many colours as lines.
    /// </summary>
    static readonly uint[] colors = [0x4CAF50, 0x2196F3, 0xFF9800, 0xE91E63];

    /// <summary>The track in canvas units; the bar's own units run from empty (-600) to full (-50).</summary>
    const float TrackLeft = -330f, TrackRight = 230f;

    public static GameObject Build(HomeBaseController h, Transform canvas)
    {
        var panel = HomePanelArt.Frame(canvas, "CareerScreen", new(1000, 0, -10), new(1000, 1300),
            Phrase.Of("career title"), C(0x3949AB), h.ToggleCareerScreen);
        BlockTaps(panel.transform.Find("Back")!.gameObject);
        var t = panel.transform;
        var lines = h.careerLines.ToArray();
        for (int i = 0; i < lines.Length; i++)
        {
            var row = Line(t, lines[i], 365 - i * 280, C(colors[i]));
            // Compared by reference, as CareerLine defines no equality of its own:
            // restaurantCareer must be the very object held in careerLines, or no cover is built.
            if (lines[i] == h.restaurantCareer) h.restaurantLockedStuff = Lock(row);
        }
        return panel;
    }

    /// <summary>
    /// Creates one row centred at y and fills in the line's levelText, careerBar, businessValueText
    /// and payDayText; the texts stay empty until a value is written to them.
    /// </summary>
    static Transform Line(Transform t, CareerLine line, float y, Color color)
    {
        var row = Empty(line.record.keyPrefix + "Line", t, new(0, y, 0), Layers.Hud).transform;
        var ink = HomePanelArt.ink;
        Panel(row, "Row", new(0, 0, 5), new(940, 260), HomePanelArt.line);
        var icon = new GameObject("Icon", row) { layer = Layers.Hud };
        icon.transform.localPosition = new(-400, 30, 4);
        var picture = icon.AddComponent<SpriteRenderer>();
        picture.sprite = HomeIcons.Business(line.business, color);
        picture.size = new(120, 120);
        Label(row, "Name", new(-320, 75, 4), Phrase.Of("career business " + line.business), 46, ink, TextAlignment.Left, bold: true);
        line.levelText = Label(row, "LevelText", new(440, 75, 4), "", 42, C(0x3949AB), TextAlignment.Right, bold: true);

        // The bar: its holder maps the bar's units onto the track; the fill follows the bar, clamped to the track.
        float sx = (TrackRight - TrackLeft) / CareerLine.BarTravel;
        float emptyX = CareerLine.BarFullX - CareerLine.BarTravel;
        var holder = Empty("BarHolder", row, new(TrackLeft - emptyX * sx, 0, 3.8f), Layers.Hud);
        // Only x is scaled, by about 1.018, so the track and fill keep their height of 44.
        holder.transform.localScale = new(sx, 1, 1);
        Panel(holder.transform, "Track", new((emptyX + CareerLine.BarFullX) / 2f, 0, 0.1f), new(CareerLine.BarTravel, 44), C(0xCFD8DC));
        var fill = Panel(holder.transform, "Fill", new(emptyX, 0, 0), new(0.001f, 44), color, corner: 0f);
        // Starts at the empty end, -600, and may be moved far beyond it: BarX gives -2250 for 0 of
        // 2000, which CareerBarFill clamps back to -600, hiding the fill.
        var bar = Empty("CareerBar", holder.transform, new(emptyX, 0, 0), Layers.Hud);
        line.careerBar = bar;
        // The drawer does nothing while its bar or fill is null, so both are set right after it is
        // added.
        var drawer = holder.AddComponent<CareerBarFill>();
        drawer.bar = bar.transform;
        drawer.fill = fill;
        line.businessValueText = Label(row, "BusinessValueText", new(455, 0, 4), "", 30, ink, TextAlignment.Right, bold: true);

        Label(row, "SalaryLabel", new(-320, -75, 4), Phrase.Of("career salary"), 34, C(0x78909C), TextAlignment.Left);
        var coin = new GameObject("Coin", row) { layer = Layers.Hud };
        coin.transform.localPosition = new(-60, -75, 4);
        var cs = coin.AddComponent<SpriteRenderer>();
        cs.sprite = HomeSprites.Coin();
        cs.size = new(50, 50);
        line.payDayText = Label(row, "PayDayText", new(-25, -75, 4), "", 38, C(0x8D6E00), TextAlignment.Left, bold: true);
        Label(row, "PaydayNote", new(440, -75, 4), Phrase.Of("career payday note"), 28, C(0x78909C), TextAlignment.Right);
        return row;
    }

    /// <summary>
    /// Parented to the row so that it moves with it; z 1 for the cover and 0.5 for its labels keep
    /// both in front of the row's content.
    /// </summary>
    static GameObject Lock(Transform row)
    {
        var locked = Empty("RestaurantLocked", row, Vector3.zero, Layers.Hud);
        Panel(locked.transform, "Cover", new(0, 0, 1), new(940, 260), C(0x455A64));
        Label(locked.transform, "LockTitle", new(0, 35, 0.5f), Phrase.Of("career business 3"), 46, Color.white, bold: true);
        Label(locked.transform, "LockText", new(0, -35, 0.5f), Phrase.Of("career restaurant locked"), 34, C(0xECEFF1), wrapWidth: 860);
        return locked;
    }
}
