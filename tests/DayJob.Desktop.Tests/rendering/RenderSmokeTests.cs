/*
 * Starts the built program as a child process, has it write a screenshot, and judges the picture
 * by its size, colours and brightness. RunProgram returns the exit code with the text of both
 * output streams, which the test puts into its failure messages; Inspect then decodes the PNG and
 * measures it. The data folder and the picture live in a temporary folder that Dispose deletes.
 */
using System.Diagnostics;
using Raylib_cs;

namespace DayJob.Desktop.Tests.Rendering;

/// <summary>Runs the real program in a window on the current display and looks at what it drew.</summary>
public sealed class RenderSmokeTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("dayjob-render-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [RenderDisplayFact]
    public void Gallery_screenshot_is_written_and_not_blank()
    {
        var png = Path.Combine(folder, "gallery.png");
        var (exit, output) = RunProgram("--data-dir", Path.Combine(folder, "data"), "--scene", "99", "--screenshot", png, "--seconds", "1");
        Assert.True(exit == 0, $"exit {exit}\n{output}");
        Assert.True(File.Exists(png), output);

        var (width, height, distinct, spread) = Inspect(png);
        Assert.Equal((540, 960), (width, height));
        // A blank or single-colour frame has a handful of colours; the gallery has hundreds.
        Assert.True(distinct > 200, $"only {distinct} distinct colours");
        Assert.True(spread > 40, $"brightness spread only {spread:F1}");
    }

    internal static (int exit, string output) RunProgram(params string[] args)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "DayJob.dll");
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(dll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi)!;
        // Both pipes are drained while the child runs; one left unread could fill up and block the
        // child until the time limit.
        var stdout = p.StandardOutput.ReadToEndAsync();
        var stderr = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(entireProcessTree: true); return (-1, "timed out"); }
        return (p.ExitCode, stdout.Result + stderr.Result);
    }

    /// <summary>Size, number of distinct colours (sampled on a grid) and the standard deviation of brightness.</summary>
    static (int width, int height, int distinct, double spread) Inspect(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            // A failed load gives an image of zero size; without this check count would stay 0 and
            // the mean would be 0 / 0.
            Assert.True(image.Width > 0, "the PNG did not decode");
            var seen = new HashSet<int>();
            double sum = 0, sumSq = 0;
            int count = 0;
            for (int y = 0; y < image.Height; y += 3)
                for (int x = 0; x < image.Width; x += 3)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    seen.Add(c.R << 16 | c.G << 8 | c.B);
                    double l = 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;
                    sum += l; sumSq += l * l; count++;
                }
            double mean = sum / count;
            // Variance is the mean of the squares minus the square of the mean: half black and
            // half white gives 32512.5 - 16256.25, a spread of 127.5. On a single colour rounding
            // can leave it just below zero, whose root would be NaN.
            return (image.Width, image.Height, seen.Count, Math.Sqrt(Math.Max(0, sumSq / count - mean * mean)));
        }
        finally { Raylib.UnloadImage(image); }
    }
}
