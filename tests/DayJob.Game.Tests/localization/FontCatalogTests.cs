/*
 * Checks that the font names the game asks for lead to shipped files, and that those files can
 * draw the texts of the shipped string table. The table is the common source: its header gives the
 * languages, and FontCatalog.Codepoints turns a language's column into the characters to bake. The
 * tests follow that path from name and language to face, then to the baked set, and finally to the
 * glyphs raylib packs. A new translation or font name can therefore fail here without any change
 * to the code.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using Raylib_cs;

namespace DayJob.Game.Tests.Localization;

public class FontCatalogTests
{
    /// <summary>
    /// Read from the test's output folder once for the class; if the file is not there, the type
    /// fails to initialise and its tests fail with it.
    /// </summary>
    static readonly string shippedTable = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Strings.tsv"));

    static readonly SystemLanguage[] cjk = [SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese];

    /// <summary>The languages of the shipped table's header.</summary>
    static SystemLanguage[] TableLanguages()
        => StringTable.GetLanguagesFromHeaderRow(StringTable.SplitCells(StringTable.SplitRows(shippedTable)[0]))
            .Select(Enum.Parse<SystemLanguage>).ToArray();

    /// <summary>Every codepoint a font must draw: the codepoints baked for each language it serves.</summary>
    static int[] NeededBy(string fontName)
    {
        // The name's own file, whatever the language. FaceFor can give another one, as when the
        // title font draws Korean with the Korean face.
        var file = FontCatalog.FileFor(fontName);
        bool latin = file is FontCatalog.latinFace or FontCatalog.latinBoldFace or FontCatalog.titleFace;
        // A Latin face serves the languages it is drawn for; a CJK face serves its own language.
        var languages = TableLanguages().Where(l => FontCatalog.FaceFor(fontName, l) == file
            && (latin || FontCatalog.files[FontCatalog.FontForLanguage(l)] == file));
        // Languages share many characters, so duplicates are dropped; the glyph count is later
        // compared with this array's length.
        return languages.SelectMany(l => FontCatalog.Codepoints(shippedTable, l)).Distinct().Order().ToArray();
    }

    /// <summary>
    /// The rows come from the catalogue itself, so a font added there is tested without a new row.
    /// </summary>
    public static TheoryData<string> FontNames() => new(FontCatalog.files.Keys);

    /// <summary>The names drawn with outside the scenes' content: the renderer's default and the window's own card.</summary>
    public static TheoryData<string> AskedForNames() => new(FontAsset.Default.name, DayJob.Desktop.Window.WindowApp.TitleFontName);

    [Theory]
    [MemberData(nameof(AskedForNames))]
    public void Every_font_name_asked_for_resolves_to_a_face_in_every_language(string name)
    {
        foreach (var language in TableLanguages())
        {
            var path = FontCatalog.FacePath(name, language);
            // The null check comes first because a name outside the catalogue gives a null path.
            Assert.True(path is not null && File.Exists(path), $"'{name}' has no face for {language}");
        }
    }

    [Fact]
    public void A_name_outside_the_catalogue_resolves_to_nothing()
    {
        Assert.Null(FontCatalog.FacePath("Bold", SystemLanguage.English));
        var fonts = DayJob.Desktop.App.GameSession.GameFonts(SystemLanguage.English);
        Assert.Null(fonts("Bold"));
        // A known name resolves through the same resolver, so the null above is about the name and
        // not a resolver that finds nothing.
        Assert.NotNull(fonts(DayJob.Desktop.Window.WindowApp.TitleFontName));
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    public void A_latin_face_bakes_its_texts_and_only_the_spares_it_has(SystemLanguage language)
    {
        // The language's own resolver, not the process-wide one: a game session opened by a test
        // running beside this one sets that for its own language.
        var fonts = DayJob.Desktop.App.GameSession.GameFonts(language);
        foreach (var name in new[] { FontCatalog.Title, FontCatalog.Default, FontCatalog.DefaultBold })
        {
            // An unresolved name gives null, and taking its value then throws, which fails the
            // test at the name in question.
            var (path, codepoints) = fonts(name)!.Value;
            var face = DayJob.Desktop.Rendering.FaceCharacters.Of(path);
            // The first set is the required part: the baked set may hold more than the language's
            // texts, never less.
            Assert.Superset(FontCatalog.Codepoints(shippedTable, language).ToHashSet(), codepoints.ToHashSet());
            // Space, no-break space and soft hyphen are excused from the face check; any other
            // baked character must exist in the face.
            Assert.All(codepoints, c => Assert.True(face.Has(c) || c is ' ' or 0xA0 or 0xAD, $"{name} bakes U+{c:X4}, which {Path.GetFileName(path)} lacks"));
            // The spares still come along where the face has them: a new text in any Latin or Cyrillic language finds its letters.
            Assert.Contains(0x0411, codepoints); // Б
            Assert.Contains(0x0142, codepoints); // ł
        }
    }

    [Theory]
    [MemberData(nameof(FontNames))]
    public void Every_font_loads_by_name_with_its_file_shipped(string name)
    {
        using var host = new EngineHost();

        var font = Resources.LoadFont(name);

        Assert.NotNull(font);
        Assert.Equal(name, font.name);
        // A second load has to return the same object, not an equal copy.
        Assert.Same(font, Resources.LoadFont(name));
        var path = Resources.FontPath(name);
        Assert.True(File.Exists(path), $"{path} is missing: run tools/make-fonts.sh");
        // The licence text has to ship in the same folder as the fonts.
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, "data", "fonts", "OFL.txt")));
    }

    [Fact]
    public void Unknown_font_names_load_nothing()
    {
        using var host = new EngineHost();

        Assert.Null(Resources.LoadFont("Klingon SDF"));
        Assert.Null(Resources.LoadFont(""));
        // The default name gives the shared default asset itself, so comparing by reference works.
        Assert.Same(FontAsset.Default, Resources.LoadFont(FontCatalog.Default));
    }

    // What the desktop does: bake the codepoints with raylib and check that every glyph was packed.
    [Theory]
    [MemberData(nameof(FontNames))]
    public void Every_face_draws_every_character_of_the_languages_it_serves(string name)
    {
        using var host = new EngineHost();
        var codepoints = NeededBy(name);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);

        var font = Raylib.LoadFontEx(Resources.FontPath(name)!, 24, codepoints, codepoints.Length);
        try
        {
            // A count that differs means characters were dropped or added while the font was
            // loaded.
            Assert.Equal(codepoints.Length, font.GlyphCount);
            // For a character it lacks, raylib hands back some other glyph, so the returned value
            // is compared with the one asked for. An atlas width of zero shows a glyph that was
            // never packed. The two spaces are left out because they have nothing to draw.
            var unpacked = codepoints
                .Where(c => c != ' ' && c != 0xA0 && (Raylib.GetGlyphInfo(font, c).Value != c || Raylib.GetGlyphAtlasRec(font, c).Width <= 0))
                .Select(c => $"U+{c:X4} {char.ConvertFromUtf32(c)}").ToArray();
            Assert.True(unpacked.Length == 0, $"{name} lacks {string.Join(", ", unpacked)}: run tools/make-fonts.sh");
        }
        finally
        {
            // The font holds native memory that the garbage collector does not free, so it is
            // released even when an assertion above throws.
            Raylib.UnloadFont(font);
        }
    }

    /// <summary>
    /// Each row pairs a character the language must have with one from another script that must
    /// stay out. Japanese and Korean use the same two characters the other way round, which shows
    /// that only the chosen column is baked.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Japanese, 'ー', '한')]
    [InlineData(SystemLanguage.Korean, '한', 'ー')]
    [InlineData(SystemLanguage.ChineseSimplified, '载', '한')]
    [InlineData(SystemLanguage.Russian, 'П', '한')]
    [InlineData(SystemLanguage.Italian, 'Q', 'П')]
    public void The_baked_codepoints_are_the_basics_and_the_chosen_column(SystemLanguage language, char present, char absent)
    {
        var codepoints = FontCatalog.Codepoints(shippedTable, language);

        Assert.Contains(present, codepoints);
        Assert.DoesNotContain(absent, codepoints);
        Assert.Superset(new HashSet<int>(FontCatalog.basicCodepoints), new HashSet<int>(codepoints));
        // Comparing the sequence with its own sorted copy requires ascending order from the
        // catalogue.
        Assert.Equal(codepoints.Order(), codepoints);
    }

    /// <summary>
    /// The general names give way to the language's face for Chinese and Korean, while a name tied
    /// to Japanese keeps its face even when the language is English.
    /// </summary>
    [Theory]
    [InlineData(FontCatalog.Default, SystemLanguage.English, FontCatalog.latinFace)]
    [InlineData(FontCatalog.Default, SystemLanguage.Russian, FontCatalog.latinFace)]
    [InlineData(FontCatalog.Default, SystemLanguage.ChineseTraditional, FontCatalog.chineseFace)]
    [InlineData(FontCatalog.Title, SystemLanguage.Korean, FontCatalog.koreanFace)]
    [InlineData(FontCatalog.Title, SystemLanguage.German, FontCatalog.titleFace)]
    [InlineData(FontCatalog.Japanese, SystemLanguage.English, FontCatalog.japaneseFace)]
    public void Latin_texts_on_a_cjk_device_draw_with_the_language_face(string font, SystemLanguage language, string face)
    {
        using var host = new EngineHost();

        Assert.Equal(face, FontCatalog.FaceFor(font, language));
        Assert.True(File.Exists(FontCatalog.FacePath(font, language)));
    }

    [Fact]
    public void Every_cjk_language_has_its_own_face()
    {
        // Three languages must give three different faces; two sharing one would bring the
        // distinct count down to 2.
        Assert.Equal(cjk.Length, cjk.Select(l => FontCatalog.FaceFor(FontCatalog.Default, l)).Distinct().Count());
    }
}
