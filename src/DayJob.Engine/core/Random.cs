namespace DayJob.Engine;

/// <summary>Uniform random numbers from the host's seedable source.</summary>
public static class Random
{
    static System.Random Source => EngineHost.Require().random;

    public static void InitState(int seed) => EngineHost.Require().random = new System.Random(seed);

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive)
        => maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A float in [min, max], both ends included.</summary>
    public static float Range(float minInclusive, float maxInclusive)
        => minInclusive + (maxInclusive - minInclusive) * value;

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float value => Source.Next(0, (1 << 24) + 1) / (float)(1 << 24);

    public static Vector2 insideUnitCircle
    {
        get
        {
            float a = Range(0f, MathF.PI * 2f), r = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
    }
}
