using System.Numerics;
using DayJob.Desktop.Rendering;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// A banner across the top of the game view that tells the player about their save: which copy was
/// loaded when one could not be read (for a few seconds), or, for as long as it lasts, that saving
/// fails and the game goes on from memory.
/// </summary>
sealed class StoreNotice(Func<Font> font)
{
    string? text;
    double until;
    Func<string?> lasting = () => null;

    public void Show(string message, double seconds = 9.0)
    {
        text = message;
        until = Raylib.GetTime() + seconds;
    }

    /// <summary>A notice shown whenever <paramref name="message"/> gives one, over any passing one (saving fails until it works again).</summary>
    public void ShowWhile(Func<string?> message) => lasting = message;

    public void Draw(PixelRect view)
    {
        var text = lasting() ?? (Raylib.GetTime() <= until ? this.text : null);
        if (text is null) return;
        var f = font();
        float size = MathF.Max(15f, view.width / 30f);
        float maxWidth = view.width * 0.86f;
        var lines = Wrap(f, text, size, maxWidth);
        float lineHeight = size * 1.25f;
        float h = lines.Count * lineHeight + size;
        var box = new Rectangle(view.x + (view.width - maxWidth) / 2f - size / 2f, view.y + view.height * 0.045f, maxWidth + size, h);
        Raylib.DrawRectangleRounded(box, 0.2f, 6, new Color(40, 36, 52, 235));
        Raylib.DrawRectangleRoundedLinesEx(box, 0.2f, 6, 2f, new Color(240, 180, 80, 255));
        for (int i = 0; i < lines.Count; i++)
        {
            var m = Raylib.MeasureTextEx(f, lines[i], size, 0);
            Raylib.DrawTextEx(f, lines[i], new Vector2(box.X + (box.Width - m.X) / 2f, box.Y + size / 2f + i * lineHeight), size, 0, new Color(255, 248, 236, 255));
        }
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
        return lines;
    }

    static string Piece(int[] cps, int from, int to) => string.Concat(cps[from..to].Select(char.ConvertFromUtf32)).Trim();
}
