/*
 * Checks the shipped Strings.tsv, read once as raw text from the data folder beside the test
 * binaries. The header row gives the language columns, and those feed the per-language test, so a
 * column added to the file is tested without a change here. Other tests pin the column order and
 * start an engine host to look up a few texts the way the game does.
 */
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Tests.Localization;

public class StringsShippedTableTests
{
    static readonly string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Strings.tsv"));

    static string[] Header => StringTable.SplitCells(StringTable.SplitRows(text)[0]);

    /// <summary>
    /// Enum.Parse throws on a header name that is not a SystemLanguage member, so a misspelt column
    /// shows up as a failure and is not skipped.
    /// </summary>
    public static TheoryData<SystemLanguage> Columns()
        => new(StringTable.GetLanguagesFromHeaderRow(Header).Select(Enum.Parse<SystemLanguage>));

    [Theory]
    [MemberData(nameof(Columns))]
    public void Every_column_loads_clean_with_a_text_for_every_key(SystemLanguage language)
    {
        var table = StringTable.Parse(text, language);
        var english = StringTable.Parse(text, SystemLanguage.English);

        Assert.Empty(table.errors);
        // If the rows failed to split, the English table would shrink in the same way and the key
        // comparison below could still pass. The floor of more than 10 entries catches that.
        Assert.True(table.strings.Count > 10, "rows of Strings.tsv must be separated by CR LF");
        Assert.Equal(english.strings.Keys.Order(), table.strings.Keys.Order());
        var blank = table.strings.Where(kv => string.IsNullOrWhiteSpace(kv.Value)).Select(kv => kv.Key).ToArray();
        Assert.True(blank.Length == 0, $"{language} has no text for: {string.Join(", ", blank)}");
        // Spreadsheet slips that would show on screen: stray line feeds, padding, a leftover key.
        Assert.All(table.strings.Values, v => Assert.Equal(v.Trim(), v));
    }

    [Fact]
    public void The_table_carries_the_languages_the_fonts_cover()
    {
        Assert.Equal(["English", "French", "German", "Spanish", "Russian", "Japanese", "Korean", "Chinese"],
            StringTable.GetLanguagesFromHeaderRow(Header));
        // The row separator belongs between rows only, so the last row must end with its last
        // cell.
        Assert.False(text.EndsWith('\r') || text.EndsWith('\n'), "a trailing line break reads as a blank key");
    }

    [Theory]
    [InlineData(SystemLanguage.English, "pause title", "Paused")]
    [InlineData(SystemLanguage.ChineseTraditional, "pause title", "已暂停")]
    [InlineData(SystemLanguage.German, "gallery previous", "Zurück")]
    public void The_game_starts_with_the_shipped_table_and_logs_nothing(SystemLanguage language, string key, string expected)
    {
        var log = new MemoryLog();
        using var host = new EngineHost(new EngineServices { language = language, log = log });

        // The header has one Chinese column, so the ChineseTraditional case passes only if that
        // language is mapped to it.
        Assert.Equal(expected, Strings.Get(key));
        Assert.Empty(log.entries);
    }
}
