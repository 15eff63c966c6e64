using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using DayJob.Engine;
using DayJob.Game.Audio;
using Raylib_cs;

namespace DayJob.Desktop.Audio;

/// <summary>
/// The game's sound on the desktop: one stereo raylib audio stream that pulls its samples from our
/// <see cref="Mixer"/> on the device's own thread. Opening the device and making the sounds happen on
/// a worker thread, so neither delays the first frame; a sound asked for before it is made is skipped
/// (music starts as soon as its loop is levelled). The music is rendered as it plays, by the same
/// worker, a second ahead of the mixer: a minute of stereo music would cost its minute of samples;
/// the loop left behind streams on through its cross-fade, is let go, and starts again from its
/// beginning when a scene wants it back. With no device, or before
/// <see cref="Open"/>, the game plays silently: that is said once in the log and is never an error.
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
    readonly SemaphoreSlim wake = new(0);
    readonly System.Random variation = new();
    readonly EffectStyle[] styles;
    readonly bool[] isMusic;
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
        styles = names.Select(EffectStyle.Of).ToArray();
        isMusic = names.Select(SoundBook.IsMusic).ToArray();
        mixer = new Mixer(names.Length);
        mix.changed += ApplyMix;
        ApplyMix();
    }

    /// <summary>True once the device is open and the stream plays.</summary>
    public bool isReady => deviceReady;

    /// <summary>True once after the worker made what was wanted (every effect, or a scene's loop): its working arrays are then garbage.</summary>
    public bool TakeAllMade() => Interlocked.Exchange(ref allMade, 0) == 1;

    /// <summary>The sounds made so far (the worker makes them in the background).</summary>
    public int soundsMade => Enumerable.Range(0, names.Length).Count(mixer.HasClip);

    long madeLoopBytes;

    /// <summary>What the playing loops' rings hold, in bytes of 16-bit samples.</summary>
    public long loopBytes => Interlocked.Read(ref madeLoopBytes);

    void ApplyMix() => mixer.SetGains(mix.musicGain, mix.effectsGain);

    /// <summary>Starts the device and the sounds on a worker; returns at once.</summary>
    public void Open()
    {
        if (opened) return;
        opened = true;
        // Whatever the game asked for before the device was opened stands.
        mixer.SetMusic(wantedMusic);
        mixer.SetLayers(wantedLayers);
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

    /// <summary>How often the worker tops up the playing loops' rings (each holds about a second).</summary>
    const int TopUpMilliseconds = 100;

    readonly List<(int id, LoopStream stream)> streams = new();
    readonly Dictionary<int, LoopLevels> levels = new();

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
            // The press first (every button wants it), then the other effects (a third of a second).
            int press = ids[Sounds.Press];
            MakeEffect(press);
            for (int i = 0; i < names.Length && !stop.IsCancellationRequested; i++)
                if (!isMusic[i] && i != press) MakeEffect(i);
            // The effects' working arrays are garbage now: gone, and their memory given back, before the music starts.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            bool readyTold = false;
            while (!stop.IsCancellationRequested)
            {
                TopUp();
                if (wantedMusic is var w && w >= 0 && !mixer.HasClip(w))
                {
                    StartLoop(w);
                    if (readyTold) Volatile.Write(ref allMade, 1);
                    continue;
                }
                if (!readyTold)
                {
                    readyTold = true;
                    notes.Enqueue((LogLevel.Info, $"Sound ready: {names.Count(n => !SoundBook.IsMusic(n))} effects and the loop {MadeLoops()} made in {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms; managed heap {GC.GetGCMemoryInfo().HeapSizeBytes / 1e6:F0} MB, resident {Environment.WorkingSet / 1e6:F0} MB."));
                    Volatile.Write(ref allMade, 1);
                }
                // Until a ring wants topping up, or a scene wants a loop that is not playing.
                if (streams.Count > 0) wake.Wait(TopUpMilliseconds);
                else wake.Wait(stop.Token);
            }
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            notes.Enqueue((LogLevel.Warning, $"Sound stopped working, playing silently: {e.Message}"));
        }
    }

    void MakeEffect(int id)
    {
        if (SoundBook.RenderEffect(names[id]) is { } samples) mixer.SetClip(id, samples, styles[id].duckDecibels);
    }

    /// <summary>Levels a loop (once a run: they never change) and starts its stream, its ring full before the mixer sees it.</summary>
    void StartLoop(int id)
    {
        var clock = DateTime.UtcNow;
        bool measured = !levels.ContainsKey(id);
        if (measured && SoundBook.MusicLevels(names[id], TopUp) is { } found) levels[id] = found;
        if (!levels.TryGetValue(id, out var level) || SoundBook.StreamMusic(names[id], level) is not { } stream) return;
        stream.Fill();
        mixer.SetLoop(id, stream.loop);
        streams.Add((id, stream));
        Interlocked.Add(ref madeLoopBytes, stream.loop.bytes);
        var loop = stream.loop;
        notes.Enqueue((LogLevel.Info, $"Music {names[id]} {(measured ? "levelled and " : "")}started in {(DateTime.UtcNow - clock).TotalMilliseconds:F0} ms: {loop.frames / (float)SampleRate:F1} s a pass, {loop.stems.Length} layer(s), streamed through {loop.bytes / 1e6:F1} MB."));
    }

    /// <summary>Fills the playing loops' rings; a loop let go (no scene wants it, its fade is over) stops streaming.</summary>
    void TopUp()
    {
        stop.Token.ThrowIfCancellationRequested();
        for (int i = streams.Count - 1; i >= 0; i--)
        {
            var (id, stream) = streams[i];
            if (mixer.Loop(id) != stream.loop) streams.RemoveAt(i);
            else stream.Fill();
        }
    }

    string MadeLoops() => string.Join(", ", Enumerable.Range(0, names.Length).Where(i => isMusic[i] && mixer.HasClip(i)).Select(i => names[i]).DefaultIfEmpty("none"))
        + $" ({loopBytes / 1e6:F1} MB)";

    unsafe void StartStream()
    {
        // Small buffers keep a press close to its sound; the device thread fills them from the mixer.
        Raylib.SetAudioStreamBufferSizeDefault(1024);
        stream = Raylib.LoadAudioStream(SampleRate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            notes.Enqueue((LogLevel.Info, "No sound device: playing silently."));
            return;
        }
        playing = mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        // raylib's pan law takes a centred stream 3.25 dB down on both speakers (0.6875 each): undone
        // here, so what the mixer makes (held under its ceiling) is what the speakers get.
        Raylib.SetAudioStreamVolume(stream, 1f / 0.6875f);
        Raylib.PlayAudioStream(stream);
        deviceReady = true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static unsafe void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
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

    /// <summary>The device has not asked for samples for this long: it is gone (its server died) or stalled.</summary>
    const int SilentMilliseconds = 2000;
    /// <summary>How long closing the device may take at exit before the game leaves without it.</summary>
    const int CloseMilliseconds = 1500;

    ILogSink? log;
    bool lostTold;

    /// <summary>
    /// Whether the device still pulls the mix. A sound server that dies leaves the stream unpulled:
    /// the game then plays on silently and queues nothing for it, and sounds again if it comes back.
    /// </summary>
    bool devicePulls => !deviceReady || Environment.TickCount64 - mixer.pulledAt < SilentMilliseconds;

    /// <summary>Once a frame on the main thread: passes on what the worker wants logged, and says once if the device went away.</summary>
    public void Update(ILogSink log, double time)
    {
        this.log = log;
        while (notes.TryDequeue(out var n)) log.Write(new LogEntry(n.level, n.text, time));
        ReleaseUnused();
        bool pulls = devicePulls;
        if (!pulls && !lostTold) log.Write(new LogEntry(LogLevel.Warning, "The sound device stopped taking sound (its server may have gone): playing silently.", time));
        else if (pulls && lostTold) log.Write(new LogEntry(LogLevel.Info, "The sound device takes sound again.", time));
        lostTold = !pulls;
    }

    /// <summary>Lets go of a loop no scene wants once the mixer has faded it out.</summary>
    void ReleaseUnused()
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (!isMusic[i] || i == wantedMusic || mixer.Plays(i) || mixer.Loop(i) is not { } loop) continue;
            mixer.SetLoop(i, null);
            Interlocked.Add(ref madeLoopBytes, -loop.bytes);
            notes.Enqueue((LogLevel.Info, $"Music {names[i]} let go ({loop.bytes / 1e6:F1} MB): no scene wants it now."));
        }
    }

    public void Play(string effect, float semitones = 0f)
    {
        // Before the device is asked for (headless runs never ask), or with a device that went away, nothing is queued for it.
        if (!opened || !devicePulls || !ids.TryGetValue(effect, out var id)) return;
        var style = styles[id];
        // A frequent sound is never twice the same: a little higher or lower, softer or louder each time.
        float cents = style.pitchCents * (2f * variation.NextSingle() - 1f) + 100f * semitones;
        float decibels = style.levelDecibels * (2f * variation.NextSingle() - 1f);
        mixer.PlayEffect(id, MathF.Pow(10f, decibels / 20f), MathF.Pow(2f, cents / 1200f), style.onBeat);
    }

    public void SetMusicLayers(float fullness)
    {
        if (opened) mixer.SetLayers(fullness);
        else wantedLayers = fullness;
    }

    float wantedLayers;

    public void SetMusic(string? loop)
    {
        if (loop == music) return;
        music = loop;
        int id = loop is not null && ids.TryGetValue(loop, out var found) ? found : -1;
        wantedMusic = id;
        if (opened) mixer.SetMusic(id);
        if (id >= 0) wake.Release();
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
        if (worker is null) return;
        // A sound server that died under us leaves the device's own thread waiting on it for good, and
        // closing the device waits for that thread: the close gets a moment, then the game exits without it.
        bool pulls = devicePulls;
        var closing = new Thread(Close) { IsBackground = true, Name = "sound close" };
        closing.Start();
        // A device already known gone is not waited for at all.
        if (!closing.Join(pulls ? CloseMilliseconds : 0) && pulls)
            log?.Write(new LogEntry(LogLevel.Warning, $"The sound device did not close in {CloseMilliseconds} ms (its server may have gone): leaving it.", 0));
    }

    void Close()
    {
        worker?.Join();
        if (deviceReady)
        {
            Raylib.StopAudioStream(stream);
            Raylib.UnloadAudioStream(stream);
            playing = null;
            deviceReady = false;
        }
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
        worker = null;
    }
}
