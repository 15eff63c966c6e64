/*
 * Names the partner's reactions; PartnerClips uses each constant as both clip name and trigger,
 * and PartnerReaction fires it, while RestaurantGirlController repeats some as literals that must
 * match.
 */
namespace DayJob.Game.Dates;

/// <summary>The animation triggers the date partner's clips answer to.</summary>
public static class PartnerTriggers
{
    public const string Drink = "Drink";
    public const string Dance = "Dance";
    public const string Happy = "Happy";
    public const string Sad = "Sad";
    public const string Talk = "Talk";
    public const string Look = "Look";
    public const string Excited = "Excited";

    public static readonly IReadOnlyList<string> All = new[] { Drink, Dance, Happy, Sad, Talk, Look, Excited };
}
