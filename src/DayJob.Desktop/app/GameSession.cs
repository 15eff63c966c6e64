using DayJob.Desktop.Audio;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;
using DayJob.Game.Localization;

namespace DayJob.Desktop.App;

/// <summary>One launch of the game: its data folder, log, store and engine host with every scene registered.</summary>
public sealed class GameSession : IDisposable
{
    public readonly LaunchOptions options;
    public readonly string dataFolder;
    public readonly ILogSink log;
    public readonly EngineHost host;
    /// <summary>The game's sound: the desktop's own, silent until a window opens its device, unless a test passes its own.</summary>
    public readonly IAudio audio;
    readonly FileLog? fileLog;
    /// <summary>The default font's baked copy, read while the window opened; the window takes it.</summary>
    internal FontCache.Prefetched? firstFont;

    GameSession(LaunchOptions options, string dataFolder, ILogSink log, FileLog? fileLog, EngineHost host)
    {
        audio = host.services.audio;
        this.options = options;
        this.dataFolder = dataFolder;
        this.log = log;
        this.fileLog = fileLog;
        this.host = host;
    }

    /// <summary>Opens the session; <paramref name="headlessClock"/> makes the local clock follow game time.</summary>
    /// <param name="webOpener">Where links go; the system's opener unless a test passes its own.</param>
    /// <param name="clockStart">The headless clock's start; now unless a test sets the clock.</param>
    public static GameSession Open(LaunchOptions options, string dataFolder, ISavedStateStore store, ILogSink log, FileLog? fileLog, bool headlessClock,
        IWebOpener? webOpener = null, IAudio? audio = null, DateTime? clockStart = null)
    {
        EngineHost? hostRef = null;
        ILocalClock clock = headlessClock
            ? new LaunchClock(clockStart ?? DateTime.Now, () => hostRef?.unscaledGameTime ?? 0.0)
            : new SystemClock();
        var services = new EngineServices
        {
            store = store,
            // A save may have been edited or crafted: every value is checked against its key's range as it is read.
            savedRules = new SavedRanges(),
            clock = clock,
            language = options.language ?? DeviceLanguage.Detect(),
            isDevelopmentBuild = options.dev,
            log = log,
            dataPath = dataFolder,
            seed = options.seed ?? System.Random.Shared.Next(),
            webOpener = webOpener ?? new SystemWebOpener(log),
            audio = audio ?? new DesktopAudio(),
        };
        var host = new EngineHost(services);
        hostRef = host;
        // The game's links between its parts start fresh with the new host; the ad settings come from the command line.
        host.Attached<GameServices>().adSettings = AdSettings.FromCommandLine(options.ads.ToString().ToLowerInvariant(), options.consentApplies);
        SceneTable.RegisterAll(host);
        UseGameFonts(services.language);
        if (store is FileSavedStateStore files) files.loadReport?.WriteToLog();
        return new GameSession(options, dataFolder, log, fileLog, host);
    }

    /// <summary>
    /// Font names resolve through the game's catalogue to the face for the player's language, baked
    /// with the characters that language's texts use. Latin faces also keep the rest of Latin, Cyrillic
    /// and punctuation, as far as the face has them: a spare the face lacks would only be an empty
    /// slot, and the log's warning is kept for a character a text needs.
    /// </summary>
    public static void UseGameFonts(SystemLanguage language) => FontSource.resolve = GameFonts(language);

    /// <summary>The font names' faces and characters for one language, as <see cref="UseGameFonts"/> sets them.</summary>
    public static Func<string, (string path, int[] codepoints)?> GameFonts(SystemLanguage language)
    {
        var texts = FontCatalog.Codepoints(language);
        var byFace = new Dictionary<string, int[]>(StringComparer.Ordinal);
        return name =>
        {
            if (FontCatalog.FacePath(name, language) is not { } path || !File.Exists(path)) return null;
            if (path.Contains("CJK", StringComparison.Ordinal)) return (path, texts);
            lock (byFace)
            {
                if (!byFace.TryGetValue(path, out var codepoints))
                {
                    var face = FaceCharacters.Of(path);
                    byFace[path] = codepoints = texts.Union(FontSource.DefaultCodepoints.Where(face.Has)).Order().ToArray();
                }
                return (path, codepoints);
            }
        };
    }

    /// <summary>The scene to open: --scene, else the game's first scene.</summary>
    public int firstScene => options.scene ?? SceneTable.FirstScene;

    public void Info(string message) => log.Write(new LogEntry(LogLevel.Info, message, host.unscaledGameTime));
    public void Warn(string message) => log.Write(new LogEntry(LogLevel.Warning, message, host.unscaledGameTime));

    public void Dispose()
    {
        firstFont?.stored.Dispose();
        host.Dispose();
        (audio as IDisposable)?.Dispose();
        fileLog?.Dispose();
    }
}
