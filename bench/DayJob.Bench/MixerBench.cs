using BenchmarkDotNet.Attributes;
using DayJob.Desktop.Audio;
using DayJob.Game.Audio;

namespace DayJob.Bench;

/// <summary>
/// The sound mixer's work for one 60 fps frame (735 samples), on the device thread: the music alone,
/// and a busy moment with two loops cross-fading under a burst of effects.
/// </summary>
[MemoryDiagnoser]
public class MixerBench
{
    const int FrameSamples = Mixer.Rate / 60;
    readonly float[] frame = new float[FrameSamples];
    Mixer quiet = null!, busy = null!;
    int coins, press, work, home;
    bool flip;

    [GlobalSetup]
    public void Setup()
    {
        var names = SoundBook.names.ToArray();
        Mixer Make()
        {
            var m = new Mixer(names.Length);
            for (int i = 0; i < names.Length; i++) m.SetClip(i, SoundBook.Render(names[i])!);
            m.SetGains(0.5f, 0.8f);
            return m;
        }
        quiet = Make();
        busy = Make();
        coins = Array.IndexOf(names, Sounds.Coins);
        press = Array.IndexOf(names, Sounds.Press);
        quiet.SetMusic(Array.IndexOf(names, Sounds.WorkMusic));
        work = Array.IndexOf(names, Sounds.WorkMusic);
        home = Array.IndexOf(names, Sounds.HomeMusic);
        busy.SetMusic(home);
        quiet.Render(frame);
        busy.Render(frame);
    }

    [Benchmark(Baseline = true)]
    public void MusicOnly() => quiet.Render(frame);

    /// <summary>A frame of a scene change: two loops fading and eight effects sounding at once.</summary>
    [Benchmark]
    public void CrossFadeAndEightEffects()
    {
        // Turn between two loops each frame, so a cross-fade is always under way.
        flip = !flip;
        busy.SetMusic(flip ? work : home);
        for (int i = busy.activeVoices; i < 8; i++) busy.PlayEffect(i % 2 == 0 ? coins : press);
        busy.Render(frame);
    }
}
