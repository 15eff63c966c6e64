using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using DayJob.Game.Audio;

namespace DayJob.Desktop.Audio;

/// <summary>
/// Mixes the effects and the music into one stereo stream (interleaved left, right). The game posts
/// requests and gains from its thread; the sound device's thread calls <see cref="Render"/>, which
/// never takes a lock and never allocates, so a busy or stalled game cannot make the sound stutter.
/// <list type="bullet">
/// <item>Effects are mono and centred; each plays once at its own pace (real time: a frozen game does
/// not hold it), at the gain and speed (pitch) it was asked for, or from the music's next beat.</item>
/// <item>A music loop is stereo stems played in step: the first always, the others as the music's
/// fullness rises (<see cref="SetLayers"/>), each fading in or out over <see cref="LayerSeconds"/>.
/// A streamed loop is played as far as its stream has written and no further (silence, in step, if
/// the stream falls behind), and told how far it has been heard.</item>
/// <item>A music change cross-fades over <see cref="CrossFadeSeconds"/> with equal power, so the
/// level does not dip in the middle.</item>
/// <item>Paused: the music fades out in <see cref="PauseFadeSeconds"/> and holds its place; resumed, it goes on.</item>
/// <item>Ducked (a sponsored card): the music drops to <see cref="DuckLevel"/>. An answer's sound
/// dips it briefly too, by the effect's own depth, for as long as it sounds.</item>
/// <item>Volumes glide over a few milliseconds, so a slider never clicks; a look-ahead limiter keeps
/// the sum under <see cref="Ceiling"/> (−1.5 dBFS) at any volume.</item>
/// </list>
/// </summary>
public sealed class Mixer
{
    public const int Rate = 44100;
    public const int MaxVoices = 16;
    public const int MaxStems = 4;
    public const float CrossFadeSeconds = 1.2f;
    public const float PauseFadeSeconds = 0.08f;
    public const float DuckSeconds = 0.3f;
    public const float DuckLevel = 0.3f;
    public const float LayerSeconds = 2f;
    public const float DipAttackSeconds = 0.03f, DipReleaseSeconds = 0.4f;
    public const float Ceiling = 0.84f;
    /// <summary>Frames the limiter looks ahead: the whole mix runs this much behind its requests.</summary>
    public const int Latency = 64;
    const float GainGlideSeconds = 0.02f;
    const float SampleScale = 1f / short.MaxValue;

    enum Kind : byte { Effect, Music, Pause, Duck, Layers }
    readonly record struct Request(Kind kind, int value, float gain = 1f, float speed = 1f, bool onBeat = false);

    // Clips are kept as 16-bit samples: half the memory of floats, and no ear hears the difference.
    readonly short[]?[] effects;
    readonly float[] effectDip;
    readonly RenderedLoop?[] loops;
    readonly ConcurrentQueue<Request> requests = new();

    // Written by the game, read by the device thread.
    float musicTarget, effectsTarget;

    // Device thread only from here on.
    readonly int[] voiceClip = new int[MaxVoices];
    readonly long[] voicePos = new long[MaxVoices];
    readonly long[] voiceStep = new long[MaxVoices];
    readonly float[] voiceGain = new float[MaxVoices];
    readonly int[] voiceDelay = new int[MaxVoices];
    readonly long[] voiceStarted = new long[MaxVoices];
    int voices;
    long started;

    /// <summary>One playing loop: which, where, how far faded in, and each stem's place and level.</summary>
    sealed class Slot
    {
        public int id = -1, pos;
        /// <summary>Frames played since the loop began: a streamed loop is heard only as far as it is written.</summary>
        public long played;
        public float fade;
        public readonly int[] stemPos = new int[MaxStems];
        public readonly float[] layer = new float[MaxStems];
    }

    Slot current = new(), fading = new();
    float fullness;
    float pause = 1f, pauseTarget = 1f;
    float duck = 1f, duckTarget = 1f;
    float dip = 1f, dipTarget = 1f;
    int dipHold;
    float musicGain, effectsGain;

    readonly float[] aheadLeft = new float[Latency], aheadRight = new float[Latency];
    int ahead;
    float limit = 1f, holdGain = 1f;
    int holdCount;

    public Mixer(int clipCount)
    {
        effects = new short[clipCount][];
        effectDip = new float[clipCount];
        loops = new RenderedLoop[clipCount];
    }

    public int clipCount => effects.Length;

    /// <summary>Hands over a finished effect, and how far the music dips under it (decibels, 0 none).</summary>
    public void SetClip(int id, float[] samples, float dipDecibels = 0f)
    {
        // Kept for the whole run: in the pinned heap no collection ever copies them.
        var kept = GC.AllocateUninitializedArray<short>(samples.Length, pinned: true);
        for (int i = 0; i < samples.Length; i++)
            kept[i] = (short)Math.Clamp(MathF.Round(samples[i] * short.MaxValue), -short.MaxValue, short.MaxValue);
        effectDip[id] = dipDecibels > 0f ? MathF.Pow(10f, -dipDecibels / 20f) : 1f;
        Volatile.Write(ref effects[id], kept);
    }

    /// <summary>Hands over a finished loop (a music request made before it arrived starts it now), or null to let one go.</summary>
    public void SetLoop(int id, RenderedLoop? loop) => Volatile.Write(ref loops[id], loop);

    public RenderedLoop? Loop(int id) => Volatile.Read(ref loops[id]);

    public bool HasClip(int id) => Volatile.Read(ref effects[id]) is not null || Volatile.Read(ref loops[id]) is not null;

    /// <summary>Whether the device thread still plays (or fades out) this loop.</summary>
    public bool Plays(int id) => id >= 0 && (Volatile.Read(ref current.id) == id || Volatile.Read(ref fading.id) == id);

    /// <summary>Plays an effect at a gain and a speed (2 is an octave up); on a beat: from the music's next one.</summary>
    public void PlayEffect(int id, float gain = 1f, float speed = 1f, bool onBeat = false)
        => requests.Enqueue(new Request(Kind.Effect, id, gain, speed, onBeat));
    /// <summary>−1 fades the music out.</summary>
    public void SetMusic(int id) => requests.Enqueue(new Request(Kind.Music, id));
    public void SetPaused(bool paused) => requests.Enqueue(new Request(Kind.Pause, paused ? 1 : 0));
    public void SetDucked(bool ducked) => requests.Enqueue(new Request(Kind.Duck, ducked ? 1 : 0));
    /// <summary>How full the music is: 0 its first stem alone, 1 every stem.</summary>
    public void SetLayers(float full) => requests.Enqueue(new Request(Kind.Layers, 0, Math.Clamp(full, 0f, 1f)));

    public void SetGains(float music, float effects)
    {
        Volatile.Write(ref musicTarget, music);
        Volatile.Write(ref effectsTarget, effects);
    }

    long lastPull = Environment.TickCount64;

    /// <summary>When the device last asked for samples (milliseconds on <see cref="Environment.TickCount64"/>).</summary>
    public long pulledAt => Volatile.Read(ref lastPull);

    /// <summary>Effects sounding now (device thread's view).</summary>
    public int activeVoices => voices;

    void Take(in Request r)
    {
        switch (r.kind)
        {
            case Kind.Effect:
                var clip = Volatile.Read(ref effects[r.value]);
                if (clip is null) return; // not made yet: a late sound is worse than none
                int slot = voices;
                if (voices == MaxVoices)
                {
                    slot = 0;
                    for (int i = 1; i < voices; i++) if (voiceStarted[i] < voiceStarted[slot]) slot = i;
                }
                else voices++;
                voiceClip[slot] = r.value;
                voicePos[slot] = 0;
                voiceStep[slot] = (long)(Math.Clamp(r.speed, 0.25f, 4f) * 65536f);
                voiceGain[slot] = r.gain;
                voiceStarted[slot] = started++;
                int beat = r.onBeat && current.id >= 0 && Volatile.Read(ref loops[current.id]) is { beatSamples: > 0 } l ? l.beatSamples : 0;
                voiceDelay[slot] = beat > 0 ? (beat - current.pos % beat) % beat : 0;
                if (voiceDelay[slot] == 0) Dip(r.value, clip.Length, voiceStep[slot]);
                break;
            case Kind.Music:
                if (r.value == current.id) return;
                if (r.value == fading.id && r.value >= 0)
                {
                    (current, fading) = (fading, current);
                    return;
                }
                // The quieter of the two outgoing loops gives way.
                if (current.id >= 0 && (fading.id < 0 || current.fade >= fading.fade)) (current, fading) = (fading, current);
                current.id = r.value;
                current.pos = 0;
                current.played = 0;
                current.fade = 0f;
                Array.Clear(current.stemPos);
                // A stream chosen again before it was let go goes on from where its ring stands.
                if (r.value >= 0 && Volatile.Read(ref loops[r.value]) is { streamed: true } stream)
                {
                    current.played = stream.heard;
                    current.pos = (int)(current.played % stream.frames);
                    for (int k = 0; k < stream.stems.Length && k < MaxStems; k++)
                        current.stemPos[k] = (int)(current.played % (stream.stems[k].Length / 2) * 2);
                }
                Array.Clear(current.layer);
                current.layer[0] = 1f;
                break;
            case Kind.Pause:
                pauseTarget = r.value == 1 ? 0f : 1f;
                break;
            case Kind.Duck:
                duckTarget = r.value == 1 ? DuckLevel : 1f;
                break;
            case Kind.Layers:
                fullness = r.gain;
                break;
        }
    }

    /// <summary>The music makes room for an effect that asks for it, for as long as it sounds.</summary>
    void Dip(int id, int length, long step)
    {
        float depth = effectDip[id];
        if (depth >= 1f) return;
        dipTarget = MathF.Min(dipHold > 0 ? dipTarget : 1f, depth);
        dipHold = Math.Max(dipHold, (int)((long)length * 65536 / step));
    }

    static float Toward(float value, float target, float step)
        => value < target ? MathF.Min(target, value + step) : MathF.Max(target, value - step);

    /// <summary>
    /// Fills <paramref name="output"/> (interleaved left and right) with the next frames. Device
    /// thread; no locks, no allocation.
    /// </summary>
    // Optimised from the first call: the device thread should not wait on a recompile mid-buffer.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> output)
    {
        Volatile.Write(ref lastPull, Environment.TickCount64);
        while (requests.TryDequeue(out var r)) Take(r);
        float musicGoal = Volatile.Read(ref musicTarget), effectsGoal = Volatile.Read(ref effectsTarget);
        const float fadeStep = 1f / (CrossFadeSeconds * Rate);
        const float pauseStep = 1f / (PauseFadeSeconds * Rate);
        const float duckStep = (1f - DuckLevel) / (DuckSeconds * Rate);
        const float gainStep = 1f / (GainGlideSeconds * Rate);
        const float layerStep = 1f / (LayerSeconds * Rate);
        const float dipIn = 1f / (DipAttackSeconds * Rate), dipOut = 1f / (DipReleaseSeconds * Rate);
        var now = current.id >= 0 ? Volatile.Read(ref loops[current.id]) : null;
        var old = fading.id >= 0 ? Volatile.Read(ref loops[fading.id]) : null;
        int nowStems = now is null ? 0 : Math.Min(MaxStems, now.stems.Length);
        int oldStems = old is null ? 0 : Math.Min(MaxStems, old.stems.Length);
        float nowGain = now?.gain ?? 0f, oldGain = old?.gain ?? 0f;
        long nowWritten = now?.written ?? 0, oldWritten = old?.written ?? 0;
        var outgoing = old;
        // Stem k of n sounds once the fullness passes (k − 1) / (n − 1), fully a step later.
        Span<float> layerGoal = stackalloc float[MaxStems];
        layerGoal[0] = 1f;
        for (int k = 1; k < nowStems; k++) layerGoal[k] = Math.Clamp(fullness * (nowStems - 1) - (k - 1), 0f, 1f);
        float attackShare = 1f - MathF.Exp(-4f / Latency), releaseShare = 1f - MathF.Exp(-1f / (0.12f * Rate));
        // Most buffers change nothing but the samples: then the glides and fades are left alone.
        bool steady = musicGain == musicGoal && effectsGain == effectsGoal && pause == pauseTarget && duck == duckTarget
            && dip == 1f && dipHold == 0;
        bool layersSteady = true;
        for (int k = 0; k < nowStems; k++) layersSteady &= current.layer[k] == layerGoal[k];

        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            if (!steady)
            {
                musicGain = Toward(musicGain, musicGoal, gainStep);
                effectsGain = Toward(effectsGain, effectsGoal, gainStep);
                pause = Toward(pause, pauseTarget, pauseStep);
                duck = Toward(duck, duckTarget, duckStep);
                if (dipHold > 0) { dipHold--; dip = Toward(dip, dipTarget, dipIn); }
                else { dipTarget = 1f; dip = Toward(dip, 1f, dipOut); }
            }
            float left = 0f, right = 0f;
            if (pause > 0f)
            {
                if (now is not null)
                {
                    float g = nowGain * SampleScale;
                    if (current.fade < 1f)
                    {
                        current.fade = MathF.Min(1f, current.fade + fadeStep);
                        g *= MathF.Sin(current.fade * (MathF.PI / 2f));
                    }
                    for (int k = 0; k < nowStems; k++)
                    {
                        float layer = layersSteady ? current.layer[k] : (current.layer[k] = Toward(current.layer[k], layerGoal[k], layerStep));
                        var stem = now.stems[k];
                        int p = current.stemPos[k];
                        if (layer > 0f && current.played < nowWritten)
                        {
                            left += stem[p] * g * layer;
                            right += stem[p + 1] * g * layer;
                        }
                        current.stemPos[k] = p + 2 == stem.Length ? 0 : p + 2;
                    }
                    if (++current.pos == now.frames) current.pos = 0;
                    current.played++;
                }
                if (old is not null)
                {
                    fading.fade = MathF.Max(0f, fading.fade - fadeStep);
                    float g = MathF.Sin(fading.fade * (MathF.PI / 2f)) * oldGain * SampleScale;
                    for (int k = 0; k < oldStems; k++)
                    {
                        var stem = old.stems[k];
                        int p = fading.stemPos[k];
                        float layer = fading.layer[k];
                        if (fading.played < oldWritten)
                        {
                            left += stem[p] * g * layer;
                            right += stem[p + 1] * g * layer;
                        }
                        fading.stemPos[k] = p + 2 == stem.Length ? 0 : p + 2;
                    }
                    if (++fading.pos == old.frames) fading.pos = 0;
                    fading.played++;
                    if (fading.fade <= 0f) { old = null; fading.id = -1; }
                }
                float m = pause * duck * dip * musicGain;
                left *= m;
                right *= m;
            }
            float e = 0f;
            for (int v = 0; v < voices; v++)
            {
                if (voiceDelay[v] > 0)
                {
                    if (--voiceDelay[v] == 0) { Dip(voiceClip[v], effects[voiceClip[v]]!.Length, voiceStep[v]); steady = false; }
                    continue;
                }
                var clip = effects[voiceClip[v]]!;
                long pos = voicePos[v];
                int at = (int)(pos >> 16);
                float frac = (pos & 0xFFFF) * (1f / 65536f);
                float a = clip[at], b = at + 1 < clip.Length ? clip[at + 1] : 0f;
                e += (a + (b - a) * frac) * voiceGain[v];
                pos += voiceStep[v];
                voicePos[v] = pos;
                if ((pos >> 16) >= clip.Length)
                {
                    voices--;
                    voiceClip[v] = voiceClip[voices];
                    voicePos[v] = voicePos[voices];
                    voiceStep[v] = voiceStep[voices];
                    voiceGain[v] = voiceGain[voices];
                    voiceDelay[v] = voiceDelay[voices];
                    voiceStarted[v] = voiceStarted[voices];
                    v--;
                }
            }
            e *= effectsGain * SampleScale;
            left += e;
            right += e;

            // The limiter: the gain a frame needs is known Latency frames before the frame goes out.
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            float need = peak > Ceiling ? Ceiling / peak : 1f;
            if (need <= holdGain) { holdGain = need; holdCount = Latency; }
            else if (--holdCount <= 0) { holdGain = need; holdCount = Latency; }
            limit += (holdGain - limit) * (holdGain < limit ? attackShare : releaseShare);
            float outLeft = aheadLeft[ahead], outRight = aheadRight[ahead];
            aheadLeft[ahead] = left;
            aheadRight[ahead] = right;
            if (++ahead == Latency) ahead = 0;
            output[i] = Math.Clamp(outLeft * limit, -Ceiling, Ceiling);
            output[i + 1] = Math.Clamp(outRight * limit, -Ceiling, Ceiling);
        }
        if (fading.id < 0) fading.fade = 0f;
        if (now is not null) now.heard = current.played;
        if (outgoing is not null) outgoing.heard = fading.played;
    }

    /// <summary>The music's level now, for tests: each loop's fade, pause, duck and the dip under an effect, before the volume.</summary>
    public (float current, float outgoing, float pause, float duck) musicLevels
        => (MathF.Sin(current.fade * MathF.PI / 2f), MathF.Sin(fading.fade * MathF.PI / 2f), pause, duck);

    public float musicDip => dip;

    /// <summary>Each stem's level in the loop playing now (device thread's view), for tests.</summary>
    public float Layer(int stem) => current.layer[stem];
}
