/*
 * Checks two things a player sees when the game cannot start: which system libraries are reported
 * missing, and which desktop tool is chosen to show a message. Library lookups, environment
 * variables and process starts are passed in as delegates, so the results don't depend on the
 * machine running the tests. Tool discovery does use real files, placed in a temporary folder that
 * the fake PATH names.
 */
using DayJob.Desktop.App;

namespace DayJob.Desktop.Tests.App;

/// <summary>What a Linux player is told when the system lacks a library the game needs.</summary>
public sealed class SystemRequirementsTests : IDisposable
{
    readonly DirectoryInfo bin = Directory.CreateTempSubdirectory("dayjob-tools-");

    public void Dispose() => bin.Delete(recursive: true);

    static readonly string[] Everything = ["libssl.so.3", "libX11.so.6", "libGL.so.1"];

    /// <summary>
    /// Each row gives a label, the glibc version (null when there is none to compare), the
    /// libraries present, whether a window is wanted, and fragments the report must contain. The
    /// 2.35 row sits exactly on the minimum and must pass.
    /// </summary>
    public static TheoryData<string, string?, string[], bool, string[]> Systems => new()
    {
        { "a current desktop", "2.36", Everything, true, [] },
        { "Debian 11", "2.31", Everything, true, ["glibc) 2.35 or newer, and this system has 2.31"] },
        { "OpenSSL 1.1 only", "2.35", ["libssl.so.1.1", "libX11.so.6", "libGL.so.1"], true, [] },
        { "no OpenSSL", "2.39", ["libX11.so.6", "libGL.so.1"], true, ["OpenSSL (libssl 3 or 1.1)", "libssl3 package"] },
        { "no OpenGL, for a window", "2.39", ["libssl.so.3", "libX11.so.6"], true, ["libGL.so.1"] },
        { "no X11 or OpenGL, headless", "2.39", ["libssl.so.3"], false, [] },
        { "old and bare", "2.28", [], true, ["2.28", "OpenSSL", "libX11.so.6", "libGL.so.1"] },
        { "another C library", null, Everything, true, [] },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void Each_missing_or_old_library_is_named(string system, string? glibc, string[] present, bool window, string[] said)
    {
        var missing = SystemRequirements.Missing(window, glibc, present.Contains, _ => null);
        // An empty list of fragments demands an empty report. Otherwise each fragment must turn up
        // in some message, and extra messages do not fail the row.
        Assert.True(said.Length == 0 ? missing.Count == 0 : said.All(s => missing.Any(m => m.Contains(s))), $"{system}: {string.Join(" | ", missing)}");
    }

    [Fact]
    public void The_runtimes_pinned_openssl_counts_as_it_does_for_the_runtime()
    {
        // Only the library name carrying the pinned version exists here, so the report is empty
        // only if the override variable is read and its value, 3.9, used in the lookup.
        var missing = SystemRequirements.Missing(false, "2.39", name => name == "libssl.so.3.9", n => n == "DOTNET_OPENSSL_VERSION_OVERRIDE" ? "3.9" : null);
        Assert.Empty(missing);
    }

    string Tool(string name)
    {
        var path = Path.Combine(bin.FullName, name);
        File.WriteAllText(path, "#!/bin/sh\n");
        return path;
    }

    [Theory]
    [InlineData(new[] { "xmessage", "zenity" }, ":0", "zenity")]
    [InlineData(new[] { "xmessage", "notify-send", "kdialog" }, ":0", "kdialog")]
    [InlineData(new[] { "xmessage", "notify-send" }, ":0", "xmessage")]
    [InlineData(new[] { "notify-send" }, ":0", "notify-send")]
    [InlineData(new[] { "zenity" }, null, null)]            // no desktop to show it on
    [InlineData(new string[0], ":0", null)]
    public void The_message_goes_to_the_desktops_best_tool_as_fixed_arguments(string[] installed, string? display, string? used)
    {
        foreach (var tool in installed) Tool(tool);
        // The relative entry comes first in PATH, yet the command expected below is the full path
        // inside the temporary folder.
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["PATH"] = $"relative/bin:{bin.FullName}" };
        var started = new List<IReadOnlyList<string>>();
        const string text = "DayJob needs \"quotes\" & <marks>; $(not a command), and a line long enough that the plain box would cut it off";

        // The last delegate records the command instead of starting it and reports success, so a
        // single recorded command also shows that no second tool was tried.
        bool shown = DesktopMessage.Show("DayJob cannot start", text, n => env.GetValueOrDefault(n), c => { started.Add(c); return true; });

        Assert.Equal(used is not null, shown);
        if (used is null) { Assert.Empty(started); return; }
        var command = Assert.Single(started);
        Assert.Equal(Path.Combine(bin.FullName, used), command[0]);
        // The text is one argument, as it stands; only the plain X11 box has its long lines broken.
        Assert.Equal(text, used == "xmessage" ? command[^1].Replace('\n', ' ') : command[^1]);
        if (used == "zenity") Assert.Contains("--no-markup", command);
    }

    [Fact]
    public void The_plain_box_breaks_long_lines_at_spaces_and_keeps_paragraphs()
    {
        var wrapped = DesktopMessage.Wrap("one two three four five six\n\nseven", 9);
        // The width is inclusive: "four five" is exactly 9 characters and stays whole, while "one
        // two three" would be 13 and breaks before "three".
        Assert.Equal("one two\nthree\nfour five\nsix\n\nseven", wrapped);
    }
}
