using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;
using DayJob.Desktop.App;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Tests.CommandLine;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;

namespace DayJob.Desktop.Tests.App;

/// <summary>
/// The program as an unlucky or hostile desktop meets it: a second copy on the same folder, a disk
/// that stops taking the save, planted links, a clock far ahead, odd command lines, Ctrl+C.
/// </summary>
public sealed partial class HostileDesktopTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("dayjob-hostile-").FullName;
    string Data => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>The built program in the background; its standard error is collected as it comes.</summary>
    sealed class Running : IDisposable
    {
        public readonly Process process;
        readonly System.Text.StringBuilder stdout = new(), stderr = new();

        public Running(params string[] args) : this(null, args) { }

        public Running(GameProcess.Setting? setting, params string[] args)
        {
            var start = GameProcess.StartInfo(args, setting);
            // A suite started in the background of a script ignores SIGINT, and children inherit that;
            // give the program the default so a Ctrl+C reaches its handler as it would in a terminal.
            if (InterruptIsIgnored())
            {
                start.ArgumentList.Insert(0, start.FileName);
                start.ArgumentList.Insert(0, "--default-signal=INT");
                start.FileName = "env";
            }
            process = new Process { StartInfo = start };
            process.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (stdout) stdout.AppendLine(e.Data); };
            process.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Out { get { lock (stdout) return stdout.ToString(); } }
        public string Err { get { lock (stderr) return stderr.ToString(); } }

        /// <summary>Waits (at most two minutes) until the output holds <paramref name="text"/>.</summary>
        public void WaitFor(Func<string> output, string text)
        {
            var until = DateTime.UtcNow.AddMinutes(2);
            while (!output().Contains(text, StringComparison.Ordinal))
            {
                Assert.False(process.HasExited, $"exited {(process.HasExited ? process.ExitCode : 0)} before \"{text}\"\n{Out}\n{Err}");
                Assert.True(DateTime.UtcNow < until, $"no \"{text}\" in\n{Out}\n{Err}");
                Thread.Sleep(20);
            }
        }

        static bool InterruptIsIgnored()
        {
            if (!OperatingSystem.IsLinux()) return false;
            var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
            return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (2 - 1))) != 0;
        }

        public void Dispose()
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
            process.Dispose();
        }
    }

    /// <summary>A second copy on the same folder stops with its own code and says why; the dump still reads.</summary>
    [Fact]
    public void A_second_copy_on_the_same_folder_says_the_game_is_running_and_leaves_it_alone()
    {
        using var first = new Running("--headless", "--ads", "instant", "--consent", "none", "--data-dir", Data);
        first.WaitFor(() => first.Err, $"DayJob {GameInfo.version} starting");
        first.WaitFor(() => File.Exists(Path.Combine(Data, FileSavedStateStore.saveFileName)) ? "saved" : "", "saved");

        var (exit, _, stderr) = CliRunner.Run("--headless", "--seconds", "1", "--data-dir", Data);
        Assert.Equal(Cli.ExitAlreadyRunning, exit);
        Assert.Contains("already running with the data folder " + Data, stderr);

        (exit, var dump, stderr) = CliRunner.Run("--dump-save", "--data-dir", Data);
        Assert.True(exit == Cli.ExitOk, stderr);
        using (var doc = System.Text.Json.JsonDocument.Parse(dump)) Assert.NotEmpty(doc.RootElement.EnumerateObject());
        Assert.False(first.process.HasExited);
    }

    /// <summary>A run whose last save did not reach the disk does not end as a clean one.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_headless_run_whose_last_save_failed_exits_with_its_own_code(bool autoplay)
    {
        var options = Cli.TryParse(autoplay
            ? ["--autoplay", "yes", "--days", "1", "--ads", "instant", "--consent", "none", "--data-dir", Data]
            : ["--headless", "--seconds", "3", "--ads", "instant", "--consent", "none", "--data-dir", Data], out var errors)!;
        Assert.Empty(errors);
        var log = new MemoryLog();
        var stdout = new StringWriter();
        var oldOut = Console.Out;
        var oldErr = Console.Error;
        var stderr = new StringWriter();
        int exit;
        {
            var store = new FullDiskStore();
            Console.SetOut(stdout);
            Console.SetError(stderr);
            try
            {
                using var session = GameSession.Open(options, Data, store, log, null, headlessClock: true, new RecordingWebOpener());
                exit = HeadlessRunner.Run(session);
            }
            finally
            {
                Console.SetOut(oldOut);
                Console.SetError(oldErr);
            }
        }
        Assert.Equal(Cli.ExitSaveFailed, exit);
        if (autoplay)
        {
            Assert.Contains("FAILED: the last save failed (No space left on device); exit 7", stdout.ToString());
            Assert.DoesNotContain("; ok", stdout.ToString());
        }
        else Assert.Contains("could not write its last save: No space left on device", stderr.ToString());
    }

    /// <summary>A store on a disk that has stopped taking writes: memory goes on, nothing reaches the disk.</summary>
    sealed class FullDiskStore : ISavedStateStore
    {
        readonly MemorySavedStateStore memory = new();
        public bool isDirty { get; private set; }
        public bool TryGet(string key, out SavedValue value) => memory.TryGet(key, out value);
        public void Set(string key, SavedValue value) { memory.Set(key, value); isDirty = true; }
        public bool HasKey(string key) => memory.HasKey(key);
        public void Flush() { }
        public IReadOnlyDictionary<string, SavedValue> Entries => memory.Entries;
        public string? writeProblem => isDirty ? "No space left on device" : null;
    }

    /// <summary>
    /// Ctrl+C, or a SIGTERM from whatever runs the game, ends a headless run or an autoplay at the end of
    /// its frame: the save is written, the autoplay's report printed with a line that names the signal,
    /// and the exit code is the one that line names.
    /// </summary>
    [Theory]
    [InlineData("-INT", "autoplay", "stopped by Ctrl+C; exit 130", Cli.ExitInterrupted)]
    [InlineData("-TERM", "autoplay", "stopped by SIGTERM; exit 143", Cli.ExitTerminated)]
    [InlineData("-TERM", "headless", "Headless run stopped by SIGTERM", Cli.ExitTerminated)]
    public void A_run_stopped_by_a_signal_writes_its_save_and_says_so(string signal, string how, string said, int exit)
    {
        if (OperatingSystem.IsWindows()) return;
        using var run = how == "autoplay"
            ? new Running("--autoplay", "random", "--days", "1000", "--seed", "5", "--ads", "instant", "--consent", "none", "--data-dir", Data)
            : new Running("--headless", "--ads", "instant", "--consent", "none", "--data-dir", Data);
        if (how == "autoplay") run.WaitFor(() => run.Out, "day ");
        else run.WaitFor(() => File.Exists(Path.Combine(Data, FileSavedStateStore.saveFileName)) ? "saved" : "", "saved");
        using (var kill = Process.Start("kill", [signal, run.process.Id.ToString()])) kill.WaitForExit();
        Assert.True(run.process.WaitForExit(60_000), $"still running after kill {signal}");
        run.process.WaitForExit();
        Assert.True(run.process.ExitCode == exit, $"exit {run.process.ExitCode}\n{run.Out}\n{run.Err}");
        if (how == "autoplay")
        {
            Assert.Contains("business Shop", run.Out); // the report
            Assert.Contains(said, run.Out.Split('\n').Last(l => l.StartsWith("autoplay ", StringComparison.Ordinal)));
        }
        else Assert.Contains(said, run.Err);
        SaveInvariants.Hold(SaveInvariants.Dump(Data), $"after kill {signal}");
    }

    /// <summary>
    /// Ctrl+C in the terminal and a logout's SIGTERM close the window as its close button does: the
    /// player's settings are written and the save is whole, where the process used to die on the spot.
    /// </summary>
    [RenderDisplayFact]
    public void A_window_stopped_by_a_signal_closes_as_its_close_button_does()
    {
        if (OperatingSystem.IsWindows()) return;
        foreach (var (signal, exit) in new[] { ("-TERM", Cli.ExitOk), ("-INT", Cli.ExitInterrupted) })
        {
            var data = Path.Combine(root, signal.TrimStart('-'));
            using var run = new Running("--consent", "none", "--mute", "--data-dir", data);
            run.WaitFor(() => run.Out + run.Err, "First frame drawn");
            using (var kill = Process.Start("kill", [signal, run.process.Id.ToString()])) kill.WaitForExit();
            Assert.True(run.process.WaitForExit(60_000), $"still running after kill {signal}");
            run.process.WaitForExit();
            Assert.Equal(exit, run.process.ExitCode);
            Assert.True(File.Exists(Path.Combine(data, PlayerSettings.FileName)), $"no settings written after kill {signal}\n{run.Out}\n{run.Err}");
            SaveInvariants.Hold(SaveInvariants.Dump(data), $"after kill {signal}");
        }
    }

    public static TheoryData<string, string[], string> RefusedCommandLines => new()
    {
        { "a scene that does not exist", ["--headless", "--seconds", "1", "--scene", "999", "--data-dir", "{data}"], "There is no scene 999" },
        { "a seed that is not a number", ["--seed", "x", "--data-dir", "{data}"], "--seed takes a whole number; 'x' is not one." },
        { "days that are not a number", ["--autoplay", "yes", "--days", "many", "--data-dir", "{data}"], "--days takes a whole number; 'many' is not one." },
        { "a scene that is not a number", ["--scene", "two", "--data-dir", "{data}"], "--scene takes a whole number; 'two' is not one." },
        { "no days at all", ["--autoplay", "yes", "--days", "0", "--data-dir", "{data}"], "--days must be at least 1." },
        { "seconds past the limit", ["--headless", "--seconds", "1e40", "--data-dir", "{data}"], "--seconds must be between 0 and 31536000 (a year of game time); '1e40' is not." },
        { "seconds that are not a number", ["--headless", "--seconds", "soon", "--data-dir", "{data}"], "--seconds takes a number of seconds; 'soon' is not one." },
        { "a screenshot into a missing folder", ["--screenshot", "{root}/missing/shot.png", "--data-dir", "{data}"], "--screenshot: the folder '{root}/missing' does not exist." },
    };

    /// <summary>Each is refused with a message naming the option and the value, before any file or folder is made.</summary>
    [Theory]
    [MemberData(nameof(RefusedCommandLines))]
    public void A_bad_command_line_is_refused_before_anything_is_made(string what, string[] args, string message)
    {
        string Fill(string a) => a.Replace("{data}", Data).Replace("{root}", root);
        var (exit, _, stderr) = CliRunner.Run(args.Select(Fill).ToArray());
        Assert.True(exit == Cli.ExitUsage, $"{what}: exit {exit}\n{stderr}");
        Assert.Contains(Fill(message), stderr);
        Assert.DoesNotContain("System.", stderr);
        Assert.False(Directory.Exists(Data), $"{what}: the data folder was made");
        Assert.False(Directory.Exists(Path.Combine(root, "missing")));
    }

    [Fact]
    public void The_dump_of_a_missing_folder_is_empty_and_makes_no_folder()
    {
        var (exit, stdout, stderr) = CliRunner.Run("--dump-save", "--data-dir", Data);
        Assert.True(exit == Cli.ExitOk, stderr);
        Assert.Equal("{}", stdout.Trim());
        Assert.False(Directory.Exists(Data));
    }

    [Fact]
    public void An_unexpected_error_has_its_own_exit_code_and_says_what_it_was()
    {
        var error = new StringWriter();
        int exit = Cli.Run(["--headless"], _ => throw new InvalidOperationException("something nobody planned for"), new StringWriter(), error);
        Assert.Equal(Cli.ExitUnexpected, exit);
        Assert.Contains("DayJob stopped on an unexpected error", error.ToString());
        Assert.Contains("something nobody planned for", error.ToString());
    }

    /// <summary>The README's list of exit codes is the program's list.</summary>
    [Fact]
    public void The_readme_lists_every_exit_code()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "README.md"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var readme = File.ReadAllText(Path.Combine(dir!.FullName, "README.md"));
        var section = readme[readme.IndexOf("## Exit codes", StringComparison.Ordinal)..];
        section = section[..section.IndexOf("\n## ", 3, StringComparison.Ordinal)];
        var listed = Regex.Matches(section, @"^- `(\d+)`", RegexOptions.Multiline).Select(m => int.Parse(m.Groups[1].Value)).Order().ToArray();
        var inCode = typeof(Cli).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.Name.StartsWith("Exit", StringComparison.Ordinal))
            .Select(f => (int)f.GetRawConstantValue()!).Order().ToArray();
        Assert.Equal(inCode, listed);
    }

    /// <summary>A log that cannot be closed (a full disk) is no reason to fail.</summary>
    [Fact]
    public void Closing_the_log_on_a_full_disk_never_throws()
    {
        if (!File.Exists("/dev/full")) return;
        // A device that answers every write with "no space left on device".
        var log = new FileLog(new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 4096));
        log.Write(new LogEntry(LogLevel.Info, new string('x', 10_000), 0));
        log.Write(new LogEntry(LogLevel.Info, "and one more", 0));
        log.Dispose();
    }

    /// <summary>Links planted in the data folder are refused, never written through, and the targets stay as they were.</summary>
    [Fact]
    public void Links_planted_for_the_log_journal_and_settings_are_refused()
    {
        if (OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(Data);
        var victim = Path.Combine(root, "victim.sh");
        File.WriteAllText(victim, "echo hello\n");

        File.CreateSymbolicLink(Path.Combine(Data, "log.txt"), victim);
        var (exit, _, stderr) = CliRunner.Run("--headless", "--seconds", "0.5", "--data-dir", Data);
        Assert.Equal(Cli.ExitDataFolder, exit);
        Assert.Contains("log.txt is a link", stderr);
        File.Delete(Path.Combine(Data, "log.txt"));

        var journal = Path.Combine(Data, JsonLinesAnalyticsSink.FileName);
        File.CreateSymbolicLink(journal, victim);
        var log = new MemoryLog();
        using (var host = new EngineHost(new EngineServices { log = log }))
            new JsonLinesAnalyticsSink(journal).Record(new AnalyticsEvent(AnalyticsSinkKind.Events, "e", [], DateTime.Now));
        Assert.Contains(log.Messages(LogLevel.Warning), m => m.Contains("link"));

        var settings = Path.Combine(Data, PlayerSettings.FileName);
        File.CreateSymbolicLink(settings, victim);
        var settingsLog = new MemoryLog();
        Assert.Null(PlayerSettings.Load(Data, settingsLog).window);
        new PlayerSettings { window = new() { width = 600, height = 900 } }.Save(Data, settingsLog);
        Assert.Equal(2, settingsLog.Messages(LogLevel.Warning).Count());
        File.CreateSymbolicLink(settings + ".tmp", victim);
        File.Delete(settings);
        new PlayerSettings { window = new() { width = 600, height = 900 } }.Save(Data, settingsLog);
        Assert.Equal(EntryKind.File, PrivateFile.Kind(settings));

        Assert.Equal("echo hello\n", File.ReadAllText(victim));
    }

    /// <summary>The log, the journal and the player settings are the player's alone, like the save.</summary>
    [Fact]
    public void The_log_journal_and_settings_are_owner_only()
    {
        if (OperatingSystem.IsWindows()) return;
        var (exit, _, stderr) = CliRunner.Run("--headless", "--seconds", "6", "--ads", "instant", "--consent", "none", "--data-dir", Data);
        Assert.True(exit == Cli.ExitOk, stderr);
        new PlayerSettings { window = new() { width = 600, height = 900 } }.Save(Data, new MemoryLog());
        foreach (var name in new[] { "log.txt", JsonLinesAnalyticsSink.FileName, PlayerSettings.FileName, FileSavedStateStore.saveFileName, AnalyticsUserId.FileName })
            Assert.True(File.GetUnixFileMode(Path.Combine(Data, name)) == PrivateFile.ownerOnly, $"{name}: {File.GetUnixFileMode(Path.Combine(Data, name))}");

        // A log left readable by others (copied in by hand) is made owner-only again at the next start.
        File.SetUnixFileMode(Path.Combine(Data, "log.txt"), (UnixFileMode)Convert.ToInt32("644", 8));
        File.Move(Path.Combine(Data, "log.txt"), Path.Combine(Data, "elsewhere.txt"));
        File.Copy(Path.Combine(Data, "elsewhere.txt"), Path.Combine(Data, JsonLinesAnalyticsSink.FileName), overwrite: true);
        File.SetUnixFileMode(Path.Combine(Data, JsonLinesAnalyticsSink.FileName), (UnixFileMode)Convert.ToInt32("644", 8));
        (exit, _, stderr) = CliRunner.Run("--headless", "--seconds", "6", "--ads", "instant", "--consent", "none", "--data-dir", Data);
        Assert.True(exit == Cli.ExitOk, stderr);
        Assert.Equal(PrivateFile.ownerOnly, File.GetUnixFileMode(Path.Combine(Data, JsonLinesAnalyticsSink.FileName)));
    }

    /// <summary>The clock at the last minute a date can hold: the work day runs on, nothing throws.</summary>
    [Fact]
    public void A_clock_at_the_end_of_time_plays_a_work_day_without_an_error()
    {
        var options = Cli.TryParse(["--autoplay", "yes", "--days", "1", "--ads", "instant", "--consent", "none", "--data-dir", Data], out var errors)!;
        Assert.Empty(errors);
        var log = new MemoryLog();
        var watch = new LogWatch();
        var stdout = new StringWriter();
        var oldOut = Console.Out;
        int exit;
        using (var store = FileSavedStateStore.Open(Data))
        {
            Console.SetOut(stdout);
            try
            {
                using var session = GameSession.Open(options, Data, store, new TeeLog(log, watch), null, headlessClock: true, new RecordingWebOpener(),
                    clockStart: new DateTime(9999, 12, 31, 23, 59, 50, DateTimeKind.Local));
                exit = HeadlessRunner.Run(session, watch);
                Assert.Equal(DateTime.MaxValue.Ticks, session.host.services.clock.Now.Ticks);
            }
            finally { Console.SetOut(oldOut); }
        }
        Assert.True(exit == Cli.ExitOk, stdout + string.Join("\n", log.Messages(LogLevel.Error)));
        Assert.Empty(log.Messages(LogLevel.Error));
        Assert.Contains("; ok", stdout.ToString());
    }
}
