namespace DayJob.Engine;

/// <summary>The platform facilities a host runs with. Tests take the defaults: memory store, fixed clock, fakes.</summary>
public sealed class EngineServices
{
    public ISavedStateStore store { get; init; } = new MemorySavedStateStore();
    /// <summary>What each saved key may hold, checked at every read; none: every value is read as it is.</summary>
    public ISavedValueRules? savedRules { get; init; }
    public ILocalClock clock { get; init; } = new ManualClock(new DateTime(2026, 1, 5, 9, 0, 0, DateTimeKind.Local));
    public SystemLanguage language { get; set; } = SystemLanguage.English;
    public bool isDevelopmentBuild { get; init; }
    public IWebOpener webOpener { get; init; } = new RecordingWebOpener();
    public IHaptics haptics { get; init; } = new CountingHaptics();
    public IStoreReview storeReview { get; init; } = new RecordingStoreReview();
    public IAudio audio { get; init; } = new RecordingAudio();
    public ILogSink log { get; init; } = new MemoryLog();
    public string dataPath { get; init; } = "";
    /// <summary>Folder the game's text resources and fonts are read from (tests point it at fixtures).</summary>
    public string resourcePath { get; init; } = defaultResourcePath;
    /// <summary>The program's own data folder, where the build copies the resources.</summary>
    public static readonly string defaultResourcePath = ResourceFolderOf(AppContext.BaseDirectory);
    public int seed { get; init; } = 12345;

    /// <summary>
    /// The data folder beside the program, or, for a program inside a macOS application bundle
    /// (Contents/MacOS), the bundle's Contents/Resources/data: a bundle keeps only code beside its
    /// executable, since signing treats everything there as code.
    /// </summary>
    public static string ResourceFolderOf(string programFolder)
    {
        var program = new DirectoryInfo(programFolder);
        if (program.Name == "MacOS" && program.Parent is { Name: "Contents" } contents)
        {
            var bundled = Path.Combine(contents.FullName, "Resources", "data");
            if (Directory.Exists(bundled)) return bundled;
        }
        return Path.Combine(programFolder, "data");
    }
}
