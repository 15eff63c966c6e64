/*
 * Launches DayJob.dll through dotnet, collects both output streams while it runs, and returns them
 * with the exit code. The program must already lie next to the test assembly. A child that
 * outlasts its wait is killed with its whole process tree.
 */
using System.Diagnostics;
using System.Text;

namespace DayJob.Game.Tests;

/// <summary>The built program as a child process, for runs that must be killed or run side by side.</summary>
static class GameProcess
{
    static readonly string programDll = Path.Combine(AppContext.BaseDirectory, "DayJob.dll");

    public sealed record Result(int exit, string stdout, string stderr, bool killed);

    /// <summary>Runs the program with <paramref name="args"/>; kills it after <paramref name="killAfter"/> when it is still running.</summary>
    public static Result Run(IEnumerable<string> args, TimeSpan? killAfter = null, TimeSpan? limit = null)
    {
        Assert.True(File.Exists(programDll), $"missing {programDll}");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(programDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        // The child inherits the test run's environment, so this variable is taken out to keep it
        // from reaching the program.
        start.Environment.Remove("DAYJOB_AUTOPLAY_TRACE");

        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        using var child = new Process { StartInfo = start };
        // Output arrives on other threads, hence the lock; a null Data only marks the end of the
        // stream.
        child.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (stdout) stdout.AppendLine(e.Data); };
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        // killAfter wins over limit, and with neither the wait is five minutes. Running out of any
        // of them kills the child and reports killed.
        var wait = killAfter ?? limit ?? TimeSpan.FromMinutes(5);
        bool killed = false;
        if (!child.WaitForExit(wait))
        {
            // If the child is already gone and Kill throws, killed stays false and the real exit
            // code is reported.
            try { child.Kill(entireProcessTree: true); killed = true; }
            catch (InvalidOperationException) { }
        }
        // The timed wait can return before the last output lines are delivered; this overload also
        // waits for both streams to end.
        child.WaitForExit();
        lock (stdout) lock (stderr)
            return new Result(killed ? -1 : child.ExitCode, stdout.ToString(), stderr.ToString(), killed);
    }

    public static Result Run(params string[] args) => Run((IEnumerable<string>)args);
}
