using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace DayJob.Desktop.Window;

/// <summary>
/// Keeps the window's loop to its frame rate whether a pass drew or not: raylib waits only inside its
/// end of drawing, and a pass that keeps the last picture does not draw. Each pass ends at its slot
/// of the rate's grid; a late pass starts the grid again rather than rushing to catch up.
/// On Linux the wait is one sleep to the slot (raylib's own wait spins through its last part).
/// </summary>
sealed partial class FramePacer
{
    long next;
    long period;

    /// <summary>Frames a second; 0 or less: no waiting (as fast as it goes).</summary>
    public void SetRate(int fps) => period = fps > 0 ? Stopwatch.Frequency / fps : 0;

    /// <summary>Waits for the end of this pass's slot.</summary>
    public void Wait()
    {
        long now = Stopwatch.GetTimestamp();
        if (period <= 0) { next = now; return; }
        next += period;
        // More than a frame late (a stall, a load): start again from now instead of hurrying.
        if (now - next > period || next - now > 2 * period) next = now + period;
        long left = next - now;
        if (left <= 0) return;
        if (OperatingSystem.IsLinux() && SleepUntil(next)) return;
        Raylib.WaitTime(left / (double)Stopwatch.Frequency);
    }

    // The monotonic clock is the one Stopwatch reads on Linux, in nanoseconds.
    const int ClockMonotonic = 1, AbsoluteTime = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec { public long seconds; public long nanoseconds; }

    [LibraryImport("libc", EntryPoint = "clock_nanosleep")]
    private static partial int ClockNanosleep(int clock, int flags, in TimeSpec until, nint remaining);

    static bool SleepUntil(long timestamp)
    {
        if (Stopwatch.Frequency != 1_000_000_000) return false;
        var until = new TimeSpec { seconds = timestamp / 1_000_000_000, nanoseconds = timestamp % 1_000_000_000 };
        try
        {
            // An interrupted sleep (a signal) is simply tried again up to the same moment.
            for (int i = 0; i < 8; i++)
            {
                int r = ClockNanosleep(ClockMonotonic, AbsoluteTime, until, 0);
                if (r == 0) return true;
                if (r != 4) return false; // EINTR
            }
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return false; }
    }
}
