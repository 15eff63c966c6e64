namespace DayJob.Game.Audio;

/// <summary>
/// Loudness as the ear judges it, by the broadcast standard's gating: the signal through the K filter
/// (a high shelf, then a high pass), its power in 400 ms blocks every 100 ms, blocks under −70 LUFS
/// left out, then those more than 10 LU under the mean of the rest. Feed it samples, then ask for
/// <see cref="integrated"/>. A mono sound counts as heard on both speakers.
/// </summary>
public sealed class Loudness
{
    const int Rate = Synth.Rate;
    const int Step = Rate / 10;

    /// <summary>One biquad of the K filter, run sample by sample.</summary>
    internal struct Biquad
    {
        public double b0, b1, b2, a1, a2, x1, x2, y1, y2;

        public double Run(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            return y;
        }
    }

    Biquad shelfLeft, highLeft, shelfRight, highRight;
    double stepEnergy;
    int stepCount;
    readonly List<double> steps = new();

    public Loudness()
    {
        (shelfLeft, highLeft) = KFilter();
        (shelfRight, highRight) = (shelfLeft, highLeft);
    }

    /// <summary>The K filter's two stages, taken from their analogue design to our rate.</summary>
    internal static (Biquad shelf, Biquad high) KFilter()
    {
        Biquad shelf, high;
        double k = Math.Tan(Math.PI * 1681.974450955533 / Rate), q = 0.7071752369554196;
        double vh = Math.Pow(10, 3.999843853973347 / 20), vb = Math.Pow(vh, 0.4996667741545416);
        double a0 = 1 + k / q + k * k;
        shelf = new Biquad
        {
            b0 = (vh + vb * k / q + k * k) / a0, b1 = 2 * (k * k - vh) / a0, b2 = (vh - vb * k / q + k * k) / a0,
            a1 = 2 * (k * k - 1) / a0, a2 = (1 - k / q + k * k) / a0,
        };
        k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
        q = 0.5003270373238773;
        a0 = 1 + k / q + k * k;
        high = new Biquad { b0 = 1, b1 = -2, b2 = 1, a1 = 2 * (k * k - 1) / a0, a2 = (1 - k / q + k * k) / a0 };
        return (shelf, high);
    }

    public void Add(float left, float right)
    {
        double l = highLeft.Run(shelfLeft.Run(left)), r = highRight.Run(shelfRight.Run(right));
        stepEnergy += l * l + r * r;
        if (++stepCount == Step)
        {
            steps.Add(stepEnergy / Step);
            stepEnergy = 0;
            stepCount = 0;
        }
    }

    public void AddMono(ReadOnlySpan<float> samples)
    {
        foreach (var v in samples) Add(v, v);
    }

    public void AddSilence(float seconds)
    {
        for (int i = (int)(seconds * Rate); i > 0; i--) Add(0f, 0f);
    }

    static double Lufs(double power) => power > 0 ? -0.691 + 10 * Math.Log10(power) : double.NegativeInfinity;

    /// <summary>The gated loudness of everything fed so far, in LUFS (−∞ for silence).</summary>
    public float integrated => Gated(steps);

    /// <summary>The gated loudness of a run of 100 ms powers, in LUFS.</summary>
    internal static float Gated(IReadOnlyList<double> steps)
    {
        var blocks = new List<double>();
        for (int i = 0; i + 4 <= steps.Count; i++) blocks.Add((steps[i] + steps[i + 1] + steps[i + 2] + steps[i + 3]) / 4);
        var loud = blocks.Where(p => Lufs(p) > -70).ToList();
        if (loud.Count == 0) return float.NegativeInfinity;
        double gate = Lufs(loud.Average()) - 10;
        var kept = loud.Where(p => Lufs(p) > gate).ToList();
        return (float)Lufs(kept.Average());
    }

    /// <summary>
    /// An effect's loudness: the effect with 0.4 s of silence either side, so a short one counts as
    /// the block that holds it.
    /// </summary>
    public static float OfEffect(ReadOnlySpan<float> samples, float gain = 1f)
    {
        var meter = new Loudness();
        meter.AddSilence(0.4f);
        foreach (var v in samples) meter.Add(v * gain, v * gain);
        meter.AddSilence(0.4f);
        return meter.integrated;
    }

    public static float Decibels(float gain) => 20f * MathF.Log10(gain);
    public static float Gain(float decibels) => MathF.Pow(10f, decibels / 20f);

    /// <summary>
    /// Sets an effect to <paramref name="lufs"/> with no sample above <paramref name="ceiling"/>:
    /// scaled, then its loudest moments held under the ceiling by a smooth gain, and scaled again for
    /// what the hold took (a few rounds settle it).
    /// </summary>
    public static void Level(float[] samples, float lufs, float ceiling)
    {
        for (int round = 0; round < 6; round++)
        {
            float gain = Gain(lufs - OfEffect(samples));
            float peak = 0f;
            for (int i = 0; i < samples.Length; i++) { samples[i] *= gain; peak = MathF.Max(peak, MathF.Abs(samples[i])); }
            if (peak <= ceiling) return;
            Hold(samples, ceiling);
        }
    }

    /// <summary>
    /// Brings every sample under the ceiling with a gain that dips a millisecond ahead of a peak and
    /// recovers over 60 ms, so the hold is heard as a slightly firmer sound, never as a crackle.
    /// </summary>
    static void Hold(float[] samples, float ceiling)
    {
        int n = samples.Length, ahead = Rate / 1000;
        // The least gain any sample within a millisecond needs: spread out from the few samples over
        // the ceiling, so the dip begins before its peak.
        var gain = new float[n];
        Array.Fill(gain, 1f);
        for (int i = 0; i < n; i++)
        {
            float a = MathF.Abs(samples[i]);
            if (a <= ceiling) continue;
            float g = ceiling / a;
            for (int j = Math.Max(0, i - ahead); j <= Math.Min(n - 1, i + ahead); j++) gain[j] = MathF.Min(gain[j], g);
        }
        float recover = 1f - MathF.Exp(-1f / (0.06f * Rate));
        float run = 1f;
        for (int i = 0; i < n; i++) { run = MathF.Min(gain[i], run + (1f - run) * recover); gain[i] = run; }
        run = 1f;
        for (int i = n - 1; i >= 0; i--) { run = MathF.Min(gain[i], run + (1f - run) * recover * 4f); gain[i] = run; }
        for (int i = 0; i < n; i++) samples[i] = MathF.Max(-ceiling, MathF.Min(ceiling, samples[i] * gain[i]));
    }
}
