using DayJob.Engine;
using DayJob.Game.Audio;

namespace DayJob.Game.Tests.Audio;

/// <summary>
/// The sounds we make ourselves: every name has one; effects are short, soft at the top and levelled
/// by their loudness against their music; loops last over a minute, have no seam and are stereo.
/// </summary>
public sealed class SoundBookTests
{
    const int Rate = Synth.Rate;

    /// <summary>How much of a sound sits high up: the level of its sample-to-sample change against its own level.</summary>
    static float Brightness(float[] s)
    {
        double diff = 0, all = 0;
        for (int i = 1; i < s.Length; i++) { diff += (s[i] - s[i - 1]) * (s[i] - s[i - 1]); all += s[i] * s[i]; }
        return (float)Math.Sqrt(diff / Math.Max(all, 1e-12));
    }

    [Fact]
    public void Every_effect_and_loop_the_game_names_is_made_and_nothing_else()
    {
        Assert.Equal(Sounds.allEffects.Concat(Sounds.allMusic).Order(), SoundBook.names.Order());
        Assert.Null(SoundBook.RenderEffect("no such sound"));
        Assert.Null(SoundBook.RenderMusic(Sounds.Press));
        Assert.Null(SoundBook.RenderEffect(Sounds.WorkMusic));
        Assert.All(Sounds.allEffects, e => Assert.True(EffectStyle.all.ContainsKey(e), $"{e} has no place in the mix"));
    }

    [Theory]
    // a 997 Hz tone's amplitude, on one speaker or both, seconds of it then of silence → LUFS (the standard's own check: full scale on one channel is −3.01)
    [InlineData(1f, false, 2f, 0f, -3.01f)]
    [InlineData(0.5f, false, 2f, 0f, -9.03f)]
    [InlineData(0.5f, true, 2f, 0f, -6.02f)]
    [InlineData(0.1f, true, 4f, 4f, -20.17f)] // silence is gated out: only the blocks half over the tone's end pull the figure down
    public void The_meter_reads_a_tone_as_the_standard_does(float amplitude, bool both, float seconds, float silence, float lufs)
    {
        var meter = new Loudness();
        for (int i = 0; i < (int)(seconds * Rate); i++)
        {
            float v = amplitude * MathF.Sin(2f * MathF.PI * 997f * i / Rate);
            meter.Add(v, both ? v : 0f);
        }
        meter.AddSilence(silence);
        Assert.InRange(meter.integrated, lufs - 0.1f, lufs + 0.1f);
    }

    [Fact]
    public void The_meter_leaves_out_what_is_far_quieter_than_the_rest()
    {
        // 3 s at −20 and 3 s 30 dB under it: the quiet part falls under the relative gate.
        var meter = new Loudness();
        for (int i = 0; i < 6 * Rate; i++)
        {
            float a = i < 3 * Rate ? 0.1f : 0.00316f;
            float v = a * MathF.Sin(2f * MathF.PI * 997f * i / Rate);
            meter.Add(v, v);
        }
        Assert.InRange(meter.integrated, -20.35f, -20.05f);
    }

    public static TheoryData<string> Effects => new(Sounds.allEffects);

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_never_clipped_never_harsh_and_starts_and_ends_at_rest(string name)
    {
        var s = SoundBook.RenderEffect(name)!;
        Assert.InRange(s.Length / (float)Rate, 0.1f, 2f);
        Assert.All(s, v => Assert.True(float.IsFinite(v)));
        Assert.InRange(s.Max(MathF.Abs), 0.3f, SoundBook.EffectCeiling + 1e-4f);
        Assert.InRange(Brightness(s), 0f, 0.5f);
        Assert.True(MathF.Abs(s[^1]) < 0.01f, $"ends at {s[^1]}");
        Assert.True(MathF.Abs(s[0]) < 0.05f, $"starts at {s[0]}");
    }

    /// <summary>
    /// How far above its music each kind of effect is heard at the default volumes (its loudness
    /// against its loop's, both as the player hears them): presses, panels and slides clearly over
    /// it, small answers more, the big moments where they always sat.
    /// </summary>
    public static TheoryData<string, float, float> Levels => new()
    {
        { Sounds.Press, 6f, 9f }, { Sounds.Popup, 6f, 9f }, { Sounds.SlideIn, 6f, 9f }, { Sounds.SlideOut, 6f, 9f },
        { Sounds.CardOpen, 6f, 9f }, { Sounds.CardClose, 6f, 9f }, { Sounds.BagThrow, 6f, 9f },
        { Sounds.TutorialStep, 6f, 9f }, { Sounds.VolumePreview, 6f, 9f }, { Sounds.HobbyStep, 6f, 9f },
        { Sounds.GoodSmall, 8f, 11f }, { Sounds.GoodMedium, 8f, 11f }, { Sounds.BadSmall, 8f, 11f }, { Sounds.BadMedium, 8f, 11f },
        { Sounds.PickRight, 8f, 11f }, { Sounds.PickWrong, 8f, 11f }, { Sounds.Coins, 8f, 11f },
        { Sounds.GoodBig, 8f, 12f }, { Sounds.BadBig, 8f, 12f }, { Sounds.CountUp, 7.5f, 12f }, { Sounds.Payday, 7.5f, 12f },
        { Sounds.Promotion, 8f, 12f }, { Sounds.DoublePromotion, 8f, 12f }, { Sounds.CarMeter, 7.5f, 12f }, { Sounds.NewCar, 8f, 12f },
        { Sounds.DayEnd, 7.5f, 12f }, { Sounds.Purchase, 7.5f, 12f }, { Sounds.CheckIn, 7.5f, 12f }, { Sounds.FreeMoney, 7.5f, 12f },
        { Sounds.EnterRobber, 7.5f, 12f }, { Sounds.EnterAlien, 7.5f, 12f }, { Sounds.EnterLineCutter, 7.5f, 12f },
        { Sounds.EnterKaren, 7.5f, 12f }, { Sounds.EnterStuntman, 7.5f, 12f }, { Sounds.EnterBoss, 7.5f, 12f },
        { Sounds.Kiss, 7.5f, 12f }, { Sounds.DateYes, 7.5f, 12f }, { Sounds.DateNo, 7.5f, 12f }, { Sounds.HobbyDone, 7.5f, 12f },
    };

    static readonly Dictionary<string, float> heardMusic = new();

    /// <summary>A loop's loudness with every layer in, as heard at the default music volume.</summary>
    static float HeardMusic(string loop)
    {
        lock (heardMusic)
        {
            if (!heardMusic.TryGetValue(loop, out var lufs))
            {
                var rendered = SoundBook.RenderMusic(loop)!;
                heardMusic[loop] = lufs = LoopRenderer.Measure(rendered.stems) + Loudness.Decibels(rendered.gain * new AudioMix().musicGain);
            }
            return lufs;
        }
    }

    [Fact]
    public void The_levels_table_names_every_effect()
        => Assert.Equal(Sounds.allEffects.Order(), Levels.Select(row => (string)row[0]).Order());

    [Theory]
    [MemberData(nameof(Levels))]
    public void An_effect_is_heard_over_its_music_by_its_kind(string effect, float floor, float ceiling)
    {
        float heard = Loudness.OfEffect(SoundBook.RenderEffect(effect)!, new AudioMix().effectsGain);
        float over = heard - HeardMusic(Sounds.MusicUnder(effect));
        Assert.True(over >= floor && over <= ceiling, $"{effect} is {over:+0.0;-0.0} dB against {Sounds.MusicUnder(effect)}, not within {floor:+0}…{ceiling:+0}");
    }

    public static TheoryData<string> Loops => new(Sounds.allMusic);

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_lasts_over_a_minute_wraps_without_a_step_and_sits_at_the_music_loudness_in_stereo(string name)
    {
        var loop = SoundBook.RenderMusic(name)!;
        Assert.InRange(loop.frames / (float)Rate, 60f, 90f);
        Assert.InRange(LoopRenderer.Measure(loop.stems) + Loudness.Decibels(loop.gain), SoundBook.LoopLoudness(name) - 0.3f, SoundBook.LoopLoudness(name) + 0.3f);
        foreach (var stem in loop.stems)
        {
            Assert.Equal(0, loop.frames % (stem.Length / 2)); // a shorter layer goes round a whole number of times
            // Stored with room to spare: nothing reached full scale.
            Assert.InRange(stem.Max(v => Math.Abs((int)v)), 1000, short.MaxValue - 1);
            for (int channel = 0; channel < 2; channel++)
            {
                // The jump from the last frame to the first is no larger than the steps inside the loop.
                int frames = stem.Length / 2;
                var steps = Enumerable.Range(1, frames - 1).Select(i => Math.Abs(stem[2 * i + channel] - stem[2 * (i - 1) + channel])).Order().ToArray();
                int seam = Math.Abs(stem[channel] - stem[2 * (frames - 1) + channel]);
                Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"{name}: seam {seam}, 99.9th percentile step {steps[(int)(steps.Length * 0.999)]}");
            }
        }
        // Mild width: the two sides differ, and are still mostly the same music.
        double lr = 0, ll = 0, rr = 0;
        var first = loop.stems[0];
        for (int i = 0; i < first.Length; i += 2) { lr += first[i] * (double)first[i + 1]; ll += first[i] * (double)first[i]; rr += first[i + 1] * (double)first[i + 1]; }
        Assert.InRange(lr / Math.Sqrt(ll * rr), 0.75, 0.99);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_does_not_repeat_itself_before_its_end(string name)
    {
        // At every whole number of bars short of the loop, the music an offset later is other music:
        // what differs is a good share of what sounds.
        var loop = SoundBook.RenderMusic(name)!;
        var mono = new float[loop.frames];
        foreach (var stem in loop.stems)
            for (int f = 0; f < mono.Length; f++) mono[f] += stem[f * 2 % stem.Length] + stem[(f * 2 + 1) % stem.Length];
        double level = mono.Sum(v => (double)v * v);
        int bar = 4 * loop.beatSamples, bars = (int)MathF.Round(loop.frames / (float)bar);
        for (int at = 1; at < bars; at++)
        {
            int lag = at * bar;
            double diff = 0;
            for (int f = 0; f < mono.Length; f += 7) { double d = mono[f] - mono[(f + lag) % mono.Length]; diff += d * d; }
            diff *= 7;
            Assert.True(diff > 0.3 * level, $"{name} nearly repeats after {at} bars ({lag / (float)Rate:F1} s): {diff / level:P0} differs");
        }
    }

    [Fact]
    public void A_streamed_loop_plays_pass_after_pass_what_the_whole_loop_holds_and_never_writes_over_what_is_unheard()
    {
        // The work day's loop: three layers, one of them a shorter phrase going round four times.
        var levels = SoundBook.MusicLevels(Sounds.WorkMusic)!;
        var whole = SoundBook.RenderMusic(Sounds.WorkMusic)!;
        var stream = SoundBook.StreamMusic(Sounds.WorkMusic, levels)!;
        var ring = stream.loop;
        Assert.Equal(whole.gain, ring.gain);
        Assert.Equal(whole.frames, ring.frames);
        Assert.True(ring.bytes < 1_000_000, $"the rings hold {ring.bytes} bytes");

        // A listener that takes uneven slices for a pass and a quarter, reading only what is written.
        int ringFrames = ring.stems[0].Length / 2, frames = whole.frames * 5 / 4, differ = 0, worst = 0;
        var slices = new[] { 512, 1024, 3000, 40000, 7 };
        long heard = 0;
        for (int turn = 0; heard < frames; turn++)
        {
            stream.Fill();
            Assert.InRange(ring.written - heard, 1, ringFrames);
            long until = Math.Min(Math.Min(ring.written, heard + slices[turn % slices.Length]), frames);
            for (long f = heard; f < until; f++)
                for (int s = 0; s < whole.stems.Length; s++)
                    for (int side = 0; side < 2; side++)
                    {
                        var stem = whole.stems[s];
                        int d = Math.Abs(ring.stems[s][f % ringFrames * 2 + side] - stem[f * 2 % stem.Length + side]);
                        if (d > 0) differ++;
                        worst = Math.Max(worst, d);
                    }
            ring.heard = heard = until;
        }
        // Later passes carry the earlier pass's own tails where the first has the lead's: the same to the last unit.
        Assert.True(worst <= 1 && differ < frames / 1000, $"{differ} samples differ, by up to {worst}");
    }

    [Theory]
    // good?, size of the change (brand and cash together) → sound
    [InlineData(true, 0f, Sounds.GoodSmall)]
    [InlineData(true, 25f, Sounds.GoodSmall)]
    [InlineData(true, 45f, Sounds.GoodMedium)]
    [InlineData(true, 70f, Sounds.GoodBig)]
    [InlineData(true, 550f, Sounds.GoodBig)]
    [InlineData(false, 10f, Sounds.BadSmall)]
    [InlineData(false, 55f, Sounds.BadMedium)]
    [InlineData(false, 56f, Sounds.BadBig)]
    public void A_bigger_answer_sounds_bigger(bool good, float size, string sound)
        => Assert.Equal(sound, Sounds.AnswerSound(good, size));
}
