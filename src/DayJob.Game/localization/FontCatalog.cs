using System.Text;
using System.Runtime.CompilerServices;
using DayJob.Engine;

namespace DayJob.Game.Localization;

/// <summary>
/// The game's font assets by name and the face file under <c>data/fonts/</c> that draws each. The
/// Latin faces carry Latin and Cyrillic; the CJK faces are subsets of the characters their language's
/// column uses (regenerate them with <c>tools/make-fonts.sh</c> when the string table changes).
/// </summary>
public static class FontCatalog
{
    public const string Default = "Default";
    public const string DefaultBold = "Default Bold";
    /// <summary>The rounded display face of titles and big counters (Latin and Cyrillic).</summary>
    public const string Title = "Title";
    public const string Russian = "Russian SDF";
    public const string Japanese = "Japanese SDF";
    public const string Korean = "Korean SDF";
    public const string Chinese = "Chinese SDF";

    public const string latinFace = "NotoSans-Regular.ttf";
    public const string latinBoldFace = "NotoSans-Bold.ttf";
    public const string titleFace = "Comfortaa-Bold.ttf";
    public const string japaneseFace = "NotoSansCJKjp-Regular.otf";
    public const string koreanFace = "NotoSansCJKkr-Regular.otf";
    public const string chineseFace = "NotoSansCJKsc-Regular.otf";

    /// <summary>Font name → face file name.</summary>
    public static readonly IReadOnlyDictionary<string, string> files = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Default] = latinFace,
        [DefaultBold] = latinBoldFace,
        [Title] = titleFace,
        [Russian] = latinFace,
        [Japanese] = japaneseFace,
        [Korean] = koreanFace,
        [Chinese] = chineseFace,
    };

    /// <summary>Characters every face carries whatever the language: ASCII, Latin-1 and common punctuation.</summary>
    public static readonly IReadOnlyList<int> basicCodepoints = BuildBasics();

    static int[] BuildBasics()
    {
        var list = new List<int>();
        for (int c = 0x20; c <= 0x7E; c++) list.Add(c);
        for (int c = 0xA0; c <= 0xFF; c++) list.Add(c);
        list.AddRange([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]);
        return list.ToArray();
    }

    // The engine resolves font names through this catalog as soon as the game is loaded.
#pragma warning disable CA2255 // the game assembly is the application's content, not a reusable library
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
    {
        foreach (var (name, file) in files) Resources.RegisterFont(name, file);
    }

    public static string? FileFor(string fontName) => files.TryGetValue(fontName, out var f) ? f : null;

    /// <summary>The font whose face holds the glyphs of a language's column.</summary>
    public static string FontForLanguage(SystemLanguage language) => StringTable.UnifyChineseLanguageDesignations(language) switch
    {
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        SystemLanguage.Chinese => Chinese,
        SystemLanguage.Russian => Russian,
        _ => Default,
    };

    /// <summary>
    /// The face file that draws <paramref name="fontName"/> on a device in <paramref name="language"/>:
    /// a Latin face's texts are drawn with the language's CJK face on a CJK device (those faces carry
    /// Latin too), so a text no font switch reached still shows its glyphs.
    /// </summary>
    public static string? FaceFor(string fontName, SystemLanguage language)
    {
        var file = FileFor(fontName);
        if (file is null) return null;
        var languageFace = files[FontForLanguage(language)];
        bool latin = file is latinFace or latinBoldFace or titleFace;
        bool cjkDevice = languageFace is japaneseFace or koreanFace or chineseFace;
        return latin && cjkDevice ? languageFace : file;
    }

    /// <summary>Full path of the face <see cref="FaceFor"/> picks, inside the resource folder.</summary>
    public static string? FacePath(string fontName, SystemLanguage language)
        => FaceFor(fontName, language) is { } face ? Resources.PathOf(Resources.fontFolder + "/" + face) : null;

    /// <summary>
    /// The codepoints to bake for a device language: the basics plus every character of the column the
    /// string table reads for that language (English when it has none), sorted.
    /// </summary>
    public static int[] Codepoints(SystemLanguage language)
        => Codepoints(Resources.LoadText(Strings.stringsResourceFileName), language);

    public static int[] Codepoints(string? tableText, SystemLanguage language)
    {
        var set = new SortedSet<int>(basicCodepoints);
        foreach (var text in StringTable.Parse(tableText, language).strings.Values) AddCodepoints(set, text);
        return set.ToArray();
    }

    /// <summary>The Unicode scalar values of a text, with line breaks and other control characters left out.</summary>
    public static void AddCodepoints(ISet<int> into, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune)) into.Add(rune.Value);
    }
}
