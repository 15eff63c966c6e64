using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;
using DayJob.Game.Core;

namespace DayJob.Desktop.Tests.Window;

/// <summary>Closing the window as a window manager does (its close button) keeps the play, like Quit on the pause card.</summary>
public sealed class WindowCloseTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-close-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RenderDisplayFact]
    public void Closing_the_window_flushes_the_save_and_ends_cleanly()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "DayJob.dll"), "--data-dir", folder, "--scene", "1", "--mute", "--call", "AddCash@0.5" })
            start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            // The window shows, and the cash is added in game time half a second later.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            ulong window = 0;
            while (window == 0 && DateTime.UtcNow < deadline && !game.HasExited) { Thread.Sleep(200); window = X11.FindWindow(GameInfo.Name); }
            Assert.True(window != 0, "the game's window never showed");
            Thread.Sleep(3000);
            Assert.False(game.HasExited);
            X11.AskToClose(window);
            Assert.True(game.WaitForExit(30_000), "the game did not end when its window was closed");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        var dump = GameProcess.Run("--data-dir", folder, "--dump-save");
        Assert.Equal(0, dump.exit);
        using var save = System.Text.Json.JsonDocument.Parse(dump.stdout);
        Assert.True(save.RootElement.GetProperty(SaveKeys.TotalBalance).GetProperty("value").GetSingle() >= 10000f, "the cash added just before the close is in the save");
        Assert.True(File.Exists(Path.Combine(folder, "player-settings.json")), "the window's settings were kept too");
    }

    /// <summary>Just enough of Xlib to find a top-level window by its title and send it WM_DELETE_WINDOW.</summary>
    static class X11
    {
        [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
        [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr d);
        [DllImport("libX11.so.6")] static extern ulong XDefaultRootWindow(IntPtr d);
        [DllImport("libX11.so.6")] static extern int XQueryTree(IntPtr d, ulong w, out ulong root, out ulong parent, out IntPtr children, out uint count);
        [DllImport("libX11.so.6")] static extern int XFetchName(IntPtr d, ulong w, out IntPtr name);
        [DllImport("libX11.so.6")] static extern int XFree(IntPtr data);
        [DllImport("libX11.so.6")] static extern ulong XInternAtom(IntPtr d, string name, bool onlyIfExists);
        [DllImport("libX11.so.6")] static extern int XSendEvent(IntPtr d, ulong w, bool propagate, long mask, byte[] ev);
        [DllImport("libX11.so.6")] static extern int XFlush(IntPtr d);

        public static ulong FindWindow(string title)
        {
            var d = XOpenDisplay(IntPtr.Zero);
            if (d == IntPtr.Zero) return 0;
            try { return Find(d, XDefaultRootWindow(d), title, 0); }
            finally { XCloseDisplay(d); }
        }

        static ulong Find(IntPtr d, ulong w, string title, int depth)
        {
            if (XFetchName(d, w, out var name) != 0 && name != IntPtr.Zero)
            {
                string? n = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (n == title) return w;
            }
            if (depth > 3 || XQueryTree(d, w, out _, out _, out var children, out uint count) == 0) return 0;
            try
            {
                for (int i = 0; i < count; i++)
                    if (Find(d, (ulong)Marshal.ReadInt64(children, i * 8), title, depth + 1) is var found and not 0) return found;
                return 0;
            }
            finally { if (children != IntPtr.Zero) XFree(children); }
        }

        /// <summary>The ClientMessage a window manager sends when the player clicks the close button.</summary>
        public static void AskToClose(ulong w)
        {
            var d = XOpenDisplay(IntPtr.Zero);
            try
            {
                var ev = new byte[192];
                BitConverter.GetBytes(33).CopyTo(ev, 0); // ClientMessage
                BitConverter.GetBytes(1).CopyTo(ev, 16); // send_event
                BitConverter.GetBytes((long)d).CopyTo(ev, 24);
                BitConverter.GetBytes(w).CopyTo(ev, 32);
                BitConverter.GetBytes(XInternAtom(d, "WM_PROTOCOLS", false)).CopyTo(ev, 40);
                BitConverter.GetBytes(32).CopyTo(ev, 48); // format
                BitConverter.GetBytes(XInternAtom(d, "WM_DELETE_WINDOW", false)).CopyTo(ev, 56);
                XSendEvent(d, w, false, 0, ev);
                XFlush(d);
            }
            finally { XCloseDisplay(d); }
        }
    }
}
