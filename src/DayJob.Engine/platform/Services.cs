namespace DayJob.Engine;

/// <summary>Wall-clock time of the device, local time zone.</summary>
public interface ILocalClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock the caller moves by hand (tests, headless runs).</summary>
public sealed class ManualClock(DateTime start) : ILocalClock
{
    public DateTime Now { get; set; } = start;
    public void Advance(TimeSpan span) => Now += span;
}

public interface IHaptics
{
    void MediumImpact();
}

/// <summary>Counts pulses instead of shaking anything: the desktop has no motor.</summary>
public sealed class CountingHaptics : IHaptics
{
    public int pulses;
    public void MediumImpact() => pulses++;
}

public interface IWebOpener
{
    /// <summary>Opens an address with the system's opener; returns false when it refused.</summary>
    bool Open(string address);
}

public sealed class RecordingWebOpener : IWebOpener
{
    public readonly List<string> opened = new();
    public bool Open(string address) { opened.Add(address); return true; }
}

public interface IStoreReview
{
    void RequestReview();
}

public sealed class RecordingStoreReview : IStoreReview
{
    public int requests;
    public void RequestReview() => requests++;
}
