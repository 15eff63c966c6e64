namespace DayJob.Game.Audio;

/// <summary>
/// The loudness of a first layer plus the others at any gain, learned from one pass of both: the K
/// filter is linear, so each 100 ms power of first + g × rest is first² + 2g first·rest + g² rest²,
/// summed while the pass runs. <see cref="Integrated"/> then gates as <see cref="Loudness"/> does.
/// </summary>
public sealed class LayerLoudness
{
    const int Step = Synth.Rate / 10;

    readonly Loudness.Biquad[] shelf = new Loudness.Biquad[4], high = new Loudness.Biquad[4];
    double firstEnergy, crossEnergy, restEnergy;
    int stepCount;
    readonly List<(double first, double cross, double rest)> steps = new();

    public LayerLoudness()
    {
        var (s, h) = Loudness.KFilter();
        Array.Fill(shelf, s);
        Array.Fill(high, h);
    }

    public void Add(float firstLeft, float firstRight, float restLeft, float restRight)
    {
        double fl = Filter(0, firstLeft), fr = Filter(1, firstRight), rl = Filter(2, restLeft), rr = Filter(3, restRight);
        firstEnergy += fl * fl + fr * fr;
        crossEnergy += fl * rl + fr * rr;
        restEnergy += rl * rl + rr * rr;
        if (++stepCount == Step)
        {
            steps.Add((firstEnergy / Step, crossEnergy / Step, restEnergy / Step));
            firstEnergy = crossEnergy = restEnergy = 0;
            stepCount = 0;
        }
    }

    double Filter(int channel, float x) => high[channel].Run(shelf[channel].Run(x));

    /// <summary>The gated loudness of the first layer plus the rest at <paramref name="restGain"/>, in LUFS.</summary>
    public float Integrated(float restGain)
    {
        double g = restGain;
        return Loudness.Gated(steps.Select(p => p.first + 2 * g * p.cross + g * g * p.rest).ToList());
    }
}
