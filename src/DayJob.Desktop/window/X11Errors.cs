using System.Runtime.InteropServices;

namespace DayJob.Desktop.Window;

/// <summary>
/// Keeps the X server's protocol errors from ending the process. Xlib's own handler prints the error
/// and exits at once, so a window destroyed by another client (a task killer, <c>xdotool windowclose</c>)
/// took the game down with nothing flushed. Here a request on a window or drawable that is gone says
/// the window is gone, and the frame loop ends as it does when the window is closed; any other error
/// is kept for one log line and the game goes on, as the windowing layer expects of a handler.
/// </summary>
static unsafe class X11Errors
{
    const byte BadWindow = 3, BadDrawable = 9;

    static volatile bool gone;
    static int others;
    static (byte error, byte request, ulong resource) firstGone, lastOther;

    /// <summary>A request met a window or drawable that no longer exists: ours was destroyed.</summary>
    public static bool windowGone => gone;

    /// <summary>Installs the handler; false where there is no X11 library (another platform, Wayland alone).</summary>
    public static bool TryInstall()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set))
            return false;
        ((delegate* unmanaged[Cdecl]<nint, nint>)set)((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&OnError);
        return true;
    }

    /// <summary>What the errors so far were, for the log; null when there were none.</summary>
    public static string? Describe()
    {
        var parts = new List<string>();
        if (gone) parts.Add($"the window was destroyed by another program (error {firstGone.error} on request {firstGone.request}, resource 0x{firstGone.resource:x})");
        if (others > 0) parts.Add($"{others} other X error(s), the last {lastOther.error} on request {lastOther.request}");
        return parts.Count == 0 ? null : string.Join("; ", parts);
    }

    // int handler(Display*, XErrorEvent*): on x86-64 the event is
    // { int type; Display* display; XID resourceid; unsigned long serial; unsigned char error_code, request_code, minor_code; }.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    static int OnError(nint display, nint error)
    {
        var bytes = (byte*)error;
        ulong resource = *(ulong*)(bytes + 16);
        byte code = bytes[32], request = bytes[33];
        if (code is BadWindow or BadDrawable)
        {
            if (!gone) firstGone = (code, request, resource);
            gone = true;
        }
        else if (!gone)
        {
            // Once the window is gone, what fails after it (the swap, the close) is its echo.
            others++;
            lastOther = (code, request, resource);
        }
        return 0;
    }
}
