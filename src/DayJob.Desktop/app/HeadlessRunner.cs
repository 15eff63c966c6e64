using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>The game loop without a window: fixed 1/60 s frames as fast as the machine goes.</summary>
public static class HeadlessRunner
{
    public const float Step = 1f / 60f;

    public static int Run(GameSession session)
    {
        var host = session.host;
        bool cancelled = false;
        ConsoleCancelEventHandler onCancel = (_, e) => { e.Cancel = true; cancelled = true; };
        Console.CancelKeyPress += onCancel;
        try
        {
            host.LoadSceneImmediately(session.firstScene);
            long frames = session.options.seconds is { } s ? (long)Math.Ceiling(s / Step - 1e-6) : long.MaxValue;
            for (long i = 0; i < frames && !host.quitWasRequested && !cancelled; i++)
                host.Tick(Step);
            host.FlushStore();
            session.Info($"Headless run ended after {host.frames} frames ({host.unscaledGameTime:F2} s).");
            return Cli.ExitOk;
        }
        finally { Console.CancelKeyPress -= onCancel; }
    }
}
