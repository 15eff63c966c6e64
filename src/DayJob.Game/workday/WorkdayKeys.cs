/*
 * Names the saved-state slots of the work day as compile-time constants, with no state or logic of
 * its own. Every string equals its member name and differs from the others, so no two constants
 * share a slot. A member can be renamed freely, but changing its string makes existing saves
 * unreachable under the new name.
 */
namespace DayJob.Game;

/// <summary>
/// Saved-state keys the work day reads and writes. Kept here until the shared key table lands; the
/// names are the store's own and must not change.
/// </summary>
public static class WorkdayKeys
{
    public const string TotalBalance = "TotalBalance";
    public const string OverallLevel = "OverallLevel";
    public const string Tutorial = "Tutorial";
    public const string ActiveStage = "ActiveStage";
    public const string Triplet = "Triplet";
    public const string OverallHappiness = "OverallHappiness";
    public const string SpecialEventCounter = "SpecialEventCounter";
    public const string SpecialEventHappening = "SpecialEventHappening";
    public const string SpecialEventNumber = "SpecialEventNumber";
    /// <summary>
    /// The controller reads the SaveKeys member of this name with a default of 0, so this cursor
    /// starts at 0, unlike the 1-based counters of the special customers.
    /// </summary>
    public const string FestivalQA = "FestivalQA";
    public const string SkinProgression = "SkinProgression";
    public const string SkinMilestone = "SkinMilestone";

    public const string ShopQA = "ShopQA";
    public const string AirportQA = "AirportQA";
    public const string HardwareQA = "HardwareQA";
    public const string RestaurantQA = "RestaurantQA";

    /// <summary>
    /// SpecialKind uses SaveKeys members of these six names for counters that start at 1 and wrap
    /// after the kind's last question: Thief goes from 12 back to 1. ManagerQA belongs to the kind
    /// called Boss.
    /// </summary>
    public const string ThiefQA = "ThiefQA";
    public const string KarenQA = "KarenQA";
    public const string StuntmanQA = "StuntmanQA";
    public const string ManagerQA = "ManagerQA";
    public const string DoucheQA = "DoucheQA";
    public const string AlienQA = "AlienQA";

    public const string CurrentDay = "CurrentDay";
    public const string DayCounter = "DayCounter";
    public const string CalendarStartDay = "CalendarStartDay";
    public const string ShowTradingPopup = "ShowTradingPopup";
    public const string EarnHappiness = "EarnHappiness";
    public const string SpecialAvailable = "SpecialAvailable";
    public const string SocialEventUnlocked = "SocialEventUnlocked";
    public const string HobbyUnlocked = "HobbyUnlocked";
    public const string ActiveSocialStage = "ActiveSocialStage";
    public const string ActiveHobby = "ActiveHobby";
    public const string WhichSocialEvent = "WhichSocialEvent";
    public const string ShopBusinessLevel = "ShopBusinessLevel";
    public const string ShopSalary = "ShopSalary";

    public const string NumberOfPromotions = "NumberOfPromotions";
    public const string GotPromotedShowRating = "GotPromotedShowRating";
    public const string ShowedRatingPrompt = "ShowedRatingPrompt";
    public const string MyCar = "MyCar";
}
