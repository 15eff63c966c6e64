namespace DayJob.Desktop;

/// <summary>How the headless player decides: always A, always B, drawn from the seed, or spend everything.</summary>
public enum AutoPolicy { Yes, No, Random, Spender }

/// <summary>The policy's answers to the choices a scene offers; the random one draws from its own seeded stream.</summary>
public sealed class Choices(AutoPolicy policy, int seed)
{
    readonly System.Random random = new(seed);

    public readonly AutoPolicy policy = policy;

    /// <summary>Answer A (yes) to an ordinary question?</summary>
    public bool AnswerA() => policy switch
    {
        AutoPolicy.No => false,
        AutoPolicy.Random => Coin(),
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
        _ => null,
    };
}
