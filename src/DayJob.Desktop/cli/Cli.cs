/*
 * Turns the command-line arguments into one options object and hands it to the program body, whose
 * return value becomes the process exit code. A private builder declares the options, their
 * validators and a binding function that reads a parse result into the options object. Both public
 * entry points build a fresh command and parse with it; one then invokes the body, the other only
 * returns the options or the error texts. Binding relies on validation having passed, so it must
 * run only on a parse result without errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>The program's command line: parses into <see cref="LaunchOptions"/> and runs the program with them.</summary>
public static class Cli
{
    public const int ExitOk = 0;
    /// <summary>
    /// Same number that System.CommandLine's own Invoke returns for a command line with parse
    /// errors, so changing it here alone would split the two.
    /// </summary>
    public const int ExitUsage = 1;
    public const int ExitDataFolder = 2;
    /// <summary>--dump-save found a damaged save (or key) and named it.</summary>
    public const int ExitCorruptSave = 3;
    public const int ExitFailed = 4;
    public const int ExitNoDisplay = 5;

    /// <summary>Parses and runs; <paramref name="run"/> is the program body (tests pass their own).</summary>
    public static int Run(string[] args, Func<LaunchOptions, int>? run = null, TextWriter? output = null, TextWriter? error = null)
    {
        run ??= DesktopProgram.Run;
        var root = Build(out var bind);
        // The library calls this action only when parsing and every validator succeeded, so bind
        // sees checked values. With errors it prints them to the configured error writer and run
        // is never called.
        root.SetAction(result => run(bind(result)));
        var parsed = root.Parse(args);
        // Redirects what the library itself prints, such as help and parse errors. The writers are
        // not passed to run.
        var config = new InvocationConfiguration
        {
            Output = output ?? Console.Out,
            Error = error ?? Console.Error,
        };
        return parsed.Invoke(config);
    }

    /// <summary>Parses only: the options, or null with the errors.</summary>
    public static LaunchOptions? TryParse(string[] args, out IReadOnlyList<string> errors)
    {
        var root = Build(out var bind);
        var parsed = root.Parse(args);
        errors = parsed.Errors.Select(e => e.Message).ToArray();
        // Errors are checked before binding because bind assumes valid text; a bad --call, for
        // example, would put a null into the calls array.
        return errors.Count == 0 ? bind(parsed) : null;
    }

    /// <summary>
    /// The returned bind closes over the option objects made in this call and looks values up by
    /// those objects. It must therefore be used with a parse result of the root from the same call,
    /// not of another Build.
    /// </summary>
    static RootCommand Build(out Func<ParseResult, LaunchOptions> bind)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the save, its key, the log and the player settings.", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "Seed of the game's random numbers.", HelpName = "N" };
        var ads = new Option<string>("--ads")
        {
            Description = "Local ad service: videos always ready, finished at once, or never available.",
            DefaultValueFactory = _ => "ready",
        };
        // Anything outside these three words is a parse error, so the fallback arm of the switch
        // in bind is reached only by "ready", typed or defaulted. A new word must be added both
        // here and there.
        ads.AcceptOnlyFromAmong("ready", "instant", "none");
        var consent = new Option<string>("--consent")
        {
            Description = "Whether the consent screen applies to this player (as in regions that ask for it).",
            DefaultValueFactory = _ => "applies",
        };
        consent.AcceptOnlyFromAmong("applies", "none");
        var language = new Option<string?>("--language") { Description = "Language to play in (overrides the device's), e.g. English, Russian, Japanese.", HelpName = "NAME" };
        // Rejects unknown names up front, so that a null language after binding can only mean the
        // option was not given.
        language.Validators.Add(r =>
        {
            var v = r.GetValueOrDefault<string?>();
            if (v is not null && ParseLanguage(v) is null)
                r.AddError($"Unknown language '{v}'. Known: {string.Join(", ", Enum.GetNames<SystemLanguage>())}.");
        });
        var windowed = new Option<bool>("--windowed") { Description = "Start in a window." };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start fullscreen (borderless)." };
        var dev = new Option<bool>("--dev") { Description = "Development build: frame-rate counter and debug tools." };
        var scene = new Option<int?>("--scene") { Description = "Open this scene's build index first (development).", HelpName = "INDEX" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write a PNG of the window after --seconds of game time, then exit.", HelpName = "FILE" };
        var seconds = new Option<float?>("--seconds") { Description = "Run this many seconds of (unscaled) game time, then exit; with --screenshot, when to take it (default 1).", HelpName = "T" };
        // The finite check is needed beside the sign check: NaN is not below zero and would
        // otherwise pass, as would positive infinity. Zero is accepted.
        seconds.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<float?>() is { } s && (s < 0f || !float.IsFinite(s))) r.AddError("--seconds must be zero or more.");
        });
        var headless = new Option<bool>("--headless") { Description = "No window: run the game loop on a fixed 1/60 s step as fast as it can." };
        var dumpSave = new Option<bool>("--dump-save") { Description = "Print every saved key as JSON and exit." };
        var timing = new Option<bool>("--timing") { Description = "Print the time from launch to the first drawn frame." };
        var benchRender = new Option<bool>("--bench-render") { Description = "Measure the renderer against a bare clearing loop and print the ratio." };
        var benchFrames = new Option<int>("--bench-frames") { Description = "Frames per measurement of --bench-render.", DefaultValueFactory = _ => 300, HelpName = "N" };
        benchFrames.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1) r.AddError("--bench-frames must be at least 1.");
        });

        var autoplay = new Option<string?>("--autoplay")
        {
            Description = "Play without a hand (headless): yes, no, random (from --seed) or spender.",
            HelpName = "POLICY",
        };
        autoplay.AcceptOnlyFromAmong("yes", "no", "random", "spender");
        var days = new Option<int>("--days") { Description = "With --autoplay: work days to play before stopping.", DefaultValueFactory = _ => 1, HelpName = "N" };
        days.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 1) r.AddError("--days must be at least 1.");
        });

        // Each --call takes exactly one value, so two calls need the option written twice; a
        // second value after one --call is not collected into the array.
        var call = new Option<string[]>("--call")
        {
            Description = "Development: call the scene's operation NAME (or tap key:KEY) at T seconds of game time; repeatable, e.g. --call ToggleLifeScreen@3 --call key:Y@8.",
            HelpName = "NAME@T",
            AllowMultipleArgumentsPerToken = false,
        };
        // Runs the same parser as bind does later. Bind drops the reason and asserts a non-null
        // result, which holds only because bad entries are turned away here.
        call.Validators.Add(r =>
        {
            foreach (var text in r.GetValueOrDefault<string[]>() ?? [])
                if (DevCall.Parse(text, out var why) is null) r.AddError($"--call {why}");
        });
        var pauseAt = new Option<float?>("--pause-at") { Description = "Development: show the pause card at T seconds of game time.", HelpName = "T" };
        pauseAt.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<float?>() is { } s && (s < 0f || !float.IsFinite(s))) r.AddError("--pause-at must be zero or more.");
        });

        // An option is recognised only if it is listed here; declaring it above is not enough.
        var root = new RootCommand("DayJob: a working life behind the counter, and a home between work days.")
        {
            dataDir, seed, ads, consent, language, windowed, fullscreen, dev, scene, screenshot, seconds, headless, dumpSave, timing, benchRender, benchFrames, autoplay, days, call, pauseAt,
        };
        // Rules that span several options. GetValue asks what a flag ended up as, so an explicit
        // false does not clash, while GetResult asks whether an option without a default was given
        // at all. It would not serve that way for options with a default, such as --days, which
        // have a result even when left out.
        root.Validators.Add(r =>
        {
            if (r.GetValue(windowed) && r.GetValue(fullscreen)) r.AddError("Choose one of --windowed and --fullscreen.");
            if (r.GetValue(screenshot) is not null && r.GetValue(headless)) r.AddError("--screenshot needs a window; it cannot be combined with --headless.");
            if (r.GetResult(autoplay) is not null && r.GetResult(screenshot) is not null) r.AddError("--autoplay runs headless; it cannot be combined with --screenshot.");
            if (r.GetResult(autoplay) is not null && r.GetResult(seconds) is not null) r.AddError("--autoplay stops after --days, not --seconds.");
            if ((r.GetResult(call) is not null || r.GetResult(pauseAt) is not null) && r.GetValue(headless)) r.AddError("--call and --pause-at need a window.");
            if (r.GetValue(screenshot) is { } shot && string.IsNullOrWhiteSpace(shot)) r.AddError("--screenshot needs a file name.");
        });

        // Some values are derived, not copied. The window mode has three states: true for
        // --windowed, false for --fullscreen, null when neither is set. A policy for --autoplay
        // also switches headless on, so "--autoplay yes --days 3" gives headless true and days 3
        // without --headless being typed.
        bind = r => new LaunchOptions
        {
            dataDir = r.GetValue(dataDir),
            seed = r.GetValue(seed),
            ads = r.GetValue(ads) switch { "instant" => AdsMode.Instant, "none" => AdsMode.None, _ => AdsMode.Ready },
            consentApplies = r.GetValue(consent) != "none",
            language = r.GetValue(language) is { } l ? ParseLanguage(l) : null,
            windowed = r.GetValue(windowed) ? true : r.GetValue(fullscreen) ? false : null,
            dev = r.GetValue(dev) || BuildInfo.isDebugBuild,
            scene = r.GetValue(scene),
            screenshot = r.GetValue(screenshot),
            seconds = r.GetValue(seconds),
            headless = r.GetValue(headless) || r.GetValue(autoplay) is not null,
            dumpSave = r.GetValue(dumpSave),
            timing = r.GetValue(timing),
            benchRender = r.GetValue(benchRender),
            benchFrames = r.GetValue(benchFrames),
            autoplay = r.GetValue(autoplay) is { } policy ? Choices.Parse(policy) : null,
            days = r.GetValue(days),
            calls = (r.GetValue(call) ?? []).Select(c => DevCall.Parse(c, out _)!).ToArray(),
            pauseAt = r.GetValue(pauseAt),
        };
        return root;
    }

    /// <summary>
    /// Case and surrounding blanks are ignored, so " english " gives English. Enum.TryParse also
    /// accepts numbers, hence the other two tests: "10" is refused because it reads as an integer,
    /// and a result that is no declared member is refused by IsDefined.
    /// </summary>
    internal static SystemLanguage? ParseLanguage(string name)
        => Enum.TryParse<SystemLanguage>(name.Trim(), ignoreCase: true, out var l) && Enum.IsDefined(l) && !int.TryParse(name, out _) ? l : null;
}
