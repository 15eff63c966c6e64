using System.Numerics;
using Raylib_cs;

namespace DayJob.Desktop;

/// <summary>
/// A banner across the top of the game view that tells the player about their save: which copy was
/// loaded when one could not be read, or that writing failed and the game goes on from memory.
/// </summary>
sealed class StoreNotice(Func<Font> font)
{
    string? text;
    double until;

    public void Show(string message, double seconds = 9.0)
    {
        text = message;
        until = Raylib.GetTime() + seconds;
    }

    public void Draw(PixelRect view)
    {
        if (text is null || Raylib.GetTime() > until) return;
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

    static List<string> Wrap(Font f, string text, float size, float maxWidth)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var tryLine = line.Length == 0 ? word : line + " " + word;
            if (line.Length > 0 && Raylib.MeasureTextEx(f, tryLine, size, 0).X > maxWidth)
            {
                lines.Add(line);
                line = word;
            }
            else line = tryLine;
        }
        if (line.Length > 0) lines.Add(line);
        return lines;
    }
}
