/*
 * Covers the command line from parsing to exit code, along with the choice of language from the
 * device's locale. Tests of parsing call Cli.TryParse and look at the options or the error list;
 * tests of behaviour go through CliRunner and check exit code, printed text and the files left in
 * the data folder. The development calls are also run against a home scene from HomeFixture. The
 * language tests feed plain strings and ids to DeviceLanguage and WindowsLanguages, so they do not
 * depend on the machine they run on.
 */
using DayJob.Desktop.App;
using DayJob.Desktop.CommandLine;
using DayJob.Engine;
using DayJob.TestSupport;

namespace DayJob.Desktop.Tests.CommandLine;

public sealed class CliTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-cli-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The subfolder is not created here, so a run that uses it starts without a data folder.
    /// </summary>
    string Data => Path.Combine(folder, "data");

    static (int exit, string stdout, string stderr) Run(params string[] args) => CliRunner.Run(args);

    /// <summary>
    /// The table is static and cannot know the folder of a test instance, so {data} and {file}
    /// stand in the arguments until Exit_codes replaces them. The text in front only labels a
    /// failure.
    /// </summary>
    public static TheoryData<string, string[], int> Cases => new()
    {
        { "unknown option", ["--nope"], Cli.ExitUsage },
        { "ads mode not in the list", ["--ads", "sometimes"], Cli.ExitUsage },
        { "unknown language", ["--language", "Klingon"], Cli.ExitUsage },
        { "language without a translation", ["--language", "Italian"], Cli.ExitUsage },
        { "language given as a number", ["--language", "3"], Cli.ExitUsage },
        { "windowed and fullscreen", ["--windowed", "--fullscreen"], Cli.ExitUsage },
        { "screenshot without a window", ["--headless", "--screenshot", "x.png"], Cli.ExitUsage },
        { "negative seconds", ["--headless", "--seconds", "-1"], Cli.ExitUsage },
        { "seed not a number", ["--seed", "abc"], Cli.ExitUsage },
        { "scene that does not exist", ["--headless", "--seconds", "0.1", "--scene", "4242", "--data-dir", "{data}"], Cli.ExitUsage },
        { "headless for a second", ["--headless", "--seconds", "1", "--data-dir", "{data}"], Cli.ExitOk },
        { "headless gallery in Russian", ["--headless", "--seconds", "0.5", "--scene", "99", "--language", "russian", "--ads", "none", "--data-dir", "{data}"], Cli.ExitOk },
        { "data folder under a file", ["--headless", "--seconds", "1", "--data-dir", "{file}/sub"], Cli.ExitDataFolder },
        { "data folder that is a file", ["--dump-save", "--data-dir", "{file}"], Cli.ExitDataFolder },
        { "call without a time", ["--call", "ToggleLifeScreen@", "--screenshot", "x.png"], Cli.ExitUsage },
        { "call of a name that is no operation", ["--call", "Toggle Life@2", "--screenshot", "x.png"], Cli.ExitUsage },
        { "call of an unknown key", ["--call", "key:Nope@2", "--screenshot", "x.png"], Cli.ExitUsage },
        { "call with an argument that is no number", ["--call", "OpenPage(two)@2", "--screenshot", "x.png"], Cli.ExitUsage },
        { "drag off the view", ["--call", "drag:0.2,0.5,1.4,0.5@2", "--screenshot", "x.png"], Cli.ExitUsage },
        { "call without a window", ["--headless", "--call", "ToggleLifeScreen@2"], Cli.ExitUsage },
        { "pause before the start", ["--pause-at", "-1", "--screenshot", "x.png"], Cli.ExitUsage },
    };

    [Fact]
    public void A_development_call_runs_the_scenes_operation_once_and_names_a_missing_one()
    {
        using var f = new HomeFixture();
        var h = f.Start();
        Assert.False(h.life.screen!.activeSelf);
        // Run answers whether the scene had such an operation, so an unknown name is reported by
        // false and not by an exception.
        Assert.True(new DevCall("ToggleLifeScreen", 0f).Run(f.host));
        Assert.True(h.life.screen.activeSelf);
        Assert.False(new DevCall("NoSuchOperation", 0f).Run(f.host));
        Assert.False(new DevCall("UnlockPet(3)", 0f).Run(f.host)); // no operation takes a number by that name
    }

    [Fact]
    public void Development_calls_parse_in_time_order_of_their_own()
    {
        var o = Cli.TryParse(["--screenshot", "x.png", "--call", "ToggleLifeScreen@3", "--call", "key:Y@8.5", "--pause-at", "2",
            "--call", "OpenPage(2)@6", "--call", "drag:0.2,0.4,0.8,0.6@7"], out var errors);
        Assert.Empty(errors);
        // The calls keep the order in which they were given, not the order of their times: 8.5
        // comes before 6.
        Assert.Equal([new DevCall("ToggleLifeScreen", 3f), new DevCall("key:Y", 8.5f), new DevCall("OpenPage(2)", 6f), new DevCall("drag:0.2,0.4,0.8,0.6", 7f)], o!.calls);
        // The four numbers of a drag are read as two points, (0.2, 0.4) and (0.8, 0.6). They are
        // fractions of the view, which is why 1.4 is refused in the table of cases.
        Assert.Equal((new System.Numerics.Vector2(0.2f, 0.4f), new System.Numerics.Vector2(0.8f, 0.6f)), o.calls[3].drag);
        Assert.Equal(KeyCode.Y, o.calls[1].key);
        // A call that names an operation has no key, which tells it apart from the key: form.
        Assert.Null(o.calls[0].key);
        Assert.Equal(2f, o.pauseAt);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Exit_codes(string what, string[] args, int expected)
    {
        // A plain file cannot serve as a data folder or hold one, which provokes the data folder
        // error without relying on file permissions.
        var file = Path.Combine(folder, "plain-file");
        File.WriteAllText(file, "not a folder");
        var resolved = args.Select(a => a.Replace("{data}", Data).Replace("{file}", file)).ToArray();
        var (exit, stdout, stderr) = Run(resolved);
        Assert.True(expected == exit, $"{what}: exit {exit}, expected {expected}\n{stdout}\n{stderr}");
        if (expected == Cli.ExitDataFolder) Assert.Contains("data folder", stderr);
    }

    [Fact]
    public void Headless_run_logs_to_the_data_folder()
    {
        var (exit, _, stderr) = Run("--headless", "--seconds", "0.25", "--data-dir", Data);
        Assert.True(exit == 0, stderr);
        var log = File.ReadAllText(Path.Combine(Data, "log.txt"));
        // A headless run steps 60 frames to the second, so 0.25 seconds gives exactly 15, however
        // fast the machine is.
        Assert.Contains("Headless run ended after 15 frames", log);
    }

    [Fact]
    public void Dump_save_of_a_fresh_folder_is_an_empty_object()
    {
        // Nothing has created the folder yet, so this also shows that a missing save is an empty
        // one and no error.
        var (exit, stdout, stderr) = Run("--dump-save", "--data-dir", Data);
        Assert.True(exit == 0, stderr);
        Assert.Equal("{}", stdout.Trim());
    }

    [Fact]
    public void Dump_save_shows_what_a_headless_run_saved_and_names_a_damaged_save()
    {
        // Six seconds of play are enough for the game to have saved something, which the dump
        // below must show.
        var (exit, _, stderr) = Run("--headless", "--seconds", "6", "--ads", "instant", "--consent", "none", "--data-dir", Data);
        Assert.True(exit == 0, stderr);
        (exit, var stdout, stderr) = Run("--dump-save", "--data-dir", Data);
        Assert.True(exit == 0, stderr);
        using (var doc = System.Text.Json.JsonDocument.Parse(stdout))
            Assert.NotEmpty(doc.RootElement.EnumerateObject());

        var save = Path.Combine(Data, "save.dat");
        var bytes = File.ReadAllBytes(save);
        // XOR with a value other than zero is certain to change the byte, so the file keeps its
        // length but no longer holds what was written. The dump must notice this and answer with
        // the exit code for a corrupt save.
        bytes[^3] ^= 0x5A;
        File.WriteAllBytes(save, bytes);
        (exit, _, stderr) = Run("--dump-save", "--data-dir", Data);
        Assert.Equal(Cli.ExitCorruptSave, exit);
        Assert.Contains("save.dat", stderr);
        Assert.Equal(bytes, File.ReadAllBytes(save));          // the dump never touches the file
    }

    [Fact]
    public void Options_are_parsed_into_the_launch_settings()
    {
        var o = Cli.TryParse(["--ads", "instant", "--language", "russian", "--fullscreen", "--seed", "7", "--scene", "99"], out var errors);
        Assert.Empty(errors);
        Assert.NotNull(o);
        // The casts give the expected tuple the same nullable types as the options. --fullscreen
        // is stored as windowed false.
        Assert.Equal((AdsMode.Instant, SystemLanguage.Russian, (bool?)false, (int?)7, (int?)99), (o.ads, o.language, o.windowed, o.seed, o.scene));

        // Null for language and windowed means the player gave no choice, which must stay distinct
        // from an explicit false.
        var defaults = Cli.TryParse([], out _)!;
        Assert.Equal((AdsMode.Ready, (SystemLanguage?)null, (bool?)null), (defaults.ads, defaults.language, defaults.windowed));
    }

    [Theory]
    [InlineData("Italian", "not translated into Italian")]
    [InlineData("Unknown", "Unknown language 'Unknown'")]
    [InlineData("Klingon", "Unknown language 'Klingon'")]
    public void A_wrong_language_is_answered_with_the_eight_translations(string given, string said)
    {
        Cli.TryParse(["--language", given], out var errors);
        // One wrong language gives one error. Italian is recognised but has no translation, so its
        // message differs from that for a name that is not accepted at all; both end with the list
        // to choose from.
        var error = Assert.Single(errors);
        Assert.Contains(said, error);
        Assert.EndsWith("Choose one of English, French, German, Spanish, Russian, Japanese, Korean, Chinese.", error);
    }

    /// <summary>
    /// Entries without a translation are passed over, as is "C", which names no language: "C",
    /// "ja_JP.UTF-8" gives Japanese. When nothing in the list fits, or the list is empty, English
    /// is the answer.
    /// </summary>
    [Theory]
    // The first preferred language that has a translation wins; Chinese in either script reads the one column.
    [InlineData(new[] { "it-IT", "fr-FR", "ru-RU" }, SystemLanguage.French)]
    [InlineData(new[] { "zh-Hant-TW" }, SystemLanguage.Chinese)]
    [InlineData(new[] { "zh-Hans-CN", "en-US" }, SystemLanguage.Chinese)]
    [InlineData(new[] { "C", "ja_JP.UTF-8" }, SystemLanguage.Japanese)]
    [InlineData(new[] { "pt-BR", "nl-NL" }, SystemLanguage.English)]
    [InlineData(new string[0], SystemLanguage.English)]
    public void The_device_language_is_the_first_preferred_one_the_game_is_translated_into(string[] preferred, SystemLanguage expected)
        => Assert.Equal(expected, DeviceLanguage.Choose(preferred));

    [Fact]
    public void The_locale_variables_are_weighed_as_the_C_library_does_with_the_LANGUAGE_list_last()
    {
        // The lookup is passed in as a function, so the test uses its own variables and leaves
        // those of the process alone. A variable that is not set answers null and adds no entry.
        var env = new Dictionary<string, string?> { ["LC_MESSAGES"] = "it_IT.UTF-8", ["LANG"] = "C.UTF-8", ["LANGUAGE"] = "it:de:fr" };
        Assert.Equal(["it_IT.UTF-8", "C.UTF-8", "it", "de", "fr"], DeviceLanguage.FromEnvironment(n => env.GetValueOrDefault(n)));
        // Walking the list, it_IT has no translation, C names no language and "it" fails again, so
        // "de" wins before "fr" is reached.
        Assert.Equal(SystemLanguage.German, DeviceLanguage.Choose(DeviceLanguage.FromEnvironment(n => env.GetValueOrDefault(n))));
    }

    /// <summary>
    /// For example, 0x0C0C keeps 0x00C in its low ten bits, which is French whatever the region.
    /// 0x0404 and 0x0804 both keep 0x004, so both give Chinese. 0x0410 keeps 0x010, Italian, which
    /// has no translation and falls back to English.
    /// </summary>
    [Theory]
    // Windows language ids as GetUserDefaultUILanguage answers them: the primary language is the low ten bits.
    [InlineData(0x0419, SystemLanguage.Russian)]
    [InlineData(0x0411, SystemLanguage.Japanese)]
    [InlineData(0x0C0C, SystemLanguage.French)]
    [InlineData(0x0404, SystemLanguage.Chinese)]
    [InlineData(0x0804, SystemLanguage.Chinese)]
    [InlineData(0x0410, SystemLanguage.English)]
    public void A_windows_language_id_maps_to_its_translation(int id, SystemLanguage expected)
        => Assert.Equal(expected, DeviceLanguage.Choose([WindowsLanguages.LanguageIdToTag((ushort)id)]));

    /// <summary>
    /// FromLocale only names the language of a locale, before any look at the translations:
    /// Portuguese comes back as itself, and the two Chinese scripts stay apart. Encoding and
    /// modifier, as in ".eucJP@euro", do not affect the result. "C", "POSIX" and empty text name no
    /// language and give null, so a caller must be ready for that.
    /// </summary>
    [Theory]
    [InlineData("ru_RU.UTF-8", SystemLanguage.Russian)]
    [InlineData("pt_BR", SystemLanguage.Portuguese)]
    [InlineData("zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("zh_CN", SystemLanguage.ChineseSimplified)]
    [InlineData("ja_JP.eucJP@euro", SystemLanguage.Japanese)]
    [InlineData("C", null)]
    [InlineData("POSIX", null)]
    [InlineData("", null)]
    public void Device_language_from_the_locale(string locale, SystemLanguage? expected)
        => Assert.Equal(expected, DeviceLanguage.FromLocale(locale));
}
