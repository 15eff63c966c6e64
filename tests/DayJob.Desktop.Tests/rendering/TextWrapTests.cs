using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Localization;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>
/// Line breaking in Japanese and Chinese: a line never starts with closing punctuation (a stop, a comma,
/// a closing bracket or quote, the middle dot, an iteration mark, a small kana, a percent sign) and never
/// ends with an opening one; such a character stays with its neighbour.
/// </summary>
public class TextWrapTests
{
    // Every character 10 wide and a space 5, so a wrap width counts characters.
    static float Adv(int c) => c == ' ' ? 5f : 10f;

    static string[] Lines(string text, float wrap)
    {
        var cps = TextLayout.Codepoints(text);
        float fit = TextLayout.FitScale(cps, Adv, wrap);
        return TextLayout.Layout(cps, Adv, 20f, wrap / fit, TextAlignment.Left, TextVerticalAlignment.Top)
            .Select(l => string.Concat(cps.Skip(l.start).Take(l.length).Select(char.ConvertFromUtf32))).ToArray();
    }

    [Theory]
    // text, wrap width, expected lines
    [InlineData("いいえ。", 35f, new[] { "いい", "え。" })]         // the stop goes down with the word before it
    [InlineData("あいう”え", 35f, new[] { "あい", "う”え" })]        // a closing quote
    [InlineData("ああ“いい”", 35f, new[] { "ああ", "“い", "い”" })] // an opening quote stays with what follows
    [InlineData("あい［う］", 35f, new[] { "あい", "［う］" })]      // full-width brackets
    [InlineData("あい・う", 25f, new[] { "あ", "い・", "う" })]       // the middle dot
    [InlineData("広々とした", 25f, new[] { "広々", "とし", "た" })]   // the iteration mark
    [InlineData("10％引き", 25f, new[] { "10％", "引き" })]          // the full-width percent sign
    [InlineData("あい〜う", 25f, new[] { "あ", "い〜", "う" })]       // the wave dash
    [InlineData("あいう。え", 35f, new[] { "あい", "う。え" })]
    [InlineData("あい「うえ」", 35f, new[] { "あい", "「う", "え」" })]
    [InlineData("电影开始了。", 55f, new[] { "电影开始", "了。" })]
    [InlineData("ポップコーン大、", 45f, new[] { "ポップ", "コーン", "大、" })]
    public void Punctuation_keeps_to_its_neighbour(string text, float wrap, string[] expected)
        => Assert.Equal(expected, Lines(text, wrap));

    [Theory]
    // Game texts at bubble-like widths: breaks fall between phrases, never inside 使える, クーポン or 期限切れ.
    [InlineData("このクーポン、1998年に期限切れ。まだ使える？", 125f, new[] { "このクーポン、", "1998年に期限切れ。", "まだ使える？" })]
    [InlineData("カウンターでの初日へようこそ！", 85f, new[] { "カウンターでの", "初日へようこそ！" })]
    [InlineData("いとこがこの店のオーナーなんだ。たぶん。", 105f, new[] { "いとこがこの店の", "オーナーなんだ。", "たぶん。" })]
    [InlineData("冷凍庫の扉が開かない。手伝って？", 75f, new[] { "冷凍庫の扉が", "開かない。", "手伝って？" })]
    // A phrase longer than the line breaks where its script changes, else between characters by the punctuation rules.
    [InlineData("ヴィンテージです", 65f, new[] { "ヴィンテージ", "です" })]
    [InlineData("ヴィンテージです", 45f, new[] { "ヴィン", "テージ", "です" })]
    // Chinese has no phrases to find: any two characters may part.
    [InlineData("这张优惠券过期了吗？", 45f, new[] { "这张优惠", "券过期了", "吗？" })]
    public void Japanese_breaks_between_phrases_and_only_a_long_one_inside(string text, float wrap, string[] expected)
        => Assert.Equal(expected, Lines(text, wrap));

    // Checked on their own, against the wrapper's rules: what no line may start or end with.
    const string MayNotStart = "、。，．：；！？）」』】〉》〕］｝”’・々ー％〜…ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string MayNotEnd = "（「『【〈《〔［｛“‘";

    public static TheoryData<SystemLanguage> Scripts() => new(SystemLanguage.Japanese, SystemLanguage.Chinese);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void No_line_of_the_games_texts_starts_or_ends_with_the_wrong_punctuation(SystemLanguage language)
    {
        var table = StringTable.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "Strings.tsv")), language);
        var bad = new List<string>();
        foreach (var (key, text) in table.strings)
            for (int chars = 2; chars <= 14; chars++)
            {
                var lines = Lines(text, chars * 10f + 5f);
                for (int i = 0; i < lines.Length; i++)
                {
                    if (lines[i].Length == 0) continue;
                    if (i > 0 && MayNotStart.Contains(lines[i][0])) bad.Add($"{key} at {chars}: line starts \"{lines[i]}\"");
                    if (i < lines.Length - 1 && MayNotEnd.Contains(lines[i][^1])) bad.Add($"{key} at {chars}: line ends \"{lines[i]}\"");
                }
            }
        Assert.True(bad.Count == 0, string.Join("\n", bad.Take(20)));
    }
}
