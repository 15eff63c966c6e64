using DayJob.Engine;
using DayJob.Game.Core;

namespace DayJob.Game.Dates;

/// <summary>What sets the four date scenes apart; everything else they do alike.</summary>
public sealed record DateSettings
{
    public required int buildIndex { get; init; }
    public required string titleKey { get; init; }
    /// <summary>Key prefix of the girl's thought and the two answers ("Club " / "Club a" / "Club b").</summary>
    public required string keyPrefix { get; init; }
    public float answerButtonsX { get; init; }
    public float yesEndingDelay { get; init; } = 2f;
    public float rvSlideOutAfterNo { get; init; } = 0.1f;
    public float premiumEndingDelay { get; init; } = 3f;
    public required string premiumReason { get; init; }
    public required string socialEventName { get; init; }

    public static readonly DateSettings Club = new()
    {
        buildIndex = SceneIndex.Club,
        titleKey = "popup life event social description 0",
        keyPrefix = "Club",
        yesEndingDelay = 4f,
        premiumEndingDelay = 4f,
        premiumReason = "Premium_Answer_Club",
        socialEventName = "At the Clubs",
    };

    public static readonly DateSettings Restaurant = new()
    {
        buildIndex = SceneIndex.Restaurant,
        titleKey = "popup life event social description 1",
        keyPrefix = "Restaurant",
        rvSlideOutAfterNo = 0.5f,
        premiumReason = "Premium_Answer_Restaurant",
        socialEventName = "At the Restaurant",
    };

    public static readonly DateSettings Movies = new()
    {
        buildIndex = SceneIndex.Movies,
        titleKey = "popup life event social description 2",
        keyPrefix = "Movies",
        answerButtonsX = -1.25f,
        premiumReason = "Premium_Answer_Movies",
        socialEventName = "At the Movies",
    };

    public static readonly DateSettings Car = new()
    {
        buildIndex = SceneIndex.Car,
        titleKey = "popup life event social description 3",
        keyPrefix = "Stayover",
        premiumReason = "Premium_Answer_Car",
        socialEventName = "In the Car",
    };

    public static readonly IReadOnlyList<DateSettings> All = new[] { Club, Restaurant, Movies, Car };
}
