using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace DayJob.Desktop.Audio;

/// <summary>
/// Mixes the effects and the music into one mono stream. The game posts requests and gains from its
/// thread; the sound device's thread calls <see cref="Render"/>, which never takes a lock and never
/// allocates, so a busy or stalled game cannot make the sound stutter.
/// <list type="bullet">
/// <item>Effects play once each, at their own pace (real time: a frozen game does not hold them).</item>
/// <item>A music change cross-fades over <see cref="CrossFadeSeconds"/> with equal power, so the
/// level does not dip in the middle.</item>
/// <item>Paused: the music fades out in <see cref="PauseFadeSeconds"/> and holds its place; resumed, it goes on.</item>
/// <item>Ducked (a sponsored card): the music drops to <see cref="DuckLevel"/>.</item>
/// <item>Volumes glide over a few milliseconds, so a slider never clicks.</item>
/// </list>
/// </summary>
public sealed class Mixer
{
    public const int Rate = 44100;
    public const int MaxVoices = 16;
    public const float CrossFadeSeconds = 1.2f;
    public const float PauseFadeSeconds = 0.08f;
    public const float DuckSeconds = 0.3f;
    public const float DuckLevel = 0.3f;
    const float GainGlideSeconds = 0.02f;

    enum Kind : byte { Effect, Music, Pause, Duck }
    readonly record struct Request(Kind kind, int value);

    // Clips are kept as 16-bit samples: half the memory of floats (the loops alone are about 12 MB
    // that way), and no ear hears the difference at the device's level.
    readonly short[]?[] clips;
    const float SampleScale = 1f / short.MaxValue;
    readonly ConcurrentQueue<Request> requests = new();

    // Written by the game, read by the device thread.
    float musicTarget, effectsTarget;

    // Device thread only from here on.
    readonly int[] voiceClip = new int[MaxVoices];
    readonly int[] voicePos = new int[MaxVoices];
    readonly long[] voiceStarted = new long[MaxVoices];
    int voices;
    long started;

    int music = -1, musicPos;
    float musicFade;
    int fading = -1, fadingPos;
    float fadingFade;
    float pause = 1f, pauseTarget = 1f;
    float duck = 1f, duckTarget = 1f;
    float musicGain, effectsGain;

    public Mixer(int clipCount)
    {
        clips = new short[clipCount][];
    }

    public int clipCount => clips.Length;

    /// <summary>Hands over a finished clip; a music request made before it arrived starts it now.</summary>
    public void SetClip(int id, float[] samples)
    {
        // Kept for the whole run: in the pinned heap no collection ever copies them.
        var kept = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (int i = 0; i < samples.Length; i++)
            kept[i] = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), -short.MaxValue, short.MaxValue);
        Volatile.Write(ref clips[id], kept);
    }

    public bool HasClip(int id) => Volatile.Read(ref clips[id]) is not null;

    public void PlayEffect(int id) => requests.Enqueue(new Request(Kind.Effect, id));
    /// <summary>−1 fades the music out.</summary>
    public void SetMusic(int id) => requests.Enqueue(new Request(Kind.Music, id));
    public void SetPaused(bool paused) => requests.Enqueue(new Request(Kind.Pause, paused ? 1 : 0));
    public void SetDucked(bool ducked) => requests.Enqueue(new Request(Kind.Duck, ducked ? 1 : 0));

    public void SetGains(float music, float effects)
    {
        Volatile.Write(ref musicTarget, music);
        Volatile.Write(ref effectsTarget, effects);
    }

    /// <summary>Effects sounding now (device thread's view).</summary>
    public int activeVoices => voices;

    void Take(in Request r)
    {
        switch (r.kind)
        {
            case Kind.Effect:
                if (Volatile.Read(ref clips[r.value]) is null) return; // not made yet: a late sound is worse than none
                int slot = voices;
                if (voices == MaxVoices)
                {
                    slot = 0;
                    for (int i = 1; i < voices; i++) if (voiceStarted[i] < voiceStarted[slot]) slot = i;
                }
                else voices++;
                voiceClip[slot] = r.value;
                voicePos[slot] = 0;
                voiceStarted[slot] = started++;
                break;
            case Kind.Music:
                if (r.value == music) return;
                if (r.value == fading && r.value >= 0)
                {
                    (music, fading) = (fading, music);
                    (musicPos, fadingPos) = (fadingPos, musicPos);
                    (musicFade, fadingFade) = (fadingFade, musicFade);
                    return;
                }
                // The quieter of the two outgoing loops gives way.
                if (music >= 0 && (fading < 0 || musicFade >= fadingFade)) { fading = music; fadingPos = musicPos; fadingFade = musicFade; }
                music = r.value;
                musicPos = 0;
                musicFade = 0f;
                break;
            case Kind.Pause:
                pauseTarget = r.value == 1 ? 0f : 1f;
                break;
            case Kind.Duck:
                duckTarget = r.value == 1 ? DuckLevel : 1f;
                break;
        }
    }

    static float Toward(float value, float target, float step)
        => value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    /// <summary>Fills <paramref name="output"/> with the next samples. Device thread; no locks, no allocation.</summary>
    // Optimised from the first call: the device thread should not wait on a recompile mid-buffer.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output)
    {
        while (requests.TryDequeue(out var r)) Take(r);
        float musicGoal = Volatile.Read(ref musicTarget), effectsGoal = Volatile.Read(ref effectsTarget);
        const float fadeStep = 1f / (CrossFadeSeconds * Rate);
        const float pauseStep = 1f / (PauseFadeSeconds * Rate);
        const float duckStep = (1f - DuckLevel) / (DuckSeconds * Rate);
        const float gainStep = 1f / (GainGlideSeconds * Rate);
        var current = music >= 0 ? Volatile.Read(ref clips[music]) : null;
        var old = fading >= 0 ? Volatile.Read(ref clips[fading]) : null;

        for (int i = 0; i < output.Length; i++)
        {
            musicGain = Toward(musicGain, musicGoal, gainStep);
            effectsGain = Toward(effectsGain, effectsGoal, gainStep);
            pause = Toward(pause, pauseTarget, pauseStep);
            duck = Toward(duck, duckTarget, duckStep);
            float m = 0f;
            if (pause > 0f)
            {
                if (current is not null)
                {
                    musicFade = MathF.Min(1f, musicFade + fadeStep);
                    m += current[musicPos] * SampleScale * MathF.Sin(musicFade * (MathF.PI / 2f));
                    if (++musicPos == current.Length) musicPos = 0;
                }
                if (old is not null)
                {
                    fadingFade = MathF.Max(0f, fadingFade - fadeStep);
                    m += old[fadingPos] * SampleScale * MathF.Sin(fadingFade * (MathF.PI / 2f));
                    if (++fadingPos == old.Length) fadingPos = 0;
                    if (fadingFade <= 0f) { old = null; fading = -1; }
                }
                m *= pause * duck;
            }
            float e = 0f;
            for (int v = 0; v < voices; v++)
            {
                var clip = clips[voiceClip[v]]!;
                e += clip[voicePos[v]] * SampleScale;
                if (++voicePos[v] == clip.Length)
                {
                    voices--;
                    voiceClip[v] = voiceClip[voices];
                    voicePos[v] = voicePos[voices];
                    voiceStarted[v] = voiceStarted[voices];
                    v--;
                }
            }
            output[i] = Limit(m * musicGain + e * effectsGain);
        }
        if (fading < 0) fadingFade = 0f;
    }

    /// <summary>Lets the sum through untouched up to 0.8 and bends what is above it softly under 1.</summary>
    static float Limit(float x)
    {
        float a = MathF.Abs(x);
        if (a <= 0.8f) return x;
        float over = a - 0.8f;
        return MathF.CopySign(0.8f + 0.2f * over / (over + 0.2f), x);
    }

    /// <summary>The music's level now, for tests: each loop's fade, pause and duck, before the volume.</summary>
    public (float current, float outgoing, float pause, float duck) musicLevels
        => (MathF.Sin(musicFade * MathF.PI / 2f), MathF.Sin(fadingFade * MathF.PI / 2f), pause, duck);
}
