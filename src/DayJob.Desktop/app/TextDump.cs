using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Desktop.App;

/// <summary>One text on screen: where it came from in the string table and whether its face can draw it.</summary>
public readonly record struct DrawnText(string? key, string language, string text, string font, string? face, bool glyphs, string objectPath);

/// <summary>
/// The texts drawn on screen at a moment: the ones the renderer would draw (active, enabled, not
/// empty, visible colour, a scale, inside the view of a camera that draws their layer), each with its
/// string-table key found back from the shown text, its font, and whether every glyph is in the face.
/// </summary>
public static class TextDump
{
    public static List<DrawnText> Collect(EngineHost host)
    {
        var language = Strings.language.ToString();
        var cameras = Camera.allCameras.Where(c => !c.isDestroyed && c.enabled && c.gameObject.activeInHierarchy).ToArray();
        var found = new List<DrawnText>();
        foreach (var go in host.allObjects)
        {
            if (!go.activeInHierarchy) continue;
            foreach (var t in go.GetComponents<Text>())
            {
                if (!t.enabled || t.isDestroyed || t.text.Length == 0 || (t.color.a <= 0f && t.outlineColor.a <= 0f)) continue;
                if (t.text.All(char.IsWhiteSpace)) continue;
                var scale = t.transform.lossyScale;
                if (MathF.Abs(scale.x) < 1e-6f || MathF.Abs(scale.y) < 1e-6f || t.fontSize <= 0f) continue;
                if (!cameras.Any(c => c.DrawsLayer(go.layer) && InView(c, t.transform.position))) continue;
                var source = FontSource.Resolve(t.font.name);
                found.Add(new DrawnText(KeyOf(t.text), language, t.text, t.font.name, source is { } s ? Path.GetFileName(s.path) : null,
                    source is { } src && AllGlyphs(t.text, src.path, src.codepoints), PathOf(go)));
            }
        }
        return found;
    }

    public static string JsonLine(DrawnText t) => JsonSerializer.Serialize(new
    {
        t.key,
        t.language,
        @string = t.text,
        t.font,
        t.face,
        t.glyphs,
        @object = t.objectPath,
    }, json);

    // The texts as they read (Cyrillic, kana, quotes), one object a line.
    static readonly JsonSerializerOptions json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static bool InView(Camera c, Vector3 world)
    {
        var v = c.WorldToViewportPoint(world);
        return v.z > 0f && v.x >= -0.02f && v.x <= 1.02f && v.y >= -0.02f && v.y <= 1.02f;
    }

    /// <summary>Whether the face has, and the font bakes, every visible character of the text.</summary>
    public static bool AllGlyphs(string text, string facePath, int[] baked)
    {
        var face = FaceCharacters.Of(facePath);
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || rune.Value == ' ') continue;
            if (!face.Has(rune.Value) || Array.BinarySearch(baked, rune.Value) < 0) return false;
        }
        return true;
    }

    /// <summary>The key whose text in the player's language is this text, whole or as a pattern with its numbers filled in.</summary>
    public static string? KeyOf(string shown)
    {
        // A text of paragraphs is the rows "KEY p1", "KEY p2" ... joined.
        if (shown.Contains("\n\n"))
        {
            var parts = shown.Split("\n\n");
            var keys = parts.Select(KeyOf).ToArray();
            if (keys[0] is { } first && first.EndsWith(" p1", StringComparison.Ordinal)
                && keys.Select((k, i) => k == first[..^3] + " p" + (i + 1)).All(ok => ok))
                return first[..^3];
        }
        foreach (var (key, text) in Strings.strings)
            if (text == shown) return key;
        // Of the patterns that fit, the one with the most of its own words ("Tag {0} starten" over "Tag {0}").
        string? best = null;
        int bestLength = -1;
        foreach (var (key, text) in Strings.strings)
            if (text.Contains("{0}") && text.Length > bestLength && Pattern(text).IsMatch(shown)) (best, bestLength) = (key, text.Length);
        return best;
    }

    /// <summary>Every key whose text in the player's language is exactly this text (several keys may share one).</summary>
    public static IEnumerable<string> KeysOf(string shown)
    {
        foreach (var (key, text) in Strings.strings)
            if (text == shown) yield return key;
        if (KeyOf(shown) is { } found) yield return found;
    }

    static readonly Dictionary<string, Regex> patterns = new(StringComparer.Ordinal);

    public static Regex Pattern(string cell)
    {
        lock (patterns)
        {
            if (patterns.TryGetValue(cell, out var r)) return r;
            var body = Regex.Replace(Regex.Escape(cell), @"\\\{\d\}", "(.+?)");
            return patterns[cell] = new Regex("^" + body + "$", RegexOptions.Singleline | RegexOptions.CultureInvariant);
        }
    }

    static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.transform; t is not null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
