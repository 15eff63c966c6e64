using System.Text.Json;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Tests.CommandLine;

namespace DayJob.Desktop.Tests.App;

/// <summary>--dump-texts through the program's own entry: the texts on screen as JSON lines.</summary>
public sealed class DumpTextsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-dumptexts-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// A data folder whose first home start is behind it: that one opens the check-in popup, which covers
    /// the home's HUD (and so hides it from the dump, as from the screen).
    /// </summary>
    static string Settled(string data)
    {
        var (exit, _, stderr) = CliRunner.Run("--headless", "--seconds", "1", "--scene", "1", "--ads", "none", "--consent", "none", "--data-dir", data);
        Assert.True(exit == 0, stderr);
        return data;
    }

    [Theory]
    [InlineData("German", "home button start", "Tag 1 starten", "Default")]
    [InlineData("Japanese", "home calendar day", "1日目", "Default")]
    [InlineData("English", "home button start", "Start Day 1", "Default")]
    public void Prints_every_text_on_screen_with_its_key_language_font_and_glyphs(string language, string key, string shown, string font)
    {
        var (exit, stdout, stderr) = CliRunner.Run("--dump-texts", "--seconds", "3", "--scene", "1", "--language", language,
            "--ads", "none", "--consent", "none", "--data-dir", Settled(folder));
        Assert.True(exit == 0, stderr);
        var lines = stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.True(lines.Count > 10, stdout);
        Assert.All(lines, l =>
        {
            Assert.Equal(language, l.GetProperty("language").GetString());
            Assert.True(l.GetProperty("glyphs").GetBoolean(), l.ToString());
            Assert.False(string.IsNullOrEmpty(l.GetProperty("font").GetString()));
            Assert.False(string.IsNullOrEmpty(l.GetProperty("string").GetString()));
            Assert.InRange(l.GetProperty("pixels").GetSingle(), 8f, 200f);   // the window's 540 × 960 view
        });
        Assert.Contains(lines, l => l.GetProperty("key").GetString() == key && l.GetProperty("string").GetString() == shown
            && l.GetProperty("font").GetString() == font);
    }

    [Theory]
    // Rows that share their string with another: "Settings" is also the pause card's title and the
    // settings screen's; "Day {0}" is both the work day's caption and the home calendar's.
    [InlineData(1, "HomeScreen/SettingsButton/Caption", "settings button", "[]", "Settings")]
    [InlineData(1, "HomeScreen/Calendar/SecondSlotText", "home calendar day", "[2]", "Day 2")]
    [InlineData(2, "HUD/Day Caption", "hud day", "[1]", "Day 1")]
    public void Each_text_is_listed_with_the_key_and_arguments_it_was_written_from(int scene, string objectPath, string key, string arguments, string shown)
    {
        var (exit, stdout, stderr) = CliRunner.Run("--dump-texts", "--seconds", "3", "--scene", scene.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "--language", "English", "--ads", "none", "--consent", "none", "--data-dir", scene == 1 ? Settled(folder) : folder);
        Assert.True(exit == 0, stderr);
        var line = Assert.Single(stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement),
            l => l.GetProperty("object").GetString()!.EndsWith(objectPath, StringComparison.Ordinal));
        Assert.Equal((key, arguments, shown), (line.GetProperty("key").GetString(), line.GetProperty("arguments").GetRawText(), line.GetProperty("string").GetString()));
    }

    [Theory]
    // The start-up scene of a fresh folder goes on to the first work day, where the frame-rate counter
    // stays; the home's Debug button is the debug screen's only door.
    [InlineData("0", "7", "FPSDisplay/Counter")]
    [InlineData("1", "3", "home menu debug")]
    public void Development_tools_show_only_with_the_dev_option_whatever_the_build(string scene, string seconds, string objectOrKey)
    {
        bool Shows(params string[] extra)
        {
            var data = Path.Combine(folder, string.Join("-", extra.Prepend(scene)));
            if (scene == "1") Settled(data);
            var (exit, stdout, stderr) = CliRunner.Run(["--dump-texts", "--seconds", seconds, "--scene", scene, "--language", "English",
                "--ads", "none", "--consent", "none", "--data-dir", data, .. extra]);
            Assert.True(exit == 0, stderr);
            return stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(l => JsonDocument.Parse(l).RootElement)
                .Any(l => l.GetProperty("key").GetString() == objectOrKey
                    || l.GetProperty("object").GetString()!.EndsWith(objectOrKey, StringComparison.Ordinal));
        }
        Assert.False(Shows(), $"{objectOrKey} shows without --dev");
        Assert.True(Shows("--dev"), $"{objectOrKey} is missing with --dev");
    }

    [Theory]
    [InlineData("--dump-texts", "--autoplay", "yes")]
    [InlineData("--dump-texts", "--screenshot", "x.png")]
    [InlineData("--dump-texts", "--dump-save")]
    public void Combinations_that_cannot_be_one_moment_are_refused(params string[] args)
        => Assert.Equal(Cli.ExitUsage, CliRunner.Run(args.Append("--data-dir").Append(folder).ToArray()).exit);
}
