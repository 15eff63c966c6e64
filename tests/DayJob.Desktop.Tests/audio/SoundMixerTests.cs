using DayJob.Desktop.Audio;
using DayJob.Engine;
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

    static float[] Render(Mixer mixer, float seconds)
    {
        var buffer = new float[(int)(seconds * Rate)];
        // In the device's own slices, as it asks for them.
        for (int at = 0; at < buffer.Length; at += 512)
            mixer.Render(buffer.AsSpan(at, Math.Min(512, buffer.Length - at)));
        return buffer;
    }

    static Mixer WithClips(params float[][] clips)
    {
        var mixer = new Mixer(clips.Length);
        for (int i = 0; i < clips.Length; i++) mixer.SetClip(i, clips[i]);
        mixer.SetGains(1f, 1f);
        return mixer;
    }

    [Fact]
    public void An_effect_plays_once_at_the_effects_gain_and_the_volume_change_applies_at_once()
    {
        var mixer = WithClips(Flat(0.5f, 0.1f));
        mixer.SetGains(1f, 0.64f);
        Render(mixer, 0.05f); // let the gain glide settle
        mixer.PlayEffect(0);
        var out1 = Render(mixer, 0.2f);
        Rig.Near(0.5f * 0.64f, out1[Rate / 20], 1e-4f);
        Assert.Equal(0f, out1[^1]); // over after its 0.1 s
        Assert.Equal(0, mixer.activeVoices);

        mixer.PlayEffect(0);
        mixer.SetGains(1f, 0f); // muted mid-sound: silent within the glide
        var out2 = Render(mixer, 0.08f);
        Assert.Equal(0f, out2[^1]);
    }

    [Fact]
    public void A_music_change_cross_fades_with_equal_power_and_the_old_loop_ends()
    {
        var mixer = WithClips(Flat(0.4f, 3f), Flat(0.4f, 3f));
        mixer.SetMusic(0);
        var first = Render(mixer, Mixer.CrossFadeSeconds + 0.1f);
        Rig.Near(0.4f, first[^1], 1e-3f);

        mixer.SetMusic(1);
        var half = Render(mixer, Mixer.CrossFadeSeconds / 2f);
        var (incoming, outgoing, _, _) = mixer.musicLevels;
        Rig.Near(MathF.Sqrt(0.5f), incoming, 0.01f);
        Rig.Near(MathF.Sqrt(0.5f), outgoing, 0.01f);
        // Equal power: the two together stay near full level through the middle of the fade.
        Assert.InRange(half[^1], 0.4f * 1.3f, 0.4f * 1.45f);

        Render(mixer, Mixer.CrossFadeSeconds / 2f + 0.05f);
        (incoming, outgoing, _, _) = mixer.musicLevels;
        Assert.Equal((1f, 0f), (incoming, outgoing));
    }

    [Fact]
    public void A_loop_wraps_without_a_gap()
    {
        var loop = Enumerable.Range(0, Rate / 10).Select(i => 0.3f + 0.1f * MathF.Sin(2f * MathF.PI * i / (Rate / 10f))).ToArray();
        var mixer = WithClips(loop);
        mixer.SetMusic(0);
        var output = Render(mixer, Mixer.CrossFadeSeconds + 0.5f);
        // After the fade in, each pass of the loop is the loop again, sample for sample (to the
        // half step of the 16-bit samples clips are kept in).
        int start = (int)((Mixer.CrossFadeSeconds + 0.1f) * Rate);
        for (int i = start; i < output.Length; i++)
            Rig.Near(loop[i % loop.Length], output[i], 2e-5f);
    }

    [Fact]
    public void Paused_the_music_stops_and_holds_its_place_ducked_it_drops_and_comes_back()
    {
        var ramp = Enumerable.Range(0, Rate * 4).Select(i => 0.1f + 0.5f * i / (Rate * 4f)).ToArray();
        var mixer = WithClips(ramp, Flat(0.2f, 0.08f));
        mixer.SetMusic(0);
        Render(mixer, Mixer.CrossFadeSeconds + 0.1f);

        mixer.SetPaused(true);
        var paused = Render(mixer, 0.5f);
        Assert.Equal(0f, paused[^1]);
        // The card's own button still sounds while the music is stopped.
        mixer.PlayEffect(1);
        Rig.Near(0.2f, Render(mixer, 0.05f)[^1], 1e-4f);
        Render(mixer, 0.05f);

        mixer.SetPaused(false);
        var resumed = Render(mixer, 0.2f);
        // It goes on from where it stopped, not from where it would be had it played on.
        float stoppedAt = Mixer.CrossFadeSeconds + 0.1f + Mixer.PauseFadeSeconds;
        Assert.InRange(resumed[^1], ramp[(int)(stoppedAt * Rate)] * 0.98f, ramp[(int)((stoppedAt + 0.3f) * Rate)]);

        mixer.SetDucked(true);
        var ducked = Render(mixer, Mixer.DuckSeconds + 0.05f);
        Rig.Near(Mixer.DuckLevel, mixer.musicLevels.duck, 1e-4f);
        Assert.InRange(ducked[^1], 0.05f, 0.3f);
        mixer.SetDucked(false);
        Render(mixer, Mixer.DuckSeconds + 0.05f);
        Assert.Equal(1f, mixer.musicLevels.duck);
    }

    [Fact]
    public void Many_loud_effects_together_stay_within_full_scale_and_rendering_allocates_nothing()
    {
        var mixer = WithClips(Flat(0.9f, 1f), Flat(0.5f, 2f));
        mixer.SetMusic(1);
        Render(mixer, 0.1f);
        var buffer = new float[735];
        // Requests are queued by the game (the queue may grow a segment); only the device thread's rendering is measured.
        for (int i = 0; i < Mixer.MaxVoices + 4; i++) mixer.PlayEffect(0);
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
        Assert.All(buffer, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(0, allocated);
    }
}
