using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>The window's icon: the same art as the desktop entry's and the bundles'.</summary>
static class WindowIcon
{
    public static void Apply()
    {
        // Four times its size is as smooth at 64 pixels, and unlike the full master (18 ms and 4 MB)
        // costs nothing on the way to the first frame.
        var image = IconArt.Make(64, drawnAt: 256);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
