using System.Runtime;
using System.Runtime.InteropServices;

namespace DayJob.Desktop.Window;

/// <summary>
/// Hands what a load left behind back to the system once the scene has drawn its next frames: a
/// scene's build (the builders' lists, the merged room's working arrays, the GPU copies' staging) or
/// the sounds' synthesis. A running scene allocates next to nothing, so that garbage would otherwise
/// stay committed, and resident, for the whole scene. One full collection costs 5 to 20 ms, where a
/// load already costs more. It also holds the sound device's thread (the mixer is managed code), and
/// the device's buffers cover about that much: keep what a collection must copy small (the sound
/// clips live in the pinned heap for that reason). The native heap is handed back too: the GL
/// driver's first frames and the sound library's start leave most of what they allocated freed but
/// resident, until the C library is asked to let it go.
/// </summary>
sealed class LoadCollector
{
    // The first frames still upload textures and merge the static room: collect after them.
    const int FramesAfterLoad = 2;

    int framesLeft = FramesAfterLoad;

    /// <summary>Collections made so far (the one on the building thread not counted).</summary>
    public int collections { get; private set; }

    /// <summary>A scene has just been built, or the sounds made: collect after the next frames.</summary>
    public void Loaded() => framesLeft = FramesAfterLoad;

    /// <summary>Call once per drawn frame; the collection's pause in milliseconds when it made one.</summary>
    public double? FrameDrawn()
    {
        if (framesLeft <= 0 || --framesLeft > 0) return null;
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        Collect();
        collections++;
        return System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>A full, compacting collection that gives the freed memory back.</summary>
    public static void Collect()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    static bool trimMissing;

    /// <summary>glibc's malloc_trim: the free pages of every arena go back to the system. Elsewhere (or on a C library without it) nothing.</summary>
    internal static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux() || trimMissing) return;
        try { malloc_trim(0); }
        catch (EntryPointNotFoundException) { trimMissing = true; }
        catch (DllNotFoundException) { trimMissing = true; }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int malloc_trim(nuint pad);
}
