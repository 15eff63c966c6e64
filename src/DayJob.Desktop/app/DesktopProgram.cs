using System.Diagnostics;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Rendering;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;

namespace DayJob.Desktop.App;

/// <summary>The program body after the command line: data folder, log, store, then a window or a headless loop.</summary>
public static class DesktopProgram
{
    /// <summary>Time since Main was entered, for the cold-start figure.</summary>
    internal static readonly Stopwatch sinceLaunch = new();

    internal static void MarkMain() => sinceLaunch.Start();

    static int WriteIcons(string folder)
    {
        try
        {
            foreach (var file in IconFiles.Write(folder)) Console.Out.WriteLine(file);
            return Cli.ExitOk;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"DayJob cannot write its icons: {e.Message}");
            return Cli.ExitUsage;
        }
    }

    static int RenderSounds(string folder)
    {
        try
        {
            foreach (var file in Audio.SoundFiles.Write(folder)) Console.Out.WriteLine(file);
            return Cli.ExitOk;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"DayJob cannot write its sounds: {e.Message}");
            return Cli.ExitUsage;
        }
    }

    static int ReportMissing(IReadOnlyList<string> missing)
    {
        foreach (var line in missing) Console.Error.WriteLine(line);
        Console.Error.WriteLine("The READ-ME beside the game lists what it needs.");
        DesktopMessage.Show("DayJob cannot start", string.Join("\n\n", missing.Append("The READ-ME beside the game lists what it needs.")));
        return Cli.ExitSystemLibrary;
    }

    public static int Run(LaunchOptions options)
    {
        LaunchSettings.current = options;
        // Before anything else: a library the system lacks would otherwise end the run with its reason only in the log.
        if (SystemRequirements.Missing(window: !options.headless && !options.dumpSave && options.writeIcons is null && options.renderSounds is null) is { Count: > 0 } missing)
            return ReportMissing(missing);
        if (options.writeIcons is { } iconFolder) return WriteIcons(iconFolder);
        if (options.renderSounds is { } soundFolder) return RenderSounds(soundFolder);

        // The dump only reads: a damaged save is named and left exactly as it is, and no folder is made.
        if (options.dumpSave) return DumpSave(options);

        string folder;
        DataFolderLock? instance;
        try
        {
            folder = DataFolder.Prepare(GameInfo.Name, options.dataDir);
            DataFolder.CheckPrivate(folder);
            instance = DataFolderLock.TryAcquire(folder);
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine($"DayJob cannot use the data folder: {e.Message}");
            Console.Error.WriteLine("Choose another folder with --data-dir DIR.");
            return Cli.ExitDataFolder;
        }
        if (instance is null)
        {
            Console.Error.WriteLine($"DayJob is already running with the data folder {folder}. Switch to that window, or close it and start again; another copy needs its own --data-dir.");
            return Cli.ExitAlreadyRunning;
        }
        using var held = instance;

        FileLog? fileLog = null;
        try { fileLog = new FileLog(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"DayJob cannot write its log in '{folder}': {e.Message}");
            return Cli.ExitDataFolder;
        }
        var console = new ConsoleLog(LogLevel.Info);
        var watch = new LogWatch();
        var log = new TeeLog(fileLog, console, watch);

        FileSavedStateStore store;
        try
        {
            store = FileSavedStateStore.Open(folder, instance);
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine($"DayJob cannot open its save: {e.Message}");
            fileLog.Dispose();
            return Cli.ExitDataFolder;
        }

        // Baked fonts are only needed by a window; their folder is the platform's cache, not the data folder.
        string? fontCache = options.headless ? null : FontCache.PrepareFolder(options.dataDir, log);
        if (options.dataDir is null) RemoveOldFontCache(folder, log);
        // When the disk is full, what the game keeps for itself goes before the save does.
        if (fontCache is not null) store.spaceReleasers.Add(("the baked fonts", () => CacheFolder.Empty(fontCache)));
        store.spaceReleasers.Add(("the analytics journal's older part", () => JsonLinesAnalyticsSink.Drop(folder, current: false)));
        store.spaceReleasers.Add(("the analytics journal", () => JsonLinesAnalyticsSink.Drop(folder, current: true)));

        if (!options.headless && !DisplayCheck.HasDisplay(out var why))
        {
            Console.Error.WriteLine($"DayJob needs a display to open its window: {why}");
            Console.Error.WriteLine("Run it in a desktop session, under xvfb-run, or with --headless.");
            fileLog.Dispose();
            return Cli.ExitNoDisplay;
        }

        if (options.timing) Console.Out.WriteLine($"  {sinceLaunch.ElapsedMilliseconds,5} ms after Main: save opened");
        int firstScene = options.scene ?? Game.Core.SceneTable.FirstScene;
        if (!Game.Core.SceneTable.Builders.ContainsKey(firstScene))
        {
            Console.Error.WriteLine($"There is no scene {firstScene}. Scenes: {string.Join(", ", Game.Core.SceneTable.Builders.Keys.Order())}.");
            fileLog.Dispose();
            return Cli.ExitUsage;
        }

        GameSession Open()
        {
            var session = GameSession.Open(options, folder, store, log, fileLog, headlessClock: options.headless);
            if (options.timing) Console.Out.WriteLine($"  {sinceLaunch.ElapsedMilliseconds,5} ms after Main: session open");
            session.Info($"{GameInfo.Name} {GameInfo.version} starting; data folder {folder}, language {session.host.services.language}, seed {session.host.services.seed}.");
            return session;
        }

        if (options.headless)
        {
            using var session = Open();
            try { return HeadlessRunner.Run(session, watch); }
            catch (Exception e)
            {
                session.log.Write(new LogEntry(LogLevel.Error, $"The game stopped: {e}", session.host.unscaledGameTime));
                return Cli.ExitFailed;
            }
        }

        // The player's settings, read once (a screenshot or a bench plays with none); the kept language,
        // unless --language chose one for this run, is known before the first scene is built.
        bool automated = options.screenshot is not null || options.benchRender;
        var settings = automated ? new PlayerSettings() : PlayerSettings.Load(folder, log);
        if (!automated && DesktopSettings.LaunchLanguage(options.language, settings) is { } kept)
        {
            options = options with { language = kept };
            LaunchSettings.current = options;
            log.Write(new LogEntry(LogLevel.Info, $"Playing in {kept}, the language chosen in the settings.", 0));
        }

        // The window opens on this thread while another builds the session and its first scene:
        // neither touches GL, and the host becomes this thread's before the first frame.
        var building = Task.Run(() =>
        {
            var session = Open();
            session.host.LoadSceneImmediately(session.firstScene);
            // Both while the window is still opening on the other thread, so the first frame waits for neither.
            LoadCollector.Collect();
            session.firstFont = FontCache.Prefetch(FontAsset.Default.name, fontCache);
            if (options.timing) Console.Out.WriteLine($"  {sinceLaunch.ElapsedMilliseconds,5} ms after Main: first scene built");
            return session;
        });
        var app = new WindowApp(options, folder, log, building, fontCache, settings);
        try
        {
            return app.Run();
        }
        catch (Exception e)
        {
            log.Write(new LogEntry(LogLevel.Error, $"The game stopped: {e}", 0));
            return Cli.ExitFailed;
        }
        finally
        {
            // A window that never opened leaves the session still building: let it finish, then close it.
            try { (app.session ?? building.GetAwaiter().GetResult()).Dispose(); }
            catch (Exception e) { log.Write(new LogEntry(LogLevel.Error, $"The game could not start: {e.Message}", 0)); }
        }
    }

    /// <summary>Earlier versions baked fonts into the data folder's <c>cache</c>, which a backup would copy: it goes.</summary>
    static void RemoveOldFontCache(string dataFolder, ILogSink log)
    {
        var old = Path.Combine(dataFolder, CacheFolder.NameInDataFolder);
        if (PrivateFile.Kind(old) != EntryKind.Folder) return;
        long freed = CacheFolder.Empty(old);
        try { Directory.Delete(old); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        log.Write(new LogEntry(LogLevel.Info, $"Removed the baked fonts of an earlier version from the data folder ({freed / 1024} KB); they are kept in the cache folder now.", 0));
    }

    /// <summary>Prints the save as JSON; a missing folder is an empty save, and is not made.</summary>
    static int DumpSave(LaunchOptions options)
    {
        string folder;
        try
        {
            folder = DataFolder.Resolve(GameInfo.Name, options.dataDir);
            if (File.Exists(folder))
                throw new DataFolderException(folder, $"Cannot use '{folder}' as the data folder: it is a file.");
        }
        catch (DataFolderException e)
        {
            Console.Error.WriteLine($"DayJob cannot use the data folder: {e.Message}");
            return Cli.ExitDataFolder;
        }
        try
        {
            Console.Out.WriteLine(SaveDump.FromFolder(folder));
            return Cli.ExitOk;
        }
        catch (SaveUnreadableException e)
        {
            Console.Error.WriteLine($"The save cannot be read: {e.path} ({e.reason}).");
            return Cli.ExitCorruptSave;
        }
    }
}
