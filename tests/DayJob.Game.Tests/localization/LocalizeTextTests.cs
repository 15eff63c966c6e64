/*
 * Checks LocalizeText, which fills the Text on its own object from the row named by keyword and
 * sets the font, and in Russian the size, to suit the language. Label builds such an object and
 * ShowAgain hides and shows it, so the tests can tell what happens on each showing, what happens
 * on the first frame and what must happen only once. Each test opens its own StringsFixture in the
 * language it needs.
 */
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Game.Tests.Localization;

public class LocalizeTextTests
{
    static readonly string table = StringsFixture.Table(
        ["id", "English", "Japanese", "Korean", "Russian"],
        ["pause title", "Paused", "一時停止", "일시 정지", "Пауза"]);

    /// <summary>
    /// The text starts as "placeholder", which lets a test see whether it was replaced. The keyword
    /// is set inside the same Build call, since the component is already at work by the time Build
    /// returns.
    /// </summary>
    static (Text text, LocalizeText localize) Label(EngineHost host, string keyword, float size = 2f)
        => host.Build(() =>
        {
            var go = new GameObject("Title");
            var text = go.AddComponent<Text>();
            text.text = "placeholder";
            text.fontSize = size;
            var localize = go.AddComponent<LocalizeText>();
            localize.keyword = keyword;
            return (text, localize);
        });

    /// <summary>
    /// Turning the object off and on makes a second showing, and the tick runs a frame after it, so
    /// an effect that piles up per showing becomes visible.
    /// </summary>
    static void ShowAgain(EngineHost host, GameObject go)
    {
        go.SetActive(false);
        go.SetActive(true);
        host.Tick(0.016f);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Paused", "Default", 2f)]
    [InlineData(SystemLanguage.French, "Paused", "Default", 2f)]
    [InlineData(SystemLanguage.Japanese, "一時停止", "Japanese SDF", 2f)]
    [InlineData(SystemLanguage.Korean, "일시 정지", "Korean SDF", 2f)]
    [InlineData(SystemLanguage.Russian, "Пауза", "Russian SDF", 1.2f)]
    public void Shown_twice_the_text_is_localized_and_resized_at_most_once(SystemLanguage language, string expected, string font, float size)
    {
        using var f = new StringsFixture(table, language);
        var (text, _) = Label(f.host, "pause title");
        f.host.Tick(0.016f);

        ShowAgain(f.host, text.gameObject);

        Assert.Equal(expected, text.text);
        Assert.Equal(font, text.font.name);
        // Russian takes the size from 2 to 1.2, a factor of 0.6; the same factor applied again on
        // the second showing would leave 0.72.
        Assert.Equal(size, text.fontSize, 5);
        // French has no column here: the English fallback is the only complaint.
        Assert.All(f.Errors, e => Assert.StartsWith(StringTable.fallbackSucceededLine, e));
    }

    [Fact]
    public void On_a_japanese_device_every_showing_sets_the_font_again()
    {
        using var f = new StringsFixture(table, SystemLanguage.Japanese);
        var (text, localize) = Label(f.host, "pause title");
        f.host.Tick(0.016f);

        // Puts the default font back by hand, so the Japanese font seen afterwards can only come
        // from the second showing.
        text.font = FontAsset.Default;
        ShowAgain(f.host, text.gameObject);

        Assert.Equal(FontCatalog.Japanese, text.font.name);
        Assert.Same(localize.localizedTextMat, text.font);
        Assert.Equal(2f, text.fontSize);
    }

    [Fact]
    public void The_first_frame_fills_the_text_again()
    {
        using var f = new StringsFixture(table);
        var (text, _) = Label(f.host, "pause title");
        // Replaces what was filled in during Build, so "Paused" after the tick must have been
        // written by the first frame.
        text.text = "changed by a scene";

        f.host.Tick(0.016f);

        Assert.Equal("Paused", text.text);
    }

    [Fact]
    public void An_empty_keyword_keeps_the_text_and_warns()
    {
        using var f = new StringsFixture(table, SystemLanguage.Russian);
        var (text, _) = Label(f.host, "");
        f.host.Tick(0.016f);

        Assert.Equal("placeholder", text.text);
        // The warning comes twice because the keyword is tried on showing and once more on the
        // first frame.
        Assert.Equal(["Keyword for localization is not initialized", "Keyword for localization is not initialized"], f.Warnings);
        Assert.Empty(f.Errors);
    }

    [Fact]
    public void An_object_without_text_logs_its_name()
    {
        using var f = new StringsFixture(table);
        f.host.Build(() => new GameObject("Lonely Label").AddComponent<LocalizeText>().keyword = "pause title");

        // No tick is needed: the error is logged by the time Build returns, and Single also
        // demands that it is the only one.
        Assert.Contains("\"Lonely Label\"", Assert.Single(f.Errors));
    }
}
