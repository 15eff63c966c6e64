/*
 * Checks StringTable.Parse, which reads tab-separated text with a header row into a dictionary
 * from id to the text of one language column, and reports trouble in errors and notes instead of
 * throwing. The language is passed in, so no host is needed. Rows end at a carriage return; a line
 * feed belongs to the cell it stands in and is stripped only from the front of a key, which
 * explains many of the cases. Two CsCheck properties close the set, one reading random tables back
 * and one parsing random text.
 */
using CsCheck;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Tests.Localization;

public class StringTableTests
{
    static readonly string sample = StringsFixture.Table(
        ["id", "English", "French", "Japanese", "Chinese", "notes"],
        ["hello", "Hello", "Bonjour", "こんにちは", "你好", "greeting"],
        ["bye", "Bye", "Au revoir", "さようなら", "再见", ""]);

    /// <summary>
    /// The one Chinese column serves plain, simplified and traditional Chinese alike. German and
    /// Unknown have no column, so they read the English one and leave a single note.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, "Hello", 0)]
    [InlineData(SystemLanguage.French, "Bonjour", 0)]
    [InlineData(SystemLanguage.Japanese, "こんにちは", 0)]
    [InlineData(SystemLanguage.Chinese, "你好", 0)]
    [InlineData(SystemLanguage.ChineseSimplified, "你好", 0)]
    [InlineData(SystemLanguage.ChineseTraditional, "你好", 0)]
    [InlineData(SystemLanguage.German, "Hello", 1)]
    [InlineData(SystemLanguage.Unknown, "Hello", 1)]
    public void Reads_the_device_language_column_or_falls_back_to_english(SystemLanguage language, string hello, int fallbacks)
    {
        var table = StringTable.Parse(sample, language);

        Assert.Equal(hello, table.strings["hello"]);
        // Falling back to English is what an untranslated system should get: a note, not an error.
        Assert.Empty(table.errors);
        Assert.Equal(fallbacks, table.notes.Count);
        Assert.All(table.notes, e => Assert.StartsWith(StringTable.fallbackSucceededLine, e));
    }

    [Fact]
    public void Fallback_message_names_the_language_the_translations_and_every_system_language()
    {
        var table = StringTable.Parse("id\tEnglish\tnotes\tFrench\r\nk\tv\tx\tw", SystemLanguage.German);

        // The list of translations holds English and French but not "notes", because only headers
        // that name a system language count.
        var expected = StringTable.fallbackSucceededLine
            + "Language name: \"German\". Valid language names include:\n"
            + "\nIncluded translations include:\nEnglish\nFrench\n"
            + "\nSupported System languages include:\n"
            + string.Concat(Enum.GetNames<SystemLanguage>().Select(n => n + "\n"));
        Assert.Equal([expected], table.notes);
        // Columns count from zero, so 1 is the English column that was read in place of German.
        Assert.Equal(1, table.translationIdx);
    }

    [Fact]
    public void Without_language_or_english_column_nothing_is_loaded()
    {
        // With neither Korean nor English there is nothing to fall back to: the French text is not
        // taken instead, the index is -1, and the message is an error rather than a note.
        var table = StringTable.Parse("id\tFrench\r\nk\tv", SystemLanguage.Korean);

        Assert.Equal(-1, table.translationIdx);
        Assert.Empty(table.strings);
        Assert.StartsWith(StringTable.fallbackFailedLine + "Language name: \"Korean\".", Assert.Single(table.errors));
    }

    /// <summary>
    /// All three texts must give the same two keys. In the last one the row after the header begins
    /// with three line feeds, and all of them are stripped from "hello".
    /// </summary>
    [Theory]
    [InlineData("id\tEnglish\r\nhello\tHi\r\nbye\tBye")]
    [InlineData("id\tEnglish\rhello\tHi\rbye\tBye")]
    [InlineData("id\tEnglish\r\n\n\nhello\tHi\r\nbye\tBye")]
    public void Keys_lose_the_line_feeds_of_cr_lf_rows(string text)
    {
        var table = StringTable.Parse(text, SystemLanguage.English);

        Assert.Empty(table.errors);
        Assert.Equal(new Dictionary<string, string> { ["hello"] = "Hi", ["bye"] = "Bye" }, table.strings);
    }

    [Fact]
    public void A_line_feed_in_a_text_cell_is_a_line_break_of_the_text()
    {
        // The text column comes before id here, so the line feed of the CR LF opens the text cell.
        // It is kept there, giving "\nTwo\nlines", while the key is clean.
        var table = StringTable.Parse("English\tid\r\nTwo\nlines\tk", SystemLanguage.English);

        Assert.Equal("\nTwo\nlines", table.strings["k"]);
    }

    [Theory]
    [InlineData("k5", "Localization error: Your Resources/Strings.txt file has a duplicate element: k1.  Each id must be unique.")]
    [InlineData("", "Localization error: Your Resources/Strings.txt file has a blank or empty key on line: 5.")]
    public void A_bad_key_on_row_five_keeps_rows_one_to_four_only(string row5Key, string error)
    {
        var rows = new List<string[]> { new[] { "id", "English" } };
        for (int i = 1; i <= 7; i++) rows.Add([$"k{i}", $"text {i}"]);
        // "k5" only marks the duplicate case and is replaced by k1; the empty key is used as it
        // is. The header is rows[0], so rows[5] is the fifth data row, the number the blank-key
        // message gives.
        rows[5] = [row5Key == "k5" ? "k1" : row5Key, "text 5"];

        var table = StringTable.Parse(StringsFixture.Table(rows.ToArray()), SystemLanguage.English);

        // Reading stops at the bad row, so k6 and k7 are not loaded although nothing is wrong with
        // them.
        Assert.Equal(["k1", "k2", "k3", "k4"], table.strings.Keys.Order());
        Assert.Equal([error], table.errors);
    }

    [Fact]
    public void A_trailing_cr_lf_ends_in_a_blank_key_after_every_real_row()
    {
        // Splitting at the last carriage return leaves a third data row holding only a line feed,
        // whose key is blank once that is stripped. It comes last, so a and b are already loaded.
        var table = StringTable.Parse("id\tEnglish\r\na\tA\r\nb\tB\r\n", SystemLanguage.English);

        Assert.Equal(2, table.strings.Count);
        Assert.Equal(["Localization error: Your Resources/Strings.txt file has a blank or empty key on line: 3."], table.errors);
    }

    /// <summary>
    /// Null and empty text are told apart: null is reported as a missing file, empty text as too
    /// few rows.
    /// </summary>
    [Theory]
    [InlineData(null, StringTable.missingFileError)]
    [InlineData("", StringTable.tooFewRowsError)]
    public void Missing_or_empty_text_is_one_error(string? text, string error)
    {
        var table = StringTable.Parse(text, SystemLanguage.English);

        Assert.Equal([error], table.errors);
        Assert.Empty(table.strings);
    }

    [Fact]
    public void A_header_alone_loads_nothing_and_says_nothing()
    {
        // One row is enough to avoid the too-few-rows error, and both column indexes are still set
        // from the header.
        var table = StringTable.Parse("id\tEnglish", SystemLanguage.English);

        Assert.Empty(table.errors);
        Assert.Empty(table.strings);
        Assert.Equal((0, 1), (table.idIdx, table.translationIdx));
    }

    [Fact]
    public void Without_id_column_the_first_row_has_a_blank_key()
    {
        var table = StringTable.Parse("key\tEnglish\r\na\tA", SystemLanguage.English);

        // The order matters: the header error comes first, then the first data row fails because
        // its key has no column to come from.
        Assert.Equal([StringTable.missingIdHeaderError,
            "Localization error: Your Resources/Strings.txt file has a blank or empty key on line: 1."], table.errors);
    }

    [Fact]
    public void A_row_shorter_than_the_language_column_leaves_its_key_missing()
    {
        // Row a has two cells while French is column 2, so the row is left out without an error
        // and without borrowing the English "A". Unlike a bad key, it does not stop the reading,
        // and b is loaded.
        var table = StringTable.Parse("id\tEnglish\tFrench\r\na\tA\r\nb\tB\tBé", SystemLanguage.French);

        Assert.Equal(new Dictionary<string, string> { ["b"] = "Bé" }, table.strings);
        Assert.Empty(table.errors);
    }

    [Fact]
    public void Header_languages_are_the_cells_that_name_system_languages()
    {
        // Names must match exactly, so "english" is left out. So is "10", although Enum.TryParse
        // would accept a number as an enum value.
        Assert.Equal(["English", "Chinese", "Russian"],
            StringTable.GetLanguagesFromHeaderRow(["id", "English", "notes", "Chinese", "english", "10", "Russian"]));
    }

    // Any table of unique keys written with either row ending reads back as its chosen column.
    [Fact]
    public void Written_tables_read_back_as_their_column()
    {
        // Tabs and carriage returns are kept out because they separate cells and rows. A text may
        // be empty or hold line feeds; a key may do neither, since a blank key is an error and
        // leading line feeds are stripped.
        var cell = Gen.String[Gen.Char.Where(c => c != '\t' && c != '\r'), 0, 12];
        var key = Gen.String[Gen.Char.Where(c => c != '\t' && c != '\r' && c != '\n'), 1, 10];
        var languages = Gen.Shuffle(new[] { "English", "French", "Japanese", "Russian", "notes" }, 1, 5);
        // The keys come from a set, so none repeats, and each has one text per header. The id
        // position runs up to langs.Length inclusive, which lets id stand first, in between or
        // last.
        var gen =
            from langs in languages
            from keys in key.HashSet[0, 20]
            from texts in cell.Array[langs.Length].Array[keys.Count]
            from idColumn in Gen.Int[0, langs.Length]
            from crlf in Gen.Bool
            select (langs, keys: keys.ToArray(), texts, idColumn, crlf);

        gen.Sample(t =>
        {
            var header = t.langs.ToList();
            header.Insert(t.idColumn, "id");
            var rows = t.keys.Select((k, i) =>
            {
                var cells = t.texts[i].ToList();
                cells.Insert(t.idColumn, k);
                return string.Join('\t', cells);
            });
            var text = string.Join(t.crlf ? "\r\n" : "\r", rows.Prepend(string.Join('\t', header)));
            // "notes" is not a language, so English is asked for in its place. English may not
            // have been drawn: with notes and French alone, column is -1 below and nothing may be
            // loaded.
            var chosen = t.langs[0] == "notes" ? "English" : t.langs[0];
            var language = Enum.Parse<SystemLanguage>(chosen);

            var table = StringTable.Parse(text, language);

            int column = Array.IndexOf(t.langs, chosen);
            if (column < 0) return table.translationIdx == -1 && table.strings.Count == 0;
            // With CR LF rows the line feed opens each row: a text in the very first column keeps it.
            var lead = t.crlf && column == 0 && t.idColumn > 0 ? "\n" : "";
            // column counts among the texts without the id cell. That still fits t.texts, because
            // the key was inserted into a copy of each row.
            var expected = t.keys.Select((k, i) => (key: k, text: lead + t.texts[i][column])).ToList();
            return table.errors.Count == 0
                && table.strings.Count == expected.Count
                && expected.All(e => table.strings[e.key] == e.text);
        });
    }

    [Fact]
    public void Any_text_parses_without_throwing_and_yields_clean_keys()
    {
        // The range from tab to carriage return also takes in the line feed, vertical tab and form
        // feed, so the samples are dense with separators. An exception from Parse fails the
        // sample; errors in the table do not.
        var gen = Gen.String[Gen.OneOf(Gen.Char['\t', '\r'], Gen.Const('\n'), Gen.Char['a', 'e'], Gen.Const('i'), Gen.Const('d')), 0, 60];
        gen.Sample(text =>
        {
            var table = StringTable.Parse("id\tEnglish\r\n" + text, SystemLanguage.English);
            return table.strings.Keys.All(k => k.Length > 0 && k[0] != '\n' && !k.Contains('\t') && !k.Contains('\r'));
        });
    }
}
