using System.Diagnostics;
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>
/// Opens web pages and the game's own bundled documents with the system's opener, the address passed
/// as one argument (never through a shell). Anything else is refused and logged.
/// </summary>
public sealed class SystemWebOpener(ILogSink log, string? bundleFolder = null) : IWebOpener
{
    /// <summary>The kinds of bundled file that are documents to read; the program's own files are not.</summary>
    static readonly string[] DocumentExtensions = { ".html", ".htm", ".txt" };

    readonly string bundle = Path.GetFullPath(bundleFolder ?? AppContext.BaseDirectory);

    public bool Open(string address)
    {
        if (Allowed(address) is not { } uri)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Refused to open '{address}': only https pages and the game's own documents are opened.", 0));
            return false;
        }
        try
        {
            var psi = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            if (!OperatingSystem.IsWindows()) psi.ArgumentList.Add(uri.AbsoluteUri);
            using var p = Process.Start(psi);
            return p is not null || OperatingSystem.IsWindows();
        }
        catch (Exception e)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Could not open '{uri.AbsoluteUri}': {e.Message}", 0));
            return false;
        }
    }

    /// <summary>
    /// The address as it will be opened, or null: an https page, or a document file (html or text) that
    /// exists inside the program's own folder.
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
