using DayJob.Engine;
using Raylib_cs;

namespace DayJob.Desktop;

/// <summary>
/// The sound device, when there is one: with no device raylib keeps running but every sound call
/// must be skipped (some crash on an invalid sound), so everything here asks <see cref="ready"/> first.
/// </summary>
sealed class AudioOut : IDisposable
{
    public readonly bool ready;
    Sound click;
    bool hasClick;

    public AudioOut(ILogSink log, bool enable)
    {
        if (!enable) return;
        if (!MaySoundExist())
        {
            log.Write(new LogEntry(LogLevel.Info, "No sound device: playing silently.", 0));
            return;
        }
        Raylib.InitAudioDevice();
        ready = Raylib.IsAudioDeviceReady();
        if (!ready)
        {
            log.Write(new LogEntry(LogLevel.Info, "No sound device: playing silently.", 0));
            return;
        }
        click = MakeClick();
        hasClick = Raylib.IsSoundValid(click);
    }

    /// <summary>
    /// On Linux, a machine with neither a sound card nor a sound server only gets pages of library
    /// complaints from trying; elsewhere we just try.
    /// </summary>
    static bool MaySoundExist()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd") || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(runtime) && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0")));
    }

    /// <summary>A short soft tick: a decaying 1.4 kHz tone, made from samples rather than shipped.</summary>
    static unsafe Sound MakeClick()
    {
        const int rate = 44100;
        int n = rate * 45 / 1000;
        var samples = (short*)Raylib.MemAlloc((uint)(n * sizeof(short)));
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)rate;
            float env = MathF.Exp(-t * 90f) * MathF.Min(1f, i / 40f);
            samples[i] = (short)(MathF.Sin(2f * MathF.PI * 1400f * t) * env * 9000f);
        }
        var wave = new Wave { SampleCount = (uint)n, SampleRate = rate, SampleSize = 16, Channels = 1, Data = samples };
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    public void PlayClick()
    {
        if (ready && hasClick) Raylib.PlaySound(click);
    }

    public void Dispose()
    {
        if (!ready) return;
        if (hasClick) Raylib.UnloadSound(click);
        Raylib.CloseAudioDevice();
    }
}
