namespace DayJob.Desktop.Autoplay;

/// <summary>
/// How the headless player decides: always A, always B, drawn from the seed, spend everything, or read
/// each question's sheet line and take the answer worth more (spending nothing, like yes and no).
/// </summary>
public enum AutoPolicy { Yes, No, Random, Spender, Reader }

/// <summary>The policy's answers to the choices a scene offers; the random one draws from its own seeded stream.</summary>
public sealed class Choices(AutoPolicy policy, int seed)
{
    readonly System.Random random = new(seed);

    public readonly AutoPolicy policy = policy;

    /// <summary>Answer A (yes) to a choice with nothing to read (a date's question)? The reader takes A like yes.</summary>
    public bool AnswerA() => AnswerA(null);

    /// <summary>Answer A (yes) to an ordinary question? <paramref name="aIsBetter"/> reads the line, for the reader.</summary>
    public bool AnswerA(Func<bool>? aIsBetter) => policy switch
    {
        AutoPolicy.No => false,
        AutoPolicy.Random => Coin(),
        AutoPolicy.Reader => aIsBetter?.Invoke() ?? true,
        _ => true,
    };

    /// <summary>Take a video offer (triple salary, premium answer, free money)?</summary>
    public bool TakeVideo() => policy switch
    {
        AutoPolicy.Spender => true,
        AutoPolicy.Random => Coin(),
        _ => false,
    };

    /// <summary>Spend money at home when it is affordable?</summary>
    public bool Buy() => policy switch
    {
        AutoPolicy.Spender => true,
        AutoPolicy.Random => Coin(),
        _ => false,
    };

    /// <summary>Claim the special gig offered at home?</summary>
    public bool ClaimGig() => policy switch
    {
        AutoPolicy.Spender => true,
        AutoPolicy.Random => Coin(),
        _ => false,
    };

    public bool Coin() => random.Next(2) == 1;
    public int Next(int max) => random.Next(max);

    public static AutoPolicy? Parse(string name) => name.Trim().ToLowerInvariant() switch
    {
        "yes" => AutoPolicy.Yes,
        "no" => AutoPolicy.No,
        "random" => AutoPolicy.Random,
        "spender" => AutoPolicy.Spender,
        "reader" => AutoPolicy.Reader,
        _ => null,
    };
}
