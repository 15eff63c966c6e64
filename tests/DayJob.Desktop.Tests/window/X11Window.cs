/*
 * Lets the tests act on the window of another process through Xlib. Find walks the window tree
 * from the root and returns an id, or 0 when there is no display or no match, so callers can poll
 * it until the window appears; the other public methods take that id. Each public call opens its
 * own display connection and closes it in a finally block, so no state is kept between calls.
 */
using System.Runtime.InteropServices;

namespace DayJob.Desktop.Tests.Window;

/// <summary>Just enough of Xlib to find a top-level window by its title, send it WM_DELETE_WINDOW and unmap it.</summary>
static class X11Window
{
    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr d);
    /// <summary>
    /// Window and atom ids are C unsigned longs, 8 bytes on 64-bit Linux, hence ulong here and the
    /// step of 8 when the child list is read.
    /// </summary>
    [DllImport("libX11.so.6")] static extern ulong XDefaultRootWindow(IntPtr d);
    [DllImport("libX11.so.6")] static extern int XQueryTree(IntPtr d, ulong w, out ulong root, out ulong parent, out IntPtr children, out uint count);
    [DllImport("libX11.so.6")] static extern int XFetchName(IntPtr d, ulong w, out IntPtr name);
    [DllImport("libX11.so.6")] static extern int XFree(IntPtr data);
    /// <summary>
    /// A bool is marshalled as a 4-byte integer by default, which matches Xlib's int-sized Bool.
    /// </summary>
    [DllImport("libX11.so.6")] static extern ulong XInternAtom(IntPtr d, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] static extern int XSendEvent(IntPtr d, ulong w, bool propagate, long mask, byte[] ev);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr d);
    [DllImport("libX11.so.6")] static extern int XUnmapWindow(IntPtr d, ulong w);
    [DllImport("libX11.so.6")] static extern int XDestroyWindow(IntPtr d, ulong w);

    public static ulong Find(string title)
    {
        var d = XOpenDisplay(IntPtr.Zero);
        if (d == IntPtr.Zero) return 0;
        try { return Find(d, XDefaultRootWindow(d), title, 0); }
        finally { XCloseDisplay(d); }
    }

    /// <summary>
    /// Depth-first, the window itself before its children, because a window manager may put the
    /// game's window inside a frame of its own. The root is depth 0; windows at depth 4 still have
    /// their title checked, but their children are not visited.
    /// </summary>
    static ulong Find(IntPtr d, ulong w, string title, int depth)
    {
        if (XFetchName(d, w, out var name) != 0 && name != IntPtr.Zero)
        {
            string? n = Marshal.PtrToStringUTF8(name);
            // Xlib allocated the name, so it is copied to a string first and then freed here.
            XFree(name);
            if (n == title) return w;
        }
        if (depth > 3 || XQueryTree(d, w, out _, out _, out var children, out uint count) == 0) return 0;
        try
        {
            // The pattern both stores the result and tests it: 0 means nothing in that subtree,
            // and the loop goes on to the next child.
            for (int i = 0; i < count; i++)
                if (Find(d, (ulong)Marshal.ReadInt64(children, i * 8), title, depth + 1) is var found and not 0) return found;
            return 0;
        }
        finally { if (children != IntPtr.Zero) XFree(children); }
    }

    /// <summary>What <c>xdotool windowclose</c> does: another client destroys the window outright.</summary>
    public static void Destroy(ulong w)
    {
        var d = XOpenDisplay(IntPtr.Zero);
        // Xlib buffers requests, so the flush sends this one out.
        try { XDestroyWindow(d, w); XFlush(d); }
        finally { XCloseDisplay(d); }
    }

    /// <summary>The ClientMessage a window manager sends when the player clicks the close button.</summary>
    public static void AskToClose(ulong w)
    {
        var d = XOpenDisplay(IntPtr.Zero);
        try
        {
            // The event is laid out by hand as on 64-bit Linux, 192 bytes in all. Fields start on
            // 8-byte steps, so each 4-byte int is followed by padding; the serial at offset 8
            // stays zero.
            var ev = new byte[192];
            BitConverter.GetBytes(33).CopyTo(ev, 0); // ClientMessage
            BitConverter.GetBytes(1).CopyTo(ev, 16); // send_event
            BitConverter.GetBytes((long)d).CopyTo(ev, 24);
            BitConverter.GetBytes(w).CopyTo(ev, 32);
            BitConverter.GetBytes(XInternAtom(d, "WM_PROTOCOLS", false)).CopyTo(ev, 40);
            BitConverter.GetBytes(32).CopyTo(ev, 48); // format
            // With format 32 the data is an array of C longs, and the first of them, at offset 56,
            // names the protocol.
            BitConverter.GetBytes(XInternAtom(d, "WM_DELETE_WINDOW", false)).CopyTo(ev, 56);
            // With an empty event mask the server delivers the event to the client that created
            // the window, which is the game.
            XSendEvent(d, w, false, 0, ev);
            XFlush(d);
        }
        finally { XCloseDisplay(d); }
    }

    /// <summary>Hides the window without minimising it, as `xdotool windowunmap` does.</summary>
    public static void Unmap(ulong w)
    {
        var d = XOpenDisplay(IntPtr.Zero);
        try
        {
            XUnmapWindow(d, w);
            XFlush(d);
        }
        finally { XCloseDisplay(d); }
    }
}
