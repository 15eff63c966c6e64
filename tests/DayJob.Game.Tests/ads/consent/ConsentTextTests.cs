/*
 * Checks that Compose joins the numbered rows of a key into one text with blank lines between
 * paragraphs. One test goes through the game's own table in eight languages, the other uses a
 * small table with a missing cell.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Tests.Localization;

namespace DayJob.Game.Tests.Ads.Consent;

/// <summary>The consent pages' bodies of several paragraphs, read from the table a row per paragraph.</summary>
public class ConsentTextTests
{
    /// <summary>
    /// English must stay first: the loop below keeps its text and compares each later language
    /// against it.
    /// </summary>
    static readonly SystemLanguage[] Languages =
    {
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Spanish,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese,
    };

    [Theory]
    [InlineData("gdpr body 0", 3)]
    [InlineData("gdpr body 1", 3)]
    [InlineData("gdpr body 3", 2)]
    public void Every_language_has_the_body_paragraph_by_paragraph(string key, int paragraphs)
    {
        string english = "";
        foreach (var language in Languages)
        {
            // A new host for each language, disposed before the next, so Compose reads the
            // language being tested.
            using var host = new EngineHost(new EngineServices { language = language });
            var text = Strings.Compose(key);
            Assert.Equal(paragraphs, text.Split("\n\n").Length);
            if (language == SystemLanguage.English) english = text;
            else Assert.NotEqual(english, text);
        }
    }

    [Fact]
    public void A_paragraph_without_its_cell_falls_back_to_its_english_alone()
    {
        using var f = new StringsFixture(StringsFixture.Table(
            ["id", "English", "French"],
            ["body p1", "One.", "Un."],
            ["body p2", "Two.", ""],
            ["single", "Alone.", "Seul."]), SystemLanguage.French);
        // No row is called "body"; its text is gathered from "body p1" and "body p2", while
        // "single" has a row of its own and is returned as it is.
        Assert.Equal("Un.\n\nTwo.", Strings.Compose("body"));
        Assert.Equal("Seul.", Strings.Compose("single"));
        Assert.Single(f.Errors, e => e.Contains("\"body p2\""));
    }
}
