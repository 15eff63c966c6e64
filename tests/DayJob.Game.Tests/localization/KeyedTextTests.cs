/*
 * Checks that a Text written with Show remembers its key and arguments, that LanguageSwitch
 * composes it again from them, and that assigning text directly drops them. Each test opens its
 * own StringsFixture over the shared table, because the texts and Strings.Compose need a running
 * host that reads it. The last test opens two hosts at once to show that a switch belongs to one
 * host.
 */
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Tests.Localization;

/// <summary>A text keeps the key and arguments it was written from, and a language switch writes it again from them.</summary>
public class KeyedTextTests
{
    /// <summary>
    /// Several rows differ in more than their words: the Russian banner has a longer dash, swap
    /// fills its slots in reverse, and balance carries a number format. There is no row named body,
    /// only its paragraphs p1 and p2, which Show("body", 2) joins with a blank line.
    /// </summary>
    static readonly string table = StringsFixture.Table(
        ["id", "English", "German", "Russian"],
        ["level", "Level {0}", "Stufe {0}", "Уровень {0}"],
        ["day", "Day {0}", "Tag {0}", "День {0}"],
        ["greeting", "Hello", "Hallo", "Привет"],
        ["shop", "Shop", "Laden", "Магазин"],
        ["buy", "Buy", "Kaufen", "Купить"],
        ["banner", "{0} - {1}", "{0} - {1}", "{0} – {1}"],
        ["balance", "Balance: {0:N0}", "Kontostand: {0:N0}", "Баланс: {0:N0}"],
        ["swap", "{1} before {0}", "{1} vor {0}", "{1} перед {0}"],
        ["body p1", "First.", "Erstens.", "Первое."],
        ["body p2", "Second {0}.", "Zweitens {0}.", "Второе {0}."]);

    static Text NewText(string name, Transform? parent = null) => new GameObject(name, parent).AddComponent<Text>();

    [Fact]
    public void A_switch_writes_shown_and_hidden_texts_again_from_their_keys_and_leaves_free_texts_alone()
    {
        using var f = new StringsFixture(table);
        var (shown, hidden, nested, money, paragraphs, free, overwritten) = f.host.Build(() =>
        {
            // The panel is turned off before its child text is made, so that text is inactive from
            // the start and the switch still has to reach it.
            var panel = new GameObject("Closed panel");
            panel.SetActive(false);
            var t = (shown: NewText("Level"), hidden: NewText("Day", panel.transform), nested: NewText("Banner"), money: NewText("Balance"),
                paragraphs: NewText("Body"), free: NewText("Name"), overwritten: NewText("Counter"));
            t.shown.Show("level", 3);
            t.hidden.Show("day", 12);
            // A Phrase argument is looked up again at each writing, so "{0} - {1}" gives "Shop -
            // Buy" in English and "Магазин – Купить" in Russian. Plain strings in its place would
            // stay English.
            t.nested.Show("banner", Phrase.Of("shop"), Phrase.Of("buy"));
            t.money.Show(Phrase.Of("balance", 1234567));
            t.paragraphs.Show("body", 2);
            t.free.text = "Hello"; // a name that happens to read as a row
            t.overwritten.Show("level", 1);
            // The direct assignment clears the key and arguments left by Show on the line before,
            // so the switch has nothing to rewrite here and "42" stays.
            t.overwritten.text = "42";
            return t;
        });
        Assert.Equal(("Level 3", "Day 12", "Shop - Buy", "Balance: 1,234,567", "First.\n\nSecond 2."),
            (shown.text, hidden.text, nested.text, money.text, paragraphs.text));
        Assert.Equal((null, 0), (overwritten.key, overwritten.arguments.Count));

        var heard = new List<(SystemLanguage, string)>();
        // The handler reads the hidden text at the moment it is called, so the recorded pair also
        // proves the order: an event raised before the rewriting would have stored "Day 12".
        LanguageSwitch.Of(f.host).switched += l => heard.Add((l, hidden.text));
        LanguageSwitch.Of(f.host).To(SystemLanguage.Russian);

        // Russian groups digits with the no-break space U+00A0; an ordinary space in the expected
        // text would not match.
        Assert.Equal(("Уровень 3", "День 12", "Магазин – Купить", "Баланс: 1\u00A0234\u00A0567", "Первое.\n\nВторое 2."),
            (shown.text, hidden.text, nested.text, money.text, paragraphs.text));
        Assert.Equal(("Hello", "42"), (free.text, overwritten.text));
        Assert.Equal("day", hidden.key);
        Assert.Equal([12], hidden.arguments);
        Assert.Equal([(SystemLanguage.Russian, "День 12")], heard); // told once, after the texts were written
        Assert.Empty(f.Errors);

        // Switching on keeps going from the keys, not from what the last language made of them.
        LanguageSwitch.Of(f.host).To(SystemLanguage.German);
        Assert.Equal(("Stufe 3", "Tag 12", "Kontostand: 1.234.567"), (shown.text, hidden.text, money.text));
    }

    [Theory]
    // language, key, arguments, shown
    [InlineData(SystemLanguage.English, "swap", new object[] { "A", "B" }, "B before A")]
    [InlineData(SystemLanguage.English, "level", new object[] { 2.5f }, "Level 2.5")]
    [InlineData(SystemLanguage.English, "level", new object[] { 0.1f }, "Level 0.1")] // the plain form of a float, not its round-trip digits
    [InlineData(SystemLanguage.English, "level", new object[] { "{0}" }, "Level {0}")] // a value is not read as a pattern
    [InlineData(SystemLanguage.English, "banner", new object[] { "only one" }, "only one - {1}")] // a slot without a value stays
    [InlineData(SystemLanguage.English, "level", new object[0], "Level {0}")]
    [InlineData(SystemLanguage.German, "balance", new object[] { -9876.6f }, "Kontostand: -9.877")]
    [InlineData(SystemLanguage.Russian, "balance", new object[] { 1000 }, "Баланс: 1\u00A0000")]
    public void A_pattern_is_filled_with_its_values_in_the_languages_form(SystemLanguage language, string key, object[] arguments, string shown)
    {
        // The fixture has to stay open although only its construction matters here:
        // Strings.Compose is static and works with the table and language of the running host.
        // With N0, -9876.6 rounds to -9877, which German writes as "-9.877".
        using var f = new StringsFixture(table, language);
        Assert.Equal(shown, Strings.Compose(key, arguments));
    }

    [Fact]
    public void Each_game_has_its_own_language_switch()
    {
        using var first = new StringsFixture(table);
        var firstHost = first.host;
        var heardByFirst = new List<SystemLanguage>();
        LanguageSwitch.Of(firstHost).switched += heardByFirst.Add;

        // Opened while the first host is still alive, so a switch shared between the two would
        // show up as Russian in heardByFirst or in the first host's services.
        using var second = new StringsFixture(table);
        LanguageSwitch.Of(second.host).To(SystemLanguage.Russian);

        Assert.NotSame(LanguageSwitch.Of(firstHost), LanguageSwitch.Of(second.host));
        Assert.Empty(heardByFirst);
        Assert.Equal(SystemLanguage.English, firstHost.services.language);
    }
}
