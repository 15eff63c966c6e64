using Raylib_cs;

namespace DayJob.Desktop;

/// <summary>The window's icon: the same art as the desktop entry's and the bundles'.</summary>
static class WindowIcon
{
    public static void Apply()
    {
        var image = IconArt.Make(64);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }
}
