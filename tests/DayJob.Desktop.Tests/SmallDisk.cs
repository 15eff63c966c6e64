using System.Diagnostics;

namespace DayJob.Desktop.Tests;

/// <summary>A disk of a few hundred kilobytes: a tmpfs mounted for one test and unmounted after it.</summary>
public sealed class SmallDisk : IDisposable
{
    public readonly string path;

    public SmallDisk(string path, int kilobytes)
    {
        this.path = path;
        Directory.CreateDirectory(path);
        var (exit, output) = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0700", "tmpfs", path);
        Assert.True(exit == 0, $"mount of a {kilobytes} KB tmpfs at {path} failed: {output}");
    }

    /// <summary>Why no tmpfs can be mounted here, or null when one can (tried once, on a probe).</summary>
    public static string? CannotMount => probe.Value;

    static readonly Lazy<string?> probe = new(() =>
    {
        if (!OperatingSystem.IsLinux()) return "a tmpfs can be mounted only on Linux";
        var at = Directory.CreateTempSubdirectory("dayjob-tmpfs-probe-").FullName;
        try
        {
            var (exit, output) = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", at);
            if (exit != 0) return $"a tmpfs cannot be mounted here ({output.Trim()}); the cases run as root, as CI does";
            Run("umount", at);
            return null;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            return $"mount cannot be run ({e.Message})";
        }
        finally
        {
            try { Directory.Delete(at); } catch (IOException) { }
        }
    });

    /// <summary>Fills what is left of the disk with a file that is not the game's.</summary>
    public void Fill(string name = "someone-elses.bin")
    {
        using var file = new FileStream(Path.Combine(path, name), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try { while (true) file.Write(block); }
        catch (IOException) { }
    }

    static (int exit, string output) Run(string program, params string[] args)
    {
        using var p = Process.Start(new ProcessStartInfo(program, args) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        string output = p.StandardError.ReadToEnd() + p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, output);
    }

    public void Dispose()
    {
        if (Run("umount", path).exit != 0) Run("umount", "-l", path);
        try { Directory.Delete(path, recursive: true); } catch (IOException) { }
    }
}
