using System.Numerics;
using Raylib_cs;

namespace DayJob.Desktop;

public enum PauseChoice { None, Resume, Quit }

/// <summary>The window's own pause card over the last frame: Resume and Quit, clickable.</summary>
sealed class PauseCard
{
    readonly Func<Font> font;
    readonly Func<Font> titleFont;
    public PauseCard(Func<Font> font, Func<Font> titleFont) { this.font = font; this.titleFont = titleFont; }

    // Read when drawn: the string table belongs to the running game and its player's language.
    public static string title => DayJob.Game.Strings.Get("pause title");
    public static string resumeLabel => DayJob.Game.Strings.Get("pause resume");
    public static string quitLabel => DayJob.Game.Strings.Get("pause quit");

    static readonly Color Card = new(250, 246, 238, 255);
    static readonly Color Ink = new(52, 48, 66, 255);
    static readonly Color Accent = new(64, 160, 140, 255);
    static readonly Color AccentHover = new(78, 182, 160, 255);
    static readonly Color Neutral = new(226, 218, 206, 255);
    static readonly Color NeutralHover = new(238, 230, 218, 255);

    (Rectangle card, Rectangle resume, Rectangle quit) Layout(PixelRect view)
    {
        float w = MathF.Min(view.width * 0.72f, 420f);
        float h = w * 0.78f;
        var card = new Rectangle(view.x + (view.width - w) / 2f, view.y + (view.height - h) / 2f, w, h);
        float bw = w * 0.76f, bh = h * 0.2f;
        var resume = new Rectangle(card.X + (w - bw) / 2f, card.Y + h * 0.40f, bw, bh);
        var quit = new Rectangle(card.X + (w - bw) / 2f, card.Y + h * 0.68f, bw, bh);
        return (card, resume, quit);
    }

    /// <summary>Which button the mouse released on this frame, if any.</summary>
    public PauseChoice Click(PixelRect view, Vector2 mouse, bool released)
    {
        if (!released) return PauseChoice.None;
        var (_, resume, quit) = Layout(view);
        if (Raylib.CheckCollisionPointRec(mouse, resume)) return PauseChoice.Resume;
        if (Raylib.CheckCollisionPointRec(mouse, quit)) return PauseChoice.Quit;
        return PauseChoice.None;
    }

    public void Draw(PixelRect view, Vector2 mouse)
    {
        Raylib.DrawRectangle(view.x, view.y, view.width, view.height, new Color(20, 18, 30, 150));
        var (card, resume, quit) = Layout(view);
        var shadow = card with { X = card.X + 4, Y = card.Y + 8 };
        Raylib.DrawRectangleRounded(shadow, 0.12f, 8, new Color(0, 0, 0, 60));
        Raylib.DrawRectangleRounded(card, 0.12f, 8, Card);
        var f = font();
        Centered(titleFont(), title, card.X + card.Width / 2f, card.Y + card.Height * 0.2f, card.Height * 0.16f, Ink);
        Button(f, resume, resumeLabel, Raylib.CheckCollisionPointRec(mouse, resume) ? AccentHover : Accent, Color.White);
        Button(f, quit, quitLabel, Raylib.CheckCollisionPointRec(mouse, quit) ? NeutralHover : Neutral, Ink);
    }

    static void Button(Font f, Rectangle r, string label, Color fill, Color ink)
    {
        Raylib.DrawRectangleRounded(r, 0.5f, 8, fill);
        Centered(f, label, r.X + r.Width / 2f, r.Y + r.Height / 2f, r.Height * 0.46f, ink);
    }

    internal static void Centered(Font f, string text, float cx, float cy, float size, Color color)
    {
        var m = Raylib.MeasureTextEx(f, text, size, 0);
        Raylib.DrawTextEx(f, text, new Vector2(MathF.Round(cx - m.X / 2f), MathF.Round(cy - m.Y / 2f)), size, 0, color);
    }
}
