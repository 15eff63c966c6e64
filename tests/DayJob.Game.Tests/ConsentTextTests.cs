/*
 * Checks that long consent texts are put together from table rows keyed "p1", "p2" and so on, in
 * each listed language. The first test compares the real table with the screen's English
 * constants, and the second uses a small made-up table to pin the fallback rules. Blank lines
 * separate the paragraphs, so splitting on them gives the row count.
 */
using DayJob.Engine;

namespace DayJob.Game.Tests;

/// <summary>The consent pages' bodies of several paragraphs, read from the table a row per paragraph.</summary>
public class ConsentTextTests
{
    static readonly SystemLanguage[] Languages =
    {
        SystemLanguage.English, SystemLanguage.French, SystemLanguage.German, SystemLanguage.Spanish,
        SystemLanguage.Russian, SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.Chinese,
    };

    [Theory]
    [InlineData("gdpr body 0", ConsentScreenContent.WelcomeBody)]
    [InlineData("gdpr body 1", ConsentScreenContent.WhatIsKeptBody)]
    [InlineData("gdpr body 3", ConsentScreenContent.RefusedBody)]
    public void EveryLanguageHasTheBodyParagraphByParagraph(string key, string english)
    {
        int paragraphs = english.Split("\n\n").Length;
        // A one-paragraph body would be looked up under its bare key, with no "p1" row to check.
        Assert.True(paragraphs > 1);
        foreach (var language in Languages)
        {
            using var host = new EngineHost(new EngineServices { language = language });
            // The table's English is the screen's English, row for row, so the two cannot drift apart.
            if (language == SystemLanguage.English)
                Assert.All(Enumerable.Range(1, paragraphs), i => Assert.Equal(english.Split("\n\n")[i - 1], Strings.Get($"{key} p{i}")));
            var text = TextLookup.Paragraphs(key, english);
            Assert.Equal(paragraphs, text.Split("\n\n").Length);
            if (language != SystemLanguage.English) Assert.NotEqual(english, text);
        }
    }

    [Fact]
    public void AMissingParagraphLeavesTheWholeBodyInEnglish()
    {
        using var f = new StringsFixture(StringsFixture.Table(
            ["id", "English", "French"],
            ["body p1", "One.", "Un."],
            ["body p2", "Two.", ""],
            ["single", "Alone.", "Seul."]), SystemLanguage.French);
        // French has "p1" but an empty "p2", and the result is all English, not a mix of the two.
        Assert.Equal("One.\n\nTwo.", TextLookup.Paragraphs("body", "One.\n\nTwo."));
        Assert.Equal("One.\n\nTwo.\n\nThree.", TextLookup.Paragraphs("nothing", "One.\n\nTwo.\n\nThree."));
        // A text without a blank line is found under the plain key "single".
        Assert.Equal("Seul.", TextLookup.Paragraphs("single", "Alone."));
    }
}
