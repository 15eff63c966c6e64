using System.Runtime.InteropServices;
using DayJob.Desktop.Window;
using Raylib_cs;

// A window of the game's settings (resizable, vsync, 60 frames a second) that clears and presents,
// nothing more: what the game's own frames are measured against.
//   BareWindow WIDTH HEIGHT [--frame-stats FILE]
int width = args.Length > 0 && int.TryParse(args[0], out var w) ? w : 540;
int height = args.Length > 1 && int.TryParse(args[1], out var h) ? h : 960;
string? statsFile = Array.IndexOf(args, "--frame-stats") is int at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;
var stats = statsFile is not null ? new FrameStats() : null;

bool stop = false;
using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; stop = true; });
using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; stop = true; });

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(width, height, "Bare window");
Raylib.SetTargetFPS(60);
var clear = new Color(30, 30, 40, 255);
while (!Raylib.WindowShouldClose() && !stop)
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(clear);
    Raylib.EndDrawing();
    stats?.Record(FrameStats.Drawn.Full, input: false);
}
Raylib.CloseWindow();
if (stats is not null && statsFile is not null) stats.Write(statsFile);
