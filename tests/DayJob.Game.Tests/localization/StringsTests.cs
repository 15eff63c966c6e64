/*
 * Tests key lookup through the static Strings class against small tables written for each test. A
 * StringsFixture holds the folder with Strings.tsv, the engine host and the log, and takes the
 * device language and the development flag. A lookup goes through the one Strings component: one
 * built as scene content is used if there is one, otherwise the first lookup makes a holder
 * object. The tests then compare the text returned with the errors logged, since a failed lookup
 * still returns something to show.
 */
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Tests.Localization;

public class StringsTests
{
    static readonly string table = StringsFixture.Table(
        ["id", "English", "Russian", "Chinese"],
        ["greeting", "Hello", "Привет", "你好"],
        ["farewell", "Bye", "Пока", "再见"]);

    [Fact]
    public void First_lookup_makes_one_table_object_that_survives_scene_loads()
    {
        using var f = new StringsFixture(table);
        f.host.RegisterScene(1, () => new GameObject("Room"));

        // This lookup comes before the scene load on purpose: the holder must already exist to
        // prove that it outlives the change of scene.
        Assert.Equal("Hello", Strings.Get("greeting"));
        f.host.LoadSceneImmediately(1);
        f.host.Tick(0.016f);
        Assert.Equal("Bye", Strings.Get("farewell"));

        // Assert.Single fails on none as well as on two, so this shows both that the holder
        // survived and that the second lookup did not make another.
        var holder = Assert.Single(f.host.allObjects, o => o.GetComponent<Strings>() is not null);
        Assert.Equal(Strings.generatedObjectName, holder.name);
        Assert.True(holder.dontDestroyOnLoad);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void A_missing_key_reads_as_the_error_text_and_logs_the_keyword()
    {
        using var f = new StringsFixture(table);

        Assert.Equal("<err-localization>", Strings.Get("karen question 7"));
        // The whole error list is compared, so an extra message would fail the test just as a
        // missing one would.
        Assert.Equal(["Localization error: Could not find id key for requested keyword: \"karen question 7\""], f.Errors);
    }

    [Theory]
    // language, key, shown, the one error logged however often it is looked up (empty: none)
    [InlineData(SystemLanguage.Russian, "greeting", "Привет", "")]
    [InlineData(SystemLanguage.Russian, "gap", "Only English", "Localization error: No Russian text for keyword: \"gap\"; showing the English.")]
    [InlineData(SystemLanguage.Russian, "short", "Short row", "Localization error: No Russian text for keyword: \"short\"; showing the English.")]
    [InlineData(SystemLanguage.Russian, "nowhere", "<err-localization>", "Localization error: Could not find id key for requested keyword: \"nowhere\"")]
    [InlineData(SystemLanguage.English, "blank", "", "")]
    public void AnEmptyCellShowsTheEnglishAndEachProblemKeyIsLoggedOnce(SystemLanguage language, string key, string shown, string error)
    {
        // The rows cover different gaps: "gap" has an empty Russian cell, "short" ends before the
        // Russian column, and "blank" is empty in English too. Both kinds of missing Russian text
        // fall back to English with an error, while an empty English text is returned as it is,
        // without one.
        using var f = new StringsFixture(StringsFixture.Table(
            ["id", "English", "Russian"],
            ["greeting", "Hello", "Привет"],
            ["gap", "Only English", ""],
            ["short", "Short row"],
            ["blank", "", ""]), language);

        // Three lookups of the same key must give the same text each time but leave at most one
        // error, so a text fetched again and again does not flood the log.
        for (int i = 0; i < 3; i++) Assert.Equal(shown, Strings.Get(key));
        Assert.Equal(error.Length == 0 ? [] : [error], f.Errors);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Day 2")]
    [InlineData(SystemLanguage.German, "Tag 2 starten")]
    [InlineData(SystemLanguage.Japanese, "2日目")]
    public void A_text_with_a_number_takes_its_languages_pattern(SystemLanguage language, string expected)
    {
        // The number stands at a different place in each pattern: last in English, in the middle
        // in German and first in Japanese. Code that joined a word and a number would fail here;
        // the pattern has to be filled in.
        using var f = new StringsFixture(StringsFixture.Table(
            ["id", "English", "German", "Japanese"],
            ["day", "Day {0}", "Tag {0} starten", "{0}日目"]), language);
        Assert.Equal(expected, Strings.Compose("day", [2]));
    }

    [Fact]
    public void A_language_without_column_falls_back_once_for_every_lookup()
    {
        // Italian has no column in this table, so the whole table is loaded from the English one.
        // That counts as information, not as an error, and is logged once however many lookups
        // follow.
        using var f = new StringsFixture(table, SystemLanguage.Italian);

        Assert.Equal("Hello", Strings.Get("greeting"));
        Assert.Equal("Bye", Strings.Get("farewell"));
        Assert.Empty(f.Errors);
        Assert.StartsWith(StringTable.fallbackSucceededLine, Assert.Single(f.log.Messages(LogLevel.Info), m => m.StartsWith("Localization", StringComparison.Ordinal)));
        // Column 0 holds the ids, so index 1 is English, the first language column.
        Assert.Equal(1, Strings.Instance.translationIdx);
    }

    [Fact]
    public void A_missing_file_logs_once_and_every_lookup_fails()
    {
        // Passing null leaves the fixture without a Strings.tsv.
        using var f = new StringsFixture(null);

        Assert.Equal("<err-localization>", Strings.Get("greeting"));
        Assert.Equal(StringTable.missingFileError, f.Errors[0]);
        // One lookup leaves two entries: the missing file first, then one more for the lookup that
        // found nothing.
        Assert.Equal(2, f.Errors.Length);
    }

    [Theory]
    [InlineData(true, true, "Привет")]
    [InlineData(true, false, "Hello")]
    [InlineData(false, true, "Hello")]
    public void The_override_language_counts_in_development_builds_only(bool development, bool overrideLanguage, string expected)
    {
        using var f = new StringsFixture(table, SystemLanguage.English, development);
        // The component is built before any lookup, because the first lookup settles which Strings
        // object and which language are used. The device language is English, so Russian text can
        // only come from the override.
        var content = f.host.Build(() =>
        {
            var s = new GameObject("LocalizationController").AddComponent<Strings>();
            s.overrideDeviceLanguage = overrideLanguage;
            s.languageOverride = SystemLanguage.Russian;
            return s;
        });

        Assert.Equal(expected, Strings.Get("greeting"));
        Assert.Same(content, Strings.Instance);
        // A Strings component that is already in the scene is adopted, so no holder object may be
        // generated beside it.
        Assert.DoesNotContain(f.host.allObjects, o => o.name == Strings.generatedObjectName);
    }

    [Fact]
    public void The_scene_table_loads_on_its_first_frame_without_a_lookup()
    {
        using var f = new StringsFixture(table, SystemLanguage.ChineseTraditional);
        f.host.Build(() => new GameObject("LocalizationController").AddComponent<Strings>());

        f.host.Tick(0.016f);

        // Reads the dictionary directly, because Strings.Get could itself trigger the loading and
        // hide a component that fails to load on its first frame.
        Assert.Equal("再见", Strings.strings["farewell"]);
    }

    [Fact]
    public void A_new_host_starts_with_a_fresh_table()
    {
        using var f = new StringsFixture(table, SystemLanguage.Russian);
        // This lookup makes sure the old table is really loaded before the file changes; without
        // it the test could not tell a fresh table from a first load.
        Assert.Equal("Привет", Strings.Get("greeting"));

        File.WriteAllText(Path.Combine(f.folder.FullName, "Strings.tsv"), "id\tEnglish\r\ngreeting\tHi there");
        f.Start(SystemLanguage.English);

        Assert.Equal("Hi there", Strings.Get("greeting"));
        // The key existed in the old table only, so finding it would mean that entries of the
        // previous host were carried over.
        Assert.Equal("<err-localization>", Strings.Get("farewell"));
    }
}
