/*
 * Runs a session's frames in a plain loop and turns the way the run ended into a process exit
 * code. Run installs the signal handlers and then either ticks the host itself or hands over to
 * Autoplay, where a bot acts around each tick. Signals only set a shared stop value, which both
 * loops read between frames. Both paths then flush the store before asking LastSaveProblem, since
 * its answer means something only after that final write.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using DayJob.Desktop.Autoplay;
using DayJob.Desktop.CommandLine;
using DayJob.Engine;

namespace DayJob.Desktop.App;

/// <summary>The game loop without a window: fixed 1/60 s frames as fast as the machine goes.</summary>
public static class HeadlessRunner
{
    public const float Step = 1f / 60f;

    public static int Run(GameSession session, LogWatch? watch = null)
    {
        var host = session.host;
        // Ctrl+C, or a SIGTERM from whatever runs the game: the run stops at the end of its frame, writes
        // its save and says so, instead of dying on the spot. A second signal ends it at once.
        Stop? stop = null;
        // Cancel is decided before stop is set, so the first signal keeps the process alive and a
        // later one does not. The first kind of signal also stays the recorded one.
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = stop is null; stop ??= Stop.Interrupt; };
        Console.CancelKeyPress += onCancel;
        using var onTerminate = OnTerminate(() => stop ??= Stop.Terminate, () => stop is null);
        try
        {
            // The lambda reads the captured variable anew on each call, so a signal that arrives
            // during autoplay is seen; passing the value would freeze it at null.
            if (session.options.autoplay is { } policy) return Autoplay(session, watch, policy, () => stop);
            host.LoadSceneImmediately(session.firstScene);
            float? seconds = session.options.seconds ?? (session.options.dumpTexts ? 1f : null);
            // A part of a step counts as a whole frame: 0.02 s is 1.2 steps and runs 2 frames.
            // With no limit given, the loop runs until a quit or a signal.
            long frames = seconds is { } s ? (long)Math.Ceiling(s / Step - 1e-6) : long.MaxValue;
            for (long i = 0; i < frames && !host.quitWasRequested && stop is null; i++)
                host.Tick(Step);
            host.FlushStore(final: true);
            if (stop is { } how)
            {
                var saved = LastSaveProblem(session) is { } problem ? $"; the last save failed ({problem})" : "";
                session.Info($"Headless run stopped by {Name(how)} after {host.frames} frames ({host.unscaledGameTime:F2} s){saved}; exit {Code(how)}.");
                return Code(how);
            }
            // A run stopped by a signal has already returned, so texts are dumped only after a
            // full run or a quit.
            if (session.options.dumpTexts)
            {
                foreach (var text in TextDump.Collect(host)) Console.Out.WriteLine(TextDump.JsonLine(text));
                Console.Out.Flush();
            }
            session.Info($"Headless run ended after {host.frames} frames ({host.unscaledGameTime:F2} s).");
            return LastSaveProblem(session) is { } failed ? SaveFailedExit(failed) : Cli.ExitOk;
        }
        finally { Console.CancelKeyPress -= onCancel; }
    }

    enum Stop { Interrupt, Terminate }

    static string Name(Stop how) => how == Stop.Interrupt ? "Ctrl+C" : "SIGTERM";
    static int Code(Stop how) => how == Stop.Interrupt ? Cli.ExitInterrupted : Cli.ExitTerminated;

    /// <summary>
    /// Returns null where the platform has no such signal, which the caller's using accepts. The
    /// first check must come before stop(), or even the first signal would end the process.
    /// </summary>
    static PosixSignalRegistration? OnTerminate(Action stop, Func<bool> first)
    {
        try { return PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = first(); stop(); }); }
        catch (PlatformNotSupportedException) { return null; }
    }

    /// <summary>Plays until the bot has finished its days or met a fault; the summary goes to standard output.</summary>
    static int Autoplay(GameSession session, LogWatch? watch, AutoPolicy policy, Func<Stop?> stopped)
    {
        var host = session.host;
        var bot = new AutoPlayer(host, policy, session.options.days, host.services.seed, Console.Out);
        if (watch is not null) watch.listener = e => bot.Saw(e);
        var clock = Stopwatch.StartNew();
        try
        {
            host.LoadSceneImmediately(session.firstScene);
            while (!host.quitWasRequested && stopped() is null)
            {
                bot.BeforeFrame();
                host.Tick(Step);
                if (!bot.AfterFrame()) break;
            }
        }
        catch (Exception e)
        {
            // An exception in a frame becomes an error entry for the bot, so the run still reaches
            // its flush, report and summary.
            bot.Saw(new LogEntry(LogLevel.Error, $"exception: {e}", host.unscaledGameTime));
            bot.AfterFrame();
        }
        finally
        {
            if (watch is not null) watch.listener = null;
        }
        host.FlushStore(final: true);
        Console.Out.WriteLine(bot.Report());
        // Only an empty outcome counts as success; null, meaning none was reached, fails unless a
        // signal explains it below.
        int exit = bot.outcome == "" ? Cli.ExitOk : Cli.ExitFailed;
        if (bot.outcome is null && stopped() is { } how)
        {
            exit = Code(how);
            var saved = LastSaveProblem(session) is { } problem ? $", the last save failed ({problem})" : "";
            bot.Interrupt($"stopped by {Name(how)}{saved}; exit {exit}");
        }
        else if (exit == Cli.ExitOk && LastSaveProblem(session) is { } problem)
        {
            // Only a successful run changes to this code; a failed or interrupted one keeps its
            // own.
            exit = Cli.ExitSaveFailed;
            bot.SaveFailed($"the last save failed ({problem}); exit {exit}");
        }
        Console.Out.WriteLine(bot.Summary(clock.Elapsed.TotalSeconds));
        Console.Out.Flush();
        return exit;
    }

    /// <summary>Why the run's last save is not on disk, or null when it is.</summary>
    internal static string? LastSaveProblem(GameSession session)
    {
        // A store still dirty after the final flush did not get written. The most specific reason
        // available is used, down to a fixed sentence.
        var store = session.host.services.store;
        if (!store.isDirty) return null;
        return (store as FileSavedStateStore)?.lastWriteError?.Message ?? store.writeProblem ?? "the save could not be written";
    }

    internal static int SaveFailedExit(string problem)
    {
        Console.Error.WriteLine($"DayJob could not write its last save: {problem}. This run's progress since the last good save is not on disk.");
        return Cli.ExitSaveFailed;
    }
}
