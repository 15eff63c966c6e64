using DayJob.Engine;
using DayJob.Game.Ads;
using DayJob.Game.Core;

namespace DayJob.Game.Dates;

/// <summary>
/// The dates as a family: each is one row (what sets it apart) played by the one <see cref="DateController"/>
/// and built by the one <see cref="DateScene"/>. A new date is a row here and a set for its stage.
/// </summary>
public sealed record DateSettings
{
    public required int buildIndex { get; init; }
    public required string titleKey { get; init; }
    /// <summary>Key prefix of the partner's thought and the two answers ("Club " / "Club a" / "Club b").</summary>
    public required string keyPrefix { get; init; }
    /// <summary>Where the answer buttons slide in to.</summary>
    public float answerButtonsX { get; init; }
    public float yesEndingDelay { get; init; } = 2f;
    /// <summary>How long the premium button takes to slide out after a No.</summary>
    public float premiumSlideOutAfterNo { get; init; } = 0.1f;
    public float premiumEndingDelay { get; init; } = 3f;
    /// <summary>The premium answer's reason in analytics ("placement_name").</summary>
    public required string premiumReason { get; init; }
    /// <summary>The finished date's name in analytics ("socialEvent_name").</summary>
    public required string socialEventName { get; init; }
    /// <summary>The rewarded video of this date's premium answer.</summary>
    public required RewardedPlacement premiumPlacement { get; init; }

    public required PartnerReaction partnerOnYes { get; init; }
    public PartnerReaction? partnerOnNo { get; init; }
    public required PartnerReaction partnerOnPremium { get; init; }
    /// <summary>The partner's idle loop: none, one reaction, or either of two at random.</summary>
    public IReadOnlyList<PartnerReaction> partnerIdle { get; init; } = Array.Empty<PartnerReaction>();
    /// <summary>How the date's prop appears after Yes, or after the premium answer (before its effect).</summary>
    public PropCue? propOnYes { get; init; }
    public PropCue? propOnPremium { get; init; }

    public required DateStage stage { get; init; }

    public static readonly DateSettings Club = new()
    {
        buildIndex = SceneIndex.Club,
        titleKey = "popup life event social description 0",
        keyPrefix = "Club",
        yesEndingDelay = 4f,
        premiumEndingDelay = 4f,
        premiumReason = "Premium_Answer_Club",
        socialEventName = "At the Clubs",
        premiumPlacement = RewardedPlacement.Club,
        partnerOnYes = PartnerReaction.Drink,
        partnerOnPremium = PartnerReaction.Dance,
        propOnYes = new PropCue(show: true),
        stage = ClubSet.Stage,
    };

    public static readonly DateSettings Restaurant = new()
    {
        buildIndex = SceneIndex.Restaurant,
        titleKey = "popup life event social description 1",
        keyPrefix = "Restaurant",
        premiumSlideOutAfterNo = 0.5f,
        premiumReason = "Premium_Answer_Restaurant",
        socialEventName = "At the Restaurant",
        premiumPlacement = RewardedPlacement.Restaurant,
        partnerOnYes = PartnerReaction.Happy,
        partnerOnNo = PartnerReaction.Sad,
        partnerOnPremium = PartnerReaction.Happy,
        partnerIdle = new[] { PartnerReaction.Talk },
        propOnPremium = new PropCue(show: true, scaleTo: 0.175f),
        stage = RestaurantSet.Stage,
    };

    public static readonly DateSettings Movies = new()
    {
        buildIndex = SceneIndex.Movies,
        titleKey = "popup life event social description 2",
        keyPrefix = "Movies",
        answerButtonsX = -1.25f,
        premiumReason = "Premium_Answer_Movies",
        socialEventName = "At the Movies",
        premiumPlacement = RewardedPlacement.Movies,
        partnerOnYes = PartnerReaction.Look,
        partnerOnNo = PartnerReaction.SadTalk,
        partnerOnPremium = PartnerReaction.Excited,
        partnerIdle = new[] { PartnerReaction.Happy, PartnerReaction.Sad },
        propOnYes = new PropCue(show: false, scaleTo: 1f),
        stage = MovieSet.Stage,
    };

    public static readonly DateSettings Car = new()
    {
        buildIndex = SceneIndex.Car,
        titleKey = "popup life event social description 3",
        keyPrefix = "Stayover",
        premiumReason = "Premium_Answer_Car",
        socialEventName = "In the Car",
        premiumPlacement = RewardedPlacement.Car,
        partnerOnYes = PartnerReaction.Look,
        partnerOnNo = PartnerReaction.Sad,
        partnerOnPremium = PartnerReaction.Look,
        partnerIdle = new[] { PartnerReaction.Happy, PartnerReaction.SadTalk },
        propOnPremium = new PropCue(show: true),
        stage = CarSet.Stage,
    };

    public static readonly IReadOnlyList<DateSettings> All = new[] { Club, Restaurant, Movies, Car };
}
