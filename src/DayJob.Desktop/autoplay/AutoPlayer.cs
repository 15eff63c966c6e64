using System.Globalization;
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Work;

namespace DayJob.Desktop.Autoplay;

/// <summary>
/// The headless player: each frame it looks at the scene in front of it, and presses what its policy
/// picks through the engine's input, like a finger would. It counts finished work days by the saved
/// <c>OverallLevel</c>, prints a line per day, and stops on the first fault: an error-level log line,
/// or a scene that makes no progress for two minutes of game time.
/// </summary>
public sealed class AutoPlayer
{
    public const double StuckSeconds = 120.0;
    /// <summary>A day with its date or hobby takes under a minute of game time; ten means something loops.</summary>
    public const double DaySeconds = 600.0;
    /// <summary>Frames between one gesture and the next: a player's pace, and time for presses to animate.</summary>
    public const int ThinkFrames = 12;

    public readonly Hand hand;
    public readonly Choices choices;
    readonly EngineHost host;
    readonly int days;
    readonly TextWriter output;
    readonly Dictionary<object, bool> decisions = new(ReferenceEqualityComparer.Instance);

    readonly ConsentPlay consent = new();
    readonly AdCardPlay adCard = new();
    ScenePlay? current;

    int startLevel = -1, lastLevel;
    /// <summary>Each business's level when the run began, so the report counts the promotions of this run.</summary>
    int[] startLevels = Array.Empty<int>();
    int lastScene = -1;
    int think;
    string lastProgress = "";
    double lastProgressAt, lastDayAt;
    PendingDay? pending;
    /// <summary>The business of the day being worked, taken before the day's close moves it on.</summary>
    (int stage, bool gig) workday;
    readonly double startedAt;
    static readonly bool trace = Environment.GetEnvironmentVariable("DAYJOB_AUTOPLAY_TRACE") is not null;

    /// <summary>Set when the run is over: null while playing, "" when the days are done, else what went wrong.</summary>
    public string? outcome { get; private set; }
    public int daysPlayed => lastLevel - startLevel;
    public string? firstError;

    sealed record PendingDay(int level, string business, float balance, float value, float milestone, int happiness);

    public AutoPlayer(EngineHost host, AutoPolicy policy, int days, int seed, TextWriter output)
    {
        this.host = host;
        this.days = days;
        this.output = output;
        hand = new Hand(host);
        choices = new Choices(policy, seed);
        startedAt = host.unscaledGameTime;
    }

    /// <summary>The log line that fails the run (error level or worse); the first one is kept.</summary>
    public void Saw(in LogEntry entry)
    {
        if (entry.level >= LogLevel.Error) firstError ??= entry.message;
    }

    /// <summary>One decision per thing on screen (a customer, a popup), so waiting frames do not redraw a random choice.</summary>
    public bool Decide(object? about, Func<bool> decide)
    {
        if (about is null) return decide();
        if (!decisions.TryGetValue(about, out var d)) decisions[about] = d = decide();
        return d;
    }

    readonly HashSet<object> videosTried = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Whether to press the video offer on <paramref name="offer"/>: the policy's choice, but only once per
    /// offer, so an offer whose video never comes (no fill, --ads none) is declined the second time.
    /// </summary>
    public bool TryVideo(object offer)
    {
        if (videosTried.Contains(offer) || !Decide(offer, choices.TakeVideo)) return false;
        videosTried.Add(offer);
        return true;
    }

    /// <summary>Before a frame: plays the current gesture or picks the next one.</summary>
    public void BeforeFrame()
    {
        if (startLevel < 0)
        {
            lastLevel = startLevel = SavedState.GetInt(SaveKeys.OverallLevel, 0);
            startLevels = Business.all.Select(b => SavedState.GetInt(b.levelKey, 1)).ToArray();
            lastDayAt = host.unscaledGameTime;
        }
        if (EngineHost.current?.Get<WorkDayController>() is { } gc) workday = (gc.day.business, gc.day.specialGig);
        if (hand.busy) { hand.Step(); return; }
        if (think > 0) { think--; return; }
        var play = Play();
        if (play is not null && play.Act(this))
        {
            think = ThinkFrames;
            hand.Step();
        }
    }

    ScenePlay? Play()
    {
        if (AdCardPlay.showing) return adCard;
        if (ConsentPlay.showing) return consent;
        return current;
    }

    /// <summary>After a frame: counts days, prints them, and watches for faults. False once the run is over.</summary>
    public bool AfterFrame()
    {
        if (outcome is not null) return false;
        if (firstError is not null) return Fail($"error logged: {firstError}");

        int level = SavedState.GetInt(SaveKeys.OverallLevel, 0);
        if (level != lastLevel)
        {
            if (level != lastLevel + 1) return Fail($"OverallLevel jumped from {lastLevel} to {level}");
            lastLevel = level;
            lastDayAt = host.unscaledGameTime;
            pending = Snapshot(level);
        }

        int scene = host.activeScene;
        if (scene != lastScene)
        {
            if (pending is not null) PrintDay(pending, scene);
            pending = null;
            lastScene = scene;
            current = For(scene);
            decisions.Clear();
            videosTried.Clear();
            hand.Cancel();
            if (daysPlayed >= days) return Finish();
        }

        string progress = $"{scene}/{level}/{(current ?? consent).Progress()}/{ConsentPlay.showing}/{AdCardPlay.showing}/{consent.Progress()}";
        if (trace && host.frames % 300 == 0) Console.Error.WriteLine($"TRACE {host.unscaledGameTime:F0}s {progress}");
        if (progress != lastProgress)
        {
            lastProgress = progress;
            lastProgressAt = host.unscaledGameTime;
        }
        else if (host.unscaledGameTime - lastProgressAt > StuckSeconds)
        {
            return Fail($"stuck in scene {SceneName(scene)} for {StuckSeconds:F0} s of game time (state {progress})");
        }
        // Screens that flicker between two states count as progress; a day that never ends does not.
        if (host.unscaledGameTime - lastDayAt > DaySeconds)
            return Fail($"no work day finished in {DaySeconds:F0} s of game time; last in scene {SceneName(scene)} (state {progress})");
        return true;
    }

    /// <summary>A fresh strategy for each visit of a scene (new controllers, new purchases to make).</summary>
    static ScenePlay? For(int scene) => scene switch
    {
        SceneIndex.Work => new WorkDayPlay(),
        SceneIndex.Home => new HomePlay(),
        SceneIndex.Club or SceneIndex.Restaurant or SceneIndex.Movies or SceneIndex.Car => new DatePlay(),
        SceneIndex.FloorCleaning => new FloorCleaningPlay(),
        SceneIndex.ShelfSorting => new ShelfSortingPlay(),
        _ => null,
    };

    PendingDay Snapshot(int level)
    {
        var b = workday.gig ? null : Business.At(workday.stage);
        string name = workday.gig ? "special gig" : b?.resourceName ?? "?";
        return new PendingDay(level, name,
            SavedState.GetFloat(SaveKeys.TotalBalance, 0f),
            b is null ? 0f : SavedState.GetFloat(b.businessValueKey, 0f),
            b is null ? 0f : SavedState.GetFloat(b.milestoneKey, 500f),
            SavedState.GetInt(SaveKeys.OverallHappiness, 0));
    }

    void PrintDay(PendingDay d, int nextScene)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"day {d.level,4}  {d.business,-13} balance {d.balance,12:F2}  value {d.value,10:F2}/{d.milestone,-10:F2} happiness {d.happiness,4}  then {SceneName(nextScene)}"));
        if (!float.IsFinite(d.balance) || d.balance < 0f || !float.IsFinite(d.value) || d.value < 0f)
            Fail($"day {d.level}: balance {d.balance} or business value {d.value} is not a finite, non-negative number");
    }

    bool Finish()
    {
        outcome = "";
        return false;
    }

    bool Fail(string why)
    {
        outcome ??= why;
        return false;
    }

    /// <summary>
    /// The run's result in the save: promotions won during the run (levels gained, a double promotion
    /// counts two), then per business its level, brand, cash and business value against the milestone.
    /// </summary>
    public string Report()
    {
        var report = new System.Text.StringBuilder();
        int promotions = 0;
        foreach (var b in Business.all)
        {
            int level = SavedState.GetInt(b.levelKey, 1);
            int gained = level - (startLevels.Length > b.index ? startLevels[b.index] : 1);
            promotions += gained;
            report.AppendLine(string.Create(CultureInfo.InvariantCulture,
                $"business {b.resourceName,-13} level {level,2} (+{gained})  brand {SavedState.GetFloat(b.brandValueKey, 0f),8:F0}  cash {SavedState.GetFloat(b.cashValueKey, 0f),8:F0}  value {SavedState.GetFloat(b.businessValueKey, 0f),8:F0}/{SavedState.GetFloat(b.milestoneKey, 500f):F0}"));
        }
        report.Append(string.Create(CultureInfo.InvariantCulture,
            $"promotions {promotions}  balance {SavedState.GetFloat(SaveKeys.TotalBalance, 0f):F2}"));
        return report.ToString();
    }

    bool interrupted;

    /// <summary>The run was stopped from outside before its days were done.</summary>
    public void Interrupt(string why)
    {
        if (outcome is not null) return;
        outcome = why;
        interrupted = true;
    }

    /// <summary>The days were played but the last save did not reach the disk: not a clean run.</summary>
    public void SaveFailed(string why)
    {
        if (string.IsNullOrEmpty(outcome)) outcome = why;
    }

    /// <summary>The last line: how many days, how long, and the outcome.</summary>
    public string Summary(double wallSeconds)
    {
        double game = host.unscaledGameTime - startedAt;
        double perMinute = wallSeconds > 0 ? daysPlayed / (wallSeconds / 60.0) : 0;
        string result = interrupted ? outcome! : string.IsNullOrEmpty(outcome) ? "ok" : "FAILED: " + outcome;
        return string.Create(CultureInfo.InvariantCulture,
            $"autoplay {choices.policy.ToString().ToLowerInvariant()}: {daysPlayed} of {days} days (level {startLevel} to {lastLevel}), {game:F0} s of game time in {wallSeconds:F1} s ({perMinute:F0} days a minute), balance {SavedState.GetFloat(SaveKeys.TotalBalance, 0f):F2}; {result}");
    }

    public static string SceneName(int scene) => scene switch
    {
        SceneIndex.Startup => "start-up",
        SceneIndex.Home => "home",
        SceneIndex.Work => "work",
        SceneIndex.ShelfSorting => "shelf sorting",
        SceneIndex.FloorCleaning => "floor cleaning",
        SceneIndex.PaperPlane => "paper plane",
        SceneIndex.Club => "club date",
        SceneIndex.Restaurant => "restaurant date",
        SceneIndex.Movies => "cinema date",
        SceneIndex.Car => "car date",
        SceneIndex.DrawWay => "draw the way",
        SceneIndex.LuggageClaim => "luggage claim",
        _ => scene.ToString(CultureInfo.InvariantCulture),
    };
}
