using System.Numerics;
using DayJob.Desktop.Rendering;
using Raylib_cs;

namespace DayJob.Desktop.Window;

public enum PauseChoice { None, Resume, Settings, Quit }

/// <summary>The window's own pause card over the last frame: Resume, Settings and Quit, by mouse or keys.</summary>
sealed class PauseCard
{
    /// <summary>
    /// Called at each Draw instead of keeping a Font, so the card uses whatever font the function
    /// returns at that moment.
    /// </summary>
    readonly Func<Font> font;
    readonly Func<Font> titleFont;
    public PauseCard(Func<Font> font, Func<Font> titleFont) { this.font = font; this.titleFont = titleFont; }

    /// <summary>The button the keys move among; -1 until a key is used, so a mouse player sees no ring.</summary>
    public int focus = -1;

    // Read when drawn: the string table belongs to the running game and its player's language.
    public static string title => DayJob.Game.Localization.Strings.Get("pause title");
    public static string resumeLabel => DayJob.Game.Localization.Strings.Get("pause resume");
    public static string settingsLabel => DayJob.Game.Localization.Strings.Get("pause settings");
    public static string quitLabel => DayJob.Game.Localization.Strings.Get("pause quit");

    /// <summary>
    /// Top to bottom as drawn. The index is shared by focus, Layout's rectangles and the loops in
    /// Click and Draw, so reordering here moves all of them together.
    /// </summary>
    static readonly PauseChoice[] buttons = { PauseChoice.Resume, PauseChoice.Settings, PauseChoice.Quit };

    internal static readonly Color Card = new(250, 246, 238, 255);
    internal static readonly Color Ink = new(52, 48, 66, 255);
    internal static readonly Color Accent = new(64, 160, 140, 255);
    static readonly Color AccentHover = new(78, 182, 160, 255);
    internal static readonly Color Neutral = new(226, 218, 206, 255);
    static readonly Color NeutralHover = new(238, 230, 218, 255);
    internal static readonly Color Ring = new(255, 176, 32, 255);
    static readonly Color RingEdge = new(40, 30, 20, 255);

    // Filled again by each layout: the card is laid out every frame it is looked at.
    readonly Rectangle[] rects = new Rectangle[buttons.Length];

    (Rectangle card, Rectangle[] buttons) Layout(PixelRect view)
    {
        float w = MathF.Min(view.width * 0.72f, 420f);
        float h = w * 1.02f;
        var card = new Rectangle(view.x + (view.width - w) / 2f, view.y + (view.height - h) / 2f, w, h);
        float bw = w * 0.76f, bh = h * 0.155f;
        for (int i = 0; i < rects.Length; i++) rects[i] = new Rectangle(card.X + (w - bw) / 2f, card.Y + h * (0.34f + i * 0.22f), bw, bh);
        return (card, rects);
    }

    /// <summary>The button under the mouse (it shows lit), or -1.</summary>
    public int Hovered(PixelRect view, Vector2 mouse)
    {
        var (_, at) = Layout(view);
        for (int i = 0; i < at.Length; i++)
            if (Raylib.CheckCollisionPointRec(mouse, at[i])) return i;
        return -1;
    }

    /// <summary>
    /// Each time the card opens: by a key (Esc, the pad's Start) the ring starts on Resume, so the next Down is
    /// Settings; otherwise (the focus lost, the pad pulled out) it waits for a key, whatever it stood on last time.
    /// </summary>
    public void Opened(bool byKey) => focus = byKey ? 0 : -1;

    /// <summary>Up / Down / Tab move the focus, Enter or Space press it (what the pad's D-pad and A do too).</summary>
    public PauseChoice Key(int move, bool press)
    {
        // From no focus, down lands on the first button and up on the last. After that it wraps;
        // the added length is needed because C#'s remainder keeps the sign: from 0 with move -1,
        // -1 % 3 is -1, plus 3 is 2, the last button.
        if (move != 0) focus = focus < 0 ? (move > 0 ? 0 : buttons.Length - 1) : ((focus + move) % buttons.Length + buttons.Length) % buttons.Length;
        // The move above is applied first, so a press in the same call takes the newly focused
        // button. With no focus yet it takes the first, Resume.
        if (press) return buttons[Math.Max(0, focus)];
        return PauseChoice.None;
    }

    /// <summary>Which button the mouse released on this frame, if any.</summary>
    public PauseChoice Click(PixelRect view, Vector2 mouse, bool released)
    {
        if (!released) return PauseChoice.None;
        var (_, rects) = Layout(view);
        for (int i = 0; i < rects.Length; i++)
            if (Raylib.CheckCollisionPointRec(mouse, rects[i])) return buttons[i];
        return PauseChoice.None;
    }

    public void Draw(PixelRect view, Vector2 mouse)
    {
        Raylib.DrawRectangle(view.x, view.y, view.width, view.height, new Color(20, 18, 30, 150));
        var (card, rects) = Layout(view);
        DrawCard(card);
        var f = font();
        Centered(titleFont(), title, card.X + card.Width / 2f, card.Y + card.Height * 0.17f, card.Height * 0.12f, Ink);
        for (int i = 0; i < rects.Length; i++)
        {
            // Hover and focus are independent: one button can be lit by the mouse while another
            // wears the ring.
            bool hover = Raylib.CheckCollisionPointRec(mouse, rects[i]);
            bool main = buttons[i] == PauseChoice.Resume;
            var fill = main ? (hover ? AccentHover : Accent) : (hover ? NeutralHover : Neutral);
            string label = buttons[i] switch { PauseChoice.Resume => resumeLabel, PauseChoice.Settings => settingsLabel, _ => quitLabel };
            Button(f, rects[i], label, fill, main ? Color.White : Ink, focus == i);
        }
    }

    internal static void DrawCard(Rectangle card)
    {
        var shadow = card with { X = card.X + 4, Y = card.Y + 8 };
        Raylib.DrawRectangleRounded(shadow, 0.08f, 8, new Color(0, 0, 0, 60));
        Raylib.DrawRectangleRounded(card, 0.08f, 8, Card);
    }

    internal static void Button(Font f, Rectangle r, string label, Color fill, Color ink, bool focused)
    {
        // Drawn before the fill, so the button covers any part of the ring that reaches inside it.
        if (focused) DrawRing(r);
        Raylib.DrawRectangleRounded(r, 0.5f, 8, fill);
        Centered(f, label, r.X + r.Width / 2f, r.Y + r.Height / 2f, r.Height * 0.46f, ink);
    }

    /// <summary>
    /// The keyboard's focus ring, as in the game: an amber band with a dark line inside it and a soft light
    /// round it, so it shows on the light buttons and on the dark ones alike.
    /// </summary>
    internal static void DrawRing(Rectangle r)
    {
        static Rectangle Grown(Rectangle r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);
        for (int i = 3; i >= 1; i--)
            Raylib.DrawRectangleRoundedLinesEx(Grown(r, 6 + 3 * i), 0.5f, 8, 3f, Ring with { A = (byte)(100 / (i + 1)) });
        Raylib.DrawRectangleRoundedLinesEx(Grown(r, 5), 0.5f, 8, 4f, Ring);
        Raylib.DrawRectangleRoundedLinesEx(Grown(r, 1.5f), 0.5f, 8, 1.5f, RingEdge);
    }

    internal static void Centered(Font f, string text, float cx, float cy, float size, Color color)
    {
        // Measured with the same size and zero spacing as the drawing below, or the text would sit
        // off centre. Rounding puts it on whole pixels.
        var m = Raylib.MeasureTextEx(f, text, size, 0);
        Raylib.DrawTextEx(f, text, new Vector2(MathF.Round(cx - m.X / 2f), MathF.Round(cy - m.Y / 2f)), size, 0, color);
    }

    internal static void Left(Font f, string text, float x, float cy, float size, Color color)
    {
        var m = Raylib.MeasureTextEx(f, text, size, 0);
        Raylib.DrawTextEx(f, text, new Vector2(MathF.Round(x), MathF.Round(cy - m.Y / 2f)), size, 0, color);
    }
}
