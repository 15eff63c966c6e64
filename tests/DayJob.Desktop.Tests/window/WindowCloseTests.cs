/*
 * Runs the built game as a child process on a temporary data folder, has it add cash, then closes
 * or destroys its X11 window from outside. The checks read only what the process leaves behind:
 * its exit code, the save as printed by a second run with --dump-save, the settings file and the
 * log. The second run starts after the first has ended, so it sees the finished save.
 */
using System.Diagnostics;
using System.Text;
using DayJob.Game.Core;

namespace DayJob.Desktop.Tests.Window;

/// <summary>
/// Closing the window as a window manager does (its close button), or another program destroying it,
/// keeps the play, like Quit on the pause card.
/// </summary>
public sealed class WindowCloseTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the two cases never share a save or a log.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-close-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RenderDisplayTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_or_destroying_the_window_flushes_the_save_and_ends_cleanly(bool destroyed)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "DayJob.dll"), "--data-dir", folder, "--scene", "1", "--mute", "--call", "AddCash@0.5" })
            start.ArgumentList.Add(a);
        using var game = Process.Start(start)!;
        // Both redirected pipes are drained, since a full one would block the game and look like a
        // hang on closing.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            // The window shows, and the cash is added in game time half a second later.
            var deadline = DateTime.UtcNow.AddSeconds(60);
            ulong window = 0;
            while (window == 0 && DateTime.UtcNow < deadline && !game.HasExited) { Thread.Sleep(200); window = X11Window.Find(GameInfo.Name); }
            Assert.True(window != 0, "the game's window never showed");
            Thread.Sleep(3000);
            Assert.False(game.HasExited);
            if (destroyed) X11Window.Destroy(window);
            else X11Window.AskToClose(window);
            Assert.True(game.WaitForExit(30_000), "the game did not end when its window was closed");
            Assert.Equal(0, game.ExitCode);
        }
        finally
        {
            // A failed assertion can leave the game running, and disposing a Process does not end
            // it.
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        var dump = GameProcess.Run("--data-dir", folder, "--dump-save");
        Assert.Equal(0, dump.exit);
        using var save = System.Text.Json.JsonDocument.Parse(dump.stdout);
        Assert.True(save.RootElement.GetProperty(SaveKeys.TotalBalance).GetProperty("value").GetSingle() >= 10000f, "the cash added just before the close is in the save");
        Assert.True(File.Exists(Path.Combine(folder, "player-settings.json")), "the window's settings were kept too");
        var log = File.ReadAllText(Path.Combine(folder, "log.txt"));
        // Checks both ways: the line must be there after a destroy and absent after an ordinary
        // close.
        Assert.Equal(destroyed, log.Contains("Closing: the window was destroyed by another program"));
    }
}
