using DayJob.Desktop.Audio;
using DayJob.Engine;
using DayJob.Game.Audio;
using DayJob.TestSupport;

namespace DayJob.Desktop.Tests.Audio;

/// <summary>The volume arithmetic of the player's mixer, and the desktop mixer that applies it sample by sample.</summary>
public sealed class SoundMixerTests
{
    [Theory]
    // master, music, effects, muted → music gain, effects gain
    [InlineData(100, 100, 100, false, 1f, 1f)]
    [InlineData(100, 50, 100, false, 0.25f, 1f)]
    [InlineData(50, 100, 50, false, 0.25f, 0.0625f)]
    [InlineData(0, 100, 100, false, 0f, 0f)]
    [InlineData(100, 0, 80, false, 0f, 0.64f)]
    [InlineData(100, 100, 100, true, 0f, 0f)]
    [InlineData(150, -20, 100, false, 0f, 1f)] // out of range is brought into 0–100
    public void Gains_are_master_times_channel_on_a_square_law_and_mute_silences_both(int master, int music, int effects, bool muted, float musicGain, float effectsGain)
    {
        var mix = new AudioMix();
        mix.SetVolume(AudioChannel.Master, master);
        mix.SetVolume(AudioChannel.Music, music);
        mix.SetVolume(AudioChannel.Effects, effects);
        mix.muted = muted;
        Rig.Near(musicGain, mix.musicGain, 1e-5f);
        Rig.Near(effectsGain, mix.effectsGain, 1e-5f);
        Assert.InRange(mix.GetVolume(AudioChannel.Master), 0, 100);
        Assert.InRange(mix.GetVolume(AudioChannel.Music), 0, 100);
    }

    [Fact]
    public void A_change_is_announced_once_and_a_set_to_the_same_value_not_at_all()
    {
        var mix = new AudioMix();
        int changes = 0;
        mix.changed += () => changes++;
        mix.SetVolume(AudioChannel.Music, 40);
        mix.SetVolume(AudioChannel.Music, 40);
        mix.ToggleMute();
        mix.muted = true;
        mix.ToggleMute();
        Assert.Equal(3, changes);
        Assert.False(mix.muted);
    }

    const int Rate = Mixer.Rate;

    /// <summary>A clip of one constant value, so the output shows the gain it went through.</summary>
    static float[] Flat(float value, float seconds) => Enumerable.Repeat(value, (int)(seconds * Rate)).ToArray();

    /// <summary>Stereo 16-bit stems of these left and right values, as a loop the mixer plays at unit gain.</summary>
    static RenderedLoop Loop(int beatSamples, params (float[] left, float[] right)[] stems)
        => new(stems.Select(st => Enumerable.Range(0, st.left.Length * 2)
            .Select(i => (short)MathF.Round((i % 2 == 0 ? st.left[i / 2] : st.right[i / 2]) * short.MaxValue)).ToArray()).ToArray(), 1f, beatSamples);

    static RenderedLoop Loop(float[] mono) => Loop(0, (mono, mono));

    /// <summary>Renders seconds of output in the device's own slices; gives the left and right channels.</summary>
    static (float[] left, float[] right) Render(Mixer mixer, float seconds)
    {
        int frames = (int)(seconds * Rate);
        var buffer = new float[frames * 2];
        for (int at = 0; at < frames; at += 512)
            mixer.Render(buffer.AsSpan(at * 2, Math.Min(512, frames - at) * 2));
        return (buffer.Where((_, i) => i % 2 == 0).ToArray(), buffer.Where((_, i) => i % 2 == 1).ToArray());
    }

    static Mixer WithClips(params float[][] effects)
    {
        var mixer = new Mixer(effects.Length + 4);
        for (int i = 0; i < effects.Length; i++) mixer.SetClip(i, effects[i]);
        mixer.SetGains(1f, 1f);
        return mixer;
    }

    [Fact]
    public void An_effect_plays_once_centred_at_its_gain_and_speed_and_a_volume_change_applies_at_once()
    {
        var mixer = WithClips(Flat(0.5f, 0.1f));
        mixer.SetGains(1f, 0.64f);
        Render(mixer, 0.05f); // let the gain glide settle
        mixer.PlayEffect(0);
        var (left, right) = Render(mixer, 0.2f);
        Rig.Near(0.5f * 0.64f, left[Rate / 20], 1e-4f);
        Assert.Equal(left, right); // effects sit in the middle
        Assert.Equal(0f, left[^1]); // over after its 0.1 s
        Assert.Equal(0, mixer.activeVoices);

        // Twice the speed: an octave up and over in half the time; a gain scales it.
        mixer.PlayEffect(0, gain: 0.5f, speed: 2f);
        var fast = Render(mixer, 0.1f).left;
        Rig.Near(0.5f * 0.64f * 0.5f, fast[Rate / 40], 1e-4f);
        Assert.Equal(0f, fast[(int)(0.06f * Rate) + Mixer.Latency]);

        mixer.PlayEffect(0);
        mixer.SetGains(1f, 0f); // muted mid-sound: silent within the glide
        Assert.Equal(0f, Render(mixer, 0.08f).left[^1]);
    }

    [Fact]
    public void A_music_change_cross_fades_with_equal_power_and_the_old_loop_ends()
    {
        var mixer = WithClips();
        mixer.SetLoop(0, Loop(Flat(0.4f, 3f)));
        mixer.SetLoop(1, Loop(Flat(0.4f, 3f)));
        mixer.SetMusic(0);
        Rig.Near(0.4f, Render(mixer, Mixer.CrossFadeSeconds + 0.1f).left[^1], 1e-3f);

        mixer.SetMusic(1);
        var half = Render(mixer, Mixer.CrossFadeSeconds / 2f).left;
        var (incoming, outgoing, _, _) = mixer.musicLevels;
        Rig.Near(MathF.Sqrt(0.5f), incoming, 0.01f);
        Rig.Near(MathF.Sqrt(0.5f), outgoing, 0.01f);
        // Equal power: the two together stay near full level through the middle of the fade.
        Assert.InRange(half[^1], 0.4f * 1.3f, 0.4f * 1.45f);
        Assert.True(mixer.Plays(0) && mixer.Plays(1));

        Render(mixer, Mixer.CrossFadeSeconds / 2f + 0.05f);
        (incoming, outgoing, _, _) = mixer.musicLevels;
        Assert.Equal((1f, 0f), (incoming, outgoing));
        Assert.False(mixer.Plays(0)); // the old loop may be let go now
    }

    [Fact]
    public void A_streamed_loop_is_heard_only_as_far_as_it_is_written_and_chosen_again_goes_on_from_there()
    {
        // A ring of 1,000 frames holding a ramp: frame f sounds (f mod 8,000) / 10,000, so a place is told by its sound.
        const int ringFrames = 1000, passFrames = 5000;
        var ringStem = new short[ringFrames * 2];
        var ring = new RenderedLoop(new[] { ringStem }, 1f, 0, passFrames, streamed: true);
        void Write(long from, long until)
        {
            for (long f = from; f < until; f++)
                ringStem[f % ringFrames * 2] = ringStem[f % ringFrames * 2 + 1] = (short)MathF.Round(f % 8000 / 10000f * short.MaxValue);
            ring.Wrote(until);
        }
        var mixer = WithClips();
        mixer.SetLoop(0, ring);
        mixer.SetLoop(1, Loop(Flat(0f, 1f)));
        mixer.SetMusic(0);
        Write(0, ringFrames);
        ring.Wrote(800); // the last fifth of the ring holds samples not yet announced
        var first = Render(mixer, 1000f / Rate).left;
        Assert.Equal(1000, ring.heard);
        // What was written is heard (behind the limiter's look-ahead); past it, silence in step, not the ring's stale samples.
        int at = 700 + Mixer.Latency;
        Assert.True(first[at] > 0f && MathF.Abs(first[at] - 700f / 10000f * mixer.musicLevels.current) < 1e-3f, $"heard {first[at]} at 700");
        Assert.All(first[(800 + Mixer.Latency)..], v => Assert.Equal(0f, v));

        // Away to another loop until the first has faded out (not let go yet), and back: the first goes
        // on from where it was heard, since its stream writes on from there, and is heard again.
        mixer.SetMusic(1);
        Render(mixer, Mixer.CrossFadeSeconds + 0.1f);
        Assert.False(mixer.Plays(0));
        long left = ring.heard;
        Assert.True(left > 1000, $"heard {left}"); // it played on as it faded out
        Write(left, left + 900);
        mixer.SetMusic(0);
        var again = Render(mixer, 800f / Rate).left;
        Assert.Equal(left + 800, ring.heard);
        Assert.True(again[^1] > 0f);
    }

    [Fact]
    public void A_loop_wraps_without_a_gap_and_keeps_its_two_sides()
    {
        var left = Enumerable.Range(0, Rate / 10).Select(i => 0.3f + 0.1f * MathF.Sin(2f * MathF.PI * i / (Rate / 10f))).ToArray();
        var right = left.Select(v => v * 0.5f).ToArray();
        var mixer = WithClips();
        mixer.SetLoop(0, Loop(0, (left, right)));
        mixer.SetMusic(0);
        var output = Render(mixer, Mixer.CrossFadeSeconds + 0.5f);
        // After the fade in, each pass of the loop is the loop again, sample for sample (to the half
        // step of the 16-bit samples, and the limiter's look-ahead later).
        int start = (int)((Mixer.CrossFadeSeconds + 0.1f) * Rate);
        for (int i = start; i < output.left.Length; i++)
        {
            int at = (i - Mixer.Latency) % left.Length;
            Rig.Near(left[at], output.left[i], 3e-5f);
            Rig.Near(right[at], output.right[i], 3e-5f);
        }
    }

    [Fact]
    public void The_layers_come_in_one_by_one_as_the_music_fills_out_and_a_short_one_goes_round()
    {
        var mixer = WithClips();
        int n = Rate; // a one-second loop whose third layer is a quarter of it, going round four times
        var quarter = Flat(0.05f, 0.25f);
        mixer.SetLoop(0, Loop(0, (Flat(0.1f, 1f), Flat(0.1f, 1f)), (Flat(0.2f, 1f), Flat(0.2f, 1f)), (quarter, quarter)));
        mixer.SetMusic(0);
        float Settled(float full)
        {
            mixer.SetLayers(full);
            return Render(mixer, Mixer.LayerSeconds + Mixer.CrossFadeSeconds + 0.1f).left[^1];
        }
        Rig.Near(0.1f, Settled(0f), 1e-3f); // the first layer alone
        Rig.Near(0.3f, Settled(0.5f), 1e-3f);
        Assert.Equal((1f, 1f, 0f), (mixer.Layer(0), mixer.Layer(1), mixer.Layer(2)));
        Rig.Near(0.35f, Settled(1f), 1e-3f);
        Rig.Near(0.1f, Settled(0f), 1e-3f); // and out again at the end of the day
        Assert.Equal(n, mixer.Loop(0)!.frames);
    }

    [Fact]
    public void Paused_the_music_stops_and_holds_its_place_ducked_it_drops_and_comes_back()
    {
        var ramp = Enumerable.Range(0, Rate * 4).Select(i => 0.1f + 0.5f * i / (Rate * 4f)).ToArray();
        var mixer = WithClips(Flat(0.2f, 0.08f));
        mixer.SetLoop(1, Loop(ramp));
        mixer.SetMusic(1);
        Render(mixer, Mixer.CrossFadeSeconds + 0.1f);

        mixer.SetPaused(true);
        Assert.Equal(0f, Render(mixer, 0.5f).left[^1]);
        // The card's own button still sounds while the music is stopped.
        mixer.PlayEffect(0);
        Rig.Near(0.2f, Render(mixer, 0.05f).left[^1], 1e-4f);
        Render(mixer, 0.05f);

        mixer.SetPaused(false);
        var resumed = Render(mixer, 0.2f).left;
        // It goes on from where it stopped, not from where it would be had it played on.
        float stoppedAt = Mixer.CrossFadeSeconds + 0.1f + Mixer.PauseFadeSeconds;
        Assert.InRange(resumed[^1], ramp[(int)(stoppedAt * Rate)] * 0.98f, ramp[(int)((stoppedAt + 0.3f) * Rate)]);

        mixer.SetDucked(true);
        var ducked = Render(mixer, Mixer.DuckSeconds + 0.05f).left;
        Rig.Near(Mixer.DuckLevel, mixer.musicLevels.duck, 1e-4f);
        Assert.InRange(ducked[^1], 0.05f, 0.3f);
        mixer.SetDucked(false);
        Render(mixer, Mixer.DuckSeconds + 0.05f);
        Assert.Equal(1f, mixer.musicLevels.duck);
    }

    [Fact]
    public void The_music_dips_under_an_answer_while_it_sounds_and_an_on_beat_sting_waits_for_the_beat()
    {
        var mixer = new Mixer(3);
        mixer.SetGains(1f, 1f);
        mixer.SetClip(0, Flat(0.1f, 0.3f), dipDecibels: 6f);
        mixer.SetClip(1, Flat(0.1f, 0.3f));
        int beat = Rate / 2;
        mixer.SetLoop(2, Loop(beat, (Flat(0.2f, 2f), Flat(0.2f, 2f))));
        mixer.SetMusic(2);
        Render(mixer, Mixer.CrossFadeSeconds + 0.1f);

        mixer.PlayEffect(0);
        Render(mixer, 0.2f);
        Rig.Near(0.5f, mixer.musicDip, 0.01f); // −6 dB while the answer sounds
        Render(mixer, 0.1f + Mixer.DipReleaseSeconds + 0.05f);
        Assert.Equal(1f, mixer.musicDip); // and back when it is over
        mixer.PlayEffect(1);
        Render(mixer, 0.1f);
        Assert.Equal(1f, mixer.musicDip); // an effect that asks for no room gets none

        // An on-beat effect waits for the loop's next beat: a fresh loop, stopped 5,000 frames past a beat.
        var timed = new Mixer(2);
        timed.SetGains(1f, 1f);
        timed.SetClip(0, Flat(0.1f, 0.3f));
        timed.SetLoop(1, Loop(beat, (Flat(0.2f, 2f), Flat(0.2f, 2f))));
        timed.SetMusic(1);
        Render(timed, (3 * beat + 5000) / (float)Rate);
        timed.PlayEffect(0, onBeat: true);
        var (left, _) = Render(timed, 1f);
        Assert.Equal(beat - 5000 + Mixer.Latency, Array.FindIndex(left, v => v > 0.25f), new Within(1));
    }

    sealed class Within(int frames) : IEqualityComparer<int>
    {
        public bool Equals(int a, int b) => Math.Abs(a - b) <= frames;
        public int GetHashCode(int v) => 0;
    }

    [Fact]
    public void Many_loud_effects_together_stay_under_the_ceiling_and_rendering_allocates_nothing()
    {
        var mixer = WithClips(Flat(0.9f, 1f));
        mixer.SetLoop(1, Loop(Flat(0.5f, 2f)));
        mixer.SetMusic(1);
        mixer.SetLayers(1f);
        Render(mixer, 0.1f);
        var buffer = new float[735 * 2];
        // Requests are queued by the game (the queue may grow a segment); only the device thread's rendering is measured.
        for (int i = 0; i < Mixer.MaxVoices + 4; i++) mixer.PlayEffect(0, 1f, 1f + 0.01f * i);
        // The least of a few windows: rendering that allocates does so in every one, while the runtime's
        // one-off work in a busy test process (a method's first compile, say) lands in one at most.
        long allocated = long.MaxValue;
        for (int window = 0; window < 4; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 5; i++) mixer.Render(buffer);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(Mixer.MaxVoices, mixer.activeVoices);
        Assert.All(buffer, s => Assert.InRange(s, -Mixer.Ceiling, Mixer.Ceiling));
        // Held down, not clipped flat: the limiter's gain brings the sum near the ceiling smoothly.
        Assert.InRange(buffer.Max(), Mixer.Ceiling * 0.9f, Mixer.Ceiling);
        Assert.Equal(0, allocated);
    }
}
