using System.Diagnostics;
using System.Runtime.InteropServices;
using DayJob.Desktop.App;
using DayJob.Desktop.Audio;
using DayJob.Desktop.CommandLine;
using DayJob.Desktop.Rendering;
using DayJob.Engine;
using DayJob.Game.Core;
using DayJob.Game.Localization;
using DayJob.Game.Settings;
using DayJob.Game.Toolkit;
using Raylib_cs;
using Vector2 = System.Numerics.Vector2;
using RlColor = Raylib_cs.Color;

namespace DayJob.Desktop.Window;

/// <summary>
/// The game's window: a portrait game view letterboxed in a resizable window, the frame loop,
/// the pause card, fullscreen toggling, input mapping and screenshots.
/// </summary>
public sealed class WindowApp
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;
    /// <summary>Longest frame the game is told about: a stalled or minimised window must not leap ahead.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>A button of the scene bound to Esc, or an open popup or panel at home, takes it; otherwise Esc pauses.</summary>
    public static Func<bool> sceneHandlesEscape = () => DayJob.Game.Toolkit.KeyBinding.AnyBoundTo(KeyCode.Escape) || DayJob.Game.Home.HomeKeyboard.TakesEscape() || DayJob.Game.Ads.AdOverlay.TakesEscape();

    /// <summary>The font asset name the window's own card uses for its title.</summary>
    public static string TitleFontName = DayJob.Game.Localization.FontCatalog.Title;

    internal GameSession session = null!;
    readonly LaunchOptions options;
    readonly string dataFolder;
    readonly ILogSink log;
    readonly Task<GameSession>? building;
    /// <summary>Where baked fonts are kept between launches; null bakes them every time.</summary>
    readonly string? fontCacheFolder;
    /// <summary>The player's settings as the program read them before the window opened; null reads them here.</summary>
    readonly PlayerSettings? loadedSettings;
    EngineHost host = null!;
    readonly bool automated;
    readonly InputMapper mapper = new(KeyMap.all.Select(k => (k.code, (int)k.key)));
    readonly WindowKeys windowKeys = new();
    readonly List<WindowEvent> events = new();
    readonly RaylibPad pad = new();
    readonly PadMapper padMapper = new();
    SceneRenderer renderer = null!;
    IAudio audio = null!;
    SoundSettings sound = null!;
    PlayerSettings settings = new();
    PauseCard pauseCard = null!;
    SettingsCard settingsCard = null!;
    DesktopSettings platform = null!;
    /// <summary>The settings screen, open over the pause card or straight over the game.</summary>
    SettingsMenu? menu;
    bool menuOverGame;
    bool cardKeysUsed;
    StoreNotice notice = null!;
    readonly LoadCollector afterLoads = new();
    /// <summary>The loop's record of its frames, when the command line asked for one.</summary>
    internal readonly FrameStats? frameStats;
    bool paused;
    PlayerSettings.WindowPlacement lastWindowed = new();
    Action? saveSettings;
    // Ctrl+C in the terminal, or the system's SIGTERM at a logout: the game closes as its close button
    // would, so the player's settings are written and the save flushed instead of the process dying.
    volatile int stopSignal;

    public WindowApp(GameSession session)
    {
        this.session = session;
        options = session.options;
        dataFolder = session.dataFolder;
        log = session.log;
        host = session.host;
        audio = session.audio;
        automated = options.screenshot is not null || options.benchRender;
        frameStats = options.frameStats is not null ? new FrameStats() : null;
    }

    /// <summary>A window that opens while <paramref name="building"/> makes the session and its first scene elsewhere.</summary>
    public WindowApp(LaunchOptions options, string dataFolder, ILogSink log, Task<GameSession> building, string? fontCacheFolder, PlayerSettings settings)
    {
        this.fontCacheFolder = fontCacheFolder;
        loadedSettings = settings;
        this.options = options;
        this.dataFolder = dataFolder;
        this.log = log;
        this.building = building;
        automated = options.screenshot is not null || options.benchRender;
        frameStats = options.frameStats is not null ? new FrameStats() : null;
    }

    public bool isPaused => paused;

    public int Run()
    {
        settings = loadedSettings ?? (automated ? new PlayerSettings() : PlayerSettings.Load(dataFolder, log));
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(automated ? ConfigFlags.ResizableWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Game.Core.GameInfo.Name);
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("DayJob could not open its window (is the display reachable?).");
            return Cli.ExitNoDisplay;
        }
        Mark("window open");
        Raylib.SetExitKey(KeyboardKey.Null);
        X11Errors.TryInstall();
        WindowIcon.Apply();
        if (!GlfwEventTap.TryInstall(out var why))
            log.Write(new LogEntry(LogLevel.Info, $"Reading the mouse once a frame ({why}): a very short click may be missed.", 0));
        Raylib.SetWindowMinSize(270, 480);
        if (!automated) PlaceWindow(settings);
        else if (options.windowed == false) Raylib.ToggleBorderlessWindowed(); // asked for outright, so honoured even in a screenshot

        FontSource.allowSystemFonts = options.dev;
        // The game's start-up adds its own counter in development builds; one corner counter is enough.
        FpsDisplay.Reset(false);
        renderer = new SceneRenderer(log, fontCacheFolder);
        Mark("renderer ready");
        if (building is not null)
        {
            try { session = building.GetAwaiter().GetResult(); }
            catch
            {
                renderer.Dispose();
                Raylib.CloseWindow();
                throw;
            }
            host = session.host;
            audio = session.audio;
            host.MakeCurrent();
            renderer.fonts.Offer(session.firstFont);
            session.firstFont = null;
            renderer.fonts.Get(FontAsset.Default);
            Mark("session joined");
        }
        host.sceneLoaded += _ => afterLoads.Loaded();
        sound = new SoundSettings(audio.mix, settings, options.mute);
        // The cards' titles are the only text in their face: a small atlas of their characters is enough.
        Font CardTitles() => renderer.fonts.Subset(TitleFontName, PauseCard.title, SettingsCard.title);
        pauseCard = new PauseCard(() => renderer.fonts.Get(FontAsset.Default), CardTitles);
        settingsCard = new SettingsCard(() => renderer.fonts.Get(FontAsset.Default), CardTitles);
        KeyHints.Of(host).enabled = settings.hints ?? true;
        var languages = LanguageSwitch.Of(host);
        platform = new DesktopSettings(audio.mix, settings, new RaylibWindow(), KeyHints.Of(host), languages, SaveSettings, OpenSettingsOverGame, () => Game.Audio.Sounds.PreviewEffects(audio));
        languages.switched += UseLanguage;
        host.Attached<GameServices>().settingsPlatform = platform;
        if (!automated && settings.windowScale > 0f && settings.window?.fullscreen != true && new RaylibWindow().Fits(settings.windowScale))
            new RaylibWindow().Resize(settings.windowScale);
        notice = new StoreNotice(() => renderer.fonts.Get(FontAsset.Default), () => host.unscaledGameTime);
        if (host.services.store.loadReport is { } report && StoreNoticeText.For(report) is { } loaded) notice.Show(loaded);
        var store = host.services.store;
        notice.ShowWhile(() => StoreNoticeText.WhileSavingFails(store));
        int exit;
        using var onInterrupt = StopOn(PosixSignal.SIGINT);
        using var onTerminate = StopOn(PosixSignal.SIGTERM);
        try
        {
            if (building is null) host.LoadSceneImmediately(session.firstScene);
            exit = options.benchRender ? RunBench() : Loop();
        }
        finally
        {
            host.Attached<GameServices>().settingsPlatform = null;
            host.FlushStore(final: true);
            if (!automated) { settings.sound = sound.levels; SaveWindow(settings); }
            WriteFrameStats();
            kept.Dispose();
            renderer.Dispose();
            Raylib.CloseWindow();
        }
        // A run that ends with its progress only in memory does not end as a clean one.
        if (exit == Cli.ExitOk && HeadlessRunner.LastSaveProblem(session) is { } problem) return HeadlessRunner.SaveFailedExit(problem);
        return exit;
    }

    int Loop()
    {
        bool focused = Raylib.IsWindowFocused();
        int appliedFps = int.MinValue;
        bool firstFrame = true;
        float? stopAt = options.seconds ?? (options.screenshot is not null ? 1f : null);
        var calls = new Queue<DevCall>(options.calls.OrderBy(c => c.at));
        bool pauseDue = options.pauseAt is not null;
        KeyCode? tapped = null;
        (Vector2 from, Vector2 to, float start)? dragging = null;
        // Shares of the game view from its top left, in the input's pixels (origin bottom left).
        DayJob.Engine.Vector2 InView(Vector2 share) => new(share.X * Screen.width, (1f - share.Y) * Screen.height);
        // Game time stands still behind the pause card; the run's own clock does not.
        double runTime = 0;
        // The loop paces itself (a pass that keeps its picture never reaches raylib's wait) and
        // presents and polls as raylib's end of drawing would: swap, wait, then read the input.
        Raylib.SetTargetFPS(0);
        long passStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        while (!Raylib.WindowShouldClose() && stopSignal == 0 && !X11Errors.windowGone)
        {
            int fps = automated ? 0 : host.requestedFrameRate > 0 ? host.requestedFrameRate : 60;
            if (fps != appliedFps) { pacer.SetRate(fps); appliedFps = fps; }

            long now = System.Diagnostics.Stopwatch.GetTimestamp();
            float dt = automated ? HeadlessRunner.Step : Math.Clamp((float)System.Diagnostics.Stopwatch.GetElapsedTime(passStarted, now).TotalSeconds, 0f, MaxFrameTime);
            passStarted = now;
            bool injected = dragging is not null;
            runTime = paused ? runTime + dt : host.unscaledGameTime;
            // The frame's transitions, in order: the window's own keys first, then the cards' or the game's.
            var mouse = Raylib.GetMousePosition();
            events.Clear();
            if (GlfwEventTap.isInstalled) GlfwEventTap.Take(events);
            else PolledWindowEvents.Take(events);
            bool shiftBefore = windowKeys.shift;
            HandleWindowKeys(windowKeys.Read(events));
            if (audio is DesktopAudio desktopAudio)
            {
                desktopAudio.Update(session.log, host.unscaledGameTime);
                if (desktopAudio.TakeAllMade()) afterLoads.Loaded();
            }
            if (!automated) sound.WriteIfDue(settings, Raylib.GetTime(), saveSettings ??= () => settings.Save(session.dataFolder, session.log));
            if (host.services.webOpener is SystemWebOpener links)
                while (links.TryTakeFailure(out var failure))
                {
                    if (!failure.logged) session.Warn(failure.logLine);
                    notice.Show(Strings.Compose("link notice cannot open", [failure.address]), seconds: 14.0);
                }
            int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
            var view = Letterbox.Fit(w, h);
            host.SetScreenSize(view.width, view.height);
            if (!Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) && !Raylib.IsWindowMinimized())
            {
                var pos = Raylib.GetWindowPosition();
                if (lastWindowed.width != w || lastWindowed.height != h || lastWindowed.x != (int)pos.X || lastWindowed.y != (int)pos.Y || lastWindowed.fullscreen)
                    lastWindowed = new PlayerSettings.WindowPlacement { width = w, height = h, x = (int)pos.X, y = (int)pos.Y };
            }

            bool nowFocused = Raylib.IsWindowFocused();
            if (nowFocused != focused)
            {
                focused = nowFocused;
                host.SetFocus(focused);
                if (!focused) windowKeys.Release();
                if (!focused && !automated) Pause();
            }

            if (tapped is { } up) { host.input.KeyUp(up); tapped = null; }
            if (dragging is { } d)
            {
                float k = Math.Clamp((float)(host.unscaledGameTime - d.start) / DevCall.DragSeconds, 0f, 1f);
                var at = InView(Vector2.Lerp(d.from, d.to, k));
                host.input.PointerMove(at);
                if (k >= 1f) { host.input.PointerUp(at); dragging = null; }
            }
            while (calls.TryPeek(out var call) && host.unscaledGameTime + 1e-6 >= call.at)
            {
                calls.Dequeue();
                injected = true;
                if (call.key is { } key) { host.input.KeyDown(key); tapped = key; }
                else if (call.drag is { } line) { dragging = (line.from, line.to, call.at); host.input.PointerDown(InView(line.from)); }
                else if (!call.Run(host)) session.Warn($"--call: no behaviour of the scene has an operation {call.operation}().");
            }
            if (pauseDue && host.unscaledGameTime + 1e-6 >= options.pauseAt)
            {
                pauseDue = false;
                Pause();
            }

            bool escape = events.Any(e => e.kind == WindowEvent.Kind.KeyDown && e.key == (int)KeyboardKey.Escape);
            pad.Poll();
            var padEdges = padMapper.Edges(pad);
            bool padDown(PadButton b) => padEdges.Contains((b, true));
            if (padMapper.unplugged)
            {
                // What the pad held is let go in the game too, and the game waits behind the pause card.
                PadMapper.Feed(host.input, padEdges);
                padEdges.Clear();
                session.Info(automated || paused ? "The gamepad was unplugged." : "The gamepad was unplugged: paused.");
                if (!automated) Pause();
            }
            if (paused)
            {
                bool released = events.Any(e => e.kind == WindowEvent.Kind.ButtonUp);
                var (move, step, press) = CardKeys.Read(events, shiftBefore);
                // The pad on the cards: the D-pad or stick moves and steps, A presses, B and Start go back.
                move += (padDown(PadButton.Down) ? 1 : 0) - (padDown(PadButton.Up) ? 1 : 0);
                step += (padDown(PadButton.Right) ? 1 : 0) - (padDown(PadButton.Left) ? 1 : 0);
                press |= padDown(PadButton.A);
                escape |= padDown(PadButton.B) || padDown(PadButton.Start);
                if (move != 0 || step != 0 || press) cardKeysUsed = true;
                if (released) cardKeysUsed = false;
                if (menu is { } m)
                {
                    if (escape) m.closed = true;
                    else
                    {
                        CardKeys.Apply(m, move, step, press);
                        settingsCard.Click(view, mouse, released);
                    }
                    if (m.closed)
                    {
                        audio.Play(Game.Audio.Sounds.Press);
                        menu = settingsCard.menu = null;
                        if (menuOverGame) Resume();
                    }
                }
                else
                {
                    var choice = escape ? PauseChoice.Resume : pauseCard.Key(move, press);
                    if (choice == PauseChoice.None) choice = pauseCard.Click(view, mouse, released);
                    if (choice != PauseChoice.None) audio.Play(Game.Audio.Sounds.Press);
                    if (choice == PauseChoice.Quit) break;
                    if (choice == PauseChoice.Resume) Resume();
                    if (choice == PauseChoice.Settings) OpenSettings(overGame: false);
                }
            }
            else if ((escape && !sceneHandlesEscape()) || padDown(PadButton.Start))
            {
                Pause();
                pauseCard.Opened(byKey: true);
            }
            else
            {
                mapper.Frame(host.input, events, mouse.X, mouse.Y, view, Raylib.IsMouseButtonDown(MouseButton.Left));
                PadMapper.Feed(host.input, padEdges);
                host.input.SetStick(PadMapper.Stick(pad));
                host.Tick(dt);
                if (host.quitWasRequested) break;
            }

            bool done = stopAt is { } t && (paused ? runTime : host.unscaledGameTime) + 1e-6 >= t;
            bool input = injected || events.Count > 0 || padEdges.Count > 0;
            var drawn = Plan(view, w, h, mouse, input, mustDraw: done || firstFrame);
            // A screenshot run needs only its last frame; drawing one in ten keeps the window alive.
            if (options.screenshot is not null && !done && !firstFrame && host.frames % 10 != 0) drawn = FrameStats.Drawn.None;

            if (drawn != FrameStats.Drawn.None)
            {
                Raylib.BeginDrawing();
                if (drawn == FrameStats.Drawn.Full)
                {
                    DrawFrame(view, w, h, prepared: true);
                    // Behind the card the scene stands still: keep it, and draw only the card from now on.
                    if (paused && !automated) kept.Keep(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                }
                else kept.Draw(w, h);
                if (menu is not null) settingsCard.Draw(view, mouse, cardKeysUsed);
                else if (paused) pauseCard.Draw(view, mouse);

                if (done && options.screenshot is { } shot) WriteScreenshot(shot);
                Rlgl.DrawRenderBatchActive();
                Raylib.SwapScreenBuffer();
                shownAt = System.Diagnostics.Stopwatch.GetTimestamp();
                if (afterLoads.FrameDrawn() is { } pause)
                    session.Info($"What the last load left was collected in {pause:F0} ms; {GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F1} MB of the heap in use.");
            }
            if (firstFrame)
            {
                firstFrame = false;
                ReportColdStart();
                // The sound device and the synthesis start once the window shows, so neither delays it.
                if (!automated && audio is DesktopAudio desktop) desktop.Open();
            }
            CountFps();
            if (done) break;
            pacer.Wait();
            Raylib.PollInputEvents();
            // The loop's pace is what the player feels: the record is taken as the pass ends, after its wait.
            frameStats?.Record(drawn, input);
        }
        if (stopSignal == (int)PosixSignal.SIGINT)
        {
            session.Info($"Stopped by Ctrl+C after {host.frames} frames; exit {Cli.ExitInterrupted}.");
            return Cli.ExitInterrupted;
        }
        if (stopSignal != 0) session.Info("Closing: the system asked the game to stop.");
        if (X11Errors.Describe() is { } xErrors)
        {
            if (X11Errors.windowGone) session.Info($"Closing: {xErrors}.");
            else session.Warn($"The display reported {xErrors}.");
        }
        return Cli.ExitOk;
    }

    void WriteFrameStats()
    {
        if (frameStats is null || options.frameStats is not { } path) return;
        try { frameStats.Write(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            session.Warn($"--frame-stats: could not write {path} ({e.Message}).");
        }
    }

    PosixSignalRegistration? StopOn(PosixSignal signal)
    {
        // A second signal while the first is being honoured ends the process as usual.
        try { return PosixSignalRegistration.Create(signal, c => { c.Cancel = stopSignal == 0; stopSignal = (int)c.Signal; }); }
        catch (PlatformNotSupportedException) { return null; }
    }

    // ---------------------------------------------------------------- what a pass draws

    readonly FramePacer pacer = new();
    readonly KeptPicture kept = new();
    /// <summary>Key of the picture on screen (the scene's with the window's own layer), and of the scene the kept copy shows.</summary>
    ulong shownKey, keptSceneKey, shownCardKey;
    long shownAt;
    int passes;
    bool mapped = true;
    /// <summary>Set when something outside the scene (a new renderer, a language) changes what the same scene looks like.</summary>
    bool redrawAll = true;

    /// <summary>Unchanged pictures are drawn again this often all the same, in case the system lost one the game did not hear of.</summary>
    static readonly long RestRefresh = System.Diagnostics.Stopwatch.Frequency;
    /// <summary>The card over the kept scene is drawn again at this low rate while nothing on it changes.</summary>
    static readonly long CardRefresh = System.Diagnostics.Stopwatch.Frequency / 2;

    /// <summary>
    /// What this pass shows: nothing while the window is hidden or its picture would not change; the
    /// card alone over the kept scene while paused; else the whole frame. Any input draws the frame it lands in.
    /// </summary>
    FrameStats.Drawn Plan(PixelRect view, int w, int h, Vector2 mouse, bool input, bool mustDraw)
    {
        // Whether the window is on screen costs a round trip to the display: asked ten times a second.
        if (passes++ % 6 == 0) mapped = GlfwEventTap.IsMapped() ?? true;
        bool damaged = GlfwEventTap.TakeDamage() | redrawAll;
        redrawAll = false;
        long sinceShown = System.Diagnostics.Stopwatch.GetTimestamp() - shownAt;
        if (automated || mustDraw)
        {
            shownKey = ScreenKey(renderer.Prepare(host), view, w, h);
            return FrameStats.Drawn.Full;
        }
        if (Raylib.IsWindowMinimized() || !mapped)
        {
            // Nobody sees it: draw it all again once it shows.
            redrawAll = true;
            return FrameStats.Drawn.None;
        }
        if (paused)
        {
            ulong card = CardKey(view, w, h, mouse);
            if (kept.isKept && card == shownCardKey && !damaged && sinceShown < CardRefresh && menu is null) return FrameStats.Drawn.None;
            shownCardKey = card;
            // What could change the scene under a card is a setting: a language, the key hints, the window's size.
            ulong scene = ScreenKey(renderer.Prepare(host), view, w, h);
            if (kept.isKept && scene == keptSceneKey && !damaged) return FrameStats.Drawn.Overlay;
            keptSceneKey = scene;
            return FrameStats.Drawn.Full;
        }
        ulong key = ScreenKey(renderer.Prepare(host), view, w, h);
        if (key == shownKey && !input && !damaged && sinceShown < RestRefresh) return FrameStats.Drawn.None;
        shownKey = key;
        return FrameStats.Drawn.Full;
    }

    /// <summary>The scene's key with what the window draws around and over it.</summary>
    ulong ScreenKey(ulong scene, PixelRect view, int w, int h)
    {
        var key = new PictureKey(scene);
        key.Add(view.x, view.y); key.Add(view.width, view.height); key.Add(w, h);
        key.Add(notice.shownKey);
        key.Add(FpsDisplay.visible ? fpsShown : -1);
        return key.value;
    }

    ulong CardKey(PixelRect view, int w, int h, Vector2 mouse)
    {
        var key = new PictureKey((ulong)pauseCard.focus);
        key.Add(pauseCard.Hovered(view, mouse));
        key.Add(menu is null);
        key.Add(view.x, view.y); key.Add(view.width, view.height); key.Add(w, h);
        return key.value;
    }

    void Pause()
    {
        if (paused) return;
        paused = true;
        pauseCard.Opened(byKey: false);
        audio.SetPaused(true);
        mapper.Cancel(host.input);
    }

    void Resume()
    {
        paused = false;
        // The kept scene is let go of at once: it holds memory only while the card shows. The
        // card is still on screen, so the next pass draws the whole frame whatever the scene did.
        kept.Release();
        redrawAll = true;
        menu = settingsCard.menu = null;
        audio.SetPaused(false);
    }

    void OpenSettings(bool overGame)
    {
        Pause();
        menuOverGame = overGame;
        menu = settingsCard.menu = new SettingsMenu(platform, LanguageSwitch.Of(host));
    }

    /// <summary>The home's Settings panel asked for the settings: they open over the game and close back to it.</summary>
    void OpenSettingsOverGame() => OpenSettings(overGame: true);

    void SaveSettings()
    {
        if (automated) return;
        settings.sound = sound.levels;
        settings.Save(session.dataFolder, session.log);
    }

    /// <summary>The game switched its language: the faces for the new language's characters are loaded.</summary>
    void UseLanguage(SystemLanguage language)
    {
        GameSession.UseGameFonts(language);
        renderer.Dispose();
        renderer = new SceneRenderer(session.log, fontCacheFolder);
        redrawAll = true;
        session.Info($"Language switched to {language}.");
    }

    void HandleWindowKeys(WindowKeys.Commands keys)
    {
        for (int i = 0; i < keys.fullscreenToggles; i++)
        {
            Raylib.ToggleBorderlessWindowed();
            session.Info(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? "Fullscreen, by the keys." : "Windowed, by the keys.");
        }
        for (int i = 0; i < keys.muteToggles; i++)
        {
            audio.mix.ToggleMute();
            session.Info(audio.mix.muted ? "Sound muted by M." : "Sound on again by M.");
        }
    }

    /// <param name="prepared">The renderer has walked this frame's scene already (<see cref="SceneRenderer.Prepare"/>).</param>
    void DrawFrame(PixelRect view, int w, int h, bool prepared = false)
    {
        DrawBackdrop(view, w, h);
        if (prepared) renderer.Draw(view, w, h);
        else renderer.Render(host, view, w, h);
        notice.Draw(view);
        if (FpsDisplay.visible) DrawFps(view);
    }

    static readonly RlColor BackdropTop = new(46, 44, 66, 255);
    static readonly RlColor BackdropBottom = new(24, 24, 38, 255);

    static void DrawBackdrop(PixelRect view, int w, int h)
    {
        if (view.width >= w && view.height >= h) return;
        Raylib.DrawRectangleGradientV(0, 0, w, h, BackdropTop, BackdropBottom);
        // A soft shadow makes the game view sit on the backdrop like a card.
        for (int i = 1; i <= 6; i++)
        {
            int g = i * 3;
            Raylib.DrawRectangleRounded(new Rectangle(view.x - g, view.y - g + 4, view.width + 2 * g, view.height + 2 * g), 0.02f, 4, new RlColor(0, 0, 0, 14));
        }
    }

    // The loop's own count: passes of the last whole second (raylib's counter sees only drawn frames).
    int fpsShown, fpsCounting, fpsWritten = -1;
    long fpsSecondStarted;
    string fpsText = "";

    void CountFps()
    {
        fpsCounting++;
        long now = System.Diagnostics.Stopwatch.GetTimestamp();
        if (now - fpsSecondStarted < System.Diagnostics.Stopwatch.Frequency) return;
        fpsShown = fpsCounting;
        fpsCounting = 0;
        fpsSecondStarted = now;
    }

    void DrawFps(PixelRect view)
    {
        var f = renderer.fonts.Get(FontAsset.Default);
        if (fpsWritten != fpsShown) { fpsText = $"{fpsShown} FPS"; fpsWritten = fpsShown; }
        string text = fpsText;
        var m = Raylib.MeasureTextEx(f, text, 16, 0);
        Raylib.DrawRectangleRounded(new Rectangle(view.x + 6, view.y + 6, m.X + 12, m.Y + 6), 0.4f, 4, new RlColor(0, 0, 0, 110));
        Raylib.DrawTextEx(f, text, new Vector2(view.x + 12, view.y + 9), 16, 0, new RlColor(235, 255, 235, 255));
    }

    void WriteScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var image = Raylib.LoadImageFromScreen();
        bool ok = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        if (ok) session.Info($"Screenshot written to {full}.");
        else throw new IOException($"Could not write the screenshot to {full}.");
    }

    void Mark(string step)
    {
        if (options.timing) Console.Out.WriteLine($"  {DesktopProgram.sinceLaunch.ElapsedMilliseconds,5} ms after Main: {step}");
    }

    void ReportColdStart()
    {
        double ms = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        string line = $"First frame drawn {ms:F0} ms after launch ({DesktopProgram.sinceLaunch.ElapsedMilliseconds} ms after Main).";
        session.Info(line);
        if (options.timing) Console.Out.WriteLine(line);
    }

    // ---------------------------------------------------------------- window placement

    void PlaceWindow(PlayerSettings settings)
    {
        int monitor = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(monitor), mh = Raylib.GetMonitorHeight(monitor);
        if (settings.window is { } wp && FitsOnAMonitor(wp))
        {
            Raylib.SetWindowSize(wp.width, wp.height);
            Raylib.SetWindowPosition(wp.x, wp.y);
        }
        else if (mw > 0 && mh > 0)
        {
            var dpi = Raylib.GetWindowScaleDPI();
            float scale = Math.Max(1f, dpi.Y);
            int h = (int)Math.Min(DefaultHeight * scale, mh * 0.9f);
            int w = (int)MathF.Round(h * DefaultWidth / (float)DefaultHeight);
            Raylib.SetWindowSize(w, h);
            var origin = Raylib.GetMonitorPosition(monitor);
            Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + (mh - h) / 2);
        }
        // Remember the window as placed, so a launch that stays fullscreen still keeps a window to come back to.
        var at = Raylib.GetWindowPosition();
        lastWindowed = new PlayerSettings.WindowPlacement { width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight(), x = (int)at.X, y = (int)at.Y };
        bool fullscreen = options.windowed switch { true => false, false => true, null => settings.window?.fullscreen ?? false };
        if (fullscreen) Raylib.ToggleBorderlessWindowed();
    }

    static bool FitsOnAMonitor(PlayerSettings.WindowPlacement wp)
    {
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var o = Raylib.GetMonitorPosition(m);
            int mw = Raylib.GetMonitorWidth(m), mh = Raylib.GetMonitorHeight(m);
            // The title bar must land on a screen, and the window must not be larger than it.
            if (wp.x + 40 >= o.X && wp.x + 40 < o.X + mw && wp.y >= o.Y - 8 && wp.y < o.Y + mh - 40 && wp.width <= mw && wp.height <= mh) return true;
        }
        return false;
    }

    void SaveWindow(PlayerSettings settings)
    {
        if (lastWindowed.width <= 0) return;
        lastWindowed.fullscreen = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        settings.window = lastWindowed;
        settings.Save(session.dataFolder, session.log);
    }

    // ---------------------------------------------------------------- render benchmark

    /// <summary>Mean frame time of the game against a loop that only clears the window, measured in one run.</summary>
    unsafe int RunBench()
    {
        Raylib.SetTargetFPS(0);
        // Waiting for GL to finish before the swap splits the frame's GPU side into rasterising and presenting.
        var finish = (delegate* unmanaged<void>)GlLibrary.Export("glFinish");
        int frames = options.benchFrames;
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        var view = Letterbox.Fit(w, h);
        host.SetScreenSize(view.width, view.height);

        double Bare()
        {
            var sw = Stopwatch.StartNew();
            for (int i = 0; i < frames; i++)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new RlColor(30, 30, 40, 255));
                Raylib.EndDrawing();
            }
            return sw.Elapsed.TotalMilliseconds / frames;
        }
        double tickMs = 0, drawMs = 0, rasterMs = 0;
        // split: wait for GL before the swap and time each side. The wait costs the driver a flush of
        // its own that a played frame does not have, so the frame time and the ratio come from rounds without it.
        double Game(bool split)
        {
            var sw = Stopwatch.StartNew();
            tickMs = drawMs = rasterMs = 0;
            for (int i = 0; i < frames; i++)
            {
                long t0 = Stopwatch.GetTimestamp();
                host.Tick(HeadlessRunner.Step);
                long t1 = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                DrawFrame(view, w, h);
                Rlgl.DrawRenderBatchActive();
                long t2 = Stopwatch.GetTimestamp();
                if (split && finish != null) finish();
                long t3 = Stopwatch.GetTimestamp();
                Raylib.EndDrawing();
                tickMs += Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
                drawMs += Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
                rasterMs += Stopwatch.GetElapsedTime(t2, t3).TotalMilliseconds;
            }
            tickMs /= frames; drawMs /= frames; rasterMs /= frames;
            return sw.Elapsed.TotalMilliseconds / frames;
        }

        frames = Math.Max(10, frames / 10);
        Bare(); Game(false); Game(true); // warm up the driver and the JIT
        frames = options.benchFrames;
        // Alternate the two so drift in the machine's speed hits both alike, and take the middle round
        // of each: on a shared machine one slow round would otherwise move the ratio by a third.
        const int Rounds = 5;
        var bares = new double[Rounds];
        var games = new double[Rounds];
        for (int round = 0; round < Rounds; round++) { bares[round] = Bare(); games[round] = Game(false); }
        Array.Sort(bares);
        Array.Sort(games);
        double bare = bares[Rounds / 2], game = games[Rounds / 2];
        int heldBefore = renderer.heldWorldFrames;
        double splitGame = Game(true);
        int held = renderer.heldWorldFrames - heldBefore;
        string raster = finish != null ? FormattableString.Invariant($"rasterising {rasterMs:F2} ms, present {Math.Max(0, splitGame - tickMs - drawMs - rasterMs):F2} ms") : "present and rasterising the rest";
        Console.Out.WriteLine(FormattableString.Invariant(
            $"render bench: {frames} frames × {Rounds} rounds (the middle one) at {view.width}×{view.height}; bare clear {bare:F3} ms/frame; game {game:F3} ms/frame; ratio {game / bare:F2}; a round split at a wait for GL, {splitGame:F2} ms/frame: tick {tickMs:F2} ms, draw calls {drawMs:F2} ms, {raster}; {renderer.drawnMeshes} mesh draws, {renderer.drawnTriangles} triangles ({renderer.drawnMergedTriangles} merged), {renderer.drawnSprites} sprites, {renderer.drawnTexts} texts, {renderer.culled} culled; the 3D world kept from the frame before in {held} of {frames} frames"));
        return Cli.ExitOk;
    }
}
