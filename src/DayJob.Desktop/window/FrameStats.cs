using System.Diagnostics;
using System.Globalization;

namespace DayJob.Desktop.Window;

/// <summary>
/// The window loop's own record of its frames, for <c>--frame-stats FILE</c>: when each pass of the loop
/// ended, whether it drew, whether input came in, and the bytes allocated so far (the main thread's and
/// every thread's). Kept in arrays made up front, so recording allocates nothing; written once, at exit.
/// </summary>
public sealed class FrameStats
{
    /// <summary>How a pass of the loop showed its frame.</summary>
    public enum Drawn : byte
    {
        /// <summary>Nothing was drawn: the window kept its last picture.</summary>
        None = 0,
        /// <summary>The whole frame was drawn.</summary>
        Full = 1,
        /// <summary>Only the window's own layer (the pause card) was drawn over the kept scene.</summary>
        Overlay = 2,
    }

    /// <summary>About four and a half minutes at 60 frames a second; later frames are counted but not kept.</summary>
    public const int Capacity = 1 << 14;

    readonly long[] ends = new long[Capacity];
    readonly long[] mainBytes = new long[Capacity];
    readonly long[] allBytes = new long[Capacity];
    readonly byte[] flags = new byte[Capacity];
    int count;
    long passes;

    public int kept => count;
    public long total => passes;

    public void Record(Drawn drawn, bool input)
    {
        passes++;
        if (count == Capacity) return;
        ends[count] = Stopwatch.GetTimestamp();
        mainBytes[count] = GC.GetAllocatedBytesForCurrentThread();
        allBytes[count] = GC.GetTotalAllocatedBytes(precise: true);
        flags[count] = (byte)((byte)drawn | (input ? 0x80 : 0));
        count++;
    }

    public Drawn DrawnAt(int i) => (Drawn)(flags[i] & 0x7f);
    public bool InputAt(int i) => (flags[i] & 0x80) != 0;

    /// <summary>
    /// One line a pass: the end of the pass in seconds of the system's monotonic clock (the one
    /// <see cref="Stopwatch"/> reads, so a tool can line it up with its own), how it drew (0 nothing,
    /// 1 whole, 2 the card alone), whether input came (0/1), and the bytes allocated so far.
    /// </summary>
    public void Write(string path)
    {
        using var w = new StreamWriter(path);
        w.WriteLine($"# frames {passes}, kept {count}; columns: end_s drawn input main_thread_bytes all_bytes");
        for (int i = 0; i < count; i++)
            w.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ends[i] / (double)Stopwatch.Frequency:F6} {flags[i] & 0x7f} {flags[i] >> 7} {mainBytes[i]} {allBytes[i]}"));
    }
}
