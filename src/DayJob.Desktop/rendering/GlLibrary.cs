using System.Runtime.InteropServices;

namespace DayJob.Desktop.Rendering;

/// <summary>
/// GL entry points that raylib does not wrap, taken by name from the platform's GL library (every
/// platform exports the 1.0 set, some more); zero where the library or the name cannot be found.
/// </summary>
static class GlLibrary
{
    static nint library;
    static bool loaded;

    public static nint Export(string name)
    {
        if (!loaded)
        {
            loaded = true;
            string[] names = OperatingSystem.IsWindows() ? ["opengl32.dll"]
                : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
                : ["libGL.so.1", "libGL.so"];
            foreach (var n in names)
                if (NativeLibrary.TryLoad(n, out library)) break;
        }
        return library != 0 && NativeLibrary.TryGetExport(library, name, out var f) ? f : 0;
    }
}
