using System.Diagnostics;

namespace DayJob.Desktop.App;

/// <summary>
/// Tells the player something before the game has a window of its own: a message box or a desktop
/// notification from whichever tool the desktop has, started with fixed arguments (never through a
/// shell), so a game started from the applications menu does not fail in silence.
/// </summary>
public static class DesktopMessage
{
    /// <summary>The command that shows the message with one tool.</summary>
    public static IReadOnlyList<string> Command(string tool, string title, string text) => tool switch
    {
        "zenity" => ["zenity", "--error", "--no-markup", "--title", title, "--text", text],
        "kdialog" => ["kdialog", "--title", title, "--error", text],
        "notify-send" => ["notify-send", "--urgency=critical", "--app-name", title, title, text],
        // The plain X11 box does not wrap: its lines are broken here.
        _ => ["xmessage", "-center", "-title", title, Wrap(text, 72)],
    };

    /// <summary>The text with each paragraph's lines broken at spaces to at most <paramref name="width"/> characters.</summary>
    public static string Wrap(string text, int width)
        => string.Join("\n", text.Split('\n').Select(paragraph =>
        {
            var lines = new List<string>();
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length > width) { lines.Add(line); line = word; }
                else line = line.Length == 0 ? word : line + " " + word;
            }
            lines.Add(line);
            return string.Join("\n", lines);
        }));

    /// <summary>
    /// The tools tried, best first: the desktops' message boxes, the plain X11 box, and last a
    /// notification, which passes unseen where no notification service runs and says nothing of it.
    /// </summary>
    static readonly string[] Tools = ["zenity", "kdialog", "xmessage", "notify-send"];

    /// <summary>Shows the message with the first tool found on the PATH; false when there is no desktop or no tool.</summary>
    /// <param name="start">Starts a command (tests record it); the system's process start otherwise.</param>
    public static bool Show(string title, string text, Func<string, string?>? env = null, Func<IReadOnlyList<string>, bool>? start = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        start ??= Start;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return false;
        if (string.IsNullOrEmpty(env("DISPLAY")) && string.IsNullOrEmpty(env("WAYLAND_DISPLAY"))) return false;
        var path = (env("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries).Where(Path.IsPathRooted).ToArray();
        foreach (var tool in Tools)
        {
            var found = path.Select(dir => Path.Combine(dir, tool)).FirstOrDefault(File.Exists);
            if (found is null) continue;
            var command = Command(tool, title, text).ToArray();
            command[0] = found;
            if (start(command)) return true;
        }
        return false;
    }

    static bool Start(IReadOnlyList<string> command)
    {
        try
        {
            var psi = new ProcessStartInfo(command[0]) { UseShellExecute = false };
            foreach (var argument in command.Skip(1)) psi.ArgumentList.Add(argument);
            // Not waited for: the box stays up after the game has ended.
            using var p = Process.Start(psi);
            return p is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return false;
        }
    }
}
