using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Desktop.App;

/// <summary>One text on screen: the string-table key and arguments it was written from, and whether its face can draw it.</summary>
public readonly record struct DrawnText(string? key, IReadOnlyList<object> arguments, string language, string text, string font, string? face, bool glyphs, string objectPath,
    float pixels = 0f, Text? component = null);

/// <summary>
/// The texts drawn on screen at a moment: the ones the renderer would draw (active, enabled, not
/// empty, visible colour, a scale, inside the view of a camera that draws their layer, not behind the
/// topmost panel), each with the string-table key and arguments the text keeps (none for a free text),
/// its font, whether every glyph is in the face, and its size on screen in pixels (the height of its
/// font size as the first camera that sees it draws it, before any shrink to fit a long word).
/// </summary>
public static class TextDump
{
    public static List<DrawnText> Collect(EngineHost host)
    {
        var language = Strings.language.ToString();
        var cameras = Camera.allCameras.Where(c => !c.isDestroyed && c.enabled && c.gameObject.activeInHierarchy).ToArray();
        var found = new List<DrawnText>();
        var covers = new Covers();
        covers.Refresh(host);
        foreach (var go in host.allObjects)
        {
            if (!go.activeInHierarchy) continue;
            foreach (var t in go.GetComponents<Text>())
            {
                if (!t.enabled || t.isDestroyed || t.text.Length == 0 || (t.color.a <= 0f && t.outlineColor.a <= 0f)) continue;
                if (t.text.All(char.IsWhiteSpace)) continue;
                var scale = t.transform.lossyScale;
                if (MathF.Abs(scale.x) < 1e-6f || MathF.Abs(scale.y) < 1e-6f || t.fontSize <= 0f) continue;
                var camera = cameras.FirstOrDefault(c => c.DrawsLayer(go.layer) && InView(c, t.transform.position));
                if (camera is null || covers.Hides(go.layer, Covers.RankOf(go))) continue;
                var source = FontSource.Resolve(t.font.name);
                found.Add(new DrawnText(t.key, t.arguments, language, t.text, t.font.name, source is { } s ? Path.GetFileName(s.path) : null,
                    source is { } src && AllGlyphs(t.text, src.path, src.codepoints), PathOf(go), PixelsOf(t, camera), t));
            }
        }
        return found;
    }

    /// <summary>The height on screen, in pixels, of the text's font size.</summary>
    static float PixelsOf(Text t, Camera camera)
    {
        var at = t.transform.position;
        var up = t.transform.TransformPoint(new Vector3(0f, t.fontSize, 0f));
        var a = camera.WorldToScreenPoint(at);
        var b = camera.WorldToScreenPoint(up);
        return MathF.Round(MathF.Sqrt((b.x - a.x) * (b.x - a.x) + (b.y - a.y) * (b.y - a.y)) * 10f) / 10f;
    }

    public static string JsonLine(DrawnText t) => JsonSerializer.Serialize(new
    {
        t.key,
        arguments = t.arguments.Select(Argument).ToArray(),
        t.language,
        @string = t.text,
        t.font,
        t.face,
        t.glyphs,
        @object = t.objectPath,
        t.pixels,
    }, json);

    /// <summary>An argument as JSON: a number stays a number (infinity and NaN, which JSON lacks, become text), a phrase is its key and arguments, anything else its text.</summary>
    static object Argument(object value) => value switch
    {
        Phrase { key: { } key } p => new { key, arguments = p.arguments.Select(Argument).ToArray() },
        Phrase p => p.ToString(),
        int or long or decimal => value,
        float f when float.IsFinite(f) => f,
        double d when double.IsFinite(d) => d,
        _ => value.ToString() ?? "",
    };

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

    static string PathOf(GameObject go)
    {
        var names = new List<string>();
        for (var t = go.transform; t is not null; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
