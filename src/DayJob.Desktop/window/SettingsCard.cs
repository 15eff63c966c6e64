/*
 * Lays out, draws and hit-tests the rows of the settings screen. Click and Draw both call Layout
 * with the current view, so the areas that react match the picture at whatever size the window
 * has, and no rectangles are stored. Value changes and presses go through the menu, which also
 * holds the focus that a click moves.
 */
using System.Numerics;
using DayJob.Desktop.Rendering;
using DayJob.Game.Localization;
using DayJob.Game.Settings;
using Raylib_cs;
using static DayJob.Desktop.Window.PauseCard;

namespace DayJob.Desktop.Window;

/// <summary>
/// The settings screen drawn by the window over the paused game: one row per setting, the value
/// between a left and a right step. The mouse clicks rows and steps; the keys and the pad move the
/// focus and press it (<see cref="SettingsMenu"/> holds what each row does).
/// </summary>
sealed class SettingsCard(Func<Font> font, Func<Font> titleFont)
{
    /// <summary>The card's title in the player's language (read when drawn).</summary>
    public static string title => Strings.Get("game settings title");

    /// <summary>
    /// Set by the window loop when the screen opens and cleared when it closes; while it is null,
    /// Click and Draw do nothing.
    /// </summary>
    public SettingsMenu? menu;

    (Rectangle card, Rectangle[] rows) Layout(PixelRect view)
    {
        // A 540×960 view gives a card 480 wide (0.9 × 540 = 486, capped) and a row height of 55.2,
        // the smaller of 480 × 0.115 and 960 × 0.075.
        float w = MathF.Min(view.width * 0.9f, 480f);
        float rowH = MathF.Min(w * 0.115f, view.height * 0.075f);
        // The extra 2.4 row heights are 1.7 above the first row, for the title, and 0.7 below the
        // last.
        float h = rowH * (SettingsMenu.rows.Length + 2.4f);
        var card = new Rectangle(view.x + (view.width - w) / 2f, view.y + (view.height - h) / 2f, w, h);
        var rects = new Rectangle[SettingsMenu.rows.Length];
        for (int i = 0; i < rects.Length; i++)
        {
            float y = card.Y + rowH * (1.7f + i);
            bool back = SettingsMenu.rows[i] == SettingsMenu.Row.Back;
            rects[i] = back
                ? new Rectangle(card.X + w * 0.3f, y + rowH * 0.25f, w * 0.4f, rowH * 0.82f)
                : new Rectangle(card.X + w * 0.05f, y + rowH * 0.06f, w * 0.9f, rowH * 0.88f);
        }
        return (card, rects);
    }

    /// <summary>A click: on a row's left or right third it steps the value, elsewhere it presses the row.</summary>
    public void Click(PixelRect view, Vector2 mouse, bool released)
    {
        if (!released || menu is null) return;
        var (_, rects) = Layout(view);
        for (int i = 0; i < rects.Length; i++)
        {
            var r = rects[i];
            if (!Raylib.CheckCollisionPointRec(mouse, r)) continue;
            menu.focus = i;
            var row = SettingsMenu.rows[i];
            // The value area starts at 55% of the row. On a row 432 wide, the left step covers
            // offsets 237.6 to 280.8 and the right step starts at 388.8; a click anywhere else on
            // the row presses it.
            float valueLeft = r.X + r.Width * 0.55f;
            // Draw repeats this list to decide which rows show arrows, so a new stepped row must
            // be added in both places.
            bool steps = row is SettingsMenu.Row.Master or SettingsMenu.Row.Music or SettingsMenu.Row.Effects or SettingsMenu.Row.Window or SettingsMenu.Row.Language;
            if (steps && mouse.X >= valueLeft && mouse.X < valueLeft + r.Width * 0.1f) menu.Change(row, -1);
            else if (steps && mouse.X >= r.X + r.Width * 0.9f) menu.Change(row, +1);
            else menu.Press(row);
            return;
        }
    }

    public void Draw(PixelRect view, Vector2 mouse, bool showFocus)
    {
        if (menu is null) return;
        Raylib.DrawRectangle(view.x, view.y, view.width, view.height, new Color(20, 18, 30, 150));
        var (card, rects) = Layout(view);
        DrawCard(card);
        var f = font();
        // The first row's drawn height, 0.88 of the layout's row height unless that row is Back;
        // the title is sized and placed by it.
        float rowH = rects[0].Height;
        Centered(titleFont(), title, card.X + card.Width / 2f, card.Y + rowH * 0.95f, rowH * 0.8f, Ink);
        for (int i = 0; i < rects.Length; i++)
        {
            var r = rects[i];
            var row = SettingsMenu.rows[i];
            bool focused = showFocus && menu.focus == i;
            if (row == SettingsMenu.Row.Back)
            {
                Button(f, r, SettingsMenu.Label(row), Accent, Color.White, focused);
                continue;
            }
            bool hover = Raylib.CheckCollisionPointRec(mouse, r);
            if (focused) DrawRing(r);
            Raylib.DrawRectangleRounded(r, 0.4f, 8, hover ? new Color(238, 230, 218, 255) : Neutral);
            float size = r.Height * 0.44f;
            Left(f, SettingsMenu.Label(row), r.X + r.Width * 0.05f, r.Y + r.Height / 2f, size, Ink);
            float valueLeft = r.X + r.Width * 0.55f;
            bool steps = row is SettingsMenu.Row.Master or SettingsMenu.Row.Music or SettingsMenu.Row.Effects or SettingsMenu.Row.Window or SettingsMenu.Row.Language;
            if (steps)
            {
                // The arrows sit at 60% and 95% of the row, the middles of the areas Click steps
                // on.
                Centered(f, "<", valueLeft + r.Width * 0.05f, r.Y + r.Height / 2f, size, Accent);
                Centered(f, ">", r.X + r.Width * 0.95f, r.Y + r.Height / 2f, size, Accent);
            }
            // Centred at 77.5% of the row, halfway between the two arrows.
            Centered(f, menu.Value(row), valueLeft + r.Width * 0.225f, r.Y + r.Height / 2f, size, Ink);
        }
    }
}
