using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using DayJob.Desktop.App;
using DayJob.Desktop.Rendering;
using DayJob.Desktop.Window;
using DayJob.Engine;
using DayJob.Game.Core;
using Raylib_cs;

namespace DayJob.Bench;

/// <summary>
/// One frame of the gallery (a game frame plus drawing every camera) against a raylib loop that
/// only clears the window; the Ratio column is the renderer's cost over a bare frame. Needs a
/// display: run under xvfb-run -a.
/// <code>xvfb-run -a dotnet run -c Release --project bench/DayJob.Bench -- --filter '*RenderBench*'</code>
/// The program has the same measurement built in: <c>DayJob --scene 99 --bench-render</c>.
/// </summary>
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 5, iterationCount: 15)]
public class RenderBench
{
    EngineHost host = null!;
    SceneRenderer renderer = null!;
    PixelRect view;
    int width, height;

    [GlobalSetup]
    public void Setup()
    {
        if (!DisplayCheck.HasDisplay(out var why)) throw new InvalidOperationException($"RenderBench needs a display ({why}); run it under xvfb-run -a.");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(WindowApp.DefaultWidth, WindowApp.DefaultHeight, "RenderBench");
        Raylib.SetTargetFPS(0);
        FontSource.allowSystemFonts = true;
        host = new EngineHost();
        SceneTable.RegisterAll(host);
        host.LoadSceneImmediately(SceneIndex.Gallery);
        width = Raylib.GetScreenWidth();
        height = Raylib.GetScreenHeight();
        view = Letterbox.Fit(width, height);
        host.SetScreenSize(view.width, view.height);
        renderer = new SceneRenderer(host.services.log);
        for (int i = 0; i < 30; i++) Gallery(); // fonts baked, meshes and textures uploaded
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        renderer.Dispose();
        host.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark(Baseline = true)]
    public void BareClear()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(30, 30, 40, 255));
        Raylib.EndDrawing();
    }

    [Benchmark]
    public void Gallery()
    {
        host.Tick(1f / 60f);
        Raylib.BeginDrawing();
        renderer.Render(host, view, width, height);
        Raylib.EndDrawing();
    }
}
