namespace DayJob.Engine;

public enum AudioChannel { Master, Music, Effects }

/// <summary>
/// The player's mixer: master, music and effects volumes from 0 to 100 and a mute. Kept in the player's
/// settings, never in the save. A settings screen reads and sets these; every change applies at once
/// through <see cref="changed"/>.
/// </summary>
public sealed class AudioMix
{
    public const int MaxVolume = 100;
    public const int DefaultMaster = 100, DefaultMusic = 70, DefaultEffects = 90;

    int master = DefaultMaster, music = DefaultMusic, effects = DefaultEffects;
    bool isMuted;

    /// <summary>Raised after any volume or the mute changes (not when a set leaves it as it was).</summary>
    public event Action? changed;

    public int GetVolume(AudioChannel channel) => channel switch
    {
        AudioChannel.Master => master,
        AudioChannel.Music => music,
        _ => effects,
    };

    /// <summary>Sets one volume, clamped to 0–100.</summary>
    public void SetVolume(AudioChannel channel, int volume)
    {
        volume = Math.Clamp(volume, 0, MaxVolume);
        ref int slot = ref channel == AudioChannel.Master ? ref master : ref channel == AudioChannel.Music ? ref music : ref effects;
        if (slot == volume) return;
        slot = volume;
        changed?.Invoke();
    }

    public bool muted
    {
        get => isMuted;
        set
        {
            if (isMuted == value) return;
            isMuted = value;
            changed?.Invoke();
        }
    }

    public void ToggleMute() => muted = !muted;

    /// <summary>
    /// The amplitude a volume stands for. Loudness is heard roughly as the square of the slider,
    /// so half way sounds half as loud rather than nearly full.
    /// </summary>
    public static float Gain(int volume)
    {
        float v = Math.Clamp(volume, 0, MaxVolume) / (float)MaxVolume;
        return v * v;
    }

    /// <summary>What the music is multiplied by: 0 when muted, else master × music.</summary>
    public float musicGain => isMuted ? 0f : Gain(master) * Gain(music);

    /// <summary>What every effect is multiplied by: 0 when muted, else master × effects.</summary>
    public float effectsGain => isMuted ? 0f : Gain(master) * Gain(effects);

    public void CopyFrom(AudioMix other)
    {
        master = other.master;
        music = other.music;
        effects = other.effects;
        isMuted = other.isMuted;
        changed?.Invoke();
    }
}

/// <summary>
/// Sound for the game: short effects by name, the scene's music loop (cross-faded on a change), and
/// the player's mixer. With no sound device an implementation stays silent and never fails.
/// </summary>
public interface IAudio
{
    AudioMix mix { get; }

    /// <summary>
    /// Plays an effect once, on real time: a frozen game does not slow or hold it;
    /// <paramref name="semitones"/> above its own pitch (a run of coins climbs).
    /// </summary>
    void Play(string effect, float semitones = 0f);

    /// <summary>Cross-fades to this music loop; the same loop again changes nothing; null fades to silence.</summary>
    void SetMusic(string? loop);

    /// <summary>
    /// How full the music is, from 0 (its first layer alone) to 1 (every layer): a loop made of
    /// layers brings them in as this rises; a loop of one layer is always whole.
    /// </summary>
    void SetMusicLayers(float fullness);

    /// <summary>The loop last asked for.</summary>
    string? music { get; }

    /// <summary>The window's pause card: the music stops while it shows and goes on where it was after.</summary>
    void SetPaused(bool paused);

    /// <summary>A sponsored card: the music goes quiet under it and comes back after.</summary>
    void SetDucked(bool ducked);
}

/// <summary>Plays nothing and remembers everything it was asked, in order, for tests.</summary>
public sealed class RecordingAudio : IAudio
{
    public readonly record struct Played(string effect, double unscaledTime, float timeScale, float semitones);

    public AudioMix mix { get; } = new();
    public readonly List<Played> played = new();
    /// <summary>Every music change, in order (a repeat of the same loop is not one).</summary>
    public readonly List<string?> musicChanges = new();
    public readonly List<bool> pauses = new();
    public readonly List<bool> ducks = new();
    /// <summary>Every fullness the music was set to, in order.</summary>
    public readonly List<float> layers = new();
    public string? music { get; private set; }
    public bool isPaused { get; private set; }
    public bool isDucked { get; private set; }

    public void Play(string effect, float semitones = 0f)
    {
        var host = EngineHost.current;
        played.Add(new Played(effect, host?.unscaledGameTime ?? 0, host is null ? 1f : Time.timeScale, semitones));
    }

    public void SetMusicLayers(float fullness) => layers.Add(fullness);

    public void SetMusic(string? loop)
    {
        if (loop == music) return;
        music = loop;
        musicChanges.Add(loop);
    }

    public void SetPaused(bool paused) { isPaused = paused; pauses.Add(paused); }
    public void SetDucked(bool ducked) { isDucked = ducked; ducks.Add(ducked); }

    public IEnumerable<string> effects => played.Select(p => p.effect);
    public int Count(string effect) => played.Count(p => p.effect == effect);
    public void Clear() { played.Clear(); musicChanges.Clear(); pauses.Clear(); ducks.Clear(); layers.Clear(); }
}
