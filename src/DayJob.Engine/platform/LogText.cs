using System.Globalization;
using System.Text;

namespace DayJob.Engine;

/// <summary>
/// Text from a file the player or anyone may edit, made safe to quote in the log: control characters,
/// line and paragraph separators, lone surrogates, quotes and backslashes are written as escapes (so no
/// line can be forged), and a long text is cut.
/// </summary>
public static class LogText
{
    public const int MaxLength = 120;

    public static string Escape(string text)
    {
        var escaped = new StringBuilder(Math.Min(text.Length, MaxLength) + 8);
        int i = 0;
        for (; i < text.Length && escaped.Length < MaxLength; i++)
        {
            char c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                escaped.Append(c).Append(text[++i]);
                continue;
            }
            switch (c)
            {
                case '\\': escaped.Append(@"\\"); break;
                case '"': escaped.Append("\\\""); break;
                case '\n': escaped.Append(@"\n"); break;
                case '\r': escaped.Append(@"\r"); break;
                case '\t': escaped.Append(@"\t"); break;
                default:
                    if (char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029')
                        escaped.Append(@"\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
                    else escaped.Append(c);
                    break;
            }
        }
        if (i < text.Length) escaped.Append('…');
        return escaped.ToString();
    }
}
