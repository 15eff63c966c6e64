/*
 * Calls the program's entry with string writers for output and error, and restores the console
 * afterwards even if the entry throws.
 */
using DayJob.Desktop.CommandLine;

namespace DayJob.Desktop.Tests.CommandLine;

static class CliRunner
{
    /// <summary>Runs the program's entry in this process, capturing what it prints.</summary>
    public static (int exit, string stdout, string stderr) Run(params string[] args)
    {
        var outWriter = new StringWriter();
        var errWriter = new StringWriter();
        var oldOut = Console.Out;
        var oldErr = Console.Error;
        // Text printed straight to Console is caught too, since the same writers serve as the
        // console's streams.
        Console.SetOut(outWriter);
        Console.SetError(errWriter);
        try
        {
            int exit = Cli.Run(args, output: outWriter, error: errWriter);
            return (exit, outWriter.ToString(), errWriter.ToString());
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }
}
