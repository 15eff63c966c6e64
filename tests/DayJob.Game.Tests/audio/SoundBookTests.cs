using DayJob.Game.Audio;

namespace DayJob.Game.Tests.Audio;

/// <summary>The sounds we make ourselves: every name has one, effects are short and soft at the top, loops have no seam.</summary>
public sealed class SoundBookTests
{
    static float Rms(float[] s) => MathF.Sqrt(s.Sum(v => v * v) / s.Length);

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
        Assert.Null(SoundBook.Render("no such sound"));
    }

    public static TheoryData<string> Effects => new(Sounds.allEffects);

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_audible_never_clipped_and_never_harsh(string name)
    {
        var s = SoundBook.Render(name)!;
        float seconds = s.Length / (float)SoundBook.sampleRate;
        Assert.InRange(seconds, 0.05f, 2f);
        Assert.All(s, v => Assert.True(float.IsFinite(v)));
        float peak = s.Max(MathF.Abs);
        Assert.InRange(peak, 0.2f, 0.75f);
        Assert.InRange(Brightness(s), 0f, 0.5f);
        // It starts and ends at rest: no click on either side.
        Assert.True(MathF.Abs(s[^1]) < 0.01f, $"ends at {s[^1]}");
        Assert.True(MathF.Abs(s[0]) < 0.05f, $"starts at {s[0]}");
    }

    public static TheoryData<string> Loops => new(Sounds.allMusic);

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_is_long_enough_not_to_tire_and_its_end_runs_into_its_start_without_a_step(string name)
    {
        var s = SoundBook.Render(name)!;
        float seconds = s.Length / (float)SoundBook.sampleRate;
        Assert.InRange(seconds, 12f, 30f);
        Assert.InRange(s.Max(MathF.Abs), 0.3f, 0.75f);
        Assert.InRange(Rms(s), 0.05f, 0.4f);
        Assert.InRange(Brightness(s), 0f, 0.4f);
        // The jump from the last sample to the first is no larger than the steps inside the loop.
        float seam = MathF.Abs(s[0] - s[^1]);
        var steps = Enumerable.Range(1, s.Length - 1).Select(i => MathF.Abs(s[i] - s[i - 1])).Order().ToArray();
        Assert.True(seam <= steps[(int)(steps.Length * 0.999)], $"seam {seam}, 99.9th percentile step {steps[(int)(steps.Length * 0.999)]}");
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
