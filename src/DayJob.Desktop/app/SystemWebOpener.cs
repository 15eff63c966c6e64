using System.Diagnostics;
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>Opens https addresses with the system's opener, the address passed as one argument (never through a shell).</summary>
public sealed class SystemWebOpener(ILogSink log) : IWebOpener
{
    public bool Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            log.Write(new LogEntry(LogLevel.Warning, $"Refused to open '{address}': only https addresses are opened.", 0));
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
}
