using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>
/// Breaks a text into lines and places them, in units of the font's own pixels (line height =
/// <paramref name="lineHeight"/>), y down from the top of the block. Wrapping breaks at spaces
/// and, for a word longer than the line, between characters. Horizontal anchor, with or without a
/// wrap width: Left lines start at 0, Right lines end at 0, Center lines centre on 0 (so a wrapped
/// left-aligned block spans 0..w, as content places it). Vertically the block's top, middle or
/// bottom sits at 0.
/// </summary>
public static class TextLayout
{
    public readonly record struct Line(int start, int length, float width, float x, float y);

    public static List<Line> Layout(ReadOnlySpan<int> codepoints, Func<int, float> advance, float lineHeight, float wrapWidth,
        TextAlignment align, TextVerticalAlignment vertical)
    {
        var raw = new List<(int start, int length, float width)>();
        int lineStart = 0;
        float width = 0f;
        int lastSpace = -1;
        float widthAtSpace = 0f;
        for (int i = 0; i < codepoints.Length; i++)
        {
            int c = codepoints[i];
            if (c == '\n')
            {
                raw.Add((lineStart, i - lineStart, width));
                lineStart = i + 1; width = 0f; lastSpace = -1;
                continue;
            }
            float a = advance(c);
            if (wrapWidth > 0f && width + a > wrapWidth && i > lineStart && c != ' ')
            {
                if (lastSpace >= lineStart)
                {
                    raw.Add((lineStart, lastSpace - lineStart, widthAtSpace));
                    lineStart = lastSpace + 1;
                    width = 0f;
                    for (int k = lineStart; k < i; k++) width += advance(codepoints[k]);
                }
                else
                {
                    raw.Add((lineStart, i - lineStart, width));
                    lineStart = i; width = 0f;
                }
                lastSpace = -1;
            }
            if (c == ' ') { lastSpace = i; widthAtSpace = width; }
            width += a;
        }
        raw.Add((lineStart, codepoints.Length - lineStart, width));

        float blockHeight = raw.Count * lineHeight;
        float top = vertical switch
        {
            TextVerticalAlignment.Top => 0f,
            TextVerticalAlignment.Bottom => -blockHeight,
            _ => -blockHeight / 2f,
        };
        var lines = new List<Line>(raw.Count);
        for (int li = 0; li < raw.Count; li++)
        {
            var (start, length, w) = raw[li];
            // Trailing spaces do not count for alignment.
            while (length > 0 && codepoints[start + length - 1] == ' ') { w -= advance(' '); length--; }
            float x = align switch
            {
                TextAlignment.Left => 0f,
                TextAlignment.Right => -w,
                _ => -w / 2f,
            };
            lines.Add(new Line(start, length, w, x, top + li * lineHeight));
        }
        return lines;
    }

    public static int[] Codepoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes()) if (rune.Value != '\r') list.Add(rune.Value);
        return list.ToArray();
    }
}
