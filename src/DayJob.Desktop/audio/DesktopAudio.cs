using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DayJob.Engine;
using DayJob.Game.Audio;
using Raylib_cs;

namespace DayJob.Desktop.Audio;

/// <summary>
/// The game's sound on the desktop: one raylib audio stream that pulls its samples from our
/// <see cref="Mixer"/> on the device's own thread. Opening the device and making the sounds happen on
/// a worker thread, so neither delays the first frame; a sound asked for before it is made is skipped
/// (music starts as soon as its loop is ready). With no device, or before <see cref="Open"/>, the
/// game plays silently: that is said once in the log and is never an error.
/// </summary>
public sealed class DesktopAudio : IAudio, IDisposable
{
    public const int SampleRate = Mixer.Rate;

    public AudioMix mix { get; } = new();
    public string? music { get; private set; }

    readonly Dictionary<string, int> ids = new(StringComparer.Ordinal);
    readonly string[] names;
    readonly Mixer mixer;
    readonly ConcurrentQueue<(LogLevel level, string text)> notes = new();
    readonly CancellationTokenSource stop = new();
    Thread? worker;
    volatile bool deviceReady;
    int allMade;
    volatile int wantedMusic = -1;
    AudioStream stream;
    bool opened;

    static Mixer? playing;

    public DesktopAudio()
    {
        names = SoundBook.names.ToArray();
        for (int i = 0; i < names.Length; i++) ids[names[i]] = i;
        mixer = new Mixer(names.Length);
        mix.changed += ApplyMix;
        ApplyMix();
    }

    /// <summary>True once the device is open and the stream plays.</summary>
    public bool isReady => deviceReady;

    /// <summary>True once, on the first call after the worker made every sound (its working arrays are then garbage).</summary>
    public bool TakeAllMade() => Interlocked.Exchange(ref allMade, 0) == 1;

    /// <summary>The sounds made so far (the worker makes them in the background).</summary>
    public int soundsMade => Enumerable.Range(0, names.Length).Count(mixer.HasClip);

    void ApplyMix() => mixer.SetGains(mix.musicGain, mix.effectsGain);

    /// <summary>Starts the device and the sounds on a worker; returns at once.</summary>
    public void Open()
    {
        if (opened) return;
        opened = true;
        // Whatever the game asked for before the device was opened stands.
        mixer.SetMusic(wantedMusic);
        mixer.SetPaused(isPaused);
        mixer.SetDucked(isDucked);
        if (!MaySoundExist())
        {
            notes.Enqueue((LogLevel.Info, "No sound device: playing silently."));
            return;
        }
        worker = new Thread(Work) { IsBackground = true, Name = "sound set-up", Priority = ThreadPriority.BelowNormal };
        worker.Start();
    }

    void Work()
    {
        try
        {
            Raylib.InitAudioDevice();
            if (!Raylib.IsAudioDeviceReady())
            {
                notes.Enqueue((LogLevel.Info, "No sound device: playing silently."));
                return;
            }
            StartStream();
            var started = DateTime.UtcNow;
            // The press first (every button wants it), then whichever loop the scene wants, then the rest.
            var order = new List<int> { ids[Sounds.Press] };
            var done = new bool[names.Length];
            while (!stop.IsCancellationRequested)
            {
                int next = order.Count > 0 ? order[0] : -1;
                if (next >= 0) order.RemoveAt(0);
                else if (wantedMusic is var w && w >= 0 && !done[w]) next = w;
                else next = Array.IndexOf(done, false);
                if (next < 0) break;
                if (done[next]) continue;
                done[next] = true;
                if (SoundBook.Render(names[next]) is { } samples) mixer.SetClip(next, samples);
            }
            if (!stop.IsCancellationRequested)
            {
                notes.Enqueue((LogLevel.Info, $"Sound ready: {names.Length} sounds made in {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms."));
                Volatile.Write(ref allMade, 1);
            }
        }
        catch (Exception e)
        {
            notes.Enqueue((LogLevel.Warning, $"Sound stopped working, playing silently: {e.Message}"));
        }
    }

    unsafe void StartStream()
    {
        // Small buffers keep a press close to its sound; the device thread fills them from the mixer.
        Raylib.SetAudioStreamBufferSizeDefault(1024);
        stream = Raylib.LoadAudioStream(SampleRate, 32, 1);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            notes.Enqueue((LogLevel.Info, "No sound device: playing silently."));
            return;
        }
        playing = mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        deviceReady = true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static unsafe void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (playing is { } m) m.Render(output);
            else output.Clear();
        }
        catch
        {
            output.Clear(); // the device thread must never see an exception
        }
    }

    /// <summary>Once a frame on the main thread: passes on what the worker wants logged.</summary>
    public void Update(ILogSink log, double time)
    {
        while (notes.TryDequeue(out var n)) log.Write(new LogEntry(n.level, n.text, time));
    }

    public void Play(string effect)
    {
        // Before the device is asked for (headless runs never ask) nothing is queued for it.
        if (opened && ids.TryGetValue(effect, out var id)) mixer.PlayEffect(id);
    }

    public void SetMusic(string? loop)
    {
        if (loop == music) return;
        music = loop;
        int id = loop is not null && ids.TryGetValue(loop, out var found) ? found : -1;
        wantedMusic = id;
        if (opened) mixer.SetMusic(id);
    }

    bool isPaused, isDucked;

    public void SetPaused(bool paused)
    {
        isPaused = paused;
        if (opened) mixer.SetPaused(paused);
    }

    public void SetDucked(bool ducked)
    {
        isDucked = ducked;
        if (opened) mixer.SetDucked(ducked);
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

    public void Dispose()
    {
        stop.Cancel();
        worker?.Join();
        if (deviceReady)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            playing = null;
            deviceReady = false;
        }
        if (worker is not null && Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        worker = null;
    }
}
