/*
 * Drives SettingsMenu on a running game host and checks what reaches the audio mix, the window,
 * the player settings file and the translated texts. Platform wires a DesktopSettings to a fake
 * window, to callbacks that save into a temporary folder and to one that records previews. Keys
 * and Taps send key codes through CardKeys, the route from window events to menu moves. LeftBehind
 * compares the host's texts with the language now loaded, so it has to be called after the switch
 * it is meant to judge.
 */
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Localization;
using DayJob.Game.Settings;
using DayJob.Game.Tests.Work;
using DayJob.Game.Toolkit;
using DayJob.TestSupport;
using Raylib_cs;

namespace DayJob.Game.Tests.Settings;

/// <summary>The settings screen: its rows driven by keys, kept in the player settings file, the language switched live.</summary>
public sealed class GameSettingsScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each gets an empty folder of
    /// its own and Dispose can delete it whole.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-gamesettings-").FullName;
    readonly MemoryLog log = new();

    /// <summary>
    /// Handed to the DesktopSettings in Platform and read back by the file test, so both must use
    /// this one instance.
    /// </summary>
    readonly KeyHints keyHints = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Records the scales asked for instead of resizing anything. With fitsUpTo at 1.5 a scale of 2
    /// does not fit, so the Window row has to skip 200 %.
    /// </summary>
    sealed class FakeWindow : IDesktopWindow
    {
        public bool fullscreen { get; set; }
        public float fitsUpTo = 1.5f;
        public readonly List<float> resized = new();
        public bool Fits(float scale) => scale <= fitsUpTo;
        public void Resize(float scale) => resized.Add(scale);
    }

    /// <summary>The effects gain each preview was played at.</summary>
    readonly List<float> previews = new();

    (DesktopSettings platform, PlayerSettings file, AudioMix mix, FakeWindow window) Platform(EngineHost host)
    {
        var file = new PlayerSettings();
        var mix = new AudioMix();
        var window = new FakeWindow();
        // The save callback copies the mix into the file object before writing, otherwise the file
        // would keep older sound levels. The preview callback reads the gain at the moment it is
        // called, so a preview played before the mix had changed would record the old gain and
        // fail the test.
        var platform = new DesktopSettings(mix, file, window, keyHints, LanguageSwitch.Of(host),
            () => { file.sound = PlayerSettings.SoundLevels.From(mix); file.Save(folder, log); }, () => { }, () => previews.Add(mix.effectsGain));
        return (platform, file, mix, window);
    }

    /// <summary>
    /// Puts all the keys into one batch of events, as if they came in a single frame. Read reduces
    /// the batch to one move, step and press, so Down, Left, Left means one row down and then two
    /// steps on that row.
    /// </summary>
    static void Keys(SettingsMenu menu, bool shift = false, params KeyboardKey[] keys)
    {
        var events = keys.Select(k => WindowEvent.KeyPress((int)k)).ToList();
        var (move, step, press) = CardKeys.Read(events, shift);
        CardKeys.Apply(menu, move, step, press);
    }

    /// <summary>Each key in a frame of its own, as a player taps them.</summary>
    static void Taps(SettingsMenu menu, params KeyboardKey[] keys)
    {
        foreach (var k in keys) Keys(menu, false, k);
    }

    /// <summary>
    /// Walks the rows in order: Master, Music, Effects, Sound, Fullscreen, with Back as the last
    /// one before the round starts again.
    /// </summary>
    [Fact]
    public void Keys_move_the_focus_round_the_rows_and_press_or_step_the_focused_one()
    {
        using var f = new HomeFixture();
        f.Start();
        var (platform, _, mix, window) = Platform(f.host);
        var menu = new SettingsMenu(platform, LanguageSwitch.Of(f.host));
        Assert.Equal(SettingsMenu.Row.Master, menu.focused);

        Keys(menu, false, KeyboardKey.Up);
        Assert.Equal(SettingsMenu.Row.Back, menu.focused); // round from the top to the foot
        Keys(menu, false, KeyboardKey.Tab, KeyboardKey.Tab);
        Assert.Equal(SettingsMenu.Row.Music, menu.focused);
        Keys(menu, true, KeyboardKey.Tab);
        Assert.Equal(SettingsMenu.Row.Master, menu.focused);

        // One row down from Master is Music, and the two Lefts of the same batch both count, hence
        // two volume steps below the default.
        Keys(menu, false, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Left);
        Assert.Equal(AudioMix.DefaultMusic - 2 * SettingsMenu.VolumeStep, mix.GetVolume(AudioChannel.Music));
        Keys(menu, false, KeyboardKey.Down, KeyboardKey.Down, KeyboardKey.Space);
        Assert.True(mix.muted);
        Keys(menu, false, KeyboardKey.Down, KeyboardKey.Enter);
        Assert.True(window.fullscreen);
        Assert.Equal(SettingsMenu.Row.Fullscreen, menu.focused);
        Assert.False(menu.closed);
        // Five steps back from Fullscreen pass Sound, Effects, Music and Master and go round to
        // Back, where Enter closes the menu.
        Keys(menu, true, KeyboardKey.Tab, KeyboardKey.Tab, KeyboardKey.Tab, KeyboardKey.Tab, KeyboardKey.Tab, KeyboardKey.Enter);
        Assert.True(menu.closed);
    }

    [Fact]
    public void Enter_steps_a_volume_up_to_full_and_no_further_and_every_change_the_effects_are_heard_at_plays_a_preview_at_it()
    {
        using var f = new HomeFixture();
        f.Start();
        var (platform, _, mix, _) = Platform(f.host);
        var menu = new SettingsMenu(platform, LanguageSwitch.Of(f.host));
        // The gain an effect is heard at is the master's gain times the effects' own, so a preview
        // must change with either volume.
        float At(int master, int effects) => AudioMix.Gain(master) * AudioMix.Gain(effects);

        Taps(menu, KeyboardKey.Down, KeyboardKey.Down, KeyboardKey.Enter, KeyboardKey.Enter);
        Assert.Equal(SettingsMenu.Row.Effects, menu.focused);
        Assert.Equal(100, mix.GetVolume(AudioChannel.Effects)); // 90 → 100, and the second Enter leaves it there
        Taps(menu, KeyboardKey.Left);
        // Three presses on the row give only two previews: the Enter at 100 changes nothing and so
        // plays nothing.
        Assert.Equal(new[] { At(100, 100), At(100, 90) }, previews);

        // The master is heard in the effects too; the music is its own preview.
        previews.Clear();
        // Master starts at 100, so Enter is without effect and silent, and the two Lefts give 90
        // and 80.
        Taps(menu, KeyboardKey.Up, KeyboardKey.Up, KeyboardKey.Enter, KeyboardKey.Left, KeyboardKey.Left);
        Assert.Equal(80, mix.GetVolume(AudioChannel.Master));
        Assert.Equal(new[] { At(90, 90), At(80, 90) }, previews);
        previews.Clear();
        // Music starts at 70, so three Enters reach 100 and the last two must leave it there.
        Taps(menu, KeyboardKey.Down, KeyboardKey.Enter, KeyboardKey.Enter, KeyboardKey.Enter, KeyboardKey.Enter, KeyboardKey.Enter);
        Assert.Equal(100, mix.GetVolume(AudioChannel.Music));
        Assert.Empty(previews);
        // At the foot a volume stays at 0 as it stays at 100 at the top.
        Taps(menu, Enumerable.Repeat(KeyboardKey.Left, 12).ToArray());
        // Ten steps of 10 bring 100 down to 0, and the remaining two must not take it below.
        Assert.Equal(0, mix.GetVolume(AudioChannel.Music));
    }

    [Fact]
    public void Every_choice_lands_in_the_player_settings_file_and_none_in_the_save()
    {
        using var f = new HomeFixture();
        f.Start();
        var (platform, _, mix, window) = Platform(f.host);
        var menu = new SettingsMenu(platform, LanguageSwitch.Of(f.host));
        // Master goes from 100 to 90 and effects from 90 to 100, while music is left at 70; these
        // are the levels expected from the file below.
        menu.Change(SettingsMenu.Row.Master, -1);
        menu.Change(SettingsMenu.Row.Effects, +1);
        menu.Press(SettingsMenu.Row.Sound);
        // The window steps through the sizes the screen has room for: fit, 100 %, 150 % (no 200 % here), round again.
        menu.Change(SettingsMenu.Row.Window, +1);
        menu.Change(SettingsMenu.Row.Window, +1);
        Assert.Equal("150%", menu.Value(SettingsMenu.Row.Window));
        menu.Change(SettingsMenu.Row.Window, +1);
        // The 0 is the fitted size, reached by going round past 150 %.
        Assert.Equal(new[] { 1f, 1.5f, 0f }, window.resized);
        // One step back from fit goes round to 150 % again, which is why the file must hold 1.5
        // and not 0.
        menu.Change(SettingsMenu.Row.Window, -1);
        menu.Press(SettingsMenu.Row.Hints);
        Assert.False(keyHints.enabled);
        menu.Change(SettingsMenu.Row.Language, -1); // from English back round to Chinese
        menu.Change(SettingsMenu.Row.Language, -1);
        Assert.Equal(SystemLanguage.Korean, Strings.language);

        // Loads a fresh object from the folder, so the checks see what was written to disk and not
        // what Platform's object holds in memory.
        var kept = PlayerSettings.Load(folder, log);
        Assert.Equal((90, 70, 100, true), (kept.sound!.master, kept.sound.music, kept.sound.effects, kept.sound.muted));
        Assert.Equal(1.5f, kept.windowScale);
        Assert.False(kept.hints);
        Assert.Equal(SystemLanguage.Korean, kept.Language());
        Assert.Equal(new[] { PlayerSettings.FileName }, Directory.GetFiles(folder).Select(Path.GetFileName));
        // The host's saved state must not gain these choices; they belong to the settings file
        // only.
        Assert.False(f.host.services.store.HasKey("language") || f.host.services.store.HasKey("hints"));
    }

    [Theory]
    [InlineData("Japanese", null, SystemLanguage.Japanese)]
    [InlineData("Japanese", SystemLanguage.German, null)] // --language wins for the run, the kept one stays kept
    [InlineData("Klingon", null, null)]
    [InlineData("Italian", null, null)] // a language the table has no column for
    [InlineData(null, null, null)]
    public void The_kept_language_opens_the_game_unless_the_command_line_names_one(string? kept, SystemLanguage? commandLine, SystemLanguage? expected)
    {
        var file = new PlayerSettings { language = kept };
        // A null result means the kept name decides nothing. With --language German it is null
        // too, not German, so the caller must use the command line's language itself.
        Assert.Equal(expected, DesktopSettings.LaunchLanguage(commandLine, file));
    }

    /// <summary>
    /// Texts not in the loaded language: a keyed text whose string is not what its key and arguments
    /// make now, and a text without a key that reads as a row's English where the language has its own.
    /// </summary>
    static List<string> LeftBehind(EngineHost host)
    {
        // Only rows whose English differs from the loaded text go into the set. A word spelled
        // alike in both languages is no sign of a missed text, and a key with no loaded string
        // counts as different.
        var english = Strings.englishStrings.Where(e => Strings.strings.GetValueOrDefault(e.Key, "") != e.Value).Select(e => e.Value).ToHashSet();
        var left = new List<string>();
        foreach (var go in host.allObjects)
            foreach (Text t in go.GetComponents<Text>())
            {
                // A text with a key is composed again from its key and arguments and must match
                // exactly; only texts without a key are looked up in the English set.
                if (t.key is { } key ? t.text != Strings.Compose(key, t.arguments) : english.Contains(t.text))
                    left.Add($"{go.name}: {t.text}");
            }
        return left;
    }

    [Fact]
    public void A_new_language_rewrites_the_home_and_its_open_panels_at_once()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        // The settings screen is opened first, so that the switch has an open panel to rewrite as
        // well as the home scene behind it.
        h.settings.ToggleSettingsScreen();
        f.Run(0.5f);
        string english = h.calendar.startCaption!.text;
        Assert.NotEmpty(english);
        Assert.Empty(LeftBehind(f.host)); // the check itself sees nothing left behind before

        LanguageSwitch.Of(f.host).To(SystemLanguage.Russian);
        Assert.Equal(SystemLanguage.Russian, Strings.language);
        // No frame runs between the switch and this check, so the switch itself must have
        // rewritten the texts.
        Assert.Empty(LeftBehind(f.host));
        Assert.NotEqual(english, h.calendar.startCaption.text);
        // Passing true takes in inactive children too, so titles on hidden parts of the screen are
        // found.
        var title = h.settings.screen!.GetComponentsInChildren<Text>(true).Select(t => t.text).ToList();
        Assert.Contains("Настройки", title);
        Assert.Contains(Strings.Get("settings game"), title);
        // The scene's own refreshes go on in the new language.
        f.Run(1f);
        Assert.Empty(LeftBehind(f.host));
    }

    [Fact]
    public void A_new_language_rewrites_the_work_day_mid_customer()
    {
        using var w = new WorkFixture();
        var gc = w.Load();
        w.RunUntil(() => WorkFixture.Asked(gc), "the first customer's question");
        // Blank texts are dropped, and the rest is kept to show that the switch really changed
        // what is on screen; LeftBehind alone would not prove that.
        var before = w.host.allObjects.SelectMany(go => go.GetComponents<Text>()).Where(t => !string.IsNullOrWhiteSpace(t.text)).Select(t => t.text).ToList();

        LanguageSwitch.Of(w.host).To(SystemLanguage.Japanese);
        Assert.Empty(LeftBehind(w.host));
        var after = w.host.allObjects.SelectMany(go => go.GetComponents<Text>()).Where(t => !string.IsNullOrWhiteSpace(t.text)).Select(t => t.text).ToList();
        Assert.NotEqual(before, after);
        // Two more seconds let the running day write new texts, which must come out in Japanese
        // too.
        w.Run(2f);
        Assert.Empty(LeftBehind(w.host));
    }
}
