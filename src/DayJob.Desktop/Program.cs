/*
 * Starts the launch stopwatch before Cli.Run, whose result becomes the exit code.
 */
using DayJob.Desktop.App;
using DayJob.Desktop.CommandLine;

namespace DayJob.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        DesktopProgram.MarkMain();
        return Cli.Run(args);
    }
}
