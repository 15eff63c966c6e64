namespace DayJob.Desktop.Rendering;

/// <summary>
/// Hands back what the GL driver keeps only for compiling shaders. The renderer compiles every shader
/// the game uses when it starts; after that the compiler's library of built-in functions (about 4 MB
/// in software GL) would stay in memory for good. A shader compiled later brings it back.
/// </summary>
static class DriverMemory
{
    public static unsafe void ReleaseShaderCompiler()
    {
        var release = (delegate* unmanaged<void>)GlLibrary.Export("glReleaseShaderCompiler");
        if (release == null) return;
        release();
        // The freed blocks lie between live ones, and glibc returns such pages only when asked.
        Window.LoadCollector.TrimNativeHeap();
    }
}
