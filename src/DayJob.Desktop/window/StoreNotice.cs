using System.Numerics;
using DayJob.Desktop.Rendering;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// Tells the player about their save, and other passing news (a link that could not be opened). A
/// passing notice, such as how the save was opened (which copy was loaded when one could not be read),
/// is a box across the top of the game view for a few seconds. While saving
/// fails, the same box says so first; then, for as long as it lasts, a slim strip along the bottom
/// edge keeps saying it, where it hides none of the game's counters or buttons.
/// </summary>
/// <param name="clock">Seconds of the run, as the game counts them (a screenshot's run is faster than the wall clock).</param>
sealed class StoreNotice(Func<Font> font, Func<double> clock)
{
    /// <summary>What the player is told while saving fails: the whole sentence, and the strip's short one.</summary>
    public readonly record struct Lasting(string message, string brief);

    public const double Seconds = 9.0;
    static readonly Color Border = new(240, 180, 80, 255);
    static readonly Color Fill = new(40, 36, 52, 235);
    static readonly Color Ink = new(255, 248, 236, 255);

    string? text;
    double until;
    Func<Lasting?> lasting = () => null;
    string? lastingShown;
    double lastingUntil;

    public void Show(string message, double seconds = Seconds)
    {
        text = message;
        until = clock() + seconds;
    }

    /// <summary>Shows what <paramref name="message"/> gives whenever it gives something (saving fails until it works again).</summary>
    public void ShowWhile(Func<Lasting?> message) => lasting = message;

    /// <summary>What the notice would draw now, as a number (0: nothing): the window draws again when it changes.</summary>
    public int shownKey
    {
        get
        {
            double now = clock();
            if (lasting() is { } failing)
                return HashCode.Combine(failing.message, failing.message != lastingShown || now <= lastingUntil ? 1 : 2);
            return text is not null && now <= until ? HashCode.Combine(text, 3) : 0;
        }
    }

    public void Draw(PixelRect view)
    {
        double now = clock();
        if (lasting() is { } failing)
        {
            if (failing.message != lastingShown)
            {
                lastingShown = failing.message;
                lastingUntil = now + Seconds;
            }
            if (now <= lastingUntil)
            {
                DrawBox(view, failing.message);
                return;
            }
            DrawStrip(view, failing.brief);
        }
        else lastingShown = null;
        if (text is not null && now <= until) DrawBox(view, text);
    }

    void DrawBox(PixelRect view, string message)
    {
        var f = font();
        float size = MathF.Max(15f, view.width / 30f);
        float maxWidth = view.width * 0.86f;
        var lines = Wrap(f, message, size, maxWidth);
        float lineHeight = size * 1.25f;
        float h = lines.Count * lineHeight + size;
        var box = new Rectangle(view.x + (view.width - maxWidth) / 2f - size / 2f, view.y + view.height * 0.045f, maxWidth + size, h);
        Raylib.DrawRectangleRounded(box, 0.2f, 6, Fill);
        Raylib.DrawRectangleRoundedLinesEx(box, 0.2f, 6, 2f, Border);
        for (int i = 0; i < lines.Count; i++)
        {
            var m = Raylib.MeasureTextEx(f, lines[i], size, 0);
            Raylib.DrawTextEx(f, lines[i], new Vector2(box.X + (box.Width - m.X) / 2f, box.Y + size / 2f + i * lineHeight), size, 0, Ink);
        }
    }

    void DrawStrip(PixelRect view, string brief)
    {
        var f = font();
        float size = MathF.Max(14f, view.width / 34f);
        float h = size * 1.7f;
        var strip = new Rectangle(view.x, view.y + view.height - h, view.width, h);
        Raylib.DrawRectangleRec(strip, Fill);
        Raylib.DrawRectangleRec(new Rectangle(strip.X, strip.Y, strip.Width, 2f), Border);
        var line = Wrap(f, brief, size, view.width * 0.94f)[0];
        var m = Raylib.MeasureTextEx(f, line, size, 0);
        Raylib.DrawTextEx(f, line, new Vector2(strip.X + (strip.Width - m.X) / 2f, strip.Y + (h - size) / 2f + 1f), size, 0, Ink);
    }

    /// <summary>Lines that fit: broken where the text's language breaks (spaces, or between CJK characters), never inside a word.</summary>
    static List<string> Wrap(Font f, string text, float size, float maxWidth)
    {
        var cps = TextLayout.Codepoints(text);
        var lines = new List<string>();
        int start = 0, lastBreak = -1;
        for (int i = 1; i <= cps.Length; i++)
        {
            if (i < cps.Length && cps[i] != ' ' && !TextLayout.BreaksBetween(cps[i - 1], cps[i])) continue;
            if (lastBreak > start && Raylib.MeasureTextEx(f, Piece(cps, start, i), size, 0).X > maxWidth)
            {
                lines.Add(Piece(cps, start, lastBreak));
                start = lastBreak;
                while (start < cps.Length && cps[start] == ' ') start++;
            }
            lastBreak = i;
        }
        if (start < cps.Length) lines.Add(Piece(cps, start, cps.Length));
        return lines.Count > 0 ? lines : [""];
    }

    static string Piece(int[] cps, int from, int to) => string.Concat(cps[from..to].Select(char.ConvertFromUtf32)).Trim();
}
