using System.Collections.Concurrent;
using System.Diagnostics;
using DayJob.Engine;

namespace DayJob.Desktop.App;

/// <summary>
/// Opens web pages and the game's own bundled documents with the system's opener, the address passed
/// as one argument (never through a shell). Anything else is refused and logged. An address the
/// system could not open (no opener installed, or the opener found nothing to show it with) is kept
/// for the window to tell the player, with the address to type.
/// </summary>
/// <param name="opener">The opener program on Linux and macOS; xdg-open or open unless a test passes its own.</param>
public sealed class SystemWebOpener(ILogSink log, string? bundleFolder = null, string? opener = null) : IWebOpener
{
    /// <summary>The kinds of bundled file that are documents to read; the program's own files are not.</summary>
    static readonly string[] DocumentExtensions = { ".html", ".htm", ".txt" };

    /// <summary>How long an opener may take to say it failed; one still running by then has shown the page.</summary>
    static readonly TimeSpan FailureWindow = TimeSpan.FromSeconds(20);

    readonly string bundle = Path.GetFullPath(bundleFolder ?? EngineServices.defaultResourcePath);
    readonly string command = opener ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open");
    readonly ConcurrentQueue<LinkFailure> failures = new();
    /// <summary>The watch over the last opener started (tests wait for it).</summary>
    internal Task watching = Task.CompletedTask;

    /// <summary>An address the system could not open, oldest first; false when there is none.</summary>
    public bool TryTakeFailure(out LinkFailure failure) => failures.TryDequeue(out failure!);

    public bool Open(string address)
    {
        if (Allowed(address) is not { } uri)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Refused to open '{address}': only https pages and the game's own documents are opened.", 0));
            return false;
        }
        // What the player can type into a browser: the page, or the document's path.
        string typed = uri.IsFile ? uri.LocalPath : uri.AbsoluteUri;
        try
        {
            var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(command) { UseShellExecute = false, RedirectStandardError = true };
            if (!OperatingSystem.IsWindows()) psi.ArgumentList.Add(uri.AbsoluteUri);
            var p = Process.Start(psi);
            if (p is null)
            {
                // The shell opened it in a process it already had (Windows does this for a running browser).
                if (OperatingSystem.IsWindows()) return true;
                return Failed(typed, "the opener did not start");
            }
            if (OperatingSystem.IsWindows()) { p.Dispose(); return true; }
            watching = WatchAsync(p, typed);
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return Failed(typed, e.Message);
        }
    }

    /// <summary>An opener that ends with an error soon after it started could not show the page.</summary>
    async Task WatchAsync(Process p, string typed)
    {
        using (p)
        {
            var said = p.StandardError.ReadToEndAsync();
            using var limit = new CancellationTokenSource(FailureWindow);
            try { await p.WaitForExitAsync(limit.Token).ConfigureAwait(false); }
            catch (OperationCanceledException) { return; }
            // Not logged here: the log belongs to the main thread, which logs it as it takes it.
            if (p.ExitCode != 0)
                failures.Enqueue(new LinkFailure(typed, $"{command} ended with code {p.ExitCode}: {(await said.ConfigureAwait(false)).Trim()}", logged: false));
        }
    }

    bool Failed(string typed, string why)
    {
        var failure = new LinkFailure(typed, why, logged: true);
        log.Write(new LogEntry(LogLevel.Warning, failure.logLine, 0));
        failures.Enqueue(failure);
        return false;
    }

    /// <summary>
    /// The address as it will be opened, or null: an https page, or a document file (html or text) that
    /// exists inside the game's content folder.
    /// </summary>
    public Uri? Allowed(string address)
    {
        if (string.IsNullOrWhiteSpace(address) || !Uri.TryCreate(address, UriKind.Absolute, out var uri)) return null;
        // Plain http could be read or changed on the way; only https pages are opened.
        if (uri.Scheme == Uri.UriSchemeHttps) return uri;
        if (!uri.IsFile || !string.IsNullOrEmpty(uri.Host)) return null;
        string full = Path.GetFullPath(uri.LocalPath);
        string root = bundle.EndsWith(Path.DirectorySeparatorChar) ? bundle : bundle + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal) || !File.Exists(full)) return null;
        return DocumentExtensions.Contains(Path.GetExtension(full).ToLowerInvariant()) ? new Uri(full) : null;
    }
}
