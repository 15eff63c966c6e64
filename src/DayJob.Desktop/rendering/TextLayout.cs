using DayJob.Engine;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// Breaks a text into lines and places them, in units of the font's own pixels (line height =
/// <paramref name="lineHeight"/>), y down from the top of the block. Lines break at spaces and, in
/// Chinese script, between characters (never before closing punctuation or after an opening one). A
/// Japanese text (one with kana) breaks between phrases where it can: after a run of hiragana (the
/// particles and endings that close a phrase), after punctuation and before an opening bracket, never
/// inside a kanji compound, a katakana word, or between a kanji and its kana ending; only a phrase longer
/// than the line breaks between its characters, by the same punctuation rules. Never inside a word
/// otherwise: a word longer than the line stays whole, and
/// <see cref="FitScale"/> tells how far to shrink the text so it fits. Horizontal anchor, with or
/// without a wrap width: Left lines start at 0, Right lines end at 0, Center lines centre on 0 (so a
/// wrapped left-aligned block spans 0..w, as content places it). Vertically the block's top, middle or
/// bottom sits at 0.
/// </summary>
public static class TextLayout
{
    public readonly record struct Line(int start, int length, float width, float x, float y);

    public static List<Line> Layout(ReadOnlySpan<int> codepoints, Func<int, float> advance, float lineHeight, float wrapWidth,
        TextAlignment align, TextVerticalAlignment vertical)
    {
        var raw = new List<(int start, int length, float width)>();
        bool phrases = SetsPhrases(codepoints);
        int lineStart = 0;
        float width = 0f;
        // The last place the line may end at each strength (end, width before it) and where the next
        // would start: between phrases, where the script changes, between any two characters the
        // punctuation rules allow. Outside Japanese every allowed break counts as a phrase's end.
        Span<int> ends = stackalloc int[3], starts = stackalloc int[3];
        Span<float> widths = stackalloc float[3];
        ends.Fill(-1);
        for (int i = 0; i < codepoints.Length; i++)
        {
            int c = codepoints[i];
            if (c == '\n')
            {
                raw.Add((lineStart, i - lineStart, width));
                lineStart = i + 1; width = 0f; ends.Fill(-1);
                continue;
            }
            if (i > lineStart && BreaksBetween(codepoints[i - 1], c))
            {
                int strength = !phrases || EndsPhrase(codepoints[i - 1], c) ? Phrase
                    : ScriptOf(codepoints[i - 1]) != ScriptOf(c) ? ScriptChange : Character;
                for (int k = Character; k <= strength; k++) { ends[k] = i; starts[k] = i; widths[k] = width; }
            }
            float a = advance(c);
            if (wrapWidth > 0f && width + a > wrapWidth && i > lineStart && c != ' ')
            {
                int best = Phrase;
                while (best > Character && ends[best] <= lineStart) best--;
                if (ends[best] > lineStart)
                {
                    raw.Add((lineStart, ends[best] - lineStart, widths[best]));
                    lineStart = starts[best];
                    width = 0f;
                    for (int k = lineStart; k < i; k++) width += advance(codepoints[k]);
                    ends.Fill(-1);
                }
            }
            if (c == ' ') { ends.Fill(i); starts.Fill(i + 1); widths.Fill(width); }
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

    /// <summary>
    /// At most 1: how far the text must shrink so its longest unbreakable piece fits the wrap width
    /// (1 without a wrap width, or when every piece fits).
    /// </summary>
    public static float FitScale(ReadOnlySpan<int> codepoints, Func<int, float> advance, float wrapWidth)
    {
        if (wrapWidth <= 0f) return 1f;
        float longest = 0f, piece = 0f;
        for (int i = 0; i < codepoints.Length; i++)
        {
            int c = codepoints[i];
            if (c == ' ' || c == '\n' || (i > 0 && BreaksBetween(codepoints[i - 1], c))) { longest = MathF.Max(longest, piece); piece = 0f; }
            if (c != ' ' && c != '\n') piece += advance(c);
        }
        longest = MathF.Max(longest, piece);
        return longest > wrapWidth ? wrapWidth / longest : 1f;
    }

    /// <summary>Whether a line may break between two characters other than at a space.</summary>
    public static bool BreaksBetween(int before, int after)
    {
        if (!IsIdeographic(before) && !IsIdeographic(after)) return false;
        return !ClosesOrPauses(after) && !Opens(before) && before != ' ' && after != ' ';
    }

    /// <summary>
    /// Whether a Japanese line may break between two characters at a phrase's end: after hiragana (a
    /// phrase's particle or ending) before what is not, after punctuation, before an opening bracket.
    /// </summary>
    public static bool EndsPhrase(int before, int after)
    {
        if (Opens(after) || Pauses(before)) return true;
        return IsHiragana(before) && !IsHiragana(after) && after != 'ー';
    }

    /// <summary>A text with kana is Japanese: it breaks between phrases rather than between any two characters.</summary>
    static bool SetsPhrases(ReadOnlySpan<int> codepoints)
    {
        foreach (int c in codepoints)
            if (c is >= 0x3041 and <= 0x30FF and not 0x30FB) return true;
        return false;
    }

    static bool IsHiragana(int c) => c is >= 0x3041 and <= 0x309F;

    const int Character = 0, ScriptChange = 1, Phrase = 2;

    // Hiragana, katakana (with its long-vowel mark), Han, anything else.
    static int ScriptOf(int c) => c switch
    {
        >= 0x3041 and <= 0x309F => 1,
        >= 0x30A0 and <= 0x30FF or >= 0x31F0 and <= 0x31FF => 2,
        >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF => 3,
        _ => 0,
    };

    /// <summary>Han, kana and their punctuation: the scripts that set no spaces between words.</summary>
    public static bool IsIdeographic(int c) =>
        c is >= 0x3000 and <= 0x30FF     // CJK punctuation, hiragana, katakana
        || c is >= 0x3400 and <= 0x4DBF  // Han extension A
        || c is >= 0x4E00 and <= 0x9FFF  // Han
        || c is >= 0xF900 and <= 0xFAFF  // Han compatibility
        || c is >= 0xFF00 and <= 0xFF60  // full-width forms
        || c is >= 0x31F0 and <= 0x31FF; // katakana extension

    // Never at the start of a line: closing brackets and quotes, stops and commas, the middle dot,
    // iteration marks, the long-vowel mark, small kana, the wave dash, ellipses and percent signs.
    const string Closing = "、。，．：；！？）」』】〉》〕］｝〙〗〟’”｣・･々〻ゝゞヽヾ〜～…‥％‼⁇⁈⁉!?),.:;%"
        + "ーぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ";
    // Never at the end of a line: opening brackets and quotes, and currency signs that stand before their number.
    const string Opening = "（「『【〈《〔［｛〘〖〝‘“｢(＄$";

    static bool ClosesOrPauses(int c) => c is >= 0x31F0 and <= 0x31FF || c < 0x10000 && Closing.Contains((char)c);

    static bool Opens(int c) => c < 0x10000 && Opening.Contains((char)c);

    // After these a phrase has ended: stops, commas, closing brackets and quotes, the middle dot, ellipses, marks.
    const string Pausing = "、。，．：；！？）」』】〉》〕］｝〙〗〟’”｣・･…‥％‼⁇⁈⁉!?),.:;%";

    static bool Pauses(int c) => c < 0x10000 && Pausing.Contains((char)c);

    public static int[] Codepoints(string text)
    {
        var list = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes()) if (rune.Value != '\r') list.Add(rune.Value);
        return list.ToArray();
    }
}
