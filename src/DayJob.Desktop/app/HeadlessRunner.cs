using System.Diagnostics;
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>The game loop without a window: fixed 1/60 s frames as fast as the machine goes.</summary>
public static class HeadlessRunner
{
    public const float Step = 1f / 60f;

    public static int Run(GameSession session, LogWatch? watch = null)
    {
        var host = session.host;
        bool cancelled = false;
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; cancelled = true; };
        Console.CancelKeyPress += onCancel;
        try
        {
            if (session.options.autoplay is { } policy) return Autoplay(session, watch, policy, () => cancelled);
            host.LoadSceneImmediately(session.firstScene);
            float? seconds = session.options.seconds ?? (session.options.dumpTexts ? 1f : null);
            long frames = seconds is { } s ? (long)Math.Ceiling(s / Step - 1e-6) : long.MaxValue;
            for (long i = 0; i < frames && !host.quitWasRequested && !cancelled; i++)
                host.Tick(Step);
            host.FlushStore();
            if (session.options.dumpTexts)
            {
                foreach (var text in TextDump.Collect(host)) Console.Out.WriteLine(TextDump.JsonLine(text));
                Console.Out.Flush();
            }
            session.Info($"Headless run ended after {host.frames} frames ({host.unscaledGameTime:F2} s).");
            return Cli.ExitOk;
        }
        finally { Console.CancelKeyPress -= onCancel; }
    }

    /// <summary>Plays until the bot has finished its days or met a fault; the summary goes to standard output.</summary>
    static int Autoplay(GameSession session, LogWatch? watch, AutoPolicy policy, Func<bool> cancelled)
    {
        var host = session.host;
        var bot = new AutoPlayer(host, policy, session.options.days, host.services.seed, Console.Out);
        if (watch is not null) watch.listener = e => bot.Saw(e);
        var clock = Stopwatch.StartNew();
        try
        {
            host.LoadSceneImmediately(session.firstScene);
            while (!host.quitWasRequested && !cancelled())
            {
                bot.BeforeFrame();
                host.Tick(Step);
                if (!bot.AfterFrame()) break;
            }
        }
        catch (Exception e)
        {
            bot.Saw(new LogEntry(LogLevel.Error, $"exception: {e}", host.unscaledGameTime));
            bot.AfterFrame();
        }
        finally
        {
            if (watch is not null) watch.listener = null;
        }
        host.FlushStore();
        bool ok = bot.outcome == "";
        Console.Out.WriteLine(bot.Summary(clock.Elapsed.TotalSeconds));
        Console.Out.Flush();
        if (!ok && bot.outcome is null) return Cli.ExitFailed;      // interrupted
        return ok ? Cli.ExitOk : Cli.ExitFailed;
    }
}
