using System.Diagnostics;
using System.Text;

namespace DayJob.Desktop.Tests;

/// <summary>The built program as a child process, for runs that must be killed or run side by side.</summary>
static class GameProcess
{
    static readonly string programDll = Path.Combine(AppContext.BaseDirectory, "DayJob.dll");

    /// <summary>A published build to run instead of the one beside the tests (tools/package.sh checks its
    /// trimmed builds this way): the path of its executable.</summary>
    static readonly string? publishedProgram = Environment.GetEnvironmentVariable("DAYJOB_PROGRAM") is { Length: > 0 } p ? Path.GetFullPath(p) : null;

    public sealed record Result(int exit, string stdout, string stderr, bool killed);

    /// <summary>How to start the program: extra environment, and a umask to start it under (through sh).</summary>
    public sealed record Setting(IReadOnlyDictionary<string, string>? environment = null, string? umask = null);

    /// <summary>The program with <paramref name="args"/>, ready to start.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> args, Setting? setting = null)
    {
        var program = publishedProgram ?? programDll;
        Assert.True(File.Exists(program), $"missing {program}");
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (setting?.umask is { } umask)
        {
            // The mask is the shell's to set; the program then replaces the shell with the same arguments.
            start.FileName = "sh";
            start.ArgumentList.Add("-c");
            start.ArgumentList.Add($"umask {umask} && exec \"$@\"");
            start.ArgumentList.Add("sh");
        }
        else start.FileName = publishedProgram ?? "dotnet";
        if (setting?.umask is not null) start.ArgumentList.Add(publishedProgram ?? "dotnet");
        if (publishedProgram is null) start.ArgumentList.Add(programDll);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("DAYJOB_AUTOPLAY_TRACE");
        foreach (var (name, value) in setting?.environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        return start;
    }

    /// <summary>Runs the program with <paramref name="args"/>; kills it after <paramref name="killAfter"/> when it is still running.</summary>
    public static Result Run(IEnumerable<string> args, TimeSpan? killAfter = null, TimeSpan? limit = null, Setting? setting = null)
    {
        var stdout = new StringBuilder();
        var stderr = new StringBuilder();
        using var child = new Process { StartInfo = StartInfo(args, setting) };
        child.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (stdout) stdout.AppendLine(e.Data); };
        child.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (stderr) stderr.AppendLine(e.Data); };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();

        var wait = killAfter ?? limit ?? TimeSpan.FromMinutes(5);
        bool killed = false;
        if (!child.WaitForExit(wait))
        {
            try { child.Kill(entireProcessTree: true); killed = true; }
            catch (InvalidOperationException) { }
        }
        child.WaitForExit();
        lock (stdout) lock (stderr)
            return new Result(killed ? -1 : child.ExitCode, stdout.ToString(), stderr.ToString(), killed);
    }

    public static Result Run(params string[] args) => Run((IEnumerable<string>)args);
}
