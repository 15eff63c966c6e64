/*
 * Turns the program's arguments into a LaunchOptions and runs the program body with it, giving
 * back a process exit code. Run and TryParse both start from Build, which makes a fresh command
 * with its options and hands out a bind function that reads those same options from a parse
 * result. Checking comes in layers: each option's parser or validator, then rules about
 * combinations, then bind, which relies on the earlier checks having passed. Run lets the library
 * invoke the body or report the errors, while TryParse stops after parsing and returns the
 * messages.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using DayJob.Desktop.App;
using DayJob.Desktop.Autoplay;
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Settings;

namespace DayJob.Desktop.CommandLine;

/// <summary>The program's command line: parses into <see cref="LaunchOptions"/> and runs the program with them.</summary>
public static class Cli
{
    public const int ExitOk = 0;
    /// <summary>
    /// System.CommandLine itself returns 1 when the arguments have errors, and Run passes that on,
    /// so changing this number alone would not change what a usage error returns.
    /// </summary>
    public const int ExitUsage = 1;
    public const int ExitDataFolder = 2;
    /// <summary>--dump-save found a damaged save (or key) and named it.</summary>
    public const int ExitCorruptSave = 3;
    public const int ExitFailed = 4;
    public const int ExitNoDisplay = 5;
    /// <summary>Another copy of the game is running with the same data folder.</summary>
    public const int ExitAlreadyRunning = 6;
    /// <summary>A run (headless, autoplay or windowed) ended with its last save not written.</summary>
    public const int ExitSaveFailed = 7;
    /// <summary>An error the program did not expect; the message and trace go to standard error.</summary>
    public const int ExitUnexpected = 8;
    /// <summary>A system library the game needs is missing or too old (Linux); the message names it.</summary>
    public const int ExitSystemLibrary = 9;
    /// <summary>Stopped with Ctrl+C before the run was done (128 + SIGINT, as shells report it).</summary>
    public const int ExitInterrupted = 130;
    /// <summary>A headless or autoplay run stopped by SIGTERM, its save written and its report printed (128 + SIGTERM).</summary>
    public const int ExitTerminated = 143;

    /// <summary>The longest --seconds a run takes: a year of game time.</summary>
    public const float MaxSeconds = 31_536_000f;

    /// <summary>Parses and runs; <paramref name="run"/> is the program body (tests pass their own).</summary>
    public static int Run(string[] args, Func<LaunchOptions, int>? run = null, TextWriter? output = null, TextWriter? error = null)
    {
        // A null body means the real program; a test's own body receives the bound options and its
        // return value becomes the exit code.
        run ??= DesktopProgram.Run;
        // The options are locals of Build, so bind is the way to read them, and it fits only parse
        // results made by this same root.
        var root = Build(out var bind);
        // The action is invoked only for a parse without errors; otherwise the library prints the
        // errors and the body does not start. That is what lets bind skip checks of its own.
        root.SetAction(result => run(bind(result)));
        var parsed = root.Parse(args);
        var config = new InvocationConfiguration
        {
            Output = output ?? Console.Out,
            Error = error ?? Console.Error,
            // The library would print the trace and exit 1, the usage code; the program's own code says it was a fault.
            EnableDefaultExceptionHandler = false,
        };
        // Binding happens inside the action, so this covers a fault in bind as well as one in the
        // program body.
        try
        {
            // Gives the body's own return value, or the code of whichever library action ran
            // instead, such as help, version or the error report.
            return parsed.Invoke(config);
        }
        catch (Exception e)
        {
            // Goes through the configured writer, so a caller that passed its own error writer
            // receives the message and trace too.
            config.Error.WriteLine($"DayJob stopped on an unexpected error: {e}");
            return ExitUnexpected;
        }
    }

    /// <summary>A whole number, or an error that names the option and the text given.</summary>
    static int ParseWhole(ArgumentResult r, string name, int min = int.MinValue)
    {
        // With no token the text is empty, which fails the number parse below instead of indexing
        // into an empty list.
        var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
        // Only digits with an optional leading sign pass, whatever the system's culture: "-5" is
        // accepted, while "1,000", "5.0" and " 5" are refused. A number too large for an int, such
        // as 3000000000, also fails and gets the "not one" message.
        if (!int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var n))
            r.AddError($"{name} takes a whole number; '{text}' is not one.");
        else if (n < min)
            r.AddError($"{name} must be at least {min}.");
        // A number comes back even after an error: 0 when the text did not parse, or the value
        // below the minimum. A caller that goes on to use it must look at the result's errors
        // first, as --scene does.
        return n;
    }

    /// <summary>Parses only: the options, or null with the errors.</summary>
    public static LaunchOptions? TryParse(string[] args, out IReadOnlyList<string> errors)
    {
        // Nothing is invoked here, so neither the program body nor a library action runs, and
        // nothing is printed.
        var root = Build(out var bind);
        var parsed = root.Parse(args);
        errors = parsed.Errors.Select(e => e.Message).ToArray();
        // Binding has to wait for a clean parse: reading a value that failed to convert can throw,
        // and a malformed --call would put a null into the list of calls.
        return errors.Count == 0 ? bind(parsed) : null;
    }

    /// <summary>
    /// Builds a new command on each call, so parses share no option objects. A new option needs
    /// three edits here: its declaration, its place in the root's list, and its line in bind.
    /// </summary>
    static RootCommand Build(out Func<ParseResult, LaunchOptions> bind)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save, its key, the log and the player settings.", HelpName = "DIR" };
        // No minimum is passed, so negative seeds are accepted; without the option the seed stays
        // null.
        var seed = new Option<int?>("--seed") { Description = "Seed of the game's random numbers.", HelpName = "N", CustomParser = r => ParseWhole(r, "--seed") };
        var ads = new Option<string>("--ads")
        {
            Description = "Local ad service: videos always ready, finished at once, or never available.",
            DefaultValueFactory = _ => "ready",
        };
        // Since other words are refused here, the fallback arm of the switch in bind stands for
        // "ready" alone.
        ads.AcceptOnlyFromAmong("ready", "instant", "none");
        var consent = new Option<string>("--consent")
        {
            Description = "Whether the consent screen applies to this player (as in regions that ask for it).",
            DefaultValueFactory = _ => "applies",
        };
        consent.AcceptOnlyFromAmong("applies", "none");
        var language = new Option<string?>("--language")
        {
            Description = $"Language to play in this time, whatever the system or the settings say: {TranslatedNames}.",
            HelpName = "NAME",
        };
        // Accepts an absent option or a name ParseLanguage can translate, then picks between two
        // messages. A real language without a translation is named in the first; anything else is
        // unknown. Enum.TryParse also takes plain digits, so the int.TryParse test sends an entry
        // such as "10" to the second message rather than naming a language the player did not
        // type.
        language.Validators.Add(r =>
        {
            var v = r.GetValueOrDefault<string?>();
            if (v is null || ParseLanguage(v) is not null) return;
            r.AddError(Enum.TryParse<SystemLanguage>(v.Trim(), ignoreCase: true, out var other) && Enum.IsDefined(other) && other != SystemLanguage.Unknown && !int.TryParse(v, out _)
                ? $"DayJob is not translated into {other}. Choose one of {TranslatedNames}."
                : $"Unknown language '{v}'. Choose one of {TranslatedNames}.");
        });
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start fullscreen (borderless)." };
        var dev = new Option<bool>("--dev") { Description = "Development tools: the frame-rate counter, the debug screen and its cheats (in any build)." };
        var scene = new Option<int?>("--scene")
        {
            Description = "Open this scene's build index first (development).", HelpName = "INDEX", CustomParser = r =>
            {
                // On unreadable text this is 0, so the error check has to come before the lookup;
                // otherwise 0 would be looked up as if the player had asked for it.
                int s = ParseWhole(r, "--scene");
                // Refused here, before the data folder or any file is made.
                if (r.Errors.Any()) return null;
                if (DayJob.Game.Core.SceneTable.Builders.ContainsKey(s)) return s;
                // The keys are sorted for the message, so the list reads in order however the
                // table stores them.
                r.AddError($"There is no scene {s}. Scenes: {string.Join(", ", DayJob.Game.Core.SceneTable.Builders.Keys.Order())}.");
                return null;
            },
        };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the window after --seconds of game time, then exit.", HelpName = "FILE" };
        var seconds = new Option<float?>("--seconds")
        {
            Description = "Run this many seconds of (unscaled) game time, then exit; with --screenshot, when to take it (default 1).",
            HelpName = "T",
            CustomParser = r =>
            {
                var text = r.Tokens.Count > 0 ? r.Tokens[0].Value : "";
                // Parsed as a double so the limit is tested before narrowing: 31536000.5 is
                // refused here, but as a float it would round to 31536000 and pass. NaN needs its
                // own test because both range comparisons are false for it, while infinity is
                // caught by the upper bound.
                if (!double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var v) || double.IsNaN(v))
                    r.AddError($"--seconds takes a number of seconds; '{text}' is not one.");
                else if (v < 0 || v > MaxSeconds)
                    r.AddError($"--seconds must be between 0 and {MaxSeconds:0} (a year of game time); '{text}' is not.");
                else return (float)v;
                // Reached only after an error was added, so this null does not get mistaken for an
                // option left out.
                return null;
            },
        };
        var headless = new Option<bool>("--headless") { Description = "No window: run the game loop on a fixed 1/60 s step as fast as it can." };
        var dumpSave = new Option<bool>("--dump-save") { Description = "Print every saved key as JSON and exit." };
        var mute = new Option<bool>("--mute") { Description = "Play silently this time (the saved sound settings are kept)." };
        var dumpTexts = new Option<bool>("--dump-texts")
        {
            Description = "Run headless for --seconds (default 1), then print every text on screen as JSON lines (key, arguments, language, string, font, glyphs) and exit.",
        };
        var timing = new Option<bool>("--timing") { Description = "Print the time from launch to the first drawn frame." };
        var benchRender = new Option<bool>("--bench-render") { Description = "Measure the renderer against a bare clearing loop and print the ratio." };
        var frameStats = new Option<string?>("--frame-stats")
        {
            Description = "Write a line for every pass of the window's loop into FILE at exit: when it ended, whether it drew, whether input came, the bytes allocated so far.",
            HelpName = "FILE",
        };
        // The minimum applies to a typed value; the default comes from the factory without passing
        // through ParseWhole. LaunchOptions repeats the same 300 for code that creates it
        // directly, so the two should change together.
        var benchFrames = new Option<int>("--bench-frames") { Description = "Frames per measurement of --bench-render.", DefaultValueFactory = _ => 300, HelpName = "N", CustomParser = r => ParseWhole(r, "--bench-frames", min: 1) };

        var writeIcons = new Option<string?>("--write-icons")
        {
            Description = "Write the game's icon as PNGs at the usual sizes, an .ico and an .icns into DIR, and exit (packaging).",
            HelpName = "DIR",
        };

        var renderSounds = new Option<string?>("--render-sounds")
        {
            Description = "Write every effect and music loop as a WAV file, as heard at the default volumes, and a list of them (sounds.tsv) into DIR, and exit (sound design).",
            HelpName = "DIR",
        };

        var autoplay = new Option<string?>("--autoplay")
        {
            Description = "Play without a hand (headless): yes, no, random (from --seed), spender or reader (takes the answer worth more).",
            HelpName = "POLICY",
        };
        // A new policy name has to be listed here before Choices.Parse in bind can receive it.
        autoplay.AcceptOnlyFromAmong("yes", "no", "random", "spender", "reader");
        var days = new Option<int>("--days") { Description = "With --autoplay: work days to play before stopping.", DefaultValueFactory = _ => 1, HelpName = "N", CustomParser = r => ParseWhole(r, "--days", min: 1) };

        // Each --call takes one value, so several steps need the option repeated; a second value
        // after one --call is not read as another step.
        var call = new Option<string[]>("--call")
        {
            Description = "Development: call the scene's operation NAME (or tap key:KEY) at T seconds of game time; repeatable, e.g. --call ToggleLifeScreen@3 --call key:Y@8.",
            HelpName = "NAME@T",
            AllowMultipleArgumentsPerToken = false,
        };
        call.Validators.Add(r =>
        {
            foreach (var text in r.GetValueOrDefault<string[]>() ?? [])
                if (DevCall.Parse(text, out var why) is null) r.AddError($"--call {why}");
        });
        var pauseAt = new Option<float?>("--pause-at") { Description = "Development: show the pause card at T seconds of game time.", HelpName = "T" };
        pauseAt.Validators.Add(r =>
        {
            // The finiteness test is needed for NaN, which is not less than zero, and for
            // infinity.
            if (r.GetValueOrDefault<float?>() is { } s && (s < 0f || !float.IsFinite(s))) r.AddError("--pause-at must be zero or more.");
        });

        var root = new RootCommand("DayJob: a working life behind the counter, and a home between work days.")
        {
            dataDir, seed, ads, consent, language, windowed, fullscreen, dev, scene, screenshot, seconds, headless, dumpSave, dumpTexts, mute, timing, frameStats, benchRender, benchFrames, writeIcons, renderSounds, autoplay, days, call, pauseAt,
        };
        // The game's own version, whichever program hosts the command line (tests run it in process).
        foreach (var v in root.Options.OfType<VersionOption>()) v.Action = new PrintVersion();
        // These rules see the whole command line, so they can compare options. Apart from the two
        // screenshot file checks they are independent, and one parse can report several conflicts
        // at once.
        root.Validators.Add(r =>
        {
            if (r.GetValue(windowed) && r.GetValue(fullscreen)) r.AddError("Choose one of --windowed and --fullscreen.");
            if (r.GetValue(screenshot) is not null && r.GetValue(headless)) r.AddError("--screenshot needs a window; it cannot be combined with --headless.");
            if (r.GetResult(autoplay) is not null && r.GetResult(screenshot) is not null) r.AddError("--autoplay runs headless; it cannot be combined with --screenshot.");
            // GetResult asks whether the option was given, so even "--seconds 0" conflicts with
            // --autoplay.
            if (r.GetResult(autoplay) is not null && r.GetResult(seconds) is not null) r.AddError("--autoplay stops after --days, not --seconds.");
            if (r.GetValue(dumpTexts) && r.GetResult(autoplay) is not null) r.AddError("--dump-texts shows one moment; it cannot be combined with --autoplay.");
            if (r.GetValue(dumpTexts) && r.GetValue(screenshot) is not null) r.AddError("--dump-texts runs headless; it cannot be combined with --screenshot.");
            if (r.GetValue(dumpTexts) && r.GetValue(dumpSave)) r.AddError("Choose one of --dump-texts and --dump-save.");
            if ((r.GetResult(call) is not null || r.GetResult(pauseAt) is not null) && r.GetValue(headless)) r.AddError("--call and --pause-at need a window.");
            if (r.GetResult(frameStats) is not null && r.GetValue(headless)) r.AddError("--frame-stats counts the window's frames; it cannot be combined with --headless.");
            // Checked while parsing because the file is written only at exit: a mistyped folder is
            // reported before the run instead of after it. An empty name is also refused, since
            // Path.GetFullPath throws on it.
            if (r.GetValue(frameStats) is { } stats && OutputFolderProblem(stats, "--frame-stats") is { } statsProblem) r.AddError(statsProblem);
            // A blank name is handled first, and the else keeps the folder check from adding a
            // second error for it.
            if (r.GetValue(screenshot) is { } shot && string.IsNullOrWhiteSpace(shot)) r.AddError("--screenshot needs a file name.");
            else if (r.GetValue(screenshot) is { } file && OutputFolderProblem(file) is { } problem) r.AddError(problem);
        });

        // Runs after the checks above and turns text into typed values. Some results are derived:
        // "--autoplay yes" or --dump-texts alone makes headless true, and windowed becomes true
        // for --windowed, false for --fullscreen and null for neither. Options left out without a
        // default stay null, so later code can tell "not given" from a chosen value.
        bind = r => new LaunchOptions
        {
            dataDir = r.GetValue(dataDir),
            seed = r.GetValue(seed),
            ads = r.GetValue(ads) switch { "instant" => AdsMode.Instant, "none" => AdsMode.None, _ => AdsMode.Ready },
            consentApplies = r.GetValue(consent) != "none",
            language = r.GetValue(language) is { } l ? ParseLanguage(l) : null,
            windowed = r.GetValue(windowed) ? true : r.GetValue(fullscreen) ? false : null,
            dev = r.GetValue(dev),
            scene = r.GetValue(scene),
            screenshot = r.GetValue(screenshot),
            seconds = r.GetValue(seconds),
            headless = r.GetValue(headless) || r.GetValue(autoplay) is not null || r.GetValue(dumpTexts),
            dumpTexts = r.GetValue(dumpTexts),
            dumpSave = r.GetValue(dumpSave),
            mute = r.GetValue(mute),
            timing = r.GetValue(timing),
            frameStats = r.GetValue(frameStats),
            benchRender = r.GetValue(benchRender),
            benchFrames = r.GetValue(benchFrames),
            autoplay = r.GetValue(autoplay) is { } policy ? Choices.Parse(policy) : null,
            days = r.GetValue(days),
            writeIcons = r.GetValue(writeIcons),
            renderSounds = r.GetValue(renderSounds),
            calls = (r.GetValue(call) ?? []).Select(c => DevCall.Parse(c, out _)!).ToArray(),
            pauseAt = r.GetValue(pauseAt),
        };
        return root;
    }

    /// <summary>
    /// Takes the place of the library's version action, so the number comes from GameInfo; the
    /// program body is not run for --version.
    /// </summary>
    sealed class PrintVersion : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // Written to the invocation's output, so a writer passed to Run receives it rather
            // than the console.
            parseResult.InvocationConfiguration.Output.WriteLine(GameInfo.version);
            return ExitOk;
        }
    }

    /// <summary>The file goes into a folder that exists; the program makes no folders for it.</summary>
    static string? OutputFolderProblem(string file, string option = "--screenshot")
    {
        string full;
        // Resolving to a full path gives a bare name such as "shot.png" the current directory as
        // its folder, so the existence test below has a real path to look at. Only exceptions
        // about the form of the name become a usage message; others pass through to the caller.
        try { full = Path.GetFullPath(file); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"{option}: '{file}' is not a usable file name ({e.Message}).";
        }
        var dir = Path.GetDirectoryName(full);
        // Only the folder is tested, not the file, so an existing file of that name is no problem
        // here. For "out/shot.png" started in /tmp, the folder /tmp/out must already exist.
        return dir is null || Directory.Exists(dir) ? null : $"{option}: the folder '{dir}' does not exist.";
    }

    /// <summary>The game's translations by name ("Russian", "russian"); null for any other name, an untranslated language among them.</summary>
    internal static SystemLanguage? ParseLanguage(string name)
        => Enum.TryParse<SystemLanguage>(name.Trim(), ignoreCase: true, out var l) && Enum.IsDefined(l) && !int.TryParse(name, out _)
            ? DeviceLanguage.Translated(l) : null;

    /// <summary>
    /// Read from the settings' list on each use, so the help text and both language errors follow a
    /// change there. What is accepted is decided separately, by DeviceLanguage.Translated through
    /// ParseLanguage, so the two must agree for the messages to offer the right choices.
    /// </summary>
    static string TranslatedNames => string.Join(", ", GameSettings.languages);
}
