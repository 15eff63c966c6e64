using BenchmarkDotNet.Attributes;
using DayJob.Desktop.Audio;
using DayJob.Game.Audio;

namespace DayJob.Bench;

/// <summary>
/// The sound mixer's work for one 60 fps frame (735 stereo frames), on the device thread: the music
/// alone (the work day's three layers, all in), and a busy moment with two loops cross-fading under a
/// burst of effects at varied pitches, through the limiter. And the worker's share: a frame of the
/// work day's loop rendered into its stream's rings, as the game streams its music.
/// </summary>
[MemoryDiagnoser]
public class MixerBench
{
    const int FrameSamples = Mixer.Rate / 60;
    readonly float[] frame = new float[FrameSamples * 2];
    Mixer quiet = null!, busy = null!;
    LoopStream stream = null!;
    int coins, press, work, home;
    bool flip;

    [GlobalSetup]
    public void Setup()
    {
        var names = SoundBook.names.ToArray();
        // Each loop is made once and handed to both mixers: they only read it.
        var loops = names.Select(SoundBook.RenderMusic).ToArray();
        var effects = names.Select(SoundBook.RenderEffect).ToArray();
        Mixer Make()
        {
            var m = new Mixer(names.Length);
            for (int i = 0; i < names.Length; i++)
            {
                if (effects[i] is { } e) m.SetClip(i, e, EffectStyle.Of(names[i]).duckDecibels);
                m.SetLoop(i, loops[i]);
            }
            m.SetGains(0.5f, 0.8f);
            m.SetLayers(1f);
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
        stream = SoundBook.StreamMusic(Sounds.WorkMusic, SoundBook.MusicLevels(Sounds.WorkMusic)!)!;
        stream.Fill();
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
        for (int i = busy.activeVoices; i < 8; i++) busy.PlayEffect(i % 2 == 0 ? coins : press, 0.9f, 1f + 0.03f * i);
        busy.Render(frame);
    }

    /// <summary>A frame's worth of the work day's loop, all three layers, written ahead into the rings.</summary>
    [Benchmark]
    public void WorkLoopStreamed()
    {
        stream.loop.heard += FrameSamples;
        stream.Fill();
    }
}
