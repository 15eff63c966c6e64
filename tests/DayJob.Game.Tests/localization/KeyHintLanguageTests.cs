/*
 * Builds two buttons with key hints, then switches the running host to the row's language and
 * expects the same labels to be written anew. xUnit makes a new instance of the class for each
 * row, so each row starts from its own host and no switch carries over to the next. The hints are
 * read only after a Tick, both before and after the switch.
 */
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Toolkit;

namespace DayJob.Game.Tests.Localization;

/// <summary>A key hint names its keys in the player's language, and follows a live switch.</summary>
public sealed class KeyHintLanguageTests : IDisposable
{
    readonly EngineHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    // language, the hint of Y / Right, the hint of Space / Enter
    [InlineData(SystemLanguage.English, "Y / Right", "Space / Enter")]
    [InlineData(SystemLanguage.Russian, "Y / Вправо", "Пробел / Enter")]
    [InlineData(SystemLanguage.German, "Y / Rechts", "Leertaste / Enter")]
    [InlineData(SystemLanguage.Japanese, "Y / 右", "スペース / Enter")]
    [InlineData(SystemLanguage.Chinese, "Y / 右", "空格 / 回车")]
    public void Hints_name_the_keys_in_the_players_language(SystemLanguage language, string answer, string start)
    {
        var (yes, goOn) = host.Build(() =>
        {
            var hud = Kit.HudRoot();
            var button = Kit.Button("Yes", hud, Vector3.zero, new Vector2(2f, 0.8f), Palette.Yes, "Yes", 0.3f, new Action[] { () => { } });
            // This hint is wired field by field, with an empty label to fill, while the other
            // button gets its hint from KeyBinding.HintOn.
            var b = button.AddComponent<KeyBinding>();
            b.shownKeys = new[] { KeyCode.Y, KeyCode.RightArrow };
            b.hint = Kit.Label("Hint", button.transform, Vector3.zero, "", 0.2f, Color.white);
            var other = Kit.Button("Go", hud, new Vector3(0f, -2f, 0f), new Vector2(2f, 0.8f), Palette.Yes, "Go", 0.3f, new Action[] { () => { } });
            return (b, KeyBinding.HintOn(other, KeyCode.Space, KeyCode.Return));
        });
        host.Tick(1f / 60f);
        // Checked before the switch in each row, so the later text has to come from rewriting a
        // label that was already filled.
        Assert.Equal("Y / Right", yes.hint!.text);

        LanguageSwitch.Of(host).To(language);
        host.Tick(1f / 60f);
        Assert.Equal(answer, yes.hint.text);
        Assert.Equal(start, goOn.hint!.text);
    }
}
